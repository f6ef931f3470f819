/*
 * Holds the JSON shapes of member stats, team objectives and leaderboards. A leaderboard entry is
 * a MemberStat with a dimension and the team or player it belongs to, so it shares the stat's wire
 * names. Find is the lookup behind TeamMember.GetStat.
 */
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

public class MemberStat
{
    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("stat_meta_id")]
    public string? StatMetaId { get; set; }

    [JsonPropertyName("schedule_id")]
    public long ScheduleId { get; set; }

    [JsonPropertyName("value")]
    public long Value { get; set; }

    /// <summary>
    /// An empty or null id gives null before the search; otherwise a null id would match a stat
    /// that has no id. Null entries are skipped, and of two stats with the same id the first wins.
    /// </summary>
    internal static MemberStat? Find(IEnumerable<MemberStat?>? stats, string? statMetaId) =>
        string.IsNullOrEmpty(statMetaId) ? null : stats?.FirstOrDefault(stat => stat?.StatMetaId == statMetaId);
}

public sealed class TeamStat
{
    [JsonPropertyName("previous_stats")]
    public Objective[]? PreviousObjectives { get; set; }

    [JsonPropertyName("current_stats")]
    public Objective[]? CurrentObjectives { get; set; }
}

public sealed class Objective
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("value")]
    public long Value { get; set; }

    [JsonPropertyName("goal")]
    public long Goal { get; set; }

    [JsonPropertyName("end_date")]
    public long EndDate { get; set; }
}

public abstract class TopStatEntry : MemberStat
{
    [JsonPropertyName("dimension")]
    public string? Dimension { get; set; }
}

public sealed class TeamTopStatEntry : TopStatEntry
{
    [JsonPropertyName("team")]
    public TeamResponse? Team { get; set; }
}

public sealed class PlayerTopStatEntry : TopStatEntry
{
    [JsonPropertyName("player")]
    public Player? Player { get; set; }
}

/// <summary>
/// Being a list, it is read from a bare JSON array with no object around it, and TeamManager can
/// write its fallback as an empty collection.
/// </summary>
public sealed class TeamTopStatResponse : List<TeamTopStatEntry>;

public sealed class PlayerTopStatResponse : List<PlayerTopStatEntry>;
