/*
 * Turns a held pointer's travel into sideways motion of the squad. The input component measures a
 * speed each frame, and the movement component scales the latest one in each physics step, sending
 * zero while `canMove` is false.
 */
namespace Brakmoor.Game;

/// <summary>The finger's sideways speed during a trial, in screen widths a second.</summary>
public sealed class SwerveInputSystem : Component
{
    float _lastFrameFingerPositionX,
        _moveFactorX;

    public float MoveFactorX => _moveFactorX;

    protected override void OnUpdate()
    {
        var x = Input.Pointer.X;
        // The press only records where the finger starts, so a touch far from the last one makes
        // no jump.
        if (Input.WasPressed(MouseButton.Primary))
            _lastFrameFingerPositionX = x;
        else if (Input.IsHeld(MouseButton.Primary))
        {
            // A move of 108 pixels on a screen 1080 wide in 0.02 seconds gives 0.1 / 0.02 = 5.
            _moveFactorX = (x - _lastFrameFingerPositionX) / Screen.Width / Time.RealDelta;
            _lastFrameFingerPositionX = x;
        }
        if (Input.WasReleased(MouseButton.Primary))
            _moveFactorX = 0;
    }
}

/// <summary>Steers the squad in a trial by the finger's sideways speed.</summary>
public sealed class SwerveMovement : Component
{
    public required SwerveInputSystem _swerveInputSystem;
    public float swerveSpeed = 0.5f;
    public bool canMove;

    public void StopPlayer()
    {
        canMove = false;
        CharacterParent.instance.SetHorizontalMovement(0, 0);
    }

    protected override void OnPhysicsStep()
    {
        var deltaX = canMove ? Time.Delta * swerveSpeed * _swerveInputSystem.MoveFactorX : 0;
        CharacterParent.instance.SetHorizontalMovement(deltaX, 0);
    }
}
