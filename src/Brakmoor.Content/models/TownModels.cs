using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The village: its ground, bridge and walls, and each building in every step of its growth. A building's steps are
/// 0 (an empty lot), then 1 to 4, each taller and richer than the one before, so that its level reads at a glance.
/// </summary>
public static class TownModels
{
    public const int Steps = 5;

    /// <summary>About the width of a lot; buildings stand inside it.</summary>
    public const float Lot = 22;

    /// <summary>Buildings are drawn small and scaled up to fill their lot.</summary>
    const float BuildingScale = 1.35f;

    public static readonly Color Grass = Color.Hex(0x7CC35A),
        DarkGrass = Color.Hex(0x5FA645),
        Path = Color.Hex(0xE8D29A),
        Water = Color.Hex(0x55B7E8),
        Roof = Color.Hex(0xD9573B),
        Slate = Color.Hex(0x5872A8),
        Plaster = Color.Hex(0xF6EBD3),
        Brick = Color.Hex(0xC8734E);

    public static readonly Mesh Ground = new Shape().Tile(Paint.Tinted, default, 1, 1);

    public static readonly Mesh PathTile = new Shape(4).Box(Path, new(0, 0.05f, 0), new(1, 0.1f, 1));

    public static readonly Mesh Pond = new Shape(16).Lathe(Water, default, [new(1, 0), new(1, 0.08f), new(0, 0.08f)]);

    public static readonly Mesh Bridge = Shape.Detailed(10, 6, s => BridgeSpan(s));

    public static readonly Mesh Medal = new Shape(12)
        .Rod(Gold, new(0, 0, 0), new(0, 0.35f, 0), 0.9f)
        .Rod(Gold.Lighter(0.35f), new(0, 0.35f, 0), new(0, 0.42f, 0), 0.62f)
        .Slab(Friend, new(0, 0.43f, 0), Shape.Star(5, 0.42f, 0.2f), 0.05f, new(90, 0, 0));

    public static readonly Mesh Token = new Shape(10)
        .Rod(Gold.Darker(0.1f), default, new(0, 0.3f, 0), 0.7f)
        .Box(Gold.Lighter(0.4f), new(0, 0.33f, 0), new(0.5f, 0.06f, 0.16f));

    public static readonly Mesh Tree = new Shape(8).Tree(default, 9, Leaf);
    public static readonly Mesh Pine = new Shape(8).Pine(default, 11, Olive);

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

    public static readonly Mesh Fence = new Shape(6)
        .Box(Wood, new(0, 1.1f, 0), new(10, 0.35f, 0.3f), 0.05f)
        .Box(Wood, new(0, 2.1f, 0), new(10, 0.35f, 0.3f), 0.05f)
        .Repeat(3, (s, i) => s.Box(DarkWood, new(-4.8f + 4.8f * i, 1.3f, 0), new(0.5f, 2.6f, 0.5f), 0.08f));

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

    static readonly Dictionary<(IdleBuildingType, int), Mesh> Made = [];

    /// <summary>A building of a type at a step of its growth, made once.</summary>
    public static Mesh Building(IdleBuildingType type, int step)
    {
        if (Made.TryGetValue((type, step), out var mesh))
            return mesh;
        var shape = new Shape(10);
        if (step == 0)
            return Made[(type, step)] = EmptyLot;
        shape.Box(Path.Darker(0.1f), new(0, 0.08f, 0), new(Lot - 2, 0.16f, Lot - 2), 0.2f);
        shape.At(
            new(0, 0.16f, 0),
            default,
            s => Build(s, type, Math.Clamp(step, 1, Steps - 1)),
            new Vector3(BuildingScale)
        );
        return Made[(type, step)] = shape;
    }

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
        var (w, h, d) = (size.X, size.Y, size.Z);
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

