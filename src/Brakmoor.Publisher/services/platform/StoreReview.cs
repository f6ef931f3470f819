namespace Brakmoor.Publisher;

public interface IStoreReview
{
    /// <param name="onResult">Learns whether the prompt was shown.</param>
    void RequestReview(Action<bool> onResult);
}

/// <summary>There is no store here, so no prompt is ever shown.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    public void RequestReview(Action<bool> onResult)
    {
        Journal.Write("store_review/request", new { });
        onResult(false);
    }
}
