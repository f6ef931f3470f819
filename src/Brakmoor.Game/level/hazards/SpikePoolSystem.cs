namespace Brakmoor.Game;

/// <summary>A spike pit under sliding lids, with a button of its own that sinks when the pit opens.</summary>
public sealed class SpikePoolSystem : Component
{
    const float ButtonHeight = -0.332f,
        ButtonSeconds = 0.3f;

    public required Node frontDoor,
        rearDoor,
        buttonObject;
    public float maxDropCount,
        currentDropCount;
    public bool isOpened;

    public void OpenPool()
    {
        if (isOpened)
            return;

        isOpened = true;
        buttonObject.MoveLocalYTo(ButtonHeight, ButtonSeconds);
        PoolSystem.SlideLids(frontDoor, rearDoor, open: true);
    }

    public void ClosePool()
    {
        isOpened = false;
        PoolSystem.SlideLids(frontDoor, rearDoor, open: false);
    }

    public void DropEnemy()
    {
        if (maxDropCount <= ++currentDropCount)
            ClosePool();
    }
}
