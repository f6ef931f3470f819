using System.Net;
using Brakmoor.Publisher;
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Chat.Interface;
using ZembraSocial.Chat.Model;
using ZembraSocial.Chat.Util;
using ErrorEventArgs = ZembraSocial.Chat.Model.ErrorEventArgs;

namespace ZembraSocial.Chat.Core;

/// <summary>The one chat connection of the process: it signs in, says hello and comes back after a loss.</summary>
public static partial class ZembraChat
{
    const string Tag = "ZembraChat";
    const float ConnectTimeoutSeconds = 15;

    static ChatClient? _chatClientInstance;
    static IWebSocketClient? _socketInstance;
    static bool _isInitialized;
    static bool _isConnecting;
    static bool _explicitDisconnect;
    static CancellationTokenSource? _connectionCts;

    public static event Action<bool>? OnConnectionStatusChanged;

    public static ChatClient? Client => _chatClientInstance;
    public static WebSocketState ConnectionState => Client?.ConnectionState ?? WebSocketState.Closed;
    public static bool IsInitialized => _isInitialized;

    internal static bool IsOpen => ConnectionState == WebSocketState.Open;

    /// <summary>The client, for a channel that cannot exist without one.</summary>
    internal static ChatClient RequireClient() =>
        Client ?? throw new InvalidOperationException("The chat connection has not been set up.");

    /// <summary>True when the connection is open afterwards. It never fails, and a failed connect is not retried.</summary>
    public static async Task<bool> ConnectAsync()
    {
        Info("ConnectAsync called");
        if (!IsInitialized)
        {
            Info("ConnectAsync: Not initialized, initializing now");
            InitializeWebSocket();
            if (!IsInitialized)
            {
                Error("ConnectAsync: Initialization failed");
                return false;
            }
        }

        _explicitDisconnect = false;
        if (!_isAttemptingReconnection)
            ResetReconnection();
        if (_isConnecting)
        {
            Info("ConnectAsync: Connection already in progress.");
            return false;
        }
        if (IsOpen)
        {
            Info("ConnectAsync: Already connected.");
            return true;
        }

        _isConnecting = true;
        _connectionCts?.Cancel();
        var attempt = _connectionCts = new();
        try
        {
            return PrepareAddress() is var (url, socialId) && await OpenAsync(url, socialId, attempt);
        }
        finally
        {
            _isConnecting = false;
        }
    }

    /// <summary>Closes the connection and keeps it closed until the next <see cref="ConnectAsync"/>.</summary>
    public static async Task DisconnectAsync()
    {
        var wasOpen = IsOpen;
        _explicitDisconnect = true;
        ResetReconnection();
        _connectionCts?.Cancel();
        var closing = Client?.DisconnectAsync() ?? Task.CompletedTask;
        // The socket does not report a requested close, but the channels must know to join again.
        if (wasOpen)
            RaiseStatus(false);
        await closing;
    }

    static void InitializeWebSocket()
    {
        Info("Initialize called");
        if (_isInitialized)
        {
            Info("Already initialized");
            return;
        }
        if (_isConnecting || _isAttemptingReconnection)
        {
            Info("Initialization, connection, or reconnection already in progress");
            return;
        }

        _explicitDisconnect = false;
        try
        {
            Info("Creating WebSocket client instance...");
            var socket = _socketInstance = new PlatformWebSocketClient();
            socket.OnError += message => Error($"Platform WebSocket error: {message}");

            Info("Creating ChatClient instance...");
            _chatClientInstance = new ChatClient(socket);
            _chatClientInstance.ConnectionStatusChanged += HandleChatClientConnectionStatusChanged;
            _chatClientInstance.ErrorOccurred += HandleChatClientError;
            _isInitialized = true;
            Info("Initialized successfully");
        }
        catch (Exception exception)
        {
            Error($"Initialization failed: {exception.Message}");
            CleanUp();
        }
    }

    static void CleanUp()
    {
        Info("Cleaning up resources");
        if (_chatClientInstance is { } client)
        {
            client.ConnectionStatusChanged -= HandleChatClientConnectionStatusChanged;
            client.ErrorOccurred -= HandleChatClientError;
            client.Dispose();
        }
        (_chatClientInstance, _socketInstance, _isInitialized) = (null, null, false);
    }

