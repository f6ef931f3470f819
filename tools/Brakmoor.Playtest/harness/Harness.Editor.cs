namespace Brakmoor.Playtest;

/// <summary>The level editor, in a landscape window.</summary>
public sealed partial class Harness
{
    /// <summary>Opens the editor, as <c>--editor</c> does, and waits for its first frames.</summary>
    public static Harness StartEditor(Setup? setup = null)
    {
        setup ??= new();
        var (configuration, prepare) = (setup.Configuration(), setup.Prepare);
        var portrait = Screen.Size;
        // A landscape window that is open already says its own size, which a short screen makes smaller.
        if (Screen.Size.X < Screen.Size.Y)
            Screen.Size = new(1440, 810);
        var editor = StartEngine(
                () =>
                {
                    Interlocked.Exchange(ref prepare, null)?.Invoke();
                    Startup.Launch(configuration, isEditor: true);
                },
                setup.Seed
            )
            .Step(3);
        editor.screenAfter = portrait;
        return editor;
    }

    /// <summary>Where a point of the world shows on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point);

    /// <summary>Clicks a point of the world through the real pointer, flying the camera first if it is out of view.</summary>
    public Harness Click(Vector3 point) => Bring(point).TapAt(OnScreen(point));

    /// <summary>Drags from one point of the world to another, with the camera flown to show both.</summary>
    public Harness DragAcross(Vector3 from, Vector3 to) => Bring((from + to) / 2).Drag(OnScreen(from), OnScreen(to));

    /// <summary>
    /// Flies the editor's camera about the screen, as W, A, S and D do, when a point is not well within the view that the
    /// panel on the left leaves free; then it flies on until the point is near the middle of that view.
    /// </summary>
    public Harness Bring(Vector3 point)
    {
        (float X, float Y) Place() => (OnScreen(point).X / Screen.Width, OnScreen(point).Y / Screen.Height);
        var (x, y) = Place();
        if (x is > 0.35f and < 0.9f && y is > 0.25f and < 0.75f)
            return this;
        for (var tries = 0; tries < 200; tries++)
        {
            (x, y) = Place();
            if (y is <= 0.4f or >= 0.6f)
                Hold(y <= 0.4f ? Key.S : Key.W, 0.1f);
            else if (x is <= 0.55f or >= 0.7f)
                Hold(x <= 0.55f ? Key.A : Key.D, 0.1f);
            else
                break;
        }
        return this;
    }

    /// <summary>Holds a key down for a while, as to fly the editor's camera.</summary>
    public Harness Hold(Key key, float seconds)
    {
        Input.ReportKey(key, isDown: true);
        Wait(seconds);
        Input.ReportKey(key, isDown: false);
        return Step();
    }

    /// <summary>Types into a field: a tap gives it the keyboard, and Enter takes it away.</summary>
    public Harness Fill(string field, string text)
    {
        Tap(field);
        var typed = Scene.FindAll<InputField>().First(input => input.Node.Name == field);
        while (typed.Text.Length > 0)
            PressKey(Key.Backspace);
        return Type(text).PressKey(Key.Enter);
    }
}
