/*
 * Turns the game's calls into requests that are queued on the core. Ordinary and level events go
 * through CustomEvent, which logs them, to Send, which adds the level id, revenue and user state;
 * ad reports enter Send directly. When there is no core, a warning is logged and the request is
 * dropped. The level methods also update crash keys, counters and platform analytics. LevelStarted
 * replaces the shared current level, from which later events take a missing level id and their
 * time in the level, so it has to be called before the level's other events.
 */
namespace Brakmoor.Publisher;

/// <summary>What the game tells the publisher. Nothing here waits, and nothing fails to its caller.</summary>
public static class Zembra
{
    const string EventPath = "/v3/event";
    const string AdEventPath = "/v3/ad_event";
    const string TransactionPath = "/v3/transaction";
    const float SoundResetSeconds = 3;

    public static event Action? OnLevelCompleted;

    static MetaDataUtils Counters => MetaDataUtils.GetInstance();
    static MonitoringUtils Monitoring => MonitoringUtils.GetInstance();

    /// <param name="originalLevelId">Empty for the level that was started last.</param>
    public static void Event(string type, int level, Params? parameters = null, string originalLevelId = "") =>
        CustomEvent(type, level, parameters, originalLevelId, levelTime: 0);

    public static void InterstitialEvent(string type, int level, Params? parameters, string originalLevelId = "") =>
        Event(type, level, parameters, originalLevelId);

    public static void RewardedEvent(string type, int level, Params? parameters, string originalLevelId = "") =>
        Event(type, level, parameters, originalLevelId);

    public static void LevelStarted(int level, string originalLevelId = "", Params? parameters = null)
    {
        SetCrashKeys("started_level", level, originalLevelId);
        // Must come before CustomEvent, because Send falls back on the current level's id: in the
        // old order, a start without an id would be reported under the level before. It also
        // restarts the clock behind TimeInLevel.
        Monitoring.currentLevel = new(level, originalLevelId, Utils.Timestamp());
        Counters.CountStart(level, originalLevelId);
        CustomEvent("level_started", level, parameters, originalLevelId, levelTime: 0);
        TellAnalytics("level_start", level);
    }

    public static void LevelCompleted(int level, string originalLevelId = "", Params? parameters = null)
    {
        // The total_level_completes key written here is read before CountSuccess has run for this
        // level.
        SetCrashKeys("last_completed_level", level, originalLevelId);
        Counters.CountSuccess(level, originalLevelId);
        // Milliseconds since the last LevelStarted, whichever level that was: a start at 1,000 and
        // a completion at 61,000 give 60,000. With no start in this run, the time counts from when
        // MonitoringUtils was first used.
        CustomEvent("level_completed", level, parameters, originalLevelId, Monitoring.TimeInLevel);
        TellAnalytics("level_complete", level);
        // Subscribers run once the completion is counted and its event handed over, and before the
        // review check.
        Log.Guard(OnLevelCompleted);

        // The default of -1 turns the request off, and so does a value that is not a whole number.
        // Otherwise the level must match exactly: 5 asks on completing level 5, but not on level
        // 6.
        var rateUsLevel = RemoteConfig.GetInstance().GetInt("tessel_rate_us_show_on_level_completed", -1);
        if (rateUsLevel != -1 && rateUsLevel == level)
            ZembraStoreReview.RequestReview(shown => ZembraLog.Log("RATE-US", $"Level {level}, shown: {shown}"));
    }

    public static void LevelFailed(int level, string originalLevelId = "", Params? parameters = null)
    {
        SetCrashKeys("last_failed_level", level, originalLevelId);
        Counters.CountFailure(level, originalLevelId);
        CustomEvent("level_failed", level, parameters, originalLevelId, Monitoring.TimeInLevel);
        TellAnalytics("level_failed", level);
    }

