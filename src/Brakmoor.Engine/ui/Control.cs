namespace Brakmoor.Engine;

/// <summary>Answers the finger on its own node's graphics and on those below it. Positions are screen pixels.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }

    /// <summary>It is drawn brighter under the pointer, smaller when pressed and grey when not interactable.</summary>
    public bool ShowsState { get; init; }

    /// <summary>It takes drags, also those that begin on a control inside it.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>The control that answers for a node. A control that is not interactable swallows the press.</summary>
    public static Control? Above(Node? node, bool forDrag = false)
    {
        for (; node is not null; node = node.Parent)
            if (node.Find<Control>() is { IsRunning: true } control && (!forDrag || control.TakesDrags))
                return control.Interactable ? control : null;
        return null;
    }

    protected internal virtual void OnPointerDown(Vector2 position) { }

    /// <summary>At most once a frame, with that frame's moves summed.</summary>
    protected internal virtual void OnDrag(Vector2 position, Vector2 delta) { }

    protected internal virtual void OnPointerUp(Vector2 position) { }

    protected internal virtual void OnClick() { }

    protected override void OnDisable() => IsPressed = IsHovered = false;
}
