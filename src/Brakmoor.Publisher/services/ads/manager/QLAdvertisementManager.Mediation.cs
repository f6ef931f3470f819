/*
 * Takes the mediation SDK from user consent to the first ad requests. InitMediation sets up keys,
 * header bidding and targeting, initializes the SDK and registers the callbacks. The SDK's answer
 * arrives in OnSdkInitializedEvent, which turns off automatic retries for units managed here and
 * then starts two coroutines: one spaces out the first loads, the other announces the start to
 * games. Requests and retries from there on run through the callbacks registered here.
 */
namespace Brakmoor.Publisher;

// The second half of the start: the mediation SDK comes up, and the first loads go out.
public sealed partial class QLAdvertisementManager
{
    /// <summary>
    /// Waited twice: the interstitial is requested after about one second, the rewarded video and
    /// banner after about two.
    /// </summary>
    const float FirstLoadGapSeconds = 1;

    /// <summary>
    /// Set when the setup begins and not cleared here, whereas the flag below turns true only when
    /// the SDK has answered.
    /// </summary>
    bool _hasInitMediationStarted;
    bool _isMediationInitialized;
    long _mediationInitializeTime;

    /// <summary>For platforms that ask before they hand out the advertising id: starts once the user has answered.</summary>
    public IEnumerator<Wait> CheckIdfaStatus()
    {
        var consent = IdfaConsentResult.GetInstance();
        // Checks once a frame, with no time limit, until the user has answered.
        while (consent.status == IdfaConsentResult.Status.Waiting)
            yield return Wait.Frame;
        InitMediation(consent.idfaResultValue);
    }

    void InitMediation(string consent)
    {
        // Needs a server configuration that says so; without one, ads go ahead. The started flag
        // is untouched here, so a later call can still begin.
        if (Server is { internal_config.ads_disabled: true })
        {
            ZembraLog.Log(MediationTag, "Ads are disabled via config");
            return;
        }
        // A second run would add each callback again, and one ad event would then be handled
        // twice.
        if (_hasInitMediationStarted)
        {
            ZembraLog.Log(MediationTag, "Mediation initialization already started");
            return;
        }

        ZembraLog.Log(MediationTag, "Starting mediation initialization with consent: " + consent);
        (_isMediationInitialized, _hasInitMediationStarted) = (false, true);
        // Settings are made before the SDK is initialized, and only for bid-floor units whose ids
        // pass the check.
        if (_isBidFloorEnabled && IsIntBidFloorAdUnitIdsOk())
            ForbidBackToBackLoads(interstitials);
        if (_isBidFloorEnabled && IsRwBidFloorAdUnitIdsOk())
            ForbidBackToBackLoads(rewardedVideos);
        // Header bidding is optional: without an app id it is not initialized.
        if (!string.IsNullOrEmpty(_headerBiddingAppId))
        {
            headerBidding.Initialize(_headerBiddingAppId, IMediationSdk.PlatformName);
            headerBidding.UseCustomMraidPolicy(["1.0", "2.0", "3.0"]);
        }

        mediation.SetSdkKey(_appKey);
        mediation.SetVerboseLogging(Remote.GetBool("tessel_ads_verbose_logging_enabled", false));
        // Runs alongside the initialization, since the attribution id may arrive much later.
        Run(AttributionIdWhenReady());
        SetSegmentTargeting();
        mediation.Initialize();
        RegisterCallbacks();

        var compliance = ZembraComplianceManager.GetInstance(Server);
        // From here on, a changed privacy choice is passed straight to the SDK.
        compliance.OnCCPAStateChangeEvent += OnOnCCPAStateChangeEvent;
        compliance.OnGDPRStateChangeEvent += OnOnGDPRStateChangeEvent;
    }

    /// <summary>The parameter is global, so a second format's list replaces the first's.</summary>
    void ForbidBackToBackLoads(FullScreenFormat format) =>
        mediation.SetExtraParameter("no_back_to_back_units", string.Join(',', format.BidFloorUnits));

    /// <summary>
    /// Every subscription adds a handler, so this may run only once for each mediation object.
    /// </summary>
    void RegisterCallbacks()
    {
        mediation.Initialized += OnSdkInitializedEvent;

        var ads = mediation.Interstitials;
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += OnInterstitialFailedEvent;
        ads.Displayed += OnInterstitialShownEvent;
        ads.Clicked += OnInterstitialClickedEvent;
        ads.Hidden += OnInterstitialDismissedEvent;
        ads.DisplayFailed += OnInterstitialFailedToShowEvent;
        // The SDK's event does not carry the format, so a lambda adds it and one handler can serve
        // interstitials, rewarded videos and banners.
        ads.RevenuePaid += (unit, adInfo) => OnImpressionTrackedEvent(unit, adInfo, QLAdFormat.Interstitial);

        var videos = mediation.RewardedVideos;
        videos.Loaded += OnRewardedVideoLoadedEvent;
        videos.LoadFailed += OnRewardedVideoFailedEvent;
        videos.Displayed += OnRewardedVideoShownEvent;
        videos.Clicked += OnRewardedVideoClickedEvent;
        videos.Hidden += OnRewardedVideoClosedEvent;
        videos.DisplayFailed += OnRewardedVideoFailedToPlayEvent;
        videos.RewardReceived += OnRewardedVideoReceivedRewardEvent;
        videos.RevenuePaid += (unit, adInfo) => OnImpressionTrackedEvent(unit, adInfo, QLAdFormat.RewardedAd);

        Banners.Loaded += OnAdLoadedEvent;
        Banners.Clicked += OnAdClickedEvent;
        Banners.LoadFailed += OnAdFailedEvent;
        Banners.Collapsed += OnAdCollapsedEvent;
        Banners.Expanded += OnAdExpandedEvent;
        Banners.RevenuePaid += (unit, adInfo) => OnImpressionTrackedEvent(unit, adInfo, QLAdFormat.Banner);
    }

