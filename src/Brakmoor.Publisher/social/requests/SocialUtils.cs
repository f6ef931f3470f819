using System.Text.Json;

namespace Brakmoor.Publisher.SocialClient;

public static class SocialUtils
{
    /// <summary>The SDK's core, which signs the requests and hosts their routines.</summary>
    internal static ZembraCore Core =>
        ZembraCore.Instance ?? throw new InvalidOperationException("Start the Zembra SDK before the social client.");

    /// <summary>The error body of a refused request, or a stand-in that says why there is none.</summary>
    public static TournamentErrorResponse GetTournamentErrorResponse(HttpCall failedRequest)
    {
        try
        {
            var text = failedRequest.Text;
            var body = string.IsNullOrWhiteSpace(text)
                ? null
                : JsonSerializer.Deserialize<TournamentErrorResponse>(text, SdkJson.Options);
            return body ?? new() { Message = "Error code is null" };
        }
        catch (JsonException exception)
        {
            return new() { ErrorCode = -1, Message = $"Error parsing response, error: {exception.Message}" };
        }
    }

    /// <summary>A list as it came over the wire, made safe to walk: a null list is empty, and null entries are gone.</summary>
    internal static List<T> Present<T>(IEnumerable<T?>? items)
        where T : class => [.. items?.OfType<T>() ?? []];

    /// <summary>Starts a request. A failure before it is under way is logged and passed on; a later one is not logged.</summary>
    internal static T LogFailedStart<T>(string tag, string logPrefix, Func<T> start)
        where T : Task
    {
        try
        {
            return start();
        }
        catch (Exception exception)
        {
            ZembraLog.LogError(tag, logPrefix + exception.Message);
            throw;
        }
    }
}
