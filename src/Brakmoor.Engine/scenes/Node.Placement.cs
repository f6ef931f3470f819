namespace Brakmoor.Engine;

public sealed partial class Node
{
    Matrix4x4 world;
    Quaternion worldRotation;
    bool isStale = true;

    /// <summary>It and every node above it sit at the origin, unturned and unscaled, as containers mostly do.</summary>
    bool isPlain;

    /// <summary>
    /// The parent was plain when last asked, and has not moved since: then this node can be placed, and moved, without
    /// a look at its parent, which for thousands of bullets in their own holders is a cache miss each.
    /// </summary>
    bool isUnderPlain;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = isUnderPlain ? value : Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent is also turned.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Space.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Space.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref world;
        }
    }

    /// <summary>Changes whenever the world placement has been worked out anew.</summary>
    internal int PlacementVersion
    {
        get
        {
            Refresh();
            return field;
        }
        private set;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Refresh();
        if (isPlain)
            return worldPoint;

        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        var offset = inParent - LocalPosition;
        if (!LocalRotation.IsIdentity)
            offset = Quaternion.Conjugate(LocalRotation).Rotate(offset);
        return LocalScale == Vector3.One ? offset : Divide(offset, LocalScale);
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Faces a point. A point that gives no direction changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Space.Look(direction);
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Space.Euler(angles));

    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), value, value / scale);

    /// <summary>Its own placement has changed. A stale node's children are stale too, and know that it moved.</summary>
    void Moved()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in ChildSpan)
            child.ParentMoved();
    }

    /// <summary>A node above it has moved, or it has a new parent.</summary>
    void ParentMoved()
    {
        isUnderPlain = false;
        Moved();
    }

    void Refresh()
    {
        if (!isStale)
            return;

        isStale = false;
        world = Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.X *= LocalScale.X;
        world.Y *= LocalScale.Y;
        world.Z *= LocalScale.Z;
        world.Translation = LocalPosition;
        worldRotation = LocalRotation;
        isPlain = LocalPosition == Vector3.Zero && LocalRotation.IsIdentity && LocalScale == Vector3.One;
        if (Parent is not null && !isUnderPlain)
        {
            Parent.Refresh();
            isUnderPlain = Parent.isPlain;
            if (!isUnderPlain)
                (world, worldRotation) = (world * Parent.world, Parent.worldRotation * LocalRotation);
        }
        isPlain &= Parent is null || isUnderPlain;
        PlacementVersion++;
    }
}
