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

    /// <summary>For each member, the step in which its body brought it up to date, so the layer can pass it by.</summary>
    int[] refreshedIn = [];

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
        if (bounds.Length < colliders.Members.Length)
        {
            Array.Resize(ref bounds, 2 * colliders.Members.Length);
            Array.Resize(ref refreshedIn, bounds.Length);
        }
        refreshedIn[colliders.Members.Length - 1] = 0;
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

    /// <summary>Takes the colliders' places from their nodes, but for those that their bodies took in this step.</summary>
    /// <param name="step">The step under way, or 0 outside one.</param>
    public void Refresh(bool sweep, int step = 0)
    {
        var members = Members;
        for (var i = 0; i < members.Length; i++)
            if (step == 0 || refreshedIn[i] != step)
                Refresh(i, members[i].Proxy, sweep);
    }

    /// <summary>Takes a swept collider's place just after its body has moved, while both are still in the cache.</summary>
    public void Refresh(ColliderProxy proxy, int step)
    {
        var index = Index(proxy.Collider);
        Refresh(index, proxy, sweep: true);
        refreshedIn[index] = step;
    }

    void Refresh(int index, ColliderProxy proxy, bool sweep)
    {
        isTreeStale |= proxy.Refresh(sweep);

        // Written every time: members change places as others leave, and one pushed out of a solid was refreshed on
        // its own since.
        bounds[index] = proxy.WorldBoundingBox;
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
