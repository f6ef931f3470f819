namespace Brakmoor.Content;

/// <summary>The editor's templates: the game's, with its own planes and waypoints, and spawners and rotaters in sight.</summary>
public static class EditorItems
{
    /// <summary>The hazards by their obstacle ids from 1, in the order of the editor's list; the systems count on from there.</summary>
    static readonly string[] Obstacles =
    [
        "Axe",
        "Hammer",
        "Thorn",
        "HangerAxe",
        "ThornPlatform",
        "TurningChopper",
        "HorizontalFirst",
        "HorizontalSecond",
        "MetalBall",
        "MovedSpike",
        "MovingSaw",
        "MovingSpike",
        "Saw",
        "SpikedRotatePlatform",
        "Spike",
        "SquashBall",
        "SuicideBridge",
        "BallCylinder",
        "Whirligig",
        "Truck",
    ];

    static readonly string[] Systems =
    [
        "LavaPool",
        "FireWall",
        "SpikePool",
        "SpikeBridge",
        "SpikeRoad",
        "Boiler",
        "Vacuum",
        "HalfMergeGate",
        "FullMergeGate",
    ];

    public static IReadOnlyDictionary<int, Template> Table { get; } = Build();

    public static Template Spawner => Table[ItemIds.Spawner];
    public static Template GroupSpawner => Table[ItemIds.GroupSpawner];
    public static Template[] Rotaters => [() => Markers.Rotater(1), () => Markers.Rotater(-1)];

    /// <summary>The weapon pickups, by weapon number.</summary>
    public static Template[] Weapons =>
        [.. Enumerable.Range(0, Guns.Count).Select(gun => LevelItems.Table[ItemIds.FirstWeapon + gun])];

    /// <summary>The hazards among the game's templates, which fill in as they are made.</summary>
    public static IReadOnlyList<EditorChoice> ObstacleChoices() => Choices(Obstacles, 1);

    /// <summary>The level systems among the game's templates, with the merge gates.</summary>
    public static IReadOnlyList<EditorChoice> SystemChoices()
    {
        var merges = new[]
        {
            new EditorChoice("HalfMergeGate", ItemIds.HalfMergeGate),
            new EditorChoice("FullMergeGate", ItemIds.FullMergeGate),
        };
        return
        [
            .. Choices(Systems, Obstacles.Length + 1).Where(choice => !choice.Name.EndsWith("MergeGate")),
            .. merges,
        ];
    }

    /// <summary>Each template whose obstacle id falls among the names, under that name, in the names' order.</summary>
    static List<EditorChoice> Choices(string[] names, int firstId)
    {
        var found = new List<(int Order, EditorChoice Choice)>();
        foreach (var (id, template) in LevelItems.Table)
        {
            if (template().FindInChildren<ObstacleIdentifier>() is not { } identifier)
                continue;
            var order = identifier.obstacleID - firstId;
            if (order >= 0 && order < names.Length && !found.Exists(entry => entry.Order == order))
                found.Add((order, new(names[order], id)));
        }
        return [.. found.OrderBy(entry => entry.Order).Select(entry => entry.Choice)];
    }

    static Dictionary<int, Template> Build()
    {
        var table = new Dictionary<int, Template>(LevelItems.Table)
        {
            [ItemIds.FirstPath] = Planes.First,
            [ItemIds.CrossPlane] = Planes.Cross,
            [ItemIds.Waypoint] = Markers.Waypoint,
            [ItemIds.Spawner] = () => Markers.Spawner(LevelItems.Table[ItemIds.Spawner](), EditorTags.EnemySpawner),
            [ItemIds.GroupSpawner] = () =>
                Markers.Spawner(LevelItems.Table[ItemIds.GroupSpawner](), EditorTags.EnemyGroupSpawner),
            [ItemIds.Rotater] = () => Markers.Rotater(1),
        };
        foreach (var (i, plane) in Planes.Flat.Index())
            table[ItemIds.FirstFlatPlane + i] = plane;
        foreach (var (i, plane) in Planes.Junctions.Index())
            table[ItemIds.FirstJunctionPlane + i] = plane;
        foreach (var (i, plane) in Planes.EndPaths.Index())
            table[ItemIds.FirstEndPlane + i] = plane;
        return table;
    }
}
