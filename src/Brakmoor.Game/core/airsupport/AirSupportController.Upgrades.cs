/*
 * Turns an upgrade level into the stats that air support flies with. Levels count from 1 to 20:
 * the whole part of (level - 1) / 4 picks the model, and the remainder is the step within it,
 * which sets active time, cooldown and look, while the impact area goes by the whole level.
 * SetCurrentState copies the results into the current fields, which aircraft and missiles read as
 * they are sent out.
 */
namespace Brakmoor.Game;

/// <summary>The upgrade track: five models of four steps each.</summary>
public sealed partial class AirSupportController
{
    public const int StepsPerModel = 4;

    public readonly int maxUpgradeLevel = 20;

    public bool isTimerRunning;
    public double timeRemaining;
    public float currentActiveTime,
        currentCoolDownTime;
    public int currentModelIndex;
    public float currentMissileRadius,
        currentShootingFrequency;
    public bool isUpgradedModel,
        isDoubleSupport;

    /// <summary>0 until an upgrade is made in this scene.</summary>
    public int currentUpgradeLevel;

    /// <summary>
    /// Needs two bounds and ignores further ones; a shorter list gives 5.
    /// </summary>
    public static int GetRandomKillAmount(IReadOnlyList<int> bounds) =>
        bounds is [var from, var to, ..] ? Rng.Range(from, to) : 5;

    public static int GetModelIndex(int level) => (level - 1) / StepsPerModel;

    public static bool IsUpgradedModel(int level) => StepOf(level) != 0;

    public static bool IsDoubleSupport(int level) => StepOf(level) >= 2;

    public float GetActiveTime(int level) =>
        airSupportRemotes.airSupportActiveTime + airSupportRemotes.ActiveTimeIncrease(StepOf(level));

    /// <summary>
    /// Minutes become seconds here: with the shipped values level 3 is step 2, so (4 - 1.5) * 60 =
    /// 150.
    /// </summary>
    public float GetCooldownTime(int level) =>
        (airSupportRemotes.airSupportCooldown - airSupportRemotes.CooldownReduction(StepOf(level))) * 60;

    public float GetShootingImpactArea(int level) => airSupportRemotes.ImpactArea(level);

    public float GetShootingFrequency() => airSupportRemotes.airSupportShootingFrequency;

    public bool GetRwOptionAvailable() => airSupportRemotes.isRwAirSupportActive;

    public void AirSupportUpgraded(int upgradeLevel, bool isRewarded)
    {
        var (events, level) = (ManagerLocator.Instance.eventManager, GameManager.Instance.DisplayedLevel);
        if (isRewarded)
            events.SendAirSupportRWUpgradedEvent(level, upgradeLevel);
        else
            events.SendAirSupportUpgradedEvent(level, upgradeLevel);
        SetCurrentState(upgradeLevel);
        airSupportButtonController.ShowUpgradeLevel();
    }

    public void SetCurrentState(int level)
    {
        // Capped before anything is derived, as level 21 would give model index 5, past the last
        // of the five models.
        currentUpgradeLevel = level = Math.Min(level, maxUpgradeLevel);
        currentActiveTime = GetActiveTime(level);
        SetCurrentCooldown(GetCooldownTime(level));
        currentModelIndex = GetModelIndex(level);
        (currentMissileRadius, currentShootingFrequency) = (GetShootingImpactArea(level), GetShootingFrequency());
        (isUpgradedModel, isDoubleSupport) = (IsUpgradedModel(level), IsDoubleSupport(level));
    }

    /// <summary>A shorter cooldown also shortens the wait that is under way.</summary>
    public void SetCurrentCooldown(float newCooldown)
    {
        // Must run before the old cooldown is overwritten. With 200 s left, a cut from 240 to 180
        // leaves 140.
        if (timeRemaining > 0 && newCooldown < currentCoolDownTime)
            timeRemaining -= currentCoolDownTime - newCooldown;
        currentCoolDownTime = newCooldown;
    }

    public void FinishTimer() => timeRemaining = 0;

    /// <summary>
    /// Level 5 gives 0, the first step of the second model, and level 8 gives 3, its last.
    /// </summary>
    static int StepOf(int level) => (level - 1) % StepsPerModel;
}
