using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The road's dangers: dark steel and yellow, with bright steel edges, so that each reads by its outline from the steep
/// camera. Each moving part is a mesh of its own, built about its pivot.
/// </summary>
public static class HazardModels
{
    /// <summary>A bright edge, which catches the light where it cuts.</summary>
    public static readonly Color Edge = Color.Hex(0xE9EEF6);

    // The kit.

    /// <summary>A bar in yellow and dark bands, the sign of danger.</summary>
    public static Shape Striped(this Shape s, Vector3 center, Vector3 size, int bands, Vector3 angles = default) =>
        s.At(
            center,
            angles,
            bar =>
                bar.Repeat(
                    bands,
                    (b, i) =>
                        b.Box(
                            i % 2 == 0 ? Warning : Ink,
                            new((i + 0.5f) * size.X / bands - size.X / 2, 0, 0),
                            new(size.X / bands + 0.002f, size.Y, size.Z),
                            0.03f
                        )
                )
        );

    /// <summary>A spike standing on <paramref name="foot"/> and pointing along <paramref name="tip"/>'s way.</summary>
    public static Shape Spike(this Shape s, Vector3 foot, Vector3 tip, float radius) =>
        s.Cone(Edge, foot, tip, radius, 6).Rod(Steel, foot - (tip - foot) * 0.08f, foot, radius * 1.15f, sides: 6);

    /// <summary>A round post in steel with yellow rings, from the ground up.</summary>
    public static Shape Post(this Shape s, Vector3 foot, float height, float radius) =>
        s.Lathe(
                Steel,
                foot,
                [
                    new(radius * 1.5f, 0),
                    new(radius * 1.5f, 0.3f),
                    new(radius, 0.45f),
                    new(radius, height),
                    new(0, height),
                ]
            )
            .Ring(Warning, foot + new Vector3(0, height * 0.45f, 0), radius, 0.07f)
            .Ring(Warning, foot + new Vector3(0, height * 0.75f, 0), radius, 0.07f)
            .Ball(Warning, foot + new Vector3(0, height, 0), radius * 1.2f);

