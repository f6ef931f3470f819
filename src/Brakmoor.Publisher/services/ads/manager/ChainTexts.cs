namespace Brakmoor.Publisher;

/// <summary>
/// The log lines of a full-screen format's climb, retries and refills. The two formats word them a little
/// differently, and each line is written out whole so that a line read in a log can be found here.
/// </summary>
sealed record ChainTexts
{
    public static readonly ChainTexts Interstitial = new()
    {
        PendingShow = "Interstitial pending show: unit {0} loaded. Showing now",
        EcpmDropped = "eCPM dropped. unit[{0}] {1:F2} <= prev {2:F2}",
        RequestingNext = "Loaded unit[{0}] {1}. Requesting next unit[{2}] {3}",
        NextDisabled = "Loaded unit[{0}] {1}. Next unit[{2}] {3} disabled (consecutive fails). Not requesting",
        Retrying = "Retrying unit [{0}] {1} (retry={2})",
        PreviousReadyShowing = "Retry failed for unit[{0}]. Previous unit[{1}] ready. Showing now.",
        PreviousAlreadyReady = "Retry failed for unit[{0}]. Previous unit already ready; no request",
        RequestingPrevious = "Retry failed for unit[{0}]. Requesting previous unit[{1}] (not ready)",
        RestartFromFirst = "Retry failed for first unit. Restart chain from first unit",
        Refill = "Interstitial dismissed. Requesting unit[{0}]",
        NoFallback = "Interstitial show fail, no fallback. Requesting unit[{0}]",
    };

    public static readonly ChainTexts Rewarded = new()
    {
        PendingShow = "Rewarded pending show: unit {0} loaded. Showing now",
        EcpmDropped = "Rewarded eCPM dropped. unit[{0}] {1:F2} <= prev {2:F2}",
        RequestingNext = "Requesting next rewarded unit: [{2}] {3}",
        NextDisabled = "Rewarded loaded unit[{0}] {1}. Next unit[{2}] {3} disabled (consecutive fails). Not requesting",
        Retrying = "Retrying rewarded unit [{0}] {1} (retry={2})",
        PreviousReadyShowing = "Retry failed for rewarded unit[{0}]. Previous unit[{1}] ready. Showing now",
        PreviousAlreadyReady = "Retry failed for rewarded unit[{0}]. Previous unit already ready; no request",
        RequestingPrevious = "Retry failed for rewarded unit[{0}]. Requesting previous unit[{1}] (not ready)",
        RestartFromFirst = "Retry failed for first rewarded unit. Restart chain from first unit",
        Refill = "Rewarded closed. Requesting unit[{0}] to refill (from cycle start)",
        NoFallback = "Rewarded show fail, no fallback. Requesting unit[{0}]",
    };

    /// <summary>{0} the unit.</summary>
    public required string PendingShow { get; init; }

    /// <summary>{0} the unit's index, {1} its eCPM, {2} the previous unit's last eCPM.</summary>
    public required string EcpmDropped { get; init; }

    /// <summary>{0} and {1} the loaded unit's index and id, {2} and {3} the next unit's.</summary>
    public required string RequestingNext { get; init; }

    /// <summary>As <see cref="RequestingNext"/>.</summary>
    public required string NextDisabled { get; init; }

    /// <summary>{0} the unit's index, {1} its id, {2} the retries so far.</summary>
    public required string Retrying { get; init; }

    /// <summary>{0} the failed unit's index, {1} the previous unit's.</summary>
    public required string PreviousReadyShowing { get; init; }

    /// <summary>{0} the failed unit's index.</summary>
    public required string PreviousAlreadyReady { get; init; }

    /// <summary>{0} the failed unit's index, {1} the previous unit's.</summary>
    public required string RequestingPrevious { get; init; }
    public required string RestartFromFirst { get; init; }

    /// <summary>{0} the index of the unit that is requested.</summary>
    public required string Refill { get; init; }

    /// <summary>{0} the index of the unit that is requested.</summary>
    public required string NoFallback { get; init; }
}
