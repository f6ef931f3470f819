namespace Brakmoor.Publisher;

/// <summary>How the local ad source behaves: the settings that begin with "local_ads_".</summary>
sealed class LocalAdSettings(SdkSettings settings)
{
    /// <summary>Of the start, of a bid and of a load.</summary>
    public float LatencySeconds { get; } = Read(settings, "latency_seconds", 0.05f);

    /// <summary>How far a load's price may lie from its format's usual one, as a share of it.</summary>
    public float EcpmSpread { get; } = Math.Min(Read(settings, "ecpm_spread", 0.4f), 1);

    /// <summary>A header bid, as a share of the format's usual price. At 0 nobody bids.</summary>
    public float HeaderBidShare { get; } = Read(settings, "header_bid_share", 0.9f);

    /// <summary>Until an interstitial can be closed.</summary>
    public float InterstitialSeconds { get; } = Read(settings, "interstitial_seconds", 1);

    /// <summary>Until a rewarded ad has earned its reward.</summary>
    public float RewardedSeconds { get; } = Read(settings, "rewarded_seconds", 3);

    public Market Banner { get; } = ReadMarket(settings, "banner", 0.5f);
    public Market Interstitial { get; } = ReadMarket(settings, "interstitial", 8);
    public Market Rewarded { get; } = ReadMarket(settings, "rewarded", 14);

    /// <summary>One format's usual price, and the shares of its loads and shows that fail.</summary>
    public sealed record Market(string Format, float Ecpm, float NoFillRate, float ShowFailureRate);

    static Market ReadMarket(SdkSettings settings, string format, float ecpm) =>
        new(
            format,
            Read(settings, format + "_ecpm", ecpm),
            Read(settings, format + "_no_fill_rate", 0),
            Read(settings, format + "_show_failure_rate", 0)
        );

    static float Read(SdkSettings settings, string name, float fallback) =>
        Math.Max(settings.GetFloat("local_ads_" + name, fallback), 0);
}
