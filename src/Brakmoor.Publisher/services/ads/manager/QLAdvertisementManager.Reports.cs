/*
 * Builds the records for ad requests, load failures and interstitial show calls, and passes loads,
 * failures and clicks on to the publishing adapter. Full-screen records go through
 * ReportFullScreen, which adds the recent eCPMs before Report turns them into JSON. The show-call
 * fields remember the last answer sent, so that repeats can be counted instead of reported. The
 * adapter is optional, and without it the forwarding calls do nothing.
 */
namespace Brakmoor.Publisher;

// What the publisher and the parent company's SDK hear of each request and callback.
public sealed partial class QLAdvertisementManager
{
    bool _hasReportedShowCall;
    bool _lastShowCallIsReady;
    string? _lastShowCallAdUnitId;
    float _lastShowCallEventAt;
    /// <summary>
    /// Repeats swallowed since the last report; the next report carries the number and sets it back
    /// to 0.
    /// </summary>
    int _suppressedShowCallCount;

    static void Report(string name, Ilrd record) => Zembra.AdEventV2(name, Ilrd.ConvertToJson(record));

    void ReportFullScreen(string name, Ilrd record)
    {
        // Fills the caller's record in place, so it has to run before the conversion to JSON.
        ApplyRecentEcpms(record);
        Report(name, record);
    }

    void ReportRequest(string name, FullScreenFormat format, string adUnitId, int cycleId)
    {
        var record = Ilrd.CreateIlrd(adUnitId, format.Name, cycleId);
        // Nothing has loaded yet, so the null multiplier makes the report use the unit's current
        // one.
        ApplyPostbidIlrdByAdUnitId(record, format.Chain, adUnitId, floorMultiplier: null, includeFloorEcpm: true);
        ReportFullScreen(name, record);
        _halvornPublishingAdapter?.LogAdRequest(adUnitId);
    }

    void ReportLoadFailure(string name, FullScreenFormat format, string adUnitId, int cycleId, AdError error)
    {
        var record = Ilrd.CreateError(error, adUnitId, format.Name, cycleId);
        // Adds the count of failed cycles to the multiplier and floor that a request report has.
        ApplyPostbidIlrdLoadFailed(record, format.Chain, adUnitId);
        ReportFullScreen(name, record);
        ForwardLoadFailure(adUnitId, error);
    }

    /// <summary>Games ask for readiness in every frame, so the same answer is reported only now and then.</summary>
    void ReportInterstitialShowCall(string attemptedAdUnitId, bool isReady)
    {
        var throttle = Remote.GetInt("tessel_interstitial_show_call_event_throttle_seconds", 5);
        var isRepeat =
            _hasReportedShowCall && isReady == _lastShowCallIsReady && attemptedAdUnitId == _lastShowCallAdUnitId;
        // With a throttle of 5, the same answer after 3 seconds is only counted and after 5 is
        // reported. A change of readiness or unit goes out at once, and a throttle of 0 lets every
        // call through.
        if (isRepeat && SecondsSinceStart - _lastShowCallEventAt < throttle)
        {
            _suppressedShowCallCount++;
            return;
        }

        // The suppressed count stays null when nothing was swallowed, so a plain report has no
        // zero in it.
        var record = new Ilrd
        {
            adUnitId = attemptedAdUnitId,
            isReadyToShow = isReady,
            cycleId = interstitialCycleId,
            suppressedCalls = _suppressedShowCallCount > 0 ? _suppressedShowCallCount : null,
        };
        ReportFullScreen("OnInterstitialUserShowCall", record);
        (_hasReportedShowCall, _lastShowCallIsReady, _lastShowCallAdUnitId) = (true, isReady, attemptedAdUnitId);
        (_lastShowCallEventAt, _suppressedShowCallCount) = (SecondsSinceStart, 0);
    }

    (PublishingAdFormat Format, string? Id) CurrentImpression(string adFormat) =>
        adFormat switch
        {
            QLAdFormat.Interstitial => (PublishingAdFormat.Interstitial, _quillonInterstitialAd.adUuid),
            QLAdFormat.RewardedAd => (PublishingAdFormat.Rewarded, _quillonRewardedAd.adUuid),
            QLAdFormat.Banner => (PublishingAdFormat.Banner, null),
            _ => (PublishingAdFormat.Unknown, null),
        };

    void ForwardLoaded(string adUnitId, string adFormat, AdInfo adInfo)
    {
        // The id belongs to the format's current ad object and not to the unit, so what is sent
        // depends on when this runs relative to a RefreshAd. Banners have no id.
        var (format, id) = CurrentImpression(adFormat);
        _halvornPublishingAdapter?.LogAdLoaded(adUnitId, id, adInfo.CreativeId, adInfo.LatencyMillis);
        _halvornPublishingAdapter?.LogAdLoadDetails(adUnitId, id, adInfo.NetworkName, format, adInfo.Revenue);
    }

    void ForwardLoadFailure(string adUnitId, AdError error) =>
        _halvornPublishingAdapter?.LogAdLoadFailed(adUnitId, $"{error.Code}", error.LatencyMillis, error.Message);

    void ForwardShowFailure(string adUnitId, string adFormat, AdError error) =>
        _halvornPublishingAdapter?.LogAdShowFailed(
            adUnitId,
            CurrentImpression(adFormat).Id,
            $"{error.Code}",
            error.Message
        );

    void ForwardClick(string adUnitId, string adFormat) =>
        _halvornPublishingAdapter?.LogAdClicked(adUnitId, CurrentImpression(adFormat).Id);
}
