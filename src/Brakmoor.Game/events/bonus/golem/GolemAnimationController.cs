namespace Brakmoor.Game;

/// <summary>The golem's animator, by its parameter names.</summary>
public sealed class GolemAnimationController : Component
{
    public const string ShoutTrigger = "shoutTrigger",
        HitTrigger = "hitTrigger",
        DieTrigger = "dieTrigger",
        IsRun = "isRun",
        IsDefenceRun = "isDefenceRun",
        IsIdle = "isIdle";

    public required Animator animator;

    public void PlayShout() => animator.SetTrigger(ShoutTrigger);

    public void PlayHit() => Hold(null, HitTrigger);

    public void PlayDie() => Hold(null, DieTrigger);

    public void PlayRun() => Hold(IsRun);

    public void PlayDefenceRun() => Hold(IsDefenceRun);

    public void PlayIdle() => Hold(IsIdle);

    /// <summary>One bool at a time holds its state; a trigger lets go of it first.</summary>
    void Hold(string? held, string? trigger = null)
    {
        foreach (var name in (string[])[IsRun, IsDefenceRun, IsIdle])
            if (name != held)
                animator.SetBool(name, false);
        if (held is not null)
            animator.SetBool(held, true);
        if (trigger is not null)
            animator.SetTrigger(trigger);
    }
}
