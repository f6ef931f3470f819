namespace Brakmoor.Publisher;

public sealed partial class PostBidAdUnitManager
{
    public static (PostBidConfig Config, PostBidAdUnitManager? Manager) CreatePostBidManager(
        PostbidResolvedChain? chain
    )
    {
        if (chain is not { Enabled: true })
            return (new(), null);

        var units = chain
            .Units.Where(unit => unit.Enabled && !string.IsNullOrEmpty(unit.AdUnitId))
            .OrderBy(unit => unit.Order)
            .Select((unit, index) => CreateUnitState(chain, unit, index))
            .ToList();
        if (units.Count == 0)
            return (new(), null);

        var config = new PostBidConfig(units)
        {
            PostBidEnabled = true,
            DisableUnitAfterConsecutiveFailCycles = chain.DisableUnitAfterConsecutiveFailCycles,
            FailApplyNextCycle = chain.FailApplyNextCycle,
            MidMultRetries = chain.MidMultRetries,
        };
        ZembraLog.Log(
            Tag,
            $"Floor units (persist_dynamic_multiplier={chain.PersistDynamicMultiplier}, "
                + $"fail_apply_next_cycle={chain.FailApplyNextCycle}, mid_mult_retries={chain.MidMultRetries}): "
                + string.Join(", ", units)
        );
        return (config, new(config));
    }

    static PostBidAdUnitState CreateUnitState(PostbidResolvedChain chain, PostbidResolvedUnit slot, int index)
    {
        var unit = new PostBidAdUnitState
        {
            Index = index,
            Id = slot.AdUnitId,
            PostbidAdUnitName = slot.PostbidAdUnitName,
            MaxRetryCount = slot.MaxRetry < 0 ? UnlimitedRetries : Math.Max(slot.MaxRetry, 1),
            MaxConsecutiveFailCycles =
                !chain.DisableUnitAfterConsecutiveFailCycles ? 0
                : index == 0 ? UnlimitedConsecutiveFailCycles
                : slot.MaxConsecutiveFailCycles,
            FloorMultiplier = Math.Max(slot.Multiplier, 0),
        };
        var (min, max) = (slot.MinMultiplier, slot.MaxMultiplier);
        if (index == 0 || !IsDynamicMultiplierConfigValid(min, max, slot.StepUp, slot.StepDown))
            return unit;

        unit.DynamicMultiplierEnabled = true;
        unit.PersistDynamicMultiplier = chain.PersistDynamicMultiplier;
        unit.BaseMultiplier = unit.FloorMultiplier;
        (unit.MinMultiplier, unit.MaxMultiplier, unit.StepUp, unit.StepDown) = (min, max, slot.StepUp, slot.StepDown);

        var start =
            chain.PersistDynamicMultiplier
            && TryLoadPersistedFloorMultiplier(unit.PostbidAdUnitName, min, max, out var stored)
                ? stored
                : unit.BaseMultiplier;
        unit.FloorMultiplier = ClampFloorMultiplier(start, min, max);
        return unit;
    }
}
