using System.Text.Json.Serialization;

namespace ZembraSocial.Chat.Model;

public sealed record EmptyPayload;

public sealed record NewMessagePayload
{
    [JsonPropertyName("body")]
    public string? Body { get; set; }
}

public sealed record RequestHelpPayload
{
    [JsonPropertyName("requested")]
    public int Requested { get; set; }
}

public sealed record TargetMessagePayload
{
    [JsonPropertyName("target_message_id")]
    public string? TargetMessageId { get; set; }
}

public sealed record GrantRewardPayload
{
    [JsonPropertyName("max_receiver")]
    public int MaxReceiver { get; set; }

    [JsonPropertyName("reward_id")]
    public string? RewardId { get; set; }
}

public sealed record HistoryRequestPayload
{
    [JsonPropertyName("from_message_id")]
    public string? FromMessageId { get; set; }

    [JsonPropertyName("limit")]
    public int Limit { get; set; }

    [JsonPropertyName("request_id")]
    public string? RequestId { get; set; }
}
