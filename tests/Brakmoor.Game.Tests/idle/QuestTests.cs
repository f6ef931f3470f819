/*
 * Checks the town's quests, which come in numbered bundles with one open at a time. A test stores
 * a bundle number and often some finished missions, opens the town or runs a level, then changes a
 * counter or performs a deed. The outcome is read back from Prefs, from Bundle and from the Rows
 * of the quests panel. Done(bundle, mission) names the Prefs key that marks one mission as done,
 * so the stored state has to agree with the bundle that is open.
 */
using static Brakmoor.Game.Tests.Sandbox;
using static Brakmoor.Game.Tests.TownFixture;

namespace Brakmoor.Game.Tests;

public class QuestTests
{
    const string Set = IdleAreaController.MissionSet;

    [Fact]
    public void Runs_raise_only_the_counters_of_open_quests_and_a_lost_level_breaks_the_row()
    {
        // The bundle has to be stored before the run, because a kill raises KilledEnemy only while
        // the open bundle holds a kill quest.
        var setup = Landing with { Prepare = () => Prefs.SetInt("IdleLevelEnd_bundleID", 1) };
        using var game = Running(EmptyRoad().Run(60).Finish(), squad: 6, setup: setup);
        for (var i = 0; i < 4; i++)
            Foe(new(0, 0, 8 + 2 * i));
        game.PlayToEnd();
        var kills = VessaGamesManager.instance.deathEnemyCounter;

        // Bundle 1 holds a kill quest and no survive, level or row quest.
        Assert.Equal((kills, 0, 0, 0), Counters());
        // Without a kill the comparison above would hold as 0 against 0 and prove nothing.
        Assert.True(kills > 0);

        // Bundle 3 holds a row quest: a win adds to the row, a loss breaks it.
        Prefs.SetInt("IdleLevelEnd_bundleID", 3);
        game.GoToLevel(1).Tap("Start").PlayToEnd();
        Assert.Equal(1, Prefs.GetInt("ConsecutiveLevelMission"));
        game.GoToLevel(1).Tap("Start");
        // Losing the whole squad ends the level as a loss, which must take the row from 1 back to
        // 0.
        Squad.FlyDieAllChars(Squad.Node.Position);
        game.Until(() => LevelController.instance.IsOver);
        Assert.Equal(0, Prefs.GetInt("ConsecutiveLevelMission"));
    }

    [Fact]
    public void Clearing_and_building_complete_the_bundle_that_holds_them_and_no_other()
    {
        using var game = OpenTown(Landing, ("IdleLevelEnd_bundleID", 1));
        var barrackBush = Scene
            .FindAll<BushAreaController>(includeHidden: true)
            .Find(b => b.actualBuildingType == IdleBuildingType.Barrack)!;
        barrackBush.TransformToActualBuilding();
        // Mission 1 is the barrack's, and it is not part of open bundle 1. Neither key may be
        // written, so the sum of both stays 0.
        Assert.Equal(0, Prefs.GetInt(Done(0, 1)) + Prefs.GetInt(Done(1, 1)));

        var bossBush = Scene
            .FindAll<BushAreaController>(includeHidden: true)
            .Find(b => b.actualBuildingType == IdleBuildingType.BossGenerator)!;
        bossBush.TransformToActualBuilding();
        Assert.Equal(1, Prefs.GetInt(Done(1, 2)));

        // Thirty kills meet the goal exactly. The check marks the mission done and takes the
        // counter back to 0, but bundle 1 stays open because mission 9 is still missing.
        Prefs.SetInt("KilledEnemy", 30);
        Missions.CheckKillCountMissionCompleted(Set);
        Assert.Equal((1, 1), (Bundle, Prefs.GetInt("KilledEnemy") == 0 ? 1 : 0));
        // Mission 9 belongs to bundle 1, so reporting it under bundle 2 changes nothing. Reported
        // under bundle 1 it is the last one missing and moves the bundle to 2.
        Missions.SetMissionCompleted(Set, 2, 9);
        Assert.Equal(1, Bundle);
        Missions.SetMissionCompleted(Set, 1, 9);
        Assert.Equal((2, 1), (Bundle, Prefs.GetInt("CompletedMissionBundle")));
    }

