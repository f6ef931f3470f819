using System.Text;

namespace Brakmoor.Publisher;

public enum HttpCallResult
{
    InProgress,
    Success,

    /// <summary>No answer came, or none in time.</summary>
    ConnectionError,

    /// <summary>The answer has an error status.</summary>
    ProtocolError,

    /// <summary>The answer's body could not be read.</summary>
    DataProcessingError,
}

/// <summary>One HTTP request. It runs on other threads, never throws, and is polled from the main loop.</summary>
public sealed class HttpCall
{
    const int MaxAnswerBytes = 16 << 20;

    static readonly HttpClient Client = new(
        new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5), UseCookies = false }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    volatile HttpCallResult result;

    HttpCall(Func<HttpRequestMessage> build, int timeoutSeconds) =>
        Task.Run(async () => result = await Send(build, timeoutSeconds));

    public HttpCallResult Result => result;
    public bool IsDone => result != HttpCallResult.InProgress;
    public bool IsSuccess => result == HttpCallResult.Success;

    /// <summary>For a routine to yield.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public long ResponseCode { get; private set; }
    public string Text { get; private set; } = "";

    /// <summary>Empty after a success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The answer's date header, if it has a sound one.</summary>
    public DateTimeOffset? Date { get; private set; }

    /// <summary>A plain GET with no headers. A time-out of 0 means none.</summary>
    public static HttpCall Get(string url, int timeoutSeconds) => new(() => new(HttpMethod.Get, url), timeoutSeconds);

    /// <summary>A request as the publisher's servers want it. With no body, the empty text is what is signed.</summary>
    internal static HttpCall Signed(
        HttpMethod method,
        string url,
        string? body,
        string gameId,
        string gameSecret,
        int timeoutSeconds
    ) =>
        new(
            () =>
            {
                var request = new HttpRequestMessage(method, url);
                if (body is not null)
                {
                    request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
                    request.Content.Headers.Add("Content-Type", "application/json");
                    // The servers expect this header, though the body is plain.
                    request.Content.Headers.Add("Content-Encoding", "gzip");
                }
                request.Headers.TryAddWithoutValidation("Authorization", Utils.SignString(body ?? "", gameSecret));
                request.Headers.Add("GameID", gameId);
                return request;
            },
            timeoutSeconds
        );

    async Task<HttpCallResult> Send(Func<HttpRequestMessage> build, int timeoutSeconds)
    {
        using var timeout = new CancellationTokenSource();
        try
        {
            if (timeoutSeconds > 0)
                timeout.CancelAfter(int.CreateSaturating(timeoutSeconds * 1000L));

            using var request = build();
            using var answer = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            (ResponseCode, Date) = ((long)answer.StatusCode, answer.Headers.Date);
            await answer.Content.LoadIntoBufferAsync(MaxAnswerBytes, timeout.Token);
            Text = await answer.Content.ReadAsStringAsync(timeout.Token);
            if (answer.IsSuccessStatusCode)
                return HttpCallResult.Success;

            Error = $"HTTP/{answer.Version} {ResponseCode} {answer.ReasonPhrase}";
            return HttpCallResult.ProtocolError;
        }
        catch (Exception) when (timeout.IsCancellationRequested)
        {
            Error = "Request timeout";
            return HttpCallResult.ConnectionError;
        }
        catch (Exception problem)
        {
            Error = problem.Message;
            return ResponseCode == 0 ? HttpCallResult.ConnectionError : HttpCallResult.DataProcessingError;
        }
    }
}
