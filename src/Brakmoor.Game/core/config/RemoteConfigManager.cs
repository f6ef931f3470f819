namespace Brakmoor.Game;

/// <summary>
/// The remote values as typed fields, read once as the scene is created, before anything else. A field that is
/// overlaid keeps the value authored in the scene unless its key is present.
/// </summary>
public sealed partial class RemoteConfigManager : Component
{
    /// <summary>A rewarded ad was watched since the interstitial pacing last took note of one.</summary>
    public static bool RwWatched;

    public readonly string defaultLevelFunnel = string.Join(',', Enumerable.Range(1, 50));
    public readonly int defaultLoopStartIndex = 25;

    /// <summary>Interstitials are shown during play, and so not at the level end. It has no remote key.</summary>
    public bool inGameInterstitial;

    public static RemoteConfigManager Instance { get; private set; } = null!;

    static RemoteConfig Remote => RemoteConfig.GetInstance();

    public void GetDataFromZembra()
    {
        ReadPlay();
        ReadMenus();
        ReadTown();
        ReadEvents();
        ReadDerivedValues();
    }

    protected override void OnCreate()
    {
        Instance = this;
        GetDataFromZembra();
    }

    static string? Present(string key) => Remote.Get(key, null);

    static string Text(string key, string fallback) => Present(key) ?? fallback;

    static void Overlay(string key, ref string value) => value = Present(key) ?? value;

    static void Overlay(string key, ref string[] value) => value = Present(key)?.Split('*') ?? value;

    static void Overlay(string key, ref bool value) =>
        value = Present(key) is null ? value : Remote.GetBool(key, false);

    static void Overlay(string key, ref int value, int unparsable = 0) =>
        value = Present(key) is null ? value : Remote.GetInt(key, unparsable);

    static void Overlay(string key, ref float value, float unparsable = 0) =>
        value = Present(key) is null ? value : Remote.GetFloat(key, unparsable);

    static void Overlay(string key, ref string text, ref string[] items)
    {
        Overlay(key, ref text);
        if (Present(key) is { Length: > 0 })
            items = text.Split('*');
    }

    void ReadDerivedValues()
    {
        shopForceLandingData = Text("shop_force_land_lvls", "6*5");
        shopForceLandingStartLevel = RemoteList.IntAt(shopForceLandingData, 0) ?? 6;
        shopForceLandingFrequency = RemoteList.IntAt(shopForceLandingData, 1) ?? 5;

        if (Present("stickman_coloring_activation_lvl_V2") is { } levels)
            (colorActivationlevel, colorWheelReminderLevels) = (
                RemoteList.IntAt(levels, 0) ?? 8,
                RemoteList.Ints(levels)
            );

        Overlay("progress_inter_impacted_levels", ref progressInterImpactedLevels, ref impactedLevels);
        Overlay("progress_inter_time_changes", ref progressInterTimeChanges, ref interTimeChanges);
        if (rateUsOfferActive)
            rateUsLevel = Remote.GetInt("rate_us_offer_level", 7);
    }
}
