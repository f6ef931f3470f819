/*
 * Lets an interstitial take the place of a rewarded video and still run the rewarded flow towards
 * the game. GetRewardedReplacementInterstitialUnit picks the unit, by eCPM if a video is ready and
 * by the no-fill rules if not, and StartReplacement records the placement and shows it. The shown,
 * dismissed and failed handlers then raise the rewarded events. The in-flight flag and unit
 * describe the running show, while the active impression is kept after a dismissal. A failed
 * replacement falls back to a ready video, or else reports failure.
 */
namespace Brakmoor.Publisher;

// An interstitial may stand in for a rewarded video: when it pays clearly more, or when no video is loaded.
public sealed partial class QLAdvertisementManager
{
    const string ReplacementTag = "RW-REPLACEMENT";

    bool _isRewardedReplacementInFlight;
    string? _replacementRequestedUnitId;
    ReplacementImpression? _activeReplacementImpression;
    /// <summary>
    /// Lets a series of blocked checks send one event. A check that passes or a video that loads
    /// arms it again.
    /// </summary>
    bool _noFillGuardBlockReported;
    /// <summary>
    /// Seconds since start when a video last loaded or was shown; it starts at 0, so a run without
    /// videos counts its drought from the start.
    /// </summary>
    float _lastRewardedPresenceAt;

    /// <summary>The rewarded placement that an interstitial unit serves. It outlives the show, for late callbacks.</summary>
    public sealed record ReplacementImpression(
        string adUnitId,
        string adUuid,
        string? category,
        string? source,
        string? item,
        string reason
    );

    static bool IsEcpmReplacementOn => Remote.GetBool("tessel_rewarded_replacement_enabled", false);
    static bool IsNoFillReplacementOn => Remote.GetBool("tessel_rewarded_replacement_no_fill_enabled", false);

    /// <summary>
    /// A requested unit that is no longer ready is taken to be on screen. While it is still ready
    /// the show has not used it up, and a new tap may start over.
    /// </summary>
    bool IsReplacementOnScreen =>
        _isRewardedReplacementInFlight && _replacementRequestedUnitId is { } unit && !interstitials.IsReady(unit);

    float RewardedDroughtSeconds => SecondsSinceStart - _lastRewardedPresenceAt;

    string? GetRewardedReplacementInterstitialUnit() =>
        (IsEcpmReplacementOn || IsNoFillReplacementOn)
        && SelectInterstitialUnitToShow() is { } unit
        && IsInterstitialUnitEligibleForReplacement(unit)
            ? unit
            : null;

    bool IsInterstitialUnitEligibleForReplacement(string interstitialUnitId)
    {
        // With a video ready, only the eCPM rule decides; the no-fill switch and its guard are not
        // consulted.
        if (SelectRewardedUnitToShow() is { } rewardedUnitId)
            return IsEcpmReplacementOn && OutearnsRewardedUnit(interstitialUnitId, rewardedUnitId);
        if (!IsNoFillReplacementOn || !PassesNoFillEcpmGuard(interstitialUnitId))
            return false;

        ZembraLog.Log(
            ReplacementTag,
            "No rewarded ready. Interstitial eligible as no-fill replacement, unit: " + interstitialUnitId
        );
        return true;
    }

    bool OutearnsRewardedUnit(string interstitialUnitId, string rewardedUnitId)
    {
        var inter = _loadedEcpmByAdUnit.GetValueOrDefault(interstitialUnitId);
        var rewarded = _loadedEcpmByAdUnit.GetValueOrDefault(rewardedUnitId);
        var factor = Remote.GetDouble("tessel_rewarded_replacement_ecpm_multiplier", 1);
        // An unknown eCPM reads as 0 and rules the swap out on either side. With 10 for the video
        // and a factor of 1.2 the interstitial must earn more than 12; exactly 12 is not enough.
        var paysMore = inter > 0 && rewarded > 0 && inter > rewarded * factor;
        if (paysMore)
            ZembraLog.Log(
                ReplacementTag,
                $"Replacement eligible. inter {inter:F2} > rewarded {rewarded:F2} x {factor:F2}"
            );
        return paysMore;
    }

