using static System.MathF;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The Halloween arena: a moonlit yard 50 by 70 with graves and lanterns, the pumpkin king's pen in its far corner,
/// and gates from which the dead walk in.
/// </summary>
public static class HalloweenArena
{
    const float HalfWidth = 25,
        Depth = 70;

    /// <summary>Moonlit earth: light enough that the graves, the dead and the pumpkins stand out on it.</summary>
    static readonly Color Soil = Color.Hex(0x6A5C93);
    static readonly Color Moor = Color.Hex(0x4A3F70);
    static readonly Color Moss = Color.Hex(0x6F9A4A);
    static readonly Color DeadWood = Color.Hex(0x3A2A3E);

    /// <summary>
    /// The yard, on a wider moor that fills the camera's view past the walls, with patches of moss and bare earth and a
    /// path of flagstones from the gate up to the pen.
    /// </summary>
    static readonly Mesh Yard = new Shape(8)
        .Tile(Moor, new(0, -0.02f, Depth / 2 - 10), HalfWidth * 5, Depth + 90)
        .Tile(Soil, new(0, 0, Depth / 2), HalfWidth * 2, Depth)
        .Repeat(
            18,
            (s, i) =>
                s.Ball(
                    i % 3 == 0 ? Moss.Darker(0.3f) : Soil.Darker(0.1f),
                    new(Sin(i * 1.7f) * 19, 0.01f + 0.001f * i, 4 + (i * 23.3f) % (Depth - 8)),
                    new Vector3(1.6f + (i % 4) * 0.5f, 0.02f, 1.2f + (i % 3) * 0.4f),
                    16
                )
        )
        .Repeat(
            28,
            (s, i) =>
                s.Box(
                    Soil.Lighter(0.12f),
                    new(Sin(i * 0.35f) * 1.5f + (i % 2 - 0.5f) * 0.7f + 6 * Smooth(i / 27f), 0.03f, 1.4f + i * 2.1f),
                    new(1.1f, 0.06f, 0.9f),
                    0.04f,
                    new(0, i * 23 % 30 - 15, 0)
                )
        )
        .Repeat(40, (s, i) => Tuft(s, new(Sin(i * 2.3f) * 22, 0, 2 + (i * 17.7f) % (Depth - 4))))
        .Repeat(30, (s, i) => Tuft(s, new(Sin(i * 1.9f) * 40, 0, -3 - (i * 7.7f) % 40)));

    static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>A bare, crooked tree.</summary>
    static readonly Mesh DeadTree = new Shape(6)
        .Rod(DeadWood, default, new(0.2f, 3.2f, 0), 0.3f, 0.14f)
        .Rod(DeadWood, new(0.15f, 2.2f, 0), new(1.5f, 3.4f, 0.3f), 0.12f, 0.05f)
        .Rod(DeadWood, new(0.2f, 2.8f, 0), new(-1.2f, 4, -0.2f), 0.11f, 0.04f)
        .Rod(DeadWood, new(0.2f, 3.1f, 0), new(0.6f, 4.6f, 0.5f), 0.09f, 0.03f)
        .Rod(DeadWood, new(1, 3, 0.2f), new(1.3f, 3.9f, -0.3f), 0.06f, 0.02f);

    /// <summary>The way in: two pillars with a lantern on each.</summary>
    static readonly Mesh Entrance = new Shape(8).BothSides(
        (s, x) =>
            s.Box(Stone, new(x * 6.4f, 1.4f, 0), new(1.2f, 2.8f, 1.2f), 0.08f)
                .Box(Stone.Darker(0.15f), new(x * 6.4f, 2.9f, 0), new(1.5f, 0.3f, 1.5f), 0.05f)
                .Ball(Paint.Glowing(Orange), new(x * 6.4f, 3.45f, 0), new Vector3(0.55f, 0.45f, 0.5f))
                .Rod(Leaf, new(x * 6.4f, 3.85f, 0), new(x * 6.4f, 4.05f, 0), 0.06f)
    );

    static readonly Mesh Wall = new Shape(6)
        .Box(Steel.Darker(0.2f), new(0, 0.5f, 0), new(1, 1, 1), 0.05f)
        .Box(Steel, new(0, 1.05f, 0), new(1.1f, 0.1f, 1.1f));

    static readonly Mesh Grave = new Shape(10)
        .Box(Stone, new(0, 0.6f, 0), new(0.9f, 1.2f, 0.22f), 0.08f)
        .Dome(Stone, new(0, 1.2f, 0), new(0.45f, 0.3f, 0.11f))
        .Box(Steel, new(0, 0.85f, 0.12f), new(0.1f, 0.5f, 0.02f))
        .Box(Steel, new(0, 0.95f, 0.12f), new(0.34f, 0.1f, 0.02f))
        .Box(Soil.Darker(0.25f), new(0, 0.04f, 0.75f), new(0.8f, 0.08f, 1.2f), 0.04f);

