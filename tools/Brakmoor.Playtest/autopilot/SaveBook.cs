namespace Brakmoor.Playtest;

/// <summary>The whole saved state at one moment of real play, with the start it was played under.</summary>
/// <param name="Kind">
/// What was being played: "town", "phase-offer", "phase-prize", "invasion", a special mode's name, or
/// "jackpot-last-chance".
/// </param>
sealed record Save(string Kind, int Level, Setup Setup, (string Key, object Value)[] Store)
{
    /// <summary>Writes the state into a fresh store, as it stood, and then whatever the start writes itself.</summary>
    public void Restore()
    {
        foreach (var (key, value) in Store)
            switch (value)
            {
                case int number:
                    Prefs.SetInt(key, number);
                    break;
                case float number:
                    Prefs.SetFloat(key, number);
                    break;
                case string text:
                    Prefs.SetString(key, text);
                    break;
            }
        Setup.Prepare?.Invoke();
    }
}

/// <summary>
/// Saves met on the way through the game by the autopilots: the town built bundle by bundle, and each special mode
/// played from its button to its end. A level's loading is where a player's state stands still, so each load is kept,
/// and so is the moment the town offers its next map and the visit that an invasion greets.
/// </summary>
static class SaveBook
{
    /// <summary>The town's own verb goes on for this many levels at most; its last phase needs about forty.</summary>
    const int TownLevels = 60;

    /// <summary>Told apart from any text that was stored.</summary>
    static readonly string Absent = new('\0', 1);

    /// <returns>The saves, and whatever went wrong on the way: a fault of the game, an error line or a mode not won.</returns>
    public static (Save[] Saves, List<string> Failures) Record(Setup setup)
    {
        List<Save> saves = [];
        List<string> failures = [];
        // The autopilots' own notes on the way are not the monkey's to report.
        var errors = Console.Error;
        Console.SetError(TextWriter.Null);
        Play(
            saves,
            failures,
            "town",
            TownVerb.Configure(setup),
            (game, take) =>
            {
                IdleMapController.PhaseUpgradeOfferAvailable += _ => saves.Add(take("phase-offer"));
                // A bundle that ends a phase is kept as it stood a frame before its last quest was done.
                Save? before = null;
                game.Stepped += () => before = take("phase-prize");
                ControllerMissionSystem.OnBundleCompleted += () =>
                {
                    var bundles = Prefs.GetInt(
                        ControllerMissionSystem.Instance!.GetBundleCompleteKey(IdleAreaController.MissionSet)
                    );
                    if (bundles % IdlePhaseController.BundlesPerPhase == 0 && before is not null)
                        saves.Add(before);
                };
                // The invasion greets a visit to the town, so the state to keep is the one before it.
                IdleMapController.OnInvasionAvailable += () =>
                {
                    if (saves.FindLast(save => save.Kind == "town") is { } before)
                        saves.Add(before with { Kind = "invasion" });
                };
                return TownVerb.Play(game, TownLevels, _ => { })
                    ? null
                    : $"the town was not built in {TownLevels} levels";
            }
        );
        foreach (var mode in ModesVerb.Modes)
            Play(
                saves,
                failures,
                mode.Name,
                mode.Configure(setup),
                (game, _) =>
                    mode.Play(game, new Autopilot(game)) is var result and not "won" ? $"the mode was {result}" : null
            );
        Console.SetError(errors);
        // The autopilot wins every step of its streak, so the spent second chance, and the fail panel after it, are
        // written in as a lost level and a watched ad would leave them.
        saves.AddRange([
            .. saves
                .Where(save => save.Kind == "jackpot" && save.Store.Contains((JackpotPrefs.JackpotIsActiveKey, 1)))
                .Select(save =>
                    save with
                    {
                        Kind = "jackpot-last-chance",
                        Store =
                        [
                            .. save.Store.Where(pair => pair.Key != JackpotPrefs.JackpotIsSecondChanceKey),
                            (JackpotPrefs.JackpotIsSecondChanceKey, 1),
                        ],
                    }
                ),
        ]);
        return ([.. saves], failures);
    }

    /// <param name="play">Given the game, and a way to take its state as a save of some kind; says what went wrong.</param>
    static void Play(
        List<Save> saves,
        List<string> failures,
        string kind,
        Setup setup,
        Func<Harness, Func<string, Save>, string?> play
    )
    {
        using var game = Harness.Start(setup);
        Save Take(string what) =>
            new(
                what,
                Prefs.GetInt(Keys.LevelCounter) + 1,
                setup with
                {
                    Prepare = null,
                },
                [.. Prefs.Keys.Order(StringComparer.Ordinal).Select(key => (key, Read(key)))]
            );
        // The first start's own state is written before the game looks at it, as a new player's would be.
        saves.Add(new(kind, 1, setup, []));
        Scene.Loaded += () => saves.Add(Take(kind));
        string? failure;
        try
        {
            failure = play(game, Take);
        }
        catch (PlaytestException problem)
        {
            failure = problem.Message;
        }
        if (game.Lines.Faults.FirstOrDefault() is { } line)
            failure ??= $"an error line: {line}";
        // The saves up to where it went wrong are still played from.
        if (failure is not null)
            failures.Add($"Recording {kind}: {failure}");
    }

    static object Read(string key) =>
        Prefs.GetString(key, Absent) is var text && !ReferenceEquals(text, Absent) ? text
        : Prefs.GetFloat(key, float.NaN) is var number && !float.IsNaN(number) ? (object)number
        : Prefs.GetInt(key);
}
