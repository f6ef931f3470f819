/*
 * Runs the interstitial's life from request through load, show and dismissal to the next request.
 * Units are set up in one of three ways, and nearly every method branches on them: a post-bid
 * chain, three bid-floor units (high, mid, normal) or a single unit. SDK callbacks drive the flow:
 * a load climbs to the next unit, a failure waits and retries, and a dismissal refills. An
 * interstitial can also stand in for a rewarded video, in which case the callbacks hand its
 * outcome to the replacement methods.
 */
namespace Brakmoor.Publisher;

public sealed partial class QLAdvertisementManager
{
    readonly Dictionary<string, bool> _interstitialAdUnitIdStatus = [];
    QuillonInterstitialAd _quillonInterstitialAd = QuillonInterstitialAd.RefreshAd();
    /// <summary>
    /// Decides readiness for the single unit only; with a chain or bid floors, isInterstitialReady
    /// works the answer out from the units.
    /// </summary>
    bool _isInterstitialReady;
    /// <summary>
    /// Passed by reference to LoadUnit, which clears it when the first header bid goes out. Without
    /// a bid slot it stays true.
    /// </summary>
    bool isFirstVideoInterstitialRequest = true;
    /// <summary>
    /// Ties the reports of one climb together: the requests for high, mid and normal share a
    /// number, and the next request for high raises it.
    /// </summary>
    int interstitialCycleId;
    /// <summary>
    /// Position in the retry periods, shared by all interstitial units; a successful load sets it
    /// back to 0.
    /// </summary>
    int interstitialRequestTimerIndex;
    /// <summary>
    /// Belongs with the unit id below: both are set when a failed show waits for a load, and both
    /// are cleared when that show goes out.
    /// </summary>
    bool _pendingInterstitialShowAfterFail;
    string? _pendingShowInterstitialAdUnitId;
    /// <summary>
    /// Set when a show is asked for and used for the display duration; null when no show is being
    /// timed.
    /// </summary>
    DateTimeOffset? _interstitialShowRequestedAt;

    /// <summary>
    /// Each call is also reported, together with the unit that would have been tried, so calling
    /// this has a side effect beyond the answer.
    /// </summary>
    public bool isInterstitialReady()
    {
        var (attempted, isReady) = (interstitials.SingleUnit, _isInterstitialReady);
        if (interstitials.Chain is not null)
        {
            // With a chain, having a best ready unit that yields an id is the whole test; the
            // ready flag plays no part.
            attempted = GetPostBidAdUnitId(interstitials.BestReadyChainUnit);
            isReady = attempted != "";
        }
        else if (interstitials.IsBidFloor)
        {
            // A bid-floor unit has to pass two tests: our own mark that it loaded, and IsReady at
            // this moment. A marked unit that is no longer ready still gets reported as the
            // attempted one.
            var best = interstitials.BestMarkedBidFloorUnit;
            (attempted, isReady) = interstitials.IsMarkedLoaded(best)
                ? (best, interstitials.IsReady(best))
                : ("", false);
        }

        ReportInterstitialShowCall(attempted, isReady);
        return isReady;
    }

    /// <summary>
    /// Picks the unit by the same three setups as isInterstitialReady, and notes the time before
    /// the SDK is called so that the duration can be worked out on dismissal.
    /// </summary>
    public void showInterstitial(QuillonInterstitialAd.InterstitialAdSource source)
    {
        _quillonInterstitialAd = _quillonInterstitialAd.ShowCalled(source);
        _interstitialShowRequestedAt = Time.Clock.GetUtcNow();
        // A replacement impression left from an earlier show must not claim this one, but a
        // replacement now in flight has to keep its own.
        if (!_isRewardedReplacementInFlight)
            _activeReplacementImpression = null;

        if (interstitials.Chain is not null)
        {
            // With no ready chain unit, the method ends without calling the SDK.
            if (interstitials.BestReadyChainUnit is not { } unit)
                return;

            LogPostBid($"showInterstitial, unit[{unit.Index}]");
            ShowInterstitialAd(unit.Id);
        }
        else if (interstitials.IsBidFloor)
        {
            var adUnitId = interstitials.BestMarkedBidFloorUnit;
            ZembraLog.Log(BidFloorTestTag, "showInterstitial, " + interstitials.RankOf(adUnitId));
            ShowInterstitialAd(adUnitId);
        }
        else
            ShowInterstitialAd(interstitials.SingleUnit);
    }

