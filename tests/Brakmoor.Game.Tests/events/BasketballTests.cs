using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class BasketballTests
{
    static CustomEventController Events => CustomEventController.Instance!;

    /// <summary>Basketball open from level 1 with two steps on a short quiet road, and the finale on.</summary>
    static Setup Court(string funnel = "103*103") =>
        Plain.With(
            ("basketball_event_active", true),
            ("basketball_active_level", 1),
            ("basketball_force_landing_levels", "0"),
            ("basketball_entrance_rw_amount", 1),
            ("basketball_level_funnel", funnel),
            ("basketball_level_end_active", true),
            ("basketball_starting_stickman_count", 6)
        ) with
        {
            Prepare = () =>
            {
                GameManager.StoreFirstRun();
                LevelLibrary.Save(103, EmptyRoad().Run(14).Finish());
            },
        };

    /// <summary>Waits for the bar and taps once the needle is well away from the middle.</summary>
    static void Miss(Harness game)
    {
        game.Until(() => game.CanTap("Dunk"));
        var needle = Scene.FindAll<DunkDynamicBar>()[0].indicator;
        game.Until(() => needle.Euler.Z is > 30 and < 300).Tap("Dunk");
    }

    static Harness WonStep(Setup setup)
    {
        var game = Harness.Start(setup);
        var pilot = new Autopilot(game);
        Assert.True(pilot.EnterEvent());
        game.Tap("Start");
        Assert.True(pilot.RunToEnd() && LevelController.instance.isSuccess);
        return game;
    }

    [Fact]
    public void The_squad_merges_into_one_grown_player_and_a_dunk_advances_the_funnel_to_the_level_end()
    {
        using var game = WonStep(Court());
        var player = Events.eventLevelEndController.dunkController.basketballPlayerController;
        game.Until(() => game.CanTap("Dunk"));
        Assert.Equal(1, player.Node.LocalScale.X, 3);
        Assert.All(CharacterParent.instance.charList, stickman => Assert.False(stickman.Node.ActiveSelf));
        Assert.False(game.CanTap("Get"));

        Assert.True(new Autopilot(game).TakeTheShot());
        game.Until(() => game.CanTap("Get"));

        Assert.Equal(1, Events.GetActiveLevel());
        Assert.Equal(0, Prefs.GetInt(Keys.LevelCounter));
        game.Tap("Get").Step(3);
        Assert.True(CustomEventController.isPlayingEventLevel);
        Assert.Equal(Color.Hex(0xE0542E), Foe(new(0, 0, 12)).lifeColor);
    }

    [Fact]
    public void The_last_dunk_completes_the_event_and_its_prize_is_the_baller_skin()
    {
        using var game = WonStep(Court(funnel: "103"));
        new Autopilot(game).TakeTheShot();

        game.Tap("ClaimPrize").Step(3);

        Assert.Equal(
            (Skins.Baller, 1, 0),
            (
                Prefs.GetInt(Keys.SelectedCharacterItem),
                Prefs.GetInt("finished_event_basketball"),
                Prefs.GetInt("levelInd_event_basketball")
            )
        );
        Assert.False(CustomEventController.isPlayingEventLevel);
    }

    [Fact]
    public void A_miss_offers_one_second_chance_for_an_ad_and_a_second_miss_fails_the_step()
    {
        using var game = WonStep(Court());
        Miss(game);
        game.Until(() => game.CanTap("SecondChanceAd"));
        game.Tap("SecondChanceAd").WatchAd();

        Miss(game);
        game.Until(() => game.CanTap("Get"));

        Assert.False(game.CanTap("SecondChanceAd"));
        Assert.True(UIManager.Instance.panelFail.IsActive);
        Assert.Equal(0, Events.GetActiveLevel());
        game.Tap("Get").Step(3);
        Assert.True(CustomEventController.isPlayingEventLevel);
        Assert.Equal(103, GameLevelManager.instance.GetActiveLevelID());
    }

    [Fact]
    public void No_thanks_after_a_miss_opens_the_fail_screen()
    {
        using var game = WonStep(Court());
        Miss(game);
        game.Until(() => game.CanTap("SecondChanceAd")).Wait(1.6f).Tap("Close");

        game.Until(() => UIManager.Instance.panelFail.IsActive);
        Assert.Equal(0, Events.GetActiveLevel());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(350, true)]
    [InlineData(342, true)]
    [InlineData(18, true)]
    [InlineData(20, false)]
    [InlineData(330, false)]
    public void The_needle_scores_within_18_degrees_of_upright(float angle, bool scores) =>
        Assert.Equal(scores, DunkDynamicBar.IsInZone(angle, winValue: 18));

    [Fact]
    public void The_finale_s_numbers_follow_the_squad_and_the_pace()
    {
        Assert.Equal(1.9f, EventLevelEndController.MergeSeconds(0.4f, 0.05f, 20), 4);
        Assert.Equal(2.5f, DunkDynamicBar.SwingSeconds(0.4f), 4);
        Assert.Equal(0.2f, BasketballPlayerController.GrownScale(0.1f, 0.1f), 4);
        Assert.Equal(1, BasketballPlayerController.GrownScale(0.95f, 0.1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Event_steps_are_lit_by_the_dusk_and_their_enemies_wear_each_step_s_kit_and_the_normal_levels_do_not(
        bool isWeakMachine
    )
    {
        var setup = Court("103*103*103").With(("is_basketball_shader_changable", true));
        using var game = Harness.Start(
            setup with
            {
                Prepare = setup.Prepare + (() => DeviceQualityManager.IsLowQuality = isWeakMachine),
            }
        );
        var pilot = new Autopilot(game);
        Assert.Equal((Pattern.None, null), (Enemies.Material.Pattern, KeyLight.Current));

        Assert.True(pilot.EnterEvent());
        var light = KeyLight.Current!;
        Assert.Equal(Color.Hex(0xFF9A52), light.Color);
        Assert.True(light.ToLight.Y > 0 && light.ToLight.Y < 0.5f, "a low sun");
        Assert.Equal((Pattern.Stripes, isWeakMachine), (Enemies.Material.Pattern, Enemies.Material.IsUnlit));
        Prefs.SetInt("levelInd_event_basketball", 1);
        GameManager.Instance.LoadScene();
        game.Step(3);
        Assert.Equal(Pattern.Hoops, Enemies.Material.Pattern);
        Assert.Equal(isWeakMachine ? null : Color.Hex(0xE0542E), CustomEventController.EnemyColor);

        game.Tap("EventButton").Step(3);
        Assert.False(CustomEventController.isPlayingEventLevel);
        Assert.Equal(
            (Pattern.None, false, null),
            (Enemies.Material.Pattern, Enemies.Material.IsUnlit, KeyLight.Current)
        );
        Assert.Null(CustomEventController.EnemyColor);
    }
}
