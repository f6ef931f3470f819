namespace Brakmoor.Game;

/// <summary>Air support's templates, and the pictures that the upgrade panel and the shop show of it.</summary>
public sealed class AirSupportData
{
    public required Color newManPowerColor,
        newBossColor;
    public required Picture newManPowerBg,
        newBossBg,
        newManPowerIcon,
        newBossIcon;

    /// <summary>By model index, like the templates.</summary>
    public required IReadOnlyList<Picture> shopItemIcons,
        shopLockedIcons;
    public required IReadOnlyList<Template> modelPrefabs,
        fireParticles;
    public required Template explosionParticle;
}

/// <summary>What one aircraft is sent out with.</summary>
/// <param name="particleObject">The missile's template.</param>
public sealed record AirSupport(
    float activeTime,
    Template particleObject,
    Node airVehicleContainer,
    bool isDoubleSupport
);
