/*
 * Decides what follows a failed load: another try, a lower floor or the end of the unit's cycle.
 * HasRetryAttemptsLeft picks the path, and the handlers it calls change the unit's RetryAttempts
 * and floor as they answer, so it must be asked once per failure. A separate count of failed
 * cycles can switch a unit off until UpdateLastEcpm clears it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brakmoor.Publisher;

public sealed partial class PostBidAdUnitManager
{
    public const int UnlimitedRetries = -1;
    public const int UnlimitedConsecutiveFailCycles = -1;

    /// <summary>Counts a failed load. False means that the unit gives up this cycle, which the bottom one never does.</summary>
    public bool HasRetryAttemptsLeft(PostBidAdUnitState? unit)
    {
        if (unit is null)
            return false;
        if (unit.Index == 0)
        {
            unit.RetryAttempts++;
            return true;
        }
        if (!IsDynamicMultiplierEnabled(unit))
            return HasMaxRetryAttemptsLeft(unit);

        var aboveMin = IsAboveMinMultiplier(unit);
        return config.FailApplyNextCycle
            ? HandleNextCycleFail(unit, aboveMin, config.MidMultRetries)
            : HandleSameCycleFail(unit, aboveMin, config.MidMultRetries);
    }

    public static bool HasMaxRetryAttemptsLeft(PostBidAdUnitState unit)
    {
        // With a limit of 2, the first two failures return true and leave the count at 1, then 2;
        // the third returns false and puts it back to 0. A limit of 0 gives up at the first
        // failure.
        var left = unit.MaxRetryCount == UnlimitedRetries || unit.RetryAttempts < unit.MaxRetryCount;
        unit.RetryAttempts = left ? unit.RetryAttempts + 1 : 0;
        return left;
    }

    /// <summary>Lowers the floor and tries again at once.</summary>
    public static bool HandleSameCycleFail(PostBidAdUnitState unit, bool aboveMin, bool midMult)
    {
        if (!aboveMin)
            return HasMaxRetryAttemptsLeft(unit);
        // Retries at the present floor come first. Once they are spent the count is back at 0 and
        // the floor drops; with UnlimitedRetries that step is not reached.
        if (midMult && HasMaxRetryAttemptsLeft(unit))
            return true;

        StepFloorMultiplierDown(unit);
        unit.RetryAttempts = 0;
        return true;
    }

    /// <summary>Gives up this cycle and lowers the floor for the next.</summary>
    public static bool HandleNextCycleFail(PostBidAdUnitState unit, bool aboveMin, bool midMult)
    {
        if (!aboveMin)
            return HasMaxRetryAttemptsLeft(unit);
        if (midMult && HasMaxRetryAttemptsLeft(unit))
            return true;

        StepFloorMultiplierDown(unit);
        return false;
    }

    public void AddConsecutiveFailCycle(PostBidAdUnitState? unit)
    {
        if (!CanBeDisabled(unit))
            return;

        unit.ConsecutiveFailCycles++;
        ZembraLog.Log(
            Tag,
            $"Unit[{unit.Index}] {unit.Id} consecutive fail cycles: {unit.ConsecutiveFailCycles}/{unit.MaxConsecutiveFailCycles}"
        );
    }

    /// <summary>
    /// With a limit of 3, the third failed cycle in a row disables the unit. A limit of 0 is met
    /// before any failure.
    /// </summary>
    public bool IsUnitDisabledDueToConsecutiveFails(PostBidAdUnitState? unit) =>
        CanBeDisabled(unit) && unit.ConsecutiveFailCycles >= unit.MaxConsecutiveFailCycles;

    /// <summary>
    /// The bottom unit and units with a negative limit, such as UnlimitedConsecutiveFailCycles,
    /// stay enabled whatever their count. NotNullWhen lets callers use the unit after a true answer
    /// without a null check.
    /// </summary>
    bool CanBeDisabled([NotNullWhen(true)] PostBidAdUnitState? unit) =>
        config.DisableUnitAfterConsecutiveFailCycles && unit is { Index: > 0, MaxConsecutiveFailCycles: >= 0 };
}
