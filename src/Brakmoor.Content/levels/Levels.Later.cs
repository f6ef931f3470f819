namespace Brakmoor.Content;

// Levels 51 to 102, put together from stretches of road that the campaign has taught. Ids 103 to 119 are kept for
// event and bonus levels, which hold their own spawners and rotaters as the campaign's do; those that no event has
// written yet are composed in the same way.
public static partial class Levels
{
    const int FirstLater = 51,
        FirstKept = 103,
        LastLevel = 119;

    /// <summary>
    /// Stretches of road, each about 40 to 70 units long, that begin and end on a straight. Those that turn go the
    /// way they are given, so that the road zigzags and never comes back on itself.
    /// </summary>
    static readonly Func<RoadPlan, Side, RoadPlan>[] Stretches =
    [
        (road, _) => road.Run(18).Gates("x2", "-20").Run(20).Gates("+15", "÷2"),
        (road, _) => road.Run(18).Weapon(Guns.Burst, Lane.Left).Strangers(10, Lane.Right).Run(20).Gates("-40", "x2"),
        (road, side) => road.Run(20).Turn(side).Run(20).Gates("x2", "÷2"),
        (road, side) => road.Run(20).Turn(side).Run(20).Gates("÷3", "x3"),
        (road, _) => road.Run(18).Merge(Lane.Left).Run(20).Gates("+25", "-60"),
        (road, _) => road.Run(20).Group(14, 8, Lane.Right, bigPercent: 30).Run(20).Gates("x2", "-30"),
        (road, _) =>
            road.Run(18).Weapon(Guns.Sniper, Lane.Right).Weapon(Guns.Knife, Lane.Left).Run(20).Gates("÷2", "x2"),
        (road, _) => road.Run(18).Gates("-80", "+30").Run(16).Gates("x2", "÷3"),
        (road, _) => road.Run(20).Strangers(12, Lane.Left).Run(4).Merge(Lane.Right),
        (road, _) =>
            road.Run(18).Weapon(Guns.Repeater, Lane.Left).Weapon(Guns.Shuriken, Lane.Right).Run(20).Gates("x2", "-50"),
    ];

    static readonly EnemySpawnerData[] LaterHordes =
    [
        Pursuers.Storm,
        Pursuers.Heavy,
        Pursuers.Ninjas,
        Pursuers.Bombers,
        Pursuers.Mixed,
    ];

    static IEnumerable<Func<NewLevelData>> Later() =>
        Enumerable.Range(FirstLater, FirstKept - FirstLater).Select(id => (Func<NewLevelData>)(() => Composed(id)));

    /// <summary>A kept id that no event or bonus has a record for yet.</summary>
    static NewLevelData? Kept(int id) => id is >= FirstKept and <= LastLevel ? Composed(id) : null;

    /// <summary>
    /// An opening, three stretches drawn from the list by the id, and a run-out. The horde
    /// grows a little with the id, and the kept levels for events and bonuses are easier than the ones before them.
    /// </summary>
    static NewLevelData Composed(int id)
    {
        var step = id - FirstLater;
        var isKept = id >= FirstKept;
        var horde = LaterHordes[step % LaterHordes.Length] with { enemyLifeCount = isKept ? 8 : 12 + step / 6 };
        var road = new RoadPlan(
            (Theme)(step / 3 % Enum.GetValues<Theme>().Length),
            horde,
            isOldStyle: isKept || GameLevelManager.IsOldStyle(id)
        )
            .Run(13)
            .Gates(step % 2 == 0 ? "x2" : "+15", step % 2 == 0 ? "-15" : "÷2");
        var turns = 0;
        for (var i = 0; i < 3; i++)
        {
            var before = road.Turns;
            road = Stretches[(int)(Rng.Hash(id, i) * Stretches.Length)](road, turns % 2 == 0 ? Side.Right : Side.Left);
            turns += road.Turns - before;
        }
        // The bonus levels grow or shrink a lone stickman: they open with a pair of size gates.
        if (GameLevelManager.negativeOldLevelIds.Contains(id))
            road = road.Run(18).Gates("+20", "-10", ItemIds.ScaleGatePair);
        return road.Run(32).Finish();
    }
}
