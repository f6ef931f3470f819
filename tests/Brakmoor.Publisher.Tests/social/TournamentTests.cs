/*
 * Tests tournaments from the server's list to the score queue that bridges an outage. Rig scripts
 * two runs and one joined entry, signs in, and its Start brings up TournamentManager and waits for
 * the requests that follow. Tests then change the scripted answers, let time pass or restart the
 * game, and compare the manager's objects, the queue in the data store and the batches that
 * arrived. A queue belongs to a tournament id together with a schedule id, so a new schedule is a
 * new run.
 */
using Brakmoor.Publisher.SocialClient;

namespace Brakmoor.Publisher.Tests.SocialClient;

public sealed class TournamentTests
{
    /// <summary>
    /// End dates are built from this value, so remaining times come out right only when they are
    /// counted from the server's time. It exceeds the range of int.
    /// </summary>
    const long ServerTime = 5_000_000_000;
    const string All = "/tournament/all";
    const string Batch = "/tournament/scores";

    /// <summary>
    /// These three are evaluated at each use, so after a restart they look up the current store and
    /// tournament and not ones held from before.
    /// </summary>
    static TournamentDataStore Store => TournamentDataStore.Instance;
    static Tournament Joined => TournamentManager.GetTournamentById(1)!;
    static int[] Queued => [.. Store.GetOfflineScores(1, 10).Select(entry => entry.Score)];

    [Fact]
    public void Refreshes_merge_into_the_objects_that_the_host_holds()
    {
        using var rig = new Rig();
        Assert.Null(TournamentManager.GetTournaments());
        rig.Start();
        var (first, second) = (Joined, TournamentManager.GetTournamentById(2)!);
        Assert.Equal((true, false, 0), (first.HasJoined, second.HasJoined, rig.Updates));
        Assert.Single(rig.Server.BodiesAt("/tournament/mine"));
        // Two results share id 9, with schedules 7 and 3, and the one with 7 is the one found.
        Assert.Equal(7, TournamentManager.GetTournamentResultById(9)?.TournamentData.scheduleID);

        var remaining = first.GetRemainingSeconds();
        // The rig keeps Time.Scale at 0, so the countdown must not run on scaled time.
        rig.Game.Wait(10);
        Assert.InRange(remaining - first.GetRemainingSeconds(), 9, 11);

        // Tournament 2 drops out of the list and 1 comes back with schedule 11. The objects in the
        // host's hands are updated: 2 turns Completed, while 1 is no longer joined because the
        // joined entry names schedule 10.
        rig.List(Run(3, 30), Run(1, 11));
        rig.Game.Wait(SocialRig.RefreshSeconds);
        rig.Until(() => rig.Updates == 1);

        Assert.Equal([3, 1], TournamentManager.GetTournaments()!.Select(tournament => tournament.TournamentId));
        Assert.Same(first, Joined);
        Assert.Equal((11, false), (first.TournamentData.scheduleID, first.HasJoined));
        Assert.Equal(TournamentState.Completed, second.TournamentData.tournamentState);
    }

    [Fact]
    public void Refreshes_speed_up_while_a_tournament_is_about_to_end()
    {
        using var rig = new Rig();
        SocialRig.SetRemote("tournament_ending_soon_update_interval", "1000");
        // With 1500 seconds left the run counts as ending soon, so the interval of 1000 applies
        // instead of the usual 2000. The upper bound below rules out an ordinary refresh.
        rig.List(Run(1, 10, secondsLeft: 1500));
        rig.Start();

        rig.List();
        rig.Game.Wait(1000);
        rig.Until(() => rig.Updates == 1);

        Assert.InRange(Time.RealNow, 1000, SocialRig.RefreshSeconds - 1);
    }

