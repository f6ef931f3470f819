/*
 * Builds the node trees for two things collected on the road: a weapon on a pedestal and a grey
 * stranger. Each method makes a root with its collider, hangs the visuals beneath it and attaches
 * the game's controllers to the root last. Weapon needs a valid index into GunModels.All, and the
 * same number becomes the GunID.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>What lies or stands on the road to be collected.</summary>
public static class Pickups
{
    static readonly Mesh Pedestal = new Shape(20)
        .Lathe(Gold, default, [new(1.45f, 0), new(1.35f, 0.18f), new(1.15f, 0.18f)])
        .Rod(Paint.Glowing(Warning.Lighter(0.7f)), default, new(0, 0.12f, 0), 1.17f);

    public static readonly ParticleStyle Sparkle = new(Effects.Spark, Warning, White)
    {
        Count = 7,
        Speed = 1.8f,
        Spread = 10,
        Life = 1.1f,
        Area = new(2.2f, 0, 2.2f),
        Loops = true,
    };
    static readonly Material Neutral = new(Silver);

    /// <summary>Its first child is the badge of a weapon not seen before, shown the first time the pickup is met.</summary>
    public static Node Weapon(int gun)
    {
        var model = GunModels.All[gun];
        var pickup = new Node($"Gun_{gun}") { Tag = Tags.Gun }.With(Collider.Box(new(3, 3, 1.5f), new(0, 1.5f, 0)));
        var badge = pickup.Sign("NEW!", 0.8f, new(0, 2.6f, 0.8f)).Hidden();
        badge.Color = Warning;
        pickup.Sign(model.Name, 0.62f, new(0, 0.5f, -1.7f));
        pickup.Model(Pedestal).Node.Add(new Particles(Sparkle));

        // The bounding box's diagonal is fitted to 2.5 units, but a small gun grows at most
        // threefold: a diagonal of 5 gives scale 0.5, while one of 0.5 would give 5 and is held at
        // 3.
        var size = model.Mesh.Max - model.Mesh.Min;
        var turntable = pickup
            .AddChild("Turntable", new(0, 1.1f, 0))
            .Scaled(MathF.Min(2.5f / size.Length(), 3))
            .With(new RotateObject { rotateSpeed = 110 });
        // The tilt sits below the turntable, so a long gun keeps its slant while it spins.
        // Shifting the mesh by minus its centre makes it turn about its middle.
        turntable
            .AddChild("Tilt")
            .Turned(0, 0, model.Reach > 0.2f ? 60 : 0)
            .Model(model.Mesh, -(model.Mesh.Min + size / 2));
        return pickup.With(new GunController { GunID = gun }).With(new GunSystem { newObject = badge.Node });
    }

    /// <summary>A grey stickman, waving to be fetched.</summary>
    public static Node Collectable()
    {
        var stranger = Stickmen.Display(Skins.All[0]).Turned(0, 180);
        stranger.FindInChildren<MeshRenderer>()!.Material = Neutral;
        stranger.Get<Animator>().SetTrigger("isIdle");

        var item = new Node("Collectable").With(Collider.Sphere(0.7f, new(0, 0.7f, 0)));
        item.AddChild(stranger);
        return item.With(new CollectableCharacter { enemyPrefab = () => Enemies.Normal() });
    }
}
