using System.Globalization;

namespace Brakmoor.Game;

/// <summary>What the editor accepts from its fields, and what makes a road worth saving.</summary>
public static class EditorChecks
{
    /// <summary>How far a straight run's two ends may stray from its axis.</summary>
    const float RunSlack = 2;

    /// <summary>The most enemies of a horde or a group, or null when the text is not one that a level may hold.</summary>
    public static int? MostEnemies(string text) =>
        WholeNumber(text) is { } count and >= 1 and <= RecordBounds.MostEnemies ? count : null;

    public static readonly string MostEnemiesProblem =
        $"The most enemies must be a whole number from 1 to {RecordBounds.MostEnemies}.";

    /// <summary>A whole number typed into a field, if that is what it holds.</summary>
    public static int? WholeNumber(string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    /// <summary>
    /// A gate half's value: whole, since records of other values cannot be replayed, and within its type's range, at
    /// least 1 to divide by.
    /// </summary>
    public static int? GateValue(DoorType type, string text, out string problem)
    {
        problem = "";
        if (WholeNumber(text) is not { } value)
        {
            problem =
                text.Trim().Length == 0 ? "Type a value for each gate half." : $"\"{text}\" is not a whole number.";
            return null;
        }
        if (value < 0)
            problem = "Gate values are not negative: choose Subtract or Divide instead.";
        else if (RecordBounds.GateRange(type) is var (least, most) && (value < least || value > most))
            problem = $"{type} takes a value from {least} to {most}.";
        return problem.Length == 0 ? value : null;
    }

    /// <summary>Why a captured level cannot be played, or null when it can.</summary>
    public static string? RoadProblem(NewLevelData level, bool needsOwnSpawner)
    {
        var points = level.pathPointsData.points;
        var ids = level.levelItemDatas.Select(item => item.levelItemID).ToHashSet();
        if (!ids.Contains(ItemIds.Ground))
            return "The level has no ground: lay road planes first.";
        if (level.levelItemDatas.Count > RecordBounds.MostItems)
            return $"The level holds {level.levelItemDatas.Count} items, and a level holds at most {RecordBounds.MostItems}.";
        if (points.Count > RecordBounds.MostWaypoints)
            return $"The road has {points.Count} waypoints, and a road takes at most {RecordBounds.MostWaypoints}.";
        if (points.Count < 2)
            return "The road needs waypoints: one at the start, two at each turn and one at the end.";
        if (points.Count % 2 == 1)
            return $"The road has {points.Count} waypoints: it needs one at the start, two at each turn and one at the end.";
        for (var run = 0; run < points.Count / 2; run++)
        {
            var (from, to) = (points[2 * run], points[2 * run + 1]);
            var sideways = run % 2 == 0 ? MathF.Abs(to.X - from.X) : MathF.Abs(to.Z - from.Z);
            if (sideways > RunSlack)
                return $"Waypoints {2 * run + 1} and {2 * run + 2} do not line up: "
                    + (
                        run % 2 == 0
                            ? "this run goes along the road, so keep them in one lane."
                            : "this run crosses over, so keep them level."
                    );
        }
        if (!ids.Contains(ItemIds.Finish))
            return "The road has no finish: end it with an end plane.";
        if (needsOwnSpawner && !ids.Contains(ItemIds.Spawner) && !ids.Contains(ItemIds.ColorSpawner))
            return "Levels up to 50 bring their own horde: place an enemy spawner near the start.";
        return null;
    }
}
