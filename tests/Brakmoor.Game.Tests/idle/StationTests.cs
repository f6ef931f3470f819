/*
 * Checks the stalls that sell upgrades in the town, the grid where soldiers and bosses gather, and
 * the signpost that leads to the next map. A test opens the town with chosen buildings, levels and
 * gold, places the avatar before a stall with Stand, and taps the buttons of the panel that opens
 * there. Results are read from Prefs, from the texts on screen and from Grid, whose generators
 * work on game time. Tests of generation therefore depend on how long they wait.
 */
using static Brakmoor.Game.Tests.TownFixture;

namespace Brakmoor.Game.Tests;

public class StationTests
{
    /// <summary>
    /// Enough for the barrack to count as built, with 1000 gold to spend. Expected balances below
    /// start from that sum.
    /// </summary>
    static readonly (string, int)[] BarrackBuilt = [("manpower10", 1), ("BuiltBarrack", 1), ("GoldCounter", 1000)];

    /// <summary>
    /// Looks the stall up by its shown name at the time of the call. A stall that is not in the
    /// scene gives null, which fails at its first use.
    /// </summary>
    static NPCController Station(string name) =>
        Scene.FindAll<NPCController>().Find(npc => npc.upgradeData.displayName == name)!;

    static AssemblyController Grid => AssemblyController.Instance!;

    [Fact]
    public void A_built_barrack_opens_both_of_its_stalls_and_a_purchase_grows_the_grid()
    {
        using var game = OpenTown(Landing, "0", BarrackBuilt);
        Assert.All([Station("Drill Yard"), Station("Sergeant")], npc => Assert.NotNull(npc.currentNPC));
        Assert.Equal(1, Grid.Troops.GetSlotCount(false));

        game.Stand(Station("Drill Yard").Node, new(0, 0, -2));
        game.Tap("Buy0").Tap("Buy0");

        // The level starts at 1 and two purchases at 60 and 90 make it 3, which leaves 1000 - 150
        // = 850 gold. The grid's slots follow the level, from one to three.
        Assert.Equal((3, 1000 - 60 - 90), (Prefs.GetInt("upgrade0_level"), Prefs.GetInt(Keys.GoldCounter)));
        Assert.Equal(3, Grid.Troops.GetSlotCount(false));
        Assert.Contains("Level 3", game.Texts);
    }

    [Fact]
    public void A_phase_prize_that_comes_while_the_avatar_stands_at_a_stall_lies_over_the_stall_s_panel()
    {
        using var game = OpenTown(Landing, "0", BarrackBuilt);
        game.Stand(Station("Drill Yard").Node, new(0, 0, -2));
        Assert.True(game.CanTap("Buy0"));

        // The phase is moved on before the event is raised, and the avatar stays at the stall
        // meanwhile so that both panels are up together.
        IdlePhaseController.Instance!.SetNextPhaseSettings();
        Missions.InvokePhaseCompletedEvent();
        game.Until(() => Scene.FindAll<PhaseCompletedPanel>().Count > 0, 20);
        // The new phase's quests come up too, over the prize; each card's button closes it.
        for (var taps = 0; taps < 3 && Scene.FindAll<PhaseCompletedPanel>().Count > 0; taps++)
            game.Tap("Close", patience: 2);

        Assert.Empty(Scene.FindAll<PhaseCompletedPanel>());
        // The prize is 1000 on top of the 1000 at the start. It is paid once, however many taps
        // the loop needed.
        Assert.Equal(1000 + 1000, Prefs.GetInt(Keys.GoldCounter));
        Assert.True(game.CanTap("Buy0"));
    }

