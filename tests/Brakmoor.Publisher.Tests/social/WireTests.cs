/*
 * Checks the client's calls against a server that gives canned answers. Most cases are rows of one
 * table, Operations, which pairs a call with the path and body it must send, a good answer and the
 * result to read from it. Two tests walk that table, one with the good answers and one with bad
 * ones; the others cover refusals, health checks and the initial tournament configuration. Each
 * test makes its own SocialRig, registers an answer, starts the call and then lets the rig wait
 * for it, in that order. Ask and NameAfter bring callback and change-in-place calls to the task
 * form that a row needs.
 */
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Team;

namespace Brakmoor.Publisher.Tests.SocialClient;

/// <summary>Every operation's path and body, and what it makes of a good answer and of bad ones.</summary>
public sealed class WireTests
{
    /// <summary>
    /// The team id is t9 and not the t1 of TeamBody, so the row that expects t9 from a join request
    /// can only have read it from the member.
    /// </summary>
    const string Member = "{'social_id':'p2','team_id':'t9','role':2,'player_info':{'player_name':'Pia'}}";
    /// <summary>
    /// The member is nested in the team, so one answer serves rows that read the team's id, its
    /// name or the name of its first member.
    /// </summary>
    const string TeamBody = "{'team_id':'t1','name':'Oaks','team_members':[" + Member + "]}";
    /// <summary>
    /// Creating and updating a team must send this same body, though the two calls take their
    /// arguments in different orders. The distinct numbers 3, 20, 5 and 1 show up a swapped pair,
    /// and TeamType.CLOSED has to go out as 1.
    /// </summary>
    const string Details =
        "{'name':'Oaks','description':null,'badge':3,'capacity':20,'required_level':5,'team_type':1}";
    /// <summary>
    /// Shared by five rows that name the player in different ways: as the member the call is made
    /// on, as a member passed in, or as a bare id.
    /// </summary>
    const string Target = "{'target_social_id':'p2'}";
    /// <summary>
    /// Has no braces of its own, so that rows can add members. In an interpolated string doubled
    /// braces stand for one, so {{{Run}}} gives {'tournament_id':4,'schedule_id':5}. The ids must
    /// match those of Running and the 4 and 5 passed to Repository.
    /// </summary>
    const string Run = "'tournament_id':4,'schedule_id':5";
    const string Board = "{'board_players':[{'social_id':'p2','score':8,'team_info':{'team_name':'Oaks'}}]}";
    /// <summary>
    /// The server time is above 2,147,483,647, the largest int, so it comes through only if it is
    /// read as a long. The run's id 4 and schedule 5 differ, which lets separate rows tell them
    /// apart.
    /// </summary>
    const string Runs = "{'server_time':5000000000,'tournaments':[{'id':4,'schedule_id':5,'state':1}]}";
    /// <summary>
    /// The total is too large for an int here as well, and claimed is true, so that a flag left at
    /// its default of false would be noticed.
    /// </summary>
    const string Coop = "{'id':6,'total_score':5000000000,'rewards':[{'reward_id':2,'claimed':true}]}";
    const string Ranking = "{'ranking':{'board':[{'social_id':'p2','score':70}]}}";

