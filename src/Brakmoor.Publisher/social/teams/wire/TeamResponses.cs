using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

public sealed class TeamResponse
{
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("badge")]
    public int Badge { get; set; }

    [JsonPropertyName("capacity")]
    public int Capacity { get; set; }

    [JsonPropertyName("size")]
    public int Size { get; set; }

    [JsonPropertyName("required_level")]
    public int RequiredLevel { get; set; }

    [JsonPropertyName("team_type")]
    public TeamType TeamType { get; set; }

    [JsonPropertyName("server_id")]
    public int ServerId { get; set; }

    [JsonPropertyName("team_members")]
    public TeamMemberResponse[]? TeamMembers { get; set; }

    [JsonPropertyName("online_count")]
    public int OnlineCount { get; set; }

    [JsonPropertyName("country")]
    public string? Country { get; set; }

    [JsonPropertyName("team_stat")]
    public TeamStat? TeamStat { get; set; }
}

public sealed class TeamMemberResponse
{
    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }

    [JsonPropertyName("role")]
    public TeamMemberRole Role { get; set; }

    [JsonPropertyName("score")]
    public int Score { get; set; }

    [JsonPropertyName("score_2")]
    public int Score2 { get; set; }

    [JsonPropertyName("helps")]
    public int Helps { get; set; }

    [JsonPropertyName("status")]
    public int Status { get; set; }

    [JsonPropertyName("player_info")]
    public PlayerInfo? PlayerInfo { get; set; }

    [JsonPropertyName("stats")]
    public MemberStat[]? Stats { get; set; }
}

public sealed class PlayerInfo
{
    [JsonPropertyName("player_name")]
    public string? PlayerName { get; set; }

    [JsonPropertyName("profile_picture")]
    public string? ProfilePicture { get; set; }

    [JsonPropertyName("status")]
    public int Status { get; set; }

    [JsonPropertyName("badge")]
    public int Badge { get; set; }

    [JsonPropertyName("country")]
    public string? Country { get; set; }

    [JsonPropertyName("level")]
    public long Level { get; set; }

    [JsonPropertyName("is_online")]
    public bool IsOnline { get; set; }

    [JsonPropertyName("last_seen")]
    public long LastSeen { get; set; }
}

public sealed class TeamsListResponse : List<TeamResponse>;

public sealed class JoinRequestsResponse : List<TeamMemberResponse>;

public sealed class PlayerJoinRequestsResponse : List<TeamMemberResponse>;
