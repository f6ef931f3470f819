using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZembraSocial.Chat.Model;

public sealed class OutgoingMessageWrapper
{
    /// <summary>New for every send; the server's answer names it as its source event.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("type")]
    public string? Type { get; set; }

    [JsonPropertyName("channel")]
    public string? Channel { get; set; }

    [JsonPropertyName("payload")]
    public object? Payload { get; set; }
}

public sealed class IncomingMessageWrapper
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("type")]
    public string? Type { get; set; }

    [JsonPropertyName("channel")]
    public string? Channel { get; set; }

    /// <summary>Left unread until the type says what it is.</summary>
    [JsonPropertyName("payload")]
    public JsonElement? Payload { get; set; }
}

public sealed class AckPayloadWrapper
{
    [JsonPropertyName("payload_type")]
    public string? PayloadType { get; set; }

    [JsonPropertyName("payload")]
    public JsonElement? Payload { get; set; }

    [JsonPropertyName("source_event_id")]
    public string? SourceEventId { get; set; }
}

public sealed class DeniedPayload
{
    [JsonPropertyName("reason")]
    public string? Reason { get; set; }

    [JsonPropertyName("source_event_id")]
    public string? SourceEventId { get; set; }
}

public sealed class DeletedMessagePayload
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }
}

public sealed class HistoryDeliveredPayload
{
    [JsonPropertyName("messages")]
    public List<MessageContentPayload?> Messages { get; set; } = [];

    [JsonPropertyName("has_more")]
    public bool HasMore { get; set; }
}
