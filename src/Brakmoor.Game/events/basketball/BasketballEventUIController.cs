/*
 * Decides what follows a finished dunk. A hit ends the level unless it was the last step, a first
 * miss opens the offer of a second chance, and a miss after a claimed chance fails the level.
 * Claiming goes through an ad, whose answer of 1 raises SecondChanceClaimed; the player controller
 * listens to it and returns to its start.
 */
namespace Brakmoor.Game;

/// <summary>The finale's screens: the strip of steps, and one second chance after a miss.</summary>
public sealed class BasketballEventUIController : Component
{
    const float NoThanksDelaySeconds = 1.5f,
        CloseDelaySeconds = 0.7f;

    /// <summary>
    /// Set when the reward is granted, not when the panel opens, so a declined or failed ad does
    /// not use up the chance.
    /// </summary>
    public bool isRwOffered;
    public required Node rwOfferPanel;
    public required EventLevelFunnelController eventLevelFunnelController;
    public required Button rwOfferButton,
        noThanksButton;
    public bool isPlayingLastLevel;

    public static event Action? SecondChanceClaimed;

    public void OnClickSecondChanceRw()
    {
        // Locked while the ad is pending, so a second tap cannot ask for another.
        rwOfferButton.Interactable = false;
        var willAnswer = ControllerAds.Instance.ShowAds(
            OnSecondChanceRewarded,
            QuillonRewardedAd.RewardedAdCategory.Other,
            "second_chance"
        );

        // With no ad to show there is no answer either, and the offer must stay open.
        if (!willAnswer)
            OnSecondChanceRewarded(0);
    }

    public void OnClickNoThanks()
    {
        rwOfferPanel.SetActive(false);
        UIManager.Instance.LevelFail();
    }

    public void OnClickRetryLevel() => UIManager.Instance.LevelFail();

    public void OnClickLeaveEvent() { }

    protected override void OnCreate()
    {
        if (
            CustomEventController.PlayedEvent is not { isLevelPanelActive: false }
            || CustomEventController.Instance is not { } events
        )
            return;

        eventLevelFunnelController.OpenLevelFunnel();
        // The active level counts from zero: of 5 levels, index 4 is the last.
        isPlayingLastLevel = events.GetLevelLength() == events.GetActiveLevel() + 1;
    }

    protected override void OnEnable() => BasketballPlayerController.OnDunkEnded += OnDunkEnded;

    protected override void OnDisable() => BasketballPlayerController.OnDunkEnded -= OnDunkEnded;

    void OnDunkEnded(bool isDunk)
    {
        if (isDunk)
        {
            // On the last step the event is complete, and its prize panel is already open.
            if (!isPlayingLastLevel)
                UIManager.Instance.LevelEnd();
        }
        else if (isRwOffered)
            UIManager.Instance.LevelFail();
        else
        {
            rwOfferButton.Interactable = true;
            // The way out is hidden at first and appears after 1.5 seconds.
            noThanksButton.Node.SetActive(false);
            rwOfferPanel.SetActive(true);
            After(NoThanksDelaySeconds, () => noThanksButton.Node.SetActive(true));
        }
    }

    void OnSecondChanceRewarded(int value)
    {
        // Any answer but 1 gives no reward and makes both choices available again.
        if (value != 1)
        {
            rwOfferButton.Interactable = true;
            noThanksButton.Node.SetActive(true);
            return;
        }

        // Set before the event is raised, so the retry it starts already counts as the last
        // chance.
        isRwOffered = true;
        SecondChanceClaimed?.Invoke();
        After(CloseDelaySeconds, () => rwOfferPanel.SetActive(false));
    }
}
