namespace Brakmoor.Game;

/// <summary>The town's quest button. It also pops the panel up when a quest is done, once the invasion notice is gone.</summary>
public sealed class ControllerMissionUI : Component
{
    const float PollSeconds = 0.1f;

    public required Button missionButton;
    public required ControllerMissionButton missionButtonController;

    public static ControllerMissionUI? Instance { get; private set; }

    Node Panel => missionButtonController.missionPanel.Node;

    public void OnClickMissionButton()
    {
        if (Panel.ActiveSelf)
        {
            CloseMissionPanel();
            return;
        }
        Panel.SetActive(true);
        Zembra.Event("idle_quest_icon_tapped", GameManager.Instance.DisplayedLevel);
    }

    public void CloseMissionPanel() => Panel.SetActive(false);

    public IEnumerator<Wait> OpenPanel()
    {
        while (ControllerIdleUI.Instance?.IsInvasionPanelOpen() == true)
            yield return Wait.Seconds(PollSeconds);
        Panel.SetActive(true);
    }

    public void MissionPanelPopUp()
    {
        // A hidden button runs no routine; the panel then shows the news the next time it opens.
        if (Node.IsActive)
            Run(OpenPanel());
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnEnable() => missionButton.Does(OnClickMissionButton);

    protected override void OnDisable() => missionButton.Clicked -= OnClickMissionButton;
}
