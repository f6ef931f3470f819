/*
 * Passes three of the NewLevelEndEvents on to Zembra while enabled, each with a level number and a
 * name for the normal or the hard track. The track is read when an event fires, not at enable.
 */
namespace Brakmoor.Game;

/// <summary>Reports the mini-game's start, its end and a new high score.</summary>
public sealed class NewLevelEndEventSender : Component
{
    protected override void OnEnable()
    {
        NewLevelEndEvents.OnNewLevelEndStart += SendStart;
        NewLevelEndEvents.OnNewLevelEndComplete += SendComplete;
        NewLevelEndEvents.OnNewLevelEndHighScore += SendHighScore;
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler: the event fields are static, so one left on would keep
    /// reporting after this component is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        NewLevelEndEvents.OnNewLevelEndStart -= SendStart;
        NewLevelEndEvents.OnNewLevelEndComplete -= SendComplete;
        NewLevelEndEvents.OnNewLevelEndHighScore -= SendHighScore;
    }

    static bool IsHard => DifficultLevelStates.IsDifficultLevel;

    /// <summary>
    /// The stored hard index is raised by one for the report, 0 becoming 1.
    /// </summary>
    static int Level => IsHard ? Prefs.GetInt(Keys.ActiveDifficultLevelIndex) + 1 : GameManager.Instance.DisplayedLevel;

    static void SendStart() =>
        Zembra.Event(IsHard ? "new_level_end_started_difficult" : "new_level_end_started_normal", Level);

    static void SendComplete() =>
        Zembra.Event(IsHard ? "new_level_end_completed_difficult" : "new_level_end_completed_normal", Level);

    /// <summary>
    /// Unlike the other two reports, this one also carries a parameter, named by track and set to
    /// 1.
    /// </summary>
    static void SendHighScore() =>
        Zembra.Event(
            IsHard ? "new_level_end_high_score_difficult" : "new_level_end_highs_core_normal",
            Level,
            Params
                .New()
                .Set(IsHard ? "new_level_end_high_score_change_difficult" : "new_level_end_high_score_change_normal", 1)
        );
}
