namespace Brakmoor.Engine;

public sealed partial class Node
{
    /// <summary>This node's component of a kind, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a kind on this node or below it, hidden ones included.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in ChildSpan)
            if (child.FindInChildren<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of a kind on this node and below it, parents first.</summary>
    public List<T> FindAll<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    public Node? FindChild(string name) => children?.Find(child => child.Name == name);

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Descendants() => Children.SelectMany(child => child.Descendants()).Prepend(this);

    void Collect<T>(List<T> found, bool includeHidden)
        where T : class
    {
        if (!ActiveSelf && !includeHidden)
            return;

        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in ChildSpan)
            child.Collect(found, includeHidden);
    }
}
