/*
 * Flattens the node trees of the running canvases into a list of graphics, each with its frame and
 * the look it inherits. Capture rebuilds the list by walking depth first; Collect passes the look
 * down by value, so a branch's changes never reach its siblings. Parents are added before their
 * children and so lie beneath them, which is why NodeAt searches from the end. Both Items and
 * NodeAt show the state at the last Capture.
 */
namespace Brakmoor.Engine;

/// <summary>What a graphic inherits from the nodes above it.</summary>
/// <param name="Brightness">Above 0 lighter, below 0 darker.</param>
public readonly record struct UiLook(
    float Alpha,
    float Brightness,
    bool IsGrey,
    bool BlocksInput,
    Vector2 ClipMin,
    Vector2 ClipMax
)
{
    public Color Apply(Color color)
    {
        if (IsGrey)
        {
            // The weights add up to 1, and a tenth of the colour survives the blend. Pure red has
            // a grey of 0.3 and ends near (0.37, 0.27, 0.30), a little bluish.
            var grey = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
            color = Color.Lerp(color, new Color(grey, grey, grey + 0.03f, color.A), 0.9f);
        }
        return (Brightness >= 0 ? color.Lighter(Brightness) : color.Darker(-Brightness)).Faded(Alpha);
    }
}

public readonly record struct UiItem(Graphic Graphic, Frame Frame, UiLook Look);

/// <summary>Every graphic on screen, laid out, from the bottom one to the top one, as plain data for a renderer.</summary>
public sealed class UiPicture
{
    const float HoverBrightness = 0.12f,
        PressBrightness = -0.1f,
        PressScale = 0.95f;

    public List<UiItem> Items { get; } = [];

    public void Capture()
    {
        Items.Clear();
        foreach (var canvas in Canvas.Running)
            Collect(canvas.Node, canvas.Frame, new UiLook(1, 0, false, true, Vector2.Zero, Screen.Size));
    }

    internal Node? NodeAt(Vector2 position)
    {
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var (graphic, frame, look) = Items[i];
            // Clamping leaves a position unchanged only if it is already within the clip.
            var isInClip = position == Vector2.Clamp(position, look.ClipMin, look.ClipMax);
            if (graphic.BlocksInput && look.BlocksInput && isInClip && frame.Contains(position))
                return graphic.Node;
        }
        return null;
    }

    void Collect(Node node, Frame frame, UiLook look)
    {
        if (node.Find<Group>() is { IsRunning: true } group)
        {
            // Alpha multiplies, so 0.5 within 0.5 gives 0.25. A group can shut input off for its
            // branch, but cannot turn it back on under one that has shut it off.
            look = look with { Alpha = look.Alpha * group.Alpha, BlocksInput = look.BlocksInput && group.BlocksInput };
            if (group.Clips)
                look = look with
                {
                    ClipMin = Vector2.Max(look.ClipMin, frame.Bounds.Min),
                    ClipMax = Vector2.Min(look.ClipMax, frame.Bounds.Max),
                };
        }

        // A pressed control's contents shrink, but not the control itself: a press at its edge must still end on it.
        var inside = frame;
        if (node.Find<Control>() is { ShowsState: true } control)
        {
            var brightness =
                !control.Interactable ? 0
                : control.IsPressed ? PressBrightness
                : control.IsHovered ? HoverBrightness
                : 0;
            // Brightness replaces what came from above, while grey lasts for the whole branch: an
            // enabled button within a disabled control still looks grey.
            look = look with { Brightness = brightness, IsGrey = look.IsGrey || !control.Interactable };
            if (control.IsPressed)
                inside = frame with { ToScreen = Matrix3x2.CreateScale(PressScale) * frame.ToScreen };
        }

        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic)
                Items.Add(new(graphic, frame, look));

        // A nested canvas is skipped because Capture starts a walk of its own for each running
        // canvas; going in here would list its graphics twice.
        foreach (var child in node.ChildSpan)
            if (child.IsActive && child.Find<Canvas>() is null)
                Collect(child, inside.Inner(child), look);
    }
}
