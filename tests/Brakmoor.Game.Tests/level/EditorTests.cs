using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class EditorTests
{
    const int LevelId = 9;

    static ControllerLevelEditor Editor => ControllerLevelEditor.Instance!;

    static Node Plane(string name) => Editor.planeObjects.Last(plane => plane.Name == name);

    static string Status => Editor.statusText.Text;

    /// <summary>Presses R on a plane in edit mode, which gives the next shape of its kind.</summary>
    static void NextShape(Harness editor, Vector3 at)
    {
        Input.ReportKey(Key.R, isDown: true);
        editor.Click(at);
        Input.ReportKey(Key.R, isDown: false);
        editor.Step();
    }

    /// <summary>Lays first, flat and a turn to the right along z, then a cross run along x that ends in the finish.</summary>
    static void LayRoadWithTurn(Harness editor)
    {
        editor.Tap("AddFlatPlane").Tap("AddJunctionPlane").Tap("AddFlatPlane").Tap("AddEndPath");
        editor.Tap("EditMode");
        NextShape(editor, new(0, 0.3f, -119.97f));
        var corner = Plane("TurnRight").Position;
        editor.Drag(Harness.OnScreen(new(0, 0.3f, -119.97f)), Harness.OnScreen(corner + new Vector3(38, 0.3f, 1)));
        JoinWithF(editor, Plane("FlatPlaneAcross"));

        // The end lies below the bottom of the view: the camera flies down the road to it, and back.
        editor.Hold(Key.S, 6);
        NextShape(editor, new(0, 0.3f, -159.96f));
        editor.Drag(Harness.OnScreen(new(0, 0.3f, -159.96f)), Harness.OnScreen(corner + new Vector3(78, 0.3f, -1)));
        JoinWithF(editor, Plane("EndPathRight"));
        editor.Hold(Key.W, 6);
    }

    /// <summary>Grabs a plane where it stands and lets go with F held.</summary>
    static void JoinWithF(Harness editor, Node plane)
    {
        var at = Harness.OnScreen(plane.Position + new Vector3(0, 0.3f, 0));
        editor.Press(at);
        Input.ReportKey(Key.F, isDown: true);
        editor.Release();
        Input.ReportKey(Key.F, isDown: false);
        editor.Step();
    }

    static void Place(Harness editor, string mode, params Vector3[] points)
    {
        editor.Tap(mode);
        foreach (var point in points)
            editor.Click(point);
    }

    /// <summary>The road's waypoints, its horde, a pair of gates, a weapon, a stranger and a merge gate.</summary>
    static void Fill(Harness editor)
    {
        Place(editor, "WaypointMode", new Vector3(0, 0, 10), new(0, 0, -73), new(7, 0, -80), new(86, 0, -80));
        editor.Tap("SpawnerMode").Fill("MaxEnemies", "6");
        editor.Click(new(2, 0, 17));
        editor.Tap("GateMode").Tap("GateLeft").Tap("GateLeftChoice0").Tap("GateRight").Tap("GateRightChoice2");
        editor.Fill("GateLeftValue", "25").Fill("GateRightValue", "2");
        editor.Click(new(0, 0, -30));
        editor.Tap("WeaponMode").Fill("WeaponId", "3");
        editor.Click(new(-2.5f, 0, -50));
        Place(editor, "StickmanMode", new Vector3(2.5f, 0, -50));
        editor.Tap("SystemMode").Tap("SystemList").Tap("SystemListChoice0");
        editor.Click(new(-2.5f, 0, -10));
    }

    static object Summary(LevelItemData item) =>
        (item.levelItemID, Vector3.Round(item.transformSaveData.spawnPoint), item.doorData.singleDoors.Length);

    [Fact]
    public void A_road_with_a_turn_is_laid_filled_edited_saved_reloaded_after_a_restart_and_won_in_the_game()
    {
        string text;
        using (var editor = Harness.StartEditor(Plain))
        {
            LayRoadWithTurn(editor);
            Assert.InRange(Vector3.Distance(new(39.99f, 0, -79.98f), Plane("FlatPlaneAcross").Position), 0, 0.01f);
            Assert.InRange(Vector3.Distance(new(79.98f, 0, -79.98f), Plane("EndPathRight").Position), 0, 0.01f);

            Fill(editor);
            var stranger = Editor.levelParent.FindInChildren<CollectableCharacter>()!.Node;
            editor
                .Tap("MoveMode")
                .Drag(Harness.OnScreen(stranger.Position + Vector3.UnitY), Harness.OnScreen(new(2.5f, 1, -56)));
            Assert.Equal(-55.5f, stranger.Position.Z, 0.6f);
            editor.Tap("SelectMode").Click(Editor.levelParent.FindChild("Guns")!.Children[0].Position + Vector3.UnitY);
            Assert.Single(Editor.selectedItems);
            editor.Tap("RemoveItem").Step();
            Assert.Empty(Editor.levelParent.FindAll<GunController>());

            editor.Fill("LevelId", $"{LevelId}").Tap("Save");
            Assert.Equal($"Saved Level {LevelId} to {LevelLibrary.FileOf(LevelId)}", Status);
            var level = Levels.Library.Load(LevelId)!;
            Assert.Equal(4, level.pathPointsData.points.Count);
            List<object> saved = [.. level.levelItemDatas.Select(Summary)];
            Assert.Contains(saved, item => item is (ItemIds.Ground, _, _));
            Assert.Contains(saved, item => item is (ItemIds.Finish, _, _));
            Assert.Contains(saved, item => item is (ItemIds.GatePair, _, 2));

            editor.Restart().Step(3).Fill("LevelId", $"{LevelId}").Tap("Load");
            Assert.Equal(5, Editor.planeObjects.Count);
            Assert.Equal(4, Editor.levelParent.FindAll<WayPointObject>().Count);
            editor.Tap("Save");
            Assert.Equal(saved, Levels.Library.Load(LevelId)!.levelItemDatas.Select(Summary));
            text = File.ReadAllText(LevelLibrary.FileOf(LevelId));
        }

        var setup = Plain.With(("level_funnel_v1", $"{LevelId}")) with
        {
            Prepare = () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(LevelLibrary.FileOf(LevelId))!);
                File.WriteAllText(LevelLibrary.FileOf(LevelId), text);
            },
        };
        using var game = Harness.Start(setup).Tap("Start").PlayToEnd();
        Assert.Equal(LevelId, GameLevelManager.instance.activeLevelId);
        Assert.True(LevelController.instance.isSuccess);
    }
}
