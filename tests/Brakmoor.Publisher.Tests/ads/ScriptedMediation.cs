/*
 * Plays a mediation SDK and its ad formats, so that tests can script fills and failures and read
 * back what was asked. ScriptedMediation notes SDK-wide calls as text in Calls, while each
 * ScriptedFormat keeps its own loads, shows and events. Load and Show note the request at once but
 * post the outcome to MainLoop, so a test must let the loop run before it sees an event. A filled
 * load makes a unit ready, Show uses that ad up, and Click, Unfold, Reward and Close then raise
 * events for it.
 */
namespace Brakmoor.Publisher.Tests.Ads;

/// <summary>A mediation SDK that does what the test says, and notes what it is asked.</summary>
sealed class ScriptedMediation : IMediationSdk
{
    public event Action? Initialized;

    public ScriptedFormat Inter { get; } = new();
    public ScriptedFormat Video { get; } = new();
    public ScriptedFormat Banner { get; } = new();
    public List<string> Calls { get; } = [];

    public IFullScreenAds Interstitials => Inter;
    public IFullScreenAds RewardedVideos => Video;
    public IBannerAds Banners => Banner;

    public void SetSdkKey(string? key) => Calls.Add($"key {key}");

    public void SetVerboseLogging(bool isOn) => Calls.Add($"verbose {isOn}");

    /// <summary>
    /// Only the call is noted, so Calls cannot tell which id was passed.
    /// </summary>
    public void SetUserId(string userId) => Calls.Add("user");

    public void SetExtraParameter(string key, string value) => Calls.Add($"{key} {value}");

    public void SetSegmentCollection(IReadOnlyList<MediationSegment> segments) =>
        Calls.AddRange(segments.Select(segment => $"segment {segment.Id}: {string.Join(' ', segment.CategoryIds)}"));

    public void SetDoNotSell(bool doNotSell) => Calls.Add($"do not sell {doNotSell}");

    public void SetHasUserConsent(bool hasConsent) => Calls.Add($"consent {hasConsent}");

    public void ShowMediationDebugger() => Calls.Add("debugger");

    public void Initialize()
    {
        Calls.Add("initialize");
        MainLoop.Post(() => Initialized?.Invoke());
    }
}

sealed class ScriptedFormat : IFullScreenAds, IBannerAds
{
    readonly Dictionary<string, AdInfo> ready = [];
    readonly Dictionary<string, string> floors = [];
    /// <summary>
    /// Set as soon as Show accepts an ad, and kept after Close.
    /// </summary>
    AdInfo? onScreen;

    public event Action<string, AdInfo>? Loaded,
        Clicked,
        RevenuePaid,
        Displayed,
        RewardReceived,
        Hidden,
        Expanded,
        Collapsed;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdError, AdInfo?>? DisplayFailed;

    /// <summary>By unit. A unit that is not listed has no fill.</summary>
    public Dictionary<string, double> Ecpms { get; } = [];

    /// <summary>Units whose next show fails.</summary>
    public HashSet<string> Broken { get; } = [];

    /// <summary>Each load as "unit" or "unit@floor".</summary>
    public List<string> Loads { get; } = [];
    public List<double> LoadTimes { get; } = [];
    public List<string> Shows { get; } = [];
    public float AdaptiveHeight => 50;

    /// <summary>
    /// Pairs each load time with the next, whatever the unit: loads at 0, 2 and 6.1 give 2 and 4.
    /// Fewer than two loads give nothing.
    /// </summary>
    public IEnumerable<int> SecondsBetweenLoads => LoadTimes.Zip(LoadTimes.Skip(1), (a, b) => (int)Math.Round(b - a));

    public void SetExtraParameter(string adUnitId, string key, string value)
    {
        if (key == "price_floor")
            floors[adUnitId] = "@" + value;
    }

    public void Load(string adUnitId)
    {
        Loads.Add(adUnitId + floors.GetValueOrDefault(adUnitId));
        LoadTimes.Add(Time.RealNow);
        MainLoop.Post(() =>
        {
            // Ecpms is read when the posted callback runs, so a change made after Load still
            // counts. An eCPM is per thousand impressions: 5 becomes 0.005 for this one ad.
            if (Ecpms.TryGetValue(adUnitId, out var ecpm))
                Loaded?.Invoke(
                    adUnitId,
                    ready[adUnitId] = new(adUnitId, ecpm / 1000) { NetworkName = "net", CreativeId = "art" }
                );
            else
                LoadFailed?.Invoke(adUnitId, new(AdErrorCode.NoFill, "No fill."));
        });
    }

    public bool IsReady(string adUnitId) => ready.ContainsKey(adUnitId);

    public void Show(string adUnitId)
    {
        Shows.Add(adUnitId);
        // A unit that is not ready fails with a null ad and keeps its Broken entry. A ready but
        // broken one loses both ad and entry, so its next loaded ad can be shown.
        if (!ready.Remove(adUnitId, out var ad) || Broken.Remove(adUnitId))
        {
            MainLoop.Post(() => DisplayFailed?.Invoke(adUnitId, new(AdErrorCode.DisplayFailed, "Broken."), ad));
            return;
        }

        onScreen = ad;
        MainLoop.Post(() =>
        {
            Displayed?.Invoke(adUnitId, ad);
            // Revenue listeners run on a thread of their own. Join holds the main loop until they
            // return, so a listener that waits for that loop would hang.
            var thread = new Thread(() => RevenuePaid?.Invoke(adUnitId, ad));
            thread.Start();
            thread.Join();
        });
    }

    public void Click() => Raise(Clicked);

    /// <summary>
    /// Adding the delegates makes one list, in which Expanded listeners run before Collapsed ones.
    /// </summary>
    public void Unfold() => Raise(Expanded + Collapsed);

    public void Reward() => Raise(RewardReceived);

    public void Close() => Raise(Hidden);

    public void Create(string adUnitId) => Load(adUnitId);

    public void SetLocalExtraParameter(string adUnitId, string key, object value) { }

    public void SetPlacement(string adUnitId, string placement) { }

    public void SetBackgroundColor(string adUnitId, Color color) { }

    public void Hide(string adUnitId) { }

    public void Destroy(string adUnitId) { }

    /// <summary>
    /// With no listeners the arguments are not evaluated. With some, Show must have accepted an ad
    /// first, or onScreen is null and this throws.
    /// </summary>
    void Raise(Action<string, AdInfo>? listeners) => listeners?.Invoke(onScreen!.AdUnitId, onScreen);
}
