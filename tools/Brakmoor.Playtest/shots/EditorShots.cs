/*
 * Builds a level in the editor by taps, clicks and drags alone, saves it, plays it as a trial,
 * then loads a built-in level and adds a gate to it. It is one long session: each step works on
 * the stage the last one left, and the world points are written out by hand to fit the planes laid
 * first. Turn and Join wrap the two gestures that need a key held.
 */
using Brakmoor.Desktop;

namespace Brakmoor.Playtest;

/// <summary>The level editor: an empty stage, a road with a turn being laid and filled, a choice, and its trial.</summary>
sealed class EditorShots : IShotSet
{
    public Vector2 WindowSize => Window.Landscape;

    public void Take(Setup setup, Action<string> shoot)
    {
        using var editor = Harness.StartEditor(setup);
        editor.Wait(0.5f);
        shoot("editor-empty");

        // The planes added here are picked below at multiples of 39.99 down the z axis: the third
        // at 3 × 39.99 = 119.97, the fourth at 159.96. Another order or number of taps would put
        // those points on the wrong plane.
        editor.Tap("AddFlatPlane").Tap("AddJunctionPlane").Tap("AddFlatPlane").Tap("AddEndPath").Tap("EditMode");
        editor.Click(new(0, 0.3f, -39.99f)).Wait(0.3f);
        shoot("editor-planes");

        // The cross run and the end, turned and joined on as a designer does it.
        Turn(editor, new(0, 0.3f, -119.97f));
        editor.DragAcross(new(0, 0.3f, -119.97f), new(38, 0.3f, -79));
        Join(editor, new(38, 0.3f, -79));
        Turn(editor, new(0, 0.3f, -159.96f));
        editor.DragAcross(new(0, 0.3f, -159.96f), new(78, 0.3f, -81));
        Join(editor, new(78, 0.3f, -81));

        editor.Tap("WaypointMode");
        // The points follow the joined road: straight to z = -73, across the corner by 7 each way,
        // then along x at z = -80.
        foreach (var point in (Vector3[])[new(0, 0, 10), new(0, 0, -73), new(7, 0, -80), new(86, 0, -80)])
            editor.Click(point);
        editor.Tap("SpawnerMode").Click(new(2, 0, 38));
        editor.Tap("GateMode").Tap("GateRight").Tap("GateRightChoice2");
        editor.Fill("GateLeftValue", "25").Fill("GateRightValue", "2").Click(new(0, 0, -30));
        editor.Tap("WeaponMode").Fill("WeaponId", "3").Click(new(-2.5f, 0, -50));
        editor.Tap("StickmanMode").Click(new(2.5f, 0, -50));
        editor.Tap("SystemMode").Click(new(0, 0, -12));
        editor.Tap("ObstacleMode").Tap("ObstacleList").Tap("ObstacleListChoice0").Click(new(3, 0, -60));
        editor.Tap("RotaterMode").Click(new(0, 0, -66));
        editor.Tap("SelectMode").Click(new(0, 1, -30)).Wait(0.3f);
        shoot("editor-filled");

        editor.Tap("ObstacleMode").Tap("ObstacleList").Wait(0.3f);
        shoot("editor-choices");
        editor.Tap("Outside");

        editor.Fill("LevelId", "9").Tap("Save").Wait(0.2f);
        shoot("editor-saved");
        editor.Tap("Try").Wait(0.5f);
        shoot("editor-trial-start");
        editor.Tap("Start");
        // True once the parent is past z = -60; the road runs towards negative z, so the corner
        // near -80 is still ahead.
        new Autopilot(editor).RunToEnd(() => CharacterParent.instance.Node.Position.Z < -60);
        shoot("editor-trial");

        // A built-in level, whose road takes clicks as the planes do: a gate goes on the run after its first turn.
        editor.Tap("BackToEditor").Step(3).Fill("LevelId", "50").Tap("Load").Wait(0.5f);
        shoot("editor-built-in");
        editor.Tap("GateMode").Fill("GateLeftValue", "10").Fill("GateRightValue", "5").Click(new(45, 0, -76));
        editor.Wait(0.3f);
        shoot("editor-built-in-gate");
    }

    static void Turn(Harness editor, Vector3 at)
    {
        Input.ReportKey(Key.R, isDown: true);
        editor.Click(at);
        Input.ReportKey(Key.R, isDown: false);
        editor.Step();
    }

    /// <summary>
    /// F goes down after the press and up only after the release, so the plane is let go while the
    /// key is held.
    /// </summary>
    static void Join(Harness editor, Vector3 at)
    {
        editor.Press(Harness.OnScreen(at));
        Input.ReportKey(Key.F, isDown: true);
        editor.Release();
        Input.ReportKey(Key.F, isDown: false);
        editor.Step();
    }
}
