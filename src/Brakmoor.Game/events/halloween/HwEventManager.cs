namespace Brakmoor.Game;

/// <summary>Counts what the arena level asks for, and wins the level when the target is reached.</summary>
public sealed class HwEventManager : Component
{
    public int _pumpkinTarget,
        _enemyTarget,
        _bossHealth;
    public int _currentPumpkinCount,
        _currentEnemyKilledCount,
        _currentBossHealth;
    bool _isEventComplete;

    public static HwEventManager? Current
    {
        get => field.Exists() ? field : null;
        private set;
    }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public void SetCounts() => (_currentPumpkinCount, _currentEnemyKilledCount, _currentBossHealth) = (0, 0, 0);

    /// <summary>The squad is wiped out: the second chance is offered, and the arena stops.</summary>
    public void LevelFail()
    {
        if (_isEventComplete || LevelController.instance.IsOver)
            return;

        HwUIManager.Current?.ShowSecondChancePanel();
        HwEventBus.OnLevelEnd?.Invoke();
    }

    /// <summary>
    /// Wins once. The level is marked won before the level flow hears of it, so that no dying enemy wins it again, and
    /// a level that has already failed stays failed.
    /// </summary>
    public void CompleteHalloween()
    {
        var level = LevelController.instance;
        if (_isEventComplete || level.IsOver)
            return;

        _isEventComplete = true;
        level.isSuccess = true;
        HwUIManager.Current?.HideSecondChancePanel();
        GameManager.Instance.FinishGame();
        HwEventBus.OnLevelEnd?.Invoke();
    }

    protected override void OnCreate() => Current = this;

    protected override void OnEnable()
    {
        (_bossHealth, _pumpkinTarget, _enemyTarget) = (
            Remote.hwBossHealth,
            Remote.hwPumpkinCount,
            Remote.hwEnemyKillCount
        );
        SetCounts();
        switch (HwLevels.Index)
        {
            case HwLevels.Pumpkins:
                HwEventBus.OnPumpkinCollected += CountPumpkin;
                break;
            case HwLevels.Enemies:
                HwEventBus.OnHwEnemyKilled += CountKill;
                break;
            case HwLevels.Boss:
                HwEventBus.OnBossTookDamage += CountBossHit;
                break;
        }
    }

    protected override void OnDisable()
    {
        HwEventBus.OnPumpkinCollected -= CountPumpkin;
        HwEventBus.OnHwEnemyKilled -= CountKill;
        HwEventBus.OnBossTookDamage -= CountBossHit;
    }

    void CountPumpkin() => Count(ref _currentPumpkinCount, _pumpkinTarget, HwEventBus.OnPumpkinRatioChanged);

    void CountKill() => Count(ref _currentEnemyKilledCount, _enemyTarget, HwEventBus.OnEnemyKillRatioChanged);

    void CountBossHit() => Count(ref _currentBossHealth, _bossHealth, HwEventBus.OnBossHealthChanged);

    void Count(ref int count, int target, Action<float, int, int>? ratioChanged)
    {
        count++;
        ratioChanged?.Invoke(target == 0 ? 1 : (float)count / target, count, target);
        if (count >= target && !_isEventComplete)
            CompleteHalloween();
    }
}
