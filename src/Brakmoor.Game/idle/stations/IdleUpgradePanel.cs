/*
 * Shows the upgrades of one station and turns clicks into purchases. OpenPanel stores the station
 * in activeNpc, picks the one-upgrade or the two-row layout and fills it before the panel appears.
 * For each upgrade shown, Wire decides between the buy button, the ad button and the top-level
 * mark, and attaches the click handler. A purchase takes gold through OnTagSpent or waits for the
 * ad callback, then raises the stored level, tells the listeners and fills the layout again, which
 * also rewires the buttons. OnDisable takes the handlers off.
 */
using System.Globalization;

namespace Brakmoor.Game;

/// <summary>
/// A station's panel. It sells one upgrade, or two in rows, for gold; when the gold falls short, once per won level
/// for a rewarded ad. Purchases raise the events that the assembly grid and the troop generator follow.
/// </summary>
public sealed class IdleUpgradePanel : IdlePanel
{
    const int Rows = 2;
    const string OnePlacement = "npc_upgrade";

    public required Label titleText;
    public required Image titleImage,
        iconImage;

    // The one-upgrade layout.
    public required Node lvlBg,
        maxbutton;
    public required Label descriptionText,
        upgradeLevelText,
        upgradePriceText;
    public required Button upgradeButton,
        rwButton;

    // The two-row layout.
    public required Node[] multipleRows,
        maxbuttons;
    public required Label[] descriptionTexts,
        upgradeLevelTexts,
        upgradePriceTexts;
    /// <summary>
    /// Both arrays need at least Rows entries, because OnDisable goes through every row even when
    /// the station sells a single upgrade.
    /// </summary>
    public required Button[] upgradeButtons,
        rwButtons;

    /// <summary>
    /// Kept from the click until the ad ends, because the callback receives only a number. The
    /// index is used by the row layout alone.
    /// </summary>
    public NPCUpgrade? clickedUpgradeData;
    public int clickedUpgradeIndex;
    public NPCUpgradeData? activeNpc;

    /// <summary>
    /// Carries a change, not a price: an upgrade for 100 is sent as -100. IdleUIController listens
    /// with AddTagCurrency, which takes it from the stored gold.
    /// </summary>
    public static event Action<int>? OnTagSpent;
    /// <summary>
    /// True means the boss upgrade and false manpower; OnFeautureUpdated likewise sends true for
    /// the boss generator and false for the barrack.
    /// </summary>
    public static event Action<bool>? OnAssemblyUpgrade;
    public static Action<bool>? OnFeautureUpdated;

    /// <summary>
    /// One slot for each row, and a last one, index Rows, for the one-upgrade layout. The delegates
    /// are kept because each refresh makes new lambdas, and only the one that was attached can be
    /// taken off a button.
    /// </summary>
    readonly Action?[] buyListeners = new Action?[Rows + 1],
        adListeners = new Action?[Rows + 1];

    static int Gold => Prefs.GetInt(Keys.GoldCounter);

    public override void OpenPanel(NPCUpgradeData data)
    {
        // Stored first, because the layout methods below read the station from this field.
        activeNpc = data;
        if (data.npcUpgrades.Length == 0)
            return;
        // Two or more upgrades use the rows; SetMultipleDynamicUI stops at Rows, so a third would
        // not be shown.
        if (data.npcUpgrades.Length == 1)
            SetUI();
        else
            SetMultipleUI();
        base.OpenPanel(data);
    }

    /// <summary>Every station sells through this one panel: leaving a station closes it only if that station still has it.</summary>
    public override void ClosePanel(NPCUpgradeData data)
    {
        if (data == activeNpc)
            base.ClosePanel(data);
    }

    public void SetUI()
    {
        SetOneUpgradeElements(true);
        SetMulipleUpgradeElements(false);
        SetStaticUI();
        // This must come last: SetOneUpgradeElements has just switched on both buttons and the
        // mark together, and the Wire call inside leaves on only what applies.
        SetDynamicUI(activeNpc!.npcUpgrades[0]);
    }

    public void SetMultipleUI()
    {
        SetOneUpgradeElements(false);
        SetMulipleUpgradeElements(true);
        SetStaticUI();
        SetMultipleDynamicUI(activeNpc!);
    }

    public void SetOneUpgradeElements(bool isOn)
    {
        foreach (var node in new[] { lvlBg, descriptionText.Node, upgradeButton.Node, upgradeLevelText.Node })
            node.SetActive(isOn);
        foreach (var node in new[] { upgradePriceText.Node, rwButton.Node, maxbutton })
            node.SetActive(isOn);
    }

