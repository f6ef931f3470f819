/*
 * Holds the loading logic that works on a FullScreenFormat, so that one set of methods serves both
 * formats. The pending-show flag, pending unit and timer index stay with each format and come in
 * by reference. A load leads to RequestNextChainUnit or RequestNextBidFloorUnit, a failed load to
 * Retry after a wait, and the end of a show to Refill. When a show fails, TryStartPendingShow can
 * leave it waiting, and ServePendingShow completes it once the awaited unit has loaded.
 */
namespace Brakmoor.Publisher;

// What interstitials and rewarded videos do alike: the first bid, the climb, the retries and the refill.
public sealed partial class QLAdvertisementManager
{
    const int VideoBidWidth = 320,
        VideoBidHeight = 480;

    /// <summary>
    /// Latest eCPM by unit id; a new load of the same unit overwrites it.
    /// </summary>
    readonly Dictionary<string, double> _loadedEcpmByAdUnit = [];

    /// <summary>
    /// Null when there is no start time. The cast drops fractions: 1500.9 ms gives 1500.
    /// </summary>
    static long? GetElapsedMs(DateTimeOffset? since) => (long?)(Time.Clock.GetUtcNow() - since)?.TotalMilliseconds;

    static void LogPostBid(string message) => ZembraLog.Log(PostBidAdUnitManager.Tag, message);

    /// <summary>Only a format's first request waits for a header bid.</summary>
    void LoadUnit(FullScreenFormat format, string adUnitId, string? bidSlotId, ref bool isFirstRequest)
    {
        // Without a bid slot the load goes out directly and the flag is left as it was.
        if (!isFirstRequest || string.IsNullOrEmpty(bidSlotId))
        {
            format.Load(adUnitId);
            return;
        }

        // Cleared before the bid is answered, so a request made in the meantime loads without a
        // bid of its own.
        isFirstRequest = false;
        headerBidding.RequestBid(
            new(bidSlotId, VideoBidWidth, VideoBidHeight, IsVideo: true),
            response => LoadWith(IMediationSdk.BidResponseKey, response),
            error => LoadWith(IMediationSdk.BidErrorKey, error)
        );

        // Both outcomes end in a load, so a failed bid does not cost the ad. The answer has to be
        // set on the unit before the load that uses it.
        void LoadWith(string key, object answer)
        {
            format.Sdk.SetLocalExtraParameter(adUnitId, key, answer);
            format.Load(adUnitId);
        }
    }

    /// <summary>Shows a unit that has just loaded, if a failed show was waiting for it.</summary>
    static bool ServePendingShow(
        FullScreenFormat format,
        string adUnitId,
        ref bool isPending,
        ref string? pendingUnitId
    )
    {
        // Only the awaited unit counts: if the show waits for unit A and B loads, nothing is shown
        // and A is still awaited.
        if (!isPending || pendingUnitId != adUnitId)
            return false;

        (isPending, pendingUnitId) = (false, null);
        LogPostBid(string.Format(format.Texts.PendingShow, adUnitId));
        format.Show(adUnitId);
        return true;
    }

    /// <returns>The dynamic multiplier as it stood before this load stepped it up.</returns>
    static double? RecordChainLoad(
        FullScreenFormat format,
        PostBidAdUnitManager chain,
        PostBidAdUnitState unit,
        double eCPM
    )
    {
        // Read first, because UpdateLastEcpm changes what the multiplier is worked out from.
        var multiplier = CurrentDynamicMultiplier(unit);
        // An eCPM that fails the check is only logged; it is still recorded below.
        if (!chain.IsEcpmValid(unit, eCPM) && chain.GetPreviousUnit(unit) is { } previous)
            LogPostBid(string.Format(format.Texts.EcpmDropped, unit.Index, eCPM, previous.LastECPM));
        chain.UpdateLastEcpm(unit, eCPM);
        return multiplier;
    }

