namespace Brakmoor.Playtest;

/// <summary>One special mode: how to switch it on, and how a player goes through it from its button to its end.</summary>
/// <param name="Play">Plays the mode through the screens and says how it ended: "won", "lost" or "stuck".</param>
sealed record Mode(string Name, Func<Setup, Setup> Configure, Func<Harness, Autopilot, string> Play);

sealed partial class ModesVerb()
    : Verb("modes", "Plays each special mode from its button to its end, by taps and drags alone.")
{
    /// <summary>Goes at a lost event or hard level again this often before it counts as lost.</summary>
    const int MostAttempts = 4;

    /// <summary>A generous bound on one mode, in seconds played: the longest take a few minutes.</summary>
    const float LongestModeSeconds = 1800;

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
            var claims = new Claims();
            string result;
            List<string> problems = [];
            try
            {
                using (game.Bound(LongestModeSeconds, $"The mode {mode.Name}"))
                    result = mode.Play(game, new Autopilot(game) { Claims = claims });
                // What the mode won must be there when the player comes back.
                if (result == "won" && Belongings.ComeBack(game) is { } lost)
                    problems.Add(lost);
            }
            catch (PlaytestException problem)
            {
                Console.Error.WriteLine(problem.Message);
                result = "stuck";
            }
            problems.InsertRange(0, claims.Problems);
            var errors = game.Lines.Faults.Count;
            Print(
                new
                {
                    mode = mode.Name,
                    result,
                    errors,
                    claims = claims.Checked,
                    problems,
                }
            );
            isSound &= result == "won" && errors == 0 && problems.Count == 0;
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

    /// <summary>
    /// A single-funnel event, from its button to its prize. Each level won moves its step on; a step that stays where it
    /// was for a few tries, won or lost, ends the mode.
    /// </summary>
    static string PlayEvent(Harness game, Autopilot pilot)
    {
        if (!pilot.EnterEvent())
            return "stuck";
        static int Step() => CustomEventController.Instance?.GetActiveLevel() ?? -1;
        for (var attempts = 0; attempts < MostAttempts; )
        {
            var step = Step();
            var outcome = pilot.PlayEventLevel();
            if (outcome is null)
                return "stuck";
            if (outcome == true && game.TryUntil(() => game.CanTap("ClaimPrize"), 6))
            {
                pilot.Claims?.ClaimEventPrize(game);
                if (pilot.Claims is null)
                    game.Tap("ClaimPrize").Step(3);
                return !CustomEventController.isPlayingEventLevel && pilot.ReachStart() ? "won" : "stuck";
            }
            if (!pilot.ReachStart() || !CustomEventController.isPlayingEventLevel)
                return "stuck";
            if (outcome == true && Step() > step)
                attempts = 0;
            else if (++attempts == MostAttempts && outcome == true)
            {
                Console.Error.WriteLine(
                    $"The event's step stayed at {step} through {MostAttempts} tries, the last won."
                );
                return "stuck";
            }
        }
        return "lost";
    }
}