    /// <summary>
    /// Covers only the case without a ready video, since a replacement by eCPM needs a ready one
    /// and availability is then settled already. The guard may send its event from here, even
    /// though nothing is being shown.
    /// </summary>
    bool IsNoFillReplacementAvailable() =>
        IsNoFillReplacementOn
        && !IsAnyRewardedUnitReady()
        && SelectInterstitialUnitToShow() is { } unit
        && PassesNoFillEcpmGuard(unit);

    /// <summary>Keeps a cheap interstitial from buying a reward, until videos have been missing for too long.</summary>
    bool PassesNoFillEcpmGuard(string interstitialUnitId)
    {
        var factor = Remote.GetDouble("tessel_rewarded_replacement_no_fill_ecpm_multiplier", 0);
        var inter = _loadedEcpmByAdUnit.GetValueOrDefault(interstitialUnitId);
        var average = GetRecentRewardedEcpmAverage();
        // Blocks only when there is something to compare: a factor of 0, an invalid interstitial
        // eCPM or an empty rewarded history lets the unit pass. With a factor of 0.5 and an
        // average of 10, an interstitial at 5 is blocked and one at 6 passes.
        if (factor > 0 && !HasNoFillGuardTimedOut() && IsValidEcpm(inter) && average > 0 && inter <= factor * average)
        {
            ReportNoFillGuardBlock(interstitialUnitId, factor, average, inter);
            return false;
        }

        _noFillGuardBlockReported = false;
        return true;
    }

    bool HasNoFillGuardTimedOut()
    {
        var timeout = Remote.GetInt("tessel_rewarded_replacement_no_fill_timeout_seconds", 60);
        // A timeout of 0 or less means that the guard never gives way.
        return timeout > 0 && RewardedDroughtSeconds >= timeout;
    }

    void ReportNoFillGuardBlock(string adUnitId, double factor, double average, double inter)
    {
        if (_noFillGuardBlockReported)
            return;

        _noFillGuardBlockReported = true;
        ZembraLog.Log(
            ReplacementTag,
            $"No-fill replacement blocked by ecpm guard. inter {inter:F2} <= rewarded avg {average:F2} x {factor:F2}"
        );
        var parameters = Params
            .New()
            .Set("ad_unit_id", adUnitId)
            .Set("inter_ecpm", inter)
            .Set("recent_rw_ecpm_avg", average)
            .Set("guard_multiplier", factor)
            .Set("drought_seconds", (int)RewardedDroughtSeconds);
        Zembra.Event("rw_replacement_no_fill_guard_blocked", NoLevel, parameters);
    }

    void StartReplacement(string adUnitId)
    {
        // Holds the placement of the tap, so showRewardedVideo has to call ShowTapped before it
        // gets here.
        var offer = _quillonRewardedAd;
        // Found out now, because readiness may change once the show is running.
        var reason = SelectRewardedUnitToShow() is null ? "no_fill" : "ecpm";
        (_isRewardedReplacementInFlight, _replacementRequestedUnitId) = (true, adUnitId);
        // Stored before the show call, since the revenue parameters and the callbacks recognise
        // the replacement by this unit.
        _activeReplacementImpression = new(adUnitId, offer.adUuid, offer._category, offer._source, offer._item, reason);
        ZembraLog.Log(ReplacementTag, "showRewardedVideo showing interstitial instead, unit: " + adUnitId);
        ShowInterstitialAd(adUnitId);
    }

    void MoveReplacementTo(string adUnitId)
    {
        _replacementRequestedUnitId = adUnitId;
        // Only the unit changes; the placement, impression id and reason of the tap go along to
        // the new unit.
        if (_activeReplacementImpression is { } impression)
            _activeReplacementImpression = impression with { adUnitId = adUnitId };
    }

