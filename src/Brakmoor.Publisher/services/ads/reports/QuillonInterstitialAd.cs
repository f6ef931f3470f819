/*
 * Follows one interstitial from request to close and reports the steps on the way. RefreshAd
 * starts a new object, and with it a new adUuid; the other calls store what they learn through
 * Note, which also logs it. Only ShowCalled, VideoFailedToPlay and VideoClosed go on to Send, so
 * what the silent calls store travels with a later report.
 */
namespace Brakmoor.Publisher;

/// <summary>Where an interstitial was asked for, and how it went.</summary>
public sealed class QuillonInterstitialAd : AdPlacement
{
    const string Tag = "QuillonInterstitialAd";
    const string TypeShowCalled = "ad_placement_interstitial_ad_show_called";
    const string ShowFailed = "ad_placement_interstitial_ad_show_failed";
    const string Closed = "ad_placement_interstitial_ad_closed";
    const string TypeImpression = "ad_placement_interstitial_ad_impression";

    /// <summary>
    /// Sent by name in snake case, InSideLoop as "in_side_loop", so renaming a member changes the
    /// reports.
    /// </summary>
    public enum InterstitialAdSource
    {
        InLevel,
        LevelComplete,
        LevelFail,
        Restart,
        InMeta,
        InSideLoop,
        Other,
    }

    /// <summary>
    /// Sent as its number: 0, 1 or 2. Reordering the members would change the meaning of reports;
    /// -1 stands until a result is noted.
    /// </summary>
    public enum InterstitialAdResult
    {
        Success,
        LoadFailed,
        ShowFailed,
    }

    public string? _source { get; private set; }

    public static QuillonInterstitialAd RefreshAd()
    {
        ZembraLog.Log(Tag, "RefreshAd");
        return new();
    }

    public QuillonInterstitialAd ShowCalled(InterstitialAdSource source)
    {
        _source = WireValue(source);
        return Note(TypeShowCalled).Send();
    }

    public QuillonInterstitialAd VideoFailedToPlay() => Note(ShowFailed, InterstitialAdResult.ShowFailed).Send();

    /// <summary>
    /// Keeps the current event type and sends nothing; the 1 it stores goes out with a later
    /// ShowCalled on this object.
    /// </summary>
    public QuillonInterstitialAd VideoFailedToLoad() => Note(_eventType, InterstitialAdResult.LoadFailed);

    public QuillonInterstitialAd VideoShown() => Note(TypeShowCalled, InterstitialAdResult.Success);

    public QuillonInterstitialAd VideoClosed() => Note(Closed, InterstitialAdResult.Success).Send();

    public QuillonInterstitialAd Impression() => Note(TypeImpression, InterstitialAdResult.Success);

    /// <summary>
    /// Until this is called mediation_info is null, and reports carry only "|" and the adUuid in
    /// its place.
    /// </summary>
    public QuillonInterstitialAd VideoAdReady(Ilrd record)
    {
        mediation_info = record.MediationInfo;
        return Note(_eventType);
    }

    public override string ToString() => $"source: {_source}, {base.ToString()}";

    /// <summary>
    /// A null result keeps the one noted before, so ShowCalled and VideoAdReady don't wipe an
    /// earlier outcome.
    /// </summary>
    QuillonInterstitialAd Note(string? eventType, InterstitialAdResult? result = null)
    {
        (_eventType, _result) = (eventType, (int?)result ?? _result);
        ZembraLog.Log(Tag, ToString());
        return this;
    }

    /// <summary>
    /// Needs an event type, so it must follow a Note that sets one. The level is read now, not when
    /// the ad was asked for.
    /// </summary>
    QuillonInterstitialAd Send()
    {
        var level = MonitoringUtils.GetInstance().currentLevel;
        var placement = Params.New().Set("ad_placement_source", _source);
        Zembra.InterstitialEvent(_eventType!, level.level, WithOutcome(placement), level.original_level);
        return this;
    }
}
