/*
 * Works the level editor the way a designer does, with taps, clicks, drags and keys, and checks
 * the planes, the items, the status line and the saved records. Helpers lay a road with a turn and
 * fill it; tests then save, load, try or play the level. An item's fields must be filled before
 * the click that places it. The editor's state sits in the ControllerLevelEditor singleton, and
 * saved levels go through LevelLibrary, so the order of loading and saving decides whether a test
 * sees the shipped record or its own.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class EditorTests
{
    /// <summary>
    /// The slot for levels made by the tests. It is also a number whose road is not shifted in a
    /// trial, unlike 60.
    /// </summary>
    const int LevelId = 9;

    static ControllerLevelEditor Editor => ControllerLevelEditor.Instance!;

    /// <summary>
    /// Planes of one shape share a name, so this takes the one laid last. A plane's name changes
    /// with its shape, so a look-up has to use the present one.
    /// </summary>
    static Node Plane(string name) => Editor.planeObjects.Last(plane => plane.Name == name);

    static string Status => Editor.statusText.Text;

    /// <summary>Presses R on a plane in edit mode, which gives the next shape of its kind.</summary>
    static void NextShape(Harness editor, Vector3 at)
    {
        // The key has to be down while the click is handled. The step after its release lets the
        // editor see R up before the next action.
        Input.ReportKey(Key.R, isDown: true);
        editor.Click(at);
        Input.ReportKey(Key.R, isDown: false);
        editor.Step();
    }

    /// <summary>Lays first, flat and a turn to the right along z, then a cross run along x that ends in the finish.</summary>
    static void LayRoadWithTurn(Harness editor)
    {
        // Each new plane is laid 39.99 further down z: the flat one at -39.99, the turn at -79.98,
        // the second flat one at -119.97 and the end at -159.96. The last two are then turned and
        // brought round the corner.
        editor.Tap("AddFlatPlane").Tap("AddJunctionPlane").Tap("AddFlatPlane").Tap("AddEndPath");
        editor.Tap("EditMode");
        NextShape(editor, new(0, 0.3f, -119.97f));
        var corner = Plane("TurnRight").Position;
        // The drop is deliberately rough, 38 along and 1 off; the join then closes it to 39.99
        // from the corner and level with it.
        editor.DragAcross(new(0, 0.3f, -119.97f), corner + new Vector3(38, 0.3f, 1));
        JoinWithF(editor, Plane("FlatPlaneAcross"));
        // The end comes after the cross run, because it joins onto that plane and needs it in its
        // final place.
        NextShape(editor, new(0, 0.3f, -159.96f));
        editor.DragAcross(new(0, 0.3f, -159.96f), corner + new Vector3(78, 0.3f, -1));
        JoinWithF(editor, Plane("EndPathRight"));
    }

    /// <summary>Grabs a plane where it stands and lets go with F held.</summary>
    static void JoinWithF(Harness editor, Node plane)
    {
        var at = Harness.OnScreen(plane.Position + new Vector3(0, 0.3f, 0));
        editor.Press(at);
        // F goes down after the grab and comes up after the release, since it is the letting go
        // with F held that joins the plane.
        Input.ReportKey(Key.F, isDown: true);
        editor.Release();
        Input.ReportKey(Key.F, isDown: false);
        editor.Step();
    }

    /// <summary>
    /// The mode stays on between clicks, so one tap serves all the points.
    /// </summary>
    static void Place(Harness editor, string mode, params Vector3[] points)
    {
        editor.Tap(mode);
        foreach (var point in points)
            editor.Click(point);
    }

    /// <summary>The road's waypoints, its horde, a pair of gates, a weapon, a stranger and a merge gate.</summary>
    static void Fill(Harness editor)
    {
        // Four waypoints: the start, one on each side of the corner near z -80, and the end. A
        // road with one turn needs just these.
        Place(editor, "WaypointMode", new Vector3(0, 0, 10), new(0, 0, -73), new(7, 0, -80), new(86, 0, -80));
        editor.Tap("SpawnerMode").Fill("MaxEnemies", "6");
        editor.Click(new(2, 0, 38));
        // Choice 0 is Add and choice 2 is Multiply, so with the values below the pair reads +25
        // and x2.
        editor.Tap("GateMode").Tap("GateLeft").Tap("GateLeftChoice0").Tap("GateRight").Tap("GateRightChoice2");
        editor.Fill("GateLeftValue", "25").Fill("GateRightValue", "2");
        editor.Click(new(0, 0, -30));
        editor.Tap("WeaponMode").Fill("WeaponId", "3");
        editor.Click(new(-2.5f, 0, -50));
        Place(editor, "StickmanMode", new Vector3(2.5f, 0, -50));
        // The hazard stands past the finish, where it cannot cost the win that the test plays for.
        editor.Tap("ObstacleMode").Tap("ObstacleList").Tap("ObstacleListChoice0");
        editor.Click(new(93, 0, -82));
        // The list's choices are numbered as the enum is, so the name of the choice is built from
        // the enum's value.
        editor.Tap("SystemMode").Tap("SystemList").Tap($"SystemListChoice{(int)GameSystems.HalfMergeGate}");
        editor.Click(new(-2.5f, 0, -10));
    }

    /// <summary>
    /// What two records are compared by. Places are rounded to whole units, so tiny differences do
    /// not count, and the number of gate halves tells a gate pair from an item without any. It is
    /// returned as object so that the tests can match it with tuple patterns.
    /// </summary>
    static object Summary(LevelItemData item) =>
        (item.levelItemID, Vector3.Round(item.transformSaveData.spawnPoint), item.doorData.singleDoors.Length);

    /// <summary>Each stretch of a record's ground that runs one way: its middle, the way it runs and how long it is.</summary>
    static IEnumerable<(Vector3 Middle, Vector3 Along, float Length, Quaternion Turn)> Runs(NewLevelData level)
    {
        foreach (var item in level.levelItemDatas.Where(item => item.levelItemID == ItemIds.Ground))
        {
            var (at, turn, size) = item.transformSaveData;
            // The ground's two sides, turned into the world. A ground of size 10 by 80 with no
            // turn gives lengths 10 and 80, so it runs along z for 80.
            var (x, z) = (turn.Rotate(Vector3.UnitX * size.X), turn.Rotate(Vector3.UnitZ * size.Z));
            // A square is where roads meet: it runs no one way.
            if (MathF.Abs(x.Length() - z.Length()) < 1)
                continue;
            var along = x.Length() > z.Length() ? x : z;
            yield return (at, Vector3.Normalize(along), along.Length(), turn);
        }
    }

    /// <summary>
    /// A spot on a run whose stretch from 7 back to 13 on lies well away from the level's own items, so that what is
    /// placed or moved there is told from them.
    /// </summary>
    static Vector3 FreeSpot(NewLevelData level, Vector3 centre, Vector3 along)
    {
        // Ground and other plane pieces are left out, as they lie under any spot on the road.
        // Heights are dropped so that distances are measured on the ground.
        var items = level
            .levelItemDatas.Where(item => !ItemIds.PlanePieces.Contains(item.levelItemID))
            .Select(item => item.transformSaveData.spawnPoint with { Y = 0 })
            .ToList();
        // Tries the steps from -60 to 59 and takes the first that fits. The distance is measured
        // from 3 further along, and a circle of 10 round that point covers 7 back to 13 on. First
        // throws if the run has no such spot.
        return Enumerable
            .Range(-60, 120)
            .Select(step => centre + along * step)
            .First(spot => items.TrueForAll(item => Vector3.Distance(item, spot + along * 3) > 10));
    }

    /// <summary>
    /// A new list on each call, so a list taken before a click can be compared with one taken after
    /// it to find the new gate.
    /// </summary>
    static List<Node> Gates() => [.. Editor.levelParent.FindAll<DoorSystem>().Select(gate => gate.Node)];

    /// <summary>Ticks Gates with the halves +10 and +5.</summary>
    static void ChooseGates(Harness editor) =>
        editor
            .Tap("GateMode")
            .Tap("GateLeft")
            .Tap("GateLeftChoice0")
            .Tap("GateRight")
            .Tap("GateRightChoice0")
            .Fill("GateLeftValue", "10")
            .Fill("GateRightValue", "5");

    /// <summary>
    /// The numbered levels come with the game; the last row first lays, fills and saves its own
    /// road, so that roads with planes are covered as well as those without.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(50)]
    [InlineData(LevelId, true)]
    public void A_click_on_any_run_of_a_loaded_road_puts_gates_across_it_facing_the_way_it_runs(
        int id,
        bool laidInTheEditor = false
    )
    {
        using var editor = Harness.StartEditor(Plain);
        if (laidInTheEditor)
        {
            LayRoadWithTurn(editor);
            Fill(editor);
            editor.Fill("LevelId", $"{id}").Tap("Save");
        }
        editor.Fill("LevelId", $"{id}").Tap("Load").Step(3);
        // The runs come from the stored record and not from the editor's nodes, so they serve as
        // an independent measure of where the road lies.
        var runs = Runs(Levels.Library.Load(id)!).ToList();
        // Makes sure that these levels do have a run along x; without one, gates turned for z
        // alone would pass.
        if (id == 50 || laidInTheEditor)
            Assert.Contains(runs, run => MathF.Abs(run.Along.X) > 0.99f);

        ChooseGates(editor);
        foreach (var (middle, along, length, turn) in runs)
        {
            var before = Gates();
            editor.Click(middle);
            // Single shows that the click added exactly one pair, and gives the new one.
            var gate = Assert.Single(Gates().Except(before));
            Assert.StartsWith("Placed the gates +10 and +5", Status);

            var off = gate.Position - middle;
            // With along of length 1, the cross product's length is the distance to the side of
            // the run and the dot product is the distance down it. A gate half a unit further down
            // the middle gives 0 and 0.5.
            Assert.InRange(Vector3.Cross(off with { Y = 0 }, along).Length(), 0, 0.01f);
            Assert.InRange(Vector3.Dot(off, along), -1, 1);
            // The absolute value accepts a gate that faces either way along the run; this line
            // checks just that it stands across it.
            Assert.InRange(MathF.Abs(Vector3.Dot(gate.Rotation.Rotate(Vector3.UnitZ), along)), 0.999f, 1.001f);
            // A shipped road's ground faces the way the squad runs, as its gates do: the left half stays on the left.
            if (!laidInTheEditor)
                Assert.InRange(MathF.Abs(Quaternion.Dot(gate.Rotation, turn)), 0.999f, 1.001f);
        }
    }

    [Fact]
    public void Every_placing_mode_puts_its_item_where_a_shipped_road_s_run_across_was_clicked()
    {
        using var editor = Harness.StartEditor(Plain);
        editor.Fill("LevelId", "50").Tap("Load").Step(3);
        var level = Levels.Library.Load(50)!;
        // A run along x is harder than one along z, because items placed for the usual direction
        // would miss it or stand wrong.
        var (centre, along, _, _) = Runs(level).First(run => MathF.Abs(run.Along.X) > 0.99f);
        var spot = FreeSpot(level, centre, along);
        (string Mode, Action? Choose)[] modes =
        [
            ("ObstacleMode", () => editor.Tap("ObstacleList").Tap("ObstacleListChoice0")),
            ("SystemMode", () => editor.Tap("SystemList").Tap("SystemListChoice0")),
            ("GateMode", () => editor.Fill("GateLeftValue", "3").Fill("GateRightValue", "2")),
            ("WeaponMode", () => editor.Fill("WeaponId", "3")),
            ("WaypointMode", null),
            ("SpawnerMode", null),
            ("GroupMode", null),
            ("RotaterMode", null),
            ("StickmanMode", null),
        ];
        // All modes click the same spot, and the items stay there, so a later mode also has to
        // place on the road with earlier items at hand. Modes with a null choice need no input
        // first.
        foreach (var (mode, choose) in modes)
        {
            var before = Editor.levelParent.FindAll<TransformSaver>().Select(saver => saver.Node).ToList();
            editor.Tap(mode);
            choose?.Invoke();
            editor.Click(spot);
            Assert.StartsWith("Placed", Status);
            // One placing can add several nodes with a TransformSaver. Those that are items
            // themselves are counted, and a weapon is let in by its Gun_ name.
            var placed = Editor
                .levelParent.FindAll<TransformSaver>()
                .Select(saver => saver.Node)
                .Except(before)
                .Where(node => Editor.ItemOf(node) == node || node.Name.StartsWith("Gun_"))
                .ToList();
            var item = Assert.Single(placed);
            // Height is ignored, and 1.5 units leave room for an item that does not land exactly
            // on the click.
            Assert.InRange(Vector2.Distance(new(item.Position.X, item.Position.Z), new(spot.X, spot.Z)), 0, 1.5f);
        }
    }

    [Fact]
    public void Gates_placed_picked_and_moved_on_a_shipped_level_are_saved_in_order_and_played_in_the_game()
    {
        // These three outlive the editor's block, because the game played afterwards is compared
        // with them.
        const int Shipped = 11;
        NewLevelData shipped;
        string text;
        using (var editor = Harness.StartEditor(Plain))
        {
            // Read before anything is saved: afterwards the same call returns the edited record.
            shipped = Levels.Library.Load(Shipped)!;
            var (centre, along, _, _) = Runs(shipped).First();
            var middle = FreeSpot(shipped, centre, along);
            editor.Fill("LevelId", $"{Shipped}").Tap("Load").Step(3);
            var before = Gates();
            ChooseGates(editor);
            editor.Click(middle);
            var gate = Assert.Single(Gates().Except(before));

            // Beside the gate on the road, the click means the gate; Move then drags it down the road.
            editor.Tap("SelectMode").Click(gate.Position + along * 1.5f + Vector3.UnitY * 0.3f);
            Assert.Equal([gate], Editor.selectedItems);
            editor.Tap("MoveMode").DragAcross(gate.Position + Vector3.UnitY * 0.3f, gate.Position + along * 6);
            // The gate was grabbed at its own place and dragged 6 down the road, with one unit
            // allowed either way.
            Assert.InRange(Vector3.Dot(gate.Position - middle, along), 5, 7);
            var placed = gate.Position;

            editor.Tap("Save");
            Assert.Equal($"Saved Level {Shipped} to {LevelLibrary.FileOf(Shipped)}", Status);
            var saved = Levels.Library.Load(Shipped)!;
            Assert.Equal(shipped.pathPointsData.points, saved.pathPointsData.points);
            // The position is matched exactly, so it has to come through saving and loading
            // unchanged.
            var added = saved.levelItemDatas.Single(item =>
                item.levelItemID == ItemIds.GatePair && item.transformSaveData.spawnPoint == placed
            );
            // With the new gate taken out, the rest must match the shipped items in order as well
            // as in place.
            Assert.Equal(
                shipped.levelItemDatas.Select(Summary),
                saved.levelItemDatas.Where(item => item != added).Select(Summary)
            );

            // The saved record, which has no planes either, takes clicks as the shipped one did.
            editor.Tap("Load").Step(3).Tap("GateMode").Click(middle - along * 8);
            // Two more than at first: the gate that was saved and loaded again, and the one just
            // clicked. The latter is not saved, so the text read next holds one added gate.
            Assert.Equal(before.Count + 2, Gates().Count);
            text = File.ReadAllText(LevelLibrary.FileOf(Shipped));
        }

        var setup = Plain.With(("level_funnel_v1", $"{Shipped}")) with
        {
            Prepare = () =>
            {
                // The saved text is put in place before the game starts, so that the game finds it
                // when it loads the level. The folder may not exist yet.
                Directory.CreateDirectory(Path.GetDirectoryName(LevelLibrary.FileOf(Shipped))!);
                File.WriteAllText(LevelLibrary.FileOf(Shipped), text);
            },
        };
        using var game = Harness.Start(setup).Tap("Start");
        var gates = Scene.FindAll<DoorSystem>().Select(door => Vector3.Round(door.Node.Position)).ToList();
        // The shipped pairs plus the saved one; a gate lost or doubled on the way from the editor
        // to the game would change the count.
        Assert.Equal(shipped.levelItemDatas.Count(item => item.levelItemID == ItemIds.GatePair) + 1, gates.Count);
        game.PlayToEnd();
        Assert.Equal(Shipped, GameLevelManager.instance.activeLevelId);
    }

    [Fact]
    public void A_road_with_a_turn_is_laid_filled_edited_saved_reloaded_after_a_restart_and_won_in_the_game()
    {
        string text;
        using (var editor = Harness.StartEditor(Plain))
        {
            LayRoadWithTurn(editor);
            // The exact places the joins must give: one plane length of 39.99 from the corner at z
            // -79.98, and then two.
            Assert.InRange(Vector3.Distance(new(39.99f, 0, -79.98f), Plane("FlatPlaneAcross").Position), 0, 0.01f);
            Assert.InRange(Vector3.Distance(new(79.98f, 0, -79.98f), Plane("EndPathRight").Position), 0, 0.01f);

            Fill(editor);
            var stranger = Editor.levelParent.FindInChildren<CollectableCharacter>()!.Node;
            // The stranger was placed at z -50; the drag takes it 6 further down, to about -56.
            editor.Tap("MoveMode").DragAcross(stranger.Position + Vector3.UnitY, new(2.5f, 1, -56));
            Assert.InRange(stranger.Position.Z, -57, -55);
            // Beside the small pickup, on its plane: the click still means the pickup.
            editor
                .Tap("SelectMode")
                .Click(Editor.levelParent.FindChild("Guns")!.Children[0].Position + new Vector3(0, 0.3f, 1.5f));
            Assert.Single(Editor.selectedItems);
            Assert.Single(Editor.gunSpawnerController!.spawnLocations);
            // A weapon is held twice, as a node and in the spawner's list of places, and removing
            // it has to clear both.
            editor.Tap("RemoveItem").Step();
            Assert.Empty(Editor.levelParent.FindAll<GunController>());
            Assert.Empty(Editor.gunSpawnerController.spawnLocations);

            editor.Fill("LevelId", $"{LevelId}").Tap("Save");
            Assert.Equal($"Saved Level {LevelId} to {LevelLibrary.FileOf(LevelId)}", Status);
            var level = Levels.Library.Load(LevelId)!;
            Assert.Equal(4, level.pathPointsData.points.Count);
            List<object> saved = [.. level.levelItemDatas.Select(Summary)];
            // Summary gives tuples as objects, so these patterns test the ID and skip the place.
            // For the gate pair the third part must be 2, one for each half.
            Assert.Contains(saved, item => item is (ItemIds.Ground, _, _));
            Assert.Contains(saved, item => item is (ItemIds.Finish, _, _));
            Assert.Contains(saved, item => item is (ItemIds.GatePair, _, 2));
            Assert.Contains(saved, item => item is (ItemIds.FirstObstacle, _, _));
            Assert.Contains(saved, item => item is (ItemIds.HalfMergeGate, _, _));

            // The restart drops what was in memory, so what appears now comes from the saved
            // record. Five planes are the first one and the four laid by the helper.
            editor.Restart().Step(3).Fill("LevelId", $"{LevelId}").Tap("Load");
            Assert.Equal(5, Editor.planeObjects.Count);
            Assert.Equal(4, Editor.levelParent.FindAll<WayPointObject>().Count);
            editor.Tap("Save");
            // Saving a loaded level unchanged must give the same items in the same order, or a
            // level would drift with each edit.
            Assert.Equal(saved, Levels.Library.Load(LevelId)!.levelItemDatas.Select(Summary));

            // The road goes on from the plane laid last, after a load as before it.
            editor.Tap("AddFlatPlane");
            // From the end plane at (79.98, -79.98) the next one goes 39.99 further down z.
            // Rounding to hundredths removes float noise from the comparison.
            Assert.Equal(new Vector3(79.98f, 0, -119.97f), Vector3.Round(Editor.planeObjects[^1].Position * 100) / 100);
            // The plane just added is not saved, so the text is still that of the level checked
            // above.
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

    [Fact]
    public void A_trial_ends_in_the_editor_leaves_the_saved_progress_alone_and_the_next_plane_still_lays()
    {
        using var editor = Harness.StartEditor(Plain);
        LayRoadWithTurn(editor);
        Fill(editor);
        editor.Fill("LevelId", $"{LevelId}").Tap("Save");
        // Taken before the trial, since a win in the normal game would be expected to move these
        // numbers.
        var progress = (Prefs.GetInt(Keys.LevelCounter), Prefs.GetInt(Keys.GoldCounter));

        editor.Tap("Try");
        // Try clears the planes, as the trial builds the road from the saved record.
        Assert.Empty(Editor.planeObjects);
        Assert.Equal($"Start Level {LevelId}", EditorGameManager.instance!.levelText.Text);
        editor.Tap("Start");
        Assert.True(new Autopilot(editor).RunToEnd());

        Assert.True(LevelController.instance.isSuccess);
        Assert.Equal("Level won!", EditorGameManager.instance.resultText.Text);
        Assert.Equal(progress, (Prefs.GetInt(Keys.LevelCounter), Prefs.GetInt(Keys.GoldCounter)));
        Assert.NotEqual(AppClosedLocation.level_complete, GameManager.Instance.AppClosedLocation);

        // The list is empty here, so this one call has to bring back the first plane too, which
        // makes two.
        Editor.AddPlane(Editor.flatPlanes[0]);
        Assert.Equal(2, Editor.planeObjects.Count);

        editor.Tap("BackToEditor").Step(3);
        // The saved level's five planes return; the two added during the trial do not stay.
        Assert.Equal(5, Editor.planeObjects.Count);

        // Loaded and unchanged, the level can be tried again at once.
        editor.Tap("Try");
        // The status line is passed as the message, so a refused trial reports its reason.
        Assert.True(EditorGameManager.instance.isTrial, Status);
    }

    /// <summary>
    /// Runs with and without the developer preset, because the keys have to work the same in both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_trial_S_slows_the_squad_a_step_a_press_to_a_stop_and_A_speeds_it_up_again(bool isDeveloper)
    {
        using var editor = Harness.StartEditor(isDeveloper ? Plain.WithPreset("developer") : Plain);
        LayRoadWithTurn(editor);
        Fill(editor);
        editor.Fill("LevelId", $"{LevelId}").Tap("Save").Tap("Try").Tap("Start").Wait(0.5f);

        // How far the squad runs in a second of the clock, as the player watches it.
        float Run()
        {
            var from = Squad.Node.Position;
            editor.Wait(1);
            return Vector3.Distance(from, Squad.Node.Position);
        }
        // The normal pace is measured, not assumed, so the later checks hold for whatever speed
        // the level has.
        var normal = Run();
        Assert.InRange(normal, 3, 30);

        editor.PressKey(Key.S);
        Assert.InRange(Run(), 0, 0.01f);
        // Presses past the stop must not be counted. If they were, the single A below would leave
        // the squad standing.
        editor.PressKey(Key.S).PressKey(Key.S);
        Assert.InRange(Run(), 0, 0.01f);
        editor.PressKey(Key.A);
        Assert.InRange(Run(), normal * 0.9f, normal * 1.1f);
        // One step above normal is twice the pace: the steps go 0, 1, 2.
        editor.PressKey(Key.A);
        Assert.InRange(Run(), normal * 1.8f, normal * 2.2f);

        // The editor comes back at its own pace, where A and S fly the camera.
        editor.Tap("BackToEditor").Step(3);
        Assert.Equal(1, Time.Scale);
        var camera = Camera.Main!.Node.Position;
        // In the editor the same key moves the camera and has to leave the clock at 1.
        editor.Hold(Key.S, 0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.NotEqual(camera, Camera.Main!.Node.Position);
    }

    [Fact]
    public void A_loaded_level_shows_its_whole_road_beside_the_tools_and_a_trial_keeps_the_view()
    {
        using var editor = Harness.StartEditor(Plain);
        editor.Fill("LevelId", "5").Tap("Load").Step();
        var camera = Camera.Main!;
        // The bounds of the part of the screen beside the tools; the road has to fit there and not
        // merely on the screen.
        var (low, high) = Frame.Of(camera.Node.Get<FreeLook>().viewArea!).Bounds;

        var grounds = Editor.levelParent.FindAll<GroundController>();
        Assert.NotEmpty(grounds);
        foreach (var ground in grounds)
        {
            var (min, max, world) = (
                ground.meshRenderer.Mesh.Min,
                ground.meshRenderer.Mesh.Max,
                ground.Node.WorldMatrix
            );
            // The mesh gives two opposite corners; swapping their X gives the other two.
            foreach (var corner in (Vector3[])[min, max, min with { X = max.X }, max with { X = min.X }])
            {
                var seen = camera.WorldToScreen(Vector3.Transform(corner, world));
                // Clamp returns the point unchanged exactly when it lies inside, here with one
                // pixel of slack on each side.
                Assert.True(Vector2.Clamp(seen, low - Vector2.One, high + Vector2.One) == seen, $"{seen} off the view");
            }
        }

        // Where the designer has flown is where the editor comes back after the trial.
        camera.Node.Position += new Vector3(6, -10, 4);
        var flown = camera.Node.Position;
        editor.Tap("Try").Tap("BackToEditor").Step(3);
        Assert.Equal(flown, Camera.Main!.Node.Position);
    }

    /// <summary>
    /// The road of level 60 is moved along z when it is built, while the record's points are not,
    /// so rotaters placed straight from the points would miss the turns.
    /// </summary>
    [Theory]
    [InlineData(LevelId, 0)]
    [InlineData(60, GameLevelManager.NewStyleShift)]
    public void A_trial_puts_its_rotaters_on_the_turns_where_the_road_stands(int id, float shift)
    {
        var level = EmptyRoad().Run(20).Turn(Side.Right).Run(30).Turn(Side.Left).Run(20).Finish();
        using var editor = Harness.StartEditor(Plain with { Prepare = () => LevelLibrary.Save(id, level) });

        editor.Fill("LevelId", $"{id}").Tap("Try");

        var road = Editor.levelParent.FindInChildren<PathCurve>()!;
        var turns = Editor.levelParent.FindAll<RotateController>().ConvertAll(rotater => rotater.Node.Position);
        Assert.Equal(shift, road.Node.Position.Z);
        // The start is point 0 and a turn takes two points, so the turns begin at points 1 and 3.
        // Adding the road's own position gives their places in the world.
        Assert.Equal(
            [level.pathPointsData.points[1] + road.Node.Position, level.pathPointsData.points[3] + road.Node.Position],
            turns
        );
    }

    /// <summary>
    /// A refused text gives null and a message, an accepted one its number and an empty message.
    /// The limits themselves are accepted, as 500 and 1 show, and spaces round a number are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(DoorType.Add, "2.5", null, "\"2.5\" is not a whole number.")]
    [InlineData(DoorType.Add, "ten", null, "\"ten\" is not a whole number.")]
    [InlineData(DoorType.Add, " ", null, "Type a value for each gate half.")]
    [InlineData(DoorType.Subtract, "-3", null, "Gate values are not negative: choose Subtract or Divide instead.")]
    [InlineData(DoorType.Divide, "0", null, "Divide takes a value from 1 to 10.")]
    [InlineData(DoorType.Multiply, "1000000", null, "Multiply takes a value from 0 to 10.")]
    [InlineData(DoorType.Add, "20000", null, "Add takes a value from 0 to 500.")]
    [InlineData(DoorType.Subtract, "500", 500, "")]
    [InlineData(DoorType.Divide, "1", 1, "")]
    [InlineData(DoorType.Multiply, " 3 ", 3, "")]
    public void Gate_values_are_whole_and_within_their_type_s_range(
        DoorType type,
        string text,
        int? value,
        string problem
    )
    {
        Assert.Equal(value, EditorChecks.GateValue(type, text, out var said));
        Assert.Equal(problem, said);
    }

    [Fact]
    public void Bad_text_or_no_chosen_plane_changes_nothing_and_says_why()
    {
        using var editor = Harness.StartEditor(Plain);
        editor.Tap("AddFlatPlane");
        // Counted after the plane is laid and compared after the whole run of bad input, so a
        // single item placed by mistake would show.
        var items = Editor.levelParent.Children.Count;

        editor.Tap("GateMode").Fill("GateLeftValue", "2.5").Fill("GateRightValue", "4").Click(new(0, 0, -30));
        Assert.Equal("Left gate: \"2.5\" is not a whole number.", Status);
        editor.Tap("SpawnerMode").Fill("MaxEnemies", "many").Click(new(0, 0, -30));
        Assert.Equal("The most enemies must be a whole number from 1 to 200.", Status);
        // int.MaxValue is a readable whole number, so here it is the range that has to refuse it.
        editor.Fill("MaxEnemies", "2147483647").Click(new(0, 0, -30));
        Assert.Equal("The most enemies must be a whole number from 1 to 200.", Status);
        editor.Tap("WeaponMode").Fill("WeaponId", "99").Click(new(0, 0, -30));
        Assert.StartsWith("Type a weapon number from 0 to", Status);
        editor.Tap("ObstacleMode").Tap("ObstacleList").Tap($"ObstacleListChoice{(int)ObstacleTypes.Truck}");
        // A truck carries enemies, so choosing it has to bring up the field for their number.
        Assert.True(Editor.generalEnemyCountField.Node.IsActive);
        editor.Click(new(0, 0, -30));
        Assert.Equal("Enemy count is missing!", Status);
        editor.Fill("EnemyCount", "2.5").Click(new(0, 0, -30));
        Assert.Equal("The enemy count must be a whole number above 0.", Status);
        // No plane has been clicked since Edit mode came on, so the resize has nothing to work on.
        // The next click chooses one, which leaves the bad scale as the sole reason to refuse.
        editor.Tap("EditMode").Fill("PlaneScale", "2").Tap("ResizePlane");
        Assert.Equal("Choose a flat plane first: click one in Edit mode.", Status);
        editor.Click(new(0, 0.3f, -39.99f)).Fill("PlaneScale", "wide").Tap("ResizePlane");
        Assert.StartsWith("The scale must be a number above 0", Status);

        Assert.Equal(items, Editor.levelParent.Children.Count);
        Assert.Equal(Vector3.One, Plane("FlatPlane").LocalScale);

        // The truck is still the chosen obstacle, so a good count is now enough for the same click
        // to place it.
        editor.Tap("ObstacleMode").Fill("EnemyCount", "4").Click(new(0, 0, -30));
        var truck = Scene
            .FindAll<EditorSaveLoad>()[0]
            .Capture(LevelId)
            .levelItemDatas.Single(item => item.levelItemID == ItemIds.Of(ObstacleTypes.Truck));
        Assert.Equal(4, truck.enemyTruckData.enemyCount);
        editor.Tap("EditMode");

        // A stretched plane's ground is stored at the length it shows, since in play it stands alone.
        editor.Click(new(0, 0.3f, -39.99f)).Fill("PlaneScale", "2").Tap("ResizePlane");
        Assert.Equal(new Vector3(1, 1, 2), Plane("FlatPlane").LocalScale);
        var grounds = Scene
            .FindAll<EditorSaveLoad>()[0]
            .Capture(LevelId)
            .levelItemDatas.Where(item => item.levelItemID == ItemIds.Ground);
        // The plane's length of 40 at a scale of 2 is stored as 80, next to the road's full width.
        Assert.Contains(grounds, ground => ground.transformSaveData.spawnScale == new Vector3(Road.Width, 1, 80));

        // A number with no level yet is an empty slot to fill, not a fault: the line says so, and nothing warns.
        List<(LogLevel, string)> logged = [];
        void Listen(LogLevel level, string message) => logged.Add((level, message));
        Log.Written += Listen;
        try
        {
            editor.Fill("LevelId", "300").Tap("Load");
        }
        finally
        {
            // The log's event is shared, so the listener has to be taken off even when the taps
            // fail, or it would go on hearing later messages.
            Log.Written -= Listen;
        }
        Assert.Equal("There is no Level 300 yet. Lay a road and save it under that number.", Status);
        Assert.Contains((LogLevel.Info, "LEVEL DOESN'T EXIST"), logged);
        Assert.DoesNotContain(logged, line => line.Item1 != LogLevel.Info);
    }

    [Fact]
    public void A_level_with_no_usable_road_is_not_saved_over_a_good_one()
    {
        var good = EmptyRoad().Run(30).Finish();
        using var editor = Harness.StartEditor(Plain with { Prepare = () => LevelLibrary.Save(LevelId, good) });
        // The raw text is kept, so that even a rewrite with equal content but other formatting
        // would be noticed.
        var stored = File.ReadAllText(LevelLibrary.FileOf(LevelId));
        editor.Tap("AddFlatPlane").Fill("LevelId", $"{LevelId}");

        editor.Tap("Save");
        Assert.Equal(
            $"Not saved: The road needs waypoints: one at the start, two at each turn and one at the end. The saved Level {LevelId} is as it was.",
            Status
        );
        // Adding waypoints clears the first complaint and lets the save reach the next one, the
        // missing finish.
        Place(editor, "WaypointMode", new Vector3(0, 0, 10), new(0, 0, -30));
        editor.Tap("Save");
        Assert.Equal(
            $"Not saved: The road has no finish: end it with an end plane. The saved Level {LevelId} is as it was.",
            Status
        );
        Assert.Equal(stored, File.ReadAllText(LevelLibrary.FileOf(LevelId)));
    }

    /// <summary>
    /// Level 1 has a built-in record to fall back on and 300 has none, which covers both endings of
    /// the message. The damage is cut-off JSON, a named pipe or a folder where the file should be.
    /// </summary>
    [Theory]
    [InlineData(1, "text", "Loaded the built-in Level 1 instead")]
    [InlineData(300, "pipe", "There is no built-in Level 300")]
    [InlineData(300, "folder", "There is no built-in Level 300")]
    public void A_damaged_record_is_kept_aside_and_the_line_says_so_where_and_what_loaded_instead(
        int id,
        string damage,
        string instead
    )
    {
        void Damage()
        {
            var file = LevelLibrary.FileOf(id);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (damage == "text")
                File.WriteAllText(file, "{\"pathPointsData\": ");
            else if (damage == "folder")
                Directory.CreateDirectory(file);
            else
                System.Diagnostics.Process.Start("mkfifo", [file]).WaitForExit();
        }
        using var editor = Harness.StartEditor(Plain with { Prepare = Damage });
        var folder = Path.GetDirectoryName(LevelLibrary.FileOf(id))!;

        editor.Fill("LevelId", $"{id}").Tap("Load");

        // Single proves that one copy was made, and the next line that the level's own name is
        // free again.
        var copy = Assert.Single(Directory.GetFileSystemEntries(folder, $"Level {id}.damaged-*.json"));
        Assert.False(Path.Exists(LevelLibrary.FileOf(id)));
        // The part before the first colon is compared, so whatever detail follows it is left open.
        Assert.Equal($"Level {id}.json could not be read; it is kept as {copy}. {instead}", Status.Split(':')[0]);
        if (damage == "text")
        {
            // Level 1 loaded its built-in road, so it can be saved again; the new file must not
            // touch the copy that was kept.
            editor.Tap("Save");
            Assert.True(LevelLibrary.IsSaved(id));
            Assert.Equal("{\"pathPointsData\": ", File.ReadAllText(copy));
        }
    }

    [BrokenDiskFact]
    public void A_save_into_a_folder_that_takes_none_says_why_and_changes_nothing()
    {
        var good = EmptyRoad().Run(30).Finish();
        using var editor = Harness.StartEditor(Plain with { Prepare = () => LevelLibrary.Save(LevelId, good) });
        var folder = Path.GetDirectoryName(LevelLibrary.FileOf(LevelId))!;
        var stored = File.ReadAllText(LevelLibrary.FileOf(LevelId));
        editor.Fill("LevelId", $"{LevelId}").Tap("Load").Tap("AddFlatPlane");

        // The folder is frozen for the save alone and released before the checks read it.
        using (BrokenDisks.Freeze(folder))
            editor.Tap("Save");

        Assert.Equal(
            $"Not saved: the game is not allowed to write there. The saved Level {LevelId} is as it was.",
            Status
        );
        Assert.Equal(stored, File.ReadAllText(LevelLibrary.FileOf(LevelId)));
        // One entry means that the failed save left no half-written file beside the good one.
        Assert.Single(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_shipped_level_without_planes_keeps_its_ground_barriers_and_finish_in_place_when_saved_again()
    {
        using var editor = Harness.StartEditor(Plain);
        var shipped = Levels.Library.Load(2)!;

        editor.Fill("LevelId", "2").Tap("Load");
        // This ground is shown but is not an item of the editor, so saving cannot gather it from
        // the items and has to carry it over from the record.
        Assert.DoesNotContain(Editor.levelParent.FindAll<TransformSaver>(), item => item.levelItemID == ItemIds.Ground);
        Assert.NotEmpty(Editor.levelParent.FindAll<GroundController>());
        editor.Tap("Save");

        var saved = Levels.Library.Load(2)!;
        Assert.True(LevelLibrary.IsSaved(2));
        Assert.Equal(shipped.pathPointsData.points, saved.pathPointsData.points);
        Assert.Equal(shipped.levelItemDatas.Select(Summary), saved.levelItemDatas.Select(Summary));
    }

    [Fact]
    public void The_authoring_commands_turn_gates_negative_and_step_the_selection_down_the_road()
    {
        using var editor = Harness.StartEditor(Plain);
        editor.Tap("AddFlatPlane").Tap("GateMode").Tap("GateRight").Tap("GateRightChoice2");
        // The left half's type is not chosen, so it keeps its first choice, Add.
        editor.Fill("GateLeftValue", "5").Fill("GateRightValue", "3").Click(new(0, 0, -30));
        var gate = Editor.levelParent.FindInChildren<DoorSystem>()!.Node;

        editor.Tap("CommandList").Tap("CommandListChoice1").Tap("RunCommand");
        List<string> halves = [.. gate.Children.Where(half => half.Tag == Tags.Door).Select(half => half.Name)];
        // The command turns one half into its opposite and leaves the other, and which one it
        // picks is left open, so both results are accepted.
        Assert.True(
            halves.SequenceEqual(["Subtract_5", "Multiply_3"]) || halves.SequenceEqual(["Add_5", "Divide_3"]),
            string.Join(", ", halves)
        );

        var before = gate.Position;
        // The step acts on the selection, so the gate has to be selected before the command is
        // run. Down the road is towards smaller z, by 13.5.
        editor.Tap("SelectMode").Click(gate.Position + Vector3.UnitY);
        editor.Tap("CommandList").Tap("CommandListChoice6").Tap("RunCommand");
        Assert.Equal(before.Z - 13.5f, gate.Position.Z, 0.01f);
    }

    [Fact]
    public void One_mode_is_on_at_a_time_a_spawner_toggles_its_selection_and_R_cycles_the_four_turns()
    {
        using var editor = Harness.StartEditor(Plain);
        editor.Tap("AddJunctionPlane").Tap("SelectMode").Tap("ObstacleMode");
        // Obstacles are placed under addToggle; the modes tapped before must have gone off by
        // themselves.
        Assert.Equal([Editor.addToggle], Editor.allToggles.Where(toggle => toggle.IsOn));

        editor.Tap("SpawnerMode").Click(new(0, 0, -10));
        var spawner = Editor.levelParent.FindInChildren<EnemySpawner>()!.Node;
        editor.Tap("SelectMode").Click(spawner.Position + Vector3.UnitY);
        Assert.Equal([spawner], Editor.selectedItems);
        // The same click again takes the spawner out of the selection.
        editor.Click(spawner.Position + Vector3.UnitY);
        Assert.Empty(Editor.selectedItems);

        editor.Tap("EditMode");
        List<string> shapes = [];
        for (var i = 0; i < 4; i++)
        {
            Input.ReportKey(Key.R, isDown: true);
            editor.Click(new(0, 0.3f, -39.99f));
            Input.ReportKey(Key.R, isDown: false);
            shapes.Add(Editor.planeObjects[^1].Name);
        }
        // The junction starts as TurnRight, so the fourth press closes the circle. The changed
        // plane stays last in the list and in its place, so the loop can click the same point.
        Assert.Equal(["TurnLeft", "TurnDownFromLeft", "TurnDownFromRight", "TurnRight"], shapes);
    }

    [Fact]
    public void A_click_that_begins_and_ends_in_one_frame_grabs_nothing_that_then_follows_the_pointer()
    {
        using var editor = Harness.StartEditor(Plain);
        editor.Tap("AddFlatPlane").Tap("WaypointMode").Click(new(0, 0, -30));
        var waypoint = Editor.levelParent.FindInChildren<WayPointObject>()!.Node;
        var (plane, placed) = (Editor.planeObjects[^1].Position, waypoint.Position);

        void BriefClick(Vector3 at)
        {
            Input.ReportMove(Harness.OnScreen(at));
            // Down and up arrive with no frame between them. The pointer then moves 6 units each
            // way over several frames, so a grab left open would drag the item along.
            Input.ReportButton(MouseButton.Primary, isDown: true);
            Input.ReportButton(MouseButton.Primary, isDown: false);
            editor.Step();
            editor.MoveTo(Harness.OnScreen(at + new Vector3(6, 0, 6))).Step(3);
        }

        editor.Tap("EditMode");
        BriefClick(new(0, 0.3f, -39.99f));
        Assert.Equal(plane, Editor.planeObjects[^1].Position);
        editor.Tap("MoveMode");
        BriefClick(placed + Vector3.UnitY);
        Assert.Equal(placed, waypoint.Position);

        // A choice of a drop-down, picked quickly over the road, closes the list and places nothing under it.
        editor.Tap("GateMode").Fill("GateLeftValue", "4").Fill("GateRightValue", "2").Tap("GateLeft");
        var choice = Scene.FindAll<Control>().First(control => control.Node.Name == "GateLeftChoice1");
        var spot = Vector2.Transform(Vector2.Zero, Frame.Of(choice.Node).ToScreen);
        var camera = Camera.Main!;
        var under = camera.ScreenRay(spot).AtHeight(0)!.Value;
        // Moves the camera so that the plane lies right behind the choice. A click that went
        // through the list would then have road to place gates on.
        camera.Node.Position += new Vector3(plane.X - under.X, 0, plane.Z - under.Z);
        editor.MoveTo(spot);
        Assert.Equal("GateLeftChoice1", Control.Above(Input.NodeAt(spot))?.Node.Name);
        Input.ReportButton(MouseButton.Primary, isDown: true);
        Input.ReportButton(MouseButton.Primary, isDown: false);
        editor.Step(3);
        // Confirms that there was something under the pointer to hit, without which the empty list
        // of gates below would prove nothing.
        Assert.NotNull(Physics.Raycast(camera.ScreenRay(spot)));
        Assert.Equal(1, Editor.doorDropdowns[0].Value);
        Assert.Empty(Editor.levelParent.FindAll<DoorSystem>());
    }

    [Fact]
    public void A_grid_of_four_by_eight_has_a_point_over_each_cell_two_above_the_plane()
    {
        using var engine = Harness.StartEngine();
        var plane = Scene.Root.AddChild("Grid", new(10, 1, -20));
        // A scale of 4 by 8 gives cells one unit wide, so 32 points are expected.
        plane.LocalScale = new(4, 1, 8);
        var grid = plane.Add(
            new GridManager { GridRenderer = plane.Add(new MeshRenderer(new([], []), new Material(Color.White))) }
        );
        engine.Step(3);

        Assert.Equal(32, grid.GridPoints.Count);
        Assert.All(grid.GridPoints, point => Assert.Equal(3, point.Y));
        // The points run from the high corner to the low one, half a cell in from the edges: 10 +
        // 2 - 0.5 = 11.5 and -20 + 4 - 0.5 = -16.5. The height is the plane's 1 plus 2.
        Assert.Equal(new Vector3(11.5f, 3, -16.5f), grid.GridPoints[0]);
        Assert.Equal(new Vector3(8.5f, 3, -23.5f), grid.GridPoints[^1]);
        // The point asked about lies 0.1 from this cell's middle on both axes, nearer than any
        // neighbour. Its height differs from the grid's equally for all points, so it does not
        // change the choice.
        Assert.Equal(
            new Vector3(10.5f, 3, -17.5f),
            ControllerLevelEditor.GetClosestGridPoint(new(10.4f, 0, -17.6f), grid.GridPoints)
        );
    }
}
