/*
 * Checks the systems beside the road that a pressure plate sets off, and what they do to the squad
 * or to the horde behind it. Started pairs each system with a function that reads whether it is
 * running, and the plate test calls that function before and after the squad passes. The other
 * tests wait for the effect itself, mostly through enemy deaths, the pit's drop count or the size
 * of the squad.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class SystemTests
{
    /// <summary>
    /// A copy of the light pursuers with its own numbers; thirty enemies are ample for a pit that
    /// is full at five.
    /// </summary>
    static readonly EnemySpawnerData Horde = Pursuers.Light with { maxEnemyCount = 30, enemyLifeCount = 200 };

    static T The<T>()
        where T : class => Scene.FindAll<T>().Single();

    /// <summary>
    /// The checks are functions because The&lt;T&gt;() searches the running scene and throws unless
    /// it finds exactly one match. Both pools share a class, so only the road decides which is
    /// tested.
    /// </summary>
    public static TheoryData<GameSystems, Func<bool>> Started =>
        new()
        {
            { GameSystems.LavaPool, () => The<PoolSystem>().isOpened },
            { GameSystems.SpikePool, () => The<PoolSystem>().isOpened },
            { GameSystems.FireWall, () => The<FirewallSystem>().isEnabled },
            { GameSystems.Vacuum, () => The<VacuumSystem>().isVacuumActive },
            { GameSystems.Boiler, () => The<Boiler>().lavaOnSpill.IsActive },
            { GameSystems.SpikeBridge, () => The<SpikeBridgeSystem>().spikes.All(spike => !spike.IsKinematic) },
        };

    [Theory]
    [MemberData(nameof(Started))]
    public void A_pressure_plate_starts_its_system_once_the_squad_steps_on_it(GameSystems system, Func<bool> isStarted)
    {
        using var game = Running(EmptyRoad().Run(20).System(system).Run(60).Finish(), squad: 12, holdFire: true);
        game.Wait(2);
        // The squad has not reached the plate yet. Without this check, a system that runs from the
        // start would pass.
        Assert.False(isStarted());

        game.Until(() => PathFollower.instance.distanceTravelled > 29, seconds: 10).Wait(1);

        Assert.True(isStarted());
        // Twelve stickmen cross the plate, but only one press may be journalled.
        Assert.Single(game.Journal().Split('\n'), line => line.Contains("push_button_tapped"));
    }

    [Fact]
    public void A_pit_swallows_the_horde_behind_the_squad_until_it_is_full()
    {
        var road = new RoadPlan(Theme.Harbour, Horde).Run(24).System(GameSystems.LavaPool, count: 5).Run(90);
        using var game = Running(road.Finish(), squad: 12, holdFire: true);
        var pit = The<PoolSystem>();

        // The further second gives a sixth enemy time to fall in; the exact count below shows that
        // the full pit takes no more.
        game.Until(() => pit.currentDropCount >= 5, seconds: 25).Wait(1);

        Assert.Equal((5, false), (pit.currentDropCount, pit.isOpened));
        Assert.True(VessaGamesManager.instance.deathEnemyCounter >= 5);
    }

    [Fact]
    public void The_fire_wall_and_the_vacuum_take_the_enemies_that_follow()
    {
        var road = new RoadPlan(Theme.Harbour, Horde)
            .Run(24)
            .System(GameSystems.FireWall, Lane.Right)
            .Run(30)
            .System(GameSystems.Vacuum, Lane.Left)
            .Run(90);
        using var game = Running(road.Finish(), squad: 12, holdFire: true);

        // The vacuum comes after the fire wall on the road and the squad holds its fire, so deaths
        // by this time are put down to the wall.
        game.Until(() => Scene.FindAll<Enemy>().Exists(enemy => enemy.isVacuumed), seconds: 30);

        Assert.True(VessaGamesManager.instance.deathEnemyCounter > 0, "The fire wall shot nobody.");
    }

    [Fact]
    public void The_spike_bridge_drops_its_spikes_on_the_squad_below()
    {
        using var game = Running(EmptyRoad().Run(20).System(GameSystems.SpikeBridge).Run(60).Finish(), squad: 30);

        game.Until(() => PathFollower.instance.distanceTravelled > 34, seconds: 12).Wait(1);

        // The spikes must kill some of the thirty but not all, and none may be left in the scene
        // after the wait.
        Assert.InRange(Squad.characterCount, 1, 29);
        Assert.Empty(Scene.FindAll<BridgeSpike>());
    }
}
