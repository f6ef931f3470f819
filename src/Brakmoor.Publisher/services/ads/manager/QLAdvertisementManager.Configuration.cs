/*
 * Reads the server and remote settings and settles what the manager will request: the ad units,
 * the serving mode of each full-screen format and the retry periods. Both entry points lead to
 * Init, which keeps the config, sends the start event and calls InitInternal. There the steps
 * build on each other through shared fields: first the switches, then the test-flow check, the
 * unit ids and the post-bid flow, and after them the two FullScreenFormat objects that gather the
 * result. Moving a step up would have it read values that are not settled yet.
 */
using Ids = Brakmoor.Publisher.QuillonMediationIDs;

namespace Brakmoor.Publisher;

// The first half of the start: which units, which mode, which retry periods.
public sealed partial class QLAdvertisementManager
{
    /// <summary>
    /// Kept as strings because it stands in for the server's list and goes through the same
    /// conversion, which turns it into 2, 4, 8 and 16.
    /// </summary>
    readonly List<string> defaultTimerList = ["2", "4", "8", "16"];

    AdInitConfig? _adInitConfig;
    string? _appKey;
    List<int>? timers;

    /// <summary>
    /// The unit fields are filled by ChooseAdUnits, and DescribeFormats copies the full-screen ones
    /// into the formats, so a later change here does not reach those.
    /// </summary>
    string _bannerAdUnit = "";
    string _interstitialAdUnit = "";
    string _interstitialHighAdUnit = "",
        _interstitialMidAdUnit = "",
        _interstitialNormalAdUnit = "";
    string _rewardedVideoAdUnit = "";
    string _rewardedVideoHighAdUnit = "",
        _rewardedVideoMidAdUnit = "",
        _rewardedVideoNormalAdUnit = "";

    bool _isBidFloorEnabled;
    bool _isBidFloorIntEnabled;
    bool _isBidFloorRwEnabled;
    bool _isBidFloorTestFlowEnabled;

    string? _headerBiddingAppId;
    string? _headerBiddingBannerSlotId;
    string? _headerBiddingInterstitialVideoSlotId;
    string? _headerBiddingRewardedVideoSlotId;

    /// <param name="isDebugEnabled">Has no effect: verbose logging and the debugger are remote switches.</param>
    public void init(bool isDebugEnabled) => Init(null);

    public void Init(AdInitConfig? config)
    {
        // A null config, which is what init passes, is replaced by a default one, so the field is
        // not null from here on.
        _adInitConfig = config ??= new();
        var formats = Params
            .New()
            .Set("load_interstitial", config.loadInterstitial ? 1 : 0)
            .Set("load_rewarded", config.loadRewarded ? 1 : 0)
            .Set("load_banner", config.loadBanner ? 1 : 0);
        Zembra.Event("ads_init", NoLevel, formats);
        InitInternal();
    }

    /// <summary>
    /// A remote id wins only if it has text; an empty one falls back to ownUnit.
    /// </summary>
    static string CustomUnitOr(string remoteKey, string ownUnit) =>
        Remote.Get(remoteKey, ownUnit) is { Length: > 0 } unit ? unit : ownUnit;

    /// <summary>
    /// One unit out of the three is enough. It looks at the format that DescribeFormats builds, not
    /// at the fields above.
    /// </summary>
    bool IsIntBidFloorAdUnitIdsOk() => interstitials.BidFloorUnits.Any(unit => unit != "");

    bool IsRwBidFloorAdUnitIdsOk() => rewardedVideos.BidFloorUnits.Any(unit => unit != "");

    void InitInternal()
    {
        // Without server settings, a default config supplies the switches and is asked for the
        // retry periods.
        var adConfig = Server?.ad_config ?? new();
        _appKey = Ids.AppKey;
        _isBidFloorEnabled = adConfig.bidfloor_enabled;
        _isBidFloorIntEnabled = adConfig.bidfloor_int_enabled;
        _isBidFloorRwEnabled = adConfig.bidfloor_rw_enabled;
        _isBidFloorTestFlowEnabled = adConfig.bidfloor_test_flow_enabled;
        // Has to come before ChooseAdUnits, since it may clear the switch that chooses between
        // test and live units.
        ValidateBidFloorTestIds();
        ChooseAdUnits();
        InitializePostBidFlow(adConfig);
        DescribeFormats();

        timers = adConfig.GetList("retry_periods", defaultTimerList).ConvertAll(period => ValueText.ToInt(period, 0));
        _revenueForwardingUtils = RevenueForwardingUtils.GetInstance(
            Remote.GetDouble("rev_fw_threshold", 1000),
            Remote.GetInt("rev_fw_frequency_percentage", 10)
        );
        _ltvManager = LtvManager.GetInstance();
        LoadPersistedRecentEcpms();
    }

