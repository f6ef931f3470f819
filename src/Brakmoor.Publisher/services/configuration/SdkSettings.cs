using System.Collections.Immutable;

namespace Brakmoor.Publisher;

/// <summary>
/// What belongs to one installation and not to the server: hosts, ids, keys and tokens. Names ignore case and
/// punctuation style, so "game_id" is also the environment variable BRAKMOOR_GAME_ID. Never log a value.
/// </summary>
public sealed class SdkSettings
{
    public const string PublisherHost = "publisher_host";
    public const string GameId = "game_id";
    public const string GameSecret = "game_secret";

    public static readonly SdkSettings Empty = new(ImmutableDictionary<string, string>.Empty);

    readonly ImmutableDictionary<string, string> values;

    SdkSettings(ImmutableDictionary<string, string> values) => this.values = values;

    public string Get(string key, string fallback = "") => values.GetValueOrDefault(Normalise(key), fallback);

    public int GetInt(string key, int fallback = 0) => ValueText.ToInt(Get(key), fallback);

    public bool GetBool(string key, bool fallback = false) => ValueText.ToBool(Get(key), fallback);

    public float GetFloat(string key, float fallback = 0) => ValueText.ToReal(Get(key), fallback);

    public double GetDouble(string key, double fallback = 0) => ValueText.ToReal(Get(key), fallback);

    /// <summary>A copy with one more value; null takes the setting away.</summary>
    public SdkSettings With(string key, string? value) =>
        new(value is null ? values.Remove(Normalise(key)) : values.SetItem(Normalise(key), value));

    static string Normalise(string key) => key.Replace('.', '_').Replace('-', '_').ToUpperInvariant();
}
