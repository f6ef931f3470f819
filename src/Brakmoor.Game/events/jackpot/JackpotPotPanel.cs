namespace Brakmoor.Game;

/// <summary>What the state, complete and second-chance panels share: the pot, the step lights and the claim.</summary>
public abstract class JackpotPotPanel : Component
{
    public required Label _rewardedText;
    public required Node _tagIcon,
        _moneyIcon;

    /// <summary>The pot that was taken from the store, and is not in the gold yet.</summary>
    int _unpaid;
    bool _isClaiming;

    protected static bool IsIdle => RemoteConfigManager.Instance.isIdleLevelEndActive;

    /// <summary>A step past the last light shows as the last.</summary>
    protected static int ShownStep =>
        Math.Clamp(JackpotStates.GetJackpotProgressIndex(), 0, JackpotConsts.JackpotProgressCompleteIndex);

    /// <summary>Pays the pot after the icons have flown. A second tap is ignored.</summary>
    public void ClaimReward()
    {
        if (_isClaiming)
            return;

        _isClaiming = true;
        Run(ClaimRoutine());
    }

    protected static void ShowSteps(List<Node> panels)
    {
        foreach (var (i, panel) in panels.Index())
            panel.SetActive(i <= ShownStep);
    }

    protected void ShowIcons()
    {
        if (IsIdle)
            return;
        _tagIcon.SetActive(false);
        _moneyIcon.SetActive(true);
    }

    protected override void OnEnable() => _isClaiming = false;

    /// <summary>Hidden, reloaded or quit in the middle of the flight: the pot is paid at once.</summary>
    protected override void OnDisable() => Pay();

    IEnumerator<Wait> ClaimRoutine()
    {
        JackpotEventBus.OnJackpotComplete?.Invoke();
        _unpaid = JackpotStates.GetJackpotEarnAmount();
        JackpotStates.ResetJackpot();
        if (JackpotUIManager.Current is { } manager)
            yield return Wait.For(Run(manager.TagCollectRoutine()));
        Pay();
        Node.SetActive(false);
    }

    void Pay()
    {
        var amount = _unpaid;
        _unpaid = 0;
        if (amount == 0)
            return;

        if (UIManager.Instance.Exists())
            UIManager.Instance.UpdateGoldText(isAnim: true, amount);
        else
            Prefs.AddInt(Keys.GoldCounter, amount);
    }
}
