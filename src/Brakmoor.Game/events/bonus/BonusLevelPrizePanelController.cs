/*
 * Shows the bonus prize and pays it on a claim, then hands over to the bonus controller, which
 * ends the bonus level and reloads the scene.
 */
namespace Brakmoor.Game;

/// <summary>The prize of a won bonus level, in place of the normal level end.</summary>
public sealed class BonusLevelPrizePanelController : Component
{
    public required Label prizeText;
    public required Node prizeBigIconMoney,
        prizeSmallIconMoney,
        prizeBigIconTag,
        prizeSmallIconTag;

    /// <summary>
    /// Read once when the panel opens, so the amount paid is the amount shown even if the
    /// configuration changes meanwhile.
    /// </summary>
    int _prize;
    /// <summary>
    /// Not reset on enable, so reopening this panel does not allow a second claim.
    /// </summary>
    bool _isClaimed;

    public void OpenPanel() => Node.SetActive(true);

    public void ClosePanel() => Node.SetActive(false);

    /// <summary>Pays once: a second tap while the scene reloads would pay again.</summary>
    public void OnClickClaim()
    {
        if (_isClaimed)
            return;

        _isClaimed = true;
        UIManager.Instance.UpdateGoldText(
            isAnim: true,
            _prize,
            sendTransactionEvent: true,
            "bonusLevelPrize",
            GameManager.Instance.DisplayedLevel
        );
        // Comes after the payment, since this call loads the scene.
        BonusLevelController.Instance?.OnBonusLevelPrizeClaimed();
    }

    public void SetIdleUI() => ShowIcons(isIdle: true);

    public void SetNormalUI() => ShowIcons(isIdle: false);

    protected override void OnEnable()
    {
        _prize = RemoteConfigManager.Instance.bonusLevelPrize;
        prizeText.Text = $"{_prize}";
        if (RemoteConfigManager.Instance.isIdleLevelEndActive)
            SetIdleUI();
        else
            SetNormalUI();
    }

    /// <summary>
    /// Sets all four icons each time, so exactly one pair, tag or money, is switched on.
    /// </summary>
    void ShowIcons(bool isIdle)
    {
        prizeBigIconTag.SetActive(isIdle);
        prizeSmallIconTag.SetActive(isIdle);
        prizeBigIconMoney.SetActive(!isIdle);
        prizeSmallIconMoney.SetActive(!isIdle);
    }
}