    public void SetMulipleUpgradeElements(bool isOn)
    {
        for (var i = 0; i < Rows; i++)
            multipleRows[i].SetActive(isOn && i < (activeNpc?.npcUpgrades.Length ?? 0));
    }

    public void SetStaticUI()
    {
        var data = activeNpc!;
        titleText.Text = data.displayName;
        titleImage.Picture = data.title;
        iconImage.Picture = data.icon;
    }

    public void SetDynamicUI(NPCUpgrade upgrade)
    {
        // Generator stations get a second line with the seconds between spawns, worked out anew at
        // each refresh so that it can follow a speed upgrade just bought.
        descriptionText.Text = activeNpc!.bindedBuildingType
            is IdleBuildingType.BossGenerator
                or IdleBuildingType.Barrack
            ? $"{upgrade.description}\n{GetCharacterGenerationRates(activeNpc.bindedBuildingType == IdleBuildingType.BossGenerator)} secs"
            : upgrade.description;
        upgradeLevelText.Text = upgrade.GetUpgradeLevel().ToString(CultureInfo.InvariantCulture);
        upgradePriceText.Text = upgrade.GetUpgradePrice().ToString(CultureInfo.InvariantCulture);
        SetButtonFunction(upgrade);
    }

    public void SetMultipleDynamicUI(NPCUpgradeData data)
    {
        // A purchase in one row refreshes both, because they draw on the same gold: with 150 gold
        // and two prices of 100, buying one leaves 50, and the other row must change to its ad
        // button.
        for (var i = 0; i < Math.Min(Rows, data.npcUpgrades.Length); i++)
        {
            var upgrade = data.npcUpgrades[i];
            descriptionTexts[i].Text = upgrade.description;
            upgradeLevelTexts[i].Text = $"Level {upgrade.GetUpgradeLevel()}";
            upgradePriceTexts[i].Text = upgrade.GetUpgradePrice().ToString(CultureInfo.InvariantCulture);
            SetMultipleButtonFunction(upgrade, i);
        }
    }

    public void SetButtonFunction(NPCUpgrade upgrade) =>
        Wire(
            Rows,
            upgradeButton,
            rwButton,
            maxbutton,
            upgrade,
            () => OnClickUpgradeButton(upgrade),
            () => OnClickRwUpgradeButton(upgrade)
        );

    public void SetMultipleButtonFunction(NPCUpgrade upgrade, int index) =>
        Wire(
            index,
            upgradeButtons[index],
            rwButtons[index],
            maxbuttons[index],
            upgrade,
            () => OnClickMultipleUpgradeButton(upgrade, index),
            () => OnClickRwMultipleUpgradeButton(upgrade, index)
        );

