using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>One row of a leaderboard or of a tournament's board.</summary>
public sealed class BoardPlayer : PlayerProfile
{
    [JsonPropertyName("score")]
    public int score;

    [JsonPropertyName("team_info")]
    public TeamInfo? teamInfo;

    public BoardPlayer Clone()
    {
        var copy = new BoardPlayer { score = score };
        copy.FillBaseData(this);
        return copy;
    }

    /// <summary>Takes the profile, and keeps the score and the team.</summary>
    public void FillBaseData(Player player) => FillProfile(player);

    /// <summary>Takes everything but the score.</summary>
    public void FillBaseData(BoardPlayer player)
    {
        FillProfile(player);
        teamInfo = player.teamInfo;
    }

    public TeamInfo GetTeamInfo() => teamInfo ?? new();
}

public sealed class TeamInfo
{
    [JsonPropertyName("team_id")]
    public string? teamId = "";

    [JsonPropertyName("team_name")]
    public string? teamName = "";
}
