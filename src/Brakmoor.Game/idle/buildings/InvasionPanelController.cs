namespace Brakmoor.Game;

/// <summary>The notice that a building of the town has been invaded.</summary>
public sealed class InvasionPanelController : Component
{
    public void OpenPanel() => Node.SetActive(true);

    public void ClosePanel() => Node.SetActive(false);

    public void OnClickContinue() => ClosePanel();
}
