/*
 * Builds the landmarks and plants that stand around the road by chaining calls on a Shape, each of
 * which adds one more part. The methods that return a Mesh draw a finished landmark in fixed
 * coordinates, from about Foot up to about Depth. Those that extend Shape add a smaller prop to a
 * shape in the making and hand it back, so they can be chained or used for what stands on a Crag.
 * Pine and Tree are drawn about one unit high and then scaled, while Cactus, Crystals and Cottage
 * have one fixed size.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>What rises out of the mist. Each stands <see cref="Depth"/> below the road and reaches about up to it.</summary>
public static class SceneryModels
{
    /// <summary>
    /// Heights in the landmarks count up from y = 0 far below, so the road is level with y = 30:
    /// the lighthouse's tip at 30 ends beside it, and the ball on a round tower, at 32, stands 2
    /// above.
    /// </summary>
    public const float Depth = 30;

    /// <summary>Below this everything is lost in the mist, so it is not built.</summary>
    const float Foot = 8;

    /// <summary>
    /// Wall and roof share the profile point (2.2, 27), so no gap shows between them. The wall
    /// narrows upward, which is why the lower windows sit at z = 1.9 and the upper ones at 1.8.
    /// </summary>
    public static Mesh RoundTower(Color wall, Color roof) =>
        new Shape(12)
            .Lathe(wall, default, [new(2.1f, Foot), new(1.8f, 25), new(2.2f, 25.6f), new(2.2f, 27), new(0, 27)])
            .Lathe(roof, default, [new(2.2f, 27), new(2.7f, 27), new(1.1f, 29.4f), new(0, 32)])
            .Ball(Gold, new(0, 32, 0), 0.25f, 6)
            .Around(
                4,
                s =>
                    s.Box(Ink, new(0, 23.5f, 1.8f), new(0.6f, 1.2f, 0.2f))
                        .Box(Ink, new(0, 19.5f, 1.9f), new(0.6f, 1.2f, 0.2f))
            );

    /// <summary>
    /// The wall box is centred at 17 and 18 high, so its underside is at Foot. Each quarter turn
    /// adds merlons only at x = -1.75 and 0, because the one at 1.75 is the next turn's corner: 4 x
    /// 2 = 8 in all. The tile lies 0.02 above the top so that the two surfaces don't flicker.
    /// </summary>
    public static Mesh Keep(Color wall, Color flag) =>
        new Shape()
            .Box(wall, new(0, 17, 0), new(3.6f, 18, 3.6f), 0.15f)
            .Box(wall.Lighter(0.25f), new(0, 26.3f, 0), new(4.4f, 1, 4.4f), 0.15f)
            .Tile(wall.Darker(0.2f), new(0, 26.82f, 0), 3, 3)
            .Around(
                4,
                s =>
                    s.Repeat(
                            2,
                            (m, i) =>
                                m.Box(wall.Lighter(0.25f), new(-1.75f + 1.75f * i, 27.1f, 1.75f), new(0.9f, 0.8f, 0.9f))
                        )
                        .Box(Ink, new(0, 23.5f, 1.78f), new(0.7f, 1.4f, 0.1f))
            )
            .Rod(DarkWood, new(0, 26.8f, 0), new(0, 30.4f, 0), 0.09f, sides: 5)
            .Slab(
                flag,
                new(0.5f, 29.7f, 0),
                [new(-0.5f, 0.55f), new(1.3f, 0), new(-0.5f, -0.55f)],
                0.08f,
                new(25, 0, 0)
            );

    /// <summary>
    /// Six bands of 3 run from y = 9 to 27. Each band's top radius, 2.23 - 0.17i, equals the next
    /// one's bottom radius, so the tapering wall has no ledges; change 2.4, 2.23 and 0.17 together.
    /// </summary>
    public static Mesh Lighthouse(Color stripe) =>
        new Shape(12)
            .Repeat(
                6,
                (s, i) =>
                    s.Rod(
                        i % 2 == 0 ? White : stripe,
                        new(0, 9 + 3 * i, 0),
                        new(0, 12 + 3 * i, 0),
                        2.4f - 0.17f * i,
                        2.23f - 0.17f * i
                    )
            )
            .Rod(Steel, new(0, 27, 0), new(0, 27.3f, 0), 1.9f)
            .Rod(Paint.Glowing(Warning), new(0, 27.3f, 0), new(0, 28.7f, 0), 0.95f)
            .Cone(stripe, new(0, 28.7f, 0), new(0, 30, 0), 1.3f);

    /// <summary>A stack of rock with a lid of grass, sand or snow, and something standing on the lid.</summary>
    public static Mesh Crag(Color rock, Color lid, Func<Shape, Shape> top) =>
        new Shape(7)
            .Lathe(rock.Darker(0.12f), default, [new(3.1f, Foot), new(2.2f, 18), new(2.6f, 21.5f)])
            .Lathe(rock, default, [new(2.6f, 21.5f), new(2.4f, 23), new(2.9f, 25)])
            .Lathe(lid, default, [new(2.9f, 25), new(3.1f, 25.2f), new(3, 25.8f), new(2.5f, 26.1f), new(0, 26.1f)])
            .At(new(0, 26.1f, 0), default, top);

    /// <summary>
    /// Drawn one unit high, as the third cone's tip is at 0.6 + 0.2 * 2 = 1, so the scale is the
    /// height itself. Each cone starts below the tip of the one under it, which hides the joins.
    /// </summary>
    public static Shape Pine(this Shape shape, Vector3 at, float height, Color needles) =>
        shape.At(
            at,
            default,
            s =>
                s.Rod(DarkWood, default, new(0, 0.25f, 0), 0.06f, sides: 5)
                    .Repeat(
                        3,
                        (t, i) =>
                            t.Cone(
                                needles.Lighter(0.1f * i),
                                new(0, 0.18f + 0.22f * i, 0),
                                new(0, 0.6f + 0.2f * i, 0),
                                0.33f - 0.07f * i,
                                8
                            )
                    ),
            new Vector3(height)
        );

    /// <summary>
    /// The main ball tops out at 0.68 + 0.33 = 1.01, so scaling by height gives very nearly that
    /// height. Width grows with it.
    /// </summary>
    public static Shape Tree(this Shape shape, Vector3 at, float height, Color leaves) =>
        shape.At(
            at,
            default,
            s =>
                s.Rod(DarkWood, default, new(0, 0.5f, 0), 0.08f, 0.05f, 5)
                    .Ball(leaves, new(0, 0.68f, 0), 0.33f, 8)
                    .Ball(leaves.Lighter(0.15f), new(0.2f, 0.55f, -0.14f), 0.22f, 7)
                    .Ball(leaves.Darker(0.1f), new(-0.22f, 0.52f, 0.05f), 0.22f, 7),
            new Vector3(height)
        );

    /// <summary>
    /// The side x, -1 or 1, also shifts the arms in height: the right one leaves the stem at 1.6
    /// and the left one at 1.0, so they don't mirror each other.
    /// </summary>
    public static Shape Cactus(this Shape shape, Vector3 at) =>
        shape.At(
            at,
            default,
            s =>
                s.Capsule(Leaf, default, new(0, 2.6f, 0), 0.42f, 8)
                    .BothSides(
                        (c, x) =>
                            c.Capsule(Leaf, new(0, 1.3f + 0.3f * x, 0), new(0.9f * x, 1.3f + 0.3f * x, 0), 0.26f, 6)
                                .Capsule(
                                    Leaf,
                                    new(0.9f * x, 1.3f + 0.3f * x, 0),
                                    new(0.9f * x, 2.1f + 0.3f * x, 0),
                                    0.26f,
                                    6
                                )
                    )
        );

    /// <summary>
    /// Crystal 0 is upright and 4.2 tall; the other three are shorter, lean by 32 degrees and are
    /// turned by 120, 240 and 360 degrees, which spreads them evenly around it.
    /// </summary>
    public static Shape Crystals(this Shape shape, Color color) =>
        shape.Repeat(
            4,
            (s, i) =>
                s.At(
                    default,
                    new(i == 0 ? 0 : 32, 120 * i, 0),
                    c =>
                        c.Lathe(
                            new Paint(color.Lighter(0.12f * i), Glow: 0.35f),
                            default,
                            [new(0.4f, 0), new(0.7f, i == 0 ? 3 : 1.8f), new(0, i == 0 ? 4.2f : 2.7f)],
                            5
                        )
                )
        );

    /// <summary>
    /// The eaves lie at 2 - 0.45 = 1.55, just under the wall's top at 1.6, so no slit opens beneath
    /// the roof. Two half turns put a door at the front and one at the back.
    /// </summary>
    public static Shape Cottage(this Shape shape, Color roof) =>
        shape
            .Box(Cream, new(0, 0.8f, 0), new(2.4f, 1.6f, 2.2f), 0.08f)
            .Slab(roof, new(0, 2, 0), [new(-1.55f, -0.45f), new(1.55f, -0.45f), new(0, 0.9f)], 2.7f)
            .Box(Stone, new(0.7f, 2.6f, 0.5f), new(0.45f, 1, 0.45f))
            .Around(2, s => s.Box(DarkWood, new(0, 0.55f, 1.1f), new(0.6f, 1.1f, 0.08f)));
}
