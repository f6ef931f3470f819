namespace Brakmoor.Publisher;

public enum PublishingAdFormat
{
    Unknown,
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>The parent company's SDK, which follows each ad from its request to its revenue. Banners have no impression id.</summary>
public interface IPublishingAdapter
{
    void LogAdRequest(string adUnitId);
    void LogAdLoaded(string adUnitId, string? impressionId, string? creativeId, long latencyMs);
    void LogAdLoadDetails(
        string adUnitId,
        string? impressionId,
        string? network,
        PublishingAdFormat format,
        double revenue
    );
    void LogAdLoadFailed(string adUnitId, string errorCode, long latencyMs, string? message);
    void LogAdShowFailed(string adUnitId, string? impressionId, string errorCode, string? message);
    void LogAdClicked(string adUnitId, string? impressionId);
    void LogAdImpression(
        string adUnitId,
        string? impressionId,
        PublishingAdFormat format,
        string? network,
        string? networkPlacement,
        double revenue,
        string? precision
    );
}

public sealed class LocalPublishing : IPublishingAdapter
{
    public void LogAdRequest(string adUnitId) => Journal.Write("publishing/ad_request", new { adUnitId });

    public void LogAdLoaded(string adUnitId, string? impressionId, string? creativeId, long latencyMs) =>
        Journal.Write(
            "publishing/ad_loaded",
            new
            {
                adUnitId,
                impressionId,
                creativeId,
                latencyMs,
            }
        );

    public void LogAdLoadDetails(
        string adUnitId,
        string? impressionId,
        string? network,
        PublishingAdFormat format,
        double revenue
    ) =>
        Journal.Write(
            "publishing/ad_load_details",
            new
            {
                adUnitId,
                impressionId,
                network,
                format = $"{format}",
                revenue,
            }
        );

    public void LogAdLoadFailed(string adUnitId, string errorCode, long latencyMs, string? message) =>
        Journal.Write(
            "publishing/ad_load_failed",
            new
            {
                adUnitId,
                errorCode,
                latencyMs,
                message,
            }
        );

    public void LogAdShowFailed(string adUnitId, string? impressionId, string errorCode, string? message) =>
        Journal.Write(
            "publishing/ad_show_failed",
            new
            {
                adUnitId,
                impressionId,
                errorCode,
                message,
            }
        );

    public void LogAdClicked(string adUnitId, string? impressionId) =>
        Journal.Write("publishing/ad_clicked", new { adUnitId, impressionId });

    public void LogAdImpression(
        string adUnitId,
        string? impressionId,
        PublishingAdFormat format,
        string? network,
        string? networkPlacement,
        double revenue,
        string? precision
    ) =>
        Journal.Write(
            "publishing/ad_impression",
            new
            {
                adUnitId,
                impressionId,
                format = $"{format}",
                network,
                networkPlacement,
                revenue,
                precision,
            }
        );
}
