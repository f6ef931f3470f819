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

    /// <summary>Flies the editor's camera up or down the screen, as W and S do, until a point is well within view.</summary>
    public Harness Bring(Vector3 point)
    {
        const float Margin = 0.25f;
        for (var tries = 0; tries < 200; tries++)
        {
            var y = OnScreen(point).Y / Screen.Height;
            if (y is > Margin and < 1 - Margin)
                break;
            Hold(y <= Margin ? Key.S : Key.W, 0.1f);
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
