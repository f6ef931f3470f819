namespace Brakmoor.Game;

/// <summary>The walkable surface of a ground item, which reports to the loader when the item is replayed.</summary>
public sealed class LevelSurface : NavSurface, ILevelItemScript
{
    public void SaveData(LevelItemData data) { }

    public void LoadData(LevelItemData data)
    {
        if (GameLevelManager.instance.Exists())
            GameLevelManager.instance.AddNavMesh(this);
    }
}
