/*
 * Keeps an event's values in three separate maps, one for each value type, which Zembra puts into
 * the request as they are; each Set picks the map by the argument's type and returns the same
 * object for chaining.
 */
namespace Brakmoor.Publisher;

/// <summary>The named values of an analytics event.</summary>
public sealed class Params
{
    /// <summary>Of each kind of value.</summary>
    public const int MaxParameterCount = 8;

    public readonly OrderedDictionary<string, string?> stringVals = [];
    public readonly OrderedDictionary<string, int> intVals = [];
    public readonly OrderedDictionary<string, double> doubleVals = [];

    /// <summary>A JSON text that is carried whole.</summary>
    public string? customData;

    public static Params New() => new();

    public Params Set(string key, string? value) => Set(stringVals, "string", key, value);

    public Params Set(string key, int value) => Set(intVals, "int", key, value);

    public Params Set(string key, double value) => Set(doubleVals, "double", key, value);

    public override string ToString() => SdkJson.Write(this);

    /// <summary>
    /// At the limit a key already in the map can still be given a new value, while a ninth key is
    /// logged and dropped. A null string takes a place too.
    /// </summary>
    Params Set<T>(OrderedDictionary<string, T> values, string kind, string key, T value)
    {
        if (values.Count < MaxParameterCount || values.ContainsKey(key))
            values[key] = value;
        else
            Log.Error($"You cannot set more than {MaxParameterCount} {kind} values for event parameters.");
        return this;
    }
}
