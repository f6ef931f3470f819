namespace Brakmoor.Publisher.SocialClient;

/// <summary>Keeps the client's picture of the tournaments fresh, and sends the scores that were queued offline.</summary>
public sealed class TournamentManagerService
{
    readonly TournamentRepository repository = new();
    readonly TournamentOps ops = new();
    readonly TournamentManagerState state = new();
    readonly UpdateConfig config = new(
        RemoteConfig.GetInstance().GetFloat("tournament_update_interval", 30),
        RemoteConfig.GetInstance().GetFloat("tournament_ending_soon_update_interval", 5)
    );
    double lastServerTimeUpdateTime;

    public TournamentManagerService()
    {
        TournamentResult.OnTournamentClaimed += (_, _) => HandleClaim();
        Tournament.OnTournamentJoined += HandleJoin;
    }

    public event Action? OnTournamentsUpdated;

    public void Init(Action? onComplete) =>
        FetchTournamentData(
            isInitialFetch: true,
            () =>
            {
                state.IsInitialized = true;
                Log.Guard(onComplete);
                SocialUtils.Core.Run(Refresh());
            }
        );

    public List<Tournament>? GetTournaments() => CheckInitialized() ? state.Tournaments : null;

    public Tournament? GetTournamentById(int tournamentId) => CheckInitialized() ? Find(tournamentId) : null;

    public TournamentResult? GetTournamentResultById(int tournamentId) =>
        CheckInitialized()
            ? state
                .TournamentResults.Where(result => result.TournamentId == tournamentId)
                .MaxBy(result => result.TournamentData.scheduleID)
            : null;

    public long GetServerTime() => state.ServerTime + (long)(Time.RealNow - lastServerTimeUpdateTime);

    public void IsOnline(Action<bool>? onResult) =>
        ops.TournamentHealthCheck(() => onResult?.Invoke(true), () => onResult?.Invoke(false));

    static bool AreTournamentDatasEqual(Tournament? current, Tournament received) =>
        current?.TournamentData == received.TournamentData;

    static void FetchBoardsForJoinedTournaments(IEnumerable<Tournament> joinedTournaments)
    {
        // Fetching a board stores it, ready for a time without network.
        foreach (var tournament in joinedTournaments)
            tournament.GetBoard(null);
    }

    bool CheckInitialized()
    {
        if (!state.IsInitialized)
            ZembraLog.LogError("SocialTournament", "TournamentManager is not initialized.");
        return state.IsInitialized;
    }

    Tournament? Find(int tournamentId) => state.Tournaments.Find(tournament => tournament.TournamentId == tournamentId);

    IEnumerator<Wait> Refresh()
    {
        while (state.IsInitialized)
        {
            FetchTournamentData(isInitialFetch: false, onComplete: null);
            yield return Wait.RealSeconds(GetUpdateInterval());
        }
    }

    float GetUpdateInterval()
    {
        var secondsLeft = state.Tournaments.Select(tournament => tournament.EndTime - state.ServerTime);
        return secondsLeft.Any(left => left > 0 && left <= config.CheckInterval)
            ? config.EndingSoonInterval
            : config.CheckInterval;
    }

    void FetchTournamentData(bool isInitialFetch, Action? onComplete)
    {
        repository.GetTournaments(Compare);

        void Compare(TournamentsResponse list)
        {
            var received = list.tournaments.ConvertAll(data => new Tournament(data));
            if (CheckTournamentStates(received))
            {
                repository.GetMyTournaments(mine =>
                    repository.GetMyTournamentResults(results => Apply(received, list.serverTime, mine, results))
                );
            }
            else
            {
                SetServerTime(list.serverTime);
                onComplete?.Invoke();
            }
            SyncOfflineScores();
        }

        void Apply(
            List<Tournament> received,
            long serverTime,
            MyTournamentsResponse mine,
            MyTournamentResultsResponse results
        )
        {
            UpdateTournamentState(received, serverTime);
            FetchBoardsForJoinedTournaments(MarkJoined(mine));
            RebuildResults(results);
            if (!isInitialFetch)
                OnTournamentsUpdated?.Invoke();
            onComplete?.Invoke();
        }
    }

    /// <summary>True when the received list differs from the current one.</summary>
    bool CheckTournamentStates(List<Tournament> newTournaments) =>
        DroppedFrom(newTournaments).Any()
        || newTournaments.Any(received => !AreTournamentDatasEqual(Find(received.TournamentId), received));

    IEnumerable<Tournament> DroppedFrom(List<Tournament> newTournaments) =>
        state.Tournaments.Where(current =>
            newTournaments.All(received => received.TournamentId != current.TournamentId)
        );

    /// <summary>Merges into the existing objects, so that references held by the host stay good.</summary>
    void UpdateTournamentState(List<Tournament> newTournaments, long serverTime)
    {
        foreach (var dropped in DroppedFrom(newTournaments))
            dropped.TournamentData.tournamentState = TournamentState.Completed;

        state.Tournaments = newTournaments.ConvertAll(received =>
        {
            if (Find(received.TournamentId) is not { } kept)
                return received;

            if (kept.TournamentData.scheduleID != received.TournamentData.scheduleID)
                kept.HasJoined = false;
            kept.TournamentData = received.TournamentData;
            return kept;
        });
        SetServerTime(serverTime);
    }

    void SetServerTime(long serverTime) => (state.ServerTime, lastServerTimeUpdateTime) = (serverTime, Time.RealNow);

    /// <summary>Sets the joined flags and returns the joined tournaments. An empty answer changes nothing.</summary>
    List<Tournament> MarkJoined(MyTournamentsResponse mine)
    {
        if (mine.myTournamentIds.Count == 0)
            return [];

        foreach (var tournament in state.Tournaments)
            tournament.HasJoined = mine.myTournamentIds.Exists(run =>
                tournament.TournamentData.IsRun(run.tournamentId, run.scheduleId)
            );
        return state.Tournaments.FindAll(tournament => tournament.HasJoined);
    }

    void RebuildResults(MyTournamentResultsResponse results) =>
        state.TournamentResults = results.myTournamentResults.ConvertAll(data =>
        {
            var result =
                state.TournamentResults.Find(known => known.TournamentData.IsRun(data.tournamentID, data.scheduleID))
                ?? new(data);
            result.TournamentData = data;
            return result;
        });

    void SyncOfflineScores()
    {
        var store = TournamentDataStore.Instance;
        var stored = store.GetTournaments()?.tournaments ?? [];
        foreach (var (tournamentId, scheduleId) in store.GetAllOfflineScoreTournaments())
        {
            if (
                stored.Exists(data =>
                    data.IsRun(tournamentId, scheduleId) && data.tournamentState == TournamentState.Running
                )
            )
                repository.SyncOfflineScores(tournamentId, scheduleId);
            else
                store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    void HandleJoin() =>
        repository.GetMyTournaments(mine =>
        {
            FetchBoardsForJoinedTournaments(MarkJoined(mine).Take(1));
            OnTournamentsUpdated?.Invoke();
        });

    void HandleClaim() =>
        repository.GetMyTournamentResults(results =>
        {
            RebuildResults(results);
            OnTournamentsUpdated?.Invoke();
        });

    sealed class TournamentManagerState
    {
        public List<Tournament> Tournaments { get; set; } = [];
        public List<TournamentResult> TournamentResults { get; set; } = [];
        public long ServerTime { get; set; }
        public bool IsInitialized { get; set; }
    }

    /// <summary>Real seconds between two refreshes: as a rule, and while a tournament is about to end.</summary>
    sealed record UpdateConfig(float CheckInterval, float EndingSoonInterval);
}
