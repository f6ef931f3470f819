/*
 * Fills a paged panel with the levels of the active event and gives each item the one state that
 * fits it. Enabling the panel rebuilds the items from stored progress, the remote unlock levels
 * and the displayed level, then turns to the level the player should take next. Disabling it takes
 * the tap handlers back. The list class at the end finds the panel that belongs to an event kind.
 */
namespace Brakmoor.Game;

/// <summary>
/// The paged panel of a level-panel event. Each level is done, playable, unlockable by one rewarded ad, waiting for
/// the one before it, or locked until a displayed level.
/// </summary>
public sealed class CustomEventLevelPanelController : Component
{
    public required CustomEventLevelPanelItem[] levelPanelItems;
    public required Button closePanel;
    public required Rect panelRect;
    public required ScrollView pagedScrollView;
    public required CustomEventDataType eventType;

    public CustomEventDataType GetEventType() => eventType;

    public void OpenPanel() => Node.SetActive(true);

    public void ClosePanel() => Node.SetActive(false);

    protected override void OnEnable()
    {
        closePanel.Clicked += ClosePanel;
        SetPanelItems();
    }

    protected override void OnDisable()
    {
        closePanel.Clicked -= ClosePanel;
        // The handlers come back with the next SetPanelItems, which OnEnable runs.
        foreach (var item in levelPanelItems)
            item.RemoveTapHandler();
    }

    /// <summary>
    /// The order of the tests matters: done wins over unlocked, and unlocked over the level limit.
    /// With level 0 done, nothing unlocked by ads and the free entry on, level 1 becomes playable
    /// and level 2, if its limit is reached, waits for it.
    /// </summary>
    public void SetPanelItems()
    {
        if (CustomEventController.Instance is not { activeEventData: { } data } events)
            return;

        var name = data.eventName;
        // The counter starts at 0 and the limits are in displayed levels, so a stored 5 is
        // compared as 6.
        var level = Prefs.GetInt(Keys.LevelCounter) + 1;
        var unlockLevels = events.GetUnlockedLevelLimits();
        // The free entry is spent on the first level that is not done; later ones need an ad or a
        // stored unlock.
        var isFree = !RemoteConfigManager.Instance.hwIsRewardedEnterActive;
        var (hasCurrent, page) = (false, 0);
        foreach (var item in levelPanelItems)
        {
            var i = item.GetPanelLevelIndex();
            // An index past the end takes the nearest look, but an empty array has none to clamp
            // to.
            var look = data.levelPanelData.Length > 0 ? data.levelPanelData.AtClamped(i) : null;
            item.RemoveTapHandler();
            if (EventKeys.ListHolds(EventKeys.CompletedPanelLevels(name), i))
                item.ShowDone(look, data);
            else if (EventKeys.ListHolds(EventKeys.UnlockedPanelLevels(name), i) || isFree)
            {
                item.ShowPlayable(look, data);
                if (!hasCurrent)
                    page = i;
                (isFree, hasCurrent) = (false, true);
            }
            else if (i >= unlockLevels.Length)
                continue;
            else if (level < unlockLevels[i])
                item.ShowLocked(look, data, unlocksAt: unlockLevels[i]);
            else if (hasCurrent)
                item.ShowLocked(look, data, unlocksAt: null);
            else
            {
                item.ShowAdUnlockable(look, data);
                (page, hasCurrent) = (i, true);
            }
        }

        if (page != pagedScrollView.Page)
            pagedScrollView.GoToPage(page, atOnce: true);
    }
}

/// <summary>The level panels of all events; the active event takes the one made for its kind.</summary>
public sealed class CustomEventLevelPanelControllerList : Component
{
    public required List<CustomEventLevelPanelController> customEventLevelPanelControllers;

    /// <summary>
    /// Gives the first panel of that kind, or null when there is none.
    /// </summary>
    public CustomEventLevelPanelController? GetCustomEventLevelPanelController(CustomEventDataType type) =>
        customEventLevelPanelControllers.Find(panel => panel.GetEventType() == type);
}
