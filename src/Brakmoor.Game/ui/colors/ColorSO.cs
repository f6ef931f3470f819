namespace Brakmoor.Game;

/// <summary>The colour that the enemies wear.</summary>
public sealed class ColorSO
{
    public Color color = Color.Hex(0xF0473E);
}
