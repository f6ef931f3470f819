/*
 * Looks a player up in a dictionary first and asks the server only when the id is missing there or
 * a refresh is forced. A usable answer is stored and then handed to the caller. Callers get the
 * stored object itself, so a change made to it shows in later lookups.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>Other players by social id, remembered for the life of the process.</summary>
public sealed class SocialIdPlayerCache : GenericResponseOps
{
    readonly Dictionary<string, Player> players = [];

    /// <summary>A cached player is handed out before this returns.</summary>
    public void GetPlayer(
        string? socialId,
        Action<Player>? onResponse,
        Action<string>? onFailed,
        Action<string>? onError,
        bool forceRefresh
    )
    {
        // These survive escaping, and would send the signed request to another path.
        if (socialId is null or "" or "." or "..")
            Fail($"Invalid social id: \"{socialId}\"");
        else if (!forceRefresh && IsPlayerCached(socialId, out var cached))
            onResponse?.Invoke(cached);
        else
            Start(
                GetPlayerWithSocialID(socialId, response => Accept(socialId, response.data), MessageTo(onFailed), Fail)
            );

        void Accept(string id, Player? player)
        {
            // An answer without a social id must not enter the cache, where it would be served
            // until a forced refresh replaced it.
            if (player is not { HasSocialId: true })
            {
                Fail(SocialInternal.NoPlayer);
                return;
            }

            // The key is the id that was asked for, not the one in the record, so the same
            // question finds it again.
            CachePlayer(id, player);
            onResponse?.Invoke(player);
        }

        void Fail(string error)
        {
            ZembraLog.Log(SocialInternal.Tag, error);
            onError?.Invoke(error);
        }
    }

    public bool IsPlayerCached(string socialId, [NotNullWhen(true)] out Player? player) =>
        players.TryGetValue(socialId, out player);

    public void CachePlayer(string socialId, Player player) => players[socialId] = player;

    static IEnumerator<Wait> GetPlayerWithSocialID(
        string socialId,
        Action<GenericResponse<Player>> onResponse,
        Action<HttpCall> onFailedResponse,
        Action<string> onError
    )
    {
        // Escaping keeps the id within one path segment: "a/b" becomes "a%2Fb" instead of adding a
        // level to the path.
        var url = Endpoints.GetPlayerWithSocialIDEp.Replace("{socialId}", Uri.EscapeDataString(socialId));
        return Post(url, new PlayerRequest(), NoTimeout, onResponse, onError, onFailedResponse);
    }
}
