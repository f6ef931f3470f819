/*
 * Starts the analytics adapter and, once it reports back, hands it what is known about the player.
 * InitAnalyticsSdk is the way in; SetUpAnalytics runs as the adapter's callback, announces that
 * the SDK is up and then applies the user id, the user tag and the consent, as far as each is at
 * hand. ReportAnalyticsId receives the instance id in a callback of its own.
 */
namespace Brakmoor.Publisher;

// The analytics and crash-reporting SDK is started here, because the ad layer is the first to need it.
public sealed partial class QLAdvertisementManager
{
    const string AnalyticsTag = "ANALYTICS";

    void InitAnalyticsSdk()
    {
        if (_analyticsAdapter is { } analytics)
        {
            analytics.Initialize(() => SetUpAnalytics(analytics));
            return;
        }

        ZembraLog.OnCrashReporterUnavailable("there is no analytics adapter");
        ZembraLog.Log(AnalyticsTag, "Analytics SDK initialization skipped");
    }

    static void SetUpAnalytics(IAnalyticsAdapter analytics)
    {
        ZembraLog.Log(AnalyticsTag, "Analytics SDK initialization completed");
        OnAnalyticsSdkInitialized?.Invoke();
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.GetInstanceId(ReportAnalyticsId);
        // Nothing below runs without a core, neither the user's details nor the consent.
        if (ZembraCore.Instance is not { } core)
            return;

        if (core.userId != "")
            analytics.SetCrashUserId(core.userId);
        if (Remote.userTag != "")
            ZembraLog.LogCustomKey("user_tag", Remote.userTag);
        if (Platform.Consent is not { } consent)
        {
            ZembraLog.LogError(AnalyticsTag, "The consent adapter is missing");
            return;
        }

        // Analytics consent needs the remote switch as well as an answer, crash-reporting consent
        // just an answer. Where the answer is null, the adapter's setting is left as it is.
        if (Remote.GetBool("consent_mode_v2_enabled", false) && consent.AnalyticsConsent is { } isGranted)
            analytics.SetAnalyticsConsent(isGranted);
        if (consent.CrashReportingConsent is { } mayReportCrashes)
            analytics.SetCrashCollectionEnabled(mayReportCrashes);
    }

    static void ReportAnalyticsId(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return;

        Zembra.Event("zembra_analytics_user_id", NoLevel, Params.New().Set("analyticsId", id));
        ZembraLog.Log(AnalyticsTag, "Analytics instance id: " + id);
    }
}
