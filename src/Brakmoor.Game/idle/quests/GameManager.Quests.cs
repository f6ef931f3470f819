namespace Brakmoor.Game;

// What a run adds to the town's quest counters. Each counter grows only while a quest of its kind is open.
public sealed partial class GameManager
{
    static ControllerMissionSystem? Missions => ControllerMissionSystem.Instance;

    /// <summary>Kills count whether the level was won or lost.</summary>
    void CountQuestKills()
    {
        if (Missions?.IsEnemyKillMissionAcitve(IdleAreaController.MissionSet) == true)
            Prefs.AddInt(ControllerMissionSystem.KilledEnemy, VessaGamesManager.instance.deathEnemyCounter);
    }

    void CountQuestWin()
    {
        const string set = IdleAreaController.MissionSet;
        if (
            IdleAreaController.Instance?.idleRemotes is { isChestActive: true } remotes
            && DisplayedLevel >= remotes.chestStartLevel
        )
            Prefs.SetInt(IdleChestController.ChestClaimedKey, 0);
        if (Missions is not { } missions)
            return;

        if (missions.IsSurviveMissionAcitve(set))
            Prefs.AddInt(ControllerMissionSystem.SurvivedTroop, CharacterParent.instance.characterCount);
        if (missions.IsLevelMissionAcitve(set) && Prefs.GetInt(IdleKeys.EnteredIdleArea) == 1)
            Prefs.AddInt(ControllerMissionSystem.CompletedLevelMission, 1);
        if (missions.IsConsecutiveLevelMissionAcitve(set))
            Prefs.AddInt(ControllerMissionSystem.ConsecutiveLevelMission, 1);
    }
}
