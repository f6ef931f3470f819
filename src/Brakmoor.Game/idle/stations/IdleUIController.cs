/*
 * Keeps the town's gold and medal counters in step with the stored amounts, and opens panels when
 * other parts of the town raise events. OnEnable caches the medal counter's scale, shows the
 * stored amounts, starts the delayed info check and subscribes; OnDisable takes the handlers off
 * again. Gold changes pass through GoldAfter before they are shown or stored. The landing flag of
 * the remote config chooses the medal source: with it on, the counter shows the stored wallet, and
 * with it off, a separate count under its own key.
 */
namespace Brakmoor.Game;

/// <summary>
/// The town's screen: the gold and medal counters, which it alone writes while the town is open, and the router
/// that opens the station panels, the shop, the phase-pass offer, the invasion notice and the one-time info panel.
/// </summary>
public sealed class IdleUIController : Component
{
    const float InfoPanelDelay = 3,
        PunchStrength = 0.6f,
        PunchSeconds = 0.08f;
    const string Source = "idle_area";

    public required IdlePanel[] idlePanels;
    public required PhaseOfferPanel phaseOfferPanel;
    public required Label tagCurrencyText,
        medalCurrencyText;
    public required Node medalCurrencyUI;
    public required IdleInfoPanel infoPanel;
    public required InvasionPanelController invasionPanelController;

    /// <summary>Where the runner's shop is shown inside the town.</summary>
    public required Node shopParent;

    /// <summary>
    /// Mirrors the stored wallet while IsWallet holds; in the other mode it keeps the 0 that
    /// OnEnable sets, since that mode's count goes straight to the label.
    /// </summary>
    public int medalAmount;
    Vector3 cachedScale = Vector3.One;

    static bool IsWallet => RemoteConfigManager.Instance.idleLandingActive;
    static int Level => GameManager.Instance.DisplayedLevel;

    public void SetCurrencyTexts()
    {
        tagCurrencyText.Text = Count(Prefs.GetInt(Keys.GoldCounter));
        if (IsWallet)
        {
            medalAmount = Prefs.GetInt(Keys.TotalMedal);
            medalCurrencyText.Text = Count(medalAmount);
        }
        else
            medalCurrencyText.Text = Count(Prefs.GetInt(IdleKeys.PlayerLeftMedalAmount));
    }

    /// <summary>Gold never goes below 0 through the town.</summary>
    public static int GoldAfter(int gold, int change) =>
        change <= 0 && gold + (long)change < 0 ? 0 : int.CreateSaturating((long)gold + change);

    /// <summary>
    /// Shows what the gold would be after a change without storing it: with 120 stored and -50
    /// passed, the label reads 70 and the stored value stays 120.
    /// </summary>
    public void SetCurrencyText(int amount) =>
        tagCurrencyText.Text = Count(GoldAfter(Prefs.GetInt(Keys.GoldCounter), amount));

    public void AddTagCurrency(int amount)
    {
        // With 30 stored and a change of -50 the sum is -20, so the total becomes 0. The sum is
        // made in long, so a gain past the int range stops at int.MaxValue and does not wrap.
        var total = GoldAfter(Prefs.GetInt(Keys.GoldCounter), amount);
        tagCurrencyText.Text = Count(total);
        Prefs.SetInt(Keys.GoldCounter, total);
        Zembra.Transaction("money", Level, amount, total, Source);
    }

    public void UpdateMedalText(int amount, int addAmount)
    {
        // Each mode uses one argument: the wallet stores addAmount as a change, while the other
        // mode shows amount as a finished total and stores nothing.
        if (IsWallet)
            AddMedalCurrency(addAmount);
        else
            medalCurrencyText.Text = Count(amount);
    }

    /// <summary>
    /// Adds to the stored wallet, whatever the mode: a prize in landing mode must not replace the medals stored
    /// there. Only the wallet's own counter shows it.
    /// </summary>
    public void AddMedalCurrency(int addAmount)
    {
        var total = Prefs.AddInt(Keys.TotalMedal, addAmount);
        if (IsWallet)
        {
            medalAmount = total;
            medalCurrencyText.Text = Count(medalAmount);
        }
        Zembra.Transaction("medal", Level, addAmount, total, Source);

        // Medals can arrive while the last punch still runs. That tween is stopped and the scale
        // put back first, so a half-grown counter never becomes the size the next punch starts
        // from.
        medalCurrencyUI.KillTweens();
        medalCurrencyUI.LocalScale = cachedScale;
        medalCurrencyUI
            .PunchScale(PunchStrength, PunchSeconds, vibrato: 5)
            .OnStart(() => medalCurrencyUI.LocalScale = cachedScale)
            .OnComplete(() => medalCurrencyUI.LocalScale = cachedScale);
    }

