/*
 * Builds a short road round each piece, starts a game on it and hands a picture name to shoot.
 * Still pictures the piece in front of a squad that has not set off, AtWork starts the level and
 * waits until a condition says the piece is busy, and TruckPosed places the truck by hand. Each of
 * the three starts its own game and disposes of it on return. The conditions are functions that
 * are polled while the game runs, and those built on distance count on AtWork placing its piece at
 * 24.
 */
namespace Brakmoor.Playtest;

/// <summary>Every hazard, level system and gate of the road, each on a level of its own, and the set pieces at work.</summary>
sealed class HazardShots : IShotSet
{
    /// <summary>
    /// With a maximum of 0 no pursuer appears, so a piece can be pictured for as long as it takes
    /// without the waiting squad being attacked.
    /// </summary>
    static readonly EnemySpawnerData Nobody = Pursuers.Light with { maxEnemyCount = 0, enemySpawnRate = 10_000 };

    public void Take(Setup setup, Action<string> shoot)
    {
        // The truck waits out of sight, and the merge gates need their switch: they have pictures of their own below.
        // The ball waits out of sight until the squad comes near: it is let go, and shot as it rolls into view.
        foreach (var kind in Enum.GetValues<ObstacleTypes>().Except([ObstacleTypes.Truck]))
            Still(
                $"hazard-{Name(kind)}",
                road => road.Hazard(kind, Lane.Right),
                setup,
                shoot,
                prepare: kind == ObstacleTypes.MetalBall ? () => The<MetalBallSystem>().Activate() : null
            );
        // The loop walks the enum, so a new member of GameSystems gets its picture without another
        // line here. One that needs settings of its own has to be left out, as the merge gates
        // are.
        foreach (
            var system in Enum.GetValues<GameSystems>().Except([GameSystems.HalfMergeGate, GameSystems.FullMergeGate])
        )
            Still($"system-{Name(system)}", road => road.System(system, Lane.Right), setup, shoot);
        // Still has already laid 6 of road, so Run(-14) steps back to -8 for the colour gates and
        // Run(14) returns to 6 for the rainbow gate. Both sets then fit in one picture.
        Still("gate-colors", road => road.Run(-14).ColorGates("Red", "Blue").Run(14).RainbowGate(), setup, shoot);
        Still("hazard-spike-bridge-waiting", road => road.Run(4).System(GameSystems.SpikeBridge), setup, shoot);

        Still("hazard-mines", road => road.Mines(Lane.Left), setup, shoot);
        Still("hazard-hand", road => road.Hand(Lane.Right), setup, shoot);
        // The same saw and hammer in three themes. Run(-6) cancels the 6 laid by Still, which puts
        // the saw at 0 and the hammer at 6.
        foreach (var theme in (Theme[])[Theme.Dusk, Theme.Glacier, Theme.Canyon])
            Still(
                $"hazards-{theme}".ToLowerInvariant(),
                road =>
                    road.Run(-6).Hazard(ObstacleTypes.Saw, Lane.Left).Run(6).Hazard(ObstacleTypes.Hammer, Lane.Right),
                setup,
                shoot,
                theme
            );
        TruckPosed(setup, shoot);

        // Both merge gates need this switch and differ in boss_gate_type, which is 1 for the half
        // gate and 2 for the full one.
        var merge = setup.With(("boss_gate_active", true));
        Still(
            "system-merge-gates",
            road => road.System(GameSystems.HalfMergeGate, Lane.Left),
            merge.With(("boss_gate_type", 1)),
            shoot
        );
        Still(
            "system-merge-gate-full",
            road => road.System(GameSystems.FullMergeGate),
            merge.With(("boss_gate_type", 2)),
            shoot
        );

        // The truck's own flag times this picture, not a distance: the shot comes half a second
        // after isSuicide turns true.
        AtWork(
            "hazard-truck-unloading",
            road => road.Hazard(ObstacleTypes.Truck),
            () => The<EnemyTruckController>().isSuicide,
            0.5f,
            setup,
            shoot,
            // A squad of this size would shoot it down before it unloads.
            prepare: () => The<EnemyTruckController>().life = 10_000
        );
        // Here 24 is where AtWork puts the piece, so this waits until the squad has travelled 34,
        // ten past the ball's place on the road.
        AtWork(
            "hazard-metalball-rolling",
            road => road.Hazard(ObstacleTypes.MetalBall, Lane.Left),
            Travelled(24 + 10),
            0,
            setup,
            shoot
        );
        AtWork(
            "hazard-bridge-jumpers",
            road => road.Hazard(ObstacleTypes.SuicideBridge),
            () => The<EnemyBridgeSystem>().isSuicide,
            0.45f,
            setup,
            shoot
        );
        AtWork(
            "hazard-ball-throwers",
            road => road.Hazard(ObstacleTypes.BallCylinder, Lane.Left),
            () => The<BallBridgeSystem>().threw,
            1.2f,
            setup,
            shoot
        );
        // The spikes go up and down, so isGoingDown may already be false far from them. The first
        // condition holds the check back until the squad has travelled 21, three short of the
        // spikes.
        AtWork(
            "hazard-spikes-up",
            road => road.Hazard(ObstacleTypes.MovedSpike, Lane.Left),
            () => The<MovedSpike>().isGoingDown is false,
            1.1f,
            setup,
            shoot,
            Travelled(24 - 3)
        );
        AtWork(
            "system-spikebridge-dropping",
            road => road.System(GameSystems.SpikeBridge),
            Travelled(24 - 1.5f),
            0,
            setup,
            shoot
        );
        // These systems are pictured a second time, 12 past their place, with the squad having
        // gone through. The suffix in the name keeps the picture apart from the still one.
        foreach (
            var system in (GameSystems[])
                [
                    GameSystems.LavaPool,
                    GameSystems.SpikePool,
                    GameSystems.FireWall,
                    GameSystems.Vacuum,
                    GameSystems.Boiler,
                ]
        )
            AtWork(
                $"system-{Name(system)}-at-work",
                road => road.System(system, Lane.Right),
                Travelled(24 + 12),
                0,
                setup,
                shoot
            );
        AtWork(
            "gate-rainbow-rising",
            road => road.RainbowGate(onPlate: true),
            () => PathFollower.instance.distanceTravelled >= 24 - 6,
            0.7f,
            setup,
            shoot
        );
        // The second pair of gates stands at 24 + 20 = 44. A shot at 36 therefore falls between
        // the pairs, when the first colour has been chosen and the second has not.
        AtWork(
            "gate-colors-chosen",
            road => road.ColorGates("Red", "Blue").Run(20).ColorGates("?", "Green"),
            Travelled(24 + 12),
            0,
            setup,
            shoot,
            spawnerId: ItemIds.ColorSpawner
        );
    }

