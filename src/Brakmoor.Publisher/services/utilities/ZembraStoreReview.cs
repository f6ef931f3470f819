namespace Brakmoor.Publisher;

public static class ZembraStoreReview
{
    /// <param name="onResult">Learns whether the store showed its prompt.</param>
    public static void RequestReview(Action<bool>? onResult) =>
        Platform.StoreReview.RequestReview(shown => Log.Guard(() => onResult?.Invoke(shown)));
}
