namespace Brakmoor.Game;

public static class NewLevelEndEvents
{
    public static Action? OnBeforeLoadingScene,
        OnNewLevelEndStart,
        OnNewLevelEndMergeComplete,
        OnNewLevelEndCameraRotateComplete;
}
