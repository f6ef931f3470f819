namespace Brakmoor.Game;

/// <summary>Shuttles across the road: it waits, crosses, and turns back, 4.5 s a leg. Its first way is in the record.</summary>
public sealed class MovingObstacle : Component, ILevelItemScript
{
    const float WaitSeconds = 2,
        CrossSeconds = 2.5f;

    public required Node obstacleObject,
        leftT,
        rightT;
    public bool isGoingRight;
    public Vector3 targetPos;

    public void SaveData(LevelItemData data) => data.movingObstacleData = new(isGoingRight);

    public void LoadData(LevelItemData data) => isGoingRight = data.movingObstacleData.isMovingRight;

    protected override void OnFirstFrame() => Leg();

    void Leg()
    {
        targetPos = (isGoingRight ? rightT : leftT).Position;
        obstacleObject
            .MoveTo(targetPos, CrossSeconds)
            .Ease(Ease.Linear)
            .Delay(WaitSeconds)
            .OnComplete(() =>
            {
                isGoingRight = !isGoingRight;
                Leg();
            });
    }
}
