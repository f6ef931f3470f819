namespace Brakmoor.Game;

/// <summary>The town's buildings. The names are part of stored keys and of analytics events.</summary>
public enum IdleBuildingType
{
    Barrack,
    Shop,
    Achievement,
    Bank,
    Hangar,
    BossGenerator,
    Blacksmith,
    Statue,
}
