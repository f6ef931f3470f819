/*
 * Names the shared colours once as static read-only values, so a change here reaches the models
 * painted from them. Where a Paint is expected, a colour converts with Tint and Glow at 0, so it
 * does not take the colour of the object that shows the model.
 */
namespace Brakmoor.Content;

/// <summary>The colours that everything is painted from.</summary>
public static class Palette
{
    public static readonly Color Friend = Color.Hex(0x2F8CFF);
    public static readonly Color Foe = Color.Hex(0xF0473E);
    public static readonly Color Warning = Color.Hex(0xFFC933);
    public static readonly Color Helpful = Color.Hex(0x3FCF6E);
    public static readonly Color Gold = Color.Hex(0xFFB81F);

    public static readonly Color White = Color.White;
    /// <summary>
    /// Follows the default outline of labels instead of a number of its own, so a change there also
    /// reaches the half-faded shadow that Props lays under models.
    /// </summary>
    public static readonly Color Ink = Label.DefaultOutline;
    public static readonly Color Steel = Color.Hex(0x3B4358);
    public static readonly Color Silver = Color.Hex(0xC9D3E3);
    public static readonly Color Stone = Color.Hex(0xA9AEC0);
    public static readonly Color Cream = Color.Hex(0xFFF5DE);
    public static readonly Color Sand = Color.Hex(0xEBD9B0);
    public static readonly Color Wood = Color.Hex(0xB9783F);
    public static readonly Color DarkWood = Color.Hex(0x7A4A2A);
    public static readonly Color Leaf = Color.Hex(0x58B94E);
    public static readonly Color Olive = Color.Hex(0x6C8A3C);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Lava = Color.Hex(0xFF5A1F);
    public static readonly Color Pink = Color.Hex(0xFF7EB9);
    public static readonly Color Purple = Color.Hex(0x9B5CF0);
    public static readonly Color Cyan = Color.Hex(0x4FE3F2);
}
