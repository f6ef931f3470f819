/*
 * Keeps one banner place filled from whichever unit is current. Create makes a unit current and
 * loads it; Show, Hide, a finished load and a new background colour all end in Refresh, which
 * decides from the shared fields whether the view is up. The view is spawned at the first Refresh
 * that has something to show, and reused until Destroy.
 */
namespace Brakmoor.Publisher;

/// <summary>There is one place for a banner, so the unit that was created last has it.</summary>
sealed class LocalBannerAds(
    LocalMediation source,
    LocalAdSettings.Market market,
    IEnumerable<string> configured,
    Template? template
) : LocalAdFormat(source, market, configured), IBannerAds
{
    Unit? current;
    BannerAdView? view;
    /// <summary>
    /// The ad whose revenue was announced last. Clicks and toggles are reported for it; the Refresh
    /// that brings a view up also sets this, so it is not null by the time of a tap.
    /// </summary>
    AdInfo? paidFor;
    Color? background;
    /// <summary>
    /// What was last asked for, not what is visible: a Show before the load ends leaves this true,
    /// and OnLoaded then brings the banner up.
    /// </summary>
    bool isShown;

    public event Action<string, AdInfo>? Expanded;
    public event Action<string, AdInfo>? Collapsed;

    public float AdaptiveHeight => 50;

    public void Create(string adUnitId)
    {
        current = UnitOf(adUnitId);
        Load(adUnitId);
    }

    public void SetPlacement(string adUnitId, string placement) => UnitOf(adUnitId).Placement = placement;

    public void SetBackgroundColor(string adUnitId, Color color)
    {
        background = color;
        Refresh();
    }

    public void Show(string adUnitId) => SetShown(adUnitId, true);

    public void Hide(string adUnitId) => SetShown(adUnitId, false);

    public void Destroy(string adUnitId)
    {
        // A unit that has lost the place to a later Create can no longer remove the banner.
        if (current?.Id != adUnitId)
            return;

        view?.Node.RemoveNow();
        current.Ad = null;
        (current, view, isShown) = (null, null, false);
    }

    protected override void OnLoaded(Unit unit) => Refresh();

    void SetShown(string adUnitId, bool shown)
    {
        if (current?.Id != adUnitId)
            return;

        isShown = shown;
        Refresh();
    }

    void Refresh()
    {
        if (!isShown || current?.Ad is not { } ad || template is null)
        {
            view?.Node.SetActive(false);
            return;
        }

        view ??= SpawnView(template);
        view.Node.SetActive(true);
        if (background is { } color)
            view.background.Color = color;

        // An ad is paid for once, however often it is hidden and shown.
        if (!ReferenceEquals(paidFor, ad))
            AnnounceRevenue(paidFor = ad);
    }

    BannerAdView SpawnView(Template template)
    {
        var banner = template.Spawn(Source.Node).Get<BannerAdView>();
        banner.Clicked += () => AnnounceClick(paidFor!);
        banner.Toggled += isExpanded => Announce(isExpanded ? Expanded : Collapsed, paidFor!);
        return banner;
    }
}
