namespace Brakmoor.Engine;

/// <summary>What a distance past a path's end means.</summary>
public enum PathEndRule
{
    Loop,
    Reverse,
    Stop,
}

/// <summary>A Bezier path in a scene. Its points are local to its node; its answers are in world space.</summary>
public sealed class PathCurve : Component
{
    /// <summary>Two numbers for each turn, carried for whoever lays the path and whoever follows it.</summary>
    public float[] turnRots = [],
        colliderRots = [];

    public event Action? Changed;

    public BezierPath? Path
    {
        get;
        set
        {
            field?.Changed -= RaiseChanged;
            field = value;
            field?.Changed += RaiseChanged;
            RaiseChanged();
        }
    }

    public float Length => Path?.Line.Length ?? 0;

    public Vector3 PointAt(float distance, PathEndRule rule = PathEndRule.Stop) =>
        Node.ToWorld(Path?.Line.PointAt(Resolve(distance, rule)) ?? Vector3.Zero);

    public Quaternion RotationAt(float distance, PathEndRule rule = PathEndRule.Stop) =>
        Path is null
            ? Node.Rotation
            : Node.Rotation
                * Space.Look(Path.Line.DirectionAt(Resolve(distance, rule)))
                * Space.Euler(0, 0, Path.NormalsAngle);

    public float ClosestDistance(Vector3 worldPoint) => Path?.Line.ClosestDistance(Node.ToLocal(worldPoint)) ?? 0;

    float Resolve(float distance, PathEndRule rule)
    {
        float Repeat(float period) => distance - MathF.Floor(distance / period) * period;

        return rule switch
        {
            PathEndRule.Loop when Length > 0 => Repeat(Length),
            PathEndRule.Reverse when Length > 0 => Length - MathF.Abs(Repeat(2 * Length) - Length),
            _ => Math.Clamp(distance, 0, Length),
        };
    }

    void RaiseChanged() => Changed?.Invoke();
}
