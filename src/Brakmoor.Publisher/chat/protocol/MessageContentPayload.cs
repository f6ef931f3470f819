using System.Text.Json.Serialization;

namespace ZembraSocial.Chat.Model;

/// <summary>One chat message as the server holds it.</summary>
public sealed class MessageContentPayload
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("sender")]
    public string? SenderId { get; set; }

    [JsonPropertyName("sender_name")]
    public string? SenderName { get; set; }

    [JsonPropertyName("sender_profile_picture")]
    public string? SenderProfilePicture { get; set; }

    [JsonPropertyName("sender_status")]
    public int SenderStatus { get; set; }

    [JsonPropertyName("sender_badge")]
    public int SenderBadge { get; set; }

    [JsonPropertyName("sender_level")]
    public int SenderLevel { get; set; }

    [JsonPropertyName("payload_type")]
    public string? PayloadType { get; set; }

    [JsonPropertyName("payload")]
    public MessagePayload? SpecificPayload { get; set; }

    [JsonPropertyName("created_at")]
    public long CreatedAt { get; set; }

    [JsonPropertyName("updated_at")]
    public long UpdatedAt { get; set; }

    [JsonPropertyName("version")]
    public long Version { get; set; }

    [JsonPropertyName("deleted_at")]
    public long? DeletedAt { get; set; }
}

/// <summary>A message's data. Only the member that its payload type names counts.</summary>
public sealed class MessagePayload
{
    [JsonPropertyName("text_message")]
    public string? TextMessage { get; set; }

    [JsonPropertyName("help_request")]
    public HelpRequestData? HelpRequest { get; set; }

    [JsonPropertyName("reward")]
    public RewardData? Reward { get; set; }

    [JsonPropertyName("join_request")]
    public JoinRequestData? JoinRequest { get; set; }

    [JsonPropertyName("join_accept")]
    public JoinAcceptData? JoinAccept { get; set; }

    [JsonPropertyName("join_reject")]
    public JoinRejectData? JoinReject { get; set; }

    [JsonPropertyName("kick")]
    public KickData? Kick { get; set; }

    [JsonPropertyName("member_left")]
    public MemberLeftData? MemberLeft { get; set; }

    [JsonPropertyName("member_role_updated")]
    public MemberRoleUpdatedData? MemberRoleUpdated { get; set; }
}

public sealed class HelpRequestData
{
    [JsonPropertyName("requested")]
    public int Requested { get; set; }

    [JsonPropertyName("received")]
    public int Received { get; set; }

    [JsonPropertyName("senders")]
    public List<string>? Senders { get; set; }
}

public sealed class RewardData
{
    [JsonPropertyName("reward_id")]
    public string? RewardId { get; set; }

    [JsonPropertyName("max_receiver")]
    public int MaxReceiver { get; set; }

    [JsonPropertyName("receivers")]
    public List<string>? Receivers { get; set; }
}

/// <summary>The player who did something.</summary>
public abstract class MemberData
{
    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    [JsonPropertyName("player_name")]
    public string? PlayerName { get; set; }

    [JsonPropertyName("profile_picture")]
    public string? ProfilePicture { get; set; }
}

/// <summary>The player who did something, and the one it was done to.</summary>
public abstract class MemberActionData : MemberData
{
    [JsonPropertyName("target_social_id")]
    public string? TargetSocialId { get; set; }

    [JsonPropertyName("target_player_name")]
    public string? TargetPlayerName { get; set; }

    [JsonPropertyName("target_profile_picture")]
    public string? TargetProfilePicture { get; set; }
}

public sealed class JoinRequestData : MemberData;

public sealed class JoinAcceptData : MemberActionData;

public sealed class JoinRejectData : MemberActionData;

public sealed class KickData : MemberActionData;

public sealed class MemberLeftData : MemberData
{
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }
}

public sealed class MemberRoleUpdatedData : MemberActionData
{
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }

    [JsonPropertyName("old_role")]
    public int OldRole { get; set; }

    [JsonPropertyName("new_role")]
    public int NewRole { get; set; }
}
