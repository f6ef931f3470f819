/*
 * Turns the pointer into edits of the level, frame by frame, except during a trial run. A press
 * outside the UI goes to Click, which casts the pointer ray and hands the hit and its nearest grid
 * point to Decide, where the first toggle found on chooses the action. EditPlane and MoveOrTurn
 * can start a drag by setting draggedPlane or movedItem. FollowDrags then moves that object each
 * frame and clears both fields when the button is released.
 */
namespace Brakmoor.Game;

// What a click in the world does in each mode, and the drags of planes and items.
public sealed partial class ControllerLevelEditor
{
    const int GridLayers = 1 << Layers.EditorGrid;
    const int ItemLayers = (1 << Layers.Default) | (1 << Layers.Ground) | GridLayers;

    PanelController? draggedPlane;
    Node? movedItem;
    Vector3 moveOffset;
    /// <summary>
    /// This frame's ray, kept so that EditPlane and MoveOrTurn measure the grab with the same ray
    /// that FollowDrags uses straight after.
    /// </summary>
    Ray pointerRay;

    /// <summary>
    /// While one of these modes is on, clicks are cast against the grid alone, so an item standing
    /// on the road does not catch the ray meant for the road below it.
    /// </summary>
    bool IsPlacing =>
        addToggle.IsOn
        || addSystemsToggle.IsOn
        || addCollectableCharToggle.IsOn
        || addWeaponPointToggle.IsOn
        || addWaypointToggle.IsOn
        || addRotaterToggle.IsOn
        || addEnemySpawnToggle.IsOn
        || addEnemyGroupSpawnToggle.IsOn
        || addGateToggle.IsOn
        || addBuildingToggle.IsOn;

    /// <summary>
    /// Checks the distance to each point. On a tie the earlier point stays: a click at X 1 between
    /// points at X 0 and X 2 gives whichever comes first in the list. An empty list gives
    /// Vector3.Zero.
    /// </summary>
    public static Vector3 GetClosestGridPoint(Vector3 clickedPos, IReadOnlyList<Vector3> gridPoints)
    {
        var (result, nearest) = (Vector3.Zero, float.MaxValue);
        foreach (var point in gridPoints)
            if (Vector3.Distance(point, clickedPos) is var distance && distance < nearest)
                (result, nearest) = (point, distance);
        Log.Info($"Clicked pos: {clickedPos} Grid pos: {result}");
        return result;
    }

    protected override void OnUpdate()
    {
        if (EditorGameManager.instance is { isTrial: true } || Camera.Main is not { } camera)
            return;

        // The click comes first: a quick click is pressed and released in one frame, and the release must still end
        // the drag that the press began.
        var ray = pointerRay = camera.ScreenRay(Input.Pointer);
        if (Input.WasPressed(MouseButton.Primary) && !Input.WasPressedOverUi)
            Click(ray);
        FollowDrags(ray);
    }

    void Click(Ray ray)
    {
        var hit = Physics.Raycast(ray, layerMask: IsPlacing ? GridLayers : ItemLayers);
        if (hit is not { } found)
        {
            // Buildings go down where the ray misses the grid, beside the road; Decide has no
            // branch for them.
            if (addBuildingToggle.IsOn)
            {
                // The point comes from the ray's crossing with height 0, as nothing was hit; a ray
                // that yields no crossing puts the building at X 0, Z 0.
                var ground = ray.AtHeight(0) ?? Vector3.Zero;
                Put(buildingPrefab, new(ground.X, BuildingHeight, ground.Z), Space.Yaw(-90));
                Say("Placed a building.");
            }
            else
            {
                Log.Info("Clicked empty");
                Say(IsPlacing ? "Click on a road plane to place." : "Nothing there.");
            }
            return;
        }

        var hitObject = found.Collider.Node;
        // Placement uses the snapped point, while selecting, editing and moving use the raw hit
        // point. Without a grid the snapped point is Vector3.Zero.
        var click = hitObject.Find<GridManager>() is { } grid
            ? GetClosestGridPoint(found.Point, grid.GridPoints)
            : Vector3.Zero;
        Decide(hitObject, click, found.Point);
    }

    /// <summary>The first mode that is on decides.</summary>
    void Decide(Node hitObject, Vector3 click, Vector3 point)
    {
        if (addToggle.IsOn)
        {
            // An empty field and a bad number get separate warnings. The second test refuses 0 and
            // negative numbers, and a null result too, since null does not match "> 0". Obstacles
            // that need no count skip both.
            if (NeedsEnemyCount && generalEnemyCountField.Text.Trim().Length == 0)
                Say("Enemy count is missing!", isWarning: true);
            else if (NeedsEnemyCount && EditorChecks.WholeNumber(generalEnemyCountField.Text) is not > 0)
                Say("The enemy count must be a whole number above 0.", isWarning: true);
            else
                PlaceSelectedObstacle(obstacleDropdown.Value, click, hitObject);
        }
        else if (selectToggle.IsOn)
        {
            Log.Info(hitObject.Name);
            if (Meant(hitObject, point) is { } item)
                Select(item);
        }
        else if (addSystemsToggle.IsOn)
            PlaceSelectedSystem(systemDropdown.Value, click, hitObject);
        else if (addCollectableCharToggle.IsOn)
            Placed(
                collectableCharPrefab,
                new(click.X, CollectableHeight, click.Z),
                Quaternion.Identity,
                "a stickman to fetch"
            );
        else if (addWeaponPointToggle.IsOn)
            PlaceWeapon(click);
        else if (addWaypointToggle.IsOn)
            Placed(waypointPrefab, click with { Y = 0 }, Quaternion.Identity, $"waypoint {Waypoints() + 1}");
        else if (addRotaterToggle.IsOn)
            Placed(
                rotaterPrefabs[0],
                OnRoadLine(click, hitObject) with
                {
                    Y = RotaterHeight,
                },
                RunFacing(hitObject),
                "a rotater"
            );
        else if (addEnemySpawnToggle.IsOn)
            PlaceSpawner(enemySpawnPointPrefab, click, RunFacing(hitObject) * Space.Yaw(180));
        else if (addEnemyGroupSpawnToggle.IsOn)
            PlaceSpawner(enemyGroupSpawnPointPrefab, click, RunFacing(hitObject));
        else if (addGateToggle.IsOn)
            PlaceGate(click, hitObject);
        else if (!moveToggle.IsOn)
            EditPlane(hitObject, point);
        else
            MoveOrTurn(hitObject, point);
    }

