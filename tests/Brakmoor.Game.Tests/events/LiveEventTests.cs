/*
 * Follows a live event from its entry panel through its own levels to its prize, mostly with the
 * colour event. ColorEvent builds the setup and Entered brings a game to the point where the
 * Autopilot can play event levels. The event's step, unlock, finish and prize count are stored
 * under Prefs keys ending in its name, apart from the normal level counter, which event play must
 * leave alone. The later tests feed in bad remote values and check which default or limit takes
 * their place.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class LiveEventTests
{
    static CustomEventController Events => CustomEventController.Instance!;

    /// <summary>The colour event alone, open from level 1, its two steps short quiet roads, the normal road at level 5.</summary>
    static Setup ColorEvent(params (string Key, object? Value)[] more) => ColourEvent(Plain).With(more);

    /// <summary>
    /// The caller owns the returned game and disposes of it. Failing to enter the event stops the
    /// test here, before its own checks can mislead.
    /// </summary>
    static Harness Entered(Setup setup)
    {
        var game = Harness.Start(setup);
        Assert.True(new Autopilot(game).EnterEvent());
        return game;
    }

    [Fact]
    public void The_entry_opens_by_itself_and_from_the_button_its_ads_unlock_play_and_the_step_is_the_event_s_own_level()
    {
        using var game = Harness.Start(ColorEvent(("colormatch_entrance_rw_amount", 2)));
        // The first opening comes without a tap. It is closed, after the wait its Close button
        // needs, so that the second opening can be shown to come from the button.
        game.Until(() => game.CanTap("WatchEventAd")).Wait(2.6f).Tap("Close");
        game.Tap("EventButton").Until(() => game.CanTap("WatchEventAd"));
        Assert.Contains("0/2", game.Texts);

        game.Tap("WatchEventAd").WatchAd().Tap("WatchEventAd").WatchAd();
        Assert.Contains("2/2", game.Texts);
        game.Tap("PlayEvent").Step(3);

        Assert.True(CustomEventController.isPlayingEventLevel);
        Assert.Equal(108, GameLevelManager.instance.GetActiveLevelID());
        Assert.Equal(Skins.Painter, GameManager.Instance.selectedChar);
        Assert.Equal(Guns.Paint, CharacterParent.instance.activeGunIndex);
        Assert.Equal(30, EnemySpawner.instance!.maxEnemyCount);
        Assert.Contains(ControllerCustomEventButton.ExitText, game.Texts);

        // A restart drops event play but keeps the unlock, so PlayEvent is offered again without
        // the two ads.
        game.Restart().Loaded();
        Assert.False(CustomEventController.isPlayingEventLevel);
        game.Tap("EventButton").Until(() => game.CanTap("PlayEvent"));
    }

    [Fact]
    public void Won_steps_advance_the_funnel_and_the_last_pays_the_skin_then_money_leaving_the_normal_counter_alone()
    {
        using var game = Entered(ColorEvent());
        var pilot = new Autopilot(game);

        // Steps count from 0: winning the first, level 108, makes step 1 active, and that is level
        // 109, the last of this funnel.
        Assert.True(pilot.PlayEventLevel());
        Assert.Equal(1, Events.GetActiveLevel());
        game.Tap("Get").Step(3);
        Assert.Equal(109, GameLevelManager.instance.GetActiveLevelID());
        Assert.True(pilot.PlayEventLevel());
        game.Tap("ClaimPrize").Step(3);

        Assert.False(CustomEventController.isPlayingEventLevel);
        Assert.Equal(Skins.Painter, Prefs.GetInt(Keys.SelectedCharacterItem));
        // The last win puts step and unlock back to 0, so the event can be entered again, while
        // finish and prize count are 1. The counter of 4 is still normal level 5.
        Assert.Equal(
            (1, 1, 0, 0, 4),
            (
                Prefs.GetInt("finished_event_colormatch"),
                Prefs.GetInt("prize_counter_event_colormatch"),
                Prefs.GetInt("levelInd_event_colormatch"),
                Prefs.GetInt("unlocked_event_colormatch"),
                Prefs.GetInt(Keys.LevelCounter)
            )
        );
        Assert.Equal(4, GameManager.Instance.activeLevel);

        // The event starts again from its entry ads, and now pays money.
        var gold = Prefs.GetInt(Keys.GoldCounter);
        Assert.True(pilot.EnterEvent());
        // Jumps to the last step, so a single win reaches the prize. The skin was paid the first
        // time; this one must add 700 gold.
        Prefs.SetInt("levelInd_event_colormatch", 1);
        Assert.True(pilot.PlayEventLevel());
        game.Tap("ClaimPrize").Step(3);
        Assert.Equal(gold + 700, Prefs.GetInt(Keys.GoldCounter));
        Assert.Contains("colormatch_level_completed", game.Journal());
        Assert.Contains("colormatch_level_starting_gun", game.Journal());
    }

    [Fact]
    public void A_lost_step_is_played_again_and_easier_and_the_exit_button_leaves_the_event()
    {
        // One failure takes 0.05 off, so 1.2 becomes 1.15, still above the floor of 1.1.
        using var game = Entered(ColorEvent(("Game_Difficulty_Array_v3", "1.2"), ("colormatch_min_difficulty", 1.1f)));
        Assert.Equal(1.2f, GameManager.Instance.gameDiffuculty);
        game.Tap("Start").Step(10);
        LevelController.instance.LevelFail();
        game.Tap("Get").Step(3);

        Assert.True(CustomEventController.isPlayingEventLevel);
        Assert.Equal((1, 108), (CustomEventController.levelFailCount, GameLevelManager.instance.GetActiveLevelID()));
        Assert.Equal(1.15f, GameManager.Instance.gameDiffuculty, 4);
        // The space after the name keeps a longer event name with the same beginning from
        // matching.
        Assert.Contains("colormatch_level_failed ", game.Journal());

        // During event play the same button is the exit. The step is still 0, as the loss did not
        // advance it.
        game.Tap("EventButton").Step(3);
        Assert.False(CustomEventController.isPlayingEventLevel);
        Assert.Equal((0, 4), (Events.GetActiveLevel(), GameManager.Instance.activeLevel));
    }

    /// <summary>
    /// Ten failures would give 1.2 - 0.5 = 0.7, so the floor of 1 applies. A negative easing would
    /// raise the difficulty and is therefore ignored, and no failures change nothing.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.05f, 1, 1, 1.15f)]
    [InlineData(1.2f, 0.05f, 10, 1, 1)]
    [InlineData(1.2f, -0.05f, 2, 1, 1.2f)]
    [InlineData(1.2f, 0.05f, 0, 1, 1.2f)]
    public void Easing_lowers_the_difficulty_per_failure_down_to_its_floor_and_never_raises_it(
        float difficulty,
        float perFail,
        int fails,
        float floor,
        float eased
    ) => Assert.Equal(eased, CustomEventController.Eased(difficulty, perFail, fails, floor), 4);

    [Fact]
    public void Another_event_s_level_end_switch_falls_back_to_the_normal_level_end()
    {
        // With this switch on, the step must still end in the normal way, with a Get that leads on
        // to level 109.
        using var game = Entered(ColorEvent(("colormatch_level_end_active", true)));

        Assert.True(new Autopilot(game).PlayEventLevel());

        game.Tap("Get").Step(3);
        Assert.Equal(109, GameLevelManager.instance.GetActiveLevelID());
    }

    /// <summary>
    /// One item that does not parse discards the whole funnel, so "108*wide*109" gives the
    /// default's 103 and not 108. In a good funnel the step is held within its ends: 7 plays the
    /// last level and -3 the first.
    /// </summary>
    [Theory]
    [InlineData("", 2, 103)]
    [InlineData("108*wide*109", 0, 103)]
    [InlineData("*", 0, 103)]
    [InlineData("108*109", 7, 109)]
    [InlineData("108*109", -3, 108)]
    public void A_bad_funnel_takes_the_default_and_a_step_past_its_end_plays_the_last(
        string funnel,
        int step,
        int level
    )
    {
        using var game = Harness.Start(ColorEvent(("colormatch_level_funnel", funnel)));
        // Written after the start, which works because GetLevelEvent reads the stored step when it
        // is called.
        Prefs.SetInt("levelInd_event_colormatch", step);

        Assert.Equal(level, Events.GetLevelEvent());
    }

    /// <summary>
    /// As with the funnel, one bad item drops the whole list: "4*x" becomes "5*5" and not "4".
    /// </summary>
    [Theory]
    [InlineData("", "5*5")]
    [InlineData("4*x", "5*5")]
    [InlineData("3*4", "3*4")]
    public void Bad_pop_up_and_unlock_lists_take_their_defaults(string remote, string used)
    {
        using var game = Harness.Start(
            ColorEvent(("colormatch_force_landing_levels", remote), ("colormatch_unlock_levels", remote))
        );

        Assert.Equal(used, string.Join('*', CustomEventRemotes.GetForceLandingLevels(Events.activeEventData!)));
        Assert.NotEmpty(Events.GetUnlockedLevelLimits());
    }

    [Fact]
    public void Only_the_first_switched_on_event_runs()
    {
        // Three events are switched on here, the colour event by the setup itself, and basketball
        // comes first among them.
        using var game = Harness.Start(ColorEvent(("basketball_event_active", true), ("halloween_event_active", true)));

        Assert.Equal(CustomEventController.Basketball, Events.activeEventData!.eventName);
    }

    [Fact]
    public void With_default_values_the_entry_opens_at_level_6_then_twice_more_five_levels_apart()
    {
        // Basketball is switched off because it would take precedence over the colour event. Plain
        // is used, without ColorEvent's overrides, to leave the landing levels at their defaults.
        using var game = Harness.Start(
            Plain.With(("basketball_event_active", false), ("colormatch_event_active", true))
        );
        List<int> opened = [];
        // Going on to 22 passes 21, where a fourth opening would fall if they did not stop at
        // three.
        for (var level = 4; level <= 22; level++)
        {
            game.GoToLevel(level);
            if (game.TryUntil(() => game.CanTap("WatchEventAd"), 0.6f))
            {
                opened.Add(level);
                game.Wait(2.6f).Tap("Close");
            }
        }

        Assert.Equal([6, 11, 16], opened);
    }
}
