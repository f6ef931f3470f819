namespace Brakmoor.Publisher;

/// <summary>
/// The outside SDKs and the device. Each has a local implementation that writes its calls to the journal; a build
/// with the real thing, or a test, sets its own.
/// </summary>
public static class Platform
{
    // A build may lack any of these adapters. The core's start fills those that are still empty.
    public static IAttributionAdapter? Attribution { get; set; }
    public static IAnalyticsAdapter? Analytics { get; set; }
    public static ISocialNetworkAdapter? SocialNetwork { get; set; }
    public static IPublishingAdapter? Publishing { get; set; }
    public static ICurrencyEventsAdapter? CurrencyEvents { get; set; }
    public static IConsentAdapter? Consent { get; set; }

    public static DeviceInfo Device
    {
        get => field ??= new();
        set;
    }

    public static IHaptics Haptics
    {
        get => field ??= new LocalHaptics();
        set;
    }

    public static IUrlOpener UrlOpener
    {
        get => field ??= new LocalUrlOpener();
        set;
    }

    public static IWebView WebView
    {
        get => field ??= new LocalWebView();
        set;
    }

    public static IStoreReview StoreReview
    {
        get => field ??= new LocalStoreReview();
        set;
    }

    public static IAudioOutput AudioOutput
    {
        get => field ??= new LocalAudioOutput();
        set;
    }

    public static IMediationSdk Mediation
    {
        get => field ??= LocalAds.StartMediation(new());
        set;
    }

    public static IHeaderBiddingSdk HeaderBidding
    {
        get => field ??= LocalAds.StartHeaderBidding();
        set;
    }

    public static Func<INativeAdController> CreateAdController
    {
        get => field ??= () => new LocalAdController();
        set;
    }

    /// <summary>
    /// For the program that a person runs, before the core starts. Without it the device is the same everywhere and
    /// no other program is ever started.
    /// </summary>
    public static void UseThisMachine()
    {
        Device = DeviceInfo.OfThisMachine();
        UrlOpener = new SystemUrlOpener();
    }

    internal static void RegisterLocalAdapters()
    {
        Attribution ??= new LocalAttribution();
        Analytics ??= new LocalAnalytics();
        SocialNetwork ??= new LocalSocialNetwork();
        Publishing ??= new LocalPublishing();
        CurrencyEvents ??= new LocalCurrencyEvents();
        Consent ??= new LocalConsent();
    }
}