    /// <summary>A prize of medals: stored, and in main-screen mode spendable at once, because the avatar pays from its own count.</summary>
    public void AddMedalPrize(int medals)
    {
        // Without this a prize of 0 would still log a transaction and punch the counter.
        if (medals == 0)
            return;
        AddMedalCurrency(medals);
        // The avatar's count is raised directly because the prize is stored and shown already;
        // sending it through UpdateMedalText too would add it to the wallet twice.
        if (IsWallet && IdlePlayerController.Instance.stackController is { } wallet)
            wallet.itemAmount += medals;
    }

    public void OpenPanel(NPCUpgradeData data)
    {
        // panelId is an index into idlePanels; a station whose id lies outside the array opens
        // nothing.
        if (data.panelId >= 0 && data.panelId < idlePanels.Length)
            idlePanels[data.panelId].OpenPanel(data);
    }

    public void ClosePanel(NPCUpgradeData data)
    {
        if (data.panelId >= 0 && data.panelId < idlePanels.Length)
            idlePanels[data.panelId].ClosePanel(data);
    }

    public void OfferPhasePass(IdleMap map)
    {
        phaseOfferPanel.SetPanel(map);
        phaseOfferPanel.OpenPanel();
    }

    public void InvasionPanelState() => invasionPanelController.OpenPanel();

    public void OpenShop() => UIManager.Instance.IdleShopOpen(shopParent);

    public void CloseShop() => UIManager.Instance.IdleShopClose();

    public void CheckInfoPanel()
    {
        // On the first visit the opened flag is stored as soon as the panel shows, so leaving
        // before the button is pressed still uses up that visit. Later visits only run ClosePanel,
        // which hides the panel and stores the separate InfoPanelShown flag.
        if (infoPanel.IsOpened())
        {
            infoPanel.ClosePanel();
            return;
        }
        infoPanel.OpenPanel();
        infoPanel.SetPanelOpened();
    }

    public IEnumerator<Wait> DelayedCheckInfoPanel()
    {
        yield return Wait.Seconds(InfoPanelDelay);
        CheckInfoPanel();
    }

    static string Count(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        cachedScale = medalCurrencyUI.LocalScale;
        medalAmount = 0;
        SetCurrencyTexts();
        Run(DelayedCheckInfoPanel());

        IdleAgentController.OnAgentPrizeComplete += AddMedalPrize;
        NPCController.OnPlayerInteraction += OpenPanel;
        NPCController.OnPlayerLeave += ClosePanel;
        IdleMapController.PhaseUpgradeOfferAvailable += OfferPhasePass;
        CurrencyConverter.OnTagCurrencyEarned += AddTagCurrency;
        PhaseCompletedPanel.OnClaimTag += AddTagCurrency;
        IdleUpgradePanel.OnTagSpent += AddTagCurrency;
        ChestUIPanel.OnPrizeClaimed += AddMedalPrize;
        StackController.OnStackAmountChange += UpdateMedalText;
        ShopOpenSlot.OnShopSlotFilled += OpenShop;
        ShopOpenSlot.OnShopSlotLeft += CloseShop;
        ShopController.OnMoneyUpdate += SetCurrencyText;
        IdleMapController.OnInvasionAvailable += InvasionPanelState;
    }

    protected override void OnDisable()
    {
        // The events are static and outlive this screen. A handler left on would run for a closed
        // screen, and the next OnEnable would add it again, so that one gain of gold would be
        // stored twice. Each new subscription in OnEnable needs its pair here.
        IdleAgentController.OnAgentPrizeComplete -= AddMedalPrize;
        NPCController.OnPlayerInteraction -= OpenPanel;
        NPCController.OnPlayerLeave -= ClosePanel;
        IdleMapController.PhaseUpgradeOfferAvailable -= OfferPhasePass;
        CurrencyConverter.OnTagCurrencyEarned -= AddTagCurrency;
        PhaseCompletedPanel.OnClaimTag -= AddTagCurrency;
        IdleUpgradePanel.OnTagSpent -= AddTagCurrency;
        ChestUIPanel.OnPrizeClaimed -= AddMedalPrize;
        StackController.OnStackAmountChange -= UpdateMedalText;
        ShopOpenSlot.OnShopSlotFilled -= OpenShop;
        ShopOpenSlot.OnShopSlotLeft -= CloseShop;
        ShopController.OnMoneyUpdate -= SetCurrencyText;
        IdleMapController.OnInvasionAvailable -= InvasionPanelState;
    }
}
