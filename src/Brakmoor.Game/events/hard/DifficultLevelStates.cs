namespace Brakmoor.Game;

public static class DifficultLevelStates
{
    /// <summary>A level of the hard track is being played.</summary>
    public static bool IsDifficultLevel;
}
