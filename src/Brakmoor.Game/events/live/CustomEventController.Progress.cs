/*
 * Carries a live event from level results to its payout. The level handlers report to
 * CustomEventEvents and ignore play outside the event; a level-panel win goes on to
 * SaveCompletedLevel, while a single-funnel event advances through OnEventLevelSucceed or a made
 * dunk. Both ways reach SetEventCompleted at the end, which opens the prize panel, and
 * OnClaimClicked then pays, resets the stored step and reloads. Progress lives in Prefs under the
 * event's name, while static flags carry the state of play across the reload.
 */
namespace Brakmoor.Game;

// What an event level's start, win and loss do to the event, and how the event ends and pays.
public sealed partial class CustomEventController
{
    /// <summary>
    /// An instance field, unlike the static play flags, so a newly created controller starts
    /// unclaimed.
    /// </summary>
    bool isClaimed;

    int PanelLevel => Prefs.GetInt(EventKeys.PlayedPanelLevel(Name));

    /// <summary>Advances the funnel, or completes the event on its last step.</summary>
    public void SetCustomEventLevel()
    {
        // An event switched off while its level was kept in play has nothing left to advance.
        if (activeEventData is null)
            return;

        var step = GetActiveLevel();
        // In a funnel of 5, steps 0 to 3 move on by one and step 4 completes the event; a stored
        // step beyond 4 completes it too.
        if (step >= Funnel.Length - 1)
            SetEventCompleted();
        else
            Prefs.SetInt(EventKeys.Step(Name), step + 1);
    }

    public void OnEventLevelSucceed() => SetCustomEventLevel();

    void OnLevelStarted()
    {
        if (!isPlayingEventLevel || activeEventData is null)
            return;

        CustomEventEvents.SendEventLevelStarted(
            Name,
            Data.isLevelPanelActive,
            Data.isLevelPanelActive ? PanelLevel : 0
        );
        CustomEventEvents.SendStartingManNumber(Name);
    }

    void OnWeaponSet(int gunIndex)
    {
        if (isPlayingEventLevel && activeEventData is not null)
            CustomEventEvents.SendLevelStartingGun(Name, gunIndex);
    }

    void OnLevelCompleted()
    {
        if (!isPlayingEventLevel || activeEventData is null)
            return;

        levelFailCount = 0;
        CustomEventEvents.SendObstacleHit(Name, LevelController.instance.obstacleKillValues);
        // Sent before SaveCompletedLevel, which may complete the event and overwrite the stored
        // value that PanelLevel reads.
        CustomEventEvents.SendEventLevelCompleted(
            Name,
            Data.isLevelPanelActive,
            Data.isLevelPanelActive ? PanelLevel : 0
        );
        CustomEventEvents.SendFinishingManNumber(Name);
        if (Data.isLevelPanelActive)
        {
            isPlayingEventLevel = false;
            SaveCompletedLevel();
        }
        isFinishedEventLevel = true;
    }

    void OnLevelFailed()
    {
        if (!isPlayingEventLevel || activeEventData is null)
            return;

        levelFailCount++;
        CustomEventEvents.SendObstacleHit(Name, LevelController.instance.obstacleKillValues);
        CustomEventEvents.SendEventLevelFailed(Name, Data.isLevelPanelActive, Data.isLevelPanelActive ? PanelLevel : 0);
    }

    void OnDunkEnded(bool isDunk)
    {
        if (isDunk && activeEventData is not null)
            SetCustomEventLevel();
    }

    void SaveCompletedLevel()
    {
        var key = EventKeys.CompletedPanelLevels(Name);
        // A level won again isn't added twice, so the length below counts distinct levels: with a
        // funnel of 3, winning 0, 0 and 1 leaves 2 and the event goes on.
        if (!EventKeys.ListHolds(key, PanelLevel))
            EventKeys.Append(key, PanelLevel);
        if (EventKeys.ListOf(key).Length >= Funnel.Length)
            SetEventCompleted();
    }

    void SetEventCompleted()
    {
        isFinishedEvent = true;
        Prefs.SetInt(EventKeys.Finished(Name), 1);
        SetEventPrize();
        // A single-funnel event keeps its step until the claim resets it; the panel's lists are
        // cleared right here.
        if (!Data.isLevelPanelActive)
            return;

        foreach (
            var key in (string[])
                [
                    EventKeys.PlayedPanelLevel(Name),
                    EventKeys.UnlockedPanelLevels(Name),
                    EventKeys.CompletedPanelLevels(Name),
                ]
        )
            Prefs.SetString(key, "");
    }

    /// <summary>The first completion of a prize event pays its skin, every later one money.</summary>
    void SetEventPrize()
    {
        var prizePanel = eventLevelEndController.prizePanelController;
        // An event outside PrizeEvents leaves isSkinPrize at the false set by OnCreate, so its
        // claim pays money.
        if (PrizeEvents.Contains(Name))
        {
            var counter = EventKeys.PrizeCounter(Name);
            // Read before the counter is raised, and kept in isSkinPrize for OnClaimClicked, which
            // could no longer tell the first completion from the counter.
            isSkinPrize = Prefs.GetInt(counter) == 0;
            if (isSkinPrize)
            {
                Prefs.SetInt(counter, 1);
                prizePanel.SetPrizeUI(Data);
            }
            else
                prizePanel.SetMoneyUI(Data, customEventRemotes.eventMoneyPrize);
        }

        eventLevelEndController.OpenPrizePanel();
        prizePanel.SetButtonFunction(OnClaimClicked);
    }

    public void OnClaimClicked()
    {
        // The reload comes at the end of the frame; a second tap before it would pay twice.
        if (isClaimed)
            return;

        isClaimed = true;
        Prefs.SetInt(EventKeys.Step(Name), 0);
        Prefs.SetInt(EventKeys.Unlocked(Name), 0);
        Prefs.SetInt(EventKeys.RewardedCount(Name), 0);
        if (isSkinPrize)
            ShopController.instance?.RewardCharacterSkin(Data.eventPrizeCharIndex);
        else
            UIManager.Instance.UpdateGoldText(
                isAnim: true,
                customEventRemotes.eventMoneyPrize,
                sendTransactionEvent: true,
                source: Name,
                level: GameManager.Instance.DisplayedLevel
            );
        // Cleared before the reload, which the static flag survives, so the next scene starts
        // outside the event.
        isPlayingEventLevel = false;
        GameManager.Instance.LoadScene();
    }
}
