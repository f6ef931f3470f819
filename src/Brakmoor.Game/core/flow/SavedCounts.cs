namespace Brakmoor.Game;

/// <summary>
/// The stored counts that size the level and the squad. Play never stores them outside the bounds below, so a save
/// that holds more (an edited file, a damaged disk) is held to them as the scene starts, with a line in the log for
/// each key held: a manpower level of 200 000 would lay as many places in the town and spawn as many stickmen.
/// </summary>
public static class SavedCounts
{
    /// <summary>Far past any player's progress, and low enough that the displayed level and its sums stay in range.</summary>
    public const int MostLevels = 999_999;

    static readonly (string Key, int Least, int Most)[] Bounds =
    [
        (Keys.LevelCounter, 0, MostLevels),
        (Keys.GoldCounter, 0, int.MaxValue),
        (Keys.TotalMedal, 0, int.MaxValue),
        .. Enumerable
            .Range(0, Upgrades.Count)
            .Select(upgrade => (Keys.UpgradeLevel(upgrade), 1, Upgrades.Highest[upgrade])),
        .. Enumerable
            .Range(0, ControllerAssemblyArea.TopBossLevel + 1)
            .Select(status => (Keys.BossStartCount(status), 0, AssemblyController.MostBossPlaces)),
    ];

    public static void Hold()
    {
        foreach (var (key, least, most) in Bounds)
        {
            if (!Prefs.Has(key) || Prefs.GetInt(key, least) is var stored && stored >= least && stored <= most)
                continue;

            var held = Math.Clamp(stored, least, most);
            Prefs.SetInt(key, held);
            Log.Warning($"The saved \"{key}\" of {stored} is held at {held}: play stores it from {least} to {most}.");
        }
    }
}
