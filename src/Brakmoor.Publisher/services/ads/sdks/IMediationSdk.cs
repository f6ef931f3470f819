namespace Brakmoor.Publisher;

/// <summary>
/// The ad-mediation SDK. Its callbacks come on the main loop and on a later frame, never inside the call; only
/// <see cref="IAdFormat.RevenuePaid"/> may come from another thread.
/// </summary>
public interface IMediationSdk
{
    /// <summary>How revenue reports and the header-bidding SDK name this platform.</summary>
    const string PlatformName = "mediation";

    /// <summary>The local extra parameters in which a unit's next load takes a header bid, or the lack of one.</summary>
    const string BidResponseKey = "header_bid_response",
        BidErrorKey = "header_bid_error";

    event Action Initialized;

    IFullScreenAds Interstitials { get; }
    IFullScreenAds RewardedVideos { get; }
    IBannerAds Banners { get; }

    void SetSdkKey(string? key);
    void SetVerboseLogging(bool isOn);
    void SetUserId(string userId);
    void SetExtraParameter(string key, string value);
    void SetSegmentCollection(IReadOnlyList<MediationSegment> segments);
    void SetDoNotSell(bool doNotSell);
    void SetHasUserConsent(bool hasConsent);
    void Initialize();
    void ShowMediationDebugger();
}

public sealed record MediationSegment(int Id, IReadOnlyList<int> CategoryIds);

/// <summary>What all formats have in common. Every callback takes the unit id first.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo> Loaded;
    event Action<string, AdError> LoadFailed;
    event Action<string, AdInfo> Clicked;
    event Action<string, AdInfo> RevenuePaid;

    void SetExtraParameter(string adUnitId, string key, string value);
    void SetLocalExtraParameter(string adUnitId, string key, object value);
}

/// <summary>A show ends the unit's readiness. It either fails, or reports displayed, revenue, reward and hidden.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo> Displayed;
    event Action<string, AdError, AdInfo?> DisplayFailed;

    /// <summary>Rewarded videos only.</summary>
    event Action<string, AdInfo> RewardReceived;
    event Action<string, AdInfo> Hidden;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId);
}

public interface IBannerAds : IAdFormat
{
    event Action<string, AdInfo> Expanded;
    event Action<string, AdInfo> Collapsed;

    /// <summary>Of a banner as wide as the screen, in density-independent units.</summary>
    float AdaptiveHeight { get; }

    /// <summary>Makes a hidden banner at the bottom centre, and loads it.</summary>
    void Create(string adUnitId);
    void SetPlacement(string adUnitId, string placement);
    void SetBackgroundColor(string adUnitId, Color color);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
}
