namespace Brakmoor.Content;

// The bonus levels. Like every level that a special mode plays, each keeps an id from 103 to 119, loads old-style
// and so holds its own spawners.
public static partial class Levels
{
    public const int BonusCrowdId = 114,
        BonusOneManId = 115,
        BonusGolemId = 116;

    static NewLevelData? BonusLevel(int id) =>
        id switch
        {
            BonusCrowdId => BonusCrowd(),
            BonusOneManId => BonusOneMan(),
            BonusGolemId => BonusGolem(),
            _ => null,
        };

    /// <summary>How long the golem's road is: it catches up with the squad a moment after the squad stands at the finish.</summary>
    public const float GolemRoadLength = 190;

    // csharpier-ignore-start
    /// <summary>A huge squad against the thickest horde of the game.</summary>
    static NewLevelData BonusCrowd() => new RoadPlan(Theme.Blossom, Pursuers.Mixed with { maxEnemyCount = 70, enemySpawnRate = 0.12f, enemyLifeCount = 6, bossPercent = 10, bigEnemyPercent = 24 })
        .Run(14).Gates("+20", "x2")
        .Run(24).Weapon(Guns.Repeater, Lane.Left).Weapon(Guns.Shotgun, Lane.Right)
        .Run(24).Gates("+30", "-10")
        .Run(20).Turn(Side.Left)
        .Run(22).Gates("x2", "+25")
        .Run(24).Strangers(8, Lane.Left).Strangers(8, Lane.Right)
        .Run(34).Finish();

    /// <summary>One stickman whom every gate grows and every hit shrinks.</summary>
    static NewLevelData BonusOneMan() => new RoadPlan(Theme.Glacier, Pursuers.Steady with { maxEnemyCount = 22, enemyLifeCount = 4 })
        .Run(14).Gates("+10", "-6", ItemIds.ScaleGatePair)
        .Run(24).Gates("x2", "+8", ItemIds.ScaleGatePair)
        .Run(22).Weapon(Guns.Sniper, Lane.Middle)
        .Run(20).Gates("-8", "+12", ItemIds.ScaleGatePair)
        .Run(18).Turn(Side.Right)
        .Run(22).Gates("+15", "÷2", ItemIds.ScaleGatePair)
        .Run(32).Finish();

    /// <summary>A straight road, so that the golem's one velocity takes it all the way down.</summary>
    static NewLevelData BonusGolem() => new RoadPlan(Theme.Canyon, Pursuers.Light with { maxEnemyCount = 6, enemySpawnRate = 0.9f, enemyLifeCount = 2 })
        .Run(20).Weapon(Guns.Repeater, Lane.Left).Weapon(Guns.Rifle, Lane.Right)
        .Run(GolemRoadLength - 20)
        .Finish();
    // csharpier-ignore-end
}
