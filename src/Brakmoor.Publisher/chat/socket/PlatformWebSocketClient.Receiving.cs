using System.Net.WebSockets;
using Brakmoor.Publisher;
using ZembraSocial.Chat.Util;
using WebSocketState = ZembraSocial.Chat.Interface.WebSocketState;

namespace ZembraSocial.Chat.Core;

public sealed partial class PlatformWebSocketClient
{
    const int ReceiveBufferSize = 8192;
    const int MaxMessageBytes = 16 << 20;
    const int MaxReadsPerFrame = 256;
    const byte PingOpcode = 0x89;

    async Task ReceiveLoopAsync(ClientWebSocket socket, CancellationToken cancellation)
    {
        var (reason, status) = ("Receive loop ended", WebSocketCloseStatus.NormalClosure);
        try
        {
            (reason, status) = await ReceiveMessagesAsync(socket, cancellation) ?? (reason, status);
        }
        catch (Exception) when (!IsLive(socket))
        {
            ZembraLog.Log(Tag, "Receive operation cancelled");
        }
        catch (WebSocketException exception)
        {
            reason = $"WebSocket error: {exception.Message}";
            ZembraLog.Log(Tag, reason);
        }
        catch (Exception exception)
            when (exception is IOException or OperationCanceledException or InvalidOperationException)
        {
            reason = $"Error: {exception.Message}";
            ZembraLog.LogError(Tag, $"Error during receive: {exception.Message}");
        }
        catch (Exception exception)
        {
            Report($"Error in receive loop: {exception.Message}", $"Receive Error: {exception.Message}");
        }

        await HandleCloseAsync(socket, reason, status);
    }

    /// <summary>Delivers messages until the peer gives a reason to close; null when this side ended it.</summary>
    async Task<(string Reason, WebSocketCloseStatus Status)?> ReceiveMessagesAsync(
        ClientWebSocket socket,
        CancellationToken cancellation
    )
    {
        var fragment = new byte[ReceiveBufferSize];
        List<byte> messageBuffer = [];
        var startsMessage = true;
        for (var reads = 0L; IsLive(socket); reads++)
        {
            // Data that has already arrived is read without a pause, so a flood could hold the frame for ever.
            if (reads % MaxReadsPerFrame == 0)
                await Task.Yield();

            var read = await socket.ReceiveAsync(fragment, cancellation);
            if (!IsLive(socket))
                break;

            if (read.MessageType == WebSocketMessageType.Close)
            {
                var name = read.CloseStatus is null or WebSocketCloseStatus.Empty ? null : read.CloseStatus.ToString();
                ZembraLog.Log(Tag, $"Received close frame: {name}");
                return (name ?? "Connection closed by server", WebSocketCloseStatus.NormalClosure);
            }

            var isPing =
                startsMessage
                && read is { MessageType: WebSocketMessageType.Binary, Count: > 0 }
                && fragment[0] == PingOpcode;
            startsMessage = read.EndOfMessage;
            if (isPing)
            {
                ZembraLog.Log(Tag, "Received ping frame (unexpected)");
                continue;
            }

            if (messageBuffer.Count + read.Count > MaxMessageBytes)
                return (nameof(WebSocketCloseStatus.MessageTooBig), WebSocketCloseStatus.MessageTooBig);

            messageBuffer.AddRange(fragment.AsSpan(0, read.Count));
            if (!read.EndOfMessage)
                continue;

            var message = messageBuffer.ToArray();
            messageBuffer.Clear();
            ChatUtils.RaiseEach(OnMessage, handler => handler(message), Tag, "Error in OnMessage handler: ");
        }
        return null;
    }

    bool IsLive(ClientWebSocket socket) => socket == _webSocket && State == WebSocketState.Open;

    async Task HandleCloseAsync(ClientWebSocket socket, string reason, WebSocketCloseStatus status)
    {
        if (socket != _webSocket || !TryMove(WebSocketState.Closed, from: [WebSocketState.Open]))
            return;

        ZembraLog.Log(Tag, $"Handling connection close: {reason}");
        // Begun before the news goes out: a handler may reconnect at once, which releases this socket.
        var goodbye = SayGoodbyeAsync(socket, status);
        ChatUtils.RaiseEach(OnClose, handler => handler(reason), Tag, "Error in OnClose handler: ");
        try
        {
            await goodbye;
        }
        catch (Exception exception)
        {
            ZembraLog.Log(Tag, $"Non-critical error closing WebSocket: {exception.Message}");
        }
    }
}