    /// <summary>
    /// Gives the id of a unit that can be shown now, or null when there is none. It only looks:
    /// nothing is shown or reported.
    /// </summary>
    string? SelectInterstitialUnitToShow()
    {
        if (interstitials.Chain is not null)
            return interstitials.BestReadyChainUnit?.Id;
        if (!interstitials.IsBidFloor)
            return interstitials.IfReady(interstitials.SingleUnit);

        // Tries the units from high to normal. If high is marked but not ready, and mid is both,
        // mid is chosen. Normal needs no mark, only readiness.
        return IfMarkedAndReady(interstitials.HighUnit)
            ?? IfMarkedAndReady(interstitials.MidUnit)
            ?? interstitials.IfReady(interstitials.NormalUnit);

        string? IfMarkedAndReady(string unit) =>
            interstitials.IsMarkedLoaded(unit) ? interstitials.IfReady(unit) : null;
    }

    void ShowInterstitialAd(string adUnitId)
    {
        // Stored before the show so that the parameters exist when callbacks for this unit arrive;
        // a failed show drops them again.
        _adRevenueParameters[adUnitId] = CreateAdRevenueParameters(adUnitId, QLAdFormat.Interstitial);
        interstitials.Sdk.Show(adUnitId);
    }

    void RequestInterstitial(string adUnitId)
    {
        ZembraLog.Log(EventsTag, "RequestInterstitial: " + adUnitId);
        var chain = interstitials.Chain;
        // A new cycle starts when the chain's first unit is requested or, without a chain, the
        // high unit. Requests further up the climb keep the current number.
        if (chain?.IsFirstUnit(adUnitId) ?? adUnitId == interstitials.HighUnit)
            interstitialCycleId++;
        // An id the chain does not know is swapped for the first unit before it is reported and
        // loaded.
        if (chain is not null && chain.GetUnit(adUnitId) is null)
            adUnitId = interstitials.FirstUnit;

        ReportRequest("OnInterstitialRequested", interstitials, adUnitId, interstitialCycleId);
        _quillonInterstitialAd = QuillonInterstitialAd.RefreshAd();
        LoadUnit(interstitials, adUnitId, _headerBiddingInterstitialVideoSlotId, ref isFirstVideoInterstitialRequest);
    }

    /// <summary>
    /// Waits one retry period and then lets Retry choose the unit. A null id stands for the single
    /// unit. Without retry periods it ends at once and nothing is requested.
    /// </summary>
    IEnumerator<Wait> RequestInterstitialAgain(string? adUnitId)
    {
        if (!HasRetryPeriods())
            yield break;

        yield return RetryPeriod(interstitialRequestTimerIndex);
        // Moved on only after the wait, so a failure that arrives during the wait reads the same
        // period.
        AdvanceRetryPeriod(ref interstitialRequestTimerIndex);
        Retry(interstitials, adUnitId, ref _pendingInterstitialShowAfterFail, ref _pendingShowInterstitialAdUnitId);
    }

    Ilrd InterstitialRecord(AdInfo adInfo, bool isEcpm = false) =>
        Ilrd.CreateIlrd(adInfo, QLAdFormat.Interstitial, interstitialCycleId, isEcpm);

    void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        ZembraLog.Log(EventsTag, $"OnInterstitialLoadedEvent: {adInfo}");
        _loadedEcpmByAdUnit[adUnitId] = adInfo.Ecpm;

        double? floorMultiplier = null;
        if (interstitials.Chain is { } chain)
        {
            // Marked before a waiting show is served, since that show may start at once.
            _interstitialAdUnitIdStatus[adUnitId] = true;
            // A show that waited for this unit goes first. If it is served, the climb stops here
            // and the next unit is not requested.
            var wasShown = ServePendingShow(
                interstitials,
                adUnitId,
                ref _pendingInterstitialShowAfterFail,
                ref _pendingShowInterstitialAdUnitId
            );
            if (chain.GetUnit(adUnitId) is { } unit)
            {
                // Has to run before the next unit is requested, and returns the multiplier from
                // before this load, which the report below needs.
                floorMultiplier = RecordChainLoad(interstitials, chain, unit, adInfo.Ecpm);
                // The flag is set when the ad went straight to a show or when the climb ended, not
                // while a higher unit is still being requested.
                if (wasShown || !RequestNextChainUnit(interstitials, chain, unit))
                    _isInterstitialReady = true;
            }
        }
        else if (adUnitId == interstitials.SingleUnit)
            _isInterstitialReady = true;
        else
            RequestNextBidFloorUnit(interstitials, adUnitId, nameof(OnInterstitialLoadedEvent));

