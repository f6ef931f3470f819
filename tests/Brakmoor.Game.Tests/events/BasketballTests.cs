/*
 * Plays the basketball event through its finale: an autopilot enters the event and wins a step,
 * the squad merges into one player, and a tap on a swinging needle decides the dunk. Tests start
 * from that won step, then score, miss or look at the screen while the bar is up. Progress in the
 * event is kept under its own keys, apart from the normal level counter, and is read to tell a
 * scored step from a failed one. Further tests do geometry on the court's meshes and on the line
 * from the camera to the hoop, with the helpers that stand among them.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class BasketballTests
{
    /// <summary>
    /// Looked up again at each use, so that after a scene load it gives the controller that is
    /// current then.
    /// </summary>
    static CustomEventController Events => CustomEventController.Instance!;

    /// <summary>Basketball open from level 1 with two steps on a short quiet road, and the finale on.</summary>
    static Setup Court(string funnel = "103*103") => Sandbox.Court(Plain, funnel);

    /// <summary>Waits for the bar and taps once the needle is well away from the middle.</summary>
    static void Miss(Harness game)
    {
        game.Until(() => game.CanTap("Dunk"));
        var needle = Scene.FindAll<DunkDynamicBar>()[0].indicator;
        // Angles run from 0 to 360 with upright at 0, so this stretch lies at least 30 degrees
        // from the middle on one side and 60 on the other, well outside the 18 that score.
        game.Until(() => needle.Euler.Z is > 30 and < 300).Tap("Dunk");
    }

    /// <summary>
    /// Returns a game that stands at the beginning of the finale, and the caller must dispose of
    /// it. The event has to be entered before Start is tapped, or a normal level would be played.
    /// The checks on the way keep a lost run from looking like a fault of the finale.
    /// </summary>
    static Harness WonStep(Setup setup)
    {
        var game = Harness.Start(setup);
        var pilot = new Autopilot(game);
        Assert.True(pilot.EnterEvent());
        game.Tap("Start");
        Assert.True(pilot.RunToEnd() && LevelController.instance.isSuccess);
        return game;
    }

    [Fact]
    public void The_squad_merges_into_one_grown_player_and_a_dunk_advances_the_funnel_to_the_level_end()
    {
        using var game = WonStep(Court());
        var player = Events.eventLevelEndController.dunkController.basketballPlayerController;
        game.Until(() => game.CanTap("Dunk"));
        Assert.Equal(1, player.Node.LocalScale.X, 3);
        // The members stay in the list but are hidden, since the one player stands for them now.
        Assert.All(CharacterParent.instance.charList, stickman => Assert.False(stickman.Node.ActiveSelf));
        // The reward button must wait for the shot; it appears once the dunk has been scored.
        Assert.False(game.CanTap("Get"));

        Assert.True(new Autopilot(game).TakeTheShot());
        game.Until(() => game.CanTap("Get"));

        Assert.Equal(1, Events.GetActiveLevel());
        // The event's step went from 0 to 1, while the normal level counter must not move.
        Assert.Equal(0, Prefs.GetInt(Keys.LevelCounter));
        game.Tap("Get").Step(3);
        Assert.True(CustomEventController.isPlayingEventLevel);
        // Get leads straight into the second step, whose enemies have this colour.
        Assert.Equal(Color.Hex(0xE0542E), Foe(new(0, 0, 12)).lifeColor);
    }

    [Fact]
    public void The_victory_s_stars_are_not_covered_by_the_event_s_steps()
    {
        using var game = WonStep(Court());
        var strip = Scene.FindAll<EventLevelFunnelController>(includeHidden: true)[0];
        game.Until(() => game.CanTap("Dunk"));
        // Without this check the test could pass on a strip that had not been shown in the first
        // place.
        Assert.True(strip.levelImages[0].Node.IsActive, "the steps show during the finale");

        new Autopilot(game).TakeTheShot();
        game.Until(() => game.CanTap("Get")).Wait(1);

        var stars = UIManager.Instance.panelSuccess.FindAll<Image>().Where(star => star.Picture == Icons.Star).ToList();
        // The count also guards the loop below, which would pass without a look if no star were
        // found.
        Assert.Equal(3, stars.Count);
        var steps = strip.levelImages.Where(step => step.Node.IsActive).Select(step => Frame.Of(step.Node).Bounds);
        foreach (var star in stars.Select(star => Frame.Of(star.Node).Bounds))
            Assert.DoesNotContain(
                steps,
                step => Vector2.LessThanOrEqualAll(step.Min, star.Max) && Vector2.LessThanOrEqualAll(star.Min, step.Max)
            );
    }

    [Fact]
    public void The_last_dunk_completes_the_event_and_its_prize_is_the_baller_skin()
    {
        // With one step in the funnel the first dunk is also the last.
        using var game = WonStep(Court(funnel: "103"));
        new Autopilot(game).TakeTheShot();

        game.Tap("ClaimPrize").Step(3);

        // Completing the event stores the finished mark and sets the step back to 0.
        Assert.Equal(
            (Skins.Baller, 1, 0),
            (
                Prefs.GetInt(Keys.SelectedCharacterItem),
                Prefs.GetInt("finished_event_basketball"),
                Prefs.GetInt("levelInd_event_basketball")
            )
        );
        Assert.False(CustomEventController.isPlayingEventLevel);
    }

    [Fact]
    public void A_miss_offers_one_second_chance_for_an_ad_and_a_second_miss_fails_the_step()
    {
        using var game = WonStep(Court());
        // The node is fetched before the first miss, so the same ball is measured before and after
        // the second chance.
        var ball = Events.eventLevelEndController.dunkController.basketballPlayerController.ballRigidbody.Node;
        game.Until(() => game.CanTap("Dunk"));
        var size = ball.WorldScale;
        Miss(game);
        game.Until(() => game.CanTap("SecondChanceAd"));
        game.Tap("SecondChanceAd").WatchAd();

        // The ball is back in the player's hand at the size it had, not at its size in the world on top of that.
        game.Until(() => game.CanTap("Dunk"));
        Assert.Equal(size.X, ball.WorldScale.X, 3);
        Miss(game);
        game.Until(() => game.CanTap("Get"));

        // The offer is made once for a step, so the second miss goes to the fail screen.
        Assert.False(game.CanTap("SecondChanceAd"));
        Assert.True(UIManager.Instance.panelFail.IsActive);
        Assert.Equal(0, Events.GetActiveLevel());
        game.Tap("Get").Step(3);
        Assert.True(CustomEventController.isPlayingEventLevel);
        // The step index is still 0, and Get plays the same level of the event again.
        Assert.Equal(103, GameLevelManager.instance.GetActiveLevelID());
    }

    [Fact]
    public void No_thanks_after_a_miss_opens_the_fail_screen()
    {
        using var game = WonStep(Court());
        Miss(game);
        game.Until(() => game.CanTap("SecondChanceAd")).Wait(1.6f).Tap("Close");

        game.Until(() => UIManager.Instance.panelFail.IsActive);
        Assert.Equal(0, Events.GetActiveLevel());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(40)]
    [InlineData(150)]
    public void While_the_needle_swings_the_camera_sees_the_hoop_over_a_clear_court_whatever_the_squad(int squad)
    {
        // The squad's size is varied because the finale begins from it, and the view has to stay
        // clear for a few as for many.
        using var game = WonStep(Court().With(("basketball_starting_stickman_count", squad)));
        var camera = Camera.Main!;
        var hoop = Events.eventLevelEndController.dunkController.pot;
        // The ring, where the player aims, in the hoop's own space.
        var ring = new Vector3(0, 3.9f, -1.85f);
        game.Until(() => game.CanTap("Dunk"), 30);

        // The camera swings round behind the player and out to one side over the next few seconds.
        for (var look = 0; look < 25; look++)
        {
            game.Wait(0.2f);
            var aim = hoop.ToWorld(ring);
            var seen = camera.WorldToScreen(aim);
            Assert.True(game.CanTap("Dunk"), "the needle is up");
            // A point behind the camera can still be projected to a place on the screen, so the
            // range checks below mean nothing without this one.
            Assert.True(Vector3.Dot(aim - camera.Node.Position, camera.Node.Forward) > 0, "the hoop lies ahead");
            Assert.InRange(seen.X, 0, Screen.Size.X);
            Assert.InRange(seen.Y, 0, Screen.Size.Y);
            // The hoop itself is left out of the search, as the ring would otherwise be hidden by
            // its own parts.
            Assert.Null(FirstInTheWay(camera.Node.Position, aim, hoop));
        }
    }

    [Fact]
    public void The_bar_asks_for_the_shot_only_once_the_ring_shows_clear_of_the_dial()
    {
        using var game = WonStep(Court());
        var finale = Events.eventLevelEndController;
        var (bar, hoop) = (finale.dunkDynamicBar, finale.dunkController.pot);
        game.Until(() => bar.Node.IsActive, 30);

        // The camera is still swinging round to the court: the dial is up, and the ring lies behind it for a while.
        var frames = 0;
        // Steps one frame at a time until the bar takes a tap, and checks in the frames before it
        // that the prompt is not shown. The limit of ten seconds makes a bar that stays shut fail
        // the test instead of hanging it.
        for (; !game.CanTap("Dunk"); frames++)
        {
            Assert.InRange(frames, 0, 10 * Time.FramesPerSecond);
            Assert.DoesNotContain("TAP TO DUNK!", game.Texts);
            game.Step();
        }
        // More than half a second must pass, which shows that the bar really waited and was not
        // open from its first frame.
        Assert.True(frames > Time.FramesPerSecond / 2, $"the bar took a tap after {frames} frames");

        // The dial is the upper half of its square.
        var ring = Camera.Main!.WorldToScreen(hoop.ToWorld(new Vector3(0, 3.9f, -1.85f)));
        var (min, max) = Frame.Of(bar.dial!.Node).Bounds;
        // Heights grow upwards on the screen, so raising the lower edge to the middle keeps the
        // upper half.
        min.Y = (min.Y + max.Y) / 2;
        Assert.False(
            Vector2.LessThanOrEqualAll(min, ring) && Vector2.LessThanOrEqualAll(ring, max),
            "the ring is behind the dial"
        );
        // Being clear of the dial is not enough, as a ring outside the screen would be clear of it
        // too.
        Assert.True(Vector2.LessThanOrEqualAll(Vector2.Zero, ring) && Vector2.LessThanOrEqualAll(ring, Screen.Size));
        Assert.Contains("TAP TO DUNK!", game.Texts);
    }

    [Fact]
    public void No_two_faces_of_the_court_in_different_colours_lie_in_one_plane_over_each_other()
    {
        using var game = Harness.Start(Court());
        var court = Events.eventLevelEndController.dunkController.Node;
        // Hidden nodes are included because the court is not shown at the start. Faces are
        // compared within one mesh, where heights share the same space.
        foreach (var renderer in court.FindAll<MeshRenderer>(includeHidden: true))
        {
            var faces = UpwardFaces(renderer.Mesh);
            for (var i = 0; i < faces.Count; i++)
            for (var j = i + 1; j < faces.Count; j++)
            {
                var (a, b) = (faces[i], faces[j]);
                // Along an axis the shared length is the smaller end less the larger start: 0 to 2
                // and 1 to 3 share 2 - 1 = 1, while 0 to 1 and 1 to 2 share 0. A hundredth is
                // allowed, so neighbours that meet at an edge pass.
                var overlap = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
                Assert.False(
                    a.Color != b.Color
                        && MathF.Abs(a.Height - b.Height) < 0.005f
                        && overlap.X > 0.01f
                        && overlap.Y > 0.01f,
                    $"{renderer.Node.Path}: two tops at {a.Height} fight over the same pixels"
                );
            }
        }
    }

    /// <summary>The triangles of a mesh that face straight up: their height, colour and extent on the ground.</summary>
    static List<(float Height, Color Color, Vector2 Min, Vector2 Max)> UpwardFaces(Mesh mesh)
    {
        var faces = new List<(float, Color, Vector2, Vector2)>();
        // Three indices in a row make one triangle.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            // The normal's height is the cosine of its tilt, so 0.999 lets through faces within
            // about 2.6 degrees of level. That is flat enough for the height of one corner to
            // stand for the whole triangle. Faces that look down have a negative value and are
            // skipped.
            if (normal.Y < 0.999f)
                continue;
            // Drops the height and keeps X and Z, which gives the place on the ground.
            Vector2 Flat(Vertex v) => new(v.Position.X, v.Position.Z);
            faces.Add(
                (
                    a.Position.Y,
                    a.Color,
                    Vector2.Min(Flat(a), Vector2.Min(Flat(b), Flat(c))),
                    Vector2.Max(Flat(a), Vector2.Max(Flat(b), Flat(c)))
                )
            );
        }
        return faces;
    }

    /// <summary>The path of an opaque object that a solid surface of it crosses between the eye and a point.</summary>
    static string? FirstInTheWay(Vector3 eye, Vector3 point, Node target)
    {
        // Goes through the scene in its own order, so the path returned is the first one found and
        // not the nearest to the eye; null means that the view is clear.
        foreach (var renderer in Scene.FindAll<MeshRenderer>())
        {
            if (!renderer.Enabled || !renderer.Node.IsActive || renderer.Node.IsUnder(target))
                continue;
            // Other surfaces are passed over, since a player could see the ring through them.
            if (renderer.Material.Surface is not (Surface.Opaque or Surface.Seams))
                continue;

            var (mesh, world) = (renderer.Mesh, renderer.Node.WorldMatrix);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                // Corners are stored in the mesh's own space, while the eye and the point are in
                // the world's, so they are moved before the test.
                var a = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, world);
                var b = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, world);
                var c = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, world);
                if (Crosses(eye, point, a, b, c))
                    return renderer.Node.Path;
            }
        }
        return null;
    }

    /// <summary>Whether the segment from <paramref name="from"/> to <paramref name="to"/> passes through a triangle.</summary>
    static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        // The Möller–Trumbore test: u and v place the hit within the triangle along its two edges
        // from a, and t is the share of the way from one end to the other.
        var (along, ab, ac) = (to - from, b - a, c - a);
        var p = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, p);
        // A value near zero means that the segment runs along the triangle's plane, and dividing
        // by it would give useless numbers. The sign is ignored, so a face blocks the view from
        // its back as well.
        if (MathF.Abs(det) < 1e-7f)
            return false;
        var s = from - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(along, q) / det;
        var t = Vector3.Dot(ac, q) / det;
        // A hit lies inside when u and v are not negative and add up to at most 1. The ends of the
        // segment are left out, so a surface that merely touches the eye or the point does not
        // count.
        return u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 1;
    }

    /// <summary>
    /// Angles go round at 360, so 342 is 18 degrees to the other side and 350 is 10. The edge
    /// itself scores.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(350, true)]
    [InlineData(342, true)]
    [InlineData(18, true)]
    [InlineData(20, false)]
    [InlineData(330, false)]
    public void The_needle_scores_within_18_degrees_of_upright(float angle, bool scores) =>
        Assert.Equal(scores, DunkDynamicBar.IsInZone(angle, winValue: 18));

    /// <summary>
    /// The needle is slowed right down and tapped as it passes an angle, through the real bar, so that the tap lands
    /// within a fraction of a degree of it: the zone's edge lies at 18 degrees either side of upright.
    /// </summary>
    [Theory]
    [InlineData(17, true)]
    [InlineData(-17, true)]
    [InlineData(19, false)]
    [InlineData(-19, false)]
    public void A_tap_scores_up_to_18_degrees_either_side_of_upright_and_misses_past_them(float angle, bool scores)
    {
        using var game = WonStep(Court().With(("basketball_dunk_arrow_pace", 0.05)));
        game.Until(() => game.CanTap("Dunk"));
        var needle = Scene.FindAll<DunkDynamicBar>()[0].indicator;
        // Turns the range of 0 to 360 into one around zero, so 343 becomes -17 and can be compared
        // with the angle asked for.
        float Angle() => needle.Euler.Z > 180 ? needle.Euler.Z - 360 : needle.Euler.Z;
        // The tap comes within 0.1 degrees of the angle, so 17 stays inside the zone and 19
        // outside. The long limit is there because the needle is so slow.
        game.Until(() => MathF.Abs(Angle() - angle) < 0.1f, 120).Tap("Dunk");

        game.Until(() => game.CanTap(scores ? "Get" : "SecondChanceAd"), 20);
        Assert.Equal(scores ? 1 : 0, Events.GetActiveLevel());
    }

    [Fact]
    public void On_the_event_s_strip_a_step_won_reads_apart_from_the_one_played_and_the_ones_to_come()
    {
        using var game = Harness.Start(Court("103*103*103"));
        Assert.True(new Autopilot(game).EnterEvent());
        // The step is written straight to the save and the scene loaded again, which puts the
        // strip at its second step without playing the first.
        Prefs.SetInt("levelInd_event_basketball", 1);
        GameManager.Instance.LoadScene();
        game.Step(3);

        var strip = Scene.FindAll<EventLevelFunnelController>(includeHidden: true)[0];
        strip.OpenLevelFunnel();
        // With the index at 1, place 0 is won, place 1 is being played and place 2 is still to
        // come.
        var (won, played, next) = (strip.levelImages[0], strip.levelImages[1], strip.levelImages[2]);
        Assert.All([won, played, next], step => Assert.True(step.Node.IsActive));
        Assert.Equal(strip.activeLevelSprite, played.Picture);
        Assert.Equal(strip.normalLevelSprite, next.Picture);
        Assert.NotEqual(next.Picture, won.Picture);
        Assert.NotEqual(played.Picture, won.Picture);
    }

    [Fact]
    public void The_finale_s_numbers_follow_the_squad_and_the_pace()
    {
        Assert.Equal(1.9f, EventLevelEndController.MergeSeconds(0.4f, 0.05f, 20), 4);
        // One swing takes 1 / pace seconds: 1 / 0.4 = 2.5.
        Assert.Equal(2.5f, DunkDynamicBar.SwingSeconds(0.4f), 4);
        Assert.Equal(0.2f, BasketballPlayerController.GrownScale(0.1f, 0.1f), 4);
        // Growth adds the step to the scale but stops at full size: 0.95 + 0.1 would be 1.05.
        Assert.Equal(1, BasketballPlayerController.GrownScale(0.95f, 0.1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Event_steps_are_lit_by_the_dusk_and_their_enemies_wear_each_step_s_kit_and_the_normal_levels_do_not(
        bool isWeakMachine
    )
    {
        var setup = Court("103*103*103").With(("is_basketball_shader_changable", true));
        using var game = Harness.Start(
            setup with
            {
                Prepare = setup.Prepare + (() => DeviceQualityManager.IsLowQuality = isWeakMachine),
            }
        );
        var pilot = new Autopilot(game);
        // Taken before the event is entered, so that the changes below can be put down to it.
        Assert.Equal((Pattern.None, null), (Enemies.Material.Pattern, KeyLight.Current));

        Assert.True(pilot.EnterEvent());
        var light = KeyLight.Current!;
        Assert.Equal(Color.Hex(0xFF9A52), light.Color);
        Assert.True(light.ToLight.Y > 0 && light.ToLight.Y < 0.5f, "a low sun");
        Assert.Equal((Pattern.Stripes, isWeakMachine), (Enemies.Material.Pattern, Enemies.Material.IsUnlit));
        Prefs.SetInt("levelInd_event_basketball", 1);
        GameManager.Instance.LoadScene();
        game.Step(3);
        Assert.Equal(Pattern.Hoops, Enemies.Material.Pattern);
        // On a weak machine the colour is left unset, though the pattern still changes with the
        // step.
        Assert.Equal(isWeakMachine ? null : Color.Hex(0xE0542E), CustomEventController.EnemyColor);

        game.Tap("EventButton").Step(3);
        Assert.False(CustomEventController.isPlayingEventLevel);
        // The enemies' material and the key light are shared by event and normal levels, so
        // leaving the event has to put them back, or the kit would show up in normal play.
        Assert.Equal(
            (Pattern.None, false, null),
            (Enemies.Material.Pattern, Enemies.Material.IsUnlit, KeyLight.Current)
        );
        Assert.Null(CustomEventController.EnemyColor);
    }
}
