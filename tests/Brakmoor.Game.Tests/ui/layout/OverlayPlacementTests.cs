namespace Brakmoor.Game.Tests;

/// <summary>Overlays that used to cover one another, measured on screen as they are laid out.</summary>
public class OverlayPlacementTests
{
    /// <summary>The node whose path ends so, the one shown where two are named alike.</summary>
    static Node At(string path) =>
        Scene
            .FindAll<Rect>(includeHidden: true)
            .Select(rect => rect.Node)
            .Where(node => node.Path.EndsWith(path))
            .OrderByDescending(node => node.IsActive)
            .First();

    static void AssertApart(Node first, Node second)
    {
        var (a, b) = (Frame.Of(first).Bounds, Frame.Of(second).Bounds);
        var overlap = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        Assert.False(overlap.X > 0 && overlap.Y > 0, $"{first.Path} {a} meets {second.Path} {b}");
    }

    [Fact]
    public void The_pot_marker_of_a_jackpot_run_lies_clear_of_the_outcomes_stars_and_the_top_bar()
    {
        var streak = new Setup().WithPreset("jackpot") with { Prepare = () => Prefs.SetInt(Keys.LevelCounter, 1) };
        using var game = Harness.Start(streak).Wait(0.6f).Tap("StartJackpot").Tap("Start");
        LevelController.instance.LevelSuccess();
        game.Until(() => game.CanTap("Get")).Wait(1);

        var pot = At("Bars/JackpotPot");
        Assert.True(pot.IsActive);
        var stars = Scene
            .FindAll<Image>()
            .Where(image => image.Picture == Icons.Star && image.Node.IsUnder(At("LevelEnd/Success")))
            .ToList();
        Assert.Equal(3, stars.Count);
        foreach (var star in stars)
            AssertApart(pot, star.Node);
        foreach (var neighbour in new[] { "StartScreen/OpenSettings", "Hud/Caption", "Bars/Gold", "Bars/Medals" })
            AssertApart(pot, At(neighbour));
    }

    [Fact]
    public void The_save_notice_on_a_levels_outcome_hides_neither_the_outcome_nor_its_buttons()
    {
        using var game = Harness.Start(Sandbox.Plain);
        var inTheWay = new DirectoryInfo(Path.Combine(game.DataFolder, "prefs.json.tmp"));
        game.Until(() =>
        {
            File.Delete(inTheWay.FullName);
            inTheWay.Create();
            return true;
        });
        game.Tap("Start").PlayToEnd().Until(() => game.CanTap("Get"));
        game.UntilAnswered(() => Prefs.WriteProblem is not null).Step(2);

        var notice = At("SaveNotice/OutcomeNotice");
        Assert.True(notice.IsActive);
        Assert.False(At("SaveNotice/Notice").IsActive);
        foreach (var part in new[] { "Success/Ribbon", "Claim/Get", "Claim/ClaimMultiplied", "Success/Scores" })
            AssertApart(notice, At(part));
        var banner = At("BannerAd/BannerAd");
        Assert.True(banner.IsActive);
        AssertApart(notice, banner);
    }

    [Fact]
    public void The_grown_halloween_button_pushes_the_side_buttons_under_it_down_and_keeps_off_the_medal_bar()
    {
        using var game = Harness.Start(
            new Setup()
                .WithPreset("halloween")
                .With(("halloween_unlock_levels", "1*1*5"), ("halloween_active_level", 1))
        );
        game.Wait(1);

        var button = At("StartScreen/EventSlot");
        Assert.Equal(new Vector2(300, 300), button.Get<Rect>().Size);
        foreach (var neighbour in new[] { "StartScreen/StartBigSlot", "StartScreen/AirSupportSlot", "Bars/Medals" })
            AssertApart(button, At(neighbour));
        AssertApart(button, Scene.FindAll<Label>().Single(label => label.Text == "TAP TO START").Node);
        AssertApart(button, At("StartScreen/AirSupportLevel"));
    }

    [Fact]
    public void The_weapon_offer_and_the_air_support_level_leave_the_scores_the_road_banner_and_the_prompt_clear()
    {
        using var game = Harness.Start(Sandbox.Plain);

        AssertApart(At("LevelEnd/Card/Ribbon"), At("LevelEnd/Success/Scores"));
        var airSupport = At("StartScreen/AirSupportLevel");
        AssertApart(airSupport, At("Bars/TrackBanner"));
        AssertApart(airSupport, Scene.FindAll<Label>().Single(label => label.Text == "TAP TO START").Node);
    }
}
