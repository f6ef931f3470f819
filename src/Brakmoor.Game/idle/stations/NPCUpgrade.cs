namespace Brakmoor.Game;

/// <summary>One upgrade that a station sells: its stored level, its price list and its analytics name.</summary>
public sealed class NPCUpgrade
{
    /// <summary>The runner's fire-rate and damage levels stop here, unless the town's upgrades are endless.</summary>
    public const int GunUpgradeCap = 10,
        EndlessCap = 9999;

    public required int upgradeId;
    public required string upgradeString;
    public required int maxUpgrade;
    public required string priceRemoteName;
    public required string defaultPrices;
    public required string description;
    public required int fixedIncreasePerUpgrade;
    public required string eventName;

    public int upgradeLevel = 1;
    public string prices = "";

    public bool IsGunUpgrade =>
        upgradeString == Keys.UpgradeLevel(Upgrades.FireRate) || upgradeString == Keys.UpgradeLevel(Upgrades.Damage);

    public void SetUpgradeOnStart()
    {
        upgradeLevel = Prefs.GetInt(upgradeString, 1);
        prices = GetNPCRemote(priceRemoteName, defaultPrices);
        if (IsGunUpgrade)
            maxUpgrade = RemoteConfig.GetInstance().GetBool("idle_upgrades_infinite", false)
                ? EndlessCap
                : GunUpgradeCap;
    }

    public int GetUpgradePrice() => Price(prices, upgradeLevel, fixedIncreasePerUpgrade);

    /// <summary>
    /// Level L costs entry L - 1; past the list the price climbs from the last entry by a step for each level. An
    /// entry that is not a number costs nothing.
    /// </summary>
    public static int Price(string prices, int level, int step)
    {
        var entries = prices.Split('*');
        if (level <= entries.Length)
            return RemoteList.Int(entries[Math.Max(level, 1) - 1]) ?? 0;
        return RemoteList.Int(entries[^1]) is { } last
            ? int.CreateSaturating(last + (long)step * (level - entries.Length + 1))
            : 0;
    }

    public void Upgrade(bool isRw)
    {
        upgradeLevel++;
        ManagerLocator.Instance.eventManager.SendIdleNpcUpgrade(eventName, upgradeLevel, isRw);
        Prefs.SetInt(upgradeString, upgradeLevel);
        SFXMenager.instance?.PlayCorrectSound();
    }

    public bool IsMaxLevel() => upgradeLevel >= maxUpgrade;

    public int GetUpgradeLevel() => upgradeLevel;

    public void SetUpgradeLevel(int level)
    {
        upgradeLevel = level;
        Prefs.SetInt(upgradeString, level);
    }

    /// <summary>The runner's own upgrade screen has raised and stored the level already.</summary>
    public void ExternalUpgrade() => upgradeLevel++;

    public static string GetNPCRemote(string name, string fallback) =>
        RemoteConfig.GetInstance().Get(name, fallback) ?? fallback;
}
