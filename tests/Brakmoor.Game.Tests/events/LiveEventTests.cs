using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class LiveEventTests
{
    static CustomEventController Events => CustomEventController.Instance!;

    /// <summary>The colour event alone, open from level 1, with one ad to enter and two short steps.</summary>
    static Setup ColorEvent(params (string Key, object? Value)[] more) =>
        Plain
            .WithPreset("colormatch")
            .With(
                ("colormatch_active_level", 1),
                ("colormatch_force_landing_levels", "0"),
                ("colormatch_level_funnel", "108*109"),
                ("enemy_jersey_on", false)
            )
            .With(more);

    [Fact]
    public void The_entry_opens_by_itself_and_from_the_button_its_ads_unlock_play_and_the_step_is_the_event_s_own_level()
    {
        using var game = Harness.Start(ColorEvent(("colormatch_entrance_rw_amount", 2)));
        game.Until(() => game.CanTap("WatchEventAd")).Wait(2.6f).Tap("Close");
        game.Tap("EventButton").Until(() => game.CanTap("WatchEventAd"));
        Assert.Contains("0/2", game.Texts);

        game.Tap("WatchEventAd").WatchAd().Tap("WatchEventAd").WatchAd();
        Assert.Contains("2/2", game.Texts);
        game.Tap("PlayEvent").Step(3);

        Assert.True(CustomEventController.isPlayingEventLevel);
        Assert.Equal(108, GameLevelManager.instance.GetActiveLevelID());
        Assert.Equal(Skins.Painter, GameManager.Instance.selectedChar);
        Assert.Contains(ControllerCustomEventButton.ExitText, game.Texts);
    }
}
