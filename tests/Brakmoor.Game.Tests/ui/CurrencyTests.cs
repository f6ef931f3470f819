/*
 * Checks where UpdateGoldText books an amount while a jackpot streak runs: the streak is put into
 * the saved values before the game starts, one call is made, and the wallet, pot, score label and
 * journal are compared afterwards.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class CurrencyTests
{
    /// <summary>
    /// Plain income of 100 lifts the pot from 100 to 300 at progress index 2 and leaves the wallet
    /// at 1000. A spend of 50 and a rewarded 100 go to the wallet and leave the pot alone.
    /// </summary>
    [Theory]
    [InlineData(100, false, 1000, 300)]
    [InlineData(-50, false, 950, 100)]
    [InlineData(100, true, 1100, 100)]
    public void While_a_jackpot_streak_runs_only_plain_income_goes_into_its_pot(
        int amount,
        bool isRewardedPrize,
        int gold,
        int pot
    )
    {
        var streak = Plain.With(("is_jackpot_active", true), ("jackpot_start_level", 1));
        using var game = Harness.Start(
            streak with
            {
                Prepare = () =>
                {
                    Prefs.SetInt(JackpotPrefs.JackpotIsActiveKey, 1);
                    Prefs.SetInt(JackpotPrefs.JackpotProgressIndexKey, 2);
                    Prefs.SetInt(JackpotPrefs.JackpotEarnAmountKey, 100);
                },
            }
        );
        Prefs.SetInt(Keys.GoldCounter, 1000);
        // The journal's length before the call, so that only entries written by it are searched.
        var sent = game.Journal().Length;

        UIManager.Instance.UpdateGoldText(true, amount, true, "test_source", 1, isRewardedPrize);
        game.Step(3);

        Assert.Equal((gold, pot), (Prefs.GetInt(Keys.GoldCounter), JackpotStates.GetJackpotEarnAmount()));
        Assert.Equal($"{gold}", UIManager.Instance.gameScoreText.Text);

        // What goes into the pot is no transaction yet: it is paid, and reported, when the streak ends.
        Assert.Equal(gold != 1000, game.Journal()[sent..].Contains("test_source"));
    }
}
