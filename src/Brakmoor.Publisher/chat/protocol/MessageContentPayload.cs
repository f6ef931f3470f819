using System.Text.Json.Serialization;

namespace ZembraSocial.Chat.Model;

/// <summary>One chat message as the server holds it.</summary>
public sealed class MessageContentPayload
{
    public string? Id { get; set; }

    [JsonPropertyName("sender")]
    public string? SenderId { get; set; }
    public string? SenderName { get; set; }
    public string? SenderProfilePicture { get; set; }
    public int SenderStatus { get; set; }
    public int SenderBadge { get; set; }
    public int SenderLevel { get; set; }
    public string? PayloadType { get; set; }

    [JsonPropertyName("payload")]
    public MessagePayload? SpecificPayload { get; set; }
    public long CreatedAt { get; set; }
    public long UpdatedAt { get; set; }
    public long Version { get; set; }
    public long? DeletedAt { get; set; }
}

/// <summary>A message's data. Only the member that its payload type names counts.</summary>
public sealed class MessagePayload
{
    public string? TextMessage { get; set; }
    public HelpRequestData? HelpRequest { get; set; }
    public RewardData? Reward { get; set; }
    public JoinRequestData? JoinRequest { get; set; }
    public JoinAcceptData? JoinAccept { get; set; }
    public JoinRejectData? JoinReject { get; set; }
    public KickData? Kick { get; set; }
    public MemberLeftData? MemberLeft { get; set; }
    public MemberRoleUpdatedData? MemberRoleUpdated { get; set; }
}

public sealed class HelpRequestData
{
    public int Requested { get; set; }
    public int Received { get; set; }
    public List<string>? Senders { get; set; }
}

public sealed class RewardData
{
    public string? RewardId { get; set; }
    public int MaxReceiver { get; set; }
    public List<string>? Receivers { get; set; }
}

/// <summary>The player who did something.</summary>
public abstract class MemberData
{
    public string? SocialId { get; set; }
    public string? PlayerName { get; set; }
    public string? ProfilePicture { get; set; }
}

/// <summary>The player who did something, and the one it was done to.</summary>
public abstract class MemberActionData : MemberData
{
    public string? TargetSocialId { get; set; }
    public string? TargetPlayerName { get; set; }
    public string? TargetProfilePicture { get; set; }
}

public sealed class JoinRequestData : MemberData;

public sealed class JoinAcceptData : MemberActionData;

public sealed class JoinRejectData : MemberActionData;

public sealed class KickData : MemberActionData;

public sealed class MemberLeftData : MemberData
{
    public string? TeamId { get; set; }
}

public sealed class MemberRoleUpdatedData : MemberActionData
{
    public string? TeamId { get; set; }
    public int OldRole { get; set; }
    public int NewRole { get; set; }
}
