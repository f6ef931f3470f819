/*
 * Fills the level's pools before play needs them and lends the ground and blood particles.
 * CreatPools starts it all: effects and particles are made at once, while enemies, stickmen and
 * bullets come from routines. FillBullets raises OnPoolFilled and OnLevelCreated a frame after its
 * own loop, without waiting for the enemy and stickman routines. A Get that finds its list empty
 * spawns a new entry, so a short pool is no error.
 */
namespace Brakmoor.Game;

// Filling the pools ahead of need, and the two particle lists. The level flow works without either.
public sealed partial class PoolController
{
    const float BloodSeconds = 1.25f;

    public required Template groundParticleBasePrefab,
        blueBloodPrefab;
    public required Node groundParticleContainer,
        blueBloodContainer;

    public readonly List<Node> groundParticlePool = [],
        blueBloodPool = [];
    public int bulletSpawnCount = 50,
        characterSpawnCount = 75,
        explosionEffectCount = 50;
    public int enemySpawnCount = 160,
        groundParticleSpawnCount = 50,
        blueBloodSpawnCount = 50;
    public int currentCharacterIndex;

    public static Action? OnLevelCreated { get; set; }

    /// <summary>
    /// Needs OnCreate to have run, since that is where the bullet template and the lighter model
    /// sets are chosen.
    /// </summary>
    public void CreatPools()
    {
        Run(FillEnemies());
        StartCharacterPool(Prefs.GetInt(Keys.SelectedCharacterItem));
        for (var i = 0; i < explosionEffectCount; i++)
            bulletExplosionPool.Enqueue(
                explosionParticleBasePrefab.Spawn(bulletExplosionContainer).Get<BulletExplosionBaseController>()
            );
        for (var i = 0; i < groundParticleSpawnCount; i++)
            groundParticlePool.Add(groundParticleBasePrefab.Spawn(groundParticleContainer));
        Run(FillBullets());
        for (var i = 0; i < blueBloodSpawnCount; i++)
            blueBloodPool.Add(blueBloodContainer.AddChild(blueBloodPrefab().Hidden()));
    }

    public void StartCharacterPool(int selectedCharIndex) => Run(FillCharacters(selectedCharIndex));

    /// <summary>
    /// What is pooled is the holder. Its first child serves the lava launcher and its second every
    /// other bullet type.
    /// </summary>
    public Node GetGroundParticle(int bulletType) =>
        (TakeFirst(groundParticlePool) ?? groundParticleBasePrefab.Spawn(groundParticleContainer))
            .Get<GroundParticleBaseController>()
            .GetGroundParticle(bulletType == Guns.LavaLauncher ? 0 : 1);

    public void AddGroundParticlePool(Node particle)
    {
        // The caller passes the child that played, so its parent, the holder, goes back on the
        // list.
        groundParticlePool.Add(particle.Parent!);
        particle.SetActive(false);
    }

    public Node GetBlueBloodParticle()
    {
        var blood = TakeFirst(blueBloodPool) ?? blueBloodPrefab.Spawn(blueBloodContainer);
        blood.SetActive(true);
        return blood;
    }

    /// <summary>
    /// Hidden and listed only after the delay, so the blood can finish playing and is not lent
    /// again meanwhile.
    /// </summary>
    public void AddBlueBloodParticlePool(Node blueBlood) =>
        After(BloodSeconds, () => blueBloodPool.Add(blueBlood.Hidden()));

    IEnumerator<Wait> FillEnemies()
    {
        for (var type = 0; type < enemyPrefabs.Count; type++)
        {
            // With the default of 160, Normal gets 160, Replacement none and each other type 160 /
            // 4 = 40. One type is made per frame to spread the cost.
            var count = (Enemy.EnemyType)type switch
            {
                Enemy.EnemyType.Normal => enemySpawnCount,
                Enemy.EnemyType.Replacement => 0,
                _ => enemySpawnCount / 4,
            };
            for (var i = 0; i < count; i++)
                EnemiesOf(type).Add(enemyContainer.AddChild(enemyPrefabs[type]().Hidden()));
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> FillCharacters(int skin)
    {
        if (skin == currentCharacterIndex)
            yield return Wait.Frame;

        currentCharacterIndex = skin;
        // Stickmen keep the skin they were made with, so the old ones must go before the new skin
        // is filled in.
        ClearCharacterPool();
        for (var i = 0; i < characterSpawnCount; i++)
        {
            characterPool.Add(characterContainer.AddChild(characterPrefabs.AtClamped(skin)().Hidden()));
            // One stickman a frame: the default 75 take about 75 frames, and GetCharacter may
            // already draw from the list meanwhile.
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> FillBullets()
    {
        for (var i = 0; i < bulletSpawnCount; i++)
            bulletPool.Enqueue(bulletBasePrefab.Spawn(bulletContainer).Get<BulletBaseController>());
        yield return Wait.Frame;
        OnPoolFilled?.Invoke();
        OnLevelCreated?.Invoke();
    }
}
