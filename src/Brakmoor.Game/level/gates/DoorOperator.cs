/*
 * Works out what a gate does to a head count or a scale, both through GetScaleResultDiff. A head
 * count is cut to a whole number and returned as a difference: 10 divided by 3 gives 3, so the
 * change is -7.
 */
namespace Brakmoor.Game;

/// <summary>
/// The values index operators and the names are matched against node names, so order and spelling
/// both matter.
/// </summary>
public enum DoorType
{
    Add,
    Subtract,
    Multiply,
    Divide,
    Color,
}

/// <summary>The arithmetic of all gates.</summary>
public static class DoorOperator
{
    public static readonly string[] operators = ["+", "-", "x", "÷", "+"];

    /// <summary>
    /// The name check comes first because Enum.Parse would also accept a number such as 1.
    /// </summary>
    public static DoorType? TypeNamed(string word) =>
        Enum.GetNames<DoorType>().Contains(word) ? Enum.Parse<DoorType>(word) : null;

    /// <summary>The change of the head count.</summary>
    public static int GetResultDiff(DoorType doorType, float oldValue, float operateValue) =>
        (int)GetScaleResultDiff(doorType, oldValue, operateValue, gateImpact: 1) - (int)oldValue;

    /// <summary>The new scale, not a difference.</summary>
    public static float GetScaleResultDiff(DoorType doorType, float scale, float operateValue, float gateImpact) =>
        doorType switch
        {
            DoorType.Subtract => scale - operateValue * gateImpact,
            DoorType.Multiply => scale * operateValue,
            DoorType.Divide => operateValue == 0 ? scale : scale / operateValue,
            _ => scale + operateValue * gateImpact,
        };

    public static string GetDoorText(DoorType doorType, float value) =>
        Enum.IsDefined(doorType) ? $"{operators[(int)doorType]}{value}" : "";
}