        interstitialRequestTimerIndex = 0;
        var record = InterstitialRecord(adInfo, isEcpm: true);
        ApplyPostbidIlrdByAdUnitId(record, interstitials.Chain, adUnitId, floorMultiplier, includeFloorEcpm: true);
        ReportFullScreen("OnInterstitialLoadedEvent", record);
        ForwardLoaded(adUnitId, QLAdFormat.Interstitial, adInfo);
        _quillonInterstitialAd = _quillonInterstitialAd.VideoAdReady(record);
        OnQuillonAdsInterstitialLoadedEvent?.Invoke(adInfo.NetworkName);
        Run(Zembra.ResetSoundWithDelay());
    }

    void OnInterstitialFailedEvent(string adUnitId, AdError error)
    {
        // Retry takes null for the single unit, so the id is passed on only for units of a chain
        // or bid floor.
        var isSingle = adUnitId == interstitials.SingleUnit;
        if (isSingle)
            _isInterstitialReady = false;
        else
            MarkUnit(interstitials, adUnitId, isLoaded: false, nameof(OnInterstitialFailedEvent));
        Run(RequestInterstitialAgain(isSingle ? null : adUnitId));

        _quillonInterstitialAd = _quillonInterstitialAd.VideoFailedToLoad();
        ReportLoadFailure("OnInterstitialFailedEvent", interstitials, adUnitId, interstitialCycleId, error);
        OnQuillonAdsInterstitialFailedEvent?.Invoke(error);
    }

    void OnInterstitialShownEvent(string adUnitId, AdInfo adInfo)
    {
        ZembraLog.Log(EventsTag, $"OnInterstitialShownEvent: {adInfo}");
        // The ad is used up once it is on screen, so its ready flag or mark is cleared here
        // without waiting for the dismissal.
        if (adUnitId == interstitials.SingleUnit)
            _isInterstitialReady = false;
        else
            MarkUnit(interstitials, adUnitId, isLoaded: false, nameof(OnInterstitialShownEvent));
        _quillonInterstitialAd = _quillonInterstitialAd.VideoShown();
        interstitials.Chain?.SetCycleStartUnit(adUnitId);
        TrackShownEcpm(_recentShownInterstitialEcpms, adInfo.Ecpm);

        var record = InterstitialRecord(adInfo, isEcpm: true);
        ApplyPostbidIlrdShown(record, interstitials.Chain, adUnitId);
        // A replacement is reported on its own path and returns early, so it neither raises the
        // interstitial event nor resets the time, added value and level of the last interstitial
        // below.
        if (IsReplacementImpression(adUnitId))
        {
            OnReplacementShown(adUnitId, record);
            return;
        }

        ReportFullScreen("OnInterstitialShownEvent", record);
        _activeReplacementImpression = null;
        (_lastTimeAdDisplayed, _addedValue, _lastLevelAdDisplayed) = (SecondsSinceStart, 0, CurrentLevel);
        OnQuillonAdsInterstitialShownEvent?.Invoke();
    }

    void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo)
    {
        // The click is reported as an interstitial either way, but for a replacement the record is
        // marked and the game hears the rewarded video's click event.
        var isReplacement = IsReplacementImpression(adUnitId);
        var record = InterstitialRecord(adInfo);
        ReportFullScreen("OnInterstitialClickedEvent", isReplacement ? MarkedAsReplacement(record) : record);
        ForwardClick(adUnitId, QLAdFormat.Interstitial);
        (isReplacement ? OnQuillonAdsRewardedVideoClickedEvent : OnQuillonAdsInterstitialClickedEvent)?.Invoke();
    }

    void OnInterstitialDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        ZembraLog.Log(EventsTag, $"OnInterstitialDismissedEvent: {adInfo}");
        if (adUnitId == interstitials.SingleUnit)
            _isInterstitialReady = false;
        // Refills before the branch, because a replacement uses up an interstitial just as a
        // normal show does.
        Refill(interstitials, adUnitId, nameof(OnInterstitialDismissedEvent));

        if (IsReplacementInFlight(adUnitId))
            OnReplacementDismissed(adInfo);
        else
        {
            _quillonInterstitialAd.VideoClosed();
            var record = InterstitialRecord(adInfo);
            // Counts from the call to showInterstitial, not from the moment the ad appeared: a
            // call at 10.0 s and a dismissal at 40.5 s give 30500. Must be read before the time is
            // cleared below.
            record.displayDuration = GetElapsedMs(_interstitialShowRequestedAt);
            ReportFullScreen("OnInterstitialDismissedEvent", record);
            _interstitialShowRequestedAt = null;
            OnQuillonAdsInterstitialDismissedEvent?.Invoke();
            QuillonEventUtils.GetInstance().SendInterstitialEvents();
        }
        Run(Zembra.ResetSoundWithDelay());
    }

    /// <summary>
    /// A chain tries three ways on, in this order: show a ready lower unit, make the show wait for
    /// an empty unit to load, or retry after a period. Other setups simply load again.
    /// </summary>
    void OnInterstitialFailedToShowEvent(string adUnitId, AdError error, AdInfo? adInfo)
    {
        DropRevenueParameters(adUnitId, error);
        ZembraLog.Log(EventsTag, $"OnInterstitialFailedToShowEvent: {error}");
        // Read before the fallback, which can move the replacement to another unit id.
        var isReplacement = IsReplacementInFlight(adUnitId);

        if (interstitials.Chain is { } chain)
        {
            (_interstitialAdUnitIdStatus[adUnitId], _isInterstitialReady) = (false, false);
            // The show goes on with another unit, so this failure is neither reported nor raised
            // to the game.
            if (TryShowFallbackInterstitial(chain, adUnitId, isReplacement))
                return;
            if (
                !TryStartPendingShow(
                    interstitials,
                    chain,
                    ref _pendingInterstitialShowAfterFail,
                    ref _pendingShowInterstitialAdUnitId
                )
            )
                Run(RequestInterstitialAgain(adUnitId));
        }
        else
        {
            if (adUnitId == interstitials.SingleUnit)
                _isInterstitialReady = false;
            ReloadAfterFailedShow(interstitials, adUnitId, nameof(OnInterstitialFailedToShowEvent));
        }

        var record = Ilrd.CreateError(error, adUnitId, QLAdFormat.Interstitial, interstitialCycleId);
        if (isReplacement)
            MarkedAsReplacement(record);
        else
            _quillonInterstitialAd.VideoFailedToPlay();
        ReportFullScreen("OnInterstitialFailedToShowEvent", record);
        ForwardShowFailure(adUnitId, QLAdFormat.Interstitial, error);

        if (isReplacement)
            OnReplacementFailedToShow();
        else
        {
            _interstitialShowRequestedAt = null;
            OnQuillonAdsInterstitialAdShowFailedEvent?.Invoke();
        }
    }

    /// <summary>
    /// True means that another show has been started and the caller must stop; false leaves the
    /// failure to the caller.
    /// </summary>
    bool TryShowFallbackInterstitial(PostBidAdUnitManager chain, string failedUnitId, bool isReplacement)
    {
        var failed = chain.GetUnit(failedUnitId);
        if (failed is null || chain.GetReadyUnitBelow(failed, interstitials.IsReady) is not { } fallback)
            return false;

        // An ineligible fallback ends the search; no unit further down is tried.
        if (isReplacement && !IsInterstitialUnitEligibleForReplacement(fallback.Id))
        {
            ZembraLog.Log(
                ReplacementTag,
                $"Fallback unit[{fallback.Index}] not eligible for replacement. Stopping chain"
            );
            return false;
        }

        LogPostBid($"Interstitial show fail for unit[{failed.Index}]. Fallback to unit[{fallback.Index}]");
        // Moved before the show, so that callbacks carrying the fallback's id are matched to the
        // replacement.
        if (isReplacement)
            MoveReplacementTo(fallback.Id);
        ShowInterstitialAd(fallback.Id);
        return true;
    }
}
