namespace Brakmoor.Content;

/// <summary>The editor's templates: the game's, with its own planes and waypoints, and spawners and rotaters in sight.</summary>
public static class EditorItems
{
    public static IReadOnlyDictionary<int, Template> Table { get; } = Build();

    public static Template Spawner => Table[ItemIds.Spawner];
    public static Template GroupSpawner => Table[ItemIds.GroupSpawner];
    public static Template[] Rotaters => [() => Markers.Rotater(1), () => Markers.Rotater(-1)];

    /// <summary>The weapon pickups, by weapon number.</summary>
    public static Template[] Weapons =>
        [.. Enumerable.Range(0, Guns.Count).Select(gun => LevelItems.Table[ItemIds.FirstWeapon + gun])];

    /// <summary>The weapon points' spawner, switched off: in the editor it only keeps the points.</summary>
    public static Node WeaponPoints()
    {
        var guns = new Node("Guns");
        guns.Add(new GunSpawner { gunPrefabs = Weapons }).Enabled = false;
        return guns;
    }

    /// <summary>The hazards that have templates, in the order of their kinds.</summary>
    public static IReadOnlyList<EditorChoice> ObstacleChoices() =>
        [
            .. Enum.GetValues<ObstacleTypes>()
                .Where(kind => LevelItems.Table.ContainsKey(ItemIds.Of(kind)))
                .Select(kind => new EditorChoice($"{kind}", ItemIds.Of(kind))),
        ];

    /// <summary>The level systems that have templates, in the order of their kinds.</summary>
    public static IReadOnlyList<EditorChoice> SystemChoices() =>
        [
            .. Enum.GetValues<GameSystems>()
                .Where(system => LevelItems.Table.ContainsKey(ItemIds.Of(system)))
                .Select(system => new EditorChoice($"{system}", ItemIds.Of(system))),
        ];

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
