/*
 * Sends a signed request to the address it is given and turns the outcome into a callback with
 * typed data or an error. The constructor takes the game's id and secret from the running core, so
 * ZembraCore.Start must come first. PostWithResponseSocial yields until its HttpCall is done, and
 * Read parses the body of a successful one.
 */
using System.Text.Json;

namespace Brakmoor.Publisher;

public sealed class GenericResponse<T>
{
    public long responseCode;
    public string errorMessage = "";
    public bool isNetworkError;
    public bool isHttpError;

    /// <summary>None when the answer has no body.</summary>
    public T? data;
}

/// <summary>Runs one signed request of the social client, whose answer is read as a <typeparamref name="T"/>.</summary>
public sealed class GenericNetworkManager<T>
{
    const string Tag = "WEB_REQUEST";

    readonly string gameID;
    readonly string gameSecret;

    public GenericNetworkManager()
    {
        var core = ZembraCore.Instance ?? throw new InvalidOperationException("The Zembra SDK has not started.");
        (gameID, gameSecret) = (core.gameID, core.gameSecret);
    }

    /// <summary>A routine to run on the core. Exactly one of the callbacks is called, and nothing is retried.</summary>
    /// <param name="timeout">In seconds; 0 means none.</param>
    public IEnumerator<Wait> PostWithResponseSocial(
        string url,
        string? bodyJsonString,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        int timeout = 0,
        bool isPut = false,
        Action<HttpCall>? onFailedResponse = null
    )
    {
        // PUT wins even without a body. Otherwise a null body means GET, while an empty string is
        // still a POST.
        var method =
            isPut ? HttpMethod.Put
            : bodyJsonString is null ? HttpMethod.Get
            : HttpMethod.Post;
        var call = HttpCall.Signed(method, url, bodyJsonString, gameID, gameSecret, timeout);
        yield return call.Done;

        ZembraLog.Log(Tag, "URL: " + Utils.WithoutQuery(url));
        ZembraLog.Log(Tag, "BODY:" + bodyJsonString);
        ZembraLog.Log(Tag, "RES CODE:" + call.ResponseCode);
        if (onResponse is not null)
            ZembraLog.Log(Tag, "RES BODY:" + call.Text);

        // An error status such as 404 goes to onFailedResponse with the whole call, not to
        // onError, which gets the text of connection and parsing problems.
        if (call.Result == HttpCallResult.ProtocolError)
            onFailedResponse?.Invoke(call);
        else if (!call.IsSuccess)
            onError?.Invoke(call.Error);
        else if (Read(call, out var problem) is { } response)
            onResponse?.Invoke(response);
        else
            onError?.Invoke(problem);
    }

    /// <summary>
    /// Null means that the body could not be parsed, with the reason in problem. An empty body is
    /// not parsed, as the deserializer would throw on it; it gives a response with default data.
    /// </summary>
    static GenericResponse<T>? Read(HttpCall call, out string problem)
    {
        problem = "";
        try
        {
            var data = call.Text == "" ? default : JsonSerializer.Deserialize<T>(call.Text, SdkJson.Options);
            return new() { responseCode = call.ResponseCode, data = data };
        }
        catch (Exception exception)
        {
            problem = exception.Message;
            return null;
        }
    }
}
