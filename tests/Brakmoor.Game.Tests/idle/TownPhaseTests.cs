/*
 * Drives a running game to check the town's phase changes, its tutorial, and how the camera and
 * the signs behave. InTown opens a town whose guide has already been dismissed; tests about the
 * opening view or the guide itself start the game by another way. From there a test calls the
 * controllers or taps buttons, lets game time pass with Wait, Step or Until, and then reads Prefs
 * and the town's nodes. The game must be running before the static helpers are used, since they go
 * through its singletons. RestartWith builds the town again, so nodes found before it have to be
 * looked up again.
 */
using static Brakmoor.Game.Tests.TownSetup;

namespace Brakmoor.Game.Tests;

public class TownPhaseTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart it gives the present town and not the closed
    /// one.
    /// </summary>
    static Node TownNode => GameManager.Instance.idleAreaPrefab!;
    static IdlePhaseController Phases => IdlePhaseController.Instance!;

    /// <summary>
    /// FindAll leaves out hidden nodes unless includeHidden is passed, so a bush area that is still
    /// switched off counts as not shown.
    /// </summary>
    static bool IsShown(IdleBuildingType bush) =>
        TownNode.FindAll<BushAreaController>().Exists(area => area.actualBuildingType == bush);

    /// <summary>The shown signs that stand in the middle of the view, clear of the screen's edges and the buttons there.</summary>
    static List<WorldLabel> SignsInMiddle(IdleCameraController camera)
    {
        var signs = TownNode
            .FindAll<WorldLabel>()
            .Where(sign =>
            {
                // Dividing by the screen size gives fractions: on a view 1000 wide, a sign at 500
                // gives 0.5 and counts, while one at 300 or 700 does not.
                var at = camera.idleCamera.WorldToScreen(sign.Node.Position) / Screen.Size;
                return at.X is > 0.3f and < 0.7f && at.Y is > 0.3f and < 0.7f;
            })
            .ToList();
        // Callers run Assert.All over the result or take its first sign; an empty list would let
        // the former pass without checking anything.
        Assert.NotEmpty(signs);
        return signs;
    }

    /// <summary>
    /// Ends a phase by calling the two controllers directly, without playing the quests that lead
    /// to it. The Blacksmith's bushes are checked before and after, so the change is known to come
    /// from the phase.
    /// </summary>
    [Fact]
    public void A_completed_phase_closes_the_doors_opens_the_next_bushes_passes_the_map_and_pays_its_prize()
    {
        using var game = InTown(prepare: () => Prefs.SetInt("BuildBossBuilding", 1));
        Assert.False(IsShown(IdleBuildingType.Blacksmith));

        Phases.SetNextPhaseSettings();
        ControllerMissionSystem.Instance!.InvokePhaseCompletedEvent();
        // The change takes time: two seconds in, the transition is still on screen, and after
        // three more the new bushes have to be there.
        game.Wait(2);
        Assert.True(UIManager.Instance.idleTransitionAnimation!.Node.ActiveSelf);
        game.Wait(3);
        Assert.True(IsShown(IdleBuildingType.Blacksmith));
        Assert.Equal((1, 1), (Prefs.GetInt("IdleActivePhase"), Prefs.GetInt("MAP_COUNT")));
        // The building's limit is one above the phase: 2 here in phase 1, and 3 in phase 2 in the
        // next test.
        Assert.Equal(2, TownPilot.Building(IdleBuildingType.Achievement).upgradeData.upgradeLimit);

        game.Until(() => game.CanTap("CLAIM"), 10);
        Assert.Contains("1000", game.Texts);
        game.Tap("CLAIM");
        // The prize can be claimed once; the button has to be gone or dead right after the tap.
        Assert.False(game.CanTap("CLAIM"));
    }

    [Fact]
    public void Leaving_during_a_phase_change_is_refused_and_a_town_left_mid_change_catches_up_with_its_quests()
    {
        using var game = InTown();
        Phases.SetNextPhaseSettings();
        ControllerMissionSystem.Instance!.InvokePhaseCompletedEvent();
        // One second leaves the transition still running, so the tap on Play falls in the middle
        // of the change and must not lead out of the town.
        game.Wait(1);
        game.Tap("Play").Wait(3);
        Assert.True(TownPilot.IsInTown);

        // A town closed with six bundles done but the phase and map of none.
        game.RestartWith(("IdleLevelEnd_bundleID", 6), ("IdleActivePhase", 0), ("MAP_COUNT", 0))
            .Until(() => TownPilot.IsInTown)
            .Wait(1);
        // Six finished bundles must bring both numbers from 0 to 2 on opening, with no phase event
        // raised by the test.
        Assert.Equal((2, 2), (Prefs.GetInt("IdleActivePhase"), Prefs.GetInt("MAP_COUNT")));
        Assert.Equal(2, IdleAreaController.Instance!.currentMap);
        Assert.Equal(3, TownPilot.Building(IdleBuildingType.Achievement).upgradeData.upgradeLimit);
        Assert.True(IsShown(IdleBuildingType.Statue));
    }

    [Fact]
    public void The_tutorial_darkens_every_bush_but_the_barrack_s_until_a_level_is_won_after_building_it()
    {
        // Starting in phase 3 puts later buildings' bushes in the town too, so there is something
        // to darken besides the barrack's, which has ID 0.
        using var game = InTown(prepare: () => Prefs.SetInt("IdleActivePhase", 3));
        var areas = TownNode.FindAll<BushAreaController>();
        Assert.All(areas.Where(area => area.actualBuildingID > 0), area => Assert.False(area.triggers[0].ActiveSelf));
        Assert.True(areas.Single(area => area.actualBuildingID == 0).triggers[0].ActiveSelf);

        game.RestartWith(("BuiltBarrack", 1), (Keys.LevelCounter, 1), ("IdleLevelEnd_bundleID", 1))
            .Until(() => TownPilot.IsInTown);
        // The areas found earlier belong to the town before the restart.
        areas = TownNode.FindAll<BushAreaController>();
        // Comparing the whole list of lit IDs with [1] also proves that the barrack's own bush, ID
        // 0, has gone dark.
        Assert.Equal([1], areas.Where(area => area.triggers[0].ActiveSelf).Select(area => area.actualBuildingID));
    }

    [Fact]
    public void The_tutorial_points_out_the_barrack_only_once_the_town_s_guide_has_been_read()
    {
        // InfoPanelOpened is left unset and InTown is not used, because the guide has to be open
        // when the test begins.
        var setup = Landing with { Prepare = () => Prefs.SetInt("EnteredIdleArea", 1) };
        using var game = Harness.Start(setup).Until(() => TownPilot.IsInTown).Wait(3);
        var camera = GameManager.Instance.idleAreaPrefab!.FindInChildren<IdleCameraController>()!;
        Assert.True(camera.isFollowing);

        new TownPilot(game).Dismiss();
        // After the guide closes, the camera needs this time to arrive; the position is compared
        // exactly, so a shorter wait would catch it on its way.
        game.Wait(1.6f);
        Assert.Equal(IdleCameraController.BarrackView, camera.Node.LocalPosition);
        Assert.False(camera.isFollowing);
        game.Until(() => camera.isFollowing, 4);
    }

    [Fact]
    public void A_wider_normal_view_from_the_remote_still_shows_every_sign()
    {
        // The road is won first, because Get then leads into the town with its opening camera
        // move. The remote's 90 replaces the normal size, which is 60 in the test of the opening
        // view.
        using var game = Sandbox
            .Running(Sandbox.EmptyRoad().Run(3).Finish(), setup: Landing.With(("idle_zoom_in_ratio", 90)))
            .Tap("Get");
        game.Until(() => TownPilot.IsInTown);
        var camera = GameManager.Instance.idleAreaPrefab!.FindInChildren<IdleCameraController>()!;
        game.Until(() => camera.camAnimationCompleted, 5).Step();
        new TownPilot(game).Dismiss();
        Assert.All(SignsInMiddle(camera), sign => Assert.Equal(1, sign.Color.A));
    }

    [Fact]
    public void A_sign_hides_under_the_town_s_buttons_and_past_the_screen_s_edge_and_shows_again_when_clear()
    {
        using var game = InTown();
        var camera = TownNode.FindInChildren<IdleCameraController>()!;
        game.Until(() => camera.camAnimationCompleted, 5).Step();
        // A following camera would pull the view back to the avatar and undo what Bring does.
        camera.isFollowing = false;
        var sign = SignsInMiddle(camera)[0];
        Assert.Equal(1, sign.Color.A);
        var quests = TownNode.Descendants().First(node => node.Name == "Quests" && node.Find<Button>() is not null);
        var home = camera.Node.Position;

        // Slides the view so that the sign's middle stands on a screen spot.
        void Bring(Vector2 spot)
        {
            var view = camera.Node;
            var at = camera.idleCamera.WorldToScreen(sign.Node.Position);
            // Pixels per world unit, measured by projecting a point one unit to the view's right.
            // With the sign at x 300, the spot at 100 and 10 pixels a unit, the view moves 20
            // units right and the sign lands on 100.
            var perUnit = Vector2.Distance(camera.idleCamera.WorldToScreen(sign.Node.Position + view.Right), at);
            var (right, up) = ((at.X - spot.X) / perUnit, (at.Y - spot.Y) / perUnit);
            view.Position += view.Right * right + view.Up * up;
            game.Step();
        }

        // The centre of the quests button tests the cover by buttons; the right edge at half
        // height leaves half of the sign off the screen.
        foreach (var spot in new[] { Frame.Of(quests).Center, new Vector2(Screen.Width, Screen.Height / 2) })
        {
            Bring(spot);
            Assert.Equal(0, sign.Color.A);
            // Going home between the spots shows that the hiding is undone, and gives the next
            // Bring the same start.
            camera.Node.Position = home;
            game.Step();
            Assert.Equal(1, sign.Color.A);
        }
    }

    [Fact]
    public void The_town_opens_on_the_whole_village_and_each_tutorial_point_frames_its_building()
    {
        using var game = Sandbox.Running(Sandbox.EmptyRoad().Run(3).Finish(), setup: Landing).Tap("Get");
        game.Until(() => TownPilot.IsInTown);
        var camera = GameManager.Instance.idleAreaPrefab!.FindInChildren<IdleCameraController>()!;
        var barrack = TownPilot.Building(IdleBuildingType.Barrack).Node.Position;
        var boss = TownPilot.Building(IdleBuildingType.BossGenerator).Node.Position;

        // Both ends of each building, from the avatar's place at the opening and at the normal size.
        bool Shows(Vector3 at, float margin = 0) =>
            new[] { -8f, 8f }.All(side =>
            {
                // The margin narrows the sides alone, not the top and bottom. Both ends, 8 units
                // left and right of the middle, have to be inside.
                var pixel = camera.idleCamera.WorldToScreen(at + new Vector3(side, 0, 0));
                return pixel.X >= margin
                    && pixel.X <= Screen.Size.X - margin
                    && pixel.Y >= 0
                    && pixel.Y <= Screen.Size.Y;
            });
        Assert.True(Shows(barrack) && Shows(boss));
        // In the wide view the signs would be too small to read, so they wait until the camera has closed in.
        var signs = GameManager.Instance.idleAreaPrefab!.FindAll<WorldLabel>(includeHidden: true);
        game.Step();
        Assert.All(signs, sign => Assert.Equal(0, sign.Color.A));
        game.Until(() => camera.camAnimationCompleted, 5).Step();
        Assert.Equal(60, camera.idleCamera.OrthographicSize, 0.01f);
        // Neither building may be wholly in view at the normal size, which is why the tutorial has
        // to move the camera to them.
        Assert.False(Shows(barrack) || Shows(boss));
        // The town's guide dims the village, and its signs wait under it until it is closed.
        var middle = SignsInMiddle(camera);
        Assert.All(middle, sign => Assert.Equal(0, sign.Color.A));
        new TownPilot(game).Dismiss();
        Assert.All(middle, sign => Assert.Equal(1, sign.Color.A));

        camera.isFollowing = false;
        foreach (
            var (view, building) in new[]
            {
                (IdleCameraController.BarrackView, barrack),
                (IdleCameraController.BossView, boss),
            }
        )
        {
            camera.Node.LocalPosition = view;
            // A margin of a quarter of the width on both sides means that the building has to fit
            // in the middle half of the screen.
            Assert.True(Shows(building, margin: Screen.Size.X / 4));
        }
    }
}