    /// <summary>
    /// Leaves the active impression in place, so IsReplacementImpression still answers yes for that
    /// unit.
    /// </summary>
    void EndReplacementFlight() => (_isRewardedReplacementInFlight, _replacementRequestedUnitId) = (false, null);

    bool IsReplacementInFlight(string adUnitId) =>
        _isRewardedReplacementInFlight && adUnitId == _replacementRequestedUnitId;

    bool IsReplacementImpression(string adUnitId) =>
        IsReplacementInFlight(adUnitId) || adUnitId == _activeReplacementImpression?.adUnitId;

    Ilrd MarkedAsReplacement(Ilrd record)
    {
        (record.isRewardedReplacement, record.replacementReason) = (true, _activeReplacementImpression?.reason);
        return record;
    }

    void OnReplacementShown(string adUnitId, Ilrd record)
    {
        ReportFullScreen("OnInterstitialShownEvent", MarkedAsReplacement(record));
        // A shown callback that comes after the flight has ended is still reported, but must not
        // clear a reward that has been earned or touch the next rewarded ad.
        if (IsReplacementInFlight(adUnitId))
        {
            _isRewardAvailable = false;
            _quillonRewardedAd = _quillonRewardedAd.VideoShown(record);
        }
        OnQuillonAdsRewardedVideoShownEvent?.Invoke();
    }

    /// <summary>An interstitial has no end to watch for, so closing it earns the reward.</summary>
    void OnReplacementDismissed(AdInfo adInfo)
    {
        var record = MarkedAsReplacement(InterstitialRecord(adInfo));
        // Measured from the tap, so it has to come before the start time is cleared.
        record.displayDuration = GetElapsedMs(_rewardedShowRequestedAt);
        ReportFullScreen("OnInterstitialDismissedEvent", record);

        _rewardedShowRequestedAt = null;
        EndReplacementFlight();
        NoteRewardedDisplayed();
        _quillonRewardedAd = QuillonRewardedAd.RefreshAd();
        QuillonEventUtils.GetInstance().SendRewardedEvents();
        // CheckReward pays only if this is set, and clears it. The game hears of the reward first,
        // then the Finished result, then the close.
        _isRewardAvailable = true;
        OnQuillonAdsRewardedVideoReceivedRewardEvent?.Invoke(adInfo.NetworkName);
        CheckReward();
        OnQuillonAdsRewardedVideoClosedEvent?.Invoke();
    }

    void OnReplacementFailedToShow()
    {
        EndReplacementFlight();
        // Cleared so that later callbacks and revenue of this unit no longer count as a
        // replacement.
        _activeReplacementImpression = null;
        (_pendingInterstitialShowAfterFail, _pendingShowInterstitialAdUnitId) = (false, null);
        FallbackToRewardedAfterReplacementFailure();
    }

    void FallbackToRewardedAfterReplacementFailure()
    {
        if (SelectRewardedUnitToShow() is not { } adUnitId)
        {
            ZembraLog.Log(ReplacementTag, "Replacement show failed. No rewarded ad to fall back to");
            ReportReplacementRewardedFailure();
            return;
        }

        ZembraLog.Log(ReplacementTag, "Replacement show failed. Falling back to rewarded, unit: " + adUnitId);
        // Restarts the clock, so that the time lost on the failed replacement does not count
        // towards the video's display duration.
        _rewardedShowRequestedAt = Time.Clock.GetUtcNow();
        // Goes straight to the video instead of through showRewardedVideo, which could choose a
        // replacement again.
        ShowRewardedAd(adUnitId);
    }

    void ReportReplacementRewardedFailure()
    {
        _rewardedShowRequestedAt = null;
        // The ad of this tap has to hear of the failure before the next line puts a fresh one in
        // its place.
        _quillonRewardedAd.VideoFailedToPlay();
        _quillonRewardedAd = QuillonRewardedAd.RefreshAd();
        rewardedAdResultCallback?.Invoke(QLRewardedAdResult.Failed);
        OnQuillonAdsRewardedVideoFailedToPlayEvent?.Invoke();
    }
}
