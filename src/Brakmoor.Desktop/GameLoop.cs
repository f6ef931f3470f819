using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brakmoor.Desktop;

/// <summary>Runs as many fixed frames as real time asks for, then draws, until the player or the system says stop.</summary>
static class GameLoop
{
    /// <summary>On a machine too slow for this the game slows down, in place of falling ever further behind.</summary>
    const int MaxFramesPerPicture = 6;

    /// <summary>A picture that comes this share of a frame early still gets its frame, or motion would stutter.</summary>
    const double Leeway = 0.2;

    /// <summary>
    /// How long a quit that was asked for by a signal may wait for the frame in hand to end. A frame that takes longer
    /// (loading a level far too big, say) would hold the player for minutes, so the game ends at once instead.
    /// </summary>
    static readonly TimeSpan MostQuitWait = TimeSpan.FromSeconds(1.5);

    public static void Run(Window window)
    {
        var stop = new CancellationTokenSource();
        // Left to the collector: the thread that waits on it may outlive this loop.
        var stopped = new ManualResetEventSlim();
        void OnSignal(PosixSignalContext signal)
        {
            signal.Cancel = true;
            if (stop.IsCancellationRequested)
                return;
            stop.Cancel();
            new Thread(() => EndIfStuck(stopped)) { IsBackground = true, Name = "Quit" }.Start();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var audio = new AudioOutput();
        using var input = new InputPump();
        var (last, owed) = (Stopwatch.GetTimestamp(), 0.0);

        while (!stop.IsCancellationRequested && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            App.SetBackground(Raylib.IsWindowMinimized());
            audio.Update();
            if (App.IsInBackground)
            {
                Thread.Sleep(50);
                Raylib.PollInputEvents();
                input.Skip();
                continue;
            }

            window.Measure();
            input.Report();
            owed = Math.Min(owed + seconds * Time.FramesPerSecond, MaxFramesPerPicture);
            for (; owed >= 1 - Leeway; owed--)
                App.Step();

            Raylib.SetTargetFPS(App.TargetFrameRate);
            window.Draw();
            Time.ReportDrawnFrame((float)seconds);
        }
        stopped.Set();
    }

    static void EndIfStuck(ManualResetEventSlim stopped)
    {
        if (stopped.Wait(MostQuitWait))
            return;

        // The frame cannot be broken off, and the state in mid-frame is no state to save; the last save is whole.
        Log.InFileOnly(
            LogLevel.Warning,
            $"The quit was asked for {MostQuitWait.TotalSeconds} s ago, in the middle of a frame: ending at once."
        );
        if (!Prefs.HasUnwritten)
            Environment.Exit(0);
        Environment.Exit(
            CommandLine.Fail("The game was busy and ended at once: the progress since the last save is lost.", 1)
        );
    }
}
