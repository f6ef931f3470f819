/*
 * Checks how remote values shape the town: their defaults, the fallback for unusable input, and
 * the effect on landing, medals, music and buttons. A test passes overrides through Landing.With
 * or MainScreen.With, starts a game, and reads the parsed values from Remotes or watches what the
 * town does. Lists arrive as text with * between entries, and the price lists of several buildings
 * are separated by commas. Progress that must exist at the start is stored through the setup's
 * Prepare step.
 */
using static Brakmoor.Game.Tests.Sandbox;
using static Brakmoor.Game.Tests.TownSetup;

namespace Brakmoor.Game.Tests;

public class TownConfigTests
{
    /// <summary>
    /// Reads the controller of the running game, so a game has to be started first. After another
    /// start it gives the new game's values.
    /// </summary>
    static IdleRemotes Remotes => IdleAreaController.Instance!.idleRemotes;

    [Fact]
    public void Absent_remote_values_take_their_defaults()
    {
        using var game = Harness.Start(Landing);

        Assert.Equal([7, 13, 18, 26, 31, 39, 44, 53], Remotes.invasionLevels);
        Assert.Equal([0, 1000, 1500, 2000], Remotes.chestPrizes);
        Assert.Equal(
            (30, 60f, true, false),
            (Remotes.stackLimit, Remotes.cameraOrthoSize, Remotes.isAgentActive, Remotes.isInfiniteUpgradeActive)
        );
        Assert.Equal(8, Remotes.buildingUpgradePrices.Length);
        // The cap on building levels belongs to a map. The first allows level 1, and the fifth
        // repeats the 4 of the fourth.
        Assert.Equal([1, 2, 3, 4, 4], IdleAreaController.Instance!.idleMaps.Select(map => map.neededUpgradeLevel));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("300*0")]
    public void Repair_prices_of_nothing_or_less_fall_back(string prices)
    {
        using var game = Harness.Start(Landing.With(("fixing_building_price", prices)));

        Assert.Equal([300, 500, 700, 900], Remotes.fixingBuildingPrices);
    }

    // A negative rate once took medals away at each won level, below nothing, and a huge one piled up medals for ever.
    [Theory]
    [InlineData("-1", 0)]
    [InlineData("1e30", 1000)]
    [InlineData("2", 10)]
    public void A_won_level_earns_no_fewer_medals_than_none_and_no_more_than_a_thousand(string rate, int medals)
    {
        using var game = Harness.Start(Landing.With(("idle_medal_conversion_rate", rate)));
        // Medals are survivors times rate, held between 0 and 1000. Five survivors at rate 2 earn
        // 10, at -1 they would earn -5 and get 0, and at 1e30 they stop at 1000.
        CharacterParent.instance.characterCount = 5;

        Assert.Equal(medals, GameManager.Instance.GetMedalCurrency());
    }

    [Fact]
    public void Broken_lists_and_a_negative_stack_limit_fall_back_and_short_lists_repeat_their_last_entry()
    {
        using var game = Harness.Start(
            Landing.With(
                ("invasion_levels", "7*x*9"),
                ("phase_reward", ""),
                ("idle_building_level_for_phases", "1*2"),
                ("idle_stickman_coin_stack_limit", -5),
                ("fixing_building_price", "300*500"),
                ("idle_building_upgrade_price", "10*20,30*40,50*60,70*80")
            )
        );

        // A list with one unreadable entry is dropped as a whole, so the readable 7 and 9 do not
        // survive on their own.
        Assert.Equal([7, 13, 18, 26, 31, 39, 44, 53], Remotes.invasionLevels);
        Assert.Equal([1000, 2000, 3000, 4000], Remotes.phaseCompletePrizes);
        Assert.Equal(30, Remotes.stackLimit);
        // A list that is merely short is kept, and its last entry serves for the rest. The text
        // 1*2 gives 1, 2, 2, 2, 2, and index 5 of the two repair prices gives 500.
        Assert.Equal([1, 2, 2, 2, 2], IdleAreaController.Instance!.idleMaps.Select(map => map.neededUpgradeLevel));
        Assert.Equal(500, IdleRemotes.EntryAt(Remotes.fixingBuildingPrices, 5));

        var statue = new UpgradeData
        {
            upgradeString = "monument",
            upgradeId = 0,
            buildingType = IdleBuildingType.Statue,
            modelTemplates = [],
            constructionTemplate = () => new Node(),
            invadedTemplate = () => new Node(),
        };
        // Only four price lists were supplied where the default has eight. The statue's place lies
        // past the end, so it takes the last list.
        statue.SetUpgradePrices(Remotes.buildingUpgradePrices);
        Assert.Equal("70*80", statue.progressPerUpgrade);
    }

    /// <summary>
    /// The rhythm also runs backwards from the start level: start 8 with repeat 5 forces 3, 8 and
    /// 13, the same as start 3. A repeat of 0 leaves the start level alone, and -1 forces each
    /// level. Levels below the available one are left out, so with 10 available only 13 remains of
    /// that rhythm.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1, new[] { 3, 8, 13 })]
    [InlineData(8, 5, 1, new[] { 3, 8, 13 })]
    [InlineData(3, 0, 1, new[] { 3 })]
    [InlineData(3, -1, 10, new[] { 10, 11, 12, 13, 14 })]
    [InlineData(3, 5, 10, new[] { 13 })]
    public void An_entered_town_forces_the_landing_on_its_levels(int start, int repeat, int available, int[] forced)
    {
        var setup = MainScreen.With(
            ("idle_forcelanding_start_level", start),
            ("idle_forcelanding_repeat_level", repeat),
            ("idle_availability_level", available)
        );
        using var game = Harness.Start(setup with { Prepare = () => Prefs.SetInt("EnteredIdleArea", 1) });

        // The active level counts from zero, hence level - 1. The query is lazy and runs inside
        // the comparison below, while the game is still open, setting the level just before each
        // question.
        var landings = Enumerable
            .Range(1, 14)
            .Where(level =>
            {
                GameManager.Instance.activeLevel = level - 1;
                return IdleAreaController.Instance!.CheckForceLanding();
            });
        Assert.Equal(forced, landings);
    }

