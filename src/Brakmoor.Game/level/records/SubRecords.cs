namespace Brakmoor.Game;

// The members of these records, with their names and their order, are the stored format.

/// <summary>A world position and rotation, and a local scale.</summary>
public sealed record TransformSaveData(Vector3 spawnPoint, Quaternion spawnRotation, Vector3 spawnScale)
{
    public static TransformSaveData Of(Node node) => new(node.Position, node.Rotation, node.LocalScale);

    public void SetTransform(Node node) =>
        (node.Position, node.Rotation, node.LocalScale) = (spawnPoint, spawnRotation, spawnScale);
}

public sealed record ObstacleData(int obstacleId = 0);

/// <summary>The four percents are thresholds on one roll from 0 to 150, tested from the last to the first.</summary>
public sealed record EnemySpawnerData(
    float enemySpawnRate = 0,
    float enemySpeed = 0,
    float bigEnemyPercent = 0,
    float bossPercent = 0,
    float bomberPercent = 0,
    float ninjaPercent = 0,
    int maxEnemyCount = 0,
    int enemyLifeCount = 0
);

public sealed record GroupEnemySpawnerData(
    float enemySpeed = 0,
    float bigEnemyPercent = 0,
    float bossPercent = 0,
    int maxEnemyCount = 0,
    int enemyLifeCount = 0
);

/// <summary>Part of the format, though no script fills it.</summary>
public sealed record GunData(bool isRotating = false, int gunIndex = 0);

public sealed record MovingObstacleData(bool isMovingRight = false);

public sealed record RotateObjectData(float rotateSpeed = 0, Vector3 rotateVector = default);

/// <summary>The local placement of a rotater's turning part.</summary>
public sealed record RotaterData(Vector3 pos = default, Quaternion rot = default, Vector3 scale = default);

/// <summary>A record that holds the placement of a level system's trigger.</summary>
public interface ITriggerRecord
{
    Vector3 triggerPos { get; }
    Quaternion triggerRot { get; }
    Vector3 triggerScale { get; }
}

public static class TriggerRecords
{
    public static void PlaceTrigger(this ITriggerRecord record, Node trigger) =>
        new TransformSaveData(record.triggerPos, record.triggerRot, record.triggerScale).SetTransform(trigger);
}

public sealed record GameSystemData(
    Vector3 triggerPos = default,
    Quaternion triggerRot = default,
    Vector3 triggerScale = default
) : ITriggerRecord
{
    public static GameSystemData Of(Node trigger) => new(trigger.Position, trigger.Rotation, trigger.LocalScale);
}

public sealed record MetalBallData(
    float ballSpeed = 0,
    float rotateSpeed = 0,
    Vector3 metalBallPos = default,
    Vector3 metalBallScale = default,
    Quaternion metalBallRot = default,
    Vector3 triggerPos = default,
    Quaternion triggerRot = default,
    Vector3 triggerScale = default
) : ITriggerRecord;

public sealed record EnemyTruckData(
    int enemyCount = 0,
    Vector3 truckPos = default,
    Vector3 truckScale = default,
    Quaternion truckRot = default,
    Vector3 triggerPos = default,
    Quaternion triggerRot = default,
    Vector3 triggerScale = default
) : ITriggerRecord;

public sealed record PoolSystemData(
    float maxDropCount = 0,
    PoolSystem.PoolType poolType = PoolSystem.PoolType.LavaPool,
    Vector3 triggerPos = default,
    Quaternion triggerRot = default,
    Vector3 triggerScale = default
) : ITriggerRecord;

public sealed record SquashBallData(float firstTimeDelay = 0);

public sealed record EnemyBridgeData(int spawnCount = 0);

public sealed class ColorDoorData
{
    public int doorIndex,
        emptyDoorIndex;
    public List<Color> doorColors = [];
    public List<string> colorNames = [];
}
