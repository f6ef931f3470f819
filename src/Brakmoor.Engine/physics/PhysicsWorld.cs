using Jitter2.Collision;

namespace Brakmoor.Engine;

/// <summary>The enabled bodies and colliders, and the step that moves them and finds what touches.</summary>
sealed class PhysicsWorld
{
    readonly Roster<Collider> colliders = new();
    readonly List<(ColliderProxy Mover, ColliderProxy Solid)> blocked = [];
    readonly Contacts contacts = new();
    readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> examinePair;
    int lastId;

    public PhysicsWorld()
    {
        Tree = new DynamicTree((a, b) => MayMeet((ColliderProxy)a, (ColliderProxy)b));
        examinePair = (a, b) => Examine((ColliderProxy)a, (ColliderProxy)b);
    }

    public DynamicTree Tree { get; }
    public Roster<Body> Bodies { get; } = new();

    /// <summary>For each layer, one bit for each layer that it passes through.</summary>
    public int[] IgnoredLayers { get; } = new int[32];

    public void Add(Collider collider)
    {
        var proxy = collider.Proxy;
        (proxy.Id, proxy.Layer) = (++lastId, collider.Node.Layer);
        proxy.Refresh(sweep: false);
        colliders.Add(collider);
        Tree.AddProxy(proxy, active: true);
    }

    public void Remove(Collider collider)
    {
        collider.Proxy.Id = 0;
        colliders.Remove(collider);
        Tree.RemoveProxy(collider.Proxy);
    }

    public void Step(float seconds)
    {
        foreach (var body in Bodies.Members)
            body.Integrate(seconds);
        Refresh(sweep: true, seconds);
        Tree.EnumerateOverlaps(examinePair, multiThread: false);

        // The tree's order depends on its history; sorting keeps a run repeatable.
        blocked.Sort(static (a, b) => (a.Mover.Id, a.Solid.Id).CompareTo((b.Mover.Id, b.Solid.Id)));
        foreach (var (mover, solid) in blocked)
        {
            mover.Refresh(sweep: true);
            if (mover.Penetrates(solid, out var normal, out var depth))
                mover.Collider.Body!.PushOut(normal, depth, seconds);
        }
        blocked.Clear();
        contacts.Deliver();
    }

    /// <summary>Brings the tree up to date with the nodes.</summary>
    public void Refresh(bool sweep, float seconds)
    {
        var anyMoved = false;
        foreach (var collider in colliders.Members)
            anyMoved |= collider.Proxy.Refresh(sweep);
        if (anyMoved)
            Tree.Update(multiThread: false, seconds);
    }

    bool MayMeet(ColliderProxy a, ColliderProxy b) =>
        (IgnoredLayers[a.Layer] & (1 << b.Layer)) == 0 && a.Collider.Body != b.Collider.Body;

    void Examine(ColliderProxy a, ColliderProxy b)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);

        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            if (a.Touches(b, out var when))
                contacts.Report(a, b, when);
            return;
        }

        var aIsFree = a.Collider.Body is { IsKinematic: false };
        if (aIsFree != b.Collider.Body is { IsKinematic: false })
            blocked.Add(aIsFree ? (a, b) : (b, a));
    }
}
