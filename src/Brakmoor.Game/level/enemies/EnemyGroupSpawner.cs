/*
 * Places a fixed number of idle enemies around its node and adds them to the active
 * `EnemySpawner`, so the level is not won before they are dead. A second routine, started
 * alongside, measures the distance to the squad once a second and sets the survivors running when
 * it falls below 30.
 */
namespace Brakmoor.Game;

/// <summary>A group that waits on the road and starts to run when the squad comes near.</summary>
public sealed class EnemyGroupSpawner : Component, ILevelItemScript
{
    const float WakeDistance = 30,
        Scatter = 2;

    /// <summary>Normal, big and boss; the second set is the lighter one.</summary>
    public required IReadOnlyList<Template> enemyPrefabs,
        newEnemyPrefabs;

    public readonly List<Enemy> enemyList = [],
        myEnemiesList = [];
    public float enemySpeed,
        bigEnemyPercent,
        bossPercent;
    public int maxEnemyCount,
        enemyLifeCount;

    public void SaveData(LevelItemData data) =>
        data.groupEnemySpawnerData = new(enemySpeed, bigEnemyPercent, bossPercent, maxEnemyCount, enemyLifeCount);

    public void LoadData(LevelItemData data) =>
        WriteData(
            data.groupEnemySpawnerData with
            {
                maxEnemyCount = RecordBounds.HeldEnemies(data.groupEnemySpawnerData.maxEnemyCount, "group"),
            }
        );

    public void WriteData(GroupEnemySpawnerData data) =>
        (enemySpeed, bigEnemyPercent, bossPercent, maxEnemyCount, enemyLifeCount) = data;

    public void StartSpawn()
    {
        Run(KinematicEnemySpawnSystem());
        Run(CheckPlayerDistance());
    }

    protected override void OnFirstFrame()
    {
        if (RemoteConfigManager.Instance.optimizedStickmanActive)
            enemyPrefabs = newEnemyPrefabs;
        StartSpawn();
    }

    IEnumerator<Wait> KinematicEnemySpawnSystem()
    {
        yield return Wait.Frame;
        for (var i = 0; i < maxEnemyCount; i++)
        {
            var roll = Rng.Range(0, 150);
            // The percents are thresholds on one roll out of 150. With `bossPercent` 10 and
            // `bigEnemyPercent` 40, rolls below 10 give a boss, 10 up to 40 a big one and the rest
            // a normal one, so a big threshold at or below the boss one yields none.
            var template = enemyPrefabs[
                roll < bossPercent ? 2
                : roll < bigEnemyPercent ? 1
                : 0
            ];
            var enemy = template
                .Spawn(Node.Position + (Rng.UnitVector() * Scatter) with { Y = 0 }, Node.Rotation, Node)
                .Get<Enemy>();
            enemyList.Add(enemy);
            myEnemiesList.Add(enemy);
            enemy.navMeshAgent.Radius = 0.4f;
            enemy.SetDefaults(enemyLifeCount, enemySpeed, isAnimated: true, isMoving: false);
            enemy.SetKinematicDefaults();
        }
        // Marked as a group so that they stay out of `spawnersEnemiesList`, from which the horde
        // takes its pace.
        EnemySpawner.instance?.AddOldEnemies(enemyList, isGroupSpawner: true);
    }

    IEnumerator<Wait> CheckPlayerDistance()
    {
        while (Vector3.Distance(Node.Position, CharacterParent.instance.Node.Position) >= WakeDistance)
            yield return Wait.Seconds(1);

        // A death takes an enemy off the spawner's lists but not off this one, so the dead are
        // dropped before the rest are woken.
        myEnemiesList.RemoveAll(enemy => !enemy.Exists() || enemy.isDie);
        foreach (var enemy in myEnemiesList)
        {
            enemy.navMeshAgent.Radius = 0.15f;
            enemy.SetChaseTarget(CharacterParent.instance.Node);
            // Needed here because `SetDefaults` starts no watch for an enemy that is not moving.
            enemy.EnablePositionDebug();
        }
    }
}