    void EditPlane(Node hitObject, Vector3 point)
    {
        // Decide comes here whenever no earlier mode and not the move mode is on, so the edit
        // toggle still has to be checked.
        if (!editToggle.IsOn)
            return;

        var plane = ItemOf(hitObject);
        if (plane?.Find<PanelController>() is not { } panel)
            return;
        // With R held the click changes the piece and returns, so no drag begins.
        if (Input.IsHeld(Key.R))
        {
            if (hitObject.Tag == EditorTags.BarrierObstacle)
                Mirror(hitObject, turnsInWorld: true);
            else
                CyclePlane(plane);
            return;
        }

        if (plane.Tag == EditorTags.FlatPlane)
        {
            // The old mark is cleared before the new one is set; in the other order, clicking the
            // chosen plane again would leave it unmarked. Planes with another tag can be dragged
            // but are not chosen.
            if (selectedPlane.Exists())
                Mark(selectedPlane, false);
            selectedPlane = plane;
            Mark(plane, true);
            Say($"Chose the {Named(plane)}: drag it, or type a scale and press Resize.");
        }
        // Grabbed where the pointer meets the plane's height, the height the drag follows, so the plane stays put
        // until the pointer moves.
        draggedPlane = panel;
        panel.OnPressed(pointerRay.AtHeight(plane.Position.Y) ?? point with { Y = plane.Position.Y });
    }

    void MoveOrTurn(Node hitObject, Vector3 point)
    {
        var item = Meant(hitObject, point);
        // Without R the press only picks the item up, and FollowDrags does the moving. Planes are
        // left out, because they are dragged in edit mode.
        if (!Input.IsHeld(Key.R))
        {
            // Held by where the pointer meets the grid, which is what the drag follows.
            if (item is not null && item.Find<PanelController>() is null)
                (movedItem, moveOffset) = (
                    item,
                    item.Position - (Physics.Raycast(pointerRay, layerMask: GridLayers)?.Point ?? point)
                );
            return;
        }

        if (hitObject.Tag == Tags.Rotater && item is not null)
        {
            // The remainder wraps the index round: with two prefabs it goes 0, 1, 0.
            rotaterCounter = (rotaterCounter + 1) % rotaterPrefabs.Length;
            var replacement = rotaterPrefabs[rotaterCounter].Spawn(item.Position, null, levelParent);
            // The old rotater gives its position to the new one first, then leaves the selection
            // before it is removed, so that selectedItems does not keep a removed node.
            selectedItems.Remove(item);
            item.RemoveNow();
            Say("The rotater turns the other way now.");
        }
        else if (hitObject.Tag == EditorTags.RotaterEditor)
            Mirror(hitObject, turnsInWorld: false);
        else if (item is not null)
        {
            item.Turn(new(0, 90, 0));
            Say($"Turned the {Named(item)}.");
        }
    }

    void FollowDrags(Ray ray)
    {
        // The plane is followed at the height it started from, so the drag moves it level whatever
        // the pointer is over.
        if (draggedPlane.Exists() && ray.AtHeight(draggedPlane.startPos.Y) is { } planePoint)
            draggedPlane.OnDragged(planePoint);
        if (movedItem.Exists() && Physics.Raycast(ray, layerMask: GridLayers) is { } onGrid)
        {
            // The grab offset is added before snapping: an item at X 5 grabbed at X 4.5 has an
            // offset of 0.5, so a pointer at X 7 looks for the grid point nearest 7.5. Off the
            // grid layer the item stays where it was.
            var target = onGrid.Collider.Node.Find<GridManager>() is { } grid
                ? GetClosestGridPoint(onGrid.Point + moveOffset, grid.GridPoints)
                : onGrid.Point + moveOffset;
            // Only X and Z follow the grid; the item keeps its own height.
            movedItem.Position = target with { Y = movedItem.Position.Y };
        }

        // The release is handled after the moves above, so the object ends at this frame's pointer
        // position before a plane is joined. Holding F at that moment asks for the join.
        if (!Input.WasReleased(MouseButton.Primary))
            return;
        if (draggedPlane.Exists() && draggedPlane.OnReleased(snap: Input.IsHeld(Key.F)) is { } joined)
            Say($"Joined the {Named(draggedPlane.Node)} on to the {Named(joined)}.");
        if (movedItem.Exists())
            Say($"Moved the {Named(movedItem)}.");
        (draggedPlane, movedItem) = (null, null);
    }
}
