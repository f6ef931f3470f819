namespace Brakmoor.Content;

/// <summary>Hordes to start a level's own from. The percents are thresholds on a roll of 150: ninja, bomber, boss, big.</summary>
public static class Pursuers
{
    public static readonly EnemySpawnerData Light = new(
        enemySpawnRate: 0.34f,
        enemySpeed: 8,
        maxEnemyCount: 26,
        enemyLifeCount: 3
    );
    public static readonly EnemySpawnerData Steady = Light with
    {
        enemySpawnRate = 0.3f,
        maxEnemyCount = 32,
        enemyLifeCount = 5,
        bigEnemyPercent = 8,
    };
    public static readonly EnemySpawnerData Mixed = Steady with
    {
        ninjaPercent = 2,
        bomberPercent = 5,
        bossPercent = 6,
        bigEnemyPercent = 16,
    };

    /// <summary>Quick ones in black that dart in: they reward a squad that keeps its fire up.</summary>
    public static readonly EnemySpawnerData Ninjas = Steady with
    {
        enemySpeed = 9,
        maxEnemyCount = 28,
        ninjaPercent = 14,
        bomberPercent = 14,
        bossPercent = 14,
        bigEnemyPercent = 22,
    };

    /// <summary>Bombers blow holes in a crowd that lets them close.</summary>
    public static readonly EnemySpawnerData Bombers = Steady with
    {
        maxEnemyCount = 28,
        bomberPercent = 16,
        bossPercent = 16,
        bigEnemyPercent = 26,
    };

    /// <summary>Slow, thick and many: a test of damage more than of aim.</summary>
    public static readonly EnemySpawnerData Heavy = Mixed with
    {
        enemySpeed = 7,
        enemyLifeCount = 8,
        maxEnemyCount = 30,
        bossPercent = 12,
        bigEnemyPercent = 40,
    };

    /// <summary>A little of everything, and faster.</summary>
    public static readonly EnemySpawnerData Storm = Mixed with
    {
        enemySpawnRate = 0.26f,
        enemySpeed = 9,
        maxEnemyCount = 30,
        enemyLifeCount = 7,
        ninjaPercent = 6,
        bomberPercent = 14,
        bossPercent = 20,
        bigEnemyPercent = 34,
    };
}