    [Fact]
    public void Joining_and_claiming_bring_the_lists_up_to_date()
    {
        using var rig = new Rig();
        rig.Start();
        // Scripted after Start, so that the manager first sees tournament 1 as joined and result 9
        // as present. The new joined list names only tournament 2, which is why 1 then refuses a
        // score.
        rig.Server.On("/tournament/join", "", 201)
            .On("/tournament/mine", "{'tournaments':[{'id':2,'schedule_id':20}]}")
            .On("/tournament/result/claim", "{}")
            .On("/tournament/result", "{'tournaments':null}");

        Assert.Equal(
            "ok: 0",
            rig.Outcome((ok, no) => TournamentManager.GetTournamentById(2)!.Join(rows => ok(rows.Count), no))
        );
        Assert.Equal(
            "ok",
            rig.Outcome((ok, no) => TournamentManager.GetTournamentResultById(9)!.Claim(() => ok(null), no))
        );
        rig.Until(() => rig.Updates == 2);

        Assert.Equal([false, true], TournamentManager.GetTournaments()!.Select(tournament => tournament.HasJoined));
        Assert.Null(TournamentManager.GetTournamentResultById(9));
        Assert.Equal("error: Cannot add score to this tournament.", rig.AddScore(1));
    }

    [Fact]
    public void Scores_made_while_the_server_is_down_survive_a_restart_and_arrive_once()
    {
        using var rig = new Rig();
        rig.Start();
        rig.Server.IsDown = true;
        // With the connection cut a score still succeeds, because it is queued. The stored board
        // is raised at once, 100 + 5 + 7 = 112.
        Assert.Equal(["ok", "ok"], [rig.AddScore(5), rig.AddScore(7)]);
        Assert.Equal(112, Store.GetTournamentBoardResponse(1, 10)?.boardPlayers[0].score);
        var dates = Store.GetOfflineScores(1, 10).ConvertAll(entry => entry.Timestamp);

        rig.Game.Restart();
        // Starts with the server still down, so the tournament that AddScore uses next has to come
        // from storage.
        rig.Start();
        Assert.Equal("ok", rig.AddScore(9));
        dates.Add(Store.GetOfflineScores(1, 10)[2].Timestamp);

        // Seeing one more batch fail makes sure that none is on its way when the server comes back.
        rig.Game.Logged.Clear();
        new TournamentRepository().SyncOfflineScores(1, 10);
        rig.UntilLogged("Failed to sync scores for Tournament 1: ");

        rig.Game.Restart();
        rig.Server.IsDown = false;
        rig.Start();
        rig.Until(() => Queued is []);
        // One more start with an empty queue must send nothing, or Single below would find a
        // second batch.
        rig.Game.Restart();
        rig.Start();

        var scores = Assert.Single(rig.Server.BodiesAt(Batch))["player_scores"];
        SocialRig.AssertJson(
            $"[{{'score':5,'date':{dates[0]},'online':false}},{{'score':7,'date':{dates[1]},'online':false}},{{'score':9,'date':{dates[2]},'online':false}}]",
            scores
        );
    }

    [Fact]
    public void A_batch_on_its_way_is_not_sent_again_and_spares_later_scores()
    {
        using var rig = new Rig();
        var answer = new TaskCompletionSource();
        // Holds the first batch's answer back, so that the scores and the sync that follow meet a
        // batch still under way.
        rig.Server.On(Batch, "", after: answer.Task);
        Store.SaveOfflineScore(1, 10, 5);
        new TournamentRepository().SyncOfflineScores(1, 10);
        Store.SaveOfflineScore(1, 10, 7);
        // Sends nothing while the first batch is open. This is a different repository object, so
        // the mark of a batch under way cannot live in the instance.
        new TournamentRepository().SyncOfflineScores(1, 10);

        answer.SetResult();
        // The answer removes just the score that was sent. 7 was saved later and needs the next
        // sync.
        rig.Until(() => Queued is [7]);
        new TournamentRepository().SyncOfflineScores(1, 10);
        rig.Until(() => Queued is []);

        Assert.Equal(
            ["5", "7"],
            rig.Server.BodiesAt(Batch).Select(body => $"{Assert.Single(body["player_scores"]!.AsArray())!["score"]}")
        );
    }

