namespace Brakmoor.Game;

/// <summary>A queue of idle objects that also knows which ones are out.</summary>
public sealed class LendingPool<T>
    where T : Component
{
    readonly Queue<T> idle = [];
    readonly HashSet<T> lent = [];

    public int IdleCount => idle.Count;
    public int LentCount => lent.Count;

    public T Lend(Template template, Node parent)
    {
        var entry = PoolController.Take(idle, template, parent);
        lent.Add(entry);
        return entry;
    }

    public void TakeBack(T entry)
    {
        lent.Remove(entry);
        idle.Enqueue(entry);
    }

    /// <summary>Gives up what is out. Nothing would ever use it again, so it is removed, not just hidden.</summary>
    public void WriteOff()
    {
        foreach (var entry in lent)
            entry.Node.Hidden().Remove();
        lent.Clear();
    }
}