    /// <summary>The seconds between two generated troops, or bosses, at the speed level bought.</summary>
    public static string GetCharacterGenerationRates(bool isBoss)
    {
        var seconds = isBoss
            ? StickmanGenerator.GenerationSeconds(RemoteConfigManager.Instance.bossGenerationTimes, "bossgeneratespeed")
            : StickmanGenerator.GenerationSeconds(
                RemoteConfigManager.Instance.stickmanGenerationTimes,
                "troopgeneratespeed"
            );
        return seconds.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickUpgradeButton(NPCUpgrade upgrade)
    {
        // The price depends on the level, so the gold is taken before Upgrade raises it: with the
        // list 100*200, level 1 costs 100 before that call and 200 after it. Listeners run at
        // once, so the refresh below compares the next price with the gold that is left. Wire
        // attaches this handler only while the gold covers the price.
        OnTagSpent?.Invoke(-upgrade.GetUpgradePrice());
        upgrade.Upgrade(false);
        if (upgrade.upgradeString == AirSupportKey)
            ManagerLocator.Instance.airSupportController?.AirSupportUpgraded(upgrade.GetUpgradeLevel(), false);
        RaiseFeatureUpdated();
        SetDynamicUI(upgrade);
    }

    public void OnClickMultipleUpgradeButton(NPCUpgrade upgrade, int index)
    {
        OnTagSpent?.Invoke(-upgrade.GetUpgradePrice());
        upgrade.Upgrade(false);
        ReactToKey(upgrade.upgradeString);
        SetMultipleDynamicUI(activeNpc!);
    }

    public void OnClickRwUpgradeButton(NPCUpgrade upgrade)
    {
        clickedUpgradeData = upgrade;
        ControllerAds.Instance.ShowAds(
            UpgradeRewardedCallBack,
            QuillonRewardedAd.RewardedAdCategory.Upgrade,
            OnePlacement
        );
    }

    public void OnClickRwMultipleUpgradeButton(NPCUpgrade upgrade, int index)
    {
        (clickedUpgradeData, clickedUpgradeIndex) = (upgrade, index);
        ControllerAds.Instance.ShowAds(
            MultipleUpgradeRewardedCallback,
            QuillonRewardedAd.RewardedAdCategory.Upgrade,
            ""
        );
    }

    public void UpgradeRewardedCallBack(int value)
    {
        // Only a value of 1 grants the upgrade. It costs no gold, so OnTagSpent is not raised.
        if (value != 1 || clickedUpgradeData is not { } upgrade)
            return;
        upgrade.Upgrade(true);
        rwButton.Interactable = false;
        // Stored before the refresh, because Wire sets the ad button's Interactable from this key;
        // in the other order the button would become clickable again.
        Prefs.SetInt(Keys.FreeUpgrade(upgrade.upgradeString), 1);
        SetDynamicUI(upgrade);
        if (upgrade.upgradeString == AirSupportKey)
            ManagerLocator.Instance.airSupportController?.AirSupportUpgraded(upgrade.GetUpgradeLevel(), true);
        RaiseFeatureUpdated();
    }

    public void MultipleUpgradeRewardedCallback(int value)
    {
        if (value != 1 || clickedUpgradeData is not { } upgrade)
            return;
        upgrade.Upgrade(true);
        ReactToKey(upgrade.upgradeString);
        rwButtons[clickedUpgradeIndex].Interactable = false;
        // As with the single upgrade, this must be stored before the rows are wired again.
        Prefs.SetInt(Keys.FreeUpgrade(upgrade.upgradeString), 1);
        SetMultipleDynamicUI(activeNpc!);
    }

    static string AirSupportKey => Keys.UpgradeLevel(Upgrades.AirSupport);

    void RaiseFeatureUpdated()
    {
        if (activeNpc?.bindedBuildingType is IdleBuildingType.BossGenerator or IdleBuildingType.Barrack)
            OnFeautureUpdated?.Invoke(activeNpc.bindedBuildingType == IdleBuildingType.BossGenerator);
    }

    /// <summary>
    /// Upgrade has stored the new level already; this passes the purchase on. Manpower and boss go
    /// out as an event, while damage and fire rate add 1 to the stored level under their other key.
    /// Further keys need nothing here.
    /// </summary>
    static void ReactToKey(string key)
    {
        if (key == Keys.UpgradeLevel(Upgrades.Manpower))
            OnAssemblyUpgrade?.Invoke(false);
        else if (key == Keys.UpgradeLevel(Upgrades.Boss))
            OnAssemblyUpgrade?.Invoke(true);
        else if (key == Keys.UpgradeLevel(Upgrades.Damage))
            Prefs.AddInt(Keys.DamagePowerLevel, 1);
        else if (key == Keys.UpgradeLevel(Upgrades.FireRate))
            Prefs.AddInt(Keys.FireRateLevel, 1);
    }

    /// <summary>At the top level only the mark shows; short of gold only the ad, and only once per won level.</summary>
    void Wire(int slot, Button buy, Button ad, Node max, NPCUpgrade upgrade, Action onBuy, Action onAd)
    {
        // The old handlers go first; otherwise each refresh would add one more, and a single click
        // would buy several times.
        Unwire(slot, buy, ad);
        var isMax = upgrade.IsMaxLevel();
        max.SetActive(isMax);
        if (isMax)
        {
            buy.Node.SetActive(false);
            ad.Node.SetActive(false);
            return;
        }

        // Gold equal to the price still buys: against a price of 100, 100 gold shows the buy
        // button and 99 the ad button.
        var isShort = Gold < upgrade.GetUpgradePrice();
        buy.Node.SetActive(!isShort);
        ad.Node.SetActive(isShort);
        // The key belongs to the upgrade, so a used free upgrade in one row leaves the other row's
        // ad button working.
        ad.Interactable = Prefs.GetInt(Keys.FreeUpgrade(upgrade.upgradeString)) == 0;
        (buyListeners[slot], adListeners[slot]) = (onBuy, onAd);
        if (isShort)
            ad.Does(onAd);
        else
            buy.Does(onBuy);
    }

    void Unwire(int slot, Button buy, Button ad)
    {
        // Wire records both handlers but attaches only one; taking off a handler that is not
        // attached does nothing.
        if (buyListeners[slot] is { } onBuy)
            buy.Clicked -= onBuy;
        if (adListeners[slot] is { } onAd)
            ad.Clicked -= onAd;
        (buyListeners[slot], adListeners[slot]) = (null, null);
    }

    protected override void OnDisable()
    {
        Unwire(Rows, upgradeButton, rwButton);
        for (var i = 0; i < Rows; i++)
            Unwire(i, upgradeButtons[i], rwButtons[i]);
    }
}
