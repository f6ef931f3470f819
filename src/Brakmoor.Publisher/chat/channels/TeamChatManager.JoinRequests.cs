/*
 * Keeps the join request items in the message list in step with the players the team service
 * reports as pending. RefreshJoinRequestsAsync fetches them when the local player is a leader or
 * co-leader, and ListJoinRequests applies the difference to _messages and raises the events.
 * GetJoinRequestsInParallel serves the history load and lists nothing itself.
 */
using Brakmoor.Publisher;
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Chat.Model;
using ZembraSocial.Team;

namespace ZembraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    /// <summary>Items are matched by player, so one who stays pending keeps the item first made for them.</summary>
    JoinRequestMessage? FindJoinRequest(string? socialId) =>
        _messages.OfType<JoinRequestMessage>().FirstOrDefault(item => item.RequestingSocialId == socialId);

    /// <summary>
    /// The id joins player and clock ticks: player "p7" at tick 500 becomes "join_request_p7_500".
    /// Two calls for one player give different ids, so callers look with FindJoinRequest first.
    /// </summary>
    static JoinRequestMessage MakeJoinRequest(TeamMember pending, string? senderPicture)
    {
        var now = Time.Clock.GetUtcNow().UtcTicks;
        return new()
        {
            ID = $"join_request_{pending.id}_{now}",
            RequestingSocialId = pending.id,
            RequestingPlayerName = pending.name,
            RequestingProfilePicture = pending.profilePicture,
            CreatedAt = now,
            UpdatedAt = now,
            Sender = new TeamMember
            {
                id = pending.id,
                name = pending.name,
                profilePicture = senderPicture,
            },
        };
    }

    /// <summary>
    /// A player who is not among the members yields a null role, which matches neither value. The
    /// empty id is ruled out first so that it cannot match a member.
    /// </summary>
    bool IsLeaderAmong(List<TeamMember> members) =>
        _socialId != ""
        && members.Find(member => member.id == _socialId)?.role is TeamMemberRole.COLEADER or TeamMemberRole.LEADER;

    /// <summary>
    /// The task can be dropped because the method logs its own failures; the items already listed
    /// then stay.
    /// </summary>
    void RefreshJoinRequests() => _ = RefreshJoinRequestsAsync();

    async Task RefreshJoinRequestsAsync()
    {
        try
        {
            var team = await TeamManager.GetTeam(_teamId);
            if (!IsLeaderAmong(team.GetTeamMembers()))
                return;

            // The team's own shortcut would report a failed fetch as "nobody is pending".
            var pending = await TeamService.GetJoinRequestsAsync();
            // Dispose may have cleared the list during the fetches, and it must not be filled
            // again.
            if (!_isDisposed)
                ListJoinRequests(pending);
        }
        catch (Exception exception)
        {
            ZembraLog.LogError(_chatContextKey, $"Error refreshing join requests: {exception.Message}");
        }
    }

    void ListJoinRequests(List<TeamMember> pending)
    {
        var pendingIds = pending.Select(member => member.id).ToHashSet();
        // With A and B listed and B and C pending, A is removed, B keeps its item and C is added.
        // FindAll returns a separate list, so Remove can change _messages during the loop.
        var settled = _messages.FindAll(message =>
            message is JoinRequestMessage item && !pendingIds.Contains(item.RequestingSocialId)
        );
        settled.ForEach(Remove);

        var hasChanged = settled.Count > 0;
        // The filter runs as the loop advances, so a player who appears twice in pending gets one
        // item.
        foreach (var member in pending.Where(member => FindJoinRequest(member.id) is null))
        {
            var item = MakeJoinRequest(member, member.profilePicture);
            _messages.Add(item);
            OnNewMessage?.Invoke(item);
            hasChanged = true;
        }
        if (hasChanged)
            SortJoinRequests();
    }

    async Task<List<TeamMember>> GetJoinRequestsInParallel()
    {
        try
        {
            var team = await TeamManager.GetTeam(_teamId);
            return team.id is not null && IsLeaderAmong(team.GetTeamMembers()) ? await team.GetJoinRequestsAsync() : [];
        }
        catch (Exception exception)
        {
            // A failure counts as no join requests here, so the history still reaches the caller.
            ZembraLog.LogError(Tag, $"Error fetching join requests: {exception.Message}");
            return [];
        }
    }
}
