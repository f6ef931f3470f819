using Brakmoor.Engine.SceneUtils;

namespace Brakmoor.Game;

/// <summary>The finish area, where the squad makes its stand.</summary>
public sealed class FinishSystemController : SceneSingleton<FinishSystemController>
{
    /// <summary>Where the stickmen walk to, the first to be taken first.</summary>
    public Node[] finishTs = [];

    /// <summary>Where the enemies gather. It faces the oncoming squad.</summary>
    public Node? enemyFinishT;
    public Node? chestKey;

    public void LoadData()
    {
        if (LevelController.instance.Exists())
            (LevelController.instance.finishTs, LevelController.instance.enemyFinishT) = (finishTs, enemyFinishT);
    }

    public void CheckChestKey() => chestKey?.SetActive(ChestSystemController.Instance?.IsChestKeyLevel() == true);

    protected override void OnEnable() => LoadData();

    protected override void OnFirstFrame()
    {
        if (LevelController.instance is { IsRemoved: false, isNewLevelSystem: true })
            Node.Position = Node.Position with { Y = 0 };
        CheckChestKey();
    }
}
