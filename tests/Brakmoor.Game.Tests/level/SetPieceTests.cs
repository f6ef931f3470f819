/*
 * Checks the set pieces that bring their own enemies: the truck, the bridge of jumpers and the
 * tower of ball throwers. Reaching() puts one of them on an otherwise empty road and sets the
 * squad running. Each test then waits for the piece's own flag, lets the action play out for a
 * moment, and looks at the enemies or the squad.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class SetPieceTests
{
    /// <summary>
    /// The search includes hidden nodes, so the truck is found whether or not it is switched on
    /// yet.
    /// </summary>
    static EnemyTruckController Truck => Scene.FindAll<EnemyTruckController>(includeHidden: true).Single();

    static Harness Reaching(
        ObstacleTypes kind,
        int count,
        int squad = 12,
        bool holdFire = true,
        float lane = Lane.Middle
    ) => Running(EmptyRoad().Run(16).Hazard(kind, lane, count).Run(90).Finish(), squad, holdFire);

    /// <summary>
    /// The truck seats eight: six passengers all fit, while forty are cut to eight.
    /// </summary>
    [Theory]
    [InlineData(6, 6)]
    [InlineData(40, 8)]
    public void The_truck_drops_its_passengers_behind_the_squad_and_they_run_at_it(int passengers, int seats)
    {
        using var game = Reaching(ObstacleTypes.Truck, passengers);

        game.Until(() => Truck.isSuicide, seconds: 10).Wait(1.5f);

        Assert.Equal(seats, Truck.enemyList.Count);
        Assert.All(
            Truck.enemyList,
            enemy =>
            {
                Assert.False(enemy.Node.IsUnder(Truck.Node));
                Assert.True(enemy.isMoving && enemy.speed == 9, "It does not run.");
                // The road runs towards negative Z, so a greater Z lies behind the squad.
                Assert.True(enemy.Node.Position.Z > Squad.Node.Position.Z + 5, "It landed off the horde's side.");
            }
        );
        Assert.Empty(EnemySpawner.instance!.enemyList);
    }

    [Fact]
    public void A_truck_shot_down_on_its_way_burns_with_its_passengers_uncounted()
    {
        using var game = Reaching(ObstacleTypes.Truck, 6, squad: 30, holdFire: false);
        // So little life lets the squad's fire finish the truck before it drops anyone, which the
        // check of isSuicide confirms.
        Truck.life = 12;

        game.Until(() => Truck.isDie, seconds: 8).Wait(0.5f);

        Assert.False(Truck.isSuicide);
        Assert.All(Truck.enemyList, enemy => Assert.True(enemy.isDie));
        Assert.Equal(0, VessaGamesManager.instance.deathEnemyCounter);
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(30, 8)]
    public void Bridge_jumpers_leap_at_the_squad_and_die_on_landing(int jumpers, int places)
    {
        using var game = Reaching(ObstacleTypes.SuicideBridge, jumpers, squad: 30);
        var bridge = Scene.FindAll<EnemyBridgeSystem>().Single();
        game.Wait(1.5f);
        Assert.Equal(places, bridge.enemyList.Count);

        game.Until(() => bridge.isSuicide, seconds: 8).Wait(3);

        // A jumper that has already been removed from the scene counts as dead too.
        Assert.All(bridge.enemyList, jumper => Assert.False(jumper.Exists() && !jumper.isDie));
        // Each jumper may cost at most one stickman: eight of them must leave between 22 and 29.
        Assert.InRange(Squad.characterCount, 30 - places, 29);
    }

    [Fact]
    public void A_bridge_with_nobody_on_it_lets_the_squad_pass()
    {
        using var game = Reaching(ObstacleTypes.SuicideBridge, 0);

        game.Until(() => Scene.FindAll<EnemyBridgeSystem>().Single().isSuicide, seconds: 8).Wait(2);

        Assert.Equal(12, Squad.characterCount);
    }

    [Fact]
    public void Ball_throwers_throw_once_at_the_squad()
    {
        using var game = Reaching(ObstacleTypes.BallCylinder, 0, squad: 30, lane: Lane.FarLeft);
        var tower = Scene.FindAll<BallBridgeSystem>().Single();

        game.Until(() => tower.threw, seconds: 8).Wait(2.5f);

        // The plan asked for 0, yet three throwers stand here, so their number does not come from
        // that count.
        Assert.Equal(3, tower.enemyList.Count);
        Assert.DoesNotContain(Scene.FindAll<Collider>(), collider => collider.Tag == Tags.Ball);
        Assert.InRange(Squad.characterCount, 1, 29);
    }
}
