/*
 * Turns one server record into the chat message class that matches its kind. Read is the way in:
 * ReadKind picks the class and fills what is particular to it, and Read then adds the id, channel,
 * times and sender that all kinds share. The member kinds pass through WithActor or WithBoth,
 * which copy the people involved. Nothing is kept between calls.
 */
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Chat.Model;

namespace ZembraSocial.Chat.TeamChat;

/// <summary>Builds the typed messages of a channel from the server's records.</summary>
static class ChatMessageReader
{
    /// <summary>Null for a kind that this client does not know, or one whose data are missing.</summary>
    public static ChatMessage? Read(MessageContentPayload? payload, string channel)
    {
        // ReadKind runs only on a payload that exists, and its null ends the read before any
        // shared field is touched.
        if (payload is null || ReadKind(payload) is not { } message)
            return null;

        message.ID = payload.Id;
        message.Channel = channel;
        message.CreatedAt = payload.CreatedAt;
        message.UpdatedAt = payload.UpdatedAt;
        message.Sender = new TeamMember
        {
            id = payload.SenderId,
            name = SenderName(payload),
            profilePicture = payload.SenderProfilePicture,
        };
        return message;
    }

    /// <summary>
    /// The two admin ids are tested first, so they serve as the name even when the record carries
    /// another one or none. For other senders a null or empty name becomes "Unknown", while a name
    /// of blanks is kept.
    /// </summary>
    static string? SenderName(MessageContentPayload payload) =>
        payload switch
        {
            { SenderId: "dashboard-admin" or "system-admin" } => payload.SenderId,
            { SenderName: null or "" } => "Unknown",
            _ => payload.SenderName,
        };

    /// <summary>
    /// An arm matches only when the lowercased type and its own data object are both present:
    /// "KICK" with Kick data gives a KickMessage, but "kick" with only Reward data falls to null. A
    /// new kind needs its arm here, or Read drops it. Missing sender and receiver lists become
    /// empty ones, so readers of those messages need no null check.
    /// </summary>
    static ChatMessage? ReadKind(MessageContentPayload payload) =>
        (payload.PayloadType?.ToLowerInvariant(), payload.SpecificPayload) switch
        {
            ("text", { TextMessage: { } text }) => new TextMessage { Text = text },
            ("help_request", { HelpRequest: { } help }) => new HelpMessage(help.Requested)
            {
                Received = help.Received,
                Senders = help.Senders ?? [],
            },
            ("reward", { Reward: { } reward }) => new RewardMessage
            {
                RewardId = reward.RewardId,
                MaxReceiver = reward.MaxReceiver,
                Receivers = reward.Receivers ?? [],
            },
            ("join_request", { JoinRequest: { } request }) => new JoinRequestMessage
            {
                RequestingSocialId = request.SocialId,
                RequestingPlayerName = request.PlayerName,
                RequestingProfilePicture = request.ProfilePicture,
            },
            ("join_accept", { JoinAccept: { } accept }) => WithBoth(new JoinAcceptMessage(), accept),
            ("join_reject", { JoinReject: { } reject }) => WithBoth(new JoinRejectMessage(), reject),
            ("kick", { Kick: { } kick }) => WithBoth(new KickMessage(), kick),
            ("member_left", { MemberLeft: { } left }) => WithActor(
                new MemberLeftMessage { TeamId = left.TeamId },
                left
            ),
            ("member_role_updated", { MemberRoleUpdated: { } role }) => WithBoth(
                new MemberRoleUpdatedMessage
                {
                    TeamId = role.TeamId,
                    OldRole = role.OldRole,
                    NewRole = role.NewRole,
                },
                role
            ),
            _ => null,
        };

    /// <summary>
    /// Fills in the given message and returns that same object, which lets an arm build and fill it
    /// in one expression.
    /// </summary>
    static MemberMessage WithActor(MemberMessage message, MemberData data)
    {
        message.SocialId = data.SocialId;
        message.PlayerName = data.PlayerName;
        message.ProfilePicture = data.ProfilePicture;
        return message;
    }

    /// <summary>
    /// For kinds that name two people: the target is copied here, and WithActor adds the other from
    /// the same data.
    /// </summary>
    static MemberMessage WithBoth(MemberActionMessage message, MemberActionData data)
    {
        message.TargetSocialId = data.TargetSocialId;
        message.TargetPlayerName = data.TargetPlayerName;
        message.TargetProfilePicture = data.TargetProfilePicture;
        return WithActor(message, data);
    }
}
