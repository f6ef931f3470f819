namespace Brakmoor.Engine;

/// <summary>Makes a node's colliders take part in contacts. A free body also moves by its velocity; it never spins.</summary>
public sealed class Body : Component, IRosterMember
{
    /// <summary>A force acts as if for this long, whatever the length of a frame.</summary>
    const float ForceSeconds = 0.02f;

    /// <summary>Moved only through its node.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Restep();
        }
    }
    public bool UseGravity { get; set; }

    /// <summary>Fast enough to skip over things in one step, so its whole way is tested.</summary>
    public bool IsSwept { get; init; }

    public Vector3 Velocity { get; set; }
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it keeps when it rebounds from a solid.</summary>
    public float Bounce { get; init; }

    /// <summary>The share of its speed that it loses each second while it slides on a solid.</summary>
    public float Friction { get; init; }

    /// <summary>How far the last step moved it.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>The first of its colliders whose places the world works out as soon as it has moved this body.</summary>
    internal ColliderProxy? firstSwept;
    int IRosterMember.RosterIndex { get; set; }
    bool isEnabled,
        isStepped;

    public static Body Kinematic() => new() { IsKinematic = true };

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddForce(Vector3 force) => AddImpulse(force * ForceSeconds);

    /// <summary>Makes the body kinematic and takes its speed away.</summary>
    public void Freeze() => (IsKinematic, Velocity) = (true, Vector3.Zero);

    /// <summary>Only free bodies are stepped, so that hundreds of kinematic ones cost a frame nothing.</summary>
    internal void Integrate(float seconds)
    {
        if (UseGravity)
            Velocity += Physics.Gravity * seconds;
        Travel = Velocity * seconds;
        if (Travel != Vector3.Zero)
            Node.Position += Travel;
    }

    internal void PushOut(Vector3 normal, float depth, float seconds)
    {
        Node.Position += normal * depth;
        var into = Vector3.Dot(Velocity, normal);
        if (into < 0)
            Velocity = (Velocity - normal * into) * MathF.Max(1 - Friction * seconds, 0) - normal * into * Bounce;
    }

    protected override void OnEnable()
    {
        isEnabled = true;
        Restep();
    }

    protected override void OnDisable()
    {
        isEnabled = false;
        Restep();
    }

    void Restep()
    {
        var stepped = isEnabled && !IsKinematic;
        if (stepped == isStepped)
            return;

        isStepped = stepped;
        Travel = Vector3.Zero;
        if (stepped)
            Physics.World.Bodies.Add(this);
        else
            Physics.World.Bodies.Remove(this);
    }
}
