namespace Brakmoor.Game;

// The entry screen that opens by itself at levels that the remote values choose.
public sealed partial class CustomEventController
{
    const float PopUpPollSeconds = 0.1f;

    int[] ForceLandings => customEventRemotes.eventForceLandingLevels;

    bool IsPopUpPossible()
    {
        if (!Data.isLevelPanelActive && Prefs.GetInt(EventKeys.Unlocked(Name)) != 0)
            return false;
        return !(
            Prefs.GetInt(EventKeys.PopUpShownLevel(Name)) == 1
            && Prefs.GetInt(EventKeys.LastPopUpIndex(Name)) == ForceLandings.Length
        );
    }

    /// <summary>
    /// For a single-funnel event the list holds the gaps between pop-ups after the first, which opens at the event's
    /// own level; for a level-panel event it holds the unlock levels themselves.
    /// </summary>
    IEnumerator<Wait> ForcePopUp()
    {
        var game = GameManager.Instance;
        while (!ControllerAds.Instance.IsRewardedVideoAvailable())
        {
            yield return Wait.Seconds(PopUpPollSeconds);
            if (game.isPlaying)
                yield break;
        }
        if (game.isPlaying || isPlayingEventLevel)
            yield break;

        var level = game.DisplayedLevel;
        var (shownKey, indexKey) = (EventKeys.PopUpShownLevel(Name), EventKeys.LastPopUpIndex(Name));
        var (shown, index) = (Prefs.GetInt(shownKey), Prefs.GetInt(indexKey));
        if (Data.isLevelPanelActive)
        {
            if (index > ForceLandings.Length - 1 || shown == level || level != ForceLandings[index])
                yield break;
            Prefs.SetInt(shownKey, level);
            Prefs.SetInt(indexKey, index + 1);
        }
        else if (shown == 0)
        {
            if (level < customEventRemotes.eventActiveLevel)
                yield break;
            Prefs.SetInt(shownKey, level);
        }
        else
        {
            if (index >= ForceLandings.Length || shown == level || level < shown + ForceLandings[index])
                yield break;
            Prefs.SetInt(indexKey, index + 1);
            Prefs.SetInt(shownKey, level);
        }
        OpenEntry();
    }

    /// <summary>The level panel of a level-panel event, else the entry panel.</summary>
    public void OpenEntry()
    {
        if (Data.isLevelPanelActive)
            customEventLevelPanel?.OpenPanel();
        else
            customEventPanel.OpenPanel();
    }
}
