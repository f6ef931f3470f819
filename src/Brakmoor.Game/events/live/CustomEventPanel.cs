/*
 * Runs the entry panel where rewarded ads are counted until the event can be played. SetPanel must
 * come first, because the other steps take the event's name and the needed count from it. Each
 * successful ad raises a stored count, and CheckRewardedStatus then redraws the counter and swaps
 * the ad button for the play button once the count is reached. Playing sets a static flag and
 * loads the scene.
 */
namespace Brakmoor.Game;

/// <summary>The entry panel of a single-funnel event: some rewarded ads unlock its play button.</summary>
public sealed class CustomEventPanel : Component
{
    const float NoThanksDelaySeconds = 2.5f;

    public required Image panelBg;
    public required Label rewardedCountText;
    public required Button closeButton,
        watchRewardedButton,
        playEventButton;
    public required Image noThanksbuttonImage,
        topTitleImage;
    public required Image watchRewardedFace,
        playEventFace;

    public int entranceRwAmount;
    public CustomEventData? customEventData;

    string Name => customEventData!.eventName;

    public void SetPanel(CustomEventData data, int entranceAmount)
    {
        (customEventData, entranceRwAmount) = (data, entranceAmount);
        if (data.panelBgImage is not null)
            panelBg.Picture = data.panelBgImage;
        panelBg.Color = data.panelBgColor;
        if (data.noThanksButtonSprite is not null)
            noThanksbuttonImage.Picture = data.noThanksButtonSprite;
        // Set even when null, unlike the other pictures, so no title from an earlier event stays
        // behind.
        topTitleImage.Picture = data.topTitleImageSprite;
        if (data.rewardedButtonSprite is not null)
            watchRewardedFace.Picture = playEventFace.Picture = data.rewardedButtonSprite;

        closeButton.Does(ClosePanel);
        watchRewardedButton.Does(WatchRewarded);
        playEventButton.Does(PlayEvent);
        CheckRewardedStatus();
    }

    /// <summary>
    /// With 3 ads needed, 2 watched shows "2/3" and keeps the ad button; 4 watched shows "3/3" and
    /// the play button. A needed count of 0 opens the event at once. The unlocked key is only ever
    /// set here, not cleared.
    /// </summary>
    public void CheckRewardedStatus()
    {
        var watched = Prefs.GetInt(EventKeys.RewardedCount(Name));
        rewardedCountText.Text = $"{Math.Min(watched, entranceRwAmount)}/{entranceRwAmount}";
        var isOpen = watched >= entranceRwAmount;
        if (isOpen)
            Prefs.SetInt(EventKeys.Unlocked(Name), 1);
        watchRewardedButton.Node.SetActive(!isOpen);
        playEventButton.Node.SetActive(isOpen);
    }

    public void OpenPanel()
    {
        // The button is hidden on each opening and comes back after the delay.
        noThanksbuttonImage.Node.SetActive(false);
        Node.SetActive(true);
        After(NoThanksDelaySeconds, () => noThanksbuttonImage.Node.SetActive(true));
    }

    public void ClosePanel() => Node.SetActive(false);

    public void WatchRewarded()
    {
        CustomEventEvents.SendRwIconTapped(Name, false, 0);
        ControllerAds.Instance.ShowAds(OnRewarded, QuillonRewardedAd.RewardedAdCategory.Level, "reward_icon");
    }

    /// <summary>
    /// Only 1 earns credit. The count is stored before the redraw, which reads it back.
    /// </summary>
    void OnRewarded(int value)
    {
        if (value != 1)
            return;

        CustomEventEvents.SendRwWatched(Name, false, 0);
        Prefs.AddInt(EventKeys.RewardedCount(Name), 1);
        CheckRewardedStatus();
    }

    public void PlayEvent()
    {
        // Set before the load is requested, so the new scene knows that it is an event level.
        CustomEventController.isPlayingEventLevel = true;
        GameManager.Instance.LoadScene();
        CustomEventEvents.SendEventEntered(Name);
    }
}
