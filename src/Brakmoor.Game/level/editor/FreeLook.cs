namespace Brakmoor.Game;

/// <summary>The editor's flying camera: WASD and the arrows move it, Q and E go forward and back, the wheel zooms.</summary>
public sealed class FreeLook : Component
{
    public float movementSpeed = 10,
        fastMovementSpeed = 100,
        freeLookSensitivity = 3,
        zoomSensitivity = 10,
        fastZoomSensitivity = 50;

    /// <summary>The mouse turns the camera, here while the secondary button is held.</summary>
    public bool looking;

    /// <summary>Mouse movement in pixels for one unit of the original's mouse axes.</summary>
    const float PixelsPerAxisUnit = 10;

    protected override void OnUpdate()
    {
        looking = Input.IsHeld(MouseButton.Secondary);
        if (InputField.Focused is not null)
            return;

        var isFast = Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift);
        var step = (isFast ? fastMovementSpeed : movementSpeed) * Time.RealDelta;
        var move = Vector3.Zero;
        if (Input.IsHeld(Key.A) || Input.IsHeld(Key.Left))
            move -= Node.Right;
        if (Input.IsHeld(Key.D) || Input.IsHeld(Key.Right))
            move += Node.Right;
        if (Input.IsHeld(Key.W))
            move += Node.Up;
        if (Input.IsHeld(Key.S))
            move -= Node.Up;
        if (Input.IsHeld(Key.Q) || Input.IsHeld(Key.Up))
            move += Node.Forward;
        if (Input.IsHeld(Key.E) || Input.IsHeld(Key.Down))
            move -= Node.Forward;
        Node.Position += move * step;

        if (looking)
        {
            var turn = Input.PointerDelta / PixelsPerAxisUnit * freeLookSensitivity;
            var angles = Node.LocalEuler;
            Node.LocalEuler = new(angles.X - turn.Y, angles.Y + turn.X, 0);
        }
        if (!Input.IsPointerOverUi && Input.Wheel != 0)
            Node.Position += Node.Forward * Input.Wheel * (isFast ? fastZoomSensitivity : zoomSensitivity);
    }
}
