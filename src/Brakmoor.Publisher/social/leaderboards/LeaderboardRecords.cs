using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

public enum LeaderboardType
{
    Global = 0,
    Local = 1,
}

public sealed class LeaderboardContainer
{
    public string? country;
    public LeaderboardRecords? global;
    public LeaderboardRecords? local;
}

/// <summary>One page of a board.</summary>
public sealed class LeaderboardRecords
{
    /// <summary>The board's next scheduled time in Unix seconds; 0 when it has no schedule.</summary>
    public long next;
    public List<BoardPlayer>? records;

    public List<BoardPlayer> GetRecords() => records ?? [];
}

public abstract class BaseLeaderboardRequest : SocialBaseData
{
    [JsonPropertyName("leaderboard_id")]
    public int leaderboardId;
}

public sealed class LeaderboardRequest : BaseLeaderboardRequest;

public sealed class LeaderboardPlayerRequest : BaseLeaderboardRequest
{
    public int score;

    /// <summary>"set" or "incr".</summary>
    public string? operation;
}

// The rest belongs to the back end's vocabulary; no operation of this client sends or reads it.

public sealed class LeaderboardConfigRequest : SocialBaseData;

public sealed class LeaderboardConfigResponse
{
    [JsonPropertyName("global_leaderboard_id")]
    public int globalLeaderboardId;
}

public sealed class LeaderboardResponse : BoardEntryResponse;

public abstract class BoardEntryResponse
{
    [JsonPropertyName("score")]
    public int score;

    [JsonPropertyName("status")]
    public int status;

    [JsonPropertyName("social_id")]
    public string? socialId;

    [JsonPropertyName("player_name")]
    public string? playerName;

    [JsonPropertyName("profile_picture")]
    public string? profilePicture;

    [JsonPropertyName("team_id")]
    public string? teamId;

    [JsonPropertyName("team_name")]
    public string? teamName;
}
