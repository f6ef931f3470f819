namespace Brakmoor.Game;

/// <summary>Sends its truck of enemies down the road when the squad reaches the trigger.</summary>
public sealed class TruckSystem : Component, IGameSystem, ILevelItemScript
{
    public required EnemyTruckController enemyTruckController;
    public required Node triggerTransform;

    public void Activate() => enemyTruckController.Node.SetActive(true);

    public void SaveData(LevelItemData data)
    {
        var (truck, trigger) = (enemyTruckController.Node, triggerTransform);
        data.enemyTruckData = new(
            enemyTruckController.spawnCount,
            truck.Position,
            truck.LocalScale,
            truck.Rotation,
            trigger.Position,
            trigger.Rotation,
            trigger.LocalScale
        );
    }

    /// <summary>The truck keeps its place in the template.</summary>
    public void LoadData(LevelItemData data)
    {
        data.enemyTruckData.PlaceTrigger(triggerTransform);
        enemyTruckController.spawnCount = data.enemyTruckData.enemyCount;
    }
}
