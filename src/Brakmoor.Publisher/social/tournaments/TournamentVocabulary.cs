/*
 * Declares further tournament bodies, which hold data and have no behaviour beyond passing their
 * lists through SocialUtils.Present. They reuse the run ids, states and match items of the live
 * requests and answers, so a change to those types changes these too.
 */
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

// Records of the back end's tournament vocabulary that no operation of this client sends or reads.

public sealed class TournamentRefreshRequest(int tournamentId, int scheduleId)
    : BaseTournamentRequest(tournamentId, scheduleId);

public sealed class TournamentStatesRequest
{
    /// <summary>
    /// The entries go out with tournament_id and schedule_id, as their id alias can only be set.
    /// </summary>
    [JsonPropertyName("tournament_schedule_ids")]
    public List<TournamentAndScheduleId> tournamentScheduleIds
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

public sealed class TournamentStatesResponse
{
    [JsonPropertyName("tournament_states")]
    public List<StateInfo> tournamentStates
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

/// <summary>
/// Resembles TournamentData, but here the tournament id is called tournament_id and not id, so the
/// two can't be swapped.
/// </summary>
public sealed class StateInfo
{
    [JsonPropertyName("tournament_id")]
    public int tournamentID;

    [JsonPropertyName("schedule_id")]
    public int scheduleID;

    [JsonPropertyName("start_date")]
    public long startDateUnix;

    [JsonPropertyName("end_date")]
    public long endDateUnix;

    [JsonPropertyName("state")]
    public TournamentState tournamentState;
}

/// <summary>
/// Wraps the matches in an object, whereas ListMatches reads its data as a bare list.
/// </summary>
public sealed class TournamentListMatchesResponse
{
    [JsonPropertyName("matches")]
    public List<TournamentMatchItem> matches
    {
        get;
        set => field = SocialUtils.Present(value);
    } = [];
}

public sealed class TournamentResponse : BoardEntryResponse;

public sealed record CachedScoreEntry(int Score, int TournamentId, int ScheduleId, long Date, bool Online);
