namespace Brakmoor.Game;

/// <summary>Carries the squad along the road, facing back the way it came: the squad retreats.</summary>
public sealed class PathFollower : Component
{
    public PathCurve? roadPath;
    public PathEndRule pathEndRule = PathEndRule.Stop;
    public float speed = 5;
    public float distanceTravelled;
    public bool isMove,
        isHalloween;

    /// <summary>For each turn: its first and its last point.</summary>
    public Vector3[] turnPoints = [],
        destinationPoints = [];

    /// <summary>For each turn: minus the heading after it, and the yaw of its trigger.</summary>
    public float[] turnRots = [],
        parentRots = [];

    public static PathFollower instance { get; private set; } = null!;

    public void SetTurnPoints(BezierPath path)
    {
        var firstPoints = Enumerable
            .Range(0, path.PointCount)
            .Where(i => i % 6 == 3 && i + 3 < path.PointCount)
            .ToArray();
        turnPoints = Array.ConvertAll(firstPoints, i => path[i]);
        destinationPoints = Array.ConvertAll(firstPoints, i => path[i + 3]);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        if (roadPath is { } path)
            path.Changed += () => distanceTravelled = path.ClosestDistance(Node.Position);
    }

    protected override void OnUpdate()
    {
        if (isHalloween || !isMove || !roadPath.Exists())
            return;

        distanceTravelled += speed * Time.Delta;
        var heading = roadPath.RotationAt(distanceTravelled, pathEndRule).Rotate(Vector3.UnitZ);
        Node.Place(roadPath.PointAt(distanceTravelled, pathEndRule), Space.Yaw(Space.YawOf(heading) + 180));
    }
}
