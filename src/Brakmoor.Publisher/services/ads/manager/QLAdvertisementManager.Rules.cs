namespace Brakmoor.Publisher;

// The publisher's own view of when an ad may be shown. It is advice: this game paces its ads itself.
public sealed partial class QLAdvertisementManager
{
    const string ShowLogicLevelBased = "level_based",
        ShowLogicIncremental = "incremental",
        ShowLogicAll = "all";
    const string InterstitialRulesTag = "INTERSTITIAL-RULES";

    bool _isAdFreeDay;

    bool _rulesInitialized;
    bool _isInterstitialEnabled;
    string? _interShowLogic;
    int _interstitialDisplayInterval;
    int _addedValue;
    int _firstLevelToDisplay;
    int _levelFrequency;
    int _firstInterstitialDelay;
    int _firstInterDisplayTimeAfterStart;
    bool _rewardedResetsInterTimer;
    bool _rewardedResetsInterLevelFrequency;
    int _lastLevelAdDisplayed;
    float _lastTimeAdDisplayed;
    float _lastTimeRewardedDisplayed;
    float _timeSinceLastTimeAdDisplayed;
    ITimer? _intTimer;
    int _intRemainingTime;
    bool _isIntLocked;

    bool _bannerRulesInitialized;
    bool _isBannerEnabled;
    int _firstBannerDelay;
    ITimer? _bannerDelayTimer;
    int _bannerDelayRemainingTime;
    bool _isBannerDelayLocked;

    public AdShowResult ShouldShowInterstitial()
    {
        var now = SecondsSinceStart;
        var result =
            !_isInterstitialEnabled ? AdShowResult.InterstitialDisabled
            : _isAdFreeDay ? AdShowResult.AdFreePeriod
            : _isIntLocked ? AdShowResult.FirstDelayLock
            : !IsTimerReady(now) ? AdShowResult.TimerCooldown
            : _interShowLogic is ShowLogicLevelBased or ShowLogicAll ? CheckLevelRules()
            : AdShowResult.Allowed;

        var check = Params
            .New()
            .Set("result", result.ToString())
            .Set("display_logic", _interShowLogic ?? "unknown")
            .Set("level", CurrentLevel)
            .Set("time_since_start", (int)now);
        Zembra.Event("ads_interstitial_rule_check", CurrentLevel, WithReasons(check, result));
        return result;
    }

    public AdShowResult ShouldShowBanner()
    {
        var result =
            !_isBannerEnabled ? AdShowResult.BannerDisabled
            : _isAdFreeDay ? AdShowResult.AdFreePeriod
            : _isBannerDelayLocked ? AdShowResult.BannerDelayLock
            : AdShowResult.Allowed;
        Zembra.Event(
            "ads_banner_rule_check",
            NoLevel,
            WithReasons(Params.New().Set("result", result.ToString()), result)
        );
        return result;
    }

    /// <summary>Starts a lock on what is left of a first delay. Play time from earlier runs counts toward it.</summary>
    /// <param name="tick">Runs every second, on the timer's thread.</param>
    static ITimer? StartFirstDelay(int delaySeconds, out int remaining, out bool isLocked, Action tick)
    {
        remaining = int.CreateSaturating(delaySeconds - TimeSpentMs / 1000);
        isLocked = remaining > 0;
        var second = TimeSpan.FromSeconds(1);
        return isLocked ? Time.Clock.CreateTimer(_ => tick(), null, second, second) : null;
    }

    static void TickFirstDelay(ITimer? timer, ref int remaining, ref bool isLocked)
    {
        isLocked = remaining > 0;
        if (isLocked)
            remaining--;
        else
            timer?.Dispose();
    }

    static int SecondsSinceOrNever(float time) => time > 0 ? (int)(SecondsSinceStart - time) : -1;

    void InitInterstitialRules()
    {
        if (_rulesInitialized)
            return;

        _rulesInitialized = true;
        ZembraLog.Log(InterstitialRulesTag, "Initializing Interstitial Rules");
        _addedValue = 0;
        _interstitialDisplayInterval = Remote.GetInt("tessel_ads_interstitial_display_interval", 60);
        _firstLevelToDisplay = Remote.GetInt("tessel_ads_interstitial_first_level_to_display", 15);
        _levelFrequency = Remote.GetInt("tessel_ads_interstitial_level_frequency", 2);
        _firstInterstitialDelay = Remote.GetInt("tessel_ads_first_interstitial_delay", 0);
        _interShowLogic = Remote.Get("tessel_ads_display_logic", ShowLogicLevelBased);
        _firstInterDisplayTimeAfterStart = Remote.GetInt("tessel_ads_interstitial_first_int_display_after_start", 90);
        _isInterstitialEnabled = Remote.GetBool("tessel_interstitial_enabled", true);
        _rewardedResetsInterTimer = Remote.GetBool("tessel_ads_rewarded_resets_interstitial_timer", true);
        _rewardedResetsInterLevelFrequency = Remote.GetBool(
            "tessel_ads_rewarded_resets_interstitial_level_frequency",
            true
        );
        _intTimer = StartFirstDelay(
            _firstInterstitialDelay,
            out _intRemainingTime,
            out _isIntLocked,
            () => TickFirstDelay(_intTimer, ref _intRemainingTime, ref _isIntLocked)
        );
    }

