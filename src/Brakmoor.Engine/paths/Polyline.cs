/*
 * Turns a list of corners into two parallel arrays, the points and the running distance to each,
 * which stay fixed afterwards. Lookups by distance search the running totals and interpolate
 * within one piece, while the closest-point search goes the other way, from a position to a
 * distance. The lookups depend on the totals never decreasing.
 */
namespace Brakmoor.Engine;

/// <summary>A chain of straight pieces, addressed by the distance along it.</summary>
public sealed class Polyline
{
    readonly Vector3[] points;
    readonly float[] distances;

    public Polyline(IEnumerable<Vector3> corners)
    {
        List<Vector3> distinct = [];
        // A corner within 0.001 of the last one kept is dropped (the limit is squared), such as
        // the corner that neighbouring Bezier segments both yield.
        foreach (var corner in corners)
            if (distinct.Count == 0 || Vector3.DistanceSquared(distinct[^1], corner) > 1e-6f)
                distinct.Add(corner);
        // A lone corner is doubled into one piece of zero length, so the lookups have a piece to
        // land on.
        if (distinct.Count == 1)
            distinct.Add(distinct[0]);

        points = [.. distinct];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>A curve through the points, with <paramref name="resolution"/> pieces for each leg.</summary>
    public static Polyline Through(IReadOnlyList<Vector3> points, int resolution)
    {
        Vector3 At(int i) => points[Math.Clamp(i, 0, points.Count - 1)];

        List<Vector3> samples = [points[0]];
        for (var leg = 0; leg < points.Count - 1; leg++)
        {
            // Each control lies a sixth of the way along the chord between its anchor's
            // neighbours, so legs meet without a kink. With points at 0, 6 and 12, the first leg's
            // controls are 1 and 4; past the ends, the end point stands in.
            var leaving = At(leg) + (At(leg + 1) - At(leg - 1)) / 6;
            var arriving = At(leg + 1) - (At(leg + 2) - At(leg)) / 6;
            // Starts at 1 because the leg's first point is already in the list.
            for (var step = 1; step <= resolution; step++)
                samples.Add(BezierPath.Evaluate(At(leg), leaving, arriving, At(leg + 1), (float)step / resolution));
        }
        return new(samples);
    }

    public Vector3 PointAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        // A miss returns the complement of the next larger entry's index. With totals 0, 4 and 10,
        // distance 7 gives piece 1 and share 0.5; distances outside the chain clamp to its ends.
        var piece = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
        var length = distances[piece + 1] - distances[piece];
        var share = length > 0 ? Math.Clamp((distance - distances[piece]) / length, 0, 1) : 0;
        return Vector3.Lerp(points[piece], points[piece + 1], share);
    }

    /// <summary>The heading over a short stretch round the distance, so that it turns smoothly between pieces.</summary>
    public Vector3 DirectionAt(float distance)
    {
        const float Reach = 0.5f;
        return (PointAt(distance + Reach) - PointAt(distance - Reach)).Normalized();
    }

    /// <summary>
    /// Projects the point onto each piece, held within its ends, and keeps the nearest; on a tie
    /// the smaller distance wins.
    /// </summary>
    public float ClosestDistance(Vector3 point)
    {
        var (best, bestGap) = (0f, float.MaxValue);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var direction = (points[i + 1] - points[i]).Normalized();
            var along = Math.Clamp(Vector3.Dot(point - points[i], direction), 0, distances[i + 1] - distances[i]);
            var gap = Vector3.DistanceSquared(point, points[i] + direction * along);
            if (gap < bestGap)
                (best, bestGap) = (distances[i] + along, gap);
        }
        return best;
    }
}
