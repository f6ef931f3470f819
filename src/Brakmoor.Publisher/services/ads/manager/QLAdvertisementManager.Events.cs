/*
 * Offers games static events for the life of banners, interstitials and rewarded videos, and for
 * the start of the SDKs. Callbacks in the manager raise the interstitial events with a null check,
 * so an event without subscribers does nothing. An interstitial that stands in for a rewarded
 * video does not raise the interstitial shown, clicked or dismissed events.
 */
namespace Brakmoor.Publisher;

// An event that carries one text gives the ad network's name, unless its summary says otherwise.
public sealed partial class QLAdvertisementManager
{
    /// <summary>
    /// Raised once the wait for the attribution id has ended, by an answer or by the timeout, so
    /// ads may already be loading by then.
    /// </summary>
    public static event Action? OnQuillonAdsSdkInitializedEvent;
    public static event Action? OnAnalyticsSdkInitialized;

    public static event Action? OnQuillonAdsAdLoadedEvent;

    /// <summary>The banner did not load; gives the error's message.</summary>
    public static event Action<string>? OnQuillonAdsAdFailedEvent;
    public static event Action? OnQuillonAdsAdClickedEvent;
    public static event Action<string>? OnQuillonAdsAdExpandedEvent;
    public static event Action<string>? OnQuillonAdsAdCollapsedEvent;

    public static event Action<string>? OnQuillonAdsInterstitialLoadedEvent;
    public static event Action<AdError>? OnQuillonAdsInterstitialFailedEvent;
    public static event Action? OnQuillonAdsInterstitialShownEvent;
    /// <summary>
    /// Stays silent while a chain has a fallback unit to show; raised when the show is given up or
    /// left waiting for a load.
    /// </summary>
    public static event Action? OnQuillonAdsInterstitialAdShowFailedEvent;
    public static event Action? OnQuillonAdsInterstitialClickedEvent;
    public static event Action? OnQuillonAdsInterstitialDismissedEvent;

    public static event Action<string>? OnQuillonAdsRewardedVideoLoadedEvent;

    /// <summary>Gives the unit id and the error's message.</summary>
    public static event Action<string, string>? OnQuillonAdsRewardedVideoFailedEvent;
    public static event Action? OnQuillonAdsRewardedVideoShownEvent;
    public static event Action? OnQuillonAdsRewardedVideoClickedEvent;
    public static event Action? OnQuillonAdsRewardedVideoFailedToPlayEvent;
    public static event Action<string>? OnQuillonAdsRewardedVideoReceivedRewardEvent;
    public static event Action? OnQuillonAdsRewardedVideoClosedEvent;

#pragma warning disable CS0067 // Games may subscribe to these two, but the mediation SDK has no such callbacks.
    public static event Action<string>? OnQuillonAdsInterstitialExpiredEvent;
    public static event Action<string>? OnQuillonAdsRewardedVideoLeavingApplicationEvent;
#pragma warning restore CS0067
}
