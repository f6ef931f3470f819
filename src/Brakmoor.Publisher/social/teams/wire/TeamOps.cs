namespace Brakmoor.Publisher.SocialClient;

/// <summary>Sends team, war and co-op records to their endpoints. A failure is a <see cref="TeamOperationException"/>.</summary>
public sealed class TeamOps : GenericResponseOps
{
    const string Tag = "TEAM";

    public Task<Player?> GetPlayerAsync() => MakeRequestAsync<Player>(Endpoints.PlayerEp, new PlayerRequest());

    public Task<TeamsListResponse?> SuggestTeamsAsync() =>
        MakeRequestAsync<TeamsListResponse>(Endpoints.GetTeamsEp, new SuggestTeamsRequest());

    public Task<TeamsListResponse?> SearchTeamsAsync(string searchTerm) =>
        MakeRequestAsync<TeamsListResponse>(
            Endpoints.SearchTeamsEp,
            new SearchTeamsRequest { SearchTerm = searchTerm }
        );

    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        AskTeam(Endpoints.GetTeamDetailEp, new GetTeamRequest { TeamId = teamId });

    public Task<TeamResponse?> CreateTeamAsync(CreateTeamRequest request) => AskTeam(Endpoints.CreateTeamEp, request);

    public Task<TeamResponse?> JoinTeamAsync(JoinTeamRequest request) => AskTeam(Endpoints.JoinTeamEp, request);

    public Task<TeamResponse?> LeaveTeamAsync(LeaveTeamRequest request) => AskTeam(Endpoints.LeaveTeamEp, request);

    public Task<TeamResponse?> UpdateTeamAsync(UpdateTeamRequest request) => AskTeam(Endpoints.UpdateTeamEp, request);

    public Task<TeamResponse?> PromoteMemberAsync(PromoteMemberRequest request) =>
        AskTeam(Endpoints.PromoteTeamMemberEp, request);

    public Task<TeamResponse?> DemoteMemberAsync(DemoteMemberRequest request) =>
        AskTeam(Endpoints.DemoteTeamMemberEp, request);

    public Task<TeamResponse?> KickMemberAsync(KickMemberRequest request) =>
        AskTeam(Endpoints.KickTeamMemberEp, request);

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync(JoinRequestsRequest request) =>
        MakeRequestAsync<JoinRequestsResponse>(Endpoints.JoinRequestsEp, request);

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync(PlayerJoinRequestsRequest request) =>
        MakeRequestAsync<PlayerJoinRequestsResponse>(Endpoints.PlayerJoinRequestsEp, request);

    public Task AcceptJoinRequestAsync(AcceptJoinRequest request) => AskTeam(Endpoints.AcceptJoinEp, request);

    public Task RejectJoinRequestAsync(RejectJoinRequest request) => AskTeam(Endpoints.RejectJoinEp, request);

    public Task IncrementStat(IncrementStatRequest request) => AskTeam(Endpoints.IncrementStatEp, request);

    public Task UpdateTeamStat(UpdateStatRequest request) => AskTeam(Endpoints.UpdateTeamStatEp, request);

    public Task UpdatePlayerStat(UpdateStatRequest request) => AskTeam(Endpoints.UpdatePlayerStatEp, request);

    public Task<TeamTopStatResponse?> GetTeamTopStatAsync(TopStatRequest request) =>
        MakeRequestAsync<TeamTopStatResponse>(Endpoints.TeamTopStatEp, request);

    public Task<PlayerTopStatResponse?> GetPlayerTopStatAsync(TopStatRequest request) =>
        MakeRequestAsync<PlayerTopStatResponse>(Endpoints.PlayerTopStatEp, request);

    public Task<TeamCoopEventResponse?> GetTeamCoopEventAsync(TeamCoopEventRequest request) =>
        MakeRequestAsync<TeamCoopEventResponse>(Endpoints.TeamCoopEventEp, request);

    public Task IncrementTeamCoopEventAsync(TeamCoopEventIncrementRequest request) =>
        AskTeam(Endpoints.TeamCoopEventIncrementEp, request);

    public Task SetTeamCoopEventClaimedAsync(TeamCoopEventSetClaimedRequest request) =>
        AskTeam(Endpoints.TeamCoopEventSetClaimedEp, request);

    public Task<TeamCoopEventResponse?> CheckTeamCoopEventRewardsAsync(TeamCoopEventCheckRewardsRequest request) =>
        MakeRequestAsync<TeamCoopEventResponse>(Endpoints.TeamCoopEventCheckRewardsEp, request);

    public Task<TeamWarStateResponse?> GetWarStateAsync(TeamWarRequest request) =>
        MakeRequestAsync<TeamWarStateResponse>(Endpoints.TeamWarStateEp, request);

    public Task<TeamWarRankingResponse?> GetWarRankingAsync(TeamWarRankingRequest request) =>
        MakeRequestAsync<TeamWarRankingResponse>(Endpoints.TeamWarRankingEp, request);

    public Task<TeamWarRankingResponse?> GetWarPhaseRankingAsync(TeamWarPhaseRankingRequest request) =>
        MakeRequestAsync<TeamWarRankingResponse>(Endpoints.TeamWarPhaseRankingEp, request);

    public Task AddWarScoreAsync(TeamWarAddScoreRequest request) =>
        MakeRequestAsync<TeamWarStateResponse>(Endpoints.TeamWarAddScoreEp, request);

    /// <summary>Never fails: any trouble is false.</summary>
    public Task<bool> IsServerHealthyAsync() =>
        new FailurePolicy(Tag).Or(
            false,
            "Health check exception: ",
            () =>
            {
                var outcome = new TaskCompletionSource<bool>();
                Start(CheckHealth(Tag, RemoteTimeout("team_health_check_timeout", 5), outcome.SetResult));
                return outcome.Task;
            }
        );

    public Task<T?> MakeRequestAsync<T>(string url, SocialBaseData data) =>
        PostAsync<T>(
            url,
            data,
            RemoteTimeout("team_base_timeout", 30),
            error => new TeamOperationException(error),
            Refusal
        );

    static TeamOperationException Refusal(HttpCall failed)
    {
        var body = SocialUtils.GetTournamentErrorResponse(failed);
        return new(body.Message ?? "", body.ErrorCode, failed.ResponseCode, failed.Text);
    }

    Task<TeamResponse?> AskTeam(string url, SocialBaseData request) => MakeRequestAsync<TeamResponse>(url, request);
}
