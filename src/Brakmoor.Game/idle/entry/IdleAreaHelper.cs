namespace Brakmoor.Game;

/// <summary>Developer tools of the town: on the road, a win that leads over the bridge and a road cleared of enemies; in the town, a shower of medals.</summary>
public sealed class IdleAreaHelper : Component
{
    /// <summary>Only a running level can be won.</summary>
    public void GetToLevelEnd()
    {
        if (!GameManager.Instance.isPlaying)
            return;
        LevelController.instance.transitionCharCount = CharacterParent.instance.characterCount;
        GameManager.Instance.FinishGame();
    }

    public void SpillMedal() => ControllerMedalTransition.Instance?.SpillMedals();

    public void ClearAllEnemies() => EnemySpawner.instance?.enemyList.Clear();

    /// <summary>The tools are there only for a build with the developer console, and while the town is on.</summary>
    protected override void OnCreate() =>
        Node.SetActive(
            RemoteConfigManager.Instance.developerConsoleActive && RemoteConfigManager.Instance.isIdleLevelEndActive
        );
}
