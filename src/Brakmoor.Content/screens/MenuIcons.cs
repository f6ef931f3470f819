/*
 * Draws icons as stacks of outlines with a colour each, the first at the bottom and the last on
 * top. Shapes are joined, cut and turned around a centre at 0, 0 and reach about 1 to each side.
 * Static fields are set in the order of the text, so the shared outlines must stay above the icons
 * that use them.
 */
using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The icons of the chests, the colour wheel and the small menus.</summary>
static class MenuIcons
{
    /// <summary>
    /// The hole is cut after the parts are joined, and the turn comes last, so the whole key tilts
    /// as one piece.
    /// </summary>
    static readonly Outline KeyShape = Circle(-0.52f, 0, 0.44f)
        .Plus(Line(0.24f, -0.2f, 0, 0.86f, 0))
        .Plus(Box(0.42f, -0.2f, 0.2f, 0.36f))
        .Plus(Box(0.76f, -0.24f, 0.2f, 0.44f))
        .Minus(Circle(-0.52f, 0, 0.2f))
        .Turned(-40);

    /// <summary>
    /// Seven arms around a disc, made uneven by the remainders. Arm 4 has 0.34 + 0.07 = 0.41 and a
    /// reach of 0.66, and is turned by about 206 degrees.
    /// </summary>
    static readonly Outline SplashShape = Enumerable
        .Range(0, 7)
        .Select(i => Line(0.34f + 0.07f * (i % 3), 0, 0, 0, 0.66f - 0.06f * (i % 2)).Turned(360f * i / 7))
        .Aggregate(Circle(0, 0, 0.62f), Draw.Plus);

    public static readonly Icon Key = new(
        (KeyShape, Gold),
        (KeyShape.Grown(-0.05f).Moved(0, 0.02f), Warning.Lighter(0.3f))
    );
    /// <summary>
    /// Uses the key's own outline, so a key laid over it matches exactly.
    /// </summary>
    public static readonly Icon KeySocket = new((KeyShape, White)) { Edge = 0 };

    /// <summary>A blot of paint in the colour of its image.</summary>
    public static readonly Icon Splash = new(
        (SplashShape, new Color(0.84f, 0.84f, 0.84f)),
        (SplashShape.Grown(-0.07f).Moved(-0.02f, 0.04f), White)
    )
    {
        Edge = 0.06f,
    };

    /// <summary>
    /// Each wedge is about 62 degrees wide, while the turns are 60, so neighbours overlap slightly
    /// and leave no gap. The white hub comes last to cover their tips.
    /// </summary>
    public static readonly Icon ColorWheel = new([
        .. new[] { Foe, Orange, Warning, Helpful, Friend, Purple }.Select(
            (color, i) => (Circle(0, 0, 0.86f).Within(Polygon(0, 0, -0.6f, 1, 0.6f, 1)).Turned(60 * i), color)
        ),
        (Circle(0, 0, 0.3f), White),
    ]);

    /// <summary>
    /// The white is where two shifted circles overlap, a lens that reaches 0.98 - 0.42 = 0.56 up
    /// and down. The iris of 0.48 therefore fits inside.
    /// </summary>
    public static readonly Icon Eye = new(
        (Circle(0, -0.42f, 0.98f).Within(Circle(0, 0.42f, 0.98f)), White),
        (Circle(0, 0, 0.48f), Orange),
        (Polygon(-0.13f, -0.2f, 0.23f, 0, -0.13f, 0.2f).Grown(0.05f), White)
    );

    public static readonly Icon Prompt = new(
        (Line(0.24f, -0.64f, 0.44f, -0.16f, 0, -0.64f, -0.44f).Plus(Line(0.24f, 0.14f, -0.46f, 0.68f, -0.46f)), White)
    );

    public static readonly Icon Camera = new(
        (Box(-0.2f, 0, 1.15f, 0.95f, 0.18f).Plus(Polygon(0.2f, 0, 0.82f, 0.42f, 0.82f, -0.42f)), White)
    );

    /// <summary>The studio's mark: a V of two ribbons under a star.</summary>
    public static readonly Icon Studio = new(
        (Line(0.42f, 0.62f, 0.52f, 0, -0.68f), Cyan),
        (Line(0.42f, -0.62f, 0.52f, 0, -0.68f), White),
        (Draw.Star(0, 0.58f, 0.32f), Warning)
    )
    {
        Edge = 0,
    };
}
