/*
 * Defines the shared icons as constant lists of layers, each an outline built with Draw and a
 * colour. Layers are listed from back to front, so a later one covers those before it. Outlines
 * used by more than one icon are kept in private fields at the top. Coordinates lie on the square
 * from -1 to 1, with y up.
 */
using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The icons that several screens share.</summary>
public static class Icons
{
    /// <summary>
    /// This field and the next two must stay above the icons that use them, since static fields are
    /// initialized in the order they are written and would still be null.
    /// </summary>
    static readonly Outline Speaker = Polygon(
            -0.72f,
            -0.22f,
            -0.4f,
            -0.22f,
            0,
            -0.58f,
            0,
            0.58f,
            -0.4f,
            0.22f,
            -0.72f,
            0.22f
        )
        .Grown(0.06f);
    /// <summary>
    /// The window is cut out, not painted, so the background shows through. It sits 0.05 high,
    /// leaving a broader border below than above.
    /// </summary>
    static readonly Outline Phone = Box(0, 0, 0.8f, 1.44f, 0.16f).Minus(Box(0, 0.05f, 0.5f, 0.95f));
    static readonly Outline Strike = Line(0.18f, -0.68f, -0.68f, 0.68f, 0.68f);

    /// <summary>
    /// The dark disc is centred 0.06 below the bright one, so its rim shows 0.14 at the bottom and
    /// only 0.02 at the top, like a thick edge.
    /// </summary>
    public static readonly Icon Coin = new(
        (Circle(0, 0, 0.86f), Color.Hex(0xE08A00)),
        (Circle(0, 0.06f, 0.78f), Warning),
        (Circle(0, 0.06f, 0.56f), Gold),
        (Draw.Star(0, 0.06f, 0.46f), Cream)
    );

    /// <summary>Gold as the town shows it.</summary>
    public static readonly Icon Tag = new(
        (Box(0, 0, 1.02f, 1.56f, 0.36f).Minus(Circle(0, 0.48f, 0.12f)).Turned(-30), Gold),
        (Box(0, -0.2f, 0.72f, 0.82f, 0.2f).Turned(-30), Warning),
        (Draw.Star(0, -0.2f, 0.33f).Turned(-30), Cream)
    );

    /// <summary>
    /// The ribbons cross and the second covers the first. The discs then hide their lower ends.
    /// </summary>
    public static readonly Icon Medal = new(
        (Polygon(-0.56f, 0.86f, -0.1f, 0.86f, 0.24f, 0, -0.16f, 0), Friend),
        (Polygon(0.56f, 0.86f, 0.1f, 0.86f, -0.24f, 0, 0.16f, 0), Foe),
        (Circle(0, -0.3f, 0.57f), Stone),
        (Circle(0, -0.28f, 0.47f), Silver.Lighter(0.5f)),
        (Draw.Star(0, -0.28f, 0.36f), Friend)
    );

    /// <summary>Marks what costs an ad.</summary>
    public static readonly Icon Play = new(
        (Box(0, 0, 1.7f, 1.3f, 0.32f), White),
        (Polygon(-0.2f, -0.3f, 0.36f, 0, -0.2f, 0.3f).Grown(0.08f), Orange)
    );

