namespace Brakmoor.Game;

/// <summary>One quest row of the quest panel: its text, its icon, its tick and the button that leads to it.</summary>
public sealed class MissionMenuItem : Component
{
    const float TickDelay = 0.2f,
        TickSeconds = 0.75f;

    public int missionID;
    public required Node notCompletedQuest,
        completedQuest;
    public required Image tickImage,
        missionIcon;
    public required Button doItButton;
    public required Label missionDetail;

    static ControllerMissionSystem Missions => ControllerMissionSystem.Instance!;

    public void SetMenuItem(int id, bool isCompleted, Picture? icon, string detail)
    {
        missionID = id;
        completedQuest.SetActive(isCompleted);
        notCompletedQuest.SetActive(!isCompleted);
        tickImage.FillAmount = isCompleted ? 1 : 0;
        missionIcon.Picture = icon;
        missionDetail.Text = detail;
    }

    public void SetMenuItemCompletedUI()
    {
        completedQuest.SetActive(true);
        notCompletedQuest.SetActive(false);
        tickImage.FillAmount = 0;
        tickImage.FillTo(1, TickSeconds).Delay(TickDelay).Ease(Ease.OutQuint);
        SFXMenager.instance?.PlayCorrectSound();
    }

    /// <summary>With the developer's shortcut the quest is done at once; else a run goal leads out to the next run.</summary>
    public void OnClickDoItButton()
    {
        const string set = IdleAreaController.MissionSet;
        if (
            RemoteConfigManager.Instance.developerConsoleActive
            && DeveloperOptions.Current?.MissionShortcutActive == true
        )
        {
            Missions.SetMissionCompleted(set, Missions.GetCurrentBundleID(set), missionID);
            return;
        }

        ControllerMissionUI.Instance?.CloseMissionPanel();
        if (Missions.GetMission(set, missionID)?.IsMissionPlayLevel() == true)
            IdlePanelController.Instance?.OnClickPlay();
    }

    protected override void OnEnable() => doItButton.Does(OnClickDoItButton);

    protected override void OnDisable() => doItButton.Clicked -= OnClickDoItButton;
}
