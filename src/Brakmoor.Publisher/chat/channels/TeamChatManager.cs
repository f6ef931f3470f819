/*
 * Manages the life of a team's chat channel and keeps the current manager in _instance.
 * GetCurrentTeamChatAsync is the way in: it connects the chat, finds the player's team, and reuses
 * the manager for that team or builds one. The constructor subscribes to the client, and
 * InitializeChannelAsync then sends the channel's "connect" message and marks the channel
 * available. Connection events later withdraw that mark or start the connect again.
 * TeamService.OnDispose ends the manager, which unsubscribes and clears its state.
 */
using Brakmoor.Publisher;
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Chat.Core;
using ZembraSocial.Chat.Model;
using ZembraSocial.Team;
using ErrorEventArgs = ZembraSocial.Chat.Model.ErrorEventArgs;

namespace ZembraSocial.Chat.TeamChat;

/// <summary>
/// The chat channel of the local player's team, from joining it until the player leaves or is kicked. Whatever the
/// player should see of a failure arrives through <see cref="OnChatError"/>; only a cancellation is thrown.
/// </summary>
public sealed partial class TeamChatManager
{
    const string Tag = "TeamChatManager";

    static TeamChatManager? _instance;
    static bool _isInitializing;

    /// <summary>
    /// Taken when the manager is built, so GetCurrentTeamChatAsync connects ZembraChat before it
    /// creates one.
    /// </summary>
    readonly ChatClient _client = ZembraChat.RequireClient();
    /// <summary>
    /// Empty when no player is known; IsLeaderAmong then answers false.
    /// </summary>
    readonly string _socialId = Social.Instance.GetPlayer()?.socialId ?? "";
    readonly string _teamId;

    readonly string _channelId;

    /// <summary>The tag of this channel's log lines.</summary>
    readonly string _chatContextKey;
    /// <summary>
    /// Says that "connect" was sent on the present connection. It is cleared when the connection
    /// drops, so a reconnect joins the channel again.
    /// </summary>
    bool _isInitialized;
    bool _isInitializingChannel;
    /// <summary>
    /// Not set back once true: a disposed manager is not reused, and the next request builds
    /// another.
    /// </summary>
    bool _isDisposed;

    TeamChatManager(string teamId)
    {
        (_teamId, _channelId) = (teamId, ChatChannels.OfTeam(teamId));
        _chatContextKey = _channelId;
        ZembraLog.Log(Tag, $"Initializing team chat for team {teamId}");
        // Events can arrive from here on, before the channel is initialized. The subscriptions
        // also keep the manager alive until Dispose removes them.
        SubscribeToEvents();
    }

    public event Action<ChatMessage>? OnNewMessage;
    public event Action<ChatMessage>? OnMessageUpdate;
    public event Action<ChatMessage>? OnMessageDelete;
    public event Action<bool>? OnChatAvailableStatusChanged;

    /// <summary>A title and a message for the player.</summary>
    public event Action<string, string>? OnChatError;

    /// <summary>
    /// The channel must have been joined and the socket must be open at this moment; either can
    /// fail without the other.
    /// </summary>
    bool IsUsable => _isInitialized && ZembraChat.IsOpen;

    /// <summary>The chat of the player's team; null when there is no team or something failed.</summary>
    public static async Task<TeamChatManager?> GetCurrentTeamChatAsync()
    {
        // There is no await between leaving this loop and setting the flag, so of several callers
        // waiting on one thread only one gets through; the others look again a frame later.
        while (_isInitializing)
            await MainLoop.NextFrame();

        _isInitializing = true;
        try
        {
            if (!ZembraChat.IsInitialized)
                await ZembraChat.ConnectAsync();
            await PersonalNotificationManager.InitializeAsync();

            var teamId = await TeamManager.GetMyTeamId();
            if (string.IsNullOrEmpty(teamId))
            {
                ZembraLog.Log(Tag, "Player is not in a team");
                return null;
            }

            // Without an instance the left side is null, which differs from the non-empty teamId,
            // so this branch covers both first use and a change of team. For the same team the
            // existing manager, with its messages, is only connected again.
            if (_instance?._teamId != teamId)
                _instance = await GetTeamChatAsync(teamId);
            else if (!_instance._isInitialized)
                await _instance.InitializeChannelAsync();
            return _instance;
        }
        catch (Exception exception)
        {
            ZembraLog.LogError(Tag, $"Error in GetCurrentTeamChatAsync: {exception.Message}");
            return null;
        }
        finally
        {
            _isInitializing = false;
        }
    }

    static async Task<TeamChatManager?> GetTeamChatAsync(string teamId)
    {
        try
        {
            var manager = new TeamChatManager(teamId);
            // A failed connect does not throw here. The manager is still returned, and
            // HandleZembraChatConnectionStatus tries again when the connection comes up.
            await manager.InitializeChannelAsync();
            // Dispose can run during the connect, when _instance does not yet point to this
            // manager. Returning null keeps a disposed one from becoming current.
            return manager._isDisposed ? null : manager;
        }
        catch (Exception exception)
        {
            ZembraLog.LogError(Tag, $"Error creating team chat manager: {exception.Message}");
            throw;
        }
    }

