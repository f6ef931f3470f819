namespace Brakmoor.Game;

public sealed class BonusLevelController : Component
{
    public static bool isPlayingBonusLevel;
}
