using Brakmoor.Publisher;
using ZembraSocial.Chat.Interface;
using ZembraSocial.Chat.Model;
using ZembraSocial.Chat.Util;
using ErrorEventArgs = ZembraSocial.Chat.Model.ErrorEventArgs;

namespace ZembraSocial.Chat.Core;

/// <summary>
/// Speaks the chat protocol over one socket: frames become typed events, sends can wait for their acknowledgment, and
/// what cannot be sent waits for the next opening. It knows nothing of teams or players.
/// </summary>
public sealed partial class ChatClient : IDisposable
{
    const string Tag = "ChatClient";

    readonly IWebSocketClient _webSocketClient;
    bool _disposed;

    public ChatClient(IWebSocketClient webSocketClient)
    {
        ArgumentNullException.ThrowIfNull(webSocketClient);
        _webSocketClient = webSocketClient;
        webSocketClient.OnOpen += HandleOpen;
        webSocketClient.OnClose += HandleClose;
        webSocketClient.OnError += HandleError;
        webSocketClient.OnMessage += HandleMessage;
    }

    public event EventHandler<ConnectionStatusEventArgs>? ConnectionStatusChanged;
    public event EventHandler<ErrorEventArgs>? ErrorOccurred;
    public event EventHandler<MessageCreatedEventArgs>? MessageCreated;
    public event EventHandler<MessageUpdatedEventArgs>? MessageUpdated;
    public event EventHandler<MessageDeletedEventArgs>? MessageDeleted;
    public event EventHandler<HistoryReceivedEventArgs>? HistoryReceived;
    public event EventHandler<MessageAcknowledgedEventArgs>? MessageAcknowledged;
    public event EventHandler<RequestDeniedEventArgs>? RequestDenied;

    public WebSocketState ConnectionState => _webSocketClient.State;

    bool IsOpen => ConnectionState == WebSocketState.Open;
    bool IsOpenOrConnecting => ConnectionState is WebSocketState.Open or WebSocketState.Connecting;

    public async Task ConnectAsync(string url, string authToken)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        ArgumentException.ThrowIfNullOrEmpty(authToken);
        ZembraLog.Log(Tag, $"ConnectAsync called with URL: {Utils.WithoutQuery(url)}");
        if (IsOpen)
        {
            ZembraLog.Log(Tag, "Already connected.");
            return;
        }

        try
        {
            var headers = new Dictionary<string, string> { ["Authorization"] = $"Bearer {authToken}" };
            await _webSocketClient.ConnectAsync(url, headers);
        }
        catch (Exception exception)
        {
            Report("Connection failed: ", "Connection Failed", exception);
            RaiseStatus(false, "Connection Exception");
            throw;
        }
    }

    public async Task DisconnectAsync()
    {
        if (!IsOpenOrConnecting)
            return;

        try
        {
            await _webSocketClient.CloseAsync();
        }
        catch (Exception exception)
        {
            Report("Disconnection error - ", "Disconnection Error", exception);
            RaiseStatus(false, "Disconnection Exception");
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;

        _webSocketClient.OnOpen -= HandleOpen;
        _webSocketClient.OnClose -= HandleClose;
        _webSocketClient.OnError -= HandleError;
        _webSocketClient.OnMessage -= HandleMessage;
        if (IsOpenOrConnecting)
            _ = _webSocketClient.CloseAsync();
        (_webSocketClient as IDisposable)?.Dispose();
        _pendingMessages.Clear();
        _disposed = true;
    }

    void HandleOpen()
    {
        RaiseStatus(true, "");
        _ = ProcessPendingMessagesAsync();
    }

    void HandleClose(string reason) => RaiseStatus(false, reason);

    void HandleError(string message)
    {
        RaiseError("WebSocket Error", message);
        if (IsOpenOrConnecting)
            RaiseStatus(false, "WebSocket Error Occurred");
    }

    void Report(string logPrefix, string title, Exception exception)
    {
        ZembraLog.LogError(Tag, logPrefix + exception.Message);
        RaiseError(title, exception.Message);
    }

    void RaiseStatus(bool isConnected, string reason)
    {
        var status = new ConnectionStatusEventArgs { IsConnected = isConnected, Reason = reason };
        ChatUtils.RaiseEach(
            ConnectionStatusChanged,
            handler => handler(this, status),
            Tag,
            "Error in ConnectionStatusChanged handler: "
        );
    }

    void RaiseError(string title, string message)
    {
        var error = new ErrorEventArgs { Title = title, Message = message };
        ChatUtils.RaiseEach(ErrorOccurred, handler => handler(this, error), Tag, "Error in ErrorOccurred handler: ");
    }
}