    async Task InitializeChannelAsync()
    {
        // The second caller returns at once and does not wait for the first attempt, so the
        // channel may still be unavailable to it.
        if (_isInitializingChannel)
        {
            Info($"Channel initialization for {_channelId} already in progress.");
            return;
        }
        if (IsUsable)
        {
            Info($"Channel {_channelId} already initialized and ZembraChat is open.");
            SetAvailable(true);
            return;
        }
        // On a closed socket the client would queue "connect" and return normally, which would
        // look like a joined channel, so the state is checked first.
        if (!ZembraChat.IsOpen)
        {
            SetAvailable(false);
            OnChatError?.Invoke("Connection Error", "Chat service not connected for channel initialization.");
            Info(
                $"Cannot initialize channel {_channelId}, ZembraChat is not open. State: {ZembraChat.ConnectionState}"
            );
            return;
        }

        _isInitializingChannel = true;
        try
        {
            Info($"Attempting to send 'connect' for channel: {_channelId}.");
            // No acknowledgment is awaited: the channel counts as initialized once the message is
            // written.
            await _client.SendMessageAsync(_channelId, ChatChannels.Connect, new EmptyPayload());
            // If Dispose ran during the send, the channel stays unavailable.
            SetAvailable(!_isDisposed);
            Info($"Channel 'connect' sent successfully for {_channelId}. Marked as initialized.");
        }
        catch (Exception exception)
        {
            // The failure ends here and is not thrown, so callers can drop the task; they learn of
            // it through the events.
            SetAvailable(false);
            OnChatError?.Invoke(
                "Initialization Error",
                $"Failed to connect to chat channel {_channelId}. Reason: {exception.Message}"
            );
            ZembraLog.LogError(
                _chatContextKey,
                $"Failed to send 'connect' for channel {_channelId}: {exception.Message}"
            );
        }
        finally
        {
            _isInitializingChannel = false;
        }
    }

    /// <summary>
    /// The field is set before the event, so a listener that sends from its handler already meets
    /// the new state. The event is raised even when the value has not changed.
    /// </summary>
    void SetAvailable(bool isAvailable)
    {
        _isInitialized = isAvailable;
        OnChatAvailableStatusChanged?.Invoke(isAvailable);
    }

    void HandleZembraChatConnectionStatus(bool connected)
    {
        switch (connected, _isInitialized)
        {
            case (true, false):
                Info(
                    $"ZembraChat connected. TeamChatManager (channel: {_channelId}) is not initialized. "
                        + "Attempting to initialize channel."
                );
                _ = InitializeChannelAsync();
                break;
            case (true, true):
                SetAvailable(true);
                Info($"ZembraChat connected. TeamChatManager (channel: {_channelId}) was already initialized.");
                break;
            case (false, true):
                SetAvailable(false);
                Info($"ZembraChat disconnected. TeamChatManager (channel: {_channelId}) marked as not initialized.");
                break;
            case (false, false):
                SetAvailable(false);
                Info($"ZembraChat disconnected. TeamChatManager (channel: {_channelId}) was already not initialized.");
                break;
        }
    }

    /// <summary>
    /// This event can withdraw availability but not grant it: connected with an uninitialized
    /// channel still gives false. Granting is left to InitializeChannelAsync.
    /// </summary>
    void HandleConnectionStatusChanged(object? sender, ConnectionStatusEventArgs e) =>
        SetAvailable(e.IsConnected && _isInitialized);

    void HandleChatClientError(object? sender, ErrorEventArgs e) => OnChatError?.Invoke(e.Title, e.Message);

    void HandleRequestDenied(object? sender, RequestDeniedEventArgs e)
    {
        // The send that was denied goes on waiting for its acknowledgment, so the player may see a
        // timeout error after this one.
        if (e.ChannelId == _channelId)
            OnChatError?.Invoke("Request Denied", e.DenialInfo?.Reason ?? "");
    }

    void SubscribeToEvents()
    {
        _client.ConnectionStatusChanged += HandleConnectionStatusChanged;
        _client.ErrorOccurred += HandleChatClientError;
        _client.RequestDenied += HandleRequestDenied;
        _client.MessageCreated += HandleMessageCreated;
        _client.MessageUpdated += HandleMessageUpdated;
        _client.MessageDeleted += HandleMessageDeleted;
        ZembraChat.OnConnectionStatusChanged += HandleZembraChatConnectionStatus;
        TeamService.OnDispose += Dispose;
    }

    /// <summary>
    /// Must mirror SubscribeToEvents line for line, since a handler left behind would keep a
    /// disposed manager alive and reacting.
    /// </summary>
    void UnsubscribeFromEvents()
    {
        _client.ConnectionStatusChanged -= HandleConnectionStatusChanged;
        _client.ErrorOccurred -= HandleChatClientError;
        _client.RequestDenied -= HandleRequestDenied;
        _client.MessageCreated -= HandleMessageCreated;
        _client.MessageUpdated -= HandleMessageUpdated;
        _client.MessageDeleted -= HandleMessageDeleted;
        ZembraChat.OnConnectionStatusChanged -= HandleZembraChatConnectionStatus;
        TeamService.OnDispose -= Dispose;
    }

    void Dispose()
    {
        // By now another manager may be current, and that one must stay.
        if (_instance == this)
            _instance = null;
        UnsubscribeFromEvents();
        // No delete or availability event is raised, so listeners cannot rely on one to learn of
        // the end.
        _messages.Clear();
        _helpedMessageIds.Clear();
        _claimedMessageIds.Clear();
        (_isInitialized, _isDisposed) = (false, true);
    }

    void Info(string message) => ZembraLog.Log(_chatContextKey, message);
}
