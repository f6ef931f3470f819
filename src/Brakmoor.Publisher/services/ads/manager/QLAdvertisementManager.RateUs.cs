/*
 * Decides when to ask the store for a review, by elapsed time or by completed levels, as remote
 * config chooses. InitRateUs reads the limits and starts a first delay, whose lock holds back both
 * kinds of check. A check that passes goes on to RequestRateUs; one that fails sends an event
 * saying what was not ready. The time and level of the last popup space out the next request.
 * _isRateUsEnabled has to be set before InitRateUs, which otherwise reads no limits and starts no
 * timer.
 */
namespace Brakmoor.Publisher;

// The publisher's rules for asking for a store rating. This game has a rate-us panel of its own and leaves them off.
public sealed partial class QLAdvertisementManager
{
    const string RateUsTag = "RATE-US";
    const string RateUsEventPrefix = "RateUsEvent";

    public bool _isRateUsEnabled;

    string? _rateUsShowLogic;
    int _rateUsDisplayInterval;
    int _firstRateUsDisplayAfterStart;
    int _firstRateUsLevelToDisplay;
    int _rateUsLevelFrequency;
    int _firstRateUsDelay;
    /// <summary>
    /// This level and the time below move only when the store call reports that the popup was
    /// shown, and 0 stands for not shown yet.
    /// </summary>
    int _lastLevelRateUsDisplayed;
    float _lastTimeRateUsDisplayed;
    /// <summary>
    /// Refreshed only when the timer check gets as far as measuring, so an event may carry the
    /// value of an earlier check.
    /// </summary>
    float _timeSinceLastRateUsDisplayed;
    ITimer? _rateUsTimer;
    int _rateUsRemainingTime;
    bool _isRateUsLocked;

    public void InitRateUs()
    {
        ZembraLog.Log(RateUsTag, "Initializing RateUs functionality");
        if (!CheckRateUsEnabled())
            return;

        _rateUsDisplayInterval = Remote.GetInt("tessel_rate_us_display_interval", 100000);
        _firstRateUsDisplayAfterStart = Remote.GetInt("tessel_rate_us_first_display_after_start", 600);
        _firstRateUsLevelToDisplay = Remote.GetInt("tessel_rate_us_first_level_to_display", 10);
        _rateUsLevelFrequency = Remote.GetInt("tessel_rate_us_level_frequency", 100000);
        _rateUsShowLogic = Remote.Get("tessel_rate_us_display_logic", ShowLogicLevelBased);
        _firstRateUsDelay = Remote.GetInt("tessel_rate_us_first_delay", 600);
        // A second call replaces the running timer, so that two of them never count down the same
        // fields.
        _rateUsTimer?.Dispose();
        // The tick reads _rateUsTimer when it fires, by which time the field is expected to hold
        // the timer returned here.
        _rateUsTimer = StartFirstDelay(
            _firstRateUsDelay,
            out _rateUsRemainingTime,
            out _isRateUsLocked,
            () => TickFirstDelay(_rateUsTimer, ref _rateUsRemainingTime, ref _isRateUsLocked)
        );
        if (_rateUsShowLogic == ShowLogicIncremental)
            After(_firstRateUsDisplayAfterStart, ShowRateUsRepeatedly);
    }

    public void ShowRateUs()
    {
        if (!CheckRateUsEnabled())
            return;

        // Any logic other than the incremental one ends up level based here, whereas
        // OnLevelCompleted wants an exact match.
        if (_rateUsShowLogic == ShowLogicIncremental)
            ShowRateUsIncremental();
        else
            ShowRateUsLevelBased();
    }

    bool CheckRateUsEnabled()
    {
        if (!_isRateUsEnabled)
            ZembraLog.Log(RateUsTag, "Rate Us disabled via remote config");
        return _isRateUsEnabled;
    }

    void OnLevelCompleted()
    {
        if (_isRateUsEnabled && _rateUsShowLogic == ShowLogicLevelBased)
            ShowRateUsLevelBased();
    }

