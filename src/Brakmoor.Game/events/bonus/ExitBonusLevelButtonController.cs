namespace Brakmoor.Game;

/// <summary>Leaves a bonus level before it is played: no prize, and the next record is due.</summary>
public sealed class ExitBonusLevelButtonController : Component
{
    public void OnClickButton()
    {
        if (BonusLevelController.Instance is not { } bonus)
            return;

        BonusLevelController.isPlayingBonusLevel = false;
        bonus.bonusLevelDataController.IncreaseAndSetActiveIndex();
        GameManager.Instance.LoadScene();
    }
}
