/*
 * Tests what earns currency in the town: the chest, the bank, the monument and the agent. OpenTown
 * starts a game in the town with the given values stored, the player is stood on a spot, and the
 * result is read from Prefs and the scene. Medals exist both as a stored total and as the amount
 * the player carries, so several tests compare the two or check one against a limit.
 */
using static Brakmoor.Game.Tests.Sandbox;
using static Brakmoor.Game.Tests.TownFixture;

namespace Brakmoor.Game.Tests;

/// <summary>The chest, the agent, the bank and the monument.</summary>
public class ProducerTests
{
    static readonly Setup ChestOn = Landing.With(("idle_chest_active", true));

    /// <summary>
    /// Hidden nodes are included because the chest is looked up again after its claim, when it is
    /// no longer active.
    /// </summary>
    static IdleChestController Chest => Scene.FindAll<IdleChestController>(includeHidden: true)[0];
    static CurrencyGenerator Monument => Scene.FindAll<CurrencyGenerator>(includeHidden: true)[0];
    static int Medals => Prefs.GetInt(Keys.TotalMedal);

    /// <summary>
    /// Goes as far as the prize being ready to claim, by way of an ad, and leaves the Claim tap to
    /// the test.
    /// </summary>
    static Harness OpenChest(Harness game)
    {
        game.Stand(Chest.Node, new(0, 0, -5));
        game.Wait(2).Until(() => game.CanTap("CloseAd")).WatchAd();
        return game.Until(() => game.CanTap("Claim"), 5);
    }

    [Fact]
    public void The_chest_pays_its_prize_once_however_often_the_claim_is_tapped_and_adds_to_the_stored_medals()
    {
        // A claim count of 1 makes the prize 1000 medals; with none stored, as in the gun test
        // below, the prize is a weapon.
        using var game = OpenTown(ChestOn, ("LevelCounter", 19), ("ChestClaimCount", 1), ("TotalMedal", 100));
        Assert.Contains("1000", OpenChest(game).Texts);

        // Two further claims are tried, one at once and one five steps later, to catch a payment
        // repeated on a later frame. The total may rise once, from 100 to 1100.
        game.Tap("Claim").TryTap("Claim");
        game.Step(5).TryTap("Claim");

        Assert.Equal((1100, 2, 1), (Medals, Prefs.GetInt("ChestClaimCount"), Prefs.GetInt("IsChestClaimed")));
        game.Wait(2);
        Assert.False(Chest.Node.ActiveSelf);
    }

