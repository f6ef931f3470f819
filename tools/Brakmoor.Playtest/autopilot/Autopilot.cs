namespace Brakmoor.Playtest;

/// <summary>Plays as a person does: through the real screens, by taps and drags alone.</summary>
public sealed partial class Autopilot(Harness game)
{
    const float LongestLevelSeconds = 240,
        LongestMenuSeconds = 90;

    /// <summary>
    /// The buttons that lead on from whatever is on screen, the most pressing first. None of them asks for an ad.
    /// "Play" leads from the town back to the road, and "Retry" past the choice that a lost level offers in town.
    /// </summary>
    static readonly string[] WaysOn = ["CloseAd", "Close", "Get", "Chest", "Play", "Retry"];

    public bool Steers { get; init; } = true;

    /// <summary>A weaker player's judgement and hand to steer with, or none for the autopilot's own.</summary>
    public Casual? Casual { get; init; }

    static bool IsAtStart => UIManager.Instance.panelMain.IsActive && !LevelController.instance.IsOver;

    /// <summary>From one start screen to the next. An exception in the game is an error, and ends the attempt as stuck.</summary>
    public Attempt PlayLevel()
    {
        var firstLine = game.Logged.Count;
        var attempt = new Attempt("stuck", 0, 0, 0);
        try
        {
            if (ReachStart())
                attempt = PlayFromStart();
        }
        catch (PlaytestException problem)
        {
            Console.Error.WriteLine(problem);
        }
        return attempt with { Errors = game.Logged.Skip(firstLine).Count(line => line.Level == LogLevel.Error) };
    }

    /// <summary>Taps its way through whatever is open until a level can be started.</summary>
    public bool ReachStart()
    {
        for (var deadline = Time.RealNow + LongestMenuSeconds; Time.RealNow < deadline; game.Wait(0.25f))
            if (!WaysOn.Any(game.TryTap) && IsAtStart && game.CanTap("Start"))
                return true;

        Console.Error.WriteLine(
            $"No way on. Within reach: {string.Join(", ", game.Tappable.Select(control => control.Node.Name))}."
        );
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
