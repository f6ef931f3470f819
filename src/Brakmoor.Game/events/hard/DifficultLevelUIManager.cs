using Brakmoor.Engine.SceneUtils;

namespace Brakmoor.Game;

/// <summary>
/// The hard track's screens: the side button (locked until its level), the select panel, which also opens by itself
/// a few times, the fail panel and the banner at a level's start.
/// </summary>
public sealed class DifficultLevelUIManager : SceneSingleton<DifficultLevelUIManager>
{
    const float BannerSeconds = 3;

    public required Label _difficultLevelDisabledText;
    public required Node _difficultLevelDisabledButton,
        _difficultLevelButton,
        _difficultLevelSelectPanel,
        _difficultLevelFailPanel,
        _difficultLevelStartPanel;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>Whether the select panel opens by itself at this "LevelCounter".</summary>
    public static bool IsPopUpDue(int levelCounter, int shown, int lastShownAt, int interval, int count, bool isHard) =>
        shown < count && levelCounter - lastShownAt >= interval && !isHard;

    public void OpenDifficultLevelsPanel() => _difficultLevelSelectPanel.SetActive(true);

    protected override void OnEnable()
    {
        SetDifficultLevelUIComponents();
        DifficultLevelEventBus.OnShowSelectPanel += OpenDifficultLevelsPanel;
        DifficultLevelEventBus.OnShowFailPanel += OpenFailPanel;
        GameManager.OnLevelStarted += OnLevelStarted;
    }

    protected override void OnDisable()
    {
        DifficultLevelEventBus.OnShowSelectPanel -= OpenDifficultLevelsPanel;
        DifficultLevelEventBus.OnShowFailPanel -= OpenFailPanel;
        GameManager.OnLevelStarted -= OnLevelStarted;
    }

    void SetDifficultLevelUIComponents()
    {
        if (!Remote.isDifficultLevelActive)
            return;

        // Another mode's level is no place for this one's button or its offer.
        if (CustomEventController.isPlayingEventLevel || BonusLevelController.isPlayingBonusLevel)
        {
            _difficultLevelDisabledButton.SetActive(false);
            _difficultLevelButton.SetActive(false);
            return;
        }

        var counter = Prefs.GetInt(Keys.LevelCounter);
        if (counter + 1 < Remote.difficultLevelStart)
        {
            _difficultLevelDisabledText.Text = $"LEVEL {Remote.difficultLevelStart}";
            _difficultLevelDisabledButton.SetActive(true);
            return;
        }

        _difficultLevelDisabledButton.SetActive(false);
        _difficultLevelButton.SetActive(true);

        var shown = Prefs.GetInt(DifficultLevelPrefs.DifficultLevelPanelPopUpCount);
        var lastShownAt = Prefs.GetInt(DifficultLevelPrefs.LastDifficultLevelPanelPopUpLevelIndex);
        if (
            !IsPopUpDue(
                counter,
                shown,
                lastShownAt,
                Remote.difficultLevelPopUpInterval,
                Remote.difficultLevelPopUpCount,
                DifficultLevelStates.IsDifficultLevel
            )
        )
            return;

        OpenDifficultLevelsPanel();
        Prefs.SetInt(DifficultLevelPrefs.DifficultLevelPanelPopUpCount, shown + 1);
        Prefs.SetInt(DifficultLevelPrefs.LastDifficultLevelPanelPopUpLevelIndex, counter);
    }

    void OpenFailPanel() => _difficultLevelFailPanel.SetActive(true);

    void OnLevelStarted()
    {
        if (!Remote.isDifficultLevelActive)
            return;

        _difficultLevelButton.SetActive(false);
        _difficultLevelDisabledButton.SetActive(false);
        _difficultLevelFailPanel.SetActive(false);
        _difficultLevelSelectPanel.SetActive(false);

        // Before the track opens there is only one road, and nothing to tell apart.
        if (!DifficultLevelStates.IsDifficultLevel && GameManager.Instance.DisplayedLevel < Remote.difficultLevelStart)
            return;
        _difficultLevelStartPanel.SetActive(true);
        After(BannerSeconds, () => _difficultLevelStartPanel.SetActive(false));
    }
}