    [Fact]
    public void A_chest_prize_in_main_screen_mode_can_be_spent_in_the_same_visit()
    {
        var setup = Wallet.With(("idle_chest_active", true), ("chest_start_level", 2), ("idle_availability_level", 1));
        using var game = Running(
            EmptyRoad().Run(5).Finish(),
            setup: setup with
            {
                Prepare = () => Prefs.SetInt("ChestClaimCount", 1),
            }
        );
        game.PlayToEnd().Tap("Get").Until(() => TownNode is { IsActive: true } && IdlePlayerController.IsPresent, 15);
        var wallet = IdlePlayerController.Instance.stackController;
        // Taken before the chest is opened. The prize must raise both the carried amount, which
        // can be spent in this visit, and the stored total.
        var before = (wallet.itemAmount, Medals);

        OpenChest(game).Tap("Claim");

        Assert.Equal((before.itemAmount + 1000, before.Medals + 1000), (wallet.itemAmount, Medals));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 2000)]
    public void The_chest_s_gun_prize_gives_a_weapon_not_yet_owned_or_its_best_medals_when_all_are(
        bool ownsAll,
        int newWeapons,
        int medals
    )
    {
        using var game = OpenTown(ChestOn, ("LevelCounter", 19), ("TotalMedal", 100));
        var shop = ShopController.instance!;
        if (ownsAll)
            foreach (var item in shop.weaponItems.Where(item => item.itemStatus < ShopController.ItemStatus.Obtained))
                Prefs.SetString(Keys.WeaponItem(item.prefabIndex), nameof(ShopController.ItemStatus.Obtained));
        // Has to follow the writes above: the shop's items take their status from Prefs here, and
        // the count of owned weapons reads the items.
        shop.UpdateWeaponItems();
        int Owned() => shop.weaponItems.Count(item => item.itemStatus >= ShopController.ItemStatus.Obtained);
        var (before, selected) = (Owned(), Prefs.GetInt(Keys.SelectedWeaponItem));

        OpenChest(game).Wait(1.2f).Tap("Claim");

        Assert.Equal((newWeapons, 100 + medals), (Owned() - before, Medals));
        // The prize adds a weapon to the collection but must not equip it.
        Assert.Equal(selected, Prefs.GetInt(Keys.SelectedWeaponItem));
    }

    /// <summary>
    /// The ratio is cut to a whole number per medal: at 2.7 each of three medals pays 2, which
    /// makes 6, whereas converting the sum would give 8.
    /// </summary>
    [Theory]
    [InlineData("1", 3)]
    [InlineData("2.7", 6)]
    [InlineData("3", 9)]
    public void Each_medal_dropped_at_the_bank_pays_one_gold_for_each_of_its_tokens(string ratio, int gold)
    {
        using var game = OpenTown(
            Landing.With(("idle_bank_conversion_ratio", ratio)),
            "5",
            ("bank0", 1),
            ("PlayerLeftMedalAmount", 3)
        );
        var bank = Scene.FindAll<CurrencyConverter>()[0];

        game.Stand(bank.inputCollider.Node);
        game.Wait(3);

        Assert.Equal(
            (gold, 0),
            (Prefs.GetInt(Keys.GoldCounter), IdlePlayerController.Instance.stackController.itemAmount)
        );
    }

    [Fact]
    public void The_monument_shows_again_what_it_showed_and_a_full_back_takes_nothing_from_it()
    {
        // One floor holds six medals; the five of the last visit are back before the next one is made.
        using var game = OpenTown(
            Landing,
            "4",
            ("monument0", 1),
            ("CurrencyGeneratedCount", 5),
            ("PlayerLeftMedalAmount", 30)
        );
        // Five medals are restored, and a sixth may already have been made by the time of this
        // check.
        Assert.InRange(Monument.index, 5, 6);
        game.Wait(4);
        Assert.Equal(6, Monument.generatedCurrencies.Count(item => item.Node.ActiveSelf));

        // The player already carries 30, a full load, so the six medals must stay where they are.
        game.Stand(Scene.FindAll<CurrencyGeneratorSlot>()[0].Node);
        game.Wait(1);
        Assert.Equal((6, 30), (Monument.index, IdlePlayerController.Instance.stackController.itemAmount));

        game.Restart().Loaded().Until(() => TownNode is { IsActive: true }).Step(2);
        Assert.Equal(6, Monument.index);
    }

    [Fact]
    public void A_spy_caught_and_captured_pays_its_prize_takes_its_mark_along_and_comes_back_after_its_gap()
    {
        using var game = OpenTown(Landing, ("LevelCounter", 9), ("TotalMedal", 10));
        var agent = Scene.FindAll<IdleAgent>()[0];
        Assert.True(agent.Node.FindAll<IdleAgentIndicator>(includeHidden: true)[0].Node.IsActive);

        game.Stand(agent.Node);
        game.Until(() => game.CanTap("Capture"), 5).Tap("Capture");

        // The prize of 500 joins the 10 in store, and the capture is recorded at level 10, which
        // is what a counter of 9 stands for.
        Assert.Equal((510, 10), (Medals, Prefs.GetInt(IdleAgentController.LastAgentLevelKey)));
        Assert.False(game.CanTap("Capture"));
        Assert.False(agent.Node.FindAll<IdleAgentIndicator>(includeHidden: true)[0].Node.IsActive);
        // Level 15 is five past the capture at level 10, short of the gap of 7, so the agent is
        // not due yet.
        Assert.False(IdleAgentController.IsDue(15, 10, 10, 7));
    }
}
