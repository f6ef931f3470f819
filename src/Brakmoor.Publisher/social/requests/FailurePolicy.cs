using System.Runtime.ExceptionServices;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>What one layer of the awaitable operations does about a failure: it logs it under its tag, then carries on.</summary>
/// <param name="handles">The failures that concern this layer; others pass unlogged. All of them by default.</param>
sealed class FailurePolicy(string tag, Func<Exception, bool>? handles = null)
{
    /// <summary>A failure gives a neutral value.</summary>
    public Task<T> Or<T>(T neutral, string logPrefix, Func<Task<T>> operation) =>
        Run(logPrefix, operation, _ => neutral);

    /// <summary>A failure gives false.</summary>
    public Task<bool> Try(string logPrefix, Func<Task> operation) => Or(false, logPrefix, Completing(operation));

    /// <summary>A failure becomes the inner error of another.</summary>
    public Task<T> Wrap<T>(string logPrefix, Func<Exception, Exception> wrap, Func<Task<T>> operation) =>
        Run(logPrefix, operation, failure => throw wrap(failure));

    public Task Wrap(string logPrefix, Func<Exception, Exception> wrap, Func<Task> operation) =>
        Wrap(logPrefix, wrap, Completing(operation));

    /// <summary>A failure goes on to the caller as it is.</summary>
    public Task PassOn(string logPrefix, Func<Task> operation) =>
        Run(
            logPrefix,
            Completing(operation),
            failure =>
            {
                ExceptionDispatchInfo.Throw(failure);
                return false;
            }
        );

    static Func<Task<bool>> Completing(Func<Task> operation) =>
        async () =>
        {
            await operation();
            return true;
        };

    async Task<T> Run<T>(string logPrefix, Func<Task<T>> operation, Func<Exception, T> recover)
    {
        try
        {
            return await operation();
        }
        catch (Exception failure) when (handles?.Invoke(failure) ?? true)
        {
            ZembraLog.LogError(tag, logPrefix + failure.Message);
            return recover(failure);
        }
    }
}
