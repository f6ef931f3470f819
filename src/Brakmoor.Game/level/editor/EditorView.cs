namespace Brakmoor.Game;

/// <summary>
/// Keeps the game's own screens out of the editor, and the mist far off while a road is laid, so that the whole of
/// it shows from above. A trial gets the game's mist back. No banner covers the tools.
/// </summary>
public sealed class EditorView : Component
{
    public required Node hud;
    public required float fogStart,
        fogEnd;

    (float Start, float End) gameFog;

    protected override void OnCreate() => RemoteConfigManager.Instance.isBannerAdActive = false;

    protected override void OnFirstFrame()
    {
        hud.SetActive(false);
        gameFog = (Atmosphere.FogStart, Atmosphere.FogEnd);
    }

    protected override void OnEnable() => QLAdvertisementManager.OnQuillonAdsAdLoadedEvent += HideBanner;

    protected override void OnDisable() => QLAdvertisementManager.OnQuillonAdsAdLoadedEvent -= HideBanner;

    static void HideBanner() => QLAdvertisementManager.Instance.hideBanner();

    protected override void OnUpdate() =>
        (Atmosphere.FogStart, Atmosphere.FogEnd) = EditorGameManager.instance is { isPlaying: true }
            ? gameFog
            : (fogStart, fogEnd);
}
