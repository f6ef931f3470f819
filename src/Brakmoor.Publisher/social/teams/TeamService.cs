/*
 * Runs each TeamApi call under a failure policy and turns the server's records into Team and
 * TeamMember objects. An operation supplies a log prefix and, through As, the exception that the
 * caller will see. Checks and conversions inside the guarded function are covered as well, so a
 * missing record found there by Require is treated like a failed request. AllButRefusals serves
 * operations whose refusal should arrive unchanged, AnyFailure the others, and Or is used where a
 * plain value can stand for failure. Joining an open team and leaving one also raise events, once
 * the server has answered.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>
/// Every team, war and co-op operation under one convention: a failure is logged and reaches the caller as a
/// <see cref="TeamOperationException"/>. It keeps no data, so every operation asks the server.
/// </summary>
public static partial class TeamService
{
    const string Tag = "TeamService";

    /// <summary>
    /// With Wrap this covers refusals too, so the server's own exception is then found as the cause
    /// inside the new one.
    /// </summary>
    static readonly FailurePolicy AnyFailure = new(Tag);

    /// <summary>Lets the server's refusal through as it is, for a caller that wants its code and message.</summary>
    static readonly FailurePolicy AllButRefusals = new(Tag, failure => failure is not TeamOperationException);

    static TeamApi Api => TeamApi.Instance;

    /// <exception cref="InvalidDataException">There is no record, or a member's is unsound.</exception>
    public static Team FromTeamResponse(TeamResponse? response)
    {
        var source = Require(response);
        // These four are set only when a team is built. UpdateFromResponse leaves them alone, so a
        // refresh in place keeps the earlier online count, country and TeamStat.
        var team = new Team
        {
            id = source.TeamId,
            count = source.OnlineCount,
            country = source.Country,
            TeamStat = source.TeamStat,
        };
        UpdateFromResponse(source, team);
        return team;
    }

    /// <summary>Refreshes a team's settings and members in place. When it fails, the team is as it was.</summary>
    /// <inheritdoc cref="FromTeamResponse"/>
    public static void UpdateFromResponse(TeamResponse? response, Team team)
    {
        var source = Require(response);
        // All members are converted before the first assignment, because a record without player
        // details throws. Done after the Clear below, a bad third member would leave the team
        // renamed and without members. A missing array counts as no members.
        var members = Array.ConvertAll(source.TeamMembers ?? [], TeamMember.FromServerModel);
        team.name = source.Name;
        team.description = source.Description;
        team.capacity = source.Capacity;
        team.size = source.Size;
        team.requiredLevel = source.RequiredLevel;
        team.type = source.TeamType;
        team.badgeId = source.Badge;
        // The list is refilled, not replaced, so code that holds a reference to it sees the new
        // members. A loop running over it during the refresh would throw at its next step.
        team.members.Clear();
        team.members.AddRange(members);
    }

    public static Task<Player?> GetPlayerAsync() =>
        AnyFailure.Wrap("Error getting my team: ", As("Failed to retrieve team information"), Api.GetPlayerAsync);

    /// <summary>Empty when the player has no team, and when the request fails.</summary>
    public static Task<string> GetMyTeamIdAsync() =>
        AnyFailure.Or("", "Error getting my team ID: ", async () => (await Api.GetPlayerAsync())?.team?.TeamId ?? "");

    public static Task<List<TeamResponse>> GetTeamsAsync(string? searchTerm) =>
        AnyFailure.Wrap(
            "Error getting teams: ",
            As("Failed to retrieve teams list"),
            async () => SocialUtils.Present(await Api.ListTeamsAsync(searchTerm))
        );

    /// <summary>
    /// Null when the answer holds no record. That is no failure here; it becomes one when the
    /// caller passes it to FromTeamResponse.
    /// </summary>
    public static Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        AnyFailure.Wrap(
            $"Error getting team {teamId}: ",
            As($"Failed to retrieve team {teamId}"),
            () => Api.GetTeamAsync(teamId)
        );

    /// <summary>
    /// A refusal arrives unwrapped, which lets TeamManager.CreateTeam log its status, code and
    /// body. The order of the arguments changes on the way to TeamApi: the description moves up
    /// behind the name. Capacity, level and badge are all plain ints, so the compiler won't notice
    /// if two are swapped.
    /// </summary>
    public static Task<TeamResponse?> CreateTeamAsync(
        string? name,
        int capacity,
        int requiredLevel,
        TeamType teamType,
        int badge,
        string? description
    ) =>
        AllButRefusals.Wrap(
            "Error creating team: ",
            As("Failed to create team"),
            () => Api.CreateTeamAsync(name, description, capacity, requiredLevel, (int)teamType, badge)
        );

    /// <summary>For a closed team this only files a request; the acceptance comes later, over the chat.</summary>
    public static Task<TeamResponse> JoinTeamAsync(string? teamId) =>
        AnyFailure.Wrap(
            $"Error joining team {teamId}: ",
            As($"Failed to join team {teamId}"),
            async () =>
            {
                // Without a record the team's type is unknown, so the join is reported as failed
                // rather than guessed at.
                var response = Require(await Api.JoinTeamAsync(teamId));
                // Only an open team makes the player a member at once. The handlers run before the
                // caller gets the response, so the caller may find their work already done.
                if (response.TeamType == TeamType.OPEN)
                    TriggerTeamJoined();
                return response;
            }
        );

    public static Task LeaveTeamAsync() =>
        AnyFailure.Wrap(
            "Error leaving team: ",
            As("Failed to leave team"),
            async () =>
            {
                // The request must succeed before the event is raised. If it throws, the chat is
                // not told to shut down, since the player may still be in the team.
                await Api.LeaveTeamAsync();
                TriggerDispose();
            }
        );

    /// <summary>
    /// Changes no Team object: the caller can pass the returned record to UpdateFromResponse. The
    /// type is a plain int here, unlike in CreateTeamAsync.
    /// </summary>
    public static Task<TeamResponse?> UpdateTeamAsync(
        string? name,
        int capacity,
        int requiredLevel,
        int teamType,
        string? description,
        int badge
    ) =>
        AllButRefusals.Wrap(
            "Error updating team: ",
            As("Failed to update team"),
            () => Api.UpdateTeamAsync(name, capacity, requiredLevel, teamType, description, badge)
        );

    /// <summary>
    /// The team record in the answer is dropped, so a caller that needs the new role must fetch the
    /// team again.
    /// </summary>
    public static Task PromoteMemberAsync(string? targetSocialId) =>
        AnyFailure.Wrap(
            "Error promoting member: ",
            As("Failed to promote team member"),
            () => Api.PromoteMemberAsync(targetSocialId)
        );

    public static Task DemoteMemberAsync(string? targetSocialId) =>
        AnyFailure.Wrap(
            "Error demoting member: ",
            As("Failed to demote team member"),
            () => Api.DemoteMemberAsync(targetSocialId)
        );

    public static Task KickMemberAsync(string? targetSocialId) =>
        AnyFailure.Wrap(
            "Error kicking member: ",
            As("Failed to kick team member"),
            () => Api.KickMemberAsync(targetSocialId)
        );

    /// <summary>The players who have asked to join the local player's team.</summary>
    public static Task<List<TeamMember>> GetJoinRequestsAsync() =>
        AnyFailure.Wrap(
            "Error getting join requests: ",
            As("Failed to get team join requests"),
            async () => Require(await Api.GetJoinRequestsAsync()).ConvertAll(TeamMember.FromServerModel)
        );

    /// <summary>The ids of the teams that the local player has asked to join.</summary>
    public static Task<List<string?>> GetPlayerJoinRequestsAsync() =>
        AnyFailure.Wrap(
            "Error getting player join requests: ",
            As("Failed to get team join requests"),
            async () => Require(await Api.GetPlayerJoinRequestsAsync()).ConvertAll(request => Require(request).TeamId)
        );

    /// <summary>
    /// Takes the id of a TeamMember from GetJoinRequestsAsync. It raises no event itself;
    /// OnMemberJoined fires only when a message comes in through TriggerMemberJoined.
    /// </summary>
    public static Task AcceptJoinRequestAsync(string? targetSocialId) =>
        AnyFailure.Wrap(
            "Error accepting join request: ",
            As("Failed to accept join request"),
            () => Api.AcceptJoinRequestAsync(targetSocialId)
        );

    public static Task RejectJoinRequestAsync(string? targetSocialId) =>
        AnyFailure.Wrap(
            "Error rejecting join request: ",
            As("Failed to reject join request"),
            () => Api.RejectJoinRequestAsync(targetSocialId)
        );

    /// <summary>
    /// The amount comes first here and the stat id second, the reverse of the two update methods
    /// below. A refusal reaches the caller as it is.
    /// </summary>
    public static Task IncrementStatAsync(int incrementValue, string statId) =>
        AllButRefusals.Wrap(
            "Error incrementing objective: ",
            As("Failed to increment objective"),
            () => Api.IncrementStat(incrementValue, statId)
        );

    public static Task UpdateTeamStatAsync(string statMetaId, StatOp op, long val) =>
        AllButRefusals.Wrap(
            "Error updating team stat: ",
            As("Failed to update team stat"),
            () => Api.UpdateTeamStat(statMetaId, op, val)
        );

    public static Task UpdatePlayerStatAsync(string statMetaId, StatOp op, long val) =>
        AllButRefusals.Wrap(
            "Error updating player stat: ",
            As("Failed to update player stat"),
            () => Api.UpdatePlayerStat(statMetaId, op, val)
        );

    public static Task<TeamTopStatResponse?> GetTeamTopStatAsync(string statMetaId, int limit) =>
        AnyFailure.Wrap(
            $"Error getting team top stat for {statMetaId}: ",
            As("Failed to retrieve team top stat"),
            () => Api.GetTeamTopStatAsync(statMetaId, limit)
        );

    public static Task<PlayerTopStatResponse?> GetPlayerTopStatAsync(string statMetaId, int limit) =>
        AnyFailure.Wrap(
            $"Error getting player top stat for {statMetaId}: ",
            As("Failed to retrieve player top stat"),
            () => Api.GetPlayerTopStatAsync(statMetaId, limit)
        );

    /// <summary>
    /// False covers both an unhealthy server and a check that failed, so the caller needs no catch.
    /// </summary>
    public static Task<bool> IsServerHealthyAsync() =>
        AnyFailure.Or(false, "Error checking server health: ", Api.IsServerHealthyAsync);

    public static Task<TeamCoopEventResponse?> GetTeamCoopEventAsync(int coopEventId, int offset) =>
        AnyFailure.Wrap(
            $"Error getting Coop Event{coopEventId}: ",
            As("Failed to get team coop_event"),
            () => Api.GetTeamCoopEventAsync(coopEventId, offset)
        );

    /// <summary>
    /// The score is an int up to this point and is widened to long in the request record.
    /// </summary>
    public static Task IncrementTeamCoopEventAsync(int coopEventId, int score) =>
        AnyFailure.Wrap(
            $"Error incrementing Coop Event{coopEventId}: ",
            As("Failed to increment team coop_event"),
            () => Api.IncrementTeamCoopEventAsync(coopEventId, score)
        );

    public static Task SetTeamCoopEventClaimedAsync(int coopEventId, int rewardId, int scheduleId) =>
        AnyFailure.Wrap(
            $"Error claiming Coop Event{coopEventId} reward {rewardId}: ",
            As("Failed to claim team Coop Eventreward"),
            () => Api.SetTeamCoopEventClaimedAsync(coopEventId, rewardId, scheduleId)
        );

    public static Task<TeamCoopEventResponse?> CheckTeamCoopEventRewardsAsync(int coopEventId) =>
        AnyFailure.Wrap(
            "Error checking rewards Coop Event: ",
            As("Failed to check team coop_event rewards"),
            () => Api.CheckTeamCoopEventRewardsAsync(coopEventId)
        );

    /// <summary>
    /// Takes the state out of its envelope. A missing envelope and an envelope without a state both
    /// give null, with nothing logged or thrown.
    /// </summary>
    public static Task<WarState?> GetWarStateAsync(string teamWarId) =>
        AnyFailure.Wrap(
            "Error getting team war state: ",
            As("Failed to get team war state"),
            async () => (await Api.GetWarStateAsync(teamWarId))?.State
        );

    public static Task<WarRanking?> GetWarRankingAsync(string teamWarId, string? teamId) =>
        AnyFailure.Wrap(
            "Error getting team war ranking: ",
            As("Failed to get team war ranking"),
            async () => (await Api.GetWarRankingAsync(teamWarId, teamId))?.Ranking
        );

    /// <summary>
    /// A null team id is passed on as it is. The phase comes before the team id here but after the
    /// score in AddWarScoreAsync, where two int arguments in the wrong order would still compile.
    /// </summary>
    public static Task<WarRanking?> GetWarPhaseRankingAsync(string teamWarId, int phase, string? teamId) =>
        AnyFailure.Wrap(
            "Error getting team war phase ranking: ",
            As("Failed to get team war phase ranking"),
            async () => (await Api.GetWarPhaseRankingAsync(teamWarId, phase, teamId))?.Ranking
        );

    public static Task AddWarScoreAsync(string teamWarId, long score, int phase) =>
        AnyFailure.Wrap(
            "Error adding team war score: ",
            As("Failed to add team war score"),
            () => Api.AddWarScoreAsync(teamWarId, score, phase)
        );

    /// <summary>
    /// Gives a function, not an exception, so nothing is created unless the request fails. The
    /// cause is kept inside the new exception, while the message is the part meant for the caller.
    /// </summary>
    static Func<Exception, Exception> As(string message) => cause => new TeamOperationException(message, cause);

    /// <summary>
    /// Turns a null into an exception at the point where a record is needed. Inside a Wrap the
    /// caller sees it as a TeamOperationException; from FromTeamResponse and UpdateFromResponse,
    /// which have no policy, it comes out as InvalidDataException.
    /// </summary>
    static T Require<T>(T? response)
        where T : class => response ?? throw new InvalidDataException("The response holds no record");
}