    [Fact]
    public void Short_of_gold_a_stall_offers_one_upgrade_for_an_ad_until_the_next_won_level()
    {
        // Fifty gold is below the price, so the stall offers the ad in place of the buy button.
        using var game = OpenTown(Landing, "0", ("manpower10", 1), ("GoldCounter", 50));
        game.Stand(Station("Sergeant").Node, new(0, 0, -2));
        Assert.False(game.CanTap("Buy"));

        game.Tap("FreeUpgrade").WatchAd();

        // The ad raises the level from 1 to 2 and shortens training from 50 to 48 seconds. The
        // gold stays at 50, and the offer is gone afterwards.
        Assert.Equal(2, Prefs.GetInt("troopgeneratespeed"));
        Assert.Contains("Train soldiers faster\n48 secs", game.Texts);
        Assert.False(game.CanTap("FreeUpgrade"));
        Assert.Equal(50, Prefs.GetInt(Keys.GoldCounter));
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void Unreadable_generation_times_fall_back_to_the_shipped_list(string times)
    {
        using var game = OpenTown(Landing.With(("idle_man_generation_time", times)), "0", ("manpower10", 1));
        game.Stand(Station("Sergeant").Node, new(0, 0, -2));

        Assert.Contains("Train soldiers faster\n50 secs", game.Texts);
        // An empty text and a word both end at 50 seconds, the first entry of the shipped list.
        // The panel and the generator must agree on it.
        Assert.Equal(50, Grid.stickmanGenerator.Get<StickmanGenerator>().normalGenerationRate);
    }

    [Fact]
    public void The_smith_raises_the_runner_s_fire_rate_and_its_own_count_together()
    {
        using var game = OpenTown(Landing, "2", ("blacksmith0", 1), ("GoldCounter", 500));
        game.Stand(Station("Smith").Node, new(0, 0, -2));

        game.Tap("Buy0");

        // The stall's own level goes from 1 to 2 while the runner's fire rate goes from 0 to 1, so
        // the two numbers differ by one. The purchase costs 100 of the 500 gold.
        Assert.Equal(
            (2, 1, 400),
            (Prefs.GetInt("upgrade3_level"), Prefs.GetInt(Keys.FireRateLevel), Prefs.GetInt(Keys.GoldCounter))
        );
    }

    [Fact]
    public void A_purchase_during_the_generator_s_first_wait_starts_no_second_generator()
    {
        using var game = OpenTown(Landing, "0", [.. BarrackBuilt, ("upgrade0_level", 2)]);
        game.Stand(Station("Drill Yard").Node, new(0, 0, -2));
        game.Tap("Buy0").Tap("Buy0");

        // A soldier takes 50 seconds. One generator has made one soldier after 51 seconds and two
        // after 101, while a second one started by the purchases would show an extra soldier at
        // the first check.
        game.Wait(51);
        Assert.Single(Grid.Troops.assemblyCharacters);
        game.Wait(50);
        Assert.Equal(2, Grid.Troops.assemblyCharacters.Count);
    }

    [Fact]
    public void The_bosses_in_the_grid_when_the_player_leaves_join_the_next_run()
    {
        using var game = OpenTown(
            Landing,
            "1",
            ("bosscount0", 1),
            ("BuildBossBuilding", 1),
            ("upgrade2_level", 5),
            ("bossgeneratespeed", 20)
        );
        // The two slots take bosses of level 2 and level 0, in this order, and the counts stored
        // on leaving are kept by those levels.
        Assert.Equal([2, 0], Grid.Bosses.fillableSlots.Select(place => place.Get<Slot>().BossLevel));

        game.Wait(26);
        Assert.Equal(2, Grid.Bosses.GetCharacterCount(true));
        game.Wait(3).Tap("Play").Until(() => game.CanTap("Start"), 10);

        Assert.Equal(
            (1, 0, 1),
            (Prefs.GetInt("BossStartCount0"), Prefs.GetInt("BossStartCount1"), Prefs.GetInt("BossStartCount2"))
        );
        // The run starts with one soldier and the two bosses from the grid, three characters in
        // all.
        Assert.Equal(1, Prefs.GetInt(AssemblyController.StickmanStartCount));
        Assert.Equal(3, CharacterParent.instance.characterCount);
    }
}

public class PromotionTests
{
    /// <summary>
    /// The stored key of a building is its lot's name followed by its upgrade id, as in manpower10.
    /// The value 1 is the cap of the first map.
    /// </summary>
    static readonly (string, int)[] EveryLotBuilt = [.. Town.Lots.Select(lot => (lot.Name + lot.UpgradeId, 1))];

    [Theory]
    [InlineData(6, true)]
    [InlineData(2, false)]
    public void The_signpost_offers_the_next_map_once_every_building_is_at_its_cap_and_the_level_is_reached(
        int counter,
        bool offered
    )
    {
        using var game = TownFixture.OpenTown(TownFixture.Landing, "0", [.. EveryLotBuilt, ("LevelCounter", counter)]);
        var post = Scene.FindAll<PhaseOfferTrigger>()[0];

        game.Stand(post.Node);

        Assert.Equal(offered, game.CanTap("Continue"));
        if (!offered)
            return;
        game.Tap("Continue");
        // Moving on raises the map count and starts again at phase 0. The barrack is no longer at
        // its cap, so its slot asks for the second price, 150.
        Assert.Equal((1, 0), (Prefs.GetInt("MAP_COUNT"), Prefs.GetInt("IdleActivePhase")));
        Assert.Equal("0/150", TownPilot.Building(IdleBuildingType.Barrack).slot.progressionText.Text);
    }
}
