/*
 * Builds the mission data for the town as one set: a flat list of missions, and bundles that refer
 * to them by id alone. The small factory methods below turn an id and a building, level or count
 * into a mission with its text and icon. Goals that are counted also fill one count field, and the
 * bundles decide the order of play, not the list.
 */
namespace Brakmoor.Content;

/// <summary>
/// The town's quests: 32 in 12 bundles, played one bundle after another; every third bundle ends a phase. The town
/// completes quests 1 to 17 itself, by their ids, in the bundles given here; quest 32 is a weapon unlocked.
/// </summary>
public static class TownQuests
{
    /// <summary>
    /// The set and its mission data both carry this name, taken from the controller so that the two
    /// sides cannot drift apart.
    /// </summary>
    public const string SetName = IdleAreaController.MissionSet;

    public static AllMissionsBundleData Set() => new(SetName, new MissionData(SetName, Quests()), Bundles());

    /// <summary>
    /// Each id from 1 to 32 stands in exactly one bundle, so a quest that is added or moved must
    /// keep that. Clearing the bushes (n) shares a bundle with building on that spot (n + 7): 3 and
    /// 10 are both the Blacksmith. Quests 15, 16 and 17 fall in bundles 6, 9 and 12, each the last
    /// of a phase.
    /// </summary>
    static MissionBundleData[] Bundles() =>
        [
            new([1, 8, 18]),
            new([2, 9, 19]),
            new([20, 21, 22]),
            new([3, 10, 23]),
            new([4, 11, 24]),
            new([15, 25]),
            new([5, 12, 26]),
            new([27, 28, 32]),
            new([16, 29]),
            new([6, 13, 30]),
            new([7, 14]),
            new([17, 31]),
        ];

    static Mission[] Quests() =>
        [
            Bush(1, "the Barrack"),
            Bush(2, "the Boss Hub"),
            Bush(3, "the Blacksmith"),
            Bush(4, "the Aircraft Shed"),
            Bush(5, "the Monument"),
            Bush(6, "the Bank"),
            Bush(7, "the Shop"),
            Build(8, "the Barrack"),
            Build(9, "the Boss Hub"),
            Build(10, "the Blacksmith"),
            Build(11, "the Aircraft Shed"),
            Build(12, "the Monument"),
            Build(13, "the Bank"),
            Build(14, "the Shop"),
            AllAt(15, 2),
            AllAt(16, 3),
            AllAt(17, 4),
            Wins(18, 1),
            Kills(19, 30),
            Wins(20, 2),
            Survivors(21, 20),
            Kills(22, 60),
            Streak(23, 2),
            Survivors(24, 40),
            Kills(25, 120),
            Wins(26, 3),
            Streak(27, 3),
            Survivors(28, 60),
            Kills(29, 200),
            Wins(30, 3),
            Streak(31, 4),
            new()
            {
                missionID = 32,
                missionDetail = "Unlock a new weapon",
                missionIcon = QuestIcons.Gun,
            },
        ];

    static Mission Bush(int id, string building) =>
        new()
        {
            missionID = id,
            missionDetail = $"Clear the bushes in front of {building}",
            missionIcon = QuestIcons.Bush,
        };

    static Mission Build(int id, string building) =>
        new()
        {
            missionID = id,
            missionDetail = $"Build {building}",
            missionIcon = QuestIcons.Hammer,
        };

    /// <summary>
    /// The level goes into the text only and no field of the mission holds it, so a change here
    /// alters what the player reads and nothing else in the data.
    /// </summary>
    static Mission AllAt(int id, int level) =>
        new()
        {
            missionID = id,
            missionDetail = $"Bring every building to level {level}",
            missionIcon = QuestIcons.LevelUp,
        };

    static Mission Kills(int id, int count) =>
        new()
        {
            missionID = id,
            missionDetail = $"Defeat {count} enemies",
            missionIcon = QuestIcons.Target,
            killCount = count,
        };

    static Mission Survivors(int id, int count) =>
        new()
        {
            missionID = id,
            missionDetail = $"Bring {count} stickmen to the finish",
            missionIcon = Icons.Stickman,
            surviveCount = count,
        };

    /// <summary>
    /// Counts wins in total through levelCount, where Streak fills consecutiveLevelCount. A count
    /// of 1 has its own wording: Wins(18, 1) reads "Win a level", Wins(20, 2) reads "Win 2 levels".
    /// </summary>
    static Mission Wins(int id, int count) =>
        new()
        {
            missionID = id,
            missionDetail = count == 1 ? "Win a level" : $"Win {count} levels",
            missionIcon = QuestIcons.Flag,
            levelCount = count,
        };

    static Mission Streak(int id, int count) =>
        new()
        {
            missionID = id,
            missionDetail = $"Win {count} levels in a row",
            missionIcon = QuestIcons.Streak,
            consecutiveLevelCount = count,
        };
}
