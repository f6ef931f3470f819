using System.Globalization;
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

public class TeamWarRequest : SocialBaseData
{
    [JsonPropertyName("team_war_id")]
    public string? TeamWarId { get; set; }
}

public class TeamWarRankingRequest : TeamWarRequest
{
    [JsonPropertyName("team_id"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? TeamId { get; set; }
}

public sealed class TeamWarPhaseRankingRequest : TeamWarRankingRequest
{
    [JsonPropertyName("phase")]
    public int Phase { get; set; }
}

public sealed class TeamWarAddScoreRequest : TeamWarRequest
{
    [JsonPropertyName("score")]
    public long Score { get; set; }

    [JsonPropertyName("phase")]
    public int Phase { get; set; }
}

public sealed class TeamWarStateResponse
{
    [JsonPropertyName("state")]
    public WarState? State { get; set; }
}

public sealed class WarState
{
    [JsonPropertyName("end_date")]
    public string? EndDate { get; set; }

    [JsonPropertyName("phase_1_start_date")]
    public string? Phase1StartDate { get; set; }

    [JsonPropertyName("my_team_id")]
    public string? MyTeamId { get; set; }

    [JsonPropertyName("enemy_team_id")]
    public string? EnemyTeamId { get; set; }

    [JsonPropertyName("phases")]
    public WarPhase[]? Phases { get; set; }

    [JsonPropertyName("outcome")]
    public string? Outcome { get; set; }

    [JsonIgnore]
    public DateTime EndDateUtc => ToUtc(EndDate);

    [JsonIgnore]
    public DateTime StartDateUtc => ToUtc(Phase1StartDate);

    [JsonIgnore]
    public bool IsFinished => Outcome is not (null or "" or "unfinished");

    static DateTime ToUtc(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date.UtcDateTime
            : DateTime.MinValue;
}

public sealed class WarPhase
{
    [JsonPropertyName("phase")]
    public int Phase { get; set; }

    [JsonPropertyName("phase_ends_at")]
    public string? PhaseEndsAt { get; set; }

    [JsonPropertyName("mine")]
    public WarTeamPhase? Mine { get; set; }

    [JsonPropertyName("enemy")]
    public WarTeamPhase? Enemy { get; set; }
}

public sealed class WarTeamPhase
{
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }

    [JsonPropertyName("phase_score")]
    public long PhaseScore { get; set; }

    [JsonPropertyName("mvp_social_id")]
    public string? MvpSocialId { get; set; }
}

public sealed class TeamWarRankingResponse
{
    [JsonPropertyName("ranking")]
    public WarRanking? Ranking { get; set; }
}

public sealed class WarRanking
{
    [JsonPropertyName("board")]
    public WarRankingEntry[]? Board { get; set; }
}

public sealed class WarRankingEntry
{
    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    [JsonPropertyName("score")]
    public long Score { get; set; }
}
