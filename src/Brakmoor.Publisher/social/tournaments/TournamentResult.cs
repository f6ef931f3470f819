/*
 * Wraps one finished run so that its board can be read and its reward claimed through a
 * repository, and announces a successful claim to the whole program.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>A finished run that the local player took part in.</summary>
public sealed class TournamentResult(TournamentData tournamentData)
{
    readonly TournamentRepository repository = new();

    /// <summary>Any result was claimed: its tournament id and schedule id.</summary>
    public static event Action<int, int>? OnTournamentClaimed;

    public TournamentData TournamentData { get; set; } = tournamentData;
    public int TournamentId => TournamentData.tournamentID;

    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        repository.GetBoard(TournamentId, TournamentData.scheduleID, board => onResponse?.Invoke(board.boardPlayers));

    /// <summary>
    /// The state is checked locally, so a run that is not Completed is turned down without a
    /// request.
    /// </summary>
    public void Claim(Action? onResponse, Action<string>? onError)
    {
        if (TournamentData.tournamentState == TournamentState.Completed)
            repository.ClaimTournament(TournamentId, TournamentData.scheduleID, Claimed, onError);
        else
            onError?.Invoke("Tournament is not completed.");

        // The claimer's callback runs before the event, so an exception thrown there keeps the
        // event from being raised.
        void Claimed()
        {
            onResponse?.Invoke();
            OnTournamentClaimed?.Invoke(TournamentId, TournamentData.scheduleID);
        }
    }
}
