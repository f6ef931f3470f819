/*
 * Hands out reusable nodes for one level and takes them back. OnCreate first chooses the model
 * sets from the remote switches and the device, and each Get and Add then asks whether
 * NewPoolController should handle the call. Bullets and hit effects wait in queues, and stickmen
 * in lists they leave while in use. Enemies differ: their lists keep both used and free ones, told
 * apart by whether the node is active. Between levels, ResetPool ends the living enemies and
 * brings the squad's stickmen back.
 */
namespace Brakmoor.Game;

/// <summary>
/// The pools of one level: stickmen, enemies, bullets and effects. They grow on demand. When the remote switches ask
/// for it, bullets, hit effects and enemies come from <see cref="NewPoolController"/> instead.
/// </summary>
public sealed partial class PoolController : Component
{
    /// <summary>
    /// Falling below either limit is enough: 6144 MB at 2000 MHz is low end, while exactly 5120 MB
    /// at 2200 MHz is not.
    /// </summary>
    const int LowEndMemoryMb = 5120,
        LowEndProcessorMhz = 2200;

    /// <summary>By skin: the full set, a lighter one and the lightest.</summary>
    public required IReadOnlyList<Template> characterPrefabs,
        newCharacterPrefabs,
        optimizedCharacterPrefabs;

    /// <summary>By <see cref="Enemy.EnemyType"/>, in the same three weights.</summary>
    public required IReadOnlyList<Template> enemyPrefabs,
        newEnemyPrefabs,
        optimizedEnemyPrefabs;
    public required Template optimizedBaseCharPrefab,
        bossCharacterPrefab;
    public required Template oldBulletBasePrefab,
        newBulletBasePrefab,
        explosionParticleBasePrefab;
    public required Node characterContainer,
        enemyContainer,
        bulletContainer,
        bulletExplosionContainer;

    public readonly List<Node> characterPool = [],
        bossCharacterPool = [];

    /// <summary>Every enemy ever made, by type. The hidden ones are free.</summary>
    public readonly Dictionary<int, List<Node>> zombiePool = [];
    public readonly Queue<BulletBaseController> bulletPool = [];
    public readonly Queue<BulletExplosionBaseController> bulletExplosionPool = [];
    public Template bulletBasePrefab = null!;

    public static event Action? OnPoolFilled;

    public static PoolController instance { get; private set; } = null!;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;
    /// <summary>
    /// Null when the switch is off or no such controller exists; both cases fall back to this
    /// level's own pools.
    /// </summary>
    static NewPoolController? Newest => Remote.newestPoolActive ? NewPoolController.Instance : null;
    /// <summary>
    /// Enemies move to the lasting pool only if both switches are on, so bullets can use it while
    /// enemies stay here.
    /// </summary>
    static NewPoolController? NewestForEnemies => Remote.newestEnemyPoolActive ? Newest : null;

    public static bool IsLowEnd(int memoryMb, int processorMhz) =>
        memoryMb < LowEndMemoryMb || processorMhz < LowEndProcessorMhz;

    public Node GetBullet(int bulletType) =>
        Newest?.GetBullet(bulletType) ?? Take(bulletPool, bulletBasePrefab, bulletContainer).GetBullet(bulletType);

    public void AddBulletPool(BulletBaseController bullet)
    {
        if (Newest is { } newest)
            newest.AddBulletPool(bullet);
        else
            bulletPool.Enqueue(bullet);
    }

    public Node GetBulletExplosion(int bulletType) =>
        Newest?.GetBulletExplosion(bulletType)
        ?? Take(bulletExplosionPool, explosionParticleBasePrefab, bulletExplosionContainer)
            .GetBulletExplosion(bulletType);

    /// <summary>
    /// The effect's own timer calls this and hides the node afterwards, so only the holder is
    /// queued here.
    /// </summary>
    public void AddPoolExplosion(BulletExplosionBaseController obj)
    {
        if (Newest is { } newest)
            newest.AddPoolExplosion(obj);
        else
            bulletExplosionPool.Enqueue(obj);
    }

    public Node GetZombie(int zombieType)
    {
        if (NewestForEnemies is { } newest)
            return newest.GetZombie(zombieType);

        var enemies = EnemiesOf(zombieType);
        // Removed nodes go first, because the search below would otherwise have to tell them from
        // hidden ones.
        enemies.RemoveAll(static enemy => enemy.IsRemoved);
        // A free enemy comes back still hidden and still listed. The caller must activate it
        // before asking again, or the same one is found twice.
        if (enemies.Find(static enemy => !enemy.IsActive) is { } free)
            return free;

        enemies.Add(enemyPrefabs[zombieType].Spawn(enemyContainer));
        return enemies[^1];
    }

