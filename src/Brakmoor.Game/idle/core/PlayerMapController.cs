/*
 * Keeps the visible decoration in step with the town's map: it reads the current map when enabled,
 * then follows OnMapPassed until disabled, and both routes end in ActivateObjects.
 */
namespace Brakmoor.Game;

/// <summary>Shows the decoration of the current map and hides that of the others.</summary>
public sealed class PlayerMapController : Component
{
    public required List<Node> lvlObjects;
    public required MapObjects[] mapObjects;

    public void ActivateObjects(int index)
    {
        // Everything listed goes off first, so an index outside mapObjects, such as 3 with three
        // entries, leaves the whole list hidden.
        foreach (var decoration in lvlObjects)
            decoration.SetActive(false);
        if (index >= 0 && index < mapObjects.Length)
            foreach (var decoration in mapObjects[index].objects)
                decoration.SetActive(true);
    }

    public void OnMapChanged(IdleMap map) => ActivateObjects(map.mapIndex);

    protected override void OnEnable()
    {
        if (ManagerLocator.Instance.idleAreaController?.GetCurrentMap() is { } map)
            ActivateObjects(map.mapIndex);
        // The event is static and outlives this component, so OnDisable has to remove the handler.
        IdleAreaController.OnMapPassed += OnMapChanged;
    }

    protected override void OnDisable() => IdleAreaController.OnMapPassed -= OnMapChanged;
}

/// <summary>The decoration of one map.</summary>
public sealed record MapObjects(Node[] objects);