    [Fact]
    public void A_town_never_entered_is_forced_from_its_first_level()
    {
        using var game = Harness.Start(MainScreen.With(("idle_availability_level", 4)));
        // Active level 2 is the third level, one short of the 4 that opens the town. Active level
        // 3 is the fourth and is forced.
        GameManager.Instance.activeLevel = 2;
        Assert.False(IdleAreaController.Instance!.CheckForceLanding());
        GameManager.Instance.activeLevel = 3;
        Assert.True(IdleAreaController.Instance.CheckForceLanding());
    }

    [Fact]
    public void The_start_screen_s_town_button_opens_the_town_where_medals_go_straight_into_the_wallet()
    {
        using var game = Harness.Start(
            MainScreen.With(("idle_availability_level", 1)) with
            {
                Prepare = () => Prefs.SetInt(Keys.TotalMedal, 70),
            }
        );
        game.Tap("Town").Until(() => TownPilot.IsInTown, 8).Wait(3);
        Assert.False(UIManager.Instance.uiCanvas.ActiveSelf);

        var stack = IdlePlayerController.Instance.stackController;
        Assert.Equal((true, 70), (stack.isWalletSystem, stack.itemAmount));
        // In wallet mode the avatar's stack starts with the 70 medals of the wallet. This building
        // takes 60 of them and leaves 10.
        new TownPilot(game).PayInto(IdleBuildingType.Achievement);
        Assert.True(TownPilot.Building(IdleBuildingType.Achievement).IsUnderConstruction);
        Assert.Equal(10, stack.itemAmount);
    }

    [Fact]
    public void A_locked_town_button_shows_the_level_that_opens_it_and_ignores_taps()
    {
        using var game = Harness.Start(MainScreen.With(("idle_availability_level", 5)));
        Assert.Contains("LEVEL 5", game.Texts);
        // The wait gives a wrongly started trip time to arrive before the check.
        game.Tap("Town").Wait(3);
        Assert.False(TownPilot.IsInTown);
    }

    [Fact]
    public void The_music_plays_in_the_town_and_stops_on_the_way_back_to_the_road()
    {
        using var game = InTown(Landing.With(("idle_music_active", true)));
        var music = IdleAreaController.Instance!.idleMusicAudioSource;
        game.Wait(4.5f);
        Assert.True(music.IsPlaying);

        new TownPilot(game).Leave();
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// Stored progress of a player who has been in the town before, without which a lost level
    /// would not offer the way back to it.
    /// </summary>
    static void EnteredButPassed()
    {
        Prefs.SetInt("EnteredIdleArea", 1);
        Prefs.SetInt(Keys.PassIdleArea, 1);
    }

    [Fact]
    public void A_failed_level_offers_a_retry_or_the_town_once_the_town_exists()
    {
        var level = EmptyRoad().Run(200).Finish();
        using var game = Running(level, setup: Landing with { Prepare = EnteredButPassed });
        Squad.FlyDieAllChars(Squad.Node.Position + Vector3.UnitZ);
        game.Tap("Get").Until(() => game.CanTap("BackTown"), 5);

        game.Tap("BackTown").Until(() => TownPilot.IsInTown, 8);
        // A lost level brings no medals, so the piles of the town stay empty.
        Assert.Empty(GameManager.Instance.idleAreaPrefab!.FindAll<MedalController>().SelectMany(pile => pile.medals));
    }

    [Fact]
    public void The_shipped_values_open_the_town_from_the_start_screen_and_the_preset_leads_every_win_into_it()
    {
        // The first game is closed before the second starts, because both are read through the
        // same static instances.
        using (var game = Harness.Start())
        {
            var hub = RemoteConfigManager.Instance;
            Assert.Equal(
                (true, true, 3, true),
                (
                    hub.isIdleLevelEndActive,
                    hub.idleLandingActive,
                    hub.idleAvailabilityLevel,
                    hub.isIdleUpgradesLvlScreenActive
                )
            );
            Assert.Equal((true, true), (Remotes.isChestActive, Remotes.isIdleMusicActive));
        }

        using (var game = Harness.Start(new Setup().WithPreset("town-landing")))
        {
            var hub = RemoteConfigManager.Instance;
            Assert.Equal(
                (true, false, false),
                (hub.isIdleLevelEndActive, hub.idleLandingActive, hub.isIdleUpgradesLvlScreenActive)
            );
        }
    }

    [Fact]
    public void The_play_button_starts_to_shake_once_the_player_has_lingered()
    {
        using var game = InTown(Landing.With(("idle_time_spent", 10)));
        var play = GameManager.Instance.idleAreaPrefab!.FindInChildren<ControllerIdleUI>()!.idlePlayButton;
        game.Until(() => play.LocalScale.X > 1.05f, 20);
        // The wait for the shake runs from idleStartTime. With 10 seconds configured it shows
        // between 15 and 16 seconds, so about five seconds come on top of the configured value.
        Assert.InRange(Time.Now - IdleMapController.idleStartTime, 15, 16);
    }
}
