namespace Brakmoor.Content;

/// <summary>
/// Builds a model from simple solids. Models stand on y = 0 and face +z. Make each one once and keep it in a static:
/// every distinct mesh on screen is a draw call.
/// </summary>
/// <param name="sides">How many sides round things have unless they say otherwise.</param>
public sealed partial class Shape(int sides = 10)
{
    readonly List<Vertex> vertices = [];
    readonly List<ushort> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Vector3 hinge;

    public int Sides => sides;

    public static implicit operator Mesh(Shape shape) => new([.. shape.vertices], [.. shape.indices]);

    /// <summary>A model in two levels of detail, for things that come in crowds.</summary>
    public static Mesh Detailed(int fineSides, int coarseSides, Func<Shape, Shape> build)
    {
        Mesh mesh = build(new Shape(fineSides));
        mesh.Coarse = build(new Shape(coarseSides));
        return mesh;
    }

    /// <summary>Adds parts that are scaled, turned and then moved together.</summary>
    public Shape At(Vector3 position, Vector3 angles, Func<Shape, Shape> parts, Vector3? scale = null)
    {
        var outer = placement;
        placement =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Space.Euler(angles))
            * Matrix4x4.CreateTranslation(position)
            * outer;
        parts(this);
        placement = outer;
        return this;
    }

    public Shape And(Func<Shape, Shape> parts) => parts(this);

    /// <summary>Adds parts once for each side; x is -1 for the left and 1 for the right.</summary>
    public Shape BothSides(Func<Shape, float, Shape> parts) => parts(parts(this, -1), 1);

    public Shape Repeat(int count, Func<Shape, int, Shape> parts) => Enumerable.Range(0, count).Aggregate(this, parts);

    /// <summary>Adds parts several times, evenly turned about the y axis.</summary>
    public Shape Around(int count, Func<Shape, Shape> parts) =>
        Repeat(count, (_, i) => At(default, new(0, 360f * i / count, 0), parts));

    /// <summary>Adds parts that swing about x by one of the renderer's four hinge angles, 1 to 4.</summary>
    public Shape Hinged(int index, float pivotY, Func<Shape, Shape> parts)
    {
        var pivot = Vector3.Transform(Vector3.UnitY * pivotY, placement);
        hinge = new(pivot.Y, pivot.Z, index);
        parts(this);
        hinge = default;
        return this;
    }

    /// <summary>One flat, convex face that looks the way of <paramref name="outward"/>.</summary>
    public Shape Face(Paint paint, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        normal = Vector3.Dot(normal, outward) < 0 ? -normal : normal;
        var first = vertices.Count;
        foreach (var corner in corners)
            Corner(paint, corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    int Corner(Paint paint, Vector3 position, Vector3 normal)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var turned = Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse));
        vertices.Add(
            new(
                Vector3.Transform(position, placement),
                (turned * 1e4f).Normalized(),
                paint.Color,
                paint.Tint,
                paint.Glow,
                hinge
            )
        );
        return vertices.Count - 1;
    }

    /// <summary>Winds itself to face the way its corners' normals point, so that no solid has to think about that.</summary>
    void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        if (facing.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));
    }

    void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }
}
