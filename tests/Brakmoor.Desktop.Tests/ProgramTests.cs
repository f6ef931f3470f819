/*
 * Runs the real program against a temporary data folder and judges it from outside. The window
 * tests click and drag with the mouse, then wait for pixels of a certain colour or for stored
 * values before the next step, so their order matters. The refusal tests start the program with
 * something wrong and expect exit code 2 and one line of error output. Tests with broken disks
 * undo the damage through using blocks, so that Dispose can delete the folder afterwards.
 */
namespace Brakmoor.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the saves of another.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("brakmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void Level_one_is_played_with_the_real_mouse_and_kept_after_a_termination()
    {
        using var game = new RunningGame(folder);
        // Finds the squad by its blue pixels in an area 400 wide and 70 high, starting at (70,
        // 490).
        List<(int X, int Y)> Squad() =>
            game.Pixels(70, 490, 400, 70, (r, g, b) => r < 80 && g is > 90 and < 160 && b > 190);

        AwaitStartScreen(game);
        game.Until("a stickman", () => Squad().Count is > 100 and < 3000);
        Thread.Sleep(1000);
        // The squad starts within 15 pixels of x = 270. That keeps the later test for more than
        // 310 from passing before any steering.
        Assert.InRange(Squad().Average(pixel => pixel.X), 255, 285);

        // The button stays down until the mouseup below, so the moves in between are one drag.
        game.Mouse(270, 700, "mousedown", "1");
        game.Until("the level start", () => game.Stored("zembra_level_start_count") == 1);
        // Moves 60 pixels in four steps with pauses, so the game can see the drag on the way and
        // not just its end.
        foreach (var x in (int[])[285, 300, 315, 330])
            game.Mouse(x, 700, "sleep", "0.1");
        game.Until(
            "the squad steered to the right",
            () => Squad() is { Count: > 100 } squad && squad.Average(pixel => pixel.X) > 310
        );
        game.Mouse(330, 700, "mouseup", "1");

        game.Until("the win", () => game.Stored("LevelCounter") == 1);
        // The click is repeated during the wait, since the moment when the button starts to
        // respond is not known.
        game.Until(
            "the gold",
            () => game.Stored("GoldCounter") > 0,
            meanwhile: () => game.Mouse(270, 815, "click", "1")
        );
        game.Terminate();

        // Termination must count as a normal end: code 0 and nothing on the error output. The
        // journal is read after that, when its last entry should be there.
        Assert.Equal((0, ""), game.Ending());
        Assert.Contains("app_closed", File.ReadAllText(Path.Combine(folder, "journal.jsonl")));
    }

    [WindowFact]
    public void A_click_too_brief_for_a_frame_reaches_the_game_once()
    {
        using var game = new RunningGame(folder);
        // The area has 340 × 20 = 6800 pixels, of which more than 4000 must have the panel's pale
        // colour.
        bool IsSettingsOpen() =>
            game.Pixels(100, 605, 340, 20, (r, g, b) => r > 250 && g is > 238 and < 252 && b is > 212 and < 232).Count
            > 4000;
        AwaitStartScreen(game);
        Thread.Sleep(1000);

        game.Mouse(45, 42, "click", "1");
        game.Until("the settings", IsSettingsOpen);
        // The sound button is a toggle, which makes a double count visible: two presses would put
        // the setting back where it was. The brief click must turn it off, and the held one below
        // must turn it on again.
        game.Mouse(195, 444, "click", "1");
        game.Until("the sound switched off", () => game.Stored("Sound") == 0);
        game.Mouse(195, 444, "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        game.Until("the sound switched on by a held click", () => game.Stored("Sound") == 1);
        game.Mouse(446, 338, "click", "1");
        game.Until("the settings closed", () => !IsSettingsOpen());
        game.Mouse(270, 700, "click", "1");
        game.Until("the level start", () => game.Stored("zembra_level_start_count") == 1);
    }

    /// <remarks>The program is started with --data and, unless the case gives one, --seed.</remarks>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--seed wants a whole number, not \"many\"", "--seed", "many")]
    [InlineData("--seed wants a whole number.", "--seed")]
    [InlineData("--seed is given more than once", "--seed", "5", "--seed")]
    [InlineData("--data is given more than once", "--data")]
    [InlineData("--editor is given more than once", "--editor", "--editor")]
    [InlineData("--remote wants a JSON file or a preset's name each time", "--remote", "developer", "--remote")]
    [InlineData("nowhere.json", "--remote", "nowhere.json")]
    public void A_wrong_argument_is_one_line(string named, params string[] arguments) =>
        AssertRefused(new(folder, false, arguments), named);

    [Fact]
    public void A_data_folder_that_is_taken_or_unusable_is_one_line()
    {
        // Stays open to the end of the test, so its data folder is still taken when the second
        // program asks for it.
        using var first = Harness.StartEngine();
        File.WriteAllText(Path.Combine(folder, "file"), "");

        AssertRefused(new(first.DataFolder), "Another instance");
        AssertRefused(
            new(Path.Combine(folder, "file", "below")),
            $"cannot be used: {Path.Combine(folder, "file")} is a file, not a folder."
        );
    }

    [BrokenDiskFact(mounts: true)]
    public void A_data_folder_that_takes_no_save_is_one_line_that_says_why()
    {
        // A folder that was used before: its lock file is there.
        var (used, view, small, blocked) = (Sub("used"), Sub("view"), Sub("small"), Sub("blocked"));
        File.WriteAllText(Path.Combine(used, ".lock"), "");
        // Also creates the blocked folder itself. The inner folder takes the name that the refusal
        // below reports as being in the way.
        Directory.CreateDirectory(Path.Combine(blocked, "prefs.json.tmp"));

        // The freeze ends with this block. The next case shows the same folder through a read-only
        // view, and must fail for that reason and not for this one.
        using (BrokenDisks.Freeze(used))
            AssertRefused(new(used, false), $"The game cannot save in the data folder {used}: the game is not allowed");
        using (BrokenDisks.ReadOnlyView(used, view))
            AssertRefused(new(view, false), $"The data folder {view} cannot be used: the disk is read-only.");
        // The using blocks are undone in reverse: the filling goes first, then the disk that holds
        // it.
        using (BrokenDisks.SmallDisk(small, 64))
        using (BrokenDisks.Fill(small))
            AssertRefused(new(small, false), "the disk is full.");
        AssertRefused(new(blocked, false), "a folder named prefs.json.tmp is in the way.");
    }

    [WindowFact(breaksDisks: true)]
    public void Quitting_while_the_folder_takes_no_save_says_so_and_fails()
    {
        using var game = new RunningGame(folder);
        AwaitStartScreen(game);
        Thread.Sleep(1000);

        // The folder is frozen after the start, as a frozen one would be refused at once with code
        // 2.
        using (BrokenDisks.Freeze(folder))
        {
            // Opens the settings and switches the sound, which gives the game a change it cannot
            // save.
            game.Mouse(45, 42, "click", "1");
            game.Mouse(195, 444, "sleep", "1", "click", "1");
            game.Until(
                "the notice's warning sign",
                () => game.Pixels(110, 135, 50, 50, (r, g, b) => r > 240 && g is > 180 and < 220 && b < 90).Count > 400
            );
            // Still inside the freeze, so the last save on quitting fails as well. The code is
            // then 1, apart from the 2 of a refused start.
            game.Terminate();
            var (code, errors) = game.Ending();

            Assert.Equal(1, code);
            Assert.Equal(
                "Brakmoor: Your progress since the last save is lost: the game is not allowed to write there.",
                Assert.Single(errors.Trim().Split('\n'))
            );
        }
    }

    [WindowFact]
    public void No_display_is_one_line() => AssertRefused(new(folder, hasDisplay: false), "no display");

    /// <summary>The title, then the pale road of level 1 behind it.</summary>
    static void AwaitStartScreen(RunningGame game)
    {
        // Title and road are awaited in turn. The road must fill more than 30,000 of 300 × 150 =
        // 45,000 pixels, so a small pale patch is not enough.
        game.Until(
            "the title",
            () => game.Pixels(0, 150, 540, 100, (r, g, b) => r > 240 && g is > 180 and < 220 && b < 90).Count > 5000
        );
        game.Until(
            "a pale road",
            () => game.Pixels(120, 250, 300, 150, (r, g, b) => r > 215 && g > 205 && b > 180).Count > 30_000
        );
    }

    /// <summary>
    /// Lies inside the test's folder, so Dispose removes it too.
    /// </summary>
    string Sub(string name) => Directory.CreateDirectory(Path.Combine(folder, name)).FullName;

    static void AssertRefused(RunningGame game, string reason)
    {
        // Disposes the game even when an assertion fails.
        using (game)
        {
            var (code, errors) = game.Ending();
            Assert.Equal(2, code);
            // Trim drops the final line break, which would otherwise count as a second line. Empty
            // output still gives one empty string, and then fails on the missing reason.
            Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        }
    }
}
