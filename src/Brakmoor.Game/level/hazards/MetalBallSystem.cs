/*
 * Stores and restores the placing of a ball and its trigger, and switches the ball's node on in
 * Activate; the ball then rolls by itself, as MetalBall sets its velocity on each update.
 */
namespace Brakmoor.Game;

/// <summary>Holds its ball back, out of sight, until the squad reaches the trigger.</summary>
public sealed class MetalBallSystem : Component, IGameSystem, ILevelItemScript
{
    public required MetalBall metalBall;
    public required Node triggerTransform;

    public void Activate() => metalBall.Node.SetActive(true);

    public void SaveData(LevelItemData data)
    {
        var (ball, trigger) = (metalBall.Node, triggerTransform);
        data.metalBallData = new(
            metalBall.ballSpeed,
            metalBall.rotateSpeed,
            ball.Position,
            ball.LocalScale,
            ball.Rotation,
            trigger.Position,
            trigger.Rotation,
            trigger.LocalScale
        );
    }

    public void LoadData(LevelItemData data)
    {
        var record = data.metalBallData;
        record.PlaceTrigger(triggerTransform);
        metalBall.SetMetalBall(record.ballSpeed, record.rotateSpeed);
        // The restored rotation also sets the ball's course, since MetalBall rolls along its
        // node's forward direction.
        new TransformSaveData(record.metalBallPos, record.metalBallRot, record.metalBallScale).SetTransform(
            metalBall.Node
        );
    }
}
