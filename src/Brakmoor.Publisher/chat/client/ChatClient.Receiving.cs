/*
 * Turns the raw bytes of a received frame into the client's events. HandleMessage has ReadEnvelope
 * check and parse the frame, and Dispatch then picks the event by the envelope's type and reads
 * the payload to match. Acknowledgments are split further: a history answer is raised as
 * HistoryReceived, the rest as MessageAcknowledged, which waiting sends listen to.
 */
using System.Text;
using System.Text.Json;
using Brakmoor.Publisher;
using ZembraSocial.Chat.Model;
using ZembraSocial.Chat.Util;

namespace ZembraSocial.Chat.Core;

public sealed partial class ChatClient
{
    /// <summary>
    /// The dots count towards the limit: 60 characters with a limit of 50 become the first 47 and
    /// "...". The limit must be at least 3 for a longer text.
    /// </summary>
    static string Shorten(string text, int limit) => text.Length <= limit ? text : text[..(limit - 3)] + "...";

    /// <summary>
    /// Both a missing payload and a JSON null give null, and Dispatch then raises no event.
    /// </summary>
    static T? Read<T>(JsonElement? payload)
        where T : class => payload?.Deserialize<T>(ChatJson.Settings);

    /// <summary>
    /// Lets each check log its reason and return null in one expression. A refused frame is logged
    /// but not reported to the player.
    /// </summary>
    static IncomingMessageWrapper? Refuse(string why)
    {
        ZembraLog.LogError(Tag, why);
        return null;
    }

    /// <summary>The frame's envelope, or null when it fails a check.</summary>
    static IncomingMessageWrapper? ReadEnvelope(byte[] bytes)
    {
        if (bytes.Length == 0)
            return Refuse("Received empty message");

        // The count is capped at the array's length, because BitConverter throws when asked for
        // more bytes than there are.
        var firstBytes = BitConverter.ToString(bytes, 0, Math.Min(bytes.Length, 10));
        ZembraLog.Log(Tag, $"Received message bytes (first 10): {firstBytes}");
        var text = Encoding.UTF8.GetString(bytes);
        // The test is exact, so a line break after the closing brace is enough to refuse the
        // frame. It does not prove the JSON valid; that is left to the parser.
        if (!text.StartsWith('{') || !text.EndsWith('}'))
            return Refuse($"Received non-JSON message: {Shorten(text, 50)}");

        ZembraLog.Log(Tag, $"Received: {Shorten(text, 200)}");
        // The arms are tried in order: an envelope lacking both type and channel is refused for
        // its type.
        return JsonSerializer.Deserialize<IncomingMessageWrapper>(text, ChatJson.Settings) switch
        {
            null => Refuse("Received message with invalid format"),
            { Type: null or "" } => Refuse("Received message with missing type"),
            { Channel: null or "" } => Refuse("Received message with missing channel"),
            var envelope => envelope,
        };
    }

    void HandleMessage(byte[] bytes)
    {
        try
        {
            if (ReadEnvelope(bytes) is { } envelope)
                ChatUtils.Guard(Tag, $"Error processing message of type {envelope.Type}: ", () => Dispatch(envelope));
        }
        catch (JsonException exception)
        {
            // A text such as {a} passes the brace check but fails in the parser and ends here.
            Report("JSON Deserialization Error - ", "Message Parse Error", exception);
        }
        catch (Exception exception)
        {
            Report("Error handling received message - ", "Message Handling Error", exception);
        }
    }

    void Dispatch(IncomingMessageWrapper envelope)
    {
        var (channel, payload) = (envelope.Channel, envelope.Payload);
        // Case does not matter: "ACKED" is handled as "acked".
        switch (envelope.Type?.ToLowerInvariant())
        {
            case "message_created":
                if (Read<MessageContentPayload>(payload) is { } created)
                    MessageCreated?.Invoke(this, new() { ChannelId = channel, Message = created });
                break;
            case "message_updated":
                if (Read<MessageContentPayload>(payload) is { } updated)
                    MessageUpdated?.Invoke(this, new() { ChannelId = channel, Message = updated });
                break;
            case "message_deleted":
                if (Read<DeletedMessagePayload>(payload) is { } deleted)
                    MessageDeleted?.Invoke(this, new() { ChannelId = channel, DeletionInfo = deleted });
                break;
            case "acked":
                if (Read<AckPayloadWrapper>(payload) is { } ack)
                    HandleAcknowledgment(channel, ack);
                break;
            case "denied":
                if (Read<DeniedPayload>(payload) is { } denial)
                    RequestDenied?.Invoke(this, new() { ChannelId = channel, DenialInfo = denial });
                break;
            default:
                // An unknown type is only logged, so the server can send new ones without causing
                // an error here.
                ZembraLog.Log(Tag, $"Received unhandled message type: {envelope.Type}");
                break;
        }
    }

    void HandleAcknowledgment(string? channel, AckPayloadWrapper ack)
    {
        // A history answer is kept away from MessageAcknowledged, so a send waiting for its
        // acknowledgment is not completed by it.
        if (ack.PayloadType?.ToLowerInvariant() != "history_delivered")
        {
            ChatUtils.Guard(
                Tag,
                "Error invoking MessageAcknowledged: ",
                () => MessageAcknowledged?.Invoke(this, new() { ChannelId = channel, AckInfo = ack })
            );
        }
        else if (Read<HistoryDeliveredPayload>(ack.Payload) is { } history)
        {
            // When the answer has no payload this is not reached, and the request waiting for it
            // runs into its own time limit.
            HistoryReceived?.Invoke(this, new() { ChannelId = channel, History = history });
        }
    }
}