    /// <summary>
    /// Schedules its own next run whether or not this request got through, so a locked attempt does
    /// not end the series.
    /// </summary>
    void ShowRateUsRepeatedly()
    {
        ShowRateUsIncremental();

        // With no interval it would ask in every frame.
        if (_rateUsDisplayInterval > 0)
            After(_rateUsDisplayInterval, ShowRateUsRepeatedly);
    }

    void ShowRateUsIncremental()
    {
        if (IsRateUsTimerReady(SecondsSinceStart))
            RequestRateUs();
        else
            ReportRateUsLocked(Params.New().Set("is_timer_ready", bool.FalseString));
    }

    void ShowRateUsLevelBased()
    {
        // Both checks run before the decision, because the event below reports each result;
        // joining them directly with && would skip the second.
        var (isLevelReady, isTimerReady) = (IsRateUsLevelReady(), IsRateUsTimerReady(SecondsSinceStart));
        if (isLevelReady && isTimerReady)
            RequestRateUs();
        else
            ReportRateUsLocked(
                Params
                    .New()
                    .Set("is_level_ready", isLevelReady.ToString())
                    .Set("is_timer_ready", isTimerReady.ToString())
            );
    }

    bool IsRateUsTimerReady(float realTimeSinceStartup)
    {
        if (_isRateUsLocked)
            return false;
        // Before the first popup the interval does not hold the request back: either the run is
        // younger than the interval, or the time measured from 0 has already reached it.
        if (
            _rateUsDisplayInterval == 0
            || (_lastTimeRateUsDisplayed == 0 && realTimeSinceStartup < _rateUsDisplayInterval)
        )
            return true;

        _timeSinceLastRateUsDisplayed = realTimeSinceStartup - _lastTimeRateUsDisplayed;
        // The cast drops the fraction, so a request may pass just under a second early: with an
        // interval of 600 and 599.5 seconds gone, 0.5 becomes 0.
        return (int)(_rateUsDisplayInterval - _timeSinceLastRateUsDisplayed) <= 0;
    }

    bool IsRateUsLevelReady()
    {
        var isPastFirstLevel = _firstRateUsLevelToDisplay < CurrentLevel;
        var isSpaced = CurrentLevel - _lastLevelRateUsDisplayed >= _rateUsLevelFrequency;
        // A limit of -1 switches its rule off. With a first level of 10 and a frequency of 5,
        // level 10 is refused and 11 passes; after a popup at 11 the next may come at 16. When
        // both rules are on, the first popup is exempt from the spacing.
        return !_isRateUsLocked
            && (_firstRateUsLevelToDisplay, _rateUsLevelFrequency) switch
            {
                (-1, -1) => true,
                (-1, >= 0) => isSpaced,
                (>= 0, -1) => isPastFirstLevel,
                _ => (_lastLevelRateUsDisplayed <= 0 || isSpaced) && isPastFirstLevel,
            };
    }

    void RequestRateUs()
    {
        ZembraLog.Log(RateUsTag, "ShowRateUs called");
        // Sent before the outcome is known, so its display time is still that of the previous
        // popup.
        SendRateUsEvent("_ShowCalled", Params.New());
        ZembraStoreReview.RequestReview(wasShown =>
        {
            // A popup that did not appear leaves both marks alone and therefore does not use up
            // the interval.
            if (wasShown)
                (_lastTimeRateUsDisplayed, _lastLevelRateUsDisplayed) = (SecondsSinceStart, CurrentLevel);
            ZembraLog.Log(
                RateUsTag,
                wasShown ? "Rate Us popup was shown successfully" : "Rate Us popup couldn't be shown"
            );
        });
    }

    void ReportRateUsLocked(Params readiness)
    {
        ZembraLog.Log(RateUsTag, "LOCKED on ShowRateUs");
        SendRateUsEvent("_NotShowCalled", readiness);
    }

    void SendRateUsEvent(string suffix, Params parameters) =>
        Zembra.Event(
            RateUsEventPrefix + suffix,
            CurrentLevel,
            parameters
                .Set("time_since_last_time_rate_us_displayed", (double)_timeSinceLastRateUsDisplayed)
                .Set("last_displayed_rate_us_time", (double)_lastTimeRateUsDisplayed)
        );
}
