namespace Brakmoor.Engine;

/// <summary>What a routine waits for. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    // Frame lengths do not add up exactly, and 0.5 s should be 30 frames, not 31.
    const double Slack = 1e-4;

    readonly long startFrame;
    readonly double due;
    readonly bool isReal;
    readonly Func<bool>? condition;

    Wait(double due, bool isReal = false, Func<bool>? condition = null) =>
        (startFrame, this.due, this.isReal, this.condition) = (Time.Frame, due - Slack, isReal, condition);

    public static Wait Frame => new(0);

    internal bool IsOver =>
        Time.Frame > startFrame && !((isReal ? Time.RealNow : Time.Now) < due) && (condition is null || condition());

    public static Wait Seconds(float seconds) => new(Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
}
