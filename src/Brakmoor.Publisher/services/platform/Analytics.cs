/*
 * Defines the calls made to the analytics and crash reporter, with a local adapter that answers
 * them through the journal. Settings, consent and events are journalled as they come. Breadcrumbs
 * and custom keys gather in concurrent collections until RecordException writes them out beside
 * the exception's message.
 */
using System.Collections.Concurrent;

namespace Brakmoor.Publisher;

/// <summary>The analytics and crash-reporting SDK.</summary>
public interface IAnalyticsAdapter
{
    /// <summary>Tells <see cref="ZembraLog.OnCrashReporterReady"/> before it calls back.</summary>
    void Initialize(Action onCompleted);
    void SetAnalyticsCollectionEnabled(bool enabled);
    void SetAnalyticsConsent(bool granted);
    void GetInstanceId(Action<string> onKnown);
    void LogEvent(string name, params (string Key, object? Value)[] parameters);

    void SetCrashCollectionEnabled(bool enabled);
    void SetCrashUserId(string userId);
    void SetCustomKey(string key, string value);
    void LeaveBreadcrumb(string level, string tag, string message);
    void RecordException(Exception exception);
}

/// <summary>Breadcrumbs and custom keys are held in memory, and reach the journal only with a crash report.</summary>
public sealed class LocalAnalytics : IAnalyticsAdapter
{
    const int BreadcrumbsKept = 32;

    readonly ConcurrentQueue<string> breadcrumbs = [];
    readonly ConcurrentDictionary<string, string> customKeys = [];

    public IReadOnlyDictionary<string, string> CustomKeys => customKeys;

    public void Initialize(Action onCompleted)
    {
        Journal.Write("analytics/initialize", new { });
        // Goes through the main loop, and announces the crash reporter first, so that it is
        // already usable when onCompleted runs.
        MainLoop.Post(() =>
        {
            ZembraLog.OnCrashReporterReady();
            onCompleted();
        });
    }

    /// <summary>
    /// Keeps no flag: LogEvent writes to the journal whatever was set here.
    /// </summary>
    public void SetAnalyticsCollectionEnabled(bool enabled) => Journal.Write("analytics/collection", new { enabled });

    public void SetAnalyticsConsent(bool granted) => Journal.Write("analytics/consent", new { granted });

    /// <summary>
    /// Calls back before it returns, so the caller must be ready to take the id at once.
    /// </summary>
    public void GetInstanceId(Action<string> onKnown) => onKnown(StoredId.Get("zembra_local_analytics_id"));

    public void LogEvent(string name, params (string Key, object? Value)[] parameters) =>
        Journal.WriteEvent("analytics/event", name, parameters);

    public void SetCrashCollectionEnabled(bool enabled) => Journal.Write("crash/collection", new { enabled });

    public void SetCrashUserId(string userId) => Journal.Write("crash/user", new { userId });

    public void SetCustomKey(string key, string value) => customKeys[key] = value;

    public void LeaveBreadcrumb(string level, string tag, string message)
    {
        // With 32 held, the 33rd goes in and the oldest comes out, so a report shows the latest
        // ones.
        breadcrumbs.Enqueue($"{level} <{tag}> {message}");
        if (breadcrumbs.Count > BreadcrumbsKept)
            breadcrumbs.TryDequeue(out _);
    }

    /// <summary>
    /// Clears nothing, so a later report carries the custom keys again and whatever breadcrumbs are
    /// still held.
    /// </summary>
    public void RecordException(Exception exception) =>
        Journal.Write(
            "crash/report",
            new
            {
                message = exception.Message,
                customKeys,
                breadcrumbs,
            }
        );
}
