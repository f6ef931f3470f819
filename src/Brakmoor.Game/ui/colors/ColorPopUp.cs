namespace Brakmoor.Game;

/// <summary>The offer to unlock the colour wheel by ads. Its way out appears after a moment.</summary>
public sealed class ColorPopUp(Node rejectButton) : Component
{
    /// <summary>Whatever the remote delay says, the player is not kept here for longer.</summary>
    const float LongestDelay = 10;

    protected override void OnEnable()
    {
        rejectButton.SetActive(false);
        CancelScheduledCalls();
        After(Math.Min(RemoteConfigManager.Instance.getButtonDelay, LongestDelay), () => rejectButton.SetActive(true));
    }
}
