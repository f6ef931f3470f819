/*
 * Damages a sound road in one way per case and checks that the damage is named, either by
 * RecordCheck or by the game's own log. Faults maps the name of a case to an edit of the record
 * that Turning() builds. The theory applies the edit before the game starts, then gathers the
 * findings of both sources into one list.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class LevelCheckTests
{
    /// <summary>
    /// The one turn gives this road two spawners, which the "lost spawner" case relies on when it
    /// removes the last.
    /// </summary>
    static NewLevelData Turning() =>
        EmptyRoad()
            .Run(20)
            .Gates("+5", "x2")
            .Run(20)
            .Turn(Side.Left)
            .Run(25)
            .Weapon(Guns.Rifle, Lane.Right)
            .Run(20)
            .Finish();

    /// <summary>
    /// The edits change the record in place, so each case needs a fresh one from Turning(). "sound"
    /// changes nothing and shows that the undamaged road passes.
    /// </summary>
    static readonly Dictionary<string, Action<NewLevelData>> Faults = new()
    {
        ["sound"] = _ => { },
        ["unfinished turn"] = level => level.pathPointsData.points.RemoveAt(level.pathPointsData.points.Count - 1),
        ["unknown item"] = level => level.levelItemDatas[^1].levelItemID = 99,
        ["no finish"] = level => level.levelItemDatas.RemoveAll(item => item.levelItemID == ItemIds.Finish),
        ["lost spawner"] = level =>
            level.levelItemDatas.Remove(level.levelItemDatas.Last(item => item.levelItemID == ItemIds.Spawner)),
        ["gate in the air"] = level => Move(level, ItemIds.GatePair, new(0, 3, 0)),
        ["pickup in the mist"] = level => Move(level, ItemIds.FirstWeapon + Guns.Rifle, new(12, 0, 12)),
        ["missing ground"] = level =>
            level.levelItemDatas.Remove(level.levelItemDatas.Last(item => item.levelItemID == ItemIds.Ground)),
    };

    /// <summary>
    /// The vector is an offset and not a destination: (0, 3, 0) lifts the gates by 3. The altered
    /// copy of the transform has to be assigned back to the item.
    /// </summary>
    static void Move(NewLevelData level, int id, Vector3 by)
    {
        var item = level.levelItemDatas.First(item => item.levelItemID == id);
        item.transformSaveData = item.transformSaveData with { spawnPoint = item.transformSaveData.spawnPoint + by };
    }

    [Theory]
    [InlineData("sound", null)]
    [InlineData("unfinished turn", "waypoints: it needs one at the start, two at each turn")]
    [InlineData("unknown item", "item id 99 is unknown")]
    [InlineData("no finish", "The road has no finish")]
    [InlineData("lost spawner", "want 2 spawners")]
    [InlineData("gate in the air", "item 10 at")]
    [InlineData("pickup in the mist", "item 18 at")]
    [InlineData("missing ground", "is off the road")]
    public void The_level_check_names_what_makes_a_record_unplayable(string fault, string? problem)
    {
        var level = Turning();
        Faults[fault](level);
        using var game = Harness.StartOn(level, Plain);

        // A record whose road cannot be ridden is set aside by the game itself, which plays the built-in level.
        var problems = RecordCheck
            .Problems(1, GameLevelManager.instance.Levels.Load(1), LevelItems.Table)
            .Concat(
                game.Logged.Select(line => line.Message)
                    .Where(line => line.StartsWith("GameData/Levels/Level 1 cannot be read"))
            )
            .ToList();

        // The sound road must yield no finding at all; for a damaged one a single match is enough,
        // whatever else is reported.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, found => found.Contains(problem));
    }
}
