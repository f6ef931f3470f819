/*
 * Sends messages to the server and keeps those that cannot be written for later. SendMessageAsync
 * passes a message to SendNowAsync while the socket is open and otherwise puts it into
 * _pendingMessages. SendNowAsync gives it an id, writes it and, if asked, waits for the
 * acknowledgment that names this id. ProcessPendingMessagesAsync empties the queue from the head,
 * with SettleAsync retrying each entry through the same SendNowAsync.
 */
using System.Text.Json;
using Brakmoor.Publisher;
using ZembraSocial.Chat.Interface;
using ZembraSocial.Chat.Model;
using ZembraSocial.Chat.Util;

namespace ZembraSocial.Chat.Core;

public sealed partial class ChatClient
{
    const float AckTimeoutSeconds = 10;
    const float DrainPauseSeconds = 0.05f;
    /// <summary>
    /// The text logged in SettleAsync repeats this number.
    /// </summary>
    const int DrainAttempts = 3;
    /// <summary>
    /// Only a mark for logging, first passed by the 51st entry; nothing is refused or dropped for
    /// it.
    /// </summary>
    const int LargeQueue = 50;

    readonly Queue<Outgoing> _pendingMessages = [];
    bool _processingPendingMessages;

    /// <summary>Sends a message, or queues it for the next opening when it cannot be written.</summary>
    /// <returns>The acknowledgment when one was waited for; null otherwise, and for a queued message.</returns>
    /// <exception cref="TimeoutException">No acknowledgment came. A denial does not end the wait.</exception>
    public async Task<AckPayloadWrapper?> SendMessageAsync(
        string channelId,
        string messageType,
        object payload,
        bool waitForAck = false,
        CancellationToken cancellationToken = default
    )
    {
        // Bad arguments throw before anything is sent or queued.
        ArgumentException.ThrowIfNullOrEmpty(channelId);
        ArgumentException.ThrowIfNullOrEmpty(messageType);
        ArgumentNullException.ThrowIfNull(payload);

        var message = new Outgoing(channelId, messageType, payload);
        if (IsOpen)
            return await SendNowAsync(message, waitForAck, queueOnFailure: true, cancellationToken);

        // The queue keeps neither the wish for an acknowledgment nor the token, so cancelling
        // later does not withdraw the message.
        _pendingMessages.Enqueue(message);
        ZembraLog.Log(Tag, $"WebSocket not open, message queued: {messageType} to {channelId}");
        if (_pendingMessages.Count > LargeQueue)
            ZembraLog.Log(Tag, $"Pending messages queue is large: {_pendingMessages.Count} messages");
        // In other states that are not open, the message is queued without telling the player.
        if (ConnectionState == WebSocketState.Closed)
            RaiseError("Send Error", "Not connected to the server. Message queued for delivery after reconnection.");
        return null;
    }

    async Task<AckPayloadWrapper?> SendNowAsync(
        Outgoing message,
        bool waitForAck,
        bool queueOnFailure,
        CancellationToken cancellation
    )
    {
        // Each attempt gets its own id, so a late acknowledgment of an earlier one does not match.
        var id = Guid.NewGuid().ToString();
        // Done outside the try block, so a payload that cannot be serialized is not put into the
        // queue by the handler below.
        var text = Serialize(message, id);
        ZembraLog.Log(Tag, $"Sending {message.Type} to {message.Channel} with ID: {id}");

        var acknowledged = new TaskCompletionSource<AckPayloadWrapper>();
        // Subscribed before the write, so that a quick acknowledgment is not missed.
        if (waitForAck)
            MessageAcknowledged += MatchAck;
        try
        {
            await _webSocketClient.SendTextAsync(text);
            return waitForAck ? await WaitForAckAsync(acknowledged.Task, id, cancellation) : null;
        }
        catch (TimeoutException)
        {
            // When the acknowledgment is late the text has already been written, so the message is
            // not queued: a second copy could reach the server.
            ZembraLog.LogError(Tag, $"Timeout waiting for acknowledgment for message ID: {id}");
            throw;
        }
        catch (Exception exception)
        {
            Report("Failed to send message - ", "Send Error", exception);
            // An aborted socket fails its send with a cancellation too, but only the caller's means "do not send".
            if (queueOnFailure && !(exception is OperationCanceledException && cancellation.IsCancellationRequested))
                _pendingMessages.Enqueue(message);
            // The caller sees the failure even when the message was queued. Sending it again from
            // there could deliver it twice.
            throw;
        }
        finally
        {
            // Removing a handler that was not added does nothing, so this also suits sends without
            // an acknowledgment.
            MessageAcknowledged -= MatchAck;
        }

        void MatchAck(object? sender, MessageAcknowledgedEventArgs e) =>
            ChatUtils.Guard(
                Tag,
                "Error in ack handler: ",
                () =>
                {
                    ZembraLog.Log(
                        Tag,
                        $"Received ack for channel {e.ChannelId}, client message ID: {e.AckInfo?.SourceEventId}, message ID: {id}"
                    );
                    // Every waiting send hears every acknowledgment and picks its own by channel
                    // and id. TrySetResult ignores a repeated one.
                    if (e.ChannelId == message.Channel && e.AckInfo?.SourceEventId == id)
                        acknowledged.TrySetResult(e.AckInfo);
                }
            );
    }

