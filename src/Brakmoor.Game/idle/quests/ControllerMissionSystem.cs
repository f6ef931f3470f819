/*
 * Keeps quest progress as integers in Prefs and decides when a quest or a bundle is done.
 * Completions go through SetMissionCompleted, which stores the quest's flag, raises
 * OnMissionCompleted and then lets CheckBundleCompleted move the bundle index on and raise
 * OnBundleCompleted. Lookups start from that index, so once it equals the number of bundles they
 * find no bundle and no open quest. Run goals compare a stored counter with a target in the
 * quest's data; the methods here only read those counters, while the Check methods without "Is"
 * complete the quest and reset its counter.
 */
namespace Brakmoor.Game;

/// <summary>
/// Quests by mission set, and their progress in the store. Bundles are played strictly one after the other; the stored
/// bundle index is the number of bundles completed. It exists in every game scene with the town on, entered or not.
/// </summary>
public sealed partial class ControllerMissionSystem : Component
{
    /// <summary>
    /// Quest IDs are places in the set's mission list, counted from 1, so the weapon quest must
    /// stay 32nd there.
    /// </summary>
    public const int WeaponMissionId = 32;
    public const string CompletedMissionBundle = "CompletedMissionBundle";
    public const string KilledEnemy = "KilledEnemy",
        SurvivedTroop = "SurvivedTroop",
        CompletedLevelMission = "CompletedLevelMission",
        ConsecutiveLevelMission = "ConsecutiveLevelMission",
        WeaponUnlockMission = "WeaponUnlockMission";

    public required AllMissionsBundleData[] allMissionData;

    /// <summary>A bundle was completed and the quest panel has not shown it yet.</summary>
    public bool IsBundleCompleted;

    public static ControllerMissionSystem? Instance { get; private set; }

    /// <summary>
    /// These events are static and outlive a scene, so a listener has to unsubscribe when it is
    /// disabled, as the quest panel does.
    /// </summary>
    public static event Action<int>? OnMissionCompleted;
    public static event Action? OnBundleCompleted;

    /// <summary>The quest panel has finished the change to the next phase.</summary>
    public static event Action? OnPhaseCompleted;

    /// <summary>The first set of the name, else the last set.</summary>
    public AllMissionsBundleData? GetMissionByName(string set) =>
        Array.Find(allMissionData, data => data.missionName == set) ?? allMissionData.LastOrDefault();

    public MissionBundleData[] GetMissionBundleDataByName(string set) => GetMissionByName(set)?.missionBundles ?? [];

    public MissionData? GetMissionDataByName(string set) => GetMissionByName(set)?.missionData;

    public string GetBundleCompleteKey(string set) => Prefix(set) + "_bundleID";

    /// <summary>
    /// Bundle 0 and quest 8 give a key ending in "_bundleID_0_missionID_8". Changing the name in
    /// the data, a bundle's place or a quest's ID leaves the stored progress under the old key.
    /// </summary>
    public string GetMissionCompleteKey(string set, int bundleID, int missionID) =>
        $"{Prefix(set)}_bundleID_{bundleID}_missionID_{missionID}";

    public int GetCurrentBundleID(string set) => Prefs.GetInt(GetBundleCompleteKey(set));

    public int GetBundleCount(string set) => GetMissionBundleDataByName(set).Length;

    /// <summary>
    /// Null is the normal answer after the last bundle: with 12 bundles the stored index ends at
    /// 12, one past the last entry.
    /// </summary>
    public MissionBundleData? GetBundle(string set, int bundleID) =>
        bundleID >= 0 && bundleID < GetBundleCount(set) ? GetMissionBundleDataByName(set)[bundleID] : null;

    /// <summary>
    /// ID 1 is entry 0. An ID of 0 or one past the end gives null instead of throwing.
    /// </summary>
    public Mission? GetMission(string set, int missionID) =>
        GetMissionDataByName(set)?.missions.ElementAtOrDefault(missionID - 1);

    public int GetMissionCount(string set, int bundleID) => GetBundle(set, bundleID)?.bundleMissionIDs.Length ?? 0;

    public int GetCompletedMissionCount(string set, int bundleID) =>
        GetBundle(set, bundleID)?.bundleMissionIDs.Count(id => GetMissionCompleted(set, bundleID, id)) ?? 0;

    public bool GetMissionCompleted(string set, int bundleID, int missionID) =>
        Prefs.GetInt(GetMissionCompleteKey(set, bundleID, missionID)) == 1;

    public bool IsMissionActive(string set, int missionID)
    {
        var current = GetCurrentBundleID(set);
        return GetBundle(set, current) is { } bundle
            && bundle.bundleMissionIDs.Contains(missionID)
            && !GetMissionCompleted(set, current, missionID);
    }

    public bool IsEnemyKillMissionAcitve(string set) => HasOpenQuest(set, mission => mission.killCount);

    public bool IsSurviveMissionAcitve(string set) => HasOpenQuest(set, mission => mission.surviveCount);

    public bool IsLevelMissionAcitve(string set) => HasOpenQuest(set, mission => mission.levelCount);

