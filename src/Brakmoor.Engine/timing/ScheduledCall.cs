/*
 * Keeps delayed callbacks in one static list that StepAll goes through, running those whose wait
 * is over. A null callback marks a call as done or cancelled, and a removed node or owner ends it
 * too. Entries leave the list only at the end of a pass, so a callback may start or cancel calls
 * without upsetting the loop.
 */
namespace Brakmoor.Engine;

/// <summary>A call that is due after some scaled time. It goes on while its node is hidden, and ends with it.</summary>
public sealed class ScheduledCall
{
    static List<ScheduledCall>? all;

    readonly Node node;
    readonly Component? owner;
    readonly Wait wait;
    Action? callback;

    ScheduledCall(Node node, Component? owner, Wait wait, Action callback) =>
        (this.node, this.owner, this.wait, this.callback) = (node, owner, wait, callback);

    public bool IsPending => callback is not null && !node.IsRemoved && owner is not { IsRemoved: true };

    static List<ScheduledCall> All => all ??= [];

    public void Cancel() => callback = null;

    internal static ScheduledCall Start(Node node, Component? owner, float seconds, Action callback)
    {
        var call = new ScheduledCall(node, owner, Wait.Seconds(seconds), callback);
        All.Add(call);
        return call;
    }

    internal static void CancelAll(Component owner)
    {
        foreach (var call in All)
            if (call.owner == owner)
                call.Cancel();
    }

    internal static void StepAll()
    {
        var calls = All;
        // Calls added by a callback lie past this count and are first looked at in the next pass.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsPending || !call.wait.IsOver)
                continue;

            var due = call.callback;
            // Cleared before it runs, so the call is no longer pending inside its own callback and
            // cannot run twice.
            call.Cancel();
            Log.Guard(due, call.node);
        }
        calls.RemoveAll(static call => !call.IsPending);
    }
}
