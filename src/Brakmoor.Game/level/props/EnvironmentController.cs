namespace Brakmoor.Game;

/// <summary>The scene's anchor for those who need its camera.</summary>
public sealed class EnvironmentController : Component
{
    public required Camera mainCamera;

    public static EnvironmentController? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Node.Remove();
    }
}
