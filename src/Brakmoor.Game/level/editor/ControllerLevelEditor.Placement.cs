namespace Brakmoor.Game;

// Where each kind of item goes for a click, and how it is set up.
public sealed partial class ControllerLevelEditor
{
    /// <summary>x beside the road's middle or at the click, the height, and the turn about the vertical.</summary>
    readonly record struct Spot(bool OnRoadLine, float X, float Height, float Yaw = 0, float Pitch = 0, float Roll = 0);

    static readonly Dictionary<string, Spot> ObstacleSpots = new()
    {
        ["Axe"] = new(true, 5.4f, 0.8f, 90),
        ["Hammer"] = new(true, 5.37f, 0.94f, -90),
        ["Thorn"] = new(true, 5.37f, 0.8f, 90),
        ["HangerAxe"] = new(true, -0.1f, 5.89f),
        ["ThornPlatform"] = new(false, 0, 0.22f),
        ["TurningChopper"] = new(false, 0, -0.13536f),
        ["HorizontalFirst"] = new(false, 0, 0.86f),
        ["HorizontalSecond"] = new(false, 0, 1.159f),
        ["MetalBall"] = new(false, 0, 1.94f, -90),
        ["MovedSpike"] = new(false, 0, 0.057f),
        ["MovingSaw"] = new(true, 0, 0.7f),
        ["MovingSpike"] = new(true, 0, 0.7f),
        ["Saw"] = new(false, 0, 0.22f, 0, 90, 90),
        ["SpikedRotatePlatform"] = new(true, 0, 0),
        ["Spike"] = new(false, 0, 0),
        ["SquashBall"] = new(false, 0, 0.208f),
        ["SuicideBridge"] = new(true, 0, 2.83f),
        ["BallCylinder"] = new(false, 0, 1.351f),
        ["Whirligig"] = new(false, 0, 0.109f),
        ["Truck"] = new(true, 0, 0),
    };

    static readonly Dictionary<string, Spot> SystemSpots = new()
    {
        ["LavaPool"] = new(true, 0, -0.033f),
        ["FireWall"] = new(true, 0, 0.267f),
        ["SpikePool"] = new(true, 0, -0.033f),
        ["SpikeBridge"] = new(true, 0, -0.076021f),
        ["SpikeRoad"] = new(true, 0, 0),
        ["FullMergeGate"] = new(true, 0, 0),
        ["HalfMergeGate"] = new(false, 0, 0),
        ["Boiler"] = new(true, 5.81f, 3.71f, 90),
        ["Vacuum"] = new(true, 0.7f, 0, 90),
    };

    /// <summary>Items whose spot is not listed stand on the road where it was clicked.</summary>
    static readonly Spot OnTheRoad = new(false, 0, 0);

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
        var x = parent?.Position.X ?? clickPoint.X;
        var gate = Put(doorPrefab, new(x, 0, clickPoint.Z), Quaternion.Identity);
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
        var x = spot.OnRoadLine ? (parent?.Position.X ?? clickPoint.X) + spot.X : clickPoint.X;
        var item = Put(
            itemTemplates[choice.ItemId],
            new(x, spot.Height, clickPoint.Z),
            Space.Euler(spot.Pitch, spot.Yaw, spot.Roll)
        );
        Say($"Placed {Spaced(choice.Name).ToLowerInvariant()}.");
        return item;
    }

    Node Put(Template template, Vector3 position, Quaternion rotation) =>
        template.Spawn(position, rotation, levelParent);
}
