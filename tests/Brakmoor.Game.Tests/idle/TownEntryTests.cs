/*
 * Checks the way from a won level into the town and a first visit there, from the squad crossing
 * the bridge to building, repairing and finding it all again. Survivors cross as runners, burst
 * into medals on the piles, and the avatar carries those medals to a building's slot. Restarts in
 * between show which parts of the town are stored. The last two tests cover the walking stick and
 * how tall piles and signs are drawn, measured as boxes on screen by Around and Meet.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class TownEntryTests
{
    static readonly Setup Landing = TownSetup.Landing;

    [Fact]
    public void A_won_level_leads_over_the_bridge_where_its_squad_becomes_medals_on_three_piles()
    {
        using var game = Running(EmptyRoad().Run(3).Finish(), squad: 7, setup: Landing).Tap("Get");

        // The seven survivors run over the bridge as free bodies and burst at the piles' edge, none left behind.
        game.Until(() => TownPilot.IsInTown).Until(() => Runners.Count > 0, 2);
        Assert.Equal(7, Runners.Count);
        Assert.All(Runners, runner => Assert.False(runner.rb.IsKinematic || runner.capsuleCol.IsTrigger));
        game.Until(() => Runners.Count == 0, ControllerMedalTransition.RunSeconds + 1);
        game.Wait(1);

        var piles = GameManager.Instance.idleAreaPrefab!.FindAll<MedalController>().Select(pile => pile.Count);
        // Seven medals are dealt out in turn over three piles, which gives 3, 2 and 2.
        Assert.Equal([3, 2, 2], piles);
        Assert.True(IdleAreaController.IsIdleEntered());
        Assert.Same(IdleAreaController.Instance, ManagerLocator.Instance.idleAreaController);

        // The medals left on the piles wait there for the next visit, which needs no bridge.
        game.Restart().Loaded().Until(() => TownPilot.IsInTown);
        // The piles are looked up again because the earlier list holds those of the town before
        // the restart.
        piles = GameManager.Instance.idleAreaPrefab!.FindAll<MedalController>().Select(pile => pile.Count);
        Assert.Equal([3, 2, 2], piles);
        Assert.Same(IdleAreaController.Instance, ManagerLocator.Instance.idleAreaController);
    }

    [Fact]
    public void The_developer_s_win_on_the_road_sends_the_whole_squad_over_the_bridge()
    {
        var setup = Landing.With(("developer_console_active", true));
        // The road is long so that the squad cannot reach the finish by itself within the second
        // before the button is tapped.
        using var game = Running(EmptyRoad().Run(300).Finish(), squad: 5, setup: setup);
        game.Wait(1).Tap("GetToLevelEnd").Until(() => game.CanTap("Get"), 10).Tap("Get");

        game.Until(() => TownPilot.IsInTown).Until(() => Runners.Count > 0, 2);
        Assert.Equal(5, Runners.Count);
    }

    [Fact]
    public void A_player_cuts_the_bush_pays_for_the_barrack_skips_its_wait_repairs_an_invasion_and_finds_it_all_again()
    {
        // The first repair costs 10, exactly what is left over after the barrack is paid. The
        // raised stack limit lets the avatar carry more than the default 30.
        var setup = Landing.With(("fixing_building_price", "10*40"), ("idle_stickman_coin_stack_limit", 200));
        using var game = Running(EmptyRoad().Run(3).Finish(), squad: 10, setup: setup).Tap("Get");
        game.Until(() => TownPilot.IsInTown).Wait(4);
        var pilot = new TownPilot(game).CollectMedals();
        Assert.Equal(10, Carried);

        // The barrack stands where the bush was, and its square is under the avatar's feet: all 15 medals go in, once
        // the quests that the bush's clearing pops up are closed.
        pilot.ClearBush(IdleBuildingType.Barrack);
        var barrack = TownPilot.Building(IdleBuildingType.Barrack);
        game.Until(() => game.CanTap("Close"), 6).Tap("Close");
        // The ten medals of the squad and five from the bush make 15, still short of the price of
        // 50.
        game.Until(() => barrack.slot.proggression == 15, 6);
        Assert.Equal(("0", 1), (Prefs.GetString("CleanedBushes"), Prefs.GetInt("CompletedTutorial1")));
        Assert.Equal("15/50", barrack.slot.progressionText.Text);

        game.RestartWith(("PlayerLeftMedalAmount", 45)).Until(() => TownPilot.IsInTown);
        // A restart builds a new town, so the variable has to be pointed at the new barrack before
        // it is read again.
        barrack = TownPilot.Building(IdleBuildingType.Barrack);
        Assert.Equal(15, barrack.slot.proggression);
        // The slot kept its 15, so 35 of the 45 medals fill it and 10 stay on the avatar's back.
        pilot.PayInto(IdleBuildingType.Barrack);
        Assert.True(barrack.IsUnderConstruction);
        Assert.Equal(10, Carried);
        pilot.SkipConstruction(IdleBuildingType.Barrack);
        Assert.Equal(1, Prefs.GetInt("manpower10"));

        // Level 7 is an invasion level, and the finished barrack is there to be taken.
        game.RestartWith((Keys.LevelCounter, 7)).Until(() => TownPilot.IsInTown).Wait(3);
        barrack = TownPilot.Building(IdleBuildingType.Barrack);
        Assert.True(barrack.isInvaded);
        Assert.True(game.CanTap("Close"));
        game.Tap("Close");
        pilot.Repair(IdleBuildingType.Barrack);
        Assert.False(barrack.isInvaded);
        // The repair has used up the last 10 medals.
        Assert.Equal(0, Carried);

        // This last start changes no stored value, so what is found here comes from what the
        // visits before it saved.
        game.Restart().Loaded().Until(() => TownPilot.IsInTown).Wait(3);
        barrack = TownPilot.Building(IdleBuildingType.Barrack);
        Assert.True(barrack.Node.IsActive);
        Assert.Equal(1, barrack.upgradeLevel);
        Assert.False(barrack.isInvaded);
        Assert.False(
            GameManager
                .Instance.idleAreaPrefab!.FindAll<BushAreaController>()
                .Exists(bush => bush.actualBuildingID == 0)
        );
    }

    [Fact]
    public void The_stick_shows_how_to_walk_and_a_tremble_of_the_mouse_does_not_walk_the_avatar()
    {
        using var game = TownFixture.OpenTown();
        var stick = TownFixture.TownNode.FindInChildren<Joystick>()!;
        var avatar = IdlePlayerController.Instance.Node;
        Assert.True(stick.Hint!.IsActive, "the hint shows on arrival");

        var center = Screen.Size * new Vector2(0.5f, 0.42f);
        var start = avatar.Position;
        // The finger moves 15 pixels, which hides the hint but must not move the avatar. The 30
        // pixels further down are enough to walk.
        game.Press(center).MoveTo(center + new Vector2(12, -9)).Step(30);
        Assert.False(stick.Hint.IsActive, "the hint has done its work");
        Assert.Equal(0, Vector3.Distance(start, avatar.Position), 2);

        game.MoveTo(center + new Vector2(0, 30)).Step(30);
        var walked = avatar.Position - start;
        // An upward pull walks straight ahead along Z, with next to no drift to the side.
        Assert.True(walked.Z > 10 && MathF.Abs(walked.X) < 0.5f, $"walked {walked}");
        game.Release();
    }

    [Fact]
    public void Piles_taller_than_the_avatar_let_it_show_through_and_the_signs_read_over_them()
    {
        using var game = TownFixture.OpenTown();
        // Three hundred medals make the piles tall enough to cover the avatar on screen.
        ControllerMedalTransition.Instance!.SpawnLeftMedals(300);
        var camera = TownFixture.TownNode.FindInChildren<IdleCameraController>()!.idleCamera;
        var piles = TownFixture.TownNode.FindAll<MedalController>();
        var avatar = IdlePlayerController.Instance.Node;

        // On screen, in pixels: a pile from its foot to its top medal, and the avatar from its feet to its head.
        (Vector2 Min, Vector2 Max) Box(params Vector3[] points) =>
            (
                points.Select(camera.WorldToScreen).Aggregate(Vector2.Min),
                points.Select(camera.WorldToScreen).Aggregate(Vector2.Max)
            );
        (Vector2, Vector2) PileBox(MedalController pile) =>
            Box([.. pile.medals.SelectMany(medal => Around(medal.Node.Position, 0.9f, 0.4f)), pile.Node.Position]);
        (Vector2, Vector2) AvatarBox() =>
            Box([.. Around(avatar.Position - new Vector3(0, Town.AvatarHeight, 0), 1.5f, 7.5f)]);
        // A pile counts only if every one of its medals is seen through. An empty pile would count
        // too, so the check relies on the piles being filled.
        bool IsSeeThrough(MedalController pile) => pile.medals.All(SeeThroughPiles.IsSeeThrough);

        // Where the avatar comes into the town, walks up its main path and stands by the side piles: every pile nearer
        // the camera that meets the avatar on screen is seen through, and the others stay whole.
        var town = TownFixture.TownNode.Position;
        var hidden = 0;
        foreach (var (x, z) in new[] { (0f, 165f), (0f, 178f), (-9f, 166f), (9f, 166f), (-30f, 170f), (0f, 150f) })
        {
            // The avatar's node sits AvatarHeight above its feet. It is added here to stand the
            // avatar on the ground, and taken off again in AvatarBox to find the feet.
            avatar.Position = town + new Vector3(x, Town.AvatarHeight, z);
            game.Wait(2.5f);
            foreach (var pile in piles)
            {
                // The camera looks from the side of smaller Z, so a pile is in front only if its Z
                // is lower. The margin of 1 leaves out piles level with the avatar.
                var stands = pile.Node.Position.Z < avatar.Position.Z - 1 && Meet(PileBox(pile), AvatarBox());
                hidden += stands ? 1 : 0;
                Assert.True(
                    stands == IsSeeThrough(pile),
                    $"pile at {pile.Node.LocalPosition} with avatar at ({x}, {z})"
                );
            }
        }
        // If no pile ever stood before the avatar, the loop could pass without testing
        // transparency at all.
        Assert.True(hidden >= 4, $"the piles stood before the avatar {hidden} times");

        // The signs by the bridge are read over a pile that rises into them.
        var signs = TownFixture
            .TownNode.FindAll<WorldLabel>()
            .Where(label => label.Text is "< Barrack" or "Boss Hub >")
            .ToList();
        avatar.Position = town + new Vector3(0, Town.AvatarHeight, 175);
        game.Wait(2.5f);
        // The count comes first because a check over an empty list would pass.
        Assert.Equal(2, signs.Count);
        Assert.All(
            signs,
            sign =>
            {
                // Half the sign's size, taking a letter as 0.6 of the text size wide. The nine
                // characters of "< Barrack" at size 1 reach 2.7 to each side.
                var half = new Vector3(sign.Text.Length * sign.Size * 0.3f, sign.Size / 2, 0);
                var box = Box(sign.Node.Position - half, sign.Node.Position + half);
                Assert.Contains(piles, pile => Meet(PileBox(pile), box));
                Assert.True(sign.IsOnTop, sign.Text);
            }
        );
    }

    /// <summary>
    /// Gives the eight corners of an upright box that stands on foot and reaches radius to each
    /// side. Projected to the screen, their extremes bound the whole box.
    /// </summary>
    static IEnumerable<Vector3> Around(Vector3 foot, float radius, float height) =>
        from dx in new[] { -radius, radius }
        from dz in new[] { -radius, radius }
        from dy in new[] { 0, height }
        select foot + new Vector3(dx, dy, dz);

    /// <summary>
    /// The overlap runs from the larger minimum to the smaller maximum. Spans 0 to 2 and 1 to 3
    /// share 1, spans that only touch share 0, and separate ones come out negative, so both axes
    /// must be above zero.
    /// </summary>
    static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
    {
        var across = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return across.X > 0 && across.Y > 0;
    }

    /// <summary>
    /// Searches below the spawn point at each use, so the count falls as runners burst and are
    /// removed.
    /// </summary>
    static List<IdleCharacterController> Runners =>
        ControllerMedalTransition.Instance!.idleCharacterSpawnPoint.FindAll<IdleCharacterController>();

    static int Carried => IdlePlayerController.Instance.stackController.itemAmount;
}
