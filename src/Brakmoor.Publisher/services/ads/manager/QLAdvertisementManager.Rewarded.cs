/*
 * Takes rewarded videos from request to payout. showRewardedVideo prefers an interstitial
 * replacement, then the best chain unit, then a bid-floor or single unit. The SDK callbacks keep
 * stock: a load may request the next unit, a failed load retries after a delay and a close
 * refills. _isRewardAvailable links the reward callback to the close, where CheckReward turns it
 * into Finished or Skipped. A failed chain show may pass to another unit, or wait for the next
 * load, before the game is told of a failure.
 */
namespace Brakmoor.Publisher;

public sealed partial class QLAdvertisementManager
{
    readonly Dictionary<string, bool> _rewardedAdUnitIdStatus = [];
    QuillonRewardedAd _quillonRewardedAd = QuillonRewardedAd.RefreshAd();
    /// <summary>
    /// True between earning a reward and the close that pays it; a new show clears it.
    /// </summary>
    bool _isRewardAvailable;
    bool isFirstRewardedVideoRequest = true;
    int rewardedAdCycleId;
    /// <summary>
    /// Position in the retry periods: it moves on with each retry and returns to 0 on a load.
    /// </summary>
    int rewardedRequestTimerIndex;
    /// <summary>
    /// Set while a failed show waits for a unit to load; the id below goes with it, and both are
    /// passed by reference to the shared helpers.
    /// </summary>
    bool _pendingRewardedShowAfterFail;
    string? _pendingShowRewardedAdUnitId;
    /// <summary>
    /// Start of the show as the player sees it, for the display duration; null when no show is
    /// being timed.
    /// </summary>
    DateTimeOffset? _rewardedShowRequestedAt;

    /// <summary>Hears how each rewarded show ended, once.</summary>
    public Action<QLRewardedAdResult>? rewardedAdResultCallback { get; set; }

    /// <summary>
    /// May be true with no video loaded, when an interstitial can stand in under the no-fill rules.
    /// </summary>
    public bool isRewardedVideoAvailable() =>
        IsMediationReady() && (IsAnyRewardedUnitReady() || IsNoFillReplacementAvailable());

    /// <summary>With nothing to show, nothing happens and no result comes: ask for availability first.</summary>
    public void showRewardedVideo(
        QuillonRewardedAd.RewardedAdCategory category,
        QuillonRewardedAd.RewardedAdSource source,
        string item
    )
    {
        if (!IsMediationReady())
            return;

        // Has to come before the choice below, because a replacement copies the category, source
        // and item from this object.
        _quillonRewardedAd = _quillonRewardedAd.ShowTapped(category, source, item);
        if (IsReplacementOnScreen)
        {
            ZembraLog.Log(ReplacementTag, "showRewardedVideo ignored, replacement already in progress");
            return;
        }

        _rewardedShowRequestedAt = Time.Clock.GetUtcNow();
        // Clears a replacement that was requested but never got onto the screen; one on the screen
        // has returned above.
        EndReplacementFlight();
        if (GetRewardedReplacementInterstitialUnit() is { } replacement)
            StartReplacement(replacement);
        else if (rewardedVideos.BestReadyChainUnit is { } unit)
        {
            LogPostBid($"showRewardedVideo, unit[{unit.Index}]");
            ShowRewardedAd(unit.Id);
        }
        else if (rewardedVideos is { Chain: null, IsBidFloor: true })
        {
            // With no unit ready the normal one is tried anyway, so that the SDK can answer with a
            // failure callback.
            var adUnitId = SelectRewardedUnitToShow() ?? rewardedVideos.NormalUnit;
            ZembraLog.Log(BidFloorTestTag, "showRewardedVideo, " + rewardedVideos.RankOf(adUnitId));
            ShowRewardedAd(adUnitId);
        }
        else if (SelectRewardedUnitToShow() is { } adUnitId)
            ShowRewardedAd(adUnitId);
    }

    /// <summary>
    /// Plain bid-floor mode asks about the unit marked best, while the other modes ask whether a
    /// unit can be selected now.
    /// </summary>
    bool IsAnyRewardedUnitReady() =>
        rewardedVideos is { Chain: null, IsBidFloor: true }
            ? rewardedVideos.IsReady(rewardedVideos.BestMarkedBidFloorUnit)
            : SelectRewardedUnitToShow() is not null;

