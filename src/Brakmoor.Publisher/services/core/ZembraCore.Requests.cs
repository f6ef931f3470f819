/*
 * Journals requests as they are made and, when a host is set, posts them there in routines that
 * run on the core. Connect opens the queue and starts OpenSession, which begins Upload after its
 * first attempt, whatever the outcome. Enqueue feeds the queue that Upload empties, while Ask and
 * OpenSession post directly and read the parsed answer. OpenSession and StopWaitingForHost both
 * set IsReady, so the earlier one decides when it turns true.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brakmoor.Publisher;

public sealed partial class ZembraCore
{
    const string OpenPath = "/v3/open";
    const string DynamicEventsPath = "/v3/event/retrieve";
    const float OpenPatienceSeconds = 3;
    const int TimeoutSeconds = 15;

    /// <summary>
    /// Null until Connect finds a host; what is enqueued before then is journalled but not
    /// uploaded.
    /// </summary>
    RequestQueue? queue;

    /// <summary>Requests that the host has not taken yet.</summary>
    public int PendingRequests => queue?.Count ?? 0;

    /// <summary>Reports something. It is journalled now and, when there is a host, uploaded in its turn.</summary>
    internal void Enqueue(string path, BaseData request)
    {
        var body = Record(path, request);
        queue?.Add(new(path, body));
    }

    /// <summary>Asks the host something once, outside the queue. No host, or no sound answer, gives null.</summary>
    internal IEnumerator<Wait> Ask(string path, Action<JsonObject?> onAnswer)
    {
        var body = Record(path, new BaseData());
        if (Host == "")
        {
            onAnswer(null);
            yield break;
        }

        var call = Post(path, body);
        yield return call.Done;
        onAnswer(ReadAnswer(path, call));
    }

    /// <summary>
    /// Runs after StartSession, since Record stamps each body with the current session's start.
    /// </summary>
    void Connect()
    {
        if (Host == "")
        {
            Record(OpenPath, new BaseData());
            IsReady = true;
            return;
        }

        queue = new RequestQueue(Path.Combine(App.DataPath, "request_queue.jsonl"));
        Run(OpenSession());
        Run(StopWaitingForHost());
    }

    /// <summary>Keeps trying. An answer that comes after the game has started counts from the next read on.</summary>
    IEnumerator<Wait> OpenSession()
    {
        // Written once, so that retries send the same text and add no further journal entries.
        var body = Record(OpenPath, new BaseData());
        for (var failures = 0; ; failures++)
        {
            var call = Post(OpenPath, body);
            yield return call.Done;

            var answer = ReadAnswer(OpenPath, call);
            if (answer is not null)
                Apply(Configuration.Open(answer));
            IsReady = true;
            // Only the first round starts the uploader; a second one would send the same oldest
            // request twice.
            if (failures == 0)
                Run(Upload(queue!));
            if (answer is not null)
                break;

            if (failures == 0)
                Log.Warning("The publisher's server gave no session. The shipped remote values hold until it does.");
            yield return Backoff(failures);
        }

        if (OpenResponse.internal_config.dynamic_events_enabled)
            Run(Ask(DynamicEventsPath, TakeDynamicEvents));
    }

    IEnumerator<Wait> StopWaitingForHost()
    {
        yield return Wait.RealSeconds(OpenPatienceSeconds);
        IsReady = true;
    }

    /// <summary>
    /// An answer without the key leaves the present events alone; with it they are replaced, and
    /// the rest of OpenResponse stays as it is.
    /// </summary>
    void TakeDynamicEvents(JsonObject? answer)
    {
        if (answer?.ContainsKey(nameof(OpenResponse.dynamic_events)) == true)
            OpenResponse.dynamic_events = OpenResponse.FromLayers([answer]).dynamic_events;
    }

    /// <summary>One request at a time, so that they arrive in order.</summary>
    IEnumerator<Wait> Upload(RequestQueue waiting)
    {
        for (var failures = 0; ; )
        {
            while (waiting.Count == 0)
                yield return Wait.Frame;

            // The request stays on the queue during the call, so one cut short by a shutdown is
            // not lost and can be sent in the next run.
            var request = waiting.Oldest;
            var call = Post(request.Path, request.Body);
            yield return call.Done;

            if (!call.IsSuccess)
                ZembraLog.Log("UPLOAD", $"{request.Path}: {call.Result}, status {call.ResponseCode}");
            // A 404 is dropped like a success, while 429, 503 or 0 for no answer leave the request
            // first in line for another try.
            if (call.IsSuccess || IsRefusedForGood(call.ResponseCode))
            {
                waiting.Remove(request);
                failures = 0;
            }
            else
                yield return Backoff(failures++);
        }
    }

    /// <summary>The request itself is at fault. Sent again, it would hold up all that follow.</summary>
    static bool IsRefusedForGood(long status) => status is >= 400 and < 500 and not (401 or 403 or 408 or 429);

    /// <summary>
    /// Waits 1, 2, 4, 8, 16 and then 32 seconds: the shift is capped at 5, so a long run of
    /// failures cannot stretch the wait further.
    /// </summary>
    static Wait Backoff(int failures) => Wait.RealSeconds(1 << Math.Min(failures, 5));

    HttpCall Post(string path, string body) =>
        HttpCall.Signed(HttpMethod.Post, Host + path, body, gameID, gameSecret, TimeoutSeconds);

    string Record(string path, BaseData request)
    {
        request.FillBaseData(GetCurrentSession().start_time);
        var body = SdkJson.Write(request);
        Journal.WriteJson(path, body);
        return body;
    }

    static JsonObject? ReadAnswer(string path, HttpCall call)
    {
        try
        {
            if (call.IsSuccess)
                return SdkJson.ParseObject(call.Text);
            ZembraLog.Log("UPLOAD", $"{path}: {call.Result}, status {call.ResponseCode}");
        }
        catch (JsonException)
        {
            ZembraLog.Log("UPLOAD", $"{path}: the answer is not a JSON object");
        }
        return null;
    }
}
