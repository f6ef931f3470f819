using RewardedAdCategory = Brakmoor.Publisher.QuillonRewardedAd.RewardedAdCategory;

namespace Brakmoor.Game;

public enum AdvertisingTypes
{
    Banner,
    Interstitial,
    RewardedAds,
}

/// <summary>The game's one entry to advertising. The first copy lives for the whole run.</summary>
public sealed class ControllerAds : Component
{
    /// <summary>Told 1 when the reward was earned and 0 when the ad ended without it. The caller pays; nothing else does.</summary>
    public delegate void AdsCallDelegate(int val);

    const int SecondsAddedAfterRewarded = 10;

    static AdsCallDelegate? setAdsReward;

    /// <summary>No interstitial or banner, and every rewarded request pays at once.</summary>
    public bool testMode;
    public bool initialized;

    int timeIncrease;

    public static ControllerAds Instance { get; private set; } = null!;

    static QLAdvertisementManager Ads => QLAdvertisementManager.Instance;
    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public bool IsRewardedVideoAvailable() => testMode || (initialized && Ads.isRewardedVideoAvailable());

    public bool IsInterAvailable() => initialized && Ads.isInterstitialReady();

    /// <summary>Asks for a rewarded ad. When none can be shown the callback is never called.</summary>
    /// <param name="quillonAdSource">Names the placement at the call site; it is not reported.</param>
    /// <param name="source">When given, the start is reported under this name.</param>
    /// <returns>Whether the callback will be called.</returns>
    public bool ShowAds(
        AdsCallDelegate adsAfterMethod,
        RewardedAdCategory quillonAdType,
        string quillonAdSource,
        string? source = null
    )
    {
        if (Remote.isRewardedDisabled)
            return PayForInterstitial(adsAfterMethod);
        if (testMode)
        {
            adsAfterMethod(1);
            return true;
        }
        if (!IsRewardedVideoAvailable())
        {
            ManagerLocator.Instance.eventManager.SendAdFailedEvent("rewarded");
            return false;
        }

        setAdsReward = adsAfterMethod;
        if (source is not null)
            ManagerLocator.Instance.eventManager.SendRwStarted(source);
        Ads.showRewardedVideo(quillonAdType, QuillonRewardedAd.RewardedAdSource.Other, "");
        return true;
    }

    /// <summary>At once, under no rule.</summary>
    public void ShowInter() => Ads.showInterstitial(QuillonInterstitialAd.InterstitialAdSource.Other);

    public void ShowInterstitialAndBannerAds(AdvertisingTypes adsTypes)
    {
        if (testMode)
            return;

        if (adsTypes == AdvertisingTypes.Banner)
            Ads.loadBanner(autoShow: true);
        else if (adsTypes == AdvertisingTypes.Interstitial && InterstitialPacing.IsOpen)
            ShowPacedInterstitial();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Remove();
            return;
        }

        Instance = this;
        Node.MakePersistent();
        QLAdvertisementManager.OnQuillonAdsSdkInitializedEvent += OnSdkReady;
        QLAdvertisementManager.OnQuillonAdsInterstitialDismissedEvent += RestartPlayTimers;
        QLAdvertisementManager.OnQuillonAdsAdLoadedEvent += OnBannerLoaded;
        Ads.rewardedAdResultCallback = OnRewardedResult;
        Ads.init(false);
    }

    static void RestartPlayTimers()
    {
        GameManager.LevelPlayTimer = 0;
        if (Remote.isIdleLevelEndActive && GameManager.Instance.idleAreaPrefab is { IsActive: true })
            IdleMapController.idleAreaPlaytime = 0;
    }

    static void OnBannerLoaded()
    {
        UIBannerManager.Instance?.ActivateBannerBackground();
        Ads.showBanner();
    }

    void OnSdkReady()
    {
        initialized = true;
        if (Remote.isBannerAdActive)
            ShowInterstitialAndBannerAds(AdvertisingTypes.Banner);
        VessaGamesManager.instance.analyticsController?.SetActive(true);
    }

    void OnRewardedResult(QLRewardedAdResult result)
    {
        var isEarned = result == QLRewardedAdResult.Finished;
        setAdsReward?.Invoke(isEarned ? 1 : 0);
        if (!isEarned)
            return;

        if (Remote.isNoInterAfterRewardedActive)
            timeIncrease = SecondsAddedAfterRewarded;
        RestartPlayTimers();
        RemoteConfigManager.RwWatched = true;
        MilestoneEventController.LogCount("Watched_Rewarded");
        MilestoneEventController.Instance?.IncreaseRwWatchedCounter();
    }

    /// <summary>With rewarded ads switched off, an interstitial earns the reward whatever the player does.</summary>
    bool PayForInterstitial(AdsCallDelegate reward)
    {
        if (!Ads.isInterstitialReady())
            return false;

        After(1, () => reward(1));
        ShowInter();
        return true;
    }

    void ShowPacedInterstitial()
    {
        var level = GameManager.Instance.DisplayedLevel;
        var isDueAfterRewarded = InterstitialPacing.IsDueAfterRewarded;
        var interval =
            Remote.interstitialTimeInterval
            + InterstitialPacing.TimeChange(level)
            + (Remote.interstitialType == 0 ? timeIncrease : 0);
        if (!isDueAfterRewarded && GameManager.LevelPlayTimer < interval)
            return;

        RemoteConfigManager.RwWatched &= !isDueAfterRewarded;
        if (Remote.isNoInterAfterFailActive && LevelController.instance.isFail)
        {
            Zembra.Event("inter_not_shown_fail", level);
            return;
        }

        Zembra.Event("ShowInter", level);
        InterstitialPacing.Show();
        if (Remote.isNoInterAfterRewardedActive)
            timeIncrease = 0;
    }
}
