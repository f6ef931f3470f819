namespace Brakmoor.Game;

/// <summary>Asks the publisher's server what time it is, for whoever cannot trust the device's clock.</summary>
public static class TimeCalculator
{
    const int TimeoutSeconds = 10;

    /// <param name="onSuccess">Gets the server's time as local time. An answer with no date calls nobody.</param>
    public static void RequestTime(Component runner, Action<DateTime> onSuccess, Action onError) =>
        runner.Run(Ask(onSuccess, onError));

    static IEnumerator<Wait> Ask(Action<DateTime> onSuccess, Action onError)
    {
        var call = HttpCall.Get(
            $"{ZembraCore.Settings.Get(SdkSettings.PublisherHost).TrimEnd('/')}/v2/time",
            TimeoutSeconds
        );
        yield return call.Done;
        if (!call.IsSuccess)
            onError();
        else if (call.Date is { } date)
            onSuccess(date.LocalDateTime);
    }
}