    /// <summary>
    /// Results are compared as text. Some rows hold an edge case: the id "a b/c" must be escaped in
    /// the path as a%20b%2Fc, and a null entry in its stats must be skipped to reach 7. Saving a
    /// player sends "Mo" but expects "Mo!", so the name must come from the answer. In the war
    /// state, a date without a zone is taken as UTC, the unreadable date "soon" gives year 1, the
    /// default DateTime, and the outcome "unfinished" does not count as finished.
    /// </summary>
    static readonly Operation[] Operations =
    [
        new("/player", "{}", "{'team':{'team_id':'t1'}}", "t1", async () => await TeamManager.GetMyTeamId()),
        new(
            "/player/save",
            "{'player_name':'Mo','profile_picture':null,'content':'c','status':1,'badge':2,'level':3}",
            "{'social_id':'me','player_name':'Mo!'}",
            "Mo!",
            () =>
                Ask(
                    (ok, no) =>
                        Social.Instance.UpdatePlayer(
                            new()
                            {
                                playerName = "Mo",
                                content = "c",
                                status = 1,
                                badge = 2,
                                level = 3,
                            },
                            () => ok(Social.Instance.GetPlayer().playerName),
                            no,
                            no
                        )
                )
        ),
        new(
            "/player/a%20b%2Fc/detail",
            "{}",
            "{'social_id':'a b/c','stats':[null,{'stat_meta_id':'k','value':7}]}",
            "7",
            () =>
                Ask(
                    (ok, no) =>
                        Social.Instance.GetPlayer(
                            "a b/c",
                            player => ok(player.GetStatValue("k")),
                            no,
                            no,
                            forceRefresh: true
                        )
                )
        ),
        new(
            "/player/update_stat",
            "{'stat_meta_id':'k','op':'incr','val':5000000000}",
            () => new Player().UpdateStatAsync("k", StatOp.Incr, 5_000_000_000)
        ),
        new(
            "/player/top_stat",
            "{'stat_meta_id':'k','limit':100}",
            "[{'value':9,'player':{'player_name':'Pia'}}]",
            "9 Pia",
            async () =>
                (await TeamManager.GetPlayerTopStat("k"))
                    ?.Select(entry => $"{entry?.Value} {entry?.Player?.playerName}")
                    .FirstOrDefault()
        ),
        new(
            "/team/top_stat",
            "{'stat_meta_id':'k','limit':3}",
            "[{'dimension':'eu','team':{'name':'Oaks'}}]",
            "eu Oaks",
            async () =>
                (await TeamManager.GetTeamTopStat("k", 3))
                    ?.Select(entry => $"{entry?.Dimension} {entry?.Team?.Name}")
                    .FirstOrDefault()
        ),
        new(
            "/team/suggest",
            "{'level':0}",
            $"[{TeamBody}]",
            "Oaks",
            async () => (await TeamManager.SuggestedTeams()).FirstOrDefault()?.name
        ),
        new(
            "/team/search",
            "{'search':'oa'}",
            $"[{TeamBody}]",
            "t1",
            async () => (await TeamManager.Search("oa")).FirstOrDefault()?.id
        ),
        new(
            "/team/detail",
            "{'team_id':'t1'}",
            TeamBody,
            "Pia",
            async () => (await TeamManager.GetTeam("t1")).members.FirstOrDefault()?.name
        ),
        new(
            "/team/create",
            Details,
            TeamBody,
            "t1",
            async () => (await TeamManager.CreateTeam("Oaks", 3, null, 1, 5, 20)).id
        ),
        new(
            "/team/update",
            Details,
            TeamBody,
            "Oaks",
            () => NameAfter(team => team.UpdateTeamInfoAsync("Oaks", 5, TeamType.CLOSED, null, 3, 20))
        ),
        new("/team/join", "{'team_id':'t1'}", TeamBody, "Oaks", () => NameAfter(team => team.JoinAsync())),
        new("/team/leave", "{}", () => new Team().LeaveAsync()),
        new(
            "/team/promote_member",
            Target,
            "{}",
            "True",
            async () => await new TeamMember { id = "p2" }.PromoteMemberAsync()
        ),
        new(
            "/team/demote_member",
            Target,
            "{}",
            "True",
            async () => await new TeamMember { id = "p2" }.DemoteMemberAsync()
        ),
        new("/team/kick_member", Target, () => new Team().KickMemberAsync(new() { id = "p2" })),
        new("/team/accept", Target, () => new Team().AcceptJoinRequestAsync("p2")),
        new("/team/reject", Target, () => new Team().RejectJoinRequestAsync("p2")),
        new(
            "/team/join_requests",
            "{}",
            $"[{Member}]",
            "p2",
            async () => (await new Team().GetJoinRequestsAsync()).FirstOrDefault()?.id
        ),
        new(
            "/team/player_join_requests",
            "{}",
            $"[{Member}]",
            "t9",
            async () => (await TeamManager.GetMyJoinRequests()).FirstOrDefault()
        ),
        new("/team/stat/increment", "{'incr_val':2,'stat_meta_id':'k'}", () => new Team().IncrementStatAsync(2, "k")),
        new(
            "/team/update_stat",
            "{'stat_meta_id':'k','op':'set','val':1}",
            () => new Team().UpdateStatAsync("k", StatOp.Set, 1)
        ),
        new(
            "/team_coop_event",
            "{'coop_event_id':6,'offset':1}",
            Coop,
            "5000000000",
            async () => (await TeamManager.GetTeamCoopEvent(6, 1))?.TotalScore
        ),
        new(
            "/team_coop_event/increment",
            "{'coop_event_id':6,'score':2}",
            () => TeamManager.IncrementTeamCoopEvent(6, 2)
        ),
        new(
            "/team_coop_event/set_claimed",
            "{'coop_event_id':6,'reward_id':2,'schedule_id':3}",
            () => TeamManager.SetTeamCoopEventClaimed(6, 2, 3)
        ),
        new(
            "/team_coop_event/check_rewards",
            "{'coop_event_id':6}",
            Coop,
            "True",
            async () => (await TeamManager.CheckTeamCoopEventRewards(6))?.Rewards?[0].Claimed
        ),
        new(
            "/team_war/state",
            "{'team_war_id':'w'}",
            "{'state':{'end_date':'2024-05-01T10:00:00','phase_1_start_date':'soon','outcome':'unfinished'}}",
            "2024-05-01T10:00:00.0000000Z 1 False",
            async () =>
                await TeamManager.GetWarState("w") is { } war
                    ? $"{war.EndDateUtc:O} {war.StartDateUtc.Year} {war.IsFinished}"
                    : null
        ),
        new(
            "/team_war/ranking",
            "{'team_war_id':'w'}",
            Ranking,
            "70",
            async () => (await TeamManager.GetWarRanking("w"))?.Board?[0].Score
        ),
        new(
            "/team_war/phase_ranking",
            "{'team_war_id':'w','team_id':'t1','phase':2}",
            Ranking,
            "p2",
            async () => (await TeamManager.GetWarPhaseRanking("w", 2, "t1"))?.Board?[0].SocialId
        ),
        new("/team_war/add_score", "{'team_war_id':'w','score':8,'phase':2}", () => TeamManager.AddWarScore("w", 8, 2)),
        new(
            "/inbox/get",
            "{}",
            "{'items':[{'id':3,'sender_player_info':{'player_name':'Pia'}}]}",
            "Pia",
            async () => (await InboxManager.GetInbox()).FirstOrDefault()?.SenderPlayerInfo?.PlayerName
        ),
        new("/inbox/mark_as_read", "{'id':3}", "", "True", async () => await InboxManager.MarkAsRead(3)),
        new(
            "/honorwall",
            "{}",
            "[{'id':1,'unlocked_at':5000000000}]",
            "5000000000",
            () => Ask((ok, no) => HonorWall.Instance.GetHonors(wall => ok(wall?.FirstOrDefault()?.unlocked_at), no))
        ),
        new(
            "/honorwall/grant",
            "{'id':1}",
            "'thanks'",
            "done",
            () => Ask((ok, no) => HonorWall.Instance.GrantHonor(1, () => ok("done"), no))
        ),
        new(
            "/tournament/all",
            "{}",
            Runs,
            "5000000000",
            () => Ask((ok, _) => Repository.GetTournaments(all => ok(all.serverTime)))
        ),
        new(
            "/tournament/mine",
            "{}",
            Runs,
            "4",
            () =>
                Ask(
                    (ok, _) =>
                        Repository.GetMyTournaments(mine => ok(mine.myTournamentIds.FirstOrDefault()?.tournamentId))
                )
        ),
        new(
            "/tournament/result",
            "{}",
            Runs,
            "5",
            () =>
                Ask(
                    (ok, _) =>
                        Repository.GetMyTournamentResults(all =>
                            ok(all.myTournamentResults.FirstOrDefault()?.scheduleID)
                        )
                )
        ),
        new(
            "/tournament/get_board",
            $"{{{Run}}}",
            Board,
            "Oaks",
            () => Ask((ok, _) => Running.GetBoard(rows => ok(rows.FirstOrDefault()?.GetTeamInfo().teamName)))
        ),
        new(
            "/tournament/join",
            $"{{{Run},'segment_id':2}}",
            Board,
            "1",
            () => Ask((ok, no) => Running.Join(rows => ok(rows.Count), no, 2))
        ),
        new(
            "/tournament/score",
            $"{{{Run},'score':8,'online':true}}",
            "{'added_score':6}",
            "6",
            () => Ask((ok, no) => Repository.AddScore(4, 5, 8, added => ok(added), no))
        ),
        new(
            "/tournament/result/claim",
            $"{{{Run}}}",
            "{}",
            "done",
            () => Ask((ok, no) => Repository.ClaimTournament(4, 5, () => ok("done"), no))
        ),
        new(
            "/tournament/add_match",
            $"{{{Run},'score_updates':[{{'social_id':'p2','score':1}}]}}",
            "7",
            "done",
            () => Ask((ok, no) => Running.AddMatch([new("p2", 1)], () => ok("done"), no))
        ),
        new(
            "/tournament/list_matches",
            $"{{{Run}}}",
            "[{'score_updates':[{'player_info':{'level':12}}]}]",
            "12",
            () =>
                Ask(
                    (ok, no) =>
                        Running.ListMatches(
                            matches => ok(matches.FirstOrDefault()?.ScoreUpdates[0].PlayerInfo?.Level),
                            no
                        )
                )
        ),
    ];

