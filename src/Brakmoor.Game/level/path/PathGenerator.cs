namespace Brakmoor.Game;

/// <summary>Lays a record's anchor points as a road of straight runs and rounded right-angle turns.</summary>
public sealed class PathGenerator(PathCurve curve) : Component
{
    /// <summary>Nearly nothing, so that the runs between the turns stay straight.</summary>
    const float AutomaticHandle = 0.01f;

    public readonly List<float> turnRotations = [],
        rotateParentRotations = [];
    public bool closedLoop;
    public float firstAnchorStretchAmount = 4,
        secondAnchorStretchAmount = 2.9f;

    /// <summary>The sign of the way from one point to the next: along x for any axis but 0, else along z.</summary>
    public static int GetDirection(int dir, Vector3 current, Vector3 previous) =>
        (dir != 0 ? current.X - previous.X : current.Z - previous.Z) < 0 ? -1 : 1;

    public void GeneratePath(NewLevelData levelData)
    {
        if (Lay(levelData.pathPointsData.points) is not { } path)
            return;

        if (!GameManager.Instance.isGameScene)
        {
            (curve.turnRots, curve.colliderRots) = ([.. turnRotations], [.. rotateParentRotations]);
            return;
        }

        var follower = PathFollower.instance;
        (follower.roadPath, follower.turnRots, follower.parentRots) = (
            curve,
            [.. turnRotations],
            [.. rotateParentRotations]
        );
        follower.SetTurnPoints(path);
    }

    /// <summary>An authoring command: lays the road through the scene's waypoint markers.</summary>
    public void Generate() => Lay(WayPointObject.Positions());

    /// <summary>For a record that lists the control points too.</summary>
    public void GeneratePathNew(NewLevelData levelData)
    {
        var points = levelData.pathPointsData.points;
        var path = new BezierPath([.. points.Where((_, i) => i % 3 == 0)], isClosed: false, AutomaticHandle)
        {
            NormalsAngle = 90,
        };
        for (var i = 0; i < path.PointCount; i++)
            path[i] = points[i];
        curve.Path = path;
    }

    /// <summary>Runs go along z and x in turn; each turn gets handles along the run that it leaves and the one it enters.</summary>
    public void SetCurvesNew(BezierPath path)
    {
        for (int i = 3, turn = 0; i + 4 < path.PointCount; i += 6, turn++)
        {
            var (first, last) = (path[i], path[i + 3]);
            var comesAlongX = turn % 2;
            var (inAxis, outAxis) = comesAlongX == 1 ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitZ, Vector3.UnitX);
            var inward = inAxis * GetDirection(comesAlongX, first, path[i - 3]) * firstAnchorStretchAmount;
            var backSign = GetDirection(1 - comesAlongX, first, last);
            var backward = outAxis * backSign * secondAnchorStretchAmount;

            (path[i - 1], path[i + 1]) = (first - inward, first + inward);
            (path[i + 2], path[i + 4]) = (last + backward, last - backward);
            turnRotations.Add(
                comesAlongX == 0 ? 90 * backSign
                : backSign < 0 ? 0
                : 180
            );
            rotateParentRotations.Add(90 * comesAlongX);
        }
    }

    /// <summary>An authoring command: logs every point of the scene's first path.</summary>
    public void DisplayPositions()
    {
        var path = Scene.FindAll<PathCurve>().FirstOrDefault()?.Path;
        for (var i = 0; i < path?.PointCount; i++)
            Log.Info($"Position of point {i}: {path[i]}");
    }

    BezierPath? Lay(List<Vector3> anchors)
    {
        if (anchors.Count < 2)
            return null;

        var path = new BezierPath(anchors, closedLoop, AutomaticHandle) { NormalsAngle = 90 };
        SetCurvesNew(path);
        return curve.Path = path;
    }
}
