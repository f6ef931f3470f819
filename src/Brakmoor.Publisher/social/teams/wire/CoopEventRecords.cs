/*
 * Defines the JSON bodies of the co-op event calls. TeamApi fills a request record, each of which
 * inherits the event id from a common base, and the answer to both reading an event and checking
 * its rewards is a TeamCoopEventResponse with its members and rewards. The attributes fix the
 * names on the wire, so a property can be renamed freely but its attribute can't.
 */
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

public abstract class CoopEventIdRequest : SocialBaseData
{
    [JsonPropertyName("coop_event_id")]
    public int CoopEventId { get; set; }
}

public sealed class TeamCoopEventRequest : CoopEventIdRequest
{
    [JsonPropertyName("offset")]
    public int Offset { get; set; }
}

public sealed class TeamCoopEventIncrementRequest : CoopEventIdRequest
{
    /// <summary>
    /// Wider than the int that TeamApi passes in, so the conversion can't overflow.
    /// </summary>
    [JsonPropertyName("score")]
    public long Score { get; set; }
}

public sealed class TeamCoopEventSetClaimedRequest : CoopEventIdRequest
{
    [JsonPropertyName("reward_id")]
    public int RewardId { get; set; }

    [JsonPropertyName("schedule_id")]
    public int ScheduleId { get; set; }
}

/// <summary>
/// Adds no field: the event id is the whole request.
/// </summary>
public sealed class TeamCoopEventCheckRewardsRequest : CoopEventIdRequest;

public sealed class TeamCoopEventResponse
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("group_id")]
    public int GroupId { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("total_score")]
    public long TotalScore { get; set; }

    [JsonPropertyName("contribution")]
    public string? Contribution { get; set; }

    [JsonPropertyName("end_date")]
    public long EndDate { get; set; }

    /// <summary>
    /// Null when the answer leaves the list out, so check before looping. The same goes for the
    /// rewards.
    /// </summary>
    [JsonPropertyName("members")]
    public TeamCoopEventMember[]? Members { get; set; }

    [JsonPropertyName("rewards")]
    public TeamCoopEventReward[]? Rewards { get; set; }

    [JsonPropertyName("schedule_id")]
    public int ScheduleId { get; set; }
}

public sealed class TeamCoopEventMember
{
    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    [JsonPropertyName("score")]
    public int Score { get; set; }

    [JsonPropertyName("contribution")]
    public string? Contribution { get; set; }

    /// <summary>
    /// Can be missing for a single member even when the list itself is there.
    /// </summary>
    [JsonPropertyName("player_info")]
    public PlayerInfo? PlayerInfo { get; set; }
}

public sealed class TeamCoopEventReward
{
    [JsonPropertyName("reward_id")]
    public int RewardId { get; set; }

    [JsonPropertyName("goal")]
    public long Goal { get; set; }

    [JsonPropertyName("claimed")]
    public bool Claimed { get; set; }
}
