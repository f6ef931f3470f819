/*
 * Gathers the calls that the game scene makes at level events: analytics, vibration and ads.
 * GameStateEvent reads its data from other singletons, while Vibrate goes through the static
 * instance, which OnCreate sets and which must exist first. Pulses are throttled by nextPulse.
 * ShowInterstitialAndBannerAds passes interstitials through two gates, InterstitialPacing and then
 * the level's play time.
 */
namespace Brakmoor.Game;

public enum EventTypes
{
    Start,
    Complete,
    Fail,
}

public enum VibrateTypes
{
    Light,
    Medium,
    Heavy,
    Rigid,
    Soft,
    Fail,
    Success,
}

/// <summary>The studio's glue in the game scene: level reports, haptics and the level-end interstitial.</summary>
public sealed partial class VessaGamesManager : Component
{
    const double PulseGapSeconds = 0.05;

    /// <summary>No level-end interstitial and no banner.</summary>
    public bool testMode;

    /// <summary>Enemies killed in this level.</summary>
    public int deathEnemyCounter;

    /// <summary>Switched on once the ad SDK is ready.</summary>
    public Node? analyticsController;

    double nextPulse;

    public static VessaGamesManager instance { get; private set; } = null!;

    public bool canVibrate => Time.Now >= nextPulse;

    public static void GameStateEvent(EventTypes eventType, int activeLevel)
    {
        // Event levels send neither level reports nor milestones.
        if (CustomEventController.isPlayingEventLevel)
            return;

        var (events, level, levelId) = (
            ManagerLocator.Instance.eventManager,
            GameManager.Instance.DisplayedLevel,
            GameLevelManager.instance.activeLevelId
        );
        switch (eventType)
        {
            case EventTypes.Start:
                events.SendLevelStarted(level, levelId);
                break;
            case EventTypes.Complete:
                events.SendLevelCompleted(level, levelId);
                MilestoneEventController.Instance?.LevelCompletedMilestone(level);
                break;
            case EventTypes.Fail:
                events.SendLevelFailed(level, levelId, CharacterParent.instance.isFinishReached);
                break;
        }
    }

    public static void Vibrate(VibrateTypes type) => instance.VibrationType(type);

    /// <summary>Deaths come by the hundred, which weak devices are spared.</summary>
    public static void VibrateForDeath()
    {
        if (!DeviceQualityManager.IsLowQuality && !DeviceQualityManager.IsMediumLowQuality)
            Vibrate(VibrateTypes.Light);
    }

    public void VibrationType(VibrateTypes hapticTypes)
    {
        // A pulse that comes too early is dropped, not queued. After one played at 10.00 s, calls
        // before 10.05 s do nothing and do not extend the gap.
        if (!canVibrate || Prefs.GetInt(Keys.Vibration) == 0)
            return;

        nextPulse = Time.Now + PulseGapSeconds;
        // Light and Soft have no arm of their own and fall through to the light impact.
        Platform.Haptics.Play(
            hapticTypes switch
            {
                VibrateTypes.Medium => HapticPattern.MediumImpact,
                VibrateTypes.Heavy => HapticPattern.HeavyImpact,
                VibrateTypes.Rigid => HapticPattern.Selection,
                VibrateTypes.Fail => HapticPattern.Failure,
                VibrateTypes.Success => HapticPattern.Success,
                _ => HapticPattern.LightImpact,
            }
        );
    }

    public void ShowInterstitialAndBannerAds(AdvertisingTypes adsTypes)
    {
        if (testMode)
            return;

        // A banner is loaded without asking InterstitialPacing.
        if (adsTypes == AdvertisingTypes.Banner)
            QLAdvertisementManager.Instance.loadBanner(autoShow: true);
        else if (adsTypes == AdvertisingTypes.Interstitial && InterstitialPacing.IsOpen)
            ShowLevelEndInterstitial();
    }

    protected override void OnCreate()
    {
        instance = this;
        if (isCreativeBuild)
            SetUpCreativeBuild();
    }

    static void ShowLevelEndInterstitial()
    {
        // Read once before Show, so that the time check and the clearing of RwWatched below rest
        // on the same answer.
        var isDueAfterRewarded = InterstitialPacing.IsDueAfterRewarded;
        // An interstitial due after a rewarded ad skips the play time check; any other waits until
        // LevelPlayTimer reaches the remote interval.
        if (!isDueAfterRewarded && GameManager.LevelPlayTimer < RemoteConfigManager.Instance.interstitialTimeInterval)
            return;

        InterstitialPacing.Show();
        MilestoneEventController.Instance?.IncreaseFsWatchedCounter();
        // Clears RwWatched only when this interstitial was the one due after a rewarded ad;
        // otherwise the flag keeps its value.
        RemoteConfigManager.RwWatched &= !isDueAfterRewarded;
    }
}
