using System.Text;
using System.Text.Json;

namespace Brakmoor.Publisher;

/// <summary>The requests that wait for the host, oldest first. When it is full the oldest gives way.</summary>
sealed class RequestQueue
{
    const int Capacity = 1000;
    const double WriteIntervalSeconds = 1;

    /// <summary>Far more than a full queue: its requests are reports of a few hundred bytes each.</summary>
    const long MostFileBytes = 16 << 20;

    readonly Queue<Request> requests = [];
    readonly string file;
    Task<string?>? writing;
    double nextWriteAt;
    bool isChanged;

    public RequestQueue(string file)
    {
        this.file = file;
        try
        {
            var lines = File.Exists(file)
                ? Encoding.UTF8.GetString(Files.ReadBounded(file, MostFileBytes)).Split('\n')
                : [];
            foreach (var request in lines.Select(Parse).OfType<Request>())
                Add(request);
        }
        catch (Exception problem) when (Files.IsProblem(problem) || problem is RefusedFileException)
        {
            Log.Warning($"The unsent requests could not be read: {problem.Message}");
        }
        isChanged = false;
    }

    public int Count => requests.Count;
    public Request Oldest => requests.Peek();

    public void Add(Request request)
    {
        if (requests.Count == Capacity)
            requests.Dequeue();
        requests.Enqueue(request);
        isChanged = true;
    }

    /// <summary>Takes off the oldest request, unless it was pushed out while it was under way.</summary>
    public void Remove(Request request)
    {
        if (!ReferenceEquals(Oldest, request))
            return;

        requests.Dequeue();
        isChanged = true;
    }

    /// <summary>Keeps the file up to date, from another thread.</summary>
    public void Step()
    {
        if (writing is { IsCompleted: true })
            FinishWrite();
        if (isChanged && writing is null && Time.RealNow >= nextWriteAt)
            StartWrite();
    }

    public void Close()
    {
        FinishWrite();
        if (isChanged)
            StartWrite();
        FinishWrite();
    }

    void StartWrite()
    {
        (isChanged, nextWriteAt) = (false, Time.RealNow + WriteIntervalSeconds);
        var snapshot = requests.ToArray();
        writing = Task.Run(() => Write(snapshot));
    }

    void FinishWrite()
    {
        if (writing?.Result is { } problem)
        {
            ZembraLog.Log("UPLOAD", $"The unsent requests could not be stored: {problem}");
            isChanged = true;
        }
        writing = null;
    }

    string? Write(Request[] snapshot)
    {
        try
        {
            Files.WriteAtomically(file, string.Concat(snapshot.Select(request => SdkJson.Write(request) + "\n")));
            return null;
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            return problem.Message;
        }
    }

    static Request? Parse(string line)
    {
        try
        {
            // The path is joined to the host's address, so it must not be able to change the host.
            var request = JsonSerializer.Deserialize<Request>(line, SdkJson.Options);
            return request is { Path: ['/', ..], Body: not null } ? request : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed record Request(string Path, string Body);
}
