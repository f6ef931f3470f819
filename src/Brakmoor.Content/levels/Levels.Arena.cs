namespace Brakmoor.Content;

// Halloween's three nights. The arena brings its own floor, pen and spawners; each record only has to give the level
// flow what it needs: ground, a finish, and a road spawner that spawns nothing, since the event's enemy cap of 0
// takes the place of the record's.
public static partial class Levels
{
    static NewLevelData? ArenaLevel(int id) => id is >= FirstHalloween and < FirstHalloween + 3 ? ArenaRecord() : null;

    static NewLevelData ArenaRecord() =>
        new RoadPlan(Theme.Dusk, Pursuers.Light with { maxEnemyCount = 0, enemySpawnRate = 10_000 }).Run(40).Finish();
}
