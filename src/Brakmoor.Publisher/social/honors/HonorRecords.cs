/*
 * Holds the data exchanged with the honor wall's endpoints: the list of honors received, and the
 * request and response for granting one.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>An honor and the player who holds it.</summary>
public sealed class Honor
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public string? social_id { get; set; }
    public string? player_name { get; set; }
    public long unlocked_at { get; set; }
}

public sealed class HonorWallResponse : List<Honor>;

public sealed class HonorWallGrantRequest : SocialBaseData
{
    public int id;
}

[JsonConverter(typeof(Reader))]
public sealed class HonorWallGrantResponse
{
    internal sealed class Reader : AnyBodyConverter<HonorWallGrantResponse>
    {
        /// <summary>
        /// Ignores the body and returns an empty object, as callers need only the fact that an
        /// answer came.
        /// </summary>
        protected override HonorWallGrantResponse From(JsonElement body) => new();
    }
}
