using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>What bosses wear, on either side. Each piece sits on a figure as it is, and takes its object's colour.</summary>
public static class Armour
{
    public static readonly Mesh Helmet = new Shape().OnHead(head =>
        head.Dome(Paint.Tinted, new(0, 0.12f, 0), new(0.35f, 0.3f, 0.35f))
            .Box(Paint.Shade(0.8f), new(0, 0.06f, 0.31f), new(0.07f, 0.3f, 0.06f))
            .Box(Paint.Shade(0.8f), new(0, 0.4f, -0.02f), new(0.08f, 0.2f, 0.5f), 0.04f)
            .BothSides((s, x) => s.Cone(Cream, new(0.28f * x, 0.2f, 0), new(0.55f * x, 0.5f, 0), 0.09f, 5))
    );

    public static readonly Mesh Chest = new Shape().Box(Paint.Tinted, new(0, 0.8f, 0), new(0.62f, 0.46f, 0.62f), 0.14f);

    public static readonly Mesh Shoulders = new Shape(8).BothSides(
        (s, x) =>
            s.Dome(Paint.Tinted, new(0.36f * x, 0.96f, 0), new(0.22f, 0.2f, 0.22f))
                .Cone(White, new(0.4f * x, 1.1f, 0), new(0.54f * x, 1.34f, 0), 0.07f, 4)
    );

    /// <summary>Centred on its own middle, so that it can fall by itself.</summary>
    public static readonly Mesh Shield = new Shape()
        .Slab(
            Paint.Tinted,
            default,
            [new(-0.46f, 0.42f), new(0.46f, 0.42f), new(0.46f, -0.15f), new(0, -0.56f), new(-0.46f, -0.15f)],
            0.1f
        )
        .Slab(Warning, new(0, 0.02f, 0.06f), Shape.Star(4, 0.32f, 0.13f), 0.05f);
}
