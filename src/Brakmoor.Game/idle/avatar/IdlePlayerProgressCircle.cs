namespace Brakmoor.Game;

/// <summary>Keeps the ring over the avatar turned toward the camera.</summary>
public sealed class IdlePlayerProgressCircle : Component
{
    public Camera? gameCamera;

    protected override void OnFirstFrame() => gameCamera ??= Camera.Main;

    protected override void OnLateUpdate()
    {
        if (gameCamera is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
