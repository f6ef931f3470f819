namespace Brakmoor.Game;

/// <summary>The town as authored: its template, and the icons that the runner's upgrade buttons show in idle mode.</summary>
public sealed class IdleAreaData
{
    public required Picture tagIcon,
        rwTagVideoIcon;

    /// <summary>The whole town; the town root makes one copy in each game scene.</summary>
    public required Template areaTemplate;
}