    static readonly Mesh Lantern = new Shape(10)
        .Rod(DarkWood, default, new(0, 2.4f, 0), 0.08f)
        .Ball(Paint.Glowing(Orange), new(0, 2.7f, 0), new Vector3(0.42f, 0.34f, 0.4f))
        .BothSides(
            (s, x) => s.Cone(Paint.Glowing(Warning), new(0.14f * x, 2.72f, 0.3f), new(0.14f * x, 2.9f, 0.3f), 0.09f, 3)
        )
        .Rod(Leaf, new(0, 2.98f, 0), new(0, 3.15f, 0), 0.05f);

    static readonly Mesh Bars = new Shape(6)
        .Box(DarkWood, new(0, 2.2f, 0), new(0.2f, 0.2f, 1), 0)
        .Box(DarkWood, new(0, 0.3f, 0), new(0.2f, 0.2f, 1), 0)
        .Repeat(3, (s, i) => s.Rod(Steel, new(0, 0, (i - 1) * 0.32f), new(0, 2.5f, (i - 1) * 0.32f), 0.06f));

    static readonly Mesh Gate = new Shape(8)
        .BothSides((s, x) => s.Box(Stone, new(x * 1.6f, 1.8f, 0), new(0.6f, 3.6f, 0.6f), 0.06f))
        .Box(Stone, new(0, 3.8f, 0), new(3.8f, 0.5f, 0.7f), 0.06f)
        .Box(Paint.Glowing(Purple), new(0, 1.8f, 0), new(2.6f, 3.5f, 0.1f));

    static readonly Mesh Pickup = new Shape(10)
        .Ball(Paint.Glowing(Orange), new(0, 0.6f, 0), new Vector3(0.72f, 0.56f, 0.68f))
        .Rod(Leaf, new(0, 1.1f, 0), new(0.07f, 1.38f, 0), 0.1f, 0.07f, 5)
        .Ring(Paint.Glowing(Warning), new(0, 0.03f, 0), 1.1f, 0.08f, sides: 20);

    static readonly AnimationSet KingMoves = new(
        Animations.Loop("PumpkinFence", 2.2f, (rig, t) => Bob(rig, 0.25f * Animations.Wave(t), 6 * Animations.Wave(t))),
        Animations.Loop("PumpkinIdle", 1.4f, (rig, t) => Bob(rig, 0.35f * Animations.Wave(t), 0)),
        Animations.Loop("PumpkinFly", 0.8f, (rig, t) => Bob(rig, 0.9f + 0.3f * Animations.Wave(t), -12)),
        new(
            "PumpkinAttack",
            1.5f,
            (rig, t) =>
                Bob(
                    rig,
                    t < 0.5f ? 2.2f * Sin(t * PI) : 1.6f * (1 - Ease.InCubic.At((t - 0.5f) * 2)),
                    t < 0.5f ? -25 : 30
                )
        ),
        new(
            "PumpkinDeath",
            1.2f,
            (rig, t) => (rig.LocalScale, rig.LocalPosition) = (new(Max(1 - t, 0.05f)), new(0, -0.6f * t, 0))
        )
    );

    public static Node Build(HalloweenScreens screens)
    {
        var arena = new Node("HalloweenArena");
        var floor = arena.AddChild(new Node("Yard") { Layer = Layers.Ground, Tag = Tags.Ground });
        floor.Add(Collider.Box(new(HalfWidth * 2, 2, Depth), new(0, -1, Depth / 2)).Solid());
        floor.Model(Yard);

        WallsAround(arena);
        Decorate(arena);
        var pen = PenFences(arena);

        var boss = arena.AddChild("PumpkinKing", new(6, 0, 66));
        boss.Turned(0, 180);
        var rig = boss.AddChild("Rig").With(new MeshRenderer(PumpkinKingModel.Mesh));
        boss.Shadow(2);
        boss.Add(Body.Kinematic());
        boss.Add(Collider.Sphere(2, new(0, 2.2f, 0)));
        var strike = boss.AddChild("Strike").Add(Collider.Sphere(2.8f, new(0, 1, 0.8f)));
        boss.Add(
            new HwBoss
            {
                _bossLockObject = pen,
                _bossAnimator = boss.Add(new HwBossAnimator { _bossAnimator = boss.Add(new Animator(KingMoves, rig)) }),
                _attackZone = strike,
            }
        );

        var spawners = arena.AddChild("Spawners");
        foreach (var place in (Vector3[])[new(-21, 0, 66), new(-22, 0, 38), new(22, 0, 40), new(20, 0, 12)])
        {
            var spawner = spawners.AddChild("Gate", place);
            spawner.Model(Gate).Node.Turned(0, place.X < 0 ? 90 : -90);
            spawner.Add(new HwEnemyParentSpawner());
        }

        arena.AddChild("Pumpkins").Add(new HwPumpkinGenerator { _pumpkinTemplate = PumpkinPickup });
        arena.Add(new HwEventManager());
        arena.Add(
            new HwUIManager
            {
                _objectivePanel = screens.Objective,
                _secondChancePanel = screens.SecondChance,
                _progressBar = screens.Progress,
            }
        );
        return arena;
    }

