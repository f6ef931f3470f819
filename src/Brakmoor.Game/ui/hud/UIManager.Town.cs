/*
 * Takes the player from a finished level to the town and back while doors and a fading image cover
 * the screen. On the way in, ActivateTransitionImage fades the image up and then moves the camera;
 * DeactivateTransitionImage later sets up the town, fades the image out and hides the HUD canvas.
 * isCrossing is held from the first call to the end of the second. The way back ends in a new
 * scene, where StartLevelFromIdle restores the start screen.
 */
namespace Brakmoor.Game;

// The crossings between the road and the town, behind the door overlay.
public sealed partial class UIManager
{
    const float CloseFadeSeconds = 1.25f,
        OpenFadeSeconds = 2;

    /// <summary>The door overlay, outside the HUD canvas so that it stays while the canvas is hidden.</summary>
    public IdleTransitionAnimation? idleTransitionAnimation;
    public Image? transitionImage;
    public ChoicePanelController? idleChoicePanel;
    bool isCrossing;

    /// <summary>From the claim of a won level, or from the fail screen once the town exists.</summary>
    public void SendToIdle()
    {
        if (panelSuccess.ActiveSelf || panelSuccessIdle.ActiveSelf)
        {
            panelSuccess.SetActive(false);
            panelSuccessIdle.SetActive(false);
            panelDynamicClaim.SetActive(false);
            Run(CharacterParent.instance.MoveCharactersToIdleArea());
        }
        else if (panelFail.ActiveSelf)
        {
            // Before the town has been entered there is nothing to choose between, so a failed
            // level just reloads the scene.
            if (!IdleAreaController.IsIdleEntered())
            {
                GameManager.Instance.LoadScene();
                return;
            }
            panelDynamicClaim.SetActive(false);
            idleChoicePanel?.Node.SetActive(true);
        }
    }

    public void ActivateTransitionImage()
    {
        // A second call during a crossing would restart the fade and move the camera again.
        if (isCrossing)
            return;
        isCrossing = true;
        panelMain.SetActive(false);
        tagCurrencyUI.SetActive(false);
        medalCurrencyUI.SetActive(false);
        idleTransitionAnimation?.DoorCloseAnimation();
        // The camera jumps only once the fade has ended, so the image covers the move.
        FadeTransition(1, CloseFadeSeconds)
            .OnComplete(() => GameManager.Instance.cameraMovement.MoveCameraToIdleArea());
    }

    public void DeactivateTransitionImage()
    {
        IdleAreaController.Instance?.SetStartIdleArea();
        idleTransitionAnimation?.DoorOpenAnimation();
        FadeTransition(0, OpenFadeSeconds)
            .Ease(Ease.OutQuad)
            .OnComplete(() =>
            {
                // Only after the fade may the canvas go and a new crossing begin.
                SetUICanvas(false);
                idleTransitionAnimation?.SetStatus(false);
                isCrossing = false;
            });
    }

    public void BackToLevelFromIdle()
    {
        panelMain.SetActive(false);
        idleTransitionAnimation?.LeavingIdleAnimation();
    }

    public void PhaseDoorCloseAnimation()
    {
        panelMain.SetActive(false);
        idleTransitionAnimation?.DoorCloseAnimation();
    }

    public void IdleDoorOpenAnimation() => idleTransitionAnimation?.ComingFromIdleAnimation();

    /// <summary>The new scene after the town: the doors open on the road, and the start screen comes back.</summary>
    public void StartLevelFromIdle()
    {
        panelMain.SetActive(false);
        idleTransitionAnimation?.ComingFromIdleAnimation();
        FadeTransition(1, CloseFadeSeconds)
            .OnComplete(() =>
            {
                SetTransitionPanel(false);
                // With the shop open, the start screen stays hidden and the landing check is not
                // made.
                if (panelShop is { ActiveSelf: true })
                    return;
                panelMain.SetActive(true);
                GameManager.Instance.CheckForceLandings();
            });
    }

    public void SetTransitionPanel(bool status) => idleTransitionAnimation?.SetStatus(status);

    Tween FadeTransition(float alpha, float seconds)
    {
        // Callers hang their next step on OnComplete, so without an image they still get a tween
        // of the same length, which fades nothing.
        if (transitionImage is null)
            return new Tween(this, seconds, null);
        transitionImage.Node.SetActive(true);
        // An earlier fade still running would pull the alpha towards its own target.
        Tween.Kill(transitionImage);
        return transitionImage.FadeTo(alpha, seconds).Ease(Ease.InCubic);
    }
}
