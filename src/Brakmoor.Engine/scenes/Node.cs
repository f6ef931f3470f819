using System.Runtime.InteropServices;

namespace Brakmoor.Engine;

/// <summary>
/// One object of a scene: a name, a placement, children and components. A new node is off stage, and gets no
/// callback until it hangs under the scene's root.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    List<Node>? children;
    Component[] components = [];
    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31. Colliders and agents read it when they are enabled.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];
    public ReadOnlySpan<Component> Components => components;

    /// <summary>The node's own switch. <see cref="IsActive"/> also asks its parents.</summary>
    public bool ActiveSelf { get; private set; } = true;
    public bool IsActive { get; private set; }
    public bool IsRemoved { get; private set; }

    public string Path => Parent is null || Parent.isRoot ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts deactivations, so that a routine can tell that its node was hidden meanwhile.</summary>
    internal int Deactivations { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal static Node NewRoot(string name) => new(name) { isRoot = true, IsActive = true };

    public override string ToString() => Path;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves the node under another; null is the scene's root.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scene.Root;
        if (Parent == parent || IsRemoved)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var world = keepWorld ? (Position, Rotation, WorldScale) : default;
        Parent?.children!.Remove(this);
        Parent = parent;
        (parent.children ??= []).Add(this);
        ParentMoved();
        if (keepWorld)
            (Position, Rotation, WorldScale) = world;
        RefreshActive();
    }

    /// <summary>Puts the node at a place among its siblings. Later siblings are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor)
                return true;
        return false;
    }

    /// <summary>Adds a child, which keeps its local placement, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Adds a component. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components = [.. components, component];
        component.Node = this;
        component.Sync();
        return component;
    }

    /// <summary>Keeps the node, with its routines and tweens, through scene loads.</summary>
    public void MakePersistent() => SetParent(Scene.PersistentRoot);

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Remove() => Scene.RemoveAtEndOfFrame(this);

    public void RemoveAfter(float seconds) => ScheduledCall.Start(this, null, seconds, Remove);

    public void RemoveNow()
    {
        if (IsRemoved)
            return;

        SetActive(false);
        foreach (var component in FindAll<Component>(includeHidden: true))
            component.Destroy();
        MarkRemoved();
        Parent?.children!.Remove(this);
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    void MarkRemoved()
    {
        IsRemoved = true;
        foreach (var child in ChildSpan)
            child.MarkRemoved();
    }

    void RefreshActive()
    {
        var active = ActiveSelf && !IsRemoved && (isRoot || Parent is { IsActive: true });
        if (active == IsActive)
            return;

        // The whole branch changes before the first callback runs, because callbacks switch nodes too.
        var affected = Lifecycle.Affected;
        var first = affected.Count;
        Propagate(active, affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Sync();
        affected.RemoveRange(first, affected.Count - first);
    }

    void Propagate(bool active, List<Component> affected)
    {
        IsActive = active;
        if (!active)
            Deactivations++;
        foreach (var component in components)
            affected.Add(component);
        foreach (var child in ChildSpan)
            if (child.ActiveSelf)
                child.Propagate(active, affected);
    }
}
