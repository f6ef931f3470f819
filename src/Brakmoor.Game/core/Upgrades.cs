namespace Brakmoor.Game;

/// <summary>The six squad upgrades, by the index that their keys and buttons use.</summary>
public static class Upgrades
{
    public const int Manpower = 0,
        Income = 1,
        Boss = 2,
        FireRate = 3,
        Damage = 4,
        AirSupport = 5;
    public const int Count = 6;

    /// <summary>The town's drill yard sells manpower past the start screen's top level.</summary>
    public const int MostManpower = 30;

    /// <summary>
    /// The highest level that play can store for each upgrade: the start screen's top levels, the drill yard's
    /// manpower and, when the town's upgrades are endless, its fire rate and damage.
    /// </summary>
    public static readonly int[] Highest =
    [
        MostManpower,
        UpgradeController.maxUpgradeLevel,
        UpgradeController.maxUpgradeLevel,
        NPCUpgrade.EndlessCap,
        NPCUpgrade.EndlessCap,
        UpgradeController.maxUpgradeLevel,
    ];

    public static int Level(int upgrade) => Prefs.GetInt(Keys.UpgradeLevel(upgrade), 1);
}
