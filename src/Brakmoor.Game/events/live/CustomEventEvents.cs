/*
 * Turns moments of a live event into reports sent through Zembra. Callers pass the event's name; a
 * suffix is joined to it and the current displayed level goes along with the report. Reports about
 * one event level mostly pass through Send, which adds that level's index for level-panel events
 * only. Other methods attach figures of their own, such as the men lost to an obstacle. Nothing is
 * kept between calls, but GameManager.Instance must exist when a report is sent.
 */
namespace Brakmoor.Game;

/// <summary>A live event's reports: the event's name followed directly by a suffix, at the displayed level.</summary>
public static class CustomEventEvents
{
    const string LevelKey = "event_level_ind";

    /// <summary>
    /// Read again for each report, so one sent after the displayed level has moved on carries the
    /// new number.
    /// </summary>
    static int Level => GameManager.Instance.DisplayedLevel;

    public static void SendIconTapped(string name) => Zembra.Event(name + "_icon_tapped", Level);

    /// <summary>
    /// With the name "x", panel active and index 2, this sends "x_rw_tapped" with event_level_ind
    /// 2; with the panel inactive the index is dropped.
    /// </summary>
    public static void SendRwIconTapped(string name, bool isLevelPanelActive, int eventLevelIndex) =>
        Send(name + "_rw_tapped", isLevelPanelActive, eventLevelIndex);

    public static void SendRwWatched(string name, bool isLevelPanelActive, int eventLevelIndex) =>
        Send(name + "_rw_watched", isLevelPanelActive, eventLevelIndex);

    public static void SendEventEntered(string name) => Zembra.Event(name + "_event_entered", Level);

    public static void SendEventCompleted(string name) => Zembra.Event(name + "_event_completed", Level);

    public static void SendEventLevelStarted(string name, bool isLevelPanelActive, int eventLevelIndex) =>
        Send(name + "_level_started", isLevelPanelActive, eventLevelIndex);

    // The trailing blank is part of the name that the dashboards know.
    public static void SendEventLevelFailed(string name, bool isLevelPanelActive, int eventLevelIndex) =>
        Send(name + "_level_failed ", isLevelPanelActive, eventLevelIndex);

    public static void SendEventLevelCompleted(string name, bool isLevelPanelActive, int eventLevelIndex) =>
        Send(name + "_level_completed", isLevelPanelActive, eventLevelIndex);

    /// <summary>
    /// Sends one report per obstacle, keyed by its ID, so an empty dictionary sends nothing.
    /// </summary>
    public static void SendObstacleHit(string name, IReadOnlyDictionary<int, int> obstacleKillValues)
    {
        foreach (var (obstacle, lost) in obstacleKillValues)
            Zembra.Event(
                name + "_obstacle_hit",
                Level,
                Params.New().Set("obstacle_ID", obstacle).Set("lost_man", lost)
            );
    }

    /// <summary>
    /// The count is the stored Manpower upgrade level, not a count of the characters on the field.
    /// </summary>
    public static void SendStartingManNumber(string name) =>
        Zembra.Event(
            name + "_starting_man_number",
            Level,
            Params.New().Set("Count_ ", Upgrades.Level(Upgrades.Manpower))
        );

    /// <summary>Sent twice, the first time bare, as the dashboards have always had it.</summary>
    public static void SendLevelStartingGun(string name, int gunIndex)
    {
        Zembra.Event(name + "_level_starting_gun", Level);
        Zembra.Event(name + "_level_starting_gun", Level, Params.New().Set("Gun_ID", gunIndex));
    }

    /// <summary>
    /// Reads the live crowd, so CharacterParent.instance must still exist and hold the final count.
    /// </summary>
    public static void SendFinishingManNumber(string name) =>
        Zembra.Event(
            name + "_finishing_man_number",
            Level,
            Params.New().Set("Count_", CharacterParent.instance.characterCount)
        );

    /// <summary>
    /// The two names differ in the capital S, so this cannot go through Send, which takes one name
    /// for both kinds of event.
    /// </summary>
    public static void SendHwSecondChanceIconTapped(string name, bool isLevelPanelActive, int eventLevelIndex)
    {
        if (isLevelPanelActive)
            Zembra.Event(name + "hw_Second_chance_tapped", Level, Params.New().Set(LevelKey, eventLevelIndex));
        else
            Zembra.Event(name + "hw_second_chance_tapped", Level);
    }

    public static void SendHwSecondChanceWatched(string name, bool isLevelPanelActive, int eventLevelIndex) =>
        Send(name + "hw_second_chance_watched", isLevelPanelActive, eventLevelIndex);

    static void Send(string eventName, bool isLevelPanelActive, int eventLevelIndex) =>
        Zembra.Event(eventName, Level, isLevelPanelActive ? Params.New().Set(LevelKey, eventLevelIndex) : null);
}
