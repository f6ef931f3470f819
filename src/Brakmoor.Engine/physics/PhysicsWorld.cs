/*
 * Holds the enabled colliders in up to 32 layers and moves the simulation on one step at a time. A
 * step integrates the bodies, refreshes the layers, looks for pairs between layers that do not
 * ignore each other, and sorts each pair into one of two outcomes: triggers are reported to the
 * contacts, while a free body against a solid is queued and pushed out. Contacts are delivered
 * last, after the pushes. The pair lists are fields reused from step to step.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brakmoor.Engine;

/// <summary>The enabled bodies and colliders, and the step that moves them and finds what touches.</summary>
sealed class PhysicsWorld
{
    public const int LayerCount = 32;

    readonly ColliderLayer?[] layers = new ColliderLayer?[LayerCount];
    readonly List<int> candidates = [];
    readonly List<(ColliderProxy Mover, ColliderProxy Solid)> blocked = [];
    readonly Contacts contacts = new();
    /// <summary>
    /// Ids start at 1 and rise with each Add, so a lower id means enabled earlier; Remove puts a
    /// proxy back to 0.
    /// </summary>
    int lastId,
        steps;

    public Roster<Body> Bodies { get; } = new();

    /// <summary>
    /// Creates the layer on first use, so ignore rules can be set before it has colliders. Code
    /// that reads the array directly must expect null.
    /// </summary>
    public ColliderLayer this[int layer] => layers[layer] ??= new();

    /// <summary>A layer, if it is in the mask and has any colliders.</summary>
    public ColliderLayer? InUse(int layer, int mask = Physics.AllLayers) =>
        (mask & (1 << layer)) != 0 && layers[layer] is { Members.IsEmpty: false } found ? found : null;

    public void Add(Collider collider)
    {
        // The layer is copied to the proxy, so Remove finds the right one even if the node's layer
        // has changed since.
        var proxy = collider.Proxy;
        (proxy.Id, proxy.Layer) = (++lastId, collider.Node.Layer);
        proxy.SweptBody = collider.Body is { IsSwept: true } body ? body : null;
        proxy.Refresh(sweep: false);
        this[proxy.Layer].Add(collider);

        // With no body above its own, nothing else that the step moves can carry it, so its place is final as soon
        // as its body has moved.
        if (proxy.SweptBody is { } swept && swept.Node.Parent?.FindInParents<Body>() is null)
            (proxy.nextOnBody, swept.firstSwept, proxy.IsOnBody) = (swept.firstSwept, proxy, true);
    }

    public void Remove(Collider collider)
    {
        var proxy = collider.Proxy;
        proxy.Id = 0;
        this[proxy.Layer].Remove(collider);
        if (!proxy.IsOnBody)
            return;

        // The ref walks the links themselves, head included, so one write unlinks the proxy. With
        // C, B, A in the chain, removing B makes C's link point to A.
        for (ref var link = ref proxy.SweptBody!.firstSwept; link is not null; link = ref link.nextOnBody)
            if (link == proxy)
            {
                link = proxy.nextOnBody;
                break;
            }
        (proxy.nextOnBody, proxy.IsOnBody) = (null, false);
    }

    public void Step(float seconds)
    {
        var step = ++steps;
        foreach (var body in Bodies.Members)
        {
            body.Integrate(seconds);
            for (var swept = body.firstSwept; swept is not null; swept = swept.nextOnBody)
                layers[swept.Layer]!.Refresh(swept, step);
        }
        // Waits until every body has moved, since a swept collider below a second body could still
        // be carried by one later in the list.
        foreach (var layer in layers)
            layer?.Refresh(sweep: true, step);

        // Starting at first visits each pair of layers once, and a layer with itself. The inverted
        // Ignored bits serve as the mask: with bit 3 ignored, layer 3 is passed over.
        for (var first = 0; first < LayerCount; first++)
        for (var second = first; second < LayerCount && InUse(first) is { } one; second++)
            if (InUse(second, ~one.Ignored) is { } other)
                FindPairs(one, other);

        // The trees' order depends on their history; sorting keeps a run repeatable.
        blocked.Sort(static (a, b) => (a.Mover.Id, a.Solid.Id).CompareTo((b.Mover.Id, b.Solid.Id)));
        foreach (var (mover, solid) in blocked)
        {
            // An earlier push may have moved this body, so its placement is renewed and the
            // overlap measured again; a pair that is already resolved then gets no second push.
            mover.Refresh(sweep: true);
            if (mover.Penetrates(solid, out var normal, out var depth))
                mover.Collider.Body!.PushOut(normal, depth, seconds);
        }
        blocked.Clear();
        contacts.Deliver();
    }

    /// <summary>Each collider of the larger layer asks the smaller layer's grid.</summary>
    void FindPairs(ColliderLayer asking, ColliderLayer asked)
    {
        if (asking.Members.Length < asked.Members.Length)
            (asking, asked) = (asked, asking);

        var grid = asked.Grid;
        var reach = grid.Reach;
        var members = asking.Members;
        var everyBounds = asking.Bounds;
        var others = asked.Members;
        var otherBounds = asked.Bounds;
        for (var i = 0; i < members.Length; i++)
        {
            ref readonly var bounds = ref everyBounds[i];
            if (JBoundingBox.Disjoint(bounds, reach))
                continue;

            var collider = members[i];
            var proxy = collider.Proxy;
            grid.Query(bounds, otherBounds, candidates);
            foreach (var index in candidates)
            {
                // Within one layer, each pair is found from both ends.
                var other = others[index].Proxy;
                // Two colliders without a body compare equal here, null to null, so they are
                // skipped just like two on the same body. In a single layer, ids 4 and 9 are
                // examined only from 4's side.
                if (other.Collider.Body != collider.Body && (asking != asked || proxy.Id < other.Id))
                    Examine(proxy, other);
            }
        }
    }

    void Examine(ColliderProxy a, ColliderProxy b)
    {
        // Puts the earlier id first, so a pair looks the same whichever layer did the asking.
        if (a.Id > b.Id)
            (a, b) = (b, a);

        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            if (a.Touches(b, out var when))
                contacts.Report(a, b, when);
            return;
        }

        // Only a pair with exactly one free body is queued. Two free bodies pass through each
        // other, and two kinematic or bodiless colliders have nothing to push.
        var aIsFree = a.Collider.Body is { IsKinematic: false };
        if (aIsFree != b.Collider.Body is { IsKinematic: false })
            blocked.Add(aIsFree ? (a, b) : (b, a));
    }
}
