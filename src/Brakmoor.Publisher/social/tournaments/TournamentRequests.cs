/*
 * Defines the JSON bodies that the tournament calls send. Apart from the general request, they
 * share a base that names the run by tournament id and schedule id, and add their own fields to
 * it. The constructors take the values, so a body is complete once it is built.
 */
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>The one social request without a request id.</summary>
public sealed class GeneralTournamentRequest : BaseData
{
    public GeneralTournamentRequest()
    {
        FillBaseData(SocialUtils.Core.GetCurrentSession().start_time);
        // Comes after FillBaseData so that a user_id set there is the one copied.
        zembra_id = user_id;
    }
}

/// <summary>
/// The data sits in public fields, which System.Text.Json skips unless its options include fields.
/// The attributes fix the names on the wire, so the C# names can change freely.
/// </summary>
public abstract class BaseTournamentRequest(int tournamentId, int scheduleId) : SocialBaseData
{
    [JsonPropertyName("tournament_id")]
    public int tournamentId = tournamentId;

    [JsonPropertyName("schedule_id")]
    public int scheduleId = scheduleId;
}

public sealed class TournamentRequest(int tournamentId, int scheduleId)
    : BaseTournamentRequest(tournamentId, scheduleId);

public sealed class TournamentListMatchesRequest(int tournamentId, int scheduleId)
    : BaseTournamentRequest(tournamentId, scheduleId);

public sealed class TournamentFinishRequest(int tournamentId, int scheduleId)
    : BaseTournamentRequest(tournamentId, scheduleId);

public sealed class TournamentJoinRequest(int tournamentId, int scheduleId, int segmentId)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonPropertyName("segment_id")]
    public int segmentId = segmentId;
}

public sealed class TournamentAddScoreRequest(int tournamentId, int scheduleId, int score)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonPropertyName("score")]
    public int score = score;

    [JsonPropertyName("online")]
    public bool online = true;
}

/// <summary>
/// Keeps the given list itself, not a copy, so it must not change before the body is written.
/// </summary>
public sealed class TournamentAddScoresRequest(int tournamentId, int scheduleId, List<PlayerScore> scores)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonPropertyName("player_scores")]
    public List<PlayerScore> playerScores = scores;
}

public sealed class TournamentAddMatchRequest(int tournamentId, int scheduleId, List<ScoreUpdate>? updates)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonPropertyName("score_updates")]
    public List<ScoreUpdate> scoreUpdates = updates ?? [];
}

/// <summary>
/// No JSON names are set here, so the wire names come from the member names, and renaming a member
/// changes what is sent.
/// </summary>
public sealed class PlayerScore
{
    public int score;

    /// <summary>Unix seconds.</summary>
    public long date;
    public bool online;
}

public sealed class ScoreUpdate(string socialId, int score)
{
    [JsonPropertyName("social_id")]
    public string socialId = socialId;

    [JsonPropertyName("score")]
    public int score = score;
}
