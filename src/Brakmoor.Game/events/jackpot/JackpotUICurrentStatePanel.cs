/*
 * Shows a run in progress from the stored state at each enable: pot, step lights and claim button.
 * Claiming is inherited; continuing only hides the panel and leaves the run stored.
 */
namespace Brakmoor.Game;

public sealed class JackpotUICurrentStatePanel : JackpotPotPanel
{
    public required List<Node> _panels;
    public required Button _claimButton;
    public bool _isStart = true;

    public void ContinueJackpot() => Node.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowIcons();
        var pot = JackpotStates.GetJackpotEarnAmount();
        var step = JackpotStates.GetJackpotProgressIndex();
        _rewardedText.Text = $"{pot}";
        ShowSteps(_panels);
        // A run takes no gold before its first win, so at step 0 there is nothing to claim.
        _claimButton.Interactable = step != 0;
        if (step >= JackpotConsts.JackpotProgressCompleteIndex)
            return;
        if (step == 0)
            _rewardedText.Text = "0";
        else
            Run(CaptionRoutine(pot));
    }

    /// <summary>The gold of the last level flies into the pot.</summary>
    IEnumerator<Wait> CaptionRoutine(int pot)
    {
        yield return _isStart ? Wait.Seconds(1) : Wait.Frame;
        if (RemoteList.Int(_rewardedText.Text) == pot)
            yield return Wait.Frame;
        else if (JackpotUIManager.Current is { } manager)
            yield return Wait.For(Run(manager.TagSaveRoutine(_rewardedText.Node)));
        // The store is read again because a claim during the wait sets the pot to 0.
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
    }
}
