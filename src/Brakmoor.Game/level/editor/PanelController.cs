namespace Brakmoor.Game;

/// <summary>One road plane of the editor. In edit mode the designer drags it, and with F held it snaps to its neighbour.</summary>
public sealed class PanelController : Component
{
    /// <summary>How far apart the middles of two joined planes stand.</summary>
    public const float Step = 39.99f;

    /// <summary>How near two ends must come to count as touching.</summary>
    const float TouchReach = 12;

    public required Collider[] movementColliders;
    public required Node ActualPlane;
    public required Node[] planeEndPoints;
    public bool IsVertical = true;

    public Node? referencePosition,
        combineDirection;
    public Vector3 startPos,
        dist;

    bool areEndPointsOn = true;

    public static List<PanelController> All => field ??= [];

    public void EnableMovement() => SetMovement(true);

    public void DisableMovement() => SetMovement(false);

    public void SetEndPointTriggers(bool status) => areEndPointsOn = status;

    /// <summary>The pointer went down on the plane at this world point.</summary>
    public void OnPressed(Vector3 grabbed)
    {
        (startPos, dist) = (Node.Position, Node.Position - grabbed);
        SetEndPointTriggers(false);
    }

    /// <summary>The pointer is at this world point, at the height where the plane was grabbed.</summary>
    public void OnDragged(Vector3 pointer) => Node.Position = (pointer + dist) with { Y = startPos.Y };

    /// <returns>The plane that it joined, if it snapped.</returns>
    public Node? OnReleased(bool snap)
    {
        foreach (var grid in Node.FindAll<GridManager>().Where(grid => grid.Node.Tag == EditorTags.EditorPanel))
            grid.CreateGridPoints();
        SetEndPointTriggers(true);
        FindTouchedEnd();
        if (!snap || referencePosition is null)
            return null;
        AdjustPlanePosition();
        return referencePosition;
    }

    /// <summary>Moves the plane to stand next to the plane whose end it touches, on that end's side.</summary>
    public void AdjustPlanePosition()
    {
        if (referencePosition is not { } reference || combineDirection is not { } end)
            return;

        var offset = end.Tag switch
        {
            EditorTags.LeftEnd => -Vector3.UnitX * Step,
            EditorTags.RightEnd => Vector3.UnitX * Step,
            EditorTags.DownEnd => -Vector3.UnitZ * Step,
            EditorTags.UpperEnd => Vector3.UnitZ * Step,
            _ => (Vector3?)null,
        };
        if (offset is { } step)
            Node.Position = reference.Position + step;
    }

    public void ResetGridPoints(Node plane)
    {
        foreach (var grid in plane.FindAll<GridManager>())
            grid.Run(grid.ActivateGrid());
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    void SetMovement(bool isOn)
    {
        foreach (var collider in movementColliders)
            collider.Enabled = isOn;
    }

    /// <summary>The end of another plane that one of this plane's ends touches, if any.</summary>
    void FindTouchedEnd()
    {
        (referencePosition, combineDirection) = (null, null);
        if (!areEndPointsOn)
            return;

        var nearest = TouchReach;
        foreach (var other in All.Where(other => other != this))
        foreach (var theirs in other.planeEndPoints)
        foreach (var mine in planeEndPoints)
        {
            var distance = Vector3.Distance(mine.Position with { Y = 0 }, theirs.Position with { Y = 0 });
            if (distance < nearest)
                (nearest, referencePosition, combineDirection) = (distance, other.Node, theirs);
        }
    }
}
