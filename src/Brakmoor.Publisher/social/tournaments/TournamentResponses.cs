/*
 * Defines the shapes into which the server's tournament answers are read, and which the repository
 * stores and hands out. List setters run through SocialUtils.Present, while the initial empty list
 * covers a key that is absent. Answers that get stored go further and demand their key, so a wrong
 * object fails to parse instead of replacing good data. The answer to a score batch does the
 * opposite and accepts whatever JSON it gets.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>
/// The numbers are the wire values, so they must not be reordered. A missing state reads as
/// Pending, and System.Text.Json lets an unlisted number such as 3 through as it is, so code should
/// test for the state it needs.
/// </summary>
public enum TournamentState
{
    Pending = 0,
    Running = 1,
    Completed = 2,
}

/// <summary>One run of a tournament. Dates are Unix seconds.</summary>
public sealed record TournamentData
{
    [JsonPropertyName("id")]
    public int tournamentID;

    [JsonPropertyName("schedule_id")]
    public int scheduleID;

    [JsonPropertyName("start_date")]
    public long startDateUnix;

    [JsonPropertyName("end_date")]
    public long endDateUnix;

    [JsonPropertyName("state")]
    public TournamentState tournamentState;

    /// <summary>
    /// A run is identified by both ids: tournament 7 with schedule 2 is not tournament 7 with
    /// schedule 3. Record equality won't do for this, as it also compares the dates and the state.
    /// </summary>
    public bool IsRun(int tournamentId, int scheduleId) => tournamentID == tournamentId && scheduleID == scheduleId;
}

// The next four answers are stored, so each must name its list: a stray object is not an empty list.
public sealed class TournamentsResponse
{
    [JsonPropertyName("server_time")]
    public long serverTime;

    /// <summary>
    /// JsonRequired makes parsing throw when the key is missing. A key with an explicit null passes
    /// that check and reaches the setter, which is why Present is still needed.
    /// </summary>
    [JsonPropertyName("tournaments"), JsonRequired]
    public List<TournamentData> tournaments
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

public sealed class MyTournamentsResponse
{
    [JsonPropertyName("tournaments"), JsonRequired]
    public List<TournamentAndScheduleId> myTournamentIds
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

public sealed class MyTournamentResultsResponse
{
    [JsonPropertyName("tournaments"), JsonRequired]
    public List<TournamentData> myTournamentResults
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

public sealed class TournamentBoardResponse
{
    [JsonPropertyName("board_players"), JsonRequired]
    public List<BoardPlayer> boardPlayers
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

public sealed class TournamentAndScheduleId
{
    [JsonPropertyName("tournament_id")]
    public int tournamentId;

    [JsonPropertyName("schedule_id")]
    public int scheduleId;

    /// <summary>The server's other name for <see cref="tournamentId"/>.</summary>
    [JsonPropertyName("id")]
    public int id
    {
        // Lets {"id": 7, "schedule_id": 2} give tournamentId 7. If both names occur, the later one
        // in the JSON wins. Having no getter, this property is not written when the object is
        // serialized, so the value goes out as tournament_id.
        set => tournamentId = value;
    }
}

public sealed class TournamentJoinResponse
{
    /// <summary>
    /// Not required, unlike the stored board: an answer without the key leaves the empty list in
    /// place.
    /// </summary>
    [JsonPropertyName("board_players")]
    public List<BoardPlayer> boardPlayers
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

public sealed class TournamentAddScoreResponse
{
    [JsonPropertyName("added_score")]
    public int addedScore;
}

/// <summary>A batch that the server took must not be sent again just because the answer has an odd shape.</summary>
[JsonConverter(typeof(Reader))]
public sealed class TournamentBulkAddScoresResponse
{
    public int addedScore;

    internal sealed class Reader : AnyBodyConverter<TournamentBulkAddScoresResponse>
    {
        /// <summary>
        /// The kind is tested first because TryGetProperty throws on anything but an object. Going
        /// through text accepts both 12 and "12". A missing key, a null, 12.5 or a number too large
        /// for an int gives 0 instead of an exception.
        /// </summary>
        protected override TournamentBulkAddScoresResponse From(JsonElement body) =>
            body.ValueKind == JsonValueKind.Object
            && body.TryGetProperty("added_score", out var score)
            && int.TryParse(score.ToString(), out var added)
                ? new() { addedScore = added }
                : new();
    }
}

/// <summary>
/// Has no members, since a claim reads nothing from its answer.
/// </summary>
public sealed class TournamentFinishResponse;

public sealed class TournamentMatchItem
{
    [JsonPropertyName("game_id")]
    public int GameId { get; set; }

    [JsonPropertyName("server_id")]
    public int ServerId { get; set; }

    [JsonPropertyName("tournament_id")]
    public int TournamentId { get; set; }

    [JsonPropertyName("schedule_id")]
    public int ScheduleId { get; set; }

    [JsonPropertyName("metadata")]
    public string? Metadata { get; set; }

    /// <summary>
    /// Scores of the match by player. Metadata and CreatedAt around it are kept as the server's
    /// text and are not parsed here.
    /// </summary>
    [JsonPropertyName("score_updates")]
    public List<TournamentScoreUpdateWithInfo> ScoreUpdates
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];

    [JsonPropertyName("created_at")]
    public string? CreatedAt { get; set; }
}

public sealed class TournamentScoreUpdateWithInfo
{
    [JsonPropertyName("score")]
    public int Score { get; set; }

    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    [JsonPropertyName("player_info")]
    public TournamentPlayerInfo? PlayerInfo { get; set; }
}

public sealed class TournamentPlayerInfo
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
    public int Level { get; set; }
}

/// <summary>
/// The arrays stay null when their key is absent, so readers must check them, unlike the lists
/// above.
/// </summary>
public sealed class TournamentInitResponse
{
    [JsonPropertyName("tournaments")]
    public Tournament[]? tournaments;

    [JsonPropertyName("player_tournaments")]
    public Tournament[]? playerTournaments;
}
