namespace Brakmoor.Game;

/// <summary>The HUD's marker of a running streak: what is in the pot now, however the pot changed.</summary>
public sealed class JackpotPotMarker(Label amount) : Component
{
    protected override void OnEnable() => Show();

    protected override void OnLateUpdate() => Show();

    void Show()
    {
        var pot = $"{JackpotStates.GetJackpotEarnAmount()}";
        if (amount.Text != pot)
            amount.Text = pot;
    }
}
