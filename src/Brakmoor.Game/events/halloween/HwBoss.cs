/*
 * Drives the boss as a small state machine made of flags, with OnUpdate for the chase and routines
 * for the timed steps. OnLevelStarted runs Release in the boss level, which unlocks the chase;
 * OnUpdate then closes in until range or elapsed time starts Attack. OnContact reports bullet hits
 * to HwEventBus and kills stickmen during a strike. Health is counted in HwEventManager, and the
 * death animation waits for GameManager.OnLevelCompleted.
 */
namespace Brakmoor.Game;

/// <summary>The pumpkin king: fenced in its pen unless the level is to kill it, then it chases the squad and strikes.</summary>
public sealed class HwBoss : Component
{
    public static Node? BossTransform;

    public required List<Node> _bossLockObject;
    public required HwBossAnimator _bossAnimator;

    /// <summary>Switched on for the strike alone, so that the stickmen under it make a new contact.</summary>
    public required Collider _attackZone;
    public float _attackRange = 3,
        _moveSpeed = 1,
        _rotateSpeed = 4,
        _attackTime = 5,
        _attackTimeCounter;
    /// <summary>
    /// The boss moves only when all four are false; it begins locked, so nothing happens before
    /// Release has finished.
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

        // Moves by a fraction of the remaining gap: with speed 2 and a frame of 0.05 s that is a
        // tenth, so 8 units shrink to 7.2.
        Node.Position = Vector3.Lerp(Node.Position, squad, Math.Clamp(Time.Delta * _moveSpeed, 0, 1));
        var look = (squad - Node.Position) with { Y = 0 };
        if (look.LengthSquared() > 1e-6f)
            Node.LocalRotation = Quaternion.Lerp(
                Node.LocalRotation,
                Space.Look(look),
                Math.Clamp(Time.Delta * _rotateSpeed, 0, 1)
            );
        // Time spent chasing out of range adds up here, so running away delays a strike but does
        // not prevent it.
        if ((_attackTimeCounter += Time.Delta) > _attackTime)
            Run(Attack());
    }

    protected override void OnContact(Collider other)
    {
        if (HwLevels.Index != HwLevels.Boss)
            return;

        // The bullet test comes first and needs no strike in progress, while a stickman dies only
        // during one, and only if not dead already.
        if (other.Node.Find<Bullet>() is { isPooled: false } bullet)
        {
            HwEventBus.OnBossTookDamage?.Invoke();
            bullet.SpawnExplosion(Node);
        }
        else if (_isAttacking && other.Node.Find<CharacterController>() is { isDie: false } stickman)
            stickman.Die(scaleDeath: false);
    }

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
        // The fences are gone by now, but the lock holds for two more seconds before the chase.
        yield return Wait.Seconds(2);
        _bossAnimator.PlayMoveAnimation();
        _isLocked = false;
    }

    IEnumerator<Wait> Attack()
    {
        // Raised before the wait so that OnUpdate stays out until the strike ends; _isIdle then
        // takes over for the two seconds of rest.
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
