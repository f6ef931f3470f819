namespace Brakmoor.Engine;

/// <summary>Where a rectangle ends up: its size, and the way from its own units, centred on it, to screen pixels.</summary>
public readonly record struct Frame(Matrix3x2 ToScreen, Vector2 Size)
{
    public Vector2 Center => ToScreen.Translation;

    /// <summary>The corners of the upright box round it, in pixels.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var reach = (Vector2.Abs(ToScreen.X) * Size.X + Vector2.Abs(ToScreen.Y) * Size.Y) / 2;
            return (Center - reach, Center + reach);
        }
    }

    public static Frame Of(Node node) =>
        node.Find<Canvas>()?.Frame
        ?? (node.Parent is { } parent ? Of(parent).Inner(node) : new(Matrix3x2.Identity, Vector2.Zero));

    /// <summary>A screen position in the rectangle's own units; not a number when the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        Matrix3x2.Invert(ToScreen, out var back);
        return Vector2.Transform(screen, back);
    }

    public bool Contains(Vector2 screen) => Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(screen)), Size / 2);

    internal Frame Inner(Node child)
    {
        var (size, pivot, anchor) = (Size, new Vector2(0.5f), Vector2.Zero);
        if (child.Find<Rect>() is { } rect)
        {
            (size, pivot) = ((rect.AnchorMax - rect.AnchorMin) * Size + rect.Size, rect.Pivot);
            anchor = (Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, pivot) - new Vector2(0.5f)) * Size;
        }

        var local =
            Matrix3x2.CreateTranslation((new Vector2(0.5f) - pivot) * size)
            * Matrix3x2.CreateScale(child.LocalScale.X, child.LocalScale.Y);
        if (!child.LocalRotation.IsIdentity)
            local *= Matrix3x2.CreateRotation(child.LocalEuler.Z * Space.Radians);
        local.Translation += anchor + new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        return new(local * ToScreen, size);
    }
}
