/*
 * Follows level records through saving, loading, replay and capture, and checks what the game does
 * with damaged or excessive ones. Sound records come from road plans; bad ones are written as raw
 * text, as edited JSON from Changed(), or by HostileFiles. The tests of bad files first start a
 * game on a sound level 1, then overwrite its file, and only then go to level 1 again, so that the
 * load under test is the one that meets the bad file.
 */
using System.Text.Json.Nodes;
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class RecordTests
{
    /// <summary>
    /// Three turns make four spawners, one for the start and one for each turn, which is the count
    /// asserted at the end of the road.
    /// </summary>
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
        // The same id goes into the setting, the saved file and the choice of build style, so that
        // the road played is the one built in the style that belongs to its id.
        var setup = Plain.With(("level_funnel_v1", $"{id}")) with
        {
            Prepare = () => LevelLibrary.Save(id, Winding(GameLevelManager.IsOldStyle(id))),
        };
        using var game = Harness.Start(setup).Tap("Start");
        Assert.InRange(Squad.Node.Position.Length(), 0, 0.5f);

        // The spawner count stands at 0 until the first turn and at 3 after the last, one less
        // than the number of spawners.
        for (var turn = 1; turn <= 3; turn++)
        {
            game.Until(() => LevelController.instance.enemySpawnerCount == turn).Wait(3);
            // The position is taken in the follower's own frame, so the same range of Z holds
            // whichever way the last turn made it face.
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
        // A start, two points for the turn near z = 100 and two for a second turn near x = 50. No
        // point follows the second turn, so it has no way out and counts as unfinished.
        level.pathPointsData.points = [new(0, 0, 0), new(0, 0, 100), new(10, 0, 110), new(50, 0, 110), new(60, 0, 100)];
        var parent = Scene.Root.AddChild("Level");
        var road = parent.AddChild(Road.Path());

        road.Get<PathGenerator>().GeneratePath(level);
        LevelReplay.PlaceSpawnersAndRotaters(PathFollower.instance, LevelItems.Table, parent);

        var path = road.Get<PathCurve>().Path!;
        // Handles lie on both sides of their waypoint, in line with the straight: 4 before and
        // after (0, 0, 100) along Z, and 2.9 before and after (10, 0, 110) along X.
        Assert.Equal(
            [new(0, 0, 96), new(0, 0, 104), new(7.1f, 0, 110), new Vector3(12.9f, 0, 110)],
            [path[2], path[4], path[5], path[7]]
        );
        // Only the finished turn yields an angle and a rotater.
        Assert.Equal([-90], PathFollower.instance.turnRots);
        Assert.Single(parent.FindAll<RotateController>());
    }

    [Fact]
    public void A_replayed_level_is_captured_as_it_was_stored()
    {
        var stored = EmptyRoad().Run(9).Gates("x2", "÷3").Weapon(4, Lane.Left).Run(20).Turn(Side.Left).Run(20).Finish();
        using var game = Harness.StartOn(stored, Plain);
        var root = GameLevelManager.instance.levelParent!;
        // The spawners are all switched on, so that the capture is taken with each of them active,
        // however far the squad has come.
        LevelController.instance.enemySpawners.ForEach(spawner => spawner.Node.SetActive(true));

        var captured = root.Add(new LevelDataCapturer()).SaveLevelData(1);

        Assert.Equal(stored.pathPointsData.points, captured.pathPointsData.points);
        // Items are compared in order, as tuples with value equality. The gate halves are joined
        // into text so that their contents are compared.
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

    /// <summary>
    /// The first text breaks off inside a list and is no JSON at all; the other two parse, but
    /// leave the list of items null or absent.
    /// </summary>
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

    /// <summary>A record of the road alone, with some change made to it as the JSON that is stored.</summary>
    static string Changed(Action<JsonObject> change)
    {
        // Working on the JSON instead of the typed record allows content that the types cannot
        // hold, such as a number beyond the range of a float or an extra member.
        var record = JsonNode.Parse(LevelLibrary.ToJson(EmptyRoad().Run(40).Finish()))!.AsObject();
        change(record);
        return record.ToJsonString();
    }

    /// <summary>
    /// This returns the live node in the record's tree, so setting a member on it changes the
    /// record itself.
    /// </summary>
    static JsonNode LastWaypoint(JsonObject record) => record["pathPointsData"]!["points"]!.AsArray()[^1]!;

    /// <summary>
    /// First throws if no item has the id, so a test cannot go on with a record that was left
    /// unchanged.
    /// </summary>
    static JsonNode Item(JsonObject record, int id) =>
        record["levelItemDatas"]!.AsArray().First(item => (int)item!["levelItemID"]! == id)!;

    /// <remarks>
    /// The built-in level 1 has gates, and the road in the record has none. A far waypoint would carry the squad past
    /// any finish in its first frame, and so win the level.
    /// </remarks>
    [Theory]
    [InlineData(HostileFiles.Pipe, "not a plain file")]
    [InlineData(HostileFiles.Device, "not a plain file")]
    [InlineData(HostileFiles.Oversized, "more than the 4 MB")]
    [InlineData("too many items", "2001 items, more than the 2000")]
    [InlineData("a far waypoint", "its road cannot be ridden")]
    [InlineData("a waypoint off the ground", "Waypoint 2 at <0, 0, -400> is off the road")]
    [InlineData("a sliver of road", "has a scale <0, ")]
    public void A_record_that_is_no_plain_file_of_a_sane_size_or_rides_off_its_road_gives_way_to_the_built_in_level(
        string kind,
        string reason
    )
    {
        using var game = Harness.StartOn(EmptyRoad().Run(9).Finish(), Plain);
        var file = LevelLibrary.FileOf(1);
        switch (kind)
        {
            case HostileFiles.Pipe or HostileFiles.Device:
                HostileFiles.Put(file, kind);
                break;
            case HostileFiles.Oversized:
                // 4 << 20 is 4,194,304 spaces, the whole 4 MB, so the JSON around them takes the
                // file over the limit.
                File.WriteAllText(file, Changed(record => record["padding"] = new string(' ', 4 << 20)));
                break;
            case "too many items":
                File.WriteAllText(
                    file,
                    Changed(record =>
                    {
                        var items = record["levelItemDatas"]!.AsArray();
                        // The loop ends at one item more than the limit, 2001 for a limit of 2000,
                        // the smallest count that is refused.
                        while (items.Count <= RecordBounds.MostItems)
                            items.Add(new JsonObject { ["levelItemID"] = ItemIds.Building });
                    })
                );
                break;
            case "a far waypoint":
                // A float ends near 3.4e38, so 1e39 is put in as JSON text.
                File.WriteAllText(file, Changed(record => LastWaypoint(record)["x"] = JsonNode.Parse("1e39")));
                break;
            case "a sliver of road":
                File.WriteAllText(
                    file,
                    Changed(record => Item(record, ItemIds.Ground)["transformSaveData"]!["spawnScale"]!["x"] = 0)
                );
                break;
            default:
                // "a waypoint off the ground" comes here. The last waypoint moves far beyond the
                // ground laid for this short road.
                File.WriteAllText(file, Changed(record => LastWaypoint(record)["z"] = -400));
                break;
        }

        HostileFiles.Within(file, () => game.GoToLevel(1));

        Assert.Contains(
            game.Logged,
            line => line.Message.StartsWith("GameData/Levels/Level 1 cannot be read") && line.Message.Contains(reason)
        );
        Assert.NotEmpty(Scene.FindAll<DoorSystem>());
        // The refused record must have been set aside exactly once under a damaged name, whatever
        // kind of file it was.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!, "Level 1.damaged*"));
    }

    [Fact]
    public void Numbers_past_the_world_s_bounds_play_held_to_them_with_a_line_in_the_log()
    {
        using var game = Harness.StartOn(EmptyRoad().Run(9).Finish(), Plain);
        File.WriteAllText(
            LevelLibrary.FileOf(1),
            Changed(record =>
            {
                var finish = Item(record, ItemIds.Finish)["transformSaveData"]!;
                finish["spawnScale"]!["y"] = JsonNode.Parse("-1e39");
                finish["spawnScale"]!["x"] = 0;
                finish["spawnRotation"] = new JsonObject
                {
                    ["x"] = 0,
                    ["y"] = 0,
                    ["z"] = 0,
                    ["w"] = 0,
                };
            })
        );

        game.GoToLevel(1);

        // No gates in the scene means that the record itself was played and not the built-in
        // level.
        Assert.Empty(Scene.FindAll<DoorSystem>());
        var finish = Assert.Single(Scene.FindAll<TransformSaver>(), item => item.levelItemID == ItemIds.Finish).Node;
        // A scale of 0 is raised to 0.01, -1e39 is held to the greatest magnitude with its sign
        // kept, the untouched z stays 1, and a rotation of four zeros becomes the identity.
        Assert.Equal(
            (new Vector3(0.01f, -RecordBounds.MostMagnitude, 1), Quaternion.Identity),
            (finish.LocalScale, finish.Rotation)
        );
        Assert.Contains(
            game.Logged,
            line =>
                line.Message.StartsWith("GameData/Levels/Level 1 holds numbers that no level may hold")
                && line.Message.Contains("spawnScale.y of -1e39")
        );
    }
}
