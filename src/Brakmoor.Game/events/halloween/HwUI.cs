/*
 * Runs the arena's on-screen UI. A level start opens the objective banner through HwUIManager, and
 * the banner hides itself after two seconds, while HwUIProgressBar follows the HwEventBus count
 * that belongs to the current HwLevels.Index. HwSecondChancePanel runs a five-second countdown
 * that ends in LevelController.LevelFail, unless a rewarded ad leads to HwEventBus.OnSecondChance
 * instead. The panels set themselves up in OnEnable, so showing a node again restarts its work,
 * and the static handlers added there are taken off in OnDisable.
 */
using RewardedAdCategory = Brakmoor.Publisher.QuillonRewardedAd.RewardedAdCategory;

namespace Brakmoor.Game;

/// <summary>The arena's objective banner and its second chance.</summary>
public sealed class HwUIManager : Component
{
    public required Node _objectivePanel,
        _secondChancePanel;

    /// <summary>The HUD's progress bar, which only the arena shows.</summary>
    public Node? _progressBar;

    /// <summary>
    /// Reads as null once the held manager no longer exists, so a caller needs only a null check.
    /// OnCreate overwrites it, so the last manager created wins.
    /// </summary>
    public static HwUIManager? Current
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void ShowSecondChancePanel() => _secondChancePanel.SetActive(true);

    public void HideSecondChancePanel() => _secondChancePanel.SetActive(false);

    protected override void OnCreate()
    {
        Current = this;
        _progressBar?.SetActive(true);
    }

    protected override void OnEnable() => GameManager.OnLevelStarted += ShowObjective;

    protected override void OnDisable() => GameManager.OnLevelStarted -= ShowObjective;

    void ShowObjective() => _objectivePanel.SetActive(true);
}

/// <summary>Says what the level asks for, and goes after two seconds.</summary>
public sealed class HwUIObjectivePanel : Component
{
    public required Label _objectiveText;

    public static string? Caption(int levelIndex) =>
        levelIndex switch
        {
            HwLevels.Pumpkins => "COLLECT THE PUMPKINS",
            HwLevels.Enemies => "KILL THE ENEMIES",
            HwLevels.Boss => "KILL THE BOSS",
            _ => null,
        };

    protected override void OnEnable()
    {
        // A level without a caption leaves the label's text as it was; the panel still hides on
        // time.
        if (Caption(HwLevels.Index) is { } caption)
            _objectiveText.Text = caption;
        After(2, () => Node.SetActive(false));
    }
}

/// <summary>How far the level's count has come.</summary>
public sealed class HwUIProgressBar : Component
{
    public const float MIN_RECT_VALUE = -300,
        MAX_RECT_VALUE = 300,
        RECT_DISTANCE = 600;

    public required Node _pumpkinImage;
    public required Image _fillBar;
    public required Label _progressText;
    public required Node _pumpkinBarObject,
        _enemyBarObject,
        _bossBarObject;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public void UpdateProgressBar(float ratio, int currentCount, int totalCount)
    {
        _fillBar.FillAmount = ratio;
        // Maps the ratio onto the bar's width: 0 gives -300, 0.5 gives 0 and 1 gives 300. The
        // ratio is not clamped here, so the sender must keep it within 0 to 1.
        _pumpkinImage.LocalPosition = Vector3.UnitX * (ratio * RECT_DISTANCE + MIN_RECT_VALUE);
        // The count is capped at the total, so 12 of 10 reads "10/10".
        _progressText.Text = string.Format("{0}/{1}", Math.Min(currentCount, totalCount), totalCount);
    }

    protected override void OnEnable()
    {
        var index = HwLevels.Index;
        _pumpkinBarObject.SetActive(index == HwLevels.Pumpkins);
        _enemyBarObject.SetActive(index == HwLevels.Enemies);
        _bossBarObject.SetActive(index == HwLevels.Boss);
        _pumpkinImage.SetActive(index == HwLevels.Pumpkins);
        // One counter is followed per level, and the bar is drawn at zero of the remote target so
        // that it shows no stale values before the first event.
        switch (index)
        {
            case HwLevels.Pumpkins:
                HwEventBus.OnPumpkinRatioChanged += UpdateProgressBar;
                UpdateProgressBar(0, 0, Remote.hwPumpkinCount);
                break;
            case HwLevels.Enemies:
                HwEventBus.OnEnemyKillRatioChanged += UpdateProgressBar;
                UpdateProgressBar(0, 0, Remote.hwEnemyKillCount);
                break;
            case HwLevels.Boss:
                HwEventBus.OnBossHealthChanged += UpdateProgressBar;
                UpdateProgressBar(0, 0, Remote.hwBossHealth);
                break;
        }
        GameManager.OnLevelCompleted += Hide;
        GameManager.OnLevelFailed += Hide;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so all three are dropped without
        // asking which level it was.
        HwEventBus.OnPumpkinRatioChanged -= UpdateProgressBar;
        HwEventBus.OnEnemyKillRatioChanged -= UpdateProgressBar;
        HwEventBus.OnBossHealthChanged -= UpdateProgressBar;
        GameManager.OnLevelCompleted -= Hide;
        GameManager.OnLevelFailed -= Hide;
    }

    void Hide() => Node.SetActive(false);
}

/// <summary>Five seconds to watch an ad that refills the squad; then the level is lost.</summary>
public sealed class HwSecondChancePanel : Component
{
    const float CountdownSeconds = 5;

    public required Image _secondChanceBar;

    Routine? _countdown;

    /// <summary>
    /// The level as players count it: index 0 is level 1. The CustomEventEvents reports take the
    /// raw index instead.
    /// </summary>
    static int Displayed => CustomEventController.levelIndex + 1;

    /// <summary>The countdown stops only when an ad starts: with none ready, it runs on and the level still ends.</summary>
    public void SecondChance()
    {
        var name = CustomEventController.Instance?.activeEventData?.eventName ?? "";
        CustomEventEvents.SendHwSecondChanceIconTapped(name, true, CustomEventController.levelIndex);
        // Taken before ShowAds, because OnReward may start a new countdown and replace the field;
        // stopping the field afterwards could then stop the new one.
        var countdown = _countdown;
        if (ControllerAds.Instance.ShowAds(OnReward, RewardedAdCategory.Other, "second_chance"))
            countdown?.Stop();
        Zembra.Event("hw_second_chance_tapped", Displayed);
    }

    protected override void OnEnable() => StartCountdown();

    void StartCountdown()
    {
        var bar = _secondChanceBar;
        // An earlier fill may still be running after an ad, and would pull the bar against the new
        // one.
        Tween.Kill(bar);
        bar.FillAmount = 1;
        bar.FillTo(0, CountdownSeconds).Ease(Ease.Linear);
        _countdown = Run(Countdown());
    }

    IEnumerator<Wait> Countdown()
    {
        yield return Wait.Seconds(CountdownSeconds);
        LevelController.instance.LevelFail();
        Node.SetActive(false);
    }

    /// <summary>
    /// Only 1 earns the refill. Any other value starts a full five seconds again if the panel is
    /// still showing, and does nothing if it is hidden.
    /// </summary>
    void OnReward(int val)
    {
        if (val != 1)
        {
            if (Node.IsActive)
                StartCountdown();
            return;
        }

        var name = CustomEventController.Instance?.activeEventData?.eventName ?? "";
        CustomEventEvents.SendHwSecondChanceWatched(name, true, CustomEventController.levelIndex);
        HwEventBus.OnSecondChance?.Invoke();
        Zembra.Event("hw_second_chance_completed", Displayed);
        Node.SetActive(false);
    }
}
