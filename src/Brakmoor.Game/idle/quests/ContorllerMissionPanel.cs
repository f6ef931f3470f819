namespace Brakmoor.Game;

/// <summary>A panel that lists the current bundle of one quest set, with its progress and its prize stars.</summary>
public abstract class ContorllerMissionPanel : Component
{
    public readonly List<MissionMenuItem> questMenuItems = [];
    public required string missionName;
    public required Template missionMenuItem;
    public required Node missionItemParent;
    public required MissionProgressBar progressBar;
    public required PrizePanelController prizePanel;

    public abstract void SetMissionMenuItems();

    public abstract void SetCompletedMissionUI(int missionID);

    public abstract void DeleteMenuItems();

    public abstract void SetCompletedBundleUI();

    public abstract void ResetMissionPanel();

    public abstract void SetBundlePrizeStarPanel(bool isUpdate);

    public abstract void SetProgressBar();

    public abstract void ResetProgressBar();
}
