namespace Brakmoor.Game;

/// <summary>The reward for a completed phase: gold, claimed with one button.</summary>
public sealed class PhaseCompletedPanel : Component
{
    public int moneyPrize;
    public required Label moneyPrizeText;

    /// <summary>The town's HUD adds the amount to the gold.</summary>
    public static event Action<int>? OnClaimTag;

    public void SetMoneyPrize(int passedPhase)
    {
        moneyPrize = IdleAreaController.Instance is { } root
            ? IdleRemotes.EntryAt(root.idleRemotes.phaseCompletePrizes, passedPhase)
            : 0;
        moneyPrizeText.Text = moneyPrize.ToString();
    }

    public void SetPanel(bool isShown) => Node.SetActive(isShown);

    public void OnClickButton()
    {
        OnClaimTag?.Invoke(moneyPrize);
        SetPanel(false);
    }
}
