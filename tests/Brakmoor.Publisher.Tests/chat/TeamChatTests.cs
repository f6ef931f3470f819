using System.Text.Json.Nodes;
using Brakmoor.Publisher.Tests.SocialClient;
using ZembraSocial.Chat.Core;
using ZembraSocial.Chat.Model;
using ZembraSocial.Chat.TeamChat;
using ZembraSocial.Team;

namespace Brakmoor.Publisher.Tests.Chat;

public sealed class TeamChatTests
{
    const string Channel = "team_t1";
    const string Pending = "/team/join_requests";

    [Fact]
    public void A_member_reads_writes_helps_and_claims()
    {
        using var rig = new Rig();
        const string Help = "{'help_request':{'requested':5,'received':1,'senders':null}}";
        Assert.Equal(["connect player_me", "connect player_me", $"connect {Channel}"], rig.Chat.Heard);

        var history = rig.LoadHistory(
            Message("m1", "TEXT", "{'text_message':'Hi'}", sender: "system-admin"),
            Message("m2", "help_request", Help),
            Message("m3", "join_request", "{'join_request':{}}"),
            Message("m4", "poll", "{}"),
            "null"
        );
        Assert.Equal(
            ["m1 system-admin", "m2 Unknown"],
            history.Select(message => $"{message.ID} {message.Sender?.name}")
        );
        Assert.Empty(rig.Server.BodiesAt(Pending));

        rig.Send(() => rig.Team.SendTextMessageAsync(" Héllo "), "new_message", "{'body':' Héllo '}");
        rig.Send(() => rig.Team.RequestHelpAsync(3), "request_help", "{'requested':3}");
        rig.Send(() => rig.Team.SendHelpAsync("m2"), "send_help", "{'target_message_id':'m2'}");
        rig.Send(() => rig.Team.GrantRewardAsync(2, null), "grant_reward", "{'max_receiver':2}");
        rig.Send(() => rig.Team.ClaimRewardAsync("m5"), "claim_reward", "{'target_message_id':'m5'}");
        rig.Create(Message("m1", "text", "{'text_message':'Known already'}"));
        rig.Create(Message("m9", "text", "{'text_message':'Elsewhere'}"), "team_t2");
        rig.Create(Message("m5", "reward", "{'reward':{'reward_id':'gold','max_receiver':2,'receivers':['me']}}"));
        rig.Chat.Push("message_updated", Channel, Message("m2", "help_request", Help));
        rig.Chat.Push("message_deleted", Channel, "{'id':'m1'}");

        rig.Expect("updated m2", "new m5", "updated m2", "deleted m1");
        Assert.True(
            rig.Latest["m2"]
                is HelpMessage { IsHelpedByMe: true, Max: 5, Received: 1, Senders: [], CreatedAt: 5_000_000_000 }
        );
        Assert.True(
            rig.Latest["m5"]
                is RewardMessage { IsClaimedByMe: true, RewardId: "gold", MaxReceiver: 2, Receivers: ["me"] }
        );
    }

    [Fact]
    public void A_leader_sees_a_join_request_come_and_go()
    {
        using var rig = new Rig();
        TeamManager.OnMemberJoined += joined => rig.News.Add($"joined {joined.TargetPlayerName}");
        rig.SetRole(3);
        rig.Server.On(Pending, "[{'social_id':'p2','player_info':{'player_name':'Pia'}}]");
        rig.Create(Message("m1", "join_request", "{'join_request':{'social_id':'p2'}}"));
        rig.Expect("new request of Pia");

        Assert.Same(rig.Latest["request of Pia"], Assert.Single(rig.LoadHistory()));

        rig.Server.On(Pending, "", 500);
        rig.Create(Message("m2", "join_reject", "{'join_reject':{'target_social_id':'p3'}}"));
        rig.UntilLogged("Error refreshing join requests");
        rig.Expect("new m2");

        rig.Server.On(Pending, "[]");
        rig.Create(
            Message("m3", "join_accept", "{'join_accept':{'target_social_id':'p2','target_player_name':'Pia'}}")
        );
        rig.Expect("new m3", "joined Pia", "deleted request of Pia");
    }

    [Fact]
    public void News_of_other_members_reaches_the_game()
    {
        using var rig = new Rig();
        TeamManager.OnMemberJoined += _ => rig.News.Add("joined");
        TeamManager.OnMemberLeft += left => rig.News.Add($"{left.PlayerName} left {left.TeamId}");
        TeamManager.OnMemberRoleUpdated += change =>
            rig.News.Add($"{change.TargetSocialId} {change.OldRole} to {change.NewRole}");
        TeamManager.OnTeamJoined += () => rig.News.Add("accepted");

        rig.Create(Message("m1", "join_accept", "{'join_accept':{'target_social_id':'me'}}"));
        rig.Create(Message("m2", "member_left", "{'member_left':{'player_name':'Pia','team_id':'t1'}}"));
        rig.Create(
            Message(
                "m3",
                "member_role_updated",
                "{'member_role_updated':{'target_social_id':'p3','old_role':1,'new_role':2}}"
            )
        );
        rig.Create(Message("m4", "join_accept", "{}"), "player_me");

        rig.Expect("new m1", "new m2", "Pia left t1", "new m3", "p3 1 to 2", "accepted");
    }

