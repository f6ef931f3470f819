/*
 * Drives the developer console, the speed keys and the creative panel by tapping and pressing as a
 * user would, then reads the game's state. The plain setup must offer none of these tools, while
 * the developer preset and the creative_build setting open them.
 */
namespace Brakmoor.Game.Tests;

public class DeveloperTests
{
    static Harness WithConsole() => Harness.Start(Sandbox.Plain.WithPreset("developer"));

    [Fact]
    public void A_player_has_no_console_no_speed_keys_and_no_creative_panel()
    {
        using var game = Harness.Start(Sandbox.Plain).PressKey(Key.A);

        Assert.Equal(1, Time.Scale);
        Assert.False(game.CanTap("OpenConsole") || game.CanTap("OpenCreative"));
    }

    [Fact]
    public void The_speed_keys_stop_at_a_standstill()
    {
        // Scale goes 1, 0, 0, 1, 2. Without the stop at zero the second S would give -1 and the
        // two presses of A would end at 1.
        using var game = WithConsole().PressKey(Key.S).PressKey(Key.S).PressKey(Key.A).PressKey(Key.A);

        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void A_custom_level_is_played_and_passing_it_stores_it()
    {
        using var game = WithConsole();
        game.Tap("OpenConsole").Tap("CustomLevel").Tap("Restart level").Step(2);
        Assert.Contains("Level 51", game.Texts);
        // Jumping to a custom level leaves the stored progress alone; passing that level is what
        // moves it on.
        Assert.Equal(0, Prefs.GetInt(Keys.LevelCounter));

        game.Tap("OpenConsole").Tap("CustomLevel").Tap("Pass level").Step(2);

        Assert.Equal(52, GameManager.Instance.DisplayedLevel);
    }

    [Fact]
    public void A_level_won_from_the_console_is_won_once_and_leads_on()
    {
        using var game = WithConsole();
        var wins = 0;
        GameManager.OnLevelCompleted += () => wins++;

        // The second win arrives while the level is already over and must not raise the event
        // again or skip a level.
        game.Tap("OpenConsole").Tap("Win level").Tap("OpenConsole").Tap("Win level").Tap("Get").Step(2);

        Assert.Equal((1, 2), (wins, GameManager.Instance.DisplayedLevel));
    }

    [Fact]
    public void The_creative_build_has_its_gold_from_the_first_start_and_keeps_its_camera_until_it_is_reset()
    {
        using var game = Harness.Start(Sandbox.Plain with { Settings = [("creative_build", "true")] });
        Assert.Equal(VessaGamesManager.CreativeGold, Prefs.GetInt(Keys.GoldCounter));
        Assert.Equal("Selected", Prefs.GetString(Keys.WeaponItem(0)));
        game.Tap("OpenCreative").Tap("Pitch").GoToLevel(1);
        // The pitch set in level one's scene has to survive the load of another level; the reset
        // below brings back 50.
        Assert.Equal(45, GameManager.Instance.cameraMovement.rotationXValue, tolerance: 0.1f);

        game.Tap("OpenCreative").Tap("ResetCamera").Step(2);

        Assert.Equal(50, GameManager.Instance.cameraMovement.rotationXValue);
    }
}
