namespace Brakmoor.Publisher;

/// <summary>
/// Serves one full-screen format from up to three units. Each is loaded with a price floor above what the one before
/// it fetched, so a climb ends with the best-paying ad at the top.
/// </summary>
public sealed partial class PostBidAdUnitManager(PostBidConfig config)
{
    public const string Tag = "POSTBID";

    int cycleStartIndex;

    public PostBidConfig Config => config;

    /// <summary>Takes the unit id, the parameter's key and the price.</summary>
    public Action<string, string, string>? OnApplyFloorPrice { get; set; }

    /// <summary>The extra parameter in which a unit's floor travels.</summary>
    public static string FloorPriceKey =>
        RemoteConfig.GetInstance().Get("mediation_price_floor_extra_param_key", "price_floor");

    public PostBidAdUnitState? GetUnit(string? adUnitId) => config.Units.Find(unit => unit.Id == adUnitId);

    public PostBidAdUnitState? GetNextUnit(PostBidAdUnitState? unit) => UnitAt(unit?.Index + 1);

    public PostBidAdUnitState? GetPreviousUnit(PostBidAdUnitState? unit) => UnitAt(unit?.Index - 1);

    /// <summary>Where the current cycle starts, which need not be the bottom of the chain.</summary>
    public PostBidAdUnitState? GetFirstUnit() => UnitAt(cycleStartIndex);

    public PostBidAdUnitState? GetChainFirstUnit() => UnitAt(0);

    public bool IsFirstUnit(string? adUnitId) => GetChainFirstUnit() is { } first && first.Id == adUnitId;

    public PostBidAdUnitState? GetHighestPriorityReadyUnit(Func<string, bool>? isReady) =>
        HighestReadyUnit(isReady, cycleStartIndex);

    public PostBidAdUnitState? GetAnyReadyUnit(Func<string, bool>? isReady) => HighestReadyUnit(isReady, 0);

    /// <summary>The nearest ready unit under a given one.</summary>
    public PostBidAdUnitState? GetReadyUnitBelow(PostBidAdUnitState? unit, Func<string, bool> isReady)
    {
        do unit = GetPreviousUnit(unit);
        while (unit is not null && !isReady(unit.Id));
        return unit;
    }

    /// <summary>The first unit with no ad, from a given one upward.</summary>
    public PostBidAdUnitState? GetEmptyUnitFrom(PostBidAdUnitState? unit, Func<string, bool> isReady)
    {
        while (unit is not null && isReady(unit.Id))
            unit = GetNextUnit(unit);
        return unit;
    }

    /// <summary>A load with no price leaves the unit's earlier floor in place.</summary>
    public void LoadWithEcpmFloor(string adUnitId, Action<string>? loadAdFunc)
    {
        if (GetUnit(adUnitId) is { } unit && TryGetFloorPrice(unit, out var price))
        {
            unit.LastLoadFloorMultiplier = GetFloorMultiplier(unit);
            OnApplyFloorPrice?.Invoke(unit.Id, FloorPriceKey, price);
        }
        loadAdFunc?.Invoke(adUnitId);
    }

    public bool TryGetFloorPrice(PostBidAdUnitState? unit, out string floorPrice)
    {
        var price = config.PostBidEnabled ? GetFloorMultiplier(unit) * (GetPreviousUnit(unit)?.LastECPM ?? 0) : 0;
        floorPrice = price > 0 ? FormattableString.Invariant($"{price:F2}") : "";
        return price > 0;
    }

    public bool IsEcpmValid(PostBidAdUnitState? unit, double eCPM) =>
        unit is { Index: 0 } || (GetPreviousUnit(unit) is { LastECPM: > 0 } previous && previous.LastECPM < eCPM);

    public void UpdateLastEcpm(PostBidAdUnitState? unit, double eCPM)
    {
        if (unit is null || eCPM <= 0 || !double.IsFinite(eCPM))
            return;

        (unit.LastECPM, unit.RetryAttempts, unit.ConsecutiveFailCycles) = (eCPM, 0, 0);
        StepFloorMultiplierUp(unit);
        ZembraLog.Log(Tag, $"Updated eCPM: unit[{unit.Index}] {unit.Id}: {eCPM:F4}");
    }

    /// <summary>Gives the unit its retries back. Its last eCPM stays, as the base of the next unit's floor.</summary>
    public void ResetEcpm(PostBidAdUnitState? unit) => unit?.RetryAttempts = 0;

    public void ResetCycle()
    {
        foreach (var unit in config.Units)
            unit.RetryAttempts = 0;
        ZembraLog.Log(Tag, $"Cycle reset. Start index = {cycleStartIndex}");
    }

    public void SetCycleStartUnit(string? adUnitId)
    {
        if (GetUnit(adUnitId) is not { } unit)
            return;

        cycleStartIndex = unit.Index;
        ZembraLog.Log(Tag, $"Next cycle will start from unit[{unit.Index}] {unit.Id}");
    }

    PostBidAdUnitState? UnitAt(int? index) =>
        index >= 0 && index < config.Units.Count ? config.Units[index.Value] : null;

    PostBidAdUnitState? HighestReadyUnit(Func<string, bool>? isReady, int lowestIndex)
    {
        if (isReady is null || !config.IsFlowActive)
            return null;

        for (var i = config.Units.Count - 1; i >= lowestIndex; i--)
            if (isReady(config.Units[i].Id))
                return config.Units[i];
        return null;
    }
}
