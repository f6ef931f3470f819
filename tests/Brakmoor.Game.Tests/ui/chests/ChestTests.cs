/*
 * Covers the chests that open once three keys are collected: when keys appear, how gold prizes
 * scale, and what the six chests pay. AtChests brings the game to the chest panel by way of a lost
 * level, and Open taps chests one after another. Three keys open three chests; a watched ad behind
 * MoreKeys gives three more. Tests that need to know which chest holds the main prize set
 * randBestPrizeIndex before opening any.
 */
namespace Brakmoor.Game.Tests;

public class ChestTests
{
    /// <summary>
    /// Five gold entries for six chests, since one chest holds the main prize. They add up to 1 +
    /// 10 + 100 + 200 + 400 = 711, the sum expected once all six are open.
    /// </summary>
    static readonly Setup WithChests = Sandbox.Plain.With(
        ("is_chest_available", true),
        ("chest_key_first_level", 1),
        ("chest_generic_prize", "1*10*100*200*400")
    );

    static ChestSystemController Chests => ChestSystemController.Instance!;
    static bool IsPanelOpen => UIManager.Instance.panelChestOffer!.IsActive;
    static int Gold => Prefs.GetInt(Keys.GoldCounter);

    /// <summary>
    /// With the first key at level 2, a frequency of 2 gives 2, 4, 6; zero gives the first level
    /// only, and a negative one gives each level from the first on.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2, 4, 6 })]
    [InlineData(0, new[] { 2 })]
    [InlineData(-1, new[] { 2, 3, 4, 5, 6 })]
    public void Keys_come_at_the_first_level_and_then_at_the_frequency(int frequency, int[] expected) =>
        Assert.Equal(
            expected,
            Enumerable.Range(1, 6).Where(level => ChestSystemController.IsOnKeySchedule(level, 2, frequency))
        );

    /// <summary>
    /// The entry is multiplied by the level and then capped: 50 x 10 is 500, while 250 x 10 is 2500
    /// and becomes 1000. The largest int times 10 does not fit an int, and must still come out as
    /// the cap.
    /// </summary>
    [Theory]
    [InlineData(50, 500)]
    [InlineData(250, 1000)]
    [InlineData(int.MaxValue, 1000)]
    public void Gold_grows_with_the_level_up_to_the_cap(int entry, int expected) =>
        Assert.Equal(expected, ChestSystemController.GenericPrize(entry, level: 10, most: 1000));

    [Fact]
    public void The_third_key_opens_the_chests_on_a_lost_level_and_is_not_there_for_the_replay()
    {
        using var game = AtChests();
        // The keys are taken off the count as soon as the chests open, and the lost level's
        // message waits until they are done.
        Assert.Equal(0, Prefs.GetInt(KeyController.CollectedAmountKey));
        Assert.DoesNotContain("OVERRUN!", game.Wait(3).Texts);

        Open(game, 3);
        // The three keys are used up by now, so a tap on a fourth chest must leave the wallet as
        // it is.
        var gold = Gold;
        game.Tap("Chest");
        Assert.Equal(gold, Gold);

        game.Tap("Later").Tap("Get").Step(3);
        // The main prize was not won, so the index stays and the same prize is offered next time.
        Assert.Equal(0, Prefs.GetInt(ChestSystemController.PrizeIndexKey));
        Assert.False(FinishSystemController.Instance.chestKey!.IsActive);
    }

    [Theory]
    [InlineData(0, 3, Keys.SelectedCharacterItem, 6, "Chest 4 of 6 held it. This is yours:")]
    [InlineData(1, 5, Keys.SelectedWeaponItem, 16, "The last chest held it. This is yours:")]
    [InlineData(3, 4, Keys.SelectedCharacterItem, 8, "Chest 5 of 6 held it. This is yours:")]
    public void All_six_chests_pay_the_whole_list_and_a_prize_that_lasts(
        int prize,
        int pick,
        string key,
        int index,
        string caption
    )
    {
        using var game = AtChests(prize);
        // Counts the chests in the order they are opened, from 0: a pick of 3 is the fourth chest.
        // After the first three, pick - 2 more taps reach it.
        Chests.randBestPrizeIndex = pick;

        Open(game, 3).Tap("MoreKeys").WatchAd();
        Assert.Contains(ChestPanelController.ToWinLine, game.Texts);
        Open(game, pick - 2).Wait(1.5f);
        Assert.Contains(caption, game.Texts);
        game.Tap("Claim");
        // Claiming closes the panel only when the prize was in the last chest, pick 5; otherwise 5
        // - pick chests remain.
        Assert.Equal(pick < 5, IsPanelOpen);
        // The chests left to open no longer promise the prize that was just won.
        if (IsPanelOpen)
            Assert.Equal(
                (false, true),
                (game.Texts.Contains(ChestPanelController.ToWinLine), game.Texts.Contains(ChestPanelController.WonLine))
            );
        Open(game, 5 - pick).Until(() => !IsPanelOpen, seconds: 2);
        Assert.Equal(711, Gold);

        // The restart shows that the prize and the step to the next one were saved.
        game.Restart().Loaded();
        Assert.Equal((index, prize + 1), (Prefs.GetInt(key), Prefs.GetInt(ChestSystemController.PrizeIndexKey)));
    }

