using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace ZembraSocial.Chat.Util;

/// <summary>Makes the token of the chat address and the report page. A token is a secret: never log one.</summary>
public static class JwtHelper
{
    const string Header = """{"alg":"HS256","typ":"JWT"}""";
    const long LifetimeSeconds = 360 * 24 * 60 * 60;

    public static string GenerateJwtToken(string zembraId, string gameId, string gameSecret, string? socialId = null)
    {
        ArgumentNullException.ThrowIfNull(zembraId);
        ArgumentNullException.ThrowIfNull(gameId);
        ArgumentNullException.ThrowIfNull(gameSecret);

        var issuedAt = Time.Clock.GetUtcNow().ToUnixTimeSeconds();
        var claims = new JsonObject
        {
            ["sub"] = zembraId,
            ["iss"] = gameId,
            ["iat"] = issuedAt,
            ["exp"] = issuedAt + LifetimeSeconds,
        };
        if (!string.IsNullOrEmpty(socialId))
            claims["social_id"] = socialId;

        var signed = $"{Encode(Header)}.{Encode(claims.ToJsonString())}";
        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(gameSecret), Encoding.UTF8.GetBytes(signed));
        return $"{signed}.{Base64Url.EncodeToString(signature)}";
    }

    static string Encode(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));
}
