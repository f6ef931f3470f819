/*
 * Takes the boss from the level's start to its death or its smash. The start event runs Rise,
 * which roars, switches to the run and then sets the body moving. The trigger controller reports
 * bullets to Hit and the road's end to OnFinishReached. Health at zero leads to Die, which wins
 * the level after a second; the road's end leads to Smash, which kills the squad. The flags
 * _isDead and _isFinished let each ending start only once.
 */
namespace Brakmoor.Game;

/// <summary>
/// The boss of a boss bonus level. It roars, then runs down the road ahead of its pursuers; shot down, it wins the
/// level; at the end of the road it smashes the whole squad.
/// </summary>
public sealed class GolemCharController : Component
{
    public const int neededHitForParticleEffect = 100;

    const float BarSeconds = 0.3f;

    public required GolemAnimationController golemAnimationController;
    public required GolemMovementController golemMovementController;
    public required GolemParticleController golemParticleController;

    /// <summary>Scaled along x from 0 to 1 with the health left.</summary>
    public required Node healthBarFillImage;
    public required WorldLabel healthText;
    public HealthController healthController = new(1);
    public int hitCount;

    bool _isDead,
        _isFinished;

    public bool IsDead => _isDead;

    public void Hit(float damage)
    {
        if (_isDead)
            return;

        if (++hitCount >= neededHitForParticleEffect)
        {
            golemParticleController.PlayTakeDamageParticle();
            hitCount = 0;
        }
        // Damage stops at the floor, so 8 damage against 5 health leaves 0, and the bar shows that
        // before Die runs.
        healthController.TakeDamage(damage);
        ShowHealth();
        if (healthController.GetHealth() <= 0)
            Die();
    }

    /// <summary>It has touched the end of the road.</summary>
    public void OnFinishReached()
    {
        if (_isFinished || _isDead)
            return;

        _isFinished = true;
        Run(Smash());
    }

    protected override void OnCreate()
    {
        // The configured health must be in place before ShowHealth draws it.
        healthController = new(RemoteConfigManager.Instance.bonusLevelBossHealth);
        golemMovementController.TakePath();
        ShowHealth(at: 0);
    }

    protected override void OnEnable()
    {
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelFailed += OnLevelFailed;
        CharacterParent.OnFinishReached += OnSquadFinished;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelFailed -= OnLevelFailed;
        CharacterParent.OnFinishReached -= OnSquadFinished;
    }

    void OnLevelStarted() => Run(Rise());

    void OnLevelFailed()
    {
        StopRoutines();
        golemMovementController.Stop();
        golemAnimationController.PlayIdle();
    }

    void OnSquadFinished()
    {
        GameManager.Instance.cameraMovement.TakeCameraToBack(8, 3, 3);
        // Changes the animation only; the golem keeps its velocity.
        if (!_isDead)
            golemAnimationController.PlayDefenceRun();
    }

    IEnumerator<Wait> Rise()
    {
        golemAnimationController.PlayShout();
        yield return Wait.Seconds(1);
        golemAnimationController.PlayRun();
        yield return Wait.Seconds(0.5f);
        // The golem may have been shot or have touched the road's end during the 1.5 seconds of
        // waiting, and must not set off then.
        if (!_isDead && !_isFinished)
            golemMovementController.StartMoving();
    }

    void Die()
    {
        // Set first, so that further bullets return at the top of Hit and the win is scheduled
        // once.
        _isDead = true;
        // Ends a Rise or Smash under way, so a dying golem neither sets off nor strikes.
        StopRoutines();
        golemMovementController.Stop();
        golemAnimationController.PlayDie();
        After(
            1,
            () =>
            {
                LevelController.instance.LevelSuccess();
                EnemySpawner.instance?.KillAllEnemies();
            }
        );
    }

    /// <summary>
    /// The golem runs on for 0.3 seconds after contact, and the blow lands a second later. A kill
    /// before then still wins, as Die stops this routine.
    /// </summary>
    IEnumerator<Wait> Smash()
    {
        yield return Wait.Seconds(0.3f);
        if (_isDead)
            yield break;

        golemMovementController.Stop();
        golemAnimationController.PlayHit();
        yield return Wait.Seconds(1);
        GameManager.Instance.cameraMovement.ShakeCamera(isFollowStatus: false);
        golemParticleController.PlayHitParticle();
        CharacterParent.instance.FlyDieAllChars(Node.Position);
    }

    void ShowHealth(float at = BarSeconds)
    {
        var fill = healthController.GetHealthFillAmount();
        var bar = healthBarFillImage;
        // Rapid hits overlap the 0.3 second tween; without this, older tweens would pull the bar
        // towards outdated values.
        bar.KillTweens();
        if (at == 0)
            bar.LocalScale = bar.LocalScale with { X = fill };
        else
            bar.ScaleTo(bar.LocalScale with { X = fill }, at);
        // Rounded up, so 0.4 health reads as 1 and the label shows 0 only when none is left.
        healthText.Text = $"{MathF.Ceiling(healthController.GetHealth())}";
    }
}
