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

    public static void Run(Window window)
    {
        var stop = new CancellationTokenSource();
        void OnSignal(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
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
    }
}
