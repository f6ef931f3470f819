namespace Brakmoor.Game;

public sealed partial class GameManager
{
    const int LevelsPerBracket = 5;

    /// <summary>
    /// The enemies' factor also sets their pace: far below the shipped ones they stand where they spawn, a crowd that
    /// slows every frame until one never ends, and far above they never die.
    /// </summary>
    const float LeastEnemyFactor = 0.1f,
        MostEnemyFactor = 10;

    /// <summary>Levels 0 to 5 share the first enemy bracket, one more than share the first gun bracket.</summary>
    public static int CalculateCurrentDifficulty(int activeLevel, int frequency) =>
        Math.Max(0, (activeLevel - 1) / frequency);

    public static int CalculateGunDifficulty(int activeLevel, int frequency) => Math.Max(0, activeLevel / frequency);

    public void SetStats()
    {
        DynamicDifficultyCalculator.Initialize();
        activeLevel = DifficultLevelSettings.GetDifficultLevelIndex(Prefs.GetInt(Keys.LevelCounter));
        damagePower = Prefs.GetInt(Keys.DamagePowerLevel);
        fireRateLevel = Prefs.GetInt(Keys.FireRateLevel);
        selectedChar =
            CustomEventController.PlayedEvent?.eventSpecialCharIndex ?? Prefs.GetInt(Keys.SelectedCharacterItem);
        gameDiffuculty = Math.Clamp(
            Even(
                SetGameDifficultyFromRemote(activeLevel) * DifficultLevelSettings.GetEnemyDifficultyRatio(activeLevel)
            ),
            LeastEnemyFactor,
            MostEnemyFactor
        );
        gunPowerDiffuculty = Even(SetGunDifficultyFromRemote(activeLevel));
    }

    /// <summary>
    /// Damage is divided and enemy speed multiplied by these factors: a zero or negative one from a bad remote list
    /// would give enemies that never move nor die, so it counts as even.
    /// </summary>
    static float Even(float factor) => factor > 0 && float.IsFinite(factor) ? factor : 1;

    public float SetGameDifficultyFromRemote(int activeLevel)
    {
        currentDifficulty = FactorAt(
            Remote.gameDifficultyArrayV3,
            CalculateCurrentDifficulty(activeLevel, LevelsPerBracket)
        );
        if (
            CustomEventController.isPlayingEventLevel
            && CustomEventController.Instance is { } events
            && events.IsEasingActive()
        )
            currentDifficulty = CustomEventController.Eased(
                currentDifficulty,
                events.GetEaseAmountPerFail(),
                CustomEventController.levelFailCount,
                events.GetMinDiffuculty()
            );
        return currentDifficulty;
    }

    public float SetGunDifficultyFromRemote(int activeLevel)
    {
        if (DifficultLevelStates.IsDifficultLevel)
            return 1;

        var factor = FactorAt(Remote.newGameDifficultyArray, CalculateGunDifficulty(activeLevel, LevelsPerBracket));
        return Remote.dynamicDifficultyActive
            ? DynamicDifficultyCalculator.CalculateDynamicDifficulty(
                factor,
                Remote.gameDifficultyFailFreq,
                Remote.gameDifficultyPassFreq,
                Remote.gameDifficultyFailEase,
                Remote.gameDifficultyPassDiff
            )
            : factor;
    }

    static float FactorAt(string list, int index) => RemoteList.Float(list.Split('*').AtClamped(index)) ?? 0;
}
