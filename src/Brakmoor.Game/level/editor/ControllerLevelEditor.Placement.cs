namespace Brakmoor.Game;

// Where each kind of item goes for a click, and how it is set up.
public sealed partial class ControllerLevelEditor
{
    /// <summary>
    /// Where a kind stands for a click: on the road's middle line or where it was clicked, and whether it faces the side
    /// of the road that was clicked. The templates stand on the road with their origin on it, so nothing is raised.
    /// </summary>
    readonly record struct Spot(bool OnRoadLine, bool TakesSide = false);

    // The heights at which the clicked kinds stand.
    const float BuildingHeight = -30,
        CollectableHeight = 0.06999969f,
        RotaterHeight = 1.4845f,
        SpawnerHeight = 0.16f;

    static readonly Dictionary<string, Spot> ObstacleSpots = new()
    {
        ["Axe"] = new(true, TakesSide: true),
        ["Hammer"] = new(true, TakesSide: true),
        ["Thorn"] = new(true, TakesSide: true),
        ["Spike"] = new(true, TakesSide: true),
        ["HangerAxe"] = new(true),
        ["Whirligig"] = new(true),
        ["HorizontalFirst"] = new(true),
        ["HorizontalSecond"] = new(true),
        ["MovingSaw"] = new(true),
        ["MovingSpike"] = new(true),
        ["SuicideBridge"] = new(true),
        ["Truck"] = new(true),
        ["MetalBall"] = new(true),
    };

    static readonly Dictionary<string, Spot> SystemSpots = new()
    {
        ["LavaPool"] = new(true),
        ["SpikePool"] = new(true),
        ["SpikeBridge"] = new(true),
        ["SpikeRoad"] = new(true),
        ["FireWall"] = new(true, TakesSide: true),
        ["Boiler"] = new(true, TakesSide: true),
        ["Vacuum"] = new(true, TakesSide: true),
    };

    /// <summary>Items that are not listed stand where the road was clicked.</summary>
    static readonly Spot OnTheRoad = new(false);

    public Node? PlaceSelectedObstacle(int obstacleType, Vector3 clickPoint, Node? parent)
    {
        if (obstacles.ElementAtOrDefault(obstacleType) is not { } choice)
        {
            Say("There are no obstacles to place yet.", isWarning: true);
            return null;
        }

        var item = PlaceAt(choice, ObstacleSpots.GetValueOrDefault(choice.Name, OnTheRoad), clickPoint, parent);
        if (NeedsEnemyCount && EditorChecks.WholeNumber(generalEnemyCountField.Text) is { } count)
            SetEnemyCount(item, count);
        return item;
    }

    public Node? PlaceSelectedSystem(int system, Vector3 clickPoint, Node? parent)
    {
        if (systems.ElementAtOrDefault(system) is not { } choice)
        {
            Say("There are no systems to place yet.", isWarning: true);
            return null;
        }
        return PlaceAt(choice, SystemSpots.GetValueOrDefault(choice.Name, OnTheRoad), clickPoint, parent);
    }

    public Node? PlaceDoor(
        DoorType doorTypeL,
        DoorType doorTypeR,
        float valueL,
        float valueR,
        Vector3 clickPoint,
        Node? parent
    )
    {
        // Across the road, on its middle line, facing the way it runs: on a road across, a gate left square to the
        // world would stand along the road, in the middle of the run.
        var gate = Put(doorPrefab, OnRoadLine(clickPoint, parent), RunFacing(parent));
        var record = new LevelItemData
        {
            doorData = new Door { singleDoors = [new(doorTypeL, valueL), new(doorTypeR, valueR)] },
        };
        gate.Get<DoorSystem>().LoadData(record);
        return gate;
    }

    /// <summary>Gives a truck its passengers or a bridge its jumpers, through the record that both read.</summary>
    static void SetEnemyCount(Node item, int count)
    {
        var saver = item.Get<TransformSaver>();
        var captured = new NewLevelData();
        saver.SaveItem(captured);
        var data = captured.levelItemDatas[0];
        data.enemyTruckData = data.enemyTruckData with { enemyCount = count };
        data.enemyBridgeData = new(count);
        saver.LoadItem(data);
    }