    static (string Url, string SocialId)? PrepareAddress()
    {
        try
        {
            if (Social.Instance.GetPlayer() is not { } player)
            {
                Error("ConnectAsync: Player not available.");
                throw new InvalidOperationException("Player not available for ConnectAsync.");
            }

            var socialId = player.socialId;
            if (string.IsNullOrEmpty(socialId))
            {
                Error("ConnectAsync: Player social ID is empty.");
                throw new InvalidOperationException("Player social ID is empty for ConnectAsync.");
            }

            var core = SocialUtils.Core;
            var token = JwtHelper.GenerateJwtToken(core.userId, core.gameID, core.gameSecret);
            var address = $"{SocialEndpoints.Current.ChatEp}/ws/es";
            Info($"Connecting to WebSocket: {address}");
            return (
                $"{address}?social_id={WebUtility.UrlEncode(socialId)}&token={WebUtility.UrlEncode(token)}",
                socialId
            );
        }
        catch (Exception exception)
        {
            Error($"ConnectAsync: Pre-connection error: {exception.Message}");
            return null;
        }
    }

    static async Task<bool> OpenAsync(string url, string socialId, CancellationTokenSource attempt)
    {
        var client = RequireClient();
        var opened = false;
        try
        {
            var connecting = ConnectInternalAsync(url, socialId, attempt.Token);
            if (!await connecting.EndsWithin(ConnectTimeoutSeconds))
            {
                Error("ConnectAsync: Connection attempt timed out.");
                attempt.Cancel();
                await client.DisconnectAsync();
                return false;
            }

            await connecting;
            opened = IsOpen;
            if (!opened)
            {
                Error($"ConnectAsync: ConnectInternalAsync completed but state is {ConnectionState}.");
                return false;
            }

            Info("ConnectAsync: Connection successful.");
            await client.SendMessageAsync(
                ChatChannels.OfPlayer(socialId),
                ChatChannels.Connect,
                new EmptyPayload(),
                cancellationToken: attempt.Token
            );
        }
        catch (OperationCanceledException) when (attempt.IsCancellationRequested)
        {
            Info("ConnectAsync: Connection attempt cancelled by system/caller.");
        }
        catch (OperationCanceledException exception)
        {
            Error($"ConnectAsync: Connection attempt cancelled: {exception.Message}");
        }
        catch (Exception exception)
        {
            Error($"ConnectAsync: Error during connection attempt: {exception.Message} - {exception.StackTrace}");
        }
        return opened;
    }

    /// <summary>A refused handshake changes no status, so then only the cancellation ends this wait.</summary>
    static async Task ConnectInternalAsync(string url, string authToken, CancellationToken cancellation)
    {
        var client = RequireClient();
        var firstStatus = new TaskCompletionSource<ConnectionStatusEventArgs>();
        client.ConnectionStatusChanged += NoteStatus;
        try
        {
            await client.ConnectAsync(url, authToken).WaitAsync(cancellation);
            var status = await firstStatus.Task.WaitAsync(cancellation);
            if (!status.IsConnected)
                throw new ConnectionException(
                    $"ConnectInternalAsync: WebSocket connection failed. Reason from ChatClient: {status.Reason}"
                );

            Info("ConnectInternalAsync: Connection reported as successful by ChatClient.");
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            Error($"ConnectInternalAsync: Exception: {exception.Message}");
            throw;
        }
        finally
        {
            client.ConnectionStatusChanged -= NoteStatus;
        }

        void NoteStatus(object? sender, ConnectionStatusEventArgs status) => firstStatus.TrySetResult(status);
    }

    static void HandleChatClientError(object? sender, ErrorEventArgs e) =>
        Error($"ChatClient Error: {e.Title} - {e.Message}. Current State: {ConnectionState}");

    static void RaiseStatus(bool connected) =>
        ChatUtils.RaiseEach(
            OnConnectionStatusChanged,
            handler => handler(connected),
            Tag,
            "Error in OnConnectionStatusChanged handler: "
        );

    static void Info(string message) => ZembraLog.Log(Tag, message);

    static void Error(string message) => ZembraLog.LogError(Tag, message);
}