    static Shape Flag(this Shape s, Vector3 at, float height, Color color) =>
        s.Rod(DarkWood, at, at + new Vector3(0, height, 0), 0.15f, sides: 5)
            .Slab(
                color,
                at + new Vector3(1.1f, height - 0.9f, 0),
                [new(-1, 0.8f), new(1.4f, 0), new(-1, -0.8f)],
                0.12f
            );

    static Shape Barrack(Shape s, int step)
    {
        var h = 5 + 2.2f * step;
        s.House(new(0, 0, -1), new(15, h, 9), Plaster, Slate);
        if (step >= 2)
            s.BothSides(
                (t, x) =>
                    // Its towers stand on the house's back corners, clear of the stalls beside the lot.
                    t.Rod(Stone, new(6.9f * x, 0, -5), new(6.9f * x, h + 3, -5), 1.4f)
                        .Cone(Slate, new(6.9f * x, h + 3, -5), new(6.9f * x, h + 6.5f, -5), 1.9f)
            );
        if (step >= 3)
            s.Flag(new(0, h + 5.5f, -1), 5, Friend).Box(Friend, new(0, h * 0.5f, 3.6f), new(3, 3.5f, 0.2f));
        if (step >= 4)
            s.BothSides((t, x) => t.Flag(new(6.9f * x, h + 6.4f, -5), 3.5f, Friend))
                .Box(Gold, new(0, 0.5f, 6), new(10, 1, 1), 0.2f);
        return s.Box(Steel, new(-5.5f, 1.2f, 6), new(0.3f, 2.4f, 0.3f)).Ball(Foe, new(-5.5f, 2.6f, 6), 0.6f, 6);
    }

    static Shape BossHub(Shape s, int step)
    {
        var h = 7 + 3 * step;
        s.Rod(Purple.Darker(0.2f), default, new(0, h, 0), 6.5f, 5.5f)
            .Rod(Stone, new(0, h, 0), new(0, h + 1, 0), 6.4f)
            .Dome(Purple, new(0, h + 1, 0), new(5.2f, 4, 5.2f))
            .Box(Ink, new(0, 2.2f, 5.6f), new(3, 4.4f, 1));
        if (step >= 2)
            s.Around(4, t => t.Cone(Silver, new(0, h + 0.8f, 5.6f), new(0, h + 4, 6.8f), 0.8f, 6));
        if (step >= 3)
            s.Ball(Paint.Glowing(Lava), new(0, h + 5.6f, 0), 1.4f, 8)
                .BothSides((t, x) => t.Rod(Purple, new(8 * x, 0, 0), new(8 * x, h * 0.7f, 0), 1.5f));
        if (step >= 4)
            s.Ring(Paint.Glowing(Cyan), new(0, h + 5.6f, 0), 2.6f, 0.25f)
                .BothSides((t, x) => t.Cone(Gold, new(8 * x, h * 0.7f, 0), new(8 * x, h * 0.7f + 3, 0), 1.7f));
        return s;
    }

    static Shape Smithy(Shape s, int step)
    {
        var h = 5 + 1.8f * step;
        s.House(new(-1, 0, -2), new(13, h, 9), Brick, Roof.Darker(0.15f))
            .Rod(Stone.Darker(0.2f), new(4, 0, -4), new(4, h + 4 + step, -4), 1.1f)
            .Box(Steel, new(4, 1.2f, 5.5f), new(3, 1.2f, 1.6f), 0.2f)
            .Box(Steel.Darker(0.2f), new(4, 0.4f, 5.5f), new(1.4f, 0.8f, 1), 0.1f);
        if (step >= 2)
            s.Ball(Paint.Glowing(Orange), new(-6, 1.2f, 5), 1, 6)
                .Box(Stone, new(-6, 0.6f, 5), new(2.6f, 1.2f, 2.6f), 0.2f);
        if (step >= 3)
            s.Ball(Stone.Lighter(0.4f), new(4, h + 5.5f + step, -4), 1.2f, 6)
                .Box(Silver, new(-1, h * 0.5f, 2.6f), new(2, 2, 0.3f));
        if (step >= 4)
            s.Slab(
                Silver,
                new(-1, h + 3.5f, -2),
                [
                    new(-0.3f, 2),
                    new(0.3f, 2),
                    new(0.3f, -0.4f),
                    new(1, -0.4f),
                    new(0, -2),
                    new(-1, -0.4f),
                    new(-0.3f, -0.4f),
                ],
                0.4f
            );
        return s;
    }

