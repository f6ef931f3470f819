/*
 * Carries one item between a built node and the stored level: LevelReplay picks the template by
 * levelItemID, and TransformSaver then applies the placement and hands the record to the node's
 * scripts. LevelLibrary leaves out a sub-record that serializes like a fresh one, so a changed
 * default changes what saved files mean.
 */
namespace Brakmoor.Game;

/// <summary>One placed item. Each script on its template reads and writes one of the sub-records.</summary>
public sealed class LevelItemData
{
    public int levelItemID;
    public TransformSaveData transformSaveData = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    public ObstacleData obstacleData = new();
    public Door doorData = new();
    public EnemySpawnerData enemySpawnerData = new();
    public GroupEnemySpawnerData groupEnemySpawnerData = new();
    public GunData gunData = new();
    public MovingObstacleData movingObstacleData = new();
    public RotateObjectData rotateObject = new();
    public RotaterData rotaterData = new();
    public GameSystemData gameSystemData = new();
    public MetalBallData metalBallData = new();
    public EnemyTruckData enemyTruckData = new();
    public PoolSystemData poolSystemData = new();

    /// <summary>
    /// Keeps the capital S in the JSON, where the camel-case policy would write squashBallData.
    /// </summary>
    [System.Text.Json.Serialization.JsonPropertyName(nameof(SquashBallData))]
    public SquashBallData SquashBallData = new();
    public EnemyBridgeData enemyBridgeData = new();
    public ColorDoorData colorDoorData = new();
}
