namespace Brakmoor.Game;

/// <summary>A falling spike, which shatters on the road.</summary>
public sealed class BridgeSpike : Component
{
    const float ShardSeconds = 2;

    public required Template smashParticle;

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Ground)
            return;

        smashParticle.Spawn(Node.Position).RemoveAfter(ShardSeconds);
        Node.Remove();
    }
}
