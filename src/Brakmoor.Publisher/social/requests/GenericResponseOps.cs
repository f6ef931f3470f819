namespace Brakmoor.Publisher.SocialClient;

/// <summary>
/// The road that every social request travels: one signed POST, run as a routine on the SDK's core. It has exactly one
/// outcome, on the main loop and in a later frame, and nothing is retried.
/// </summary>
public abstract class GenericResponseOps
{
    protected const int NoTimeout = 0;

    public static ZembraEnvironment ZembraEnvironment => Social.Instance.SocialConfig.zembraEnvironment;

    protected static SocialEndpoints Endpoints => SocialEndpoints.Current;

    public static bool IsProductionEnvironment() => ZembraEnvironment == ZembraEnvironment.Production;

    /// <summary>One JSON object with the members of the record's own type, nulls included.</summary>
    public static string PrepareBodyJson<T>(T data) => SdkJson.Write(data);

    /// <summary>Status 200 gives the data and 201 gives none; any other is an error.</summary>
    public static void HandleResponse<T>(GenericResponse<T>? response, Action<T?>? onResponse, Action<string>? onError)
    {
        if (response is null)
            onError?.Invoke("Response is null");
        else if (response.responseCode == 200)
            onResponse?.Invoke(response.data);
        else if (response.responseCode == 201)
            onResponse?.Invoke(default);
        else
            onError?.Invoke(response.errorMessage);
    }

    public static void HandleErrorResponse(HttpCall failedRequest, Action<long, string>? error)
    {
        var body = SocialUtils.GetTournamentErrorResponse(failedRequest);
        error?.Invoke(body.ErrorCode, body.Message ?? "");
    }

    /// <summary>Reports an HTTP error by the server's message alone.</summary>
    protected static Action<HttpCall> MessageTo(Action<string>? onFailed) =>
        failed => HandleErrorResponse(failed, (_, message) => onFailed?.Invoke(message));

    /// <summary>An HTTP error as one text, with the server's code and message.</summary>
    protected static string Describe(HttpCall failed)
    {
        var body = SocialUtils.GetTournamentErrorResponse(failed);
        return $"Error {body.ErrorCode}: {body.Message}";
    }

    protected static int RemoteTimeout(string key, int defaultSeconds) =>
        RemoteConfig.GetInstance().GetInt(key, defaultSeconds);

    protected static void Start(IEnumerator<Wait> request) => SocialUtils.Core.Run(request);

    /// <summary>The routine of one request. It does nothing until it is started.</summary>
    protected static IEnumerator<Wait> Post<T>(
        string url,
        BaseData data,
        int timeout,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        Action<HttpCall>? onFailedResponse
    ) =>
        new GenericNetworkManager<T>().PostWithResponseSocial(
            url,
            PrepareBodyJson(data),
            onResponse,
            onError,
            timeout,
            isPut: false,
            onFailedResponse
        );

    /// <summary>Starts a request whose result is the answer's data, also with status 201; none for an empty body.</summary>
    protected static Task<T?> PostAsync<T>(
        string url,
        BaseData data,
        int timeout,
        Func<string, Exception> error,
        Func<HttpCall, Exception> refusal
    )
    {
        var outcome = new TaskCompletionSource<T?>();
        Start(
            Post<T>(
                url,
                data,
                timeout,
                response => HandleResponse(response, _ => outcome.SetResult(response.data), Fail),
                Fail,
                failed => outcome.SetException(refusal(failed))
            )
        );
        return outcome.Task;

        void Fail(string text) => outcome.SetException(error(text));
    }

    /// <summary>A plain, unsigned GET on the proxy's root. Anything but an error counts as healthy.</summary>
    protected static IEnumerator<Wait> CheckHealth(string tag, int timeout, Action<bool> onResult)
    {
        var call = HttpCall.Get(Endpoints.HealthCheckEp, timeout);
        yield return call.Done;

        onResult(call.IsSuccess);
        if (call.IsSuccess)
            ZembraLog.Log(tag, $"Server is healthy: {call.Text}");
        else
            ZembraLog.LogError(tag, $"Server health check failed: {call.Error}");
    }
}
