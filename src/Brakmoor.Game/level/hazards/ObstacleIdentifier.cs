namespace Brakmoor.Game;

/// <summary>The number under which a hazard's kills are counted.</summary>
public sealed class ObstacleIdentifier(int obstacleID) : Component, ILevelItemScript
{
    public int obstacleID = obstacleID;

    public void SaveData(LevelItemData data) => data.obstacleData = new(obstacleID);

    public void LoadData(LevelItemData data) => obstacleID = data.obstacleData.obstacleId;
}
