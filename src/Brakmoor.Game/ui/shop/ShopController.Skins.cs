/*
 * Keeps the skins' stored states, the shop entries and the roulette's price in step. Changes are
 * written to the store first, and UpdateCharacterItems then reads them back into the entries, the
 * selection and the buttons. UnlockRandom checks the gold and starts Roulette, which ends in
 * ChangeSelectedCharacter like an ordinary choice. While it runs, isRandomSystemActive turns away
 * taps on skins, further spins and ad requests.
 */
using System.Globalization;

namespace Brakmoor.Game;

// Skins are stored by their list position, and bought through a roulette.
public sealed partial class ShopController
{
    const int FallbackUnlockPrice = 300,
        RouletteHops = 10;

    public required Node randomUnlockButton,
        addMoneyButton;
    public required Label unlockRandomCostText,
        addMoneyText;

    /// <summary>A list position.</summary>
    public int selectedCharacterItem;
    public int unlockPrice,
        rewardMoney;

    /// <summary>The roulette is running, and the shop answers to nothing.</summary>
    public bool isRandomSystemActive;

    /// <param name="costs">The first skin's price and the step for each further one, joined by "*".</param>
    public static int RoulettePrice(string costs, int ownedSkins)
    {
        // Text that is no number counts as 0. The long result keeps the sum below from overflowing
        // before it is saturated to an int.
        static long Read(string item) =>
            int.TryParse(item, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0;

        // "300*100" with 3 owned skins gives 300 + 100 * 2 = 500; with one owned it is the bare
        // 300. A negative result becomes 0.
        if (costs.Split('*') is [var first, var step, ..])
            return Math.Max(int.CreateSaturating(Read(first) + Read(step) * (ownedSkins - 1)), 0);

        Log.Error($"The random unlock cost \"{costs}\" needs a base and a step.");
        return FallbackUnlockPrice;
    }

    /// <summary>Rereads the stored states, and prices the next spin.</summary>
    public void UpdateCharacterItems()
    {
        foreach (var item in characterItems)
        {
            // A skin with nothing stored counts as Unlocked, which here means it can be won but is
            // not owned.
            item.SetDefaultStatus(Stored(Keys.CharacterItem(item.itemIndex), ItemStatus.Unlocked));
            if (item.itemStatus != ItemStatus.Selected)
                continue;

            selectedCharacterItem = item.itemIndex;
            // The preference holds the template index, while the state keys use the list position.
            Prefs.SetInt(Keys.SelectedCharacterItem, item.prefabIndex);
            if (!CustomEventController.isPlayingEventLevel)
                GameManager.Instance.selectedChar = item.prefabIndex;
        }

        // Counted after the loop, when every entry has its fresh state.
        var owned = characterItems.Count(item => item.IsOwned);
        ShowRouletteButtons(owned < characterItems.Count && !isRandomSystemActive);
        (unlockPrice, rewardMoney) = (RoulettePrice(Remote.randomUnlockCostV2, owned), RewardMoney);
        (unlockRandomCostText.Text, addMoneyText.Text) = ($"{unlockPrice}", $"+ {rewardMoney}");
    }

    public void SelectCharacter(int index, ItemStatus itemStatus)
    {
        if (itemStatus == ItemStatus.Obtained && !isRandomSystemActive)
            ChangeSelectedCharacter(index);
    }

    /// <param name="index">A list position.</param>
    public void ChangeSelectedCharacter(int index)
    {
        // The old skin is put down first, so choosing the one already worn still ends as Selected.
        Store(Keys.CharacterItem(selectedCharacterItem), ItemStatus.Obtained);
        Store(Keys.CharacterItem(index), ItemStatus.Selected);
        ShowPreview(characterItems.AtClamped(index));
        UpdateCharacterItems();
        CharacterParent.instance.ChangeCharacterSet();
        if (Remote.isColorWheelActive)
            UIColorWheelPanel.Instance?.SetSelectedColors();
    }

    /// <summary>Grants and selects a skin, which the squad wears from the next scene on.</summary>
    /// <param name="index">A template index.</param>
    public void RewardCharacterSkin(int index)
    {
        // With no skin left Selected, the update below cannot overwrite the new preference when
        // the list has no entry for it. AddPrizeSkin later reads that preference to mark the skin
        // as selected.
        Store(Keys.CharacterItem(selectedCharacterItem), ItemStatus.Obtained);
        Prefs.SetInt(Keys.SelectedCharacterItem, index);
        if (characterItems.Find(item => item.prefabIndex == index) is { } entry)
            Store(Keys.CharacterItem(entry.itemIndex), ItemStatus.Selected);
        UpdateCharacterItems();
    }

    public void UnlockRandom()
    {
        if (isRandomSystemActive)
            return;

        Zembra.Event("unlock_skin_tapped", Level);
        var candidates = characterItems.FindAll(item => item.itemStatus == ItemStatus.Unlocked);
        // Too little gold only shakes the price. With enough gold but no skin left to win, nothing
        // happens.
        if (Prefs.GetInt(Keys.GoldCounter) < unlockPrice)
            UIManager.PunchUIElement(unlockRandomCostText.Node, 0.25f, 0.3f, vibrato: 10);
        else if (candidates.Count > 0)
            Run(Roulette(candidates));
    }

    /// <summary>The rewarded gold prize: a negative remote value would take gold away for watching an ad.</summary>
    public static int RewardMoney => Math.Max(Remote.shopRewardMoney, 0);

    public void RewardMoneyRequest()
    {
        if (isRandomSystemActive)
            return;

        Zembra.Event("shop_free_money_RW", Level);
        ControllerAds.Instance.ShowAds(
            RewardMoneyCallback,
            QuillonRewardedAd.RewardedAdCategory.Income,
            "shop_free_money"
        );
    }

    public void RewardMoneyCallback(int v)
    {
        if (v != 1)
            return;

        // Pays the amount held in the field, the same one the button's text was made from.
        OnMoneyUpdate?.Invoke(rewardMoney);
        UIManager.Instance.UpdateGoldText(true, rewardMoney, true, "Shop_Reward_Money", Level, isRewardedPrize: true);
    }

    IEnumerator<Wait> Roulette(List<ShopItem> candidates)
    {
        OnMoneyUpdate?.Invoke(-unlockPrice);
        isRandomSystemActive = true;
        ShowRouletteButtons(false);

        // Starts on the worn skin, which is no candidate, so the first hop can land on any of
        // them.
        var lit = characterItems[selectedCharacterItem];
        for (var hop = 1; hop <= RouletteHops && candidates.Count > 1; hop++)
        {
            lit.selectBorder.SetActive(false);
            // Leaving out the lit skin makes the border move on every hop. The loop needs at least
            // two candidates, so there is always one to pick.
            lit = Rng.Pick(candidates.FindAll(item => item != lit));
            lit.selectBorder.SetActive(true);
            SFXMenager.instance?.PlayTapSound();
            // The waits grow from 0.15 to 0.6 seconds, 3.75 in all for ten hops.
            yield return Wait.Seconds(0.1f + 0.05f * hop);
        }

        // Has to come before the selection, which counts one more owned skin and sets unlockPrice
        // for the next spin.
        UIManager.Instance.UpdateGoldText(true, -unlockPrice, true, "shop_unlock_character_item", Level);
        // Cleared before the selection, whose update shows the buttons again only when no spin is
        // running.
        isRandomSystemActive = false;
        // A lone candidate skips the hops, so lit would still be the old skin.
        ChangeSelectedCharacter((candidates is [var only] ? only : lit).itemIndex);
        SFXMenager.instance?.PlayCorrectSound();
    }

    void ShowRouletteButtons(bool areShown)
    {
        randomUnlockButton.SetActive(areShown);
        addMoneyButton.SetActive(areShown);
    }

    /// <summary>A later prize can move this one down the list, so what its position's key held means nothing.</summary>
    void AddPrizeSkin(int prefabIndex)
    {
        var isSelected = Prefs.GetInt(Keys.SelectedCharacterItem) == prefabIndex;
        // Count before the add is the position the new entry is about to take.
        Store(Keys.CharacterItem(characterItems.Count), isSelected ? ItemStatus.Selected : ItemStatus.Obtained);
        characterItems.Add(newPrizeEntry(ShopItem.ItemType.Character, prefabIndex));
    }
}
