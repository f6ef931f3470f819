/*
 * Shows the bonus level offer with the pictures it is given, and passes a tap on enter to the
 * bonus controller, which asks for the ad.
 */
namespace Brakmoor.Game;

/// <summary>The offer of a bonus level, which opens by itself at the start of a qualifying level.</summary>
public sealed class BonusLevelPanelController : Component
{
    const float NoThanksDelay = 3;

    public required Image bonusLevelIcon,
        bonusLevelHeader;
    public required Node noThanksButton;

    public void SetPanel(Picture? icon, Picture? header, Vector3 iconLocalPosition)
    {
        bonusLevelIcon.Picture = icon;
        bonusLevelHeader.Picture = header;
        bonusLevelIcon.Node.LocalPosition = iconLocalPosition;
    }

    public void OpenPanel() => Node.SetActive(true);

    public void ClosePanel() => Node.SetActive(false);

    public void OnClickEnterButton() => BonusLevelController.Instance?.RequestEntry();

    public void OnClickCloseButton() => ClosePanel();

    protected override void OnEnable()
    {
        noThanksButton.SetActive(false);
        After(NoThanksDelay, () => noThanksButton.SetActive(true));
    }

    /// <summary>
    /// Drops the pending reveal. Otherwise a panel closed after one second and reopened at two
    /// would show the button one second later instead of three.
    /// </summary>
    protected override void OnDisable() => CancelScheduledCalls();
}
