namespace Brakmoor.Game;

/// <summary>The panel of six chests: its keys, the ad that refills them, and the pop-up of the best prize.</summary>
public sealed class ChestPanelController : Component
{
    public required Node rewardedButton,
        laterButton,
        bestPrizePopup;

    /// <summary>Asks for a tap, where the buttons will be when the keys run out.</summary>
    public required Node hint;
    public required IReadOnlyList<Node> keyImages;
    public required Image bestPrizeIcon,
        bestPrizePopupImage;
    public required Label bestPrizePopupName;

    /// <summary>The line under the prize to be won, which says so once it has been won.</summary>
    public required Label bestPrizeLine;

    public const string ToWinLine = "Open all the\nchests to win it!",
        WonLine = "You have\nwon it!";

    /// <summary>Says which chest held the prize: it may come in the fourth, fifth or sixth.</summary>
    public required Label bestPrizePopupCaption;

    static ChestSystemController Chests => ChestSystemController.Instance!;
    static int Level => GameManager.Instance.DisplayedLevel;

    /// <summary>The buttons stay until the ad has paid, so that one that never does leaves a way out.</summary>
    public void WatchRewarded()
    {
        if (Chests.currentPrizeCounter != ChestSystemController.KeysPerPanel)
            return;

        Zembra.Event("chest_rw_tapped", Level);
        ControllerAds.Instance.ShowAds(AddMoreKeys, QuillonRewardedAd.RewardedAdCategory.Upgrade, "chest_reward");
    }

    public void AddMoreKeys(int val)
    {
        if (val != 1 || !rewardedButton.IsActive)
            return;

        SetRewardedButtons(false);
        ActivateAllKeys();
        Chests.currentPrizeCounter = 0;
        Zembra.Event("chest_rw_completed", Level);
    }

    public void ActivateAllKeys()
    {
        foreach (var key in keyImages)
            key.SetActive(true);
    }

    public void SetRewardedButtons(bool open)
    {
        rewardedButton.SetActive(open);
        laterButton.SetActive(open);
        hint.SetActive(!open);
    }

    /// <summary>The keys are spent from the last one backwards.</summary>
    public void SetSelectedPrizePanel(ChestPrize prize) =>
        keyImages[^(Chests.currentPrizeCounter + 1)].SetActive(false);

    public void SetBestPrizeIcon(Picture icon) => bestPrizeIcon.Picture = icon;

    public static string BestPrizeCaption(int opened) =>
        opened < ChestSystemController.ChestCount
            ? $"Chest {opened} of {ChestSystemController.ChestCount} held it. This is yours:"
            : "The last chest held it. This is yours:";

    public void SetOpenBestPrizePopupImage(Picture icon, string name)
    {
        (bestPrizePopupImage.Picture, bestPrizePopupName.Text) = (icon, name);
        bestPrizePopupCaption.Text = BestPrizeCaption(Chests.totalPrizeCounter);
        bestPrizeLine.Text = WonLine;
        bestPrizePopup.SetActive(true);
        SFXMenager.instance?.PlayWinnerSound();
    }

    public void ClosePopupPanel()
    {
        bestPrizePopup.SetActive(false);
        if (Chests.totalPrizeCounter == ChestSystemController.ChestCount)
            ClosePanel();
    }

    public void ClosePanel() => UIManager.Instance.CloseChestOfferPanel();

    protected override void OnEnable() => ChestPrize.OnChestSelected += SetSelectedPrizePanel;

    protected override void OnDisable() => ChestPrize.OnChestSelected -= SetSelectedPrizePanel;
}
