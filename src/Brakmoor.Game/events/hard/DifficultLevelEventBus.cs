/*
 * Static delegates through which hard-track screens signal each other; null without listeners.
 */
namespace Brakmoor.Game;

public static class DifficultLevelEventBus
{
    public static Action? OnShowSelectPanel,
        OnShowFailPanel,
        OnDifficultSecondChanceTapped;
}