    /// <returns>False where the climb ends.</returns>
    static bool RequestNextChainUnit(FullScreenFormat format, PostBidAdUnitManager chain, PostBidAdUnitState unit)
    {
        var next = chain.GetNextUnit(unit);
        // The climb ends at the top of the chain or below a unit that is disabled after repeated
        // failures. Both cases reset the cycle.
        if (next is not null && !chain.IsUnitDisabledDueToConsecutiveFails(next))
        {
            LogPostBid(string.Format(format.Texts.RequestingNext, unit.Index, unit.Id, next.Index, next.Id));
            format.Request(next.Id);
            return true;
        }

        if (next is not null)
            LogPostBid(string.Format(format.Texts.NextDisabled, unit.Index, unit.Id, next.Index, next.Id));
        chain.ResetCycle();
        return false;
    }

    /// <summary>
    /// Climbs without comparing prices: high loaded requests mid, mid loaded requests normal, and
    /// normal loaded requests nothing more.
    /// </summary>
    static void RequestNextBidFloorUnit(FullScreenFormat format, string adUnitId, string callback)
    {
        MarkUnit(format, adUnitId, isLoaded: true, callback);
        if (adUnitId == format.HighUnit)
        {
            ZembraLog.Log(BidFloorTestTag, $"{callback} high.. request mid");
            format.Request(format.MidUnit);
        }
        else if (adUnitId == format.MidUnit)
        {
            ZembraLog.Log(BidFloorTestTag, $"{callback} mid.. request norm");
            format.Request(format.NormalUnit);
        }
    }

    /// <summary>
    /// Changes only our own record of the unit. Whether the SDK has an ad is a separate question,
    /// asked through IsReady.
    /// </summary>
    static void MarkUnit(FullScreenFormat format, string adUnitId, bool isLoaded, string callback)
    {
        ZembraLog.Log(BidFloorTestTag, $"{callback} ad unit id : {adUnitId}");
        format.Status[adUnitId] = isLoaded;
    }

    /// <summary>
    /// Must be checked before the two methods below, which use the periods without a null check.
    /// </summary>
    bool HasRetryPeriods()
    {
        if (timers is null)
            Log.Error("QLAdvertisementManager has not been initialized!");
        return timers is not null;
    }

    Wait RetryPeriod(int timerIndex) => Wait.RealSeconds(timers![timerIndex]);

    /// <summary>
    /// Wraps around, so with three periods the index runs 0, 1, 2, 0. The list must not be empty.
    /// </summary>
    void AdvanceRetryPeriod(ref int timerIndex) => timerIndex = (timerIndex + 1) % timers!.Count;

    /// <param name="adUnitId">The unit that failed; none stands for the single unit.</param>
    static void Retry(FullScreenFormat format, string? adUnitId, ref bool isPending, ref string? pendingUnitId)
    {
        if (format.Chain is not { } chain)
        {
            // A failed bid-floor unit hands over to the next one down: high to mid, mid to normal.
            // After normal it starts again at high.
            format.Request(
                adUnitId is null ? format.SingleUnit
                : adUnitId == format.HighUnit ? format.MidUnit
                : adUnitId == format.MidUnit ? format.NormalUnit
                : format.HighUnit
            );
        }
        else if (chain.GetUnit(adUnitId) is not { } unit)
        {
            // The chain does not know this id, so loading restarts at the first unit. A rewarded
            // video skips that when the first unit already has an ad.
            if (!format.IsRewarded || !format.IsReady(format.FirstUnit))
                format.Request(format.FirstUnit);
        }
        else if (chain.HasRetryAttemptsLeft(unit))
        {
            LogPostBid(string.Format(format.Texts.Retrying, unit.Index, unit.Id, unit.RetryAttempts));
            format.Request(unit.Id);
        }
        else
        {
            // The attempts are used up. The unit loses its price and mark, the failed cycle is
            // counted, and the cycle is reset only after the fallback has been dealt with.
            chain.ResetEcpm(unit);
            format.Status[unit.Id] = false;
            chain.AddConsecutiveFailCycle(unit);
            FallBackFrom(format, chain, unit, ref isPending, ref pendingUnitId);
            chain.ResetCycle();
        }
    }

