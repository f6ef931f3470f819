namespace Brakmoor.Game;

/// <summary>The Halloween arena's events, which the squad, the enemies and the HUD also hear.</summary>
public static class HwEventBus
{
    /// <summary>The share of the target reached, the count and the target.</summary>
    public static Action<float, int, int>? OnPumpkinRatioChanged,
        OnEnemyKillRatioChanged,
        OnBossHealthChanged;
    public static Action? OnPumpkinCollected,
        OnHwEnemyKilled,
        OnBossTookDamage,
        OnSecondChance,
        OnLevelEnd;
}

/// <summary>The three kinds of arena level, by the level index that the event's level panel sets.</summary>
public static class HwLevels
{
    public const int Pumpkins = 0,
        Enemies = 1,
        Boss = 2;

    public static int Index => CustomEventController.levelIndex;

    /// <summary>
    /// An entry of a remote list by the level index. A list too short for the index gives the shipped list's entry
    /// for that kind of level.
    /// </summary>
    public static int Setting(IReadOnlyList<int> list, string shipped) => list.AtOr(Index, shipped);
}
