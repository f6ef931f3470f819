namespace Brakmoor.Game;

/// <summary>The agent's caught act: busted, a moment of hands up, and then off to the panel.</summary>
public sealed class IdleAgentAnimationController : Component
{
    const float BustedSeconds = 1.5f,
        IdleSeconds = 1;

    public required Animator _idleAgentAnimator;

    public void PlayBusted() => Run(Busted());

    IEnumerator<Wait> Busted()
    {
        _idleAgentAnimator.SetTrigger("AgentBusted");
        yield return Wait.Seconds(BustedSeconds);
        _idleAgentAnimator.SetTrigger("AgentBusted_Idle");
        yield return Wait.Seconds(IdleSeconds);
        EventBus.OnIdleAgentFound?.Invoke();
        Node.SetActive(false);
    }
}
