namespace Brakmoor.Game;

/// <summary>A lost hard level: try it again, or go back to the normal track.</summary>
public sealed class DifficultLevelUIFailPanel : Component
{
    public void RetryDifficultLevel()
    {
        DifficultLevelEventBus.OnDifficultSecondChanceTapped?.Invoke();
        UIManager.Instance.LevelFail();
        Node.SetActive(false);
    }

    public void GoBackNormalLevels()
    {
        DifficultLevelStates.IsDifficultLevel = false;
        UIManager.Instance.LevelFail();
        Node.SetActive(false);
    }
}