    string Serialize(Outgoing message, string id)
    {
        var envelope = new OutgoingMessageWrapper
        {
            Id = id,
            Type = message.Type,
            Channel = message.Channel,
            Payload = message.Payload,
        };
        try
        {
            return JsonSerializer.Serialize(envelope, ChatJson.Settings);
        }
        catch (Exception exception)
        {
            Report("JSON Serialization Error - ", "Serialization Error", exception);
            throw;
        }
    }

    static async Task<AckPayloadWrapper> WaitForAckAsync(
        Task<AckPayloadWrapper> ack,
        string id,
        CancellationToken cancellation
    )
    {
        // The time limit becomes a TimeoutException and not a cancellation, which lets
        // SendNowAsync tell the two apart when it decides on queueing.
        if (!await ack.EndsWithin(AckTimeoutSeconds, cancellation))
        {
            ZembraLog.LogError(Tag, $"Acknowledgment timed out for message ID: {id}");
            throw new TimeoutException("Server acknowledgment timed out");
        }

        ZembraLog.Log(Tag, $"Successfully received ack for message ID: {id}");
        return await ack;
    }

    /// <summary>An entry stays at the head until it is sent or given up, so a lost connection keeps the order.</summary>
    async Task ProcessPendingMessagesAsync()
    {
        // Two loops at once would both peek at the same head and send it twice.
        if (_processingPendingMessages)
            return;

        _processingPendingMessages = true;
        try
        {
            // When SettleAsync returns false the loop ends with the message still at the head,
            // ready for the next run.
            while (_pendingMessages.TryPeek(out var message) && await SettleAsync(message))
            {
                // New messages join at the tail, so the head is still the one just settled.
                _pendingMessages.TryDequeue(out _);
                await MainLoop.Delay(DrainPauseSeconds);
            }
        }
        finally
        {
            _processingPendingMessages = false;
        }
    }

    /// <summary>Sends a queued message or gives it up. False when the socket is down and it has to wait.</summary>
    async Task<bool> SettleAsync(Outgoing message)
    {
        for (var attempt = 1; attempt <= DrainAttempts; attempt++)
        {
            // Tested before each attempt, since the connection may drop during the pause. The
            // count is not kept: the next run starts again at 1.
            if (!IsOpen)
                return false;

            ZembraLog.Log(Tag, $"Attempt {attempt}: Sending queued message: {message.Type} to {message.Channel}");
            try
            {
                // The message is still at the head of the queue, so queueing it on failure would
                // duplicate it. Its sender has already been given null, so no acknowledgment is
                // awaited.
                await SendNowAsync(message, waitForAck: false, queueOnFailure: false, CancellationToken.None);
                return true;
            }
            catch (Exception exception)
            {
                ZembraLog.LogError(Tag, $"Retry {attempt} failed: {exception.Message}");
                // The pause doubles: 2, 4 and 8 seconds. The last one also runs, so a message is
                // given up after at least 14 seconds.
                await MainLoop.Delay(1 << attempt);
            }
        }

        ZembraLog.LogError(Tag, $"Message dropped after 3 retries: {message.Type}");
        RaiseError("Send Error", "Failed to send message after multiple retries.");
        // Giving up counts as settled, so the loop removes the message and goes on; false would
        // leave it blocking those behind it.
        return true;
    }

    /// <summary>
    /// Kept unserialized, because the text contains the id and each attempt makes a new one.
    /// </summary>
    sealed record Outgoing(string Channel, string Type, object Payload);
}
