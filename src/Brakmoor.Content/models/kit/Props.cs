namespace Brakmoor.Content;

/// <summary>Short ways to hang models on a node tree.</summary>
public static class Props
{
    public static readonly Material Decal = new(Color.White, Surface.Decal);
    public static readonly Material Translucent = new(Color.White, Surface.Translucent);

    static readonly Mesh Blob = new Shape().Blot(Paint.Glowing(Palette.Ink.Faded(0.5f)), default, 1, sides: 7);

    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer Model(
        this Node parent,
        Mesh mesh,
        Vector3 at = default,
        Material? material = null,
        string name = "Model"
    ) => parent.AddChild(name, at).Add(new MeshRenderer(mesh, material));

    /// <summary>A node of its own that shows a mesh, as a template or a portrait needs.</summary>
    public static Node Showing(Mesh mesh, Material? material = null, string name = "Model") =>
        new Node(name).With(new MeshRenderer(mesh, material));

    /// <summary>The soft shadow under everything that stands.</summary>
    public static Node Shadow(this Node parent, float radius, Vector3 at = default)
    {
        var shadow = parent.Model(Blob, at + new Vector3(0, 0.02f, 0), Decal, "Shadow").Node;
        shadow.LocalScale = new(radius, 1, radius);
        return shadow;
    }

    /// <summary>Adds a child with a box trigger that stands on the child's position.</summary>
    public static Node Trigger(this Node parent, string tag, Vector3 size, Vector3 at = default) =>
        parent
            .AddChild(new Node(tag) { Tag = tag, LocalPosition = at })
            .With(Collider.Box(size, Vector3.UnitY * size.Y / 2));

    /// <summary>Adds text that always faces the camera.</summary>
    public static WorldLabel Sign(this Node parent, string text, float size, Vector3 at) =>
        parent
            .AddChild("Sign", at)
            .Add(
                new WorldLabel
                {
                    Text = text,
                    Size = size,
                    FacesCamera = true,
                }
            );

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    public static Node Turned(this Node node, float pitch, float yaw, float roll = 0)
    {
        node.LocalEuler = new(pitch, yaw, roll);
        return node;
    }
}
