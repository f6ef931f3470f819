/*
 * Answers which level index to play and how strong its enemies are; both answers fall back to
 * normal play unless the remote switch and the hard-level flag are both on. The enemy factors are
 * parsed from remote config on first need and then kept.
 */
namespace Brakmoor.Game;

/// <summary>Which level the hard track is at, and how much harder it is.</summary>
public static class DifficultLevelSettings
{
    static readonly float[] DefaultDifficultySettings = [.. Enumerable.Repeat(1f, 113)];

    static float[]? _difficultySettings;

    public static bool IsOnHardTrack =>
        RemoteConfigManager.Instance.isDifficultLevelActive && DifficultLevelStates.IsDifficultLevel;

    public static int GetDifficultLevelIndex(int activeLevel) =>
        IsOnHardTrack ? Prefs.GetInt(Keys.ActiveDifficultLevelIndex) : activeLevel;

    public static float GetEnemyDifficultyRatio(int levelIndex)
    {
        if (!IsOnHardTrack)
            return 1;

        // Parsed once: a later change of the remote text is not read, and a fallback is kept too.
        _difficultySettings ??= ParseDifficultySettings();
        // An index outside the list gives the neutral factor 1.
        return levelIndex >= 0 && levelIndex < _difficultySettings.Length ? _difficultySettings[levelIndex] : 1;
    }

    static float[] ParseDifficultySettings()
    {
        var text = RemoteConfig.GetInstance().Get("difficult_level_difficulty_funnel", "");
        if (string.IsNullOrEmpty(text))
            return DefaultDifficultySettings;
        if (RemoteList.AllFloats(text) is { } factors)
            return [.. factors];

        Log.Error("exceptionn");
        return DefaultDifficultySettings;
    }
}
