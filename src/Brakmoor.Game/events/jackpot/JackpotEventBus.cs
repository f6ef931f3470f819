/*
 * Carries the jackpot streak's events from the code that changes the streak to its analytics.
 * JackpotController and the panels raise JackpotEventBus, JackpotEventHandler listens while
 * enabled, and JackpotEventSender builds the parameters and sends them to Zembra. The sender reads
 * JackpotStates at the moment of the call, so an event must be raised before the streak is
 * advanced or reset.
 */
namespace Brakmoor.Game;

public static class JackpotEventBus
{
    public static Action? OnJackpotStart,
        OnJackpotComplete;

    /// <summary>The step before the win is counted.</summary>
    public static Action<int>? OnJackpotProgress;
    public static Action? OnJackpotSecondChanceActivated,
        OnJackpotFail;
}

public static class JackpotEventKeys
{
    public const string JackpotStartEventKey = "jackpot_start",
        JackpotProgressEventKey = "jackpot_progress",
        JackpotFailEventKey = "jackpot_fail",
        JackpotSecondChanceActivatedEventKey = "jackpot_second_chance_activated",
        JackpotCompleteEventKey = "jackpot_complete";
}

/// <summary>The streak's analytics.</summary>
public static class JackpotEventSender
{
    public const string IsDifficultLevelKey = "is_difficult_level";
    const string ProgressRatioKey = "progress_ratio";

    /// <summary>
    /// Sent as 1 or 0 rather than as a boolean.
    /// </summary>
    public static int IsDifficultLevel() => DifficultLevelStates.IsDifficultLevel ? 1 : 0;

    /// <summary>
    /// A quarter for each stored step: 2 gives 0.5 and 4 gives 1. On a win it is read before the
    /// step goes up, so the first win reports 0.
    /// </summary>
    public static double GetProgressRatio() => JackpotStates.GetJackpotProgressIndex() * 0.25;

    /// <summary>
    /// Leaves the ratio out, since a run that has just started has no progress to report.
    /// </summary>
    public static void SendStart() => Send(JackpotEventKeys.JackpotStartEventKey, withProgress: false);

    public static void SendProgress() => Send(JackpotEventKeys.JackpotProgressEventKey);

    public static void SendSecondChanceActivated() => Send(JackpotEventKeys.JackpotSecondChanceActivatedEventKey);

    public static void SendFail() => Send(JackpotEventKeys.JackpotFailEventKey);

    public static void SendComplete() => Send(JackpotEventKeys.JackpotCompleteEventKey);

    static void Send(string name, bool withProgress = true)
    {
        var parameters = Params.New().Set(IsDifficultLevelKey, IsDifficultLevel());
        if (withProgress)
            parameters.Set(ProgressRatioKey, GetProgressRatio());
        Zembra.Event(name, GameManager.Instance.DisplayedLevel, parameters);
    }
}

/// <summary>Sends one analytics event for each event of the streak's bus, while it is enabled.</summary>
public sealed class JackpotEventHandler : Component
{
    protected override void OnEnable()
    {
        JackpotEventBus.OnJackpotStart += JackpotEventSender.SendStart;
        JackpotEventBus.OnJackpotProgress += SendProgress;
        JackpotEventBus.OnJackpotSecondChanceActivated += JackpotEventSender.SendSecondChanceActivated;
        JackpotEventBus.OnJackpotFail += JackpotEventSender.SendFail;
        JackpotEventBus.OnJackpotComplete += JackpotEventSender.SendComplete;
    }

    protected override void OnDisable()
    {
        // Named methods are used on both sides so that each removal matches its subscription; a
        // lambda written again here would not match.
        JackpotEventBus.OnJackpotStart -= JackpotEventSender.SendStart;
        JackpotEventBus.OnJackpotProgress -= SendProgress;
        JackpotEventBus.OnJackpotSecondChanceActivated -= JackpotEventSender.SendSecondChanceActivated;
        JackpotEventBus.OnJackpotFail -= JackpotEventSender.SendFail;
        JackpotEventBus.OnJackpotComplete -= JackpotEventSender.SendComplete;
    }

    /// <summary>
    /// Fits the Action&lt;int&gt; event to the sender; the step is dropped because the ratio comes
    /// from the stored index, which still holds the same value.
    /// </summary>
    static void SendProgress(int step) => JackpotEventSender.SendProgress();
}
