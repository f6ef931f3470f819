/*
 * Runs what moves in the Halloween arena: the boss, the pumpkins and the enemy spawner.
 * HwLevels.Index picks the behaviour: the boss is let out only in the boss level and pumpkin waves
 * run only in the pumpkin level, while enemies come at whatever index, with settings looked up by
 * it. Pickups and boss hits are raised on HwEventBus, where HwEventManager counts them. OnLevelEnd
 * and OnSecondChance set and clear _isLevelEnd in the boss and both spawners. The spawners'
 * endless routines keep waiting while it is set and skip their turns, so a second chance needs no
 * restart.
 */
namespace Brakmoor.Game;

/// <summary>The pumpkin king: fenced in its pen unless the level is to kill it, then it chases the squad and strikes.</summary>
public sealed class HwBoss : Component
{
    /// <summary>
    /// Static so that HwCharacterParentMover can measure the distance to the boss and aim at it
    /// without a reference of its own. It can outlive the node, which is why the mover tests
    /// Exists() before using it.
    /// </summary>
    public static Node? BossTransform;

    public required List<Node> _bossLockObject;
    public required HwBossAnimator _bossAnimator;

    /// <summary>Switched on for the strike alone, so that the stickmen under it make a new contact.</summary>
    public required Collider _attackZone;
    /// <summary>
    /// OnEnable overwrites the move speed and the attack time with remote values; the range and the
    /// turning speed keep the numbers given here. The counter adds up seconds of chasing only, not
    /// of striking or resting.
    /// </summary>
    public float _attackRange = 3,
        _moveSpeed = 1,
        _rotateSpeed = 4,
        _attackTime = 5,
        _attackTimeCounter;
    /// <summary>
    /// Any one of these four halts OnUpdate. Release opens the lock, _isAttacking and _isIdle mark
    /// the two phases of Attack, and _isLevelEnd follows the event bus.
    /// </summary>
    public bool _isLocked = true,
        _isAttacking,
        _isLevelEnd,
        _isIdle;

    public void Die() => _bossAnimator.PlayDeathAnimation();

    protected override void OnCreate()
    {
        BossTransform = Node;
        _attackZone.Enabled = false;
    }

    protected override void OnEnable()
    {
        var remote = RemoteConfigManager.Instance;
        (_moveSpeed, _attackTime) = (remote.hwBossSpeed, remote.hwBossAttackTime);
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelCompleted += Die;
        HwEventBus.OnLevelEnd += OnLevelEnd;
        HwEventBus.OnSecondChance += OnSecondChance;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelCompleted -= Die;
        HwEventBus.OnLevelEnd -= OnLevelEnd;
        HwEventBus.OnSecondChance -= OnSecondChance;
    }

    protected override void OnUpdate()
    {
        if (_isLocked || _isAttacking || _isIdle || _isLevelEnd)
            return;

        var squad = PathFollower.instance.Node.Position;
        if (Vector3.Distance(Node.Position, squad) < _attackRange)
        {
            Run(Attack());
            return;
        }

        // The step is a share of the gap that is left, so the boss slows as it closes in: at speed
        // 1, a frame of 0.02 s covers 2% of it, or 0.2 of 10 units. The clamp keeps a long frame
        // from overshooting the squad.
        Node.Position = Vector3.Lerp(Node.Position, squad, Math.Clamp(Time.Delta * _moveSpeed, 0, 1));
        // Height is dropped so that the boss turns without tilting. A direction of almost no
        // length has no heading, as when the step has just landed on the squad, so the old
        // rotation is then kept.
        var look = (squad - Node.Position) with { Y = 0 };
        if (look.LengthSquared() > 1e-6f)
            Node.LocalRotation = Quaternion.Lerp(
                Node.LocalRotation,
                Space.Look(look),
                Math.Clamp(Time.Delta * _rotateSpeed, 0, 1)
            );
        // A squad that keeps out of reach still sets off a strike once the chase has lasted longer
        // than _attackTime, made from wherever the boss then stands.
        if ((_attackTimeCounter += Time.Delta) > _attackTime)
            Run(Attack());
    }

    protected override void OnContact(Collider other)
    {
        if (HwLevels.Index != HwLevels.Boss)
            return;

        // Bullets count in every phase, even while the boss is locked or resting, but one already
        // marked as pooled is passed over. No health is kept here: HwEventManager adds up the hits
        // and wins the level at its target.
        if (other.Node.Find<Bullet>() is { isPooled: false } bullet)
        {
            HwEventBus.OnBossTookDamage?.Invoke();
            bullet.SpawnExplosion(Node);
        }
        else if (_isAttacking && other.Node.Find<CharacterController>() is { isDie: false } stickman)
            stickman.Die(scaleDeath: false);
    }

    /// <summary>
    /// Outside the boss level nothing here clears _isLocked, so the boss stays where it is.
    /// </summary>
    void OnLevelStarted()
    {
        if (HwLevels.Index == HwLevels.Boss)
            Run(Release());
        else
            _bossAnimator.PlayLockedAnimation();
    }

    IEnumerator<Wait> Release()
    {
        _bossAnimator.PlayIdleAnimation();
        foreach (var fence in _bossLockObject)
            fence.SetActive(false);
        yield return Wait.Seconds(2);
        _bossAnimator.PlayMoveAnimation();
        _isLocked = false;
    }

