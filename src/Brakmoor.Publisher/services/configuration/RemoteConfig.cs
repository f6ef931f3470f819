using System.Diagnostics.CodeAnalysis;

namespace Brakmoor.Publisher;

/// <summary>The remote values. A key that is absent, or whose value has the wrong form, gives the caller's default.</summary>
public sealed class RemoteConfig
{
    static RemoteConfig? instance;

    readonly HashSet<string> keysAsked = [];

    public readonly Dictionary<string, string?> variables = [];
    public string userTag = "";
    public bool isFirstOpen;

    /// <summary>Every key that has been read in this run, whether or not it had a value.</summary>
    public IReadOnlySet<string> KeysAsked => keysAsked;

    public static RemoteConfig GetInstance() => instance ??= new();

    [return: NotNullIfNotNull(nameof(def))]
    public string? Get(string? key, string? def)
    {
        if (key is null)
            return def;

        keysAsked.Add(key);
        return variables.GetValueOrDefault(key) ?? def;
    }

    public int GetInt(string? key, int def) => ValueText.ToInt(Get(key, null), def);

    public bool GetBool(string? key, bool def) => ValueText.ToBool(Get(key, null), def);

    public float GetFloat(string? key, float def) => ValueText.ToReal(Get(key, null), def);

    public double GetDouble(string? key, double def) => ValueText.ToReal(Get(key, null), def);

    internal void Fill(Dictionary<string, string?> values)
    {
        variables.Clear();
        foreach (var (key, value) in values)
            variables[key] = value;
        userTag = Get("user_tag", "");
    }
}
