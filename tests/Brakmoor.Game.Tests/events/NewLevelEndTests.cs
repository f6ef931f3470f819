/*
 * Covers the shooting level end, where the squad merges into one runner that shoots down rows of
 * obstacles. The first tests check the arithmetic and the reading of remote values: when the mode
 * comes on, how fire rate and damage grow, and what replaces a bad funnel or length. The rest play
 * it through, waiting on the NewLevelEndEvents phases that mark its progress. Settings and high
 * score sit in statics of NewLevelEndController, so the order of calls within a test matters.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class NewLevelEndTests
{
    static readonly Setup Shooting = Plain.WithPreset("new-level-end");

    /// <summary>
    /// The mode comes on at multiples of the frequency: index 3 with frequency 3, but not 4. Zero
    /// cannot be divided by, so there index 0 is on and 3 is off; with -1, index 7 counts as a
    /// multiple.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(3, 3, true)]
    [InlineData(4, 3, false)]
    [InlineData(0, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(7, -1, true)]
    public void It_comes_on_every_few_level_indexes(int index, int frequency, bool isOn) =>
        Assert.Equal(isOn, NewLevelEndController.IsNewLevelEndIndex(index, frequency));

    [Fact]
    public void Rates_damage_armour_and_points_grow_as_the_defaults_say()
    {
        using var game = Harness.Start(Plain);

        NewLevelEndController.SetNewLevelEndSettings(0);
        Assert.Equal((1f, 1), (NewLevelEndController.NewLevelEndFireRate, NewLevelEndController.NewLevelEndFireDamage));
        // Stays in force for the rest of the test: the damage of 4 set here is what the obstacle
        // takes per hit below.
        NewLevelEndController.SetNewLevelEndSettings(30);
        Assert.Equal(4.32f, NewLevelEndController.NewLevelEndFireRate, 0.01f);
        Assert.Equal(4, NewLevelEndController.NewLevelEndFireDamage);

        Assert.Equal(4.32f * 0.12f, NewLevelEndPlayerSpawner.RunnerFireRate(4.32f, 100, 2, 12), 0.001f);
        // A count of 12 reaches the thresholds 5 and 10 but not 15, which gives two pieces. With
        // one threshold, 20 still gives one.
        Assert.Equal(2, NewLevelEndPlayerSpawner.ArmourPieces([5, 10, 15], 3, 12));
        Assert.Equal(1, NewLevelEndPlayerSpawner.ArmourPieces([5], 3, 20));
        // Row 5 lies past the end of the list and repeats its last entry, 30.
        Assert.Equal([10, 10, 30], new[] { 0, 1, 5 }.Select(row => NewLevelEndObject.RowPoints([10, 10, 30], row)));

        var obstacle = ObstacleField.Obstacle().Get<NewLevelEndObstacle>();
        Scene.Root.AddChild(obstacle.Node);
        // Ten points at 4 a hit go 10, 6, 2 and then 0, not -2. Breaking the block hides it and
        // makes its second value, 7, the high score.
        obstacle.Set(10, 7, null);
        var points = new List<int>();
        // The iterator part records the points after each hit, so the starting 10 is not in the
        // list.
        for (var hit = 0; hit < 3; hit++, points.Add(obstacle.Point))
            obstacle.TakeDamage();
        Assert.Equal([6, 2, 0], points);
        Assert.False(obstacle.Node.ActiveSelf);
        Assert.Equal(7, NewLevelEndController.GetCurrentHighScore());
    }

    // A funnel is taken as written; a row or a threshold that it lacks comes from the shipped funnel.
    [Theory]
    [InlineData("", "", new int[0], new int[0], 10, 10)]
    [InlineData("4*wide", "10", new[] { 4 }, new[] { 10 }, 4, 4)]
    [InlineData("*", "x*7", new int[0], new[] { 7 }, 10, 10)]
    [InlineData("3*6", "5*10*15", new[] { 3, 6 }, new[] { 5, 10, 15 }, 3, 6)]
    public void A_funnel_keeps_the_items_that_parse_and_an_empty_one_plays_the_shipped_rows(
        string obstacleFunnel,
        string upgradeFunnel,
        int[] obstacles,
        int[] upgrades,
        int firstRow,
        int lastRow
    )
    {
        // Unlike the live event's funnel, a bad item is dropped alone: "4*wide" keeps the 4, which
        // then serves the first and the last row. With nothing left, the rows get 10 points.
        using var game = Harness.Start(
            Shooting.With(
                ("new_level_end_obstacle_funnel", obstacleFunnel),
                ("new_level_end_character_upgrade_funnel", upgradeFunnel)
            )
        );
        var remote = RemoteConfigManager.Instance;
        var field = Scene.FindAll<NewLevelEndObstacle>();

        Assert.Equal(obstacles, remote.newLevelEndObstacleFunnel);
        Assert.Equal(upgrades, remote.newLevelEndCharacterUpgradeFunnel);
        // The last row is found by its highest Row number, since the order in which FindAll
        // returns blocks is not relied on.
        Assert.Equal(
            (firstRow, lastRow),
            (field.First(block => block.Row == 0).Point, field.First(block => block.Row == field.Max(b => b.Row)).Point)
        );
    }

    // Rows two billion units apart, or a runner that never moves, left the level end running for ever, a negative
    // width threw at each frame, and a runner two billion times its size broke the physics.
    [Theory]
    [InlineData("2147483647", 5, 10, 5, 2, 30, 1.7f)]
    [InlineData("0", 5, 10, 5, 2, 30, 1.7f)]
    [InlineData("-5", 5, 10, 5, 2, 30, 1.7f)]
    [InlineData("junk", 5, 10, 5, 2, 30, 1.7f)]
    [InlineData("7", 7, 7, 7, 7, 7, 7)]
    public void The_run_s_lengths_speed_and_rows_fall_back_when_the_run_could_never_end(
        string value,
        float vertical,
        float start,
        float speed,
        float width,
        int rows,
        float scale
    )
    {
        // One value goes into six settings at once. The four bad ones must give the default of
        // each setting, while 7 must pass unchanged, which shows that the checks do not refuse
        // good values.
        using var game = Harness.Start(
            Plain.With(
                ("new_level_end_obstacle_set_vertical_interval", value),
                ("new_level_end_obstacle_set_start_interval", value),
                ("new_level_end_vertical_speed", value),
                ("new_level_end_horizontal_limit", value),
                ("new_level_end_obstacle_set_count", value),
                ("new_level_end_character_scale", value)
            )
        );
        var remote = RemoteConfigManager.Instance;

        Assert.Equal(
            (vertical, start, speed, width, rows, scale),
            (
                remote.newLevelEndObstacleSetVerticalInterval,
                remote.newLevelEndObstacleSetStartInterval,
                remote.newLevelEndVerticalSpeed,
                remote.newLevelEndHorizontalLimit,
                remote.newLevelEndObstacleSetCount,
                remote.newLevelEndCharacterScale
            )
        );
    }

    [Fact]
    public void The_squad_merges_into_a_runner_that_shoots_rows_down_keeps_its_best_and_wins_on_a_standing_block()
    {
        using var game = Harness.Start(Shooting);
        Assert.True(NewLevelEndController.IsNewLevelEndActive);
        var field = Scene.FindAll<NewLevelEndObject>().Single();
        Assert.Equal(90, Scene.FindAll<NewLevelEndObstacle>().Count);
        var finish = LevelController.instance.enemyFinishT!;
        // A negative dot product puts the field on the side of the finish that its forward vector
        // points away from.
        Assert.True(
            Vector3.Dot(field.Node.Position - finish.Position, finish.Forward) < 0,
            "The field lies behind the finish."
        );

        var phases = new List<string>();
        // The handlers are attached before Start is tapped, so no phase can pass unrecorded, and
        // the list proves both their order and that each comes once.
        NewLevelEndEvents.OnNewLevelEndStart += () => phases.Add("start");
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete += () => phases.Add("turned");
        NewLevelEndEvents.OnNewLevelEndComplete += () => phases.Add("complete");
        game.Tap("Start").Until(() => LevelController.instance.IsOver, 120);

        Assert.True(LevelController.instance.isSuccess);
        Assert.Equal(["start", "turned", "complete"], phases);
        var runner = Scene.FindAll<NewLevelEndPlayerShoot>().Single().Node.Get<CharacterController>();
        Assert.True(runner.isLevelEndCharacter);
        Assert.True(NewLevelEndController.GetCurrentHighScore() > 0, "Not a single row was broken.");
        Assert.DoesNotContain(game.Tappable, control => control.Node.Name == "Steering");
        Assert.Contains("new_level_end_started_normal", game.Journal());

        // The counter moves to 1, an index at which the mode is off, so the next level has its
        // normal end.
        game.Wait(0.5f).Tap("Get").Step(3);
        Assert.Equal(1, Prefs.GetInt(Keys.LevelCounter));
        Assert.False(NewLevelEndController.IsNewLevelEndActive);
    }

    [Fact]
    public void A_lost_level_is_retried_with_a_fresh_field()
    {
        using var game = Harness.Start(Shooting);
        game.Tap("Start").Wait(1);
        // Removing the whole squad loses the level before the shooting begins. The counter then
        // stays at 0, which brings the same level and its mode back.
        Squad.CharacterRemover(Squad.charList.Count);
        game.Step(2);
        Assert.True(LevelController.instance.isFail);

        game.Wait(0.5f).Tap("Get").Step(3);

        Assert.Equal(0, Prefs.GetInt(Keys.LevelCounter));
        Assert.True(NewLevelEndController.IsNewLevelEndActive);
        // Counting blocks that still have points shows that the field was built anew, with all 90
        // standing.
        Assert.Equal(90, Scene.FindAll<NewLevelEndObstacle>().Count(obstacle => obstacle.Point > 0));
    }

    [Fact]
    public void A_drag_steers_the_runner_within_its_limit()
    {
        using var game = Harness.Start(Shooting);
        // Steering is tried only after the camera has turned, when the runner is in play; the flag
        // turns that event into something Until can poll.
        var isTurned = false;
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete += () => isTurned = true;
        game.Tap("Start").Until(() => isTurned, 120);
        var runner = Scene.FindAll<NewLevelEndPlayerShoot>().Single().Node;

        var middle = Screen.Size / 2;
        // The drag covers 85% of the screen's width, enough to push the runner against its limit.
        // Abs makes the check hold on either side.
        game.Drag(middle - new Vector2(Screen.Width * 0.4f, 0), middle + new Vector2(Screen.Width * 0.45f, 0), 8);
        game.Wait(0.3f);

        Assert.Equal(RemoteConfigManager.Instance.newLevelEndHorizontalLimit, MathF.Abs(runner.LocalPosition.X), 0.05f);
    }
}
