/*
 * Answers each bid request after the configured latency with a price worked out from the local
 * settings, and does no more with the other calls than journal them.
 */
namespace Brakmoor.Publisher;

/// <summary>A bidder that always offers the same share of a format's usual price.</summary>
sealed class LocalHeaderBidding(LocalAdSettings settings) : Component, IHeaderBiddingSdk
{
    public void Initialize(string appId, string adNetwork) =>
        Journal.Write("header_bidding/initialize", new { appId, adNetwork });

    public void UseCustomMraidPolicy(IReadOnlyList<string> supportedVersions) =>
        Journal.Write("header_bidding/mraid_policy", new { supportedVersions });

    public void RequestBid(BidRequest request, Action<BidResponse> onSuccess, Action<AdError> onFailure)
    {
        Journal.Write("header_bidding/request", request);
        // A request that is not for video is priced as a banner; a video slot other than the
        // rewarded one gets the interstitial price.
        var market =
            !request.IsVideo ? settings.Banner
            : request.SlotId == QuillonMediationIDs.HeaderBiddingRewardedVideoSlotIdAndroid ? settings.Rewarded
            : settings.Interstitial;
        // With an eCPM of 4 and a share of 0.5 the bid is 2. If either is 0, so is the bid, and
        // the answer is NoFill.
        var bid = market.Ecpm * settings.HeaderBidShare;
        this.Later(Answer, settings.LatencySeconds);

        void Answer()
        {
            if (bid > 0)
                onSuccess(new(request.SlotId, bid));
            else
                onFailure(new(AdErrorCode.NoFill, "Nobody bid for this slot."));
        }
    }
}
