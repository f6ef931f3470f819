/*
 * Shows the town button as locked or unlocked and starts the trip to the town. The look is set
 * once, on the first frame, while a tap tests the lock again before it logs the event and calls
 * BackTown. The choice panel shown after a failed level calls the same static BackTown, which
 * makes no lock test itself.
 */
namespace Brakmoor.Game;

/// <summary>The town's button on the start screen in main-screen mode, locked until the town's level.</summary>
public sealed class IdleButtonController : Component
{
    public required Node activeButton,
        deactiveButton;
    public required Image idleButtonImage;
    public required Picture activeSprite,
        deactiveSprite;
    public required Button button;
    public required Label unlockLevelText;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>
    /// The saved counter is compared plus one: with a required level of 5, a counter of 4 unlocks
    /// the button and 3 does not.
    /// </summary>
    static bool IsUnlocked => Prefs.GetInt(Keys.LevelCounter) + 1 >= Remote.idleAvailabilityLevel;

    public void OnClick()
    {
        if (!IsUnlocked)
            return;
        Zembra.Event("idle_main_screen_tapped", GameManager.Instance.DisplayedLevel);
        BackTown();
    }

    public static void BackTown()
    {
        GameManager.Instance.cameraMovement.SetIdleAreaMovement();
        UIManager.Instance.ActivateTransitionImage();
    }

    protected override void OnFirstFrame()
    {
        // Both flags must be on; otherwise the button hides and gets no click handler.
        if (!Remote.isIdleLevelEndActive || !Remote.idleLandingActive)
        {
            Node.SetActive(false);
            return;
        }
        idleButtonImage.Picture = IsUnlocked ? activeSprite : deactiveSprite;
        activeButton.SetActive(IsUnlocked);
        deactiveButton.SetActive(!IsUnlocked);
        unlockLevelText.Text = "LEVEL " + Remote.idleAvailabilityLevel;
        button.Does(OnClick);
    }
}
