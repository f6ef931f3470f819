namespace Brakmoor.Publisher;

/// <summary>This installation's key and ids with the ad SDKs. All are settings; one that is not set is empty.</summary>
public static class QuillonMediationIDs
{
    /// <summary>A secret: never log it.</summary>
    public static string AppKey => Setting("mediation_app_key");

    public static string BannerAdUnitAndroid => Setting("banner_ad_unit");
    public static string InterstitialAdUnitAndroid => Setting("interstitial_ad_unit");
    public static string RewardedAdUnitAndroid => Setting("rewarded_ad_unit");

    public static string InterstitialHighAdUnitAndroid => Setting("interstitial_high_ad_unit");
    public static string InterstitialMidAdUnitAndroid => Setting("interstitial_mid_ad_unit");
    public static string InterstitialNormalAdUnitAndroid => Setting("interstitial_normal_ad_unit");
    public static string RewardedHighAdUnitAndroid => Setting("rewarded_high_ad_unit");
    public static string RewardedMidAdUnitAndroid => Setting("rewarded_mid_ad_unit");
    public static string RewardedNormalAdUnitAndroid => Setting("rewarded_normal_ad_unit");

    public static string TestInterstitialHighAdUnitAndroid => Setting("test_interstitial_high_ad_unit");
    public static string TestInterstitialMidAdUnitAndroid => Setting("test_interstitial_mid_ad_unit");
    public static string TestInterstitialNormalAdUnitAndroid => Setting("test_interstitial_normal_ad_unit");
    public static string TestRewardedHighAdUnitAndroid => Setting("test_rewarded_high_ad_unit");
    public static string TestRewardedMidAdUnitAndroid => Setting("test_rewarded_mid_ad_unit");
    public static string TestRewardedNormalAdUnitAndroid => Setting("test_rewarded_normal_ad_unit");

    public static string PostbidInterstitialAndroidAdunitA => Setting("postbid_interstitial_ad_unit_a");
    public static string PostbidInterstitialAndroidAdunitB => Setting("postbid_interstitial_ad_unit_b");
    public static string PostbidInterstitialAndroidAdunitC => Setting("postbid_interstitial_ad_unit_c");
    public static string PostbidRewardedAndroidAdunitA => Setting("postbid_rewarded_ad_unit_a");
    public static string PostbidRewardedAndroidAdunitB => Setting("postbid_rewarded_ad_unit_b");
    public static string PostbidRewardedAndroidAdunitC => Setting("postbid_rewarded_ad_unit_c");

    /// <summary>Every interstitial unit of the installation, set or not.</summary>
    public static string[] Interstitials =>
        [
            InterstitialAdUnitAndroid,
            InterstitialHighAdUnitAndroid,
            InterstitialMidAdUnitAndroid,
            InterstitialNormalAdUnitAndroid,
            TestInterstitialHighAdUnitAndroid,
            TestInterstitialMidAdUnitAndroid,
            TestInterstitialNormalAdUnitAndroid,
            PostbidInterstitialAndroidAdunitA,
            PostbidInterstitialAndroidAdunitB,
            PostbidInterstitialAndroidAdunitC,
        ];

    /// <summary>Every rewarded unit of the installation, set or not.</summary>
    public static string[] RewardedVideos =>
        [
            RewardedAdUnitAndroid,
            RewardedHighAdUnitAndroid,
            RewardedMidAdUnitAndroid,
            RewardedNormalAdUnitAndroid,
            TestRewardedHighAdUnitAndroid,
            TestRewardedMidAdUnitAndroid,
            TestRewardedNormalAdUnitAndroid,
            PostbidRewardedAndroidAdunitA,
            PostbidRewardedAndroidAdunitB,
            PostbidRewardedAndroidAdunitC,
        ];

    public static string HeaderBiddingAppIdAndroid => Setting("header_bidding_app_id");
    public static string HeaderBiddingBannerSlotIdAndroid => Setting("header_bidding_banner_slot_id");
    public static string HeaderBiddingInterstitialVideoSlotIdAndroid => Setting("header_bidding_interstitial_slot_id");
    public static string HeaderBiddingRewardedVideoSlotIdAndroid => Setting("header_bidding_rewarded_slot_id");

    static string Setting(string key) => ZembraCore.Settings.Get(key);
}
