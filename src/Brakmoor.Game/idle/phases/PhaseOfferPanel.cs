namespace Brakmoor.Game;

/// <summary>The offer to pass to the next map once every building is at its cap and the player's level allows it.</summary>
public sealed class PhaseOfferPanel : Component
{
    public required Label passPhaseText,
        promoteText;
    public required Image promoteIcon;

    public void SetPanel(IdleMap map)
    {
        passPhaseText.Text = "Congrats! You completed Phase " + (map.mapIndex + 1);
        promoteText.Text = "Promoted to " + map.promoteString;
        promoteIcon.Picture = map.promoteIcon;
    }

    public void OpenPanel() => Node.SetActive(true);

    public void OnClickContinue()
    {
        UpgradePhase();
        ClosePanel();
    }

    /// <summary>The map moves on; the phase stays as it is.</summary>
    public void UpgradePhase() => IdleAreaController.Instance?.PassCurrentMap();

    public void ClosePanel() => Node.SetActive(false);
}
