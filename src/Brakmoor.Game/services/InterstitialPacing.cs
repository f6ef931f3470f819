namespace Brakmoor.Game;

/// <summary>The parts that both interstitial rules share.</summary>
static class InterstitialPacing
{
    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>An interstitial is allowed in this level at all, and one is ready.</summary>
    public static bool IsOpen =>
        !Remote.inGameInterstitial
        && GameManager.Instance.DisplayedLevel >= Remote.interstitialStartLevel
        && QLAdvertisementManager.Instance.isInterstitialReady();

    /// <summary>After a rewarded ad, one kind of pacing uses an interval of its own.</summary>
    public static bool IsDueAfterRewarded =>
        Remote.interstitialType != 0
        && RemoteConfigManager.RwWatched
        && GameManager.LevelPlayTimer >= Remote.interstitialBeforeRwTimeInterval;

    /// <summary>The seconds that the first matching level bracket adds to the interval.</summary>
    public static int TimeChange(int level)
    {
        var bracket = Array.FindIndex(
            Remote.impactedLevels,
            text => RemoteList.Span(text) is var (from, to) && from <= level && level < to
        );
        return RemoteList.Int(Remote.interTimeChanges.ElementAtOrDefault(bracket)) ?? 0;
    }

    public static void Show()
    {
        if (!QLAdvertisementManager.Instance.isInterstitialReady())
            ManagerLocator.Instance.eventManager.SendAdFailedEvent("interstitial");
        ControllerAds.Instance.ShowInter();
    }
}
