/*
 * Tests the air support that is claimed for an advertisement before a level and the one that is
 * upgraded step by step. Settings are passed in when the game starts, and the tests then either
 * play through the harness or call the controller directly and read its current values. Lists in
 * the settings are joined by "*", and several tests give broken ones to see the built-in items
 * used instead.
 */
namespace Brakmoor.Game.Tests;

public class AirSupportTests
{
    /// <summary>
    /// Looked up on each use, so that no test holds on to a controller from before a restart or a
    /// level change.
    /// </summary>
    static AirSupportController Controller => ManagerLocator.Instance.airSupportController!;

    [Fact]
    public void A_claim_outlasts_a_restart_fires_in_the_level_and_stops_firing_at_the_finish()
    {
        // With 1000 life the enemies outlast the squad's bullets, so any death counted below is
        // the work of the air support.
        var horde = Pursuers.Light with { enemyLifeCount = 1000 };
        using var game = Harness.StartOn(
            new RoadPlan(Theme.Harbour, horde).Run(45).Finish(),
            new Setup().With(
                ("is_start_with_airsupport_active", true),
                ("start_with_airsupport_availability_level", 1),
                ("start_with_airsupport_frequency", 2),
                ("start_with_airsupport_radius", 4)
            )
        );
        game.Tap("AirSupport").WatchAd().Restart().Loaded();
        Assert.True(Controller.activeAirSupportItem.Exists());
        Assert.False(game.CanTap("AirSupport"));

        game.Tap("Start").Until(() => CharacterParent.instance.isFinishReached);
        // The claim is stored to survive the restart and is used up by the level, so it must not
        // be granted again.
        Assert.Equal(0, Prefs.GetInt(AirSupportController.ClaimedKey));
        Assert.True(VessaGamesManager.instance.deathEnemyCounter > 0, "No bullet can kill these enemies.");

        // Eight looks half a second apart, since a single one could fall between two missiles.
        for (var look = 0; look < 8; look++, game.Wait(0.5f))
            Assert.Empty(Scene.FindAll<Missile>());
        Assert.False(Controller.activeAirSupportItem.Exists());
    }

    [Fact]
    public void The_button_waits_for_its_level()
    {
        using var game = Harness.Start(
            ("is_start_with_airsupport_active", true),
            ("start_with_airsupport_availability_level", 2)
        );
        // Waits until an advertisement is ready, so that the missing button can only be due to the
        // level.
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Wait(0.3f);
        Assert.False(game.CanTap("AirSupport"));

        Assert.True(game.GoToLevel(2).CanTap("AirSupport"));
    }

    [Fact]
    public void Upgrades_go_through_four_steps_of_each_model_and_shorten_a_running_cooldown()
    {
        using var game = Harness.Start(("airsupport_active", true), ("airsupport_usage_time_perupgrade", "1*2*3"));
        (int, bool, bool, float, float, float) StateAt(int level)
        {
            var c = Controller;
            // Applies the level first and then reads the fields it has set, so the calls below
            // build on each other in order.
            c.AirSupportUpgraded(level, isRewarded: false);
            return (
                c.currentModelIndex,
                c.isUpgradedModel,
                c.isDoubleSupport,
                c.currentActiveTime,
                c.currentCoolDownTime,
                c.currentMissileRadius
            );
        }

        Assert.Equal((1, false, false, 5, 240, 1), StateAt(5));
        Assert.Equal((1, true, false, 8, 180, 1.2f), StateAt(6));
        Controller.timeRemaining = 100;
        // The cooldown drops from 180 to 150, and the same 30 are taken off the time still
        // running: 100 - 30 = 70.
        Assert.Equal((1, true, true, 8, 150, 1.3f), StateAt(7));
        Assert.Equal(70, Controller.timeRemaining);
        // Five models of four steps end at level 20, so level 25 stays on the last model, index 4,
        // with both of its improvements.
        Assert.Equal((4, true, true, 11, 120, 3), StateAt(25));
    }

    [Theory]
    [InlineData(false, "9*9*9")]
    [InlineData(true, "")]
    [InlineData(true, "9")]
    [InlineData(true, "9*9*wide*9")]
    public void A_missing_or_unparsable_item_is_taken_from_the_default_list(bool isActive, string areas)
    {
        using var game = Harness.Start(("airsupport_active", isActive), ("airsupport_impact_area", areas));

        // Level 3 reads the third item: "9" has none, "wide" is no number, and a switched-off
        // feature ignores its list, so each case gives the default 0.8 and not 9.
        Controller.AirSupportUpgraded(3, isRewarded: true);

        Assert.Equal(0.8f, Controller.currentMissileRadius);
    }

    // A negative price once paid the player for the upgrade, past the top of the gold counter.
    [Theory]
    [InlineData("cheap*")]
    [InlineData("-2147483648*-5")]
    public void An_upgrade_bought_with_broken_lists_takes_the_default_items_after_the_gold_is_spent(string prices)
    {
        using var game = Harness.Start(
            Sandbox.Plain.With(
                ("airsupport_active", true),
                ("airsupport_upgrade_prices", prices),
                ("airsupport_filling_time_pace_perupgrade", ""),
                ("airsupport_usage_time_perupgrade", "3*x*3*6"),
                ("airsupport_impact_area", "wide")
            )
        );
        Prefs.SetInt(Keys.UpgradeLevel(Upgrades.AirSupport), 1);
        Prefs.SetInt(Keys.GoldCounter, 600);

        game.GoToLevel(2).Tap("UpgradeAirSupport");

        // The default price of 500 is taken from the 600, and each broken list gives its default
        // for level 2 without stopping the upgrade that was paid for.
        Assert.Equal(100, Prefs.GetInt(Keys.GoldCounter));
        Assert.Equal(
            (2, 0.6f, 8, 180),
            (
                Controller.currentUpgradeLevel,
                Controller.currentMissileRadius,
                Controller.currentActiveTime,
                Controller.currentCoolDownTime
            )
        );
    }
}
