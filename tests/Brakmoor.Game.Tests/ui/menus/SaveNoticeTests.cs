/*
 * Wins a level while the data folder is frozen against writing, and compares the words on screen
 * with prefs.json on disk, before and after the folder thaws.
 */
namespace Brakmoor.Game.Tests;

public class SaveNoticeTests
{
    const string Notice = "Your progress can't be saved";

    [BrokenDiskFact]
    public void A_level_won_while_the_folder_takes_no_save_is_shown_in_words_and_kept_once_a_save_succeeds()
    {
        using var game = Sandbox.Running();
        var store = Path.Combine(game.DataFolder, "prefs.json");
        Assert.DoesNotContain(Notice, game.Texts);

        using (BrokenDisks.Freeze(game.DataFolder))
        {
            game.PlayToEnd().UntilAnswered(() => game.Texts.Contains(Notice));
            Assert.Contains("The game is not allowed to write there. The game keeps trying.", game.Texts);
            Assert.DoesNotContain("\"LevelCounter\": 1", File.ReadAllText(store));
        }

        // The freeze ended with the using block. Nothing is tapped from here on, so the game's own
        // retry has to write the win and take the notice away.
        game.UntilAnswered(() => !game.Texts.Contains(Notice));
        Assert.Contains("\"LevelCounter\": 1", File.ReadAllText(store));
    }
}
