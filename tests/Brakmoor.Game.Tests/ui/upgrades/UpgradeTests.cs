/*
 * Buys upgrades with gold or ads and checks the levels, the gold left, the button faces and the
 * effect on the squad. StartWith sets the remote values before the game starts, then writes the
 * gold and loads level 3, where the upgrade buttons are used. Costs are asserted against the
 * built-in prices, which begin at 50 for manpower, income and boss and at 250 for the two gun
 * upgrades.
 */
namespace Brakmoor.Game.Tests;

public class UpgradeTests
{
    static int Gold => Prefs.GetInt(Keys.GoldCounter);

    static Harness StartWith(int gold, params (string, object?)[] remote)
    {
        var game = Harness.Start(new Setup().With(("Upgrade_Button_State", true)).With(remote));
        Prefs.SetInt(Keys.GoldCounter, gold);
        // Loaded after the gold is written, so the buttons are set up for what the player can
        // afford.
        return game.GoToLevel(3);
    }

    static UpgradeView View(int upgrade) => UpgradeController.Instance!.upgradeButtons[upgrade];

    static void WaitForAd(Harness game) => game.Until(ControllerAds.Instance.IsRewardedVideoAvailable);

    [Fact]
    public void Bought_upgrades_count_for_the_coming_run_and_after_a_restart()
    {
        using var game = StartWith(gold: 1000);
        List<string> raised = [];
        UpgradeController.OnUpgrade += raised.Add;

        foreach (var name in (string[])["Manpower", "Income", "Boss", "FireRate", "Damage"])
            game.Tap($"Upgrade{name}");

        // The names above are tapped in the order of the upgrade indices 0 to 4, and the event
        // must hand over each one's Prefs key in that order.
        Assert.Equal(Enumerable.Range(0, 5).Select(Keys.UpgradeLevel), raised);
        AssertUpgraded();
        game.Restart().Loaded();
        AssertUpgraded();

        // Runs before and after the restart, so it covers both the immediate effect and the one
        // rebuilt from saved levels.
        static void AssertUpgraded()
        {
            // Leaves 350: three upgrades at 50 and two at 250.
            Assert.Equal(1000 - 3 * 50 - 2 * 250, Gold);
            Assert.Equal(
                (2, 1),
                (CharacterParent.instance.GetCharacterCount(), CharacterParent.instance.bossCharList.Count)
            );
            Assert.Equal((1f, 1f), (GameManager.Instance.fireRateLevel, GameManager.Instance.damagePower));
            Assert.Equal(2, Upgrades.Level(Upgrades.Income));
        }
    }

    [Fact]
    public void A_player_who_cannot_pay_gets_one_upgrade_for_an_ad()
    {
        using var game = StartWith(gold: 40);
        WaitForAd(game);

        game.Tap("UpgradeManpower").WatchAd();

        Assert.Equal((2, 40), (Upgrades.Level(Upgrades.Manpower), Gold));
        Assert.False(game.CanTap("UpgradeManpower"));
        Assert.Equal("150", View(Upgrades.Manpower).moneyText.Text);

        // Taps the spot whether or not the button accepts it: a tap on a disabled button must not
        // fall through and start the level.
        game.TapAt(Frame.Of(View(Upgrades.Manpower).button.Node).Center);
        Assert.False(GameManager.Instance.isPlaying);
    }

    [Fact]
    public void The_ad_mark_leaves_a_button_once_it_would_spend_gold()
    {
        using var game = StartWith(gold: 40);
        var view = View(Upgrades.Boss);
        Assert.Equal((true, false), (view.videoButton.IsActive, view.priceButton.IsActive));

        // Brings 40 gold to 50, exactly the boss price, without a reload, so the button has to
        // change its face on the gold update alone.
        UIManager.Instance.UpdateGoldText(isAnim: false, amount: 10);

        Assert.Equal((false, true), (view.videoButton.IsActive, view.priceButton.IsActive));
    }

