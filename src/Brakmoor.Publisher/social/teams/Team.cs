/*
 * Holds a fetched team and offers the operations on it, which go to TeamService. Most of them run
 * through one failure policy that logs a refusal and returns a neutral result, so a caller who
 * awaits them does not learn that the server refused. Joining and updating also hand the answer
 * and this object to TeamService.UpdateFromResponse.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>
/// UpdateTeamInfoAsync sends the type as its number, so these values are part of the request's
/// format and must not be renumbered.
/// </summary>
public enum TeamType
{
    OPEN = 0,
    CLOSED = 1,
}

/// <summary>
/// One team as it was when fetched. Except for joining, its operations concern the local player's own team, and
/// except for the update, a refusal is only logged.
/// </summary>
public sealed class Team
{
    /// <summary>
    /// Only a TeamOperationException is handled. Other exceptions, such as the one from
    /// SocialUtils.Core before the SDK starts, reach the caller.
    /// </summary>
    static readonly FailurePolicy Refusals = new("Team", failure => failure is TeamOperationException);

    public string? id;
    public string? name;
    public int capacity = 50;
    public int size;
    public string? description;
    public int teamScore;
    public int requiredLevel;
    public TeamType type;
    public int badgeId;

    /// <summary>In the server's order, with the players who have only asked to join.</summary>
    public List<TeamMember> members = [];

    /// <summary>How many members are online.</summary>
    public int count;
    public string? country;
    public TeamStat? TeamStat;

    /// <summary>
    /// Relies on the numeric order of the roles: those outside the range from MEMBER to LEADER are
    /// left out. The result is a new list, so changing it does not alter members.
    /// </summary>
    public List<TeamMember> GetTeamMembers() =>
        members.FindAll(member => member.role is >= TeamMemberRole.MEMBER and <= TeamMemberRole.LEADER);

    /// <summary>
    /// Judged by the list as it was fetched, with no request, so a change on the server since then
    /// is not seen.
    /// </summary>
    public bool IsMember()
    {
        var me = Social.Instance.GetPlayer().socialId;
        return GetTeamMembers().Exists(member => member.id == me);
    }

    /// <summary>One of the current objectives.</summary>
    public Objective? GetStat(string? statMetaId) =>
        string.IsNullOrEmpty(statMetaId)
            ? null
            : TeamStat?.CurrentObjectives?.FirstOrDefault(objective => objective?.Id == statMetaId);

    /// <summary>
    /// A stat that is missing gives 0, just like one whose value is 0. Use GetStat to tell them
    /// apart.
    /// </summary>
    public long GetStatValue(string? statMetaId) => GetStat(statMetaId)?.Value ?? 0;

    public Task JoinAsync() =>
        Refusals.Try(
            "Failed to join team: ",
            async () => TeamService.UpdateFromResponse(await TeamService.JoinTeamAsync(id), this)
        );

    /// <summary>
    /// This team is not passed on, and its member list is left as it was.
    /// </summary>
    public Task LeaveAsync() => Refusals.Try("Failed to leave team: ", TeamService.LeaveTeamAsync);

    /// <summary>
    /// Runs outside the policy, so a refusal reaches the caller as an exception and this object is
    /// not updated.
    /// </summary>
    public async Task UpdateTeamInfoAsync(
        string? name,
        int requiredLevel,
        TeamType teamType,
        string? description,
        int badgeId,
        int capacity
    ) =>
        TeamService.UpdateFromResponse(
            await TeamService.UpdateTeamAsync(name, capacity, requiredLevel, (int)teamType, description, badgeId),
            this
        );

    public Task KickMemberAsync(TeamMember member) =>
        Refusals.Try("Failed to kick member: ", () => TeamService.KickMemberAsync(member.id));

    /// <summary>
    /// A refusal gives an empty list, which looks the same as having no requests.
    /// </summary>
    public Task<List<TeamMember>> GetJoinRequestsAsync() =>
        Refusals.Or([], "Failed to get join requests: ", TeamService.GetJoinRequestsAsync);

    public Task AcceptJoinRequestAsync(string? requestingSocialId) =>
        Refusals.Try("Failed to accept join request: ", () => TeamService.AcceptJoinRequestAsync(requestingSocialId));

    public Task RejectJoinRequestAsync(string? requestingSocialId) =>
        Refusals.Try("Failed to reject join request: ", () => TeamService.RejectJoinRequestAsync(requestingSocialId));

    /// <summary>
    /// The amount comes first and the id second, the reverse of UpdateStatAsync.
    /// </summary>
    public Task IncrementStatAsync(int incrementValue, string statId) =>
        Refusals.Try("Error incrementing objective: ", () => TeamService.IncrementStatAsync(incrementValue, statId));

    public Task UpdateStatAsync(string statMetaId, StatOp op, long val) =>
        Refusals.Try("Error updating team stat: ", () => TeamService.UpdateTeamStatAsync(statMetaId, op, val));
}
