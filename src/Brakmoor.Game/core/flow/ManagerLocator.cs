namespace Brakmoor.Game;

/// <summary>The scene's directory of shared managers. Each feature adds its own entry in a file of its own.</summary>
public sealed partial class ManagerLocator : Component
{
    public required EventManager eventManager;
    public required StatsManager statsManager;

    public static ManagerLocator Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
