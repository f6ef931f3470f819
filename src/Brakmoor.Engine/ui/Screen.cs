namespace Brakmoor.Engine;

/// <summary>The window's drawable area. Screen positions are pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(540, 960);
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
