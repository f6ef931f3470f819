/*
 * Shows the won pot with the chest that fits the idle setting, and leaves claiming and paying to
 * the base class.
 */
namespace Brakmoor.Game;

public sealed class JackpotUICompletePanel : JackpotPotPanel
{
    public required Node _tagChest,
        _moneyChest;

    public void GetReward() => ClaimReward();

    protected override void OnEnable()
    {
        base.OnEnable();
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
        ShowIcons();
        _tagChest.SetActive(IsIdle);
        _moneyChest.SetActive(!IsIdle);
    }
}