    static Shape Shed(Shape s, int step)
    {
        var r = 5 + 0.9f * step;
        var length = 10 + 1.5f * step;
        s.At(
                new(0, 0, -1),
                new(0, 0, 90),
                t => t.Rod(Silver.Darker(0.1f), new(0, -length / 2, 0), new(0, length / 2, 0), r, sides: 14),
                new(1, 1, 1)
            )
            .Box(Ink, new(0, r * 0.45f, length / 2 - 1), new(r * 1.1f, r * 0.9f, 0.3f))
            .Box(Warning, new(0, 0.1f, length / 2 + 2.5f), new(2, 0.1f, 5));
        if (step >= 2)
            s.Repeat(
                step,
                (t, i) => t.Ring(Friend, new(0, 0, -length / 2 + 2 + 2.5f * i), r + 0.05f, 0.22f, new(90, 0, 0), 14)
            );
        if (step >= 3)
            s.Rod(Steel, new(-r - 2, 0, -3), new(-r - 2, r + 4, -3), 0.25f)
                .Slab(Foe, new(-r - 1, r + 3.2f, -3), [new(-1, 0.5f), new(1.5f, 0), new(-1, -0.5f)], 0.1f);
        if (step >= 4)
            s.At(
                new(r + 1, 0.6f, 5),
                new(0, -30, 0),
                t =>
                    t.Box(Friend, default, new(1.2f, 0.8f, 5), 0.3f)
                        .Box(Friend.Lighter(0.2f), new(0, 0.2f, 0), new(6, 0.2f, 1.2f), 0.1f)
            );
        return s;
    }

    static Shape Monument(Shape s, int step)
    {
        var plinth = 2 + 1.5f * step;
        s.Box(Stone, new(0, plinth / 2, 0), new(7 + step, plinth, 7 + step), 0.4f)
            .Box(Stone.Lighter(0.2f), new(0, plinth + 0.3f, 0), new(8 + step, 0.6f, 8 + step), 0.2f);
        var metal = step >= 3 ? Gold : Silver;
        s.At(
            new(0, plinth + 0.6f, 0),
            default,
            t =>
                t.Capsule(metal, new(0, 1.5f, 0), new(0, 5, 0), 1.1f, 8)
                    .Ball(metal, new(0, 6.6f, 0), 1.1f, 8)
                    .Capsule(metal, new(0.8f, 4.6f, 0), new(2.4f, 7.6f, 0), 0.45f, 6)
        );
        if (step >= 2)
            s.Around(
                4,
                t =>
                    t.Rod(Stone.Lighter(0.1f), new(0, 0, 7), new(0, 3, 7), 0.5f)
                        .Ball(Paint.Glowing(Warning), new(0, 3.4f, 7), 0.5f, 6)
            );
        if (step >= 4)
            s.Slab(Paint.Glowing(Gold), new(2.6f, plinth + 8.8f, 0), Shape.Star(5, 1.2f, 0.5f), 0.3f);
        return s;
    }

