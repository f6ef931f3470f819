/*
 * Names the hard track's analytics events and sends them to Zembra. Each public method pairs one
 * name with a level index and passes both to Send, which does the shared numbering.
 */
namespace Brakmoor.Game;

/// <summary>The hard track's own reports, in place of the normal level reports, at the displayed hard level.</summary>
public static class DifficultLevelEventSender
{
    /// <summary>
    /// These strings are the event names as sent, so changing one starts a different event in the
    /// reports.
    /// </summary>
    public const string DifficultLevelStarted = "difficult_level_started",
        DifficultLevelFailed = "difficult_level_failed",
        DifficultLevelCompleted = "difficult_level_completed",
        DifficultLevelSecondChanceTapped = "difficult_level_second_chance_tapped",
        DifficultLevelSecondChanceComplete = "difficult_level_second_chance_complete";

    public static void SendDifficultLevelStartedEvent(int levelIndex) => Send(DifficultLevelStarted, levelIndex);

    public static void SendDifficultLevelFailedEvent(int levelIndex) => Send(DifficultLevelFailed, levelIndex);

    public static void SendDifficultLevelCompletedEvent(int levelIndex) => Send(DifficultLevelCompleted, levelIndex);

    public static void SendDifficultLevelSecondChanceTappedEvent(int levelIndex) =>
        Send(DifficultLevelSecondChanceTapped, levelIndex);

    public static void SendDifficultLevelSecondChanceCompleteEvent(int levelIndex) =>
        Send(DifficultLevelSecondChanceComplete, levelIndex);

    /// <summary>
    /// Callers pass the zero-based index: 0 is reported as level 1, so they must not add 1
    /// themselves.
    /// </summary>
    static void Send(string name, int levelIndex) => Zembra.Event(name, levelIndex + 1);
}
