namespace Brakmoor.Engine;

/// <summary>How a surface is drawn. The kinds are drawn in this order.</summary>
public enum Surface
{
    Opaque,

    /// <summary>Opaque, with a dark line across each tile along z.</summary>
    Seams,

    /// <summary>See-through and lying on the ground, under everything else that is see-through.</summary>
    Decal,

    /// <summary>See-through but for a line round each tile.</summary>
    Grid,
    Translucent,
}

/// <summary>A print over the parts of a mesh that take the object's colour, in a paler shade of that colour.</summary>
public enum Pattern
{
    None,

    /// <summary>Upright bands, like a jersey's.</summary>
    Stripes,

    /// <summary>Level bands round the body.</summary>
    Hoops,
    Dots,
    Checks,
}

/// <summary>A look that many objects can share. Colours never split a batch, so copies are cheap.</summary>
public sealed class Material(Color color, Surface surface = Surface.Opaque)
{
    public const string MainColor = "_Color";
    public const string TintColor = "_TintColor";

    public Color Color { get; set; } = color;
    public Surface Surface => surface;

    /// <summary>The name under which one object can override the colour.</summary>
    public string ColorProperty { get; init; } = MainColor;

    /// <summary>Tiles of the pattern across the mesh's unit square, along x and z.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Printed on its opaque tinted parts. Each pattern is a batch of its own.</summary>
    public Pattern Pattern { get; set; }

    /// <summary>Drawn in its plain colours without light: the cheaper look for weak machines.</summary>
    public bool IsUnlit { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
