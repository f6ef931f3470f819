/*
 * Builds a built-in level's record by walking a RoadPlan from the opening gates to the finish.
 * Library asks the special modes first, then the Campaign table, then the composed levels at the
 * kept ids. The table holds functions, so no road is laid until a lookup calls one.
 */
namespace Brakmoor.Content;

/// <summary>The built-in level records, by id.</summary>
public static partial class Levels
{
    /// <summary>
    /// Position gives the id: entry 0 is level 1, so an insertion shifts every level after it.
    /// Later() adds ids 51 to 102 as lambdas only, because Stretches and LaterHordes may not be set
    /// yet when this initialiser runs.
    /// </summary>
    static readonly Func<NewLevelData>[] Campaign =
    [
        Level01,
        Level02,
        Level03,
        Level04,
        Level05,
        Level06,
        Level07,
        Level08,
        Level09,
        Level10,
        Level11,
        Level12,
        Level13,
        Level14,
        Level15,
        Level16,
        Level17,
        Level18,
        Level19,
        Level20,
        Level21,
        Level22,
        Level23,
        Level24,
        Level25,
        Level26,
        Level27,
        Level28,
        Level29,
        Level30,
        Level31,
        Level32,
        Level33,
        Level34,
        Level35,
        Level36,
        Level37,
        Level38,
        Level39,
        Level40,
        Level41,
        Level42,
        Level43,
        Level44,
        Level45,
        Level46,
        Level47,
        Level48,
        Level49,
        Level50,
        .. Later(),
    ];

    /// <summary>
    /// Id 51 reads Campaign[50]; ids above 102 fall to Kept, which gives null past 119. The range
    /// check keeps zero and negative ids out of the table.
    /// </summary>
    public static LevelLibrary Library { get; } =
        new(LastLevel, id => Special(id) ?? (id >= 1 && id <= Campaign.Length ? Campaign[id - 1]() : Kept(id)));

    // csharpier-ignore-start
    static NewLevelData Level01() => new RoadPlan(Theme.Harbour, Pursuers.Light)
        .Run(13).Gates("+3", "+6")
        .Run(26).Gates("x2", "+4")
        .Run(22).Strangers(4, Lane.Left).Weapon(Guns.Rifle, Lane.Right)
        .Run(24).Gates("-5", "+10")
        .Run(26).Gates("x2", "÷2")
        .Run(34).Finish();

    /// <summary>
    /// The with expression makes a changed copy, so Light stays as it is for other levels.
    /// </summary>
    static NewLevelData Level02() => new RoadPlan(Theme.Harbour, Pursuers.Light with { bigEnemyPercent = 6 })
        .Run(13).Gates("+8", "x3")
        .Run(24).Gates("+5", "x2")
        .Run(18).Turn(Side.Right)
        .Run(16).Weapon(Guns.Shotgun, Lane.Left)
        .Run(20).Gates("+12", "-8")
        .Run(26).Gates("÷2", "x2")
        .Run(34).Finish();

    /// <summary>
    /// Strangers does not advance the road: five at 1.3 apart fill the first 5.2 of the next 22
    /// units.
    /// </summary>
    static NewLevelData Level03() => new RoadPlan(Theme.Forest, Pursuers.Steady)
        .Run(13).Gates("+5", "+10")
        .Run(20).Weapon(Guns.Repeater, Lane.Left).Strangers(5, Lane.Right)
        .Run(22).Gates("x2", "+6")
        .Run(18).Turn(Side.Left)
        .Run(18).Gates("-10", "+15")
        .Run(18).Turn(Side.Right)
        .Run(18).Gates("+10", "x2")
        .Run(32).Finish();

    static NewLevelData Level04() => new RoadPlan(Theme.Forest, Pursuers.Steady with { bomberPercent = 4, bigEnemyPercent = 12 })
        .Run(13).Gates("+10", "-1")
        .Run(22).Gates("+4", "x2")
        .Run(22).Weapon(Guns.Grenade, Lane.Right)
        .Run(22).Gates("x2", "÷3")
        .Run(24).Merge(Lane.Left)
        .Run(24).Gates("-8", "+20")
        .Run(36).Finish();

    static NewLevelData Level05() => new RoadPlan(Theme.Canyon, Pursuers.Mixed)
        .Run(13).Gates("x2", "+12")
        .Run(20).Weapon(Guns.Sniper, Lane.Left).Weapon(Guns.LavaLauncher, Lane.Right)
        .Run(20).Gates("x2", "+8")
        .Run(18).Turn(Side.Right)
        .Run(18).Gates("÷2", "+20")
        .Run(24).Gates("x2", "-8")
        .Run(18).Turn(Side.Left)
        .Run(18).Gates("+10", "+25")
        .Run(32).Finish();
    // csharpier-ignore-end
}
