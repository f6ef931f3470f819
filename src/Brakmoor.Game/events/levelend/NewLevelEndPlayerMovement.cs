/*
 * Moves its node forward once the camera turn has ended, and slides the marked runner sideways
 * beneath it. StartMoving caches the direction and speed and sets _isMoving; OnUpdate then works
 * on two levels, the node's own position for the advance and the runner's local X for steering.
 * Completing the level clears the flag and so stops both.
 */
namespace Brakmoor.Game;

/// <summary>Carries the runner down the field; a drag steers it across.</summary>
public sealed class NewLevelEndPlayerMovement : Component
{
    const float Damping = 50;

    /// <summary>The drag is measured in pixels of a screen this wide, whatever the window's size.</summary>
    const float ReferenceWidth = 1080;

    bool _isMoving;
    Vector3 _direction;
    float _verticalSpeed,
        _steer;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    protected override void OnEnable()
    {
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete += StartMoving;
        GameManager.OnLevelCompleted += Stop;
    }

    protected override void OnDisable()
    {
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete -= StartMoving;
        GameManager.OnLevelCompleted -= Stop;
    }

    protected override void OnUpdate()
    {
        if (!_isMoving)
            return;

        Node.Position += _direction * _verticalSpeed * Time.Delta;
        if (Node.FindInChildren<NewLevelEndPlayerShoot>()?.Node is not { } runner)
            return;

        var limit = Remote.newLevelEndHorizontalLimit;
        if (Input.IsHeld(MouseButton.Primary))
        {
            var drag = Input.PointerDelta.X / Screen.Width * ReferenceWidth;
            _steer = Math.Clamp(_steer + drag * Remote.newLevelEndHorizontalSpeed * 0.001f, -limit, limit);
        }
        // The exponential makes the share of the gap closed depend on elapsed time and not on
        // frame count: about 57% in 1/60 s, 81% in 1/30 s.
        var x = float.Lerp(runner.LocalPosition.X, _steer, 1 - MathF.Exp(-Damping * Time.Delta));
        runner.LocalPosition = runner.LocalPosition with { X = Math.Clamp(x, -limit, limit) };
    }

    void StartMoving()
    {
        _direction = Node.Forward;
        _verticalSpeed = Remote.newLevelEndVerticalSpeed;
        _isMoving = true;
        // The target starts at the runner's present X, so it doesn't slide sideways before the
        // first drag.
        _steer = Node.FindInChildren<NewLevelEndPlayerShoot>()?.Node.LocalPosition.X ?? 0;
    }

    void Stop() => _isMoving = false;
}
