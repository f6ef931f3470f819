/*
 * Takes one full-screen format from a loaded ad to its hidden callback. Show spends the unit's ad
 * and either reports a failure or passes the ad to Present, which turns the view's events into the
 * format's own. The formats of one source share IsScreenTaken, which keeps a second ad from
 * opening over the first.
 */
namespace Brakmoor.Publisher;

/// <param name="seconds">How long the ad's countdown runs.</param>
sealed class LocalFullScreenAds(
    LocalMediation source,
    LocalAdSettings.Market market,
    IEnumerable<string> configured,
    Template? template,
    float seconds
) : LocalAdFormat(source, market, configured), IFullScreenAds
{
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo?>? DisplayFailed;
    public event Action<string, AdInfo>? RewardReceived;
    public event Action<string, AdInfo>? Hidden;

    public void Show(string adUnitId)
    {
        var unit = UnitOf(adUnitId);
        var ad = unit.Ad;
        // Checked before the ad is spent, so a refused call leaves it loaded for a later Show.
        if (Source.IsScreenTaken)
        {
            Fail(AdErrorCode.AlreadyShowing, "Another ad is on screen.");
            return;
        }

        // Spent before the outcome is known, so a failed display uses the ad up too. The local
        // variable still carries it to the callbacks.
        unit.Ad = null;
        if (ad is null)
            Fail(AdErrorCode.NotReady, "No ad is loaded.");
        else if (template is null || Draw() < Market.ShowFailureRate)
            Fail(AdErrorCode.DisplayFailed, "The ad could not be displayed.");
        else
            Present(template.Spawn(Source.Node).Get<FullScreenAdView>(), ad);

        void Fail(AdErrorCode code, string message) =>
            Source.Later(() => DisplayFailed?.Invoke(adUnitId, new(code, message), ad));
    }

    // The view is up from the call until the hidden callback, so no tap reaches the game in between.
    void Present(FullScreenAdView view, AdInfo ad)
    {
        Source.IsScreenTaken = true;
        Announce(Displayed, ad);
        AnnounceRevenue(ad);

        view.Clicked += () => AnnounceClick(ad);
        if (view is RewardedAdView rewarded)
            rewarded.Earned += () => Announce(RewardReceived, ad);
        view.Closed += () => Source.Later(Hide);
        view.Play(seconds);

        void Hide()
        {
            // The screen is given back before Hidden is raised, so a handler may call Show for the
            // next ad at once.
            view.Node.RemoveNow();
            Source.IsScreenTaken = false;
            Hidden?.Invoke(ad.AdUnitId, ad);
        }
    }
}
