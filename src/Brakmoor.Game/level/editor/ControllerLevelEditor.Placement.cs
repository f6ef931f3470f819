namespace Brakmoor.Game;

// Where each kind of item goes for a click, and how it is set up.
public sealed partial class ControllerLevelEditor
{
    /// <summary>x beside the road's middle or at the click, the height, and the turn about the vertical.</summary>
    readonly record struct Spot(bool OnRoadLine, float X, float Height, float Yaw = 0, float Pitch = 0, float Roll = 0);

    /// <summary>
    /// The hazards and systems are built about the road's middle at road level, facing back along it, with their
    /// side parts where they belong; so they stand on the road line, or in the clicked lane where they fit one.
    /// </summary>
    static readonly Spot RoadLine = new(true, 0, 0);

    static readonly Dictionary<string, Spot> ObstacleSpots = new()
    {
        ["Axe"] = RoadLine,
        ["Hammer"] = RoadLine,
        ["Thorn"] = RoadLine,
        ["HangerAxe"] = RoadLine,
        ["HorizontalFirst"] = RoadLine,
        ["HorizontalSecond"] = RoadLine,
        ["MetalBall"] = RoadLine,
        ["MovingSaw"] = RoadLine,
        ["MovingSpike"] = RoadLine,
        ["Spike"] = RoadLine,
        ["SuicideBridge"] = RoadLine,
        ["Truck"] = RoadLine,
    };

    static readonly Dictionary<string, Spot> SystemSpots = new()
    {
        ["LavaPool"] = RoadLine,
        ["FireWall"] = RoadLine,
        ["SpikePool"] = RoadLine,
        ["SpikeBridge"] = RoadLine,
        ["SpikeRoad"] = RoadLine,
        ["FullMergeGate"] = RoadLine,
        ["HalfMergeGate"] = new(false, 0, 0),
        ["Boiler"] = RoadLine,
        ["Vacuum"] = RoadLine,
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
