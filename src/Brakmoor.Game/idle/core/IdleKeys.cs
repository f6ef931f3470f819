/*
 * Holds the names under which town progress is stored, as constants and as prefixes joined to a
 * building or level. Changing a string, or renaming a building type, leaves values already stored
 * under the old name unread.
 */
namespace Brakmoor.Game;

/// <summary>The stored keys that several parts of the town share.</summary>
public static class IdleKeys
{
    public const string EnteredIdleArea = "EnteredIdleArea";
    public const string PassIdleArea = Keys.PassIdleArea;
    /// <summary>
    /// Holds the index of the current map, not a number of maps; IdleAreaController.mapString is
    /// the same key.
    /// </summary>
    public const string MapCount = "MAP_COUNT";
    public const string IdleActivePhase = "IdleActivePhase";
    public const string CleanedBushes = "CleanedBushes";
    public const string PlayerLeftMedalAmount = "PlayerLeftMedalAmount";
    public const string MedalLeftOnBulks = "MedalLeftOnBulks";
    public const string TotalMedal = Keys.TotalMedal;
    public const string BuiltBarrack = "BuiltBarrack";
    public const string BuildBossBuilding = "BuildBossBuilding";
    public const string InfoPanelShown = "InfoPanelShown";
    public const string CompletedTutorial1 = "CompletedTutorial1";
    public const string CompletedTutorial2 = "CompletedTutorial2";

    public static string ConstructionTime(string upgradeString) => "construction_time_" + upgradeString;

    /// <summary>
    /// The enum's name is appended as it stands: Bank gives "IS_INVADEDBank".
    /// </summary>
    public static string IsInvaded(IdleBuildingType type) => "IS_INVADED" + type;

    public static string FixProgress(IdleBuildingType type) => "FixProgress" + type;

    public static string InvadedLevel(int levelCounter) => "InvadedLevel" + levelCounter;
}
