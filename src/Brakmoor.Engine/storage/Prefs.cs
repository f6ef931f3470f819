namespace Brakmoor.Engine;

/// <summary>
/// The key-value store of integers, floats and texts. A missing key, or one of another type, reads as the default.
/// It is written between frames only, so changes made in one frame are never split.
/// </summary>
public static class Prefs
{
    const double WriteDelaySeconds = 1;

    static Dictionary<string, object>? values;
    static PrefsFile? file;
    static Task<string?>? writing;
    static double writeAt = double.PositiveInfinity;
    static string? writeProblem;

    public static IEnumerable<string> Keys => Values.Keys;

    static Dictionary<string, object> Values => values ??= [];

    /// <summary>
    /// Why the last write failed, in plain words ("the disk is full"), until one succeeds. It is tried again each
    /// second, and the file on disk keeps the last state that was written whole.
    /// </summary>
    public static string? WriteProblem => writeProblem;

    /// <summary>Whether some change is not on disk yet: it waits for its write, is being written, or failed.</summary>
    public static bool HasUnwritten => double.IsFinite(writeAt) || writing is not null || writeProblem is not null;

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>Whether a change is still on its way to the disk: waiting for its write, or being written.</summary>
    public static bool IsWriting => writing is not null || double.IsFinite(writeAt);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Adds to a stored integer, stopping at the ends of its range, and returns the new value.</summary>
    public static int AddInt(string key, int amount, int fallback = 0)
    {
        var total = int.CreateSaturating((long)GetInt(key, fallback) + amount);
        SetInt(key, total);
        return total;
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            WriteSoon();
    }

    /// <summary>Writes any changes at the end of this frame.</summary>
    public static void Save()
    {
        if (double.IsFinite(writeAt))
            writeAt = 0;
    }

    /// <exception cref="StartupException">The state cannot be read, or cannot be written there.</exception>
    internal static void Open(string path)
    {
        file = new PrefsFile(path);
        values = file.Load();

        // A folder that takes no save would lose the whole evening's progress without a word, so it stops the start.
        if (file.Write(Values.ToArray()) is { } problem)
            throw new StartupException(
                $"The game cannot save in the data folder {Path.GetDirectoryName(path)}: {problem}."
            );
    }

    internal static void EndFrame()
    {
        if (writing is { IsCompleted: true })
            FinishWrite();
        if (writing is null && Time.RealNow >= writeAt)
            StartWrite();
    }

    internal static void Close()
    {
        FinishWrite();
        if (double.IsFinite(writeAt))
            StartWrite();
        FinishWrite();
        file = null;
    }

    static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;

        Values[key] = value;
        WriteSoon();
    }

    static void WriteSoon() => writeAt = Math.Min(writeAt, Time.RealNow + WriteDelaySeconds);

    static void StartWrite()
    {
        writeAt = double.PositiveInfinity;
        var (target, snapshot) = (file, Values.ToArray());
        writing = Task.Run(() => target?.Write(snapshot));
    }

    static void FinishWrite()
    {
        if (writing is null)
            return;

        var problem = writing.Result;
        // The notice in the window says so, and the quit says it once more if it is still so.
        if (problem is not null && problem != writeProblem)
            Log.InFileOnly(LogLevel.Error, $"The saved state could not be written, and will be tried again: {problem}");
        else if (problem is null && writeProblem is not null)
            Log.Info("The saved state is written again.");
        if (problem is not null)
            WriteSoon();
        (writeProblem, writing) = (problem, null);
    }
}
