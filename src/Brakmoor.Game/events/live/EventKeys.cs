using System.Globalization;

namespace Brakmoor.Game;

/// <summary>The stored keys of a live event: each is a literal followed directly by the event's name.</summary>
public static class EventKeys
{
    /// <summary>The funnel step of a single-funnel event, from 0.</summary>
    public static string Step(string name) => "levelInd_event_" + name;

    /// <summary>1 once the entry ads are complete.</summary>
    public static string Unlocked(string name) => "unlocked_event_" + name;

    public static string RewardedCount(string name) => "rw_count_event_" + name;

    public static string Finished(string name) => "finished_event_" + name;

    public static string PrizeCounter(string name) => "prize_counter_event_" + name;

    public static string PopUpShownLevel(string name) => "popup_shown_level_event_" + name;

    public static string LastPopUpIndex(string name) => "last_popup_shown_index_event_" + name;

    /// <summary>The panel index of the level being played on a level-panel event.</summary>
    public static string PlayedPanelLevel(string name) => "unlocked_level_" + name;

    /// <summary>A comma-separated list of the panel indexes that ads unlocked.</summary>
    public static string UnlockedPanelLevels(string name) => "unlocked_levels_" + name;

    /// <summary>A comma-separated list of the panel indexes won.</summary>
    public static string CompletedPanelLevels(string name) => "completed_levels_" + name;

    public static string IsReturningUser(string name) => "is_returning_user_" + name;

    public static string ReturningUserLevel(string name) => "returning_user_level_" + name;

    /// <summary>The entries of a stored comma list, as text.</summary>
    public static string[] ListOf(string key) => Prefs.GetString(key) is { Length: > 0 } text ? text.Split(',') : [];

    public static bool ListHolds(string key, int index) =>
        ListOf(key).Contains(index.ToString(CultureInfo.InvariantCulture));

    public static void Append(string key, int index)
    {
        var text = Prefs.GetString(key);
        var item = index.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(key, text.Length == 0 ? item : $"{text},{item}");
    }
}
