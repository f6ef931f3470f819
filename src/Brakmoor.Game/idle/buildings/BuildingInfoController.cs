namespace Brakmoor.Game;

/// <summary>The name over a building that has not been built yet, or the note that it waits for the next phase.</summary>
public sealed class BuildingInfoController : Component
{
    public const string UnlocksNextPhase = "Unlocks next phase!";
    const float UnlocksDelay = 2;

    public required IText buildingInfoText;
    public required Node buildingInfoNode;
    public required LevelEndIdleSlot slotInfo;
    public required UpgraderBuilding upgraderBuilding;
    ScheduledCall? opening;

    public static string NameOf(IdleBuildingType type) =>
        type switch
        {
            IdleBuildingType.Hangar => "Aircraft Shed",
            IdleBuildingType.BossGenerator => "Boss Hub",
            IdleBuildingType.Statue => "Monument",
            _ => type.ToString(),
        };

    public void SetBuildingNames()
    {
        if (upgraderBuilding.upgradeData.GetUpgradeLevel() != 0 || upgraderBuilding.isInvaded)
            return;
        buildingInfoText.Text = NameOf(upgraderBuilding.upgradeData.buildingType);
        buildingInfoNode.SetActive(true);
    }

    public void CloseInfoText()
    {
        opening?.Cancel();
        buildingInfoNode.SetActive(false);
    }

    public void DelayedOpenInfoText(float delay)
    {
        opening?.Cancel();
        opening = After(delay, () => buildingInfoNode.SetActive(true));
    }

    /// <summary>On the last map there is no next phase to wait for, so the note is not shown.</summary>
    public void SetUnlocksInfoText()
    {
        if (IdleAreaController.Instance?.IsLastMap() == true)
            return;
        buildingInfoText.Text = UnlocksNextPhase;
        DelayedOpenInfoText(UnlocksDelay);
    }

    protected override void OnEnable()
    {
        buildingInfoNode.SetActive(false);
        UpgraderBuilding.OnBuildingUpgraded += OnBuildingUpgraded;
        SetBuildingNames();
    }

    protected override void OnDisable() => UpgraderBuilding.OnBuildingUpgraded -= OnBuildingUpgraded;

    /// <summary>Any building that gains a level hides every name, until the town is shown again.</summary>
    void OnBuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        if (!isStart)
            CloseInfoText();
    }
}
