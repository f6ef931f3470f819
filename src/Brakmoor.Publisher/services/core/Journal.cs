using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brakmoor.Publisher;

/// <summary>
/// What the game has reported, for anyone to read: one JSON line with a path and a body for each request to the
/// publisher and each call to a local stand-in for an outside SDK. It is bounded, and safe from any thread.
/// </summary>
public static class Journal
{
    const long MaxFileBytes = 4 << 20;

    static BoundedFile? file;

    public static string FilePath => Path.Combine(App.DataPath, "journal.jsonl");

    public static void Write(string path, object body) => WriteJson(path, SdkJson.Write(body));

    /// <summary>
    /// The bodies that are still kept under a path, oldest first. A line that is not whole JSON, such as one cut short
    /// when the game was killed in mid-write, is passed over.
    /// </summary>
    public static List<JsonNode> Read(string path)
    {
        var start = LineStart(path);
        var bodies = new List<JsonNode>();
        foreach (var kept in ((string[])[FilePath + ".old", FilePath]).Where(File.Exists))
        {
            using var reader = new StreamReader(File.Open(kept, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            while (reader.ReadLine() is { } line)
                if (line.StartsWith(start, StringComparison.Ordinal) && Body(line) is { } body)
                    bodies.Add(body);
        }
        return bodies;
    }

    static JsonNode? Body(string line)
    {
        try
        {
            // Taken out of its line, so that it can be put into other JSON.
            var whole = JsonNode.Parse(line) as JsonObject;
            var body = whole?["body"];
            whole?.Remove("body");
            return body;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal static void WriteEvent(string path, string name, (string Key, object? Value)[] values)
    {
        var parameters = new Dictionary<string, object?>();
        foreach (var (key, value) in values)
            parameters[key] = value;
        Write(path, new { name, parameters });
    }

    internal static void WriteJson(string path, string body) => file?.AppendLine($"{LineStart(path)}{body}}}");

    internal static void Open() => file = new BoundedFile(FilePath, MaxFileBytes);

    internal static void Close()
    {
        file?.Dispose();
        file = null;
    }

    static string LineStart(string path) => $"{{\"path\":{SdkJson.Write(path)},\"body\":";
}
