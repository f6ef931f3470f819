using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>What the town's features stand on and show: grid places, stations, the bank's counter, the chest and the agent.</summary>
public static class TownFeatureModels
{
    /// <summary>A grid place, drawn in its own plane like a painted tile; the grid lays it flat.</summary>
    static readonly Color Plank = Wood.Lighter(0.25f);

    public static readonly Mesh Place = new Shape(16)
        .Slab(Paint.Tinted, default, Circle(1.6f, 16), 0.14f)
        .Ring(White, new(0, 0, -0.08f), 1.5f, 0.09f, angles: new(90, 0, 0), sides: 16);

    public static readonly Mesh BossPlace = new Shape(16)
        .Slab(Paint.Tinted, default, Shape.Star(6, 2.4f, 1.9f), 0.16f)
        .Ring(White, new(0, 0, -0.09f), 1.8f, 0.1f, angles: new(90, 0, 0), sides: 16);

    /// <summary>A market stall: an awning on posts over a counter. The awning takes the renderer's colour.</summary>
    public static readonly Mesh Stall = new Shape(8)
        .Box(Wood, new(0, 1.3f, 1.4f), new(7.4f, 2.6f, 1.6f), 0.15f)
        .Box(Plank, new(0, 2.7f, 1.4f), new(7.8f, 0.3f, 2), 0.08f)
        .BothSides((s, x) => s.Box(DarkWood, new(3.6f * x, 3.4f, 1.4f), new(0.4f, 6.8f, 0.4f), 0.08f))
        .Repeat(
            4,
            (s, i) =>
                s.Box(
                    i % 2 == 0 ? Paint.Tinted : White,
                    new(-2.85f + 1.9f * i, 7.2f, 1),
                    new(1.9f, 0.4f, 3.4f),
                    0.05f,
                    new(-14, 0, 0)
                )
        );

    /// <summary>The bank's counter, where medals are dropped: a gold-rimmed pad with a coin sign.</summary>
    public static readonly Mesh DropZone = new Shape(16)
        .Box(Gold.Darker(0.15f), new(0, 0.1f, 0), new(9, 0.2f, 9), 0.3f)
        .Box(Cream, new(0, 0.2f, 0), new(7.6f, 0.1f, 7.6f), 0.2f)
        .Rod(Gold, new(0, 0.25f, 0), new(0, 0.35f, 0), 2.2f)
        .Box(Warning, new(0, 0.4f, 0), new(0.7f, 0.1f, 2.6f), 0.05f);

    /// <summary>The monument's plinth: a low stepped block whose top holds its floors of medals.</summary>
    public static readonly Mesh Plinth = new Shape(8)
        .Box(Stone, new(0, 0.4f, 0), new(10, 0.8f, 8), 0.2f)
        .Box(Silver, new(0, 0.9f, 0), new(9, 0.2f, 7), 0.1f);

    public static readonly Mesh ChestBase = new Shape(12)
        .Box(Wood, new(0, 0.4f, 0), new(1.6f, 0.8f, 1.04f), 0.05f)
        .Box(Gold, new(0, 0.06f, 0), new(1.7f, 0.13f, 1.14f), 0.03f)
        .Box(Gold, new(0, 0.76f, 0), new(1.7f, 0.1f, 1.14f), 0.03f)
        .BothSides((s, x) => s.Box(Warning, new(0.56f * x, 0.4f, 0), new(0.2f, 0.8f, 1.12f), 0.02f))
        .Box(Warning, new(0, 0.6f, 0.57f), new(0.38f, 0.34f, 0.12f), 0.05f);

    /// <summary>The lid, hinged along its back edge at its origin.</summary>
    public static readonly Mesh ChestLid = new Shape(12)
        .Rod(Wood.Lighter(0.12f), new(-0.79f, 0.05f, 0.52f), new(0.79f, 0.05f, 0.52f), 0.5f)
        .BothSides((s, x) => s.Rod(Warning, new(0.46f * x, 0.05f, 0.52f), new(0.66f * x, 0.05f, 0.52f), 0.55f));

    /// <summary>A ring of dug earth that stays where the chest stood.</summary>
    public static readonly Mesh Dirt = new Shape(12).Blot(
        Paint.Glowing(DarkWood.Faded(0.55f)),
        default,
        1.3f,
        sides: 9
    );

    /// <summary>A spy: a dark coat and a wide hat.</summary>
    public static readonly Func<Detail, Mesh> Spy = Figures.Dressed(body =>
        body.Eyes(angry: true)
            .OnHead(head =>
                head.Rod(Ink, new(0, 0.2f, 0), new(0, 0.26f, 0), 0.56f)
                    .Rod(Ink, new(0, 0.26f, 0), new(0, 0.56f, 0), 0.3f)
            )
    );

    /// <summary>A signpost with a crowned board.</summary>
    public static readonly Mesh Signpost = new Shape(8)
        .Box(DarkWood, new(0, 2.8f, 0), new(0.5f, 5.6f, 0.5f), 0.08f)
        .Box(Wood.Lighter(0.2f), new(0, 5.2f, -0.3f), new(4.4f, 2, 0.3f), 0.1f)
        .Slab(Gold, new(0, 6.6f, -0.3f), Shape.Star(3, 0.9f, 0.45f), 0.25f);

    /// <summary>A floating mark that points down at what it marks, in the renderer's colour.</summary>
    public static readonly Mesh Marker = new Shape(8)
        .Cone(Paint.Tinted, new(0, 1.6f, 0), default, 0.9f)
        .Ball(Paint.Tinted, new(0, 2.6f, 0), 0.75f);

    static Vector2[] Circle(float radius, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => new Vector2(MathF.Cos(MathF.Tau * i / sides), MathF.Sin(MathF.Tau * i / sides)) * radius),
        ];
}
