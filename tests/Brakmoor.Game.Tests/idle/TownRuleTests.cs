/*
 * Checks the town's arithmetic by calling static methods with plain numbers, mostly at the edges:
 * the first and last entry of a list, values past it, zero and negative input. The rows of a
 * theory together pin down one formula, so a changed rule shows up as the rows that no longer fit.
 * The last theory alone starts a game, because the method it calls reads Prefs and the remote's
 * list.
 */
namespace Brakmoor.Game.Tests;

/// <summary>The small sums of the stations, the grid, the chest, the agent and the monument.</summary>
public class TownRuleTests
{
    /// <summary>
    /// Levels count from 1. The first level past the list costs its last price plus two steps, 300
    /// + 2 * 50 = 400, and the next adds one step more, 450. An unreadable entry that the price
    /// rests on gives 0, and level 0 takes the first price.
    /// </summary>
    [Theory]
    [InlineData("100*200*300", 50, 1, 100)]
    [InlineData("100*200*300", 50, 3, 300)]
    [InlineData("100*200*300", 50, 4, 400)]
    [InlineData("100*200*300", 50, 5, 450)]
    [InlineData("100*oops*300", 50, 2, 0)]
    [InlineData("100*200*oops", 50, 4, 0)]
    [InlineData("100*200*300", 50, 0, 100)]
    public void A_station_price_follows_its_list_and_then_climbs_by_its_step(
        string prices,
        int step,
        int level,
        int price
    ) => Assert.Equal(price, NPCUpgrade.Price(prices, level, step));

    /// <summary>
    /// The sum stops at both ends: 150 - 200 gives 0, and adding to int.MaxValue must not wrap
    /// round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(150, -200, 0)]
    [InlineData(250, -200, 50)]
    [InlineData(0, 30, 30)]
    [InlineData(int.MaxValue, 5, int.MaxValue)]
    public void Gold_never_goes_below_nothing_in_the_town(int gold, int change, int after) =>
        Assert.Equal(after, IdleUIController.GoldAfter(gold, change));

    /// <summary>
    /// The rows fit (level + 1) / 3: the whole part is the number of places, at most 6, and the
    /// remainder is the last one's level. Level 4 gives 5 / 3, so one place at level 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 1, 2)]
    [InlineData(5, 2, 0)]
    [InlineData(19, 6, 2)]
    [InlineData(40, 6, 2)]
    public void Every_third_boss_level_adds_a_place_and_the_others_raise_the_last(int level, int places, int last)
    {
        Assert.Equal(places, AssemblyController.BossPlaces(level, most: 6));
        // With no places there is no last one, so the 0 in the row for level 1 is not compared.
        if (places > 0)
            Assert.Equal(last, AssemblyController.LastBossLevel(level));
    }

    /// <summary>
    /// A full last row is not followed by an empty one, and no places give no rows.
    /// </summary>
    [Theory]
    [InlineData(1, 5, new[] { 1 })]
    [InlineData(7, 5, new[] { 5, 2 })]
    [InlineData(10, 5, new[] { 5, 5 })]
    [InlineData(0, 5, new int[0])]
    public void Places_are_laid_in_full_rows_and_one_short_row(int places, int columns, int[] rows) =>
        Assert.Equal(rows, AssemblyController.Rows(places, columns));

    /// <summary>
    /// The counter runs one behind the level, so 19 is due for a start at 20, and 24 five levels
    /// later. A frequency of 0 leaves just the first visit.
    /// </summary>
    [Theory]
    [InlineData(19, 20, 5, true)]
    [InlineData(24, 20, 5, true)]
    [InlineData(22, 20, 5, false)]
    [InlineData(18, 20, 5, false)]
    [InlineData(19, 20, 0, true)]
    [InlineData(24, 20, 0, false)]
    public void The_chest_comes_at_its_start_level_and_then_at_its_frequency(
        int counter,
        int start,
        int frequency,
        bool due
    ) => Assert.Equal(due, IdleChestController.IsDue(counter, start, frequency));

    /// <summary>
    /// A count outside the list on either side, -1 as well as 9, takes the last prize.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1000)]
    [InlineData(3, 2000)]
    [InlineData(9, 2000)]
    [InlineData(-1, 2000)]
    public void Chest_claims_walk_the_prize_list_and_then_keep_its_last_prize(int claims, int prize) =>
        Assert.Equal(prize, ChestUIPanel.PrizeAt([0, 1000, 1500, 2000], claims));

    /// <summary>
    /// The counter is again one behind: 16 means level 17, which is 7 past a last visit at 10,
    /// while 15 gives a gap of 6.
    /// </summary>
    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(8, 0, false)]
    [InlineData(15, 10, false)]
    [InlineData(16, 10, true)]
    public void The_agent_comes_from_its_start_level_and_then_after_its_gap(int counter, int last, bool due) =>
        Assert.Equal(due, IdleAgentController.IsDue(counter, last, startLevel: 10, repeat: 7));

    /// <summary>
    /// Whole division with a cap: 9 / 2 gives 4, cut to 3. A perFloor of 0 must give no floors
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 3, 2)]
    [InlineData(9, 2, 3, 3)]
    [InlineData(5, 0, 3, 0)]
    [InlineData(1, 2, 3, 0)]
    public void The_monument_gains_a_floor_every_few_levels_up_to_its_most(
        int level,
        int perFloor,
        int most,
        int floors
    ) => Assert.Equal(floors, CurrencyGenerator.Floors(level, perFloor, most));

    /// <summary>
    /// Speeds count from 1, so 0 falls outside the list just as 21 does.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 46)]
    [InlineData(20, 12)]
    [InlineData(21, 12)]
    [InlineData(0, 12)]
    public void A_generation_speed_outside_the_list_takes_its_last_entry(int speed, int seconds)
    {
        using var game = Harness.Start(Sandbox.Plain);
        Prefs.SetInt("troopgeneratespeed", speed);
        Assert.Equal(
            seconds,
            StickmanGenerator.GenerationSeconds(
                RemoteConfigManager.Instance.stickmanGenerationTimes,
                "troopgeneratespeed"
            )
        );
        // An empty list must give the same seconds, so the method has to have times of its own to
        // fall back on.
        Assert.Equal(seconds, StickmanGenerator.GenerationSeconds([], "troopgeneratespeed"));
    }
}
