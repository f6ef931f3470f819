/*
 * Lists the skins a squad can wear and the two meshes for the shirt and shorts. Each entry in All
 * is made by Wearing, which takes a function that adds headgear and wraps it in a dressed figure
 * with eyes. A Skin holds a function from a level of detail to a mesh, and makes its picture only
 * when that is first asked for. A skin is known elsewhere by its place in All, so the order there
 * and the index constants must agree.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// Mesh is a function and not a finished mesh, so the same skin can be asked for at different
/// levels of detail.
/// </summary>
public sealed record Skin(string Name, Func<Detail, Mesh> Mesh)
{
    /// <summary>Worn with a shirt and shorts that have a material of their own.</summary>
    public bool HasJersey { get; init; }

    /// <summary>
    /// Made on the first read and then kept. A copy made using "with" takes over a picture that
    /// already exists, and that picture still portrays the old skin, so change a skin before
    /// reading this, as All does for Baller.
    /// </summary>
    public ModelPicture Picture => field ??= new(() => Stickmen.Portrait(this), yaw: 166, pitch: 8);
}

/// <summary>The squad's skins by template index: six for the shop, three for chests and three for live events.</summary>
public static class Skins
{
    /// <summary>
    /// These are positions in All, counted from 0: Wizard is at 6, and Baller, Painter and Pumpkin
    /// are at 9, 10 and 11. Inserting or moving an entry there means changing these too.
    /// </summary>
    public const int FirstChestPrize = 6,
        Baller = 9,
        Painter = 10,
        Pumpkin = 11;

    /// <summary>
    /// Its lower edge, at y = 0.66 with radius 0.25, is the upper edge of Shorts, so the two meet
    /// without a gap. Move both together.
    /// </summary>
    public static readonly Mesh Shirt = new Shape(8).Rod(
        Paint.Tinted,
        new(0, 0.66f, 0),
        new(0, 1.02f, 0),
        0.25f,
        0.23f
    );
    /// <summary>
    /// Wider at the foot, 0.28, than at the waist, 0.25, where it joins Shirt.
    /// </summary>
    public static readonly Mesh Shorts = new Shape(8).Rod(
        Paint.Shade(0.8f),
        new(0, 0.42f, 0),
        new(0, 0.66f, 0),
        0.28f,
        0.25f
    );

    /// <summary>
    /// The index is the skin's identity, so add new skins at the end. Hats are drawn in the head's
    /// own space, with y up and the face towards +z: the robot's glowing bar is at z = 0.3 and the
    /// king's cape at z = -0.27. Recruit returns the head unchanged and so goes bareheaded.
    /// </summary>
    public static readonly Skin[] All =
    [
        Wearing("Recruit", head => head),
        Wearing(
            "Trooper",
            head =>
                head.Dome(Olive, new(0, 0.12f, 0), new(0.35f, 0.28f, 0.37f))
                    .Rod(Olive.Darker(0.2f), new(0, 0.1f, 0.02f), new(0, 0.14f, 0.02f), 0.39f)
        ),
        Wearing(
            "Cowboy",
            head =>
                head.Lathe(
                        Wood,
                        new(0, 0.17f, 0),
                        [new(0, 0), new(0.36f, 0), new(0.47f, 0.08f), new(0.24f, 0.06f), new(0.2f, 0.33f), new(0, 0.3f)]
                    )
                    .Rod(Foe, new(0, 0.23f, 0), new(0, 0.3f, 0), 0.245f)
        ),
        Wearing(
            "Viking",
            head =>
                head.Dome(Silver, new(0, 0.13f, 0), new(0.32f, 0.26f, 0.32f))
                    .BothSides(
                        (s, x) =>
                            s.Rod(Cream, new(0.24f * x, 0.2f, 0), new(0.44f * x, 0.3f, 0), 0.09f, 0.07f, 5)
                                .Cone(Cream, new(0.42f * x, 0.26f, 0), new(0.46f * x, 0.6f, 0), 0.075f, 5)
                    )
        ),
        Wearing(
            "Pirate",
            head =>
                head.Slab(
                        Ink,
                        new(0, 0.3f, 0),
                        [new(-0.48f, -0.12f), new(0.48f, -0.12f), new(0.26f, 0.1f), new(0, 0.22f), new(-0.26f, 0.1f)],
                        0.34f
                    )
                    .Ball(White, new(0, 0.33f, 0), new Vector3(0.09f, 0.09f, 0.2f), 6)
        ),
        Wearing(
            "Knight",
            head =>
                head.Lathe(Silver, default, [new(0.33f, -0.2f), new(0.34f, 0.2f), new(0, 0.4f)])
                    .Box(Ink, new(0, 0.06f, 0.3f), new(0.36f, 0.08f, 0.1f))
                    .Ball(Foe, new(0, 0.46f, -0.1f), new Vector3(0.08f, 0.16f, 0.28f), 6)
        ),
        Wearing(
            "Wizard",
            head =>
                head.Lathe(Purple, new(0, 0.16f, 0), [new(0, 0), new(0.46f, 0), new(0.26f, 0.07f), new(0, 0.72f)])
                    .Ball(Paint.Glowing(Warning), new(0, 0.88f, 0), 0.07f, 5)
                    .Cone(White, new(0, -0.08f, 0.2f), new(0, -0.5f, 0.32f), 0.17f, 6)
        ),
        Wearing(
            "King",
            head =>
                head.Rod(Gold, new(0, 0.18f, 0), new(0, 0.34f, 0), 0.25f, 0.28f)
                    .Around(5, s => s.Cone(Gold, new(0, 0.32f, 0.21f), new(0, 0.56f, 0.27f), 0.09f, 4))
                    .Box(Foe, new(0, -0.62f, -0.27f), new(0.52f, 0.66f, 0.05f), angles: new(14, 0, 0))
        ),
        Wearing(
            "Robot",
            head =>
                head.Box(Silver, new(0, 0.02f, 0), new(0.64f, 0.58f, 0.62f), 0.07f)
                    .Box(Paint.Glowing(Cyan), new(0, 0.06f, 0.3f), new(0.44f, 0.14f, 0.06f))
                    .Rod(Steel, new(0, 0.3f, 0), new(0, 0.55f, 0), 0.025f, sides: 4)
                    .Ball(Paint.Glowing(Foe), new(0, 0.58f, 0), 0.08f, 5)
        ),
        Wearing(
            "Baller",
            head =>
                head.Ball(DarkWood.Darker(0.4f), new(0, 0.26f, -0.06f), new Vector3(0.36f, 0.24f, 0.34f))
                    .Rod(White, new(0, 0.13f, 0), new(0, 0.21f, 0), 0.31f)
        ) with
        {
            HasJersey = true,
        },
        Wearing(
            "Painter",
            head =>
                head.At(
                    new(0.04f, 0.25f, 0),
                    new(0, 0, -14),
                    s =>
                        s.Ball(Pink, default, new Vector3(0.4f, 0.13f, 0.4f))
                            .Rod(Pink.Darker(0.3f), default, new(0, 0.22f, 0), 0.035f, sides: 4)
                )
        ),
        Wearing(
            "Pumpkin",
            head =>
                head.Ball(Orange, default, new Vector3(0.42f, 0.34f, 0.4f))
                    .Rod(Leaf, new(0, 0.3f, 0), new(0.04f, 0.5f, 0), 0.07f, 0.04f, 5)
                    .BothSides(
                        (s, x) =>
                            s.Cone(
                                Paint.Glowing(Warning),
                                new(0.15f * x, 0, 0.36f),
                                new(0.15f * x, 0.17f, 0.32f),
                                0.09f,
                                4
                            )
                    )
        ),
    ];

    /// <summary>
    /// The eyes go on before the headgear, and HasJersey stays false unless the caller sets it on
    /// the result. The hat function must return the shape it was given, with its own parts added.
    /// </summary>
    static Skin Wearing(string name, Func<Shape, Shape> hat) =>
        new(name, Figures.Dressed(body => body.Eyes().OnHead(hat)));
}
