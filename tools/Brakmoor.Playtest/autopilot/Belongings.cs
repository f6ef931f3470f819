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
}
