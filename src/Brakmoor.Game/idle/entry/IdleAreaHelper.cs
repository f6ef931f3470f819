namespace Brakmoor.Game;

/// <summary>Developer tools of the town.</summary>
public sealed class IdleAreaHelper : Component
{
    public void GetToLevelEnd()
    {
        LevelController.instance.transitionCharCount = CharacterParent.instance.characterCount;
        GameManager.Instance.FinishGame();
    }

    public void SpillMedal() => ControllerMedalTransition.Instance?.SpillMedals();

    public void ClearAllEnemies() => EnemySpawner.instance?.enemyList.Clear();

    /// <summary>The tools are there only for a build with the developer console.</summary>
    protected override void OnCreate() => Node.SetActive(RemoteConfigManager.Instance.developerConsoleActive);
}
