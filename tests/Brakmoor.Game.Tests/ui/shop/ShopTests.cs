/*
 * Drives the shop through taps and checks the outcome in gold, item statuses, the squad's gun and
 * skin, and saved keys. Most tests start from the Pinned remote values, so that prices and prizes
 * are known numbers. StartWith writes gold and item statuses to Prefs and then loads a level,
 * after which the shop is used. Several tests restart the game to prove that a result was saved
 * and not just held in memory.
 */
using ItemStatus = Brakmoor.Game.ShopController.ItemStatus;

namespace Brakmoor.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// Fixes the numbers the tests count on: roulette prices that begin at 300 and rise by 200, and
    /// 120 gold for an ad.
    /// </summary>
    static readonly Setup Pinned = new Setup().With(
        ("Upgrade_Button_State", true),
        ("Random_Unlock_Cost_v2", "300*200"),
        ("Shop_Reward_Money", 120)
    );

    static ShopController Shop => ShopController.instance!;
    static int Gold => Prefs.GetInt(Keys.GoldCounter);

    static Harness StartWith(int gold, params (string Key, string Status)[] states)
    {
        var game = Harness.Start(Pinned);
        Prefs.SetInt(Keys.GoldCounter, gold);
        foreach (var (key, status) in states)
            Prefs.SetString(key, status);
        // The level is loaded after the writes, so the scene's controllers start from these
        // values.
        return game.GoToLevel(2);
    }

    [Fact]
    public void An_owned_weapon_is_free_an_unlocked_one_costs_an_ad_and_a_locked_one_cannot_be_had()
    {
        using var game = StartWith(0, (Keys.WeaponItem(Guns.Grenade), "Unlocked"), (Keys.WeaponItem(Guns.Axe), "3"));
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable);

        // Both weapons are tapped in turn: the first is equipped, and the second, being locked,
        // must leave it in hand.
        game.Tap("OpenShop").Tap("Shotgun").Tap("Axe");
        Assert.Equal(Guns.Shotgun, CharacterParent.instance.activeGunIndex);
        Assert.Equal(ItemStatus.Locked, Shop.weaponItems[Guns.Axe].itemStatus);

        // There is no gold at all, so the ad alone pays. After the restart the shotgun is merely
        // owned, because the selection has moved to the grenade.
        game.Tap("Grenade").WatchAd().Restart().Loaded();
        Assert.Equal(Guns.Grenade, CharacterParent.instance.activeGunIndex);
        Assert.Equal(ItemStatus.Obtained, Shop.weaponItems[Guns.Shotgun].itemStatus);
    }

    [Fact]
    public void A_weapon_taken_at_the_level_end_is_in_hand_in_the_next_level()
    {
        using var game = Harness.Start(Pinned.With(("Progression_Rate", 1), ("Progression_Weapon_Order2", "5")));

        game.Tap("Start").PlayToEnd().Tap("TakeWeapon").WatchAd().Tap("Get").Step(3);

        Assert.Equal(Guns.Knife, CharacterParent.instance.activeGunIndex);
    }

    [Fact]
    public void A_locked_weapon_counts_the_wins_that_bring_it_and_the_last_of_them_does()
    {
        // Gives null both when the item has no hint node and when the node is switched off.
        static string? Hint(int gun) =>
            Shop.weaponItems[gun].Node.FindChild("UnlockHint") is { ActiveSelf: true } hint
                ? hint.FindInChildren<Label>()!.Text
                : null;
        using var game = Harness
            .Start(Pinned.With(("Progression_Rate", 2), ("Progression_Weapon_Order2", "2*1")))
            .GoToLevel(2);

        game.Tap("OpenShop");
        // At a rate of 2 the weapons in the order fall due after two and four wins. Reaching level
        // 2 counts as one, which leaves 1 and 3; the axe is not in the order and has no hint.
        Assert.Equal(
            ("Win 1 level", "Win 3 levels", null),
            (Hint(Guns.Grenade), Hint(Guns.LavaLauncher), Hint(Guns.Axe))
        );

        // The offer at the level end is declined, so the grenade ends up unlocked and not owned.
        game.Tap("Close").Tap("Start").PlayToEnd().Tap("No thanks").Tap("Get").Tap("OpenShop");
        Assert.Equal("Unlocked", Prefs.GetString(Keys.WeaponItem(Guns.Grenade)));
        Assert.Equal(((string?)null, "Win 2 levels"), (Hint(Guns.Grenade), Hint(Guns.LavaLauncher)));
    }

    [Fact]
    public void The_roulette_holds_the_shop_charges_once_and_dresses_the_squad()
    {
        using var game = StartWith(gold: 700);

        // The last two taps come while the roulette is spinning and must neither close the shop
        // nor change the tab.
        game.Tap("OpenShop").Tap("SKINS").Tap("UnlockRandom").Tap("Close").Tap("WEAPONS");
        Assert.True(Shop.panels[ShopController.SkinsTab].IsActive);
        game.Until(() => !Shop.isRandomSystemActive);

        var skin = GameManager.Instance.selectedChar;
        Assert.InRange(skin, 1, 5);
        // The first spin took 300 of the 700, and with one more skin owned the next costs 300 +
        // 200 = 500.
        Assert.Equal((400, 500), (Gold, Shop.unlockPrice));

        // 400 gold does not cover 500, so this tap must start nothing.
        game.Tap("UnlockRandom");
        Assert.False(Shop.isRandomSystemActive);
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("FreeGold").WatchAd().Restart().Loaded();
        // The 400 left plus 120 for the ad, with the skin from the first spin still worn after the
        // restart.
        Assert.Equal((520, skin), (Gold, GameManager.Instance.selectedChar));
    }

    // A senseless remote prize once took gold away for each ad watched, below nothing.
    [Theory]
    [InlineData("OpenShop", "SKINS")]
    [InlineData("OpenColors", null)]
    public void A_negative_gold_prize_for_an_ad_pays_nothing(string screen, string? tab)
    {
        var setup = Pinned.With(
            ("Shop_Reward_Money", -1000),
            ("stickman_coloring_active", true),
            ("stickman_coloring_rw", 0),
            ("stickman_coloring_activation_lvl_V2", "1*500")
        );
        using var game = Harness
            .Start(setup with { Prepare = () => Prefs.SetString("ColorReminderShownLevels", "1") })
            .GoToLevel(2);
        Prefs.SetInt(Keys.GoldCounter, 50);

        game.Tap(screen);
        if (tab is not null)
            game.Tap(tab);
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("FreeGold").WatchAd().Step(3);

        Assert.Equal(50, Gold);
        // Spaces are stripped, so the match does not depend on how the label sets the sign apart
        // from the number.
        Assert.Contains("+0", game.Texts.Select(text => text.Replace(" ", "")));
    }

    [Fact]
    public void The_last_skin_is_sold_without_a_spin_and_the_buttons_go()
    {
        // Leaves skin 3 as the only one to win. Five are owned, counting the one the player starts
        // with, so the price is 300 + 4 * 200 = 1100, the whole purse.
        using var game = StartWith(1100, [.. ((int[])[1, 2, 4, 5]).Select(i => (Keys.CharacterItem(i), "Obtained"))]);

        game.Tap("OpenShop").Tap("SKINS").Tap("UnlockRandom");

        Assert.Equal((0, 3), (Gold, GameManager.Instance.selectedChar));
        Assert.False(game.CanTap("UnlockRandom") || game.CanTap("FreeGold"));
    }

    [Fact]
    public void A_prize_skin_stays_selected_and_owned_wherever_its_entry_lands()
    {
        using var game = StartWith(gold: 0);
        var prize = Shop.chestPrizes.Last(prize => prize.Type == ItemType.Character).PrefabIndex;
        // Finds the entry by its prefab, because its position in the list, and with it its key,
        // may change between loads.
        ShopItem Entry() => Shop.characterItems.Single(item => item.prefabIndex == prize);

        Shop.RewardCharacterSkin(prize);
        // Moves the chest index past the last prize before the levels are loaded again.
        Prefs.SetInt("ChestPrizeIndex", Shop.chestPrizes.Count);
        game.GoToLevel(2).GoToLevel(3);
        Assert.Same(Entry(), Shop.characterItems.Single(item => item.itemStatus == ItemStatus.Selected));
        Assert.Equal(prize, GameManager.Instance.selectedChar);

        // An event's prize would push the entry onto a position that has no key yet.
        game.Tap("OpenShop").Tap("SKINS").Tap("Recruit");
        // Recruit was selected just before, so the prize is owned but not worn when the key of its
        // position disappears; ownership has to survive that.
        Prefs.Delete(Keys.CharacterItem(Entry().itemIndex));
        game.Restart().Loaded();
        Assert.Equal((ItemStatus.Obtained, 0), (Entry().itemStatus, GameManager.Instance.selectedChar));
    }

    [Fact]
    public void The_town_gives_the_shop_back_only_when_the_roulette_has_ended()
    {
        using var game = StartWith(gold: 300);
        // A bare canvas stands in for the town, as the open call only needs a node to hold the
        // panel.
        var (hud, holder) = (UIManager.Instance, Scene.Root.AddChild(Ui.NewCanvas("Town", order: 1)));
        var home = hud.panelShop!.Parent;
        hud.IdleShopOpen(holder);
        game.Tap("SKINS").Tap("UnlockRandom");

        hud.IdleShopClose();
        game.Wait(1);
        // Closing during the spin is put off: a second later the panel is still with the holder
        // and still showing.
        Assert.Equal((holder, true), (hud.panelShop.Parent, hud.panelShop.IsActive));

        game.Until(() => !Shop.isRandomSystemActive).Step();
        Assert.Equal((home, false), (hud.panelShop.Parent, hud.panelShop.IsActive));
    }

    [Fact]
    public void An_air_support_upgrade_adds_its_aircraft_to_the_tab()
    {
        using var game = Harness.Start(
            Pinned.With(("airsupport_active", true), ("airsupport_upgrade_prices", "1*2*3*40*50"))
        );
        Prefs.SetInt(Keys.UpgradeLevel(Upgrades.AirSupport), 4);
        Prefs.SetInt(Keys.GoldCounter, 40);

        game.GoToLevel(2).Tap("UpgradeAirSupport").Tap("OpenShop").Tap("AIRCRAFT");

        // At level 4 the fourth price applies, 40, which is all the gold there is.
        Assert.Equal(0, Gold);
        Assert.Equal(
            ["Owned", "Owned", "Level 9 Air Support Needed"],
            Shop.airSupportItems.Take(3).Select(item => item.statusText!.Text)
        );
        // The preview must already show the second aircraft, the last one owned.
        Assert.Same(Shop.airSupportItems[1].previewObject, Shop.activePreview);
    }

    [Fact]
    public void The_shop_opens_itself_once_at_each_landing_level()
    {
        using var game = Harness.Start(Pinned.With(("shop_force_land_active", true), ("shop_force_land_lvls", "2*3")));

        var opened = ((int[])[2, 2, 3, 4, 5]).Select(level =>
        {
            game.GoToLevel(level);
            return UIManager.Instance.panelShop!.IsActive;
        });

        // The second value counts on from the first, so the shop opens at 2 and at 2 + 3 = 5, not
        // at 3. Select is lazy, so the levels are visited in order while ToList runs; the repeated
        // 2 shows that a landing happens once.
        Assert.Equal([true, false, false, false, true], opened.ToList());
    }

    /// <summary>
    /// The first value is the price with one skin owned, and the second is added for each further
    /// one: 300 + 200 = 500 for two. Further values are ignored, an unreadable step adds nothing,
    /// and a list without a step gives 300.
    /// </summary>
    [Theory]
    [InlineData("300*200", 1, 300)]
    [InlineData("300*200*9", 2, 500)]
    [InlineData("1,000*x", 4, 1000)]
    [InlineData("700", 2, 300)]
    public void The_roulette_price_grows_with_the_skins_owned(string costs, int owned, int price) =>
        Assert.Equal(price, ShopController.RoulettePrice(costs, owned));
}
