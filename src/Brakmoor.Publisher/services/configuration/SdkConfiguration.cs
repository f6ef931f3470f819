using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brakmoor.Publisher;

/// <summary>Everything that the SDK is started with: the settings, the shipped open response and its overlays.</summary>
public sealed record SdkConfiguration
{
    const string EnvironmentPrefix = "BRAKMOOR_";

    /// <summary>
    /// The most that a settings file, the shipped remote values or a file laid over them may hold. The largest that
    /// ships is the settings, at 2 KB; even a level funnel of every level a thousand times over stays far below it.
    /// </summary>
    public const long MostFileBytes = 1 << 20;

    public static readonly SdkConfiguration Empty = new();

    SdkConfiguration() { }

    public SdkSettings Settings { get; private init; } = SdkSettings.Empty;

    /// <summary>The folder that this was loaded from, if any.</summary>
    public string? Folder { get; private init; }

    JsonObject Shipped { get; init; } = [];
    JsonObject[] Overlays { get; init; } = [];

    /// <param name="remoteOverlays">Files, or names of presets in the folder's remote/. A later one wins.</param>
    /// <exception cref="StartupException">A file is missing or unsound, or the host is set up wrongly.</exception>
    public static SdkConfiguration Load(string configFolder, IEnumerable<string> remoteOverlays) =>
        new()
        {
            Folder = configFolder,
            Shipped = ReadObject(Path.Combine(configFolder, "open.json")),
            Overlays = [.. remoteOverlays.Select(overlay => ReadObject(FindOverlay(configFolder, overlay)))],
            Settings = ReadSettings(configFolder),
        };

    /// <summary>A copy with one more remote value on top: a text, a number, a bool, or null for none.</summary>
    public SdkConfiguration With(string key, object? value) =>
        WithOverlay($"{{{SdkJson.Write(key)}:{SdkJson.Write(value)}}}");

    /// <summary>A copy with a JSON object on top, as an overlay file would give it.</summary>
    public SdkConfiguration WithOverlay(string json) =>
        this with
        {
            Overlays = [.. Overlays, SdkJson.ParseObject(json)],
        };

    public SdkConfiguration WithSetting(string key, string? value) =>
        this with
        {
            Settings = Settings.With(key, value),
        };

    /// <summary>The server's answer goes over what was shipped, and what was asked for by hand goes over both.</summary>
    internal OpenResponse Open(JsonObject? answer = null) =>
        OpenResponse.FromLayers([Shipped, answer ?? [], .. Overlays]);

    static string FindOverlay(string configFolder, string overlay)
    {
        if (File.Exists(overlay) || Path.GetFileNameWithoutExtension(overlay) != overlay)
            return overlay;

        var presets = Path.Combine(configFolder, "remote");
        var preset = Path.Combine(presets, overlay + ".json");
        if (File.Exists(preset))
            return preset;

        var files = Directory.Exists(presets) ? Directory.GetFiles(presets, "*.json") : [];
        var names = string.Join(", ", files.Select(Path.GetFileNameWithoutExtension).Order().DefaultIfEmpty("none"));
        throw new StartupException($"\"{overlay}\" is neither a file nor a preset in {presets} (presets: {names}).");
    }

    static SdkSettings ReadSettings(string configFolder)
    {
        var settings = SdkSettings.Empty;
        string[] files =
        [
            Path.Combine(configFolder, "settings.json"),
            Path.Combine(configFolder, "settings.local.json"),
        ];
        foreach (var (key, value) in files.Where(File.Exists).SelectMany(file => ReadObject(file, isSecret: true)))
            settings = settings.With(key, SdkJson.AsText(value));

        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
            if (variable.Key is string name && name.StartsWith(EnvironmentPrefix, StringComparison.Ordinal))
                settings = settings.With(name[EnvironmentPrefix.Length..], variable.Value as string);

        CheckHost(settings);
        return settings;
    }

    static void CheckHost(SdkSettings settings)
    {
        var host = settings.Get(SdkSettings.PublisherHost);
        if (host == "")
            return;

        if (!Uri.TryCreate(host, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new StartupException($"The setting {SdkSettings.PublisherHost} must be an http or https address.");

        foreach (var key in (string[])[SdkSettings.GameId, SdkSettings.GameSecret])
            if (settings.Get(key) == "")
                throw new StartupException($"The setting {SdkSettings.PublisherHost} needs the setting {key} too.");
    }

    /// <param name="isSecret">The reader's own words may quote the file, so they are left out.</param>
    static JsonObject ReadObject(string file, bool isSecret = false)
    {
        try
        {
            return SdkJson.ParseObject(Encoding.UTF8.GetString(Files.ReadBounded(file, MostFileBytes)));
        }
        catch (RefusedFileException problem)
        {
            throw new StartupException($"{file}: cannot be read: {problem.Message}.", problem);
        }
        catch (JsonException problem)
        {
            var place = problem.LineNumber is { } line
                ? $", line {line + 1}, column {problem.BytePositionInLine + 1}"
                : "";
            var reason = isSecret ? "" : " " + problem.Message.Split(" LineNumber:")[0].ReplaceLineEndings(" ");
            throw new StartupException($"{file}{place}: not a valid JSON object.{reason}");
        }
        catch (Exception problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new StartupException($"{file}: there is no such file.", problem);
        }
        catch (Exception problem) when (Files.IsProblem(problem) || problem is ArgumentException)
        {
            throw new StartupException($"{file}: cannot be read. {problem.Message}", problem);
        }
    }
}
