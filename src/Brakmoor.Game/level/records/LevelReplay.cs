namespace Brakmoor.Game;

/// <summary>The steps of building a record that the game's loader and the editor's share.</summary>
public static class LevelReplay
{
    const float FirstSpawnerDistance = 10;

    /// <summary>How far behind the end of a turn its spawner stands.</summary>
    public const float TurnSpawnerDistance = 36;

    public static void BuildItems(
        NewLevelData level,
        IReadOnlyDictionary<int, Template> templates,
        int[] skippedIds,
        Node parent
    )
    {
        foreach (var item in level.levelItemDatas.Where(item => !skippedIds.Contains(item.levelItemID)))
        {
            if (templates.TryGetValue(item.levelItemID, out var template))
                template.Spawn(parent).Get<ILevelObject>().LoadItem(item);
            else
                Log.Warning($"The level holds an item of the unknown id {item.levelItemID}.");
        }
    }

    /// <summary>Gives the start an active spawner, and each turn a rotater and a waiting one.</summary>
    public static void PlaceSpawnersAndRotaters(
        PathFollower follower,
        IReadOnlyDictionary<int, Template> templates,
        Node parent,
        float firstSpawnerDistance = FirstSpawnerDistance
    )
    {
        Node PlaceSpawner(Vector3 position, Quaternion rotation)
        {
            var spawner = templates[ItemIds.Spawner].Spawn(position, rotation, parent);
            LevelController.instance.enemySpawners.Add(spawner.Get<EnemySpawner>());
            return spawner;
        }

        PlaceSpawner(follower.Node.Position + Vector3.UnitZ * firstSpawnerDistance, Space.Yaw(180)).SetActive(true);

        // A road with an odd number of anchors ends in a turn that has a point but no rotation.
        for (var turn = 0; turn < Math.Min(follower.turnPoints.Length, follower.turnRots.Length); turn++)
        {
            var rotater = templates[ItemIds.Rotater]
                .Spawn(follower.turnPoints[turn], Space.Yaw(follower.parentRots[turn]), parent);
            var part = rotater.Get<RotateController>().GetRotateTransform();
            part.Place(follower.destinationPoints[turn], Space.Yaw(-follower.turnRots[turn]));
            PlaceSpawner(part.Position - part.Forward * TurnSpawnerDistance, part.Rotation);
        }
    }
}
