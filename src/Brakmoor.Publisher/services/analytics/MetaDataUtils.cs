/*
 * Keeps its counts in Prefs under fixed keys, so the single instance has no state of its own.
 * StartSession must run before a session's first count, because it zeroes the session counters.
 * The Count methods then raise a lifetime and a session number together where both exist, and
 * level ends also record the last result. GetUserState reads it all back into one dictionary for
 * the events.
 */
namespace Brakmoor.Publisher;

/// <summary>The SDK's stored counters of levels, ads and sessions.</summary>
public sealed class MetaDataUtils
{
    /// <summary>
    /// GetUserState cuts this many characters off each listed key, so "zembra_level_start_count" is
    /// sent as "level_start_count". A key in the lists below must begin with it.
    /// </summary>
    const string Prefix = "zembra_";
    const string CurrentLevel = "zembra_current_level";
    const string CurrentLevelId = "zembra_current_level_id";
    const string StartCount = "zembra_level_start_count";
    const string SessionStartCount = "zembra_session_level_start_count";
    const string LastLevel = "zembra_last_level";
    const string LastLevelId = "zembra_last_level_id";
    const string LastLevelState = "zembra_last_level_state";
    const string CompleteCount = "zembra_level_complete_count";
    const string SessionCompleteCount = "zembra_session_level_complete_count";
    const string SessionFailCount = "zembra_session_level_fail_count";
    const string RecurringFailCount = "zembra_session_level_recurring_fail_count";
    /// <summary>
    /// Holds text despite its key: one letter per finished level, W or F, with the newest last.
    /// </summary>
    const string RecentResults = "zembra_last_X_levels_fail_count";
    const string InterstitialCount = "zembra_QL_Interstitial_watch_Counter";
    const string SessionInterstitialCount = "zembra_session_QL_Interstitial_watch_Counter";
    const string RewardedCount = "zembra_QL_rewarded_watch_Counter";
    const string SessionRewardedCount = "zembra_session_QL_rewarded_watch_Counter";
    const string TotalSessionCount = "zembra_total_session_count";
    const string DailySessionCount = "zembra_daily_session_count";
    const string LastRecordedDate = "zembra_last_recorded_date";
    const string SessionStartLtv = "zembra_session_start_ltv_storage_key";
    const string SoundEnabled = "zembra_in_game_sound_enabled";
    const int RecentResultCount = 10;

    /// <summary>
    /// Serves twice: StartSession zeroes these keys and GetUserState reports them, so a key added
    /// here gets both.
    /// </summary>
    static readonly string[] SessionCounters =
    [
        SessionStartCount,
        SessionCompleteCount,
        SessionFailCount,
        RecurringFailCount,
        SessionInterstitialCount,
        SessionRewardedCount,
    ];

    /// <summary>
    /// Whole numbers that are reported but not zeroed with the session counters. Keys stored as
    /// text belong in Texts, since these are read with GetInt.
    /// </summary>
    static readonly string[] LifetimeNumbers =
    [
        CurrentLevel,
        LastLevel,
        StartCount,
        CompleteCount,
        InterstitialCount,
        RewardedCount,
        TotalSessionCount,
        DailySessionCount,
        SoundEnabled,
    ];

    static readonly string[] Texts = [CurrentLevelId, LastLevelId, LastLevelState, RecentResults];

    static MetaDataUtils? instance;

    public static MetaDataUtils GetInstance() => instance ??= new();

    public int GetCurrentLevel() => Prefs.GetInt(CurrentLevel);

    public string GetCurrentLevelId() => Prefs.GetString(CurrentLevelId);

    public int GetLevelCompleteCount() => Prefs.GetInt(CompleteCount);

    public int GetTotalInterstitialCount() => Prefs.GetInt(InterstitialCount);

    public int GetTotalRewardedCount() => Prefs.GetInt(RewardedCount);

    public int GetTotalSessionCount() => Prefs.GetInt(TotalSessionCount);

    internal void StartSession()
    {
        foreach (var key in SessionCounters)
            Prefs.SetInt(key, 0);

        // The local date, so a day begins at the player's midnight.
        var today = $"{Time.Clock.GetLocalNow():yyyy-MM-dd}";
        // The reset must come before the count and the comparison before the new date is stored.
        // Two sessions on one day give 1 and 2; the first on the next day gives 1 again.
        if (Prefs.GetString(LastRecordedDate) != today)
            Prefs.SetInt(DailySessionCount, 0);
        Prefs.SetString(LastRecordedDate, today);
        Count(TotalSessionCount, DailySessionCount);
        // Freezes the revenue so far; GetUserState sends this value all session, however much is
        // earned meanwhile.
        Prefs.SetFloat(SessionStartLtv, LtvManager.GetInstance().LifeTimeRevenue);
        // Copies the "Sound" setting, taken as on if it was never stored. A change during the
        // session is not reported until the next one starts.
        Prefs.SetInt(SoundEnabled, Prefs.GetInt("Sound", 1));
    }

    internal void CountStart(int level, string levelId)
    {
        Prefs.SetInt(CurrentLevel, level);
        Prefs.SetString(CurrentLevelId, levelId);
        Count(StartCount, SessionStartCount);
    }

    internal void CountSuccess(int level, string levelId)
    {
        Count(CompleteCount, SessionCompleteCount);
        SetResult(level, levelId, "SUCCESS", 'W');
    }

    internal void CountFailure(int level, string levelId)
    {
        Count(SessionFailCount);
        // Must run before SetResult, which overwrites LastLevel with this level and would make the
        // second test always true.
        if (Prefs.GetInt(RecurringFailCount) == 0 || Prefs.GetInt(LastLevel) == level)
            Count(RecurringFailCount);
        SetResult(level, levelId, "FAILED", 'F');
    }

    internal void CountInterstitial() => Count(InterstitialCount, SessionInterstitialCount);

    internal void CountRewarded() => Count(RewardedCount, SessionRewardedCount);

    /// <summary>All the counters, as they ride along with every event.</summary>
    internal Dictionary<string, object> GetUserState()
    {
        // Built anew on each call from the stored values. This key is written by hand because its
        // stored name has a different ending and its value is a float.
        var state = new Dictionary<string, object> { ["session_start_ltv"] = Prefs.GetFloat(SessionStartLtv) };
        foreach (var key in LifetimeNumbers.Concat(SessionCounters))
            state[key[Prefix.Length..]] = Prefs.GetInt(key);
        foreach (var key in Texts)
            state[key[Prefix.Length..]] = Prefs.GetString(key);
        return state;
    }

    static void SetResult(int level, string levelId, string state, char letter)
    {
        Prefs.SetInt(LastLevel, level);
        Prefs.SetString(LastLevelId, levelId);
        Prefs.SetString(LastLevelState, state);
        // Once ten letters are stored, the new one makes eleven and the cut starts at 1, which
        // drops the oldest. With three letters 3 - 10 is negative, so Math.Max starts the cut at 0
        // and keeps them all.
        var results = Prefs.GetString(RecentResults) + letter;
        Prefs.SetString(RecentResults, results[Math.Max(0, results.Length - RecentResultCount)..]);
    }

    /// <summary>
    /// Adds one to each key given, so a caller can raise a lifetime and a session counter in one
    /// call.
    /// </summary>
    static void Count(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Prefs.AddInt(key, 1);
    }
}
