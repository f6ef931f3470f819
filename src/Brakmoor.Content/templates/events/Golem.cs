using static System.MathF;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The boss of the boss bonus level: a hulk of rock with lava in its seams, three times a stickman's height.</summary>
public static class Golem
{
    const float Height = 5.2f,
        BarWidth = 3.4f;

    static readonly Color Rock = Color.Hex(0x6F6A7E);
    static readonly Color DarkRock = Color.Hex(0x4A4658);

    /// <summary>Legs on hinges 1 and 2, arms on 3 and 4, as for every figure.</summary>
    static readonly Mesh Body = new Shape(8)
        .Hinged(1, 1.5f, s => s.Box(DarkRock, new(-0.55f, 0.75f, 0), new(0.7f, 1.5f, 0.8f), 0.12f))
        .Hinged(2, 1.5f, s => s.Box(DarkRock, new(0.55f, 0.75f, 0), new(0.7f, 1.5f, 0.8f), 0.12f))
        .Box(Rock, new(0, 2.7f, 0), new(2.4f, 2.2f, 1.5f), 0.3f)
        .Box(Rock, new(0, 1.7f, 0), new(1.7f, 0.6f, 1.2f), 0.2f)
        .Box(Paint.Glowing(Lava), new(0, 2.7f, 0.74f), new(0.22f, 1.5f, 0.06f), angles: new(0, 0, 18))
        .Box(Paint.Glowing(Lava), new(-0.55f, 3.1f, 0.74f), new(0.7f, 0.14f, 0.06f), angles: new(0, 0, -12))
        .Box(Paint.Glowing(Orange), new(0.5f, 2.2f, 0.74f), new(0.5f, 0.12f, 0.06f), angles: new(0, 0, 30))
        .Box(DarkRock, new(0, 4.15f, 0.1f), new(1.1f, 0.85f, 1), 0.18f)
        .Box(Paint.Glowing(Warning), new(-0.26f, 4.2f, 0.62f), new(0.26f, 0.14f, 0.04f), angles: new(0, 0, -14))
        .Box(Paint.Glowing(Warning), new(0.26f, 4.2f, 0.62f), new(0.26f, 0.14f, 0.04f), angles: new(0, 0, 14))
        .BothSides((s, x) => s.Ball(Rock, new(1.35f * x, 3.6f, 0), 0.55f))
        .Hinged(
            3,
            3.6f,
            s =>
                s.Rod(Rock, new(-1.55f, 3.5f, 0), new(-1.65f, 1.8f, 0), 0.42f, 0.5f)
                    .Ball(DarkRock, new(-1.65f, 1.5f, 0), 0.6f)
        )
        .Hinged(
            4,
            3.6f,
            s =>
                s.Rod(Rock, new(1.55f, 3.5f, 0), new(1.65f, 1.8f, 0), 0.42f, 0.5f)
                    .Ball(DarkRock, new(1.65f, 1.5f, 0), 0.6f)
        );

    static readonly Mesh BarBack = new Shape().Box(Ink, default, new(BarWidth + 0.16f, 0.44f, 0.14f), 0.05f);

    /// <summary>Grows to the right from its node.</summary>
    static readonly Mesh BarFill = new Shape().Box(
        Paint.Glowing(Foe),
        new(BarWidth / 2, 0, 0),
        new(BarWidth, 0.3f, 0.2f)
    );

