/*
 * Keeps a unit's identity and limits, which are fixed at creation, beside the counters and prices
 * that PostBidAdUnitManager rewrites as loads succeed or fail.
 */
namespace Brakmoor.Publisher;

/// <summary>One unit of a running chain.</summary>
public sealed class PostBidAdUnitState
{
    /// <summary>
    /// Must equal the unit's position in PostBidConfig.Units, because the manager looks for
    /// neighbours at Index - 1 and Index + 1 and treats 0 as the bottom.
    /// </summary>
    public required int Index { get; init; }
    public required string Id { get; init; }
    public string PostbidAdUnitName { get; init; } = "";

    /// <summary>Of the last successful load; 0 before any.</summary>
    public double LastECPM { get; set; }
    /// <summary>
    /// Failures since the count was last cleared, which happens on a priced load, at a cycle reset
    /// or when the retries run out.
    /// </summary>
    public int RetryAttempts { get; set; }
    public int MaxRetryCount { get; init; }
    /// <summary>
    /// Survives ResetCycle, since it counts across cycles; a load with a positive, finite eCPM puts
    /// it back to 0.
    /// </summary>
    public int ConsecutiveFailCycles { get; set; }
    public int MaxConsecutiveFailCycles { get; init; }
    public double FloorMultiplier { get; set; }

    /// <summary>Of the last load that carried a floor; 0 before any.</summary>
    public double LastLoadFloorMultiplier { get; set; }

    public bool DynamicMultiplierEnabled { get; set; }
    public bool PersistDynamicMultiplier { get; set; }
    public double BaseMultiplier { get; set; }
    public double MinMultiplier { get; set; }
    public double MaxMultiplier { get; set; }
    public double StepUp { get; set; }
    public double StepDown { get; set; }

    public override string ToString() =>
        DynamicMultiplierEnabled
            ? $"[{Index}]{Id}(dynamic base={BaseMultiplier},min={MinMultiplier},max={MaxMultiplier},stepUp={StepUp},stepDown={StepDown},maxRetry={MaxRetryCount},maxConsecFail={MaxConsecutiveFailCycles})"
            : $"[{Index}]{Id}(mult={FloorMultiplier},maxRetry={MaxRetryCount},maxConsecFail={MaxConsecutiveFailCycles})";
}
