using System.Collections.Concurrent;

namespace Brakmoor.Publisher;

/// <summary>
/// The one object between the game and the ad-mediation SDK. It outlives every scene, keeps each format loaded, picks
/// the unit to show and reports all that happens. Call <see cref="init"/> in the frame in which it is created.
/// </summary>
public sealed partial class QLAdvertisementManager : Component
{
    const string EventsTag = "QLADS-EVENTS";
    const string MediationTag = "MEDIATION";
    const string BidFloorTestTag = "Bidfloor test: ";
    const int NoLevel = -1;

    static QLAdvertisementManager? instance;
    static ConcurrentQueue<Action>? _actions;

    IMediationSdk mediation = null!;
    IHeaderBiddingSdk headerBidding = null!;
    FullScreenFormat interstitials = null!;
    FullScreenFormat rewardedVideos = null!;

    IAttributionAdapter? _attributionAdapter;
    ISocialNetworkAdapter? _socialNetworkAdapter;
    IPublishingAdapter? _halvornPublishingAdapter;
    IAnalyticsAdapter? _analyticsAdapter;

    public static QLAdvertisementManager Instance =>
        instance ??=
            Scene.FindAll<QLAdvertisementManager>().FirstOrDefault()
            ?? Scene.PersistentRoot.AddChild(nameof(QLAdvertisementManager)).Add(new QLAdvertisementManager());

    static RemoteConfig Remote => RemoteConfig.GetInstance();
    static OpenResponse? Server => ZembraCore.Instance?.OpenResponse;
    static float SecondsSinceStart => (float)Time.RealNow;
    static long TimeSpentMs => ZembraCore.Instance?.TimeSpent ?? 0;
    static int CurrentLevel => MonitoringUtils.GetInstance().currentLevel.level;

    public static void StartAdManager() => _ = Instance;

    /// <summary>Safe from any thread. Actions run in the order in which they were queued.</summary>
    public static void ExecuteOnMainThread(Action? action)
    {
        if (action is not null)
            LazyInitializer.EnsureInitialized(ref _actions).Enqueue(action);
    }

    public bool IsMediationReady()
    {
        if (!_isMediationInitialized)
            Log.Error(
                "QLAdvertisementManager is not initialized properly! Please make sure that you registered OnSdkInitializedEvent event"
            );
        return _isMediationInitialized;
    }

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Enabled = false;
            Node.Remove();
            return;
        }

        instance = this;
        Node.MakePersistent();
        Zembra.OnLevelCompleted += OnLevelCompleted;
        SetAdapters();
        DescribeFormats();
        MediationVersionReporter.ReportVersionsToCrashReporter();
        InitAnalyticsSdk();
        QuillonAdsAndroid.Init();
    }

    protected override void OnFirstFrame()
    {
        _isAdFreeDay = ZembraCore.Instance?.CheckAdFreePeriod() ?? false;
        InitMediation("consent_disabled");
    }

    protected override void OnUpdate()
    {
        while (_actions is not null && _actions.TryDequeue(out var action))
            Log.Guard(action, Node);
    }

    protected override void OnDestroy()
    {
        Zembra.OnLevelCompleted -= OnLevelCompleted;
        _intTimer?.Dispose();
        _bannerDelayTimer?.Dispose();
        _rateUsTimer?.Dispose();
    }

    void SetAdapters()
    {
        (mediation, headerBidding) = (Platform.Mediation, Platform.HeaderBidding);
        if (ZembraCore.Instance is null)
            return;

        _attributionAdapter = Platform.Attribution;
        _socialNetworkAdapter = Platform.SocialNetwork;
        _halvornPublishingAdapter = Platform.Publishing;
        _analyticsAdapter = Platform.Analytics;
    }
}
