namespace Brakmoor.Game;

/// <summary>Loads a level record into the editor for editing, or builds it with the game's templates for a trial.</summary>
public sealed class LevelManager : Component
{
    public const string levelsPath = LevelLibrary.LevelsPath;

    /// <summary>How far ahead of the squad a trial's first spawner stands.</summary>
    const float FirstSpawnerDistance = 30;

    public static readonly int[] notLoadIds = [.. GameLevelManager.notLoadIds, ItemIds.Spawner, ItemIds.Rotater];

    public required IReadOnlyDictionary<int, Template> levelPrefabs;
    public required IReadOnlyDictionary<int, Template> gamePrefabs;
    public required LevelLibrary Levels;
    public required Template roadPrefab;

    /// <summary>The click grid laid over the ground of a record without planes.</summary>
    public required Template groundGrid;
    public required ControllerLevelEditor editor;
    public Node levelParent = null!;
    public int levelIdToLoad = 1;
    public float firstNodeDistance;

    /// <summary>Ground, barriers and finish of a record without planes, with their places in it, kept for the next save.</summary>
    public readonly List<(int Index, LevelItemData Item)> keptAside = [];

    /// <summary>How many items the record loaded last holds.</summary>
    public int loadedItems;

    /// <summary>The saved record that the last load could not read, and loaded the built-in one in place of.</summary>
    public LevelLibrary.Damage? damage;

    public static LevelManager? instance { get; private set; }

    /// <summary>An authoring command: loads the level of <see cref="levelIdToLoad"/>.</summary>
    public void LoadLevel() => LoadLevelWithId(levelIdToLoad);

    /// <returns>Whether the record exists.</returns>
    public bool LoadLevelWithId(int levelId)
    {
        NewRoot();
        keptAside.Clear();
        if (Levels.Load(levelId, out damage) is not { } level)
        {
            // An empty number is a slot for a new level, not a fault: the status line says what to do with it.
            Log.Info("LEVEL DOESN'T EXIST");
            return false;
        }

        SetPath(level);
        loadedItems = level.levelItemDatas.Count;
        var hasPlanes = level.levelItemDatas.Exists(item => ItemIds.IsPlane(item.levelItemID));
        for (var index = 0; index < level.levelItemDatas.Count; index++)
        {
            var item = level.levelItemDatas[index];
            if (ItemIds.PlanePieces.Contains(item.levelItemID))
            {
                if (!hasPlanes)
                    KeepAside(index, item);
                continue;
            }
            if (!levelPrefabs.TryGetValue(item.levelItemID, out var template))
            {
                Log.Warning($"The level holds an item of the unknown id {item.levelItemID}.");
                continue;
            }

            var built = template.Spawn(levelParent);
            built.Get<ILevelObject>().LoadItem(item);
            if (built.Find<PanelController>() is not null)
                editor.planeObjects.Add(built);
        }

        // The planes stay in the order they were laid, so that the next one goes on after the last, down the road.
        return true;
    }

    /// <returns>Whether the record exists.</returns>
    public bool TryLevel(int levelId)
    {
        NewRoot();
        if (Levels.Load(levelId) is not { } level)
        {
            Log.Info("LEVEL DOESN'T EXIST");
            return false;
        }

        var curve = SetPath(level);
        LevelController.instance.enemySpawners.Clear();
        GameLevelManager.instance.navMeshSurfaces.Clear();
        LevelReplay.BuildItems(level, gamePrefabs, notLoadIds, levelParent);
        if (!GameLevelManager.IsOldStyle(levelId))
            levelParent.Position = new(0, 0, GameLevelManager.NewStyleShift);
        EditorGameManager.instance!.SetPathFollower(curve);
        GameLevelManager.instance.BakeAllNavMeshes();
        EditorGameManager.instance.StartGame(levelId);
        return true;
    }

    /// <summary>Called by the path follower once it knows the turns: each turn gets its rotater and spawner.</summary>
    public void InitializeRotateControllers() =>
        LevelReplay.PlaceSpawnersAndRotaters(PathFollower.instance, gamePrefabs, levelParent, FirstSpawnerDistance);

    /// <summary>Puts the kept ground, barriers and finish back where they stood in the loaded record.</summary>
    public void PutBackKeptItems(NewLevelData level)
    {
        foreach (var (index, item) in keptAside)
            level.levelItemDatas.Insert(Math.Min(index, level.levelItemDatas.Count), item);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Keeps a record's own ground, barrier or finish for the next save, and shows it as it stands, as no more than a
    /// picture: the save writes the kept item back, not this. Ground gets a click grid, so that its road takes clicks
    /// as a plane's does.
    /// </summary>
    void KeepAside(int index, LevelItemData item)
    {
        keptAside.Add((index, item));
        if (!gamePrefabs.TryGetValue(item.levelItemID, out var template))
            return;

        var shown = template.Spawn(levelParent);
        item.transformSaveData.SetTransform(shown);
        shown.Get<TransformSaver>().RemoveComponent();
        if (item.levelItemID == ItemIds.Ground)
            LayGrid(shown);
    }

    /// <summary>
    /// A grid stands square to the world, as a plane's does, so it covers the ground's footprint; the way the ground
    /// faces, which is the way its road runs, goes with it for what is placed there.
    /// </summary>
    void LayGrid(Node ground)
    {
        var (turn, size) = (ground.Rotation, ground.WorldScale);
        var footprint =
            Vector3.Abs(turn.Rotate(Vector3.UnitX * size.X)) + Vector3.Abs(turn.Rotate(Vector3.UnitZ * size.Z));
        // Rounded, so that a quarter turn's last digit does not cost the grid a row of cells.
        var grid = groundGrid.Spawn(ground.Position + Vector3.UnitY * GridManager.Rise, null, levelParent);
        grid.LocalScale = new(MathF.Round(footprint.X, 3), 1, MathF.Round(footprint.Z, 3));
        grid.Add(new RoadRun { facing = turn });
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    void NewRoot()
    {
        var holder = levelParent.Parent!;
        levelParent.RemoveNow();
        editor.planeObjects.Clear();
        editor.selectedItems.Clear();
        editor.selectedPlane = null;
        levelParent = editor.levelParent = holder.AddChild("LevelParent");
    }

    PathCurve SetPath(NewLevelData level)
    {
        var road = roadPrefab.Spawn(levelParent);
        road.Get<PathGenerator>().GeneratePath(level);
        return road.Get<PathCurve>();
    }
}