    /// <summary>The truck sent off close to the camera, so that its passengers show as they climb aboard.</summary>
    static void TruckPosed(Setup setup, Action<string> shoot)
    {
        // The usual 6 of road before the piece would be too short here, as the truck is moved 62
        // ahead of the squad.
        var road = new RoadPlan(Theme.Harbour, Nobody).Run(60).Hazard(ObstacleTypes.Truck).Run(40).Finish();
        using var game = Harness.StartOn(road, setup);
        UIManager.Instance.SetUICanvas(false);
        var truck = The<EnemyTruckController>();
        // The position is set before the node is made active, so the truck starts from the new
        // place. Start is not tapped, so the squad's own position stays a fixed point to measure
        // from.
        truck.Node.Position = CharacterParent.instance.Node.Position + new Vector3(2, 0, 62);
        truck.Node.SetActive(true);
        game.Wait(2.6f);
        shoot("hazard-truck-posed");
    }

    /// <summary>
    /// Lives are raised to 60 so that a squad grown by the +20 gate does not clear the horde before
    /// the picture is taken.
    /// </summary>
    static readonly EnemySpawnerData Horde = Pursuers.Light with
    {
        maxEnemyCount = 40,
        enemyLifeCount = 60,
        enemySpawnRate = 0.15f,
    };

    /// <summary>
    /// Hidden objects are searched too, because pieces such as the truck wait inactive. First
    /// throws when there is none, so call this only once a road with that piece has been loaded.
    /// </summary>
    static T The<T>()
        where T : class => Scene.FindAll<T>(includeHidden: true).First();

    /// <summary>
    /// The follower is looked up at each call and not when the function is made. That lets Take
    /// build the condition before AtWork has started the game it will be asked about.
    /// </summary>
    static Func<bool> Travelled(float distance) => () => PathFollower.instance.distanceTravelled >= distance;

    /// <summary>The piece in a run, with a horde behind the squad, once it has started its work.</summary>
    static void AtWork(
        string name,
        Func<RoadPlan, RoadPlan> place,
        Func<bool> isAtWork,
        float wait,
        Setup setup,
        Action<string> shoot,
        Func<bool>? first = null,
        int spawnerId = ItemIds.Spawner,
        Action? prepare = null
    )
    {
        // The piece always lands at 16 + 8 = 24, the number that the distances in Take are written
        // against. Change one of these runs and those distances must change too. Both gates give
        // +20, so the squad's side makes no difference.
        var road = place(new RoadPlan(Theme.Harbour, Horde, spawnerId: spawnerId).Run(16).Gates("+20", "+20").Run(8))
            .Run(70)
            .Finish();
        using var game = Harness.StartOn(road, setup);
        // Runs after the scene has loaded, since it looks up objects there, and before Start, so
        // that the change holds from the first moment of the run.
        prepare?.Invoke();
        game.Tap("Start");
        // The two waits follow one another, each with its own 20 seconds, so isAtWork is not
        // looked at until first has come true.
        if (first is not null)
            game.Until(first, seconds: 20);
        game.Until(isAtWork, seconds: 20).Wait(wait);
        shoot(name);
    }

    static string Name<T>(T value)
        where T : Enum => value.ToString().ToLowerInvariant();

    /// <summary>The item a little way up the road from the waiting squad, with its parts at work.</summary>
    static void Still(
        string name,
        Func<RoadPlan, RoadPlan> place,
        Setup setup,
        Action<string> shoot,
        Theme theme = Theme.Harbour,
        Action? prepare = null
    )
    {
        var road = place(new RoadPlan(theme, Nobody).Run(6)).Run(52).Finish();
        using var game = Harness.StartOn(road, setup);
        prepare?.Invoke();
        // A piece that had to be set going gets 5 seconds to come into view; the others need only
        // 1.6.
        game.Wait(prepare is null ? 1.6f : 5);
        UIManager.Instance.SetUICanvas(false);
        // The canvas has just been hidden, so the game moves on a step before the picture is
        // taken.
        game.Step();
        shoot(name);
    }
}
