namespace Brakmoor.Game;

/// <summary>A station: its character, the building it belongs to, the upgrades it sells and the panel that sells them.</summary>
public sealed class NPCUpgradeData
{
    /// <summary>The assembly station's icon keeps its shape in the panel.</summary>
    public const string AssemblyStationName = "AssemblyAreaNPC";

    public required string name;

    /// <summary>The station's name as the panel shows it.</summary>
    public required string displayName;
    public required Template npcModel;
    public required Picture icon,
        title;
    public required IdleBuildingType bindedBuildingType;
    public required NPCUpgrade[] npcUpgrades;
    public required int panelId;

    int loads;

    /// <summary>Reads the stored levels and prices, and follows the runner's own upgrade screen while loaded.</summary>
    public void Load()
    {
        if (loads++ > 0)
            return;
        foreach (var upgrade in npcUpgrades)
            upgrade.SetUpgradeOnStart();
        UpgradeController.OnUpgrade += OnUpgrade;
    }

    public void Unload()
    {
        if (--loads > 0)
            return;
        loads = 0;
        UpgradeController.OnUpgrade -= OnUpgrade;
    }

    public void OnUpgrade(string upgradeString)
    {
        foreach (var upgrade in npcUpgrades)
            if (upgrade.upgradeString == upgradeString)
                upgrade.ExternalUpgrade();
    }

    public int GetPanelID() => panelId;
}
