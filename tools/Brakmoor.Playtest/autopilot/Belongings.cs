namespace Brakmoor.Playtest;

/// <summary>What the player has earned, none of which may ever be taken away.</summary>
sealed class Belongings
{
    static readonly string[] Currencies = [Keys.GoldCounter, Keys.TotalMedal];

    static readonly string[] Counters =
    [
        Keys.LevelCounter,
        Keys.ActiveDifficultLevelIndex,
        Keys.FireRateLevel,
        Keys.DamagePowerLevel,
        IdleKeys.IdleActivePhase,
        IdleKeys.MapCount,
        .. Enumerable.Range(0, Upgrades.Count).Select(Keys.UpgradeLevel),
    ];

    static readonly string[] Items =
    [
        .. Enumerable.Range(0, Guns.Count).SelectMany(i => new[] { Keys.WeaponItem(i), Keys.CharacterItem(i) }),
    ];

    readonly Dictionary<string, int> highest = [];

    /// <summary>Looks at the store, and says what is wrong since the last look, if anything is.</summary>
    public string? FindLoss()
    {
        if (Currencies.FirstOrDefault(key => Prefs.GetInt(key) < 0) is { } overdrawn)
            return $"{overdrawn} is {Prefs.GetInt(overdrawn)}.";

        var held = Counters
            .Select(key => (key, Prefs.GetInt(key)))
            .Concat(Items.Select(key => (key, Prefs.GetString(key) is "Obtained" or "Selected" ? 1 : 0)));
        foreach (var (key, amount) in held)
        {
            if (amount < highest.GetValueOrDefault(key))
                return $"{key} fell from {highest[key]} to {amount}.";
            highest[key] = amount;
        }
        return null;
    }

    /// <summary>
    /// Starts the game again from what it had written to the disk, as a player whose game was closed from outside
    /// comes back to it, and says what did not come back: the level, the gold, the medals, the upgrades and what they
    /// own.
    /// </summary>
    public static string? ComeBack(Harness game)
    {
        string[] kept = [.. Currencies, .. Counters, .. Items];
        var before = kept.Select(Held).ToArray();
        game.RestartFromDisk().Loaded();
        var lost = kept.Select((key, index) => (key, before[index], after: Held(key)))
            .Where(entry => entry.Item2 != entry.after)
            .Select(entry => $"{entry.key} {entry.Item2} came back as {entry.after}")
            .ToList();
        return lost.Count == 0 ? null : $"Restarted from the disk: {string.Join(", ", lost)}.";
    }

    static string Held(string key) =>
        Items.Contains(key)
            ? (Prefs.GetString(key) is "Obtained" or "Selected" ? "owned" : "not owned")
            : $"{Prefs.GetInt(key)}";
}
