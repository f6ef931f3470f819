/*
 * Follows a level from loading to victory, then starts fresh games for the other endings: a failed
 * save, a weapon offer, a gun upgrade and a defeat. Battle and HardToTheSide build roads of their
 * own to picture crowds and turns. Most pictures are timed by the distance travelled, so the
 * lengths in a road plan and the distances waited for belong together.
 */
namespace Brakmoor.Playtest;

/// <summary>From the loading screen to both ends of a level.</summary>
sealed class RunShots : IShotSet
{
    public void Take(Setup setup, Action<string> shoot)
    {
        using (var game = Harness.StartLoading(setup).Wait(1.4f))
        {
            shoot("run-loading");
            game.Loaded();
            shoot("run-start");
            game.Tap("OpenSettings").Wait(0.5f);
            shoot("run-settings");
            game.Tap("Close").Tap("Start");

            var pilot = new Autopilot(game);
            pilot.RunToEnd(Travelled(8));
            shoot("run-first-gates");
            pilot.RunToEnd(Travelled(56));
            shoot("run-pickups");
            pilot.RunToEnd(() => CharacterParent.instance.isFinishReached);
            game.Wait(1.8f);
            shoot("run-finish");
            game.PlayToEnd().Until(() => game.CanTap("Get")).Wait(0.6f);
            shoot("run-victory");
            // The ad is left running, with no WatchAd after the tap, because the ad itself is the
            // picture.
            game.Tap("ClaimMultiplied").Wait(1.2f);
            shoot("run-rewarded-ad");
        }

        // A folder in the way of the save's temporary file makes every save fail, and the notice says so.
        using (var game = Harness.Start(setup))
        {
            // The saves are blocked only after the game has started and before the level ends, so
            // the failure falls on the saving done during play.
            var inTheWay = game.BlockSaves();
            game.Tap("Start").PlayToEnd().Until(() => game.CanTap("Get"));
            game.UntilAnswered(() => Prefs.WriteProblem is not null).Wait(0.6f);
            shoot("run-victory-unsaved");
            inTheWay.Delete();
        }

        using (var game = Harness.Start(setup.With(("Progression_Rate", 1), ("is_short_rewarded_active", true))))
        {
            game.Tap("Start").PlayToEnd().Until(() => game.CanTap("Get")).Wait(0.6f);
            shoot("run-weapon-offer");
        }

        using (var game = Harness.Start(setup.With(("Gun_Upgrade_Status", true))))
        {
            game.Tap("Start").PlayToEnd().Until(() => game.CanTap("Close")).Wait(0.6f);
            shoot("run-gun-upgrade");
        }

        // Both gates shrink the squad, so neither side can save it. Nobody steers, and the game is
        // simply left to run until the defeat panel offers Get.
        using (
            var game = Harness.StartOn(
                new RoadPlan(Theme.Dusk, Pursuers.Light).Run(30).Gates("-9", "÷2").Run(30).Finish(),
                setup
            )
        )
        {
            game.Tap("Start").Until(() => game.CanTap("Get")).Wait(0.6f);
            shoot("run-defeat");
        }

        foreach (var theme in Enum.GetValues<Theme>())
            Battle(theme, setup, shoot);
        HardToTheSide(setup, shoot);
    }

    /// <summary>A big squad held against the right-hand barrier round a right turn, and against the left round a left one.</summary>
    static void HardToTheSide(Setup setup, Action<string> shoot)
    {
        var road = new RoadPlan(Theme.Blossom, Pursuers.Light)
            .Run(6)
            .Gates("+77", "+77")
            .Run(24)
            .Turn(Side.Right)
            .Run(30)
            .Turn(Side.Left)
            .Run(40)
            .Finish();
        using var game = Harness.StartOn(road, setup);
        game.Tap("Start").Until(Travelled(10));
        // Swipe moves this same variable, so a second swipe goes on from where the first ended.
        var finger = Screen.Size * new Vector2(0.5f, 0.3f);
        void Swipe(float screens)
        {
            // The way is split into 40 moves, as a real drag would be. Swipe(1) moves 2.5% of the
            // width each time and takes the finger from 0.5 to 1.5 widths; Swipe(-2) then brings
            // it to -0.5.
            for (var i = 0; i < 40; i++)
                game.MoveTo(finger += new Vector2(screens * Screen.Width / 40, 0));
        }

        // The finger stays down until Release at the end, which keeps the squad pushed to the side
        // between the pictures.
        game.Press(finger);
        Swipe(1);
        game.Until(Travelled(22));
        shoot("run-wide-squad-right");
        game.Until(Travelled(38));
        shoot("run-wide-squad-inside-turn");
        Swipe(-2);
        game.Until(Travelled(82));
        shoot("run-wide-squad-left-turn");
        game.Release();
    }

    /// <summary>
    /// Reads the follower at each call, so the condition follows the game that is running when it
    /// is polled.
    /// </summary>
    static Func<bool> Travelled(float distance) => () => PathFollower.instance.distanceTravelled >= distance;

    static void Battle(Theme theme, Setup setup, Action<string> shoot)
    {
        var horde = Pursuers.Mixed with
        {
            enemySpawnRate = 0.2f,
            maxEnemyCount = 45,
            enemyLifeCount = 4,
            bossPercent = 7,
        };
        // The gates stand at 6, the weapon at 12, the second gates at 58 and the turn at 70. The
        // battle picture at 51 comes 7 before the second gates, and the one at 78 falls after the
        // turn has begun. Adding the theme's number to the rifle gives each theme another gun.
        var road = new RoadPlan(theme, horde)
            .Run(6)
            .Gates("+34", "+34")
            .Run(6)
            .Weapon(Guns.Rifle + (int)theme, Lane.Middle)
            .Run(46)
            .Gates("x2", "-15")
            .Run(12);
        using var game = Harness.StartOn(road.Turn(Side.Right).Run(40).Finish(), setup);
        game.Tap("Start").Until(Travelled(51));
        shoot($"battle-{theme}".ToLowerInvariant());
        // One picture of the turn is enough, so the other themes stop here.
        if (theme != Theme.Harbour)
            return;

        new Autopilot(game).RunToEnd(Travelled(78));
        shoot("run-turn");
    }
}
