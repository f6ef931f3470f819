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

    /// <summary>
    /// Each member's world bounds at the last refresh, in the members' order. The broad phase runs down these rather
    /// than visiting every collider, which for thousands of bullets is the difference between one pass over an array
    /// and a cache miss for each of them.
    /// </summary>
    JBoundingBox[] bounds = [];

    /// <summary>Colliders that joined since the tree was last brought up to date.</summary>
    readonly List<Collider> newcomers = [];

    /// <summary>Pairs are found by queries, so the tree keeps none of its own.</summary>
    readonly DynamicTree tree = new(static (_, _) => false);
    bool isTreeStale;

    public ReadOnlySpan<Collider> Members => colliders.Members;

    /// <summary>The members' bounds as of the last <see cref="Refresh"/>.</summary>
    public ReadOnlySpan<JBoundingBox> Bounds => bounds.AsSpan(0, colliders.Members.Length);

    /// <summary>One bit for each layer that this one passes through.</summary>
    public int Ignored { get; set; }

    public DynamicTree Tree
    {
        get
        {
            if (!isTreeStale)
                return tree;

            isTreeStale = false;
            foreach (var collider in newcomers)
            {
                var newcomer = collider.Proxy;
                newcomer.IsNewcomer = false;
                if (IsMember(collider) && !newcomer.IsInTree)
                {
                    tree.AddProxy(newcomer, active: true);
                    newcomer.IsInTree = true;
                }
            }
            newcomers.Clear();
            tree.Update(multiThread: false, Time.RealDelta);
            return tree;
        }
    }

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        if (!collider.Proxy.IsNewcomer)
            newcomers.Add(collider);
        collider.Proxy.IsNewcomer = true;
        isTreeStale = true;

        // A layer that is never asked never takes its newcomers in, so those that have left are let go now and then.
        if (newcomers.Count > 2 * colliders.Members.Length + 64)
            newcomers.RemoveAll(Left);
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
        var members = Members;
        if (bounds.Length < members.Length)
            Array.Resize(ref bounds, 2 * members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            var proxy = members[i].Proxy;
            isTreeStale |= proxy.Refresh(sweep);

            // Written every time: members change places as others leave, and one pushed out of a solid was refreshed
            // on its own since.
            bounds[i] = proxy.WorldBoundingBox;
        }
    }

    bool Left(Collider collider)
    {
        var left = !IsMember(collider) || collider.Proxy.IsInTree;
        collider.Proxy.IsNewcomer &= !left;
        return left;
    }

    static int Index(Collider collider) => ((IRosterMember)collider).RosterIndex;

    bool IsMember(Collider collider) =>
        Index(collider) is var index && index < Members.Length && Members[index] == collider;

    /// <summary>Replaces the list's entries with the proxies whose bounds may reach into a box.</summary>
    public void Query(in JBoundingBox box, List<IDynamicTreeProxy> found)
    {
        found.Clear();
        Tree.Query(found, box);
    }
}
