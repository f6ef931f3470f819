using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

public sealed class SuggestTeamsRequest : SocialBaseData
{
    [JsonPropertyName("level")]
    public long Level { get; set; } = MetaDataUtils.GetInstance().GetCurrentLevel();
}

public sealed class SearchTeamsRequest : SocialBaseData
{
    [JsonPropertyName("search")]
    public string? SearchTerm { get; set; }
}

public abstract class TeamIdRequest : SocialBaseData
{
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }
}

public sealed class GetTeamRequest : TeamIdRequest;

public sealed class JoinTeamRequest : TeamIdRequest;

public sealed class LeaveTeamRequest : SocialBaseData;

public sealed class JoinRequestsRequest : SocialBaseData;

public sealed class PlayerJoinRequestsRequest : SocialBaseData;

public abstract class TeamDetailsRequest : SocialBaseData
{
    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("badge")]
    public int Badge { get; set; }

    [JsonPropertyName("capacity")]
    public int Capacity { get; set; }

    [JsonPropertyName("required_level")]
    public int RequiredLevel { get; set; }

    [JsonPropertyName("team_type")]
    public int TeamType { get; set; }
}

public sealed class CreateTeamRequest : TeamDetailsRequest;

public sealed class UpdateTeamRequest : TeamDetailsRequest;

public abstract class TargetPlayerRequest : SocialBaseData
{
    [JsonPropertyName("target_social_id")]
    public string? TargetSocialId { get; set; }
}

public sealed class PromoteMemberRequest : TargetPlayerRequest;

public sealed class DemoteMemberRequest : TargetPlayerRequest;

public sealed class KickMemberRequest : TargetPlayerRequest;

public sealed class AcceptJoinRequest : TargetPlayerRequest;

public sealed class RejectJoinRequest : TargetPlayerRequest;

public sealed class IncrementStatRequest : SocialBaseData
{
    [JsonPropertyName("incr_val")]
    public int IncrementValue { get; set; }

    [JsonPropertyName("stat_meta_id")]
    public string? StatId { get; set; }
}

public sealed class UpdateStatRequest(string statMetaId, StatOp op, long val) : SocialBaseData
{
    [JsonPropertyName("stat_meta_id")]
    public string StatMetaId { get; set; } = statMetaId;

    [JsonPropertyName("op")]
    public StatOp Op { get; set; } = op;

    [JsonPropertyName("val")]
    public long Val { get; set; } = val;
}

public sealed class TopStatRequest(string statMetaId, int limit) : SocialBaseData
{
    [JsonPropertyName("stat_meta_id")]
    public string StatMetaId { get; set; } = statMetaId;

    [JsonPropertyName("limit")]
    public int Limit { get; set; } = limit;
}
