namespace Brakmoor.Playtest;

/// <summary>
/// From a fresh save, plays levels and works in the town until every quest bundle is done, by taps, drags and the
/// stick alone. It goes into the town whenever a deed there is open, and whenever the game sends it.
/// </summary>
sealed class TownVerb()
    : Verb("town", "Completes every quest bundle of the town from a fresh save, by taps and drags alone.")
{
    /// <summary>
    /// A sound game has every bundle done by about level 40 under the autopilot (at levels 39 to 45 on seeds 1 to 5);
    /// this is close above, so that a town that pays short or loses what was paid fails.
    /// </summary>
    const int MostLevelsBySound = 50;

    /// <summary>A generous bound on one visit to the town, in seconds played: the longest take about seven minutes.</summary>
    const float LongestVisitSeconds = 1800;

    static readonly Option<int> MostLevels = new("--levels")
    {
        HelpName = "N",
        Description = "Gives up after this many levels.",
        DefaultValueFactory = _ => MostLevelsBySound,
    };

    protected override void AddOptions(Command command) => command.Add(MostLevels);

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        using var game = Harness.Start(Configure(setup));
        var isDone = Play(game, arguments.GetValue(MostLevels), Print);
        var errors = game.Lines.Faults.Count;
        if (!isDone && !QuestPilot.IsDone)
            Console.Error.WriteLine(
                $"Bundle {QuestPilot.Bundle + 1} of {QuestPilot.BundleCount} was still open at level {Prefs.GetInt(Keys.LevelCounter) + 1}."
            );
        Print(
            new
            {
                bundles = QuestPilot.Bundle,
                isDone,
                level = Prefs.GetInt(Keys.LevelCounter) + 1,
                errors,
            }
        );
        return isDone && errors == 0;
    }

    /// <summary>The town on, with its chest, as the main screen's mode.</summary>
    public static Setup Configure(Setup setup) =>
        setup.With(("idle_is_active", true), ("idle_main_screen_on", true), ("idle_chest_active", true));

    /// <summary>Plays until every bundle is done, or up to a number of levels.</summary>
    /// <param name="report">Given a line at each bundle done.</param>
    /// <returns>Whether every bundle was done. A fault of the game is thrown, never played past.</returns>
    public static bool Play(Harness game, int mostLevels, Action<object> report)
    {
        var runner = new Autopilot(game);
        var quests = new QuestPilot(game);
        var (bundle, errors) = (QuestPilot.Bundle, 0);
        var isWorthAVisit = true;
        for (var levels = 0; levels < mostLevels && !QuestPilot.IsDone; )
        {
            if (TownPilot.IsInTown)
            {
                using var bound = game.Bound(LongestVisitSeconds, "A visit to the town");
                isWorthAVisit = quests.Visit();
                if (!isWorthAVisit)
                    Console.Error.WriteLine($"A visit got nothing done: {QuestPilot.Hold()}");
                quests.Settle();
                if (!Leave(game))
                    return false;
            }
            else if (!ReachStartOrTown(game))
                return false;
            else if (!TownPilot.IsInTown)
            {
                // The button says from which level the town opens; before that a tap does nothing.
                var isOpen = Prefs.GetInt(Keys.LevelCounter) + 1 >= RemoteConfigManager.Instance.idleAvailabilityLevel;
                if (
                    isOpen
                    && isWorthAVisit
                    && QuestPilot.HasDeedWithin(Prefs.GetInt(Keys.TotalMedal))
                    && game.TryTap("Town")
                )
                    if (game.TryUntil(() => TownPilot.IsInTown, 10))
                        continue;
                runner.GoShopping();
                if (!runner.TapStart())
                    return false;
                if (!runner.RunToEnd())
                    return false;
                levels++;
                isWorthAVisit = true;
            }

            var logged = game.Lines.Faults.Count;
            for (; bundle < QuestPilot.Bundle; bundle++)
            {
                report(
                    new
                    {
                        bundle,
                        level = Prefs.GetInt(Keys.LevelCounter) + 1,
                        errors = logged - errors,
                    }
                );
                errors = logged;
            }
        }
        return QuestPilot.IsDone;
    }

    /// <summary>Taps through a level's end until the start screen shows, or the game has walked into the town.</summary>
    static bool ReachStartOrTown(Harness game)
    {
        for (var deadline = Time.RealNow + 90; Time.RealNow < deadline; game.Wait(0.25f))
        {
            if (TownPilot.IsInTown)
                return true;
            if (UIManager.Instance.panelMain.IsActive && !LevelController.instance.IsOver && game.CanTap("Start"))
                return true;
            WaysOn.TapFirst(game, isToTown: true);
        }
        Console.Error.WriteLine(WaysOn.Missing(game));
        return false;
    }

    static bool Leave(Harness game)
    {
        for (var tries = 0; tries < 5; tries++)
        {
            if (game.TryTap("Play") && game.TryUntil(() => !TownPilot.IsInTown, 10))
                return true;
            new QuestPilot(game).Settle();
            game.Wait(1);
        }
        Console.Error.WriteLine(
            $"Cannot leave the town. Within reach: {string.Join(", ", game.Tappable.Select(c => c.Node.Name))}."
        );
        return false;
    }
}
