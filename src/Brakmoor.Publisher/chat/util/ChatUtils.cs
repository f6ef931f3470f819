using Brakmoor.Publisher;

namespace ZembraSocial.Chat.Util;

static class ChatUtils
{
    /// <summary>Waits for a task to end, in whatever way, for at most some scaled frame time.</summary>
    /// <exception cref="OperationCanceledException">The caller stopped waiting first.</exception>
    public static async Task<bool> EndsWithin(this Task task, float seconds, CancellationToken cancellation = default)
    {
        await Task.WhenAny(task, MainLoop.Delay(seconds, cancellation));
        if (!task.IsCompleted)
            cancellation.ThrowIfCancellationRequested();
        return task.IsCompleted;
    }

    /// <summary>Calls every handler of an event. One that throws is logged, and the rest still hear the news.</summary>
    public static void RaiseEach<T>(T? handlers, Action<T> call, string tag, string logPrefix)
        where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(tag, logPrefix, () => call(handler));
    }

    /// <summary>Runs a step whose failure is only logged.</summary>
    public static void Guard(string tag, string logPrefix, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            ZembraLog.LogError(tag, logPrefix + exception.Message);
        }
    }
}
