namespace Brakmoor.Game;

/// <summary>A small town panel that needs nothing to open.</summary>
public class UIPanelObject : Component
{
    public virtual void OpenPanel() => Node.SetActive(true);

    public virtual void ClosePanel() => Node.SetActive(false);
}
