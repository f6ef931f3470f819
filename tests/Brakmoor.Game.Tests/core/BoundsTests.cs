/*
 * Feeds absurd numbers into the game and checks that they are cut to a limit before play uses
 * them: negative or huge counts in a save, gate and enemy numbers in a level record, and a squad
 * multiplied past its cap. A test starts a game through the harness with the bad values in place,
 * lets it run, then compares the squad, the stored values and the log. Log lines are counted along
 * with the results, since a held value has to be reported without the report repeating itself.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

/// <summary>Numbers in a save or a level record that play could never produce, and a squad that outgrows a frame.</summary>
public class BoundsTests
{
    /// <summary>
    /// A saved value that gets cut leaves one such line, and the log carries on through a restart,
    /// so this count shows both how many values were held and whether a later start had to hold
    /// them again.
    /// </summary>
    static int Held(Harness game) => game.Logged.Count(line => line.Message.StartsWith("The saved \""));

    [Fact]
    public void A_save_with_counts_that_play_never_stores_starts_with_the_most_that_play_can_bring()
    {
        using var game = Harness.Start(Plain);
        game.RestartWith(
                (Keys.UpgradeLevel(Upgrades.Manpower), 200_000),
                (Keys.UpgradeLevel(Upgrades.Boss), 5000),
                (Keys.GoldCounter, -500),
                (Keys.TotalMedal, -5),
                (Keys.LevelCounter, int.MaxValue)
            )
            .Step(3);

        // The seven bosses stand in charList too, so the first count is the manpower limit plus
        // seven.
        Assert.Equal((Upgrades.MostManpower + 7, 7), (Squad.charList.Count, Squad.bossCharList.Count));
        Assert.Equal(
            (0, 0, SavedCounts.MostLevels),
            (Prefs.GetInt(Keys.GoldCounter), Prefs.GetInt(Keys.TotalMedal), Prefs.GetInt(Keys.LevelCounter))
        );
        Assert.DoesNotContain("-5", game.Texts);
        // The stored counter starts at zero and the title at one, hence the extra 1.
        Assert.Contains($"Level {SavedCounts.MostLevels + 1}", game.Texts);
        Assert.Contains(
            game.Logged,
            line => line.Message.StartsWith("The saved \"upgrade0_level\" of 200000 is held at 30")
        );
        Assert.Equal(5, Held(game));

        // A second start adds no line, because the first one wrote the held values back to the
        // save.
        game.Restart().Loaded();
        Assert.Equal(5, Held(game));
    }

    [Fact]
    public void Town_counts_beyond_what_the_town_can_build_are_held_for_its_grid_and_the_bosses_it_sends()
    {
        using var game = TownFixture.OpenTown(
            TownFixture.Landing.With(("idle_upgrades_lvl_screen", false)),
            (Keys.UpgradeLevel(Upgrades.Manpower), 3000),
            (Keys.BossStartCount(0), 1_000_000),
            (Keys.BossStartCount(2), 1_000_000)
        );

        Assert.Equal(Upgrades.MostManpower, AssemblyController.Instance!.Troops.GetSlotCount(false));
        // Two boss counts were saved as a million and they are held separately, hence twice the
        // places.
        Assert.Equal(2 * AssemblyController.MostBossPlaces, Squad.bossCharList.Count);
        Assert.Equal(3, Held(game));
    }

    [Fact]
    public void A_record_s_gates_beyond_the_editor_s_ranges_play_held_to_them()
    {
        var level = EmptyRoad().Run(5).Gates("x1000000", "x1000000").Run(12).Gates("+20000", "+20000").Run(60).Finish();
        using var game = Running(level, squad: 7);

        Assert.Equal(
            ["Add_500", "Add_500", "Multiply_10", "Multiply_10"],
            Scene.FindAll<DoorController>().Select(half => half.Node.Name).Order()
        );
        Assert.Equal(4, game.Logged.Count(line => line.Message.StartsWith("The level's gate")));
        // The squad of 7 takes one half of each pair: 7 x 10 = 70, then 70 + 500 = 570.
        game.Until(() => Squad.characterCount == 70 + 500, seconds: 12);
    }

    [Fact]
    public void A_record_s_endless_horde_and_group_play_with_the_most_enemies_a_level_may_hold()
    {
        var level = new RoadPlan(Theme.Harbour, Nobody with { maxEnemyCount = int.MaxValue, enemySpawnRate = 0 })
            .Run(30)
            .Group(int.MaxValue, 1)
            .Run(60)
            .Finish();
        using var game = Running(level, squad: 7, holdFire: true);
        var horde = EnemySpawner.instance!;

        Assert.Equal(
            (RecordBounds.MostEnemies, RecordBounds.MostEnemies),
            (horde.maxEnemyCount, Scene.FindAll<EnemyGroupSpawner>().Single().maxEnemyCount)
        );
        game.Wait(5);
        // A spawn rate of 0 must still bring out at least one enemy, and the squad holds its fire
        // so that it does not thin the horde meanwhile.
        Assert.InRange(horde.myEnemiesList.Count, 1, RecordBounds.MostEnemies);
        Assert.Equal(2, game.Logged.Count(line => line.Message.Contains("enemies plays with 200")));
    }

    [Fact]
    public void However_it_grows_the_squad_stops_at_its_most_and_says_so_once()
    {
        // The squad of 7 grows to 70 and 700, and the third gate would make 7000, so the cap of
        // 1200 is met there. The strangers and the direct spawn then push against a full squad.
        var level = EmptyRoad()
            .Run(5)
            .Gates("x10", "x10")
            .Run(10)
            .Gates("x10", "x10")
            .Run(10)
            .Gates("x10", "x10")
            .Run(10)
            .Strangers(3, Lane.Middle)
            .Run(60)
            .Finish();
        using var game = Running(level, squad: 7);

        // The runs before the strangers add up to 35, so at 42 the squad has passed them too.
        game.Until(() => PathFollower.instance.distanceTravelled > 42, seconds: 20);
        Squad.CharacterSpawn(50, fromUpgrade: false);

        Assert.Equal(CharacterParent.MostMembers, Squad.charList.Count);
        Assert.Equal((CharacterParent.MostMembers, "1200"), (Squad.characterCount, Squad.countText.Text));
        Assert.Single(game.Logged, line => line.Message.StartsWith("The squad is full at 1200"));
    }
}
