namespace Brakmoor.Engine;

/// <summary>
/// A shape that touches others. A trigger reports contacts and stops nothing; a solid collider stops free bodies.
/// Two colliders meet only when their layers do and at least one of them has a <see cref="Body"/> on or above it.
/// </summary>
public sealed class Collider : Component, IRosterMember
{
    Collider(Vector3 size, float radius, Vector3 center)
    {
        (Size, Radius, Center) = (size, radius, center);

        // Made here rather than when first enabled, so that it lies next to its collider in memory.
        Proxy = new ColliderProxy(this);
    }

    /// <summary>The box at the core of the shape, which <see cref="Radius"/> pads on every side.</summary>
    public Vector3 Size
    {
        get;
        set => (field, ShapeVersion) = (value, ShapeVersion + 1);
    }

    public float Radius
    {
        get;
        set => (field, ShapeVersion) = (value, ShapeVersion + 1);
    }

    public Vector3 Center
    {
        get;
        set => (field, ShapeVersion) = (value, ShapeVersion + 1);
    }

    public bool IsTrigger { get; set; } = true;

    /// <summary>The nearest body on this node or above it, as found when the collider was enabled.</summary>
    public Body? Body { get; private set; }

    public string Tag => Node.Tag;

    internal int ShapeVersion { get; private set; }
    internal ColliderProxy Proxy { get; }
    int IRosterMember.RosterIndex { get; set; }

    public static Collider Box(Vector3 size, Vector3 center = default) => new(size, 0, center);

    public static Collider Sphere(float radius, Vector3 center = default) => new(Vector3.Zero, radius, center);

    /// <summary>An upright capsule; its height includes both caps.</summary>
    public static Collider Capsule(float radius, float height, Vector3 center = default) =>
        new(new(0, MathF.Max(height - 2 * radius, 0), 0), radius, center);

    public Collider Solid()
    {
        IsTrigger = false;
        return this;
    }

    protected override void OnEnable()
    {
        Body = Node.FindInParents<Body>();
        Physics.World.Add(this);
    }

    protected override void OnDisable() => Physics.World.Remove(this);
}
