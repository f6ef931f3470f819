/*
 * Reads the offset and pitch from the remote settings once, then puts the camera at the squad's
 * position plus that offset after each frame's updates; the offset does not turn with the squad.
 */
namespace Brakmoor.Game;

/// <summary>Looks down on the squad from a fixed offset and pitch.</summary>
public sealed class HwCameraController : Component
{
    Vector3 _cameraOffset,
        _cameraRotation;
    Node _characterParentTransform = null!;

    protected override void OnFirstFrame()
    {
        var remote = RemoteConfigManager.Instance;
        _characterParentTransform = PathFollower.instance.Node;
        _cameraRotation = new(remote.hwCameraRotation, 0, 0);
        _cameraOffset = new(remote.hwCameraX, remote.hwCameraY, remote.hwCameraZ);
        // Places the camera at once, without waiting for the next late update.
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (_characterParentTransform is null)
            return;
        Node.Place(_characterParentTransform.Position + _cameraOffset, Space.Euler(_cameraRotation));
    }
}
