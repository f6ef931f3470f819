namespace Brakmoor.Engine;

public interface IText
{
    string Text { get; set; }
}

public enum Align
{
    Left,
    Center,
    Right,
}

/// <summary>The cuts of the game's one type family that a label can be set in.</summary>
public enum Typeface
{
    Heavy,
    HeavyItalic,
}

/// <summary>Text centred in its rectangle's height. Text that does not fit shrinks; it is never clipped.</summary>
public sealed class Label : Graphic, IText
{
    public static readonly Color DefaultOutline = Color.Hex(0x1D2447);

    public string Text { get; set; } = "";

    /// <summary>The font's size in canvas units.</summary>
    public float Size { get; set; } = 48;
    public Align Align { get; set; } = Align.Center;
    public Typeface Typeface { get; set; }

    /// <summary>Breaks lines between words before it resorts to shrinking.</summary>
    public bool Wraps { get; set; }

    /// <summary>Transparent for plain text.</summary>
    public Color Outline { get; set; } = DefaultOutline;
}
