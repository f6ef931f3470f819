/*
 * Draws one level of the event panel and handles a tap on it. The panel controller calls one of
 * the Show methods, which sets the pictures, texts and button, and hooks up a tap only where the
 * level can be entered. A tap then either starts the level or shows a rewarded ad, whose success
 * stores the unlock and starts the level too. The choice reaches the next scene through static
 * fields of CustomEventController and a stored key.
 */
namespace Brakmoor.Game;

/// <summary>One event level on the level panel.</summary>
public sealed class CustomEventLevelPanelItem : Component
{
    public const string DoneText = "DONE!",
        PlayText = "PLAY";

    public required Button playButton;
    public required Image playButtonImage;
    public required Node playText,
        rwIcon;
    public required Label levelText,
        lockedLevelStatus;
    public required Image levelIcon;

    /// <summary>The item's step in the event's funnel, from 0.</summary>
    public required int levelIndex;

    /// <summary>The play button's face: one colour to play, another when it asks for an ad.</summary>
    public Color playColor = Color.White,
        adColor = Color.White;

    /// <summary>
    /// The handler now on the button, or null. It is kept because an event can only drop a delegate
    /// equal to the one that was added.
    /// </summary>
    Action? onTap;

    public int GetPanelLevelIndex() => levelIndex;

    /// <summary>Takes back this item's tap handler, and leaves the button's others, such as its sound.</summary>
    public void RemoveTapHandler()
    {
        if (onTap is not null)
            playButton.Clicked -= onTap;
        onTap = null;
    }

    void OnTap(Action action)
    {
        // Without this, refilling the panel would stack handlers, and one tap would start the
        // level or the ad several times.
        RemoveTapHandler();
        playButton.Clicked += onTap = action;
    }

    /// <summary>
    /// Needs an active event, so it is read only from taps and ad results, not while drawing.
    /// </summary>
    string Name => CustomEventController.Instance!.activeEventData!.eventName;

    public void ShowDone(CustomEventLevelPanelData? look, CustomEventData data)
    {
        levelIcon.Picture = look?.unlockedLevelIcon;
        SetPlayButton(data.lockedPlayButton, isOpen: false, withAd: false);
        lockedLevelStatus.Node.SetActive(false);
        ShowLevelText(DoneText);
    }

    public void ShowPlayable(CustomEventLevelPanelData? look, CustomEventData data)
    {
        levelIcon.Picture = look?.unlockedLevelIcon;
        SetPlayButton(data.unlockedPlayButton, isOpen: true, withAd: false);
        lockedLevelStatus.Node.SetActive(false);
        ShowLevelText(PlayText);
        OnTap(PlayEventLevel);
    }

    /// <param name="unlocksAt">The displayed level that opens it; none while it waits for the level before.</param>
    public void ShowLocked(CustomEventLevelPanelData? look, CustomEventData data, int? unlocksAt)
    {
        levelIcon.Picture = look?.lockedLevelIcon;
        SetPlayButton(data.lockedPlayButton, isOpen: false, withAd: false);
        // The index counts from 0 and the caption from 1, so index 2 reads "LEVEL 3".
        ShowLevelText("LEVEL " + (levelIndex + 1));
        lockedLevelStatus.Node.SetActive(unlocksAt is not null);
        if (unlocksAt is { } level)
            lockedLevelStatus.Text = "Unlocks at level " + level;
    }

    public void ShowAdUnlockable(CustomEventLevelPanelData? look, CustomEventData data)
    {
        levelIcon.Picture = look?.unlockedLevelIcon;
        SetPlayButton(data.unlockedPlayButton, isOpen: true, withAd: true);
        lockedLevelStatus.Node.SetActive(false);
        // The ad face uses playText and the ad icon in place of this caption.
        levelText.Node.SetActive(false);
        OnTap(WatchRewarded);
    }

    public void WatchRewarded()
    {
        CustomEventEvents.SendRwIconTapped(Name, true, levelIndex);
        ControllerAds.Instance.ShowAds(RewardedStatus, QuillonRewardedAd.RewardedAdCategory.Level, "level_end_prize");
    }

    /// <summary>
    /// Only 1 counts as a watched ad; any other value leaves the level as it was, with nothing
    /// reported or stored.
    /// </summary>
    public void RewardedStatus(int value)
    {
        if (value != 1)
            return;

        CustomEventEvents.SendRwWatched(Name, true, levelIndex);
        // The unlock is stored before the level starts, so a player who leaves or loses can enter
        // again without another ad. The check keeps the index from entering the list twice.
        var key = EventKeys.UnlockedPanelLevels(Name);
        if (!EventKeys.ListHolds(key, levelIndex))
            EventKeys.Append(key, levelIndex);
        PlayEventLevel();
    }

    public void PlayEventLevel()
    {
        // The index and the playing flag are set before the scene load is requested, so that the
        // new scene can find them.
        CustomEventController.levelIndex = levelIndex;
        Prefs.SetInt(EventKeys.PlayedPanelLevel(Name), levelIndex);
        CustomEventController.isPlayingEventLevel = true;
        GameManager.Instance.LoadScene();
    }

    void SetPlayButton(Picture? face, bool isOpen, bool withAd)
    {
        // An event without its own face leaves the picture already on the button.
        if (face is not null)
            playButtonImage.Picture = face;
        playButtonImage.Color = withAd ? adColor : playColor;
        playButton.Interactable = isOpen;
        playText.SetActive(withAd);
        rwIcon.SetActive(withAd);
    }

    void ShowLevelText(string text)
    {
        levelText.Text = text;
        levelText.Node.SetActive(true);
    }
}
