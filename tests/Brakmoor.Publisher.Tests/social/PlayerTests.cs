/*
 * Tests signing in, updating the own player, looking up others and reporting, all through the
 * Social singleton and the static managers. Each test scripts the server in a SocialRig, runs an
 * operation to its one outcome and then checks the player held, the requests made or the page
 * opened. The player is stored at a successful start, so a restart followed by a failing server
 * shows what was kept.
 */
using System.Web;
using Brakmoor.Publisher.SocialClient;

namespace Brakmoor.Publisher.Tests.SocialClient;

public sealed class PlayerTests
{
    [Fact]
    public void A_start_stores_the_player_and_a_second_one_only_switches_the_environment()
    {
        using var rig = new SocialRig();
        // Before a sign-in there is a player object without an id, not null.
        Assert.Null(Social.Instance.GetPlayer().socialId);
        Assert.Equal("ok", rig.SignIn());
        Social.Instance.GetPlayer().playerName = "Only a copy";

        // The refused call sends no second /player request, yet it moves later requests to the
        // development origin, as the inbox path shows.
        Assert.Equal("error: Multiple init requested", rig.SignIn(ZembraEnvironment.Development));
        rig.Await(InboxManager.GetInbox());

        Assert.Equal(["/player", "/dev/inbox/get"], rig.Server.Requests.Select(request => request.Path));
        rig.Game.Restart();
        Assert.Equal("Mira", Social.Instance.GetPlayer().playerName);
    }

    [Theory]
    [InlineData("{'msg':'Banned'}", 403, "error: Banned")]
    [InlineData("", 200, "error: The response holds no player")]
    [InlineData("{}", 200, "error: The response holds no player")]
    [InlineData("{'social_id':", 200, "error: ")]
    public void A_failed_start_is_reported_unless_a_stored_player_can_stand_in(
        string answer,
        int status,
        string expected
    )
    {
        using var rig = new SocialRig();
        rig.Server.On("/player", answer, status);
        Assert.StartsWith(expected, rig.SignIn());

        // A good start stores the player. After the restart the same bad answer is scripted again,
        // and now the stored player makes the start succeed.
        rig.Server.On("/player", SocialRig.Me);
        rig.SignIn();
        rig.Game.Restart();
        rig.Server.On("/player", answer, status);

        Assert.Equal("ok", rig.SignIn());
        // A start that fell back on the stored player may be repeated, while one that the server
        // answered is refused as a multiple init.
        Assert.Equal("ok", rig.SignIn());
        Assert.Equal("Mira", Social.Instance.GetPlayer().playerName);
    }

    [Fact]
    public void A_start_gives_up_at_its_remote_time_out()
    {
        using var rig = new SocialRig();
        SocialRig.SetRemote("social_player_timeout", "1");
        // The task never completes, so only the time-out can end the request. The remote value
        // overrides the 0 with which the rig turns this limit off.
        rig.Server.On("/player", SocialRig.Me, after: new TaskCompletionSource().Task);

        Assert.Equal("error: Request timeout", rig.SignIn());
    }

    [Theory]
    [InlineData("{'social_id':'me','player_name':'Ignored'}", 201, "ok")]
    [InlineData("", 200, "ok")]
    [InlineData("{'msg':'Rude'}", 422, "error: refused Rude")]
    public void An_update_that_brings_no_record_keeps_the_player(string answer, int status, string expected)
    {
        using var rig = new SocialRig();
        rig.SignIn();
        rig.Server.On("/player/save", answer, status);

        // UpdatePlayer has one callback for a refusal by the server and another for other errors.
        // The "refused" prefix shows which of them ran.
        var outcome = rig.Outcome(
            (ok, no) =>
                Social.Instance.UpdatePlayer(
                    new() { playerName = "New" },
                    () => ok(null),
                    why => no($"refused {why}"),
                    no
                )
        );

        Assert.Equal((expected, "Mira"), (outcome, Social.Instance.GetPlayer().playerName));
    }

    [Fact]
    public void Other_players_are_cached_but_empty_answers_and_unsafe_ids_are_not_taken()
    {
        using var rig = new SocialRig();
        // The id becomes a path segment, and "." or ".." there would be resolved into a different
        // path. Such ids fail before a request is made.
        Assert.All([null, "", ".", ".."], id => Assert.StartsWith("error: Invalid social id", LookUp(id)));
        Assert.Empty(rig.Server.Requests);

        // An empty answer must not enter the cache, or the next lookup could not find Pia. Once
        // Pia is cached, the changed name shows only when a refresh is forced.
        rig.Server.On("/player/p2/detail", "");
        Assert.StartsWith("error: ", LookUp("p2"));
        rig.Server.On("/player/p2/detail", "{'social_id':'p2','player_name':'Pia'}");
        Assert.Equal("ok: Pia", LookUp("p2"));
        rig.Server.On("/player/p2/detail", "{'social_id':'p2','player_name':'Pippa'}");
        Assert.Equal("ok: Pia", LookUp("p2"));
        Assert.Equal("ok: Pippa", LookUp("p2", forceRefresh: true));

        string LookUp(string? id, bool forceRefresh = false) =>
            rig.Outcome(
                (ok, no) => Social.Instance.GetPlayer(id, player => ok(player.playerName), null, no, forceRefresh)
            );
    }

    [Fact]
    public void A_report_opens_its_page_with_a_token_that_is_written_nowhere()
    {
        using var rig = new SocialRig();
        var opener = (LocalUrlOpener)Platform.UrlOpener;
        // An empty id opens no page but still leaves the team_report_null_id event that is checked
        // below.
        ReportManager.ReportTeam("");
        Assert.Null(opener.LastUrl);

        rig.SignIn();
        ReportManager.ReportPlayer("a b&c");
        Assert.StartsWith(
            "https://reports.test/report_server/report?target_social_id=a+b%26c&type=player&token=",
            opener.LastUrl
        );

        SocialRig.SetRemote("zembra_report_dev_enabled", "true");
        SocialRig.SetRemote("zembra_report_webview_enabled", "true");
        // A null channel becomes an empty query value. With the web view switched on, this report
        // alone is journalled as web_view/open.
        ReportManager.ReportMessage("m1", null);
        rig.Game.Step(2);
        Assert.StartsWith(
            "https://dev.reports.test/report_server/report?message_id=m1&channel=&type=message&token=",
            opener.LastUrl
        );

        var token = HttpUtility.ParseQueryString(new Uri(opener.LastUrl!).Query)["token"]!;
        Assert.Equal("me", $"{SocialServer.VerifyToken(token)?["social_id"]}");
        Assert.Single(Journal.Read("web_view/open"));
        Assert.Equal(
            ["team_report_null_id", "player_reported", "message_reported"],
            Services.Sdk.Journalled("/v3/event", "type").Where(type => type.Contains("report"))
        );
        // The first 36 characters are the token's whole header, 27 bytes in Base64. VerifyToken
        // accepts only that one header, so the search would also find the token of the earlier
        // report.
        Assert.DoesNotContain(token[..36], rig.LogText);
    }
}
