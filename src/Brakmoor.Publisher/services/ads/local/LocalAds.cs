namespace Brakmoor.Publisher;

/// <summary>What the local ads look like. Each template's root carries a canvas, and the view named here.</summary>
public sealed record LocalAdViews
{
    /// <summary>With a <see cref="BannerAdView"/>. Without one the banner loads and is never seen.</summary>
    public Template? Banner { get; init; }

    /// <summary>With an <see cref="InterstitialAdView"/>. Without one every show fails.</summary>
    public Template? Interstitial { get; init; }

    /// <summary>With a <see cref="RewardedAdView"/>. Without one every show fails.</summary>
    public Template? Rewarded { get; init; }

    /// <summary>With a <see cref="MediationDebuggerView"/>.</summary>
    public Template? Debugger { get; init; }
}

/// <summary>House ads in place of the mediation and header-bidding SDKs. They need no network.</summary>
public static class LocalAds
{
    /// <summary>Canvas orders for the templates: over everything that the game draws.</summary>
    public const int BannerOrder = 900,
        FullScreenOrder = 1000;

    /// <summary>Call it once, after the SDK core has started and before the ad manager is first used.</summary>
    public static void Install(LocalAdViews views) =>
        (Platform.Mediation, Platform.HeaderBidding) = (StartMediation(views), StartHeaderBidding());

    internal static IMediationSdk StartMediation(LocalAdViews views) =>
        Scene.PersistentRoot.AddChild("LocalAds").Add(new LocalMediation(new(ZembraCore.Settings), views));

    internal static IHeaderBiddingSdk StartHeaderBidding() =>
        Scene.PersistentRoot.AddChild("LocalBidder").Add(new LocalHeaderBidding(new(ZembraCore.Settings)));

    /// <summary>Calls back on a later frame. It counts real time, so it goes on under a full-screen ad.</summary>
    internal static void Later(this Component owner, Action callback, float seconds = 0)
    {
        owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            callback();
        }
    }
}
