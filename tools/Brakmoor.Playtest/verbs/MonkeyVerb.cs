namespace Brakmoor.Playtest;

sealed class MonkeyVerb() : Verb("monkey", "Taps, drags and restarts at random, and reports whatever breaks.")
{
    /// <summary>Game minutes on one save, with one preset and one kind of ad trouble.</summary>
    const float MinutesPerLife = 15;

    /// <summary>
    /// What a save of real play leads to is close at hand, so a life from one is shorter, and there are more; but it is
    /// longer than a screen may go without a way on.
    /// </summary>
    const float MinutesPerSavedLife = 10;

    /// <summary>Real seconds in which a frame has to end.</summary>
    const int HangSeconds = 60;

    const int HostileKeysPerLife = 12;

    static readonly Option<int> Minutes = new("--minutes")
    {
        HelpName = "N",
        Description = "Of game time.",
        DefaultValueFactory = _ => 10,
    };
    static readonly Option<bool> Hostile = new("--hostile-remote")
    {
        Description = "Also gives remote keys senseless values.",
    };

    static readonly Option<bool> Reach = new("--reach")
    {
        Description = "Also lists the game's components that it saw running, and those that it never saw.",
    };

    static readonly Option<string> From = new("--from")
    {
        HelpName = "KIND",
        Description =
            "Starts every life from the saves of one kind that the autopilots left: town, phase-offer, phase-prize, invasion, a mode's name or jackpot-last-chance.",
    };

    /// <summary>Keys that open the developer's tools, which may take progress away on purpose, as its preset does.</summary>
    static readonly string[] DeveloperKeys = ["developer_console_active"];

    /// <summary>
    /// The error lines that a senseless value of a remote key is meant to cause, by the key and the line's start. With
    /// <c>--hostile-remote</c> a line passes only if it is one of these, and its key was given a senseless value in
    /// that life; any other line is a fault.
    /// </summary>
    static readonly (string Key, string Line)[] Senseless =
    [
        // The hard track's factors, when they are not all numbers: the shipped ones stand.
        ("difficult_level_difficulty_funnel", "exceptionn"),
        // The roulette's price and step, when they are not two numbers: the fallback price stands.
        ("Random_Unlock_Cost_v2", "The random unlock cost \""),
        // No wait, or next to none, for the advertising id, which then is never in time.
        ("attribution_id_timeout", "<ATTRIBUTION> ADID fetch timed out after"),
    ];

    static readonly int[] StartingLevels = [1, 1, 3, 6, 9, 14, 22, 37, 50, 120];

    static readonly string[] SenselessValues =
    [
        "",
        " ",
        "0",
        "-1",
        "-1000",
        "0.0001",
        "2147483647",
        "-2147483648",
        "1e30",
        "true",
        "false",
        "junk",
        "*",
        ",",
        "0*0*0",
        "-5*-5",
        "1*x*3",
        "2147483647*2147483647",
        "9999,-3,0",
        "5-",
        "9-1",
        "{",
        "{}",
        "[]",
        "null",
    ];

    static readonly (string, string)[][] AdTroubles =
    [
        [],
        [],
        [
            ("local_ads_rewarded_no_fill_rate", "1"),
            ("local_ads_interstitial_no_fill_rate", "1"),
            ("local_ads_banner_no_fill_rate", "1"),
        ],
        [("local_ads_rewarded_show_failure_rate", "0.5"), ("local_ads_interstitial_show_failure_rate", "0.5")],
        [("local_ads_rewarded_no_fill_rate", "0.7"), ("local_ads_latency_seconds", "4")],
    ];

    protected override void AddOptions(Command command)
    {
        command.Add(Minutes);
        command.Add(Hostile);
        command.Add(Reach);
        command.Add(From);
    }

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        var dice = new Random(setup.Seed);
        var minutes = arguments.GetValue(Minutes);
        var (restarts, errors, stuck) = (0, 0, 0);
        var lines = new ErrorTally();
        SortedSet<string> remoteKeys = new(StringComparer.Ordinal);
        SortedDictionary<string, int> reached = new(StringComparer.Ordinal);
        SortedDictionary<string, int> starts = new(StringComparer.Ordinal);
        if (arguments.GetValue(Hostile))
            using (Harness.Start(setup))
                remoteKeys.UnionWith(RemoteConfig.GetInstance().KeysAsked.Except(DeveloperKeys));
        var (recorded, failures) = SaveBook.Record(setup);
        foreach (var failure in failures)
            Print(new { problem = failure, start = "recording" });
        errors += failures.Count;
        var saves = recorded
            .Where(save => arguments.GetValue(From) is not { } kind || save.Kind == kind)
            .GroupBy(save => save.Kind)
            .Select(kind => kind.ToArray())
            .ToArray();
        if (arguments.GetValue(From) is { } from && saves.Length == 0)
            throw new PlaytestException($"No saves of the kind \"{from}\".");

        using var layout = new LayoutWatch(Brakmoor.Desktop.Window.Portrait, everyFrame: true);

