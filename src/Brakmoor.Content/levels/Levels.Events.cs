namespace Brakmoor.Content;

// The live events' own levels. They are played old-style, so each holds its own spawners.
public static partial class Levels
{
    /// <summary>The basketball event's five steps, under a dusky arena sky; the court waits beyond each finish.</summary>
    public const int FirstBasketball = 103;

    /// <summary>The colour event's three steps, which are colour levels.</summary>
    public const int FirstColorMatch = 108;

    /// <summary>Halloween's three nights: the arena's own records.</summary>
    public const int FirstHalloween = 111;

    /// <summary>The levels that special modes keep for themselves, which win over any other record of the same id.</summary>
    static NewLevelData? Special(int id) => EventLevel(id) ?? BonusLevel(id) ?? ArenaLevel(id);

    static NewLevelData? EventLevel(int id) =>
        id switch
        {
            103 => Court1(),
            104 => Court2(),
            105 => Court3(),
            106 => Court4(),
            107 => Court5(),
            108 => Colors1(),
            109 => Colors2(),
            110 => Colors3(),
            _ => null,
        };

    static EnergySet Team(float rate, int cap, int life) => new(rate, cap, life);

    readonly record struct EnergySet(float Rate, int Cap, int Life)
    {
        public EnemySpawnerData Data =>
            Pursuers.Light with
            {
                enemySpawnRate = Rate,
                maxEnemyCount = Cap,
                enemyLifeCount = Life,
            };
    }

    // csharpier-ignore-start
    static NewLevelData Court1() => new RoadPlan(Theme.Dusk, Team(0.4f, 20, 2).Data)
        .Run(13).Gates("+4", "+8")
        .Run(24).Gates("x2", "+5")
        .Run(22).Strangers(5, Lane.Left).Gates("+3", "-2")
        .Run(30).Finish();

    static NewLevelData Court2() => new RoadPlan(Theme.Dusk, Team(0.36f, 24, 3).Data)
        .Run(13).Gates("+6", "x2")
        .Run(22).Gates("+10", "-4")
        .Run(18).Turn(Side.Right)
        .Run(18).Gates("x2", "÷2")
        .Run(30).Finish();

    static NewLevelData Court3() => new RoadPlan(Theme.Dusk, Team(0.34f, 26, 3).Data)
        .Run(13).Gates("+8", "+4")
        .Run(20).Strangers(6, Lane.Right).Gates("-5", "x2")
        .Run(18).Turn(Side.Left)
        .Run(20).Gates("+12", "x2")
        .Run(24).Gates("÷2", "+10")
        .Run(30).Finish();

    static NewLevelData Court4() => new RoadPlan(Theme.Dusk, Team(0.32f, 28, 4).Data with { bigEnemyPercent = 8 })
        .Run(13).Gates("x2", "+6")
        .Run(22).Gates("+10", "-10")
        .Run(18).Turn(Side.Right)
        .Run(18).Gates("x2", "+15")
        .Run(18).Turn(Side.Left)
        .Run(20).Gates("-8", "x2")
        .Run(30).Finish();

    static NewLevelData Court5() => new RoadPlan(Theme.Dusk, Team(0.3f, 32, 5).Data with { bigEnemyPercent = 12 })
        .Run(13).Gates("+10", "x2")
        .Run(22).Strangers(8, Lane.Left).Gates("x2", "-6")
        .Run(18).Turn(Side.Left)
        .Run(20).Gates("+20", "÷2")
        .Run(18).Turn(Side.Right)
        .Run(20).Gates("x2", "+12")
        .Run(24).Gates("-15", "+20")
        .Run(32).Finish();

    // The colour event's roads: the horde wears the colours of the gate pair ahead, and the paint gun only hurts those
    // who match the gate taken. A rainbow gate near each finish lets every bullet count.
    static NewLevelData Colors1() => new RoadPlan(Theme.Blossom, Team(0.4f, 20, 2).Data, spawnerId: ItemIds.ColorSpawner)
        .Run(13).Gates("+5", "+8")
        .Run(22).ColorGates("Red", "Blue")
        .Run(24).Gates("x2", "+6")
        .Run(22).ColorGates("?", "Yellow")
        .Run(24).RainbowGate()
        .Run(24).Finish();

    static NewLevelData Colors2() => new RoadPlan(Theme.Blossom, Team(0.36f, 24, 3).Data, spawnerId: ItemIds.ColorSpawner)
        .Run(13).Gates("+8", "x2")
        .Run(20).ColorGates("Pink", "Green")
        .Run(20).Strangers(6, Lane.Right).Gates("+10", "-6")
        .Run(18).Turn(Side.Left)
        .Run(18).ColorGates("?", "Purple")
        .Run(22).Gates("x2", "+12")
        .Run(22).RainbowGate()
        .Run(24).Finish();

    static NewLevelData Colors3() => new RoadPlan(Theme.Blossom, Team(0.32f, 28, 4).Data, spawnerId: ItemIds.ColorSpawner)
        .Run(13).Gates("x2", "+10")
        .Run(20).ColorGates("Orange", "Cyan")
        .Run(22).Gates("+15", "-10")
        .Run(18).Turn(Side.Right)
        .Run(18).ColorGates("Red", "?")
        .Run(20).Gates("x2", "÷2")
        .Run(18).Turn(Side.Left)
        .Run(18).ColorGates("?", "Blue")
        .Run(22).RainbowGate()
        .Run(24).Finish();
    // csharpier-ignore-end
}
