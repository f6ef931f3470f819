using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The court of the basketball finale, with its hoop, its stands and the player that the squad merges into.</summary>
public static class Basketball
{
    /// <summary>How much bigger than a stickman the player stands once the whole squad is in it.</summary>
    const float BallerSize = 2.6f;

    const float CourtWidth = 15,
        CourtLength = 26;

    static readonly Color Maple = Color.Hex(0xE0A15E),
        Paintwork = Color.Hex(0xC8553D),
        Seats = Color.Hex(0x2E3A66);

    /// <summary>
    /// Faces +z; its far end, with the hoop, lies along +z. The dark rim stands a little lower than the boards: two
    /// tops at one height would fight over every pixel of the court in stripes.
    /// </summary>
    static readonly Mesh Floor = new Shape(12)
        .Box(Maple.Darker(0.3f), new(0, -0.33f, CourtLength / 2), new(CourtWidth + 1.2f, 0.6f, CourtLength + 1.2f))
        .Box(Maple, new(0, -0.05f, CourtLength / 2), new(CourtWidth, 0.1f, CourtLength))
        .Box(Paintwork, new(0, 0.01f, CourtLength - 3.2f), new(4.8f, 0.02f, 6.4f))
        .Ring(White, new(0, 0.03f, CourtLength / 2), 2.2f, 0.12f, sides: 28)
        .Box(White, new(0, 0.03f, CourtLength / 2), new(CourtWidth, 0.02f, 0.16f))
        .Ring(White, new(0, 0.03f, CourtLength - 3.2f), 2.4f, 0.12f, sides: 28)
        .BothSides(
            (s, x) => s.Box(White, new(x * CourtWidth / 2, 0.03f, CourtLength / 2), new(0.16f, 0.02f, CourtLength))
        );

    /// <summary>The middle of the ring, in the hoop's own space, and the point on the hoop that marks it.</summary>
    public static readonly Vector3 RingCenter = new(0, 3.9f, -1.85f);
    public const string RingName = "Ring";

    static readonly Mesh Hoop = new Shape(14)
        .Box(Steel, new(0, 0, 0), new(1.6f, 0.3f, 1.6f))
        .Rod(Steel, new(0, 0, 0), new(0, 4.6f, 0), 0.16f)
        .Rod(Steel, new(0, 4.5f, 0), new(0, 4.4f, -1.2f), 0.12f)
        .Box(White, new(0, 4.6f, -1.25f), new(2.6f, 1.7f, 0.12f), 0.06f)
        .Box(Foe, new(0, 4.35f, -1.32f), new(0.9f, 0.7f, 0.04f))
        .Box(White, new(0, 4.35f, -1.34f), new(0.7f, 0.5f, 0.04f))
        .Ring(Orange, RingCenter, 0.48f, 0.06f, sides: 20)
        .Around(8, s => s.Rod(White, new(0, 3.88f, -1.45f), new(0, 3.25f, -1.6f), 0.025f, sides: 4));

    static readonly Color[] FanColors = [Foe, Warning, Friend, Cream];

    static readonly Mesh Stand = new Shape(6).Repeat(
        4,
        (s, row) =>
            s.Box(Seats.Lighter(0.08f * row), new(0, 0.45f + 0.9f * row, 1.1f * row), new(3, 0.9f + 1.8f * row, 1.1f))
    );

    static readonly Mesh Fans = new Shape(6).Repeat(
        8,
        (s, i) =>
            s.Capsule(
                FanColors[i % 4],
                new(-1.2f + 0.34f * i, 1.4f + 0.9f * (i % 4), 1.1f * (i % 4)),
                new(-1.2f + 0.34f * i, 1.8f + 0.9f * (i % 4), 1.1f * (i % 4)),
                0.16f
            )
    );

    /// <summary>
    /// How far from the court's middle line the floodlights stand: beyond the side tiers, and well clear of the finale's
    /// camera, which swings out to one side of the near end at the height of the lamps while the player aims.
    /// </summary>
    const float FloodlightAside = CourtWidth / 2 + 17;

