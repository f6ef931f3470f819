namespace Brakmoor.Publisher;

/// <summary>
/// The units that serve one full-screen format: a post-bid chain if there is one, else the three bid-floor units if
/// they are switched on, else the single unit.
/// </summary>
sealed class FullScreenFormat(IFullScreenAds sdk)
{
    public IFullScreenAds Sdk => sdk;

    /// <summary>Kept as a delegate, because screens ask for readiness in every frame.</summary>
    public Func<string, bool> IsReady { get; } = sdk.IsReady;

    /// <summary>One of <see cref="QLAdFormat"/>.</summary>
    public required string Name { get; init; }
    public required string SingleUnit { get; init; }
    public required string HighUnit { get; init; }
    public required string MidUnit { get; init; }
    public required string NormalUnit { get; init; }
    public required bool IsBidFloor { get; init; }
    public required PostBidAdUnitManager? Chain { get; init; }

    /// <summary>Which units were last heard to be loaded. The SDK has the last word.</summary>
    public required Dictionary<string, bool> Status { get; init; }
    public required Action<string> Request { get; init; }
    public required Action<string> Show { get; init; }

    public string[] BidFloorUnits => [HighUnit, MidUnit, NormalUnit];

    public bool IsRewarded => Name == QLAdFormat.RewardedAd;

    public ChainTexts Texts => IsRewarded ? ChainTexts.Rewarded : ChainTexts.Interstitial;

    /// <summary>The format's name within a log line.</summary>
    public string Noun => IsRewarded ? "rewarded" : "interstitial";

    public string FirstUnit =>
        Chain is not null ? QLAdvertisementManager.GetPostBidAdUnitId(Chain.GetFirstUnit())
        : IsBidFloor ? HighUnit
        : SingleUnit;

    public PostBidAdUnitState? BestReadyChainUnit =>
        Chain?.GetHighestPriorityReadyUnit(IsReady) ?? Chain?.GetAnyReadyUnit(IsReady);

    /// <summary>The high or the mid unit if it is marked as loaded, else the normal one.</summary>
    public string BestMarkedBidFloorUnit =>
        IsMarkedLoaded(HighUnit) ? HighUnit
        : IsMarkedLoaded(MidUnit) ? MidUnit
        : NormalUnit;

    public bool IsMarkedLoaded(string adUnitId) => Status.GetValueOrDefault(adUnitId);

    public string? IfReady(string adUnitId) => IsReady(adUnitId) ? adUnitId : null;

    /// <summary>A bid-floor unit's name within a log line.</summary>
    public string RankOf(string adUnitId) =>
        adUnitId == HighUnit ? "high"
        : adUnitId == MidUnit ? "mid"
        : "normal";

    public void Load(string adUnitId)
    {
        if (Chain is null)
            sdk.Load(adUnitId);
        else
            Chain.LoadWithEcpmFloor(adUnitId, sdk.Load);
    }
}
