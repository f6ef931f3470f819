using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brakmoor.Game;

/// <summary>
/// The values that a level may hold, with room to spare over what the built-in levels use (gates of +40, -200, x3
/// and ÷3, hordes of 70 and groups of 20). The editor refuses others; a record that carries one anyway, written by
/// hand or by an older editor, plays with the value held to its range and a line in the log, since a x1 000 000 gate
/// or an endless horde would swamp the level.
/// </summary>
public static class RecordBounds
{
    public const int MostAdded = 500,
        MostTimes = 10,
        MostEnemies = 200;

    /// <summary>
    /// The most items and waypoints that a level holds: the busiest built-in level has 313 items and the longest
    /// road 10 waypoints. The editor saves no more, and a record with more is treated as damaged, since building it
    /// would hold the start for minutes.
    /// </summary>
    public const int MostItems = 2000,
        MostWaypoints = 200;

    /// <summary>A record of the most items, as the editor writes it, is under 1 MB; the largest built-in one is 128 KB.</summary>
    public const long MostRecordBytes = 4 << 20;

    /// <summary>
    /// How far any number in a record may go from zero. The built-in levels reach 266 units from the start, are
    /// scaled 291 times at most, and spawn at most once each 10 000 seconds. A number past it would put the road or
    /// the squad beyond what a float holds, and the squad's distance to the finish with it.
    /// </summary>
    public const float MostMagnitude = 10_000;

    /// <summary>The least that an item may be scaled along an axis; the built-in levels are never below 0.9.</summary>
    const float LeastScale = 0.01f;

    /// <summary>How many held numbers the log names one by one before it sums up the rest.</summary>
    const int NamedHolds = 5;

    /// <summary>
    /// Reads a record, with every number held to what a level may hold and a line in the log for each one held.
    /// </summary>
    /// <param name="name">How the log names the record.</param>
    /// <exception cref="JsonException">It is no record.</exception>
    /// <exception cref="RefusedFileException">It holds more than a level may.</exception>
    public static NewLevelData? Parse(byte[] json, JsonSerializerOptions options, string name)
    {
        var root = JsonNode.Parse(json);
        if (root is not JsonObject record)
            return root is null ? null : throw new JsonException("It holds no object.");
        if (record["levelItemDatas"] is JsonArray { Count: > MostItems } items)
            throw new RefusedFileException(
                $"it holds {items.Count} items, more than the {MostItems} that a level may hold"
            );
        if (record["pathPointsData"]?["points"] is JsonArray { Count: > MostWaypoints } points)
            throw new RefusedFileException(
                $"it holds {points.Count} waypoints, more than the {MostWaypoints} that a level may hold"
            );

        List<string> held = [];
        HoldNumbers(record, "", held);
        var level = record.Deserialize<NewLevelData>(options);
        foreach (var (item, index) in (level?.levelItemDatas ?? []).Select((item, index) => (item, index)))
            if (item is { transformSaveData: { } place } && HeldPlacement(place) is { } sound && sound != place)
            {
                // Held, a piece of road would be a sliver or turned any way: no road that a squad can ride.
                if (item.levelItemID == ItemIds.Ground)
                    throw new RefusedFileException(
                        $"its road piece {index + 1} has a scale {place.spawnScale} or a turn {place.spawnRotation} that no road has"
                    );
                held.Add($"item {index + 1}'s scale {place.spawnScale} or turn {place.spawnRotation}");
                item.transformSaveData = sound;
            }

        if (held.Count > 0)
            Log.Warning(
                $"{name} holds numbers that no level may hold, which are held to its bounds: {string.Join("; ", held.Take(NamedHolds))}"
                    + (held.Count > NamedHolds ? $"; and {held.Count - NamedHolds} more" : "")
                    + $". A number lies within ±{MostMagnitude}, a scale is at least {LeastScale}, a turn is whole."
            );
        return level;
    }

