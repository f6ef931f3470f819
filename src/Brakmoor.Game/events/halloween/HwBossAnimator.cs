/*
 * Turns each state of the boss into a trigger on its Animator, whose parameters must bear exactly
 * these names.
 */
namespace Brakmoor.Game;

/// <summary>The boss's states, each entered by a short cross-fade.</summary>
public sealed class HwBossAnimator : Component
{
    public required Animator _bossAnimator;
    /// <summary>
    /// HwBoss.Attack waits this many seconds before it closes the attack zone, so keep it in step
    /// with the attack clip.
    /// </summary>
    public float _attackAnimationDuration = 1.5f;

    public void PlayLockedAnimation() => _bossAnimator.SetTrigger("PumpkinFence");

    public void PlayIdleAnimation() => _bossAnimator.SetTrigger("PumpkinIdle");

    public void PlayMoveAnimation() => _bossAnimator.SetTrigger("PumpkinFly");

    public void PlayAttackAnimation() => _bossAnimator.SetTrigger("PumpkinAttack");

    public void PlayDeathAnimation() => _bossAnimator.SetTrigger("PumpkinDeath");

    public float GetAttackAnimationDuration() => _attackAnimationDuration;
}
