namespace Brakmoor.Playtest;

/// <summary>What makes a level record unplayable before anyone plays it, read from the record and from the level it built.</summary>
public static class RecordCheck
{
    /// <summary>How far behind the start the ground must reach: the camera looks back over it.</summary>
    const float GroundBehindStart = 30;

    const float Step = 1,
        Lift = 1;

    /// <summary>Items that stand beside the road or are not in the world at all.</summary>
    static bool IsOffRoadByDesign(int id) =>
        id is ItemIds.Ground or ItemIds.Barrier or ItemIds.Building || id >= ItemIds.FirstTheme;

    /// <summary>The events' and the bonus levels' own ids, whose records the modes always build old-style.</summary>
    static bool IsOldStyle(int id) => GameLevelManager.IsOldStyle(id) || id is >= 103 and <= 119;

    /// <summary>The record as stored, and the level built from it, which must be the one in play.</summary>
    public static List<string> Problems(int id, NewLevelData? record, IReadOnlyDictionary<int, Template> templates)
    {
        List<string> problems = [];
        if (record is null)
            return ["there is no record"];

        var (points, items) = (record.pathPointsData.points, record.levelItemDatas);
        if (points.Count % 2 != 0)
            problems.Add($"{points.Count} anchors: a turn is unfinished");
        foreach (
            var unknown in items.Select(item => item.levelItemID).Where(item => !templates.ContainsKey(item)).Distinct()
        )
            problems.Add($"item id {unknown} is unknown");
        if (items.Count(item => item.levelItemID == ItemIds.Finish) != 1)
            problems.Add("there is not exactly one finish");

        var turns = Math.Max(points.Count - 2, 0) / 2;
        var spawners = items.Count(item => item.levelItemID is ItemIds.Spawner or ItemIds.ColorSpawner);
        var rotaters = items.Count(item => item.levelItemID == ItemIds.Rotater);
        if (IsOldStyle(id) && (spawners != turns + 1 || rotaters != turns))
            problems.Add(
                $"{turns} turns want {turns + 1} spawners and {turns} rotaters, not {spawners} and {rotaters}"
            );
        if (!IsOldStyle(id) && items.Any(item => item.levelItemID == ItemIds.ColorSpawner))
            problems.Add("a colour level must be built old-style");

        problems.AddRange(OffTheRoad(items));
        if (GameLevelManager.instance.activeLevelId != id)
            problems.Add($"level {GameLevelManager.instance.activeLevelId} was built in its place");
        else
            problems.AddRange(BuiltProblems());
        return problems;
    }

    /// <summary>Every item that belongs on the road stands on the record's own ground, as it was written.</summary>
    static IEnumerable<string> OffTheRoad(List<LevelItemData> items)
    {
        foreach (var item in items.Where(item => !IsOffRoadByDesign(item.levelItemID)))
        {
            var place = item.transformSaveData.spawnPoint;
            if (!RecordBounds.IsOnGround(items, place) || MathF.Abs(place.Y) > Lift)
                yield return $"item {item.levelItemID} at {Vector3.Round(place)} is off the road";
        }
    }

    static IEnumerable<string> BuiltProblems()
    {
        var root = GameLevelManager.instance.levelParent!;
        var built = root.FindAll<TransformSaver>(includeHidden: true);
        var grounds = built.Where(item => item.levelItemID == ItemIds.Ground).Select(item => item.Node).ToList();
        bool IsOnGround(Vector3 point) =>
            grounds.Exists(ground =>
                ground.ToLocal(point) is var local && MathF.Abs(local.X) <= 0.5f && MathF.Abs(local.Z) <= 0.5f
            );

        if (PathFollower.instance.roadPath is not { Length: > 0 } road)
        {
            yield return "no road was laid";
            yield break;
        }
        var behind = road.RotationAt(0).Rotate(Vector3.UnitZ) * -1;
        for (var distance = -GroundBehindStart; distance <= road.Length; distance += Step)
        {
            var point = distance < 0 ? road.PointAt(0) - behind * distance : road.PointAt(distance);
            if (!IsOnGround(point))
            {
                yield return $"no ground under the road {distance:0} units along it";
                break;
            }
        }

        if (EnemySpawner.instance is null && LevelController.instance.enemySpawners.Count == 0)
            yield return "no spawner";
    }
}
