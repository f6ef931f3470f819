namespace Brakmoor.Playtest;

sealed class CampaignVerb() : Verb("campaign", "Plays the levels in order from a fresh save, by taps and drags alone.")
{
    /// <summary>A level played this often, won or lost, counts as a wall.</summary>
    const int MostAttempts = 8;

    /// <summary>About one level in this many is followed by a restart from what reached the disk.</summary>
    const int LevelsPerRestart = 3;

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
        var claims = new Claims();
        var pilot = new Autopilot(game)
        {
            Steers = !arguments.GetValue(HandsOff),
            Casual = arguments.GetValue(IsCasual) ? new Casual(setup.Seed) : null,
            Claims = claims,
        };
        var isSound = true;
        var restarts = new Random(setup.Seed);
        var restarted = 0;
        void Fail(int level, string problem)
        {
            Print(new { level, problem });
            isSound = false;
        }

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
        var claimProblems = 0;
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
            if (kind == "level" && tries.Count > 0 && tries[^1].Level == level)
                tries[^1] = tries[^1] with { Tries = tries[^1].Tries + 1 };
            else if (kind == "level")
                tries.Add((level, 1, attempt.IsWon));
            foreach (var problem in claims.Problems.Skip(claimProblems))
                Fail(level, problem);
            claimProblems = claims.Problems.Count;
            isSound &= layout.PrintNew(new { level, kind }) == 0;
            if (!attempt.IsSound || !isSound)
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
            if (attempt.IsWon && Prefs.GetInt(Keys.LevelCounter) != level)
            {
                Fail(level, $"won, and the level counter stayed at {Prefs.GetInt(Keys.LevelCounter)}");
                break;
            }
            if (tries[^1].Tries == MostAttempts)
            {
                Fail(level, $"played {MostAttempts} times without moving on");
                break;
            }

            // Now and then, and after the last level, the player comes back from what reached the disk.
            var isLast = level >= last && (attempt.IsWon || !pilot.Steers);
            if (isLast || restarts.Next(LevelsPerRestart) == 0)
            {
                restarted++;
                if (Belongings.ComeBack(game) is { } lost)
                {
                    Fail(level, lost);
                    break;
                }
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
                claims = claims.Checked,
                medalsToTown = claims.MedalsToTown,
                restarts = restarted,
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
