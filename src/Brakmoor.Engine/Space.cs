namespace Brakmoor.Engine;

/// <summary>Rotations in a left-handed space: +x right, +y up, +z forward, angles in degrees.</summary>
public static class Space
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    /// <summary>Roll about z first, then pitch about x, then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float yaw) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Radians);

    /// <summary>The yaw that faces along a direction, from -180 to 180.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Degrees;

    /// <summary>The rotation that faces along a direction with no roll; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Euler(MathF.Atan2(-direction.Y, level) * Degrees, YawOf(direction), 0);
    }

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

        // Looking straight up or down, yaw and roll turn about the same axis: call all of it yaw.
        var (yaw, roll) =
            MathF.Abs(m.M32) > 0.999999f
                ? (MathF.Atan2(-m.M13, m.M11), 0f)
                : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Wrap(pitch * Degrees), Wrap(yaw * Degrees), Wrap(roll * Degrees));
    }

    /// <summary>Brings an angle into [0, 360). Rounding noise just under 0 reads as 0, not as 359.9999.</summary>
    public static float Wrap(float angle)
    {
        var wrapped = angle - MathF.Floor(angle / 360) * 360;
        return wrapped > 359.9995f ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn between two angles.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180) - 180;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }
}
