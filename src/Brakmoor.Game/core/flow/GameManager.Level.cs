/*
 * Opens a level on the player's tap and closes it when it is won or lost. StartGame raises
 * OnLevelStarted before it sets the squad and the spawner going. LevelController then calls
 * FinishGame or GameOver, and both raise their event first, clear isPlaying and send the reports.
 * A win normally passes through GameWon, which stores the next level in Prefs but leaves
 * activeLevel alone, so everything after it still sees the level just played.
 */
namespace Brakmoor.Game;

// The start and the two ends of a level.
public sealed partial class GameManager
{
    const float CaptionSeconds = 2;

    static readonly int[] AttributionMilestones = [10, 20, 30, 40, 50, 100, 200];
    static readonly int[] AnalyticsMilestones = [5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    /// <summary>The tap to start.</summary>
    public void StartGame()
    {
        OnLevelStarted?.Invoke();
        isPlaying = true;
        SetAppClosedLocation(AppClosedLocation.in_game);
        UIManager.Instance.LevelStart();
        UIColorWheelPanel.Instance?.StopReminderPopupWait();

        // An event level hides its caption at once; the others keep it for CaptionSeconds after
        // the tap.
        if (CustomEventController.isPlayingEventLevel)
            CloseLevelParent();
        textLevelCounter.Text = LevelCaption;
        VessaGamesManager.Vibrate(VibrateTypes.Rigid);
        Report(EventTypes.Start);

        CharacterParent.instance.StartMovement();
        EnemySpawner.instance?.StartSpawn();
        After(CaptionSeconds, CloseLevelParent);
        ReportMilestones();
    }

    public void FinishGame()
    {
        // Listeners may change the mode flags that the rest of this reads.
        OnLevelCompleted?.Invoke();
        isPlaying = false;
        if (Remote.isIdleLevelEndActive)
        {
            CountQuestKills();
            CloseIdleRun();
        }
        ReportFrameRate();
        SetAppClosedLocation(AppClosedLocation.level_complete);

        // When the event controller takes over the ending, the usual panel, the report and GameWon
        // are skipped, so no counter advances here.
        if (CustomEventController.Instance?.CheckLevenEndActive() == true)
            CustomEventController.Instance.StartLevelEnd();
        else
        {
            UIManager.Instance.LevelEnd();
            VessaGamesManager.Vibrate(VibrateTypes.Success);
            // Must come before GameWon, which clears IsDifficultLevel: a hard win would otherwise
            // be reported as a campaign level.
            Report(EventTypes.Complete);
            GameWon();
        }

        if (Remote.isIdleLevelEndActive)
            EarnIdleCurrencies();
        ClearFreeUpgrades(Upgrades.Manpower, Upgrades.Income, Upgrades.Boss);
    }

    /// <summary>Advances whichever counter the won level belongs to.</summary>
    public void GameWon()
    {
        if (Remote.isIdleLevelEndActive)
            CountQuestWin();
        if (CustomEventController.isPlayingEventLevel)
        {
            CustomEventController.Instance?.SetCustomEventLevel();
            return;
        }
        if (BonusLevelController.isPlayingBonusLevel)
            return;

        if (!CustomEventController.isFinishedEventLevel)
        {
            // Read before the flag is cleared below. Winning with activeLevel 4 stores 5 under the
            // key of the track played, and the next scene shows it as level 6.
            var counter = DifficultLevelStates.IsDifficultLevel ? Keys.ActiveDifficultLevelIndex : Keys.LevelCounter;
            Prefs.SetInt(counter, activeLevel + 1);
            DifficultLevelStates.IsDifficultLevel = false;
        }

        if (Remote.dynamicDifficultyActive)
            DynamicDifficultyCalculator.OnLevelCompleted();
    }

    /// <summary>
    /// Writes no level counter and leaves IsDifficultLevel set, so a lost level stays the current
    /// one.
    /// </summary>
    public void GameOver()
    {
        OnLevelFailed?.Invoke();
        isPlaying = false;
        if (Remote.isIdleLevelEndActive)
        {
            CloseIdleRun();
            Prefs.SetInt("ConsecutiveLevelMission", 0);
            CountQuestKills();
        }
        SetAppClosedLocation(AppClosedLocation.level_failed);
        ReportFrameRate();

        Report(EventTypes.Fail);
        if (DifficultLevelStates.IsDifficultLevel)
            DifficultLevelEventBus.OnShowFailPanel?.Invoke();
        else
            UIManager.Instance.LevelFail();
        VessaGamesManager.Vibrate(VibrateTypes.Fail);

        if (
            Remote.dynamicDifficultyActive
            && !BonusLevelController.isPlayingBonusLevel
            && !CustomEventController.isPlayingEventLevel
        )
            DynamicDifficultyCalculator.OnLevelFailed();
    }

    /// <summary>The hard track sends reports of its own.</summary>
    void Report(EventTypes moment)
    {
        if (!DifficultLevelStates.IsDifficultLevel)
            VessaGamesManager.GameStateEvent(moment, DisplayedLevel);
    }

    void ReportFrameRate()
    {
        if (!ManagerLocator.Instance.Exists())
            return;

        var stats = ManagerLocator.Instance.statsManager;
        ManagerLocator.Instance.eventManager.SendFpsEvent(DisplayedLevel, stats.GetAverageFps());
        stats.SetSessionFPS();
    }

    /// <summary>
    /// The two lists count differently: activeLevel starts at 0, DisplayedLevel at 1. With
    /// activeLevel 9 this logs Level_10, and with activeLevel 10 it tracks level_10.
    /// </summary>
    void ReportMilestones()
    {
        if (AttributionMilestones.Contains(activeLevel))
            MilestoneEventController.TrackAttribution($"level_{activeLevel}");
        if (AnalyticsMilestones.Contains(DisplayedLevel))
            MilestoneEventController.LogCount($"Level_{DisplayedLevel}");
    }
}
