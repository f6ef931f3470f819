/*
 * Offers an ad that ends the cooldown: a tap is reported and the ad shown, and its callback ends
 * the wait and hides the panel.
 */
namespace Brakmoor.Game;

/// <summary>Ends air support's cooldown for a rewarded ad.</summary>
public sealed class ResetTimerPanel : Component
{
    public required Button resetTimeButton;

    static AirSupportController Controller => AirSupportController.InScene;
    static EventManager Events => ManagerLocator.Instance.eventManager;

    public void OnClickResetTime()
    {
        Events.SendAirSupportRwTimeResetTapped(GameManager.Instance.DisplayedLevel, Controller.currentUpgradeLevel);
        ControllerAds.Instance.ShowAds(ResetTimer, QuillonRewardedAd.RewardedAdCategory.Booster, "reset_timer");
    }

    public void ResetTimer(int val)
    {
        // Only a result of 1 counts as a watched ad; with another value the cooldown runs on and
        // the panel stays open.
        if (val != 1)
            return;

        Events.SendAirSupportRwTimeResetCompleted(GameManager.Instance.DisplayedLevel, Controller.currentUpgradeLevel);
        Controller.FinishTimer();
        Node.SetActive(false);
    }

    /// <summary>
    /// Polled, so the button goes dead as soon as no cooldown is running.
    /// </summary>
    protected override void OnPhysicsStep() => resetTimeButton.Interactable = Controller.isTimerRunning;
}
