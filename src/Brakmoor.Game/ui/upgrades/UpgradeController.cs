namespace Brakmoor.Game;

/// <summary>Sells the six squad upgrades for gold, and gives one for an ad to a player who cannot pay.</summary>
public sealed class UpgradeController : Component
{
    public const int maxUpgradeLevel = 20,
        MaxGunLevel = 10;

    /// <summary>The scale at which the buttons rest.</summary>
    public const float ButtonScale = 0.92f;

    /// <summary>By upgrade. Air support reports its own.</summary>
    static readonly string[] EventNames =
    [
        "Manpower_Upgrade",
        "Income_Upgrade",
        "Boss_Upgrade",
        "FireRate_Upgrade",
        "DamagePower_Upgrade",
    ];

    /// <summary>The start screen's six by upgrade, and then any others.</summary>
    public required IReadOnlyList<UpgradeView> upgradeButtons;

    IReadOnlyList<int>[] costs = [];
    int _lastSelectedUpgrade = Upgrades.FireRate;

    /// <summary>Raised with the level key of the upgrade that has just gone up.</summary>
    public static event Action<string>? OnUpgrade;

    public static UpgradeController? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;
    static bool SharesOffersWithTown => Remote.isIdleLevelEndActive && Remote.isIdleUpgradesLvlScreenActive;
    static AirSupportController? AirSupport => ManagerLocator.Instance.airSupportController;
    static int Level => GameManager.Instance.DisplayedLevel;

    public static int TopLevel(int upgrade) =>
        upgrade is Upgrades.FireRate or Upgrades.Damage ? MaxGunLevel : maxUpgradeLevel;

    /// <summary>The price of the next level; none when there is no next level.</summary>
    public int? PriceOf(int upgrade)
    {
        var level = Math.Max(Upgrades.Level(upgrade), 1);
        var prices = costs.ElementAtOrDefault(upgrade) ?? [];
        return level < TopLevel(upgrade) && level <= prices.Count ? prices[level - 1] : null;
    }

    public UpgradeOffer OfferFor(int upgrade) =>
        PriceOf(upgrade) is not { } price ? UpgradeOffer.Maxed
        : Prefs.GetInt(Keys.GoldCounter) >= price ? UpgradeOffer.ForGold
        : FreeKeys(upgrade).Any(key => Prefs.GetInt(key) == 1) ? UpgradeOffer.TooDear
        : UpgradeOffer.ForAd;

    /// <summary>Refreshes every button, and punches those of one upgrade when asked.</summary>
    public void SetActiveUpgrades(int upgradeIndex, bool isAnim)
    {
        foreach (var view in upgradeButtons)
        {
            var (upgrade, top) = (view.upgradeIndex, TopLevel(view.upgradeIndex));
            view.Show(OfferFor(upgrade), Math.Min(Upgrades.Level(upgrade), top), top, PriceOf(upgrade) ?? 0);
            if (isAnim && upgrade == upgradeIndex)
                view.Punch();
        }
    }

    public void UpgradeButton(int upgradeIndex)
    {
        switch (OfferFor(upgradeIndex))
        {
            case UpgradeOffer.ForGold:
                Buy(upgradeIndex, PriceOf(upgradeIndex)!.Value);
                break;
            case UpgradeOffer.ForAd:
                _lastSelectedUpgrade = upgradeIndex;
                ControllerAds.Instance.ShowAds(
                    UpgradeRewardedCallBack,
                    QuillonRewardedAd.RewardedAdCategory.Upgrade,
                    "selected_upgrade"
                );
                break;
        }
    }

    public void UpgradeRewardedCallBack(int val)
    {
        if (val != 1)
            return;

        var upgrade = _lastSelectedUpgrade;
        foreach (var key in FreeKeys(upgrade))
            Prefs.SetInt(key, 1);
        var level = Raise(upgrade, isRewarded: true);
        if (upgrade != Upgrades.AirSupport)
            Zembra.Event($"RW_{EventNames[upgrade]}", Level, Params.New().Set("Upgrade_Level", level));
        SetActiveUpgrades(upgrade, isAnim: true);
        OnUpgrade?.Invoke(Keys.UpgradeLevel(upgrade));
    }

