/*
 * Each physics step reads the stick, updates the walking pose when the press state changes, then
 * sets the body's velocity and turns the avatar. A held player skips the whole step, while
 * isMoving set to false still lets the pose follow the stick. Freeze stops the avatar and also
 * runs on disable.
 */
namespace Brakmoor.Game;

/// <summary>Walks the avatar where the on-screen stick points, turning it toward the way it goes.</summary>
public sealed class JoystickMovement : Component
{
    const float WalkHeight = 3.5f,
        WalkingAnimationSpeed = 2;

    public float speed = 35;
    public float rotationSpeed = 720;
    public Joystick? variableJoystick;
    public required IdlePlayerController player;
    public float directionPlayerZOffset = 3;
    public bool isMoving = true;
    bool wasPressed;

    Joystick? Stick => variableJoystick ??= UIManager.Instance?.GetFloatingJoystick();

    /// <summary>Stops at once and stands, as when an ad covers the town.</summary>
    public void Freeze()
    {
        // Forgetting the press makes a stick that is still held count as a new one, so the walking
        // pose comes back.
        wasPressed = false;
        player.rb.Velocity = Vector3.Zero;
        player.animationController.Speed = 1;
        player.animationController.SetBool(PlayerAnimationController.Idle, true);
    }

    protected override void OnFirstFrame() => speed = IdleAreaController.Instance?.idleRemotes.playerSpeed ?? speed;

    protected override void OnPhysicsStep()
    {
        if (Stick is not { } stick || player.IsHeld)
            return;

        // The stick reports presses as a direction that is not zero; a release brings it back to zero.
        var input = new Vector3(stick.Horizontal, 0, stick.Vertical);
        var isPressed = stick.Node.IsActive && input.LengthSquared() > 1e-10f;
        if (isPressed != wasPressed)
        {
            wasPressed = isPressed;
            player.animationController.Speed = isPressed ? WalkingAnimationSpeed : 1;
            player.animationController.SetBool(PlayerAnimationController.Walking, isPressed);
        }
        if (!isMoving)
            return;

        // Only the direction counts, not the tilt: (0.3, 0, 0.4) becomes (0.6, 0, 0.8), or (21, 0,
        // 28) at speed 35. Zero is kept apart because normalizing it gives NaN.
        var direction = input.Length() > 0.00001f ? Vector3.Normalize(input) : Vector3.Zero;
        player.rb.Velocity = direction * speed;
        if (direction.LengthSquared() >= 1e-10f)
            player.Node.Rotation = RotateTowards(
                player.Node.Rotation,
                Space.Look(direction),
                rotationSpeed * Time.Delta
            );
        var position = player.Node.LocalPosition;
        player.Node.LocalPosition = position with { Y = WalkHeight };
    }

    protected override void OnDisable() => Freeze();

    static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        // A quaternion and its negative are the same turn, hence Abs; Min keeps rounding from
        // pushing Acos out of range.
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1);
        var angle = 2 * MathF.Acos(dot) / Space.Radians;
        // With 90 degrees to go and 14.4 allowed, Slerp covers 0.16 of the way.
        return angle <= maxDegrees || angle < 1e-4f ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
