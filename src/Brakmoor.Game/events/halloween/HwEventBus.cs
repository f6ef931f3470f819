namespace Brakmoor.Game;

public static class HwEventBus
{
    public static Action? OnSecondChance,
        OnLevelEnd,
        OnHwEnemyKilled;
}
