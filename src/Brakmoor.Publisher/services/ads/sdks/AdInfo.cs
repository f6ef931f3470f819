namespace Brakmoor.Publisher;

/// <summary>A loaded ad, as the mediation SDK describes it.</summary>
/// <param name="Revenue">What one impression pays, in dollars.</param>
public sealed record AdInfo(string AdUnitId, double Revenue)
{
    public string AdFormat { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";
    public string RevenuePrecision { get; init; } = "";
    public long LatencyMillis { get; init; }

    /// <summary>What a thousand impressions pay.</summary>
    public double Ecpm => Revenue * 1000;
}

public enum AdErrorCode
{
    InvalidAdUnit = -2,
    NoFill = -3,
    DisplayFailed = -4,

    /// <summary>Another full-screen ad is on screen. The ad that was asked for stays loaded.</summary>
    AlreadyShowing = -23,
    NotReady = -24,
}

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public int MediatedNetworkErrorCode { get; init; }
    public string? LoadFailureInfo { get; init; }
    public long LatencyMillis { get; init; }
}
