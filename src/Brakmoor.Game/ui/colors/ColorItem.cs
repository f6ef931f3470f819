namespace Brakmoor.Game;

public enum ColorStatus
{
    Locked,
    Unlocked,
    Selected,
}

/// <summary>One colour of one side. Its id is its position in that side's list.</summary>
public sealed class ColorItem
{
    public int id;
    public ColorStatus colorStatus;
    public Color materialColor;
}
