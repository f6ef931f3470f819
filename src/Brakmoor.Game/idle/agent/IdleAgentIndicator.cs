namespace Brakmoor.Game;

/// <summary>The marker over the agent, always turned to the camera.</summary>
public sealed class IdleAgentIndicator : Component
{
    public Node? _cameraTransform;

    protected override void OnLateUpdate()
    {
        if (_cameraTransform is { } camera)
            Node.Rotation = camera.Rotation;
    }
}
