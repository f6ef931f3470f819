namespace Brakmoor.Game;

/// <summary>The signpost at the village hall: walking up to it asks whether the town may pass to its next map.</summary>
public sealed class PhaseOfferTrigger : Component
{
    public required IdleMapController map;

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player)
            map.CheckPhaseOffer();
    }
}