    /// <summary>Restyles the manpower and boss buttons, and offers air support instead of income.</summary>
    public void SetAirSupportActiveUI(AirSupportData airSupportUI)
    {
        upgradeButtons[Upgrades.Manpower]
            .Restyle(airSupportUI.newManPowerColor, airSupportUI.newManPowerBg, airSupportUI.newManPowerIcon);
        upgradeButtons[Upgrades.Boss]
            .Restyle(airSupportUI.newBossColor, airSupportUI.newBossBg, airSupportUI.newBossIcon);
        ToggleUpgrades(Upgrades.AirSupport, Upgrades.Income);
    }

    /// <summary>In idle mode the buttons price in the town's tags, whose icons the town brings.</summary>
    public void SetIdleActiveUI(IdleAreaData idleAreaData)
    {
        foreach (var view in upgradeButtons)
            view.ShowTownCurrency(idleAreaData.tagIcon, idleAreaData.rwTagVideoIcon);
    }

    public void ToggleUpgrades(int shown, int hidden)
    {
        upgradeButtons[shown].button.Node.SetActive(true);
        upgradeButtons[hidden].button.Node.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        // The level end's gun upgrades price in tags too, also where the start screen shows no upgrades.
        if (Remote.isIdleLevelEndActive && IdleAreaController.Instance is { } town)
            SetIdleActiveUI(town.idleAreaData);

        // The manpower list decides whether the remote lists count at all.
        var usesRemote = Remote.manPowerCostArray.Contains('*');
        IReadOnlyList<int> Read(string remote, string builtIn) => UpgradePrices.Read(usesRemote ? remote : "", builtIn);

        costs =
        [
            Read(Remote.manPowerCostArray, UpgradePrices.Squad),
            Read(Remote.earnCostArray, UpgradePrices.Squad),
            Read(Remote.bossCostArray, UpgradePrices.Squad),
            Read(Remote.gunFireRatePrices, UpgradePrices.Gun),
            Read(Remote.gunDamagePrices, UpgradePrices.Gun),
            GameManager.Instance.isGameScene
                ? AirSupport?.airSupportRemotes.airSupportUpgradePrices ?? []
                : new int[maxUpgradeLevel],
        ];
        SetActiveUpgrades(0, isAnim: false);
    }

    /// <summary>The flags that say that the free upgrade has been taken.</summary>
    static string[] FreeKeys(int upgrade) =>
        SharesOffersWithTown
            ? [Keys.FreeUpgrade(upgrade), Keys.FreeUpgrade(Keys.UpgradeLevel(upgrade))]
            : [Keys.FreeUpgrade(upgrade)];

    /// <summary>Stores the next level, applies it to the waiting squad and returns it.</summary>
    static int Raise(int upgrade, bool isRewarded)
    {
        var level = Prefs.AddInt(Keys.UpgradeLevel(upgrade), 1, fallback: 1);
        switch (upgrade)
        {
            case Upgrades.Manpower:
                CharacterParent.instance.CharacterSpawn(1, fromUpgrade: true);
                break;
            case Upgrades.Boss:
                CharacterParent.instance.SetBossUpgrade(level);
                break;
            case Upgrades.AirSupport:
                AirSupport?.AirSupportUpgraded(level, isRewarded);
                break;

            // The level flow read these two when the scene began, but they count for the run that is about to start.
            case Upgrades.FireRate:
                GameManager.Instance.fireRateLevel = Prefs.AddInt(Keys.FireRateLevel, 1);
                break;
            case Upgrades.Damage:
                GameManager.Instance.damagePower = Prefs.AddInt(Keys.DamagePowerLevel, 1);
                break;
        }
        SFXMenager.instance?.PlayCorrectSound();
        return level;
    }

    void Buy(int upgrade, int price)
    {
        var total = Prefs.AddInt(Keys.GoldCounter, -price);
        Zembra.Transaction("money", Level, -price, total, $"upgrade{upgrade}_price");
        var level = Raise(upgrade, isRewarded: false);
        if (upgrade != Upgrades.AirSupport)
            Zembra.Event(EventNames[upgrade], Level, Params.New().Set(EventNames[upgrade], level));

        OnUpgrade?.Invoke(Keys.UpgradeLevel(upgrade));
        UIManager.Instance.UpdateGoldText(isAnim: true, amount: 0);
        SetActiveUpgrades(upgrade, isAnim: true);
        VessaGamesManager.Vibrate(VibrateTypes.Medium);
    }
}
