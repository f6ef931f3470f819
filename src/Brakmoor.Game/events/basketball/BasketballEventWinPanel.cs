/*
 * Shows either the progress panel or the prize panel, depending on whether the completed levels
 * have reached the total, and reloads the scene when the player goes on or leaves.
 */
namespace Brakmoor.Game;

/// <summary>How far the player is through the event. No step of the finale opens it.</summary>
public sealed class BasketballEventWinPanel : Component
{
    public required Node normalWinPanel,
        givePrizePanel;
    public required Label levelLeftText,
        levelCompletedText;

    public void OpenPanel(int completedLevel, int totalLevel)
    {
        // Level 3 of 5 reports 2 left; 5 of 5 or beyond opens the prize panel.
        if (completedLevel < totalLevel)
        {
            givePrizePanel.SetActive(false);
            levelCompletedText.Text = "Level " + completedLevel + " Completed";
            levelLeftText.Text = totalLevel - completedLevel + " Level Left To Complete Event and Win the Prize";
            normalWinPanel.SetActive(true);
        }
        else
        {
            normalWinPanel.SetActive(false);
            givePrizePanel.SetActive(true);
        }
    }

    public void OnClickNextLevel() => GameManager.Instance.LoadScene();

    public void OnClickLeaeEvent()
    {
        // Cleared before the load, so the next scene does not start as an event level.
        CustomEventController.isPlayingEventLevel = false;
        GameManager.Instance.LoadScene();
    }

    public void OnClickClaimPrize() { }
}