    /// <summary>
    /// Why a record's road cannot be ridden, or null: it must pass the editor's checks, and each waypoint must lie
    /// over the record's own ground, or the squad would be carried off the road.
    /// </summary>
    public static string? RoadProblem(NewLevelData level)
    {
        if (EditorChecks.RoadProblem(level, needsOwnSpawner: false) is { } problem)
            return problem;

        var points = level.pathPointsData.points;
        var off = points.FindIndex(point => !IsOnGround(level.levelItemDatas, point));
        return off < 0 ? null : $"Waypoint {off + 1} at {Vector3.Round(points[off])} is off the road.";
    }

    /// <summary>Whether a point lies over one of the record's own ground pieces, as they were written.</summary>
    public static bool IsOnGround(IEnumerable<LevelItemData> items, Vector3 point) =>
        items.Any(item =>
            item.levelItemID == ItemIds.Ground
            && item.transformSaveData is var ground
            && Quaternion.Conjugate(ground.spawnRotation).Rotate(point - ground.spawnPoint) / ground.spawnScale
                is var local
            && MathF.Abs(local.X) <= 0.5f
            && MathF.Abs(local.Z) <= 0.5f
        );

    static void HoldNumbers(JsonNode node, string path, List<string> held)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (key, value) in record.ToArray())
                    if (value is not null && Held(value, $"{path}.{key}", held) is { } sound)
                        record[key] = sound;
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is { } value && Held(value, $"{path}[{i}]", held) is { } sound)
                        list[i] = sound;
                break;
        }
    }

    /// <summary>A number held to the bound, or null when it stands as it is; records and lists are held inside.</summary>
    static JsonNode? Held(JsonNode node, string path, List<string> held)
    {
        if (node.GetValueKind() != JsonValueKind.Number)
        {
            HoldNumbers(node, path, held);
            return null;
        }

        var text = node.ToJsonString();
        var number = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (double.IsFinite(number) && Math.Abs(number) <= MostMagnitude)
            return null;

        held.Add($"{path.TrimStart('.')} of {text}");
        return JsonValue.Create(text.StartsWith('-') ? -MostMagnitude : MostMagnitude);
    }

    /// <summary>A placement with a scale that has some size and a turn of unit length.</summary>
    static TransformSaveData HeldPlacement(TransformSaveData place)
    {
        static float Sized(float scale) => MathF.Abs(scale) >= LeastScale ? scale : MathF.CopySign(LeastScale, scale);
        var (scale, turn) = (place.spawnScale, place.spawnRotation);
        var length = turn.Length();
        var heldTurn =
            MathF.Abs(length - 1) <= 0.01f ? turn
            : length < 0.01f ? Quaternion.Identity
            : Quaternion.Normalize(turn);
        var heldScale = new Vector3(Sized(scale.X), Sized(scale.Y), Sized(scale.Z));
        return heldTurn == turn && heldScale == scale
            ? place
            : place with
            {
                spawnRotation = heldTurn,
                spawnScale = heldScale,
            };
    }

    /// <summary>The values that a gate half of a type takes; a colour half takes its number from the remote values.</summary>
    public static (int Least, int Most)? GateRange(DoorType type) =>
        type switch
        {
            DoorType.Add or DoorType.Subtract => (0, MostAdded),
            DoorType.Multiply => (0, MostTimes),
            DoorType.Divide => (1, MostTimes),
            _ => null,
        };

    /// <summary>The half as it plays: its value held to its type's range.</summary>
    public static SingleDoor Held(SingleDoor half)
    {
        if (GateRange(half.doorType) is not var (least, most) || half.doorValue >= least && half.doorValue <= most)
            return half;

        var held = new SingleDoor
        {
            doorType = half.doorType,
            doorValue = Math.Clamp(half.doorValue, least, most),
            operatorString = half.operatorString,
        };
        Log.Warning(
            $"The level's gate {half.ToDoorText()} plays as {held.ToDoorText()}: {half.doorType} gates take {least} to {most}."
        );
        return held;
    }

    /// <summary>The most enemies of a horde or a group, held to the range that a level may hold.</summary>
    public static int HeldEnemies(int count, string what)
    {
        if (count is >= 0 and <= MostEnemies)
            return count;

        var held = Math.Clamp(count, 0, MostEnemies);
        Log.Warning(
            $"The level's {what} of at most {count} enemies plays with {held}: a level holds 0 to {MostEnemies}."
        );
        return held;
    }
}