    /// <summary>
    /// Each of the four bars passes through the middle and sticks out on both sides, giving eight
    /// teeth 45 degrees apart. The hole is cut last, or the bars would fill it.
    /// </summary>
    public static readonly Icon Gear = new(
        (
            Enumerable
                .Range(0, 4)
                .Select(i => Box(0, 0, 0.36f, 1.66f, 0.1f).Turned(45 * i))
                .Aggregate(Circle(0, 0, 0.62f), Draw.Plus)
                .Minus(Circle(0, 0, 0.29f)),
            White
        )
    );
    public static readonly Icon Cross = new(
        (Line(0.36f, -0.52f, -0.52f, 0.52f, 0.52f).Plus(Line(0.36f, -0.52f, 0.52f, 0.52f, -0.52f)), White)
    );
    public static readonly Icon Check = new((Line(0.38f, -0.58f, 0, -0.16f, -0.44f, 0.6f, 0.48f), White));
    /// <summary>
    /// An arrowhead and its shaft in one layer.
    /// </summary>
    public static readonly Icon Back = new(
        (Line(0.36f, -0.02f, 0.56f, -0.58f, 0, -0.02f, -0.56f).Plus(Line(0.36f, -0.5f, 0, 0.62f, 0)), White)
    );
    public static readonly Icon Down = new((Polygon(-0.6f, 0.35f, 0.6f, 0.35f, 0, -0.45f).Grown(0.14f), White));
    public static readonly Icon Star = new((Draw.Star(0, -0.05f, 0.9f), White));
    /// <summary>
    /// The shackle is a complete stroked ring, and the gold body painted after it hides its lower
    /// end.
    /// </summary>
    public static readonly Icon Lock = new(
        (Box(0, 0.25f, 0.76f, 0.95f, 0.38f).Stroked(0.22f), Silver),
        (Box(0, -0.3f, 1.36f, 1, 0.18f), Gold),
        (Circle(0, -0.2f, 0.16f).Plus(Box(0, -0.4f, 0.14f, 0.34f)), Ink)
    );
    /// <summary>
    /// Head, body, arms and legs are joined into one outline, so no seams show where they overlap.
    /// </summary>
    public static readonly Icon Stickman = new(
        (
            Circle(0, 0.48f, 0.38f)
                .Plus(Line(0.46f, 0, 0, 0, -0.3f))
                .Plus(Line(0.22f, -0.46f, -0.26f, 0, 0.04f, 0.46f, -0.26f))
                .Plus(Line(0.25f, -0.24f, -0.76f, 0, -0.2f, 0.24f, -0.76f)),
            Friend
        )
    );
    public static readonly Icon Hand = new(
        (
            Line(0.34f, -0.16f, 0.68f, -0.16f, -0.1f)
                .Plus(Box(0.14f, -0.36f, 0.94f, 0.92f, 0.3f))
                .Plus(Line(0.3f, -0.62f, -0.14f, -0.26f, -0.56f)),
            White
        )
    );

    /// <summary>
    /// The two rings are clipped to a wedge opening to the right, which leaves only the arcs beside
    /// the speaker.
    /// </summary>
    public static readonly Icon SoundOn = new(
        (Speaker, White),
        (
            Circle(0, 0, 0.42f)
                .Stroked(0.14f)
                .Plus(Circle(0, 0, 0.76f).Stroked(0.14f))
                .Within(Polygon(0.1f, 0, 1, 0.8f, 1, -0.8f)),
            White
        )
    );
    /// <summary>
    /// Without the waves the speaker would sit too far left, so it moves 0.2 towards the middle.
    /// </summary>
    public static readonly Icon SoundOff = new((Speaker.Moved(0.2f, 0), White), (Strike, Foe));
    public static readonly Icon VibrationOn = new(
        (Phone, White),
        (Line(0.14f, -0.72f, -0.34f, -0.72f, 0.34f).Plus(Line(0.14f, 0.72f, -0.34f, 0.72f, 0.34f)), White)
    );
    /// <summary>
    /// Drops the side bars that mark vibration and puts the strike over the phone.
    /// </summary>
    public static readonly Icon VibrationOff = new((Phone, White), (Strike, Foe));

    /// <summary>The rays behind a prize.</summary>
    public static readonly Icon Rays = new(
        (
            Enumerable
                .Range(0, 12)
                .Select(i => Polygon(0, 0, -0.13f, 1, 0.13f, 1).Turned(30 * i))
                .Aggregate(Draw.Plus)
                .Within(Circle(0, 0, 0.98f)),
            White
        )
    )
    {
        // Rays is the one icon here that sets this value, and the others keep the default.
        Edge = 0,
    };
}
