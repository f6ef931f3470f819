/*
 * Builds the POSTs that fetch the player's row, fetch a board and change a score. Leaderboard
 * starts the returned routines and unpacks their responses.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>The leaderboard requests, as routines for the caller to start. An HTTP error is an error like any other.</summary>
public sealed class LeaderboardOps : SocialOps
{
    public IEnumerator<Wait> GetScore(
        int leaderboardId,
        Action<GenericResponse<BoardPlayer>>? onResponse,
        Action<string>? onError
    ) => Send(Endpoints.UserEp, new LeaderboardRequest { leaderboardId = leaderboardId }, onResponse, onError);

    public IEnumerator<Wait> GetLeaderboard(
        int leaderboardId,
        Action<GenericResponse<LeaderboardContainer>>? onResponse,
        Action<string>? onError
    ) => Send(Endpoints.BoardEp, new LeaderboardRequest { leaderboardId = leaderboardId }, onResponse, onError);

    /// <summary>
    /// The operation decides what score means: Leaderboard sends "set" with the new total and
    /// "incr" with the amount to add. The board's id goes into both the address and the body; for
    /// board 7, "{id}" in the endpoint becomes "7".
    /// </summary>
    public IEnumerator<Wait> UpdateScore(
        int leaderboardId,
        string operation,
        int score,
        Action<GenericResponse<BoardPlayer>>? onResponse,
        Action<string>? onError
    ) =>
        Send(
            Endpoints.PlayerScoreEp.Replace("{id}", $"{leaderboardId}"),
            new LeaderboardPlayerRequest
            {
                leaderboardId = leaderboardId,
                operation = operation,
                score = score,
            },
            onResponse,
            onError
        );

    /// <summary>
    /// MessageTo turns a failed HTTP call into text for onError, so callers need only one error
    /// callback.
    /// </summary>
    static IEnumerator<Wait> Send<T>(
        string url,
        BaseLeaderboardRequest request,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError
    ) => Post(url, request, NoTimeout, onResponse, onError, MessageTo(onError));
}
