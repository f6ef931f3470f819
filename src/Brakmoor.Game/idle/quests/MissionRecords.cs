namespace Brakmoor.Game;

/// <summary>One quest. A quest with a positive count is a run goal; with none it is a deed done in the town.</summary>
public sealed record Mission
{
    public required int missionID;
    public required string missionDetail;
    public Picture? missionIcon;
    public int killCount,
        surviveCount,
        levelCount,
        consecutiveLevelCount;

    public bool IsMissionPlayLevel() =>
        killCount > 0 || surviveCount > 0 || levelCount > 0 || consecutiveLevelCount > 0;
}

/// <summary>The quests of a set; quest n is element n - 1. Its name starts every stored key of the set.</summary>
public sealed record MissionData(string missionName, Mission[] missions);

/// <summary>The quest ids of one bundle, in the order they are shown.</summary>
public sealed record MissionBundleData(int[] bundleMissionIDs);

/// <summary>A mission set, found by its name, with its bundles in play order.</summary>
public sealed record AllMissionsBundleData(
    string missionName,
    MissionData missionData,
    MissionBundleData[] missionBundles
);
