/*
 * Keeps the current win and fail streaks in static fields shared by the whole run. Initialize
 * loads them once and must come before any level result, or its load would overwrite the new
 * counts. Only OnGameClosed stores them.
 */
namespace Brakmoor.Game;

/// <summary>Counts wins and fails in a row, and shifts the gun difficulty by them.</summary>
public static class DynamicDifficultyCalculator
{
    const string failCountString = "ConsecutiveFailCount",
        winCountString = "ConsecutiveWinCount";

    /// <summary>Damage is divided by the factor: at 0 and below, bullets would heal.</summary>
    const float EasiestFactor = 0.01f;

    static int failCount,
        winCount;
    static bool isInitialized;

    public static void Initialize()
    {
        if (!isInitialized)
            (isInitialized, failCount, winCount) = (true, Prefs.GetInt(failCountString), Prefs.GetInt(winCountString));
    }

    public static float CalculateDynamicDifficulty(
        float currentDifficulty,
        int failFreq,
        int winFreq,
        float failEase,
        float winDiff
    )
    {
        // With a frequency of 3, an ease of 0.1 and a difficulty of 1, the third fail in a row
        // gives 0.9 and the fourth 0.8.
        if (failCount >= failFreq)
            return MathF.Max(currentDifficulty - (failCount - failFreq + 1) * failEase, EasiestFactor);
        return winCount >= winFreq ? currentDifficulty + (winCount - winFreq + 1) * winDiff : currentDifficulty;
    }

    /// <summary>
    /// Each result clears the opposite streak, so one win ends the easing at once.
    /// </summary>
    public static void OnLevelCompleted() => (winCount, failCount) = (winCount + 1, 0);

    public static void OnLevelFailed() => (winCount, failCount) = (0, failCount + 1);

    public static void OnGameClosed()
    {
        Prefs.SetInt(winCountString, winCount);
        Prefs.SetInt(failCountString, failCount);
    }
}
