/*
 * Builds the gun meshes from a table and pairs each with its name, rate of fire and reach. An
 * entry in GunModels.All passes a builder to Gun, which has Shape.Detailed make the mesh with side
 * counts of 14 and 5. Grip, Block and Barrel set out the common parts along one line at y = 0.08,
 * so that pieces given only by their z range fit together; Grip and Block also drop detail at the
 * low count. The meshes are static and built together, while a gun's picture is made when it is
 * first asked for.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>A gun, held at its origin and pointing along +z.</summary>
/// <param name="Reach">How far ahead of the hand its muzzle is.</param>
/// <param name="FireRate">Shots a minute.</param>
public sealed record GunModel(string Name, string Description, int FireRate, float Reach, Mesh Mesh)
{
    /// <summary>
    /// Reach also picks the pose. Above 0.2 the gun is tilted by 24 degrees and seen almost from
    /// the side; at 0.2 or less, as for the Grenade at 0 or the Mines at 0.1, it stays level and is
    /// seen from a steep 50 degrees. The Knives and the Axe, at 0.3, count as long. Changing a
    /// reach across 0.2 therefore changes the picture as well.
    /// </summary>
    public ModelPicture Picture =>
        field ??= new(
            () => Props.Showing(Mesh).Turned(Reach > 0.2f ? -24 : 0, 0),
            yaw: Reach > 0.2f ? -80 : -60,
            pitch: Reach > 0.2f ? 14 : 50
        );
}

/// <summary>The guns, by gun index.</summary>
public static class GunModels
{
    /// <summary>
    /// A mesh of its own, so that it can take a colour without tinting a gun. It fits a barrel like
    /// the Paint Gun's, whose top is at 0.08 + 0.11 = 0.19: the tank's underside at 0.27 - 0.15 =
    /// 0.12 sinks into it and leaves no gap.
    /// </summary>
    public static readonly Mesh PaintTank = new Shape(8).Ball(
        Paint.Tinted,
        new(0, 0.27f, 0.1f),
        new Vector3(0.15f, 0.15f, 0.19f)
    );

    /// <summary>
    /// The position in this array is the gun index, so a new gun in the middle shifts the ones
    /// after it. Reach is typed by hand and should follow the shape: the Sniper's ends at 1.12 and
    /// has 1.1. Repeat counts from 0, so the Repeater's barrels are turned by 0, 120 and 240
    /// degrees about the line at y = 0.08. The Candy Cannon's four pieces each start where the last
    /// one ended, at -0.15, 0.05, 0.25 and 0.45, with the same radius, and the final one ends at
    /// 0.65, its reach.
    /// </summary>
    public static readonly GunModel[] All =
    [
        Gun(
            "Pistol",
            "Light and trusty",
            120,
            0.42f,
            s => s.Grip(DarkWood).Block(Steel, -0.08f, 0.4f, 0.14f).Block(Silver, 0.34f, 0.46f, 0.09f)
        ),
        Gun(
            "Shotgun",
            "Three shots at once",
            62,
            0.7f,
            s =>
                s.Grip(Wood)
                    .Block(Wood, -0.3f, 0.22f, 0.17f)
                    .BothSides(
                        (g, x) =>
                            g.Rod(Steel, new(0.06f * x, 0.09f, 0.2f), new(0.08f * x, 0.09f, 0.72f), 0.065f, 0.085f)
                    )
        ),
        Gun(
            "Rifle",
            "Fast and accurate",
            165,
            0.8f,
            s =>
                s.Grip(Steel)
                    .Block(Wood, -0.32f, -0.04f, 0.15f)
                    .Block(Olive, -0.06f, 0.46f, 0.16f)
                    .Barrel(Steel, 0.45f, 0.82f, 0.045f)
                    .Box(Steel, new(0, -0.12f, 0.26f), new(0.09f, 0.28f, 0.12f), angles: new(-15, 0, 0))
        ),
        Gun(
            "Repeater",
            "A hail of bullets",
            215,
            0.75f,
            s =>
                s.Grip(Steel)
                    .Barrel(Warning, -0.14f, 0.26f, 0.17f)
                    .Repeat(
                        3,
                        (g, i) =>
                            g.At(
                                new(0, 0.08f, 0),
                                new(0, 0, 120 * i),
                                b => b.Rod(Steel, new(0, 0.08f, 0.25f), new(0, 0.08f, 0.76f), 0.05f, sides: 5)
                            )
                    )
                    .Barrel(Silver, 0.58f, 0.65f, 0.15f)
        ),
        Gun(
            "Lava Launcher",
            "Sets the road on fire",
            70,
            0.7f,
            s =>
                s.Grip(Steel)
                    .Barrel(Foe, -0.3f, 0.45f, 0.14f)
                    .Barrel(Steel, 0.45f, 0.72f, 0.14f, 0.22f)
                    .Ball(Paint.Glowing(Orange), new(0, 0.25f, 0.05f), 0.13f)
        ),
        Gun(
            "Grenade",
            "Four times the punch",
            75,
            0,
            s =>
                s.Ball(Olive, default, new Vector3(0.17f, 0.2f, 0.17f))
                    .Rod(Silver, new(0, 0.17f, 0), new(0, 0.28f, 0), 0.07f)
                    .Box(Warning, new(0, 0.2f, 0.13f), new(0.06f, 0.04f, 0.26f), angles: new(40, 0, 0))
        ),
        Gun(
            "Shuriken",
            "Silent and swift",
            190,
            0.1f,
            s =>
                s.Slab(Silver, default, Shape.Star(4, 0.33f, 0.11f), 0.04f, new(90, 0, 0))
                    .Rod(Purple, new(0, -0.035f, 0), new(0, 0.035f, 0), 0.075f)
        ),
        Gun(
            "Fire Staff",
            "Rains pools of flame",
            88,
            0.75f,
            s =>
                s.Barrel(DarkWood, -0.4f, 0.55f, 0.045f)
                    .Barrel(Gold, 0.46f, 0.64f, 0.05f, 0.16f)
                    .Ball(Paint.Glowing(Lava), new(0, 0.08f, 0.74f), 0.16f)
        ),
        Gun(
            "Knives",
            "Twice as sharp",
            130,
            0.3f,
            s =>
                s.Rod(Foe, new(0, 0, -0.2f), new(0, 0, 0.04f), 0.05f)
                    .Box(Gold, new(0, 0, 0.05f), new(0.1f, 0.22f, 0.05f))
                    .Ball(Silver, new(0, 0, 0.3f), new Vector3(0.07f, 0.1f, 0.3f), 4)
        ),
        Gun(
            "Sniper",
            "Pierces four in a row",
            72,
            1.1f,
            s =>
                s.Grip(Steel)
                    .Block(Sand, -0.36f, 0.4f, 0.13f)
                    .Barrel(Steel, 0.4f, 1.05f, 0.035f)
                    .Block(Steel, 1, 1.12f, 0.1f)
                    .Rod(Ink, new(0, 0.23f, 0), new(0, 0.23f, 0.34f), 0.06f, 0.085f)
        ),
        Gun(
            "Axe",
            "Always comes back",
            110,
            0.3f,
            s =>
                s.Rod(Wood, new(0, 0, -0.3f), new(0, 0, 0.45f), 0.045f)
                    .BothSides(
                        (g, y) =>
                            g.Slab(
                                Silver,
                                new(0, 0.14f * y, 0.3f),
                                [
                                    new(-0.06f, -0.14f * y),
                                    new(0.06f, -0.14f * y),
                                    new(0.2f, 0.12f * y),
                                    new(0, 0.19f * y),
                                    new(-0.2f, 0.12f * y),
                                ],
                                0.06f,
                                new(0, 90, 0)
                            )
                    )
        ),
        Gun(
            "Mines",
            "Leaves a nasty trail",
            150,
            0.1f,
            s =>
                s.Lathe(Steel, default, [new(0, -0.07f), new(0.25f, -0.07f), new(0.2f, 0.06f), new(0, 0.06f)])
                    .Rod(Warning, default, new(0, 0.08f, 0), 0.14f)
                    .Ball(Paint.Glowing(Foe), new(0, 0.09f, 0), 0.075f, 5)
        ),
        Gun(
            "Boomerang",
            "Hunts three enemies",
            100,
            0.1f,
            s =>
                s.BothSides(
                    (g, x) =>
                        g.At(
                            new(0, 0, 0.16f),
                            new(0, 130 * x, 0),
                            arm =>
                                arm.Box(Orange, new(0, 0, 0.16f), new(0.15f, 0.05f, 0.46f), 0.02f)
                                    .Box(Cream, new(0, 0, 0.28f), new(0.16f, 0.06f, 0.08f))
                        )
                )
        ),
        Gun(
            "Basketball",
            "Nothing but net",
            110,
            0,
            s =>
                s.Ball(Orange, default, 0.2f)
                    .Repeat(2, (g, i) => g.Ring(Ink, default, 0.192f, 0.016f, new(90, 90 * i, 0)))
        ),
        Gun(
            "Paint Gun",
            "Match the colour",
            150,
            0.6f,
            s => s.Grip(Purple).Barrel(White, -0.16f, 0.36f, 0.11f).Barrel(Purple, 0.36f, 0.6f, 0.06f, 0.13f)
        ),
        Gun(
            "Candy Cannon",
            "All trick, no treat",
            150,
            0.65f,
            s =>
                s.Grip(Purple)
                    .Repeat(
                        4,
                        (g, i) =>
                            g.Barrel(
                                i % 2 == 0 ? Orange : Purple,
                                i * 0.2f - 0.15f,
                                i * 0.2f + 0.05f,
                                0.09f + 0.02f * i,
                                0.11f + 0.02f * i
                            )
                    )
        ),
        Gun(
            "Pulse Blaster",
            "Bursts of four",
            130,
            0.75f,
            s =>
                s.Grip(Steel)
                    .Block(White, -0.2f, 0.32f, 0.2f)
                    .Barrel(Steel, 0.3f, 0.78f, 0.05f)
                    .Repeat(
                        3,
                        (g, i) =>
                            g.Barrel(Paint.Glowing(Cyan), 0.38f + 0.13f * i, 0.43f + 0.13f * i, 0.15f - 0.025f * i)
                    )
        ),
    ];

    /// <summary>
    /// The builder has to work at both side counts and should depend only on the Shape it is
    /// handed, since the same function makes the fine and the coarse gun. Parts too small for the
    /// coarse one can be left out by testing Sides, as Grip does.
    /// </summary>
    static GunModel Gun(string name, string description, int fireRate, float reach, Func<Shape, Shape> build) =>
        new(name, description, fireRate, reach, Shape.Detailed(14, 5, build));

    /// <summary>
    /// With 5 sides or fewer the gun comes back unchanged, without a handle. Otherwise the box is
    /// centred just below the origin, where the hand is, and its top runs up into the body above,
    /// so that the tilt of 15 degrees opens no gap.
    /// </summary>
    static Shape Grip(this Shape gun, Color color) =>
        gun.Sides > 5 ? gun.Box(color, new(0, -0.07f, -0.01f), new(0.1f, 0.26f, 0.13f), 0.03f, new(15, 0, 0)) : gun;

    /// <summary>
    /// Turns a z range into the centre and length that Box needs: -0.08 to 0.4 gives a centre of
    /// 0.16 and a length of 0.48. Keep from below to, or the length turns negative. The height is
    /// 1.1 times the width, and the rounded edges are dropped at the low side count.
    /// </summary>
    static Shape Block(this Shape gun, Color color, float from, float to, float width) =>
        gun.Box(color, new(0, 0.08f, (from + to) / 2), new(width, width * 1.1f, to - from), gun.Sides > 5 ? 0.03f : 0);

    /// <summary>
    /// The radius applies at from and endRadius at to, so the Lava Launcher's muzzle flares from
    /// 0.14 to 0.22. It takes a Paint, where Grip and Block take a Color, which lets the Pulse
    /// Blaster pass glowing rings; plain colours still work, as they convert to Paint.
    /// </summary>
    static Shape Barrel(this Shape gun, Paint paint, float from, float to, float radius, float? endRadius = null) =>
        gun.Rod(paint, new(0, 0.08f, from), new(0, 0.08f, to), radius, endRadius);
}
