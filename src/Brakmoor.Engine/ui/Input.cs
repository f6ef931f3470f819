namespace Brakmoor.Engine;

/// <summary>The finger and the keyboard. The host reports what happens; each frame takes in what has come since the last.</summary>
public static class Input
{
    static Queue<Action> Reported => field ??= [];
    static HashSet<int> Held => field ??= [];
    static HashSet<int> Pressed => field ??= [];
    static HashSet<int> Released => field ??= [];
    static PointerRouter Router => field ??= new();

    public static Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>How far the pointer moved in this frame, in pixels, with y up.</summary>
    public static Vector2 PointerDelta { get; private set; }
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsPointerOverUi => Router.NodeAt(Pointer) is not null;

    /// <summary>
    /// Whether the last press of the primary button came down on a control. A quick click is pressed and released in
    /// one frame, and what it chose may be gone by then, as a drop-down's list is, with the world showing under it.
    /// </summary>
    public static bool WasPressedOverUi { get; private set; }

    public static bool IsHeld(Key key) => Held.Contains((int)key);

    public static bool WasPressed(Key key) => Pressed.Contains((int)key);

    public static bool IsHeld(MouseButton button) => Held.Contains((int)button);

    public static bool WasPressed(MouseButton button) => Pressed.Contains((int)button);

    public static bool WasReleased(MouseButton button) => Released.Contains((int)button);

    /// <summary>The topmost node that takes input at a screen position.</summary>
    public static Node? NodeAt(Vector2 position) => Router.NodeAt(position);

    public static void ReportMove(Vector2 position) =>
        Reported.Enqueue(() =>
        {
            var delta = position - Pointer;
            (Pointer, PointerDelta) = (position, PointerDelta + delta);
            Router.Move(position, delta);
        });

    public static void ReportButton(MouseButton button, bool isDown) =>
        Reported.Enqueue(() =>
        {
            if (!Switch((int)button, isDown) || button != MouseButton.Primary)
                return;

            if (isDown)
            {
                WasPressedOverUi = Router.NodeAt(Pointer) is not null;
                Router.Press(Pointer);
            }
            else
                Router.Release(Pointer);
        });

    public static void ReportKey(Key key, bool isDown) => Reported.Enqueue(() => Switch((int)key, isDown));

    public static void ReportText(string text) => Reported.Enqueue(() => Typed += text);

    public static void ReportWheel(float notches) =>
        Reported.Enqueue(() =>
        {
            Wheel += notches;
            Router.Scroll(Pointer, notches);
        });

    internal static void BeginFrame()
    {
        (PointerDelta, Wheel, Typed) = (Vector2.Zero, 0, "");
        Pressed.Clear();
        Released.Clear();

        // One press to a frame: a second tap has to meet the screen that the first one leaves behind.
        while (!WasReleased(MouseButton.Primary) && Reported.TryDequeue(out var apply))
            Log.Guard(apply);
        Router.EndFrame(Pointer);
    }

    /// <returns>Whether the key or button changed.</returns>
    static bool Switch(int code, bool isDown)
    {
        var changed = isDown ? Held.Add(code) : Held.Remove(code);
        if (changed)
            (isDown ? Pressed : Released).Add(code);
        return changed;
    }
}
