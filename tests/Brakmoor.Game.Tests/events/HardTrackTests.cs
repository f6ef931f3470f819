/*
 * Tests the hard track, a second run of levels with its own saved counter beside the normal one.
 * HardTrack builds the setup and saves both counters and a short road; a test then selects the
 * track in the lobby, or calls the pop-up, factor and fog rules directly. The static
 * DifficultLevelStates.IsDifficultLevel decides which counter GameManager.activeLevel follows. A
 * win moves the hard counter alone, and a loss moves neither.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class HardTrackTests
{
    /// <summary>The hard track open from level 7, and a short road for every level it may choose.</summary>
    static Setup HardTrack(int levelCounter, int hardIndex = 0, params (string Key, object? Value)[] more) =>
        Plain
            .With(("basketball_event_active", false), ("is_difficult_level_active", true), ("difficult_level_start", 7))
            .With(("difficult_level_pop_up_interval", 3), ("difficult_level_pop_up_count", 3), ("level_funnel_v1", "1"))
            .With(more) with
        {
            Prepare = () =>
            {
                // The level funnel lists only level 1, so this one road serves whatever counter a
                // test asks for.
                LevelLibrary.Save(1, EmptyRoad().Run(12).Finish());
                Prefs.SetInt(Keys.LevelCounter, levelCounter);
                Prefs.SetInt(Keys.ActiveDifficultLevelIndex, hardIndex);
            },
        };

    [Fact]
    public void A_won_hard_level_moves_only_the_hard_counter_pays_more_and_returns_to_the_normal_road()
    {
        using var game = Harness.Start(HardTrack(levelCounter: 9, hardIndex: 2));
        game.Tap("SelectHard").Step(3);
        // activeLevel is the hard counter as stored, from 0, so index 2 is shown as level 3.
        Assert.Equal((true, 2), (DifficultLevelStates.IsDifficultLevel, GameManager.Instance.activeLevel));
        // The hard track counts from 1: its caption says whose number it is, in the lobby and on the road.
        Assert.Equal("Hard Level 3", GameManager.Instance.textLevelCounter.Text);
        Assert.Contains("LEVEL 3", game.Tap("HardMode").Texts);
        game.Tap("Close");

        game.Tap("Start");
        Assert.Equal("Hard Level 3", GameManager.Instance.textLevelCounter.Text);
        game.PlayToEnd();

        Assert.True(LevelController.instance.isSuccess);
        // Only the hard index moves, from 2 to 3. The hard flag is already down before the reward
        // is taken, so the next load goes to the normal road.
        Assert.Equal(
            (3, 9, false),
            (
                Prefs.GetInt(Keys.ActiveDifficultLevelIndex),
                Prefs.GetInt(Keys.LevelCounter),
                DifficultLevelStates.IsDifficultLevel
            )
        );
        // The expected text comes from the same Earnings method, so this pins the arguments a hard
        // win passes, not the formula itself.
        Assert.Equal($"{UIManager.Earnings(1, 50, 3, 1.2f)}", UIManager.Instance.levelEarnButtonText.Text);
        Assert.Contains(DifficultLevelEventSender.DifficultLevelCompleted, game.Journal());
        // The hard event's name contains the normal one, so it is cut out first; otherwise the
        // search would find it and fail each time.
        Assert.DoesNotContain(
            "level_completed",
            game.Journal().Replace(DifficultLevelEventSender.DifficultLevelCompleted, "")
        );
        game.Tap("Get").Step(3);
        Assert.Equal((9, "Level 10"), (GameManager.Instance.activeLevel, GameManager.Instance.textLevelCounter.Text));
    }

    [Theory]
    [InlineData("RetryHard", true)]
    [InlineData("Close", false)]
    public void A_lost_hard_level_can_be_tried_again_or_left_for_the_normal_road(string choice, bool staysHard)
    {
        using var game = Harness.Start(HardTrack(levelCounter: 9));
        game.Tap("SelectHard").Step(3).Tap("Start").Step(10);
        LevelController.instance.LevelFail();

        // The retry button marks the moment the choice can be made, so it is awaited for both
        // choices. Either one is followed by the reward button, which loads the chosen track.
        game.Until(() => game.CanTap("RetryHard")).Wait(0.5f).Tap(choice).Tap("Get").Step(3);

        Assert.Equal(staysHard, DifficultLevelStates.IsDifficultLevel);
        Assert.Equal((0, 9), (Prefs.GetInt(Keys.ActiveDifficultLevelIndex), Prefs.GetInt(Keys.LevelCounter)));
        // Retrying stays at hard index 0, and leaving returns to normal index 9.
        Assert.Equal(staysHard ? 0 : 9, GameManager.Instance.activeLevel);
    }

    [Fact]
    public void Below_its_level_the_button_is_locked_hard_may_not_run_ahead_and_normal_closes_the_panel()
    {
        using var game = Harness.Start(HardTrack(levelCounter: 4));
        Assert.False(game.CanTap("HardMode"));
        Assert.Contains("LEVEL 7", game.Texts);

        // With the hard counter also at 11 the normal track is not ahead, so the hard choice is
        // refused until another normal level is won.
        Prefs.SetInt(Keys.ActiveDifficultLevelIndex, 11);
        game.GoToLevel(11).Until(() => game.CanTap("Close"));
        Assert.False(game.CanTap("SelectHard"));
        Assert.Contains("Beat your next\nnormal level first", game.Texts);

        var level = GameManager.Instance.activeLevel;
        // The normal track is already active, so choosing it only closes the panel and must not
        // change the level.
        game.Tap("SelectNormal").Step(3);
        Assert.False(game.CanTap("SelectNormal"));
        Assert.Equal((level, false), (GameManager.Instance.activeLevel, DifficultLevelStates.IsDifficultLevel));
    }

    /// <summary>
    /// A pop-up needs at least 3 levels since the last one and fewer than 3 shown. 5 - 3 = 2 is too
    /// close; 9 - 6 = 3 is far enough, but 3 are already shown. The row with 5 shown guards against
    /// comparing the count by equality.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(3, 1, 0, true)]
    [InlineData(5, 2, 3, false)]
    [InlineData(9, 3, 6, false)]
    [InlineData(9, 5, 6, false)]
    public void The_select_panel_opens_by_itself_a_few_times_far_enough_apart(
        int levelCounter,
        int shown,
        int lastShownAt,
        bool isDue
    ) =>
        Assert.Equal(
            isDue,
            DifficultLevelUIManager.IsPopUpDue(levelCounter, shown, lastShownAt, interval: 3, count: 3, isHard: false)
        );

    [Fact]
    public void Pop_ups_stop_once_the_remote_count_is_lowered_below_those_already_shown()
    {
        using var game = Harness.Start(
            HardTrack(levelCounter: 20, more: ("difficult_level_pop_up_count", 1)) with
            {
                Prepare = () =>
                {
                    // This Prepare replaces the one from HardTrack, so the level counter has to be
                    // saved again here.
                    Prefs.SetInt(Keys.LevelCounter, 20);
                    // Two shown against a remote count of 1 puts the save past the limit, as a
                    // lowered remote value would.
                    Prefs.SetInt(DifficultLevelPrefs.DifficultLevelPanelPopUpCount, 2);
                },
            }
        );
        game.Wait(1);
        Assert.False(game.CanTap("SelectHard"));
        Assert.Equal(2, Prefs.GetInt(DifficultLevelPrefs.DifficultLevelPanelPopUpCount));
    }

    /// <summary>
    /// An index past the end gives factor 1, and so does an empty list, without a log line. One bad
    /// item spoils the whole list: in "1.2*wide" even index 0, which would parse by itself, gives
    /// 1, and the failure is logged.
    /// </summary>
    [Theory]
    [InlineData("1.2*1.5", 0, 1.2f, false)]
    [InlineData("1.2*1.5", 1, 1.5f, false)]
    [InlineData("1.2*1.5", 2, 1, false)]
    [InlineData("1.2*wide", 0, 1, true)]
    [InlineData("", 40, 1, false)]
    public void Each_hard_level_takes_its_factor_from_the_list_and_a_bad_list_takes_ones(
        string funnel,
        int index,
        float factor,
        bool isLogged
    )
    {
        using var game = Harness.Start(HardTrack(9, more: ("difficult_level_difficulty_funnel", funnel)));
        DifficultLevelStates.IsDifficultLevel = true;

        Assert.Equal(factor, DifficultLevelSettings.GetEnemyDifficultyRatio(index));
        // The search text has to match the logged message letter for letter, its spelling
        // included.
        Assert.Equal(isLogged, game.Logged.Any(line => line.Message.Contains("exceptionn")));
        game.Logged.RemoveAll(line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// Each pair of digits is one channel over 255: C4 is 196, 7C is 124 and FF is 255. The text
    /// carries no alpha, so the parser supplies 1.
    /// </summary>
    [Theory]
    [InlineData("00FF00", 0f, 1f, 0f)]
    [InlineData("C47CFF", 196 / 255f, 124 / 255f, 1f)]
    public void The_fog_takes_an_opaque_colour_of_six_hex_digits(string remote, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b, 1), DifficultLevelFogHandler.ParseFogColor(remote));

    [Fact]
    public void An_unreadable_fog_colour_leaves_the_authored_fog()
    {
        // Null means that no colour could be read, and the caller then keeps the fog it has.
        Assert.Null(DifficultLevelFogHandler.ParseFogColor("purple"));
        using var game = Harness.Start(HardTrack(9, more: ("difficult_level_fog_color", "purple")));
        game.Tap("SelectHard").Step(3);
        // Entering the hard track still shows its authored colour, so the unreadable value neither
        // blackens the fog nor stops the load.
        Assert.Equal(Color.Hex(0xC47CFF), Atmosphere.FogColor);
    }
}
