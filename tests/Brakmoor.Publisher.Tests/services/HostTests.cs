/*
 * Runs the SDK against an in-process PublisherServer to check what is sent, retried, dropped and
 * logged. A test sets how the server behaves, starts a game with the server's configuration and
 * steps it until a condition holds, then compares the SDK's state with the requests the server
 * took. Tests of social requests start through StartForSocial, which leaves out the publisher
 * host, and mostly send through Post, which turns callbacks into a list of outcomes.
 */
namespace Brakmoor.Publisher.Tests.Services;

public sealed class HostTests : IDisposable
{
    readonly PublisherServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_open_answer_fills_the_values_under_any_overlay_and_brings_the_dynamic_events()
    {
        // The open answer switches dynamic events on, and that is what makes the SDK send the
        // second request, to /v3/event/retrieve.
        server.Answer = request =>
            request.Path == "/v3/open"
                ? (200, """{"speed":7,"price":1,"user_tag":"B","internal_config":{"dynamic_events_enabled":true}}""")
                : (200, """{"dynamic_events":[{"token":"abc123","expression":"true"}]}""");
        // The server answers price 1, but the overlay's 2 must win; speed is in the answer alone
        // and so arrives as 7.
        using var game = Sdk.Start(server.Configuration.With("price", 2));
        Assert.False(Sdk.Core.IsReady);

        game.UntilAnswered(() => Sdk.Core.OpenResponse.dynamic_events.Count == 1);

        var remote = RemoteConfig.GetInstance();
        Assert.Equal(
            (true, 7, 2, "B"),
            (Sdk.Core.IsReady, remote.GetInt("speed", 0), remote.GetInt("price", 0), remote.userTag)
        );
        Assert.Equal(["/v3/open", "/v3/event/retrieve"], server.Taken.Select(request => request.Path));
    }

    [Fact]
    public void A_silent_host_does_not_hold_up_the_start()
    {
        server.Hangs = true;
        using var game = Sdk.Start(server.Configuration);

        // The server never answers, so the SDK can become ready only by giving up the wait itself,
        // within these four seconds.
        Assert.True(game.TryUntil(() => Sdk.Core.IsReady, seconds: 4));
    }

    [Fact]
    public void Events_from_while_the_server_was_down_arrive_in_order_also_across_a_restart()
    {
        server.IsDown = true;
        using var game = Sdk.Start(server.Configuration);
        // The ö checks that a name outside ASCII survives the stored queue and still matches its
        // signature.
        Zembra.Event("först", 1);
        Zembra.Event("second", 1);
        game.UntilAnswered(() => game.Logged.Any(line => line.Message.Contains("/v3/event: ConnectionError")));

        // Leaves a torn last line in the stored queue, as a process killed while writing would.
        // The next run must pass over it and keep the whole entries before it.
        game.Restart(() =>
            File.AppendAllText(Path.Combine(game.DataFolder, "request_queue.jsonl"), "{\"Path\":\"/v3/ev")
        );
        Zembra.Event("third", 1);
        game.UntilAnswered(() => Sdk.Core.IsReady);
        server.IsDown = false;
        // An empty queue does not show that the open request got through, so both are awaited.
        game.UntilAnswered(() =>
            Sdk.Core.PendingRequests == 0 && server.Taken.Any(request => request.Path == "/v3/open")
        );

        Assert.Equal(["först", "second", "third"], server.Events);
        // Restarting once more shows that delivered requests have also left the stored queue and
        // are not sent twice.
        game.Restart();
        Assert.Equal(0, Sdk.Core.PendingRequests);
        Assert.DoesNotContain(
            game.Logged,
            line => line.Message.Contains(PublisherServer.Secret) || line.Message.Contains(server.Url)
        );
    }

    [Fact]
    public void A_server_error_is_retried_and_a_refused_request_does_not_block_the_rest()
    {
        // The guard runs only for "unlucky", so that event meets 503 twice, as the counter falls
        // from 2 to 0, and then succeeds.
        var errorsLeft = 2;
        server.Answer = request =>
            request.Type switch
            {
                "unlucky" when errorsLeft-- > 0 => (503, ""),
                "malformed" => (400, ""),
                _ => (200, "{}"),
            };
        using var game = Sdk.Start(server.Configuration);
        foreach (var name in (string[])["unlucky", "malformed", "last"])
            Zembra.Event(name, 1);

        game.UntilAnswered(() => Sdk.Core.PendingRequests == 0);

        // "unlucky" still comes before "last", so a retry keeps its place in the queue. The 400 is
        // given up, and the server lists only successes.
        Assert.Equal(["unlucky", "last"], server.Events);
    }

