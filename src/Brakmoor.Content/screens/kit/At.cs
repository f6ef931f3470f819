namespace Brakmoor.Content;

/// <summary>
/// Where a widget goes: the offset of its middle from an anchor of its parent, with y up, and its size. The portrait
/// canvas is 1080 by 1920 units; no text should be smaller than 32.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static At Center(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Pinned(0.5f, 1, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Pinned(1, 0.5f, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height) => Pinned(0, 1, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Pinned(1, 1, x, y, width, height);

    /// <summary>The whole of the parent, less a margin on each side.</summary>
    public static At Fill(float left, float bottom, float right, float top) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, bottom + top)
        );

    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Pinned(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
