namespace Brakmoor.Game;

// The run goals: counters that the level flow and the shop raise, turned into completions while the town is open.
public sealed partial class ControllerMissionSystem
{
    public void CheckKillCountMissionCompleted(string set) => CompleteReached(set, KilledEnemy, m => m.killCount);

    public void CheckSurviveCountMissionCompleted(string set) =>
        CompleteReached(set, SurvivedTroop, m => m.surviveCount);

    public void CheckLevelCompletedMissionCompleted(string set) =>
        CompleteReached(set, CompletedLevelMission, m => m.levelCount);

    public void CheckConsecutiveLevelCompletedMissionCompleted(string set) =>
        CompleteReached(set, ConsecutiveLevelMission, m => m.consecutiveLevelCount);

    /// <summary>The shop and the level end's weapon bar report each weapon unlocked while the weapon quest is open.</summary>
    public static void NoteWeaponUnlocked()
    {
        if (
            RemoteConfigManager.Instance.isIdleLevelEndActive
            && Instance?.IsMissionActive(IdleAreaController.MissionSet, WeaponMissionId) == true
        )
            Prefs.SetInt(WeaponUnlockMission, 1);
    }

    /// <summary>Owning every weapon of the shop counts as an unlock too; so does a shop with none.</summary>
    public void CheckAllWeaponsActive()
    {
        var weapons = ShopController.instance?.weaponItems ?? [];
        if (weapons.TrueForAll(item => item.itemStatus != ShopController.ItemStatus.Locked))
            Prefs.SetInt(WeaponUnlockMission, 1);
    }

    public void CheckWeaponUnlockedMissionCompleted(string set, int missionID)
    {
        if (!CheckIsWeaponUnlockedMissionCompleted(set, missionID))
            return;
        SetMissionCompleted(set, GetCurrentBundleID(set), missionID);
        Prefs.SetInt(WeaponUnlockMission, 0);
    }

    /// <summary>A counter is shared by every quest of its kind and starts again from 0 at each completion.</summary>
    void CompleteReached(string set, string counter, Func<Mission, int> target)
    {
        var current = GetCurrentBundleID(set);
        if (GetBundle(set, current) is not { } bundle)
            return;

        foreach (var id in bundle.bundleMissionIDs)
        {
            if (GetMission(set, id) is not { } mission || target(mission) <= 0)
                continue;
            if (Prefs.GetInt(counter) < target(mission))
                continue;
            Prefs.SetInt(counter, 0);
            SetMissionCompleted(set, current, id);
        }
    }

    partial void MissionCompleted(int missionID) => ControllerMissionUI.Instance?.MissionPanelPopUp();
}
