using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Brakmoor.Publisher.Tests.SocialClient;
using ZembraSocial.Chat.Core;
using ZembraSocial.Chat.Model;
using WebSocketState = ZembraSocial.Chat.Interface.WebSocketState;

namespace Brakmoor.Publisher.Tests.Chat;

public sealed class ConnectionTests
{
    static ChatClient Client => ZembraChat.Client!;

    [Fact]
    public void The_start_connects_once_and_says_hello_when_chat_is_switched_on()
    {
        using var rig = new Rig();
        Assert.False(rig.Await(ZembraChat.ConnectAsync()));
        rig.UntilLogged("ConnectAsync: Player social ID is empty.");
        SocialRig.SetRemote("zembra_chat_enabled", "true");

        rig.SignIn();
        rig.Until(() => !rig.Chat.Frames.IsEmpty);

        Assert.True(rig.Await(ZembraChat.ConnectAsync()));
        var hello = Assert.Single(rig.Chat.Frames);
        SocialRig.AssertJson(
            $"{{'id':'{Guid.Parse($"{hello["id"]}")}','type':'connect','channel':'player_me','payload':{{}}}}",
            hello
        );
        Assert.Equal(ZembraCore.Instance!.userId, $"{SocialServer.VerifyToken(rig.Chat.Token)?["sub"]}");
        Assert.Equal(1, rig.Chat.Handshakes);
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    public void A_failed_first_connect_takes_its_full_time_and_leaves_the_way_clear(string server)
    {
        using var rig = new Rig();
        (rig.Chat.Refuses, rig.Chat.Hangs) = (server == "refuses", server == "hangs");
        rig.SignIn();

        var connecting = ZembraChat.ConnectAsync();
        rig.Until(() => rig.Chat.Handshakes == 1);
        rig.Pass(14.9f);
        Assert.False(connecting.IsCompleted);
        rig.Pass(0.2f);

        Assert.False(rig.Await(connecting));
        Assert.Equal((WebSocketState.Closed, false), (ZembraChat.ConnectionState, ZembraChat.IsAttemptingReconnection));
        (rig.Chat.Refuses, rig.Chat.Hangs) = (false, false);
        Assert.True(rig.Await(ZembraChat.ConnectAsync()));
        Assert.Single(rig.Game.Logged, line => line.Message.Contains("Connection reported as successful"));
    }

    [Fact]
    public void A_social_id_that_is_no_header_value_is_a_failed_connect()
    {
        using var rig = new Rig();
        rig.Server.On("/player", @"{'social_id':'me\r\nX-Admin: yes'}");
        rig.SignIn();

        var connecting = ZembraChat.ConnectAsync();
        rig.UntilLogged("Connection Failed: ");
        rig.Pass(15.1f);

        Assert.Equal(
            (false, WebSocketState.Closed, 0),
            (rig.Await(connecting), ZembraChat.ConnectionState, rig.Chat.Handshakes)
        );
    }

    [Fact]
    public void After_a_drop_the_client_returns_and_delivers_its_queue_once_and_in_order()
    {
        using var rig = new Rig();
        rig.Connect();
        rig.Chat.Drop();
        rig.Until(() => ZembraChat.IsAttemptingReconnection);
        foreach (var type in (string[])["one", "two", "three"])
            Assert.Null(rig.Await(Client.SendMessageAsync("room", type, new EmptyPayload(), waitForAck: true)));

        rig.Pass(1.9f);
        Assert.Equal(WebSocketState.Closed, ZembraChat.ConnectionState);
        rig.Pass(0.2f);
        rig.Until(() => rig.Chat.Heard.Count(frame => frame == "connect player_me") == 2);
        rig.Pass(60);
        Time.Scale = 1;
        rig.Until(() => rig.Chat.Heard.Contains("three room"));
        rig.Flush();

        Assert.Equal(["one room", "two room", "three room"], rig.Chat.Heard.Where(frame => frame.EndsWith("room")));
        Assert.Equal((2, false), (rig.Chat.Handshakes, ZembraChat.IsAttemptingReconnection));
    }

    [Fact]
    public void Reconnection_waits_longer_each_time_and_gives_up_after_five_attempts()
    {
        using var rig = new Rig();
        rig.Connect();
        rig.Chat.Refuses = true;
        List<double> attempts = [];
        Log.Written += (_, line) =>
        {
            if (line.Contains("Attempting ConnectAsync"))
                attempts.Add(Math.Round(Time.Now));
        };
        rig.Chat.Drop();
        rig.Until(() => ZembraChat.IsAttemptingReconnection);

        rig.Pass(200);

        // Each refused attempt takes its 15 seconds before the next delay begins.
        Assert.Equal([2, 2 + 15 + 4, 21 + 15 + 8, 44 + 15 + 16, 75 + 15 + 30], attempts);
        Assert.Contains("Max reconnection attempts reached", rig.LogText);
        Assert.False(ZembraChat.IsAttemptingReconnection);
    }

    [Theory]
    [InlineData(WebSocketCloseStatus.EndpointUnavailable, "lost: EndpointUnavailable")]
    [InlineData((WebSocketCloseStatus)4321, "lost: 4321")]
    public void A_connection_made_the_moment_the_server_closes_the_old_one_stays_open(
        WebSocketCloseStatus status,
        string expected
    )
    {
        using var rig = new Rig();
        rig.Connect();
        Task<bool>? again = null;
        Client.ConnectionStatusChanged += (_, _) => again ??= ZembraChat.ConnectAsync();

        _ = rig.Chat.Start(socket => socket.CloseOutputAsync(status, null, default));
        rig.Until(() => again is not null);

        Assert.True(rig.Await(again!));
        rig.Pass(60);
        rig.Flush();
        Assert.Equal([expected, "open"], rig.News);
    }

    [Fact]
    public void A_requested_close_is_a_normal_one_and_is_not_undone()
    {
        using var rig = new Rig();
        rig.Connect();

        rig.Await(ZembraChat.DisconnectAsync());
        rig.Pass(60);

        Assert.Equal(
            (WebSocketCloseStatus.NormalClosure, WebSocketState.Closed),
            (rig.Chat.ClientCloseStatus, ZembraChat.ConnectionState)
        );
        Assert.Empty(rig.News);
    }

    [Fact]
    public void Large_sends_made_together_arrive_whole_and_in_order()
    {
        using var rig = new Rig();
        rig.Connect();
        var types = Enumerable.Range(0, 20).Select(number => $"send{number}").ToArray();
        var payload = new NewMessagePayload { Body = new('x', 500_000) };

        rig.Await(Task.WhenAll(types.Select(type => Client.SendMessageAsync("room", type, payload))));
        rig.Until(() => rig.Chat.Frames.Count == 1 + types.Length);

        Assert.Equal(types, rig.Chat.Frames.Skip(1).Select(frame => $"{frame["type"]}"));
    }

    [Fact]
    public void Fragments_are_joined_before_they_are_read()
    {
        using var rig = new Rig();
        rig.Connect();
        var id = new string('x', 20_000) + "É";
        var bytes = Encoding.UTF8.GetBytes(
            $$$"""{"type":"message_deleted","channel":"room","payload":{"id":"{{{id}}}"}}"""
        );
        Client.MessageDeleted += (_, e) => rig.News.Add(e.DeletionInfo!.Id!);

        // The second byte of that last letter is the one that marks a stray ping.
        var cut = Array.IndexOf(bytes, (byte)0x89);
        rig.Chat.Push([0x89, 0], WebSocketMessageType.Binary);
        rig.Chat.Push(bytes[..cut], WebSocketMessageType.Binary, isLast: false);
        rig.Chat.Push(bytes[cut..], WebSocketMessageType.Binary);
        rig.Until(() => rig.News.Count > 0);

        Assert.Equal([id], rig.News);
        Assert.DoesNotContain("non-JSON", rig.LogText);
    }

    [Fact]
    public void Unsound_frames_and_throwing_handlers_do_not_stop_the_socket()
    {
        using var rig = new Rig();
        (string Frame, string Logged)[] cases =
        [
            ("", "Received empty message"),
            (" {}", "Received non-JSON message:  {}"),
            (new('y', 51), $"Received non-JSON message: {new string('y', 47)}..."),
            ("{'type':}", "JSON Deserialization Error - "),
            ("{'channel':'room'}", "Received message with missing type"),
            ("{'type':'acked','channel':null}", "Received message with missing channel"),
            ("{'type':'Message-Created','channel':'room'}", "Received unhandled message type: Message-Created"),
            (
                "{'type':'message_updated','channel':'room','payload':{'version':[]}}",
                "Error processing message of type message_updated: "
            ),
            (
                "{'type':'MESSAGE_CREATED','channel':'room','payload':{'version':null,'new':1}}",
                "MESSAGE_CREATED: Careless"
            ),
        ];
        rig.Connect();
        Client.ErrorOccurred += (_, e) => rig.News.Add(e.Title);
        Client.MessageCreated += (_, _) => throw new InvalidOperationException("Careless");
        Client.HistoryReceived += (_, e) => rig.News.Add($"history of {e.History!.Messages.Count}");

        foreach (var (frame, _) in cases)
            rig.Chat.Push(frame);
        rig.Chat.Push("denied", "room", "null");
        rig.Chat.Push(
            "acked",
            "room",
            "{'payload_type':'History_Delivered','payload':{'messages':null,'has_more':null}}"
        );
        rig.Until(() => rig.News.Count == 2);

        Assert.Equal(["Message Parse Error", "history of 0"], rig.News);
        Assert.All(cases, expected => Assert.Contains(expected.Logged, rig.LogText));
    }

    [Fact]
    public void Every_member_of_a_message_is_read_under_its_wire_name()
    {
        const string Actor = "'social_id':'p1','player_name':'Pia','profile_picture':'p1.png'";
        const string Target = "'target_social_id':'p2','target_player_name':'Ole','target_profile_picture':'p2.png'";
        const string Message =
            "{'id':'m1','sender':'p1','sender_name':'Pia','sender_profile_picture':'p1.png','sender_status':1,"
            + "'sender_badge':2,'sender_level':3,'payload_type':'text','payload':{'text_message':'Hi',"
            + "'help_request':{'requested':5,'received':1,'senders':['p2']},"
            + "'reward':{'reward_id':'gold','max_receiver':2,'receivers':['p3']},"
            + $"'join_request':{{{Actor}}},'join_accept':{{{Actor},{Target}}},'join_reject':{{{Actor},{Target}}},"
            + $"'kick':{{{Actor},{Target}}},'member_left':{{{Actor},'team_id':'t1'}},"
            + $"'member_role_updated':{{{Actor},{Target},'team_id':'t1','old_role':1,'new_role':2}}}},"
            + "'created_at':5000000000,'updated_at':5000000001,'version':7,'deleted_at':5000000002}";
        using var rig = new Rig();
        rig.Connect();
        var quiet = new JsonSerializerOptions { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };
        Client.MessageCreated += (_, e) => rig.News.Add(JsonSerializer.Serialize(e.Message, quiet));
        Client.HistoryReceived += (_, e) => rig.News.Add($"more: {e.History!.HasMore}");

        rig.Chat.Push("message_created", "room", Message);
        rig.Chat.Push("acked", "room", "{'payload_type':'history_delivered','payload':{'has_more':true}}");
        rig.Until(() => rig.News.Count == 2);

        SocialRig.AssertJson(Message, JsonNode.Parse(rig.News[0]));
        Assert.Equal("more: True", rig.News[1]);
    }

    [Fact]
    public void A_message_that_is_too_big_closes_the_connection()
    {
        using var rig = new Rig();
        rig.Connect();

        _ = rig.Chat.Start(socket =>
            socket.SendAsync(new byte[(16 << 20) + 1], WebSocketMessageType.Binary, false, default)
        );
        rig.Until(() => rig.Chat.ClientCloseStatus is not null);

        Assert.Equal(WebSocketCloseStatus.MessageTooBig, rig.Chat.ClientCloseStatus);
        Assert.Equal(["lost: MessageTooBig"], rig.News);
    }

    sealed class Rig : ChatRig
    {
        public void Connect()
        {
            SignIn();
            Assert.True(Await(ZembraChat.ConnectAsync()));
            Until(() => !Chat.Frames.IsEmpty);
            Client.ConnectionStatusChanged += (_, e) => News.Add(e.IsConnected ? "open" : $"lost: {e.Reason}");
        }

        /// <summary>Waits until the server has heard everything sent so far.</summary>
        public void Flush()
        {
            Await(Client.SendMessageAsync("test", "flush", new EmptyPayload()));
            Until(() => Chat.Heard.Contains("flush test"));
        }
    }
}
