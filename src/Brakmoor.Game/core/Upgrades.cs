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

    public static int Level(int upgrade) => Prefs.GetInt(Keys.UpgradeLevel(upgrade), 1);
}
