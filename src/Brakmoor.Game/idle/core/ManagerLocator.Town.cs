namespace Brakmoor.Game;

public sealed partial class ManagerLocator
{
    /// <summary>The town root that outlived the scene loads, not the copy that this scene made and removed.</summary>
    public IdleAreaController? idleAreaController => IdleAreaController.Instance;
}
