namespace Brakmoor.Engine;

/// <summary>
/// A node's rectangle within its parent's, with y up. The node's local position is the pivot's offset from the
/// anchors, and its scale and roll turn about the pivot. A node without one fills its parent.
/// </summary>
public sealed class Rect : Component
{
    /// <summary>Shares of the parent's rectangle, from its bottom left corner.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Position
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new(value, Node.LocalPosition.Z);
    }

    public void FillParent() =>
        (AnchorMin, AnchorMax, Size, Position) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
}
