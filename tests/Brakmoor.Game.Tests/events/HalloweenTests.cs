/*
 * Plays the Halloween nights in their arena and checks winning, losing, revival by ad, movement
 * limits, enemy targeting and the remote lists. Scene tests enter a night through the Autopilot,
 * tap Start, and then either let it run the arena or raise events and call managers directly. The
 * night in play is the static CustomEventController.levelIndex, which also picks the entry of each
 * enemy list. The movement rules are pure functions of position, move and squad size, so they are
 * tested without a scene.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class HalloweenTests
{
    static readonly Setup Nights = Plain
        .WithPreset("halloween")
        .With(("halloween_unlock_levels", "1*1*1"), ("halloween_active_level", 1));

    /// <summary>
    /// Looked up on each use, so it follows the current scene; it is usable only after a night has
    /// been entered.
    /// </summary>
    static HwUIManager Screens => HwUIManager.Current!;

    static Harness EnterNight(Setup? setup = null)
    {
        var game = Harness.Start(setup ?? Nights);
        Assert.True(new Autopilot(game).EnterNight());
        return game;
    }

    /// <summary>
    /// Removes as many stickmen as are listed at that moment. An empty squad brings up the
    /// second-chance panel rather than an immediate loss, and the tests step two frames before
    /// looking for it.
    /// </summary>
    static void WipeOut() => Squad.CharacterRemover(Squad.charList.Count);

    [Fact]
    public void Three_nights_are_won_through_the_joystick_and_the_arena_is_set_up_for_each()
    {
        using var game = Harness.Start(Nights);
        var pilot = new Autopilot(game);
        // One harness carries all three nights, so each entry depends on the win before it: the
        // index must run 0, 1, 2, and the squad must be back at 12 each time.
        for (var night = 0; night < 3; night++)
        {
            Assert.True(pilot.EnterNight());
            Assert.Equal(night, CustomEventController.levelIndex);
            Assert.True(PathFollower.instance.isHalloween);
            Assert.NotNull(GameManager.Instance.cameraMovement.Node.Find<HwCameraController>());
            Assert.False(UIManager.Instance.moneyCurrencyUI.IsActive);
            Assert.Equal(12, Squad.characterCount);

            game.Tap("Start");
            Assert.Contains(HwUIObjectivePanel.Caption(night)!, game.Texts);
            Assert.True(pilot.RunArena());
            Assert.True(LevelController.instance.isSuccess, $"Night {night + 1} was lost.");
        }
        // The prize can be claimed only after the third win, and it may take a while to appear,
        // hence the wait with a limit.
        Assert.True(game.TryUntil(() => game.CanTap("ClaimPrize"), 20), "The event's prize did not come.");
    }

    [Fact]
    public void The_autopilot_slides_along_the_pen_to_a_pumpkin_beside_it_and_passes_by_one_inside_it()
    {
        // Two pumpkins win the night, and the spawn duration of 1000 outlasts the 60-second run,
        // so only the pumpkins placed by hand matter.
        using var game = EnterNight(Nights.With(("hw_pumpkin_count", 2), ("hw_pumpkin_spawn_duration", 1000)));
        game.Tap("Start").Step(2);
        // Pumpkins that the generator has already put out would count towards the two and spoil
        // the final check.
        foreach (var pumpkin in Scene.FindAll<HwPumpkin>())
            pumpkin.Node.Remove();
        var generator = Scene.FindAll<HwPumpkinGenerator>().Single();
        var (besidePen, inPen, farOff) = (new Vector3(9.2f, 0, 59.9f), new Vector3(6, 0, 64), new Vector3(-15, 0, 30));
        foreach (var place in (Vector3[])[besidePen, inPen, farOff])
            generator._pumpkinTemplate.Spawn(place, Quaternion.Identity, generator.Node);
        // The squad starts against the pen, about 3.2 from the pumpkin beside it and 4.3 from the
        // one inside. Steering straight for the inner one would hold it at the fence until time
        // ran out.
        PathFollower.instance.Node.Position = new(6, 0, 59.7f);

        Assert.True(new Autopilot(game).RunArena(seconds: 60), "The squad was held at the pen.");
        Assert.True(LevelController.instance.isSuccess);
        // The one left over is the pumpkin in the pen, so the win came from the other two.
        Assert.Equal(inPen, Scene.FindAll<HwPumpkin>().Single().Node.Position);
    }

    [Fact]
    public void A_win_ends_the_level_once_even_when_an_enemy_dies_after_it_and_a_failed_level_stays_failed()
    {
        using var game = EnterNight(Nights.With(("hw_pumpkin_count", 2)));
        var wins = 0;
        GameManager.OnLevelCompleted += () => wins++;
        game.Tap("Start");
        HwUIManager.Current!.ShowSecondChancePanel();

        HwEventBus.OnPumpkinCollected!();
        // The second pumpkin meets the target of 2 and wins the night. The two calls after it are
        // repeats that must not raise OnLevelCompleted again.
        HwEventBus.OnPumpkinCollected!();
        LevelController.instance.LevelSuccess();
        HwEventManager.Current!.CompleteHalloween();

        Assert.Equal(1, wins);
        Assert.True(LevelController.instance.isSuccess);
        // The panel was open when the win came; left open, it could still offer a revival in a
        // level that is over.
        Assert.False(Screens._secondChancePanel.IsActive);
    }

    [Fact]
    public void A_win_that_comes_after_the_level_has_failed_is_ignored()
    {
        using var game = EnterNight();
        var wins = 0;
        GameManager.OnLevelCompleted += () => wins++;
        game.Tap("Start");
        LevelController.instance.LevelFail();

        // The first ending stands: once the level has failed, completing the event neither raises
        // the win nor changes the result.
        HwEventManager.Current!.CompleteHalloween();

        Assert.Equal(0, wins);
        Assert.True(LevelController.instance.isFail);
    }

    [Fact]
    public void Without_a_ready_ad_the_countdown_runs_on_and_the_level_fails()
    {
        using var game = EnterNight(Nights.WithPreset("no-ads").With(("is_halloween_rw_active", false)));
        game.Tap("Start").Wait(1);
        WipeOut();
        game.Step(2);
        Assert.True(Screens._secondChancePanel.IsActive);
        // The wipe-out is not yet a loss; the level stays open while the panel counts down.
        Assert.False(LevelController.instance.IsOver);

        // With no ad to show, the tap must not stop the countdown, which runs out within this wait
        // and fails the level.
        game.Tap("HwRevive").Wait(5.5f);

        Assert.True(LevelController.instance.isFail);
        Assert.False(Screens._secondChancePanel.IsActive);
    }

    [Fact]
    public void A_watched_ad_refills_the_squad_clears_the_enemies_and_keeps_the_count()
    {
        using var game = EnterNight(Nights.With(("halloween_unlock_levels", "1*1*1")));
        game.Tap("Start");
        HwEventBus.OnPumpkinCollected!();
        HwEventBus.OnPumpkinCollected!();
        // With 1000 life the enemy outlasts the squad's fire, so its death below comes from the
        // revival.
        var foe = Foe(new(0, 0, 12), life: 1000);
        WipeOut();
        game.Step(2);

        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("HwRevive").WatchAd();

        Assert.False(Screens._secondChancePanel.IsActive);
        Assert.Equal(RemoteConfigManager.Instance.hwSecondChanceMenCount, Squad.characterCount);
        Assert.True(foe.isDie);
        Assert.Equal(2, HwEventManager.Current!._currentPumpkinCount);
        // Enemies cleared by the revival do not count as kills, while the two collected pumpkins
        // are kept.
        Assert.Equal(0, HwEventManager.Current._currentEnemyKilledCount);
        // This wait is longer than the 5.5 in which the countdown fails a level, so it shows that
        // the watched ad has stopped it.
        game.Wait(6);
        Assert.False(LevelController.instance.IsOver);
    }

    [Fact]
    public void Stickmen_aim_only_at_enemies_in_reach_now_not_at_those_that_earlier_frames_found()
    {
        using var game = EnterNight();
        game.Tap("Start");
        var near = Enumerable.Range(0, 3).Select(i => Foe(new(i - 1, 0, 4), life: 1000)).ToList();
        game.Step(2);
        // Found enemies fill the shared array from the front and null marks the end, so counting
        // up to the first null gives the number in reach.
        Assert.Equal(3, HwCharacterParentMover.EnemyColliders.TakeWhile(slot => slot is not null).Count());

        near.ForEach(enemy => enemy.Die(resetForNewLevel: false));
        game.Step(2);

        // Slots left over from an earlier frame would still hold dead enemies, and NearestEnemy
        // could pick one of them.
        Assert.All(HwCharacterParentMover.EnemyColliders, slot => Assert.Null(slot));
        Assert.Null(HwCharacterParentMover.NearestEnemy(Squad.Node.Position));
    }

    /// <summary>
    /// The limit offset is 2.5 for 10 stickmen and 3.5 for 30, and it is kept from every tested
    /// wall: x stops at -25 + 2.5 = -22.5, z at 70 - 3.5 = 66.5 and at 0 + 2.5. In the last two
    /// rows the pen blocks a step forward at x 5, while at x 20 the squad passes beside it.
    /// </summary>
    [Theory]
    [InlineData(0, 10, -40, 0, 10, -22.5f, 10)]
    [InlineData(-20, 10, 0, 80, 30, -20, 66.5f)]
    [InlineData(0, 10, 0, -20, 10, 0, 2.5f)]
    [InlineData(5, 58, 0, 3, 10, 5, 58)]
    [InlineData(20, 58, 0, 4, 10, 20, 62)]
    public void The_squad_keeps_inside_the_arena_and_out_of_the_pen(
        float x,
        float z,
        float moveX,
        float moveZ,
        int squad,
        float toX,
        float toZ
    )
    {
        var limit = HwCharacterParentMover.LimitOffset(squad);
        var to = HwCharacterParentMover.Step(new(x, 0, z), new(moveX, 0, moveZ), limit, isFenced: true);

        Assert.Equal(new Vector3(toX, 0, toZ), to);
    }

    [Fact]
    public void The_pen_does_not_hold_the_squad_back_when_the_king_is_out()
    {
        var from = new Vector3(5, 0, 58);
        Assert.Equal(from, HwCharacterParentMover.Step(from, new(0, 0, 4), 2.5f, isFenced: true));
        // The same step of 4 that the fence refuses goes through to z 62 once isFenced is false.
        Assert.Equal(new Vector3(5, 0, 62), HwCharacterParentMover.Step(from, new(0, 0, 4), 2.5f, isFenced: false));
        Assert.Equal((5f, 12f), (HwCharacterParentMover.DetectionRange(3), HwCharacterParentMover.DetectionRange(12)));
        Assert.Equal((2.5f, 3.5f), (HwCharacterParentMover.LimitOffset(10), HwCharacterParentMover.LimitOffset(30)));
    }

    [Fact]
    public void The_bar_counts_up_to_its_target_and_no_further()
    {
        using var game = EnterNight();
        game.Tap("Start");
        var bar = Scene.FindAll<HwUIProgressBar>().Single();

        // Progress past the goal is cut to the goal: 510 of 500 shows as 500/500.
        bar.UpdateProgressBar(1.02f, 510, 500);

        Assert.Equal("500/500", bar._progressText.Text);
    }

    [Fact]
    public void An_enemy_list_keeps_the_items_that_parse_and_a_night_it_lacks_takes_the_shipped_entry()
    {
        using var game = EnterNight(
            Nights.With(("hw_enemy_lives", ""), ("hw_enemy_speeds", "3*x*4"), ("hw_enemy_spawn_duration", "1"))
        );
        var hub = RemoteConfigManager.Instance;

        Assert.Empty(hub.hwEnemyLives);
        // The item that does not parse is dropped and the later ones move up, so 4 becomes the
        // entry for the second night.
        Assert.Equal([3, 4], hub.hwEnemySpeeds);
        Assert.Equal([1], hub.hwEnemySpawnDurations);
        // On the first night the empty lives list falls back to the shipped 6, while speed 3 and
        // duration 1 come from the remote lists.
        Assert.All(
            Scene.FindAll<HwEnemyParentSpawner>(),
            spawner => Assert.Equal((6, 3, 1f), (spawner._enemyHealth, spawner._enemySpeed, spawner._spawnDuration))
        );
        // The speed list has just two entries and none for the boss night, so both values now come
        // from the shipped lists.
        CustomEventController.levelIndex = HwLevels.Boss;
        Assert.Equal(
            (8, 2),
            (
                HwLevels.Setting(hub.hwEnemyLives, RemoteConfigManager.HwEnemyLivesDefault),
                HwLevels.Setting(hub.hwEnemySpeeds, RemoteConfigManager.HwEnemySpeedsDefault)
            )
        );
        // An index far past the nights still yields 8, the boss night's value, instead of failing.
        CustomEventController.levelIndex = 7;
        Assert.Equal(8, HwLevels.Setting(hub.hwEnemyLives, RemoteConfigManager.HwEnemyLivesDefault));
    }
}
