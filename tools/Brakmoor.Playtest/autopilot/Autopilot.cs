namespace Brakmoor.Playtest;

/// <summary>Plays as a person does: through the real screens, by taps and drags alone.</summary>
public sealed partial class Autopilot(Harness game)
{
    const float LongestLevelSeconds = 240,
        LongestMenuSeconds = 90;

    /// <summary>A generous bound on one go at a level, from whatever screen it starts on to the next start screen.</summary>
    const float LongestAttemptSeconds = 600;

    public bool Steers { get; init; } = true;

    /// <summary>A weaker player's judgement and hand to steer with, or none for the autopilot's own.</summary>
    public Casual? Casual { get; init; }

    /// <summary>Where it checks each claim that it taps, or none to tap the claims as any other way on.</summary>
    public Claims? Claims { get; init; }

    static bool IsAtStart => UIManager.Instance.panelMain.IsActive && !LevelController.instance.IsOver;

    /// <summary>From one start screen to the next. An exception in the game is an error, and ends the attempt as stuck.</summary>
    public Attempt PlayLevel()
    {
        using var bound = game.Bound(LongestAttemptSeconds, "A go at a level");
        return Try(() => ReachStart() ? PlayFromStart() : null);
    }

    /// <summary>Counts the error lines of an attempt; one that threw, or that never began, is stuck.</summary>
    Attempt Try(Func<Attempt?> play)
    {
        var firstLine = game.Lines.Faults.Count;
        Attempt? attempt = null;
        try
        {
            attempt = play();
        }
        catch (PlaytestException problem)
        {
            Console.Error.WriteLine(problem);
        }
        return (attempt ?? new Attempt("stuck", 0, 0, 0)) with { Errors = game.Lines.Faults.Count - firstLine };
    }

    /// <summary>Taps its way through whatever is open until a level can be started.</summary>
    public bool ReachStart()
    {
        for (var deadline = Time.RealNow + LongestMenuSeconds; Time.RealNow < deadline; game.Wait(0.25f))
            if (!TapWayOn() && IsAtStart && game.CanTap("Start"))
            {
                Claims?.AtStart();
                return true;
            }

        Console.Error.WriteLine(WaysOn.Missing(game));
        return false;
    }

    /// <summary>
    /// Taps Start, taking first any way on that came up over it since the start screen showed, as a panel that opens a
    /// moment after a level loads does.
    /// </summary>
    public bool TapStart()
    {
        for (var deadline = Time.RealNow + LongestMenuSeconds; Time.RealNow < deadline; game.Wait(0.25f))
        {
            if (game.TryTap("Start"))
                return true;
            TapWayOn();
        }

        Console.Error.WriteLine($"\"Start\" cannot be tapped. {WaysOn.Missing(game)}");
        return false;
    }

    /// <summary>Taps the first way on, the level end's claim checked where it checks claims.</summary>
    bool TapWayOn() => WaysOn.TapFirst(game, claims: Claims);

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
        if (!TapStart())
            return new Attempt("stuck", 0, 0, 0);
        var start = Time.Now;
        var result =
            !RunToEnd() ? "stuck"
            : LevelController.instance.isSuccess ? "won"
            : "lost";
        var attempt = new Attempt(result, Math.Round(Time.Now - start, 1), CharacterParent.instance.characterCount, 0);
        return result == "stuck" || ReachStart() ? attempt : attempt with { Result = "stuck" };
    }
}
