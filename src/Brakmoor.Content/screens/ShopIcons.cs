/*
 * Holds the shop and upgrade icons in two forms. Most are flat stacks of coloured outlines,
 * painted from first to last; Troops and Boss are pictures taken of small model scenes, each built
 * by its own function. Bag and Bolt are shared outlines and must stay above the icons that use
 * them, because static fields are set in the order of the text.
 */
using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The icons of the shop and of the upgrades.</summary>
public static class ShopIcons
{
    static readonly Outline Bag = Polygon(-0.56f, 0.3f, 0.56f, 0.3f, 0.66f, -0.72f, -0.66f, -0.72f).Grown(0.1f);
    /// <summary>
    /// Two triangles point up and down, and a narrow four-sided piece between their tips joins
    /// them. Growing the union afterwards thickens the bolt as one shape, without seams.
    /// </summary>
    static readonly Outline Bolt = Polygon(0.3f, 0.82f, -0.5f, -0.1f, -0.06f, -0.1f)
        .Plus(Polygon(-0.3f, -0.82f, 0.5f, 0.14f, 0.06f, 0.14f))
        .Plus(Polygon(0.3f, 0.82f, 0.06f, 0.1f, -0.3f, -0.82f, -0.06f, -0.05f))
        .Grown(0.07f);

    /// <summary>
    /// The handle is painted first, so the bag hides its lower part. The orange band is the bag
    /// itself cut to a strip between y 0.19 and 0.49, so it follows the slanting sides.
    /// </summary>
    public static readonly Icon Shop = new(
        (Circle(0, 0.42f, 0.34f).Stroked(0.16f), Cream),
        (Bag, Warning),
        (Bag.Within(Box(0, 0.34f, 2, 0.3f)), Orange),
        (Star(0, -0.3f, 0.42f), White)
    );

    /// <summary>
    /// The pile goes from the bottom up in steps of 0.28, less than a coin's height of 0.38, so
    /// each coin covers 0.1 of the one below. The ink disc is 0.06 larger than the coin on it and
    /// parts it from the pile.
    /// </summary>
    public static readonly Icon Income = new([
        .. Coin(-0.3f, -0.56f),
        .. Coin(-0.3f, -0.28f),
        .. Coin(-0.3f, 0),
        .. Coin(-0.3f, 0.28f),
        (Circle(0.36f, -0.3f, 0.56f), Ink),
        (Circle(0.36f, -0.3f, 0.5f), Warning),
        (Circle(0.36f, -0.3f, 0.37f), Gold),
        (Star(0.36f, -0.3f, 0.31f), Cream),
        (Polygon(0.26f, 0.52f, 0.8f, 0.52f, 0.53f, 0.84f).Grown(0.04f).Plus(Box(0.53f, 0.46f, 0.24f, 0.3f)), Helpful),
    ]);

    /// <summary>
    /// The shrunken copy on top leaves a rim of 0.1 in the darker colour.
    /// </summary>
    public static readonly Icon FireRate = new((Bolt, Warning), (Bolt.Grown(-0.1f), Cream));

    public static readonly Icon Damage = new(
        (Star(0, 0, 0.9f, 8).Grown(0.02f), Orange),
        (Star(0, 0, 0.66f, 8), Warning),
        (Circle(0, 0, 0.2f), White)
    );

    /// <summary>The play mark as the town shows it.</summary>
    public static readonly Icon RewardedTag = new(
        (Box(0, 0, 1.7f, 1.2f, 0.4f).Minus(Circle(-0.56f, 0, 0.12f)), White),
        (Polygon(-0.1f, -0.28f, 0.42f, 0, -0.1f, 0.28f).Grown(0.08f), Orange)
    );

    /// <summary>
    /// The crown's top is at 0.6 and the cut reaches down to 0.52, which makes a small dent. The
    /// brim comes last, to lie over the band.
    /// </summary>
    public static readonly Icon Hat = new(
        (Box(0, 0.12f, 0.96f, 0.96f, 0.3f).Minus(Circle(0, 0.78f, 0.26f)), Wood.Lighter(0.2f)),
        (Box(0, -0.12f, 0.96f, 0.24f), Foe),
        (Line(0.26f, -0.76f, -0.14f, -0.5f, -0.36f, 0.5f, -0.36f, 0.76f, -0.14f), Wood.Lighter(0.3f))
    );

    /// <summary>
    /// The pips are joined before they are turned, so they swing around the die's centre by the
    /// same 12 degrees as its face and stay in line with its edges.
    /// </summary>
    public static readonly Icon Dice = new(
        (Box(0, 0, 1.44f, 1.44f, 0.3f).Turned(12), White),
        (
            Circle(0, 0, 0.14f)
                .Plus(Circle(-0.36f, 0.36f, 0.14f))
                .Plus(Circle(0.36f, 0.36f, 0.14f))
                .Plus(Circle(-0.36f, -0.36f, 0.14f))
                .Plus(Circle(0.36f, -0.36f, 0.14f))
                .Turned(12),
            Purple
        )
    );

    public static readonly ModelPicture Troops = new(
        () =>
        {
            var trio = new Node("Troops");
            // AddChild returns the figure just added, so the position is the figure's own and not
            // the group's. Two stand side by side and the third between them, at a greater z.
            foreach (var (x, z) in ((float, float)[])[(-0.62f, -0.5f), (0.62f, -0.5f), (0, 0.2f)])
                trio.AddChild(Stickmen.Portrait(Skins.All[0])).LocalPosition = new(x, 0, z);
            return trio;
        },
        yaw: 172,
        pitch: 8
    );

    public static readonly ModelPicture Boss = new(
        () =>
        {
            // Dressed returns a function of the detail level, which is called at once for the full
            // mesh.
            var boss = Props.Showing(Figures.Dressed(body => body.Eyes(), girth: 1.3f)(Detail.Full), new(Friend));
            // The armour is added to the body without offsets, so its meshes must be modelled
            // around the same origin.
            foreach (var piece in (Mesh[])[Armour.Chest, Armour.Shoulders, Armour.Helmet])
                boss.Model(piece, material: new(Gold));
            return boss;
        },
        yaw: 165,
        pitch: 6
    );

    /// <summary>A coin in a pile, seen from its edge.</summary>
    static (Outline, Color)[] Coin(float x, float y) =>
        [(Box(x, y, 1.08f, 0.38f, 0.18f), Gold.Darker(0.25f)), (Box(x, y + 0.05f, 1.04f, 0.25f, 0.12f), Warning)];
}
