using static System.MathF;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The pumpkin king of the Halloween arena: a crowned, carved pumpkin head with a glowing scowl, tipped back so that the
/// steep camera sees the face, on a high collar and a cape that spreads behind him, with vine arms and claws.
/// </summary>
public static class PumpkinKingModel
{
    /// <summary>How far the head is tipped back, in degrees.</summary>
    const float Tip = 58;

    /// <summary>The head's half sizes and its middle.</summary>
    static readonly Vector3 Head = new(1.9f, 1.5f, 1.75f);
    static readonly Vector3 HeadAt = new(0, 2.2f, 0);

    static readonly Color Rind = Orange;
    static readonly Color Furrow = Orange.Darker(0.12f);
    static readonly Color Carving = Color.Hex(0x3A160C);
    static readonly Paint Flame = Paint.Glowing(Color.Hex(0xFFE066));
    static readonly Color Night = Color.Hex(0x2A1640);
    static readonly Color Lining = Color.Hex(0xC8283F);
    static readonly Color Vine = Leaf.Darker(0.35f);

    public static readonly Mesh Mesh = new Shape(14)
        .And(Cape)
        .At(HeadAt, new(-Tip, 0, 0), s => s.And(Pumpkin).And(Face))
        .And(Crown)
        .BothSides(Arm);

    static Shape Pumpkin(Shape s) =>
        s.Ball(Rind, default, Head, 18)
            // Furrows round the sides and back, none across the face.
            .Repeat(
                7,
                (s, i) =>
                    s.At(
                        default,
                        new(0, 45 + i * 45, 0),
                        s => s.Ball(Furrow, new(0, 0, 1.5f), new Vector3(0.3f, 1.3f, 0.32f), 12)
                    )
            )
            .Rod(Vine, new(0, 1.3f, -0.1f), new(0.15f, 2.05f, -0.3f), 0.22f, 0.12f, 6)
            .Rod(Vine, new(0.15f, 2.05f, -0.3f), new(0.55f, 2.2f, -0.2f), 0.12f, 0.05f, 5);

    /// <summary>Angry slanted eyes, a small nose and a jagged grin, each a dark cut with a flame in it.</summary>
    static Shape Face(Shape s)
    {
        Vector2[] eye = [new(-0.34f, -0.02f), new(0.42f, 0.32f), new(0.2f, -0.3f)];
        Vector2[] nose = [new(-0.16f, -0.12f), new(0.16f, -0.12f), new(0, 0.16f)];
        s.BothSides((s, x) => Cut(s, x * 0.68f, 0.38f, Mirror(eye, x), 1.3f)).And(s => Cut(s, 0, 0.02f, nose, 1.35f));

        // The grin: five pieces along a curve that rises at the corners, with teeth of rind over the flame.
        for (var i = 0; i < 5; i++)
        {
            var u = (i - 2) / 2f;
            var (x, y) = (0.98f * u, -0.5f + 0.26f * u * u);
            Vector2[] piece = [new(-0.26f, -0.22f), new(0.26f, -0.22f), new(0.26f, 0.2f), new(-0.26f, 0.2f)];
            Cut(s, x, y, piece, 1.25f);
            var (place, angles) = OnFace(x, y, 0.07f);
            s.At(
                place,
                angles,
                s =>
                    i % 2 == 0
                        ? s.Slab(Rind, new(0, 0.1f, 0), [new(-0.13f, 0.11f), new(0.13f, 0.11f), new(0, -0.14f)], 0.08f)
                        : s.Slab(
                            Rind,
                            new(0, -0.12f, 0),
                            [new(-0.13f, -0.11f), new(0.13f, -0.11f), new(0, 0.13f)],
                            0.08f
                        )
            );
        }
        return s;
    }

    static Vector2[] Mirror(Vector2[] outline, float x) =>
        x > 0 ? outline : [.. outline.Select(p => new Vector2(-p.X, p.Y)).Reverse()];

    /// <summary>A dark carving a little larger than its flame, both laid on the head's surface at (x, y).</summary>
    static Shape Cut(Shape s, float x, float y, Vector2[] outline, float rim)
    {
        var (place, angles) = OnFace(x, y, 0);
        return s.At(
            place,
            angles,
            s =>
                s.Slab(Carving, new(0, 0, -0.1f), [.. outline.Select(p => p * rim)], 0.24f)
                    .Slab(Flame, new(0, 0, -0.06f), outline, 0.24f)
        );
    }

