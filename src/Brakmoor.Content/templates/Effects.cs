/*
 * Builds the nodes and particle styles for hits, splashes, explosions and lava. The meshes and
 * named styles are static fields, made once and shared, while each method that returns a node
 * makes a new one per call. Explosion, BrokenShield and Confetti go through Burst, which wraps one
 * style in a node; Slash goes through Playing, which animates a mesh instead. Static fields are
 * set in the order they are written, so a mesh must stay above the styles that use it: Fireball
 * moved above Puff would read Puff before it is set.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>Puffs, sparks and splashes: vivid, and short enough for a crowd.</summary>
public static class Effects
{
    /// <summary>One unit across, for particles.</summary>
    public static readonly Mesh Spark = new Shape().Capsule(
        Paint.TintedGlow(),
        new(0, -0.001f, 0),
        new(0, 0.001f, 0),
        0.5f,
        sides: 3
    );
    public static readonly Mesh Puff = new Shape().Ball(Paint.Tinted with { Glow = 0.5f }, default, 0.5f, sides: 6);
    public static readonly Mesh Chip = new Shape().Box(Paint.Tinted with { Glow = 0.4f }, default, new(1, 0.12f, 0.6f));

    /// <summary>One unit long and wide, for trails.</summary>
    public static readonly Mesh Streak = new Shape().Tile(Paint.TintedGlow(), default, 1, 1);

    /// <summary>
    /// Explosion uses this as it stands, and Hit varies it for grenades and mines. Hit leaves the
    /// colours, Drag and Gravity alone, so a change to those here alters both.
    /// </summary>
    public static readonly ParticleStyle Fireball = new(Puff, Warning, Orange, Lava, Steel)
    {
        Count = 16,
        Size = 1.3f,
        Speed = 9,
        Drag = 6,
        Life = 0.55f,
        Gravity = -4,
    };
    public static readonly ParticleStyle Dust = new(Puff, Cream, Sand, White)
    {
        Count = 10,
        Size = 0.7f,
        Speed = 6,
        Drag = 6,
        Spread = 100,
    };

    static readonly ParticleStyle Splash = new(Spark, White, new(0.75f, 0.85f, 1))
    {
        Count = 9,
        Size = 0.42f,
        Speed = 6,
        Spread = 65,
        Gravity = 22,
        Life = 0.55f,
    };
    /// <summary>
    /// Loops keeps the embers coming while the lava lies there; the other styles here leave it
    /// unset.
    /// </summary>
    static readonly ParticleStyle Embers = new(Spark, Warning, Orange)
    {
        Count = 4,
        Size = 0.3f,
        Speed = 2.2f,
        Spread = 20,
        Area = new(1.2f, 0, 1.2f),
        Loops = true,
    };

    static readonly Mesh LavaPool = new Shape(9)
        .Dome(Paint.Glowing(Lava), new(0, -0.17f, 0), new(0.9f, 0.06f, 0.9f))
        .Dome(Paint.Glowing(Warning), new(0.1f, -0.13f, 0.05f), new(0.45f, 0.07f, 0.4f), 6);

    static readonly Mesh SlashArc = new Shape().Slab(
        Paint.Glowing(Cyan),
        new(0, 1, 0.4f),
        Shape.Star(2, 1.5f, 0.14f),
        0.1f,
        new(60, 0, 55)
    );

    public static Node Burst(ParticleStyle style) => new Node("Effect").With(new Particles(style));

    /// <summary>A splash of the squad's paint.</summary>
    public static Node Blood()
    {
        // Kept in a variable because the chain below ends on the child: the particles sit on
        // "Splash", 0.8 up, while the caller gets the parent to place. The colour is read from the
        // troop material at each call, so this method does not update a node built before a
        // recolouring.
        var blood = new Node("Blood");
        blood
            .AddChild("Splash", Vector3.UnitY * 0.8f)
            .Add(new Particles(Splash) { Color = Stickmen.TroopMaterial.Color });
        return blood;
    }

    public static Node Explosion() => Burst(Fireball);

    /// <summary>
    /// The sine makes the arc swell and vanish: its scale is 0 at t = 0, 1 at t = 0.5 and about 0
    /// again at t = 1, all within 0.3 seconds.
    /// </summary>
    public static Node Slash() =>
        Playing(Props.Showing(SlashArc), 0.3f, (arc, t) => arc.LocalScale = new(MathF.Sin(t * MathF.PI)));

    public static Node BrokenShield() =>
        Burst(
            new(Chip, Silver, Steel, Warning)
            {
                Count = 9,
                Size = 0.8f,
                Speed = 6,
                Spread = 70,
                Gravity = 16,
                Spin = 500,
                Life = 0.9f,
            }
        );

    public static Node LavaPatch() =>
        new Node("Lava") { Tag = Tags.FireGround }
            .With(new MeshRenderer(LavaPool))
            .With(new Particles(Embers))
            .With(Collider.Box(new(1.5f, 1, 1.5f)));

    /// <summary>What each type of bullet shows where it hits.</summary>
    public static ParticleStyle Hit(int bulletType) =>
        bulletType switch
        {
            Guns.Grenade or Guns.Mine => Fireball with { Count = 8, Size = 0.9f, Speed = 7, Life = 0.42f },
            Guns.LavaLauncher or Guns.FireStaff => new(Puff, Warning, Lava)
            {
                Count = 4,
                Size = 0.6f,
                Speed = 5,
                Drag = 5,
                Life = 0.35f,
            },
            Guns.Rifle => new(Spark, Warning, White)
            {
                Count = 4,
                Size = 0.3f,
                Speed = 7,
                Drag = 5,
                Life = 0.25f,
            },
            _ => new(Spark, White, Cyan)
            {
                Count = 4,
                Size = 0.32f,
                Speed = 7,
                Drag = 5,
                Life = 0.25f,
            },
        };

    /// <summary>A shower that fills the view when it hangs a few units before the camera.</summary>
    public static Node Confetti(params Color[] colors) =>
        Burst(
            new(Chip, colors)
            {
                Count = 90,
                Size = 0.2f,
                Speed = 7.5f,
                Spread = 50,
                Drag = 1.6f,
                Gravity = 1.6f,
                Spin = 420,
                Life = 3.2f,
                Area = new(3, 0.5f, 1),
            }
        );

    /// <summary>Wraps a model in a node that plays one animation on it each time it is shown.</summary>
    public static Node Playing(Node model, float seconds, Action<Node, float> pose, bool loops = false)
    {
        var node = new Node("Animated");
        // AddChild does two jobs here: it hangs the model under the wrapper and hands it to the
        // animator as the node to pose. The pose thus changes the model alone, and the wrapper's
        // own position and scale stay free for the caller.
        return node.With(
            new Animator(new(new AnimationState("Play", seconds, pose) { Loops = loops }), node.AddChild(model))
        );
    }
}
