namespace Brakmoor.Playtest;

/// <summary>Every hazard, level system and gate of the road, each on a level of its own, and the set pieces at work.</summary>
sealed class HazardShots : IShotSet
{
    static readonly EnemySpawnerData Nobody = Pursuers.Light with { maxEnemyCount = 0, enemySpawnRate = 10_000 };

    public void Take(Setup setup, Action<string> shoot)
    {
        foreach (var kind in Enum.GetValues<ObstacleTypes>())
            Still($"hazard-{Name(kind)}", road => road.Hazard(kind, Lane.Right), setup, shoot);
        foreach (var system in Enum.GetValues<GameSystems>())
            Still($"system-{Name(system)}", road => road.System(system, Lane.Right), setup, shoot);
        Still("gate-colors", road => road.Run(-14).ColorGates("Red", "Blue").Run(14).RainbowGate(), setup, shoot);
    }

    static string Name<T>(T value)
        where T : Enum => value.ToString().ToLowerInvariant();

    /// <summary>The item a little way up the road from the waiting squad, with its parts at work.</summary>
    static void Still(string name, Func<RoadPlan, RoadPlan> place, Setup setup, Action<string> shoot)
    {
        var road = place(new RoadPlan(Theme.Harbour, Nobody).Run(6)).Run(52).Finish();
        using var game = Harness.StartOn(road, setup).Wait(1.6f);
        UIManager.Instance.SetUICanvas(false);
        game.Step();
        shoot(name);
    }
}
