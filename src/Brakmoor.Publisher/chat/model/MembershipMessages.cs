namespace ZembraSocial.Chat.Model;

public sealed class JoinRequestMessage() : ChatMessage(ChatMessageType.JOIN_REQUEST)
{
    public string? RequestingSocialId { get; set; }
    public string? RequestingPlayerName { get; set; }
    public string? RequestingProfilePicture { get; set; }
}

/// <summary>News of something that a player did.</summary>
public abstract class MemberMessage(ChatMessageType type) : ChatMessage(type)
{
    public string? SocialId { get; set; }
    public string? PlayerName { get; set; }
    public string? ProfilePicture { get; set; }
}

/// <summary>News of something that one player did to another.</summary>
public abstract class MemberActionMessage(ChatMessageType type) : MemberMessage(type)
{
    public string? TargetSocialId { get; set; }
    public string? TargetPlayerName { get; set; }
    public string? TargetProfilePicture { get; set; }
}

public sealed class JoinAcceptMessage() : MemberActionMessage(ChatMessageType.JOIN_ACCEPT)
{
    /// <summary>Nobody had to accept: the team is open.</summary>
    public bool AutoAccepted => string.IsNullOrEmpty(SocialId);
}

public sealed class JoinRejectMessage() : MemberActionMessage(ChatMessageType.JOIN_REJECT);

public sealed class KickMessage() : MemberActionMessage(ChatMessageType.KICK);

public sealed class MemberLeftMessage() : MemberMessage(ChatMessageType.MEMBER_LEFT)
{
    public string? TeamId { get; set; }
}

public sealed class MemberRoleUpdatedMessage() : MemberActionMessage(ChatMessageType.MEMBER_ROLE_UPDATED)
{
    public string? TeamId { get; set; }
    public int OldRole { get; set; }
    public int NewRole { get; set; }
}
