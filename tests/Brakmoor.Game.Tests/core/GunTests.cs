/*
 * Checks the guns from the shot to the bullet's return to its pool. Some tests let the squad fire
 * by itself at approaching enemies, while others hold its fire and launch a single bullet, so that
 * what dies can be put down to that bullet. A bullet leaves play through SendToPool and is then
 * marked isPooled, which the tests wait on before counting. The fire rate formula is tested apart,
 * without a running game.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class GunTests
{
    /// <summary>
    /// A row is a list of switch names parted by spaces; the test sets the named ones to true, so
    /// one row stands for one combination of pools.
    /// </summary>
    public static TheoryData<string> PoolSettings =>
        [
            "",
            "pooling_newest_on bullet_optimization_on_v2 optimized_stickman_active",
            "pooling_newest_on pooling_newest_enemy_on newest_stickman_active stickman_optimization_new",
        ];

    [Theory]
    [MemberData(nameof(PoolSettings))]
    public void Every_gun_kills_and_every_bullet_goes_back_with_each_pool_setting(string switches)
    {
        var setup = Plain.With([
            .. switches.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => (key, (object?)true)),
        ]);
        using var game = Running(EmptyRoad().Run(900).Finish(), squad: 5, setup: setup);
        LevelController.instance.SetColorfulBullet();
        for (var gun = 0; gun < Guns.Count; gun++)
        {
            Squad.SetFireSystem(gun);
            game.Wait(1.6f);
            var enemy = Foe(new(0, 0, 16), speed: 7);
            Assert.True(game.TryUntil(() => enemy.isDie, 6), $"Gun {gun} killed nothing.");
            // The enemy starts 16 ahead and runs at 7, so it would arrive in little over two
            // seconds. A full squad of five shows that it was shot before it touched anyone.
            Assert.Equal(5, Squad.characterCount);
        }

        Squad.StopFireSystem();
        // Bullets still in flight need time to end before the scene can be expected to hold none.
        game.Wait(5);
        Assert.Empty(Scene.FindAll<Bullet>());
        // Loading the scene again checks that the pools can still serve bullets after the old
        // scene is gone.
        GameManager.Instance.LoadScene();
        game.Step(2).Tap("Start").Wait(1);
        Assert.NotEmpty(Scene.FindAll<Bullet>());
    }

    [Theory]
    [InlineData(Guns.Pistol, 1)]
    [InlineData(Guns.Sniper, 4)]
    [InlineData(Guns.Boomerang, 3)]
    public void A_bullet_goes_through_as_many_as_its_kind_allows(int type, int kills)
    {
        using var game = Running(holdFire: true);
        // Six enemies stand at 6, 8 and so on up to 16. That is more than the highest expected
        // count of 4, so it is the bullet that sets the limit and not the length of the row.
        var row = Enumerable.Range(0, 6).Select(i => Foe(new(0, 0, 6 + 2 * i))).ToList();

        var bullet = Bullet.Launch(type, Squad.Node.Position + Vector3.UnitY, Quaternion.Identity);
        game.Until(() => bullet.isPooled);

        Assert.Equal(kills, row.Count(enemy => enemy.isDie));
    }

    [Theory]
    [InlineData(Guns.Shotgun, 3)]
    [InlineData(Guns.Burst, 4)]
    [InlineData(Guns.Axe, 1)]
    public void One_pull_of_the_trigger_fires_what_the_gun_says(int gun, int bullets)
    {
        using var game = Harness.StartOn(EmptyRoad().Run(99).Finish(), Plain);
        Squad.ChangeWeaponSet(gun);
        // At a rate of 1 the 0.95 seconds below have room for a single pull, so the bullets
        // counted belong to one shot.
        Squad.charList[0].activeGun.fireRate = 1;

        game.Tap("Start").Wait(0.95f);

        Assert.Equal(bullets, Scene.FindAll<Bullet>().Count);
    }

    [Fact]
    public void A_lava_shot_that_lands_burns_whoever_runs_over_it_and_then_goes_out()
    {
        using var game = Running(holdFire: true);
        var bullet = Bullet.Launch(Guns.LavaLauncher, Squad.Node.Position + Vector3.UnitY, Quaternion.Identity);
        game.Until(() => bullet.isPooled);
        var lava = Scene.Root.FindChild("Lava")!;
        // Foe takes a place relative to the squad, so the lava's world position is turned into an
        // offset first. From 3 beyond the lava at speed 7 the enemy needs about 0.43 seconds, just
        // inside the half second allowed.
        var enemy = Foe(lava.Position - Squad.Node.Position + new Vector3(0, 0, 3), speed: 7);

        game.Wait(0.5f);
        Assert.True(enemy.isDie);
        game.Wait(1);
        Assert.False(lava.Exists());
    }

    [Fact]
    public void A_bullet_given_back_twice_is_in_the_pool_once()
    {
        using var game = Running(holdFire: true);
        var bullet = Bullet.Launch(Guns.Pistol, default, Quaternion.Identity);

        bullet.SendToPool();
        bullet.SendToPool();

        Assert.Single(PoolController.instance.bulletPool, bullet.baseController);
    }

    /// <summary>
    /// The raise is level / divisor of the rate given: 100 + 100 x 2 / 10 = 120, and feeding 120
    /// back in gives 144. A divisor of 0 leaves the rate as it is, and 2,000,000,000 x 1.9 would
    /// overflow an int, so it stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 10, 120)]
    [InlineData(120, 2, 10, 144)]
    [InlineData(100, 2, 0, 100)]
    [InlineData(2_000_000_000, 9, 10, int.MaxValue)]
    public void The_fire_rate_compounds_and_saturates(int rate, int level, int divisor, int raised) =>
        Assert.Equal(raised, Guns.UpgradedRate(rate, level, divisor));
}
