/*
 * Listens for level ends and, while the remote switch and the streak are both on, stores the new
 * step and which panel is to be shown next. It opens no panel itself; it only sets
 * JackpotStates.JackpotPanelToShow.
 */
namespace Brakmoor.Game;

/// <summary>Moves a running streak on at each level's end, whatever kind of level it was.</summary>
public sealed class JackpotController : Component
{
    static bool IsStreakOn => RemoteConfigManager.Instance.isJackpotActive && JackpotStates.IsJackpotActive();

    protected override void OnEnable()
    {
        GameManager.OnLevelCompleted += OnLevelCompleted;
        GameManager.OnLevelFailed += OnLevelFailed;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelCompleted -= OnLevelCompleted;
        GameManager.OnLevelFailed -= OnLevelFailed;
    }

    static void OnLevelCompleted()
    {
        if (!IsStreakOn)
            return;

        var step = JackpotStates.GetJackpotProgressIndex();
        // Raised before the step is stored, because the analytics listener reads the stored index
        // for its ratio.
        JackpotEventBus.OnJackpotProgress?.Invoke(step);
        JackpotStates.SetJackpotProgressIndex(step + 1);
        // Step 2 becomes 3 and shows Progress; step 3 becomes 4 and shows Complete.
        JackpotStates.JackpotPanelToShow = step + 1 > 3 ? JackpotPanelType.Complete : JackpotPanelType.Progress;
    }

    static void OnLevelFailed()
    {
        if (IsStreakOn)
            JackpotStates.JackpotPanelToShow = JackpotStates.IsSecondChance()
                ? JackpotPanelType.Fail
                : JackpotPanelType.SecondChance;
    }
}
