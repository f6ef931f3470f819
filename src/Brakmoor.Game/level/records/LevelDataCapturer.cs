namespace Brakmoor.Game;

/// <summary>Marks an anchor point of the road in a scene that is captured as a whole.</summary>
public sealed class WayPointObject : Component
{
    /// <summary>The markers' positions in road order, which is the order in which they stand in the scene.</summary>
    public static List<Vector3> Positions() =>
        Scene.FindAll<WayPointObject>().ConvertAll(marker => marker.Node.Position);
}

/// <summary>Makes a level record from a built scene.</summary>
public sealed class LevelDataCapturer : Component
{
    /// <summary>Capture what is under this component's topmost node, not the whole scene.</summary>
    public bool isSavingLevelPrefab = true;
    public PathCurve? roadPath;

    Node Root
    {
        get
        {
            var top = Node;
            while (top.Parent is { } parent && parent != Scene.Root)
                top = parent;
            return top;
        }
    }

    /// <summary>Captures the scene. Storing the record under its id is the caller's business.</summary>
    public NewLevelData SaveLevelData(int levelIdToSave)
    {
        var levelData = new NewLevelData();
        WriteDataToLevel(levelData);
        return levelData;
    }

    public void WriteDataToLevel(NewLevelData levelData)
    {
        var items = isSavingLevelPrefab ? GetAllLevelItems<TransformSaver>() : Scene.FindAll<TransformSaver>();
        Log.Info($"{items.Count} level objects");
        items.ForEach(item => item.SaveItem(levelData));
        SetPathData(levelData);
    }

    public void SetPathData(NewLevelData levelData)
    {
        levelData.pathPointsData = new();
        if (!isSavingLevelPrefab)
        {
            levelData.pathPointsData.points = WayPointObject.Positions();
            return;
        }

        roadPath = GetAllLevelItems<PathCurve>().FirstOrDefault();
        for (var i = 0; i < roadPath?.Path?.PointCount; i += 3)
            levelData.pathPointsData.points.Add(roadPath.Path[i] + roadPath.Node.Position);
    }

    public List<T> GetAllLevelItems<T>()
        where T : class => Root.FindAll<T>();

    /// <summary>An authoring command: tags the objects of a level that was built by hand, going by their names.</summary>
    public void SetComponents()
    {
        static IReadOnlyList<Node> Inside(Node? node) => node?.Children ?? [];

        foreach (var gun in Inside(Node.FindChild("Guns")))
            if (RemoteList.Int(gun.Name.Split('_')[^1]) is { } number)
                gun.Add(new TransformSaver(ItemIds.FirstWeapon + number));
        foreach (var building in Inside(Root.FindChild("Environment")?.FindChild("Buildings")))
            building.Add(new TransformSaver(ItemIds.Building));
        foreach (var barrier in Inside(Node.FindChild("Environment")?.FindChild("Barriers")))
            barrier.Add(new TransformSaver(ItemIds.Barrier));
        foreach (var child in Node.Children)
            TagByName(child);
        foreach (var ground in Inside(Root.FindChild("Environment")).Where(child => child.Name.Contains("Ground")))
            ground.Add(new TransformSaver(ItemIds.Ground));
    }

    /// <summary>An authoring aid: logs the handles at both ends of each turn.</summary>
    public void DisplayPointDistances()
    {
        if (roadPath?.Path is not { } path)
            return;

        for (int i = 3, turn = 0; i + 3 < path.PointCount; i += 6, turn++)
            foreach (var handle in (Vector3[])[path[i] - path[i + 1], path[i + 3] - path[i + 2]])
                Log.Info($"Difference between rotate anchor {turn} and its normal point is: {handle}");
    }

    static void TagByName(Node child)
    {
        if (child.Name.Contains("RotateController"))
            child
                .With(new TransformSaver(ItemIds.Rotater))
                .Add(new RotateController { rotateTransform = child.Children[0] });
        else if (child.Name.Contains("EnemySpawner"))
            child.With(new TransformSaver(ItemIds.Spawner)).SetActive(true);
        else if (child.Name.Contains("MetalBallSystem"))
        {
            child.Add(new TransformSaver(ItemIds.MetalBall));
            if (child.Children is [var first, var trigger, ..] && first.FindInChildren<MetalBall>() is { } ball)
                child.Add(new MetalBallSystem { metalBall = ball, triggerTransform = trigger });
        }
    }
}
