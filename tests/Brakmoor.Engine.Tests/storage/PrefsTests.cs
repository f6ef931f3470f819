/*
 * Tests the key and value store through whole engine runs: values are set, the engine is restarted
 * on the same data folder, and the values, files and log are compared. An action given to a
 * restart changes the folder between two runs, which is how damage, odd files and a killed writer
 * get in. Two tests follow WriteProblem from a failed save to its later success. Main lets the
 * test assembly run as a second process for the crash test.
 */
using System.Diagnostics;

namespace Brakmoor.Engine.Tests;

public class PrefsTests
{
    /// <summary>The writer for the crash test: it keeps two values equal, and saves in every frame.</summary>
    static void Main(string[] args)
    {
        App.Start(new AppOptions(args[0]));
        Scene.Open([new("Empty", _ => { })]);
        // The long string makes each save write some 300 KB, which widens the time in which a kill
        // can land inside a write.
        Prefs.SetString("ballast", new string('x', 300_000));
        Console.WriteLine("writing");
        while (true)
        {
            // AddInt hands back the raised value, so both keys are equal again before each Save; a
            // store in which they differ holds a torn state.
            Prefs.SetInt("bought", Prefs.AddInt("paid", 1));
            Prefs.Save();
            App.Step();
        }
    }

    [Fact]
    public void Values_outlive_a_restart_and_a_read_of_the_wrong_type_gives_the_default()
    {
        using var app = Harness.StartEngine();
        Prefs.SetInt("gold", 7);
        Prefs.SetFloat("height", 2);
        Prefs.SetString("name", "÷ \"x\"");

        app.Restart();

        Assert.Equal((7, 2f, "÷ \"x\""), (Prefs.GetInt("gold"), Prefs.GetFloat("height"), Prefs.GetString("name")));
        Assert.Equal(
            (-1, -1f, "none"),
            (Prefs.GetInt("height", -1), Prefs.GetFloat("gold", -1), Prefs.GetString("gold", "none"))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"gold\": 2")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("null")]
    public void A_damaged_store_is_set_aside_for_the_previous_copy(string damage)
    {
        using var app = Harness.StartEngine();
        Prefs.SetInt("gold", 1);
        app.Restart();
        // The next restart leaves 2 in prefs.json and 1 in the previous copy, so the 1 read at the
        // end must have come from that copy.
        Prefs.SetInt("gold", 2);

        app.Restart(() => File.WriteAllText(Path.Combine(app.DataFolder, "prefs.json"), damage));

        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(app.DataFolder, "prefs.damaged*"))));
        Assert.Contains(app.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("damaged"));
    }

    /// <remarks>
    /// An oversized store is sound JSON with other values, which must not be taken up, nor copied over the previous
    /// copy: a save far larger than play writes was not written by the game.
    /// </remarks>
    [Theory]
    [InlineData(HostileFiles.Pipe)]
    [InlineData(HostileFiles.Device)]
    [InlineData("folder")]
    [InlineData(HostileFiles.Oversized)]
    public void A_store_that_is_no_plain_file_of_a_sane_size_is_set_aside_and_never_waited_on(string kind)
    {
        using var app = Harness.StartEngine();
        Prefs.SetInt("gold", 1);
        app.Restart();
        var (store, previous) = (
            Path.Combine(app.DataFolder, "prefs.json"),
            Path.Combine(app.DataFolder, "prefs.previous.json")
        );
        // An identical previous copy gives the start something sound to fall back on, and its text
        // is kept to prove that it was not overwritten.
        File.Copy(store, previous, overwrite: true);
        var previousText = File.ReadAllText(previous);
        void PutInPlace()
        {
            File.Delete(store);
            if (kind == "folder")
                Directory.CreateDirectory(Path.Combine(store, "inside"));
            else if (kind == HostileFiles.Oversized)
                File.WriteAllText(
                    store,
                    $$$"""{"ints": {"gold": 2}, "floats": {}, "strings": {"name": "{{{new string('x', 2 << 20)}}}"}}"""
                );
            else
                HostileFiles.Put(store, kind);
        }

        HostileFiles.Within(store, () => app.Restart(PutInPlace));

        // Gold 2 or a long name here would mean that the oversized store, with 2,097,152 letters
        // in its name alone, had been read.
        Assert.Equal((1, ""), (Prefs.GetInt("gold"), Prefs.GetString("name")));
        Assert.Single(Directory.GetFileSystemEntries(app.DataFolder, "prefs.damaged*"));
        Assert.True(File.Exists(store));
        Assert.Equal(previousText, File.ReadAllText(previous));
    }

    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("1e39")]
    public void A_stored_number_beyond_what_a_float_holds_reads_as_its_default(string number)
    {
        using var app = Harness.StartEngine();
        // The engine has to be down before the file is written by hand, or its own save could
        // replace the text.
        App.Quit();
        File.WriteAllText(
            Path.Combine(app.DataFolder, "prefs.json"),
            $$$"""{"ints": {"gold": 3}, "floats": {"height": 2, "revenue": {{{number}}}}, "strings": {}}"""
        );

        app.Restart();

        // Only the bad entry is lost: 1e39 lies above the float maximum of about 3.4e38, while
        // gold and height from the same file keep their values.
        Assert.Equal((3, 2f, -1f), (Prefs.GetInt("gold"), Prefs.GetFloat("height"), Prefs.GetFloat("revenue", -1)));
        Assert.Contains(app.Logged, line => line.Message.StartsWith("The saved \"revenue\""));
    }

    [BrokenDiskTheory]
    [InlineData(null)]
    [InlineData("prefs.json")]
    [InlineData("prefs.previous.json")]
    public void A_folder_that_takes_no_save_stops_the_start_in_words(string? damaged)
    {
        using var app = Harness.StartEngine();
        Prefs.SetInt("gold", 1);
        app.Restart();
        App.Quit();
        if (damaged is not null)
            File.WriteAllText(Path.Combine(app.DataFolder, damaged), "{");
        // With the store gone, the damaged previous copy is the only one left to read.
        if (damaged == "prefs.previous.json")
            File.Delete(Path.Combine(app.DataFolder, "prefs.json"));
        // Frozen last, since the files above must still be written, and declared after app so that
        // it is disposed first.
        using var frozen = BrokenDisks.Freeze(app.DataFolder);

        var refusal = Assert.Throws<StartupException>(() => app.Restart());

        Assert.Contains("the game is not allowed to write there", refusal.Message);
        Assert.False(App.IsRunning);
    }

    [BrokenDiskFact(mounts: true)]
    public void A_save_on_a_full_disk_keeps_the_last_good_one_and_goes_through_once_there_is_room()
    {
        using var app = Harness.StartEngine();
        App.Quit();
        // The engine is stopped while the small disk takes the place of its folder, and the
        // restart then creates the store there.
        using var disk = BrokenDisks.SmallDisk(app.DataFolder, 256);
        app.Restart();
        var store = Path.Combine(app.DataFolder, "prefs.json");
        Prefs.SetInt("gold", 1);
        app.UntilAnswered(() => File.ReadAllText(store).Contains("\"gold\": 1"));

        var ballast = BrokenDisks.Fill(app.DataFolder);
        Prefs.SetString("name", new string('x', 4000));
        Prefs.SetInt("gold", 2);
        app.UntilAnswered(() => Prefs.WriteProblem is not null);
        Assert.Equal("the disk is full", Prefs.WriteProblem);
        Assert.Contains("\"gold\": 1", File.ReadAllText(store));
        Assert.False(File.Exists(store + ".tmp"));

        ballast.Dispose();
        // Nothing is set or saved by the test here, so the waiting values must be written by the
        // engine's own retry.
        app.UntilAnswered(() => Prefs.WriteProblem is null);
        Assert.Contains("\"gold\": 2", File.ReadAllText(store));
        app.Restart();
        Assert.Equal((2, 4000), (Prefs.GetInt("gold"), Prefs.GetString("name").Length));
        App.Quit();
    }

    [Fact]
    public void A_change_is_written_unasked_and_a_failed_write_is_reported_and_tried_again()
    {
        using var app = Harness.StartEngine();
        // A save goes through prefs.json.tmp first, so a folder of that name makes the write fail
        // until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(app.DataFolder, "prefs.json.tmp"));

        Prefs.SetInt("gold", 1);
        app.UntilAnswered(() => app.Logged.Exists(line => line.Level == LogLevel.Error));
        Assert.Equal("a folder named prefs.json.tmp is in the way", Prefs.WriteProblem);
        obstacle.Delete();
        app.UntilAnswered(() => Prefs.WriteProblem is null);

        Assert.Contains("\"gold\": 1", File.ReadAllText(Path.Combine(app.DataFolder, "prefs.json")));
    }

    [Fact]
    public void Killing_the_process_while_it_writes_leaves_a_whole_state()
    {
        using var app = Harness.StartEngine();
        var moments = new Random(1);
        void KillAWriter()
        {
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(PrefsTests).Assembly.Location, app.DataFolder])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            Assert.Equal("writing", writer.StandardOutput.ReadLine());
            var started = DateTime.UtcNow;
            // "writing" is printed before the first save, so only a newer write time on the store
            // tells that saving has begun.
            SpinWait.SpinUntil(
                () => File.GetLastWriteTimeUtc(Path.Combine(app.DataFolder, "prefs.json")) > started,
                TimeSpan.FromSeconds(30)
            );
            // Waits 0 to 39 milliseconds more, so that the rounds kill the writer at different
            // points; the fixed seed repeats the same waits.
            Thread.Sleep(moments.Next(40));
            writer.Kill();
            writer.WaitForExit();
        }

        // paid is taken over after each round, so every writer must raise the count further; a
        // store that came back empty would keep the pair equal but fail on this.
        for (var (round, paid) = (0, 0); round < 15; round++, paid = Prefs.GetInt("paid"))
        {
            app.Restart(KillAWriter);
            Assert.Equal(Prefs.GetInt("paid"), Prefs.GetInt("bought"));
            Assert.True(Prefs.GetInt("paid") > paid);
        }
        // A fall back to the previous copy logs a warning, so this also shows that no kill left a
        // damaged store.
        Assert.DoesNotContain(app.Logged, line => line.Level != LogLevel.Info);
    }
}
