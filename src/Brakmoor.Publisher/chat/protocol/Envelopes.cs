using System.Text.Json;

namespace ZembraSocial.Chat.Model;

public sealed class OutgoingMessageWrapper
{
    /// <summary>New for every send; the server's answer names it as its source event.</summary>
    public string? Id { get; set; }
    public string? Type { get; set; }
    public string? Channel { get; set; }
    public object? Payload { get; set; }
}

public sealed class IncomingMessageWrapper
{
    public string? Id { get; set; }
    public string? Type { get; set; }
    public string? Channel { get; set; }

    /// <summary>Left unread until the type says what it is.</summary>
    public JsonElement? Payload { get; set; }
}

public sealed class AckPayloadWrapper
{
    public string? PayloadType { get; set; }
    public JsonElement? Payload { get; set; }
    public string? SourceEventId { get; set; }
}

public sealed class DeniedPayload
{
    public string? Reason { get; set; }
    public string? SourceEventId { get; set; }
}

public sealed class DeletedMessagePayload
{
    public string? Id { get; set; }
}

public sealed class HistoryDeliveredPayload
{
    public List<MessageContentPayload?> Messages { get; set; } = [];
    public bool HasMore { get; set; }
}
