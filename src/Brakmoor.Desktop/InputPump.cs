using Raylib_cs;
using MouseButton = Brakmoor.Engine.MouseButton;

namespace Brakmoor.Desktop;

/// <summary>Reports the mouse as the finger, and the keyboard.</summary>
sealed class InputPump
{
    const Gesture AnySwipe = Gesture.SwipeLeft | Gesture.SwipeRight | Gesture.SwipeUp | Gesture.SwipeDown;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    Vector2 pointer = new(-1);

    public void Report()
    {
        var position =
            Raylib.GetMousePosition() * Screen.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        position.Y = Screen.Height - position.Y;
        if (position != pointer)
            Input.ReportMove(pointer = position);

        // A click that begins and ends between two polls leaves no trace in the button state. The library does see
        // it, as a swipe of no duration.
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

        ReportButton(Raylib_cs.MouseButton.Left, MouseButton.Primary);
        ReportButton(Raylib_cs.MouseButton.Right, MouseButton.Secondary);
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            Input.ReportWheel(notches);
        ReportKeyboard();
    }

    static void ReportButton(Raylib_cs.MouseButton source, MouseButton button)
    {
        if (Raylib.IsMouseButtonPressed(source) || Raylib.IsMouseButtonReleased(source))
            Input.ReportButton(button, Raylib.IsMouseButtonDown(source));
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
