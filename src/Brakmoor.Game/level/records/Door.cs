/*
 * Holds gate halves as plain data, built from a type and a value or read from node names. The
 * operator text is looked up from the type, so code that changes doorType must look it up again.
 */
namespace Brakmoor.Game;

/// <summary>A stored gate pair.</summary>
public sealed class Door()
{
    public SingleDoor[] singleDoors = [];

    public Door(Node parent)
        : this() => singleDoors = [.. parent.Children.Select(child => new SingleDoor(child))];

    /// <summary>
    /// Draws between the first two halves, so the array must hold both.
    /// </summary>
    public void SetOneRandomDoorNegative() => singleDoors[Rng.Range(0, 2)].SetNegative();
}

/// <summary>A stored gate half.</summary>
public sealed class SingleDoor()
{
    public DoorType doorType;
    public float doorValue;
    public string operatorString = "";

    public SingleDoor(DoorType doorType, float doorValue)
        : this() =>
        (this.doorType, this.doorValue, operatorString) = (doorType, doorValue, DoorOperator.operators[(int)doorType]);

    /// <summary>Reads a half from its node's name, such as Multiply_2.</summary>
    public SingleDoor(Node child)
        : this()
    {
        // Multiply_2 splits into Multiply and 2; without a readable number the value is 0.
        var parts = child.Name.Split('_');
        doorValue = RemoteList.Float(parts.ElementAtOrDefault(1)) ?? 0;
        if (DoorOperator.TypeNamed(parts[0]) is { } type)
            (doorType, operatorString) = (type, DoorOperator.operators[(int)type]);
    }

    public void SetNegative()
    {
        // The type steps on before the lookup, so the text matches the new type; doorValue stays
        // as it was.
        if (doorType is DoorType.Add or DoorType.Multiply)
            operatorString = DoorOperator.operators[(int)++doorType];
        Log.Info($"Door is negative now with the value of: {doorValue} type of: {doorType}");
    }

    public string ToDoorName() => $"{doorType}_{doorValue}";

    public string ToDoorText() => $"{operatorString}{doorValue}";
}
