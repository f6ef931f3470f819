/*
 * Draws the pictures for the town's quests, prize stars and rank badges once, as shared static
 * values, each from pairs of an outline and a colour. The pairs run from back to front: in a rank
 * badge the smaller disc follows the larger one that it lies on. The quest button and panel take
 * their scroll, stars and ranks from here, and the chest's prize panel shows the gun. Static
 * fields are set in the order they stand, so the shared outlines have to come before the icons
 * that use them.
 */
using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The icons of the town's quests, the prize stars and the ranks that a phase brings.</summary>
static class QuestIcons
{
    static readonly Outline StarShape = Star(0, -0.05f, 0.9f);
    static readonly Outline Scroll = Box(0, 0, 1.1f, 1.36f, 0.12f);

    public static readonly Icon Bush = new(
        (Circle(-0.4f, -0.2f, 0.44f).Plus(Circle(0.4f, -0.2f, 0.44f)).Plus(Circle(0, 0.22f, 0.5f)), Leaf),
        (Circle(-0.18f, 0.34f, 0.16f).Plus(Circle(0.36f, -0.06f, 0.12f)), Leaf.Lighter(0.35f)),
        (Line(0.2f, -0.5f, -0.76f, 0.5f, -0.76f), DarkWood)
    );

    public static readonly Icon Hammer = new(
        (Line(0.22f, -0.52f, -0.66f, 0.24f, 0.14f), Wood),
        (Box(0.32f, 0.36f, 0.86f, 0.4f, 0.08f).Turned(45), Steel)
    );

    /// <summary>
    /// The four bars run from 0.96 in to 0.52, so each crosses the ring of radius 0.74 and stops
    /// short of the dot.
    /// </summary>
    public static readonly Icon Target = new(
        (Circle(0, 0, 0.74f).Stroked(0.18f).Plus(Circle(0, 0, 0.2f)), Foe),
        (Line(0.14f, 0, 0.96f, 0, 0.52f).Plus(Line(0.14f, 0, -0.96f, 0, -0.52f)), Foe),
        (Line(0.14f, 0.96f, 0, 0.52f, 0).Plus(Line(0.14f, -0.96f, 0, -0.52f, 0)), Foe)
    );

    public static readonly Icon Flag = new(
        (Line(0.16f, -0.5f, -0.86f, -0.5f, 0.8f), DarkWood),
        (Polygon(-0.44f, 0.8f, 0.72f, 0.5f, -0.44f, 0.14f), Helpful)
    );

    public static readonly Icon Streak = new(
        (Polygon(0.16f, 0.9f, -0.5f, -0.1f, -0.02f, -0.1f, -0.2f, -0.9f, 0.52f, 0.2f, 0.02f, 0.2f), Warning)
    );

    public static readonly Icon Gun = new(
        (Box(0.06f, 0.18f, 1.5f, 0.36f, 0.1f).Plus(Box(-0.42f, -0.26f, 0.36f, 0.7f, 0.1f).Turned(-12)), Steel),
        (Box(0.62f, 0.32f, 0.38f, 0.12f, 0.04f), Silver)
    );

    public static readonly Icon LevelUp = new(
        (Polygon(0, 0.86f, 0.7f, 0.1f, 0.26f, 0.1f, 0.26f, -0.8f, -0.26f, -0.8f, -0.26f, 0.1f, -0.7f, 0.1f), Helpful)
    );

    public static readonly Icon Quests = new(
        (Scroll, Cream),
        (Line(0.12f, -0.3f, 0.3f, 0.3f, 0.3f), Wood),
        (Line(0.12f, -0.3f, 0, 0.3f, 0), Wood),
        (Line(0.12f, -0.3f, -0.3f, 0.16f, -0.3f), Wood)
    );

    public static readonly Icon FilledStar = new((StarShape, Gold), (StarShape.Grown(-0.16f).Moved(0, 0.03f), Warning));
    public static readonly Icon EmptyStar = new((StarShape, Stone.Darker(0.25f)), (StarShape.Grown(-0.16f), Stone));

    /// <summary>One more chevron for each rank: the town's own levels of standing.</summary>
    public static readonly Icon[] Ranks = [.. new[] { Wood, Silver, Gold, Cyan, Purple }.Select(Rank)];

    /// <summary>
    /// Select passes the colour's position as the rank, counted from 0, so Wood gets one chevron
    /// and Purple five. Chevrons lie 0.26 apart, and 0.13 * rank lifts the stack by half a step for
    /// each one added, which keeps its middle in place: rank 0 shifts by 0.22, rank 2 by 0.48, 0.22
    /// and -0.04.
    /// </summary>
    static Icon Rank(Color color, int rank) =>
        new([
            (Circle(0, 0, 0.9f), color.Darker(0.3f)),
            (Circle(0, 0, 0.78f), color),
            .. Enumerable
                .Range(0, rank + 1)
                .Select(i =>
                    (Line(0.16f, -0.4f, 0.1f, 0, 0.38f, 0.4f, 0.1f).Moved(0, 0.22f - 0.26f * i + 0.13f * rank), White)
                ),
        ]);
}
