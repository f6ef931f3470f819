/*
 * Sets up one post-bid chain for interstitials and one for rewarded videos, and copies a chain's
 * figures into ad reports. InitializePostBidFlow fills a format's config and manager pair when its
 * part of the ad config resolves to a chain; otherwise that pair is left alone. The reporting
 * helpers find the unit by its ad unit id, so without a chain, or with a unit the chain does not
 * know, the record stays as it was. The multiplier has to be written before the floor eCPM,
 * because the second is computed from the first.
 */
using static Brakmoor.Publisher.PostBidAdUnitManager;
using Ids = Brakmoor.Publisher.QuillonMediationIDs;

namespace Brakmoor.Publisher;

// The two chains, and what they add to a report.
public sealed partial class QLAdvertisementManager
{
    PostBidConfig? _interstitialPostBidConfig;
    PostBidConfig? _rewardedPostBidConfig;
    PostBidAdUnitManager? _interstitialPostBidManager;
    PostBidAdUnitManager? _rewardedPostBidManager;

    public bool IsInterstitialPostBidActive =>
        _interstitialPostBidConfig is { PostBidEnabled: true } && _interstitialPostBidManager is not null;

    public bool IsRewardedPostBidActive =>
        _rewardedPostBidConfig is { PostBidEnabled: true } && _rewardedPostBidManager is not null;

    internal static string GetPostBidAdUnitId(PostBidAdUnitState? unit) => unit?.Id ?? "";

    void InitializePostBidFlow(AdConfig? adConfig)
    {
        if (
            PostbidResolvedChain.TryFromAdChain(
                adConfig?.postbid_interstitial,
                Ids.PostbidInterstitialAndroidAdunitA,
                Ids.PostbidInterstitialAndroidAdunitB,
                Ids.PostbidInterstitialAndroidAdunitC,
                "postbid_interstitial",
                out var chain
            )
        )
        {
            (_interstitialPostBidConfig, _interstitialPostBidManager) = CreatePostBidManager(chain);
            // The chain passes its floor prices to this callback, which writes them to the
            // interstitial format's own SDK object. With no manager the assignment is skipped.
            _interstitialPostBidManager?.OnApplyFloorPrice = FloorSetter(interstitials);
        }

        if (
            PostbidResolvedChain.TryFromAdChain(
                adConfig?.postbid_rewarded,
                Ids.PostbidRewardedAndroidAdunitA,
                Ids.PostbidRewardedAndroidAdunitB,
                Ids.PostbidRewardedAndroidAdunitC,
                "postbid_rewarded",
                out chain
            )
        )
        {
            (_rewardedPostBidConfig, _rewardedPostBidManager) = CreatePostBidManager(chain);
            _rewardedPostBidManager?.OnApplyFloorPrice = FloorSetter(rewardedVideos);
        }
    }

    static Action<string, string, string> FloorSetter(FullScreenFormat format) =>
        (adUnitId, key, price) =>
        {
            format.Sdk.SetExtraParameter(adUnitId, key, price);
            LogPostBid($"Applied {format.Noun} eCPM floor: unit {adUnitId} : {price}$");
        };

    /// <summary>
    /// Zero, negative and NaN multipliers become null, so that a report leaves the field unset
    /// instead of carrying a meaningless factor.
    /// </summary>
    static double? IfPositive(double multiplier) => multiplier > 0 ? multiplier : null;

    static double? CurrentDynamicMultiplier(PostBidAdUnitState? unit) =>
        IsDynamicMultiplierEnabled(unit) ? IfPositive(GetFloorMultiplier(unit)) : null;

    /// <summary>The multiplier under which the ad now on screen was loaded; the load itself has since stepped it up.</summary>
    static double? GetPostbidShownFloorMultiplier(PostBidAdUnitManager? chain, string adUnitId) =>
        chain?.GetUnit(adUnitId) is { } unit && IsDynamicMultiplierEnabled(unit)
            ? IfPositive(unit.LastLoadFloorMultiplier) ?? CurrentDynamicMultiplier(unit)
            : null;

    /// <summary>
    /// Counts the failure now being reported on top of the stored ones: 2 stored gives 3. The unit
    /// itself is not changed.
    /// </summary>
    static int GetPostbidNextConsecutiveFailCycles(PostBidAdUnitState unit) => unit.ConsecutiveFailCycles + 1;

    static void ApplyPostbidIlrdByAdUnitId(
        Ilrd record,
        PostBidAdUnitManager? chain,
        string adUnitId,
        double? floorMultiplier,
        bool includeFloorEcpm
    )
    {
        // The conditions run in order: the floor step is reached only for a known, named unit
        // whose multiplier has just been dealt with.
        if (
            chain?.GetUnit(adUnitId) is { } unit
            && TryApplyPostbidIlrdFields(record, unit, floorMultiplier)
            && includeFloorEcpm
        )
            TryApplyPostbidFloorEcpmFields(record, chain, unit);
    }

    static void ApplyPostbidIlrdShown(Ilrd record, PostBidAdUnitManager? chain, string adUnitId) =>
        ApplyPostbidIlrdByAdUnitId(
            record,
            chain,
            adUnitId,
            GetPostbidShownFloorMultiplier(chain, adUnitId),
            includeFloorEcpm: false
        );

    static void ApplyPostbidIlrdLoadFailed(Ilrd record, PostBidAdUnitManager? chain, string adUnitId)
    {
        if (chain?.GetUnit(adUnitId) is not { } unit)
            return;

        ApplyPostbidIlrdByAdUnitId(record, chain, adUnitId, floorMultiplier: null, includeFloorEcpm: true);
        // The counters are written even for a unit without a report name, which the call above
        // skips.
        record.consecutiveFailCycles = GetPostbidNextConsecutiveFailCycles(unit);
        record.maxConsecutiveFailCycles = unit.MaxConsecutiveFailCycles;
    }

    static bool TryApplyPostbidIlrdFields(Ilrd record, PostBidAdUnitState unit, double? floorMultiplier)
    {
        // Returning false also makes the caller leave out the floor eCPM.
        if (string.IsNullOrEmpty(unit.PostbidAdUnitName))
            return false;

        record.adUnitName = unit.PostbidAdUnitName;
        // A null argument means the unit's current multiplier. With dynamic multipliers off the
        // field is not touched, and on a fresh record that keeps the floor eCPM out too.
        if (IsDynamicMultiplierEnabled(unit))
            record.floorMultiplier = IfPositive(NormalizeFloorMultiplier(floorMultiplier ?? unit.FloorMultiplier));
        return true;
    }

    static void TryApplyPostbidFloorEcpmFields(Ilrd record, PostBidAdUnitManager chain, PostBidAdUnitState unit)
    {
        // The floor is the eCPM last seen on the previous unit times the multiplier: 8 and 1.5
        // give 12. A null multiplier fails the comparison, and a unit with no previous one gets
        // neither field.
        if (record.floorMultiplier > 0 && chain.GetPreviousUnit(unit) is { LastECPM: > 0 } previous)
            (record.previousEcpm, record.floorEcpm) = (previous.LastECPM, previous.LastECPM * record.floorMultiplier);
    }
}
