namespace Brakmoor.Engine;

/// <summary>Walks the agents and pushes overlapping ones apart, finding neighbours through a grid.</summary>
sealed class Crowd
{
    const int Passes = 2;
    const int GridSide = 128;

    /// <summary>How far apart, in cells, two layers' corners of the grid are.</summary>
    const int LayerShift = 37;

    /// <summary>The fastest that a crush can shove anyone, in units a second.</summary>
    const float MaxShoveSpeed = 12;

    /// <summary>An overlap this small is left alone, which is what lets a crowd come to rest.</summary>
    const float Tolerance = 0.01f;

    /// <summary>The cosine within which a touching neighbour counts as standing in the way.</summary>
    const float InTheWay = 0.6f;

    readonly int[] firstInCell = new int[GridSide * GridSide];
    readonly float[] cellSizes = new float[PhysicsWorld.LayerCount];
    Walker[] walkers = [];

    public Roster<NavAgent> Agents { get; } = new();

    public void Step(float seconds, WalkableSurface? surface)
    {
        var agents = Agents.Members;
        if (walkers.Length < agents.Length)
            walkers = new Walker[agents.Length * 2];

        // Agents of different layers never meet, so each layer's cells fit its own widest agent.
        cellSizes.AsSpan().Fill(0.2f);
        for (var i = 0; i < agents.Length; i++)
        {
            walkers[i] = Walk(agents[i], seconds);
            ref var cellSize = ref cellSizes[walkers[i].Layer];
            cellSize = MathF.Max(cellSize, 2 * agents[i].Radius);
        }

        var crowd = walkers.AsSpan(0, agents.Length);
        for (var pass = 0; pass < Passes; pass++)
            Separate(crowd);

        for (var i = 0; i < agents.Length; i++)
            Settle(agents[i], crowd[i], MaxShoveSpeed * seconds, surface);
    }

    static Walker Walk(NavAgent agent, float seconds)
    {
        var position = agent.Node.Position;
        var heading = Vector3.Zero;
        if (agent.Destination is { } destination)
        {
            destination.Y = position.Y;
            heading = (destination - position).Normalized();
            if (!agent.IsBlocked)
                position = position.MoveTowards(destination, agent.Speed * seconds);
        }

        var at = new Vector2(position.X, position.Z);
        return new()
        {
            At = at,
            Start = at,
            Heading = new(heading.X, heading.Z),
            Radius = agent.Radius,
            Layer = agent.Node.Layer,
        };
    }

    static void Settle(NavAgent agent, in Walker walker, float maxShove, WalkableSurface? surface)
    {
        var shove = walker.At - walker.Start;
        if (shove.Length() is var length && length > maxShove)
            shove *= maxShove / length;

        var was = agent.Node.Position;
        var position = new Vector3(walker.Start.X + shove.X, was.Y, walker.Start.Y + shove.Y);
        position = surface?.Clear(position, agent.Radius, ref agent.tile) ?? position;
        if (Vector3.DistanceSquared(position, was) > 1e-8f)
            agent.Node.Position = position;
        agent.IsBlocked = walker.IsBlocked;
    }

    /// <summary>
    /// The grid wraps round, so far-apart agents may share a cell, as may agents of two layers; the tests in
    /// <see cref="PushApart"/> sort them out. Each layer's cells start at their own corner of the grid.
    /// </summary>
    static int Cell(int x, int y, int layer) =>
        ((x + LayerShift * layer) & (GridSide - 1)) * GridSide + ((y + LayerShift * layer) & (GridSide - 1));

    /// <summary>Each walker meets those already entered in the grid and then joins them, so a pair meets once.</summary>
    void Separate(Span<Walker> crowd)
    {
        for (var i = 0; i < crowd.Length; i++)
        {
            ref var walker = ref crowd[i];
            var (cellSize, layer) = (cellSizes[walker.Layer], walker.Layer);
            var (x, y) = ((int)MathF.Floor(walker.At.X / cellSize), (int)MathF.Floor(walker.At.Y / cellSize));
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            for (var link = firstInCell[Cell(x + dx, y + dy, layer)]; link != 0; link = crowd[link - 1].Next)
                PushApart(ref walker, ref crowd[link - 1], i);

            walker.Cell = Cell(x, y, layer);
            walker.Next = firstInCell[walker.Cell];
            firstInCell[walker.Cell] = i + 1;
        }

        foreach (ref var walker in crowd)
            firstInCell[walker.Cell] = 0;
    }

    static void PushApart(ref Walker a, ref Walker b, int index)
    {
        var apart = a.At - b.At;
        var room = a.Radius + b.Radius;
        if (a.Layer != b.Layer || apart.LengthSquared() >= room * room)
            return;

        // Two agents on one spot have no direction to part in: fan them out by the golden angle.
        var distance = apart.Length();
        var away = distance > 1e-4f ? apart / distance : new(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));
        a.IsBlocked |= Vector2.Dot(a.Heading, -away) > InTheWay;
        b.IsBlocked |= Vector2.Dot(b.Heading, away) > InTheWay;
        if (room - distance <= Tolerance)
            return;

        var push = away * ((room - distance - Tolerance / 2) / 2);
        a.At += push;
        b.At -= push;
    }

    struct Walker
    {
        public Vector2 At,
            Start,
            Heading;
        public float Radius;
        public int Layer,
            Cell,
            Next;
        public bool IsBlocked;
    }
}
