namespace Brakmoor.Publisher;

/// <summary>The local stand-in for the mediation SDK. Its ads hang under its node, and so outlive scene loads.</summary>
sealed class LocalMediation : Component, IMediationSdk
{
    readonly Template? debugger;
    readonly LocalFullScreenAds interstitials;
    readonly LocalFullScreenAds rewardedVideos;
    readonly LocalBannerAds banners;
    bool hasKey;
    bool isVerbose;

    public LocalMediation(LocalAdSettings settings, LocalAdViews views)
    {
        (Settings, debugger) = (settings, views.Debugger);
        interstitials = new(
            this,
            settings.Interstitial,
            QuillonMediationIDs.Interstitials,
            views.Interstitial,
            settings.InterstitialSeconds
        );
        rewardedVideos = new(
            this,
            settings.Rewarded,
            QuillonMediationIDs.RewardedVideos,
            views.Rewarded,
            settings.RewardedSeconds
        );
        banners = new(this, settings.Banner, [QuillonMediationIDs.BannerAdUnitAndroid], views.Banner);
    }

    public event Action? Initialized;

    public IFullScreenAds Interstitials => interstitials;
    public IFullScreenAds RewardedVideos => rewardedVideos;
    public IBannerAds Banners => banners;
    public LocalAdSettings Settings { get; }

    /// <summary>
    /// There is room for one full-screen ad. It takes all input while it is up, but the game runs on under it, so that
    /// a reward timed from the ad's start comes with the ad still up.
    /// </summary>
    public bool IsScreenTaken { get; set; }

    // House ads need no key. Only the fact that there is one is kept, so it can never be shown.
    public void SetSdkKey(string? key) => hasKey = !string.IsNullOrEmpty(key);

    public void SetVerboseLogging(bool isOn) => isVerbose = isOn;

    public void SetUserId(string userId) => Journal.Write("mediation/user", new { userId });

    public void SetExtraParameter(string key, string value) => Journal.Write("mediation/parameter", new { key, value });

    public void SetSegmentCollection(IReadOnlyList<MediationSegment> segments) =>
        Journal.Write("mediation/segments", new { segments });

    public void SetDoNotSell(bool doNotSell) => Journal.Write("mediation/do_not_sell", new { doNotSell });

    public void SetHasUserConsent(bool hasConsent) => Journal.Write("mediation/user_consent", new { hasConsent });

    public void Initialize()
    {
        Journal.Write("mediation/initialize", new { hasKey, isVerbose });
        this.Later(() => Initialized?.Invoke(), Settings.LatencySeconds);
    }

    public void ShowMediationDebugger() => debugger?.Spawn(Node).Get<MediationDebuggerView>().Watch(Describe);

    public void Trace(string message)
    {
        if (isVerbose)
            ZembraLog.Log("LOCAL-ADS", message);
    }

    string Describe() =>
        string.Join(
            "\n\n",
            $"Local ad source, SDK key {(hasKey ? "set" : "not set")}",
            interstitials,
            rewardedVideos,
            banners
        );
}
