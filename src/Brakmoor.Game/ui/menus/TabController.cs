namespace Brakmoor.Game;

/// <summary>Draws one of a row of overlapping tabs above the others.</summary>
public sealed class TabController(int tabCount) : Component
{
    public void SetTabFront(Node tabObject) => tabObject.SetSiblingIndex(tabCount);
}
