/*
 * Turns a level number into a level id and replaces the current level with the one built from that
 * id's record. StartLevel asks GetLevel for the id, and LoadLevel clears the old level, then lets
 * Build choose between the old-style and new-style loaders. Build then adds event extras and bakes
 * the navigation. The loaders need the fresh levelParent that LoadLevel creates, so they cannot be
 * called before it.
 */
namespace Brakmoor.Game;

/// <summary>Chooses a level through the remote funnel and builds it by replaying its record.</summary>
public sealed class GameLevelManager : Component
{
    /// <summary>How far a new-style level is moved along z once it is built.</summary>
    public const float NewStyleShift = 19.72f;

    const int LastOldStyleId = 50;

    public static readonly int[] notLoadIds = [0, 1, 2, 3, 4, 5, 6, 7, 8, 49, 50, 51, 52];
    public static readonly int[] notLoadNewLevelsIds =
    [
        .. notLoadIds,
        ItemIds.Spawner,
        ItemIds.Rotater,
        ItemIds.ColorSpawner,
    ];
    /// <summary>
    /// These ids lie above the old-style limit of 50 but are still built the old way.
    /// </summary>
    public static readonly int[] negativeOldLevelIds = [114, 115, 116, 117, 118, 119];

    public required LevelLibrary Levels;
    public required IReadOnlyDictionary<int, Template> levelPrefabs;
    public required Template roadPrefab;

    /// <summary>The Halloween arena, which an event level of that kind is played in.</summary>
    public Template? _halloweenObject;

    public readonly List<NavSurface> navMeshSurfaces = [];
    public Node? levelParent;
    /// <summary>
    /// The id after wrapping, which can differ from the one asked for; Build judges the style by
    /// it.
    /// </summary>
    public int activeLevelId;

    public static event Action? OnLevelLoaded;

    public static GameLevelManager instance { get; private set; } = null!;

    public static bool IsHalloween => CustomEventController.PlayedEvent?.eventType == CustomEventDataType.Halloween;

    /// <summary>An old-style record holds its own spawners and rotaters; for a new-style one the loader places them.</summary>
    public static bool IsOldStyle(int levelId) => levelId <= LastOldStyleId || negativeOldLevelIds.Contains(levelId);

    /// <summary>The level id for a displayed level.</summary>
    public int GetLevel(int level)
    {
        var funnel = RemoteConfigManager.Instance.levelIndexes;
        var entries = funnel.Split(',');
        if (
            LevelFunnel.Position(level, entries.Length, RemoteConfigManager.Instance.loopStartIndex) is not { } position
        )
        {
            Zembra.Event(
                "level_funnel_error",
                GameManager.Instance.activeLevel,
                Params.New().Set("level_funnel", funnel)
            );
            // Without a usable position the last funnel entry is played, after the error has been
            // reported.
            position = entries.Length;
        }
        // Positions count from 1. An entry that does not parse falls back to the position itself:
        // with 50 levels, position 7 gives level 7, and position 50 gives 0, which LoadLevel wraps
        // to 50 if 0 has no record.
        return RemoteList.Int(entries[position - 1]) ?? position % Levels.Count;
    }

    /// <summary>
    /// The stored level counts from 0 and the displayed one from 1, so 0 asks for level 1.
    /// </summary>
    public void StartLevel(int activeLevel) => LoadLevel(GetLevel(activeLevel + 1));

    public int GetActiveLevelID() => activeLevelId;

    public void LoadLevel(int levelId)
    {
        // Ids past the campaign that hold a record of their own, such as the events' levels, play as they are.
        var levelData = Levels.Load(levelId);
        // Wraps an id without a record into 1 to Levels.Count. With 50 levels, 51 becomes 1 and 0
        // becomes 50; the second remainder handles negatives, and the long arithmetic keeps the
        // subtraction from overflowing.
        activeLevelId = levelData is null
            ? (int)(((levelId - 1L) % Levels.Count + Levels.Count) % Levels.Count) + 1
            : levelId;
        levelData ??= Levels.Load(activeLevelId);
        levelParent?.RemoveNow();
        // BakeAllNavMeshes takes the first surface, so one left from the previous level would be
        // baked in place of the new ground.
        navMeshSurfaces.Clear();
        levelParent = Scene.Root.AddChild("LevelParent");

        if (levelData is not null)
            Build(levelData);
        else
            Log.Warning("LEVEL DOESN'T EXIST");
        // Raised even when no record was found, so listeners may meet an empty LevelParent.
        OnLevelLoaded?.Invoke();
    }

    public void LoadOldLevels(NewLevelData levelData)
    {
        SetPath(levelData);
        LevelReplay.BuildItems(levelData, levelPrefabs, notLoadIds, levelParent!);
    }

    public void LoadNewLevels(NewLevelData levelData)
    {
        Log.Info("Loading new level");
        SetPath(levelData);
        // Leaves spawners and rotaters out of the replay, because the next call places them; with
        // the shorter list they could appear twice.
        LevelReplay.BuildItems(levelData, levelPrefabs, notLoadNewLevelsIds, levelParent!);
        InitializeRotateControllers();
        // Moving the parent last carries the road and all items along, and it still happens before
        // Build bakes the navigation.
        levelParent!.Position = new(0, 0, NewStyleShift);
    }

    public void SetPath(NewLevelData levelData) =>
        roadPrefab.Spawn(levelParent).Get<PathGenerator>().GeneratePath(levelData);

    public void InitializeRotateControllers() =>
        LevelReplay.PlaceSpawnersAndRotaters(PathFollower.instance, levelPrefabs, levelParent!);

    public void AddNavMesh(NavSurface surface) => navMeshSurfaces.Add(surface);

    /// <summary>One bake covers all the ground.</summary>
    public void BakeAllNavMeshes() => navMeshSurfaces.FirstOrDefault()?.Bake();

    public void CloseLevelGrounds()
    {
        foreach (var surface in navMeshSurfaces)
        foreach (var renderer in surface.Node.FindAll<MeshRenderer>())
            renderer.Enabled = false;
    }

    /// <summary>
    /// Without a played event this would set the sky to null, so Build calls it only after checking
    /// for one.
    /// </summary>
    public void ActivateSpecialSykbox()
    {
        UIManager.Instance.CloseVerticalFog();
        GameManager.Instance.cameraMovement.Node.Get<Camera>().Sky = CustomEventController
            .PlayedEvent
            ?.eventSpecialSkyboxMaterial;
    }

    protected override void OnCreate() => instance = this;

    void Build(NewLevelData levelData)
    {
        // Event and bonus levels take the old-style loader whatever their id, so they get neither
        // the separate spawner placement nor the z shift.
        if (
            IsOldStyle(activeLevelId)
            || CustomEventController.isPlayingEventLevel
            || BonusLevelController.isPlayingBonusLevel
        )
            LoadOldLevels(levelData);
        else
            LoadNewLevels(levelData);
        if (IsHalloween)
        {
            PathFollower.instance.Node.Add(new HwCharacterParentSetter());
            _halloweenObject?.Spawn(levelParent);
        }
        // Runs after the level and any Halloween arena are in place, and before the ground's
        // renderers can be switched off.
        BakeAllNavMeshes();

        if (CustomEventController.PlayedEvent is { eventSpecialGroundActive: true })
            CloseLevelGrounds();
        if (CustomEventController.PlayedEvent is { eventSpecialSkyboxActive: true })
            ActivateSpecialSykbox();
    }
}
