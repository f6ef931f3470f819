using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class RecordTests
{
    static NewLevelData Winding(bool isOldStyle) =>
        new RoadPlan(Theme.Forest, Pursuers.Light, isOldStyle)
            .Run(5)
            .Gates("+40", "+40")
            .Run(15)
            .Turn(Side.Right)
            .Run(25)
            .Turn(Side.Right)
            .Run(25)
            .Turn(Side.Left)
            .Run(25)
            .Finish();

    [Theory]
    [InlineData(1)]
    [InlineData(51)]
    [InlineData(130)]
    public void A_road_with_turns_hands_the_horde_from_spawner_to_spawner_in_both_build_styles(int id)
    {
        var setup = Plain.With(("level_funnel_v1", $"{id}")) with
        {
            Prepare = () => LevelLibrary.Save(id, Winding(GameLevelManager.IsOldStyle(id))),
        };
        using var game = Harness.Start(setup).Tap("Start");
        Assert.InRange(Squad.Node.Position.Length(), 0, 0.5f);

        for (var turn = 1; turn <= 3; turn++)
        {
            game.Until(() => LevelController.instance.enemySpawnerCount == turn).Wait(3);
            Assert.InRange(PathFollower.instance.Node.ToLocal(EnemySpawner.instance!.Node.Position).Z, 20, 32);
            Assert.True(Navigation.Surface!.Contains(EnemySpawner.instance.Node.Position));
        }

        game.Until(() => LevelController.instance.IsOver);
        Assert.Equal((true, 4), (LevelController.instance.isSuccess, LevelController.instance.enemySpawners.Count));
    }

    [Fact]
    public void Turns_get_their_handles_and_tables_and_an_unfinished_one_gets_no_rotater()
    {
        using var game = Harness.Start(Plain);
        var level = new NewLevelData();
        level.pathPointsData.points = [new(0, 0, 0), new(0, 0, 100), new(10, 0, 110), new(50, 0, 110), new(60, 0, 100)];
        var parent = Scene.Root.AddChild("Level");
        var road = parent.AddChild(Road.Path());

        road.Get<PathGenerator>().GeneratePath(level);
        LevelReplay.PlaceSpawnersAndRotaters(PathFollower.instance, LevelItems.Table, parent);

        var path = road.Get<PathCurve>().Path!;
        Assert.Equal(
            [new(0, 0, 96), new(0, 0, 104), new(7.1f, 0, 110), new Vector3(12.9f, 0, 110)],
            [path[2], path[4], path[5], path[7]]
        );
        Assert.Equal([-90], PathFollower.instance.turnRots);
        Assert.Single(parent.FindAll<RotateController>());
    }

    [Fact]
    public void A_replayed_level_is_captured_as_it_was_stored()
    {
        var stored = EmptyRoad().Run(9).Gates("x2", "÷3").Weapon(4, Lane.Left).Run(20).Turn(Side.Left).Run(20).Finish();
        using var game = Harness.StartOn(stored, Plain);
        var root = GameLevelManager.instance.levelParent!;
        LevelController.instance.enemySpawners.ForEach(spawner => spawner.Node.SetActive(true));

        var captured = root.Add(new LevelDataCapturer()).SaveLevelData(1);

        Assert.Equal(stored.pathPointsData.points, captured.pathPointsData.points);
        Assert.Equal(stored.levelItemDatas.Select(Summary), captured.levelItemDatas.Select(Summary));
        static object Summary(LevelItemData item) =>
            (
                item.levelItemID,
                item.transformSaveData.spawnPoint,
                item.enemySpawnerData,
                item.rotaterData,
                string.Concat(item.doorData.singleDoors.Select(half => half.ToDoorText()))
            );
    }

    [Theory]
    [InlineData("{ \"levelItemDatas\": [")]
    [InlineData("{ \"levelItemDatas\": null }")]
    [InlineData("{}")]
    public void A_record_that_cannot_be_read_is_named_and_the_built_in_level_is_played(string text)
    {
        using var game = Harness.StartOn(EmptyRoad().Run(9).Finish(), Plain);
        File.WriteAllText(LevelLibrary.FileOf(1), text);

        game.GoToLevel(1);

        Assert.Contains(game.Logged, line => line.Message.StartsWith("GameData/Levels/Level 1 cannot be read"));
        Assert.NotEmpty(Scene.FindAll<DoorSystem>());
    }
}
