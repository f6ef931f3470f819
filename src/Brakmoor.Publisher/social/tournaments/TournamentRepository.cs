/*
 * Runs the tournament requests and hides most connection trouble from the caller. Lists and boards
 * go through FetchOrRecall, which stores a fresh answer and otherwise recalls the stored one. A
 * score that gets no usable answer is queued in the shared TournamentDataStore, and
 * SyncOfflineScores later sends a run's queue as one batch. A refusal that says the run has ended
 * deletes that queue, because its scores can no longer count. Joining, claiming and the match
 * calls have no such fallback and report their errors.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>
/// Decides what a caller sees when the server cannot answer: a list falls back on the last one stored, and a score is
/// queued and reported as accepted.
/// </summary>
public sealed class TournamentRepository
{
    readonly TournamentOps ops = new();

    /// <summary>The runs whose queue is on its way. Every repository shares the queues, and so this.</summary>
    static HashSet<(int TournamentId, int ScheduleId)> Syncing => field ??= [];
    static TournamentDataStore Store => TournamentDataStore.Instance;

    /// <summary>
    /// The recalled list is put into a new response that takes its time from the local clock, in
    /// Unix seconds, as a stored server time would be as old as the last answer. With nothing
    /// stored, the list is empty.
    /// </summary>
    public void GetTournaments(Action<TournamentsResponse>? onResponse) =>
        FetchOrRecall(
            ops.GetTournaments,
            Store.SetTournaments,
            () =>
                new TournamentsResponse
                {
                    tournaments = Store.GetTournaments()?.tournaments ?? [],
                    serverTime = Time.Clock.GetUtcNow().ToUnixTimeSeconds(),
                },
            onResponse
        );

    public void GetMyTournaments(Action<MyTournamentsResponse>? onResponse) =>
        FetchOrRecall(ops.GetMyTournaments, Store.SetMyTournamentsResponse, Store.GetMyTournamentsResponse, onResponse);

    public void GetMyTournamentResults(Action<MyTournamentResultsResponse>? onResponse) =>
        FetchOrRecall(
            ops.GetMyTournamentResults,
            Store.SetMyTournamentResults,
            Store.GetMyTournamentResults,
            onResponse
        );

    /// <summary>
    /// Boards are stored by tournament and schedule together. With the tournament id alone, two
    /// runs of one tournament would overwrite each other's board.
    /// </summary>
    public void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse>? onResponse) =>
        FetchOrRecall(
            (onBoard, onError) => ops.GetBoard(tournamentId, scheduleId, onBoard, onError),
            board => Store.SetTournamentBoardResponse(tournamentId, scheduleId, board),
            () => Store.GetTournamentBoardResponse(tournamentId, scheduleId),
            onResponse
        );

    /// <summary>
    /// An answer without data still counts as joined and gives the caller a response with an empty
    /// board list.
    /// </summary>
    public void JoinTournament(
        int tournamentId,
        int scheduleId,
        int segmentId,
        Action<TournamentJoinResponse>? onResponse,
        Action<string>? onError
    ) =>
        Start(
            ops.JoinTournament(
                tournamentId,
                scheduleId,
                segmentId,
                response => onResponse?.Invoke(response.data ?? new()),
                onError
            )
        );

    /// <summary>
    /// The body is ignored: a response that gets through MakeRequest is the success.
    /// </summary>
    public void ClaimTournament(int tournamentId, int scheduleId, Action? onResponse, Action<string>? onError) =>
        Start(ops.ClaimTournament(tournamentId, scheduleId, _ => onResponse?.Invoke(), onError));

    public void AddMatch(
        int tournamentId,
        int scheduleId,
        List<ScoreUpdate>? updates,
        Action? onSuccess,
        Action<string>? onError
    ) => Start(ops.AddMatch(tournamentId, scheduleId, updates, _ => onSuccess?.Invoke(), onError));

    public void ListMatches(
        int tournamentId,
        int scheduleId,
        Action<List<TournamentMatchItem>>? onResponse,
        Action<string>? onError
    ) =>
        Start(
            ops.ListMatches(
                tournamentId,
                scheduleId,
                response => onResponse?.Invoke(SocialUtils.Present(response.data)),
                onError
            )
        );

    /// <param name="onSuccess">Gets the score that counts: the server's, or the given one when it was queued.</param>
    /// <param name="onError">The run has ended.</param>
    public void AddScore(int tournamentId, int scheduleId, int score, Action<int>? onSuccess, Action<string>? onError)
    {
        var timeout = RemoteConfig.GetInstance().GetInt("tournament_add_score_timeout", 5);
        // The error text is dropped, because a call that failed that way leads to the queue
        // whatever the text says.
        Start(ops.AddScore(score, tournamentId, scheduleId, timeout, Answered, _ => Queue(), Refused));

        void Answered(GenericResponse<TournamentAddScoreResponse> response)
        {
            if (response.data is { } answer)
                onSuccess?.Invoke(answer.addedScore);
            else
                Queue();
        }

        // An ended run is final. Another refusal, such as a status 500 with no ended code in its
        // body, queues the score for a later try.
        void Refused(HttpCall failed)
        {
            if (!SaysEnded(failed))
            {
                Queue();
                return;
            }

            // Scores queued earlier for this run go too, or SyncOfflineScores would keep sending
            // them to a run that is over.
            Store.DeleteOfflineScores(tournamentId, scheduleId);
            onError?.Invoke("Tournament has ended");
        }

        // Saves first, so the score is already in the store when the callback runs.
        void Queue()
        {
            Store.SaveOfflineScore(tournamentId, scheduleId, score);
            onSuccess?.Invoke(score);
        }
    }

    /// <summary>Sends a run's queued scores as one batch, unless a batch of that run is already on its way.</summary>
    public void SyncOfflineScores(int tournamentId, int scheduleId)
    {
        var run = (tournamentId, scheduleId);
        var queued = Store.GetOfflineScores(tournamentId, scheduleId);
        if (queued.Count == 0 || Syncing.Contains(run))
            return;

        // The date is the timestamp kept with the entry, not the time of sending.
        // PlayerScore.online is left false, whereas the request for a single score sets its own
        // flag to true.
        var batch = queued.ConvertAll(entry => new PlayerScore { score = entry.Score, date = entry.Timestamp });
        var timeout = RemoteConfig.GetInstance().GetInt("tournament_add_scores_timeout", 5);
        Start(ops.AddScores(tournamentId, scheduleId, batch, timeout, _ => Delivered(), Lost, Refused));
        Syncing.Add(run);

        void Delivered()
        {
            Syncing.Remove(run);
            // Names the entries the batch was built from, instead of deleting the run's whole
            // queue as Refused does.
            Store.RemoveOfflineScores(tournamentId, scheduleId, queued);
        }

        // The queue is kept. Taking the run out of Syncing is what lets a later call send it
        // again.
        void Lost(string error)
        {
            Syncing.Remove(run);
            ZembraLog.LogError(TournamentOps.Tag, $"Failed to sync scores for Tournament {tournamentId}: {error}");
        }

        void Refused(HttpCall failed)
        {
            Syncing.Remove(run);
            if (SaysEnded(failed))
                Store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    /// <summary>The codes have four digits, so over real HTTP they come in the error body and not as the status.</summary>
    static bool SaysEnded(HttpCall failed) =>
        IsEndedCode(failed.ResponseCode) || IsEndedCode(SocialUtils.GetTournamentErrorResponse(failed).ErrorCode);

    /// <summary>
    /// Both ends count: 4002 and 4005 are ended, 4001 and 4006 are not. With status 400 and error
    /// code 4003 in the body, SaysEnded passes over the 400 and then finds the 4003.
    /// </summary>
    static bool IsEndedCode(long code) => code is >= 4002 and <= 4005;

    static void Start(IEnumerator<Wait> request) => SocialUtils.Core.Run(request);

    /// <summary>
    /// An error is handled as an answer without data, so its text is lost and both cases take the
    /// same path. The callback never gets null: a fresh value comes first, then the recalled one,
    /// then an empty T, which is why T needs a parameterless constructor.
    /// </summary>
    static void FetchOrRecall<T>(
        Func<Action<GenericResponse<T>>, Action<string>, IEnumerator<Wait>> request,
        Action<T> store,
        Func<T?> recall,
        Action<T>? onResponse
    )
        where T : class, new()
    {
        Start(request(response => Answer(response.data), _ => Answer(null)));

        void Answer(T? fresh)
        {
            if (fresh is not null)
                store(fresh);
            onResponse?.Invoke(fresh ?? recall() ?? new());
        }
    }
}
