namespace Brakmoor.Game;

/// <summary>After a failed level, once the town exists: try the level again, or go back to the town.</summary>
public sealed class ChoicePanelController : Component
{
    public required Button retryButton,
        backTownButton;

    public void Retry()
    {
        Prefs.SetInt(IdleKeys.PassIdleArea, 1);
        Prefs.SetInt("StickmanStartCount", 1);
        Prefs.SetInt("BossStartCount", 0);
        GameManager.Instance.LoadScene();
    }

    public void BackTown()
    {
        Node.SetActive(false);
        UIManager.Instance.CloseFailPanel();
        IdleButtonController.BackTown();
    }

    protected override void OnCreate()
    {
        if (!RemoteConfigManager.Instance.isIdleLevelEndActive)
            return;
        retryButton.Does(Retry);
        backTownButton.Does(BackTown);
    }
}