    public bool IsConsecutiveLevelMissionAcitve(string set) =>
        HasOpenQuest(set, mission => mission.consecutiveLevelCount);

    /// <summary>
    /// These four compare counter and target only; a quest already completed still counts if its
    /// counter is high enough.
    /// </summary>
    public bool CheckIsKillCountMissionCompleted(string set) => HasReached(set, KilledEnemy, m => m.killCount);

    public bool CheckIsSurviveCountMissionCompleted(string set) => HasReached(set, SurvivedTroop, m => m.surviveCount);

    public bool CheckIsLevelCompletedMissionCompleted(string set) =>
        HasReached(set, CompletedLevelMission, m => m.levelCount);

    public bool CheckIsConsecutiveLevelCompletedMissionCompleted(string set) =>
        HasReached(set, ConsecutiveLevelMission, m => m.consecutiveLevelCount);

    /// <summary>
    /// CurrentQuests finds a quest by its place, but this test uses the quest's own missionID, so
    /// the two must agree in the data.
    /// </summary>
    public bool CheckIsWeaponUnlockedMissionCompleted(string set, int missionID) =>
        CurrentQuests(set).Any(mission => mission.missionID == missionID) && Prefs.GetInt(WeaponUnlockMission) == 1;

    /// <summary>Only a quest of the current bundle that is still open can be completed.</summary>
    public void SetMissionCompleted(string set, int bundleID, int missionID)
    {
        var key = GetMissionCompleteKey(set, bundleID, missionID);
        // Makes repeated reports harmless: a second call for the same quest sends no event and
        // cannot move the bundle on twice.
        if (bundleID != GetCurrentBundleID(set) || Prefs.GetInt(key) != 0)
            return;

        // Stored before the listeners run, because the quest panel counts the flags in Prefs to
        // fill its bar.
        Prefs.SetInt(key, 1);
        MissionCompleted(missionID);
        Zembra.Event(
            "idle_quest_completed",
            GameManager.Instance.DisplayedLevel,
            Params.New().Set("quest_id", missionID)
        );
        OnMissionCompleted?.Invoke(missionID);
        // Comes after OnMissionCompleted, so that listeners still find this quest in the current
        // bundle. If the index moved first, the panel's bar would count the next bundle's quests.
        CheckBundleCompleted(set, bundleID);
    }

    public void CheckBundleCompleted(string set, int bundleID)
    {
        if (GetBundle(set, bundleID) is not { } bundle)
            return;
        // One open quest is enough to stop here. A bundle with no quests passes as complete.
        if (bundle.bundleMissionIDs.Any(id => !GetMissionCompleted(set, bundleID, id)))
            return;
        var current = GetCurrentBundleID(set);
        if (current > GetBundleCount(set) - 1)
            return;

        // Moves the current index on, whatever bundleID was given, so callers must pass the
        // current bundle. Completing bundle 2 stores 3, which the panel reads as the third star of
        // a phase.
        Prefs.SetInt(GetBundleCompleteKey(set), current + 1);
        Zembra.Event(
            "idle_bundle_completed",
            GameManager.Instance.DisplayedLevel,
            Params.New().Set("bundle_id", bundleID)
        );
        IncreaseBundleCompletedCount();
        // Set before the event because an open panel clears it while handling that event; set
        // afterwards, it would play the star again at the next opening. With the panel closed
        // nothing clears it, and OnEnable plays the star then.
        IsBundleCompleted = true;
        OnBundleCompleted?.Invoke();
    }

    public void IncreaseBundleCompletedCount() => Prefs.AddInt(CompletedMissionBundle, 1);

    /// <summary>
    /// Only this class can raise its event, so the panel calls this once the third star has landed
    /// and the closing delay is over.
    /// </summary>
    public void InvokePhaseCompletedEvent() => OnPhaseCompleted?.Invoke();

    /// <summary>Opens the quest panel when one exists.</summary>
    partial void MissionCompleted(int missionID);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Uses the name in the data, not the one passed in: an unknown set name falls back to the last
    /// set and so shares that set's progress.
    /// </summary>
    string Prefix(string set) => GetMissionDataByName(set)?.missionName ?? set;

    /// <summary>
    /// IDs with no entry in the mission list are dropped by OfType, so callers never meet a null
    /// quest.
    /// </summary>
    IEnumerable<Mission> CurrentQuests(string set) =>
        GetBundle(set, GetCurrentBundleID(set)) is { } bundle
            ? bundle.bundleMissionIDs.Select(id => GetMission(set, id)).OfType<Mission>()
            : [];

    bool HasOpenQuest(string set, Func<Mission, int> count)
    {
        var current = GetCurrentBundleID(set);
        // A target of 0 means that the quest is not of this kind. Without that test, any open
        // quest would let the run counters grow.
        return CurrentQuests(set)
            .Any(mission => count(mission) > 0 && !GetMissionCompleted(set, current, mission.missionID));
    }

    bool HasReached(string set, string counter, Func<Mission, int> count) =>
        CurrentQuests(set).Any(mission => count(mission) > 0 && Prefs.GetInt(counter) >= count(mission));
}