    string? SelectRewardedUnitToShow()
    {
        // A chain decides alone: if none of its units is ready the answer is null, and the units
        // below are not tried.
        if (rewardedVideos.Chain is not null)
            return rewardedVideos.BestReadyChainUnit?.Id;
        if (!rewardedVideos.IsBidFloor)
            return rewardedVideos.IfReady(rewardedVideos.SingleUnit);

        // Runs from the highest floor to the lowest, so the dearest ready unit wins.
        return rewardedVideos.IfReady(rewardedVideos.HighUnit)
            ?? rewardedVideos.IfReady(rewardedVideos.MidUnit)
            ?? rewardedVideos.IfReady(rewardedVideos.NormalUnit);
    }

    void ShowRewardedAd(string adUnitId)
    {
        // Stored before the show, because revenue may arrive on another thread as soon as the ad
        // is up.
        _adRevenueParameters[adUnitId] = CreateAdRevenueParameters(adUnitId, QLAdFormat.RewardedAd);
        rewardedVideos.Sdk.Show(adUnitId);
    }

    void RequestRewardedAd(string adUnitId)
    {
        ZembraLog.Log(EventsTag, "RequestRewardedAd: " + adUnitId);
        // A new cycle starts at the first unit of the chain or, without a chain, at the high unit.
        // It is counted before the report, so that the request carries the new number.
        if (rewardedVideos.Chain?.IsFirstUnit(adUnitId) ?? adUnitId == rewardedVideos.HighUnit)
            rewardedAdCycleId++;

        ReportRequest("OnRewardedRequested", rewardedVideos, adUnitId, rewardedAdCycleId);
        // Replaces the ad object, so a placement set on the old one is not carried into the new
        // load.
        _quillonRewardedAd = QuillonRewardedAd.RefreshAd();
        LoadUnit(rewardedVideos, adUnitId, _headerBiddingRewardedVideoSlotId, ref isFirstRewardedVideoRequest);
    }

    /// <summary>
    /// A null id asks for a retry without a particular unit, as the single-unit setup does.
    /// </summary>
    IEnumerator<Wait> RequestRewardedAgain(string? adUnitId)
    {
        if (!HasRetryPeriods())
            yield break;

        // The wait is taken from the current period before the index moves on, so the first
        // failure after a load waits for the first period.
        yield return RetryPeriod(rewardedRequestTimerIndex);
        AdvanceRetryPeriod(ref rewardedRequestTimerIndex);
        Retry(rewardedVideos, adUnitId, ref _pendingRewardedShowAfterFail, ref _pendingShowRewardedAdUnitId);
    }

    Ilrd RewardedRecord(AdInfo adInfo, bool isEcpm = false) =>
        Ilrd.CreateIlrd(adInfo, QLAdFormat.RewardedAd, rewardedAdCycleId, isEcpm);

    void OnRewardedVideoLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        ZembraLog.Log(EventsTag, $"OnRewardedVideoLoadedEvent: {adInfo}");
        // Remembered for the comparison with interstitials, which reads a missing unit as 0.
        _loadedEcpmByAdUnit[adUnitId] = adInfo.Ecpm;
        (_noFillGuardBlockReported, _lastRewardedPresenceAt) = (false, SecondsSinceStart);

        double? floorMultiplier = null;
        if (rewardedVideos.Chain is { } chain)
        {
            _rewardedAdUnitIdStatus[adUnitId] = true;
            // A show left waiting by an earlier failure is served before anything else is
            // requested. If it was, the next chain unit is not requested from here.
            var wasShown = ServePendingShow(
                rewardedVideos,
                adUnitId,
                ref _pendingRewardedShowAfterFail,
                ref _pendingShowRewardedAdUnitId
            );
            if (chain.GetUnit(adUnitId) is { } unit)
            {
                // Kept for the report below, because recording the load steps the unit's
                // multiplier up. Left null, the report would show the unit's new multiplier
                // instead of the one this ad was loaded under.
                floorMultiplier = RecordChainLoad(rewardedVideos, chain, unit, adInfo.Ecpm);
                if (!wasShown)
                    RequestNextChainUnit(rewardedVideos, chain, unit);
            }
        }
        else if (adUnitId != rewardedVideos.SingleUnit)
            RequestNextBidFloorUnit(rewardedVideos, adUnitId, nameof(OnRewardedVideoLoadedEvent));