    Node PlaceAt(EditorChoice choice, Spot spot, Vector3 clickPoint, Node? parent)
    {
        var at = spot.OnRoadLine ? OnRoadLine(clickPoint, parent) : clickPoint with { Y = 0 };
        var facing = RunFacing(parent);
        var side = Vector3.Dot(clickPoint - at, facing.Rotate(Vector3.UnitX));
        var item = Put(itemTemplates[choice.ItemId], at, facing * Space.Yaw(spot.TakesSide && side < 0 ? 180 : 0));
        Say($"Placed {Spaced(choice.Name).ToLowerInvariant()}.");
        return item;
    }

    /// <summary>Whether the road at a grid runs across, along x, rather than down the screen.</summary>
    static bool RunsAcross(Node? grid) => grid is not null && grid.WorldScale.X > grid.WorldScale.Z;

    /// <summary>
    /// How items face on the road at a grid: back along it, as the squad does. A loaded road's ground says which way
    /// it runs; a plane's road across is taken to run to the right, and Move with R turns an item round.
    /// </summary>
    static Quaternion RunFacing(Node? grid) =>
        grid?.Find<RoadRun>() is { } run ? run.facing : Space.Yaw(RunsAcross(grid) ? -90 : 0);

    /// <summary>The point of the road's middle line across from a click.</summary>
    static Vector3 OnRoadLine(Vector3 clickPoint, Node? grid) =>
        grid is null ? clickPoint with { Y = 0 }
        : RunsAcross(grid) ? new(clickPoint.X, 0, grid.Position.Z)
        : new(grid.Position.X, 0, clickPoint.Z);

    Node Put(Template template, Vector3 position, Quaternion rotation) =>
        template.Spawn(position, rotation, levelParent);

    void PlaceWeapon(Vector3 click)
    {
        // The spawner joins the level with its first weapon point.
        var spawner = gunSpawnerController.Exists() ? gunSpawnerController : gunSpawnerPrefab().Get<GunSpawner>();
        var guns = spawner.gunPrefabs;
        if (EditorChecks.WholeNumber(weaponIDField.Text) is not { } gun || gun < 0 || gun >= guns.Count)
        {
            Say($"Type a weapon number from 0 to {guns.Count - 1}.", isWarning: true);
            return;
        }

        if (spawner != gunSpawnerController)
            gunSpawnerController = levelParent.AddChild(spawner.Node).Get<GunSpawner>();
        var weapon = guns[gun].Spawn(new(click.X, 0, click.Z), Quaternion.Identity, gunSpawnerController.Node);
        weapon.Name = $"Gun_{gun}";
        gunSpawnerController.AddSpawnLocation(weapon);
        Say($"Placed weapon {gun}.");
    }

    void PlaceSpawner(Template template, Vector3 click, Quaternion rotation)
    {
        int? count = null;
        if (maxEnemyCountField.Text.Trim().Length > 0)
        {
            count = EditorChecks.MostEnemies(maxEnemyCountField.Text);
            if (count is null)
            {
                Say(EditorChecks.MostEnemiesProblem, isWarning: true);
                return;
            }
        }

        var spawner = Put(template, new(click.X, SpawnerHeight, click.Z), rotation);
        if (count is { } max)
        {
            if (spawner.Find<EnemySpawner>() is { } single)
                single.maxEnemyCount = max;
            if (spawner.Find<EnemyGroupSpawner>() is { } group)
                group.maxEnemyCount = max;
        }
        Say($"Placed {OneOf(spawner)}.");
    }

    void PlaceGate(Vector3 click, Node hitObject)
    {
        var (left, right) = ((DoorType)doorDropdowns[0].Value, (DoorType)doorDropdowns[1].Value);
        var valueL = EditorChecks.GateValue(left, gateLinputField.Text, out var problemL);
        var valueR = EditorChecks.GateValue(right, gateRinputField.Text, out var problemR);
        if (valueL is not { } l || valueR is not { } r)
        {
            Say(problemL.Length > 0 ? $"Left gate: {problemL}" : $"Right gate: {problemR}", isWarning: true);
            return;
        }

        PlaceDoor(left, right, l, r, click, hitObject);
        Say($"Placed the gates {DoorOperator.GetDoorText(left, l)} and {DoorOperator.GetDoorText(right, r)}.");
    }

    void Placed(Template template, Vector3 position, Quaternion rotation, string what)
    {
        Put(template, position, rotation);
        Say($"Placed {what}.");
    }

    int Waypoints() => levelParent.FindAll<WayPointObject>().Count;
}