    /// <param name="amount">Negative for spending.</param>
    public static void Transaction(string type, int level, long amount, long finalAmount, string source)
    {
        // Without a core the currency event below is skipped as well as the request.
        if (CoreOrWarning() is not { } core)
            return;

        core.Enqueue(
            TransactionPath,
            new TransactionData
            {
                type = type,
                level = level,
                amount = amount,
                final_amount = finalAmount,
                source = source,
            }
        );
        // The balance before the change is worked out from the other two: spending 30 down to 70
        // is an amount of -30, and 70 - (-30) gives 100.
        Platform.CurrencyEvents?.LogTransaction(source, type, amount, finalAmount - amount, finalAmount);
    }

    /// <summary>Always logged, and sent only when the server asks for ad reports.</summary>
    public static void AdEventV2(string type, string json)
    {
        ZembraLog.Log("AD", $"Event: {type} JSON: {json}");
        // Either switch is enough. Without a core the first comparison is false, and the remote
        // value alone decides. The report goes to Send and not through CustomEvent, which would
        // log it a second time.
        if (
            ZembraCore.Instance?.OpenResponse.ad_config.ad_callback_logs == true
            || RemoteConfig.GetInstance().GetBool("tessel_ad_callback_logs_enabled", false)
        )
            Send(AdEventPath, "AdEvent_" + type, -1, new Params { customData = json }, "", levelTime: 0);
    }

    public static void ShowSettingsView()
    {
        if (CoreOrWarning() is { } core)
            ZembraSettingsView.Show(core);
    }

    /// <summary>A routine to run after a full-screen ad, which may have left the audio output muted.</summary>
    public static IEnumerator<Wait> ResetSoundWithDelay()
    {
        // Comparing with true also covers a missing core, so the routine then ends at once without
        // waiting.
        if (ZembraCore.Instance?.OpenResponse.internal_config.sound_fix_enabled != true)
            yield break;

        yield return Wait.Seconds(SoundResetSeconds);
        Platform.AudioOutput.Reset();
    }

    static void CustomEvent(string type, int level, Params? parameters, string levelId, long levelTime)
    {
        ZembraLog.Log("EVENT", $"Event: {type}, Level: {level}, Parameters: {parameters}");
        Send(EventPath, type, level, parameters ?? new(), levelId, levelTime);
    }

    /// <summary>
    /// The arguments are evaluated only if there is a core, so without one neither the revenue nor
    /// the user state is read. The level time is 0 for everything but completions and failures.
    /// </summary>
    static void Send(string path, string type, int level, Params parameters, string levelId, long levelTime) =>
        CoreOrWarning()
            ?.Enqueue(
                path,
                new EventData
                {
                    type = type,
                    level = level,
                    level_id = string.IsNullOrEmpty(levelId) ? Monitoring.currentLevel.original_level : levelId,
                    level_time = levelTime,
                    ltv = LtvManager.GetInstance().LifeTimeRevenue,
                    user_state = Counters.GetUserState(),
                    string_params = parameters.stringVals,
                    int_params = parameters.intVals,
                    double_params = parameters.doubleVals,
                    custom_data = parameters.customData,
                }
            );

    /// <summary>
    /// Writes two keys for the level, such as started_level and started_level_id, and refreshes the
    /// running total with them.
    /// </summary>
    static void SetCrashKeys(string key, int level, string levelId)
    {
        ZembraLog.LogCustomKey(key, $"{level}");
        ZembraLog.LogCustomKey(key + "_id", levelId);
        ZembraLog.LogCustomKey("total_level_completes", $"{Counters.GetLevelCompleteCount()}");
    }

    static void TellAnalytics(string name, int level) => Platform.Analytics?.LogEvent(name, ("value", $"{level}"));

    static ZembraCore? CoreOrWarning()
    {
        if (ZembraCore.Instance is null)
            Log.Warning("The Zembra SDK is not set up: its core must be started before the first scene.");
        return ZembraCore.Instance;
    }
}