    [Fact]
    public void A_full_queue_lets_its_oldest_requests_go()
    {
        using var game = Sdk.Start(server.Configuration);
        // No frame is stepped in the loop, so nothing is sent meanwhile. Of 1005 events the queue
        // keeps 1000, losing e0 to e4.
        for (var i = 0; i < 1005; i++)
            Zembra.Event($"e{i}", 1);
        Assert.Equal(1000, Sdk.Core.PendingRequests);

        game.UntilAnswered(() => server.Events.Length > 0);

        Assert.Equal("e5", server.Events[0]);
    }

    /// <summary>
    /// An empty 200 is a response without data, so no score follows the code. A 200 that is not
    /// JSON is an error, and a 500 reaches the failure callback with its raw text.
    /// </summary>
    [Theory]
    [InlineData(200, """{"score":3}""", "response 200 3")]
    [InlineData(200, "", "response 200 ")]
    [InlineData(200, "<html>", "error")]
    [InlineData(500, "broken", "failed 500 broken")]
    public void A_social_request_has_exactly_one_outcome(int status, string answer, string outcome)
    {
        server.Answer = _ => (status, answer);
        using var game = StartForSocial();

        Assert.Equal([outcome], Post(game, "{}"));
    }

    [Theory]
    [InlineData("""{"name":"Åsa"}""", false, "POST", "application/json gzip")]
    [InlineData("{}", true, "PUT", "application/json gzip")]
    [InlineData(null, false, "GET", " ")]
    public void A_social_request_is_signed_as_it_is_sent(string? body, bool isPut, string method, string contentHeaders)
    {
        using var game = StartForSocial();

        Post(game, body, isPut);

        // The server takes only requests whose signature matches the body, so being listed proves
        // the signing. The path excludes the query, and a GET without body has neither content
        // header, which leaves the lone space.
        Assert.Equal(new(method, "/social", body ?? "", contentHeaders), server.Taken.Single());
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("hush"));
    }

    /// <summary>
    /// With a hanging server the timeout ends the request; otherwise the connection is cut at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_social_request_with_no_answer_is_an_error(bool hangs)
    {
        (server.Hangs, server.IsDown) = (hangs, !hangs);
        using var game = StartForSocial();

        Assert.Equal(["error"], Post(game, "{}", timeout: 1));
    }

    [Fact]
    public void A_callback_that_throws_does_not_answer_the_request_again()
    {
        using var game = StartForSocial();
        var errors = 0;
        var routine = Sdk.Core.Run(
            new GenericNetworkManager<Score>().PostWithResponseSocial(
                server.Url,
                "{}",
                _ => throw new("mine"),
                _ => errors++
            )
        );

        // The exception surfaces from stepping the game, wrapped by the harness. The error
        // callback must stay silent, since the request was already answered.
        var failure = Assert.Throws<PlaytestException>(() => game.UntilAnswered(() => !routine.IsRunning));

        Assert.Equal(("mine", 0), (failure.InnerException?.Message, errors));
    }

    /// <summary>
    /// Without a publisher host the SDK sends no requests of its own to the server, so tests can
    /// expect a single one. Game id and secret stay set, as signing needs them.
    /// </summary>
    Harness StartForSocial() => Sdk.Start(server.Configuration.WithSetting(SdkSettings.PublisherHost, null));

    /// <summary>
    /// Steps the game until the routine has ended and returns one entry per callback, so a doubled
    /// or missing outcome shows in the list.
    /// </summary>
    List<string> Post(Harness game, string? body, bool isPut = false, int timeout = 0)
    {
        var outcomes = new List<string>();
        var routine = Sdk.Core.Run(
            new GenericNetworkManager<Score>().PostWithResponseSocial(
                server.Url + "/social?token=hush",
                body,
                response => outcomes.Add($"response {response.responseCode} {response.data?.score}"),
                _ => outcomes.Add("error"),
                timeout,
                isPut,
                failed => outcomes.Add($"failed {failed.ResponseCode} {failed.Text}")
            )
        );
        game.UntilAnswered(() => !routine.IsRunning);
        return outcomes;
    }

    sealed class Score
    {
        /// <summary>
        /// The default of -1 tells an object without a score apart from missing data, which prints
        /// nothing.
        /// </summary>
        public int score = -1;
    }
}
