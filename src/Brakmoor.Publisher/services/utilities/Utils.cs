using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brakmoor.Publisher;

/// <summary>Time stamps, signatures, and small text files in the data folder. No file operation throws.</summary>
public static class Utils
{
    const int PreviewLength = 200;

    /// <summary>Now, in Unix milliseconds.</summary>
    public static long Timestamp() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>HMAC-SHA256, in lower-case hexadecimal.</summary>
    public static string SignString(string data, string secretKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(data)));

    /// <summary>An address as it may be logged: its query can hold a token.</summary>
    public static string WithoutQuery(string url) => url.Split('?', '#')[0];

    public static void SaveToFile(string filename, string text) =>
        WithFile(
            nameof(SaveToFile),
            filename,
            path =>
            {
                ZembraLog.Log(nameof(SaveToFile), $"filename: {filename}text: {text}path: {path}");
                // Swapped in whole, but not flushed to the disk: this runs in mid-level, and must not stall a frame.
                File.WriteAllText(path + ".tmp", text);
                File.Move(path + ".tmp", path, overwrite: true);
            }
        );

    public static string? ReadFromFile(string filename)
    {
        const string Tag = nameof(ReadFromFile);
        string? text = null;
        WithFile(
            Tag,
            filename,
            path =>
            {
                ZembraLog.Log(Tag, $"filename: {filename} path: {path}");
                text = File.Exists(path) ? File.ReadAllText(path) : null;
                ZembraLog.Log(
                    Tag,
                    text is null
                        ? $"File not found: {filename}"
                        : $"Read file '{filename}'. Content preview: '{Preview(text)}'"
                );
            }
        );
        return text;
    }

    public static long ReadLongFromFile(string filename, long defaultValue)
    {
        var text = ReadFromFile(filename);
        if (long.TryParse(text?.Trim(), CultureInfo.InvariantCulture, out var value))
            return value;

        var fault = string.IsNullOrWhiteSpace(text) ? "is null/empty/whitespace" : "contains invalid long";
        ZembraLog.LogError(nameof(ReadLongFromFile), $"File '{filename}' {fault}. Raw: '{text}'");
        return defaultValue;
    }

    public static void DeleteFile(string filename) =>
        WithFile(
            nameof(DeleteFile),
            filename,
            path =>
            {
                if (!File.Exists(path))
                    return;

                File.Delete(path);
                ZembraLog.Log(nameof(DeleteFile), $"filename: {filename} path: {path}");
            }
        );

    public static bool IsFileExists(string filename) => App.IsRunning && File.Exists(Path.Join(App.DataPath, filename));

    static void WithFile(string tag, string filename, Action<string> operation)
    {
        try
        {
            operation(Path.Join(App.DataPath, filename));
        }
        catch (Exception problem)
            when (Files.IsProblem(problem) || problem is ArgumentException or InvalidOperationException)
        {
            ZembraLog.LogError(tag, problem.Message);
        }
    }

    static string Preview(string text)
    {
        var line = text.Replace("\r", "\\r").Replace("\n", "\\n");
        return line.Length > PreviewLength ? line[..PreviewLength] + "...(truncated)" : line;
    }
}