    /// <summary>
    /// Makes a new repository at each use, so rows share none through this property.
    /// </summary>
    static TournamentRepository Repository => new();
    /// <summary>
    /// Makes a new tournament at each use, so a change that one row makes to it does not reach the
    /// next.
    /// </summary>
    static Tournament Running =>
        new(
            new()
            {
                tournamentID = 4,
                scheduleID = 5,
                tournamentState = TournamentState.Running,
            }
        )
        {
            HasJoined = true,
        };

    [Fact]
    public void Every_operation_sends_its_signed_body_and_reads_its_answer()
    {
        using var rig = new SocialRig();
        // Assert.All goes on after a failing row and reports the failures together. The rows share
        // one rig, so what the client keeps from one row is still there for the next.
        Assert.All(
            Operations,
            operation =>
            {
                // Must come before Run, since the request needs an answer to meet.
                rig.Server.On(operation.Path, operation.Answer);

                var pending = operation.Run();

                // A call may not finish inside Run: the caller gets its task back first, and the
                // answer arrives while the rig waits.
                Assert.False(pending.IsCompleted);
                // Interpolation turns the result into text: true becomes "True", and null becomes
                // "", which is what rows without a result expect.
                Assert.Equal(operation.Result, $"{rig.Await(pending)}");
                // Fails when nothing was sent to the path, and also when the call sent its request
                // twice.
                var body = Assert.Single(rig.Server.BodiesAt(operation.Path));
                // The rows leave out zembra_id and request_id, which are checked on the whole body
                // below, so only the members that belong to the operation are compared here.
                SocialRig.AssertJson(operation.Body, SocialRig.OwnMembers(body));
                Assert.Equal(ZembraCore.Instance!.userId, $"{body["zembra_id"]}");
                // These three listings must go without a request_id and the other rows must have
                // one. The comparison works both ways: a missing id and a surplus one both fail.
                var isGeneral = operation.Path is "/tournament/all" or "/tournament/mine" or "/tournament/result";
                Assert.Equal(!isGeneral, body.ContainsKey("request_id"));
                // An answer can be read in part and still give the right result, so a logged error
                // fails the row too.
                Assert.DoesNotContain(rig.Game.Logged, line => line.Level == LogLevel.Error);
            }
        );
    }