    /// <summary>The point of the head's front at (x, y), raised by <paramref name="lift"/>, and the angles that face out there.</summary>
    static (Vector3 Place, Vector3 Angles) OnFace(float x, float y, float lift)
    {
        var z = Head.Z * Sqrt(Max(1 - x * x / (Head.X * Head.X) - y * y / (Head.Y * Head.Y), 0.05f));
        var normal = Vector3.Normalize(new(x / (Head.X * Head.X), y / (Head.Y * Head.Y), z / (Head.Z * Head.Z)));
        var yaw = Atan2(normal.X, normal.Z) * 180 / PI;
        var pitch = -Asin(normal.Y) * 180 / PI;
        return (new Vector3(x, y, z) + normal * lift, new(pitch, yaw, 0));
    }

    /// <summary>A gold crown with five points, a red jewel on each and a band of them round the brow.</summary>
    static Shape Crown(Shape s) =>
        s.At(
            HeadAt + new Vector3(0, 0.55f, -1.05f),
            new(-22, 0, 0),
            s =>
                s.Lathe(
                        Gold,
                        default,
                        [
                            new(0, 0.02f),
                            new(1.02f, 0.02f),
                            new(1.08f, 0.5f),
                            new(0.96f, 0.5f),
                            new(0.9f, 0.1f),
                            new(0, 0.1f),
                        ],
                        20
                    )
                    .Around(
                        5,
                        s =>
                            s.Cone(Gold, new(0, 0.4f, 1.02f), new(0, 1.2f, 1.12f), 0.3f, 4)
                                .Ball(Foe, new(0, 1.24f, 1.13f), 0.13f, 8)
                                .Ball(Paint.Glowing(Foe), new(0, 0.26f, 1.09f), new Vector3(0.13f, 0.11f, 0.06f), 8)
                    )
        );

    /// <summary>A high collar that frames the head from above, and a cape that falls and spreads behind.</summary>
    static Shape Cape(Shape s)
    {
        Vector2[] cape =
        [
            new(-1.3f, 1.5f),
            new(1.3f, 1.5f),
            new(2.3f, -1.2f),
            new(1.5f, -1.5f),
            new(0.8f, -1.25f),
            new(0, -1.55f),
            new(-0.8f, -1.25f),
            new(-1.5f, -1.5f),
            new(-2.3f, -1.2f),
        ];
        Vector2[] collar =
        [
            new(-1.6f, -0.9f),
            new(1.6f, -0.9f),
            new(2.5f, 0.9f),
            new(1.6f, 0.6f),
            new(1.1f, 1.3f),
            new(0.4f, 0.8f),
            new(0, 1.5f),
            new(-0.4f, 0.8f),
            new(-1.1f, 1.3f),
            new(-1.6f, 0.6f),
            new(-2.5f, 0.9f),
        ];
        return s.At(
                new(0, 1.55f, -1.9f),
                new(28, 0, 0),
                s =>
                    s.Slab(Night, new(0, 0, -0.05f), cape, 0.12f)
                        .Slab(Lining, new(0, 0.05f, 0.04f), [.. cape.Select(p => p * 0.9f)], 0.06f)
            )
            .At(
                new(0, 2.75f, -2.1f),
                new(-62, 0, 0),
                s =>
                    s.Slab(Night, new(0, 0, -0.05f), collar, 0.1f)
                        .Slab(Lining, new(0, -0.05f, 0.03f), [.. collar.Select(p => p * 0.86f)], 0.06f)
            )
            .Box(Gold, new(0, 1.1f, -1.2f), new(2.6f, 0.22f, 0.3f), 0.08f);
    }

    /// <summary>A vine arm reaching forward, with three claws.</summary>
    static Shape Arm(Shape s, float x) =>
        s.Capsule(Vine, new(1.7f * x, 1.9f, -0.2f), new(2.5f * x, 1.25f, 0.5f), 0.26f, 8)
            .Capsule(Vine, new(2.5f * x, 1.25f, 0.5f), new(2.4f * x, 1.1f, 1.35f), 0.22f, 8)
            .Repeat(
                3,
                (s, i) =>
                    s.Cone(
                        Carving,
                        new(2.4f * x + (i - 1) * 0.16f, 1.1f, 1.45f),
                        new(2.4f * x + (i - 1) * 0.3f, 0.85f, 1.95f),
                        0.09f,
                        5
                    )
            );
}