    /// <summary>
    /// Turned round, because the SDK asks the opposite question: accepting gives false for
    /// do-not-sell.
    /// </summary>
    void OnOnCCPAStateChangeEvent(bool accepted) => mediation.SetDoNotSell(!accepted);

    void OnOnGDPRStateChangeEvent(bool accepted) => mediation.SetHasUserConsent(accepted);

    IEnumerator<Wait> AttributionIdWhenReady()
    {
        if (_attributionAdapter is null || ZembraCore.Instance is not { } core)
            yield break;

        // Waits without a limit, but holds up nothing else; SendSdkInitEvents has its own wait
        // with a timeout.
        while (string.IsNullOrEmpty(core.attribution.Id))
            yield return Wait.Frame;
        mediation.SetUserId($"{core.userId}|{core.attribution.Id}");
    }

    void OnSdkInitializedEvent()
    {
        // Has to come before the first loads, so that each unit already has its retry setting and
        // status entry when it is requested.
        TakeOverRetries(interstitials, _isBidFloorEnabled && IsIntBidFloorAdUnitIdsOk());
        TakeOverRetries(rewardedVideos, _isBidFloorEnabled && IsRwBidFloorAdUnitIdsOk());

        Run(LoadAdsAfterInitialization());
        _isMediationInitialized = true;
        (_lastRewardedPresenceAt, _mediationInitializeTime) = (SecondsSinceStart, Utils.Timestamp());
        Run(SendSdkInitEvents());
        if (Remote.GetBool("mediation_debugger_enabled", false))
            mediation.ShowMediationDebugger();
    }

    /// <summary>Where a format has several units, what is loaded after a failure is decided here and not in the SDK.</summary>
    static void TakeOverRetries(FullScreenFormat format, bool hasBidFloorUnits)
    {
        var isChain = format.Chain is not null;
        // A chain takes precedence over bid-floor units. With neither the list is empty, and the
        // single unit keeps the SDK's own retries.
        var units =
            format.Chain?.Config.Units.Select(GetPostBidAdUnitId) ?? (hasBidFloorUnits ? format.BidFloorUnits : []);
        foreach (var unit in units)
        {
            format.Sdk.SetExtraParameter(unit, "no_auto_retry", "true");
            // Also enters the unit as not loaded. A failed add means the id is listed twice: a
            // chain logs it and goes on, while bid floors stop at the first duplicate.
            if (format.Status.TryAdd(unit, false))
                continue;

            ZembraLog.LogError(
                isChain ? PostBidAdUnitManager.Tag : EventsTag,
                $"Error adding {format.Noun} ad unit IDs: \"{unit}\" is used twice"
            );
            if (!isChain)
                return;
        }
    }

    IEnumerator<Wait> LoadAdsAfterInitialization()
    {
        // With no configuration given, the defaults of a new one decide what is loaded.
        var config = _adInitConfig ?? new();
        InitInterstitialRules();
        InitBannerRules();

        yield return Wait.RealSeconds(FirstLoadGapSeconds);
        if (config.loadInterstitial)
        {
            // Affects only the log; the request below goes to the first unit in every setup.
            if (!IsInterstitialPostBidActive && _isBidFloorEnabled)
                ZembraLog.Log(BidFloorTestTag, "First Request - high");
            RequestInterstitial(interstitials.FirstUnit);
        }

        yield return Wait.RealSeconds(FirstLoadGapSeconds);
        if (config.loadRewarded)
            RequestRewardedAd(rewardedVideos.FirstUnit);
        // Loads the banner without showing it, so the game decides when it appears.
        if (config.loadBanner)
            loadBanner(autoShow: false);
        _bannerBackgroundColor = "#ffffff";
    }

    IEnumerator<Wait> SendSdkInitEvents()
    {
        if (ZembraCore.Instance is not null && _attributionAdapter is not null)
        {
            var timeout = Remote.GetFloat("attribution_id_timeout", 1);
            string? attributionId = null;
            // The answer comes through a callback into the captured variable. Its only use here is
            // to end the wait below.
            _attributionAdapter.GetAttribution(info => attributionId = info.Id);

            var waited = 0f;
            // Adds up real frame time until an id arrives or the timeout is reached: at 0.25 s a
            // frame and a timeout of 1, it gives up after four frames.
            for (; string.IsNullOrEmpty(attributionId) && waited < timeout; waited += Time.RealDelta)
                yield return Wait.Frame;
            if (waited >= timeout)
                ZembraLog.LogError("ATTRIBUTION", $"ADID fetch timed out after {timeout} seconds");
        }

        // Sent after a timeout as well, so a missing attribution id delays the announcement but
        // does not prevent it.
        Zembra.Event("OnSdkInitializedEvent", NoLevel);
        OnQuillonAdsSdkInitializedEvent?.Invoke();
    }
}