    static Node PumpkinPickup()
    {
        var pumpkin = new Node("Pumpkin").With(new MeshRenderer(Pickup));
        pumpkin.Add(Collider.Sphere(0.9f, new(0, 0.5f, 0)));
        return pumpkin.With(new HwPumpkin());
    }

    static void WallsAround(Node arena)
    {
        void Run(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            var wall = arena.Model(Wall, (from + to) / 2, name: "Wall").Node;
            (wall.LocalRotation, wall.LocalScale) = (Space.Look(to - from), new(0.8f, 1, length));
        }

        Run(new(-HalfWidth - 0.5f, 0, 0), new(-HalfWidth - 0.5f, 0, Depth + 0.5f));
        Run(new(HalfWidth + 0.5f, 0, 0), new(HalfWidth + 0.5f, 0, Depth + 0.5f));
        Run(new(-HalfWidth - 0.5f, 0, Depth + 0.5f), new(HalfWidth + 0.5f, 0, Depth + 0.5f));
        Run(new(-HalfWidth - 0.5f, 0, -0.5f), new(-6, 0, -0.5f));
        Run(new(6, 0, -0.5f), new(HalfWidth + 0.5f, 0, -0.5f));
    }

    static void Decorate(Node arena)
    {
        arena.Model(Entrance, new(0, 0, -0.5f), name: "Entrance");
        foreach (
            var (x, z, yaw) in (ValueTuple<float, float, float>[])
                [
                    (-6, -6, 20),
                    (6.5f, -11, -60),
                    (-30, -14, 110),
                    (31, 2, 200),
                    (-9, 60, 150),
                    (-20, 24, -30),
                    (17, 14, 75),
                    (-3, -16, 10),
                ]
        )
            arena.Model(DeadTree, new(x, 0, z), name: "DeadTree").Node.Turned(0, yaw);
        for (var i = 0; i < 6; i++)
            arena
                .Model(Grave, new(-22 + i * 8.8f + Sin(i) * 2, 0, -8 - (i * 5.3f) % 9), name: "Grave")
                .Node.Turned(0, 180 + Sin(i * 2) * 30, Sin(i * 5) * 12);
        foreach (var (x, z) in (ValueTuple<float, float>[])[(-4, 22), (5, 38), (-8, 50)])
            arena.Model(Lantern, new(x, 0, z), name: "Lantern");
        for (var i = 0; i < 14; i++)
        {
            var place = new Vector3((i % 2 == 0 ? -1 : 1) * (9 + (i * 7.3f) % 12), 0, 8 + i * 3.8f);
            arena.Model(Grave, place, name: "Grave").Node.Turned(0, 180 + Sin(i) * 25, Sin(i * 3) * 8);
        }
        for (var i = 0; i < 8; i++)
            arena.Model(Lantern, new((i % 2 == 0 ? -1 : 1) * (HalfWidth - 1.2f), 0, 6 + i * 8.5f), name: "Lantern");
    }

    /// <summary>The pen's bars, which open when the king is let out.</summary>
    static List<Node> PenFences(Node arena)
    {
        List<Node> bars = [];
        for (var x = HwCharacterParentMover.MIN_FENCE_X + 0.5f; x < HwCharacterParentMover.MAX_FENCE_X; x += 1)
            bars.Add(arena.Model(Bars, new(x, 0, HwCharacterParentMover.FENCE_Y), name: "Bars").Node.Turned(0, 90));
        for (var z = HwCharacterParentMover.FENCE_Y + 0.5f; z < Depth; z += 1)
            bars.Add(arena.Model(Bars, new(HwCharacterParentMover.MIN_FENCE_X, 0, z), name: "Bars").Node);
        return bars;
    }

    /// <summary>A few blades of dead grass.</summary>
    static Shape Tuft(Shape shape, Vector3 at) =>
        shape.Repeat(
            3,
            (s, i) =>
                s.Cone(
                    Moss,
                    at + new Vector3(0.22f * (i - 1), 0, 0.1f * i),
                    at + new Vector3(0.3f * (i - 1), 0.5f, 0.12f * i),
                    0.09f,
                    3
                )
        );

    static void Bob(Node rig, float height, float tilt) =>
        (rig.LocalPosition, rig.LocalRotation) = (new(0, height, 0), Space.Euler(tilt, 0, 0));
}
