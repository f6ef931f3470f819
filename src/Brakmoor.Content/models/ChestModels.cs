/*
 * Builds the key, chest and coins once, as static meshes, and wraps the last two in pictures that
 * make their nodes on demand. Static fields are set in the order they are written, so Stacks must
 * stay above Heap, which reads it.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The treasure chest, its key and a heap of gold.</summary>
public static class ChestModels
{
    /// <summary>Lies flat about its middle, with its bow to the left.</summary>
    public static readonly Mesh Key = new Shape(12)
        .Ring(Warning, new(-0.72f, 0, 0), 0.42f, 0.16f, sides: 16)
        .Ball(Paint.Glowing(Cyan), new(-0.72f, 0, 0), new Vector3(0.22f, 0.16f, 0.22f))
        .Capsule(Warning, new(-0.3f, 0, 0), new(1.15f, 0, 0), 0.14f)
        .Rod(Gold, new(-0.2f, 0, 0), new(-0.02f, 0, 0), 0.22f)
        .Box(Gold, new(0.6f, 0, -0.26f), new(0.22f, 0.2f, 0.42f), 0.04f)
        .Box(Gold, new(1, 0, -0.32f), new(0.22f, 0.2f, 0.54f), 0.04f);

    /// <summary>
    /// The lid is a whole cylinder whose lower half is hidden in the box, leaving an arch. Trim is
    /// made slightly larger than what it covers, as 0.55 over the lid's 0.5, so that it stands out.
    /// </summary>
    static readonly Mesh Chest = new Shape(16)
        .Box(Wood, new(0, 0.4f, 0), new(1.6f, 0.8f, 1.04f), 0.05f)
        .Rod(Wood.Lighter(0.12f), new(-0.79f, 0.82f, 0), new(0.79f, 0.82f, 0), 0.5f)
        .Box(DarkWood, new(0, 0.4f, 0), new(1.61f, 0.03f, 1.05f))
        .Box(Gold, new(0, 0.8f, 0), new(1.7f, 0.13f, 1.14f), 0.03f)
        .Box(Gold, new(0, 0.06f, 0), new(1.7f, 0.13f, 1.14f), 0.03f)
        .BothSides(
            (s, x) =>
                s.Box(Warning, new(0.56f * x, 0.4f, 0), new(0.2f, 0.8f, 1.12f), 0.02f)
                    .Rod(Warning, new(0.46f * x, 0.82f, 0), new(0.66f * x, 0.82f, 0), 0.55f)
        )
        .Box(Warning, new(0, 0.72f, 0.57f), new(0.38f, 0.44f, 0.12f), 0.05f)
        .Ball(Ink, new(0, 0.77f, 0.62f), new Vector3(0.07f, 0.07f, 0.03f))
        .Box(Ink, new(0, 0.67f, 0.625f), new(0.06f, 0.16f, 0.03f));

    /// <summary>
    /// X and Z place a stack on the ground; Coins sets its height.
    /// </summary>
    static readonly (float X, float Z, int Coins)[] Stacks =
    [
        (0, -0.3f, 8),
        (-0.8f, 0.1f, 5),
        (0.8f, 0, 6),
        (0.1f, 0.6f, 3),
    ];

    /// <summary>
    /// One Shape is passed through all the stacks. Coins are 0.16 thick and 0.19 apart, so eight of
    /// them reach 7 * 0.19 + 0.16 = 1.49. The sine shifts each by at most 0.05, for an untidy look.
    /// </summary>
    static readonly Mesh Heap = Stacks.Aggregate(
        new Shape(16),
        (heap, stack) =>
            heap.Repeat(
                stack.Coins,
                (s, i) =>
                    s.At(
                        new(stack.X + 0.05f * MathF.Sin(i * 2.4f), 0.19f * i, stack.Z),
                        default,
                        coin => coin.Rod(i % 2 == 0 ? Gold : Warning, default, new(0, 0.16f, 0), 0.42f)
                    )
            )
    );

    public static readonly ModelPicture ChestPicture = new(() => Props.Showing(Chest), yaw: 160, pitch: 18),
        HeapPicture = new(() => Props.Showing(Heap), yaw: 175, pitch: 24);
}
