namespace Brakmoor.Playtest;

/// <summary>
/// One save's worth of aimless play, which ends early at the first thing that is wrong. Its time is up only once the
/// game has got somewhere since, so that a screen that goes dead near the end is still found stuck.
/// </summary>
sealed class Monkey(Setup setup)
{
    /// <summary>This long with no level started and no scene loaded, a screen has no way on.</summary>
    const float StuckSeconds = 420;

    /// <summary>A restart would free a stuck game unnoticed, so none comes later than this after the last progress.</summary>
    const float RestartWindowSeconds = 90;

    const float MeanSecondsBetweenRestarts = 240;

    readonly Random dice = new(setup.Seed);
    readonly Belongings belongings = new();
    double lastProgress;

    /// <summary>Seconds of the life played, up to the move that is under way, and what they were at the last progress.</summary>
    double played,
        playedAtProgress;

    /// <summary>The kinds of the game's components that were running on stage, with the looks that found them.</summary>
    public Dictionary<string, int> Reached { get; } = [];

    public int Restarts { get; private set; }

    /// <summary>Every error line that the game wrote, in order, and every warning that points at a fault.</summary>
    public List<string> ErrorLines { get; } = [];

    public string? Error { get; private set; }
    public string? Stuck { get; private set; }

    /// <param name="heartbeat">Called after each move.</param>
    public void Play(float minutes, Action heartbeat)
    {
        try
        {
            heartbeat();
            using var game = Harness.StartLoading(setup);
            WatchProgress();
            for (
                var end = minutes * 60;
                (played < end || playedAtProgress < end) && (Error ?? Stuck) is null;
                heartbeat()
            )
                played += Move(game);
        }
        catch (PlaytestException problem)
        {
            Error =
                $"{problem.Message} {problem.InnerException?.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Brakmoor.Game") || line.Contains("Brakmoor.Publisher"))}";
        }
    }

    /// <returns>The seconds that it took.</returns>
    double Move(Harness game)
    {
        var start = Time.RealNow;
        Act(game);
        game.Step(dice.Next(4) == 0 ? 1 : dice.Next(50));
        var (took, sinceProgress) = (Time.RealNow - start, Time.RealNow - lastProgress);

        if (sinceProgress > StuckSeconds)
            Stuck = WaysOn.Missing(game);
        else if (sinceProgress < RestartWindowSeconds && dice.NextDouble() < took / MeanSecondsBetweenRestarts)
        {
            // Half the time the game is closed from outside, and comes back from what reached the disk.
            if (dice.Next(2) == 0)
                game.Restart();
            else
                game.RestartFromDisk();
            Restarts++;
            WatchProgress();
        }
        Error = belongings.FindLoss();
        lock (game.Logged)
        {
            ErrorLines.AddRange(game.Lines.Faults.Skip(ErrorLines.Count));
            game.Logged.Clear();
        }
        // A look costs about a frame's time, and a panel may be gone again at the next move, so each move looks.
        foreach (var kind in Scene.FindAll<Component>().Select(component => component.GetType().Name).Distinct())
            Reached[kind] = Reached.GetValueOrDefault(kind) + 1;
        return took;
    }

    void WatchProgress()
    {
        void Note() => (lastProgress, playedAtProgress) = (Time.RealNow, played);

        Note();
        Scene.Loaded += Note;
        GameManager.OnLevelStarted += Note;
    }

    Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    void Act(Harness game)
    {
        var roll = dice.Next(100);

        // Left to chance it would lose nearly every level, and never see what follows a win.
        if (CharacterParent.instance is { IsRemoved: false, isMoving: true } && roll < 45)
        {
            var seconds = dice.Next(2, 12);
            var until = Time.RealNow + seconds;
            if (GameLevelManager.IsHalloween)
                new Autopilot(game).RunArena(seconds);
            else
                new Autopilot(game).RunToEnd(() => Time.RealNow >= until);
        }
        // Nor would it find much of the town by wiggling the stick, while nothing lies over the stick.
        else if (
            TownPilot.IsInTown
            && roll < 35
            && game.CanTap("Joystick")
            && TownPilot.Sights() is { Length: > 0 } sights
        )
            new TownPilot(game).WalkTo(dice.GetItems(sights, 1)[0], seconds: 15).Stand(dice.Next(1, 8));
        else if (roll < 65 && game.Tappable.ToArray() is { Length: > 0 } controls)
            game.TryTap(dice.GetItems(controls, 1)[0]);
        else if (roll < 80)
            game.TapAt(Anywhere());
        else if (roll < 99)
            game.Drag(Anywhere(), Anywhere(), frames: dice.Next(2, 90));
        else
        {
            App.SetBackground(true);
            game.SkipWallClock(TimeSpan.FromMinutes(dice.Next(600)));
            App.SetBackground(false);
        }
    }
}
