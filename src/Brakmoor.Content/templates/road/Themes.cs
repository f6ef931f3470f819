/*
 * Holds the look of each level theme: sky, road and barrier colours, and the meshes that stand
 * beside the road. Of describes a theme the first time it is asked for and keeps the result in
 * Made, so later calls share the same meshes. Item wraps a look in a node with a LevelTheme
 * component, through which a level can carry it. Road also reads the first Harbour mesh for its
 * buildings, so that list must not be empty.
 */
using static Brakmoor.Content.Palette;
using static Brakmoor.Content.SceneryModels;

namespace Brakmoor.Content;

/// <summary>
/// The numeric values serve as indexes into Made, which has one slot per member. They must
/// therefore run from 0 without gaps.
/// </summary>
public enum Theme
{
    Harbour,
    Forest,
    Canyon,
    Glacier,
    Blossom,
    Dusk,
}

/// <summary>
/// Scenery takes any number of meshes after the three fixed arguments, so leaving one out still
/// compiles. Equality of two looks compares this array by reference, not by its contents.
/// </summary>
public sealed record ThemeLook(Sky Sky, Color Road, Color Barrier, params Mesh[] Scenery);

public static class Themes
{
    /// <summary>
    /// A slot is null until its theme is first described, so themes that are not used cost no mesh
    /// building.
    /// </summary>
    static readonly ThemeLook?[] Made = new ThemeLook?[Enum.GetValues<Theme>().Length];

    /// <summary>
    /// Two calls for Forest return the same object, so a change to its Scenery array would show
    /// wherever that look is used. A number outside the enum fails on the array index before
    /// Describe is reached.
    /// </summary>
    public static ThemeLook Of(Theme theme) => Made[(int)theme] ??= Describe(theme);

    /// <summary>
    /// The node is new on each call, but its scenery array is the cached one, shared by all items
    /// of the same theme.
    /// </summary>
    public static Node Item(Theme theme)
    {
        var look = Of(theme);
        return new Node($"{theme}Theme").With(
            new LevelTheme
            {
                sky = look.Sky,
                roadColor = look.Road,
                barrierColor = look.Barrier,
                scenery = look.Scenery,
            }
        );
    }

    /// <summary>
    /// The far colour comes first, and both are plain numbers, so swapping them would compile
    /// unnoticed.
    /// </summary>
    static Sky Mist(uint far, uint near) => new(Color.Hex(far), Color.Hex(near));

    /// <summary>
    /// Dusk has no case of its own and is what the last arm describes. A theme added to the enum
    /// without a case here would silently look like Dusk. The functions passed to Crag add what
    /// grows or stands on its top.
    /// </summary>
    static ThemeLook Describe(Theme theme) =>
        theme switch
        {
            Theme.Harbour => new(
                Mist(0x8FDDFB, 0x2FA4E8),
                Color.Hex(0xF6EEDC),
                Color.Hex(0x1FB5C4),
                RoundTower(Cream, Color.Hex(0xF2704A)),
                Lighthouse(Foe),
                Crag(Sand, Leaf, top => top.Cottage(Color.Hex(0xF2704A))),
                Crag(
                    Sand,
                    Leaf,
                    top => top.Tree(new(0.6f, 0, 0.4f), 3.8f, Leaf.Darker(0.12f)).Tree(new(-1.2f, 0, -1), 2.3f, Leaf)
                )
            ),
            Theme.Forest => new(
                Mist(0xBDF0CF, 0x2FAE8E),
                Color.Hex(0xF3EBD0),
                Wood,
                Crag(
                    Stone,
                    Leaf,
                    top =>
                        top.Pine(new(0.7f, 0, 0.5f), 5.4f, Color.Hex(0x1F8A56))
                            .Pine(new(-1.2f, 0, -0.8f), 3.6f, Color.Hex(0x2FA060))
                ),
                Crag(Stone, Leaf, top => top.Tree(default, 5, Color.Hex(0xF0A830))),
                Crag(Stone, Leaf, top => top.Pine(default, 6, Color.Hex(0x1F8A56))),
                Keep(Stone, Warning)
            ),
            Theme.Canyon => new(
                Mist(0xFFE0A8, 0xF59A5B),
                Color.Hex(0xFBF0DA),
                Color.Hex(0xC9622F),
                Crag(Color.Hex(0xC9622F), Sand, top => top.Cactus(default)),
                Crag(
                    Color.Hex(0xD97B3C),
                    Sand,
                    top =>
                        top.Ball(Color.Hex(0xB5552B), new(0.4f, 0.6f, 0), new Vector3(1.5f, 1.1f, 1.3f), 6)
                            .Cactus(new(-1.4f, -0.8f, -1))
                ),
                RoundTower(Sand, Color.Hex(0x1FB5C4)),
                Keep(Color.Hex(0xE3B377), Friend)
            ),
            Theme.Glacier => new(
                Mist(0xDCEEFF, 0x6F9BE0),
                Color.Hex(0xEEF3FA),
                Color.Hex(0x5C7FD6),
                Crag(Color.Hex(0x7F9CCB), White, top => top.Pine(default, 5.5f, Color.Hex(0x2E8A86))),
                Crag(Color.Hex(0x7F9CCB), White, top => top.Crystals(Cyan)),
                Crag(Color.Hex(0x7F9CCB), White, top => top.Cottage(Color.Hex(0xC8453E))),
                RoundTower(White, Color.Hex(0x4968C9))
            ),
            Theme.Blossom => new(
                Mist(0xFFE1EC, 0xE889BC),
                Color.Hex(0xFBF3E8),
                Color.Hex(0xD6457F),
                Crag(Color.Hex(0xB9A3C9), Color.Hex(0x8FD66B), top => top.Tree(default, 5, Color.Hex(0xFF9CC8))),
                Crag(
                    Color.Hex(0xB9A3C9),
                    Color.Hex(0x8FD66B),
                    top => top.Tree(new(0.9f, 0, 0), 3.6f, White).Tree(new(-1.2f, 0, -0.6f), 3, Pink)
                ),
                RoundTower(White, Purple),
                Lighthouse(Color.Hex(0xD6457F))
            ),
            _ => new(
                Mist(0xB083DE, 0x43389A),
                Color.Hex(0xE6E0F2),
                Gold,
                Keep(Color.Hex(0x6E68A8), Orange),
                RoundTower(Color.Hex(0x8880BE), Color.Hex(0x35306E)),
                Crag(Color.Hex(0x57508F), Color.Hex(0x7A6FC0), top => top.Crystals(Pink)),
                Crag(Color.Hex(0x57508F), Color.Hex(0x7A6FC0), top => top.Crystals(Warning))
            ),
        };
}
