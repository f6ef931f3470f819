/*
 * Builds the tournament calls to the server, pairing an endpoint with a request body and leaving
 * the outcome to callbacks. The plain calls go through MakeRequest, which takes the remote base
 * timeout and folds a failed HTTP call into the error text. The two score calls go straight to
 * Post, because their caller picks the timeout and needs the failed call itself to read its code.
 * A returned routine has to be started by the caller, while the health check hands its own to
 * Start. The initial configuration is fetched by a second class with another base.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>The tournament requests, as routines for the caller to start.</summary>
public sealed class TournamentOps : GenericResponseOps
{
    internal const string Tag = "TOURNAMENT";

    /// <summary>
    /// The request object is built when this method is called, not when the routine is run, so it
    /// carries the session start time of that moment. The same holds for the two calls below that
    /// send a GeneralTournamentRequest.
    /// </summary>
    public IEnumerator<Wait> GetTournaments(
        Action<GenericResponse<TournamentsResponse>>? onResponse,
        Action<string>? onError
    ) => MakeRequest(Endpoints.TournamentsAll, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetMyTournaments(
        Action<GenericResponse<MyTournamentsResponse>>? onResponse,
        Action<string>? onError
    ) => MakeRequest(Endpoints.TournamentsMine, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetMyTournamentResults(
        Action<GenericResponse<MyTournamentResultsResponse>>? onResponse,
        Action<string>? onError
    ) => MakeRequest(Endpoints.TournamentsResult, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetBoard(
        int tournamentId,
        int scheduleId,
        Action<GenericResponse<TournamentBoardResponse>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentGetBoardEp,
            new TournamentRequest(tournamentId, scheduleId),
            onResponse,
            onError
        );

    public IEnumerator<Wait> JoinTournament(
        int tournamentId,
        int scheduleId,
        int segmentId,
        Action<GenericResponse<TournamentJoinResponse>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentJoinEp,
            new TournamentJoinRequest(tournamentId, scheduleId, segmentId),
            onResponse,
            onError
        );

    public IEnumerator<Wait> ClaimTournament(
        int tournamentId,
        int scheduleId,
        Action<GenericResponse<TournamentFinishResponse>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentClaimEp,
            new TournamentFinishRequest(tournamentId, scheduleId),
            onResponse,
            onError
        );

    /// <summary>
    /// A null list goes out as an empty one, because TournamentAddMatchRequest replaces it. The
    /// data is typed as object since the repository uses nothing but the fact that an answer came.
    /// </summary>
    public IEnumerator<Wait> AddMatch(
        int tournamentId,
        int scheduleId,
        List<ScoreUpdate>? scoreUpdates,
        Action<GenericResponse<object>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentAddMatchEp,
            new TournamentAddMatchRequest(tournamentId, scheduleId, scoreUpdates),
            onResponse,
            onError
        );

    public IEnumerator<Wait> ListMatches(
        int tournamentId,
        int scheduleId,
        Action<GenericResponse<List<TournamentMatchItem>>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentListMatchesEp,
            new TournamentListMatchesRequest(tournamentId, scheduleId),
            onResponse,
            onError
        );

    /// <summary>
    /// A failed HTTP call reaches onFailedResponse as it is, so TournamentRepository can tell an
    /// ended run from other failures. HandleResponse is not applied here, so onResponse must cope
    /// with an answer whose data is null.
    /// </summary>
    public IEnumerator<Wait> AddScore(
        int score,
        int tournamentId,
        int scheduleId,
        int timeout,
        Action<GenericResponse<TournamentAddScoreResponse>>? onResponse,
        Action<string>? onError,
        Action<HttpCall>? onFailedResponse
    ) =>
        Post(
            Endpoints.TournamentAddScoreEp,
            new TournamentAddScoreRequest(tournamentId, scheduleId, score),
            timeout,
            onResponse,
            onError,
            onFailedResponse
        );

    /// <summary>
    /// Takes the same route as AddScore with several scores of one run in one body. The separate
    /// callbacks matter again: a refusal for an ended run deletes the queue, while a lost call
    /// keeps it.
    /// </summary>
    public IEnumerator<Wait> AddScores(
        int tournamentId,
        int scheduleId,
        List<PlayerScore> scores,
        int timeout,
        Action<GenericResponse<TournamentBulkAddScoresResponse>>? onResponse,
        Action<string>? onError,
        Action<HttpCall>? onFailedResponse
    ) =>
        Post(
            Endpoints.TournamentAddScoresEp,
            new TournamentAddScoresRequest(tournamentId, scheduleId, scores),
            timeout,
            onResponse,
            onError,
            onFailedResponse
        );

    /// <summary>Unlike the others, this one starts itself.</summary>
    public void TournamentHealthCheck(Action? onSuccess, Action? onError) =>
        Start(
            CheckHealth(
                Tag,
                RemoteTimeout("tournament_health_check_timeout", 5),
                isHealthy => (isHealthy ? onSuccess : onError)?.Invoke()
            )
        );

    /// <summary>
    /// HandleResponse chooses between the two callbacks. Its own argument is dropped and the whole
    /// response is passed on, so callers receive the envelope and not just the data. Describe turns
    /// a failed HTTP call into text, which leaves onError as the one place for errors. The timeout
    /// is looked up at the call, with 30 as the fallback.
    /// </summary>
    public IEnumerator<Wait> MakeRequest<T>(
        string url,
        BaseData data,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError
    ) =>
        Post<T>(
            url,
            data,
            RemoteTimeout("tournament_base_timeout", 30),
            response => HandleResponse(response, _ => onResponse?.Invoke(response), onError),
            onError,
            failed => onError?.Invoke(Describe(failed))
        );
}

public sealed class TournamentManagerOps : SocialOps
{
    /// <summary>
    /// Uses NoTimeout where the calls above take a limit. The answer goes to onResponse as Post
    /// gives it, without the HandleResponse step of MakeRequest.
    /// </summary>
    public IEnumerator<Wait> GetTournamentInitialConfig(
        Action<GenericResponse<TournamentInitResponse>>? onResponse,
        Action<string>? onError
    ) =>
        Post(
            Endpoints.TournamentInit,
            new GeneralTournamentRequest(),
            NoTimeout,
            onResponse,
            onError,
            onFailedResponse: null
        );
}
