namespace Brakmoor.Publisher;

public static class Version
{
    public const string SDK_VERSION = "2026.09.9";
}

/// <summary>The ad formats, as reports name them.</summary>
public static class QLAdFormat
{
    public const string Interstitial = "Fullscreen";
    public const string RewardedAd = "Rewarded Video";
    public const string Banner = "Banner";
}

public sealed record SocialButtonData(string name, string url, bool active, int reward);

public sealed record SocialButtonList(List<SocialButtonData> buttons);

/// <summary>An impression as a second mediation network reports it.</summary>
public sealed record SecondNetworkImpressionData(
    string adNetwork,
    string instanceName,
    string adUnit,
    double revenue,
    string precision
);
