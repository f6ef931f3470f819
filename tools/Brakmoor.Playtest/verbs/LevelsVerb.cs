using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Brakmoor.Playtest;

sealed class LevelsVerb()
    : Verb("levels", "Checks each level record and has the autopilot play it, one game to a core.")
{
    /// <summary>A skilled player may lose a later level once; a record is judged won within this many tries, as in the campaign.</summary>
    const int MostTries = 3;

    /// <summary>A generous bound on one record, its tries and the screens between them, in seconds played.</summary>
    const float LongestRecordSeconds = 1200;

    static readonly Option<string> Ids = new("--ids")
    {
        HelpName = "A-B,C",
        Description = "The level ids: ids and ranges, separated by commas.",
        DefaultValueFactory = _ => $"1-{Levels.Library.BuiltInCount}",
    };

    /// <summary>Plays the ids in this process, which is how each of the games on the other cores runs.</summary>
    static readonly Option<bool> Alone = new("--alone") { Hidden = true };

    protected override void AddOptions(Command command)
    {
        command.Add(Ids);
        command.Add(Alone);
    }

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        if (ParseIds(arguments.GetValue(Ids)!) is not { } ids)
            throw new PlaytestException("--ids takes ids and ranges separated by commas, such as 1-10,13.");
        return arguments.GetValue(Alone) ? ids.All(id => PlayOne(id, setup)) : RunOnAllCores(ids, arguments);
    }

    static int[]? ParseIds(string text)
    {
        List<int> ids = [];
        foreach (var part in text.Split(','))
        {
            var ends = part.Split('-');
            if (
                ends.Length is < 1 or > 2
                || !int.TryParse(ends[0], out var first)
                || !int.TryParse(ends[^1], out var last)
                || first < 1
                || last < first
            )
                return null;
            ids.AddRange(Enumerable.Range(first, last - first + 1));
        }
        return [.. ids.Distinct()];
    }

    /// <summary>The app lives in statics, so each game gets a process of its own. Lines come out in id order.</summary>
    static bool RunOnAllCores(int[] ids, ParseResult arguments)
    {
        var passOn = new List<string> { "--seed", arguments.GetValue(Seed).ToString(CultureInfo.InvariantCulture) };
        foreach (var preset in arguments.GetValue(Remote) ?? [])
            passOn.AddRange(["--remote", preset]);

        var results = new (bool IsSound, string[] Lines)?[ids.Length];
        var printed = 0;
        var isSound = true;
        using var gate = new SemaphoreSlim(Environment.ProcessorCount);
        var games = ids.Select(
                (id, index) =>
                    Task.Run(async () =>
                    {
                        await gate.WaitAsync();
                        try
                        {
                            results[index] = await PlayElsewhere(id, passOn);
                        }
                        finally
                        {
                            gate.Release();
                        }
                        lock (results)
                            for (; printed < ids.Length && results[printed] is { } done; printed++)
                            {
                                foreach (var line in done.Lines)
                                    Console.WriteLine(line);
                                isSound &= done.IsSound;
                            }
                    })
            )
            .ToArray();
        Task.WaitAll(games);
        return isSound;
    }

    static async Task<(bool, string[])> PlayElsewhere(int id, List<string> passOn)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in (string[])["levels", "--alone", "--ids", $"{id}", .. passOn])
            start.ArgumentList.Add(argument);

        using var game = Process.Start(start)!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();
        if ((await errors).Trim() is { Length: > 0 } complaint)
            await Console.Error.WriteLineAsync($"level {id}: {complaint}");
        var lines = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return (game.ExitCode == 0, lines.Length > 0 ? lines : [Stuck(id)]);
    }

    /// <summary>The line of a game that ended without a word, as a crashed one does.</summary>
    static string Stuck(int id) =>
        JsonSerializer.Serialize(
            new
            {
                id,
                result = "stuck",
                tries = 0,
                seconds = 0,
                squad = 0,
                errors = 1,
                problems = (string[])["the game ended without a result"],
            }
        );

    /// <summary>Checks a record and plays it: a road at its place in the campaign, an arena record as its night.</summary>
    static bool PlayOne(int id, Setup setup)
    {
        var night = id - Levels.FirstHalloween;
        var isArena = night is >= HwLevels.Pumpkins and <= HwLevels.Boss;
        using var game = Harness.Start(isArena ? AsItsNight(night, setup) : AtItsPlace(id, setup));
        List<string> problems = ["the record was never built"];
        void Check() =>
            problems = RecordCheck.Problems(
                id,
                GameLevelManager.instance.Levels.Load(id),
                GameLevelManager.instance.levelPrefabs
            );
        var pilot = new Autopilot(game);
        var hits = new HitWatch(game);
        if (!isArena)
            Check();
        using var bound = game.Bound(LongestRecordSeconds, $"Record {id}");
        Attempt attempt;
        var (tries, errors) = (0, 0);
        do
        {
            tries++;
            attempt = isArena ? pilot.PlayNight(night, id, Check) : pilot.PlayLevel();
            errors += attempt.Errors;
        } while (attempt.IsSound && !attempt.IsWon && tries < MostTries && hits.Unbeatable.Count == 0);
        problems.AddRange(hits.Unbeatable);
        Print(
            new
            {
                id,
                result = attempt.Result,
                tries,
                seconds = attempt.Seconds,
                squad = attempt.Squad,
                errors = errors + problems.Count,
                problems,
            }
        );
        return errors == 0 && attempt.IsSound && attempt.IsWon && problems.Count == 0;
    }

    /// <summary>A save at the level's place in the campaign, and a funnel whose entry for that place is the level.</summary>
    public static Setup AtItsPlace(int id, Setup setup) =>
        setup.With(("level_funnel_v1", Funnel(id))) with
        {
            Prepare = setup.Prepare + (() => PreparePlace(id)),
        };

    /// <summary>The Halloween event open with the nights before this one won, so that its level panel opens on it.</summary>
    static Setup AsItsNight(int night, Setup setup) =>
        ModesVerb.Nights(setup) with
        {
            Prepare =
                setup.Prepare
                + (
                    () =>
                    {
                        for (var before = 0; before < night; before++)
                            EventKeys.Append(EventKeys.CompletedPanelLevels(CustomEventController.Halloween), before);
                    }
                ),
        };

    /// <summary>A funnel whose entry for the level's place is this id.</summary>
    static string Funnel(int id) => string.Join(',', Enumerable.Range(1, id));

    /// <summary>The save of a player who has come this far: the level counter, and the gold of the levels before.</summary>
    static void PreparePlace(int id)
    {
        Prefs.SetInt(Keys.LevelCounter, id - 1);
        Prefs.SetInt(Keys.GoldCounter, GoldBefore(id));
    }

    /// <summary>A little less than the autopilot earns in the campaign by the start of a level, spent or not.</summary>
    public static int GoldBefore(int level) => 28 * (level - 1) * (level - 1) + 30 * (level - 1);
}
