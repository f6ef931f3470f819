/*
 * Turns the label's node towards the main camera in every late update, and leaves it alone when
 * there is none.
 */
namespace Brakmoor.Game;

/// <summary>Keeps the squad's count turned to the camera.</summary>
public sealed class HwCharacterCountText : Component
{
    protected override void OnFirstFrame()
    {
        // A local half turn, so it is kept as the parent swings round.
        if (Node.Children is [var first, ..])
            first.LocalRotation = Space.Yaw(180);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Node is { } camera)
            Node.Rotation = Space.Look(camera.Position - Node.Position);
    }
}
