/*
 * Shows progress towards the arena level's goal as a fill, a moving pumpkin and a "count/total"
 * text. OnEnable picks the matching icons and HwEventBus event from HwLevels.Index, and from then
 * on each event calls UpdateProgressBar directly. The end of the level, won or lost, hides the
 * node.
 */
namespace Brakmoor.Game;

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
        // The travel starts at the left end: a ratio of 0.25 gives 0.25 * 600 - 300 = -150.
        _pumpkinImage.LocalPosition = Vector3.UnitX * (ratio * RECT_DISTANCE + MIN_RECT_VALUE);
        // Overshoot is cut in the text only; the fill and the pumpkin use the ratio as it comes.
        _progressText.Text = string.Format("{0}/{1}", Math.Min(currentCount, totalCount), totalCount);
    }

    protected override void OnEnable()
    {
        var index = HwLevels.Index;
        _pumpkinBarObject.SetActive(index == HwLevels.Pumpkins);
        _enemyBarObject.SetActive(index == HwLevels.Enemies);
        _bossBarObject.SetActive(index == HwLevels.Boss);
        _pumpkinImage.SetActive(index == HwLevels.Pumpkins);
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
        // These events are static and would keep calling a disabled bar, so each one is removed;
        // removing one that was not added has no effect.
        HwEventBus.OnPumpkinRatioChanged -= UpdateProgressBar;
        HwEventBus.OnEnemyKillRatioChanged -= UpdateProgressBar;
        HwEventBus.OnBossHealthChanged -= UpdateProgressBar;
        GameManager.OnLevelCompleted -= Hide;
        GameManager.OnLevelFailed -= Hide;
    }

    void Hide() => Node.SetActive(false);
}
