/*
 * Loads, shows and reports the manager's banner. loadBanner starts loadBannerAsync, which waits
 * for the mediation SDK and calls RequestBanner; that asks for a header bid if there is a slot for
 * one, and CreateBanner follows. OnAdLoadedEvent takes a success and shows the banner if auto-show
 * is on, while OnAdFailedEvent starts a wait for one retry period, after which loadBanner runs
 * again. The cycle id ties the reports of a request together, and the retry index is carried from
 * failure to failure until a load succeeds.
 */
namespace Brakmoor.Publisher;

public sealed partial class QLAdvertisementManager
{
    const string BannerPlacement = "main_banner";
    const int BannerWidth = 320,
        BannerHeight = 50;

    /// <summary>A banner asked for this soon after the SDK came up waits as long again, behind the first loads.</summary>
    const int BannerWarmUpSeconds = 2;

    string _bannerBackgroundColor = "";
    bool _isAdaptiveBannerEnabled;
    bool _isBannerAutoShowEnabled = true;
    /// <summary>
    /// Goes up by one with each request, so the first is 1. The events that follow carry the number
    /// of the newest request.
    /// </summary>
    int bannerAdCycleId;
    /// <summary>
    /// Picks the period that the next failed load will wait for.
    /// </summary>
    int bannerRequestTimerIndex;

    IBannerAds Banners => mediation.Banners;

    /// <param name="autoShow">Shows the banner as soon as it has loaded.</param>
    public void loadBanner(bool autoShow)
    {
        // A call refused here leaves the earlier auto-show choice as it was.
        if (!IsMediationReady())
            return;

        _isBannerAutoShowEnabled = autoShow;
        Run(loadBannerAsync());
    }

    public void showBanner() => Banners.Show(_bannerAdUnit);

    public void hideBanner() => Banners.Hide(_bannerAdUnit);

    public void destroyBanner() => Banners.Destroy(_bannerAdUnit);

    /// <summary>Takes a colour such as "#ffffff", for the next load.</summary>
    public void SetBannerBackground(string backgroundColor) => _bannerBackgroundColor = backgroundColor;

    public void SetAdaptiveBannerEnabled(bool isAdaptiveBannerEnabled) =>
        _isAdaptiveBannerEnabled = isAdaptiveBannerEnabled;

    /// <summary>In pixels; -1 until the mediation SDK is up.</summary>
    public float GetBannerHeight() =>
        _isMediationInitialized ? QuillonAdsAndroid.ConvertDpToPixel(Banners.AdaptiveHeight) : -1;

    IEnumerator<Wait> loadBannerAsync()
    {
        // Polls frame by frame, since the banner may be asked for before the SDK is up.
        while (!_isMediationInitialized)
            yield return Wait.Frame;
        // The difference is in milliseconds: at 1500 the request waits two more seconds, at 2001
        // it goes straight on.
        if (Utils.Timestamp() - _mediationInitializeTime <= BannerWarmUpSeconds * 1000)
            yield return Wait.RealSeconds(BannerWarmUpSeconds);

        RequestBanner();
        // Text that cannot be read as a colour leaves the background alone. While a header bid is
        // still out, this runs before the banner is created.
        if (Color.TryParse(_bannerBackgroundColor, out var color))
            Banners.SetBackgroundColor(_bannerAdUnit, color);
    }

    void RequestBanner()
    {
        ZembraLog.Log(EventsTag, "RequestBanner");
        Report("OnBannerRequested", Ilrd.CreateIlrd(_bannerAdUnit, QLAdFormat.Banner, ++bannerAdCycleId));
        _halvornPublishingAdapter?.LogAdRequest(_bannerAdUnit);
        if (string.IsNullOrEmpty(_headerBiddingBannerSlotId))
        {
            CreateBanner();
            return;
        }

        headerBidding.RequestBid(
            new(_headerBiddingBannerSlotId, BannerWidth, BannerHeight, IsVideo: false),
            response => CreateWith(IMediationSdk.BidResponseKey, response, $"Banner success: {response}"),
            error => CreateWith(IMediationSdk.BidErrorKey, error, "Banner failed: " + error.Message)
        );

        // A failed bid creates the banner as well, with the error passed on in place of the
        // response. The answer is set first, because Create starts the load.
        void CreateWith(string key, object answer, string message)
        {
            ZembraLog.Log(EventsTag, message);
            Banners.SetLocalExtraParameter(_bannerAdUnit, key, answer);
            CreateBanner();
        }
    }

    void CreateBanner()
    {
        Banners.Create(_bannerAdUnit);
        Banners.SetPlacement(_bannerAdUnit, BannerPlacement);
        Banners.SetExtraParameter(_bannerAdUnit, "adaptive_banner", _isAdaptiveBannerEnabled.ToString());
    }

    IEnumerator<Wait> RequestBannerAgain()
    {
        if (!HasRetryPeriods())
            yield break;

        // The wait uses the index before it is advanced, so the first failure after a successful
        // load waits for the period at index 0.
        yield return RetryPeriod(bannerRequestTimerIndex);
        AdvanceRetryPeriod(ref bannerRequestTimerIndex);
        loadBanner(autoShow: true);
    }

    void ReportBanner(string name, AdInfo adInfo) =>
        Report(name, Ilrd.CreateIlrd(adInfo, QLAdFormat.Banner, bannerAdCycleId, isEcpm: false));

    void OnAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        ZembraLog.Log(EventsTag, $"OnAdLoadedEvent: {adInfo}");
        bannerRequestTimerIndex = 0;
        ReportBanner("OnAdLoadedEvent", adInfo);
        ForwardLoaded(adUnitId, QLAdFormat.Banner, adInfo);
        OnQuillonAdsAdLoadedEvent?.Invoke();
        // Read when the ad arrives, so the latest accepted loadBanner call decides, even if an
        // earlier one started this load.
        if (_isBannerAutoShowEnabled)
            showBanner();
        Run(Zembra.ResetSoundWithDelay());
    }

    void OnAdFailedEvent(string adUnitId, AdError error)
    {
        ZembraLog.Log(EventsTag, $"OnAdFailedEvent: {error}");
        Run(RequestBannerAgain());
        Report("OnAdFailedEvent", Ilrd.CreateError(error, adUnitId, QLAdFormat.Banner, bannerAdCycleId));
        ForwardLoadFailure(adUnitId, error);
        OnQuillonAdsAdFailedEvent?.Invoke(error.Message);
    }

    void OnAdClickedEvent(string adUnitId, AdInfo adInfo)
    {
        ReportBanner("OnAdClickedEvent", adInfo);
        ForwardClick(adUnitId, QLAdFormat.Banner);
        OnQuillonAdsAdClickedEvent?.Invoke();
    }

    void OnAdCollapsedEvent(string adUnitId, AdInfo adInfo)
    {
        ReportBanner("OnAdCollapsedEvent", adInfo);
        OnQuillonAdsAdCollapsedEvent?.Invoke(adInfo.NetworkName);
    }

    void OnAdExpandedEvent(string adUnitId, AdInfo adInfo)
    {
        ReportBanner("OnAdExpandedEvent", adInfo);
        OnQuillonAdsAdExpandedEvent?.Invoke(adInfo.NetworkName);
    }
}
