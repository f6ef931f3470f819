/*
 * Makes the meshes of the village. The fixed ones are static fields, built once when the class is
 * first used; buildings are made on demand by Building, which keeps them in Made. On a miss it
 * lays a base plate, lets Build choose the builder for the type, then turns and scales the result.
 * A builder draws step 1, sizes it from the step, and adds further parts under "step >= n" tests,
 * so a step keeps what earlier ones added. The builders share small helpers such as House, Tower
 * and Flag, and draw with y up, the ground at 0 and the front towards +z.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The village: its ground, bridge and walls, and each building in every step of its growth. A building's steps are
/// 0 (an empty lot), then 1 to 4, each taller and richer than the one before, so that its level reads at a glance.
/// </summary>
public static class TownModels
{
    /// <summary>
    /// Counts the empty lot too, so the highest step is Steps - 1 = 4, which is where Building
    /// clamps. Raising it makes the builders grow by their step formulas, but new parts need a new
    /// test in each.
    /// </summary>
    public const int Steps = 5;

    /// <summary>About the width of a lot; buildings stand inside it.</summary>
    public const float Lot = 22;

    /// <summary>Buildings are drawn small and scaled up to fill their lot.</summary>
    const float BuildingScale = 1.35f;

    /// <summary>
    /// Static fields are set from top to bottom, and meshes below such as PathTile, Pond,
    /// Construction and Ruin read these colours while they are made. Keep them above the meshes, or
    /// the meshes will read colours that are not yet set.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x7CC35A),
        DarkGrass = Color.Hex(0x5FA645),
        Path = Color.Hex(0xE8D29A),
        Water = Color.Hex(0x55B7E8),
        Roof = Color.Hex(0xD9573B),
        Slate = Color.Hex(0x5872A8),
        Plaster = Color.Hex(0xF6EBD3),
        Brick = Color.Hex(0xC8734E);

    /// <summary>
    /// One unit square, so the scale it is drawn at is its size. The colour comes from the
    /// renderer.
    /// </summary>
    public static readonly Mesh Ground = new Shape().Tile(Paint.Tinted, default, 1, 1);

    /// <summary>
    /// One unit square like Ground, with its centre at half of its 0.1 height so that the underside
    /// rests on y = 0.
    /// </summary>
    public static readonly Mesh PathTile = new Shape(4).Box(Path, new(0, 0.05f, 0), new(1, 0.1f, 1));

    /// <summary>
    /// The profile climbs the rim and runs in to the axis, with no underside, as that would face
    /// the ground. The radius is 1, so the drawing scale is the pond's radius.
    /// </summary>
    public static readonly Mesh Pond = new Shape(16).Lathe(Water, default, [new(1, 0), new(1, 0.08f), new(0, 0.08f)]);

    /// <summary>
    /// Detailed takes a builder, which is why BridgeSpan adds to a shape it is handed instead of
    /// making its own.
    /// </summary>
    public static readonly Mesh Bridge = Shape.Detailed(10, 6, s => BridgeSpan(s));

    /// <summary>
    /// Lies flat, its parts stacked upward: the rim to 0.35, the inner disc to 0.42, and a star
    /// turned by 90 degrees about x to lie down. The star is 0.05 thick around y = 0.43, so it
    /// shows 0.035 above the disc.
    /// </summary>
    public static readonly Mesh Medal = new Shape(12)
        .Rod(Gold, new(0, 0, 0), new(0, 0.35f, 0), 0.9f)
        .Rod(Gold.Lighter(0.35f), new(0, 0.35f, 0), new(0, 0.42f, 0), 0.62f)
        .Slab(Friend, new(0, 0.43f, 0), Shape.Star(5, 0.42f, 0.2f), 0.05f, new(90, 0, 0));

    /// <summary>
    /// The bar is 0.06 high around y = 0.33, so it starts exactly on the disc's top at 0.3.
    /// </summary>
    public static readonly Mesh Token = new Shape(10)
        .Rod(Gold.Darker(0.1f), default, new(0, 0.3f, 0), 0.7f)
        .Box(Gold.Lighter(0.4f), new(0, 0.33f, 0), new(0.5f, 0.06f, 0.16f));

    /// <summary>
    /// The 9 is the tree's height, since the helper draws it about one unit high and scales it.
    /// </summary>
    public static readonly Mesh Tree = new Shape(8).Tree(default, 9, Leaf);
    /// <summary>
    /// 11 units high, by the same scaling as Tree.
    /// </summary>
    public static readonly Mesh Pine = new Shape(8).Pine(default, 11, Olive);

    /// <summary>
    /// The big ball is centred at y = 2 with a half height of 2.4, so it dips 0.4 into the ground
    /// and the bush has no gap under it. The two small flowers sit about on the surface of the
    /// leaves; move them when the balls change size.
    /// </summary>
    public static readonly Mesh Bush = Shape.Detailed(
        9,
        6,
        s =>
            s.Ball(Leaf.Darker(0.05f), new(0, 2, 0), new Vector3(3.2f, 2.4f, 3), 9)
                .Ball(Leaf.Lighter(0.12f), new(1.6f, 2.8f, -0.6f), 1.9f, 8)
                .Ball(Leaf, new(-1.7f, 2.5f, 0.7f), 2, 8)
                .Ball(Pink, new(0.6f, 4.3f, 1.4f), 0.35f, 6)
                .Ball(White, new(-1.2f, 3.9f, 1.8f), 0.3f, 6)
    );

    /// <summary>
    /// Posts stand at x = -4.8, 0 and 4.8, and the rails are 10 long. Pieces set 10 apart therefore
    /// join into one fence, with two posts side by side at each join.
    /// </summary>
    public static readonly Mesh Fence = new Shape(6)
        .Box(Wood, new(0, 1.1f, 0), new(10, 0.35f, 0.3f), 0.05f)
        .Box(Wood, new(0, 2.1f, 0), new(10, 0.35f, 0.3f), 0.05f)
        .Repeat(3, (s, i) => s.Box(DarkWood, new(-4.8f + 4.8f * i, 1.3f, 0), new(0.5f, 2.6f, 0.5f), 0.08f));

    /// <summary>
    /// The globe reaches down to 5.4 - 0.55 = 4.85 and so swallows the top of the pole at 5.
    /// </summary>
    public static readonly Mesh Lamp = new Shape(8)
        .Rod(Steel, default, new(0, 5, 0), 0.18f)
        .Ball(Paint.Glowing(Warning), new(0, 5.4f, 0), 0.55f, 8);

    /// <summary>A stone wall with a gate that stays shut until the quests open the next phase.</summary>
    public static readonly Mesh PhaseWall = new Shape(8)
        .Repeat(
            9,
            (s, i) =>
                s.Box(Stone, new(-96 + 24 * i, 3, 0), new(22, 6, 2.4f), 0.4f)
                    .Box(Stone.Lighter(0.15f), new(-96 + 24 * i, 6.4f, 0), new(23, 0.8f, 3), 0.2f)
        )
        .Repeat(8, (s, i) => s.Rod(Stone.Darker(0.1f), new(-84 + 24 * i, 0, 0), new(-84 + 24 * i, 8, 0), 1.6f))
        .Box(DarkWood, new(0, 3.6f, -0.3f), new(10, 7.2f, 1.4f), 0.2f)
        .Box(Steel, new(0, 3.6f, -1.1f), new(1.1f, 7.2f, 0.3f))
        .Ball(Paint.Glowing(Warning), new(0, 8.6f, -0.6f), 1.1f, 8);

    /// <summary>Where a building will stand: pegs and string on bare earth.</summary>
    public static readonly Mesh EmptyLot = new Shape(6)
        .Box(Sand.Darker(0.18f), new(0, 0.08f, 0), new(Lot - 4, 0.16f, Lot - 4), 0.1f)
        .Repeat(
            4,
            (s, i) =>
                s.At(
                    default,
                    new(0, 90 * i, 0),
                    c =>
                        c.Box(DarkWood, new(Lot / 2 - 2.5f, 0.9f, Lot / 2 - 2.5f), new(0.5f, 1.8f, 0.5f))
                            .Box(White, new(0, 1.4f, Lot / 2 - 2.5f), new(Lot - 5, 0.08f, 0.08f))
                )
        );

    /// <summary>Scaffolding, a crane and timber: a building at work.</summary>
    public static readonly Mesh Construction = new Shape(6)
        .Box(Sand.Darker(0.15f), new(0, 0.08f, 0), new(Lot - 4, 0.16f, Lot - 4), 0.1f)
        .Box(Plaster.Darker(0.1f), new(0, 3, 0), new(12, 6, 10), 0.2f)
        .Repeat(
            4,
            (s, i) =>
                s.At(
                    default,
                    new(0, 90 * i, 0),
                    c =>
                        c.Rod(Wood, new(7, 0, 6), new(7, 11, 6), 0.3f)
                            .Box(Wood, new(0, 5.5f, 6.2f), new(14, 0.4f, 0.4f))
                            .Box(Wood, new(0, 10, 6.2f), new(14, 0.4f, 0.4f))
                )
        )
        .Box(Warning, new(-6, 9, -6), new(1, 18, 1))
        .Box(Warning, new(-1, 17.6f, -6), new(12, 0.9f, 0.9f))
        .Rod(Steel, new(3.5f, 17.2f, -6), new(3.5f, 11, -6), 0.08f)
        .Box(Wood, new(3.5f, 10.6f, -6), new(3, 0.6f, 1.2f))
        .Box(DarkWood, new(5, 0.6f, 8.5f), new(5, 1.2f, 2), 0.1f);

    /// <summary>Broken walls, a fallen roof and dark smoke: a building that has been invaded.</summary>
    public static readonly Mesh Ruin = new Shape(7)
        .Box(Steel.Lighter(0.2f), new(0, 0.1f, 0), new(Lot - 4, 0.2f, Lot - 4), 0.1f)
        .Box(Stone.Darker(0.3f), new(-4, 2.5f, 0), new(2, 5, 10), 0.3f, new(0, 0, 8))
        .Box(Stone.Darker(0.35f), new(3, 1.5f, -3), new(9, 3, 2), 0.3f, new(0, 15, -6))
        .Box(Roof.Darker(0.45f), new(1, 1.4f, 3), new(10, 0.8f, 7), 0.2f, new(18, 20, 12))
        .Ball(Steel.Darker(0.2f), new(-1, 7, 0), 2.2f, 7)
        .Ball(Steel, new(1, 9.5f, 1), 1.6f, 7)
        .Rod(Foe, new(6, 0, 5), new(6, 6, 5), 0.15f)
        .Slab(Foe, new(7.1f, 5.3f, 5), [new(-1, 0.7f), new(1.2f, 0), new(-1, -0.7f)], 0.1f);

    /// <summary>The padlock over a building that waits for the next phase.</summary>
    public static readonly Mesh Padlock = new Shape(10)
        .Box(Gold, new(0, 0, 0), new(2.4f, 2, 0.9f), 0.25f)
        .Ring(Steel.Lighter(0.3f), new(0, 1.1f, 0), 0.8f, 0.2f, new(90, 0, 0))
        .Box(Ink, new(0, 0, 0.46f), new(0.35f, 0.7f, 0.05f));

    /// <summary>The square that the avatar stands on to pay into a building.</summary>
    public static readonly Mesh Pad = new Shape(4)
        .Box(Paint.Tinted, new(0, 0.12f, 0), new(1, 0.24f, 1), 0.05f)
        .Box(Paint.Shade(1.25f), new(0, 0.25f, 0), new(0.8f, 0.04f, 0.8f), 0.02f);

    /// <summary>The play mark that lies on the square where an ad skips a building's wait, as on an ad button.</summary>
    public static readonly Mesh PlayMark = new Shape(8)
        .Box(White, new(0, 0.2f, 0), new(3.4f, 0.4f, 2.6f), 0.4f)
        .Slab(Orange, new(0.15f, 0.45f, 0), [new(-0.6f, -0.75f), new(-0.6f, 0.75f), new(0.8f, 0)], 0.1f, new(90, 0, 0));

    /// <summary>A bar's track, one unit long from its left end.</summary>
    public static readonly Mesh BarTrack = new Shape(4).Box(Paint.Tinted, new(0.5f, 0, 0), new(1, 1, 1), 0.05f);

    /// <summary>The axe the avatar clears bushes with.</summary>
    public static readonly Mesh Axe = new Shape(8)
        .Rod(Wood, new(0, -0.2f, 0), new(0, 1.6f, 0), 0.07f)
        .Slab(
            Silver,
            new(0.28f, 1.35f, 0),
            [new(-0.25f, 0.3f), new(0.3f, 0.45f), new(0.3f, -0.45f), new(-0.25f, -0.22f)],
            0.1f
        );

    /// <summary>A signpost by the path, with a board that a label is written on.</summary>
    public static readonly Mesh Signpost = new Shape(6)
        .Box(DarkWood, new(0, 2.5f, 0), new(0.6f, 5, 0.6f), 0.1f)
        .Box(Wood, new(0, 5, 0.2f), new(9, 2.4f, 0.4f), 0.3f);

    /// <summary>
    /// The outline goes once around the arrow, from the shaft's top edge at y = 1.2 to the tip at y
    /// = -1.2, so it points down. It stands upright in the xy plane and is 0.4 thick.
    /// </summary>
    public static readonly Mesh Arrow = new Shape(6).Slab(
        Paint.Glowing(Warning),
        default,
        [
            new(-0.6f, 1.2f),
            new(0.6f, 1.2f),
            new(0.6f, 0.2f),
            new(1.2f, 0.2f),
            new(0, -1.2f),
            new(-1.2f, 0.2f),
            new(-0.6f, 0.2f),
        ],
        0.4f
    );

    /// <summary>
    /// Grows by one entry for each type and step asked for, and nothing is removed. There is no
    /// lock around it, and a Dictionary must not be written while another thread uses it, so call
    /// Building from one thread at a time.
    /// </summary>
    static readonly Dictionary<(IdleBuildingType, int), Mesh> Made = [];

    /// <summary>A building of a type at a step of its growth, made once.</summary>
    public static Mesh Building(IdleBuildingType type, int step)
    {
        // Callers that ask for the same type and step share one mesh.
        if (Made.TryGetValue((type, step), out var mesh))
            return mesh;
        var shape = new Shape(10);
        // All types share the EmptyLot mesh at step 0. It is drawn at full lot size, so it skips
        // the base plate, the turn and the scale below.
        if (step == 0)
            return Made[(type, step)] = EmptyLot;
        // The plate is drawn at full size, 20 by 20, and is not scaled with the building. Its top
        // is at 0.16, which is the height the building is lifted by next.
        shape.Box(Path.Darker(0.1f), new(0, 0.08f, 0), new(Lot - 2, 0.16f, Lot - 2), 0.2f);
        // The inner placement turns the building about its own centre, and the outer one scales
        // and lifts it, so a front at z = 3 ends up at z = -3 * 1.35 = -4.05. Steps out of range
        // are clamped here: 7 is drawn as 4 and -1 as 1, though each is kept in Made under the
        // number asked for.
        shape.At(
            new(0, 0.16f, 0),
            default,
            // Each building is drawn facing +z and turned to face the camera, which looks up the town along +z.
            s => s.At(default, new(0, 180, 0), t => Build(t, type, Math.Clamp(step, 1, Steps - 1))),
            new Vector3(BuildingScale)
        );
        // The shape becomes a mesh on being stored, and that stored mesh is what is returned, so
        // the first caller gets the same object as later ones.
        return Made[(type, step)] = shape;
    }

    /// <summary>
    /// Expects a step from 1 to 4, which Building ensures. A type without a case of its own gets
    /// Hall, so a new building type shows up as a hall until it is given a builder.
    /// </summary>
    static Shape Build(Shape s, IdleBuildingType type, int step) =>
        type switch
        {
            IdleBuildingType.Barrack => Barrack(s, step),
            IdleBuildingType.BossGenerator => BossHub(s, step),
            IdleBuildingType.Blacksmith => Smithy(s, step),
            IdleBuildingType.Hangar => Shed(s, step),
            IdleBuildingType.Statue => Monument(s, step),
            IdleBuildingType.Bank => Bank(s, step),
            IdleBuildingType.Shop => Market(s, step),
            _ => Hall(s, step),
        };

    /// <summary>A pitched roof along x over a box of the given size, from its foot.</summary>
    static Shape House(this Shape s, Vector3 at, Vector3 size, Color wall, Color roof, float pitch = 0.6f)
    {
        // Width along x, height along y and depth along z; the given position is the middle of the
        // floor.
        var (w, h, d) = (size.X, size.Y, size.Z);
        // The gable is outlined across the depth and turned by 90 degrees about y, so the slab's
        // thickness becomes the ridge along x. The eaves stand out 0.8 at front and back and 0.6
        // at the ends, and the ridge is depth * pitch above the walls: 8 * 0.6 = 4.8 for the
        // smithy. Windows come 5 apart from the left, one for each full 5 of width and at least
        // one, so a width of 12 has two, at x = -3.5 and 1.5.
        return s.Box(wall, at + new Vector3(0, h / 2, 0), size, 0.25f)
            .Slab(
                roof,
                at + new Vector3(0, h, 0),
                [new(-d / 2 - 0.8f, -0.1f), new(d / 2 + 0.8f, -0.1f), new(0, d * pitch)],
                w + 1.2f,
                new(0, 90, 0)
            )
            .Box(DarkWood, at + new Vector3(0, 1.6f, d / 2 + 0.05f), new(2, 3.2f, 0.2f))
            .Repeat(
                Math.Max(1, (int)(w / 5)),
                (t, i) =>
                    t.Box(
                        Paint.Glowing(Warning.Lighter(0.3f)),
                        at + new Vector3(-w / 2 + 2.5f + 5 * i, h * 0.62f, d / 2 + 0.05f),
                        new(1.3f, 1.3f, 0.15f)
                    )
            );
    }

    /// <summary>
    /// The position is the foot of the pole. The pennant's outline begins at x = -1 and is shifted
    /// by 1.1, so it starts 0.1 from the pole's axis and flies towards +x, its upper corner 0.1
    /// below the pole's top.
    /// </summary>
    static Shape Flag(this Shape s, Vector3 at, float height, Color color) =>
        s.Rod(DarkWood, at, at + new Vector3(0, height, 0), 0.15f, sides: 5)
            .Slab(
                color,
                at + new Vector3(1.1f, height - 0.9f, 0),
                [new(-1, 0.8f), new(1.4f, 0), new(-1, -0.8f)],
                0.12f
            );

    /// <summary>An outline of a doorway with a round top, from its foot, for <see cref="Shape.Slab"/> about its middle.</summary>
    static Vector2[] Arch(float width, float height)
    {
        // Half the width is also the radius of the round top, so the height must be more than half
        // the width, or the arc would start below the foot.
        var r = width / 2;
        var mid = height / 2;
        // Two corners at the foot, then seven points 30 degrees apart from the right side over the
        // top to the left. For a door 3.2 wide and 3.8 high, the foot is at y = -1.9, the arc
        // springs at 3.8 - 1.6 - 1.9 = 0.3, and its top is at 0.3 + 1.6 = 1.9.
        return
        [
            new(-r, -mid),
            new(r, -mid),
            .. Enumerable
                .Range(0, 7)
                .Select(i => new Vector2(
                    r * MathF.Cos(i * MathF.PI / 6),
                    height - r - mid + r * MathF.Sin(i * MathF.PI / 6)
                )),
        ];
    }

    /// <summary>A round-topped doorway on a wall that faces +z, standing on the ground.</summary>
    static Shape Doorway(this Shape s, Paint paint, Vector3 foot, float width, float height, float thickness = 0.3f) =>
        s.Slab(paint, foot + new Vector3(0, height / 2, 0), Arch(width, height), thickness);

    /// <summary>Merlons along the edge of a flat top of the given width and depth.</summary>
    static Shape Battlements(this Shape s, Paint paint, Vector3 at, float width, float depth, float size = 1.1f)
    {
        // Room for merlons with gaps about as wide as themselves, rounded down. The barrack's 12.6
        // by 9.2 gives 12.6 / 2.2 = 5 across and 9.2 / 2.2 = 4 along. At least two are needed,
        // because the spacing below divides by the count less one.
        int across = Math.Max(2, (int)(width / (2 * size))),
            along = Math.Max(2, (int)(depth / (2 * size)));
        var merlon = new Vector3(size, size, size);
        // The first pass lays the front and back rows, corners included, with the end merlons
        // flush with the edges. The second fills the two sides and leaves out both corners, hence
        // along - 2 and i + 1. With 5 across and 4 along that makes 10 + 4 = 14, and no merlon is
        // laid twice.
        return s.Repeat(
                across,
                (t, i) =>
                    t.BothSides(
                        (u, z) =>
                            u.Box(
                                paint,
                                at
                                    + new Vector3(
                                        -width / 2 + size / 2 + (width - size) * i / (across - 1),
                                        size / 2,
                                        z * (depth - size) / 2
                                    ),
                                merlon,
                                0.1f
                            )
                    )
            )
            .Repeat(
                along - 2,
                (t, i) =>
                    t.BothSides(
                        (u, x) =>
                            u.Box(
                                paint,
                                at
                                    + new Vector3(
                                        x * (width - size) / 2,
                                        size / 2,
                                        -depth / 2 + size / 2 + (depth - size) * (i + 1) / (along - 1)
                                    ),
                                merlon,
                                0.1f
                            )
                    )
            );
    }

    /// <summary>A round tower with a crenellated top, standing on the ground.</summary>
    static Shape Tower(this Shape s, Vector3 foot, float height, float radius, Color wall, Color? roof)
    {
        // The shaft widens from 92% of the radius at the foot to the full radius under the collar.
        // The collar adds 0.6 to the given height, so whatever is put on the tower starts at
        // height + 0.6. The six merlons are drawn about the tower's own axis, which is why they
        // need a placement of their own.
        s.Rod(wall, foot, foot + new Vector3(0, height, 0), radius * 0.92f, radius)
            .Rod(
                wall.Lighter(0.1f),
                foot + new Vector3(0, height, 0),
                foot + new Vector3(0, height + 0.6f, 0),
                radius + 0.35f
            )
            .At(
                foot + new Vector3(0, height + 0.6f, 0),
                default,
                t => t.Around(6, u => u.Box(wall.Lighter(0.1f), new(0, 0.5f, radius - 0.1f), new(1, 1, 0.7f), 0.08f))
            )
            .Box(Ink, foot + new Vector3(0, height * 0.6f, radius * 0.9f), new(0.5f, 1.4f, 0.3f));
        // Without a colour the top stays open. With one, a cone 2.2 times the radius high rises
        // from the collar, and the merlons still stick out around its foot.
        if (roof is { } color)
            s.Cone(
                color,
                foot + new Vector3(0, height + 0.6f, 0),
                foot + new Vector3(0, height + 0.6f + radius * 2.2f, 0),
                radius + 0.5f
            );
        // The calls above changed s itself, so it is handed back only to let callers chain.
        return s;
    }

    /// <summary>
    /// Draws a keep with a gate; corner towers come at step 2, their roofs and a flag on the keep
    /// at step 3, and tower flags and shields at step 4.
    /// </summary>
    static Shape Barrack(Shape s, int step)
    {
        // Wall height, from 6.1 at step 1 to 10.9 at step 4. The banner, battlements, towers and
        // flags are placed from it and rise with it.
        var h = 4.5f + 1.6f * step;
        // Moves the walls, which are 9 deep, back so that their front face is at z = -1.5 + 4.5 =
        // 3. The gate and banner use z values just above 3 and are not tied to this offset, so
        // shift them too if it changes.
        var keep = new Vector3(0, 0, -1.5f);
        // The parts on the front are set at slightly different depths, from 3.1 to 3.3, so that
        // they overlap without flickering. The banner's box ends at h - 2.3, exactly where its
        // pointed tail begins.
        s.Box(Stone.Darker(0.1f), keep + new Vector3(0, 0.6f, 0), new(13.2f, 1.2f, 9.6f), 0.2f)
            .Box(Plaster.Darker(0.04f), keep + new Vector3(0, h / 2, 0), new(12.4f, h, 9), 0.2f)
            .Box(Slate, keep + new Vector3(0, h + 0.05f, 0), new(12, 0.15f, 8.6f))
            .Battlements(Stone.Lighter(0.1f), keep + new Vector3(0, h, 0), 12.6f, 9.2f)
            // The gate, and a blue banner with a gold star over it.
            .Doorway(DarkWood, new(0, 0, 3.1f), 3.2f, 3.8f)
            .Box(Steel, new(0, 1.9f, 3.3f), new(0.2f, 3.6f, 0.1f))
            .Box(Friend, new(0, h - 1.2f, 3.12f), new(2.8f, 2.2f, 0.15f))
            .Slab(
                Friend,
                new(0, h - 2.3f, 3.12f),
                [new(-1.4f, 0), new(1.4f, 0), new(1.4f, -0.1f), new(0, -1.1f), new(-1.4f, -0.1f)],
                0.15f
            )
            .Slab(Gold, new(0, h - 1.5f, 3.25f), Shape.Star(5, 0.9f, 0.4f), 0.1f)
            .Box(DarkWood, new(0, h - 0.05f, 3.2f), new(3.4f, 0.3f, 0.3f));
        // The towers overtop the wall by 1.5 before their collar. A null roof at step 2 leaves
        // them open; from step 3 they get blue cones.
        if (step >= 2)
            s.BothSides(
                (t, x) =>
                    t.Tower(new(5.8f * x, 0, 3.2f), h + 1.5f, 1.6f, Stone, step >= 3 ? Friend.Darker(0.15f) : null)
            );
        // Planted in the middle of the keep's flat roof, whose height is h.
        if (step >= 3)
            s.Flag(keep + new Vector3(0, h, 0), 6, Friend);
        // The flags start at the tips of the tower roofs: 1.5 + 0.6 puts the collar's top at h +
        // 2.1, and the cone adds 1.6 * 2.2, about 3.5. These numbers repeat those of the tower, so
        // change both together. The silver stripe lies 0.12 in front of its shield.
        if (step >= 4)
            s.BothSides(
                (t, x) =>
                    t.Flag(new(5.8f * x, h + 2.1f + 3.5f, 3.2f), 2.5f, Friend)
                        .Slab(
                            Foe,
                            new(3 * x, 2.2f, 3.2f),
                            [new(-0.9f, 0.9f), new(0.9f, 0.9f), new(0.9f, -0.2f), new(0, -1.1f), new(-0.9f, -0.2f)],
                            0.2f
                        )
                        .Slab(
                            Silver,
                            new(3 * x, 2.2f, 3.32f),
                            [new(-0.15f, 0.9f), new(0.15f, 0.9f), new(0.15f, -0.9f), new(-0.15f, -0.9f)],
                            0.1f
                        )
            );
        // A target on a post beside the gate, for practice.
        return s.Rod(Wood, new(-4.2f, 0, 6.2f), new(-4.2f, 2.4f, 6.2f), 0.2f)
            .Rod(White, new(-4.2f, 3, 6.05f), new(-4.2f, 3, 6.35f), 1)
            .Rod(Foe, new(-4.2f, 3, 6.35f), new(-4.2f, 3, 6.42f), 0.65f)
            .Rod(Foe.Lighter(0.2f), new(-4.2f, 3, 6.42f), new(-4.2f, 3, 6.5f), 0.25f);
    }

    /// <summary>
    /// Draws an eight-sided tower with a face; step 2 adds spikes, step 3 a glowing ball and two
    /// side pillars, and step 4 a ring and gold tips that sit on the parts from step 3.
    /// </summary>
    static Shape BossHub(Shape s, int step)
    {
        // Height of the main body, from 8.6 at step 1 to 16.4 at step 4. The horns, eyes and crown
        // are placed from it, while the door and its teeth keep their size.
        var h = 6 + 2.6f * step;
        var bone = Cream.Darker(0.05f);
        // The x values of the eye's outline are multiplied by the side, so that the left eye is a
        // true mirror image. The upper edge drops from 0.9 at the outside to 0 near the nose,
        // which makes the face scowl. The four teeth are cones 0.9 apart whose tips point down
        // from 3.9 to 2.7, in front of the doorway's round top.
        s.Rod(Purple.Darker(0.35f), default, new(0, h, 0), 6.2f, 5.2f, sides: 8)
            .Rod(Ink, new(0, h, 0), new(0, h + 0.8f, 0), 6, sides: 8)
            .Dome(Purple.Darker(0.1f), new(0, h + 0.8f, 0), new(5, 3.6f, 5))
            // A horned face: two glowing eyes and a toothed mouth that is the door.
            .BothSides(
                (t, x) =>
                    t.Cone(bone, new(3.8f * x, h + 2, 0.5f), new(7.2f * x, h + 5.5f, 1.2f), 1.1f, 8)
                        .Slab(
                            Paint.Glowing(Foe),
                            new(2.1f * x, h * 0.66f, 5.75f),
                            [new(-1.3f * x, 0), new(1.3f * x, 0.9f), new(1.3f * x, -0.7f), new(-1.3f * x, -0.7f)],
                            0.6f
                        )
            )
            .Doorway(Ink, new(0, 0, 6), 4, 4.4f, 1)
            .Repeat(
                4,
                (t, i) => t.Cone(bone, new(-1.35f + 0.9f * i, 3.9f, 6.2f), new(-1.35f + 0.9f * i, 2.7f, 6.3f), 0.4f, 4)
            )
            .Box(Foe.Darker(0.2f), new(0, 0.1f, 8), new(4, 0.2f, 4.5f), 0.1f);
        // Four spikes, a quarter turn apart, rise from inside the dark ledge between h and h + 0.8
        // and lean outward by 1.
        if (step >= 2)
            s.Around(4, t => t.Cone(Silver, new(0, h + 0.6f, 5.4f), new(0, h + 3.4f, 6.4f), 0.8f, 6));
        // The dome ends at h + 0.8 + 3.6 = h + 4.4, and the ball's underside is at h + 4, so it
        // rests slightly sunk in the dome. The pillars stay at 70% of the body's height at
        // whatever step they are drawn.
        if (step >= 3)
            s.Ball(Paint.Glowing(Lava), new(0, h + 5.4f, 0), 1.4f, 8)
                .BothSides(
                    (t, x) =>
                        t.Rod(
                                Purple.Darker(0.3f),
                                new(7.2f * x, 0, -2),
                                new(7.2f * x, h * 0.7f, -2),
                                1.2f,
                                0.9f,
                                sides: 6
                            )
                            .Ball(Paint.Glowing(Foe), new(7.2f * x, h * 0.7f + 0.7f, -2), 0.9f, 6)
                );
        // The ring shares its centre, h + 5.4, with the ball from step 3 and circles it. The gold
        // cones start 0.1 inside the tops of the pillars' balls, so they follow if h * 0.7 is
        // changed in both places.
        if (step >= 4)
            s.Ring(Paint.Glowing(Cyan), new(0, h + 5.4f, 0), 2.6f, 0.25f)
                .BothSides(
                    (t, x) =>
                        t.Cone(Gold, new(7.2f * x, h * 0.7f + 1.5f, -2), new(7.2f * x, h * 0.7f + 4.5f, -2), 0.5f, 6)
                );
        return s;
    }

    /// <summary>An anvil on a block, its horn to the left, from its foot.</summary>
    static Shape Anvil(this Shape s, Vector3 foot) =>
        s.Box(DarkWood, foot + new Vector3(0, 0.6f, 0), new(1.6f, 1.2f, 1.6f), 0.1f)
            .Box(Steel, foot + new Vector3(0, 1.5f, 0), new(0.9f, 0.6f, 0.8f))
            .Box(Steel.Lighter(0.15f), foot + new Vector3(0.3f, 2.1f, 0), new(2.2f, 0.7f, 1.1f), 0.1f)
            .Cone(
                Steel.Lighter(0.15f),
                foot + new Vector3(-0.8f, 2.15f, 0),
                foot + new Vector3(-2.1f, 2.3f, 0),
                0.45f,
                6
            )
            // A hammer left on it.
            .Rod(Wood, foot + new Vector3(0.2f, 2.55f, -0.2f), foot + new Vector3(1.2f, 2.55f, 0.6f), 0.1f, sides: 5)
            .Box(Silver, foot + new Vector3(0.15f, 2.6f, -0.25f), new(0.7f, 0.4f, 0.4f), 0.05f, new(0, 40, 0));

    /// <summary>
    /// Draws a house with a chimney, an open forge and an anvil in front; later steps add smoke and
    /// a water tub, a side bench, and a great hammer on the roof.
    /// </summary>
    static Shape Smithy(Shape s, int step)
    {
        // Wall height, the same formula as the barrack's: 6.1 at step 1, 10.9 at step 4.
        var h = 4.5f + 1.6f * step;
        // The chimney is h + 5 + step high and the ridge is at h + 4.8, so it clears the roof by
        // 1.2 at step 1 and by 4.2 at step 4. Its box is centred at half that height in order to
        // stand on the ground. The house's front is at z = -2.5 + 4 = 1.5, and the sign hangs just
        // before it at 1.65.
        s.House(new(-1.5f, 0, -2.5f), new(12, h, 8), Brick, Roof.Darker(0.2f))
            // A square stone chimney whose mouth glows.
            .Box(Stone.Darker(0.2f), new(3, (h + 5 + step) / 2, -4), new(2.4f, h + 5 + step, 2.4f), 0.15f)
            .Box(Stone.Darker(0.35f), new(3, h + 5 + step, -4), new(2.8f, 0.5f, 2.8f), 0.1f)
            .Box(Paint.Glowing(Orange), new(3, h + 5.3f + step, -4), new(1.6f, 0.1f, 1.6f))
            // The open forge beside the door: a stone hearth full of coals under a hood.
            .Box(Stone, new(-5.2f, 1, 3.3f), new(3.6f, 2, 2.6f), 0.2f)
            .Box(Paint.Glowing(Orange), new(-5.2f, 2.05f, 3.3f), new(2.8f, 0.2f, 1.9f))
            .Ball(Paint.Glowing(Lava), new(-5.2f, 2.2f, 3.3f), new Vector3(1, 0.35f, 0.7f), 6)
            .Rod(Stone.Darker(0.15f), new(-5.2f, 3.2f, 3.1f), new(-5.2f, 5, 2.2f), 1.6f, 0.7f, sides: 6)
            .At(new(3.2f, 0, 4.6f), default, t => t.Anvil(default), new Vector3(1.3f))
            // A sign with crossed hammers over the door.
            .Box(DarkWood, new(-1.5f, h * 0.8f, 1.65f), new(3, 1.6f, 0.2f), 0.1f)
            .BothSides(
                (t, x) => t.Box(Silver, new(-1.5f, h * 0.8f, 1.8f), new(0.25f, 1.4f, 0.1f), 0, new(0, 0, 40 * x))
            );
        // The two puffs float above the chimney's mouth and carry the same h + step, so they rise
        // with it. The water is a thin disc on the tub's top, narrower than the tub so that a
        // wooden rim shows.
        if (step >= 2)
            s.Ball(Stone.Lighter(0.45f), new(3, h + 7 + step, -4), 1.1f, 6)
                .Ball(Stone.Lighter(0.55f), new(3.8f, h + 8.6f + step, -4.6f), 1.4f, 6)
                // A tub of water to quench the work in.
                .Rod(Wood, new(6, 0, 1.8f), new(6, 1.4f, 1.8f), 1.1f, 1.2f, sides: 8)
                .Ring(DarkWood, new(6, 0.8f, 1.8f), 1.2f, 0.1f, sides: 8)
                .Rod(Water, new(6, 1.4f, 1.8f), new(6, 1.45f, 1.8f), 0.95f, sides: 8);
        // Stands to the right of the house, whose side wall is at x = -1.5 + 6 = 4.5.
        if (step >= 3)
            s.Box(Wood, new(6.3f, 0.5f, -1), new(1.2f, 1, 3), 0.1f)
                .Box(Silver, new(6.3f, 1.1f, -1), new(0.3f, 0.2f, 2.6f));
        // The shaft reaches 2.6 below its pivot, or about 2.25 once tilted by 30 degrees. Its end
        // is therefore near h + 3.35, inside the roof whose ridge is at h + 4.8, so the hammer
        // looks planted and not afloat.
        if (step >= 4)
            // A great hammer over the ridge, the smith's sign.
            s.At(
                new(-1.5f, h + 5.6f, -2.5f),
                new(0, 0, -30),
                t =>
                    t.Rod(Wood, new(0, -2.6f, 0), new(0, 2, 0), 0.35f, sides: 6)
                        .Box(Silver, new(0, 2.4f, 0), new(3.4f, 1.5f, 1.5f), 0.15f)
                        .Box(Steel, new(0, 2.4f, 0), new(3.6f, 0.3f, 1.6f))
            );
        return s;
    }

    /// <summary>
    /// Draws a rounded body, a door with an apron before it and a small plane in the doorway. Step
    /// 3 adds a windsock, and step 4 lamps and a beacon.
    /// </summary>
    static Shape Shed(Shape s, int step)
    {
        // Radius of the body, from 5.4 to 7.2. It is centred at ground level, so only the upper
        // half shows and the radius is also its visible height. The door, sill and apron take
        // their widths from it.
        var r = 4.8f + 0.6f * step;
        // From 9.2 at step 1 to 12.8 at step 4. There are 3 + step ribs, and dividing by 2 + step
        // puts the first and last 0.4 in from the two ends: at step 1 four ribs, 8.4 / 3 = 2.8
        // apart.
        var length = 8 + 1.2f * step;
        // The z on which the body is centred, not that of its rear.
        var back = -2f;
        // 2.6 at step 1 and 4.4 at step 4. The door, sill, apron, plane and lamps are all placed
        // from this, so they move forward together as the shed grows.
        var front = back + length / 2;
        // The curved roof, ribbed across, over a wide dark door.
        s.At(
                new(0, 0, back),
                new(0, 0, 90),
                t => t.Rod(Silver.Darker(0.1f), new(0, -length / 2, 0), new(0, length / 2, 0), r, sides: 16),
                new(1, 1, 1)
            )
            .Repeat(
                3 + step,
                (t, i) =>
                    t.Ring(
                        Friend.Darker(0.1f),
                        new(0, 0, back - length / 2 + 0.4f + (length - 0.8f) * i / (2 + step)),
                        r + 0.05f,
                        0.2f,
                        new(90, 0, 0),
                        16
                    )
            )
            .Rod(Ink, new(0, 0, front), new(0, 0, front + 0.1f), r * 0.8f, sides: 16)
            .BothSides(
                (t, x) =>
                    t.Box(
                        Silver.Darker(0.25f),
                        new(x * r * 0.9f, r * 0.3f, front + 0.25f),
                        new(r * 0.4f, r * 0.6f, 0.2f)
                    )
            )
            // A striped sill and the apron's centre line.
            .Repeat(
                6,
                (t, i) =>
                    t.Box(
                        i % 2 == 0 ? Warning : Steel,
                        new(-r * 0.8f + r * 1.6f * (i + 0.5f) / 6, 0.1f, front + 0.5f),
                        new(r * 1.6f / 6, 0.2f, 0.8f)
                    )
            )
            .Box(Stone.Lighter(0.1f), new(0, 0.05f, front + 3), new(r * 1.6f, 0.1f, 5))
            .Repeat(2, (t, i) => t.Box(White, new(0, 0.12f, front + 2 + 2 * i), new(0.5f, 0.06f, 1.2f)));
        // A little blue plane pokes out of the door.
        s.At(
            new(0, 1.6f, front + 0.6f),
            default,
            t =>
                t.Capsule(Friend, new(0, 0, -2), new(0, 0, 1.2f), 1, 10)
                    .Box(Friend.Lighter(0.15f), new(0, -0.2f, -0.6f), new(7, 0.25f, 1.6f), 0.1f)
                    .Ball(Cyan, new(0, 0.7f, 0), new Vector3(0.6f, 0.5f, 0.8f), 6)
                    .Rod(Steel, new(0, 0, 2.1f), new(0, 0, 2.4f), 0.3f)
                    .Box(Steel, new(0, 0, 2.45f), new(0.3f, 3, 0.12f))
                    .Box(Steel, new(0, 0, 2.45f), new(3, 0.3f, 0.12f))
        );
        // The pole stands 1.2 outside the body's radius on the left. The sock starts 0.4 below its
        // top and droops by 0.2 as it narrows towards the right.
        if (step >= 3)
            s.Rod(Steel, new(-r - 1.2f, 0, front), new(-r - 1.2f, r + 2, front), 0.2f)
                .Rod(Orange, new(-r - 1.2f, r + 1.6f, front), new(-r + 1.2f, r + 1.4f, front), 0.45f, 0.25f, sides: 6);
        // The index puts one lamp at -0.8r and the other at 0.8r, on the two far corners of the
        // apron, which ends at front + 5.5.
        if (step >= 4)
            s.Repeat(
                    2,
                    (t, i) => t.Ball(Paint.Glowing(Helpful), new(-r * 0.8f + 1.6f * r * i, 0.3f, front + 5.3f), 0.4f, 6)
                )
                .Rod(Steel, new(0, r - 0.2f, front - 1.5f), new(0, r + 1.6f, front - 1.5f), 0.2f, sides: 5)
                .Ball(Paint.Glowing(Foe), new(0, r + 1.9f, front - 1.5f), 0.5f, 6);
        return s;
    }

    /// <summary>
    /// Draws a hero on a plinth that grows taller and wider; step 2 adds corner lamps, and step 4 a
    /// star over the sword.
    /// </summary>
    static Shape Monument(Shape s, int step)
    {
        // Height of the middle block alone, from 2.7 to 6.3. The base below it adds 0.8 and the
        // cap above it 0.6, so the hero's feet are at 4.1 at step 1 and at 7.7 at step 4.
        var plinth = 1.5f + 1.2f * step;
        // The tests run from the highest step down, as the first that holds wins: stone at step 1,
        // silver at 2, gold at 3 and 4. The hero's sword keeps its own colours.
        var metal =
            step >= 3 ? Gold
            : step >= 2 ? Silver
            : Stone.Lighter(0.15f);
        // The block's half width is 3 + 0.25 * step, so the plaque at 3.05 + 0.25 * step keeps
        // 0.05 in front of its face at each step.
        s.Box(Stone.Darker(0.1f), new(0, 0.4f, 0), new(11, 0.8f, 11), 0.2f)
            .Box(Stone, new(0, 0.8f + plinth / 2, 0), new(6 + 0.5f * step, plinth, 6 + 0.5f * step), 0.3f)
            .Box(
                Stone.Lighter(0.2f),
                new(0, 0.8f + plinth + 0.3f, 0),
                new(7 + 0.5f * step, 0.6f, 7 + 0.5f * step),
                0.2f
            )
            .Box(Gold.Darker(0.1f), new(0, 0.8f + plinth / 2, 3.05f + 0.25f * step), new(3, 1.2f, 0.15f), 0.05f);
        // A hero with a round head, one fist on the hip and a sword held up high.
        s.At(
            new(0, 0.8f + plinth + 0.6f, 0),
            default,
            t =>
                t.Capsule(metal, new(-0.6f, 0.4f, 0), new(-0.7f, 2.6f, 0), 0.5f, 8)
                    .Capsule(metal, new(0.6f, 0.4f, 0), new(0.9f, 2.6f, 0.4f), 0.5f, 8)
                    .Capsule(metal, new(0, 3, 0), new(0, 5.4f, 0), 1, 8)
                    .Ball(metal, new(0, 6.9f, 0), 1.05f, 8)
                    .Capsule(metal, new(-1, 5.2f, 0), new(-1.8f, 3.8f, 0.3f), 0.4f, 6)
                    .Capsule(metal, new(-1.8f, 3.8f, 0.3f), new(-1, 3.4f, 0.2f), 0.35f, 6)
                    .Capsule(metal, new(1, 5.2f, 0), new(2, 7.6f, 0.2f), 0.4f, 6)
                    .Box(Silver.Lighter(0.2f), new(2.1f, 10.2f, 0.2f), new(0.5f, 4.4f, 0.2f), 0.05f)
                    .Box(Gold.Darker(0.2f), new(2.05f, 7.9f, 0.2f), new(1.8f, 0.35f, 0.4f), 0.05f)
        );
        // One post is drawn at the corner (4.6, 4.6) and turned to the other three. The base is
        // 5.5 from middle to edge, so the lamps stand on it.
        if (step >= 2)
            s.Around(
                4,
                t =>
                    t.Rod(Stone.Lighter(0.1f), new(4.6f, 0, 4.6f), new(4.6f, 2.6f, 4.6f), 0.4f, 0.55f, sides: 6)
                        .Ball(Paint.Glowing(Warning), new(4.6f, 3.1f, 4.6f), 0.55f, 6)
            );
        // Shares x and z with the sword. The blade's tip is at plinth + 0.8 + 0.6 + 12.4, so the
        // star's centre is 0.2 more than that plus 0.8: 21.1 against 20.1 at step 4.
        if (step >= 4)
            s.Slab(Paint.Glowing(Gold), new(2.1f, 0.8f + plinth + 14, 0.2f), Shape.Star(5, 1.3f, 0.55f), 0.3f);
        return s;
    }

    /// <summary>
    /// Draws a temple front with steps, columns, a gable and a large coin. The roof turns gold at
    /// step 2, a fifth column comes at step 3, and gold bars at step 4.
    /// </summary>
    static Shape Bank(Shape s, int step)
    {
        // Height of the body and the measure for all that lies on top, from 6.4 at step 1 to 10.6
        // at step 4.
        var h = 5 + 1.4f * step;
        // The columns spread over the same 11.6 however many there are: four stand about 3.87
        // apart, five stand 2.9 apart. The spacing divides by the count less one, so there must be
        // at least two.
        var columns = step >= 3 ? 5 : 4;
        // The body starts at y = 1, so it and the columns end at h + 1, where the beam begins; the
        // beam ends at h + 1.8, where the gable starts. The gable is 3 high, which puts the ridge
        // at h + 4.8. The large coin leans back by 35 degrees, and its lower edge comes to about h
        // + 4.55, so it just bites into the ridge.
        s.Box(Stone.Lighter(0.2f), new(0, 0.4f, 0), new(15, 0.8f, 12), 0.2f)
            .Box(Plaster, new(0, 1, 0.3f), new(14, 0.4f, 11), 0.1f)
            .Box(Plaster.Darker(0.06f), new(0, h / 2 + 1, -2), new(13, h, 6), 0.2f)
            // Steps up to a heavy door in a gold frame.
            .Repeat(
                2,
                (t, i) =>
                    t.Box(
                        Stone.Lighter(0.25f - 0.05f * i),
                        new(0, 0.2f + 0.4f * i, 6.4f - 0.7f * i),
                        new(6, 0.4f, 1),
                        0.05f
                    )
            )
            .Box(Gold.Darker(0.1f), new(0, 2.6f, 1.05f), new(3.2f, 3.6f, 0.15f))
            .Box(Steel.Darker(0.1f), new(0, 2.5f, 1.15f), new(2.6f, 3.2f, 0.15f))
            .Repeat(
                columns,
                (t, i) =>
                    t.Rod(
                            White,
                            new(-5.8f + 11.6f * i / (columns - 1), 1.2f, 4.4f),
                            new(-5.8f + 11.6f * i / (columns - 1), h + 1, 4.4f),
                            0.6f,
                            sides: 8
                        )
                        .Box(Plaster, new(-5.8f + 11.6f * i / (columns - 1), h + 0.85f, 4.4f), new(1.6f, 0.35f, 1.6f))
            )
            .Box(Plaster, new(0, h + 1.4f, 0), new(15, 0.8f, 11), 0.2f)
            // A copper roof until the bank is gilded, with a coin in its gable and a big one on its ridge.
            .Slab(
                step >= 2 ? Gold : Color.Hex(0x4FA89A),
                new(0, h + 1.8f, 0),
                [new(-7.5f, 0), new(7.5f, 0), new(0, 3)],
                11
            )
            .Rod(Gold.Darker(0.1f), new(0, h + 2.9f, 5.5f), new(0, h + 2.9f, 5.7f), 1, sides: 12)
            .At(
                new(0, h + 6.6f, 0),
                new(-35, 0, 0),
                t =>
                    t.Rod(DarkWood, new(0, 0, -0.45f), new(0, 0, 0.2f), 2.5f, sides: 16)
                        .Rod(Gold.Darker(0.15f), new(0, 0, -0.35f), new(0, 0, 0.35f), 2.2f, sides: 16)
                        .Rod(Gold.Lighter(0.25f), new(0, 0, 0.35f), new(0, 0, 0.45f), 1.7f, sides: 16)
                        .Box(Gold.Darker(0.3f), new(0, 0, 0.5f), new(0.5f, 2, 0.1f))
            );
        // Each bar is 0.5 higher and 0.5 narrower than the one below, 2.2, 1.7 and 1.2 wide, which
        // gives a stepped pile on either side.
        if (step >= 4)
            s.BothSides(
                (t, x) =>
                    t.Repeat(
                        3,
                        (u, i) => u.Box(Gold, new(5.5f * x, 1.4f + 0.5f * i, 7), new(2.2f - 0.5f * i, 0.5f, 1), 0.1f)
                    )
            );
        return s;
    }

    /// <summary>
    /// Draws a shop with an awning and a counter; step 2 adds a barrel and a crate, step 3 a roof
    /// sign, and step 4 two flags.
    /// </summary>
    static Shape Market(Shape s, int step)
    {
        // Wall height, from 5.9 to 10.1. The awning hangs at 60% of it, so awning and posts rise
        // with the house while the counter stays at one height.
        var h = 4.5f + 1.4f * step;
        // Seven strips 2 wide cover x from -7 to 7, and the odd count gives both ends the same
        // colour. Tilting by 18 degrees brings the front edge down by about 0.56 at z = 3.3, which
        // is where the scallops hang and why the posts stop at h * 0.6 - 0.5.
        s.House(new(0, 0, -3), new(13, h, 6), Plaster, Helpful.Darker(0.2f))
            // A striped awning with a scalloped edge over the stall.
            .Repeat(
                7,
                (t, i) =>
                    t.Box(
                            i % 2 == 0 ? Foe : White,
                            new(-6 + 2 * i, h * 0.6f, 1.6f),
                            new(2, 0.3f, 3.6f),
                            0.05f,
                            new(18, 0, 0)
                        )
                        .Ball(
                            i % 2 == 0 ? Foe : White,
                            new(-6 + 2 * i, h * 0.6f - 0.75f, 3.3f),
                            new Vector3(1, 0.55f, 0.25f),
                            6
                        )
            )
            .BothSides(
                (t, x) => t.Rod(DarkWood, new(6.7f * x, 0, 3.2f), new(6.7f * x, h * 0.6f - 0.5f, 3.2f), 0.2f, sides: 5)
            )
            // The counter with baskets of goods.
            .Box(Wood, new(0, 0.9f, 2.6f), new(10, 1.8f, 1.8f), 0.2f)
            .Box(Wood.Lighter(0.15f), new(0, 1.85f, 2.6f), new(10.4f, 0.2f, 2), 0.05f)
            .Ball(Orange, new(-3.5f, 2.4f, 2.6f), 0.6f, 6)
            .Ball(Foe, new(-2.3f, 2.4f, 2.8f), 0.55f, 6)
            .Box(Friend, new(0, 2.4f, 2.6f), new(1.6f, 1, 1), 0.1f)
            .Ball(Leaf, new(2.4f, 2.4f, 2.7f), 0.6f, 6)
            .Ball(Gold, new(3.6f, 2.15f, 2.6f), new Vector3(0.7f, 0.25f, 0.7f), 6);
        // The dark strip at z = 6.25 lies just before the crate's front face at 5.4 + 0.8 = 6.2,
        // so it can be seen.
        if (step >= 2)
            s.Rod(Wood, new(-5.8f, 0, 5.6f), new(-5.8f, 1.8f, 5.6f), 0.8f, sides: 8)
                .Ring(DarkWood, new(-5.8f, 1.2f, 5.6f), 0.85f, 0.1f, sides: 8)
                .Box(Wood.Darker(0.1f), new(5.6f, 0.8f, 5.4f), new(1.6f, 1.6f, 1.6f), 0.1f)
                .Box(Wood.Darker(0.2f), new(5.6f, 0.8f, 6.25f), new(1.2f, 0.12f, 0.05f));
        // The house is 6 deep, so its ridge is at h + 3.6. The post starts below that, at h + 0.9,
        // and is held by the roof. Board and bag are each set further forward, and the bag's
        // handle is a ring whose lower part the bag hides.
        if (step >= 3)
            // A gold board on the roof with a shopping bag on it.
            s.Box(DarkWood, new(0, h + 2.4f, -3), new(0.4f, 3, 0.4f))
                .Box(Gold, new(0, h + 4.4f, -2.8f), new(5, 2.6f, 0.4f), 0.3f)
                .Box(Foe, new(0, h + 4.2f, -2.5f), new(1.4f, 1.4f, 0.2f), 0.1f)
                .Ring(Foe, new(0, h + 5, -2.5f), 0.45f, 0.1f, new(90, 0, 0), 8);
        // The sign of x picks the colour: pink on the left, cyan on the right. The poles stand on
        // the ground, so they need h + 2 to overtop the walls.
        if (step >= 4)
            s.BothSides((t, x) => t.Flag(new(7 * x, 0, 4), h + 2, x < 0 ? Pink : Cyan));
        return s;
    }

    /// <summary>A two-handled trophy cup on a short foot, from its foot.</summary>
    static Shape Trophy(this Shape s, Vector3 foot, float size) =>
        s.Box(
                Gold.Darker(0.3f),
                foot + new Vector3(0, 0.4f * size, 0),
                new(1.6f * size, 0.8f * size, 1.6f * size),
                0.1f
            )
            .Rod(
                Gold,
                foot + new Vector3(0, 0.8f * size, 0),
                foot + new Vector3(0, 1.6f * size, 0),
                0.3f * size,
                sides: 8
            )
            .Lathe(
                Gold,
                foot + new Vector3(0, 1.6f * size, 0),
                [
                    new(0.3f * size, 0),
                    new(1.3f * size, 0.9f * size),
                    new(1.5f * size, 2.4f * size),
                    new(1.2f * size, 2.4f * size),
                    new(0, 1 * size),
                ],
                10
            )
            .BothSides(
                (t, x) =>
                    t.Ring(
                        Gold,
                        foot + new Vector3(1.5f * size * x, 3 * size, 0),
                        0.55f * size,
                        0.14f * size,
                        new(90, 0, 0),
                        8
                    )
            );

    /// <summary>
    /// Draws a hall with a portico and a trophy on the roof, and serves any type that Build has no
    /// case for. Pedestals with stars come at step 2, wall banners at step 3, and a bigger trophy
    /// under a glowing star at step 4.
    /// </summary>
    static Shape Hall(Shape s, int step)
    {
        // Wall height, from 5.4 to 9.6. The portico's beam follows at three quarters of it.
        var h = 4 + 1.4f * step;
        // The ridge is at h + 7 * 0.6 = h + 4.2, and the trophy's foot is at h + 3.6, so its block
        // straddles the ridge instead of balancing on it. The star over the door is centred 0.05
        // in front of the beam's face at z = 4.
        s.House(new(0, 0, -2.5f), new(13, h, 7), Cream, Purple.Darker(0.1f))
            // A portico of gold-topped columns, and a star over the door.
            .Box(Stone.Lighter(0.2f), new(0, 0.3f, 2.4f), new(10, 0.6f, 3), 0.1f)
            .Repeat(
                4,
                (t, i) =>
                    t.Rod(
                            White,
                            new(-4.2f + 2.8f * i, 0.6f, 3.3f),
                            new(-4.2f + 2.8f * i, h * 0.75f, 3.3f),
                            0.4f,
                            sides: 8
                        )
                        .Ball(Gold, new(-4.2f + 2.8f * i, h * 0.75f + 0.2f, 3.3f), 0.45f, 6)
            )
            .Box(Purple, new(0, h * 0.75f + 0.5f, 2.4f), new(10.4f, 0.7f, 3.2f), 0.1f)
            .Slab(Gold, new(0, h * 0.75f + 0.6f, 4.05f), Shape.Star(5, 1, 0.45f), 0.2f)
            .Trophy(new(0, h + 3.6f, -2.5f), step >= 4 ? 1.6f : 1.3f);
        // The pedestals are 1.8 high and stand on the ground, ahead of the portico; the stars
        // above them are upright and face the front.
        if (step >= 2)
            s.BothSides(
                (t, x) =>
                    t.Box(Stone, new(5.6f * x, 0.9f, 5.4f), new(1.8f, 1.8f, 1.8f), 0.15f)
                        .Slab(Gold, new(5.6f * x, 3, 5.4f), Shape.Star(5, 1.1f, 0.5f), 0.3f)
            );
        // The cloth hangs on the front wall at z = 1 and covers from 17.5% to 72.5% of its height,
        // so it lengthens with the house. The gold hem lies slightly in front of it, near its
        // lower end.
        if (step >= 3)
            s.BothSides(
                (t, x) =>
                    t.Box(Foe, new(4.2f * x, h * 0.45f, 1.05f), new(1.6f, h * 0.55f, 0.1f))
                        .Box(Gold, new(4.2f * x, h * 0.2f, 1.1f), new(1.6f, 0.3f, 0.1f))
            );
        // The trophy is four times its size high, so at step 4 it ends at h + 3.6 + 6.4 = h + 10.
        // The star's points reach 1.6 from its centre at h + 12.6, which leaves at least 1 clear
        // between them.
        if (step >= 4)
            s.Slab(Paint.Glowing(Gold), new(0, h + 12.6f, -2.5f), Shape.Star(5, 1.6f, 0.7f), 0.4f);
        return s;
    }

    /// <summary>
    /// The deck runs 48 along z with its top at 1.2, and the cross planks are sunk into nothing:
    /// they start exactly there and rise 0.1. The posts stand 8 apart from z = -24 to 24, so the
    /// end ones are centred on the deck's edges and reach 0.4 past them. Posts and rails both end
    /// at y = 2.9.
    /// </summary>
    static Shape BridgeSpan(Shape s) =>
        s.Box(Paint.Tinted, new(0, 0.6f, 0), new(18, 1.2f, 48), 0.3f)
            .Repeat(12, (t, i) => t.Box(DarkWood.Lighter(0.1f), new(0, 1.25f, -22 + 4 * i), new(17, 0.1f, 0.5f)))
            .BothSides(
                (t, x) =>
                    t.Box(DarkWood, new(8.6f * x, 2.6f, 0), new(0.6f, 0.6f, 48), 0.1f)
                        .Repeat(
                            7,
                            (u, i) => u.Box(DarkWood, new(8.6f * x, 1.6f, -24 + 8 * i), new(0.8f, 2.6f, 0.8f), 0.1f)
                        )
            );
}
