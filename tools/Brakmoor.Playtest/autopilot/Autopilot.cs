namespace Brakmoor.Playtest;

/// <summary>Plays as a person does: through the real screens, by taps and drags alone.</summary>
public sealed partial class Autopilot(Harness game)
{
    const float LongestLevelSeconds = 240,
        LongestMenuSeconds = 90;

    public bool Steers { get; init; } = true;

    /// <summary>A weaker player's judgement and hand to steer with, or none for the autopilot's own.</summary>
    public Casual? Casual { get; init; }

    static bool IsAtStart => UIManager.Instance.panelMain.IsActive && !LevelController.instance.IsOver;

    /// <summary>From one start screen to the next. An exception in the game is an error, and ends the attempt as stuck.</summary>
    public Attempt PlayLevel() => Try(() => ReachStart() ? PlayFromStart() : null);

    /// <summary>Counts the error lines of an attempt; one that threw, or that never began, is stuck.</summary>
    Attempt Try(Func<Attempt?> play)
    {
        var firstLine = game.Logged.Count;
        Attempt? attempt = null;
        try
        {
            attempt = play();
        }
        catch (PlaytestException problem)
        {
            Console.Error.WriteLine(problem);
        }
        return (attempt ?? new Attempt("stuck", 0, 0, 0)) with
        {
            Errors = game.Logged.Skip(firstLine).Count(line => line.Level == LogLevel.Error),
        };
    }

    /// <summary>Taps its way through whatever is open until a level can be started.</summary>
    public bool ReachStart()
    {
        for (var deadline = Time.RealNow + LongestMenuSeconds; Time.RealNow < deadline; game.Wait(0.25f))
            if (!WaysOn.TapFirst(game) && IsAtStart && game.CanTap("Start"))
                return true;

        Console.Error.WriteLine(WaysOn.Missing(game));
        return false;
    }

    /// <summary>Steers a started level until it is over, or until <paramref name="stop"/> holds.</summary>
    public bool RunToEnd(Func<bool>? stop = null)
    {
        var level = LevelController.instance;
        bool HasEnded() => level.IsOver || stop?.Invoke() == true;
        if (!Steers)
            return game.TryUntil(HasEnded, LongestLevelSeconds);

        Casual?.Forget();
        var driver = new Driver(game, Casual);
        for (var deadline = Time.RealNow + LongestLevelSeconds; !HasEnded() && Time.RealNow < deadline; )
            driver.Step();
        driver.LetGo();
        return HasEnded();
    }

    Attempt PlayFromStart()
    {
        if (Shops)
            GoShopping();
        game.Tap("Start");
        var start = Time.Now;
        var result =
            !RunToEnd() ? "stuck"
            : LevelController.instance.isSuccess ? "won"
            : "lost";
        var attempt = new Attempt(result, Math.Round(Time.Now - start, 1), CharacterParent.instance.characterCount, 0);
        return result == "stuck" || ReachStart() ? attempt : attempt with { Result = "stuck" };
    }
}