    /// <summary>
    /// The cases run from no text, a JSON null, cut-off JSON and HTML to well-formed JSON of the
    /// wrong shape, null entries in lists, and statuses 204 and 500. Every row meets each of them,
    /// whatever shape it expects.
    /// </summary>
    [Theory]
    [InlineData("", 200)]
    [InlineData("null", 200)]
    [InlineData("{'tournaments':[{'id'", 200)]
    [InlineData("<html>", 200)]
    [InlineData("[null]", 200)]
    [InlineData("{'other':1}", 200)]
    [InlineData("{'tournaments':[null],'board_players':null,'items':[null],'team_members':[null]}", 200)]
    [InlineData("", 204)]
    [InlineData("[1]", 500)]
    public void A_bad_answer_gives_every_operation_one_orderly_outcome(string answer, int status)
    {
        using var rig = new SocialRig();
        Assert.All(
            Operations,
            operation =>
            {
                rig.Server.On(operation.Path, answer, status);

                // Run is called inside the recorded action, so an exception thrown before a task
                // is returned is caught as well as one from the task.
                var failure = Record.Exception(() => rig.Await(operation.Run()));

                // No exception is fine too: the call may give an empty result, and Ask turns an
                // error callback into an ordinary one. Anything else, such as a
                // NullReferenceException or a raw JSON error, fails the row.
                Assert.True(failure is null or TeamOperationException or InvalidDataException, $"{failure}");
            }
        );
    }

