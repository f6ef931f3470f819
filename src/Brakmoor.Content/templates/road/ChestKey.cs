/*
 * Builds the key as one node with a collider, a ground halo that carries looping sparks, and a
 * turntable that spins the key model above it, all under KeyController.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The golden key that hovers before the finish line on a key level.</summary>
public static class ChestKey
{
    static readonly Mesh Halo = new Shape(24)
        .Blot(Paint.Glowing(Purple.Faded(0.9f)), new(0, 0.03f, 0), 2)
        .Ring(Paint.Glowing(Purple), default, 1.5f, 0.08f);

    static readonly ParticleStyle Glitter = new(Effects.Spark, Warning, White)
    {
        Count = 8,
        Speed = 2,
        Spread = 15,
        Life = 1,
        Area = new(2, 0, 2),
        Loops = true,
    };

    public static Node Build()
    {
        // It is built hidden, so it must be shown before a player can see it, and stands 3.5 units
        // toward the approaching squad.
        var key = new Node("ChestKey") { LocalPosition = new(0, 0, 3.5f) }.Hidden();
        key.Add(Collider.Box(new(3, 3, 1.5f), new(0, 1.5f, 0)));
        key.Model(Halo, material: Props.Decal).Node.Add(new Particles(Glitter));
        key.AddChild("Turntable", new(0, 0.9f, 0))
            .Scaled(1.2f)
            .With(new RotateObject { rotateSpeed = 110 })
            .Model(ChestModels.Key);
        return key.With(new KeyController());
    }
}
