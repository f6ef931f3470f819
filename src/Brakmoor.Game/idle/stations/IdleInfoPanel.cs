namespace Brakmoor.Game;

/// <summary>How the town works, shown once, on the first visit. Its button appears late, so that it is read.</summary>
public sealed class IdleInfoPanel : Component
{
    const float ButtonDelay = 2;

    public string isopenedString = "InfoPanelOpened";
    public required Node gotItButton;

    public bool IsOpened() => Prefs.GetInt(isopenedString) == 1;

    public void OpenPanel()
    {
        gotItButton.SetActive(false);
        Node.SetActive(true);
        After(ButtonDelay, () => gotItButton.SetActive(true));
    }

    public void ClosePanel()
    {
        Prefs.SetInt(IdleKeys.InfoPanelShown, 1);
        Node.SetActive(false);
    }

    public void SetPanelOpened() => Prefs.SetInt(isopenedString, 1);

    public void OnClickGotIt()
    {
        ClosePanel();
        ControllerMissionUI.Instance?.MissionPanelPopUp();
    }
}
