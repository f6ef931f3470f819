/*
 * Brings the game to one state per test through the harness and checks that the boxes of chosen
 * nodes do not overlap on screen. At finds a node by the end of its path, Frame.Of gives its
 * laid-out box, and AssertApart compares two boxes in screen pixels. Where the ink of a text
 * matters rather than its box, TextMeasure supplies the lines. Scene, Prefs and the controllers
 * are reached statically, so a harness has to be started before any lookup and kept until the last
 * assertion.
 */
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

    /// <summary>
    /// Looked up afresh on each use, and Single throws unless exactly one visible label carries
    /// this text, so a changed prompt fails loudly.
    /// </summary>
    static Label Prompt => Scene.FindAll<Label>().Single(label => label.Text == "TAP TO START");

    static void AssertApart(Node first, Node second) =>
        AssertApart((first.Path, Frame.Of(first).Bounds), (second.Path, Frame.Of(second).Bounds));

    /// <summary>
    /// Takes boxes rather than nodes, so that a computed box, such as a swollen caption or a
    /// projected world label, can be checked too. The names serve the failure message only.
    /// </summary>
    static void AssertApart(
        (string Name, (Vector2 Min, Vector2 Max) Box) first,
        (string Name, (Vector2 Min, Vector2 Max) Box) second
    )
    {
        var ((name, a), (otherName, b)) = (first, second);
        // On each axis, the nearer of the far edges less the farther of the near edges. Spans 0 to
        // 10 and 8 to 20 give 2, a shared strip; 0 to 10 and 15 to 20 give -5, a gap.
        var overlap = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        // Boxes meet only when they share a strip on both axes. Neighbours in a row overlap in
        // height yet not in width, and touching edges give 0, which passes.
        Assert.False(overlap.X > 0 && overlap.Y > 0, $"{name} {a} meets {otherName} {b}");
    }

    [Fact]
    public void The_pot_marker_of_a_jackpot_run_lies_clear_of_the_outcomes_stars_and_the_top_bar()
    {
        var streak = new Setup().WithPreset("jackpot") with { Prepare = () => Prefs.SetInt(Keys.LevelCounter, 1) };
        using var game = Harness.Start(streak).Wait(0.6f).Tap("StartJackpot").Tap("Start");
        // Declares the win directly instead of playing the level; the wait for the claim button
        // then lets the outcome come up before anything is measured.
        LevelController.instance.LevelSuccess();
        game.Until(() => game.CanTap("Get")).Wait(1);

        var pot = At("Bars/JackpotPot");
        // At falls back on a hidden node when no visible one matches, so without this check a
        // marker that never appeared could pass.
        Assert.True(pot.IsActive);
        var stars = Scene
            .FindAll<Image>()
            .Where(image => image.Picture == Icons.Star && image.Node.IsUnder(At("LevelEnd/Success")))
            .ToList();
        // Guards the loop below: an empty list of stars would let it pass without comparing
        // anything.
        Assert.Equal(3, stars.Count);
        foreach (var star in stars)
            AssertApart(pot, star.Node);
        // These are compared whether or not they are showing at this moment, since At also finds
        // hidden nodes.
        foreach (
            var neighbour in new[]
            {
                "StartScreen/OpenSettings",
                "StartScreen/ShopSlot",
                "Hud/Caption",
                "Bars/Gold",
                "Bars/Medals",
            }
        )
            AssertApart(pot, At(neighbour));
    }

    [Fact]
    public void The_pot_marker_shows_what_is_in_the_pot_as_it_changes_and_the_largest_pot_whole()
    {
        var streak = new Setup().WithPreset("jackpot") with { Prepare = () => Prefs.SetInt(Keys.LevelCounter, 1) };
        using var game = Harness.Start(streak).Wait(0.6f).Tap("StartJackpot").Tap("Start");
        // The level end loads the scene anew, and the marker with it.
        Label Amount() => At("Bars/JackpotPot").FindAll<Label>().Single(label => label.Text != "IN POT");
        Assert.Equal("0", Amount().Text);

        LevelController.instance.LevelSuccess();
        game.Until(() => game.CanTap("Get")).Tap("Get").Wait(1);
        // Without this, a win that added nothing would still match the label, with 0 on both
        // sides.
        Assert.True(JackpotStates.GetJackpotEarnAmount() > 0);
        Assert.Equal($"{JackpotStates.GetJackpotEarnAmount()}", Amount().Text);

        // Set at no smaller a size than the caption above it, and inside the marker.
        JackpotStates.SetJackpotEarnAmount(int.MaxValue);
        // The label is read only after a frame has run, which gives the marker the chance to take
        // up the new amount. At 2147483647 it has ten digits to fit.
        game.Step();
        var (pot, amount) = (At("Bars/JackpotPot"), Amount());
        Assert.Equal($"{int.MaxValue}", amount.Text);
        var measure = Brakmoor.Desktop.TextMeasure.Load();
        // AddLines appends one box of ink per line to the list it is given, so the amount and the
        // caption each need a list of their own.
        var (digits, caption) = (new List<(Vector2 Min, Vector2 Max)>(), new List<(Vector2 Min, Vector2 Max)>());
        measure.AddLines(amount, Frame.Of(amount.Node), digits);
        var label = pot.FindAll<Label>().Single(label => label.Text == "IN POT");
        measure.AddLines(label, Frame.Of(label.Node), caption);
        // Assert.Single returns the one element, so a number wrapped onto a second line fails here
        // before any size is compared.
        var ((low, high), (captionLow, captionHigh), marker) = (
            Assert.Single(digits),
            Assert.Single(caption),
            Frame.Of(pot).Bounds
        );
        // Heights are compared with half a pixel of tolerance: beside a caption 20 pixels high,
        // digits of 19.5 still pass.
        Assert.True(
            high.Y - low.Y >= captionHigh.Y - captionLow.Y - 0.5f,
            $"{low}-{high} set smaller than the caption"
        );
        Assert.True(low.X >= marker.Min.X && high.X <= marker.Max.X, $"{low}-{high} leaves the marker {marker}");

        JackpotStates.ResetJackpot();
        game.Step();
        // The node was fetched before the reset, so this asks whether that same marker has gone,
        // not whether another one can be found.
        Assert.False(pot.IsActive);
    }

    [Fact]
    public void The_save_notice_on_a_levels_outcome_hides_neither_the_outcome_nor_its_buttons()
    {
        using var game = Harness.Start(Sandbox.Plain);
        game.BlockSaves();
        game.Tap("Start").PlayToEnd().Until(() => game.CanTap("Get"));
        // The write problem becomes known some time after the failed save, so it is waited for;
        // two more frames let the notice follow it.
        game.UntilAnswered(() => Prefs.WriteProblem is not null).Step(2);

        var notice = At("SaveNotice/OutcomeNotice");
        // The notice has two forms, and on a level's outcome just this one may show.
        Assert.True(notice.IsActive);
        Assert.False(At("SaveNotice/Notice").IsActive);
        foreach (var part in new[] { "Success/Ribbon", "Claim/Get", "Claim/ClaimMultiplied", "Success/Scores" })
            AssertApart(notice, At(part));
        var banner = At("BannerAd/BannerAd");
        // Asserted first because the distance to a hidden banner would prove nothing about what
        // the player sees.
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
        // Pins the grown size, so the comparisons below cannot pass merely because the button
        // stayed small.
        Assert.Equal(new Vector2(300, 300), button.Get<Rect>().Size);
        foreach (var neighbour in new[] { "StartScreen/StartBigSlot", "StartScreen/AirSupportSlot", "Bars/Medals" })
            AssertApart(button, At(neighbour));
        AssertApart(button, Prompt.Node);
        AssertApart(button, At("StartScreen/AirSupportLevel"));
    }

    [Fact]
    public void The_weapon_offer_and_the_air_support_level_leave_the_scores_the_road_banner_and_the_prompt_clear()
    {
        using var game = Harness.Start(Sandbox.Plain);

        // No level has been played here, so the level end's nodes are measured from the start
        // screen; At finds them even while hidden.
        AssertApart(At("LevelEnd/Card/Ribbon"), At("LevelEnd/Success/Scores"));
        var airSupport = At("StartScreen/AirSupportLevel");
        AssertApart(airSupport, At("Bars/TrackBanner"));
        AssertApart(airSupport, Prompt.Node);
    }

    [Fact]
    public void The_air_support_caption_keeps_off_the_side_buttons_at_the_height_of_its_shake()
    {
        // Where a new player first met it: the basketball event's button beside it, the aircraft's below.
        using var game = Harness.Start(Sandbox.Plain with { Prepare = () => Prefs.SetInt(Keys.LevelCounter, 6) });
        game.Wait(1);
        ManagerLocator.Instance.airSupportController!.SetVisualFeedback();
        var caption = Scene.FindAll<Label>().Single(label => label.Text == "Air Support Coming!");
        var slots = Scene
            .FindAll<Rect>()
            .Select(rect => rect.Node)
            .Where(node => node.Parent?.Name == "StartScreen" && node.Name.EndsWith("Slot") && node.IsActive)
            .ToList();
        // Both neighbours have to be present, or the loop at the end would pass without testing
        // the crowded case.
        Assert.Contains(slots, slot => slot.Name == "EventSlot");
        Assert.Contains(slots, slot => slot.Name == "ShopSlot");

        // Its shake swells it by up to a quarter, by chance: take the whole reach, not the frames this run dealt.
        game.Until(() => !caption.Node.IsActive);
        // Shown again once its own animation is over, so that the box is measured at rest and can
        // be swollen by a known factor.
        caption.Node.SetActive(true);
        var (min, max) = Frame.Of(caption.Node).Bounds;
        // Grows the box by a quarter about its centre: a span of 100 to 300 has middle 200 and
        // reach 125, giving 75 to 325.
        var (middle, reach) = ((min + max) / 2, (max - min) / 2 * 1.25f);
        foreach (var slot in slots)
            AssertApart(("the swollen caption", (middle - reach, middle + reach)), (slot.Path, Frame.Of(slot).Bounds));
    }

    /// <summary>The ink of a world label as the renderer sets it, in pixels from the bottom left.</summary>
    static (Vector2 Min, Vector2 Max) OnScreen(WorldLabel label)
    {
        var world = new WorldPicture();
        world.Capture();
        // Vectors are rows here, so the label's own placement comes first and the camera's view
        // and projection after it.
        var placement = world.Labels.Single(entry => entry.Label == label).World * world.ViewProjection;
        // Set flat, in the label's own units, as the renderer sets it before placing it in the world.
        var ink = new List<(Vector2 Min, Vector2 Max)>();
        var flat = new Label { Text = label.Text, Size = label.Size };
        // The width is the label's own limit, so lines break as they would in the world; the
        // height is left open so that it constrains nothing.
        var box = new Frame(Matrix3x2.Identity, new(label.MaxWidth, float.PositiveInfinity));
        Brakmoor.Desktop.TextMeasure.Load().AddLines(flat, box, ink);
        // Starts inside out, so the first corner replaces both ends.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (min, max) in ink)
        foreach (var corner in new[] { min, max, new(min.X, max.Y), new(max.X, min.Y) })
        {
            // All four corners are projected, since under a tilted camera any of them may turn out
            // to be the outermost.
            var clip = Vector4.Transform(new Vector3(corner, 0), placement);
            // Dividing by W gives -1 to 1 across the screen, which is shifted to 0 to 1 and scaled
            // to pixels. A clip X of 0 lands at half the screen's width.
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return (low, high);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(150)]
    [InlineData(CharacterParent.MostMembers)]
    public void The_squads_count_stays_clear_of_the_start_prompt_however_big_the_squad(int squad)
    {
        using var game = Harness.Start(Sandbox.Plain);
        // One member is there from the start, so a squad of 60 needs 59 more, and a squad of 1
        // spawns none.
        Sandbox.Squad.CharacterSpawn(squad - 1, fromUpgrade: true);
        game.Wait(1.5f);

        var count = Sandbox.Squad.countText;
        // Confirms that the squad really reached the size under test, since the width of the count
        // depends on its digits.
        Assert.Equal(squad.ToString(), count.Text);
        AssertApart(("the count", OnScreen(count)), ("the prompt", Frame.Of(Prompt.Node).Bounds));
    }
}