    [Theory]
    [InlineData(Upgrades.Manpower, 19, 12000)]
    [InlineData(Upgrades.FireRate, 9, 5000)]
    public void The_last_level_can_be_bought_and_then_no_more(int upgrade, int level, int price)
    {
        using var game = StartWith(gold: 50_000);
        // Written with no reload afterwards, so the purchase has to go by the saved level to
        // charge the last price.
        Prefs.SetInt(Keys.UpgradeLevel(upgrade), level);

        Assert.True(game.TryTap(View(upgrade).button));

        Assert.Equal(50_000 - price, Gold);
        Assert.Equal("MAX", View(upgrade).moneyText.Text);
        // Refused because the level is at its top and not for want of gold, as 38,000 or 45,000 is
        // still left.
        Assert.False(game.TryTap(View(upgrade).button));
    }

    /// <summary>
    /// Ten usable prices are needed. Anything after the tenth is not looked at, but a missing,
    /// unreadable or negative one among the ten discards the whole list, so the first price is
    /// again the built-in 250 and not the 1 sent.
    /// </summary>
    [Theory]
    [InlineData("1*2*3*4*5*6*7*8*9*10", 1)]
    [InlineData("1*2*3*4*5*6*7*8*9*10*ignored", 1)]
    [InlineData("1*2*3", 250)]
    [InlineData("1*2*3*4*five*6*7*8*9*10*11", 250)]
    [InlineData("-1*2*3*4*5*6*7*8*9*10", 250)]
    public void A_short_or_bad_price_list_keeps_the_built_in_one(string remote, int firstPrice) =>
        Assert.Equal(firstPrice, UpgradePrices.Read(remote, UpgradePrices.Gun)[0]);

    [Fact]
    public void The_level_end_panel_sells_gun_upgrades_and_then_leads_on_to_the_claim()
    {
        using var game = StartWith(gold: 250, ("Gun_Upgrade_Status", true));

        game.Tap("Start");
        // Ends the run at once; the 250 gold held from the start pays for exactly one gun upgrade.
        LevelController.instance.LevelFail();
        game.Tap("UpgradeDamage").Wait(0.5f).Tap("Close").Tap("Get").Step(3);

        Assert.Equal(1, GameManager.Instance.damagePower);
    }

    [Fact]
    public void The_start_big_stickmen_outlast_a_skin_change_and_a_retry_but_not_the_level()
    {
        using var game = StartWith(gold: 0, ("is_start_big_active", true), ("start_big_amount", 7));

        game.Tap("7 MEN").WatchAd();
        Assert.Equal(8, CharacterParent.instance.characterCount);

        ShopController.instance!.ChangeSelectedCharacter(1);
        Assert.Equal(8, CharacterParent.instance.characterCount);

        // Loading the same level counts as a retry and keeps the 1 + 7 members, while the offer
        // itself is not made again.
        game.GoToLevel(3).Wait(1);
        Assert.Equal(8, CharacterParent.instance.characterCount);
        Assert.False(game.CanTap("StartBig"));

        game.GoToLevel(4);
        Assert.Equal(1, CharacterParent.instance.characterCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_idle_mode_every_upgrade_button_prices_in_the_town_s_tags(bool isIdle)
    {
        using var game = StartWith(gold: 0, ("idle_is_active", isIdle), ("idle_upgrades_lvl_screen", false));
        // May be null outside idle mode; the expected pair below reads it only when isIdle is
        // true.
        var town = IdleAreaController.Instance?.idleAreaData;

        // The level end's two gun upgrades are among them, although the start screen has no row of its own here.
        Assert.Equal(8, UpgradeController.Instance!.upgradeButtons.Count);
        foreach (var view in UpgradeController.Instance.upgradeButtons)
            Assert.Equal(
                isIdle ? (town!.tagIcon, town.rwTagVideoIcon) : (Icons.Coin, Icons.Play),
                (view.moneyIcon.Picture, view.rwIcon.Picture)
            );
    }

    [Fact]
    public void The_autopilot_spends_its_gold_and_takes_up_its_best_gun()
    {
        using var game = StartWith(gold: 420);
        var pilot = new Autopilot(game);

        pilot.GoShopping();

        // Four purchases cost 400 of the 420; the 20 left is below the lowest starting price of
        // 50.
        Assert.Equal((4, 20), (pilot.Purchases, Gold));
        Assert.Equal(Guns.Rifle, CharacterParent.instance.activeGunIndex);
        Assert.True(game.CanTap("Start"));
    }
}
