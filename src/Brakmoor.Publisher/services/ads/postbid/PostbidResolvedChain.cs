/*
 * Filters and flattens a server section into plain records that no longer depend on the config
 * types. TryFromAdChain passes each of the three slots through Resolve, which yields null for one
 * that can't be used, and keeps the rest. A chain is handed out only if at least one slot
 * survives, so its Units list is not empty.
 */
namespace Brakmoor.Publisher;

/// <summary>One usable slot of a chain: the server's values joined with this build's unit id.</summary>
public sealed record PostbidResolvedUnit
{
    /// <summary>
    /// Resolve leaves this at its default of true, because a disabled slot has been dropped by
    /// then.
    /// </summary>
    public bool Enabled { get; init; } = true;
    /// <summary>
    /// Copied as the server sent it; nothing here sorts by it, so Units may be out of step with
    /// these values.
    /// </summary>
    public int Order { get; init; }
    public double Multiplier { get; init; } = 1;
    public int MaxRetry { get; init; } = 1;
    public int MaxConsecutiveFailCycles { get; init; }
    public string AdUnitId { get; init; } = "";
    public string PostbidAdUnitName { get; init; } = "";
    public double MinMultiplier { get; init; }
    public double MaxMultiplier { get; init; }
    public double StepUp { get; init; }
    public double StepDown { get; init; }
}

/// <summary>A chain as the server describes it, with its usable slots still in slot order.</summary>
public sealed record PostbidResolvedChain
{
    public bool Enabled { get; init; }
    public bool DisableUnitAfterConsecutiveFailCycles { get; init; }
    public bool PersistDynamicMultiplier { get; init; }
    public bool FailApplyNextCycle { get; init; }
    public bool MidMultRetries { get; init; }
    /// <summary>
    /// Record equality compares this list by reference, so two chains with equal values but
    /// separate lists are unequal.
    /// </summary>
    public List<PostbidResolvedUnit> Units { get; init; } = [];

    public static bool TryFromAdChain(
        AdConfig.PostbidAdunitsConfig? section,
        string? unitIdA,
        string? unitIdB,
        string? unitIdC,
        string chainKey,
        out PostbidResolvedChain? chain
    )
    {
        // Stays null whenever the method returns false, so callers must check the result before
        // they use the chain.
        chain = null;
        if (section is not { enabled: true })
            return false;

        // Each slot gets its name here, before any is dropped. If slot b has no unit id, Units
        // holds a and c, and c is still named with "_adunit_c" although it is now second.
        PostbidResolvedUnit?[] slots =
        [
            Resolve(section.adunit_a, unitIdA, chainKey + "_adunit_a"),
            Resolve(section.adunit_b, unitIdB, chainKey + "_adunit_b"),
            Resolve(section.adunit_c, unitIdC, chainKey + "_adunit_c"),
        ];
        // OfType skips the nulls that Resolve returned and keeps the others in order.
        if (slots.OfType<PostbidResolvedUnit>().ToList() is not { Count: > 0 } units)
            return false;

        chain = new()
        {
            Enabled = true,
            Units = units,
            DisableUnitAfterConsecutiveFailCycles = section.disable_unit_after_consecutive_fail_cycles,
            PersistDynamicMultiplier = section.persist_dynamic_multiplier,
            FailApplyNextCycle = section.fail_apply_next_cycle,
            MidMultRetries = section.mid_mult_retries,
        };
        return true;
    }

    /// <summary>
    /// A slot needs both sides to count: switched on by the server, and given a unit id by the
    /// build. Values are copied without range checks.
    /// </summary>
    static PostbidResolvedUnit? Resolve(AdConfig.PostbidAdunitConfig? slot, string? adUnitId, string name) =>
        slot is not { enabled: true } || string.IsNullOrEmpty(adUnitId)
            ? null
            : new()
            {
                AdUnitId = adUnitId,
                PostbidAdUnitName = name,
                Multiplier = slot.multiplier,
                Order = slot.order,
                MaxRetry = slot.max_retry,
                MaxConsecutiveFailCycles = slot.max_consecutive_fail_cycles,
                MinMultiplier = slot.min_multiplier,
                MaxMultiplier = slot.max_multiplier,
                StepUp = slot.step_up,
                StepDown = slot.step_down,
            };
}
