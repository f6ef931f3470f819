/*
 * Covers the color wheel, where troop and enemy colors are bought and chosen: unlocking it by ads,
 * paying for colors, saving them, surviving damaged saves, and the reminder that points to it.
 * Wheel builds the remote settings and Open starts the game and enters the wheel. Ads must be
 * ready before a button that needs one is tapped, hence the waits for IsRewardedVideoAvailable.
 */
namespace Brakmoor.Game.Tests;

public class ColorWheelTests
{
    /// <summary>
    /// With zero ads the wheel is open from the start. Prices go by position in the list, and the
    /// rating offer is switched off.
    /// </summary>
    static Setup Wheel(int ads, string levels = "1*500") =>
        Sandbox.Plain.With(
            ("stickman_coloring_active", true),
            ("stickman_coloring_rw", ads),
            ("stickman_coloring_activation_lvl_V2", levels),
            ("stickman_coloring_prices", "0*oops*100*500"),
            ("rate_us_offer_active", false)
        );

    /// <summary>
    /// Marks the reminder of level 1 as already shown, so that it does not come up before
    /// OpenColors is tapped. Adding the delegates keeps a test's own Prepare, which runs first; a
    /// null one is simply left out.
    /// </summary>
    static Harness Open(Setup setup) =>
        Harness
            .Start(setup with { Prepare = setup.Prepare + (() => Prefs.SetString("ColorReminderShownLevels", "1")) })
            .Tap("OpenColors");

    [Fact]
    public void Ads_unlock_the_wheel_and_closing_it_puts_the_squad_back()
    {
        using var game = Open(Wheel(ads: 2));
        var start = PathFollower.instance.Node.Position;
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("UnlockColors").WatchAd();
        Assert.Contains("1/2", game.Texts);

        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("UnlockColors").WatchAd();
        Assert.Equal(1, Prefs.GetInt(UIColorWheelPanel.UnlockedKey));
        // The unlocked wheel stands the squad 3 units to the side; closing it must bring back the
        // exact position noted above.
        Assert.Equal(start.X - 3, PathFollower.instance.Node.Position.X);

        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("FreeGold").WatchAd().Tap("Close");
        Assert.Equal(RemoteConfigManager.Instance.shopRewardMoney, Prefs.GetInt(Keys.GoldCounter));
        Assert.Equal(start, PathFollower.instance.Node.Position);
        Assert.Empty(Scene.FindAll<Enemy>());
        Assert.True(game.CanTap("Start"));
    }

    [Fact]
    public void A_colour_is_paid_for_once_and_is_worn_after_a_restart()
    {
        using var game = Open(Wheel(ads: 0));
        // Color 3 costs 500, so with 499 the tap neither takes gold nor selects it.
        Prefs.SetInt(Keys.GoldCounter, 499);
        game.Tap("TroopColor3");
        Assert.Equal((499, 0), (Prefs.GetInt(Keys.GoldCounter), ColorSide.Troop.SelectedId));

        // The second price is no number and the fifth is missing: both are 300.
        Prefs.SetInt(Keys.GoldCounter, 1100);
        // The 1100 is used up exactly: 500 for troop color 3, and 300 each for enemy colors 1 and
        // 4. Going back to troop color 3 costs nothing, as it is already owned.
        game.Tap("TroopColor3").Tap("TroopColor0").Tap("TroopColor3").Tap("EnemyColor1").Tap("EnemyColor4");
        Assert.Equal(0, Prefs.GetInt(Keys.GoldCounter));

        game.Restart().Loaded().Tap("Start");
        Assert.Equal(
            [ColorStatus.Unlocked, ColorStatus.Locked, ColorStatus.Locked, ColorStatus.Selected],
            ColorSide.Troop.Colors.Take(4).Select(item => item.colorStatus)
        );
        Assert.Equal(ColorSide.Troop.Colors[3].materialColor, Stickmen.TroopMaterial.Color);
        Assert.Equal(ColorSide.Enemy.Colors[4].materialColor, Sandbox.Foe(new(0, 0, 30)).skinnedMeshRenderer.Color);
        Assert.Contains("\"materialColor\":{\"r\":", Prefs.GetString(ColorManager.StoreKey));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"troopColorList":[null],"enemyColorList":[]}""")]
    public void Damaged_saved_colours_give_the_authored_ones(string json)
    {
        void Damage()
        {
            // Besides the unreadable lists, the selected numbers lie outside the list on both
            // sides, 99 and -1.
            Prefs.SetString(ColorManager.StoreKey, json);
            Prefs.SetString("selectedEnemyColor", json);
            Prefs.SetInt("SelectedColorIDForTroop", 99);
            Prefs.SetInt("SelectedColorIDForEnemy", -1);
        }

        using var game = Open(Wheel(ads: 0) with { Prepare = Damage });

        // A ninth troop color to tap shows that the whole authored list is back, not the empty or
        // broken one.
        Assert.True(game.CanTap("TroopColor8"));
        Assert.Equal((Palette.Friend, Palette.Foe), (Stickmen.TroopMaterial.Color, Enemies.Material.Color));
    }

    /// <summary>
    /// With reminders at 12, 20 and 35, the second visit to 12 stays quiet, and so does 50, because
    /// reminders were shown before. A player who first arrives at 50 has seen none, and gets one
    /// there but not on the next visits.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 12, 12, 13, 20, 50 }, new[] { 12, 20 })]
    [InlineData(new[] { 50, 50, 51 }, new[] { 50 })]
    public void The_reminder_comes_once_at_its_levels_or_once_past_them_all(int[] visited, int[] reminded)
    {
        using var game = Harness.Start(
            Wheel(ads: 1, "12*20*35").With(("shop_force_land_active", false)) with
            {
                Prepare = () => Prefs.SetInt(Keys.LevelCounter, visited[0] - 1),
            }
        );
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable);

        // The game already starts on the first level visited, as the saved counter is one below
        // it; only later visits need GoToLevel.
        bool IsReminded(int level, int visit) =>
            (visit == 0 ? game : game.GoToLevel(level)).Wait(0.3f).Texts.Contains("NEW COLORS!");
        Assert.Equal(reminded, visited.Where(IsReminded).ToArray());
    }
}
