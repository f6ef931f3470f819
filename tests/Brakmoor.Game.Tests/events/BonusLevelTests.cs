/*
 * Plays the rewarded bonus level from the lobby offer to its win, loss or exit, and checks what
 * each ending does to the saved counters, the prize and the panels. Most tests enter through
 * EnterBonus, which starts a harness, watches the ad and confirms that the bonus level is running.
 * The record index saved beforehand chooses the level: 0 is the crowd, 1 the lone stickman, 2 the
 * golem. Game state is read through static managers, so the harness has to be started before any
 * of them is touched.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class BonusLevelTests
{
    /// <summary>
    /// Availability 1 with the level counter still at 0 makes the offer due on a fresh save, so no
    /// normal level has to be played first.
    /// </summary>
    static readonly Setup Offered = Plain.With(
        ("is_bonus_level_active", true),
        ("bonus_level_availability", 1),
        ("bonus_level_frequency", 5),
        ("bonus_level_prize", 1000)
    );

    static BonusLevelController Bonus => ManagerLocator.Instance.bonusLevelController!;

    /// <summary>
    /// The prepare argument replaces the setup's own Prepare even when it is null, so a Prepare put
    /// into the setup is lost here. Pass saved values through the second parameter.
    /// </summary>
    static Harness EnterBonus(Setup? setup = null, Action? prepare = null)
    {
        var game = Harness.Start((setup ?? Offered) with { Prepare = prepare });
        // The button is tapped only once a rewarded video is ready, because entry goes through the
        // ad. Loaded and the three steps then let the bonus scene come up before anything is read
        // from it.
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("PlayBonus").WatchAd().Loaded().Step(3);
        Assert.True(BonusLevelController.isPlayingBonusLevel);
        return game;
    }

    static void PrepareRecord(int index) => Prefs.SetInt(BonusLevelDataController.BonusLevelIndexKey, index);

    /// <summary>
    /// An offer needs a level at or past the start and a distance from it that divides by the
    /// frequency: 11 - 6 = 5 passes for 5, 7 - 6 = 1 does not. Zero offers the start level alone. A
    /// negative frequency acts by its size, so -5 accepts 16 and refuses 12. int.MinValue has no
    /// positive int counterpart, so a plain Math.Abs would throw on it; only distance 0 passes
    /// here.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 5, true)]
    [InlineData(11, 6, 5, true)]
    [InlineData(16, 6, 5, true)]
    [InlineData(7, 6, 5, false)]
    [InlineData(1, 6, 5, false)]
    [InlineData(6, 6, 0, true)]
    [InlineData(11, 6, 0, false)]
    [InlineData(9, 6, -1, true)]
    [InlineData(5, 6, -1, false)]
    [InlineData(16, 6, -5, true)]
    [InlineData(12, 6, -5, false)]
    [InlineData(14, 6, int.MinValue, false)]
    [InlineData(6, 6, int.MinValue, true)]
    public void The_offer_comes_every_few_levels_from_its_first(int level, int start, int frequency, bool isOffered) =>
        Assert.Equal(isOffered, BonusLevelController.IsOfferLevel(level, start, frequency));

    [Fact]
    public void A_won_crowd_level_pays_its_prize_keeps_the_counter_and_is_not_offered_again_at_that_level()
    {
        using var game = EnterBonus();
        Assert.Equal(Levels.BonusCrowdId, GameLevelManager.instance.activeLevelId);
        Assert.Equal(45, Squad.characterCount);
        Assert.True(game.CanTap("ExitBonus"));

        game.Tap("Start");
        Assert.Equal("Bonus Level", GameManager.Instance.textLevelCounter.Text);
        LevelController.instance.LevelSuccess();
        game.Wait(0.5f).Tap("Get").Loaded().Step(3);

        Assert.False(BonusLevelController.isPlayingBonusLevel);
        // The win pays the configured 1000 and moves the record from 0 to 1, while the normal
        // level counter stays at 0.
        Assert.Equal(0, Prefs.GetInt(Keys.LevelCounter));
        Assert.Equal(1000, Prefs.GetInt(Keys.GoldCounter));
        Assert.Equal(1, Prefs.GetInt(BonusLevelDataController.BonusLevelIndexKey));
        Assert.False(Bonus.bonusLevelPrizePanelController.Node.IsActive);
        // The counter still stands at a level where the offer was due, so the closed panel shows
        // that a played offer is remembered apart from the frequency rule.
        Assert.False(Bonus.bonusLevelPanelController.Node.IsActive);
        Assert.False(game.CanTap("ExitBonus"));
        Assert.All(
            ["bonus_level_rw_tapped", "bonus_level_rw_completed", "bonus_level_started", "bonus_level_completed"],
            name => Assert.Contains(name, game.Journal())
        );
    }

    [Fact]
    public void A_lost_bonus_level_is_replayed_by_retry_and_the_exit_leaves_it_for_the_next_record()
    {
        using var game = EnterBonus(prepare: () => PrepareRecord(2));
        Assert.Equal(Levels.BonusGolemId, GameLevelManager.instance.activeLevelId);

        game.Tap("Start");
        LevelController.instance.LevelFail();
        // After a loss the same button reloads the golem level instead of leaving it, so the
        // record has not moved yet.
        game.Wait(0.5f).Tap("Get").Loaded().Step(3);
        Assert.True(BonusLevelController.isPlayingBonusLevel);
        Assert.Equal(Levels.BonusGolemId, GameLevelManager.instance.activeLevelId);
        Assert.Contains("bonus_level_failed", game.Journal());

        game.Tap("ExitBonus").Loaded().Step(3);
        Assert.False(BonusLevelController.isPlayingBonusLevel);
        // Leaving moves the record on just as a win does. Index 2 is the last of the three levels,
        // so it wraps to 0.
        Assert.Equal(0, Prefs.GetInt(BonusLevelDataController.BonusLevelIndexKey));
        Assert.Equal(0, Prefs.GetInt(Keys.LevelCounter));
        Assert.NotEqual(Levels.BonusGolemId, GameLevelManager.instance.activeLevelId);
    }

    [Fact]
    public void A_bonus_level_keeps_its_own_end_when_the_shooting_finish_is_due()
    {
        // The remote values make the shooting finish due, so its absence below comes from the
        // bonus level and not from the settings.
        using var game = EnterBonus(Offered.With(("new_level_end_active", true), ("new_level_end_frequency", -1)));

        Assert.False(NewLevelEndController.IsNewLevelEndActive);
        Assert.Empty(Scene.FindAll<NewLevelEndObject>());
    }

    [Fact]
    public void The_one_man_level_has_a_single_stickman_whom_a_hit_shrinks()
    {
        using var game = EnterBonus(prepare: () => PrepareRecord(1));

        Assert.Equal(1, Squad.characterCount);
        Assert.True(LevelController.instance.isScaleLevel);
        Assert.False(Squad.countCanvas.ActiveSelf);
        Assert.Equal(RemoteConfigManager.Instance.oneManLevelFireRate, GameManager.Instance.fireRateLevel);

        game.Tap("Start").Wait(1.2f);
        var size = Squad.GetCharacterScale();
        // In a scale level a hit costs size and not a life: the scale falls while the count stays
        // at 1.
        Squad.charList[0].Die(scaleDeath: false);
        game.Wait(1.2f);
        Assert.True(Squad.GetCharacterScale() < size);
        Assert.Equal(1, Squad.characterCount);
    }

    [Fact]
    public void The_golem_dies_on_the_hit_that_takes_its_last_health_and_crumbles_once_in_a_hundred_hits()
    {
        // Health 2000 at 20 a hit makes the hundredth hit the fatal one: 99 hits take 1980 and
        // leave 20. The same hit brings hitCount round from 99 to 0, so both rules are checked at
        // their edge.
        using var game = EnterBonus(Offered.With(("bonus_level_boss_enemy_health", 2000)), () => PrepareRecord(2));
        var golem = Scene.FindAll<GolemCharController>().Single();
        Assert.Equal(2000, golem.healthController.GetHealth());
        Assert.True(LevelController.instance.isExternalSuccessConditionActive);

        game.Tap("Start");
        // The squad's own bullets would add hits and damage, and the exact count below would no
        // longer hold.
        Squad.StopFireSystem();
        for (var i = 0; i < 99; i++)
            golem.Hit(20);
        Assert.False(golem.IsDead);
        Assert.Equal(99, golem.hitCount);
        golem.Hit(20);

        Assert.True(golem.IsDead);
        Assert.Equal(0, golem.hitCount);
        game.Wait(1.2f);
        Assert.True(LevelController.instance.isSuccess);
        Assert.True(Bonus.bonusLevelPrizePanelController.Node.IsActive);
    }

    [Fact]
    public void A_golem_that_reaches_the_end_of_the_road_smashes_the_squad()
    {
        // A million health keeps the squad from shooting the golem down before the road ends.
        using var game = EnterBonus(Offered.With(("bonus_level_boss_enemy_health", 1_000_000)), () => PrepareRecord(2));
        var golem = Scene.FindAll<GolemCharController>().Single();

        game.Tap("Start").Until(() => LevelController.instance.IsOver, 90);

        Assert.True(LevelController.instance.isFail);
        Assert.False(golem.IsDead);
        // A loss alone could also mean that the golem caught the squad on the way; the reached
        // finish rules that out.
        Assert.True(Squad.isFinishReached, "The golem caught the squad before the finish.");
    }

    [Fact]
    public void The_boss_squad_shoots_the_golem_down_with_the_shipped_values_before_it_smashes_them()
    {
        // No boss health is set here, so the result rests on the default balance. A change to the
        // default health or to the squad's fire power can turn this win into a loss.
        using var game = EnterBonus(prepare: () => PrepareRecord(2));

        game.Tap("Start").PlayToEnd();

        Assert.True(LevelController.instance.isSuccess);
    }
}
