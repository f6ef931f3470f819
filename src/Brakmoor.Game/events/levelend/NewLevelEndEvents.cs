/*
 * Holds the static delegates that announce the mini-game's stages, and picks the key of its stored
 * high score. Subscribers have to remove themselves, as the fields outlive a scene.
 */
namespace Brakmoor.Game;

public static class NewLevelEndEvents
{
    public static Action? OnNewLevelEndStart,
        OnNewLevelEndMergeComplete,
        OnNewLevelEndCameraRotateComplete,
        OnNewLevelEndHighScore,
        OnNewLevelEndComplete,
        OnBeforeLoadingScene;
}

/// <summary>The deepest row broken, for normal levels and for the hard track.</summary>
public static class NewLevelEndPrefs
{
    public const string NormalLevelHighScore = "NormalLevelHighScore",
        DifficultLevelHighScore = "DifficultLevelHighScore";

    /// <summary>
    /// Worked out at each use, so reads and writes follow the track in force at that moment.
    /// </summary>
    public static string InUse =>
        DifficultLevelStates.IsDifficultLevel ? DifficultLevelHighScore : NormalLevelHighScore;
}
