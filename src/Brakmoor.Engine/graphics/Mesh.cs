namespace Brakmoor.Engine;

/// <summary>One corner of a mesh, laid out as the renderer reads it.</summary>
/// <param name="Tint">How much of the object's colour it takes: 1 all, 0 none.</param>
/// <param name="Glow">How much it ignores the light: 1 fully.</param>
/// <param name="Hinge">The pivot's y and z, then which of the object's four hinge angles swings it (1 to 4, or 0).</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Tint,
    float Glow,
    Vector3 Hinge
);

/// <summary>Indexed triangles that never change. Each faces the way (b - a) × (c - a) points.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length > 0)
            (Min, Max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public ushort[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>The same model with fewer triangles, drawn in its place when it is small on screen.</summary>
    public Mesh? Coarse { get; set; }
}