    /// <summary>Switches the test flow off unless all six of its units are set.</summary>
    bool ValidateBidFloorTestIds()
    {
        // With the test flow off there is nothing to check, and that counts as valid.
        if (!_isBidFloorTestFlowEnabled)
            return true;

        (string Name, string Id)[] units =
        [
            (nameof(Ids.TestInterstitialHighAdUnitAndroid), Ids.TestInterstitialHighAdUnitAndroid),
            (nameof(Ids.TestInterstitialMidAdUnitAndroid), Ids.TestInterstitialMidAdUnitAndroid),
            (nameof(Ids.TestInterstitialNormalAdUnitAndroid), Ids.TestInterstitialNormalAdUnitAndroid),
            (nameof(Ids.TestRewardedHighAdUnitAndroid), Ids.TestRewardedHighAdUnitAndroid),
            (nameof(Ids.TestRewardedMidAdUnitAndroid), Ids.TestRewardedMidAdUnitAndroid),
            (nameof(Ids.TestRewardedNormalAdUnitAndroid), Ids.TestRewardedNormalAdUnitAndroid),
        ];
        // If the mid interstitial unit is the only one without an id, this is
        // "TestInterstitialMidAdUnitAndroid", and that one gap switches the test flow off for both
        // formats.
        var missing = string.Join(',', units.Where(unit => unit.Id == "").Select(unit => unit.Name));
        if (missing == "")
        {
            Zembra.Event("bidfloor_test_flow_enabled", NoLevel);
            return true;
        }

        ZembraLog.Log("BIDFLOOR", "Bid floor test flow disabled due to missing IDs: " + missing);
        Zembra.Event("bidfloor_test_flow_disabled", NoLevel, Params.New().Set("missing_ids", missing));
        _isBidFloorTestFlowEnabled = false;
        return false;
    }

    void ChooseAdUnits()
    {
        // These three can be replaced by remote settings; the bid-floor units below come from the
        // built-in ids alone.
        _bannerAdUnit = CustomUnitOr("ql_custom_banner_ad_unit_id_android", Ids.BannerAdUnitAndroid);
        _interstitialAdUnit = CustomUnitOr("ql_custom_interstitial_ad_unit_id_android", Ids.InterstitialAdUnitAndroid);
        _rewardedVideoAdUnit = CustomUnitOr("ql_custom_rewarded_ad_unit_id_android", Ids.RewardedAdUnitAndroid);

        // One flag picks all six bid-floor units, so test and live ones are not mixed.
        var isTest = _isBidFloorTestFlowEnabled;
        _interstitialHighAdUnit = isTest ? Ids.TestInterstitialHighAdUnitAndroid : Ids.InterstitialHighAdUnitAndroid;
        _interstitialMidAdUnit = isTest ? Ids.TestInterstitialMidAdUnitAndroid : Ids.InterstitialMidAdUnitAndroid;
        _interstitialNormalAdUnit = isTest
            ? Ids.TestInterstitialNormalAdUnitAndroid
            : Ids.InterstitialNormalAdUnitAndroid;
        _rewardedVideoHighAdUnit = isTest ? Ids.TestRewardedHighAdUnitAndroid : Ids.RewardedHighAdUnitAndroid;
        _rewardedVideoMidAdUnit = isTest ? Ids.TestRewardedMidAdUnitAndroid : Ids.RewardedMidAdUnitAndroid;
        _rewardedVideoNormalAdUnit = isTest ? Ids.TestRewardedNormalAdUnitAndroid : Ids.RewardedNormalAdUnitAndroid;

        _headerBiddingAppId = Ids.HeaderBiddingAppIdAndroid;
        _headerBiddingBannerSlotId = Ids.HeaderBiddingBannerSlotIdAndroid;
        _headerBiddingInterstitialVideoSlotId = Ids.HeaderBiddingInterstitialVideoSlotIdAndroid;
        _headerBiddingRewardedVideoSlotId = Ids.HeaderBiddingRewardedVideoSlotIdAndroid;
    }

    /// <summary>
    /// Builds one description per format. A chain goes before the bid-floor units, and those before
    /// the single unit. Say there is no chain, the general and the interstitial switch are on and
    /// the rewarded one is off: interstitials then start at the high unit, and rewarded ads at
    /// their single unit.
    /// </summary>
    void DescribeFormats()
    {
        // Status is the manager's own dictionary and not a copy, so a unit marked as loaded later
        // on is seen through the format too.
        interstitials = new(mediation.Interstitials)
        {
            Name = QLAdFormat.Interstitial,
            SingleUnit = _interstitialAdUnit,
            HighUnit = _interstitialHighAdUnit,
            MidUnit = _interstitialMidAdUnit,
            NormalUnit = _interstitialNormalAdUnit,
            IsBidFloor = _isBidFloorEnabled && _isBidFloorIntEnabled,
            Chain = IsInterstitialPostBidActive ? _interstitialPostBidManager : null,
            Status = _interstitialAdUnitIdStatus,
            Request = RequestInterstitial,
            Show = ShowInterstitialAd,
        };
        rewardedVideos = new(mediation.RewardedVideos)
        {
            Name = QLAdFormat.RewardedAd,
            SingleUnit = _rewardedVideoAdUnit,
            HighUnit = _rewardedVideoHighAdUnit,
            MidUnit = _rewardedVideoMidAdUnit,
            NormalUnit = _rewardedVideoNormalAdUnit,
            IsBidFloor = _isBidFloorEnabled && _isBidFloorRwEnabled,
            Chain = IsRewardedPostBidActive ? _rewardedPostBidManager : null,
            Status = _rewardedAdUnitIdStatus,
            Request = RequestRewardedAd,
            Show = ShowRewardedAd,
        };
    }
}
