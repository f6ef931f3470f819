/*
 * Changes the stored gold and medal counts and rewrites the labels that show them. A change goes
 * first into Prefs, which hands back the new total, and only then to the label, so the label
 * follows the stored value. While the jackpot takes income, gold earned goes into its pot instead.
 */
namespace Brakmoor.Game;

public sealed partial class UIManager
{
    /// <summary>Gold shows in the money bar, or in idle mode in the tag bar.</summary>
    public required Node moneyCurrencyUI,
        tagCurrencyUI,
        medalCurrencyUI;
    public required Label gameScoreText,
        tagCurrencyText,
        medalCurrencyText;

    Label GoldLabel => IsIdleMode ? tagCurrencyText : gameScoreText;

    /// <summary>Adds gold, or spends it: whoever spends has checked that there is enough.</summary>
    /// <param name="isRewardedPrize">It is paid out even while the jackpot takes all other income.</param>
    public void UpdateGoldText(
        bool isAnim,
        int amount,
        bool sendTransactionEvent = false,
        string source = "",
        int level = 0,
        bool isRewardedPrize = false
    )
    {
        // Spending has a negative amount, so it always reaches the real balance, even while the
        // jackpot runs.
        var goesToPot = amount > 0 && JackpotStates.TakesIncome && !isRewardedPrize;
        // The product is widened to long and capped at the int limits, so a large pot cannot wrap
        // round to a negative one.
        if (goesToPot)
            JackpotStates.SetJackpotEarnAmount(
                int.CreateSaturating(
                    JackpotStates.GetJackpotEarnAmount() + (long)amount * JackpotStates.GetJackpotProgressIndex()
                )
            );

        // Adding 0 leaves the balance alone but still returns it for the label.
        var total = Prefs.AddInt(Keys.GoldCounter, goesToPot ? 0 : amount);
        GoldLabel.Text = $"{total}";
        if (isAnim && !IsIdleMode)
            PunchUIElement(gameScoreText.Node, 0.25f, 0.3f, vibrato: 10);
        // The balance did not move, so there is no transaction to report and no upgrade to
        // refresh.
        if (goesToPot)
            return;

        if (sendTransactionEvent)
            Zembra.Transaction("money", level, amount, total, source);
        UpgradeController.Instance?.SetActiveUpgrades(0, isAnim: false);
    }

    public void UpdateMedalText(
        int addAmount,
        bool isAnim = false,
        bool sendTransactionEvent = false,
        string source = ""
    )
    {
        var total = Prefs.AddInt(Keys.TotalMedal, addAmount);
        medalCurrencyText.Text = $"{total}";
        if (isAnim)
            PunchUIElement(medalCurrencyText.Node, 0.25f, 0.3f, vibrato: 10);
        if (sendTransactionEvent)
            Zembra.Transaction("medal", Level, addAmount, total, source);
    }

    public void HwCloseCurrencyUI()
    {
        moneyCurrencyUI.SetActive(false);
        tagCurrencyUI.SetActive(false);
        medalCurrencyUI.SetActive(false);
    }
}
