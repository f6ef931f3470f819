using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>What a player's full record and a board's row have in common.</summary>
public abstract class PlayerProfile
{
    [JsonPropertyName("player_name")]
    public string? playerName;

    [JsonPropertyName("country")]
    public string? country;

    [JsonPropertyName("social_id")]
    public string? socialId;

    [JsonPropertyName("profile_picture")]
    public string? profilePicture;

    [JsonPropertyName("status")]
    public int status;

    [JsonPropertyName("badge")]
    public int badge;

    [JsonPropertyName("server_id")]
    public int serverId;

    /// <summary>A record without an id describes nobody.</summary>
    internal bool HasSocialId => !string.IsNullOrEmpty(socialId);

    protected void FillProfile(PlayerProfile other)
    {
        playerName = other.playerName;
        country = other.country;
        socialId = other.socialId;
        profilePicture = other.profilePicture ?? "";
        status = other.status;
        badge = other.badge;
        serverId = other.serverId;
    }
}

public sealed class Player : PlayerProfile
{
    [JsonPropertyName("content")]
    public string? content;

    [JsonPropertyName("level")]
    public long level;

    [JsonPropertyName("team")]
    public TeamResponse? team;

    [JsonPropertyName("stats")]
    public MemberStat[]? stats;

    /// <summary>A copy that shares the team and the stats with this one.</summary>
    public Player Clone()
    {
        var copy = new Player();
        copy.FillBaseData(this);
        return copy;
    }

    public void FillBaseData(Player player)
    {
        FillProfile(player);
        (content, level, team, stats) = (player.content, player.level, player.team, player.stats);
    }

    public long GetStatValue(string? statMetaId) => MemberStat.Find(stats, statMetaId)?.Value ?? 0;

    /// <summary>Changes a stat of the local player on the server. This record is not touched.</summary>
    public Task UpdateStatAsync(string statMetaId, StatOp op, long val) =>
        TeamService.UpdatePlayerStatAsync(statMetaId, op, val);
}
