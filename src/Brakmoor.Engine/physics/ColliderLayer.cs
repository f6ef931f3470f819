using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brakmoor.Engine;

/// <summary>
/// The enabled colliders of one layer. Its tree is brought up to date only when it is asked something, so a layer
/// that only ever does the asking, as hundreds of bullets do, never pays for one.
/// </summary>
sealed class ColliderLayer
{
    readonly Roster<Collider> colliders = new();

    /// <summary>Pairs are found by queries, so the tree keeps none of its own.</summary>
    readonly DynamicTree tree = new(static (_, _) => false);
    bool isTreeStale;

    public ReadOnlySpan<Collider> Members => colliders.Members;

    /// <summary>One bit for each layer that this one passes through.</summary>
    public int Ignored { get; set; }

    public DynamicTree Tree
    {
        get
        {
            if (!isTreeStale)
                return tree;

            isTreeStale = false;
            foreach (var collider in Members)
                if (collider.Proxy is { IsInTree: false } newcomer)
                {
                    tree.AddProxy(newcomer, active: true);
                    newcomer.IsInTree = true;
                }
            tree.Update(multiThread: false, Time.RealDelta);
            return tree;
        }
    }

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        isTreeStale = true;
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider.Proxy.IsInTree)
            tree.RemoveProxy(collider.Proxy);
        collider.Proxy.IsInTree = false;
    }

    /// <summary>Takes the colliders' places from their nodes.</summary>
    public void Refresh(bool sweep)
    {
        foreach (var collider in Members)
            isTreeStale |= collider.Proxy.Refresh(sweep);
    }

    /// <summary>Replaces the list's entries with the proxies whose bounds may reach into a box.</summary>
    public void Query(in JBoundingBox box, List<IDynamicTreeProxy> found)
    {
        found.Clear();
        Tree.Query(found, box);
    }
}
