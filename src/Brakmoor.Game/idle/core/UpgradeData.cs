namespace Brakmoor.Game;

/// <summary>One building as authored: its storage name, its models and its prices.</summary>
public sealed class UpgradeData
{
    public const int UnlimitedLevels = 99,
        InfiniteLevels = 9999;

    public required string upgradeString;
    public required int upgradeId;
    public required IdleBuildingType buildingType;

    /// <summary>The level cap of the current map; each building works it out when the town is built.</summary>
    public int upgradeLimit;

    /// <summary>Levels per model step.</summary>
    public int modelNeededUpgradeAmount = 2;
    public required Template[] modelTemplates;
    public required Template constructionTemplate,
        invadedTemplate;

    /// <summary>The medals of each level, "*"-separated; it comes from the remote prices of the building's type.</summary>
    public string progressPerUpgrade = "";
    public int fixedIncreasePerUpgrade = 100;
    public float newSlotOpenDelay;
    public bool isOneUpgrade;

    /// <summary>The key of the building's level, as in "manpower10".</summary>
    public string Key => upgradeString + upgradeId;

    public int GetUpgradeLevel() => Prefs.GetInt(Key);

    public void SetUpgradeLevel(int level) => Prefs.SetInt(Key, level);

    /// <summary>What the next level costs from a level; past the list, the last price grows by a fixed step.</summary>
    public int GetProgressNeeded(int level)
    {
        var pieces = progressPerUpgrade.Split('*');
        if (level >= 0 && level < pieces.Length)
            return RemoteList.Int(pieces[level]) ?? 0;
        if (RemoteList.Int(pieces[^1]) is not { } last)
            return 0;
        return (int)Math.Clamp(last + (long)fixedIncreasePerUpgrade * (level - pieces.Length + 1), 0, int.MaxValue);
    }

    public int GetUpgradeLimit(IdleMap? map, bool isLastMap) =>
        isOneUpgrade ? 1
        : map is null ? UnlimitedLevels
        : isLastMap && IdleAreaController.Instance?.idleRemotes.isInfiniteUpgradeActive == true ? InfiniteLevels
        : map.neededUpgradeLevel;

    /// <summary>All buildings of one type share the price list of that type.</summary>
    public void SetUpgradePrices(string[] prices)
    {
        var type = (int)buildingType;
        if (type >= 0 && type < prices.Length)
            progressPerUpgrade = prices[type];
        else if (prices.Length > 0)
            progressPerUpgrade = prices[^1];
    }
}