        // Each kind in turn, in a shuffled order, so that none is left out of a run by chance.
        Queue<Save[]> kinds = [];
        for (var played = 0f; played < minutes; )
        {
            if (kinds.Count == 0)
            {
                Save[][] deck = [.. saves];
                dice.Shuffle(deck);
                kinds = new(deck);
            }
            var save =
                arguments.GetValue(From) is not null || dice.Next(3) > 0 ? dice.GetItems(kinds.Dequeue(), 1)[0] : null;
            var length = Math.Min(save is null ? MinutesPerLife : MinutesPerSavedLife, minutes - played);
            played += length;
            var level = save?.Level ?? dice.GetItems(StartingLevels, 1)[0];
            var life = NextLife(setup, dice, level, save, [.. remoteKeys]);
            var start = save?.Kind ?? "level";
            starts[start] = starts.GetValueOrDefault(start) + 1;
            var monkey = new Monkey(life);
            void Report(string problem) =>
                Print(
                    new
                    {
                        problem,
                        seed = life.Seed,
                        start,
                        level,
                        presets = life.Presets,
                        ads = life.Settings.Select(pair => $"{pair}"),
                        remote = life.Remote.Select(pair => $"{pair.Key}={pair.Value}"),
                    }
                );

            using var watchdog = new Timer(_ => Abandon(Report));
            monkey.Play(length, () => watchdog.Change(HangSeconds * 1000, Timeout.Infinite));

            (restarts, errors, stuck) = (
                restarts + monkey.Restarts,
                errors + (monkey.Error is null ? 0 : 1),
                stuck + (monkey.Stuck is null ? 0 : 1)
            );
            if ((monkey.Error ?? monkey.Stuck) is { } found)
                Report(found);
            errors += layout.PrintNew(
                new
                {
                    seed = life.Seed,
                    start,
                    level,
                }
            );
            // A life's senseless values are the last of its remote values.
            string[] senseless =
                remoteKeys.Count == 0 ? [] : [.. life.Remote[^HostileKeysPerLife..].Select(pair => pair.Key)];
            if (lines.Add(monkey.ErrorLines, senseless) is { } unexpected)
                Report($"{unexpected.Count} error lines, the first: {unexpected[0]}");
            if (arguments.GetValue(Hostile))
                remoteKeys.UnionWith(RemoteConfig.GetInstance().KeysAsked.Except(DeveloperKeys));
            foreach (var (kind, looks) in monkey.Reached)
                reached[kind] = reached.GetValueOrDefault(kind) + looks;
        }

        if (arguments.GetValue(Reach))
            Print(
                new
                {
                    starts,
                    reached,
                    never = typeof(GameManager)
                        .Assembly.GetTypes()
                        .Concat(typeof(Startup).Assembly.GetTypes())
                        .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract)
                        .Select(type => type.Name)
                        .Where(name => !reached.ContainsKey(name))
                        .Order(),
                }
            );

        Print(
            new
            {
                minutes,
                restarts,
                errors,
                stuck,
                errorLines = lines.Count,
                unexpectedLines = lines.Unexpected,
                firstOfEachKind = lines.Kinds,
            }
        );
        return errors + stuck + lines.Unexpected == 0;
    }

    /// <summary>The error lines of all lives: how many, how many no senseless value explains, and the first of each kind.</summary>
    sealed class ErrorTally
    {
        public int Count { get; private set; }
        public int Unexpected { get; private set; }

        /// <summary>The first line of each kind, where a kind is a line with its numbers left out, and what caused it.</summary>
        public List<object> Kinds { get; } = [];

        readonly HashSet<string> seen = [];

        /// <param name="senseless">The keys that were given senseless values in the life, to which a line may be owed.</param>
        /// <returns>The lines that nothing excuses, if there are any.</returns>
        public List<string>? Add(List<string> lines, string[] senseless)
        {
            List<string> unexpected = [];
            foreach (var line in lines)
            {
                var cause = Senseless
                    .Where(owed => line.StartsWith(owed.Line, StringComparison.Ordinal))
                    .Select(owed => owed.Key)
                    .FirstOrDefault(senseless.Contains);
                Count++;
                if (cause is null)
                {
                    Unexpected++;
                    unexpected.Add(line);
                }
                var first = line.Split('\n')[0];
                if (seen.Add(new([.. first.Where(c => !char.IsAsciiDigit(c))])))
                    Kinds.Add(new { line = first, cause });
            }
            return unexpected.Count > 0 ? unexpected : null;
        }
    }

    /// <summary>A frame that never ends cannot be stopped from outside, so the whole run has to go.</summary>
    static void Abandon(Action<string> report)
    {
        report("A frame never ended.");
        Environment.Exit(1);
    }

    /// <param name="save">What real play left, to start from in place of a made-up save at the level.</param>
    static Setup NextLife(Setup setup, Random dice, int level, Save? save, string[] hostileKeys)
    {
        string[] presets =
        [
            .. Directory
                .GetFiles(Path.Combine(Startup.ConfigFolder, "remote"))
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Where(name => name != "developer")
                .Order(),
        ];
        var wealth = level * dice.Next(400);
        var played = save is null ? setup : save.Setup with { Prepare = null };
        return played with
        {
            Seed = dice.Next(),
            Presets =
                save is not null || setup.Presets.Length > 0 || dice.Next(4) == 0
                    ? played.Presets
                    : dice.GetItems(presets, 1),
            Settings = dice.GetItems(AdTroubles, 1)[0],
            Remote =
                hostileKeys.Length == 0
                    ? played.Remote
                    :
                    [
                        .. played.Remote,
                        .. dice.GetItems(hostileKeys, HostileKeysPerLife)
                            .Select(key => (key, (object?)dice.GetItems(SenselessValues, 1)[0])),
                    ],
            Prepare =
                save is not null ? save.Restore
                : level == 1 ? null
                : () => SaveAt(level, wealth),
        };
    }

    static void SaveAt(int level, int wealth)
    {
        GameManager.StoreFirstRun();
        Prefs.SetInt(Keys.LevelCounter, level - 1);
        Prefs.SetInt(Keys.GoldCounter, wealth);
        Prefs.SetInt(Keys.TotalMedal, wealth / 10);
        Prefs.SetInt(Keys.UpgradeLevel(Upgrades.Manpower), Math.Min(1 + level / 3, 20));
    }
}
