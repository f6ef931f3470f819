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
}
