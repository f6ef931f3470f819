/*
 * Lays the ground and barriers of each straight run, then plants scenery beside them. Turn and
 * Finish call LayRun as a run ends, while heading still points along it; Turn sets runStart,
 * junction and openSide for the next run only afterwards. PlantScenery comes last, because it
 * needs all the runs to keep clear of them.
 */
namespace Brakmoor.Content;

// The ground, the barriers and the scenery, which follow from the road's course.
public sealed partial class RoadPlan
{
    /// <summary>The road behind the start, which is as much as the camera ever sees of it.</summary>
    const float LeadIn = 64;

    const float KerbOffset = Road.Width / 2 + 0.35f;
    const float ScenerySpacing = 9,
        SceneryClearance = 8.6f;

    readonly List<(Vector3 From, Vector3 To)> runs = [];
    Vector3 runStart;

    /// <summary>Where the road before joins this run, and from which side.</summary>
    Vector3 junction,
        openSide;

    void LayRun(Vector3 end, bool isCapped)
    {
        runs.Add((runStart, end));
        Add(ItemIds.Ground, (runStart + end) / 2, Facing, new(Road.Width, 1, Vector3.Distance(runStart, end)));

        // Rounding gives exact axes, so the == test against openSide below holds. On the first run
        // openSide is zero and matches neither side.
        var right = Vector3.Round(Facing.Rotate(Vector3.UnitX));
        foreach (var side in (Vector3[])[right, -right])
        {
            var kerb = side * KerbOffset;
            var gap = heading * Road.Width / 2;
            if (side == openSide)
                Fence(runStart + kerb, junction - gap + kerb);
            Fence((side == openSide ? junction + gap : runStart) + kerb, end + kerb - heading * (isCapped ? 0 : 0.7f));
        }

        if (isCapped)
            Fence(
                end + heading * 0.35f - right * (KerbOffset + 0.35f),
                end + heading * 0.35f + right * (KerbOffset + 0.35f)
            );
    }

    void Fence(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Pieces stretch to fit: 2.6 barrier lengths make three at scale 0.87.
        var pieces = Math.Max((int)MathF.Round(length / Road.BarrierLength), 1);
        for (var i = 0; i < pieces; i++)
            Add(
                ItemIds.Barrier,
                Vector3.Lerp(from, to, (i + 0.5f) / pieces),
                Space.Look(to - from),
                new(1, 1, length / pieces / Road.BarrierLength)
            );
    }

    /// <summary>Two loose rows on each side: a near one, and a lower one further out.</summary>
    void PlantScenery()
    {
        List<Vector3> planted = [];
        // Seeding from the item count repeats the same scenery at each build; an added Roll()
        // shifts all later ones.
        var (seed, rolls) = (level.levelItemDatas.Count, 0);
        float Roll() => Rng.Hash(seed, rolls++);

        foreach (var (from, to) in runs)
        foreach (var offset in (float[])[-9, 9, -16, 16])
            for (
                var along = Roll() * ScenerySpacing;
                along < Vector3.Distance(from, to) + ScenerySpacing;
                along += ScenerySpacing * (0.8f + Roll())
            )
            {
                var direction = Vector3.Normalize(to - from);
                var spot =
                    from
                    + direction * along
                    + Vector3.Cross(Vector3.UnitY, direction) * (offset + MathF.Sign(offset) * 2 * Roll());
                // The near row stands 9 to 11 out and clears its own run, so this mostly rejects
                // spots on other runs near corners.
                if (
                    runs.Exists(run => DistanceToRun(spot, run) < SceneryClearance)
                    || planted.Exists(other => Vector3.Distance(other, spot) < 6.5f)
                )
                    continue;

                planted.Add(spot);
                var sunk = SceneryModels.Depth + Roll() * 4 + (MathF.Abs(offset) > 10 ? 2 : -1);
                Add(ItemIds.Building, spot with { Y = -sunk }, Space.Yaw(Roll() * 360), Vector3.One);
            }
    }

    /// <summary>
    /// Clamping to the box finds the nearest point only because runs follow an axis, which makes
    /// the box a line.
    /// </summary>
    static float DistanceToRun(Vector3 point, (Vector3 From, Vector3 To) run) =>
        Vector3.Distance(point, Vector3.Clamp(point, Vector3.Min(run.From, run.To), Vector3.Max(run.From, run.To)));
}
