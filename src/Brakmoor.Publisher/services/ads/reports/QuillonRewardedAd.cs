/*
 * Follows one rewarded ad from the tap to its end. RefreshAd gives each offer a fresh object and
 * adUuid, ShowTapped records what was offered, and Note stores and logs every later change.
 * ShowTapped, VideoFailedToPlay and VideoSkipped also call Send; VideoShown and Impression only
 * update the state that a later report will carry.
 */
namespace Brakmoor.Publisher;

/// <summary>What a rewarded ad was offered for, and how it went.</summary>
public sealed class QuillonRewardedAd : AdPlacement
{
    const string Tag = "QuillonRewardedAd";
    const string Tapped = "ad_placement_rewarded_ad_tapped";
    const string ShowFailed = "ad_placement_rewarded_ad_show_failed";
    const string Skipped = "ad_placement_rewarded_ad_skipped";
    const string TypeImpression = "ad_placement_rewarded_ad_impression";

    public enum RewardedAdCategory
    {
        Upgrade,
        Cosmetic,
        Booster,
        Income,
        Gatcha,
        Level,
        Other,
    }

    /// <summary>
    /// Sent in snake case, so IapStore becomes "iap_store" and a renamed member changes the
    /// reports.
    /// </summary>
    public enum RewardedAdSource
    {
        NormalLevel,
        Shop,
        SpecialLevel,
        Meta,
        IapStore,
        LiveEvent,
        Other,
    }

    /// <summary>
    /// Sent as a number. LoadFailed holds the place of 1, which keeps ShowFailed at 2, as in the
    /// interstitial reports.
    /// </summary>
    public enum RewardedAdResult
    {
        Success,
        LoadFailed,
        ShowFailed,
    }

    public string? _category { get; private set; }
    public string? _source { get; private set; }
    public string? _item { get; private set; }

    public static QuillonRewardedAd RefreshAd()
    {
        ZembraLog.Log(Tag, "RefreshAd");
        return new();
    }

    /// <summary>
    /// Category and source are turned into their wire names, while the item goes out exactly as
    /// given.
    /// </summary>
    public QuillonRewardedAd ShowTapped(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        // The back end knows this one category by another spelling.
        _category = category == RewardedAdCategory.Gatcha ? "gotcha" : WireValue(category);
        (_source, _item) = (WireValue(source), item);
        // The three values must be stored first, as Send reads them from the properties. No result
        // is passed, so a new object reports -1 here.
        return Note(Tapped).Send();
    }

    public QuillonRewardedAd VideoFailedToPlay() => Note(ShowFailed, RewardedAdResult.ShowFailed).Send();

    public QuillonRewardedAd VideoSkipped() => Note(Skipped, RewardedAdResult.Success).Send();

    public QuillonRewardedAd Impression() => Note(TypeImpression, RewardedAdResult.Success);

    /// <summary>
    /// Brings in the creative, network and placement of the ad. A tap sent before this has only the
    /// adUuid in mediation_info; the adUuid is what links it to later reports.
    /// </summary>
    public QuillonRewardedAd VideoShown(Ilrd record)
    {
        mediation_info = record.MediationInfo;
        return Note(Tapped, RewardedAdResult.Success);
    }

    public override string ToString() => $"category: {_category}, source: {_source}, item: {_item}, {base.ToString()}";

    /// <summary>
    /// Leaves the last result in place when none is given, and logs after the change so that the
    /// log shows the new state.
    /// </summary>
    QuillonRewardedAd Note(string eventType, RewardedAdResult? result = null)
    {
        (_eventType, _result) = (eventType, (int?)result ?? _result);
        ZembraLog.Log(Tag, ToString());
        return this;
    }

    /// <summary>
    /// Reads the current level at the moment of sending and adds the stored offer, the mediation
    /// info and the result.
    /// </summary>
    QuillonRewardedAd Send()
    {
        var level = MonitoringUtils.GetInstance().currentLevel;
        var placement = Params
            .New()
            .Set("ad_placement_category", _category)
            .Set("ad_placement_source", _source)
            .Set("ad_placement_item", _item);
        Zembra.RewardedEvent(_eventType!, level.level, WithOutcome(placement), level.original_level);
        return this;
    }
}
