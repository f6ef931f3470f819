using System.Collections.Concurrent;

namespace Brakmoor.Engine;

/// <summary>The way back onto the main loop for awaited work and for other threads.</summary>
public static class MainLoop
{
    static LoopContext? context;
    static SynchronizationContext? replaced;

    /// <summary>
    /// This run's context. Work on another thread should hold on to it and post there, so that an answer that comes
    /// after the app has quit goes nowhere.
    /// </summary>
    public static SynchronizationContext Context => context ??= new LoopContext();

    /// <summary>Runs an action in a later pass over the queue, never inside this call. Safe from any thread.</summary>
    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    /// <summary>Completes after some scaled frame time, a frame at least. Call it on the main loop.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        var registration = cancellation.Register(() => done.TrySetCanceled(cancellation));
        ScheduledCall.Start(
            Scene.PersistentRoot,
            null,
            seconds,
            () =>
            {
                registration.Dispose();
                done.TrySetResult();
            }
        );
        return done.Task;
    }

    public static Task NextFrame() => Delay(0);

    internal static void Install()
    {
        replaced = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context = new LoopContext());
    }

    internal static void Uninstall() => SynchronizationContext.SetSynchronizationContext(replaced);

    internal static void RunPosted() => context?.RunPosted();

    sealed class LoopContext : SynchronizationContext
    {
        readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;

        public void RunPosted()
        {
            for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            {
                try
                {
                    work.Callback(work.State);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
