namespace Brakmoor.Game;

/// <summary>One pumpkin, picked up by the first stickman to touch it.</summary>
public sealed class HwPumpkin : Component
{
    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Player || !Node.IsActive)
            return;

        Node.KillTweens();
        HwEventBus.OnPumpkinCollected?.Invoke();
        Node.SetActive(false);
        Node.Remove();
    }
}
