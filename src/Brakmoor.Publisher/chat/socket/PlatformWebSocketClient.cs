using System.Net.WebSockets;
using System.Text;
using Brakmoor.Publisher;
using ZembraSocial.Chat.Interface;
using ZembraSocial.Chat.Util;
using PlatformState = System.Net.WebSockets.WebSocketState;
using WebSocketState = ZembraSocial.Chat.Interface.WebSocketState;

namespace ZembraSocial.Chat.Core;

/// <summary>
/// The chat's socket on the framework's client. Each connection has a platform socket of its own, and work that
/// outlives its connection leaves the next one alone.
/// </summary>
public sealed partial class PlatformWebSocketClient : IWebSocketClient, IDisposable
{
    const string Tag = "PlatformWebSocketClient";
    const int PlatformBufferSize = 65536;
    const float CloseHandshakeSeconds = 5;

    readonly Lock _stateLock = new();
    WebSocketState _state = WebSocketState.Closed;
    ClientWebSocket? _webSocket = new();
    CancellationTokenSource? _receiveCts;
    Task _lastSend = Task.CompletedTask;

    public event Action? OnOpen;
    public event Action<string>? OnClose;
    public event Action<string>? OnError;
    public event Action<byte[]>? OnMessage;

    public WebSocketState State
    {
        get
        {
            lock (_stateLock)
                return _state;
        }
        private set
        {
            lock (_stateLock)
                _state = value;
        }
    }

    public async Task ConnectAsync(string url, IReadOnlyDictionary<string, string>? headers)
    {
        var address = Utils.WithoutQuery(url);
        ZembraLog.Log(Tag, $"ConnectAsync called with URL: {address}");
        if (!TryMove(WebSocketState.Connecting, from: [WebSocketState.Closed, WebSocketState.Closing]))
            return;

        ChatUtils.Guard(Tag, "Non-critical error disposing old WebSocket: ", Release);
        var socket = _webSocket = new ClientWebSocket();
        try
        {
            socket.Options.SetBuffer(PlatformBufferSize, PlatformBufferSize);
            foreach (var (name, value) in headers?.AsEnumerable() ?? [])
                socket.Options.SetRequestHeader(name, value);
            await socket.ConnectAsync(new Uri(url), CancellationToken.None);
        }
        catch (Exception exception)
        {
            // A handshake that the caller gave up on fails too, but that is no news.
            if (socket != _webSocket || !TryMove(WebSocketState.Closed, from: [WebSocketState.Connecting]))
                return;

            var query = url[address.Length..];
            var problem = query == "" ? exception.Message : exception.Message.Replace(query, "");
            Report($"Connection failed: {problem}", $"Connection Failed: {problem}");
            return;
        }

        if (socket != _webSocket || !TryMove(WebSocketState.Open, from: [WebSocketState.Connecting]))
            return;

        var receiving = (_receiveCts = new()).Token;
        ChatUtils.RaiseEach(OnOpen, handler => handler(), Tag, "Error in OnOpen handler: ");
        _ = ReceiveLoopAsync(socket, receiving);
    }

    public async Task SendTextAsync(string data)
    {
        if (_webSocket is not { State: PlatformState.Open } socket)
            throw new InvalidOperationException(
                $"WebSocket is not open. State: {_webSocket?.State.ToString() ?? "null"}"
            );

        // The platform socket takes one send at a time, so each waits for the one before.
        var (previous, turn) = (_lastSend, new TaskCompletionSource());
        _lastSend = turn.Task;
        try
        {
            await previous;
            await socket.SendAsync(
                Encoding.UTF8.GetBytes(data),
                WebSocketMessageType.Text,
                true,
                CancellationToken.None
            );
        }
        catch (Exception exception) when (socket == _webSocket)
        {
            Report($"Send error: {exception.Message}", $"Send Error: {exception.Message}");
            throw;
        }
        finally
        {
            turn.SetResult();
        }
    }

    public async Task CloseAsync()
    {
        if (_webSocket is not { State: not PlatformState.Closed } socket)
        {
            State = WebSocketState.Closed;
            return;
        }
        if (!TryMove(WebSocketState.Closing, from: [WebSocketState.Connecting, WebSocketState.Open]))
            return;

        ZembraLog.Log(Tag, "Closing WebSocket...");
        try
        {
            // Cancelling the receive aborts the connection, so the close frame has to go first.
            await SayGoodbyeAsync(socket, WebSocketCloseStatus.NormalClosure);
        }
        catch (Exception exception)
        {
            Report($"Close error: {exception.Message}", $"Close Error: {exception.Message}");
        }

        if (_webSocket is null || _webSocket == socket)
        {
            State = WebSocketState.Closed;
            Release();
        }
        ZembraLog.Log(Tag, "CloseAsync finished");
    }

    public void Dispose()
    {
        ZembraLog.Log(Tag, "Dispose called");
        ChatUtils.Guard(Tag, "Error in Dispose: ", Release);
    }

    /// <summary>The closing handshake. A peer that never answers it is cut off.</summary>
    static async Task SayGoodbyeAsync(ClientWebSocket socket, WebSocketCloseStatus status)
    {
        if (socket.State is not (PlatformState.Open or PlatformState.CloseReceived))
            return;

        var closing = socket.CloseAsync(status, "Client closed connection", CancellationToken.None);
        if (await closing.EndsWithin(CloseHandshakeSeconds))
            await closing;
        else
            socket.Abort();
    }

    bool TryMove(WebSocketState next, ReadOnlySpan<WebSocketState> from)
    {
        lock (_stateLock)
        {
            if (!from.Contains(_state))
                return false;

            _state = next;
            return true;
        }
    }

    void Release()
    {
        var (socket, receiving) = (_webSocket, _receiveCts);
        (_webSocket, _receiveCts, _lastSend) = (null, null, Task.CompletedTask);
        receiving?.Cancel();
        receiving?.Dispose();
        socket?.Dispose();
    }

    void Report(string logLine, string error)
    {
        ZembraLog.LogError(Tag, logLine);
        ChatUtils.RaiseEach(OnError, handler => handler(error), Tag, "Error in OnError handler: ");
    }
}