    public void AddZombiePool(int zombieType, Node zombie)
    {
        // GetZombie lists an enemy when it makes it, so a returning one is normally present
        // already; the check prevents a second entry.
        if (NewestForEnemies is { } newest)
            newest.AddZombiePool(zombieType, zombie);
        else if (!EnemiesOf(zombieType).Contains(zombie))
            EnemiesOf(zombieType).Add(zombie);
    }

    /// <summary>A pooled stickman keeps the skin it was made with.</summary>
    public Node GetCharacter(int selectedCharIndex)
    {
        bool IsSkin(int index) => index >= 0 && index < characterPrefabs.Count;

        // A running event's special skin overrides the chosen one, but only if the index fits the
        // list.
        if (CustomEventController.PlayedEvent?.eventSpecialCharIndex is { } special && IsSkin(special))
            selectedCharIndex = special;
        // The skin matters only when the pool is empty; an index out of range then gives skin 0.
        return TakeFirst(characterPool) ?? characterPrefabs[IsSkin(selectedCharIndex) ? selectedCharIndex : 0].Spawn();
    }

    public Node GetBossCharacter() => TakeFirst(bossCharacterPool) ?? bossCharacterPrefab.Spawn();

    public void AddCharacterToPool(CharacterController characterObject)
    {
        characterObject.gameDifficulty = GameManager.Instance.gameDiffuculty;
        // Moved under the container before it is hidden, so it no longer hangs under the squad.
        characterObject.Node.SetParent(characterContainer);
        characterPool.Add(characterObject.Node);
        characterObject.Node.SetActive(false);
    }

    public void ClearCharacterPool()
    {
        // Detached rather than removed: the nodes leave the container and the list, and nothing
        // here hands them out again.
        characterPool.ForEach(character => character.SetParent(null));
        characterPool.Clear();
    }

    public void ResetCharacterPoolForNewLevel() => CharacterParent.instance.charList.ForEach(AddCharacterToPool);

    public void ResetEnemyPoolForNewLevel() =>
        enemyContainer.FindAll<Enemy>().ForEach(enemy => enemy.Die(resetForNewLevel: true));

    public void ResetPool()
    {
        ResetEnemyPoolForNewLevel();
        ResetCharacterPoolForNewLevel();
    }

    /// <summary>The oldest idle entry that still exists, or a new one.</summary>
    internal static T Take<T>(Queue<T> idle, Template template, Node parent)
        where T : Component
    {
        // Entries may have been removed while idle, so dead ones are dropped until a live one
        // turns up or the queue is empty.
        while (idle.TryDequeue(out var entry))
            if (entry.Exists())
                return entry;
        return template.Spawn(parent).Get<T>();
    }

    protected override void OnCreate()
    {
        instance = this;
        var wantsLightBullets =
            Remote.spriteBulletsOpenv2 || IsLowEnd(Platform.Device.MemoryMb, Platform.Device.ProcessorMhz);
        bulletBasePrefab = wantsLightBullets ? newBulletBasePrefab : oldBulletBasePrefab;

        // The order of these three steps decides the result. The base-character switch replaces
        // only skin 0 of the list chosen so far, and the newest switch then overrides both lists,
        // that replacement included.
        if (Remote.optimizedStickmanActive)
            (characterPrefabs, enemyPrefabs) = (newCharacterPrefabs, newEnemyPrefabs);
        if (Remote.optimizedBaseCharActive)
            characterPrefabs = [optimizedBaseCharPrefab, .. characterPrefabs.Skip(1)];
        if (Remote.newestOptimizedStickmanActive)
            (characterPrefabs, enemyPrefabs) = (optimizedCharacterPrefabs, optimizedEnemyPrefabs);
    }

    /// <summary>
    /// Raised even if CreatPools is never called. When it is, FillBullets raises the event again,
    /// so subscribers must cope with more than one call.
    /// </summary>
    protected override void OnFirstFrame() => OnPoolFilled?.Invoke();

    /// <summary>
    /// Takes the oldest entry that still exists and drops removed ones on the way; null tells the
    /// caller to spawn.
    /// </summary>
    static Node? TakeFirst(List<Node> idle)
    {
        while (idle is [var first, ..])
        {
            idle.RemoveAt(0);
            if (first.Exists())
                return first;
        }
        return null;
    }

    /// <summary>
    /// The first request for a type stores an empty list, so callers can add to the result
    /// directly.
    /// </summary>
    List<Node> EnemiesOf(int type) => zombiePool.TryGetValue(type, out var enemies) ? enemies : zombiePool[type] = [];
}
