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

        // Outside the game scene the road may stand moved with its level, and its turns go with it, but no further.
        var shift = GameManager.Instance.isGameScene ? Vector3.Zero : roadPath?.Node.Position ?? Vector3.Zero;
        turnPoints = Array.ConvertAll(firstPoints, i => path[i] + shift);
        destinationPoints = Array.ConvertAll(firstPoints, i => path[i + 3] + shift);
        if (LevelManager.instance.Exists())
            LevelManager.instance.InitializeRotateControllers();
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