    [Fact]
    public void An_open_run_goal_shows_its_counter_until_the_town_counts_it_done()
    {
        using var game = OpenTown(Landing, ("IdleLevelEnd_bundleID", 1), (Done(1, 2), 1));
        // The counter is written after the town has opened, so nothing has counted it yet and the
        // panel shows 57 of 30. Only the next visit marks mission 19 done and clears the counter.
        Prefs.SetInt("KilledEnemy", 57);
        game.Tap("Quests");
        Assert.Contains("Defeat 30 enemies (57/30)", game.Texts);

        game.Restart().Loaded().Until(() => TownNode is { IsActive: true }).Wait(3);

        Assert.Equal((1, 0), (Prefs.GetInt(Done(1, 19)), Prefs.GetInt("KilledEnemy")));
        Assert.Contains("Defeat 30 enemies", game.Texts);
    }

    [Fact]
    public void A_bundle_finished_while_the_panel_was_closed_lists_its_successor_once()
    {
        using var game = OpenTown(
            Landing,
            ("IdleLevelEnd_bundleID", 4),
            (Done(3, 3), 1),
            (Done(3, 10), 1),
            (Done(3, 23), 1)
        );
        game.Wait(3);
        // Missions 3, 10 and 23 are already stored as done, and the flag is raised by hand while
        // the panel is closed. Opening it must then list 4, 11 and 24 once, with no leftover or
        // doubled rows.
        Missions.IsBundleCompleted = true;

        game.Tap("Quests").Wait(0.5f);

        Assert.Equal([4, 11, 24], Rows.Select(row => row.missionID));
    }

    [Fact]
    public void The_third_bundle_of_a_phase_fills_the_third_star_and_moves_the_town_on()
    {
        using var game = OpenTown(Landing, "0,1", ("IdleLevelEnd_bundleID", 2), (Done(2, 20), 1), (Done(2, 21), 1));
        var phaseEnded = 0;
        ControllerMissionSystem.OnPhaseCompleted += () => phaseEnded++;
        game.Wait(3).Tap("Quests");

        // Missions 20 and 21 are stored as done, so the kill goal is the last one open in bundle
        // 2. Meeting it opens bundle 3 and raises the active phase from 0 to 1.
        Prefs.SetInt("KilledEnemy", 60);
        Missions.CheckKillCountMissionCompleted(Set);

        Assert.Equal((3, 1), (Bundle, Prefs.GetInt("IdleActivePhase")));
        Assert.Equal([3, 10, 23], Rows.Select(row => row.missionID));
        game.Wait(2.5f);
        Assert.Equal(1, phaseEnded);
        Assert.False(game.CanTap("DoIt"));
    }

    [Fact]
    public void With_every_bundle_done_no_quest_is_open_and_the_panel_says_more_will_come()
    {
        using var game = OpenTown(Landing, ("IdleLevelEnd_bundleID", 12));

        Assert.DoesNotContain(Enumerable.Range(1, 32), id => Missions.IsMissionActive(Set, id));
        game.Tap("Quests");
        Assert.Contains("New quests are coming soon!", game.Texts);
        Assert.Empty(Rows);
    }

    [Fact]
    public void A_deed_s_button_only_closes_the_panel_and_a_run_goal_s_button_leads_to_the_road()
    {
        using var game = OpenTown(Landing);
        game.Wait(3.5f).Tap("Quests");
        // The handler is called directly, so this row needs no button that can be tapped.
        Rows.Find(row => row.missionID == 8)!.OnClickDoItButton();
        Assert.True(TownNode.IsActive);
        Assert.False(game.CanTap("DoIt"));

        game.Tap("Quests");
        Assert.True(game.TryTap(Rows.Find(row => row.missionID == 18)!.doItButton));
        game.Until(() => game.CanTap("Start"), 10);
        // A town that is gone counts as left, just like one that is switched off.
        Assert.False(GameManager.Instance.idleAreaPrefab?.IsActive ?? false);
    }

    /// <summary>
    /// The order is kills, survivors, won levels and levels won in a row, and the expected tuple
    /// above relies on it.
    /// </summary>
    static (int, int, int, int) Counters() =>
        (
            Prefs.GetInt("KilledEnemy"),
            Prefs.GetInt("SurvivedTroop"),
            Prefs.GetInt("CompletedLevelMission"),
            Prefs.GetInt("ConsecutiveLevelMission")
        );
}
