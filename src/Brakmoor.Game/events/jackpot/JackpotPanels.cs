using RewardedAdCategory = Brakmoor.Publisher.QuillonRewardedAd.RewardedAdCategory;

namespace Brakmoor.Game;

/// <summary>The jackpot's button on the start screen: dark with the level it opens at until then.</summary>
public sealed class JackpotUIButton : Component
{
    public required Button _jackpotButton;
    public required Picture _blackedImage,
        _jackpotImage;
    public required Image _image;
    public required Label _buttonText;

    protected override void OnEnable()
    {
        if (CustomEventController.isPlayingEventLevel)
        {
            Node.SetActive(false);
            return;
        }

        var remote = RemoteConfigManager.Instance;
        var isOpen = Prefs.GetInt(Keys.LevelCounter) + 1 >= remote.jackpotStartLevel;
        _image.Picture = isOpen ? _jackpotImage : _blackedImage;
        _buttonText.Text = isOpen ? "" : string.Format("LEVEL {0}", remote.jackpotStartLevel);
        _jackpotButton.Interactable = isOpen;
    }
}

public sealed class JackpotUIStartPanel : Component
{
    public void StartJackpot()
    {
        JackpotStates.ActivateJackpot();
        JackpotEventBus.OnJackpotStart?.Invoke();
        ClosePanel();
    }

    public void ClosePanel() => Node.SetActive(false);
}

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

public sealed class JackpotUICurrentStatePanel : JackpotPotPanel
{
    public required List<Node> _panels;
    public required Button _claimButton;
    public bool _isStart = true;

    public void ContinueJackpot() => Node.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowIcons();
        var pot = JackpotStates.GetJackpotEarnAmount();
        var step = JackpotStates.GetJackpotProgressIndex();
        _rewardedText.Text = $"{pot}";
        ShowSteps(_panels);
        _claimButton.Interactable = step != 0;
        if (step >= JackpotConsts.JackpotProgressCompleteIndex)
            return;
        if (step == 0)
            _rewardedText.Text = "0";
        else
            Run(CaptionRoutine(pot));
    }

    /// <summary>The gold of the last level flies into the pot.</summary>
    IEnumerator<Wait> CaptionRoutine(int pot)
    {
        yield return _isStart ? Wait.Seconds(1) : Wait.Frame;
        if (RemoteList.Int(_rewardedText.Text) == pot)
            yield return Wait.Frame;
        else if (JackpotUIManager.Current is { } manager)
            yield return Wait.For(Run(manager.TagSaveRoutine(_rewardedText.Node)));
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
    }
}

public sealed class JackpotUICompletePanel : JackpotPotPanel
{
    public required Node _tagChest,
        _moneyChest;

    public void GetReward() => ClaimReward();

    protected override void OnEnable()
    {
        base.OnEnable();
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
        ShowIcons();
        _tagChest.SetActive(IsIdle);
        _moneyChest.SetActive(!IsIdle);
    }
}

public sealed class JackpotUISecondChancePanel : JackpotPotPanel
{
    public required List<Node> _panels;
    public required Node _secondChancePanel,
        _lastChancePanel;
    public required Node _tagRewardIcon,
        _moneyRewardIcon;

    public void AcceptSecondChance() =>
        ControllerAds.Instance.ShowAds(OnReward, RewardedAdCategory.Other, "accept_second_chance");

    /// <summary>Ends the run, and reports the step at which it failed.</summary>
    public void RefuseSecondChance()
    {
        JackpotEventBus.OnJackpotFail?.Invoke();
        JackpotStates.ResetJackpot();
        Node.SetActive(false);
    }

    public void ContinueJackpot() => Node.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        _secondChancePanel.SetActive(true);
        _lastChancePanel.SetActive(false);
        ShowSteps(_panels);
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
        ShowIcons();
        _tagRewardIcon.SetActive(IsIdle);
        _moneyRewardIcon.SetActive(!IsIdle);
    }

    void OnReward(int val)
    {
        if (val != 1)
            return;

        JackpotStates.EnableSecondChance();
        // Taken: the next scene start must not ask for it again.
        JackpotStates.JackpotPanelToShow = JackpotPanelType.Progress;
        JackpotEventBus.OnJackpotSecondChanceActivated?.Invoke();
        _lastChancePanel.SetActive(true);
        _rewardedText.Text = $"{JackpotStates.GetJackpotEarnAmount()}";
        _secondChancePanel.SetActive(false);
    }
}

/// <summary>The second loss of a run: the run ends with its pot.</summary>
public sealed class JackpotUIFailPanel : Component
{
    public void CloseFailPanel() => Node.SetActive(false);

    protected override void OnEnable()
    {
        JackpotEventBus.OnJackpotFail?.Invoke();
        JackpotStates.ResetJackpot();
    }
}
