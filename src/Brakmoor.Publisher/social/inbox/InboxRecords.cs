/*
 * Maps the inbox's snake_case JSON to the items received and the requests sent.
 */
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

public sealed class InboxItem
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("owner_social_id")]
    public string? OwnerSocialId { get; set; }

    [JsonPropertyName("sender_social_id")]
    public string? SenderSocialId { get; set; }

    [JsonPropertyName("sender_player_info")]
    public PlayerInfo? SenderPlayerInfo { get; set; }

    [JsonPropertyName("metadata")]
    public string? Metadata { get; set; }

    /// <summary>
    /// Kept as the text received; nothing here parses it or checks its format.
    /// </summary>
    [JsonPropertyName("created_at")]
    public string? CreatedAt { get; set; }
}

public sealed class InboxResponse
{
    /// <summary>
    /// May be null, so InboxService passes it through SocialUtils.Present before giving callers a
    /// list.
    /// </summary>
    [JsonPropertyName("items")]
    public InboxItem[]? Items { get; set; }
}

public sealed class GetInboxRequest : SocialBaseData;

public sealed class MarkAsReadRequest : SocialBaseData
{
    [JsonPropertyName("id")]
    public int Id { get; set; }
}
