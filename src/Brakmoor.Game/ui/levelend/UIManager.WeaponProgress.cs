/*
 * Fills a bar by one level's share after a win and, when it is full, offers the weapon it stood
 * for. GunLoader is the path: NextProgressionItem picks the item and sets _progressionItemIndex,
 * the bar moves, and a full bar runs UnlockOfferedWeapon and opens the panel. The panel's buttons
 * then lead to an ad and the weapon, or to a refusal. The handlers read OfferedWeapon, so the
 * index has to be set before the panel shows.
 */
namespace Brakmoor.Game;

// The bar that fills towards the next weapon, and the offer when it is full.
public sealed partial class UIManager
{
    /// <summary>Progression item p is shop weapon p + 3; the first three are owned from the start.</summary>
    public const int FirstProgressionWeapon = 3;

    const float ItemSeconds = 0.35f,
        OfferSeconds = 0.5f;

    public required IReadOnlyList<ProgressionItem> progressionItems,
        progressionItemsIdle;
    public required Node panelSpecialOffer;
    public required Button buttonSpecialOffer,
        buttonSpecialNoThanks,
        buttonSpecialOk;
    public required Image specialOfferImage;
    public required Label specialOfferDescText;

    int _progressionItemIndex;

    int OfferedWeapon => _progressionItemIndex + FirstProgressionWeapon;

    public void GetSpecialOfferCarFromLevelEnd()
    {
        buttonSpecialOffer.Interactable = false;
        PunchUIElement(buttonSpecialOffer.Node);
        ControllerAds.Instance.ShowAds(
            GiveSpecialOfferAfterAds,
            QuillonRewardedAd.RewardedAdCategory.Other,
            "special_offer_after_ads"
        );
    }

    public void GiveSpecialOfferAfterAds(int val)
    {
        // Only 1 grants the weapon. After any other value the ad button stays disabled and
        // declining is the way on.
        if (val != 1)
        {
            buttonSpecialNoThanks.Interactable = true;
            return;
        }

        Zembra.Event("RW_SpecialOffer", Level, Params.New().Set("Gun_ID", OfferedWeapon));
        ShopController.instance?.ChangeSelectedWeapon(OfferedWeapon);
        buttonSpecialOffer.Node.SetActive(false);
        buttonSpecialNoThanks.Node.SetActive(false);
        buttonSpecialOk.Node.SetActive(true);
    }

    public void GetSpecialOfferNoThanks()
    {
        // Both buttons go dead at once because the panel stays active until its shrinking ends.
        // The weapon keeps its "Unlocked" state, so the shop can still give it for an ad.
        buttonSpecialOffer.Interactable = buttonSpecialNoThanks.Interactable = false;
        panelSpecialOffer
            .ScaleTo(0, OfferSeconds)
            .Ease(Ease.OutBack)
            .Delay(0.1f)
            .OnComplete(() => panelSpecialOffer.SetActive(false));
        PunchUIElement(buttonSpecialNoThanks.Node);
        if (Remote.automaticShopOpen)
            Prefs.SetInt("AutomaticShopAvailable", 1);
    }

    public void GetSpecialOfferOkButton()
    {
        PunchUIElement(buttonSpecialOk.Node, 0.45f);
        panelSpecialOffer.SetActive(false);
        // Switching off first makes the node activate anew even if the confetti was already on.
        confettiObject.SetActive(false);
        confettiObject.SetActive(true);
    }

    IEnumerator<Wait> GunLoader()
    {
        // Both counters already include the level just won.
        var (wins, rate) = (
            Prefs.GetInt(Keys.LevelCounter) + Prefs.GetInt(Keys.ActiveDifficultLevelIndex) - 1,
            Remote.progressionRate
        );
        yield return Wait.Seconds(ItemSeconds);
        if (IsIdleMode && panelSuccessIdle.ActiveSelf)
            idleScores.Show(ShownMedals, _finishEarnValue, isAnimated: true);

        if (NextProgressionItem(wins, rate) is not { } item)
        {
            DynamicBarStartAction();
            yield break;
        }

        yield return Wait.For(item.Appear(ItemSeconds));
        // With a rate of 4 and 6 earlier wins the bar runs from 2/4 to 3/4 and stops there. With 7
        // it runs from 3/4 to 1, and 8 % 4 == 0 lets the offer follow.
        var share = (float)(wins % rate) / rate;
        var target = (float)(wins % rate + 1) / rate;
        while (share < target)
        {
            // The step of 0.01 can overshoot, so the shown value is capped at the target. A
            // quarter of the bar takes about 25 steps, or 1.25 seconds.
            item.ShowProgress(MathF.Min(share += 0.01f, target));
            yield return Wait.Seconds(0.05f);
        }

        if ((wins + 1) % rate != 0)
        {
            DynamicBarStartAction();
            yield break;
        }

        // The unlock is stored before the waits, so it does not depend on the panel ever being
        // shown.
        UnlockOfferedWeapon(item);
        yield return Wait.For(Run(WaitForPrizes()));
        PopIn(panelSpecialOffer, OfferSeconds).Delay(0.3f);
        After(1, DynamicBarStartAction);
    }

    /// <summary>None when every weapon has been earned, or when the remote rate or order makes no sense.</summary>
    ProgressionItem? NextProgressionItem(int wins, int rate)
    {
        // Keeps the division below from failing on zero, and the remainders in GunLoader from
        // going negative.
        if (rate < 1 || wins < 0)
            return null;
        if (wins / rate >= progressionItems.Count)
            return null;

        // With a rate of 4, wins 4 to 7 all read entry 1 of the remote order. A missing entry
        // becomes -1, for which ElementAtOrDefault gives null.
        _progressionItemIndex = RemoteList.IntAt(Remote.progressionWeaponOrder, wins / rate) ?? -1;
        return progressionItems.ElementAtOrDefault(_progressionItemIndex);
    }

    void UnlockOfferedWeapon(ProgressionItem item)
    {
        // A weapon that came by another road stays owned.
        if (Prefs.GetString(Keys.WeaponItem(OfferedWeapon), "Locked") == "Locked")
            Prefs.SetString(Keys.WeaponItem(OfferedWeapon), "Unlocked");
        ControllerMissionSystem.NoteWeaponUnlocked();
        // The shop rereads the stored states, so this has to follow the write above.
        ShopController.instance?.UpdateWeaponItems();
        (specialOfferImage.Picture, specialOfferDescText.Text) = (item.Fill.Picture, item.Description.Text);
    }
}
