namespace Brakmoor.Game;

// When a won level leads into the town in main-screen mode.
public sealed partial class IdleAreaController
{
    /// <summary>The town is due on the landing levels, when a run goal is met, and the first time it can be reached.</summary>
    public bool CheckForceLanding()
    {
        var level = GameManager.Instance.DisplayedLevel;
        var isDue = !IsIdleEntered() || IsLandingLevel(level) || CheckInLevelMissions();
        return isDue && level >= Remote.idleAvailabilityLevel;
    }

    /// <summary>The remainder is truncated, so a level below the start at a whole number of repeats from it counts too.</summary>
    public bool IsLandingLevel(int level)
    {
        var (start, repeat) = (Remote.forceLandingStartLevel, Remote.forceLandingRepeatLevel);
        var distance = level - start;
        return (repeat == 0 ? distance : distance % repeat) == 0;
    }

    public bool CheckInLevelMissions() =>
        ControllerMissionSystem.Instance is { } missions
        && (
            missions.CheckIsKillCountMissionCompleted(MissionSet)
            || missions.CheckIsSurviveCountMissionCompleted(MissionSet)
            || missions.CheckIsLevelCompletedMissionCompleted(MissionSet)
            || missions.CheckIsConsecutiveLevelCompletedMissionCompleted(MissionSet)
            || missions.CheckIsWeaponUnlockedMissionCompleted(MissionSet, ControllerMissionSystem.WeaponMissionId)
        );
}
