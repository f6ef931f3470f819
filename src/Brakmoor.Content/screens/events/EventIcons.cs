/*
 * Draws emblems from plain shapes, without image files. The private outlines are shared shapes in
 * a space of about -1 to 1, and each icon stacks them in layers with a colour each, the later over
 * the earlier. The methods build a new icon per call, in colour or grey, while the fields hold
 * icons that are built once.
 */
using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The emblems of the live events and of the hard track, each in its colours and greyed.</summary>
public static class EventIcons
{
    /// <summary>
    /// The side seams are rings centred outside the ball, at 0.95 either way. Within cuts off what
    /// passes the ball's radius of 0.8.
    /// </summary>
    static readonly Outline Seams = Line(0.09f, 0, -0.8f, 0, 0.8f)
        .Plus(Line(0.09f, -0.8f, 0, 0.8f, 0))
        .Plus(Circle(-0.95f, 0, 0.62f).Stroked(0.09f))
        .Plus(Circle(0.95f, 0, 0.62f).Stroked(0.09f))
        .Within(Circle(0, 0, 0.8f));

    static readonly Outline Splash = Circle(0, 0, 0.34f)
        .Plus(Circle(0.3f, 0.2f, 0.16f))
        .Plus(Circle(-0.28f, 0.24f, 0.13f))
        .Plus(Circle(0.05f, -0.38f, 0.12f));

    static readonly Outline PumpkinBody = Circle(-0.3f, -0.1f, 0.5f)
        .Plus(Circle(0.3f, -0.1f, 0.5f))
        .Plus(Circle(0, -0.08f, 0.58f));

    static readonly Outline Face = Polygon(-0.36f, 0.12f, -0.14f, 0.12f, -0.25f, 0.32f)
        .Plus(Polygon(0.36f, 0.12f, 0.14f, 0.12f, 0.25f, 0.32f))
        .Plus(Polygon(-0.4f, -0.2f, 0.4f, -0.2f, 0.22f, -0.42f, 0.08f, -0.3f, -0.08f, -0.42f, -0.22f, -0.42f));

    /// <summary>
    /// Eyes and nose are real holes, so what lies behind shows through them.
    /// </summary>
    static readonly Outline Skull = Circle(0, 0.15f, 0.62f)
        .Plus(Box(0, -0.45f, 0.62f, 0.5f, 0.12f))
        .Minus(Circle(-0.24f, 0.12f, 0.17f))
        .Minus(Circle(0.24f, 0.12f, 0.17f))
        .Minus(Polygon(0, -0.08f, -0.1f, -0.24f, 0.1f, -0.24f));

    public static Icon Ball(bool isGrey = false) =>
        new((Circle(0, 0, 0.8f), isGrey ? Stone : Orange), (Seams, isGrey ? Steel : Ink));

    /// <summary>
    /// One blob is used three times, each copy drawn in by 0.05 to keep them apart.
    /// </summary>
    public static Icon Palette(bool isGrey = false) =>
        new(
            (Circle(0, 0, 0.84f), isGrey ? Stone : Cream),
            (Splash.Moved(-0.36f, 0.3f).Grown(-0.05f), isGrey ? Steel : Foe),
            (Splash.Moved(0.36f, 0.3f).Grown(-0.05f), isGrey ? Steel : Friend),
            (Splash.Moved(0, -0.36f).Grown(-0.05f), isGrey ? Steel : Helpful)
        );

    /// <summary>
    /// The stalk comes first so that the body hides its lower end: it starts at 0.48, and the body
    /// reaches 0.5.
    /// </summary>
    public static Icon Pumpkin(bool isGrey = false) =>
        new(
            (Line(0.2f, 0, 0.48f, 0.1f, 0.8f), isGrey ? Steel : Leaf),
            (PumpkinBody, isGrey ? Stone : Orange),
            (Face.Moved(0, -0.1f), isGrey ? Steel : Warning)
        );

    /// <summary>
    /// Must stay below Skull, as static fields are set in the order they are written. The red dots,
    /// 0.1 in radius, sit inside eye holes of 0.17.
    /// </summary>
    public static readonly Icon Hard = new(
        (Skull, White),
        (Circle(-0.24f, 0.12f, 0.1f).Plus(Circle(0.24f, 0.12f, 0.1f)), Foe)
    );

    /// <summary>A ring of steps, for the funnel strip: the step being played is gold, the steps won are green and ticked.</summary>
    public static readonly Icon Step = new((Circle(0, 0, 0.8f), Cream), (Circle(0, 0, 0.56f), Stone));
    public static readonly Icon CurrentStep = new((Circle(0, 0, 0.86f), Gold), (Draw.Star(0, 0, 0.56f), White));
    /// <summary>
    /// The two strokes meet at -0.1, -0.26 to form the tick. The disc is 0.86 in radius against 0.8
    /// for a plain step, so it stands out a little.
    /// </summary>
    public static readonly Icon WonStep = new(
        (Circle(0, 0, 0.86f), Helpful),
        (Line(0.17f, -0.36f, 0.02f, -0.1f, -0.26f).Plus(Line(0.17f, -0.1f, -0.26f, 0.4f, 0.3f)), White)
    );
}
