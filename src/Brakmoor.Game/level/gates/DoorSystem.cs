namespace Brakmoor.Game;

/// <summary>A gate pair, whose children are its halves. The squad takes one half, and the pair sinks out of the way.</summary>
public sealed class DoorSystem : Component, ILevelItemScript
{
    const float SinkDepth = 5,
        SinkSeconds = 2;

    public required Color negativeColor;
    public readonly List<Node> doors = [];

    public void SaveData(LevelItemData data) => data.doorData = new Door(Node);

    public void LoadData(LevelItemData data)
    {
        foreach (var (stored, child) in data.doorData.singleDoors.Zip(Node.Children))
        {
            var half = RecordBounds.Held(stored);
            child.Name = half.ToDoorName();
            child.FindInChildren<WorldLabel>()?.Text = half.ToDoorText();
            doors.Add(child);
        }
        doors.ForEach(door => door.Find<DoorController>()?.SetDoor());
    }

    public void SetDisable()
    {
        // A wide squad touches both halves in one step; only the first may count.
        foreach (var door in doors)
            door.Get<Collider>().Enabled = false;

        Node.MoveBy(-Vector3.UnitY * SinkDepth, SinkSeconds).Ease(Ease.Linear);
    }
}
