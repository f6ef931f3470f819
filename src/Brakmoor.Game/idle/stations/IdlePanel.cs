namespace Brakmoor.Game;

/// <summary>A town panel that shows a station's data.</summary>
public class IdlePanel : Component
{
    public virtual void OpenPanel(NPCUpgradeData data) => Node.SetActive(true);

    public virtual void ClosePanel(NPCUpgradeData data) => Node.SetActive(false);
}