    /// <summary>
    /// Codes 4002 and 4005 end the run: the new score is refused and the 5 queued earlier is
    /// dropped too. With the other two codes both scores stay queued and the player hears of no
    /// error.
    /// </summary>
    [Theory]
    [InlineData(4001, "ok", 2)]
    [InlineData(4002, "error: Tournament has ended", 0)]
    [InlineData(4005, "error: Tournament has ended", 0)]
    [InlineData(4006, "ok", 2)]
    public void A_refused_score_is_queued_unless_the_run_has_ended(int code, string expected, int queued)
    {
        using var rig = new Rig();
        rig.Start();
        Store.SaveOfflineScore(1, 10, 5);
        rig.Server.On("/tournament/score", $"{{'error_code':{code}}}", 400);

        Assert.Equal((expected, queued), (rig.AddScore(7), Queued.Length));
    }

    [Fact]
    public void Queues_of_runs_that_are_over_and_of_unreadable_keys_are_dropped()
    {
        using var rig = new Rig();
        // Three ways to lose a queue: schedule 10 is sent and refused with 4003, schedule 9 is not
        // the current run and is dropped unsent, and the key ending in "x" holds no schedule
        // number. Only the index itself remains in Prefs.
        rig.Server.On(Batch, "{'error_code':4003}", 400);
        Store.SaveOfflineScore(1, 9, 5);
        Store.SaveOfflineScore(1, 10, 7);
        Store.AddKeyToIndex("OfflineScores_Tournament_1_x");

        rig.Start();
        rig.Until(() => Store.GetAllKeysFromIndex() is []);

        Assert.All(rig.Server.BodiesAt(Batch), body => Assert.Equal("10", $"{body["schedule_id"]}"));
        Assert.Equal(["OfflineScores_KeyIndex"], Prefs.Keys.Where(key => key.StartsWith("OfflineScores")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{'server_time':1,'tournaments':[{")]
    [InlineData("{'status':'maintenance'}")]
    public void A_bad_list_does_not_replace_the_stored_one(string answer)
    {
        using var rig = new Rig();
        rig.Start();
        rig.Server.On(All, answer);
        // The restart forces the next start to choose between the bad answer and the stored list.
        // Both the manager and the store must still hold the two runs.
        rig.Game.Restart();

        rig.Start();

        Assert.Equal(2, TournamentManager.GetTournaments()?.Count);
        Assert.Equal(2, Store.GetTournaments()?.tournaments.Count);
    }

    /// <summary>
    /// Builds one list entry. The end date is an offset from ServerTime, and by default it lies
    /// beyond the refresh periods that the tests wait through.
    /// </summary>
    static string Run(int id, int schedule, int state = 1, int secondsLeft = 100_000) =>
        $"{{'id':{id},'schedule_id':{schedule},'state':{state},'end_date':{ServerTime + secondsLeft}}}";

    sealed class Rig : SocialRig
    {
        public Rig()
        {
            List(Run(1, 10), Run(2, 20));
            Server
                .On("/tournament/mine", "{'tournaments':[{'id':1,'schedule_id':10}]}")
                .On("/tournament/result", $"{{'tournaments':[{Run(9, 7, state: 2)},{Run(9, 3, state: 2)}]}}")
                .On("/tournament/get_board", "{'board_players':[{'social_id':'me','score':100}]}")
                .On(Batch, "[]");
            SignIn();
        }

        public int Updates { get; private set; }

        public void List(params string[] runs) =>
            Server.On(All, $"{{'server_time':{ServerTime},'tournaments':[{string.Join(',', runs)}]}}");

        /// <summary>Starts the manager, and waits out the board and the refresh that follow at once.</summary>
        public void Start()
        {
            // The wait below counts log lines, so those of an earlier start have to go first.
            Game.Logged.Clear();
            TournamentManager.OnTournamentsUpdated += () => Updates++;
            Outcome((ok, _) => TournamentManager.Init(() => ok(null)));
            Until(() => Answered(All) == 2 && Answered("/tournament/get_board") == 1);

            // Looks for logged lines that end with the path, not for requests at the server. That
            // way the wait also finishes while the server is down and takes none.
            int Answered(string path) => Game.Logged.Count(line => line.Message.EndsWith(path));
        }

        public string AddScore(int score) => Outcome((ok, no) => Joined.AddScore(score, () => ok(null), no));
    }
}
