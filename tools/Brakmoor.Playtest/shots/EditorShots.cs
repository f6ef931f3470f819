using Brakmoor.Desktop;

namespace Brakmoor.Playtest;

/// <summary>The level editor: an empty stage, a road being laid and filled, and a trial of it.</summary>
sealed class EditorShots : IShotSet
{
    public Vector2 WindowSize => Window.Landscape;

    public void Take(Setup setup, Action<string> shoot)
    {
        using var editor = Harness.StartEditor(setup);
        editor.Wait(0.5f);
        shoot("editor-empty");
        editor.Tap("AddFlatPlane").Tap("AddJunctionPlane").Wait(0.3f);
        shoot("editor-road");
    }
}
