namespace Brakmoor.Publisher;

/// <summary>The header-bidding SDK: it prices a slot before the mediation SDK holds its auction.</summary>
public interface IHeaderBiddingSdk
{
    void Initialize(string appId, string adNetwork);
    void UseCustomMraidPolicy(IReadOnlyList<string> supportedVersions);

    /// <summary>Calls exactly one of the two callbacks, once, on a later frame.</summary>
    void RequestBid(BidRequest request, Action<BidResponse> onSuccess, Action<AdError> onFailure);
}

public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);

public sealed record BidResponse(string SlotId, double Ecpm);
