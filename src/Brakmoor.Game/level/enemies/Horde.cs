namespace Brakmoor.Game;

/// <summary>
/// Listens to the level's events on behalf of all enabled enemies. Were each to subscribe for itself, every spawn
/// and every death would copy the whole list of listeners.
/// </summary>
static class Horde
{
    static bool isListening;

    static List<Enemy> Members => field ??= [];

    public static void Join(Enemy enemy)
    {
        Members.Add(enemy);
        if (isListening)
            return;

        isListening = true;
        HwEventBus.OnSecondChance += KillAll;
        HwEventBus.OnLevelEnd += StopAll;
        NewLevelEndEvents.OnNewLevelEndStart += KillAll;
    }

    public static void Leave(Enemy enemy) => Members.Remove(enemy);

    static void KillAll() => Array.ForEach([.. Members], enemy => enemy.Die(resetForNewLevel: false));

    static void StopAll() => Members.ForEach(enemy => enemy.speed = enemy.minSpeed = 0);
}
