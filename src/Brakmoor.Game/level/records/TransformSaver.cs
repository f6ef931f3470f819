namespace Brakmoor.Game;

/// <summary>A script with settings worth storing: it moves its own sub-record.</summary>
public interface ILevelItemScript
{
    void SaveData(LevelItemData data);
    void LoadData(LevelItemData data);
}

public interface ILevelObject
{
    void SaveItem(NewLevelData levelData);
    void LoadItem(LevelItemData data);
}

/// <summary>Marks a node as a level item, and captures and replays it.</summary>
public sealed class TransformSaver(int levelItemID) : Component, ILevelObject
{
    public readonly int levelItemID = levelItemID;

    public void SaveItem(NewLevelData levelData)
    {
        var item = new LevelItemData { levelItemID = levelItemID };
        SetLevelsTransformData(item);
        foreach (var component in Node.Components)
            (component as ILevelItemScript)?.SaveData(item);
        levelData.AddLevelItem(item);
    }

    public void LoadItem(LevelItemData data)
    {
        data.transformSaveData.SetTransform(Node);
        foreach (var component in Node.Components)
            (component as ILevelItemScript)?.LoadData(data);
    }

    public void SetLevelsTransformData(LevelItemData data) => data.transformSaveData = TransformSaveData.Of(Node);
}
