/*
 * Opens and closes a pit by moving two lids, which slide for lava and swing for spikes. OpenPool
 * and ClosePool both go through MoveLids, and DropEnemy counts the fallen until it closes the pit.
 * SaveData and LoadData carry the type, the capacity and the trigger's placement, but not the
 * running count.
 */
namespace Brakmoor.Game;

/// <summary>A pit that a plate opens under the enemies, and that closes when it has swallowed its fill.</summary>
public sealed class PoolSystem : Component, IGameSystem, ILevelItemScript
{
    public enum PoolType
    {
        LavaPool,
        SpikePool,
    }

    const float FlapSeconds = 0.3f,
        SlideSeconds = 0.75f;

    public required PoolType poolType;
    public required Node frontDoor,
        rearDoor,
        triggerTransform;
    public float maxDropCount,
        currentDropCount;
    public bool isOpened;

    /// <summary>Slides a pair of lids apart or together.</summary>
    public static void SlideLids(Node front, Node rear, bool open)
    {
        // Each lid travels a little over 2 units along Z and rises by 0.01 as it opens.
        rear.MoveLocalTo(open ? new(0, 0.11f, -3) : new(0, 0.1f, -0.87f), SlideSeconds).Ease(Ease.Linear);
        front.MoveLocalTo(open ? new(0, 0.11f, 3) : new(0, 0.1f, 0.81f), SlideSeconds).Ease(Ease.Linear);
    }

    /// <summary>Reaching the pit does nothing; its plate opens it.</summary>
    public void Activate() { }

    public void OpenPool()
    {
        if (!isOpened)
            MoveLids(open: true);
    }

    public void ClosePool() => MoveLids(open: false);

    public void DropEnemy()
    {
        // With a maxDropCount of 3, the third enemy closes the pit.
        if (++currentDropCount >= maxDropCount)
            ClosePool();
    }

    public void SaveData(LevelItemData data) =>
        data.poolSystemData = new(
            maxDropCount,
            poolType,
            triggerTransform.Position,
            triggerTransform.Rotation,
            triggerTransform.LocalScale
        );

    public void LoadData(LevelItemData data)
    {
        (poolType, maxDropCount) = (data.poolSystemData.poolType, data.poolSystemData.maxDropCount);
        data.poolSystemData.PlaceTrigger(triggerTransform);
    }

    void MoveLids(bool open)
    {
        // Set as the lids start to move, not when they arrive, so a second OpenPool during the
        // movement is ignored.
        isOpened = open;
        if (poolType == PoolType.LavaPool)
        {
            SlideLids(frontDoor, rearDoor, open);
            return;
        }

        // The rear flap keeps its half turn about Y, so the same -90 about X swings it the
        // opposite way to the front one.
        frontDoor.RotateLocalTo(new Vector3(open ? -90 : 0, 0, 0), FlapSeconds).Ease(Ease.Linear);
        rearDoor.RotateLocalTo(new Vector3(open ? -90 : 0, 180, 0), FlapSeconds).Ease(Ease.Linear);
    }
}
