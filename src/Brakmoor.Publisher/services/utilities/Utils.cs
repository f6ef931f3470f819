using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using EngineLog = Brakmoor.Engine.Log;

namespace Brakmoor.Publisher;

/// <summary>Time stamps, signatures, and small text files in the data folder. No file operation throws.</summary>
public static class Utils
{
    const int PreviewLength = 200;

    /// <summary>The most that a small file may hold: the largest written, the recent prices, is under 2 KB.</summary>
    const long MostFileBytes = 1 << 20;

    /// <summary>Now, in Unix milliseconds.</summary>
    public static long Timestamp() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>HMAC-SHA256, in lower-case hexadecimal.</summary>
    public static string SignString(string data, string secretKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(data)));

    /// <summary>An address as it may be logged: its query can hold a token.</summary>
    public static string WithoutQuery(string url) => url.Split('?', '#')[0];

    /// <summary>
    /// Replaces a small file whole. A write that fails leaves the old file and no temporary one; it is logged once for
    /// each file and reason until a write of that file succeeds, since these are written again every minute.
    /// </summary>
    public static void SaveToFile(string filename, string text)
    {
        string? problem = null;
        WithFile(
            nameof(SaveToFile),
            filename,
            path =>
            {
                ZembraLog.Log(nameof(SaveToFile), $"filename: {filename}text: {text}path: {path}");
                try
                {
                    // Not flushed to the disk itself: this runs in mid-level, and must not stall a frame.
                    Files.WriteAtomically(path, text, durable: false);
                }
                catch (Exception failure) when (Files.IsProblem(failure))
                {
                    problem = Files.Reason(failure);
                }
            }
        );

        lock (FailedWritesGate)
        {
            var failed = failedWrites ??= [];
            if (problem is null)
                failed.Remove(filename);
            else if (failed.GetValueOrDefault(filename) != problem)
            {
                failed[filename] = problem;
                EngineLog.InFileOnly(
                    LogLevel.Error,
                    $"<{nameof(SaveToFile)}> {filename} could not be written: {problem}"
                );
            }
        }
    }

    /// <summary>The files whose last write failed, and why.</summary>
    static Dictionary<string, string>? failedWrites;

    static readonly Lock FailedWritesGate = new();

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
                text = File.Exists(path) ? Encoding.UTF8.GetString(Files.ReadBounded(path, MostFileBytes)) : null;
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
            when (Files.IsProblem(problem)
                || problem is ArgumentException or InvalidOperationException or RefusedFileException
            )
        {
            ZembraLog.LogError(tag, $"{filename}: {problem.Message}");
        }
    }

    static string Preview(string text)
    {
        var line = text.Replace("\r", "\\r").Replace("\n", "\\n");
        return line.Length > PreviewLength ? line[..PreviewLength] + "...(truncated)" : line;
    }
}