    /// <summary>
    /// A list with one entry pays it in all five gold chests, 5 x 7 = 35; a list without a number
    /// comes to 750, or 5 x 150. Prize 4 lies past the last one, so the sixth chest pays the
    /// substitute gold.
    /// </summary>
    [Theory]
    [InlineData("7", 35)]
    [InlineData("none", 750)]
    public void With_no_prizes_left_and_a_poor_list_the_sixth_chest_still_closes_the_panel(string list, int gold)
    {
        using var game = AtChests(prize: 4, WithChests.With(("chest_generic_prize", list)));
        Chests.randBestPrizeIndex = 5;

        Open(game, 3).Tap("MoreKeys").WatchAd();
        Open(game, 3).Until(() => game.CanTap("Get"));

        Assert.Equal(gold + RemoteConfigManager.Instance.chestSubstitutePrize, Gold);
    }

    [Fact]
    public void The_sixth_chest_shows_what_it_held_for_a_second_before_the_level_s_outcome()
    {
        using var game = AtChests();
        Chests.randBestPrizeIndex = 3;
        Open(game, 3).Tap("MoreKeys").WatchAd();
        Open(game, 1).Tap("Claim");
        Open(game, 2);

        var sixth = Scene.FindAll<ChestPrize>()[^1];
        var amount = sixth.moneyPrizeText.Text;
        var outcome = UIManager.Instance.panelFail;
        // Counts real time and stops at 0.9 s, a little short of the second, so that frame length
        // cannot upset it; the panel must then close within another 0.3 s.
        for (var shown = 0f; shown < 0.9f; shown += Time.RealDelta)
        {
            Assert.True(IsPanelOpen && sixth.moneyPrize.IsActive, $"the chests went after {shown:0.00} s");
            Assert.False(outcome.IsActive);
            game.Step();
        }
        Assert.NotEqual("", amount);
        Assert.DoesNotContain("Tap a chest!", game.Texts);
        game.Until(() => !IsPanelOpen, 0.3f).Until(() => outcome.IsActive, 3);
    }

    [Fact]
    public void A_skipped_ad_gives_no_keys_and_leaves_the_way_out()
    {
        using var game = AtChests();

        Open(game, 3).Tap("MoreKeys").Tap("Skip, no reward").Step(5);

        // Still three chests opened: the skipped ad has neither added keys nor reset the round.
        Assert.Equal(3, Chests.currentPrizeCounter);
        game.Tap("Later");
        Assert.False(IsPanelOpen);
    }

    /// <summary>
    /// With zero chests the game comes back untouched, which the callers rely on when the prize was
    /// in the last chest.
    /// </summary>
    static Harness Open(Harness game, int chests) =>
        Enumerable.Range(0, chests).Aggregate(game, (_, _) => game.Tap("Chest"));

    /// <summary>Picks up the third key, and loses the level before its finish.</summary>
    static Harness AtChests(int prize = 0, Setup? setup = null)
    {
        var game = Sandbox.Running(
            Sandbox.EmptyRoad().Run(10).Finish(),
            setup: (setup ?? WithChests) with
            {
                Prepare = () =>
                {
                    // Two keys are there from the start, so the one on the road is the third.
                    Prefs.SetInt(KeyController.CollectedAmountKey, 2);
                    Prefs.SetInt(ChestSystemController.PrizeIndexKey, prize);
                },
            }
        );
        // The level must not fail before the key is picked up, or only two keys would be held and
        // no chests would open.
        game.Until(() => Prefs.GetInt(KeyController.CollectedLevelKey) == 1);
        LevelController.instance.LevelFail();
        return game;
    }
}