    static Shape Bank(Shape s, int step)
    {
        var h = 5 + 1.6f * step;
        s.Box(Plaster, new(0, 0.5f, 0), new(15, 1, 11), 0.2f)
            .Box(Plaster.Darker(0.05f), new(0, h / 2 + 1, -2), new(13, h, 6), 0.2f)
            .Repeat(
                4 + (step >= 3 ? 1 : 0),
                (t, i) =>
                    t.Rod(
                        White,
                        new(-5.6f + 11.2f * i / (3 + (step >= 3 ? 1 : 0)), 1, 3),
                        new(-5.6f + 11.2f * i / (3 + (step >= 3 ? 1 : 0)), h + 1, 3),
                        0.6f
                    )
            )
            .Box(Plaster, new(0, h + 1.4f, 0), new(15, 0.8f, 11), 0.2f)
            // A copper roof until the bank is gilded, and a big coin on its ridge from the first step.
            .Slab(
                step >= 2 ? Gold : Color.Hex(0x4FA89A),
                new(0, h + 1.8f, 0),
                [new(-7.5f, 0), new(7.5f, 0), new(0, 3)],
                10.5f
            )
            .Rod(Gold.Darker(0.15f), new(0, h + 6.6f, -0.3f), new(0, h + 6.6f, 0.3f), 2, sides: 14)
            .Box(Gold.Lighter(0.35f), new(0, h + 6.6f, 0.35f), new(0.6f, 2, 0.1f))
            .Box(Gold.Lighter(0.35f), new(0, h + 6.6f, -0.35f), new(0.6f, 2, 0.1f));
        if (step >= 4)
            s.BothSides(
                (t, x) =>
                    t.Rod(Gold, new(6 * x, 0, 7), new(6 * x, 1.6f, 7), 1)
                        .Rod(Gold.Lighter(0.3f), new(6 * x, 1.6f, 7), new(6 * x, 1.9f, 7), 0.7f)
            );
        return s;
    }

    static Shape Market(Shape s, int step)
    {
        var h = 5 + 1.5f * step;
        s.House(new(0, 0, -2.5f), new(13, h, 7), Plaster, Helpful.Darker(0.2f))
            .Repeat(
                6,
                (t, i) =>
                    t.Box(
                        i % 2 == 0 ? Foe : White,
                        new(-5 + 2 * i, h * 0.55f, 2),
                        new(2, 0.3f, 3.4f),
                        0.05f,
                        new(20, 0, 0)
                    )
            );
        if (step >= 2)
            s.Box(Wood, new(0, 1, 4.5f), new(10, 2, 2), 0.2f)
                .Ball(Orange, new(-3, 2.4f, 4.5f), 0.6f, 6)
                .Ball(Foe, new(-1.5f, 2.4f, 4.5f), 0.6f, 6)
                .Ball(Leaf, new(0.5f, 2.4f, 4.5f), 0.6f, 6);
        if (step >= 3)
            s.Box(Gold, new(0, h + 4.2f, 1), new(7, 2, 0.4f), 0.3f);
        if (step >= 4)
            s.BothSides((t, x) => t.Flag(new(7 * x, 0, 4), h + 3, x < 0 ? Pink : Cyan));
        return s;
    }

    static Shape Hall(Shape s, int step)
    {
        var h = 4 + 1.5f * step;
        s.House(new(0, 0, -1), new(13, h, 9), Cream, Purple.Darker(0.1f))
            .Rod(Gold, new(0, h + 4.5f, -1), new(0, h + 5.5f, -1), 0.7f)
            .Lathe(
                Gold,
                new(0, h + 5.5f, -1),
                [new(0.5f, 0), new(0.5f, 0.4f), new(1.6f, 2.6f), new(1.3f, 2.8f), new(0, 1.2f)]
            );
        if (step >= 2)
            s.BothSides((t, x) => t.Slab(Gold, new(8 * x, 2, 4), Shape.Star(5, 1.4f, 0.6f), 0.3f));
        if (step >= 3)
            s.Flag(new(-7, 0, -4), h + 5, Warning);
        if (step >= 4)
            s.Ring(Paint.Glowing(Gold), new(0, h + 9.5f, -1), 1.6f, 0.2f);
        return s;
    }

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
