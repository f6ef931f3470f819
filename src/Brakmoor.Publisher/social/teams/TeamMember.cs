/*
 * Copies the server's record of a member or applicant into one flat object that the game can read
 * and change. FromServerModel joins the two halves of the record, membership and player details.
 * The promote and demote methods go back to the server through TeamService by id, and the stat
 * lookups search the copied list.
 */
namespace Brakmoor.Publisher.SocialClient;

public enum TeamMemberRole
{
    /// <summary>Has asked to join, and is not a member.</summary>
    REQUESTED = 0,
    MEMBER = 1,
    COLEADER = 2,
    LEADER = 3,
}

/// <summary>A member of a team, or a player whose request to join is pending.</summary>
public sealed class TeamMember
{
    /// <summary>
    /// TeamService wraps the failures of promoting and demoting in TeamOperationException, so a
    /// lost connection gives false just as a refusal does.
    /// </summary>
    static readonly FailurePolicy Refusals = new("TeamMember", failure => failure is TeamOperationException);

    /// <summary>The social id.</summary>
    public string? id;
    public string? name;
    public int score;
    public int helps;
    public TeamMemberRole role;
    public int badge;
    public string? profilePicture;
    public int status;
    public long level;
    public bool isOnline;
    public long lastSeen;
    public List<MemberStat>? stats;

    /// <exception cref="InvalidDataException">The record lacks its player's details.</exception>
    public static TeamMember FromServerModel(TeamMemberResponse serverModel) =>
        serverModel is { PlayerInfo: { } player }
            ? new()
            {
                id = serverModel.SocialId,
                score = serverModel.Score,
                helps = serverModel.Helps,
                role = serverModel.Role,
                name = player.PlayerName,
                profilePicture = player.ProfilePicture,
                status = player.Status,
                badge = player.Badge,
                level = player.Level,
                isOnline = player.IsOnline,
                lastSeen = player.LastSeen,
                stats = SocialUtils.Present(serverModel.Stats),
            }
            : throw new InvalidDataException("A team member's record has no player_info");

    /// <summary>
    /// Each call builds a new Player, so later changes to this member's fields don't show in one
    /// handed out before.
    /// </summary>
    public Player GetProfile() =>
        new()
        {
            playerName = name,
            socialId = id,
            profilePicture = profilePicture,
            status = status,
            badge = badge,
            level = level,
        };

    public MemberStat? GetStat(string? statMetaId) => MemberStat.Find(stats, statMetaId);

    /// <summary>
    /// Zero means either a stat that stands at zero or no such stat; GetStat tells them apart by
    /// giving null for the second.
    /// </summary>
    public long GetStatValue(string? statMetaId) => GetStat(statMetaId)?.Value ?? 0;

    /// <summary>False when refused. <see cref="role"/> stays as it is either way.</summary>
    public Task<bool> PromoteMemberAsync() =>
        Refusals.Try("Failed to promote member: ", () => TeamService.PromoteMemberAsync(id));

    /// <inheritdoc cref="PromoteMemberAsync"/>
    public Task<bool> DemoteMemberAsync() =>
        Refusals.Try("Failed to demote member: ", () => TeamService.DemoteMemberAsync(id));
}
