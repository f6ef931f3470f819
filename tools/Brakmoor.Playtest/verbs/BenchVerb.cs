/*
 * Times the game under several loads and prints one line of figures for each scenario. Run picks
 * the scenarios: Fight steps a Battle of constant size, Gate looks for the slowest frame around a
 * sudden growth of the squad, and Reload repeats a scene load and watches the heap. They run one
 * after another, each disposing of its game before the next starts. The optional window is opened
 * once and shared by the fights that are given it.
 */
using System.Diagnostics;
using Brakmoor.Desktop;

namespace Brakmoor.Playtest;

sealed class BenchVerb() : Verb("bench", "Measures the game's own components under load.")
{
    const int WarmUpFrames = 900,
        MeasuredFrames = 900,
        FramesPerPicture = 5;
    const int Reloads = 200;

    static readonly Option<bool> Draw = new("--draw") { Description = "Also measures the drawing, in a real window." };
    static readonly Option<string> Picture = new("--picture")
    {
        HelpName = "DIR",
        Description = "With --draw, saves what was measured.",
    };

    static readonly Option<string[]> Only = new("--only")
    {
        HelpName = "SCENARIO",
        Description = "Runs only the scenarios named (battle, skirmish, horde, gate, reload). Repeatable.",
    };

    protected override void AddOptions(Command command)
    {
        command.Add(Draw);
        command.Add(Picture);
        command.Add(Only);
    }

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        // Stays null without --draw, and the fights then skip their drawing and their pictures.
        using var window = arguments.GetValue(Draw) ? Window.Open(Window.Portrait) : null;
        var pictures = arguments.GetValue(Picture) is { } folder ? Directory.CreateDirectory(folder).FullName : null;
        var only = arguments.GetValue(Only) ?? [];
        // Naming no scenario runs them all.
        bool Runs(string scenario) => only.Length == 0 || only.Contains(scenario);
        if (Runs("battle"))
            Fight("battle", 150, fireRateLevel: 6, setup, window, pictures);
        if (Runs("skirmish"))
            Fight("skirmish", 40, fireRateLevel: 0, setup, window, pictures);

        // Its bullets have a longer crowd to fly through, so a lower rate keeps four times as many in the air.
        if (Runs("horde"))
            Fight("horde", 600, fireRateLevel: 1, setup, null, null);
        if (Runs("gate"))
            Gate(setup);
        if (Runs("reload"))
            Reload(setup);
        // The figures are only reported, so a slow result does not fail the run.
        return true;
    }

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void Fight(string scenario, int size, int fireRateLevel, Setup setup, Window? window, string? pictures)
    {
        using var battle = new Battle(setup, size, fireRateLevel);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            // These frames are not recorded, so start-up costs stay out of the averages. Drawing
            // one in 60 warms up the window too, 15 times in 900 frames.
            battle.Step();
            if (frame % 60 == 0)
                window?.Draw();
        }

        List<double> simulated = [],
            drawn = [];
        List<(int Stickmen, int Enemies, int Bullets)> counts = [];
        var (bytes, fullCollections, mostCalls) = (0L, GC.CollectionCount(2), 0);
        // Made once, because converting the method on each frame would allocate a delegate inside
        // the measured bytes.
        Action step = battle.Step;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            // Counts this thread's allocations only. The lists below grow after the second
            // reading, so they are not charged to the game.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var milliseconds = Milliseconds(step);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            simulated.Add(milliseconds);
            if (frame % 30 == 0)
                counts.Add(battle.Count());
            // Drawing is timed apart from the simulation, on one frame in five, which gives 180
            // samples.
            if (window is null || frame % FramesPerPicture != 0)
                continue;

            drawn.Add(Milliseconds(() => window.Draw()));
            mostCalls = Math.Max(mostCalls, window.DrawCalls);
        }

        // A dictionary, so that the drawing figures appear only if there was a window. For the
        // 99th percentile the 900 times are sorted and number 900 * 99 / 100 = 891 is taken,
        // counting from 0, which leaves eight after it.
        Dictionary<string, object> line = new()
        {
            ["scenario"] = scenario,
            ["stickmen"] = Math.Round(counts.Average(count => count.Stickmen)),
            ["enemies"] = Math.Round(counts.Average(count => count.Enemies)),
            ["bullets"] = Math.Round(counts.Average(count => count.Bullets)),
            ["sim_ms"] = Math.Round(simulated.Average(), 2),
            ["sim_p99_ms"] = Math.Round(simulated.Order().ElementAt(MeasuredFrames * 99 / 100), 2),
            ["bytes_per_frame"] = bytes / MeasuredFrames,
            ["full_collections"] = GC.CollectionCount(2) - fullCollections,
        };
        if (window is not null)
            (line["draw_ms"], line["draw_calls"]) = (Math.Round(drawn.Average(), 1), mostCalls);
        // Drawn after the last timing, so saving the file costs the figures nothing.
        if (pictures is not null)
            window?.Draw(Path.Combine(pictures, $"{scenario}.png"));
        Print(line);
    }

    /// <summary>
    /// An average would hide a single long frame, so the worst one is kept, with the collections of
    /// the same four seconds beside it.
    /// </summary>
    static void Gate(Setup setup)
    {
        using var game = Harness.StartOn(
            new RoadPlan(Theme.Harbour, Pursuers.Light).Run(40).Gates("x2", "x2").Run(100).Finish(),
            setup
        );
        game.Tap("Start");
        CharacterParent.instance.CharacterSpawn(149, fromUpgrade: false);
        game.Wait(6);

        var (before, worst, collections) = (CharacterParent.instance.characterCount, 0.0, GC.CollectionCount(0));
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
            worst = Math.Max(worst, Milliseconds(() => game.Step()));
        Print(
            new
            {
                scenario = "gate",
                before,
                after = CharacterParent.instance.characterCount,
                worst_ms = Math.Round(worst, 1),
                collections = GC.CollectionCount(0) - collections,
            }
        );
    }

    static void Reload(Setup setup)
    {
        using var game = Harness.Start(setup).GoToLevel(5);
        double ReloadOnce()
        {
            // Emptied on each round, so that kept log lines do not pass for heap growth.
            game.Logged.Clear();
            GameManager.Instance.LoadScene();
            return Milliseconds(() => game.Step(2));
        }

        // The first reload is thrown away, so that what it loads once counts neither in the mean
        // nor as growth.
        ReloadOnce();
        // Forcing a full collection here and after the 200 reloads compares what is still held,
        // not garbage awaiting collection.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var mean = Enumerable.Range(0, Reloads).Average(_ => ReloadOnce());
        var growth = (GC.GetTotalMemory(forceFullCollection: true) - heap) / 1e6;
        // Adding 0 turns a negative zero into a plain one: a change of -0.001 MB rounds to -0 and
        // would print with its sign.
        Print(
            new
            {
                scenario = "reload",
                reload_ms = Math.Round(mean, 1),
                growth_mb = Math.Round(growth, 2) + 0,
            }
        );
    }
}
