/*
 * Keeps at most one listener, tied to one social id, on that player's personal channel.
 * InitializeAsync replaces the listener when the id changes and sends the connect message that
 * joins the channel. If the chat is closed or the send fails, the connection handler tries again
 * at the next connected signal. Incoming messages are filtered by channel, and the two kinds
 * handled are passed on to TeamService.
 */
using Brakmoor.Publisher;
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Chat.Model;

namespace ZembraSocial.Chat.Core;

/// <summary>Listens on the local player's own channel, and turns a kick or an acceptance into team events.</summary>
public sealed class PersonalNotificationManager
{
    const string Tag = "PersonalNotificationManager";

    static PersonalNotificationManager? _instance;

    readonly ChatClient _client = ZembraChat.RequireClient();
    readonly string _socialId;
    readonly string _personalChannelId;
    /// <summary>
    /// True only between a successful connect message and the next disconnect, new join attempt or
    /// Dispose; while false, a connected signal starts a join.
    /// </summary>
    bool _isInitialized;
    bool _isConnecting;

    /// <summary>
    /// Subscribes before the first join, so a connection that opens later still reaches this
    /// instance. Dispose must undo both subscriptions.
    /// </summary>
    PersonalNotificationManager(string socialId)
    {
        (_socialId, _personalChannelId) = (socialId, ChatChannels.OfPlayer(socialId));
        _client.MessageCreated += HandleMessageCreated;
        ZembraChat.OnConnectionStatusChanged += HandleConnectionStatus;
        ZembraLog.Log(Tag, $"Created for user: {socialId}");
    }

    /// <summary>Makes sure that the current local player's channel is listened to.</summary>
    public static async Task InitializeAsync()
    {
        var socialId = Social.Instance.GetPlayer().socialId;
        if (string.IsNullOrEmpty(socialId))
        {
            ZembraLog.Log(Tag, "No social ID available");
            return;
        }
        // A repeated call for the same player does nothing, even if the channel is not joined yet;
        // the join is then left to HandleConnectionStatus.
        if (_instance?._socialId == socialId)
            return;

        Dispose();
        _instance = new(socialId);
        await _instance.JoinChannelAsync();
    }

    public static void Dispose()
    {
        if (_instance is not { } ending)
            return;

        ending._client.MessageCreated -= ending.HandleMessageCreated;
        // This event is static and would otherwise keep the old listener alive and rejoining the
        // former player's channel.
        ZembraChat.OnConnectionStatusChanged -= ending.HandleConnectionStatus;
        ending._isInitialized = false;
        _instance = null;
        ZembraLog.Log(Tag, "Disposed");
    }

    async Task JoinChannelAsync()
    {
        // The send is awaited, so a connected signal can arrive in the middle of it; this stops a
        // second join from overlapping.
        if (_isConnecting)
            return;

        _isInitialized = false;
        if (!ZembraChat.IsOpen)
        {
            ZembraLog.Log(Tag, "ZembraChat not connected, will retry on connection");
            return;
        }

        _isConnecting = true;
        try
        {
            await _client.SendMessageAsync(_personalChannelId, ChatChannels.Connect, new EmptyPayload());
            _isInitialized = true;
            ZembraLog.Log(Tag, $"Connected to personal channel: {_personalChannelId}");
        }
        catch (Exception exception)
        {
            // The failure is logged and not rethrown, so the flag below is still reset and a later
            // attempt can get past the guard.
            ZembraLog.LogError(Tag, $"Failed to connect: {exception.Message}");
        }
        _isConnecting = false;
    }

    void HandleConnectionStatus(bool connected)
    {
        if (!connected)
        {
            _isInitialized = false;
            ZembraLog.Log(Tag, "ZembraChat disconnected");
        }
        else if (!_isInitialized)
        {
            ZembraLog.Log(Tag, "ZembraChat reconnected, reconnecting personal channel");
            // Not awaited, as the event handler returns void; JoinChannelAsync catches a failed
            // send itself.
            _ = JoinChannelAsync();
        }
    }

    void HandleMessageCreated(object? sender, MessageCreatedEventArgs e)
    {
        if (e.ChannelId != _personalChannelId)
            return;

        // A missing message or type gives null, which matches no case and is ignored, like any
        // other kind.
        switch (e.Message?.PayloadType?.ToLowerInvariant())
        {
            case "kick":
                ZembraLog.Log(Tag, "Received kick notification");
                // The team is disposed of before the kick is announced, so the order matters to
                // whoever handles the second call.
                TeamService.TriggerDispose();
                TeamService.TriggerPlayerKicked();
                break;
            case "join_accept":
                ZembraLog.Log(Tag, "Received join_accept notification");
                TeamService.TriggerTeamJoined();
                break;
        }
    }
}
