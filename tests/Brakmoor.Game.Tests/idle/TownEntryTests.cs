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
        Assert.Equal([3, 2, 2], piles);
        Assert.True(IdleAreaController.IsIdleEntered());
        Assert.Same(IdleAreaController.Instance, ManagerLocator.Instance.idleAreaController);

        // The medals left on the piles wait there for the next visit, which needs no bridge.
        game.Restart().Loaded().Until(() => TownPilot.IsInTown);
        piles = GameManager.Instance.idleAreaPrefab!.FindAll<MedalController>().Select(pile => pile.Count);
        Assert.Equal([3, 2, 2], piles);
        Assert.Same(IdleAreaController.Instance, ManagerLocator.Instance.idleAreaController);
    }

    [Fact]
    public void The_developer_s_win_on_the_road_sends_the_whole_squad_over_the_bridge()
    {
        var setup = Landing.With(("developer_console_active", true));
        using var game = Running(EmptyRoad().Run(300).Finish(), squad: 5, setup: setup);
        game.Wait(1).Tap("GetToLevelEnd").Until(() => game.CanTap("Get"), 10).Tap("Get");

        game.Until(() => TownPilot.IsInTown).Until(() => Runners.Count > 0, 2);
        Assert.Equal(5, Runners.Count);
    }

    [Fact]
    public void A_player_cuts_the_bush_pays_for_the_barrack_skips_its_wait_repairs_an_invasion_and_finds_it_all_again()
    {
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
        game.Until(() => barrack.slot.proggression == 15, 6);
        Assert.Equal(("0", 1), (Prefs.GetString("CleanedBushes"), Prefs.GetInt("CompletedTutorial1")));
        Assert.Equal("15/50", barrack.slot.progressionText.Text);

        game.RestartWith(("PlayerLeftMedalAmount", 45)).Until(() => TownPilot.IsInTown);
        barrack = TownPilot.Building(IdleBuildingType.Barrack);
        Assert.Equal(15, barrack.slot.proggression);
        pilot.PayInto(IdleBuildingType.Barrack);
        Assert.True(barrack.IsUnderConstruction);
        Assert.Equal(10, Carried);
        pilot.SkipConstruction(IdleBuildingType.Barrack);
        Assert.Equal(1, Prefs.GetInt("manpower10"));

        game.RestartWith((Keys.LevelCounter, 7)).Until(() => TownPilot.IsInTown).Wait(3);
        barrack = TownPilot.Building(IdleBuildingType.Barrack);
        Assert.True(barrack.isInvaded);
        Assert.True(game.CanTap("Close"));
        game.Tap("Close");
        pilot.Repair(IdleBuildingType.Barrack);
        Assert.False(barrack.isInvaded);
        Assert.Equal(0, Carried);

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
        game.Press(center).MoveTo(center + new Vector2(12, -9)).Step(30);
        Assert.False(stick.Hint.IsActive, "the hint has done its work");
        Assert.Equal(0, Vector3.Distance(start, avatar.Position), 2);

        game.MoveTo(center + new Vector2(0, 30)).Step(30);
        var walked = avatar.Position - start;
        Assert.True(walked.Z > 10 && MathF.Abs(walked.X) < 0.5f, $"walked {walked}");
        game.Release();
    }

    static List<IdleCharacterController> Runners =>
        ControllerMedalTransition.Instance!.idleCharacterSpawnPoint.FindAll<IdleCharacterController>();

    static int Carried => IdlePlayerController.Instance.stackController.itemAmount;
}
