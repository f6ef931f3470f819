namespace Brakmoor.Playtest;

sealed class CampaignVerb() : Verb("campaign", "Plays the levels in order from a fresh save, by taps and drags alone.")
{
    /// <summary>A level lost this often in a row counts as a wall.</summary>
    const int MostAttempts = 8;

    static readonly Option<int> To = new("--to")
    {
        HelpName = "N",
        Description = "The last level.",
        DefaultValueFactory = _ => 5,
    };
    static readonly Option<bool> HandsOff = new("--hands-off")
    {
        Description = "Never steers, and moves on after one attempt.",
    };
    static readonly Option<bool> IsCasual = new("--casual")
    {
        Description =
            "Steers as a weaker player: takes things in late, drags slower and takes the worse gate of about one pair in three.",
    };

    protected override void AddOptions(Command command)
    {
        command.Add(To);
        command.Add(HandsOff);
        command.Add(IsCasual);
    }

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        if (arguments.GetValue(HandsOff) && arguments.GetValue(IsCasual))
            throw new PlaytestException("--casual steers, so it does not go with --hands-off.");

        using var layout = new LayoutWatch(Brakmoor.Desktop.Window.Portrait, everyFrame: true);
        using var game = Harness.Start(setup);
        var pilot = new Autopilot(game)
        {
            Steers = !arguments.GetValue(HandsOff),
            Casual = arguments.GetValue(IsCasual) ? new Casual(setup.Seed) : null,
        };

        // What is being played, as the game has it while the squad runs: a bonus level offered on the way is a row
        // of its own, and does not move the level on.
        (int Level, string Kind)? played = null;
        game.Stepped += () =>
        {
            if (CharacterParent.instance is { isMoving: true })
                played = (Prefs.GetInt(Keys.LevelCounter) + 1, KindPlayed());
        };

        var last = arguments.GetValue(To);
        var tries = new List<(int Level, int Tries, bool IsWonFirst)>();
        var isSound = true;
        for (var asides = 0; Prefs.GetInt(Keys.LevelCounter) < last; )
        {
            played = null;
            var attempt = pilot.PlayLevel();
            var (level, kind) = played ?? (Prefs.GetInt(Keys.LevelCounter) + 1, "level");
            Print(
                kind == "level"
                    ? new
                    {
                        level,
                        result = attempt.Result,
                        seconds = attempt.Seconds,
                        squad = attempt.Squad,
                        errors = attempt.Errors,
                    }
                    : new
                    {
                        level,
                        kind,
                        result = attempt.Result,
                        seconds = attempt.Seconds,
                        squad = attempt.Squad,
                        errors = attempt.Errors,
                    }
            );
            isSound &= layout.PrintNew(new { level, kind }) == 0;
            if (!attempt.IsSound)
            {
                isSound = false;
                break;
            }
            if (kind != "level")
            {
                if (++asides > MostAttempts)
                {
                    isSound = false;
                    break;
                }
                continue;
            }

            asides = 0;
            if (tries.Count > 0 && tries[^1].Level == level)
                tries[^1] = tries[^1] with { Tries = tries[^1].Tries + 1 };
            else
                tries.Add((level, 1, attempt.IsWon));
            if (!attempt.IsWon && tries[^1].Tries == MostAttempts)
            {
                isSound = false;
                break;
            }

            // No screen lets a player skip a lost level, so here the saved counter is moved on.
            if (!attempt.IsWon && !pilot.Steers)
                game.GoToLevel(level + 1);
        }

        // The curve's figures: losses at the first try past the gentle levels and past the first ten, and the most
        // tries that any level took.
        int LostFirst(int from) => tries.Count(row => row.Level >= from && !row.IsWonFirst);
        Print(
            new
            {
                summary = "first tries",
                levels = tries.Count,
                lostFrom6 = LostFirst(6),
                lostFrom11 = LostFirst(11),
                mostTries = tries.Count == 0 ? 0 : tries.Max(row => row.Tries),
            }
        );
        return isSound;
    }

    static string KindPlayed() =>
        CustomEventController.isPlayingEventLevel ? "event"
        : BonusLevelController.isPlayingBonusLevel ? "bonus"
        : DifficultLevelStates.IsDifficultLevel ? "hard"
        : "level";
}