    /// <summary>A unit has given up, so the one under it takes over, and with it any show that is waiting.</summary>
    static void FallBackFrom(
        FullScreenFormat format,
        PostBidAdUnitManager chain,
        PostBidAdUnitState unit,
        ref bool isPending,
        ref string? pendingUnitId
    )
    {
        var previous = chain.GetPreviousUnit(unit);
        // The first unit has none under it, so it becomes its own heir.
        var heir = previous?.Id ?? format.FirstUnit;
        var texts = format.Texts;
        if (!format.IsReady(heir))
        {
            LogPostBid(
                previous is null
                    ? texts.RestartFromFirst
                    : string.Format(texts.RequestingPrevious, unit.Index, previous.Index)
            );
            // The waiting show moves to the heir before the request, so that ServePendingShow
            // recognises the load.
            if (isPending)
                pendingUnitId = heir;
            format.Request(heir);
        }
        else if (isPending)
        {
            LogPostBid(
                previous is null
                    ? "First unit ready. Showing now"
                    : string.Format(texts.PreviousReadyShowing, unit.Index, previous.Index)
            );
            (isPending, pendingUnitId) = (false, null);
            format.Show(heir);
        }
        else if (previous is not null)
            LogPostBid(string.Format(texts.PreviousAlreadyReady, unit.Index));
    }

    /// <summary>Loads again after a show has ended. In a chain, the next cycle starts at the unit that was shown.</summary>
    static void Refill(FullScreenFormat format, string adUnitId, string callback)
    {
        if (format.Chain is { } chain)
        {
            chain.SetCycleStartUnit(adUnitId);
            format.Status[adUnitId] = false;
            // The search begins at the cycle's start, which was just set to the shown unit. If no
            // unit from there on is empty, nothing is requested.
            if (chain.GetEmptyUnitFrom(chain.GetFirstUnit(), format.IsReady) is not { } empty)
                return;

            LogPostBid(string.Format(format.Texts.Refill, empty.Index));
            format.Request(empty.Id);
        }
        else if (adUnitId == format.SingleUnit)
            format.Request(adUnitId);
        else
        {
            // A bid-floor setup begins the climb again from high, whichever unit was shown.
            MarkUnit(format, adUnitId, isLoaded: false, callback);
            format.Request(format.HighUnit);
        }
    }

    /// <summary>Loads again after a failed show, for a format that has no chain.</summary>
    static void ReloadAfterFailedShow(FullScreenFormat format, string adUnitId, string callback)
    {
        if (adUnitId == format.SingleUnit)
        {
            format.Request(adUnitId);
            return;
        }

        MarkUnit(format, adUnitId, isLoaded: false, callback);
        // If high failed, mid is requested; if mid or normal failed, the climb restarts at high.
        format.Request(adUnitId == format.HighUnit ? format.MidUnit : format.HighUnit);
    }

    /// <summary>Makes a failed show wait for the lowest unit that has no ad. False when every unit has one.</summary>
    static bool TryStartPendingShow(
        FullScreenFormat format,
        PostBidAdUnitManager chain,
        ref bool isPending,
        ref string? pendingUnitId
    )
    {
        // Searches from the bottom of the whole chain, unlike Refill, which searches from the
        // start of the cycle.
        if (chain.GetEmptyUnitFrom(chain.GetChainFirstUnit(), format.IsReady) is not { } empty)
            return false;

        (isPending, pendingUnitId) = (true, empty.Id);
        LogPostBid(string.Format(format.Texts.NoFallback, empty.Index));
        // Requested only after the pending pair is set, so that the load finds the show waiting
        // for it.
        format.Request(empty.Id);
        return true;
    }
}
