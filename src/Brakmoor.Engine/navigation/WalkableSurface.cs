namespace Brakmoor.Engine;

/// <summary>The ground as a union of level rectangles.</summary>
public sealed class WalkableSurface(IEnumerable<Collider> ground)
{
    const float Touching = 0.05f;

    readonly Tile[] tiles = [.. ground.Select(Tile.From)];

    public bool IsEmpty => tiles.Length == 0;

    /// <summary>The nearest point of the surface.</summary>
    public Vector3 Closest(Vector3 point)
    {
        var tile = 0;
        return Closest(point, ref tile);
    }

    public bool Contains(Vector3 point) => !IsEmpty && LevelGap(Closest(point), point) <= Touching * Touching;

    /// <summary>Corners of a way between two points, without the start. Empty when there is none.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        var (start, goal) = (0, 0);
        (from, to) = (Closest(from, ref start), Closest(to, ref goal));
        if (IsEmpty || Chain(start, goal) is not { } chain)
            return [];

        List<Vector3> corners = [];
        for (var i = 1; i < chain.Count && !CanWalkStraight(from, to); i++)
            corners.Add(from = Doorway(tiles[chain[i - 1]], tiles[chain[i]]));
        corners.Add(to);
        return corners;
    }

    /// <param name="tile">The tile to try first, and afterwards the one that holds the answer.</param>
    internal Vector3 Closest(Vector3 point, ref int tile)
    {
        if (IsEmpty)
            return point;

        tile = Math.Min(tile, tiles.Length - 1);
        var best = tiles[tile].Closest(point);
        var bestGap = LevelGap(best, point);
        for (var i = 0; i < tiles.Length && bestGap > 0; i++)
        {
            var candidate = tiles[i].Closest(point);
            if (LevelGap(candidate, point) is var gap && gap < bestGap)
                (best, bestGap, tile) = (candidate, gap, i);
        }
        return best;
    }

    /// <summary>
    /// The nearest point of the surface from which a body of the given radius overhangs none of its open edges. The
    /// edges are felt along the world's axes, which is how the levels lay their ground.
    /// </summary>
    internal Vector3 Clear(Vector3 point, float radius, ref int tile)
    {
        var at = Closest(point, ref tile);
        if (radius <= 0 || IsEmpty)
            return at;

        var probe = tile;
        foreach (var way in Feelers)
        {
            var reach = at + way * radius;
            at += (Closest(reach, ref probe) - reach) with { Y = 0 };
        }
        return at;
    }

    static readonly Vector3[] Feelers = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    static float LevelGap(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).LengthSquared();

    static Vector3 Doorway(Tile from, Tile to) => to.Closest(from.Closest(to.Closest(from.Center)));

    bool CanWalkStraight(Vector3 from, Vector3 to)
    {
        var samples = (int)(Vector3.Distance(from, to) * 2) + 1;
        return Enumerable.Range(1, samples).All(i => Contains(Vector3.Lerp(from, to, (float)i / samples)));
    }

    /// <summary>The fewest touching tiles that lead from one to another.</summary>
    List<int>? Chain(int start, int goal)
    {
        Queue<List<int>> open = new([
            [start],
        ]);
        HashSet<int> seen = [start];
        while (open.TryDequeue(out var chain))
        {
            if (chain[^1] == goal)
                return chain;

            var last = tiles[chain[^1]];
            for (var i = 0; i < tiles.Length; i++)
            {
                var door = Doorway(last, tiles[i]);
                if (LevelGap(last.Closest(door), door) <= Touching * Touching && seen.Add(i))
                    open.Enqueue([.. chain, i]);
            }
        }
        return null;
    }

    readonly record struct Tile(Vector3 Center, Vector3 Right, Vector3 Forward, float HalfWidth, float HalfLength)
    {
        public static Tile From(Collider box)
        {
            var (node, half) = (box.Node, Vector3.Abs(box.Size * box.Node.WorldScale) / 2);
            return new(node.ToWorld(box.Center) + Vector3.UnitY * half.Y, node.Right, node.Forward, half.X, half.Z);
        }

        public Vector3 Closest(Vector3 point)
        {
            var (across, along) = (Vector3.Dot(point - Center, Right), Vector3.Dot(point - Center, Forward));
            var outside =
                Right * (across - Math.Clamp(across, -HalfWidth, HalfWidth))
                + Forward * (along - Math.Clamp(along, -HalfLength, HalfLength));
            return (point - outside) with { Y = Center.Y };
        }
    }
}
