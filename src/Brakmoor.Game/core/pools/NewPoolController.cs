/*
 * Lends bullets, hit effects and enemies from pools that survive a scene load, and counts what is
 * out. PoolController forwards its own requests here when the remote switches ask for it. A Get
 * takes an idle entry or spawns one under this node, and the matching Add must bring it back.
 * ResetPools removes what is still lent before a load, while idle entries stay ready for the next
 * level.
 */
using Brakmoor.Engine.SceneUtils;

namespace Brakmoor.Game;

/// <summary>The pools that outlive scene loads. The first copy stays, with the model sets it chose.</summary>
public sealed class NewPoolController : PersistentSceneSingleton<NewPoolController>
{
    public required Template bulletBasePrefab,
        newBulletBasePrefab,
        explosionParticleBasePrefab,
        blueBloodPrefab;
    public required IReadOnlyList<Template> enemyPrefabs,
        newEnemyPrefabs,
        optimizedEnemyPrefabs;

    public readonly LendingPool<BulletBaseController> bulletPool = new();
    public readonly LendingPool<BulletExplosionBaseController> bulletExplosionPool = new();
    public readonly Dictionary<int, LendingPool<Enemy>> zombiePool = [];
    /// <summary>
    /// A plain queue that does not track what is out, so no reset touches blood that is still
    /// playing.
    /// </summary>
    readonly Queue<ParticlePooler> blueBloodParticlePool = [];

    public int bulletSpawnedCount => bulletPool.LentCount;
    public int bulletDespawnCount => bulletPool.IdleCount;
    public int explosionSpawnCount => bulletExplosionPool.LentCount;
    public int explosionDespawnCount => bulletExplosionPool.IdleCount;
    public int enemySpawnCount => zombiePool.Values.Sum(pool => pool.LentCount);
    public int enemyDespawnCount => zombiePool.Values.Sum(pool => pool.IdleCount);

    /// <summary>
    /// The caller receives the inner bullet node, but it is the holder around it that counts as
    /// lent and must come back through AddBulletPool.
    /// </summary>
    public Node GetBullet(int bulletType) => bulletPool.Lend(bulletBasePrefab, Node).GetBullet(bulletType);

    public void AddBulletPool(BulletBaseController holder) => bulletPool.TakeBack(holder);

    public Node GetBulletExplosion(int bulletType) =>
        bulletExplosionPool.Lend(explosionParticleBasePrefab, Node).GetBulletExplosion(bulletType);

    public void AddPoolExplosion(BulletExplosionBaseController holder) => bulletExplosionPool.TakeBack(holder);

    public Node GetZombie(int zombieType) => EnemiesOf(zombieType).Lend(enemyPrefabs[zombieType], Node).Node;

    public void AddZombiePool(int zombieType, Node zombie) => EnemiesOf(zombieType).TakeBack(zombie.Get<Enemy>());

    public Node GetBlueBlood() => PoolController.Take(blueBloodParticlePool, blueBloodPrefab, Node).Node;

    public void AddBlueBloodPool(Node particle) =>
        blueBloodParticlePool.Enqueue(particle.Hidden().Get<ParticlePooler>());

    /// <summary>Before a scene load: whatever is still out must not carry on into the next level.</summary>
    public void ResetPools()
    {
        ResetBullets();
        ResetBulletExplosions();
        // With the enemy switch off, PoolController keeps the enemies itself, so there is nothing
        // here to write off.
        if (!RemoteConfigManager.Instance.newestEnemyPoolActive)
            return;

        ResetEnemyPoolForNewLevel();
        EnemySpawner.instance?.OnSceneLoad();
    }

    public void ResetBullets() => bulletPool.WriteOff();

    public void ResetBulletExplosions() => bulletExplosionPool.WriteOff();

    public void ResetEnemyPoolForNewLevel()
    {
        foreach (var pool in zombiePool.Values)
            pool.WriteOff();
    }

    public void SetPrefabs()
    {
        var remote = RemoteConfigManager.Instance;
        // Runs once, before anything is lent. If both stickman switches are on, the optimized set
        // wins over the new one.
        if (remote.spriteBulletsOpenv2)
            bulletBasePrefab = newBulletBasePrefab;
        if (remote.newestOptimizedStickmanActive)
            enemyPrefabs = optimizedEnemyPrefabs;
        else if (remote.optimizedStickmanActive)
            enemyPrefabs = newEnemyPrefabs;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetPrefabs();
    }

    LendingPool<Enemy> EnemiesOf(int type) =>
        zombiePool.TryGetValue(type, out var pool) ? pool : zombiePool[type] = new();
}
