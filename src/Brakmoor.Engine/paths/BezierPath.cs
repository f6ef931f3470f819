namespace Brakmoor.Engine;

/// <summary>
/// A cubic Bezier path. Every third point is an anchor, and the points beside an anchor are its controls. The
/// controls start out automatic; each can then be moved on its own.
/// </summary>
public sealed class BezierPath
{
    const int PiecesPerSegment = 32;

    readonly Vector3[] points;
    Polyline? line;

    /// <param name="handleLength">A control's distance from its anchor, as a share of the way to the next anchor.</param>
    public BezierPath(IReadOnlyList<Vector3> anchors, bool isClosed = false, float handleLength = 0.3f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Count, 2);
        var count = anchors.Count;
        IsClosed = isClosed;
        points = new Vector3[isClosed ? 3 * count : 3 * count - 2];

        Vector3 Anchor(int i) => anchors[isClosed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        for (var i = 0; i < count; i++)
        {
            var (back, ahead) = (Anchor(i - 1) - anchors[i], Anchor(i + 1) - anchors[i]);
            var heading = (ahead.Normalized() - back.Normalized()).Normalized();
            points[3 * i] = anchors[i];
            if (isClosed || i > 0)
                points[(3 * i - 1 + points.Length) % points.Length] =
                    anchors[i] - heading * back.Length() * handleLength;
            if (isClosed || i < count - 1)
                points[3 * i + 1] = anchors[i] + heading * ahead.Length() * handleLength;
        }
    }

    public event Action? Changed;

    public bool IsClosed { get; }
    public int PointCount => points.Length;

    /// <summary>Degrees by which the path's rotations are rolled about its direction.</summary>
    public float NormalsAngle { get; init; }

    public Polyline Line => line ??= new Polyline(Sample());

    public Vector3 this[int index]
    {
        get => points[index];
        set
        {
            (points[index], line) = (value, null);
            Changed?.Invoke();
        }
    }

    internal static Vector3 Evaluate(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    IEnumerable<Vector3> Sample()
    {
        for (var i = 0; i + 2 < points.Length; i += 3)
        for (var piece = 0; piece <= PiecesPerSegment; piece++)
            yield return Evaluate(
                points[i],
                points[i + 1],
                points[i + 2],
                points[(i + 3) % points.Length],
                (float)piece / PiecesPerSegment
            );
    }
}