    /// <summary>
    /// The hall round the court: a wide dark floor that fades into the dusk, a walkway round the lines, big tiers of
    /// fans behind the stands and a floodlight at each corner, so that the finale's camera sees a full house.
    /// </summary>
    static readonly Mesh Hall = new Shape(8)
        .Tile(Seats.Darker(0.45f), new(0, -0.62f, CourtLength / 2), 140, 160)
        .Tile(Seats.Darker(0.2f), new(0, -0.6f, CourtLength / 2), CourtWidth + 14, CourtLength + 14)
        .BothSides(
            (s, x) =>
                s.Repeat(
                    5,
                    (t, row) =>
                        t.Box(
                                Seats.Lighter(0.05f * row),
                                new(x * (CourtWidth / 2 + 8 + 1.6f * row), 0.7f * row, CourtLength / 2),
                                new(1.7f, 1.4f + 1.4f * row, CourtLength + 18)
                            )
                            .Repeat(
                                9,
                                (u, i) =>
                                    Fan(
                                        u,
                                        FanColors[(i + row) % 4],
                                        new(
                                            x * (CourtWidth / 2 + 8 + 1.6f * row),
                                            1.55f + 1.4f * row,
                                            -6 + i * (CourtLength + 12) / 8 + row % 2
                                        ),
                                        0.35f
                                    )
                            )
                )
        )
        .Repeat(
            6,
            (s, row) =>
                s.Box(
                        Seats.Lighter(0.05f * row),
                        new(0, 0.8f * row, CourtLength + 8 + 1.8f * row),
                        new(CourtWidth + 36, 1.6f + 1.6f * row, 1.9f)
                    )
                    .Repeat(
                        16,
                        (u, i) =>
                            Fan(
                                u,
                                FanColors[(i + row) % 4],
                                new(-24 + i * 3.2f + row % 2 * 1.6f, 1.75f + 1.6f * row, CourtLength + 8 + 1.8f * row),
                                0.4f
                            )
                    )
        )
        .Repeat(
            4,
            (s, corner) =>
            {
                var at = new Vector3((corner % 2 * 2 - 1) * FloodlightAside, 0, corner < 2 ? -4 : CourtLength + 4);
                var inwards = Vector3.Normalize(new Vector3(-at.X, 0, CourtLength / 2 - at.Z)) * 0.5f;
                return s.Rod(Steel, at, at + new Vector3(0, 13, 0), 0.22f)
                    .Box(Steel, at + new Vector3(0, 13.2f, 0), new(2.6f, 1.4f, 0.5f))
                    .Ball(
                        Paint.Glowing(Warning),
                        at + inwards + new Vector3(0, 13.2f, 0),
                        new Vector3(1.1f, 0.55f, 0.3f)
                    );
            }
        );

    /// <summary>A fan in the hall's tiers: a shirt of a team's colour, seated at a point, and a head above it.</summary>
    static Shape Fan(Shape s, Color shirt, Vector3 at, float size) =>
        s.Capsule(shirt, at, at + new Vector3(0, size, 0), size, 6)
            .Ball(Cream.Darker(0.1f), at + new Vector3(0, size * 2.6f, 0), size * 0.8f, 6);

    static readonly Mesh Spotlight = new Shape(16).Cone(
        Paint.Glowing(Warning.Faded(0.18f)),
        new(0, 0, 0),
        new(0, 9, 0),
        3.4f
    );

    public static readonly Mesh BallMesh = new Shape(14)
        .Ball(Orange, default, 0.36f)
        .Ring(Ink, default, 0.36f, 0.025f, new(90, 0, 0), sides: 18)
        .Ring(Ink, default, 0.36f, 0.025f, new(0, 0, 90), sides: 18)
        .Ring(Ink, default, 0.36f, 0.025f, sides: 18);

    static readonly ParticleStyle Confetti = new(Effects.Chip, Warning, Orange, White, Friend)
    {
        Count = 40,
        Life = 1.4f,
        Size = 0.35f,
        Speed = 9,
        Gravity = 9,
        Spread = 60,
        Spin = 720,
    };

    static readonly ParticleStyle Merge = new(Effects.Puff, White, Warning, Friend)
    {
        Count = 14,
        Life = 0.5f,
        Size = 0.7f,
        Speed = 5,
    };