    void InitBannerRules()
    {
        if (_bannerRulesInitialized)
            return;

        _bannerRulesInitialized = true;
        ZembraLog.Log("BANNER-RULES", "Initializing Banner Rules");
        _isBannerEnabled = Remote.GetBool("tessel_banner_enabled", false);
        _firstBannerDelay = Remote.GetInt("tessel_ads_first_banner_delay", 1200);
        _bannerDelayTimer = StartFirstDelay(
            _firstBannerDelay,
            out _bannerDelayRemainingTime,
            out _isBannerDelayLocked,
            () => TickFirstDelay(_bannerDelayTimer, ref _bannerDelayRemainingTime, ref _isBannerDelayLocked)
        );
    }

    void NoteRewardedDisplayed()
    {
        _lastTimeRewardedDisplayed = SecondsSinceStart;
        if (_rewardedResetsInterLevelFrequency)
            _lastLevelAdDisplayed = CurrentLevel;
    }

    bool IsTimerReady(float realTimeSinceStartup)
    {
        if (_isIntLocked)
            return false;
        if (_interstitialDisplayInterval == 0)
            return true;

        var cooldown = (int)(_lastTimeRewardedDisplayed - realTimeSinceStartup + _interstitialDisplayInterval);
        if (_rewardedResetsInterTimer && _lastTimeRewardedDisplayed > 0 && cooldown > 0)
        {
            ZembraLog.Log(InterstitialRulesTag, $"TimerLock: Rewarded cooldown still in interval: {cooldown}");
            return false;
        }

        if (_lastTimeAdDisplayed == 0)
            return _interShowLogic is not (ShowLogicIncremental or ShowLogicAll)
                || realTimeSinceStartup >= _firstInterDisplayTimeAfterStart;

        _timeSinceLastTimeAdDisplayed = realTimeSinceStartup - _lastTimeAdDisplayed;
        var left = _addedValue + (int)(_interstitialDisplayInterval - _timeSinceLastTimeAdDisplayed);
        if (left > 0)
            ZembraLog.Log(InterstitialRulesTag, $"TimerLock: Still in interval: {left}");
        return left <= 0;
    }

    /// <summary>A negative first level or frequency switches that rule off.</summary>
    AdShowResult CheckLevelRules() =>
        _firstLevelToDisplay >= 0 && _firstLevelToDisplay >= CurrentLevel ? AdShowResult.LevelNotReached
        : _levelFrequency >= 0 && CurrentLevel - _lastLevelAdDisplayed < _levelFrequency ? AdShowResult.LevelFrequency
        : AdShowResult.Allowed;

    Params WithReasons(Params check, AdShowResult result) =>
        result switch
        {
            AdShowResult.AdFreePeriod => check
                .Set("days_since_install", ZembraCore.Instance?.DaysSinceInstall ?? 0)
                .Set("ad_free_days", Remote.GetInt("ad_free_days", 1)),
            AdShowResult.TimerCooldown => check
                .Set("time_since_last_ad", SecondsSinceOrNever(_lastTimeAdDisplayed))
                .Set("time_since_last_rewarded", SecondsSinceOrNever(_lastTimeRewardedDisplayed))
                .Set("display_interval", _interstitialDisplayInterval),
            AdShowResult.LevelNotReached => check.Set("first_level_to_display", _firstLevelToDisplay),
            AdShowResult.LevelFrequency => check
                .Set("level_frequency", _levelFrequency)
                .Set("levels_since_last_ad", CurrentLevel - _lastLevelAdDisplayed),
            AdShowResult.FirstDelayLock => check.Set("first_delay_remaining", _intRemainingTime),
            AdShowResult.BannerDelayLock => check.Set("banner_delay_remaining", _bannerDelayRemainingTime),
            AdShowResult.InterstitialDisabled => check.Set("tessel_interstitial_enabled", 0),
            AdShowResult.BannerDisabled => check.Set("tessel_banner_enabled", 0),
            _ => check,
        };
}
