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

    public Material Copy() => (Material)MemberwiseClone();
}
