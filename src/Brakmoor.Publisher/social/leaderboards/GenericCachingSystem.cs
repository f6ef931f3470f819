namespace Brakmoor.Publisher.SocialClient;

/// <summary>Starts one request, and later calls one of the two callbacks.</summary>
public delegate void DataRequest<T>(Action<T> onSuccess, Action<string> onError);

/// <summary>Serves a value while it is young enough, and merges the readers that arrive during a fetch into one request.</summary>
public class GenericCachingSystem<T>(DataRequest<T>? dataRequestAction, int cachingIntervalSeconds)
    where T : class
{
    readonly List<Action<T>?> waitingResponses = [];
    T? cachedData;
    DateTimeOffset lastCachingDateTime;
    bool requestInProgress;

    public GenericCachingSystem(DataRequest<T>? dataRequestAction, int cachingIntervalSeconds, T initialValue)
        : this(dataRequestAction, cachingIntervalSeconds) => Keep(initialValue);

    /// <summary>A cached value is handed out before this returns.</summary>
    /// <param name="onError">Only the reader that started a fetch hears of its failure. All wait on for the next one.</param>
    public void GetData(Action<T>? response, Action<string>? onError)
    {
        var age = Time.Clock.GetUtcNow() - lastCachingDateTime;
        if (cachedData is not null && age.TotalSeconds <= cachingIntervalSeconds)
        {
            response?.Invoke(cachedData);
            return;
        }

        waitingResponses.Add(response);
        if (requestInProgress)
            return;

        requestInProgress = true;
        dataRequestAction?.Invoke(
            Answer,
            error =>
            {
                requestInProgress = false;
                onError?.Invoke(error);
            }
        );
    }

    /// <summary>Forgets the value, and the waiting readers without calling them.</summary>
    public void ClearCache()
    {
        (cachedData, lastCachingDateTime, requestInProgress) = (null, DateTimeOffset.MinValue, false);
        waitingResponses.Clear();
    }

    void Keep(T value) => (cachedData, lastCachingDateTime) = (value, Time.Clock.GetUtcNow());

    void Answer(T value)
    {
        // Everything is settled before the first reader runs, since it may well come straight back.
        var readers = waitingResponses.ToArray();
        ClearCache();
        Keep(value);
        foreach (var reader in readers)
            Log.Guard(() => reader?.Invoke(value));
    }
}

public sealed class LeaderboardContainerCache : GenericCachingSystem<LeaderboardContainer>
{
    LeaderboardContainerCache(DataRequest<LeaderboardContainer> dataRequestAction, int cachingIntervalSeconds)
        : base(dataRequestAction, cachingIntervalSeconds) { }

    public static LeaderboardContainerCache CreateInstance(
        DataRequest<LeaderboardContainer> dataRequestAction,
        int cachingIntervalSeconds
    ) => new(dataRequestAction, cachingIntervalSeconds);
}
