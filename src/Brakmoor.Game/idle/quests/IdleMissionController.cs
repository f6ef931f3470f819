/*
 * Reports town events and run results to ControllerMissionSystem, which ignores any quest whose
 * bundle is not the current one. Bushes and upgrades arrive through static events while this
 * component is enabled. Goals that may have been reached earlier, or during a run, are picked up
 * by one delayed check after each enable.
 */
namespace Brakmoor.Game;

/// <summary>Turns what happens in the town, and the run counters, into quests done while the town is open.</summary>
public sealed class IdleMissionController : Component
{
    const float CheckDelay = 2.6f;
    const string Set = IdleAreaController.MissionSet;

    /// <summary>The bush cleared in front of a building, and the building built: their quests and bundles.</summary>
    static readonly Dictionary<IdleBuildingType, (int Bundle, int BushQuest, int BuildQuest)> Deeds = new()
    {
        [IdleBuildingType.Barrack] = (0, 1, 8),
        [IdleBuildingType.BossGenerator] = (1, 2, 9),
        [IdleBuildingType.Blacksmith] = (3, 3, 10),
        [IdleBuildingType.Hangar] = (4, 4, 11),
        [IdleBuildingType.Statue] = (6, 5, 12),
        [IdleBuildingType.Bank] = (9, 6, 13),
        [IdleBuildingType.Shop] = (10, 7, 14),
    };

    /// <summary>Every building at a level: the level, its quest and its bundle.</summary>
    static readonly (int Level, int Quest, int Bundle)[] LevelDeeds = [(2, 15, 5), (3, 16, 8), (4, 17, 11)];

    public required IdleMapController idleMapController;

    static ControllerMissionSystem Missions => ControllerMissionSystem.Instance!;

    public void BushCleaned(IdleBuildingType type)
    {
        if (Deeds.TryGetValue(type, out var deed))
            Missions.SetMissionCompleted(Set, deed.Bundle, deed.BushQuest);
    }

    public void BuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        if (isStart)
            return;
        // Building a Barrack to level 1 completes quest 8 of bundle 0. Types without an entry in
        // Deeds have no such quest.
        if (level == 1 && Deeds.TryGetValue(type, out var deed))
            Missions.SetMissionCompleted(Set, deed.Bundle, deed.BuildQuest);

        foreach (var (atLevel, quest, bundle) in LevelDeeds)
            if (level == atLevel && idleMapController.IsAllBuildingsAtLevel(atLevel))
                Missions.SetMissionCompleted(Set, bundle, quest);
    }

    /// <summary>
    /// Catches levels reached before their bundle came up: level 2 everywhere during bundle 4
    /// completes nothing then, but quest 15 is found here once bundle 5 is current.
    /// </summary>
    public void CheckLevelMissions()
    {
        foreach (var (atLevel, quest, bundle) in LevelDeeds)
            if (Missions.IsMissionActive(Set, quest) && idleMapController.IsAllBuildingsAtLevel(atLevel))
                Missions.SetMissionCompleted(Set, bundle, quest);
    }

    /// <summary>
    /// Each step reads the current bundle afresh, so a step that finishes a bundle lets the later
    /// ones work on the next.
    /// </summary>
    void DelayedCheck()
    {
        CheckLevelMissions();
        Missions.CheckKillCountMissionCompleted(Set);
        Missions.CheckSurviveCountMissionCompleted(Set);
        Missions.CheckLevelCompletedMissionCompleted(Set);
        Missions.CheckConsecutiveLevelCompletedMissionCompleted(Set);
        // Must precede the weapon check, which reads the flag that this may set and clears it on
        // completion.
        Missions.CheckAllWeaponsActive();
        Missions.CheckWeaponUnlockedMissionCompleted(Set, ControllerMissionSystem.WeaponMissionId);
    }

    protected override void OnEnable()
    {
        After(CheckDelay, DelayedCheck);
        BushAreaController.OnBushCleaned += BushCleaned;
        UpgraderBuilding.OnBuildingUpgraded += BuildingUpgraded;
    }

    protected override void OnDisable()
    {
        // Drops a check still waiting, so that it cannot complete quests after the component is
        // disabled.
        CancelScheduledCalls();
        BushAreaController.OnBushCleaned -= BushCleaned;
        UpgraderBuilding.OnBuildingUpgraded -= BuildingUpgraded;
    }
}
