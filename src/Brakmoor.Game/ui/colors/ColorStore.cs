using System.Text.Json;

namespace Brakmoor.Game;

/// <summary>Keeps the colour records in the store as JSON.</summary>
static class ColorStore
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static void Save<T>(string key, T value) => Prefs.SetString(key, JsonSerializer.Serialize(value, Options));

    /// <summary>None when nothing is stored, or when what is stored cannot be read.</summary>
    public static T? Load<T>(string key)
        where T : class
    {
        var text = Prefs.GetString(key);
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            Log.Warning($"The colours stored under {key} cannot be read.");
            return null;
        }
    }
}
