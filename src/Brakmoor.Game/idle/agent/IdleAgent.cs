/*
 * Turns the player's touch into the busted act, first switching the collider off so that it cannot
 * set the act off twice.
 */
namespace Brakmoor.Game;

/// <summary>One hidden agent. The avatar's touch busts it.</summary>
public sealed class IdleAgent : Component
{
    public required IdleAgentAnimationController _idleAgentAnimationController;
    public required Collider _agentCollider;

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        _agentCollider.Enabled = false;
        _idleAgentAnimationController.PlayBusted();
    }
}
