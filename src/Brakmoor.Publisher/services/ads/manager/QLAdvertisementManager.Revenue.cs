/*
 * Carries the revenue of an impression to attribution first and then, on the main loop, to the
 * revenue totals, analytics and the publishing adapter. CreateAdRevenueParameters describes the
 * placement when a show starts, and the description waits under the ad unit id in
 * _adRevenueParameters. OnImpressionTrackedEvent takes it out, adds the network's details and
 * hands it over. LogRevenue then advances the matching ad object. A show that fails drops its
 * entry, unless the unit is already showing.
 */
using System.Collections.Concurrent;

namespace Brakmoor.Publisher;

// The way of a paid impression to every SDK that counts money.
public sealed partial class QLAdvertisementManager
{
    const string Currency = "USD";
    /// <summary>
    /// Also the mark by which LogRevenue tells a replacement from an ordinary interstitial, so the
    /// key must be the same in both places.
    /// </summary>
    const string ReplacementParameter = "is_rewarded_replacement";

    /// <summary>By unit, from the start of a show until its revenue arrives, perhaps on another thread.</summary>
    readonly ConcurrentDictionary<string, OrderedDictionary<string, string>> _adRevenueParameters = [];
    RevenueForwardingUtils? _revenueForwardingUtils;
    LtvManager? _ltvManager;

    /// <summary>
    /// Stands in when revenue arrives for a unit with no stored show. A full-screen ad gets a new
    /// impression id and is marked as not requested, while a banner, which has no show request,
    /// gets just its format.
    /// </summary>
    static OrderedDictionary<string, string> UnrequestedRevenueParameters(string adFormat)
    {
        var parameters = new OrderedDictionary<string, string> { ["ad_format"] = adFormat };
        if (adFormat != QLAdFormat.Banner)
            (parameters["ad_uuid"], parameters["show_requested"]) = (AdPlacement.NewImpressionId(), "false");
        return parameters;
    }

    OrderedDictionary<string, string> CreateAdRevenueParameters(string adUnitId, string adFormat)
    {
        var parameters = new OrderedDictionary<string, string> { ["ad_format"] = adFormat };
        // The rewarded check comes first. An interstitial unit that serves a replacement takes the
        // placement saved at the tap, because the current rewarded ad may have been refreshed
        // since; other units use the interstitial's own placement.
        if (adFormat == QLAdFormat.RewardedAd)
        {
            var ad = _quillonRewardedAd;
            AddRewardedPlacement(ad.adUuid, ad._category, ad._source, ad._item);
        }
        else if (_activeReplacementImpression is { } replacement && replacement.adUnitId == adUnitId)
        {
            parameters[ReplacementParameter] = "true";
            parameters["replacement_reason"] = replacement.reason;
            AddRewardedPlacement(replacement.adUuid, replacement.category, replacement.source, replacement.item);
        }
        else
        {
            parameters["ad_uuid"] = _quillonInterstitialAd.adUuid;
            parameters["ad_placement_source"] = _quillonInterstitialAd._source ?? "";
        }
        return parameters;

        // Both rewarded branches share these keys, so a replacement and a real video can be
        // compared. Missing values become empty text, as the dictionary takes no nulls.
        void AddRewardedPlacement(string adUuid, string? category, string? source, string? item)
        {
            parameters["ad_uuid"] = adUuid;
            parameters["ad_placement_category"] = category ?? "";
            parameters["ad_placement_source"] = source ?? "";
            parameters["ad_placement_item"] = item ?? "";
        }
    }

    void DropRevenueParameters(string adUnitId, AdError error)
    {
        // The show that is already running may still be paid for.
        if (error.Code != AdErrorCode.AlreadyShowing)
            _adRevenueParameters.TryRemove(adUnitId, out _);
    }

    /// <summary>May run on any thread, so it leaves all but the attribution hand-over to the main loop.</summary>
    void OnImpressionTrackedEvent(string adUnitId, AdInfo adInfo, string adFormat)
    {
        // Without an attribution adapter the impression stops here, and the other receivers get
        // nothing either.
        if (_attributionAdapter is null)
            return;

        // Taking the entry out uses it up: a second revenue callback for the same show finds none
        // and is sent as unrequested.
        if (!_adRevenueParameters.TryRemove(adUnitId, out var extraParams))
            extraParams = UnrequestedRevenueParameters(adFormat);
        extraParams["network_placement"] = adInfo.NetworkPlacement;
        extraParams["creative_id"] = adInfo.CreativeId;
        _attributionAdapter.TrackAdRevenue(
            new(
                IMediationSdk.PlatformName,
                adInfo.Revenue,
                Currency,
                adInfo.NetworkName,
                adInfo.AdUnitId,
                adInfo.Placement,
                adInfo.AdFormat,
                adInfo.AdUnitId,
                extraParams
            )
        );
        // The steps behind this replace the ad objects, which the main loop also changes. The
        // parameters are only read from here on.
        ExecuteOnMainThread(() => LogRevenue(adInfo, adFormat, extraParams));
    }

    void LogRevenue(AdInfo adInfo, string adFormat, OrderedDictionary<string, string> extraParams)
    {
        // A replacement leaves the interstitial's ad object alone, because the impression belongs
        // to a rewarded placement.
        if (adFormat == QLAdFormat.RewardedAd)
            _quillonRewardedAd = _quillonRewardedAd.Impression();
        else if (adFormat == QLAdFormat.Interstitial && !extraParams.ContainsKey(ReplacementParameter))
            _quillonInterstitialAd = _quillonInterstitialAd.Impression();

        _revenueForwardingUtils?.UpdateRevenue(adInfo.Revenue);
        // This total takes a float, so the amount loses some precision here but not in the calls
        // around it.
        _ltvManager?.UpdateRevenue((float)adInfo.Revenue);

        (string, object?)[] impression =
        [
            ("ad_platform", IMediationSdk.PlatformName),
            ("ad_source", adInfo.NetworkName),
            ("ad_unit_name", adInfo.AdUnitId),
            ("ad_format", adFormat),
            ("value", adInfo.Revenue),
            ("currency", Currency),
        ];
        // Both event names get the same values, so a field added to the array reaches both.
        _analyticsAdapter?.LogEvent("ad_impression", impression);
        _analyticsAdapter?.LogEvent("custom_ad_impression", impression);
        _socialNetworkAdapter?.LogAdImpression(adInfo.Revenue, Currency);

        var (format, id) = CurrentImpression(adFormat);
        _halvornPublishingAdapter?.LogAdImpression(
            adInfo.AdUnitId,
            id,
            format,
            adInfo.NetworkName,
            adInfo.NetworkPlacement,
            adInfo.Revenue,
            adInfo.RevenuePrecision
        );
    }
}
