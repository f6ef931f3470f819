/*
 * Keeps a fight at a constant size so that its cost per frame can be measured. The constructor
 * builds a long road, arms the squad, fills it and taps Start. Each Step then replaces the losses
 * on both sides before it advances the game, and Count reads the totals.
 */
namespace Brakmoor.Playtest;

/// <summary>A real level in which both sides are kept at strength, so that the fight never thins out.</summary>
sealed class Battle : IDisposable
{
    const int EnemyLife = 15;

    readonly Harness game;
    readonly int size;
    readonly List<Enemy> recruit = [];

    public Battle(Setup setup, int size, int fireRateLevel)
    {
        this.size = size;
        // The road's own pursuers are held at 0, so the enemies come from Step alone.
        game = Harness.StartOn(
            new RoadPlan(Theme.Harbour, Pursuers.Light with { maxEnemyCount = 0, enemySpawnRate = 1000 })
                .Run(400)
                .Finish(),
            setup
        );
        GameManager.Instance.SetNewStats(fireRateLevel, 0);
        CharacterParent.instance.ChangeWeaponSet(Guns.Repeater);
        CharacterParent.instance.CharacterSpawn(size - CharacterParent.instance.characterCount, fromUpgrade: true);
        game.Wait(3).Tap("Start");
    }

    public void Step()
    {
        var (squad, spawner) = (CharacterParent.instance, EnemySpawner.instance!);
        if (squad.characterCount < size)
            squad.CharacterSpawn(size - squad.characterCount, fromUpgrade: false);

        // Ends because AddOldEnemies lengthens enemyList. A size of 600 places recruits 15 + 22 to
        // 15 + 30 ahead, further off for a bigger crowd.
        while (spawner.enemyList.Count < size)
        {
            var node = PoolController.instance.GetZombie((int)Enemy.EnemyType.Normal).Hidden();
            node.Place(
                squad.Node.Position + new Vector3(Rng.Range(-4.5f, 4.5f), 0, size / 40f + Rng.Range(22f, 30f)),
                spawner.Node.Rotation
            );
            node.SetActive(true);

            // One list is reused so that refilling adds no garbage to the measured frames.
            recruit.Clear();
            recruit.Add(node.Get<Enemy>());
            recruit[0].SetDefaults(EnemyLife, 8, isAnimated: true, isMoving: true);
            spawner.AddOldEnemies(recruit, isGroupSpawner: false);
        }
        game.Step();
    }

    /// <summary>
    /// Bullets in flight are the container's children less those idle in the pool, plus the newer
    /// pool's count if it exists.
    /// </summary>
    public (int Stickmen, int Enemies, int Bullets) Count() =>
        (
            CharacterParent.instance.characterCount,
            EnemySpawner.instance!.enemyList.Count,
            PoolController.instance.bulletContainer.Children.Count
                - PoolController.instance.bulletPool.Count
                + (NewPoolController.Instance?.bulletSpawnedCount ?? 0)
        );

    public void Dispose() => game.Dispose();
}
