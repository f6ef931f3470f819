/*
 * Sends one pooled enemy after the squad at random intervals for as long as the level is being
 * played. OnFirstFrame picks health, speed and wait by the level index and starts Spawning, an
 * endless routine that the level-end flag pauses without stopping.
 */
namespace Brakmoor.Game;

/// <summary>Sends enemies at the squad now and then, in every kind of arena level.</summary>
public sealed class HwEnemyParentSpawner : Component
{
    public const float SPAWN_RANDOM_WAIT_RATIO = 2;

    public int _hwLevelIndex,
        _enemyHealth,
        _enemySpeed;
    public float _spawnDuration;
    public bool _isLevelEnd;

    protected override void OnFirstFrame()
    {
        var remote = RemoteConfigManager.Instance;
        _hwLevelIndex = HwLevels.Index;
        // Looked up once, before the routine starts, so a later change of the index or the lists
        // does not reach it. A list too short for the index falls back to the shipped entry.
        _enemyHealth = HwLevels.Setting(remote.hwEnemyLives, RemoteConfigManager.HwEnemyLivesDefault);
        _enemySpeed = HwLevels.Setting(remote.hwEnemySpeeds, RemoteConfigManager.HwEnemySpeedsDefault);
        _spawnDuration = HwLevels.Setting(
            remote.hwEnemySpawnDurations,
            RemoteConfigManager.HwEnemySpawnDurationsDefault
        );
        Run(Spawning());
    }

    protected override void OnEnable()
    {
        HwEventBus.OnLevelEnd += OnLevelEnd;
        HwEventBus.OnSecondChance += OnSecondChance;
    }

    protected override void OnDisable()
    {
        HwEventBus.OnLevelEnd -= OnLevelEnd;
        HwEventBus.OnSecondChance -= OnSecondChance;
    }

    IEnumerator<Wait> Spawning()
    {
        while (true)
        {
            // With a duration of 4, each wait falls between 4 and 8 seconds; a turn skipped below
            // waits afresh.
            yield return Wait.Seconds(Rng.Range(_spawnDuration, _spawnDuration * SPAWN_RANDOM_WAIT_RATIO));
            if (_isLevelEnd || !GameManager.Instance.isPlaying)
                continue;

            var node = PoolController.instance.GetZombie((int)Enemy.EnemyType.Normal);
            // Inactive during the move, so that it wakes at the spawner's position and not where
            // it was last.
            node.SetActive(false);
            node.Place(Node.Position, Quaternion.Identity);
            node.SetActive(true);
            var enemy = node.Get<Enemy>();
            enemy.navMeshAgent.Radius = 0.15f;
            enemy.SetDefaults(_enemyHealth, _enemySpeed, isAnimated: false, isMoving: false);
            enemy.SetChaseTarget(CharacterParent.instance.Node);
            enemy.EnablePositionDebug();
        }
    }

    void OnLevelEnd() => _isLevelEnd = true;

    void OnSecondChance() => _isLevelEnd = false;
}