    /// <summary>
    /// A readable refusal keeps its own code and message, an empty body gives code 0, and a body
    /// that is not JSON gives -1. The last message is only a beginning, because the parser's own
    /// text follows it.
    /// </summary>
    [Theory]
    [InlineData("{'error_code':4003,'msg':'Too late'}", 4003, "Too late")]
    [InlineData("", 0, "Error code is null")]
    [InlineData("<html>", -1, "Error parsing response, error: ")]
    public void A_refusal_reaches_each_kind_of_caller_in_its_own_form(string body, long code, string message)
    {
        using var rig = new SocialRig();
        // One path for each way of reporting: a team exception, an error callback with the code,
        // an error callback without it, and an inbox exception that wraps its cause.
        foreach (var path in (string[])["/team/create", "/tournament/join", "/honorwall", "/inbox/get"])
            rig.Server.On(path, body, 400);

        var team = Assert.Throws<TeamOperationException>(() => rig.Await(TeamManager.CreateTeam("Oaks", 0, "", 0, 0)));
        var inbox = Assert.Throws<InboxOperationException>(() => rig.Await(InboxService.GetInboxAsync()));

        // The exception must carry the body as it was received. The cases are written with single
        // quotes and arrive with double ones, hence the replacement.
        Assert.Equal((code, 400, body.Replace('\'', '"')), (team.ErrorCode, team.HttpStatus, team.Body));
        Assert.StartsWith(message, team.Message);
        Assert.StartsWith($"Error {code}: {message}", inbox.InnerException?.Message);
        // For the first case this is "error: Error 4003: Too late", while the honor wall below
        // gives "error: Too late", without the code.
        Assert.StartsWith($"error: Error {code}: {message}", rig.Outcome((ok, no) => Running.Join(ok, no)));
        Assert.StartsWith($"error: {message}", rig.Outcome((ok, no) => HonorWall.Instance.GetHonors(ok, no)));
    }

    /// <summary>
    /// A 503 is an answer and not a failure: both checks must give false without throwing, and
    /// leave the reason in the log.
    /// </summary>
    [Theory]
    [InlineData(200, true, "Server is healthy: fine")]
    [InlineData(503, false, "Server health check failed: ")]
    public void Health_checks_are_plain_requests_to_the_root(int status, bool isHealthy, string logged)
    {
        using var rig = new SocialRig();
        rig.Server.On("/", "fine", status);

        Assert.Equal(isHealthy, rig.Await(TeamManager.IsUserOnline()));
        // The false goes to the success callback, so the expected text is "ok: False" even for a
        // 503.
        Assert.Equal($"ok: {isHealthy}", rig.Outcome((ok, _) => TournamentManager.IsOnline(online => ok(online))));
        // The same text is looked for under two tags, which shows that each of the two checks
        // wrote its own line.
        Assert.Contains($"<TEAM> {logged}", rig.LogText);
        Assert.Contains($"<TOURNAMENT> {logged}", rig.LogText);
    }

    [Fact]
    public void The_initial_tournament_configuration_reads_as_tournaments()
    {
        using var rig = new SocialRig();
        rig.Server.On("/tournament/init", "{'player_tournaments':[{'id':4,'end_date':90}]}");

        // The call only returns the work to do; it is handed to ZembraCore's Run, and the
        // callbacks report the outcome. The 90 sent as end_date must come back as EndTime.
        var outcome = rig.Outcome(
            (ok, no) =>
                ZembraCore.Instance!.Run(
                    new TournamentManagerOps().GetTournamentInitialConfig(
                        response => ok(response.data?.playerTournaments?[0].EndTime),
                        no
                    )
                )
        );

        Assert.Equal("ok: 90", outcome);
    }

    /// <summary>A callback operation as a task. A second outcome throws, which fails the frame.</summary>
    static Task<object?> Ask(Action<Action<object?>, Action<string>> start)
    {
        var outcome = new TaskCompletionSource<object?>();
        // An error becomes a result starting with "error: " and not an exception. With a good
        // answer it then fails the comparison and shows its message; with a bad answer it counts
        // as an orderly end. If neither callback is called, the task never completes.
        start(outcome.SetResult, error => outcome.SetResult($"error: {error}"));
        return outcome.Task;
    }

    /// <summary>
    /// For calls that change the team they are made on and return nothing of use. The team starts
    /// with only an id, so the name read afterwards was filled in by the call.
    /// </summary>
    static async Task<object?> NameAfter(Func<Team, Task> change)
    {
        var team = new Team { id = "t1" };
        await change(team);
        return team.name;
    }

    /// <summary>
    /// Run is a function and not a task, because the table is static: a started task would send its
    /// request before any rig existed, and could not be used again by the second test.
    /// </summary>
    sealed record Operation(string Path, string Body, string Answer, string Result, Func<Task<object?>> Run)
    {
        /// <summary>An operation without a result.</summary>
        public Operation(string path, string body, Func<Task> run)
            : this(
                path,
                body,
                "{}",
                "",
                async () =>
                {
                    // Awaited, so that a failure of the call reaches the test; the null then reads
                    // as the empty Result.
                    await run();
                    return null;
                }
            ) { }
    }
}
