/*
 * Holds the names under which values are stored, either as constants or built from an index.
 * Stored values are found by these exact strings, so changing one cuts the game off from what is
 * already saved under it.
 */
namespace Brakmoor.Game;

/// <summary>The stored keys that more than one feature uses.</summary>
public static class Keys
{
    public const string LevelCounter = "LevelCounter";
    public const string ActiveDifficultLevelIndex = "ActiveDifficultLevelIndex";
    public const string GoldCounter = "GoldCounter";
    public const string TotalMedal = "TotalMedal";
    public const string Sound = "Sound";
    public const string Vibration = "Vibration";
    public const string DamagePowerLevel = "DamagePowerLevel";
    public const string FireRateLevel = "FireRateLevel";
    public const string SelectedWeaponItem = "SelectedWeaponItem";
    public const string SelectedCharacterItem = "SelectedCharacterItem";
    public const string StartBigEnabledLevel = "StartBigEnabledLevel";
    public const string PassIdleArea = "PassIdleArea";

    public static string WeaponItem(int templateIndex) => $"WeaponItem_{templateIndex}";

    /// <summary>
    /// The key holds a place in a list, so reordering that list would hand a saved value to a
    /// different entry.
    /// </summary>
    public static string CharacterItem(int listPosition) => $"CharacterItem_{listPosition}";

    /// <summary>
    /// The index is one of those in Upgrades: FireRate, 3, gives "upgrade3_level", which
    /// Upgrades.Level reads.
    /// </summary>
    public static string UpgradeLevel(int upgrade) => $"upgrade{upgrade}_level";

    /// <param name="upgrade">An upgrade's index, or the key of a town upgrade.</param>
    public static string FreeUpgrade(object upgrade) => $"Free_Upgrade_wReward{upgrade}";

    public static string BossStartCount(int status) => $"BossStartCount{status}";
}