    /// <summary>A blade's outline in x and y: a fan from the origin, its edge <paramref name="radius"/> away along +y.</summary>
    static Vector2[] Fan(float radius) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => MathF.SinCos(float.Lerp(-70, 70, i / 8f) * Space.Radians))
                .Select(a => new Vector2(a.Sin * radius, a.Cos * radius)),
        ];

    static Shape Blade(this Shape s, Vector3 center, float radius, Vector3 angles) =>
        s.At(
            center,
            angles,
            b => b.Slab(Edge, default, Fan(radius), 0.2f).Slab(Steel, default, Fan(radius * 0.72f), 0.42f)
        );

    /// <summary>A toothed disc lying in x and y, with a yellow hub.</summary>
    static Shape Saw(this Shape s, Vector3 center, float radius, Vector3 angles) =>
        s.At(
            center,
            angles,
            b =>
                b.Slab(Edge, default, Shape.Star(14, radius, radius * 0.84f), 0.1f)
                    .Ring(Steel, default, radius * 0.66f, 0.1f, new(90, 0, 0), 18)
                    .Rod(Warning, new(0, 0, -0.14f), new(0, 0, 0.14f), radius * 0.28f, sides: 12)
                    .Rod(Ink, new(0, 0, -0.2f), new(0, 0, 0.2f), radius * 0.09f, sides: 8)
        );

    /// <summary>A ball bristling with spikes.</summary>
    static Shape SpikedBall(this Shape s, Vector3 center, float radius) =>
        s.At(
            center,
            default,
            b =>
                b.Ball(Steel, default, radius, 12)
                    .Ring(Warning, default, radius * 1.01f, 0.09f)
                    .And(ball =>
                    {
                        foreach (var direction in Directions)
                            ball.Spike(direction * radius * 0.9f, direction * radius * 1.75f, radius * 0.26f);
                        return ball;
                    })
        );

    static readonly Vector3[] Directions =
    [
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitY,
        -Vector3.UnitY,
        Vector3.UnitZ,
        -Vector3.UnitZ,
        .. Enumerable
            .Range(0, 8)
            .Select(i => new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2) * 2 - 1).Normalized()),
    ];

    /// <summary>A plate set into the road: yellow and dark round its rim.</summary>
    static Shape Plate(this Shape s, float width, float length) =>
        s.Box(Steel, new(0, 0.04f, 0), new(width, 0.08f, length), 0.03f)
            .Striped(new(0, 0.09f, length / 2 - 0.14f), new(width, 0.06f, 0.28f), 9)
            .Striped(new(0, 0.09f, -length / 2 + 0.14f), new(width, 0.06f, 0.28f), 9);

    static Shape SpikeRows(this Shape s, float width, float length, float height, int across, int along) =>
        s.Repeat(
            across * along,
            (b, i) =>
            {
                var at = new Vector3(
                    ((i % across) + 0.5f) * width / across - width / 2 + (i / across % 2) * 0.2f,
                    0,
                    ((i / across) + 0.5f) * length / along - length / 2
                );
                return b.Spike(at, at + Vector3.UnitY * height, 0.2f);
            }
        );

    // The swinging arms, each about its pivot.

    /// <summary>A wooden handle along -z with a great blade at its end.</summary>
    public static readonly Mesh AxeArm = new Shape(10)
        .Rod(Wood, default, new(0, 0, -4.9f), 0.17f)
        .Ring(Warning, new(0, 0, -1.2f), 0.17f, 0.06f, new(90, 0, 0))
        .Ring(Warning, new(0, 0, -3.9f), 0.17f, 0.06f, new(90, 0, 0))
        .Box(Steel, new(0, 0, -4.45f), new(0.5f, 0.5f, 0.9f), 0.1f)
        .Blade(new(0, 0.15f, -4.45f), 1.5f, new(0, 90, 0))
        .Blade(new(0, -0.15f, -4.45f), 1.5f, new(0, 90, 180));

    /// <summary>A handle along +y with a banded barrel of a head.</summary>
    public static readonly Mesh HammerArm = new Shape(12)
        .Rod(Wood, default, new(0, 4.3f, 0), 0.2f)
        .Ring(Warning, new(0, 1.6f, 0), 0.2f, 0.06f)
        .Rod(Steel, new(0, 4.3f, -1.15f), new(0, 4.3f, 1.15f), 0.78f)
        .Rod(Warning, new(0, 4.3f, -0.45f), new(0, 4.3f, 0.45f), 0.8f)
        .Rod(Ink, new(0, 4.3f, -0.12f), new(0, 4.3f, 0.12f), 0.82f)
        .Rod(Edge, new(0, 4.3f, 1.1f), new(0, 4.3f, 1.3f), 0.7f)
        .Rod(Edge, new(0, 4.3f, -1.1f), new(0, 4.3f, -1.3f), 0.7f);

    /// <summary>A handle along +y with a spiked ball at its end.</summary>
    public static readonly Mesh ClubArm = new Shape(10)
        .Rod(Wood, default, new(0, 4, 0), 0.18f)
        .Ring(Warning, new(0, 1.5f, 0), 0.18f, 0.06f)
        .SpikedBall(new(0, 4.3f, 0), 0.75f);

    /// <summary>A pendulum hanging down from its pivot, with a double blade.</summary>
    public static readonly Mesh Pendulum = new Shape(10)
        .Rod(Steel, default, new(0, -4.2f, 0), 0.14f)
        .Ring(Warning, new(0, -1.3f, 0), 0.14f, 0.06f)
        .Ring(Warning, new(0, -2.6f, 0), 0.14f, 0.06f)
        .Ball(Warning, default, 0.35f)
        .Box(Steel, new(0, -4.6f, 0), new(0.6f, 0.8f, 0.5f), 0.1f)
        .Blade(new(0.1f, -4.6f, 0), 1.8f, new(0, 0, -90))
        .Blade(new(-0.1f, -4.6f, 0), 1.8f, new(0, 0, 90))
        .Ball(Warning, new(0, -4.6f, 0), 0.42f);

    /// <summary>The frame it hangs from: a post on each side and a beam across.</summary>
    public static readonly Mesh Gantry = new Shape(10)
        .BothSides((s, x) => s.Post(new(5.7f * x, 0, 0), 6.2f, 0.28f))
        .Striped(new(0, 6.25f, 0), new(11.6f, 0.45f, 0.45f), 13)
        .Box(Steel, new(0, 6.6f, 0), new(2, 0.35f, 0.7f), 0.08f);

    /// <summary>An arm along -z from a hub, with a spiked ball hanging at its end.</summary>
    public static readonly Mesh SweeperArm = new Shape(10)
        .Rod(Steel, new(0, 0, 0), new(0, 0, -4.6f), 0.16f)
        .Striped(new(0, 0, -2.3f), new(4.2f, 0.22f, 0.22f), 7, new(0, 90, 0))
        .Rod(Steel, new(0, 0, -4.6f), new(0, -1.5f, -4.6f), 0.07f, sides: 6)
        .SpikedBall(new(0, -2.1f, -4.6f), 0.62f);

    /// <summary>The post that arms turn on or swing from.</summary>
    public static readonly Mesh SidePost = new Shape(10).Post(default, 1.1f, 0.3f);

    public static readonly Mesh TallPost = new Shape(10).Post(default, 3.2f, 0.32f);

    // Spikes.

    public static readonly Mesh ShortSpikePlate = new Shape(8).Plate(4.2f, 3.2f);
    public static readonly Mesh ShortSpikes = new Shape(6).SpikeRows(3.6f, 2.4f, 1.1f, 5, 3);
    public static readonly Mesh ThornPlate = new Shape(8)
        .Box(Steel.Darker(0.2f), new(0, 0.1f, 0), new(4.4f, 0.2f, 3.4f), 0.06f)
        .Plate(4.6f, 3.6f);
    public static readonly Mesh Thorns = new Shape(6)
        .SpikeRows(3.8f, 2.6f, 1.35f, 4, 3)
        .Repeat(3, (s, i) => s.Box(Steel, new(0, 0, (i - 1) * 0.87f), new(3.9f, 0.16f, 0.2f)));

    // Things that spin or shuttle.

    /// <summary>A low hub with two long blades, turning flat over the road.</summary>
    public static readonly Mesh Chopper = new Shape(12)
        .BothSides(
            (s, x) =>
                s.Box(Steel, new(1.5f * x, 0.55f, 0), new(2.4f, 0.16f, 0.7f), 0.05f)
                    .Box(Edge, new(1.5f * x, 0.55f, 0.4f * x), new(2.4f, 0.08f, 0.16f))
                    .Striped(new(2.4f * x, 0.72f, 0), new(0.7f, 0.2f, 0.72f), 2)
        )
        .Dome(Warning, new(0, 0.4f, 0), new(0.8f, 0.6f, 0.8f))
        .Ball(Ink, new(0, 1, 0), 0.22f);

    public static readonly Mesh ChopperBase = new Shape(14)
        .Lathe(Steel, default, [new(1.2f, 0), new(1.1f, 0.3f), new(0.75f, 0.42f), new(0, 0.42f)])
        .Ring(Warning, new(0, 0.1f, 0), 1.15f, 0.08f, sides: 14);

    /// <summary>A yellow-and-dark beam on feet, sliding across the road.</summary>
    public static readonly Mesh Beam = new Shape(8)
        .Striped(new(0, 0.75f, 0), new(4, 0.6f, 0.6f), 8)
        .BothSides((s, x) => s.Box(Steel, new(1.75f * x, 0.25f, 0), new(0.4f, 0.5f, 0.9f), 0.08f));

    /// <summary>A steel block with spikes to both sides.</summary>
    public static readonly Mesh Crusher = new Shape(8)
        .Box(Steel, new(0, 1.05f, 0), new(2.6f, 2.1f, 1.4f), 0.12f)
        .Striped(new(0, 1.55f, 0), new(2.64f, 0.5f, 1.44f), 7)
        .Box(Warning, new(0, 2.15f, 0), new(1.2f, 0.12f, 0.6f), 0.04f)
        .BothSides(
            (s, x) =>
                s.Repeat(
                    6,
                    (b, i) =>
                    {
                        var at = new Vector3(1.3f * x, 0.45f + (i / 2) * 0.6f, (i % 2 - 0.5f) * 0.7f);
                        return b.Spike(at, at + Vector3.UnitX * 0.8f * x, 0.2f);
                    }
                )
        );

    /// <summary>A dark groove across the road between steel rails, for what runs in it.</summary>
    public static readonly Mesh Slot = Groove(8.8f);

    public static readonly Mesh ShortSlot = Groove(4.4f);

    static Mesh Groove(float length) =>
        new Shape(6)
            .Box(Ink, new(0, 0.02f, 0), new(length, 0.04f, 0.55f))
            .BothSides((s, z) => s.Box(Steel, new(0, 0.05f, 0.36f * z), new(length + 0.2f, 0.1f, 0.18f), 0.03f))
            .BothSides((s, x) => s.Box(Warning, new(length / 2 * x, 0.07f, 0), new(0.22f, 0.14f, 0.9f), 0.04f));

    /// <summary>A saw blade standing across its groove, facing along z, about its own centre.</summary>
    public static readonly Mesh SawBlade = new Shape(16).Saw(default, 1.3f, default);

    public static readonly Mesh BigSawBlade = new Shape(18).Saw(default, 1.8f, default);

    /// <summary>A spiked roller lying across its way, about its centre.</summary>
    public static readonly Mesh Roller = new Shape(12)
        .Rod(Steel, new(-1.1f, 0, 0), new(1.1f, 0, 0), 0.55f)
        .Rod(Warning, new(-0.35f, 0, 0), new(0.35f, 0, 0), 0.57f)
        .BothSides((s, x) => s.Rod(Ink, new(1.1f * x, 0, 0), new(1.3f * x, 0, 0), 0.3f))
        .Repeat(
            16,
            (s, i) =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 4 + (i / 8) * 0.4f);
                var x = i / 8 == 0 ? -0.75f : 0.75f;
                var around = new Vector3(0, cos, sin);
                return s.Spike(new Vector3(x, 0, 0) + around * 0.5f, new Vector3(x, 0, 0) + around * 1.1f, 0.17f);
            }
        );

    /// <summary>A turning disc set in the road, with a clump of spikes at each of four points of its rim.</summary>
    public static readonly Mesh SpikedDisc = new Shape(24)
        .Lathe(Steel, default, [new(3.6f, 0), new(3.6f, 0.16f), new(3.4f, 0.22f), new(0, 0.22f)])
        .Ring(Warning, new(0, 0.2f, 0), 3.2f, 0.12f, sides: 24)
        .Repeat(
            4,
            (s, i) => s.Box(i % 2 == 0 ? Warning : Ink, new(0, 0.24f, 0), new(6.4f, 0.04f, 0.5f), 0, new(0, 45 * i, 0))
        )
        .Dome(Warning, new(0, 0.2f, 0), new(0.6f, 0.35f, 0.6f))
        .Around(
            4,
            s =>
                s.Spike(new(0, 0.2f, 2.7f), new(0, 1.6f, 2.7f), 0.32f)
                    .Spike(new(0.55f, 0.2f, 2.3f), new(0.55f, 1.1f, 2.3f), 0.22f)
                    .Spike(new(-0.55f, 0.2f, 2.3f), new(-0.55f, 1.1f, 2.3f), 0.22f)
        );

    /// <summary>A spinning top with a crown of blades.</summary>
    public static readonly Mesh Top = new Shape(14)
        .Lathe(
            Warning,
            default,
            [
                new(0, 0),
                new(0.25f, 0.12f),
                new(1.2f, 0.7f),
                new(1.25f, 0.9f),
                new(0.9f, 1.1f),
                new(0.2f, 1.3f),
                new(0, 1.6f),
            ]
        )
        .Ring(Ink, new(0, 0.8f, 0), 1.24f, 0.1f, sides: 14)
        .Ring(Ink, new(0, 0.45f, 0), 0.75f, 0.07f, sides: 14)
        .Rod(Steel, new(0, 1.3f, 0), new(0, 1.9f, 0), 0.12f)
        .Around(6, s => s.Spike(new(0, 0.85f, 1.15f), new(0, 0.85f, 1.95f), 0.18f));

    /// <summary>A squat mine; its lamp is a mesh of its own, so that it can blink.</summary>
    public static readonly Mesh Mine = new Shape(12)
        .Lathe(Steel, default, [new(0.75f, 0), new(0.8f, 0.12f), new(0.7f, 0.32f), new(0.35f, 0.45f), new(0, 0.45f)])
        .Ring(Warning, new(0, 0.16f, 0), 0.79f, 0.06f, sides: 12)
        .Around(4, s => s.Rod(Edge, new(0, 0.3f, 0.5f), new(0, 0.55f, 0.62f), 0.06f, sides: 5));

    public static readonly Mesh MineLamp = new Shape(8).Dome(
        Paint.Tinted with
        {
            Glow = 0.6f,
        },
        new(0, 0.42f, 0),
        new(0.26f, 0.2f, 0.26f)
    );

    /// <summary>A giant steel glove, palm down, fingers along -z, about its wrist.</summary>
    public static readonly Mesh Glove = new Shape(10)
        .Box(Steel, new(0, 0, -1.2f), new(2.4f, 0.7f, 2.2f), 0.3f)
        .Repeat(
            4,
            (s, i) =>
                s.Capsule(
                    Steel,
                    new(i * 0.6f - 0.9f, 0, -2.2f),
                    new(i * 0.6f - 0.9f, 0, -3.4f + (i == 0 || i == 3 ? 0.3f : 0)),
                    0.27f
                )
        )
        .Capsule(Steel, new(1.2f, 0, -1.1f), new(1.8f, 0, -1.9f), 0.28f)
        .Repeat(4, (s, i) => s.Box(Warning, new(i * 0.6f - 0.9f, 0.25f, -2.35f), new(0.5f, 0.12f, 0.22f), 0.04f))
        .Rod(Warning, new(0, 0, 0.1f), new(0, 0, -0.3f), 0.8f)
        .Rod(Steel, new(0, 0, 0.1f), new(0, 0, 1.6f), 0.6f);

    // Balls.

    public static readonly Mesh IronBall = new Shape(18)
        .Ball(Steel, default, 1.2f)
        .Ring(Warning, default, 1.19f, 0.12f, new(0, 0, 90), 18)
        .Ring(Warning, default, 1.19f, 0.12f, new(0, 90, 90), 18)
        .Ball(Edge, new(0.45f, 0.7f, -0.6f), 0.22f, 8);

    /// <summary>A squat heavy ball with a yellow band and an angry face, on its lowest point.</summary>
    public static readonly Mesh Squasher = new Shape(16)
        .Ball(Steel, new(0, 1.05f, 0), 1.05f)
        .Ring(Warning, new(0, 1.05f, 0), 1.05f, 0.13f, sides: 16)
        .BothSides(
            (s, x) =>
                s.Ball(White, new(0.38f * x, 1.45f, -0.88f), 0.22f, 8)
                    .Ball(Ink, new(0.38f * x, 1.45f, -1.05f), 0.1f, 6)
                    .Box(Ink, new(0.38f * x, 1.72f, -0.9f), new(0.4f, 0.08f, 0.1f), 0, new(0, 0, -20 * x))
        );

    // Pieces of the systems.

    /// <summary>A rim round a pit four units long, the road's width across.</summary>
    public static readonly Mesh PitRim = new Shape(8)
        .BothSides((s, z) => s.Striped(new(0, 0.06f, 2.15f * z), new(9.4f, 0.12f, 0.3f), 14))
        .BothSides((s, x) => s.Box(Steel, new(4.7f * x, 0.06f, 0), new(0.3f, 0.12f, 4.6f), 0.03f));

    public static readonly Mesh LavaBed = new Shape(10)
        .Box(Ink, new(0, 0.01f, 0), new(9.1f, 0.02f, 4))
        .Tile(Paint.Glowing(Lava), new(0, 0.03f, 0), 8.8f, 3.7f)
        .Repeat(
            7,
            (s, i) =>
                s.Dome(
                    Paint.Glowing(Warning),
                    new(i * 1.25f - 3.8f, 0.03f, (i % 3 - 1) * 1.1f),
                    new(0.55f, 0.06f, 0.45f),
                    8
                )
        );

    /// <summary>Flat steel teeth, low enough to lie under the closed lids.</summary>
    public static readonly Mesh SpikeBed = new Shape(6)
        .Box(Ink, new(0, 0.01f, 0), new(9.1f, 0.02f, 4))
        .Repeat(
            27,
            (s, i) =>
                s.Slab(
                    Edge,
                    new((i % 9) - 4 + (i / 9 % 2) * 0.5f - 0.25f, 0.05f, (i / 9 - 1) * 1.2f),
                    Shape.Star(4, 0.45f, 0.12f),
                    0.05f,
                    new(90, 22, 0)
                )
        );

    /// <summary>One lid: half the pit's length, hinged or sliding at the pit's end.</summary>
    /// <summary>A sliding lid of painted planks.</summary>
    public static readonly Mesh Lid = new Shape(6)
        .Repeat(
            4,
            (s, i) =>
                s.Box(
                    i % 2 == 0 ? Wood : Wood.Darker(0.12f),
                    new(0, 0, i * 0.47f - 0.7f),
                    new(9.1f, 0.12f, 0.46f),
                    0.04f
                )
        )
        .Striped(new(0, 0.07f, 0.55f), new(9.1f, 0.04f, 0.3f), 14);

    /// <summary>A lid hinged at its near edge, reaching along +z.</summary>
    public static readonly Mesh HingedLid = new Shape(6)
        .Box(Steel, new(0, 0, 1), new(9.1f, 0.12f, 1.95f), 0.04f)
        .Striped(new(0, 0.07f, 1.55f), new(9.1f, 0.04f, 0.3f), 14);

    /// <summary>A wall of helpful guns beside the road, pointing across it.</summary>
    public static readonly Mesh GunWall = new Shape(10)
        .Box(Helpful, new(0, 0.9f, 0), new(1.1f, 1.8f, 8), 0.15f)
        .Striped(new(-0.2f, 0.15f, 0), new(8.1f, 0.3f, 1.2f), 12, new(0, 90, 0))
        .Box(Helpful.Darker(0.25f), new(0, 1.85f, 0), new(1.3f, 0.2f, 8.2f), 0.06f)
        .Repeat(5, (s, i) => s.Box(White, new(-0.56f, 0.5f, i * 1.6f - 3.2f), new(0.05f, 0.25f, 0.9f)));

    public static readonly Mesh WallGun = new Shape(10)
        .Box(Steel, new(0, 0, 0.1f), new(0.6f, 0.6f, 0.7f), 0.12f)
        .Rod(Steel, new(0, 0, 0.3f), new(0, 0, 1.3f), 0.14f)
        .Rod(Helpful, new(0, 0, 1.1f), new(0, 0, 1.35f), 0.19f);

    /// <summary>A cauldron, tipping about its front edge, which faces -x toward the road.</summary>
    public static readonly Mesh Cauldron = new Shape(14)
        .Lathe(
            Steel,
            new(0.9f, 0, 0),
            [
                new(0, 0),
                new(0.8f, 0.05f),
                new(1.15f, 0.5f),
                new(1.2f, 1.1f),
                new(1.05f, 1.35f),
                new(0.95f, 1.3f),
                new(0, 1.25f),
            ]
        )
        .Ring(Helpful, new(0.9f, 1.3f, 0), 1.05f, 0.1f, sides: 14)
        .Ring(Warning, new(0.9f, 0.75f, 0), 1.18f, 0.06f, sides: 14)
        .Dome(Paint.Glowing(Lava), new(0.9f, 1.26f, 0), new(0.95f, 0.1f, 0.95f));

    public static readonly Mesh CauldronStand = new Shape(8)
        .BothSides((s, z) => s.Box(Helpful.Darker(0.3f), new(0.9f, 0.9f, 1.3f * z), new(0.3f, 1.8f, 0.3f), 0.06f))
        .Box(Helpful.Darker(0.3f), new(0.9f, 1.8f, 0), new(0.3f, 0.25f, 2.9f), 0.06f)
        .Rod(DarkWood, new(-0.6f, 0, 0), new(-0.6f, 3.2f, 0), 0.08f)
        .Box(Wood, new(2.4f, 0.35f, 0), new(1.2f, 0.7f, 1.2f), 0.1f)
        .Repeat(
            3,
            (s, i) =>
                s.Rod(DarkWood, new(2.1f + i * 0.3f, 0.7f, -0.4f), new(2.2f + i * 0.25f, 0.95f, 0.4f), 0.1f, sides: 5)
        );

    /// <summary>A green machine with a wide mouth that faces -x, toward the road.</summary>
    public static readonly Mesh Vacuum = new Shape(14)
        .Box(Helpful, new(1.6f, 1.3f, 0), new(2.2f, 2.6f, 3), 0.3f)
        .Box(Helpful.Darker(0.25f), new(1.6f, 2.7f, 0), new(1.6f, 0.3f, 2.2f), 0.1f)
        .Rod(Helpful.Lighter(0.2f), new(0.5f, 1.3f, 0), new(-0.6f, 1.3f, 0), 0.8f, 1.5f)
        .Ring(Ink, new(-0.6f, 1.3f, 0), 1.45f, 0.12f, new(0, 0, 90), 16)
        .Rod(Ink, new(-0.5f, 1.3f, 0), new(-0.58f, 1.3f, 0), 1.35f)
        .BothSides((s, z) => s.Rod(Ink, new(2.2f, 0.35f, 1.2f * z), new(1, 0.35f, 1.2f * z), 0.35f))
        .Rod(Steel, new(2.2f, 2.85f, 0.8f), new(2.2f, 3.8f, 0.8f), 0.12f)
        .Ball(Warning, new(2.2f, 3.85f, 0.8f), 0.2f);

    /// <summary>The spiked road: a platform half the road wide.</summary>
    public static readonly Mesh SpikedPlatform = new Shape(6)
        .Box(Steel, new(0, 0.08f, 0), new(4.6f, 0.16f, 3.4f), 0.05f)
        .Striped(new(0, 0.17f, 1.55f), new(4.6f, 0.06f, 0.3f), 8)
        .Striped(new(0, 0.17f, -1.55f), new(4.6f, 0.06f, 0.3f), 8)
        .SpikeRows(4, 2.4f, 0.95f, 5, 3);

    /// <summary>A bar over the road from which spikes hang; it stands on posts beside the road.</summary>
    public static readonly Mesh SpikeGantry = new Shape(10)
        .BothSides((s, x) => s.Post(new(5.7f * x, 0, -2.5f), 5.2f, 0.26f).Post(new(5.7f * x, 0, 2.5f), 5.2f, 0.26f))
        .BothSides((s, z) => s.Striped(new(0, 5.1f, 2.5f * z), new(11.4f, 0.4f, 0.4f), 13))
        .BothSides((s, x) => s.Box(Steel, new(3.2f * x, 5.1f, 0), new(0.2f, 0.16f, 5), 0.04f))
        .Box(Steel, new(0, 5.1f, 0), new(0.2f, 0.16f, 5), 0.04f);

    /// <summary>A spike that falls point first.</summary>
    public static readonly Mesh FallingSpike = new Shape(8)
        .Cone(Edge, new(0, 0.2f, 0), new(0, -1.3f, 0), 0.45f)
        .Rod(Warning, new(0, 0.2f, 0), new(0, 0.55f, 0), 0.5f)
        .Ring(Ink, new(0, 0.38f, 0), 0.5f, 0.06f)
        .Rod(Steel, new(0, 0.55f, 0), new(0, 0.7f, 0), 0.12f, sides: 5);

    /// <summary>A bridge over the road on two pylons, with a deck at the given height.</summary>
    public static Mesh Bridge(float deck) =>
        new Shape(10)
            .BothSides(
                (s, x) =>
                    s.Box(Stone, new(6 * x, deck / 2, 0), new(1.4f, deck, 2.6f), 0.2f)
                        .Box(Stone.Darker(0.15f), new(6 * x, deck + 0.15f, 0), new(1.7f, 0.3f, 2.9f), 0.08f)
            )
            .Box(Wood, new(0, deck, 0), new(12.4f, 0.35f, 2.4f), 0.08f)
            .Repeat(9, (s, i) => s.Box(DarkWood, new(i * 1.4f - 5.6f, deck + 0.19f, 0), new(0.1f, 0.04f, 2.4f)))
            .BothSides(
                (s, z) =>
                    s.Box(Foe.Darker(0.2f), new(0, deck + 0.75f, 1.1f * z), new(12.2f, 0.14f, 0.14f))
                        .Repeat(
                            7,
                            (b, i) =>
                                b.Rod(
                                    DarkWood,
                                    new(i * 2 - 6, deck, 1.1f * z),
                                    new(i * 2 - 6, deck + 0.8f, 1.1f * z),
                                    0.07f,
                                    sides: 5
                                )
                        )
            );

    /// <summary>A round tower beside the road, whose top the ball throwers stand on.</summary>
    public static Mesh Drum(float height) =>
        new Shape(18)
            .Lathe(
                Steel,
                default,
                [
                    new(1.7f, 0),
                    new(1.6f, height - 0.25f),
                    new(1.85f, height - 0.25f),
                    new(1.85f, height),
                    new(0, height),
                ]
            )
            .Repeat(
                12,
                (s, i) =>
                    s.Box(
                        i % 2 == 0 ? Warning : Ink,
                        new(0, height * 0.45f, 0),
                        new(3.32f, 0.5f, 0.42f),
                        0,
                        new(0, 15 * i, 0)
                    )
            )
            .Ring(Foe.Darker(0.15f), new(0, height - 0.12f, 0), 1.85f, 0.08f, sides: 18);

    public static readonly Mesh ThrowBall = new Shape(10)
        .Ball(Orange, default, 0.38f)
        .Ring(Ink, default, 0.38f, 0.03f, new(0, 0, 90), 10)
        .Ring(Ink, default, 0.38f, 0.03f);
}
