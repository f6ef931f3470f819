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