    [Fact]
    public void A_kick_ends_the_channel()
    {
        using var rig = new Rig();
        TeamManager.OnPlayerKicked += () => rig.News.Add("kicked");
        rig.Server.On("/player", SocialRig.Me);

        rig.Create(Message("m1", "KICK", "{}"), "player_me");
        rig.Create(Message("m2", "text", "{'text_message':'Good riddance'}"));
        rig.UntilLogged("Good riddance");
        rig.Await(rig.Team.SendTextMessageAsync("Hello?"));

        rig.Expect("kicked", "Connection Error: Not connected to chat");
        Assert.Null(rig.Await(TeamChatManager.GetCurrentTeamChatAsync()));
    }

    [Fact]
    public void Offline_the_channel_refuses_to_send_and_the_same_manager_rejoins_later()
    {
        using var rig = new Rig();
        rig.Chat.Drop();
        rig.Until(() => ZembraChat.IsAttemptingReconnection);
        rig.Await(rig.Team.SendTextMessageAsync(" "));
        rig.Await(rig.Team.SendTextMessageAsync("Anyone?"));
        Assert.Same(rig.Team, rig.Await(TeamChatManager.GetCurrentTeamChatAsync()));
        rig.Expect(
            "Input Error: Message cannot be empty",
            "Connection Error: Not connected to chat",
            "Connection Error: Chat service not connected for channel initialization."
        );

        rig.Chat.Frames.Clear();
        rig.Pass(2.1f);
        rig.Until(() => rig.Chat.Frames.Count == 3);
        rig.Send(() => rig.Team.RequestHelpAsync(1), "request_help", "{'requested':1}");

        Assert.Equal(
            ["connect player_me", "connect player_me", $"connect {Channel}", $"request_help {Channel}"],
            rig.Chat.Heard.Order()
        );
    }

    [Fact]
    public void Neither_a_denial_nor_another_channels_acknowledgment_ends_the_wait()
    {
        using var rig = new Rig();
        var (sending, frame) = rig.Sent(() => rig.Team.RequestHelpAsync(1));
        rig.Chat.Push("acked", "team_t2", $"{{'source_event_id':'{frame["id"]}'}}");
        rig.Chat.Push("denied", Channel, $"{{'reason':'Too soon','source_event_id':'{frame["id"]}'}}");
        rig.Expect("Request Denied: Too soon");
        var (history, _) = rig.Sent(() => rig.Team.GetHistoryAsync());

        rig.Pass(9.9f);
        Assert.False(sending.IsCompleted || history.IsCompleted);
        rig.Pass(0.2f);

        rig.Expect("Send Error: Failed to send help request. Reason: Server acknowledgment timed out");
        Assert.ThrowsAny<OperationCanceledException>(() => rig.Await(history));
    }

    static string Message(string id, string type, string data, string sender = "p2") =>
        $"{{'id':'{id}','sender':'{sender}','payload_type':'{type}','payload':{data},'created_at':5000000000}}";

    sealed class Rig : ChatRig
    {
        public Rig()
        {
            Server.On("/player", "{'social_id':'me','team':{'team_id':'t1'}}");
            SetRole(1);
            SocialRig.SetRemote("zembra_team_chat_enabled", "true");
            SignIn();
            Team = Await(TeamChatManager.GetCurrentTeamChatAsync())!;
            Until(() => Chat.Heard.Contains($"connect {Channel}"));

            Team.OnNewMessage += message => Note("new", message);
            Team.OnMessageUpdate += message => Note("updated", message);
            Team.OnMessageDelete += message => Note("deleted", message);
            Team.OnChatError += (title, message) => News.Add($"{title}: {message}");
        }

        public TeamChatManager Team { get; }
        public Dictionary<string, ChatMessage> Latest { get; } = [];

        public void SetRole(int role) =>
            Server.On(
                "/team/detail",
                $"{{'team_id':'t1','team_members':[{{'social_id':'me','role':{role},'player_info':{{}}}}]}}"
            );

        void Note(string what, ChatMessage message)
        {
            var name = message is JoinRequestMessage request
                ? $"request of {request.RequestingPlayerName}"
                : message.ID!;
            Latest[name] = message;
            News.Add($"{what} {name}");
        }

        public void Expect(params string[] expected)
        {
            Until(() => News.Count >= expected.Length);
            Assert.Equal(expected, News);
            News.Clear();
        }

        public void Create(string message, string channel = Channel) => Chat.Push("message_created", channel, message);

        /// <summary>Starts an operation, and waits until the server has its frame.</summary>
        public (T Operation, JsonNode Frame) Sent<T>(Func<T> start)
        {
            var before = Chat.Frames.Count;
            var operation = start();
            Until(() => Chat.Frames.Count > before);
            return (operation, Chat.Frames.Last());
        }

        public void Send(Func<Task> send, string type, string payload)
        {
            var (sending, frame) = Sent(send);
            Assert.Equal($"{type} {Channel}", Chat.Heard.Last());
            SocialRig.AssertJson(payload, frame["payload"]);
            Chat.Push("acked", Channel, $"{{'source_event_id':'{frame["id"]}'}}");
            Await(sending);
        }

        public List<ChatMessage> LoadHistory(params string[] messages)
        {
            var (loading, frame) = Sent(() => Team.GetHistoryAsync());
            var requestId = Guid.Parse($"{frame["payload"]!["request_id"]}");
            Assert.Equal($"history_requested {Channel}", Chat.Heard.Last());
            SocialRig.AssertJson($"{{'from_message_id':'','limit':100,'request_id':'{requestId}'}}", frame["payload"]);
            Chat.Push(
                "acked",
                Channel,
                $"{{'payload_type':'history_delivered','payload':{{'messages':[{string.Join(',', messages)}]}}}}"
            );
            return Await(loading);
        }
    }
}
