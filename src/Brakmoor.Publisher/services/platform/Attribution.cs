namespace Brakmoor.Publisher;

/// <summary>Who this install is to the attribution SDK, and which campaign brought it.</summary>
public sealed record AttributionInfo(
    string Id = "",
    string Network = "",
    string Campaign = "",
    string AdGroup = "",
    string Creative = "",
    double Cost = 0
);

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string Network,
    string Unit,
    string Placement,
    string Format,
    string AdUnitId,
    IReadOnlyDictionary<string, string> Parameters
);

public interface IAttributionAdapter
{
    /// <summary>May answer at once, later or never.</summary>
    void GetAttribution(Action<AttributionInfo> onKnown);

    void TrackEvent(string token);

    /// <summary>Safe from any thread.</summary>
    void TrackAdRevenue(AdRevenue revenue);
}

public sealed class LocalAttribution : IAttributionAdapter
{
    public void GetAttribution(Action<AttributionInfo> onKnown) =>
        onKnown(new(StoredId.Get("zembra_local_adid"), "Organic"));

    public void TrackEvent(string token) => Journal.Write("attribution/event", new { token });

    public void TrackAdRevenue(AdRevenue revenue) => Journal.Write("attribution/ad_revenue", revenue);
}
