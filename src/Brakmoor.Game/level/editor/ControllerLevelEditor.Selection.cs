namespace Brakmoor.Game;

// Which item a click picks, and the marks round the chosen ones.
public sealed partial class ControllerLevelEditor
{
    /// <summary>How near to an item a click on the road still picks it.</summary>
    const float ItemReach = 2;

    /// <summary>The placed item that a part belongs to: its topmost level item under the level's root.</summary>
    public Node? ItemOf(Node? part)
    {
        Node? item = null;
        for (var node = part; node is not null && node != levelParent; node = node.Parent)
            if (node.Find<TransformSaver>() is not null || node.Find<PanelController>() is not null)
                item = node;
        return part?.IsUnder(levelParent) == true ? item : null;
    }

    /// <summary>
    /// The item a click meant: a click that lands on a plane, or on the grid of a loaded road, near an item means the
    /// item, since items are small beside the road they stand on.
    /// </summary>
    public Node? Meant(Node hitObject, Vector3 point)
    {
        var item = ItemOf(hitObject);
        var isOnRoad = item is null
            ? hitObject.Find<GridManager>() is not null
            : item.Find<PanelController>() is not null;
        if (!isOnRoad)
            return item;

        var (nearest, reach) = ((Node?)null, ItemReach);
        foreach (var saver in levelParent.FindAll<TransformSaver>())
        {
            var other = saver.Node;
            var distance = Vector2.Distance(new(other.Position.X, other.Position.Z), new(point.X, point.Z));
            if (distance < reach && ItemOf(other) == other && other.Find<PanelController>() is null)
                (nearest, reach) = (other, distance);
        }
        return nearest ?? item;
    }

    public void Select(Node item)
    {
        if (selectedItems.Remove(item))
        {
            Mark(item, false);
            Say($"Deselected {Named(item)}.");
            return;
        }
        selectedItems.Add(item);
        Mark(item, true);
        Say($"Selected {Named(item)}. Selected: {selectedItems.Count}.");
    }

    void Mark(Node item, bool isOn)
    {
        if (item.FindChild("SelectionMark") is { } mark)
            mark.RemoveNow();
        if (!isOn)
            return;

        var plane = item.Find<PanelController>();
        var added = item.AddChild(plane is not null ? planeSelectionMark() : selectionMark());
        added.Name = "SelectionMark";
        if (plane is null)
        {
            // An item's ring keeps its size however the item is scaled.
            (added.LocalPosition, added.LocalScale) = (
                Vector3.Zero,
                Vector3.One / Vector3.Max(item.WorldScale, new(0.01f))
            );
            return;
        }

        // A plane's frame goes round its road, and stretches with the plane.
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var handle in plane.movementColliders)
        {
            var (middle, half) = (handle.Node.LocalPosition, handle.Node.LocalScale / 2);
            (low, high) = (Vector3.Min(low, middle - half), Vector3.Max(high, middle + half));
        }
        (added.LocalPosition, added.LocalScale) = (
            ((low + high) / 2) with
            {
                Y = 0,
            },
            (high - low) with { Y = 1 } + new Vector3(3, 0, 3)
        );
    }

    void ClearSelection()
    {
        foreach (var item in selectedItems.Where(item => item.Exists()))
            Mark(item, false);
        selectedItems.Clear();
    }
}
