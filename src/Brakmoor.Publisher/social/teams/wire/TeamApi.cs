/*
 * Builds the request record for each operation and starts it on one shared TeamOps. TeamService
 * calls in through Instance; a method here passes a prefix and a function to Send, which hands
 * them to SocialUtils.LogFailedStart and returns the task. Nothing is awaited, checked or
 * converted at this level, so answers come back as nullable records and TeamService decides what a
 * null means. Creating and updating a team share Details, because their requests have the same
 * fields.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>Turns each team operation into its request record.</summary>
public sealed class TeamApi
{
    /// <summary>
    /// Shared by all callers, since the private constructor leaves Instance as the only TeamApi.
    /// </summary>
    readonly TeamOps ops = new();

    TeamApi() { }

    public static TeamApi Instance { get; } = new();

    /// <summary>With no term, the teams that the server suggests for the player's level.</summary>
    public Task<TeamsListResponse?> ListTeamsAsync(string? searchTerm) =>
        Send(
            "Error listing teams: ",
            () => string.IsNullOrEmpty(searchTerm) ? ops.SuggestTeamsAsync() : ops.SearchTeamsAsync(searchTerm)
        );

    public Task<Player?> GetPlayerAsync() => Send("Error getting my team: ", ops.GetPlayerAsync);

    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Send($"Error getting team {teamId}: ", () => ops.GetTeamAsync(teamId));

    /// <summary>
    /// The request is built inside the function given to Send, so a failure while filling it is met
    /// in the same place as a failure to start the call.
    /// </summary>
    public Task<TeamResponse?> CreateTeamAsync(
        string? name,
        string? description,
        int capacity,
        int requiredLevel,
        int teamType,
        int badge
    ) =>
        Send(
            "Error creating team: ",
            () =>
                ops.CreateTeamAsync(
                    Details<CreateTeamRequest>(name, description, capacity, requiredLevel, teamType, badge)
                )
        );

    /// <summary>
    /// The answer's team type tells the caller whether the player is in or has only asked;
    /// TeamService.JoinTeamAsync looks at it.
    /// </summary>
    public Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Send($"Error joining team {teamId}: ", () => ops.JoinTeamAsync(new() { TeamId = teamId }));

    /// <summary>
    /// The request is sent with no field set here: the caller doesn't say which team is being left.
    /// </summary>
    public Task<TeamResponse?> LeaveTeamAsync() => Send("Error leaving: ", () => ops.LeaveTeamAsync(new()));

    /// <summary>
    /// The description comes after the type here but second in CreateTeamAsync. Details takes it
    /// second, so the arguments are reordered in the call below; keep that in mind when adding one.
    /// </summary>
    public Task<TeamResponse?> UpdateTeamAsync(
        string? name,
        int capacity,
        int requiredLevel,
        int teamType,
        string? description,
        int badge
    ) =>
        Send(
            "Error: ",
            () =>
                ops.UpdateTeamAsync(
                    Details<UpdateTeamRequest>(name, description, capacity, requiredLevel, teamType, badge)
                )
        );

    /// <summary>
    /// The target's id is the only thing sent. The new role isn't named, so the caller can't choose
    /// one.
    /// </summary>
    public Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) =>
        Send("Error: ", () => ops.PromoteMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) =>
        Send("Error demoting member: ", () => ops.DemoteMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> KickMemberAsync(string? targetSocialId) =>
        Send("Error kicking member: ", () => ops.KickMemberAsync(new() { TargetSocialId = targetSocialId }));

    /// <summary>
    /// Players who want to join the local player's team; the next method is the other direction,
    /// teams that the local player has asked to join.
    /// </summary>
    public Task<JoinRequestsResponse?> GetJoinRequestsAsync() =>
        Send("Error getting join requests: ", () => ops.GetJoinRequestsAsync(new()));

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync() =>
        Send("Error getting player join requests: ", () => ops.GetPlayerJoinRequestsAsync(new()));

    public Task AcceptJoinRequestAsync(string? targetSocialId) =>
        Send(
            "Error accepting join request: ",
            () => ops.AcceptJoinRequestAsync(new() { TargetSocialId = targetSocialId })
        );

    public Task RejectJoinRequestAsync(string? targetSocialId) =>
        Send(
            "Error rejecting join request: ",
            () => ops.RejectJoinRequestAsync(new() { TargetSocialId = targetSocialId })
        );

    /// <summary>
    /// Returns a running task although the name lacks the usual ending, so it has to be awaited for
    /// a failure to be seen. The same holds for the two stat updates below.
    /// </summary>
    public Task IncrementStat(int incrementValue, string statId) =>
        Send(
            "Error incrementing objective: ",
            () => ops.IncrementStat(new() { IncrementValue = incrementValue, StatId = statId })
        );

    /// <summary>
    /// The arguments go to the record's constructor by position, so their order has to match it.
    /// </summary>
    public Task UpdateTeamStat(string statMetaId, StatOp op, long val) =>
        Send("Error updating team stat: ", () => ops.UpdateTeamStat(new(statMetaId, op, val)));

    public Task UpdatePlayerStat(string statMetaId, StatOp op, long val) =>
        Send("Error updating player stat: ", () => ops.UpdatePlayerStat(new(statMetaId, op, val)));

    /// <summary>
    /// The limit is passed on unchecked, zero and negative numbers included. The default of 100 is
    /// set in TeamManager.
    /// </summary>
    public Task<TeamTopStatResponse?> GetTeamTopStatAsync(string statMetaId, int limit) =>
        Send("Error getting team top stat: ", () => ops.GetTeamTopStatAsync(new(statMetaId, limit)));

    public Task<PlayerTopStatResponse?> GetPlayerTopStatAsync(string statMetaId, int limit) =>
        Send("Error getting player top stat: ", () => ops.GetPlayerTopStatAsync(new(statMetaId, limit)));

    /// <summary>
    /// Goes round Send, so a failure isn't logged under this class's name.
    /// TeamService.IsServerHealthyAsync logs it and answers false.
    /// </summary>
    public Task<bool> IsServerHealthyAsync() => ops.IsServerHealthyAsync();

    /// <summary>
    /// The offset is sent as given; TeamManager uses 0 when the game names none.
    /// </summary>
    public Task<TeamCoopEventResponse?> GetTeamCoopEventAsync(int coopEventId, int offset) =>
        Send(
            $"Error getting coop event {coopEventId}: ",
            () => ops.GetTeamCoopEventAsync(new() { CoopEventId = coopEventId, Offset = offset })
        );

    public Task IncrementTeamCoopEventAsync(int coopEventId, int score) =>
        Send(
            $"Error incrementing Coop Event{coopEventId} by {score}: ",
            () => ops.IncrementTeamCoopEventAsync(new() { CoopEventId = coopEventId, Score = score })
        );

    /// <summary>
    /// Three ints in a row are easy to swap without a compiler error. Setting the properties by
    /// name keeps the mapping visible here, but callers still pass them by position.
    /// </summary>
    public Task SetTeamCoopEventClaimedAsync(int coopEventId, int rewardId, int scheduleId) =>
        Send(
            $"Error setting Coop Event{coopEventId} reward {rewardId} claimed: ",
            () =>
                ops.SetTeamCoopEventClaimedAsync(
                    new()
                    {
                        CoopEventId = coopEventId,
                        RewardId = rewardId,
                        ScheduleId = scheduleId,
                    }
                )
        );

    public Task<TeamCoopEventResponse?> CheckTeamCoopEventRewardsAsync(int coopEventId) =>
        Send(
            "Error checking rewards Coop Event: ",
            () => ops.CheckTeamCoopEventRewardsAsync(new() { CoopEventId = coopEventId })
        );

    /// <summary>
    /// Gives the whole envelope; TeamService takes the state out of it, and likewise the ranking
    /// from the two calls below.
    /// </summary>
    public Task<TeamWarStateResponse?> GetWarStateAsync(string teamWarId) =>
        Send($"Error getting war state {teamWarId}: ", () => ops.GetWarStateAsync(new() { TeamWarId = teamWarId }));

    /// <summary>
    /// A null team id is put into the request as it is, not replaced by the local player's team.
    /// </summary>
    public Task<TeamWarRankingResponse?> GetWarRankingAsync(string teamWarId, string? teamId) =>
        Send(
            $"Error getting war ranking {teamWarId}: ",
            () => ops.GetWarRankingAsync(new() { TeamWarId = teamWarId, TeamId = teamId })
        );

    public Task<TeamWarRankingResponse?> GetWarPhaseRankingAsync(string teamWarId, int phase, string? teamId) =>
        Send(
            $"Error getting war phase ranking {teamWarId} phase {phase}: ",
            () =>
                ops.GetWarPhaseRankingAsync(
                    new()
                    {
                        TeamWarId = teamWarId,
                        Phase = phase,
                        TeamId = teamId,
                    }
                )
        );

    /// <summary>
    /// The score is a long all the way, unlike the co-op score, which starts as an int.
    /// </summary>
    public Task AddWarScoreAsync(string teamWarId, long score, int phase) =>
        Send(
            $"Error adding war score {teamWarId} +{score} (phase {phase}): ",
            () =>
                ops.AddWarScoreAsync(
                    new()
                    {
                        TeamWarId = teamWarId,
                        Score = score,
                        Phase = phase,
                    }
                )
        );

    /// <summary>
    /// The type argument picks the request, and the constraint on TeamDetailsRequest gives access
    /// to the shared fields. A field added to that base has to be set here to reach both creating
    /// and updating. Four of the parameters are ints side by side, so check their order at both
    /// calls.
    /// </summary>
    static T Details<T>(string? name, string? description, int capacity, int requiredLevel, int teamType, int badge)
        where T : TeamDetailsRequest, new() =>
        new()
        {
            Name = name,
            Description = description,
            Capacity = capacity,
            RequiredLevel = requiredLevel,
            TeamType = teamType,
            Badge = badge,
        };

    /// <summary>
    /// T is the whole task type, so one method serves calls with and without a result and keeps the
    /// result's type. It takes a function rather than a task because the request must not be built
    /// or started before LogFailedStart has control; with a task as argument, an exception thrown
    /// at the start would pass it by.
    /// </summary>
    static T Send<T>(string logPrefix, Func<T> start)
        where T : Task => SocialUtils.LogFailedStart("TeamApi", logPrefix, start);
}
