using System.Text.Json;

namespace Brakmoor.Game.Tests;

public class FullDiskTests
{
    /// <remarks>
    /// A small disk fills page by page, so that a line written as the last page fills up goes in part. The game plays
    /// on the full disk for over a minute, long enough for the files that it keeps by the minute to be written too.
    /// </remarks>
    [BrokenDiskFact(mounts: true)]
    public void A_disk_that_fills_up_in_play_and_empties_again_leaves_every_line_and_every_file_whole()
    {
        using var game = Harness.Start(Sandbox.Plain);
        App.Quit();
        using var disk = BrokenDisks.SmallDisk(game.DataFolder, 300);
        var journal = Path.Combine(game.DataFolder, "journal.jsonl");
        int Lines() => File.ReadAllText(journal).Count(letter => letter == '\n');

        game.Restart().Loaded().Tap("Start");
        using (BrokenDisks.Fill(game.DataFolder))
        {
            game.PlayToEnd().Wait(65);
            Assert.Equal("the disk is full", Prefs.WriteProblem);
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
        }
        var linesWhenFreed = Lines();
        game.UntilAnswered(() => Prefs.WriteProblem is null).GoToLevel(2).Tap("Start").Wait(5);
        App.Quit();

        Assert.True(Lines() > linesWhenFreed, "Nothing was journalled once the disk had room again.");
        foreach (var file in Directory.GetFiles(game.DataFolder, "journal.jsonl*"))
        foreach (var (line, number) in File.ReadAllLines(file).Select((line, index) => (line, index + 1)))
            Assert.True(IsJson(line), $"Line {number} of {Path.GetFileName(file)} is broken: {line}");
        foreach (var file in Directory.GetFiles(game.DataFolder, "prefs*.json"))
            Assert.True(IsJson(File.ReadAllText(file)), $"{Path.GetFileName(file)} is broken.");
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
    }

    static bool IsJson(string text)
    {
        try
        {
            using var parsed = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
