namespace Brakmoor.Playtest;

/// <summary>
/// A weaker player's judgement for the <see cref="Driver"/>: it takes in each thing on the road a moment after the
/// thing comes into sight, drags more slowly, and at about one gate pair in three goes for the worse half. It sees
/// what the autopilot sees and no more; its dice follow the seed.
/// </summary>
public sealed class Casual(int seed)
{
    /// <summary>How fast its finger moves, as a share of the autopilot's.</summary>
    public const float HandRate = 0.5f;

    const double WrongPairShare = 1 / 3.0;
    const float QuickestReaction = 0.45f,
        SlowestReaction = 1;

    Random dice = new(seed);

    /// <summary>The roads started at each value of the level counter, so that each try has dice of its own.</summary>
    readonly Dictionary<int, int> roads = [];

    /// <summary>When each thing in sight is taken in, in seconds of real time.</summary>
    readonly Dictionary<Collider, double> takenIn = [];

    /// <summary>The gate pairs met on this road, and whether it misjudges each.</summary>
    readonly Dictionary<DoorSystem, bool> isMisjudged = [];

    /// <summary>
    /// A new road: what it saw on the last one is forgotten. Its dice are thrown anew for each level and try, so
    /// that a change to one level leaves the luck of the others as it was.
    /// </summary>
    public void Forget()
    {
        takenIn.Clear();
        isMisjudged.Clear();
        var level = Prefs.GetInt(Keys.LevelCounter);
        roads[level] = roads.GetValueOrDefault(level) + 1;
        dice = new Random(Mix(seed, level, roads[level]));
    }

    /// <summary>
    /// Spreads nearby numbers far apart: seeded generators given seeds close together start out alike, which would
    /// have every run misjudge the same gates.
    /// </summary>
    static int Mix(int seed, int level, int road)
    {
        var x = unchecked(
            (ulong)seed * 0x9E3779B97F4A7C15 ^ (ulong)level * 0xC2B2AE3D27D4EB4F ^ (ulong)road * 0x165667B19E3779B9
        );
        x = unchecked((x ^ (x >> 30)) * 0xBF58476D1CE4E5B9);
        x = unchecked((x ^ (x >> 27)) * 0x94D049BB133111EB);
        return (int)((x ^ (x >> 31)) & int.MaxValue);
    }

    /// <summary>Drops from what is in sight the things that it has not taken in yet.</summary>
    public void TakeIn(List<Collider> seen)
    {
        var now = Time.RealNow;
        foreach (var thing in seen)
            if (!takenIn.ContainsKey(thing))
                takenIn[thing] = now + QuickestReaction + dice.NextSingle() * (SlowestReaction - QuickestReaction);
        seen.RemoveAll(thing => takenIn[thing] > now);
    }

    /// <summary>
    /// What a thing is worth to it, given what it is worth to the autopilot. In a pair that it misjudges it goes for
    /// the worse half as keenly as for a good one, and pays the better half no mind.
    /// </summary>
    public float Judge(Collider thing, Func<Collider, float> worth)
    {
        var plain = worth(thing);
        if (thing.Tag != Tags.Door || thing.Node.Get<DoorController>() is not { doorSystem: { } pair })
            return plain;
        if (!isMisjudged.TryGetValue(pair, out var isWrong))
            isMisjudged[pair] = isWrong = dice.NextDouble() < WrongPairShare;
        if (!isWrong)
            return plain;

        var halves = pair.doors.Select(half => worth(half.Get<Collider>())).ToList();
        var (best, worst) = (halves.Max(), halves.Min());
        return best == worst ? plain
            : plain == worst ? Math.Max(Math.Abs(best), 1)
            : 0;
    }
}
