/*
 * Supplies the default game settings and tells whether this is the creative build. IsCreativeBuild
 * reads its setting anew each time and is true only if the text parses as true, so a missing
 * value, or one such as "1", counts as off.
 */
namespace Brakmoor.Content;

/// <summary>What the hub's fields hold when their remote keys are absent.</summary>
public static class SceneValues
{
    /// <summary>The build for marketing footage. It overwrites the saved gold and unlocks the shop.</summary>
    public static bool IsCreativeBuild =>
        bool.TryParse(ZembraCore.Settings.Get("creative_build"), out var isOn) && isOn;

    /// <summary>
    /// Returns a new manager on each call. Lists packed into one string are separated by *, and
    /// ranges are written low-high. The weapon order names each index from 0 to 9 once, so keep it
    /// free of gaps and repeats when reordering. The squad, boss and earning costs share one price
    /// table, and changing it moves all three.
    /// </summary>
    public static RemoteConfigManager Hub() =>
        new()
        {
            gameDifficultyArrayV3 = "1*1*1.02*1.04*1.06*1.08*1.1*1.12*1.14*1.16",

            // Divisors: each level adds a tenth.
            fireRateIncreaseAmount = 10,
            damagePowerIncreaseAmount = 10,

            isScalingSystem = true,
            mergeGateType = 1,
            mergeGateThreshold = 10,

            manPowerCostArray = UpgradePrices.Squad,
            bossCostArray = UpgradePrices.Squad,
            earnCostArray = UpgradePrices.Squad,
            gunFireRatePrices = UpgradePrices.Gun,
            gunDamagePrices = UpgradePrices.Gun,
            randomUnlockCostV2 = "400*400",
            shopRewardMoney = 300,
            colorActivationlevel = 8,
            colorWheelReminderLevels = [8],
            colorPrices = "300",
            rwCountForColorWheel = 1,

            getButtonDelay = 0.4f,
            successEarnValue = 50,
            failEarnValue = 12,
            progressionRate = 4,
            progressionWeaponOrder = "0*3*1*5*2*6*9*4*7*8",
            rateUsLevel = 7,

            interstitialStartLevel = 6,
            interstitialTimeInterval = 180,
            interstitialBeforeRwTimeInterval = 180,

            idleAvailabilityLevel = 3,
            idleMaxTransitionCount = 15,
            idleTagRandomLevel = ["1-10", "10-25", "25-1000"],
            idleTagRandomVariable = ["20-40", "40-80", "80-150"],
            idleMedalConversionRate = 1,
            idleReminderInterval = 30,
            idleBuildingConstructionTime = 30,
        };
}
