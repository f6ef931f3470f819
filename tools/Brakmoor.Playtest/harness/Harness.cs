namespace Brakmoor.Playtest;

/// <summary>Something went wrong in the game under the harness, or the harness waited in vain.</summary>
/// <param name="cause">The exception that the game threw, where it threw one.</param>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The game itself threw, which no way of playing excuses; else it was the harness that gave up.</summary>
    public bool IsGameFault => InnerException is not null;
}

/// <summary>
/// Runs the app with no window on a temporary data folder. An exception in any callback fails the step that ran it.
/// The app lives in statics, so there is one harness at a time in a process.
/// </summary>
public sealed partial class Harness : IDisposable
{
    readonly Action boot;
    readonly FrameClock clock = new();
    readonly TimeProvider? ownClock;
    readonly int seed;
    PlaytestException? failure;
    int starts;

    Harness(Action boot, int seed, TimeProvider? ownClock)
    {
        (this.boot, this.seed, this.ownClock) = (boot, seed, ownClock);
        Launch();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brakmoor-").FullName;

    /// <summary>Everything logged since the harness started.</summary>
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>The lines logged since the harness started that point at a fault, error lines and all.</summary>
    public LogVerdict Lines { get; } = new();

    /// <summary>The seed that it was started with.</summary>
    public int Seed => seed;

    /// <summary>Seconds of real time played through its frames, across restarts.</summary>
    double played;

    /// <summary>When whatever is being played runs out of time, and what it was.</summary>
    (double At, string What)? bound;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised after each frame of whichever harness is running, for what watches every screen of a verb.</summary>
    public static event Action? AnyStepped;

    /// <summary>Starts the engine alone. <paramref name="boot"/> runs at each start; without one the stage is empty.</summary>
    /// <param name="clock">The wall clock; without one it follows the frames.</param>
    public static Harness StartEngine(Action? boot = null, int seed = 1, TimeProvider? clock = null) =>
        new(boot ?? (() => Scene.Open([new("Empty", _ => { })])), seed, clock);

    public Harness Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(Time.RealDelta));
            played += Time.RealDelta;
            App.Step();
            ThrowIfFailed();
            Stepped?.Invoke();
            AnyStepped?.Invoke();
            if (bound is { } due && played > due.At)
                throw new PlaytestException(due.What);
        }
        return this;
    }

    /// <summary>
    /// Fails every frame played past some seconds from now, until the bound is disposed, so that nothing under it can
    /// play on for ever. A bound inside another ends no later than the outer one.
    /// </summary>
    /// <param name="what">What is being played, for the failure line.</param>
    public IDisposable Bound(float seconds, string what)
    {
        var outer = bound;
        if (outer is not { } due || played + seconds < due.At)
            bound = (played + seconds, $"{what} ran past {seconds:0} s.");
        return new Lifted(() => bound = outer);
    }

    /// <summary>Whether what is being played has run out of time.</summary>
    public bool IsPastBound => bound is { } due && played > due.At;

    sealed class Lifted(Action lift) : IDisposable
    {
        public void Dispose() => lift();
    }

    /// <summary>Steps through some seconds of real time.</summary>
    public Harness Wait(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until a condition holds, and says whether it came to hold in time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    public Harness Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => TryUntil(condition, seconds) ? this : throw new PlaytestException($"Waited {seconds} s for {what}.");

    /// <summary>Like <see cref="Until"/>, but gives other threads and sockets a moment between frames.</summary>
    public Harness UntilAnswered(
        Func<bool> condition,
        float seconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        bool HoldsAfterAPause()
        {
            if (condition())
                return true;
            Thread.Sleep(1);
            return false;
        }

        return Until(HoldsAfterAPause, seconds, what);
    }

    /// <summary>Moves the wall clock on without running a frame, as a night away from the game does.</summary>
    public Harness SkipWallClock(TimeSpan time)
    {
        clock.Advance(time);
        return this;
    }

    /// <summary>
    /// Starts again from what had reached the disk, as after a game closed from outside once its last change had
    /// time to be written: the saved state as it is in the data folder then, whatever an orderly quit would still
    /// write.
    /// </summary>
    public Harness RestartFromDisk()
    {
        // A change is written a second after it is made, and the write takes the disk's time.
        var written = System.Diagnostics.Stopwatch.StartNew();
        while (Prefs.IsWriting && written.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(2);
            Step();
        }
        string[] names = ["prefs.json", "prefs.previous.json"];
        var onDisk = names.ToDictionary(
            name => name,
            name =>
                File.Exists(Path.Combine(DataFolder, name)) ? File.ReadAllBytes(Path.Combine(DataFolder, name)) : null
        );
        return Restart(() =>
        {
            foreach (var (name, bytes) in onDisk)
                if (bytes is null)
                    File.Delete(Path.Combine(DataFolder, name));
                else
                    File.WriteAllBytes(Path.Combine(DataFolder, name), bytes);
        });
    }

    /// <summary>Quits in good order and starts again on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two, to tamper with the saved state.</param>
    public Harness Restart(Action? whileClosed = null)
    {
        App.Quit();
        ThrowIfFailed();
        whileClosed?.Invoke();
        Launch();
        return this;
    }

    /// <summary>The window size to give back when this harness ends, where it played in another.</summary>
    Vector2? screenAfter;

    public void Dispose()
    {
        App.Quit();
        if (screenAfter is { } size)
            Screen.Size = size;
        Directory.Delete(DataFolder, recursive: true);
        ThrowIfFailed();
    }

    void Launch()
    {
        // A harness that failed while starting was never disposed.
        App.Quit();
        var screen = Screen.Size;
        Statics.Reset();
        Screen.Size = screen;
        Log.UseConsole = false;
        Log.Written += (level, message) =>
        {
            lock (Logged)
            {
                Logged.Add((level, message));
                Lines.Add(level, message);
            }
        };
        Log.CallbackFailed += (place, exception) => failure ??= new($"{place}: {exception.Message}", exception);

        App.Start(new AppOptions(DataFolder) { Seed = seed + starts++, Clock = ownClock ?? clock });
        boot();
        ThrowIfFailed();
    }

    void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } first)
            throw first;
    }
}
