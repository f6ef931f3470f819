namespace Brakmoor.Playtest;

/// <summary>How the game is started under the harness.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>Files or preset names, as for <c>--remote</c>.</summary>
    public string[] Presets { get; init; } = [];

    /// <summary>Remote values laid over the shipped ones and the presets.</summary>
    public (string Key, object? Value)[] Remote { get; init; } = [];

    /// <summary>Settings laid over the shipped ones.</summary>
    public (string Key, string Value)[] Settings { get; init; } = [];

    /// <summary>Writes saved state before the first start.</summary>
    public Action? Prepare { get; init; }

    public Setup With(params (string Key, object? Value)[] remote) => this with { Remote = [.. Remote, .. remote] };

    public Setup WithPreset(string name) => this with { Presets = [.. Presets, name] };

    /// <summary>Whatever a developer's own settings say, a playtest talks to no host.</summary>
    internal SdkConfiguration Configuration()
    {
        var configuration = SdkConfiguration
            .Load(Startup.ConfigFolder, Presets)
            .WithSetting(SdkSettings.PublisherHost, null);
        configuration = Remote.Aggregate(configuration, (sum, entry) => sum.With(entry.Key, entry.Value));
        return Settings.Aggregate(configuration, (sum, entry) => sum.WithSetting(entry.Key, entry.Value));
    }
}