    /// <summary>
    /// The flag goes up before the first wait, so OnUpdate starts no second strike meanwhile. With
    /// the default 1.5 s animation and the 2 s rest, strikes at a squad that stays in range begin
    /// about 3.5 s apart. The counter is cleared last, so a timed strike needs a full _attackTime
    /// of new chasing.
    /// </summary>
    IEnumerator<Wait> Attack()
    {
        _isAttacking = true;
        _attackZone.Enabled = true;
        _bossAnimator.PlayAttackAnimation();
        yield return Wait.Seconds(_bossAnimator.GetAttackAnimationDuration());
        (_isAttacking, _attackZone.Enabled, _isIdle) = (false, false, true);
        _bossAnimator.PlayIdleAnimation();
        yield return Wait.Seconds(2);
        _bossAnimator.PlayMoveAnimation();
        (_isIdle, _attackTimeCounter) = (false, 0);
    }

    void OnLevelEnd() => _isLevelEnd = true;

    void OnSecondChance() => _isLevelEnd = false;
}

/// <summary>The boss's states, each entered by a short cross-fade.</summary>
public sealed class HwBossAnimator : Component
{
    public required Animator _bossAnimator;
    /// <summary>
    /// Seconds, set by hand and not read from the clip. HwBoss keeps its attack zone on for this
    /// long, so a change here also changes how long a strike can kill.
    /// </summary>
    public float _attackAnimationDuration = 1.5f;

    public void PlayLockedAnimation() => _bossAnimator.SetTrigger("PumpkinFence");

    public void PlayIdleAnimation() => _bossAnimator.SetTrigger("PumpkinIdle");

    public void PlayMoveAnimation() => _bossAnimator.SetTrigger("PumpkinFly");

    public void PlayAttackAnimation() => _bossAnimator.SetTrigger("PumpkinAttack");

    public void PlayDeathAnimation() => _bossAnimator.SetTrigger("PumpkinDeath");

    public float GetAttackAnimationDuration() => _attackAnimationDuration;
}

/// <summary>Scatters waves of pumpkins over the arena in the pumpkin level.</summary>
public sealed class HwPumpkinGenerator : Component
{
    public required Template _pumpkinTemplate;
    public int _maxSpawnCount = 12,
        _spawnAmount = 3;
    /// <summary>
    /// Pumpkins spawned and not yet picked up, unlike the count in HwEventManager, which only
    /// climbs towards the target between resets.
    /// </summary>
    public int _currentPumpkinCount;
    public float _spawnDuration;
    public bool _isLevelEnd;

    protected override void OnFirstFrame()
    {
        if (HwLevels.Index != HwLevels.Pumpkins)
            return;

        _spawnDuration = RemoteConfigManager.Instance.hwPumpkinSpawnDuration;
        Run(Waves());
    }

    protected override void OnEnable()
    {
        HwEventBus.OnPumpkinCollected += OnCollected;
        HwEventBus.OnLevelEnd += OnLevelEnd;
        HwEventBus.OnSecondChance += OnSecondChance;
    }

    protected override void OnDisable()
    {
        HwEventBus.OnPumpkinCollected -= OnCollected;
        HwEventBus.OnLevelEnd -= OnLevelEnd;
        HwEventBus.OnSecondChance -= OnSecondChance;
    }

    IEnumerator<Wait> Waves()
    {
        while (true)
        {
            yield return Wait.Seconds(_spawnDuration);
            // The cap is tested once for a wave, not for each pumpkin, so it can be passed: at 12,
            // 12 > 12 is false and three more make 15. Waves are then skipped until pickups bring
            // the count back to 12.
            if (_currentPumpkinCount > _maxSpawnCount || _isLevelEnd)
                continue;

            for (var i = 0; i < _spawnAmount; i++)
            {
                var pumpkin = _pumpkinTemplate.Spawn(
                    new(Rng.Range(-20f, 20f), 0, Rng.Range(20f, 60f)),
                    Quaternion.Identity,
                    Node
                );
                pumpkin.LocalScale = Vector3.Zero;
                pumpkin.ScaleTo(1, 0.25f).Ease(Ease.InSine);
                _currentPumpkinCount++;
            }
        }
    }

    void OnCollected() => _currentPumpkinCount--;

    void OnLevelEnd() => _isLevelEnd = true;

    void OnSecondChance() => _isLevelEnd = false;
}

/// <summary>One pumpkin, picked up by the first stickman to touch it.</summary>
public sealed class HwPumpkin : Component
{
    protected override void OnContact(Collider other)
    {
        // The node is switched off on pickup, so a later contact with the same pumpkin fails this
        // test and it is counted once.
        if (other.Tag != Tags.Player || !Node.IsActive)
            return;

        // The growth started by the generator may still be running, and must not go on scaling a
        // node that is being removed.
        Node.KillTweens();
        HwEventBus.OnPumpkinCollected?.Invoke();
        Node.SetActive(false);
        Node.Remove();
    }
}

/// <summary>Sends enemies at the squad now and then, in every kind of arena level.</summary>
public sealed class HwEnemyParentSpawner : Component
{
    /// <summary>
    /// The longest wait as a multiple of the shortest: a duration of 3 gives waits between 3 and 6
    /// seconds.
    /// </summary>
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
        _enemyHealth = HwLevels.Setting(remote.hwEnemyLives);
        _enemySpeed = HwLevels.Setting(remote.hwEnemySpeeds);
        _spawnDuration = HwLevels.Setting(remote.hwEnemySpawnDurations);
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
            yield return Wait.Seconds(Rng.Range(_spawnDuration, _spawnDuration * SPAWN_RANDOM_WAIT_RATIO));
            // Tested after the wait, so a blocked turn is dropped and not postponed: the next
            // enemy needs a fresh random wait.
            if (_isLevelEnd || !GameManager.Instance.isPlaying)
                continue;

            var node = PoolController.instance.GetZombie((int)Enemy.EnemyType.Normal);
            // Switched off while it is moved, so that the pooled enemy already stands at the
            // spawner when it becomes active again.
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
