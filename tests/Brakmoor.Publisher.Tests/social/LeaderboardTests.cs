/*
 * Tests a leaderboard whose pages are cached on the client while the own score is changed locally
 * and on the server. Rig signs in, scripts the server's answers and turns callbacks into outcome
 * strings. Tests then compare what readers hear with the requests that arrived, which tells a
 * cached answer from a fetched one. Init has to succeed before the board can be read, and the last
 * test drives the cache alone with hand-held fetches.
 */
using Brakmoor.Publisher.SocialClient;

namespace Brakmoor.Publisher.Tests.SocialClient;

public sealed class LeaderboardTests
{
    const string Board = "/leaderboard/get_board_ext";
    const string Score = "/leaderboard/3/score";
    /// <summary>
    /// The own row starts below two rows tied at 200. The local page has null records, yet the own
    /// row is expected there as well.
    /// </summary>
    const string Pages = """
        {'global':{'records':[{'social_id':'a','score':200},{'social_id':'b','score':200},
                              {'social_id':'me','score':100},{'social_id':'c','score':40}]},
         'local':{'records':null}}
        """;

    [Fact]
    public void The_cached_board_follows_the_own_score_until_it_grows_old()
    {
        using var rig = new Rig();
        rig.Init();
        rig.Server.On(Score, "{}");

        // 300 beats both 200s, so the own row moves from third place to first in the cached page.
        // The single board request below proves that nothing was fetched again for it.
        Assert.Equal("ok: 300", rig.Outcome((ok, no) => rig.Leaderboard.SetScore(300, row => ok(row.score), no)));
        Assert.Equal("ok: Mira a b c / Mira", rig.Read());
        Assert.Single(rig.Server.BodiesAt(Board));

        rig.Expire();
        rig.Read();
        Assert.Equal(2, rig.Server.BodiesAt(Board).Length);
        SocialRig.AssertJson("{'leaderboard_id':3}", SocialRig.OwnMembers(rig.Server.BodiesAt(Board)[0]));
        SocialRig.AssertJson(
            "{'leaderboard_id':3,'score':300,'operation':'set'}",
            SocialRig.OwnMembers(rig.Server.BodiesAt(Score)[0])
        );
    }

    /// <summary>
    /// The callback reports the local sum, 100 + 5 = 105, even where the server answers 103. That
    /// total replaces the sum afterwards. An empty answer or a refusal leaves 105 in place.
    /// </summary>
    [Theory]
    [InlineData("{'score':103}", 200, "ok: 105", 103)]
    [InlineData("", 201, "ok: 105", 105)]
    [InlineData("{'msg':'No'}", 500, "error: No", 105)]
    public void An_added_score_counts_at_once_and_then_takes_the_servers_total(
        string answer,
        int status,
        string expected,
        int after
    )
    {
        using var rig = new Rig();
        // This answer must be in place before Init. Its `next` member makes SetScore refuse
        // without a request, while AddScore still goes out, hence the single body at the score
        // path.
        rig.Server.On(Board, "{'global':{'next':5000000000}}").On(Score, answer, status);
        rig.Init();

        Assert.Equal(
            "error: Can not set score to scheduled tournament!",
            rig.Outcome((ok, no) => rig.Leaderboard.SetScore(1, ok, no))
        );
        Assert.Equal(expected, rig.Outcome((ok, no) => rig.Leaderboard.AddScore(5, row => ok(row.score), no)));

        Assert.Equal(after, rig.Leaderboard.GetBoardPlayer()?.score);
        SocialRig.AssertJson(
            "{'leaderboard_id':3,'score':5,'operation':'incr'}",
            SocialRig.OwnMembers(Assert.Single(rig.Server.BodiesAt(Score)))
        );
    }

    [Theory]
    [InlineData("{'msg':'No'}", 500)]
    [InlineData("", 200)]
    [InlineData("{}", 200)]
    public void A_failed_fetch_is_reported_and_its_readers_wait_for_the_next(string answer, int status)
    {
        using var rig = new Rig();
        rig.Init();
        // Without this the readers below could be served from the cache and no failing fetch would
        // start.
        rig.Expire();
        rig.Server.On(Board, answer, status);
        List<string> heard = [];

        rig.Leaderboard.GetLeaderboard(null, _ => heard.Add("first failed"));
        // This reader comes while the first one's fetch is under way. Its error callback must stay
        // silent: it is kept waiting and served by the fetch that rig.Read starts.
        rig.Leaderboard.GetLeaderboard(_ => heard.Add("second"), _ => heard.Add("second failed"));
        rig.Until(() => heard.Count > 0);
        rig.Server.On(Board, Pages);
        rig.Read();

        Assert.Equal(["first failed", "second"], heard);
        Assert.Equal(3, rig.Server.BodiesAt(Board).Length);
    }

    [Fact]
    public void Without_an_own_row_nothing_works_and_nothing_crashes()
    {
        using var rig = new Rig();
        rig.Server.On("/leaderboard/get_user", "", 201);

        Assert.StartsWith("error: ", rig.Init());
        // The callbacks are null on purpose: a refusal has to cope with having nobody to tell.
        rig.Leaderboard.SetScore(1, null, null);
        rig.Leaderboard.AddScore(1, null, null);

        Assert.Null(rig.Leaderboard.GetBoardPlayer());
        Assert.Equal("error: Leaderboard caching system is not initialized.", rig.Read());
    }

    [Fact]
    public void A_reader_may_come_back_to_the_cache_from_inside_its_callback()
    {
        List<(Action<string> Succeed, Action<string> Fail)> fetches = [];
        List<string> heard = [];
        var cache = new GenericCachingSystem<string>((succeed, fail) => fetches.Add((succeed, fail)), 30);

        // The failure of fetch 0 runs a callback that asks again, which must start fetch 1 at
        // once. When that brings "old", ReadAfresh clears the cache and asks once more, so it must
        // get "new" from fetch 2 and not "old" a second time.
        cache.GetData(null, _ => cache.GetData(ReadAfresh, null));
        fetches[0].Fail("down");
        fetches[1].Succeed("old");
        fetches[2].Succeed("new");

        Assert.Equal(["old", "new"], heard);

        void ReadAfresh(string value)
        {
            heard.Add(value);
            cache.ClearCache();
            cache.GetData(heard.Add, null);
        }
    }

    sealed class Rig : SocialRig
    {
        public Rig()
        {
            SignIn();
            Server.On("/leaderboard/get_user", "{'social_id':'me','score':100}").On(Board, Pages);
        }

        /// <summary>
        /// A property initializer runs before the base constructor, so this object is made before
        /// the engine starts and before the sign-in. Its constructor must not depend on either.
        /// </summary>
        public Leaderboard Leaderboard { get; } = new(3);

        static string Names(LeaderboardRecords? page) =>
            string.Join(' ', page!.GetRecords().Select(row => row.playerName ?? row.socialId));

        public string Init() => Outcome((ok, no) => Leaderboard.Init(() => ok(null), no));

        public string Read() =>
            Outcome(
                (ok, no) => Leaderboard.GetLeaderboard(pages => ok($"{Names(pages.global)} / {Names(pages.local)}"), no)
            );

        /// <summary>
        /// Moves only the wall clock, one second past the caching interval that SocialRig
        /// configures, so the next read has to fetch.
        /// </summary>
        public void Expire() => Game.SkipWallClock(TimeSpan.FromSeconds(SocialRig.RefreshSeconds + 1));
    }
}
