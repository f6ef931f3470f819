/*
 * Takes the camera off its usual movement, hangs it on the holder and tweens it to the remote
 * height, distance and angle while the holder makes a half turn. The end of that turn raises the
 * rotate-complete event.
 */
namespace Brakmoor.Game;

/// <summary>Swings the camera round behind the runner, which then looks down the field.</summary>
public sealed class NewLevelEndCameraController : Component
{
    public required CameraMovement _cameraMovement;
    public required Camera _camera;

    public void RotateCamera(Node holder)
    {
        var remote = RemoteConfigManager.Instance;
        var seconds = remote.newLevelEndTurnDuration;
        _camera.Far = 2000;
        _cameraMovement.isCameraActive = false;
        var camera = _camera.Node;
        camera.KillTweens();
        // Keeping the world pose avoids a jump: the tweens start from where the camera already is.
        camera.SetParent(holder, keepWorld: true);
        camera.RotateLocalTo(new Vector3(remote.newLevelEndCameraAngle, 0, 0), seconds).Ease(Ease.InSine);
        camera
            .MoveLocalTo(new(0, remote.newLevelEndCameraHeight, -remote.newLevelEndCameraDistance), seconds)
            .Ease(Ease.InSine);
        // The three tweens share one duration and start together, so the end of this one stands
        // for them all.
        holder
            .RotateLocalTo(holder.LocalEuler + new Vector3(0, 180, 0), seconds)
            .Ease(Ease.InSine)
            .OnComplete(() => NewLevelEndEvents.OnNewLevelEndCameraRotateComplete?.Invoke());
    }
}
