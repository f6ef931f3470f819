/*
 * Builds the two requests of the local player's profile, one to fetch it and one to save it. Each
 * method returns a routine that sends nothing until the caller starts it, as SocialInternal does.
 */
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>The requests of the local player's profile, as routines for the caller to start.</summary>
public class SocialOps : GenericResponseOps
{
    /// <summary>
    /// A refusal by the server and a missing answer both end in onError, so the caller cannot tell
    /// them apart. The limit comes from remote configuration, with 5 as the default.
    /// </summary>
    public IEnumerator<Wait> GetPlayer(Action<GenericResponse<Player>>? onResponse, Action<string>? onError) =>
        Post(
            Endpoints.PlayerEp,
            new PlayerRequest(),
            RemoteTimeout("social_player_timeout", 5),
            onResponse,
            onError,
            MessageTo(onError)
        );

    public IEnumerator<Wait> UpdatePlayer(
        Player player,
        Action<GenericResponse<Player>>? onResponseSuccess,
        Action<HttpCall>? onFailedResponse,
        Action<string>? onError
    ) =>
        Post(
            Endpoints.PlayerUp,
            new PlayerUpdateRequest(player),
            NoTimeout,
            onResponseSuccess,
            onError,
            onFailedResponse
        );
}

public sealed class PlayerRequest : SocialBaseData;

/// <summary>
/// The fields are copied as the request is built, so later changes to the player do not reach it.
/// Country, server id, team and stats are not sent.
/// </summary>
public sealed class PlayerUpdateRequest(Player player) : SocialBaseData
{
    [JsonPropertyName("player_name")]
    public string? playerName = player.playerName;

    [JsonPropertyName("profile_picture")]
    public string? profilePicture = player.profilePicture;

    [JsonPropertyName("content")]
    public string? content = player.content;

    [JsonPropertyName("status")]
    public int status = player.status;

    [JsonPropertyName("badge")]
    public int badge = player.badge;

    [JsonPropertyName("level")]
    public long level = player.level;
}
