/*
 * Exercises the win-streak jackpot, in which gold earned during a run gathers in a pot until it is
 * claimed, won or lost. A run lives in Prefs as an active flag, a step, a pot, a second-chance
 * mark and a pop-up count, so a test can begin in the middle of one by having StoreRun write it
 * before the game starts. WinLevel and LoseLevel then take the game through one level and back to
 * the start screen. The outcome is read from the manager's panels, the JackpotStates getters, the
 * player's gold and the journal.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class JackpotTests
{
    static readonly Setup Streak = Plain.With(("is_jackpot_active", true), ("jackpot_start_level", 1));

    /// <summary>
    /// Looked up at each use, so that after a restart or a scene load a test asks the manager that
    /// is current then.
    /// </summary>
    static JackpotUIManager Manager => JackpotUIManager.Current!;

    /// <summary>
    /// The prepare argument replaces the setup's own Prepare, even when it is null, so a setup that
    /// relies on one must have it passed in here.
    /// </summary>
    static Harness Start(Setup? setup = null, Action? prepare = null) =>
        Harness.Start((setup ?? Streak) with { Prepare = prepare }).Step(3);

    /// <summary>
    /// Meant to run inside prepare, so that the stored run is already there when the game starts.
    /// </summary>
    static void StoreRun(int step, int pot, bool secondChanceTaken = false)
    {
        Prefs.SetInt(JackpotPrefs.JackpotIsActiveKey, 1);
        Prefs.SetInt(JackpotPrefs.JackpotProgressIndexKey, step);
        Prefs.SetInt(JackpotPrefs.JackpotEarnAmountKey, pot);
        Prefs.SetInt(JackpotPrefs.JackpotIsSecondChanceKey, secondChanceTaken ? 1 : 0);
        Prefs.SetInt(JackpotPrefs.JackpotPopUpCountKey, 1);
    }

    /// <summary>
    /// Calls LevelSuccess in place of a fought level, so the gold is the plain level reward, 51 at
    /// level 1. Get then leads to the next start screen, where the jackpot panels are checked.
    /// </summary>
    static void WinLevel(Harness game)
    {
        game.Tap("Start");
        LevelController.instance.LevelSuccess();
        game.Wait(0.5f).Tap("Get").Step(3);
    }

    static void LoseLevel(Harness game)
    {
        game.Tap("Start");
        LevelController.instance.LevelFail();
        game.Wait(0.5f).Tap("Get").Step(3);
    }

    [Fact]
    public void A_streak_started_from_its_pop_up_multiplies_each_win_and_pays_the_pot_once_won()
    {
        using var game = Start();
        Assert.True(Manager._jackpotStartPanel.IsActive);
        game.Wait(0.5f).Tap("StartJackpot");
        Assert.True(JackpotStates.IsJackpotActive());
        Assert.True(Manager._redTagLine.IsActive);

        var earned = new List<int>();
        // Four wins complete a streak. The first three end on the current-state panel, which is
        // closed before the next Start; the fourth leaves the complete panel open for the Get
        // below.
        for (var win = 1; win <= 4; win++)
        {
            var gold = Prefs.GetInt(Keys.GoldCounter);
            WinLevel(game);
            Assert.Equal(gold, Prefs.GetInt(Keys.GoldCounter));
            earned.Add(JackpotStates.GetJackpotEarnAmount());
            Assert.Equal(win, JackpotStates.GetJackpotProgressIndex());
            var panel = win == 4 ? Manager._jackpotCompletePanel : Manager._jackpotCurrentStatePanel;
            Assert.True(panel.IsActive, $"After win {win}.");
            if (win < 4)
                game.Wait(0.5f).Tap("Close");
        }

        // Each level pays 50 a level; the n-th win of the streak pays n times its gold into the pot.
        Assert.Equal(
            [1 * 51, 1 * 51 + 2 * 101, 1 * 51 + 2 * 101 + 3 * 151, 1 * 51 + 2 * 101 + 3 * 151 + 4 * 201],
            earned
        );
        // The pot now holds 51 + 202 + 453 + 804 = 1510. Both taps must land, yet the gold check
        // below allows for one payment.
        game.Wait(0.5f).Tap("Get").Tap("Get", patience: 0.1f);
        Assert.False(JackpotStates.IsJackpotActive());
        game.Wait(2);
        Assert.Equal(earned[^1], Prefs.GetInt(Keys.GoldCounter));
        Assert.Contains("jackpot_complete", game.Journal());
    }

    [Fact]
    public void A_claim_cut_short_by_a_quit_is_paid_and_a_second_tap_pays_nothing_more()
    {
        using var game = Start(prepare: () => StoreRun(2, 300));
        Assert.True(Manager._jackpotCurrentStatePanel.IsActive);

        // The claim empties the stored pot at once and the restart comes with no wait in between,
        // so the 300 reaches the player only if the payment outlives the quit.
        game.Wait(2.5f).Tap("ClaimJackpot");
        game.TryTap("ClaimJackpot");
        Assert.Equal(0, JackpotStates.GetJackpotEarnAmount());
        game.Restart().Loaded();

        Assert.Equal(300, Prefs.GetInt(Keys.GoldCounter));
        Assert.False(JackpotStates.IsJackpotActive());
        Assert.DoesNotContain("\"money\"", game.Journal().Split('\n').Where(line => line.Contains("300")));
    }

    [Fact]
    public void A_first_loss_offers_a_second_chance_that_a_reload_does_not_ask_for_again_and_a_second_loss_ends_the_run()
    {
        // Step 2 counts twice here: a lost level's 11 gold enters the pot doubled, 300 + 2 × 11 =
        // 322, and the failed run reports 2 of 4 steps, a ratio of 0.5.
        using var game = Start(prepare: () => StoreRun(2, 300));
        game.Wait(0.5f).Tap("Close");

        LoseLevel(game);
        Assert.True(Manager._jackpotSecondChancePanel.IsActive);
        game.Wait(0.5f).Tap("SecondChance").WatchAd();
        Assert.True(JackpotStates.IsSecondChance());
        game.Tap("Close");
        // The stored second-chance mark has to outlast the load; it is what turns the offer into
        // the current-state panel here and lets the next loss end the run.
        GameManager.Instance.LoadScene();
        game.Step(3);
        Assert.False(Manager._jackpotSecondChancePanel.IsActive);
        Assert.True(Manager._jackpotCurrentStatePanel.IsActive);
        // The consolation of the lost level went into the pot, twice over.
        Assert.Equal((2, 322), (JackpotStates.GetJackpotProgressIndex(), JackpotStates.GetJackpotEarnAmount()));
        game.Wait(0.5f).Tap("Close");

        LoseLevel(game);
        Assert.True(Manager._jackpotFailPanel.IsActive);
        Assert.False(JackpotStates.IsJackpotActive());
        Assert.Equal(0, JackpotStates.GetJackpotEarnAmount());
        // Cutting the journal at jackpot_fail leaves out earlier ratios. If the event were
        // missing, IndexOf would give -1 and the range would throw, so the test would still fail.
        Assert.Contains("\"progress_ratio\":0.5", game.Journal()[game.Journal().IndexOf("jackpot_fail")..]);
    }

    [Fact]
    public void Giving_up_the_second_chance_ends_the_run_and_reports_the_step_it_failed_at()
    {
        using var game = Start(prepare: () => StoreRun(3, 700));
        game.Wait(0.5f).Tap("Close");
        LoseLevel(game);

        // Close is the refusal. It resets the run to step 0 and pot 0, but the journal must carry
        // the step reached before that, 3 of 4 or 0.75.
        game.Wait(0.5f).Tap("Close");

        Assert.False(JackpotStates.IsJackpotActive());
        Assert.Equal((0, 0), (JackpotStates.GetJackpotProgressIndex(), JackpotStates.GetJackpotEarnAmount()));
        Assert.Contains("\"progress_ratio\":0.75", game.Journal()[game.Journal().IndexOf("jackpot_fail")..]);
    }

    [Fact]
    public void With_the_switch_off_a_stored_run_keeps_its_pot_and_the_gold_goes_to_the_player()
    {
        // IsJackpotActive stays true below although the switch is off, because it reflects the
        // stored run. The win must leave that run alone and pay its 51 to the player.
        using var game = Start(Plain.With(("is_jackpot_active", false)), () => StoreRun(2, 300));
        Assert.False(Manager._jackpotButton.IsActive);

        WinLevel(game);

        Assert.Equal((2, 300), (JackpotStates.GetJackpotProgressIndex(), JackpotStates.GetJackpotEarnAmount()));
        Assert.Equal(51, Prefs.GetInt(Keys.GoldCounter));
        Assert.True(JackpotStates.IsJackpotActive());
    }

    /// <summary>
    /// Gold is multiplied by the step, so 100 at step 3 adds 300 to the pot. At step 0 the product
    /// would be 0 and the gold would be lost, which is why the player gets it.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(3, 0, 300)]
    public void Gold_paid_during_a_run_goes_to_the_pot_times_the_step_but_before_the_first_win_to_the_player(
        int step,
        int gold,
        int pot
    )
    {
        using var game = Start(prepare: () => StoreRun(step, 0));
        var before = Prefs.GetInt(Keys.GoldCounter);

        UIManager.Instance.UpdateGoldText(isAnim: false, 100);

        Assert.Equal((gold, pot), (Prefs.GetInt(Keys.GoldCounter) - before, JackpotStates.GetJackpotEarnAmount()));
    }

    /// <summary>
    /// Step 4 is a finished streak and step 6 lies past its end; both must open the same panel and
    /// pay the stored 500.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void A_won_or_overrun_streak_shows_the_complete_panel_with_its_lights_clamped(int step)
    {
        using var game = Start(prepare: () => StoreRun(step, 500));

        Assert.True(Manager._jackpotCompletePanel.IsActive);
        Assert.False(Manager._jackpotCurrentStatePanel.IsActive);
        game.Wait(0.5f).Tap("Get").Wait(2);
        Assert.Equal(500, Prefs.GetInt(Keys.GoldCounter));
    }

    [Fact]
    public void The_button_waits_for_its_level_and_the_start_panel_pops_up_four_times_at_most()
    {
        // The counter is one behind the displayed level: 18 means level 19, two short of the level
        // that unlocks the button.
        using var game = Start(
            Plain.With(("is_jackpot_active", true), ("jackpot_start_level", 21)),
            () => Prefs.SetInt(Keys.LevelCounter, 18)
        );
        var button = Manager._jackpotButton.Get<Button>();
        Assert.False(button.Interactable);
        Assert.Contains("LEVEL 21", game.Texts);
        Assert.False(Manager._jackpotStartPanel.IsActive);

        var shown = new List<int>();
        // The panel returns every five levels from 21. Running on to 45 passes 41, where a fifth
        // showing would fall if the limit of four did not hold.
        for (var level = 20; level <= 45; level++)
        {
            game.GoToLevel(level).Step(2);
            if (Manager._jackpotStartPanel.IsActive)
                shown.Add(level);
        }
        Assert.True(Manager._jackpotButton.Get<Button>().Interactable);
        Assert.Equal([21, 26, 31, 36], shown);
        Assert.Equal(4, JackpotStates.GetJackpotPopUpCount());
    }

    [Fact]
    public void Switched_on_beside_the_colour_wheel_the_jackpot_takes_the_wheel_s_slot_and_the_wheel_steps_aside()
    {
        // A pop-up count of 99 is past the limit of four, which keeps the start panel from opening
        // over the button.
        using var game = Start(
            Streak.With(("stickman_coloring_active", true)),
            () => Prefs.SetInt(JackpotPrefs.JackpotPopUpCountKey, 99)
        );
        // Both buttons sit in the same slot, so the hidden one must be off, not merely covered.
        static bool IsWheelShown() => UIPanelStart.Instance!.wheelButton!.IsActive;
        Assert.True(game.CanTap("Jackpot"));
        Assert.False(IsWheelShown());

        WinLevel(game);

        Assert.True(game.CanTap("Jackpot"));
        Assert.False(IsWheelShown());
    }
}
