namespace Brakmoor.Playtest;

/// <summary>One special mode: how to switch it on, and how a player goes through it from its button to its end.</summary>
/// <param name="Play">Plays the mode through the screens and says how it ended: "won", "lost" or "stuck".</param>
sealed record Mode(string Name, Func<Setup, Setup> Configure, Func<Harness, Autopilot, string> Play);

sealed partial class ModesVerb()
    : Verb("modes", "Plays each special mode from its button to its end, by taps and drags alone.")
{
    /// <summary>Goes at a lost event or hard level again this often before it counts as lost.</summary>
    const int MostAttempts = 4;

    static readonly Option<string> Only = new("--only")
    {
        HelpName = "MODE",
        Description = "Only the modes whose names start like this.",
    };

    /// <summary>Each mode is opened from a fresh save on its first levels, as its presets allow.</summary>
    internal static readonly Mode[] Modes =
    [
        new("hard", setup => setup.With(("basketball_event_active", false), ("difficult_level_start", 1)), PlayHard),
        new("basketball", setup => EventOpenAtOnce(setup, "basketball"), PlayEvent),
        new("colormatch", setup => EventOpenAtOnce(setup.WithPreset("colormatch"), "colormatch"), PlayEvent),
        new("halloween", Nights, PlayNights),
        new("bonus-count", setup => BonusRecord(setup, 0), PlayBonus),
        new("bonus-one-man", setup => BonusRecord(setup, 1), PlayBonus),
        new("bonus-boss", setup => BonusRecord(setup, 2), PlayBonus),
        new("new-level-end", setup => setup.WithPreset("new-level-end"), PlayNewLevelEnd),
        new("jackpot", setup => setup.WithPreset("jackpot"), PlayJackpot),
    ];

    protected override void AddOptions(Command command) => command.Add(Only);

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        var isSound = true;
        foreach (var mode in Modes.Where(mode => mode.Name.StartsWith(arguments.GetValue(Only) ?? "")))
        {
            using var game = Harness.Start(mode.Configure(setup));
            string result;
            try
            {
                result = mode.Play(game, new Autopilot(game));
            }
            catch (PlaytestException problem)
            {
                Console.Error.WriteLine(problem);
                result = "stuck";
            }
            var errors = game.Logged.Count(line => line.Level == LogLevel.Error);
            Print(
                new
                {
                    mode = mode.Name,
                    result,
                    errors,
                }
            );
            isSound &= result == "won" && errors == 0;
        }
        return isSound;
    }

    static Setup EventOpenAtOnce(Setup setup, string name) =>
        setup.With(($"{name}_active_level", 1), ($"{name}_force_landing_levels", "0"));

    /// <summary>One hard level, from the side button to its end.</summary>
    static string PlayHard(Harness game, Autopilot pilot)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (!pilot.EnterHardTrack())
                return "stuck";
            var hardLevel = Prefs.GetInt(Keys.ActiveDifficultLevelIndex);
            game.Tap("Start");
            if (!pilot.RunToEnd())
                return "stuck";
            if (LevelController.instance.isSuccess)
                return pilot.ReachStart() && Prefs.GetInt(Keys.ActiveDifficultLevelIndex) == hardLevel + 1
                    ? "won"
                    : "stuck";
            if (!game.CanTap("RetryHard") && !game.TryUntil(() => game.CanTap("RetryHard"), 5))
                return "stuck";
            game.Tap("RetryHard");
            pilot.ReachStart();
        }
        return "lost";
    }

    /// <summary>A single-funnel event, from its button to its prize.</summary>
    static string PlayEvent(Harness game, Autopilot pilot)
    {
        if (!pilot.EnterEvent())
            return "stuck";
        for (var attempts = 0; attempts < MostAttempts; )
        {
            var outcome = pilot.PlayEventLevel();
            if (outcome is null)
                return "stuck";
            if (outcome == false)
            {
                attempts++;
                if (!pilot.ReachStart())
                    return "stuck";
                continue;
            }

            if (game.TryUntil(() => game.CanTap("ClaimPrize"), 6))
            {
                game.Tap("ClaimPrize").Step(3);
                return !CustomEventController.isPlayingEventLevel && pilot.ReachStart() ? "won" : "stuck";
            }
            if (!pilot.ReachStart() || !CustomEventController.isPlayingEventLevel)
                return "stuck";
            attempts = 0;
        }
        return "lost";
    }
}
