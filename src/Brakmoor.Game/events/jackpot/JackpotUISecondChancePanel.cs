/*
 * Offers a failed run a way on: accepting shows a rewarded ad whose result arrives in OnReward,
 * refusing clears the stored run. Each enable begins with the offer; a reward swaps it for the
 * last-chance view, from which ContinueJackpot hides the panel and keeps the run.
 */
using RewardedAdCategory = Brakmoor.Publisher.QuillonRewardedAd.RewardedAdCategory;

namespace Brakmoor.Game;

public sealed class JackpotUISecondChancePanel : JackpotPotPanel
{
    public required List<Node> _panels;
    public required Node _secondChancePanel,
        _lastChancePanel;
    public required Node _tagRewardIcon,
        _moneyRewardIcon;

    public void AcceptSecondChance() =>
        ControllerAds.Instance.ShowAds(OnReward, RewardedAdCategory.Other, "accept_second_chance");

    /// <summary>Ends the run, and reports the step at which it failed.</summary>
    public void RefuseSecondChance()
    {
        // Raised before the reset, because a listener that reads the stored step afterwards would
        // find 0.
        JackpotEventBus.OnJackpotFail?.Invoke();
        JackpotStates.ResetJackpot();
        Node.SetActive(false);
    }

    public void ContinueJackpot() => Node.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        _secondChancePanel.SetActive(true);
        _lastChancePanel.SetActive(false);
        ShowSteps(_panels);
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
        ShowIcons();
        _tagRewardIcon.SetActive(IsIdle);
        _moneyRewardIcon.SetActive(!IsIdle);
    }

    void OnReward(int val)
    {
        // Only 1 grants the chance; after another value the offer stays open and the run is
        // unchanged.
        if (val != 1)
            return;

        JackpotStates.EnableSecondChance();
        // Taken: the next scene start must not ask for it again.
        JackpotStates.JackpotPanelToShow = JackpotPanelType.Progress;
        JackpotEventBus.OnJackpotSecondChanceActivated?.Invoke();
        _lastChancePanel.SetActive(true);
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
        _secondChancePanel.SetActive(false);
    }
}