        // A successful load ends the run of failures, so the next one starts with the shortest
        // place in the list again.
        rewardedRequestTimerIndex = 0;
        var record = RewardedRecord(adInfo, isEcpm: true);
        ApplyPostbidIlrdByAdUnitId(record, rewardedVideos.Chain, adUnitId, floorMultiplier, includeFloorEcpm: true);
        ReportFullScreen("OnRewardedVideoLoadedEvent", record);
        ForwardLoaded(adUnitId, QLAdFormat.RewardedAd, adInfo);
        OnQuillonAdsRewardedVideoLoadedEvent?.Invoke(adInfo.NetworkName);
        Run(Zembra.ResetSoundWithDelay());
    }

    void OnRewardedVideoFailedEvent(string adUnitId, AdError error)
    {
        if (rewardedVideos.Chain is { } chain)
        {
            _rewardedAdUnitIdStatus[adUnitId] = false;
            // A unit that the chain does not know is reported but not retried.
            if (chain.GetUnit(adUnitId) is not null)
                Run(RequestRewardedAgain(adUnitId));
        }
        else if (adUnitId == rewardedVideos.SingleUnit)
            Run(RequestRewardedAgain(null));
        else
        {
            // The mark has to go, since the bid-floor availability check relies on the marked
            // units.
            MarkUnit(rewardedVideos, adUnitId, isLoaded: false, nameof(OnRewardedVideoFailedEvent));
            Run(RequestRewardedAgain(adUnitId));
        }

        ReportLoadFailure("OnRewardedVideoFailedEvent", rewardedVideos, adUnitId, rewardedAdCycleId, error);
        _quillonRewardedAd.VideoFailedToPlay();
        // The object that failed has been told above; the next tap needs a fresh one.
        _quillonRewardedAd = QuillonRewardedAd.RefreshAd();
        OnQuillonAdsRewardedVideoFailedEvent?.Invoke(adUnitId, error.Message);
    }

    void OnRewardedVideoShownEvent(string adUnitId, AdInfo adInfo)
    {
        ZembraLog.Log(EventsTag, $"OnRewardedVideoShownEvent: {adInfo}");
        (_isRewardAvailable, _lastRewardedPresenceAt) = (false, SecondsSinceStart);
        if (rewardedVideos.Chain is { } chain)
        {
            // Tells the chain which unit was shown, as the place for its next cycle to start.
            chain.SetCycleStartUnit(adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
        }
        else if (adUnitId != rewardedVideos.SingleUnit)
            MarkUnit(rewardedVideos, adUnitId, isLoaded: false, nameof(OnRewardedVideoShownEvent));
        // Runs before the report, so that the recent eCPMs sent with it already include this ad.
        TrackShownEcpm(_recentShownRewardedEcpms, adInfo.Ecpm);

        var record = RewardedRecord(adInfo, isEcpm: true);
        ApplyPostbidIlrdShown(record, rewardedVideos.Chain, adUnitId);
        ReportFullScreen("OnRewardedVideoShownEvent", record);
        _quillonRewardedAd = _quillonRewardedAd.VideoShown(record);
        OnQuillonAdsRewardedVideoShownEvent?.Invoke();
    }

    void OnRewardedVideoClickedEvent(string adUnitId, AdInfo adInfo)
    {
        ReportFullScreen("OnRewardedVideoClickedEvent", RewardedRecord(adInfo));
        ForwardClick(adUnitId, QLAdFormat.RewardedAd);
        OnQuillonAdsRewardedVideoClickedEvent?.Invoke();
    }

    void OnRewardedVideoReceivedRewardEvent(string adUnitId, AdInfo adInfo)
    {
        rewardedVideos.Chain?.SetCycleStartUnit(adUnitId);
        ReportFullScreen("OnRewardedVideoReceivedRewardEvent", RewardedRecord(adInfo));
        GrantReward(adInfo);
    }

    /// <summary>
    /// Notes the reward and raises the reward event, but leaves the result callback to CheckReward,
    /// so the game gets its Finished only when the ad closes.
    /// </summary>
    void GrantReward(AdInfo adInfo)
    {
        _isRewardAvailable = true;
        OnQuillonAdsRewardedVideoReceivedRewardEvent?.Invoke(adInfo.NetworkName);
        QuillonEventUtils.GetInstance().SendRewardedEvents();
    }

    void OnRewardedVideoClosedEvent(string adUnitId, AdInfo adInfo)
    {
        ZembraLog.Log(EventsTag, $"OnRewardedVideoClosedEvent: {adInfo}");
        NoteRewardedDisplayed();
        // The unit has been used up, so loading starts again before the game hears of the close.
        Refill(rewardedVideos, adUnitId, nameof(OnRewardedVideoClosedEvent));

        var record = RewardedRecord(adInfo);
        record.displayDuration = GetElapsedMs(_rewardedShowRequestedAt);
        _rewardedShowRequestedAt = null;
        // Off by default. When on, a close without a reward callback pays as if one had come; this
        // must run before CheckReward, which would otherwise report a skip.
        if (!_isRewardAvailable && Remote.GetBool("tessel_rewarded_grant_on_dismiss_enabled", false))
        {
            ZembraLog.Log("RW-GRANT", "Granting reward on dismiss");
            GrantReward(adInfo);
            // Marks the record before it is sent below, so that these payouts can be told from
            // regular ones.
            record.grantedOnDismiss = true;
        }

        CheckReward();
        ReportFullScreen("OnRewardedVideoClosedEvent", record);
        OnQuillonAdsRewardedVideoClosedEvent?.Invoke();
        Run(Zembra.ResetSoundWithDelay());
    }

    void CheckReward()
    {
        if (_isRewardAvailable)
        {
            // Spent here, so that a close that is reported twice cannot pay twice.
            _isRewardAvailable = false;
            rewardedAdResultCallback?.Invoke(QLRewardedAdResult.Finished);
            return;
        }

        // Without a reward the ad counts as skipped; it is told before a fresh object replaces it.
        _quillonRewardedAd.VideoSkipped();
        _quillonRewardedAd = QuillonRewardedAd.RefreshAd();
        rewardedAdResultCallback?.Invoke(QLRewardedAdResult.Skipped);
    }

    void OnRewardedVideoFailedToPlayEvent(string adUnitId, AdError error, AdInfo? adInfo)
    {
        // Comes first, because a fallback show below stores parameters of its own.
        DropRevenueParameters(adUnitId, error);
        ZembraLog.Log(EventsTag, $"OnRewardedVideoFailedToPlayEvent: {error}");
        // Without a chain the unit is reloaded and the failure reported. With one, a carried-on
        // show returns before the Failed result and keeps its start time, so the duration still
        // counts from the tap.
        if (rewardedVideos.Chain is not { } chain)
            ReloadAfterFailedShow(rewardedVideos, adUnitId, nameof(OnRewardedVideoFailedToPlayEvent));
        else if (TryCarryOnRewardedShow(chain, adUnitId))
            return;

        _rewardedShowRequestedAt = null;
        rewardedAdResultCallback?.Invoke(QLRewardedAdResult.Failed);
        var record = Ilrd.CreateError(error, adUnitId, QLAdFormat.RewardedAd, rewardedAdCycleId);
        ReportFullScreen("OnRewardedVideoFailedToPlayEvent", record);
        ForwardShowFailure(adUnitId, QLAdFormat.RewardedAd, error);
        OnQuillonAdsRewardedVideoFailedToPlayEvent?.Invoke();
    }

    /// <summary>Hands a failed show to another unit of the chain. The game then hears only how that one ends.</summary>
    bool TryCarryOnRewardedShow(PostBidAdUnitManager chain, string failedUnitId)
    {
        _rewardedAdUnitIdStatus[failedUnitId] = false;
        // The chain cannot place an unknown unit, so the caller reports the failure.
        if (chain.GetUnit(failedUnitId) is not { } failed)
            return false;

        // Readiness is asked of the SDK at this moment and not read from the status table, so the
        // fallback is a unit that can be shown now.
        if (chain.GetReadyUnitBelow(failed, rewardedVideos.IsReady) is { } fallback)
        {
            LogPostBid($"Rewarded show fail for unit[{failed.Index}]. Fallback to unit[{fallback.Index}]");
            ShowRewardedAd(fallback.Id);
            return true;
        }
        // With no unit ready, the show may be left pending; the next chain load then serves it
        // through ServePendingShow. True keeps the failure from the game meanwhile.
        if (
            TryStartPendingShow(
                rewardedVideos,
                chain,
                ref _pendingRewardedShowAfterFail,
                ref _pendingShowRewardedAdUnitId
            )
        )
            return true;

        // Neither a fallback nor a pending show was possible, so the unit goes back to the delayed
        // retry, and false lets the caller report the failure.
        Run(RequestRewardedAgain(failedUnitId));
        return false;
    }
}
