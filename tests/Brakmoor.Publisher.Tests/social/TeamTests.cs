/*
 * Tests a team object fetched from the server: who counts as a member, how an update changes it,
 * and which events and errors its operations raise. FetchTeam signs in and loads the same team for
 * each test, which then scripts the next answer or takes the server down. Signing in comes first
 * because the team judges membership by the own player.
 */
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Team;

namespace Brakmoor.Publisher.Tests.SocialClient;

public sealed class TeamTests
{
    /// <summary>
    /// The own player has role 0, which makes it pending. "stone" occurs only among the previous
    /// stats, and p2 carries a different status inside player_info than outside it.
    /// </summary>
    const string Oaks = """
        {'team_id':'t1','name':'Oaks','size':1,'online_count':4,'country':'NO',
         'team_stat':{'current_stats':[{'id':'wood','value':12}],'previous_stats':[{'id':'stone','value':5}]},
         'team_members':[
           {'social_id':'me','role':0,'player_info':{}},
           {'social_id':'p2','role':3,'status':1,'player_info':{'status':2},'stats':[{'stat_meta_id':'k','value':7}]}]}
        """;

    [Fact]
    public void A_pending_player_is_listed_but_is_no_member()
    {
        using var rig = new SocialRig();
        var team = FetchTeam(rig);
        var leader = Assert.Single(team.GetTeamMembers());

        // `members` keeps the pending row, while GetTeamMembers leaves it out.
        Assert.Equal((2, false), (team.members.Count, team.IsMember()));
        Assert.Equal((2, 7), (leader.GetProfile().status, leader.GetStatValue("k")));
        Assert.Equal((12, 0), (team.GetStatValue("wood"), team.GetStatValue("stone")));
    }

    [Fact]
    public void An_update_refreshes_the_team_in_place_or_not_at_all()
    {
        using var rig = new SocialRig();
        var team = FetchTeam(rig);
        // Holds on to the list itself, so that the checks show whether the update changed this
        // very object, as a host that keeps it would see.
        var members = team.members;
        // An empty body and a member with nothing but an id are both rejected before a field is
        // touched: the name stays Oaks although the second body says Elms.
        foreach (var unsound in (string[])["", "{'name':'Elms','team_members':[{'social_id':'p3'}]}"])
        {
            rig.Server.On("/team/update", unsound);
            Assert.Throws<InvalidDataException>(Update);
            Assert.Equal(("Oaks", 2), (team.name, members.Count));
        }

        // The answer has no id, so t1 stays. Its country is not taken over, and the missing member
        // list empties the held one.
        rig.Server.On("/team/update", "{'name':'Elms','country':'SE'}", 201);
        Update();

        Assert.Equal(("t1", "Elms", "NO", 4), (team.id, team.name, team.country, team.count));
        Assert.Empty(members);

        void Update() => rig.Await(team.UpdateTeamInfoAsync("Elms", 0, TeamType.OPEN, "", 0, 50));
    }

    /// <summary>
    /// Type 0 lets the player in at once. With type 1 the join is not announced, though leaving is.
    /// A 409 announces nothing, and neither call throws.
    /// </summary>
    [Theory]
    [InlineData("{'team_type':0}", 200, "joined left")]
    [InlineData("{'team_type':1}", 200, "left")]
    [InlineData("{'msg':'No'}", 409, "")]
    public void Only_a_change_of_membership_is_announced(string answer, int status, string expected)
    {
        using var rig = new SocialRig();
        var team = FetchTeam(rig);
        List<string> news = [];
        TeamManager.OnTeamJoined += () => news.Add("joined");
        TeamService.OnDispose += () => news.Add("left");
        rig.Server.On("/team/join", answer, status).On("/team/leave", answer, status);

        rig.Await(team.JoinAsync());
        rig.Await(team.LeaveAsync());

        Assert.Equal(expected, string.Join(' ', news));
    }

    [Fact]
    public void With_the_server_down_reads_are_empty_shortcuts_log_and_writes_fail()
    {
        using var rig = new SocialRig();
        var team = FetchTeam(rig);
        // Set only after the team was fetched, since the calls below need a loaded team.
        rig.Server.IsDown = true;

        Assert.Null(rig.Await(TeamManager.GetTeam("t1")).id);
        Assert.Equal("", rig.Await(TeamManager.GetMyTeamId()));
        Assert.False(rig.Await(team.members[1].PromoteMemberAsync()));
        // The failure is wrapped once: the inner exception is of the same type, and the log line
        // carries its text.
        var failure = Assert.Throws<TeamOperationException>(() => rig.Await(TeamManager.IncrementTeamCoopEvent(6, 2)));

        Assert.IsType<TeamOperationException>(failure.InnerException);
        Assert.Contains("<TeamMember> Failed to promote member: Failed to promote team member", rig.LogText);
        Assert.Contains(
            "<TeamManager> Error incrementing Coop Event 6 by 2: Failed to increment team coop_event",
            rig.LogText
        );
    }

    static Team FetchTeam(SocialRig rig)
    {
        rig.SignIn();
        rig.Server.On("/team/detail", Oaks);
        return rig.Await(TeamManager.GetTeam("t1"));
    }
}
