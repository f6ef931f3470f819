/*
 * Takes the offer from tap to reward: OnClickButton reports the tap, OnClickRw shows the ad, and
 * the ad's callback starts the air support and disables the button. Separately, OnEnable may
 * switch to the winged look and start the coroutine that sways the button, and ShowUpgradeLevel
 * shows a pop-up for a fixed time.
 */
namespace Brakmoor.Game;

/// <summary>The start screen's offer of air support for a rewarded ad.</summary>
public sealed class AirSupportButtonController : Component
{
    const float PopUpSeconds = 1.8f;

    public required Button button;
    public required Image icon;
    public required Node popUpUpgradePanel,
        popUpResetTimePanel;

    // The winged look, in which the button hovers to and fro.
    public required Picture _airIconSprite;
    public required float _iconMovementX,
        _iconMovementY,
        _iconMovementStartHeight;
    public required Node _supportTextObject,
        _rwImageObject;
    public Node? _wingObject;

    ScheduledCall? popUpEnd;

    public void OpenButton() => Node.SetActive(true);

    public void CloseButton() => Node.SetActive(false);

    public void OnClickButton()
    {
        ManagerLocator.Instance.eventManager.SendStartWithAirSupportTapped();
        OnClickRw();
    }

    public void OnClickRw() =>
        ControllerAds.Instance.ShowAds(
            ActivateRwAirSupport,
            QuillonRewardedAd.RewardedAdCategory.Booster,
            "air_support",
            "start_with_airsupport"
        );

    public void ActivateRwAirSupport(int val)
    {
        // With any other result the button stays interactable, so the offer can be tapped again.
        if (val != 1)
            return;

        ManagerLocator.Instance.eventManager.SendStartWithAirSupportRwCompleted();
        ActivateAirSupport();
    }

    public void ActivateAirSupport()
    {
        AirSupportController.InScene.StartAirSupport();
        button.Interactable = false;
    }

    public void ShowUpgradeLevel()
    {
        // An earlier call's timer would hide the new pop-up too soon: shown at 0 and again at 1
        // second, it would go at 1.8 instead of 2.8.
        popUpEnd?.Cancel();
        // Switching it off first makes a pop-up that is still showing go through being enabled
        // again.
        popUpUpgradePanel.SetActive(false);
        popUpUpgradePanel.SetActive(true);
        popUpEnd = After(PopUpSeconds, () => popUpUpgradePanel.SetActive(false));
    }

    protected override void OnEnable()
    {
        var remote = RemoteConfigManager.Instance;
        // Either flag is enough for the winged look; the plain button stays only when both are
        // off.
        if (!remote.isDifficultLevelActive && !remote.isAirSupportMoving)
            return;

        icon.Picture = _airIconSprite;
        _supportTextObject.SetActive(false);
        _rwImageObject.SetActive(false);
        _wingObject?.SetActive(true);
        Run(MoveButton());
    }

    IEnumerator<Wait> MoveButton()
    {
        var rect = Node.Get<Rect>();
        // Hung from the middle of the parent's top edge, so the start height below counts
        // downwards from there.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(0.5f, 1);
        var (x, direction) = (0f, 1);
        while (true)
        {
            // Traces a figure of eight, as the way back mirrors the height: at x = 0.5 the button
            // is a full _iconMovementY above the middle going right and as far below it going
            // left. A sweep from -1 to 1 takes 2 seconds.
            rect.Position = new(
                x * _iconMovementX,
                _iconMovementY * MathF.Sin(x * MathF.PI) * direction - _iconMovementStartHeight
            );
            yield return Wait.Frame;
            x += Time.Delta * direction;
            // Turns round at exactly 1 or -1, where the sine is practically zero, so flipping the
            // direction causes no jump in height.
            if (MathF.Abs(x) > 1)
                (x, direction) = (Math.Clamp(x, -1, 1), -direction);
        }
    }
}
