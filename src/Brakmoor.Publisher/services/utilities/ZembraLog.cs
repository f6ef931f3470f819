/*
 * Writes tagged lines to the engine's log and passes the same text to the crash reporter as a
 * breadcrumb, even when the log setting or level keeps the line out of the log. Static flags hold
 * the reporter's state: LogError records an exception only for a critical error, and only after
 * OnCrashReporterReady has been called.
 */
using EngineLog = Brakmoor.Engine.Log;

namespace Brakmoor.Publisher;

/// <summary>Tagged log lines. Each also leaves a breadcrumb with the crash reporter.</summary>
public static class ZembraLog
{
    public static bool isLoggingEnabled = true;

    /// <summary>Lines below it stay out of the engine's log.</summary>
    public static LogLevel currentLogLevel = LogLevel.Info;
    public static bool crashReporterReadyNotified;
    public static bool crashReporterUnavailableLogged;

    public static void Log(string filter, string? message)
    {
        // The level must be exactly Info for these lines to be logged. LogError does not look at
        // the level, so only isLoggingEnabled silences it.
        if (isLoggingEnabled && currentLogLevel == LogLevel.Info)
            EngineLog.Info($"<{filter}> {message}");
        Platform.Analytics?.LeaveBreadcrumb("INFO", filter, message ?? "");
    }

    /// <param name="isCritical">It is also recorded as a crash report.</param>
    public static void LogError(string filter, string? message, bool isCritical = false)
    {
        if (isLoggingEnabled)
            EngineLog.Error($"<{filter}> {message}");
        Platform.Analytics?.LeaveBreadcrumb("ERROR", filter, message ?? "");
        if (!isCritical || !crashReporterReadyNotified)
            return;

        try
        {
            Platform.Analytics?.RecordException(new Exception($"[{filter}] {message}"));
        }
        catch (Exception problem)
        {
            // Goes straight to the engine's log, since LogError would call the reporter again just
            // after it threw.
            EngineLog.Error(problem.Message);
        }
    }

    public static void LogCustomKey(string key, string? value) => Platform.Analytics?.SetCustomKey(key, value ?? "");

    public static void OnCrashReporterReady() => crashReporterReadyNotified = true;

    public static void OnCrashReporterUnavailable(string reason)
    {
        // Warns once at most, and not at all after the reporter has been ready.
        if (crashReporterReadyNotified || crashReporterUnavailableLogged)
            return;

        crashReporterUnavailableLogged = true;
        EngineLog.Warning($"The crash reporter is unavailable: {reason}");
    }
}
