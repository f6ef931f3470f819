namespace Brakmoor.Publisher.SocialClient;

/// <summary>
/// The client of one leaderboard: its pages through a timed cache, and the local player's own row. A score changes
/// that row at once, and stays when the request fails.
/// </summary>
public sealed class Leaderboard(int leaderboardId) : GenericResponseOps
{
    const string Tag = "Leaderboard";
    const string NoOwnRow = "Board player not initialized!";

    readonly LeaderboardOps _leaderboardOps = new();
    LeaderboardContainerCache? _leaderboardContainerCache;
    BoardPlayer? boardPlayer;
    bool _isInitializeRequested;
    long nextUnixSeconds;

    /// <summary>Fetches the own row, then the first board.</summary>
    /// <param name="onError">The own row could not be fetched. A failure of the first board is only logged.</param>
    public void Init(Action? onResponse, Action<string>? onError)
    {
        if (_isInitializeRequested)
            ZembraLog.LogError(Tag, "Multiple init requested");
        else
            Start(
                _leaderboardOps.GetScore(
                    leaderboardId,
                    response => HandleResponse(response, TakeOwnRow, onError),
                    onError
                )
            );

        void TakeOwnRow(BoardPlayer? row)
        {
            if (row is null)
            {
                onError?.Invoke("The response holds no board player");
                return;
            }

            boardPlayer = row.Clone();
            var interval = RemoteConfig.GetInstance().GetInt("social_lb_caching_interval_seconds", 30);
            _leaderboardContainerCache = LeaderboardContainerCache.CreateInstance(FetchBoard, interval);
            _leaderboardContainerCache.GetData(
                board =>
                {
                    ZembraLog.Log(Tag, "Global Leaderboard cached");
                    (nextUnixSeconds, _isInitializeRequested) = (board.global!.next, true);
                    onResponse?.Invoke();
                },
                error =>
                {
                    ZembraLog.LogError(Tag, error);
                    ZembraLog.LogError("LeaderboardCache", error);
                }
            );
        }
    }

    /// <summary>Every reader gets the same cached object, with the own row brought up to date and the pages sorted.</summary>
    public void GetLeaderboard(Action<LeaderboardContainer>? onResponse, Action<string>? onError)
    {
        if (_leaderboardContainerCache is null)
            Refuse("Leaderboard caching system is not initialized.", onError);
        else
            _leaderboardContainerCache.GetData(Present, onError);

        void Present(LeaderboardContainer board)
        {
            nextUnixSeconds = board.global!.next;
            if (boardPlayer is null)
            {
                ZembraLog.LogError(Tag, "Board player is not initialized before sorting the leaderboard.");
                return;
            }

            RenewPlayerData();
            foreach (var page in new[] { board.global, board.local ??= new() })
                page.records =
                [
                    .. UpdatePlayer(boardPlayer, SocialUtils.Present(page.records)).OrderByDescending(row => row.score),
                ];
            onResponse?.Invoke(board);
        }
    }

    public void SetScore(int score, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer is null || nextUnixSeconds != 0)
        {
            Refuse(boardPlayer is null ? NoOwnRow : "Can not set score to scheduled tournament!", onError);
            return;
        }

        boardPlayer.score = score;
        SendScore("set", score, _ => onResponse?.Invoke(boardPlayer.Clone()), onError);
    }

    /// <param name="onResponse">Sees the locally added score; the row takes the server's total afterwards.</param>
    public void AddScore(int scoreToAdd, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer is null)
        {
            Refuse(NoOwnRow, onError);
            return;
        }

        boardPlayer.score = int.CreateSaturating((long)boardPlayer.score + scoreToAdd);
        SendScore(
            "incr",
            scoreToAdd,
            counted =>
            {
                onResponse?.Invoke(boardPlayer.Clone());
                boardPlayer.score = counted?.score ?? boardPlayer.score;
            },
            onError
        );
    }

    /// <summary>A copy of the own row; null until <see cref="Init"/> has succeeded.</summary>
    public BoardPlayer? GetBoardPlayer()
    {
        RenewPlayerData();
        return _isInitializeRequested ? boardPlayer?.Clone() : null;
    }

    public long GetNextUnixSeconds() => nextUnixSeconds;

    /// <summary>Copies the local profile into the own row.</summary>
    public void RenewPlayerData()
    {
        if (_isInitializeRequested)
            boardPlayer?.FillBaseData(Social.Instance.GetPlayer());
        else
            ZembraLog.LogError(Tag, "Leaderboard not initialized!");
    }

    /// <summary>Puts the own row in the place of the server's, unless it now ranks below the page.</summary>
    static List<BoardPlayer> UpdatePlayer(BoardPlayer target, List<BoardPlayer> list)
    {
        if (list.Count == 0)
            return [target];

        var place = list.FindIndex(row => row.socialId == target.socialId);
        if (place >= 0 && list[^1].score <= target.score)
            list[place] = target;
        return list;
    }

    static void Refuse(string why, Action<string>? onError)
    {
        onError?.Invoke(why);
        ZembraLog.LogError(Tag, why);
    }

    /// <summary>Only a board with its global page gets into the cache.</summary>
    void FetchBoard(Action<LeaderboardContainer> onSuccess, Action<string> onError)
    {
        Start(
            _leaderboardOps.GetLeaderboard(leaderboardId, response => HandleResponse(response, Check, onError), onError)
        );

        void Check(LeaderboardContainer? board)
        {
            if (board is { global: not null })
                onSuccess(board);
            else
                onError("The response holds no leaderboard");
        }
    }

    void SendScore(string operation, int score, Action<BoardPlayer?> onSuccess, Action<string>? onError) =>
        Start(
            _leaderboardOps.UpdateScore(
                leaderboardId,
                operation,
                score,
                response => HandleResponse(response, onSuccess, onError),
                onError
            )
        );
}
