namespace Brakmoor.Playtest;

/// <summary>Campaign levels as the autopilot plays them, a little way down the road, with the upgrades of their place.</summary>
sealed class LevelShots : IShotSet
{
    /// <summary>A level and how far into it: the first colour gates, a truck, a turn into a storm, the last level.</summary>
    static readonly (int Id, float Distance)[] Moments = [(6, 30), (17, 24), (19, 16), (33, 70), (45, 40), (50, 110)];

    public void Take(Setup setup, Action<string> shoot)
    {
        foreach (var (id, distance) in Moments)
        {
            using var game = Harness.Start(LevelsVerb.AtItsPlace(id, setup));
            var pilot = new Autopilot(game);
            pilot.ReachStart();
            pilot.GoShopping();
            game.Tap("Start");
            pilot.RunToEnd(() => PathFollower.instance.distanceTravelled >= distance);
            shoot($"level-{id:00}");
        }
    }
}
