using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>The base of a social request's body. It is filled as it is built.</summary>
public class SocialBaseData : BaseData
{
    [JsonPropertyName("request_id")]
    public long requestId = Utils.Timestamp();

    public SocialBaseData() => FillBaseData(SocialUtils.Core.GetCurrentSession().start_time);
}

/// <summary>The error body of every social endpoint, not of tournaments alone.</summary>
public sealed class TournamentErrorResponse
{
    [JsonPropertyName("error_code")]
    public long ErrorCode { get; set; }

    [JsonPropertyName("msg")]
    public string? Message { get; set; }
}

/// <summary>The sort keys that the back end knows for lists.</summary>
public static class Filter
{
    public const string ByDate = "date";
    public const string ByName = "name";
}
