/*
 * Turns raw pointer events into calls on controls. Press picks the control to press and the one to
 * drag, which may differ; Move only adds up movement, which EndFrame or Release then hands over as
 * a single OnDrag. Release goes on to send OnPointerUp and, last, OnClick. EndFrame also refreshes
 * the hover, but only after a move or release and while nothing is held down.
 */
namespace Brakmoor.Engine;

/// <summary>Finds what lies under the finger and turns its presses and moves into clicks and drags.</summary>
sealed class PointerRouter
{
    const float DragThresholdPixels = 10;

    readonly UiPicture layout = new();
    Control? hovered;
    Control? pressed;
    Control? dragged;
    Vector2 pressedAt;
    Vector2 pendingDrag;
    bool isDown;
    bool isDragging;
    bool hasMoved;

    public Node? NodeAt(Vector2 position)
    {
        // Laid out afresh for each query, because handlers may have changed the nodes since the
        // last one.
        layout.Capture();
        return layout.NodeAt(position);
    }

    public void Press(Vector2 position)
    {
        var node = NodeAt(position);
        (isDown, isDragging, pressedAt, pendingDrag) = (true, false, position, Vector2.Zero);
        (pressed, dragged) = (Control.Above(node, forDrag: false), Control.Above(node, forDrag: true));
        InputField.BlurUnless(pressed);
        pressed?.IsPressed = true;
        pressed?.Call(static (control, at) => ((Control)control).OnPointerDown(at), position);
    }

    public void Move(Vector2 position, Vector2 delta)
    {
        hasMoved = true;
        if (!isDown)
            return;

        // What was pressed may have made way for something to drag, as a start screen does for the steering.
        if (dragged is null && pressed is { IsRunning: false })
            dragged = Control.Above(NodeAt(position), forDrag: true);

        // Once set it stays set until the next press, even if the finger returns. Movement before
        // the threshold is dropped: of two 6 pixel moves in a line, only the second is sent on.
        isDragging |= Vector2.Distance(position, pressedAt) >= DragThresholdPixels;
        if (!isDragging || dragged is null)
            return;

        pendingDrag += delta;
        // Clearing this takes the click away, since Release asks for it. A control that is both
        // pressed and dragged keeps it, and can still be clicked after a drag.
        if (pressed != dragged)
            pressed?.IsPressed = false;
    }

    public void Release(Vector2 position)
    {
        SendDrag(position);
        var (wasPressed, wasDragged) = (pressed, dragged);
        // Settled before the flag is cleared and before OnPointerUp runs, as that handler may
        // change what lies under the finger.
        var isClick = pressed is { IsPressed: true } && Control.Above(NodeAt(position), forDrag: false) == pressed;
        pressed?.IsPressed = false;
        (isDown, hasMoved, pressed, dragged) = (false, true, null, null);

        SendUp(wasPressed, position);
        if (wasDragged != wasPressed)
            SendUp(wasDragged, position);
        if (isClick)
            wasPressed!.Call(static control => ((Control)control).OnClick());
    }

    public void Scroll(Vector2 position, float notches) =>
        NodeAt(position)?.FindInParents<ScrollView>()?.Scroll(notches);

    public void EndFrame(Vector2 position)
    {
        SendDrag(position);
        if (!hasMoved || isDown)
            return;

        hasMoved = false;
        hovered?.IsHovered = false;
        hovered = Control.Above(NodeAt(position), forDrag: false);
        hovered?.IsHovered = true;
    }

    static void SendUp(Control? control, Vector2 position)
    {
        if (control is { IsRunning: true })
            control.Call(static (self, at) => ((Control)self).OnPointerUp(at), position);
    }

    void SendDrag(Vector2 position)
    {
        var delta = pendingDrag;
        pendingDrag = Vector2.Zero;
        if (delta != Vector2.Zero && dragged is { IsRunning: true })
            dragged.Call(static (self, drag) => ((Control)self).OnDrag(drag.position, drag.delta), (position, delta));
    }
}
