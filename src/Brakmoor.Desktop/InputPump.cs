using Raylib_cs;
using MouseButton = Brakmoor.Engine.MouseButton;

namespace Brakmoor.Desktop;

/// <summary>Reports the mouse as the finger, and the keyboard.</summary>
sealed class InputPump : IDisposable
{
    const Gesture AnySwipe = Gesture.SwipeLeft | Gesture.SwipeRight | Gesture.SwipeUp | Gesture.SwipeDown;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The library's buttons, X's numbers for them, and the engine's.</summary>
    static readonly (Raylib_cs.MouseButton Source, int Number, MouseButton Button)[] Buttons =
    [
        (Raylib_cs.MouseButton.Left, 1, MouseButton.Primary),
        (Raylib_cs.MouseButton.Right, 3, MouseButton.Secondary),
    ];

    /// <summary>Where the system reports every press; elsewhere, brief clicks are told from gestures.</summary>
    readonly XButtonEvents? system = XButtonEvents.TryOpen();

    readonly MissedClicks[] missed = [new(), new()];

    Vector2 pointer = new(-1);

    public void Report()
    {
        var position =
            Raylib.GetMousePosition() * Screen.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        position.Y = Screen.Height - position.Y;
        if (position != pointer)
            Input.ReportMove(pointer = position);

        if (system is null)
            ReportSwipedClick();
        else
            ReportMissedClicks(system);
        foreach (var (source, _, button) in Buttons)
            if (Raylib.IsMouseButtonPressed(source) || Raylib.IsMouseButtonReleased(source))
                Input.ReportButton(button, Raylib.IsMouseButtonDown(source));
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            Input.ReportWheel(notches);
        ReportKeyboard();
    }

    /// <summary>Lets go of what came while the game was away, where clicks were meant for something else.</summary>
    public void Skip()
    {
        while (system?.TryRead(out _, out _) == true) { }
    }

    public void Dispose() => system?.Dispose();

    /// <summary>A click that begins and ends between two polls leaves no trace in the library's button state.</summary>
    void ReportMissedClicks(XButtonEvents system)
    {
        while (system.TryRead(out var number, out var isPress))
            for (var i = 0; i < Buttons.Length; i++)
                if (Buttons[i].Number == number && isPress)
                    missed[i].Pressed();
                else if (Buttons[i].Number == number)
                    missed[i].Released();

        for (var i = 0; i < Buttons.Length; i++)
        {
            var (source, _, button) = Buttons[i];
            var lost = missed[i].Poll(Raylib.IsMouseButtonPressed(source), Raylib.IsMouseButtonDown(source));
            for (; lost > 0 && Raylib.IsCursorOnScreen(); lost--)
            {
                Input.ReportButton(button, isDown: true);
                Input.ReportButton(button, isDown: false);
            }
        }
    }

    /// <summary>Without the system's reports, the library still sees a brief click that moved, as a swipe.</summary>
    static void ReportSwipedClick()
    {
        var wasBriefClick =
            (Raylib.GetGestureDetected() & AnySwipe) != 0 && !Raylib.IsMouseButtonReleased(Raylib_cs.MouseButton.Left);
        var wasSecondaryClick =
            Raylib.IsMouseButtonReleased(Raylib_cs.MouseButton.Right)
            || Raylib.IsMouseButtonReleased(Raylib_cs.MouseButton.Middle);
        if (wasBriefClick && !wasSecondaryClick && !Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left))
        {
            Input.ReportButton(MouseButton.Primary, isDown: true);
            Input.ReportButton(MouseButton.Primary, isDown: false);
        }
    }

    static void ReportKeyboard()
    {
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
            if (Enum.IsDefined((Key)code))
                Input.ReportKey((Key)code, isDown: true);
        foreach (var key in Keys)
            if (Input.IsHeld(key) && !Raylib.IsKeyDown((KeyboardKey)key))
                Input.ReportKey(key, isDown: false);
        for (int code; (code = Raylib.GetCharPressed()) != 0; )
            Input.ReportText(char.ConvertFromUtf32(code));
    }
}
