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

    readonly BoundsGrid grid = new();
    bool isGridStale = true;

    /// <summary>Colliders that joined since the tree was last brought up to date.</summary>
    readonly List<ColliderProxy> newcomers = [];

    /// <summary>For the queries of <see cref="Physics"/>. Pairs are found through the grid, so it keeps none.</summary>
    readonly DynamicTree tree = new(static (_, _) => false);
    bool isTreeStale;

    public ReadOnlySpan<Collider> Members => colliders.Members;

    /// <summary>The members' bounds as of the last <see cref="Refresh"/>.</summary>
    public ReadOnlySpan<JBoundingBox> Bounds => bounds.AsSpan(0, colliders.Members.Length);

    /// <summary>The members' <see cref="Bounds"/> binned, for the broad phase.</summary>
    public BoundsGrid Grid
    {
        get
        {
            if (isGridStale)
                grid.Build(Bounds);
            isGridStale = false;
            return grid;
        }
    }

    /// <summary>One bit for each layer that this one passes through.</summary>
    public int Ignored { get; set; }

    public DynamicTree Tree
    {
        get
        {
            if (!isTreeStale)
                return tree;

            isTreeStale = false;
            foreach (var newcomer in newcomers)
            {
                tree.AddProxy(newcomer, active: true);
                (newcomer.IsInTree, newcomer.NewcomerIndex) = (true, -1);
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
        var proxy = collider.Proxy;
        (proxy.NewcomerIndex, isTreeStale, isGridStale) = (newcomers.Count, true, true);
        newcomers.Add(proxy);
    }

    public void Remove(Collider collider)
    {
        isGridStale = true;
        colliders.Remove(collider);
        var proxy = collider.Proxy;
        if (proxy.IsInTree)
            tree.RemoveProxy(proxy);
        proxy.IsInTree = false;

        // One that leaves before the tree has taken it in is let go at once, so the list never holds on to an old scene.
        if (proxy.NewcomerIndex >= 0)
        {
            var last = newcomers[^1];
            newcomers[last.NewcomerIndex = proxy.NewcomerIndex] = last;
            newcomers.RemoveAt(newcomers.Count - 1);
            proxy.NewcomerIndex = -1;
        }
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
        isGridStale = true;

        // Written every time: members change places as others leave, and one pushed out of a solid was refreshed on
        // its own since.
        bounds[index] = proxy.WorldBoundingBox;
    }

    static int Index(Collider collider) => ((IRosterMember)collider).RosterIndex;

    /// <summary>Replaces the list's entries with the proxies whose bounds may reach into a box.</summary>
    public void Query(in JBoundingBox box, List<IDynamicTreeProxy> found)
    {
        found.Clear();
        Tree.Query(found, box);
    }
}
