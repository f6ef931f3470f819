/*
 * Plays short scenes in a running game and checks how enemies hit, take damage, move and spawn.
 * Most tests start a game with Running, place enemies with Foe, advance time with Wait, Step or
 * Until, then read the results. State is reached through shared objects such as Squad,
 * LevelController.instance and EnemySpawner.instance, so the game has to be started before they
 * are touched, and each using disposes it when the test ends. Only the pace test calls its method
 * directly, without a game.
 */
using static Brakmoor.Game.Tests.Sandbox;
using EnemyType = Brakmoor.Game.Enemy.EnemyType;

namespace Brakmoor.Game.Tests;

public class EnemyTests
{
    [Theory]
    [InlineData(EnemyType.Normal, 1, 1)]
    [InlineData(EnemyType.Big, 1, 1)]
    [InlineData(EnemyType.Boss, 1, 1)]
    [InlineData(EnemyType.Replacement, 1, 1)]
    [InlineData(EnemyType.Bomber, 4, 17)]
    [InlineData(EnemyType.Ninja, 2, 17)]
    public void An_enemy_that_reaches_the_squad_takes_its_toll_and_dies_also_when_reused_from_the_finish(
        EnemyType type,
        int least,
        int most
    )
    {
        using var game = Running(squad: 18, holdFire: true).Wait(2);
        var earlier = Foe(new(0, 0, 20), type);
        earlier.isFinishArrived = true;
        earlier.Die(resetForNewLevel: false);
        game.Wait(1);

        var enemy = Foe(new(3, 0, 12), type, speed: 9);
        game.Until(() => enemy.isDie);

        // Proves that the second Foe call handed back the first object, so the toll below is
        // measured on an enemy that had already been marked as arrived.
        Assert.Same(earlier, enemy);
        Assert.InRange(18 - Squad.characterCount, least, most);
    }

    /// <summary>
    /// The first two rows differ only in squad size, so the gap between 4 and 9 comes from the cap.
    /// The last two differ only in the divisor: with power 5, a divisor of 10 costs one more life
    /// than a divisor of 0.
    /// </summary>
    [Theory]
    [InlineData(10, 50, Guns.Pistol, 0, 10, 4)]
    [InlineData(11, 50, Guns.Pistol, 0, 10, 9)]
    [InlineData(18, 2, Guns.Grenade, 0, 10, 6)]
    [InlineData(18, 2, Guns.Knife, 5, 10, 7)]
    [InlineData(18, 2, Guns.Knife, 5, 0, 8)]
    public void Damage_follows_the_bullet_and_the_upgrade_and_life_is_capped_by_the_squad(
        int squad,
        int life,
        int gun,
        int power,
        int divisor,
        float left
    )
    {
        using var game = Running(
            squad: squad,
            holdFire: true,
            setup: Plain.With(("DamagePower_Upgrade_Percent", divisor))
        );
        GameManager.Instance.SetNewStats(0, power);
        var enemy = Foe(new(0, 0, 20), EnemyType.Big, life);
        // Set before SetDefaults, so that anything the call works out from the level uses 5.
        enemy.enemyLevel = 5;
        enemy.SetDefaults(life, 0, isAnimated: false, isMoving: false);

        enemy.BulletHit(Bullet.Launch(gun, default, Quaternion.Identity));

        Assert.Equal(left, enemy.life);
    }

    [Fact]
    public void Paint_of_the_wrong_colour_only_slows()
    {
        using var game = Running(holdFire: true);
        var enemy = Foe(new(0, 0, 28), speed: 8);
        enemy.ChangeColorOfEnemy(Palette.Pink);
        void Shoot(Color color)
        {
            LevelController.instance.SetColorBulletMatColor(color);
            enemy.BulletHit(Bullet.Launch(Guns.Paint, default, Quaternion.Identity));
        }

        Shoot(Palette.Cyan);
        game.Wait(1.1f);
        // The slowed speed is 60% of the starting 8, hence 4.8.
        Assert.Equal((false, 4.8f), (enemy.isDie, enemy.speed));
        Shoot(Palette.Pink);
        Assert.True(enemy.isDie);
    }

    [Fact]
    public void A_boss_s_shield_breaks_when_its_life_runs_low()
    {
        using var game = Running(holdFire: true);
        var bosses = Enumerable.Range(0, 12).Select(i => Foe(new(0, 0, 20 + i), EnemyType.Boss, life: 100)).ToList();
        game.Step();
        // Not every boss has to carry a shield; First throws if none of the twelve does.
        var boss = bosses.First(candidate => candidate.isShied);

        boss.SetDamage(1);
        Assert.True(boss.shield!.IsRunning);
        // Taking the damage from the current life aims for 35 left, whatever the boss started
        // with.
        boss.SetDamage(boss.life - 35);
        Assert.False(boss.shield.IsRunning);
    }

    [Fact]
    public void An_enemy_stays_on_the_road_and_dies_of_getting_nowhere_unless_it_is_waiting()
    {
        using var game = Running(holdFire: true);
        var (stuck, waiting) = (Foe(new(4, 0, 25), speed: 8), Foe(new(0, 0, 25)));
        // Turned sideways, it heads for the road's edge instead of along it.
        stuck.Node.Euler = new(0, 90, 0);

        game.Wait(3.6f);

        Assert.Equal((true, false), (stuck.isDie, waiting.isDie));
        // Its body, not just its middle, stays on the road's ten units.
        Assert.Equal(5 - stuck.navMeshAgent.Radius, stuck.Node.Position.X, 0.01);
    }

    /// <summary>
    /// The rule changes between 18 and 19. At 18 the given 30 and 3 come back unchanged; above that
    /// the expected interval is 9 divided by the squad, so 100 gives 0.09.
    /// </summary>
    [Theory]
    [InlineData(18, 30, 30, 3)]
    [InlineData(19, 30, 28, 9 / 19.0)]
    [InlineData(19, 10, 20, 9 / 19.0)]
    [InlineData(100, 30, 120, 0.09)]
    public void A_larger_squad_draws_more_enemies_faster(int squad, int most, int cap, double interval)
    {
        var pace = EnemySpawner.Pace(squad, most, 3);

        Assert.Equal(cap, pace.Cap);
        Assert.Equal(interval, pace.Interval, 0.001);
    }

    [Fact]
    public void A_group_waits_for_the_squad_and_has_to_die_before_the_level_is_won()
    {
        var road = EmptyRoad()
            .Run(50)
            .Put(
                ItemIds.GroupSpawner,
                Lane.FarRight,
                item => item.groupEnemySpawnerData = new(3, 0, 0, 4, 1),
                yaw: 180
            );
        using var game = Running(road.Run(25).Finish(), squad: 12, holdFire: true).Wait(2);
        // A copy, so the group can still be checked after the spawner's own list changes.
        var group = EnemySpawner.instance!.enemyList.ToList();
        // Also keeps the TrueForAll checks below from passing on an empty list.
        Assert.Equal(4, group.Count(enemy => !enemy.isMoving));

        game.Until(() => group.TrueForAll(enemy => enemy.isMoving), 5).Until(() => LevelController.instance.IsOver, 60);

        Assert.True(LevelController.instance.isSuccess && group.TrueForAll(enemy => enemy.isDie));
    }
}
