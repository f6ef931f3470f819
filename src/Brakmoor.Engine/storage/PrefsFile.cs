using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brakmoor.Engine;

/// <summary>The store on disk: one readable JSON file, with the previous good copy beside it.</summary>
sealed partial class PrefsFile(string path)
{
    /// <summary>
    /// A save that play wrote is a few kilobytes: the whole town built, every mode played and twenty minutes of random
    /// play leave one of under 8 KB. One far larger was not written by the game, and would be copied over the previous
    /// copy.
    /// </summary>
    public const long MostBytes = 1 << 20;

    readonly string previous = Path.ChangeExtension(path, ".previous.json");

    public Dictionary<string, object> Load()
    {
        if (Read(path) is { } current)
            return current;
        if (Read(previous) is not { } older)
            return [];

        Log.Warning($"Continuing from the previous copy, {Path.GetFileName(previous)}.");
        return older;
    }

    /// <returns>What went wrong, or null.</returns>
    public string? Write(KeyValuePair<string, object>[] values)
    {
        SortedDictionary<string, T> Section<T>() =>
            new(
                values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value),
                StringComparer.Ordinal
            );

        try
        {
            var sections = new Sections(Section<int>(), Section<float>(), Section<string>());
            Files.WriteAtomically(path, JsonSerializer.Serialize(sections, Json.Default.Sections), previous);
            return null;
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            return Files.Reason(problem);
        }
    }

    static Dictionary<string, object>? Read(string file)
    {
        if (!Path.Exists(file))
            return null;

        try
        {
            var sections =
                JsonSerializer.Deserialize(Files.ReadBounded(file, MostBytes), Json.Default.Sections)
                ?? throw new JsonException("It holds no object.");
            Dictionary<string, object> values = [];
            foreach (var (key, value) in sections.Ints)
                values[key] = value;
            foreach (var (key, value) in sections.Floats)
                if (float.IsFinite(value))
                    values[key] = value;
                else
                    Log.Warning(
                        $"The saved \"{key}\" of {value} is left out, and reads as its default: play stores finite numbers."
                    );
            foreach (var (key, value) in sections.Strings)
                values[key] = value;
            return values;
        }
        catch (Exception problem) when (problem is JsonException or RefusedFileException)
        {
            SetAside(file, problem.Message);
            return null;
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            // The file may be sound. Starting afresh would soon write over it.
            throw new StartupException($"The saved state {file} cannot be read: {problem.Message}", problem);
        }
    }

    /// <exception cref="StartupException">The folder takes no change, so the game could not save either.</exception>
    static void SetAside(string file, string damage)
    {
        try
        {
            var kept = Files.SetAside(file);
            Log.Warning($"{Path.GetFileName(file)} is damaged and was kept as {Path.GetFileName(kept)}: {damage}");
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            throw new StartupException(
                $"The saved state {file} is damaged ({damage}), and it cannot be moved aside: {Files.Reason(problem)}.",
                problem
            );
        }
    }

    sealed record Sections(
        SortedDictionary<string, int> Ints,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Strings
    );

    [JsonSerializable(typeof(Sections))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true
    )]
    sealed partial class Json : JsonSerializerContext;
}
