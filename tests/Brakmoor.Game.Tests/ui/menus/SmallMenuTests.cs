/*
 * Checks three small pieces of interface: the rating request, the privacy choice and the card
 * carousel. The first two run in the whole game and move through levels or a restart; the carousel
 * is built alone on a bare engine.
 */
namespace Brakmoor.Game.Tests;

public class SmallMenuTests
{
    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "market://details?id=com.vessa.brakmoor")]
    public void The_rating_is_asked_for_once_and_a_good_one_opens_the_store(int stars, string? opened)
    {
        using var game = Harness.Start(Sandbox.Plain.With(("rate_us_offer_active", true), ("rate_us_offer_level", 2)));
        Assert.False(game.CanTap("Star1"));

        Assert.False(game.GoToLevel(2).CanTap("SubmitRating"));
        game.Tap($"Star{stars}").Tap("SubmitRating");

        Assert.Equal(opened, ((LocalUrlOpener)Platform.UrlOpener).LastUrl);
        Assert.False(game.GoToLevel(3).CanTap("Star1"));
    }

    [Fact]
    public void A_privacy_choice_made_from_the_settings_is_kept()
    {
        using var game = Harness.Start(Sandbox.Plain);
        game.Tap("OpenSettings").Tap("OpenPrivacy").Tap("ShareData").Tap("Close");

        game.Restart().Loaded().Tap("OpenSettings").Tap("OpenPrivacy");

        // The single tap on ShareData turned the toggle off, and the restart makes this value come
        // from what was saved.
        Assert.False(Scene.FindAll<ZembraSettingsView>().Single().ccpaToggle.IsOn);
    }

    /// <summary>
    /// Cards lie 300 screen pixels apart and the middle one of three rests at 0.5. A drag of -140
    /// stays short of the halfway 150 and springs back, -160 goes on to 1, and 260 returns to 0. A
    /// lone card stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3, -140, 1, 0.5f)]
    [InlineData(3, -160, 1, 1)]
    [InlineData(3, 260, 1, 0)]
    [InlineData(1, -260, 0, 0)]
    public void The_carousel_starts_on_its_second_card_and_snaps_to_the_nearest(
        int cards,
        float pixels,
        int marker,
        float restsAt
    )
    {
        using var game = Harness.StartEngine();
        var canvas = Ui.NewCanvas("Screen", 0);
        var menu = canvas.Carousel("Cards", At.Fill(), cardSpacing: 300 / canvas.Get<Canvas>().Scale);
        List<int> markers = [];
        menu.setCurrentMarker = markers.Add;
        for (var i = 0; i < cards; i++)
            menu.content.Area("Card");
        Scene.Root.AddChild(canvas);

        game.Step().Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0)).Wait(0.3f);

        Assert.Equal(restsAt, menu.scrollPos);
        Assert.Equal([marker], markers);
        // Turns the resting position back into a card index: 0.5 of the two steps between three
        // cards is card 1, which must stand at full scale.
        Assert.Equal(1, menu.content.Children[(int)(restsAt * (cards - 1))].LocalScale.X);
    }
}
