namespace Brakmoor.Game;

// The crossing into the town.
public sealed partial class CameraMovement
{
    static readonly Vector3 TownGate = new(0, 25, 190);

    /// <summary>Stands at the town's gate while the doors are closed, then lets the town open.</summary>
    public void MoveCameraToIdleArea()
    {
        isFollow = false;
        Node.KillTweens();
        Node.Position = TownGate;
        UIManager.Instance.DeactivateTransitionImage();
    }
}
