using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>One tournament of the current list. The object stays the same across refreshes while its id is listed.</summary>
public sealed class Tournament(TournamentData tournamentData)
{
    readonly TournamentRepository repository = new();

    [JsonConstructor]
    Tournament()
        : this(new TournamentData()) { }

    /// <summary>Any tournament was joined.</summary>
    public static event Action? OnTournamentJoined;

    [JsonIgnore]
    public TournamentData TournamentData { get; set; } = tournamentData;
    public bool HasJoined { get; set; }

    [JsonPropertyName("id")]
    public int TournamentId
    {
        get => TournamentData.tournamentID;
        init => TournamentData.tournamentID = value;
    }

    [JsonPropertyName("start_date")]
    public long StartTime
    {
        get => TournamentData.startDateUnix;
        init => TournamentData.startDateUnix = value;
    }

    [JsonPropertyName("end_date")]
    public long EndTime
    {
        get => TournamentData.endDateUnix;
        init => TournamentData.endDateUnix = value;
    }

    int ScheduleId => TournamentData.scheduleID;
    bool TakesScores => HasJoined && IsRunning();

    public bool IsRunning() => TournamentData.tournamentState == TournamentState.Running;

    public void Join(Action<List<BoardPlayer>>? onResponse, Action<string>? onError, int segmentId = 0)
    {
        if (IsRunning())
            repository.JoinTournament(TournamentId, ScheduleId, segmentId, Joined, onError);
        else
            onError?.Invoke("Tournament is not in a running state.");

        void Joined(TournamentJoinResponse response)
        {
            HasJoined = true;
            OnTournamentJoined?.Invoke();
            onResponse?.Invoke(response.boardPlayers);
        }
    }

    /// <summary>A score that cannot be delivered now is queued, and reported as accepted.</summary>
    public void AddScore(int score, Action? onResponse, Action<string>? onError)
    {
        // A refresh may move this object on to the next run before the answers are in.
        var (id, schedule) = (TournamentId, ScheduleId);
        if (TakesScores)
        {
            repository.AddScore(id, schedule, score, RaiseOwnRow, onError);
            return;
        }

        onError?.Invoke("Cannot add score to this tournament.");
        TournamentDataStore.Instance.DeleteOfflineScores(id, schedule);

        void RaiseOwnRow(int added) =>
            repository.GetBoard(
                id,
                schedule,
                board =>
                {
                    var me = Social.Instance.GetPlayer().socialId;
                    foreach (var row in board.boardPlayers.Where(row => row.socialId == me))
                        row.score = int.CreateSaturating((long)row.score + added);
                    TournamentDataStore.Instance.SetTournamentBoardResponse(id, schedule, board);
                    onResponse?.Invoke();
                }
            );
    }

    public void AddMatch(List<ScoreUpdate>? scoreUpdates, Action? onResponse, Action<string>? onError)
    {
        if (TakesScores)
            repository.AddMatch(TournamentId, ScheduleId, scoreUpdates, onResponse, onError);
        else
            onError?.Invoke("Cannot add match to this tournament.");
    }

    public void ListMatches(Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        repository.ListMatches(TournamentId, ScheduleId, onResponse, onError);

    /// <summary>Always answers: with the stored rows, or none, when the server does not.</summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        repository.GetBoard(TournamentId, ScheduleId, board => onResponse?.Invoke(board.boardPlayers));

    /// <summary>Until the end of a running tournament, or the start of a pending one.</summary>
    public long GetRemainingSeconds() =>
        TournamentData.tournamentState switch
        {
            TournamentState.Running => Math.Max(0, EndTime - TournamentManager.GetServerTime()),
            TournamentState.Pending => Math.Max(0, StartTime - TournamentManager.GetServerTime()),
            _ => 0,
        };
}
