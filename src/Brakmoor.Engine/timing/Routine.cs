/*
 * Steps iterators along with the frames, through one static list of those under way. Start runs a
 * routine up to its first yield within the call, and each StepAll moves on those whose wait is
 * over. Stopping only sets a flag or follows from the owner's state; the list is pruned at the end
 * of a pass.
 */
namespace Brakmoor.Engine;

/// <summary>A running timed routine: an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    static List<Routine>? all;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared by IsRunning, so a node switched off and on again between two passes still ends the
    /// routine.
    /// </summary>
    readonly int deactivationsAtStart;
    Wait wait;
    bool isOver;

    Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, deactivationsAtStart) = (owner, steps, owner.Node.Deactivations);

    public bool IsRunning => !isOver && owner.Node.Deactivations == deactivationsAtStart && !owner.IsRemoved;

    static List<Routine> All => all ??= [];

    public void Stop() => isOver = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { isOver = !owner.Node.IsActive };
        if (routine.isOver)
            return routine;

        // Listed before its first step, so a StopAll made from within that step finds it.
        All.Add(routine);
        routine.Advance(atOnce: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
            if (routine.owner == owner)
                routine.Stop();
    }

    internal static void StepAll()
    {
        var routines = All;
        // The count is taken first: a routine started by a step has already run its own first
        // step, and waits for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning)
                routines[i].Advance(atOnce: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance(bool atOnce)
    {
        try
        {
            if (!atOnce && !wait.IsOver)
                return;

            if (steps.MoveNext())
                wait = steps.Current;
            else
                isOver = true;
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception, owner.Node);
        }
    }
}