    static readonly AnimationSet Moves = new(
        Animations.Loop(
            "Idle",
            1.6f,
            (rig, t) => Pose(rig, legs: 0, arms: 6 * Animations.Wave(t), hop: 0.05f * Animations.Bounce(t))
        ),
        new(
            "shoutTrigger",
            1,
            (rig, t) => Pose(rig, legs: 0, arms: -150 * Sin(t * PI), lean: -14 * Sin(t * PI), hop: 0.3f * Sin(t * PI))
        )
        {
            Next = "Idle",
        },
        Animations.Loop("isRun", 0.9f, (rig, t) => Stride(rig, t, lean: 12)),
        Animations.Loop(
            "isDefenceRun",
            0.7f,
            (rig, t) =>
                Pose(
                    rig,
                    legs: 34 * Animations.Wave(t),
                    arms: -95,
                    lean: 20,
                    hop: 0.18f * Animations.Bounce(t),
                    swing: 0
                )
        ),
        Animations.Loop("isIdle", 1.6f, (rig, t) => Pose(rig, legs: 0, arms: -10 + 6 * Animations.Wave(t))),
        new(
            "hitTrigger",
            1,
            (rig, t) =>
                Pose(
                    rig,
                    legs: 0,
                    arms: t < 0.6f
                        ? float.Lerp(0, -190, t / 0.6f)
                        : float.Lerp(-190, -40, Ease.InCubic.At((t - 0.6f) / 0.4f)),
                    lean: t < 0.6f ? -10 : 30
                )
        ),
        new(
            "dieTrigger",
            1.2f,
            (rig, t) => Pose(rig, legs: 20 * t, arms: -120 * t, lean: -88 * Ease.OutBounce.At(t), hop: -0.4f * t)
        )
    );

    /// <summary>The golem for a picture.</summary>
    public static Node Portrait()
    {
        var golem = new Node("Golem");
        Moves.First.Pose(golem.AddChild("Rig").With(new MeshRenderer(Body)), 0);
        return golem;
    }

    public static Node Build()
    {
        var golem = new Node("Golem") { Tag = "Golem", Layer = Layers.Enemy };
        var rig = golem.AddChild("Rig").With(new MeshRenderer(Body));
        golem.Shadow(2.2f);

        var bar = golem.AddChild("HealthBar", new(0, Height + 1, 0));
        bar.Model(BarBack);
        var fill = bar.Model(BarFill, new(-BarWidth / 2, 0, 0.05f)).Node;
        var text = bar.Sign("", 0.7f, new(0, 0.7f, 0));

        var body = golem.Add(new Body());
        golem.Add(Collider.Box(new(3.4f, Height, 2.2f), new(0, Height / 2, 0)));
        var character = new GolemCharController
        {
            golemAnimationController = golem.Add(
                new GolemAnimationController { animator = golem.Add(new Animator(Moves, rig)) }
            ),
            golemMovementController = golem.Add(new GolemMovementController { rb = body }),
            golemParticleController = golem.Add(
                new GolemParticleController { hitParticle = Smash, takeDamageParticle = Crumble }
            ),
            healthBarFillImage = fill,
            healthText = text,
        };
        golem.Add(new GolemTriggerController { golemCharController = character });
        return golem.With(character);
    }

    static Node Smash() =>
        Effects.Burst(
            new(Effects.Puff, Sand, Stone, Cream)
            {
                Count = 40,
                Size = 1.6f,
                Speed = 14,
                Spread = 85,
                Gravity = 6,
                Life = 1.2f,
            }
        );

    static Node Crumble() =>
        Effects.Burst(
            new(Effects.Chip, Rock, DarkRock, Lava)
            {
                Count = 14,
                Size = 0.9f,
                Speed = 7,
                Spread = 70,
                Gravity = 16,
                Spin = 400,
                Life = 1,
            }
        );

    static void Stride(Node rig, float t, float lean) =>
        Pose(
            rig,
            legs: 36 * Animations.Wave(t),
            arms: -10,
            lean,
            hop: 0.22f * Animations.Bounce(t),
            swing: 40 * Animations.Wave(t)
        );

    static void Pose(Node rig, float legs, float arms, float lean = 0, float hop = 0, float swing = 0)
    {
        rig.Get<MeshRenderer>().Hinges = new(legs, -legs, arms - swing, arms + swing);
        (rig.LocalPosition, rig.LocalRotation) = (new(0, hop, 0), Space.Euler(lean, 0, 0));
    }
}
