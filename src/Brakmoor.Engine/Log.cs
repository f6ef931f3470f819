namespace Brakmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log: everything goes to a bounded file, and only warnings and errors to the console.</summary>
public static class Log
{
    const long MaxFileBytes = 1 << 20;

    static BoundedFile? file;

    public static event Action<LogLevel, string>? Written;

    /// <summary>A callback threw. The frame goes on; the harness listens here to fail the test.</summary>
    public static event Action<string, Exception>? CallbackFailed;

    public static bool UseConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// A line for the log file alone, for trouble that the player is shown in the window already, such as a save that
    /// keeps failing while its notice is up: the console would repeat it at every try.
    /// </summary>
    public static void InFileOnly(LogLevel level, string message) => Write(level, message, toConsole: false);

    public static void Exception(Exception exception, Node? where = null)
    {
        var place = where?.Path ?? "main loop";
        Error($"{place}: {exception}");
        CallbackFailed?.Invoke(place, exception);
    }

    /// <summary>Runs a callback that must not take the frame down with it.</summary>
    public static void Guard(Action? callback, Node? where = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, where);
        }
    }

    internal static void Open(string path) => file = new BoundedFile(path, MaxFileBytes);

    internal static void Close()
    {
        file?.Dispose();
        file = null;
    }

    static void Write(LogLevel level, string message, bool toConsole = true)
    {
        file?.AppendLine($"{Time.Clock.GetUtcNow():yyyy-MM-dd HH:mm:ss} {level} {message}");
        if (toConsole && UseConsole && level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
        Written?.Invoke(level, message);
    }
}
