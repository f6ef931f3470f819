namespace Brakmoor.Engine;

/// <summary>The three clocks: scaled game time, real time, and the wall clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    static TimeProvider? clock;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; } = RealDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Unscaled seconds since the start, counted in frames so that a run can be replayed.</summary>
    public static double RealNow => (double)Frame / FramesPerSecond;

    public static long Frame { get; private set; }

    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    public static TimeProvider Clock
    {
        get => clock ?? TimeProvider.System;
        set => clock = value;
    }

    /// <summary>Pictures that the host has drawn. Frame-rate figures count these, not simulated frames.</summary>
    public static long DrawnFrames { get; private set; }

    /// <summary>Real seconds between the last two pictures.</summary>
    public static float DrawDelta { get; private set; } = RealDelta;

    public static void ReportDrawnFrame(float seconds)
    {
        DrawnFrames++;
        DrawDelta = seconds;
    }

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Now += Delta;
    }
}
