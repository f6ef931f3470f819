namespace Brakmoor.Playtest;

/// <summary>The town in its first and its last phase, on the way in, and each of its panels.</summary>
sealed class TownShots : IShotSet
{
    static Setup Landing(Setup setup) => setup.With(("idle_is_active", true), ("idle_main_screen_on", false));

    public void Take(Setup setup, Action<string> shoot)
    {
        using (var game = Harness.Start(Landing(setup) with { Prepare = () => Prefs.SetInt("EnteredIdleArea", 1) }))
        {
            game.Wait(3);
            shoot("town-first-phase");
        }

        using (var game = Harness.Start(Landing(setup) with { Prepare = Finished }))
        {
            game.Wait(3);
            shoot("town-last-phase");
        }
    }

    /// <summary>Every bush cleared, every building at the top of the last map.</summary>
    static void Finished()
    {
        Prefs.SetInt("EnteredIdleArea", 1);
        Prefs.SetInt("IdleActivePhase", 4);
        Prefs.SetInt("MAP_COUNT", 4);
        Prefs.SetString("CleanedBushes", "0,1,2,3,4,5,6");
        foreach (var lot in Town.Lots)
            Prefs.SetInt(lot.Name + lot.UpgradeId, 4);
    }
}
