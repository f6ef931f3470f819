using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brakmoor.Engine;

/// <summary>A box padded by a radius: with no padding a box, with no box a sphere, with a line a capsule.</summary>
readonly record struct PaddedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var corner = Vector3.CopySign(HalfSize, along);
        var length = along.Length();
        result = length > 0 ? corner + along * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>A collider as the broad phase and the narrow phase see it, in world space.</summary>
sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    int placementVersion;
    int shapeVersion;

    public Collider Collider => collider;

    /// <summary>New at each enabling, so that a collider that comes back has forgotten its overlaps.</summary>
    public int Id { get; set; }
    public int Layer { get; set; }
    public bool IsInTree { get; set; }

    /// <summary>Its place in its layer's list of colliders that the tree has yet to take in, or -1.</summary>
    public int NewcomerIndex { get; set; } = -1;
    public PaddedBox Shape { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>The way a swept body came in this step; zero for any other.</summary>
    public Vector3 Sweep { get; private set; }

    /// <summary>The collider's body if that is swept, kept so that the others never have to look at theirs.</summary>
    public Body? SweptBody { get; set; }

    /// <summary>The next of the colliders that <see cref="SweptBody"/> brings up to date as it moves.</summary>
    public ColliderProxy? nextOnBody;

    /// <summary>In its swept body's list, for as long as it is enabled.</summary>
    public bool IsOnBody { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => collider.Body is { IsKinematic: false } body ? body.Velocity : Vector3.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }

    /// <returns>Whether anything had changed.</returns>
    public bool Refresh(bool sweep)
    {
        var node = collider.Node;
        var way = sweep && SweptBody is { } body ? body.Travel : Vector3.Zero;
        if (placementVersion == node.PlacementVersion && shapeVersion == collider.ShapeVersion && way == Sweep)
            return false;

        (placementVersion, shapeVersion, Sweep) = (node.PlacementVersion, collider.ShapeVersion, way);
        ref readonly var world = ref node.WorldMatrix;
        var scale = new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
        Shape = new(collider.Size * scale / 2, collider.Radius * MathF.Max(scale.X, scale.Z));
        (Position, Rotation) = (Vector3.Transform(collider.Center, world), node.Rotation);

        var half = collider.Size / 2;
        var reach =
            (Vector4.Abs(world.X) * half.X + Vector4.Abs(world.Y) * half.Y + Vector4.Abs(world.Z) * half.Z).AsVector3()
            + new Vector3(Shape.Radius);
        var before = Position - Sweep;
        WorldBoundingBox = new(Vector3.Min(Position, before) - reach, Vector3.Max(Position, before) + reach);
        return true;
    }

    /// <param name="when">The share of the step at which they first touched; 1 when neither is swept.</param>
    public bool Touches(ColliderProxy other, out float when)
    {
        when = 1;
        if (Sweep == other.Sweep)
            return Overlaps(other.Shape, other.Rotation, other.Position);

        return NarrowPhase.Sweep(
                Shape,
                other.Shape,
                Rotation,
                other.Rotation,
                Position - Sweep,
                other.Position - other.Sweep,
                Sweep,
                other.Sweep,
                out _,
                out _,
                out _,
                out when
            )
            && when <= 1;
    }

    public bool Overlaps(PaddedBox shape, Quaternion rotation, Vector3 position) =>
        NarrowPhase.Overlap(Shape, shape, Rotation, rotation, Position, position);

    /// <param name="normal">The direction in which this collider leaves the other soonest.</param>
    public bool Penetrates(ColliderProxy other, out Vector3 normal, out float depth)
    {
        var hit = NarrowPhase.MprEpa(
            other.Shape,
            Shape,
            other.Rotation,
            Rotation,
            other.Position,
            Position,
            out _,
            out _,
            out var away,
            out depth
        );
        normal = away;
        return hit && depth > 0;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda) =>
        NarrowPhase.RayCast(Shape, Rotation, Position, origin, direction, out lambda, out normal);
}
