/*
 * Follows a level from the loading screen to its win or loss, and checks what is carried into the
 * next one: progress, gold, journal entries and the difficulty factors. Remote settings are passed
 * to the harness as text, often malformed on purpose, and the tests read what the managers made of
 * them after start-up or after going to a level. Tests of saved state restart the game and wait
 * for it to load before looking. A last group covers replaying a seeded run and the length of the
 * loading screen.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class LevelFlowTests
{
    [Fact]
    public void A_won_level_and_its_gold_are_still_there_after_a_restart()
    {
        using var game = Harness.Start();
        game.Tap("Start").PlayToEnd().Tap("Get");

        game.Restart().Loaded();

        Assert.Equal(1, GameManager.Instance.activeLevel);
        Assert.Equal(1 + RemoteConfigManager.Instance.successEarnValue, Prefs.GetInt(Keys.GoldCounter));
        Assert.All(
            ["starting_man_number", "finishing_man_number", "claimx1", "app_closed"],
            name => Assert.Contains(name, game.Journal())
        );
    }

    [Fact]
    public void A_lost_level_pays_its_consolation_once_and_cannot_be_won_afterwards()
    {
        // The gate takes 5 from a squad of 3, which empties it and loses the level.
        using var game = Running(EmptyRoad().Run(10).Gates("-5", "-5").Run(30).Finish(), squad: 3);
        var ends = 0;
        GameManager.OnLevelFailed += () => ends++;
        // A loss adds 1 and a win adds 100, so the single number 1 below proves one loss and no
        // win.
        GameManager.OnLevelCompleted += () => ends += 100;

        game.Until(() => LevelController.instance.IsOver);
        // Both calls come after the level is over and must change nothing, neither the result nor
        // the gold.
        LevelController.instance.LevelSuccess();
        LevelController.instance.LevelFail();
        game.Tap("Get");

        Assert.Equal((1, 0, 11), (ends, GameManager.Instance.activeLevel, Prefs.GetInt(Keys.GoldCounter)));
        Assert.Contains("negative_door_passed", game.Journal());
    }

    [Fact]
    public void A_finish_with_no_enemy_left_still_wins()
    {
        using var game = Running(EmptyRoad().Run(10).Finish());

        game.Until(() => Squad.isFinishReached).Step(3);

        Assert.True(LevelController.instance.isSuccess);
    }

    /// <summary>
    /// Levels up to the funnel's length map to themselves; later ones loop over the positions after
    /// the pivot. With length 50 and pivot 25 the loop is 26 to 50: level 51 gives 26, level 100
    /// gives 50, and 101 starts again at 26. A pivot of 0, or one at or past the end, gives null,
    /// as with length 3 and pivot 3, where no position is left to loop over.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 25, 50)]
    [InlineData(51, 50, 25, 26)]
    [InlineData(100, 50, 25, 50)]
    [InlineData(101, 50, 25, 26)]
    [InlineData(6, 3, 1, 2)]
    [InlineData(100, 50, 0, null)]
    [InlineData(4, 3, 25, null)]
    [InlineData(4, 3, 3, null)]
    public void The_funnel_loops_after_its_pivot_and_gives_up_on_one_that_cannot_serve(
        int level,
        int length,
        int pivot,
        int? position
    ) => Assert.Equal(position, LevelFunnel.Position(level, length, pivot));

    [Fact]
    public void A_short_funnel_reports_its_trouble_and_serves_its_last_entry()
    {
        using var game = Harness.Start(Plain.With(("level_funnel_v1", "3,1,2"))).GoToLevel(4);

        // Level 4 lies past the three entries and the pivot cannot serve so short a list, so the
        // last entry, level id 2, is used.
        Assert.Equal(2, GameLevelManager.instance.activeLevelId);
        Assert.Contains("level_funnel_error", game.Journal());
    }

    /// <summary>
    /// The gun's factor changes at level 6 and the enemy's at level 7, so level 6 pairs the first
    /// enemy item with the second gun item. At level 90 the enemy's third item cannot be read and
    /// counts as 1, while the gun list stays on its last item.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 10)]
    [InlineData(6, 1, 20)]
    [InlineData(7, 2, 20)]
    [InlineData(90, 1, 20)]
    public void The_enemy_and_the_gun_brackets_are_one_level_apart(int level, float enemy, float gun)
    {
        using var game = Harness
            .Start(Plain.With(("Game_Difficulty_Array_v3", "1*2*x"), ("new_game_difficulty_array", "10*20")))
            .GoToLevel(level);

        Assert.Equal((enemy, gun), (GameManager.Instance.gameDiffuculty, GameManager.Instance.gunPowerDiffuculty));
    }

    // A zero factor once left enemies standing still and dying to nothing, and the crowd of them slowed every frame.
    [Theory]
    [InlineData("0")]
    [InlineData("-2*-2")]
    [InlineData("junk")]
    public void Senseless_difficulty_factors_count_as_even(string factors)
    {
        using var game = Harness
            .Start(Plain.With(("Game_Difficulty_Array_v3", factors), ("new_game_difficulty_array", factors)))
            .GoToLevel(3);

        Assert.Equal((1f, 1f), (GameManager.Instance.gameDiffuculty, GameManager.Instance.gunPowerDiffuculty));
    }

    [Theory]
    [InlineData("0.0001", 0.1f)]
    [InlineData("1e30", 10f)]
    public void Enemy_factors_far_outside_the_shipped_ones_are_held_to_a_tenth_and_ten_times(string factors, float held)
    {
        using var game = Harness.Start(Plain.With(("Game_Difficulty_Array_v3", factors))).GoToLevel(3);

        Assert.Equal(held, GameManager.Instance.gameDiffuculty);
    }

    /// <summary>
    /// The first row fits 0.05 off per fail: 4 x 0.05 = 0.2, leaving 0.8. Forty fails at that pace
    /// would take the factor below zero, so it is held at 0.01.
    /// </summary>
    [Theory]
    [InlineData(4, 0.8)]
    [InlineData(40, 0.01)]
    public void Fails_in_a_row_ease_the_guns_across_a_restart_but_never_to_nothing(int fails, double factor)
    {
        using var game = Harness.Start(Plain.With(("dynamic_difficulty_active", true)));
        for (var i = 0; i < fails; i++)
            DynamicDifficultyCalculator.OnLevelFailed();

        // The count of fails has to be in the save, since the factor is worked out again after
        // this restart.
        game.Restart().Loaded();

        Assert.Equal(factor, GameManager.Instance.gunPowerDiffuculty, 0.001);
    }

    /// <summary>
    /// A bracket picks the range at the same place in the other list, and ranges with equal ends
    /// make the draw certain. Level 10 fits both brackets and takes the second, and level 25 lies
    /// past the last and keeps it. In the third row the unreadable first bracket still holds its
    /// place, so 1-10 is paired with 7-7 and not with 5-5.
    /// </summary>
    [Theory]
    [InlineData("1-10*10-20", "5-5*9-9", 10, 9)]
    [InlineData("1-10*10-20", "5-5*9-9", 25, 9)]
    [InlineData("x*1-10", "5-5*7-7*junk", 3, 7)]
    [InlineData("", "", 3, 0)]
    public void Tags_come_from_the_level_s_bracket_and_bad_items_are_skipped(
        string brackets,
        string ranges,
        int level,
        int tags
    )
    {
        using var game = Harness.Start(
            Plain.With(("idle_tag_random_level", brackets), ("idle_tag_random_variable", ranges))
        );

        Assert.Equal(tags, GameManager.Instance.GetTagCurrency(level));
    }

    [Fact]
    public void The_hub_keeps_scene_values_for_absent_keys_and_falls_back_for_bad_ones()
    {
        using var game = Harness.Start(
            ("Progression_Rate", ""),
            ("idle_time_spent", "soon"),
            ("hw_enemy_lives", "5*x* 9"),
            ("shop_force_land_lvls", "4"),
            ("stickman_coloring_activation_lvl_V2", "a*20"),
            ("rate_us_offer_active", false),
            ("rate_us_offer_level", 99)
        );
        var hub = RemoteConfigManager.Instance;

        Assert.Equal(
            (10, 0, 30, SceneValues.Hub().rateUsLevel),
            (hub.damagePowerIncreaseAmount, hub.progressionRate, hub.idleReminderInterval, hub.rateUsLevel)
        );
        // The shop setting has one number, so the start level becomes 4 and the frequency falls
        // back to 5. In the colouring list the first item is unreadable, so the activation level
        // falls back to 8 while 20 is still kept as a reminder.
        Assert.Equal(
            (4, 5, 8),
            (hub.shopForceLandingStartLevel, hub.shopForceLandingFrequency, hub.colorActivationlevel)
        );
        // A list drops the item that does not parse and keeps the others in order.
        Assert.Equal([5, 9], hub.hwEnemyLives);
        Assert.Equal([20], hub.colorWheelReminderLevels);
    }

    [Fact]
    public void A_seed_and_its_inputs_replay_the_same_run()
    {
        // A run has a harness of its own, disposed before the next begins, and its figures are
        // read while it is still alive. The frame count, the kills and the summed positions are
        // compared exactly, so a small drift between the runs shows up.
        static (long, int, Vector3) Play()
        {
            using var game = Harness.Start(Plain).GoToLevel(3).Tap("Start").PlayToEnd();
            return (
                Time.Frame,
                VessaGamesManager.instance.deathEnemyCounter,
                Squad.charList.Aggregate(Vector3.Zero, (sum, member) => sum + member.Node.Position)
            );
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void The_loading_screen_holds_the_finger_off_for_its_three_and_a_quarter_seconds()
    {
        using var game = Harness.StartLoading();

        Assert.False(game.Wait(3.2f).CanTap("Start"));
        // The waits add up: 3.2 seconds is just short of 3.25, and 3.5 is past it.
        Assert.True(game.Wait(0.3f).CanTap("Start"));
    }
}
