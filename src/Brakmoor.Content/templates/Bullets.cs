/*
 * Builds three holder nodes: one with a hidden bullet for each gun type, one with a hidden hit
 * effect for each, and one with the bursts for the ground. Holder calls Build for each type, which
 * sets up physics and the Bullet component and leaves the visible part to AddLook. Gun types run
 * from 0 to Guns.Count - 1 and serve as indices into the meshes, the hit styles and the holders'
 * lists, so these must keep the same order.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The holders of bullets and of hit effects.</summary>
public static class Bullets
{
    /// <summary>
    /// HitRadius is for the trigger that finds targets, and is doubled to 0.5 for tossed and
    /// spinning bullets. RestingRadius is for the solid casing; being smaller, it lets the trigger
    /// reach a target before the casing knocks against it.
    /// </summary>
    const float HitRadius = 0.25f,
        RestingRadius = 0.2f;

    /// <summary>
    /// Carries no colour of its own: AddLook draws it with either the paint or the rainbow
    /// material.
    /// </summary>
    static readonly Mesh Pellet = new Shape().Ball(Paint.TintedGlow(), default, 0.2f, sides: 6);
    static readonly Mesh[] Tracers = [.. Enumerable.Range(0, Guns.Count).Select(Tracer)];
    static readonly ParticleStyle[] HitStyles = [.. Enumerable.Range(0, Guns.Count).Select(Effects.Hit)];

    /// <param name="isLight">With no trails and no spinning.</param>
    public static Node Holder(bool isLight)
    {
        // Add returns the component it was given, while With returns the node, so holder is the
        // controller here and its node is reached through holder.Node.
        var holder = new Node("Bullets").Add(new BulletBaseController());
        // Counting up from 0 makes a bullet's place in the list equal to its gun type.
        for (var type = 0; type < Guns.Count; type++)
            holder.bullets.Add(holder.Node.AddChild(Build(holder, type, isLight)));
        return holder.Node;
    }

    public static Node HitEffectHolder()
    {
        var holder = new Node("HitEffects").Add(new BulletExplosionBaseController());
        // Each burst's pooler is given the controller it belongs to, and the list follows the
        // order of HitStyles, so the index is again the gun type.
        foreach (var style in HitStyles)
            holder.explosions.Add(
                holder.Node.AddChild(Effects.Burst(style).With(new ExplosionPooler(holder)).Hidden())
            );
        return holder.Node;
    }

    public static Node GroundParticleHolder()
    {
        // Nothing here hands the bursts to the controller, so only their order as children tells
        // them apart: lava first, then dust.
        var holder = new Node("GroundParticles").With(new GroundParticleBaseController());
        holder.AddChild(Effects.Burst(HitStyles[Guns.LavaLauncher]).Hidden());
        holder.AddChild(Effects.Burst(Effects.Dust).Hidden());
        return holder;
    }

    static Node Build(BulletBaseController holder, int type, bool isLight)
    {
        var kind = BulletKind.Of(type);
        // A speed of 0 marks a bullet that is tossed rather than shot. That one fact gives it
        // gravity, the doubled trigger and the solid casing. Bullets that leave lava fall as well,
        // but get no casing unless their speed is 0 too.
        var isTossed = kind.Speed == 0;
        var node = new Node("Bullet") { Tag = Tags.Bullet, Layer = Layers.Bullet }.Hidden();
        // The body and collider are added to the node while this initialiser runs, but the Bullet
        // itself joins only near the end of the method, once its fields, the trail and the look
        // are in place.
        var bullet = new Bullet
        {
            baseController = holder,
            bulletType = type,
            damagePower = kind.Damage,
            lavaGroundPrefab = kind.LeavesLava ? Effects.LavaPatch : null,
            bulletRB = node.Add(
                new Body
                {
                    IsSwept = true,
                    UseGravity = isTossed || kind.LeavesLava,
                    Bounce = Bounce(type),
                    Friction = type == Guns.Mine ? 8 : 1.5f,
                }
            ),
            bulletCollider = node.Add(Collider.Sphere(isTossed || Spins(type) ? 2 * HitRadius : HitRadius)),
        };

        // What is tossed needs something solid to land on, besides the trigger that finds its target.
        if (isTossed)
            node.AddChild(new Node("Casing") { Layer = Layers.Bullet }).Add(Collider.Sphere(RestingRadius).Solid());
        // In the light version trailRenderer is left unassigned, as it is for the other guns, so
        // code that uses it has to allow for that.
        if (type == Guns.Sniper && !isLight)
            bullet.trailRenderer = node.Add(
                new Trail(Effects.Streak)
                {
                    Color = Cyan,
                    Width = 0.14f,
                    Seconds = 0.12f,
                    Spacing = 4,
                }
            );

        AddLook(node, type, isLight);
        node.Add(bullet);
        // Comes after the Bullet because it needs a reference to it. Only the basketball has this
        // second controller.
        if (type == Guns.Basketball)
            node.Add(new BasketballBulletController { bullet = bullet });
        return node;
    }

    static void AddLook(Node node, int type, bool isLight)
    {
        // Paint bullets hold both looks, and both start hidden until one is chosen. Spinning
        // bullets get their mesh on a node of its own, so the turning and the 1.3 scale leave the
        // body and collider alone. Light spinning bullets fall through to the last branch and are
        // drawn still, at normal size.
        if (type == Guns.Paint)
            node.Add(
                new ColorBulletSetter
                {
                    normalBulletModel = node.Model(Pellet, material: Stickmen.PaintMaterial).Node.Hidden(),
                    rainbowBulletModel = node.Model(Pellet, material: Stickmen.RainbowMaterial).Node.Hidden(),
                }
            );
        else if (Spins(type) && !isLight)
            node.Model(Tracers[type])
                .Node.Scaled(1.3f)
                .Add(
                    new RotateObject
                    {
                        rotateSpeed = 1100,
                        rotateVector = type == Guns.Axe ? Vector3.UnitX : Vector3.UnitY,
                    }
                );
        else
            node.Add(new MeshRenderer(Tracers[type]));
    }

    /// <summary>
    /// Build also asks this for the trigger size, whatever isLight says, so a light axe looks still
    /// but keeps the 0.5 radius.
    /// </summary>
    static bool Spins(int type) => type is Guns.Shuriken or Guns.Axe or Guns.Boomerang;

    static float Bounce(int type) =>
        type == Guns.Basketball ? 0.75f
        : type == Guns.Grenade ? 0.35f
        : 0;

    /// <summary>
    /// Shapes point along +Z with their tails behind. A dart's tip is at 0.2 and its length runs
    /// back from the origin, so the sniper's, with 0.1 and 1.4, is 0.2 wide and 1.6 long. Types
    /// without a case reuse the held gun's mesh, so GunModels.All must have an entry for them.
    /// </summary>
    static Mesh Tracer(int type) =>
        type switch
        {
            Guns.Pistol => Dart(Gold, 0.11f, 0.55f),
            Guns.Shotgun => Dart(Orange, 0.13f, 0.3f),
            Guns.Rifle => Dart(Lava, 0.09f, 0.9f),
            Guns.Repeater => Dart(Warning.Darker(0.08f), 0.1f, 0.75f),
            Guns.Sniper => Dart(Friend, 0.1f, 1.4f),
            Guns.Burst => Dart(Cyan.Darker(0.12f), 0.13f, 0.7f),
            Guns.LavaLauncher => new Shape(5)
                .Ball(Paint.Glowing(Lava), default, 0.25f)
                .Cone(Paint.Glowing(Orange), default, new(0, 0, -0.7f), 0.2f),
            Guns.FireStaff => new Shape(5)
                .Ball(Paint.Glowing(Warning), default, 0.2f)
                .Cone(Paint.Glowing(Foe), default, new(0, 0, -1), 0.22f),
            Guns.Candy => new Shape(5)
                .Ball(Paint.Glowing(Orange), default, 0.17f)
                .BothSides((s, x) => s.Cone(Paint.Glowing(Purple), new(0.34f * x, 0, 0), default, 0.15f, 3)),

            // The rest is thrown just as it is held.
            _ => GunModels.All[type].Mesh,
        };

    /// <summary>A flat diamond: there are hundreds in the air, and they are only ever seen from above.</summary>
    static Mesh Dart(Color color, float halfWidth, float length) =>
        new Shape().Face(
            Paint.Glowing(color),
            Vector3.UnitY,
            new(0, 0, 0.2f),
            new(halfWidth, 0, 0),
            new(0, 0, -length),
            new(-halfWidth, 0, 0)
        );
}
