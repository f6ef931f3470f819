namespace Brakmoor.Engine;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    Material? material = material;
    Color? colorOverride;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material it was given, which others may share; without one, a plain white one of its own.</summary>
    public Material Material
    {
        get => material ??= new Material(Color.White);
        set => material = value;
    }

    /// <summary>The colour that the mesh's tinted parts take.</summary>
    public Color Color => colorOverride ?? material?.Color ?? Color.White;

    /// <summary>Degrees by which the mesh's four hinged parts swing about x.</summary>
    public Vector4 Hinges { get; set; }

    /// <summary>Overrides a colour of the material for this object alone.</summary>
    public void SetColor(string property, Color color)
    {
        if (property == (material?.ColorProperty ?? Material.MainColor))
            colorOverride = color;
    }

    protected internal override void Draw(WorldPicture picture) => Draw(picture, Node.WorldMatrix);

    internal void Draw(WorldPicture picture, in Matrix4x4 world)
    {
        var surface = material?.Surface ?? Surface.Opaque;
        var extra = surface is Surface.Seams or Surface.Grid
            ? new Vector4(Material.Tiling, 0, 0)
            : Hinges * Space.Radians;
        picture.Add(Mesh, surface, world, Color, extra, material?.Pattern ?? Pattern.None, material?.IsUnlit ?? false);
    }
}
