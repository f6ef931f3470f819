namespace Brakmoor.Game;

/// <summary>A stored level: the road's anchor points and the items along it, in the order they are built.</summary>
public sealed class NewLevelData
{
    public List<LevelItemData> levelItemDatas = [];
    public PathPointsData pathPointsData = new();

    public void AddLevelItem(LevelItemData item) => levelItemDatas.Add(item);

    /// <summary>An authoring command: turns one half of each gate pair negative.</summary>
    public void SetLevelNegative()
    {
        foreach (var item in levelItemDatas.Where(item => item.levelItemID == ItemIds.GatePair))
            item.doorData.SetOneRandomDoorNegative();
    }

    /// <summary>A new record that shares this one's lists.</summary>
    public NewLevelData SaveCopyLevelData() =>
        new() { levelItemDatas = levelItemDatas, pathPointsData = pathPointsData };

    public NewLevelData SetNegativeAndSaveLevelCopy()
    {
        SetLevelNegative();
        return SaveCopyLevelData();
    }
}

public sealed class PathPointsData
{
    /// <summary>In world space: the start, the first and last point of each turn, and the end.</summary>
    public List<Vector3> points = [];
}