    /// <summary>The baller's moves: a dribble while waiting, a run, a leap at the ring and a stumble.</summary>
    static readonly AnimationSet Moves = new(
        Animations.Loop(
            "Ready",
            1.2f,
            (rig, t) => Animations.Pose(rig, legs: 0, left: -20, right: -40 + 25 * Animations.Wave(t))
        ),
        Animations.Loop(
            "isIdle",
            0.6f,
            (rig, t) =>
                Animations.Pose(
                    rig,
                    legs: 10,
                    left: -25,
                    right: -40 + 30 * Animations.Wave(t),
                    hop: 0.04f * Animations.Bounce(t)
                )
        ),
        Animations.Loop("isRun", 0.5f, (rig, t) => Animations.Sprint(rig, t, lean: 12)),
        new(
            "isDunk",
            1,
            (rig, t) => Animations.Pose(rig, legs: 30, left: -170, right: -180, hop: 3.2f * MathF.Sin(t * MathF.PI))
        ),
        new(
            "isFail",
            1,
            (rig, t) =>
                Animations.Pose(
                    rig,
                    legs: 20,
                    left: -60,
                    right: -120 + 80 * t,
                    lean: -20 * t,
                    hop: 0.6f * MathF.Sin(t * MathF.PI)
                )
        )
    );

    /// <summary>
    /// The finale puts the court's origin this far beyond where the squad merges, facing away from the road; the floor
    /// starts a few steps from the merge, so the player has only a short walk to its start spot.
    /// </summary>
    const float OriginFromMerge = 50,
        NearEndFromMerge = 6;

    public static DunkController Court(Node parent)
    {
        var root = parent.AddChild("Court").Hidden();
        var court = root.AddChild("Floor", new(0, 0, NearEndFromMerge - OriginFromMerge));
        court.Model(Floor);

        var pot = court.AddChild("Hoop", new(0, 0, CourtLength - 0.8f)).Hidden();
        pot.Model(Hoop);
        pot.AddChild(RingName, RingCenter);
        pot.Shadow(1.4f);
        var light = court.AddChild("Spotlight", new(0, 0, CourtLength - 3.2f)).Hidden();
        light.Model(Spotlight, material: Props.Decal);
        var stands = court.AddChild("Stands").Hidden();
        stands.Model(Hall);
        foreach (var (x, yaw) in ((float, float)[])[(-CourtWidth / 2 - 2.2f, -90), (CourtWidth / 2 + 2.2f, 90)])
            for (var z = 4f; z < CourtLength; z += 4.2f)
            {
                var stand = stands.AddChild("Stand", new(x, 0, z)).Turned(0, yaw);
                stand.Model(Stand);
                stand.Model(Fans);
            }

        var player = Player(court);
        return root.Add(
            new DunkController
            {
                basketballPlayerController = player,
                pot = pot,
                lightObject = light,
                environment = stands,
            }
        );
    }

    public static Particles MergePuff(Node parent) =>
        parent.AddChild(new Node("MergePuff").With(new Particles(Merge) { PlaysOnEnable = false })).Get<Particles>();

    static BasketballPlayerController Player(Node court)
    {
        var node = court.Parent!.AddChild("Baller").Hidden();
        node.LocalScale = new(0.1f);
        var figure = node.Model(Skins.All[Skins.Baller].Mesh(Detail.Full), material: new(Friend), name: "Rig");
        figure.Node.Scaled(BallerSize);
        var hand = figure.Node.AddChild(Stickmen.HandName);
        var ball = hand.AddChild("Ball", new(0, -0.1f, 0.35f));
        ball.Model(BallMesh);
        node.Shadow(1);

        var cheer = node.AddChild("Cheer", new(0, 4, 0)).With(new Particles(Confetti) { PlaysOnEnable = false });
        return node.Add(
            new BasketballPlayerController
            {
                animator = node.Add(new Animator(Moves, figure.Node)),
                jumpSpot = court.AddChild("JumpSpot", new(0, 0, CourtLength - 3.6f)),
                startSpot = court.AddChild("StartSpot", new(0, 0, 6)),
                ballRigidbody = ball.Add(
                    new Body
                    {
                        IsKinematic = true,
                        Mass = 1,
                        Bounce = 0.5f,
                    }
                ),
                dunkSucceesfullParticle = cheer.Get<Particles>(),
            }
        );
    }
}
