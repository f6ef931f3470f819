/*
 * Tests chains of units in which the eCPM of one fill, times the next unit's multiplier, becomes
 * the floor of the next request. A load is recorded as the unit's name, followed by "@" and the
 * floor if it had one. Chain gives the second and third unit a multiplier of 1.5, and the
 * fragments Dynamic and Persist make it change with results and be kept in a file. The tests start
 * a chain, let it climb or fail, and compare the recorded loads.
 */
using Brakmoor.Publisher.Tests.Services;
using static Brakmoor.Publisher.QLRewardedAdResult;

namespace Brakmoor.Publisher.Tests.Ads;

public sealed class PostBidTests : AdTest
{
    const string Persist = """ "persist_dynamic_multiplier": true """;

    [Fact]
    public void A_chain_climbs_its_floors_shows_the_top_unit_and_refills_from_there()
    {
        Start("a=4 b=8 c=20", Chain("interstitial"));
        // The first unit has no floor and fills at 4. The second is asked for 4 × 1.5 = 6 and pays
        // 8, so the third is asked for 8 × 1.5 = 12.
        Assert.Equal(["a", "b@6.00", "c@12.00"], Source.Inter.Loads);

        ShowInterstitial();
        Source.Inter.Close();

        Assert.Equal(["c"], Source.Inter.Shows);
        // The lower two units are still loaded, so only the top is requested again, from the same
        // 8. The refill still belongs to cycle 1.
        Assert.Equal(["a", "b@6.00", "c@12.00", "c@12.00"], Source.Inter.Loads);
        Assert.All(Reports("OnInterstitialRequested"), report => Assert.Equal(1, (int)report["cycleId"]!));
    }

    [Fact]
    public void Slots_are_sorted_by_order_and_unusable_ones_left_out()
    {
        Start(
            "a=9 b=4 c=9",
            """
            { "ad_config": { "postbid_interstitial": { "enabled": true,
                "adunit_a": { "enabled": true, "order": 2 },
                "adunit_b": { "enabled": true, "order": 1, "multiplier": 3 },
                "adunit_c": { "enabled": false } },
              "postbid_rewarded": { "enabled": true, "adunit_a": "nonsense" } } }
            """
        );

        // Unit b has the lower order and goes first, so its multiplier of 3 has nothing to
        // multiply. Unit a follows without a floor because it has no multiplier.
        Assert.Equal(["b", "a"], Source.Inter.Loads);
        // The rewarded chain has no usable unit, and the single unit is loaded in its place.
        Assert.Equal(["video"], Source.Video.Loads);
    }

    /// <summary>
    /// From 10 the floors are 15, 13 and 11 as the multiplier drops from 1.5 to its minimum of 1.1,
    /// and the load at the minimum is repeated once. With mid_mult_retries each floor is tried
    /// twice. With fail_apply_next_cycle the lower value is saved, but not used in this cycle.
    /// </summary>
    [Theory]
    [InlineData(false, false, "y@15.00 y@13.00 y@11.00 y@11.00")]
    [InlineData(false, true, "y@15.00 y@15.00 y@13.00 y@13.00 y@11.00 y@11.00")]
    [InlineData(true, false, "y@15.00")]
    [InlineData(true, true, "y@15.00 y@15.00")]
    public void A_failing_dynamic_unit_lowers_its_floor_until_it_gives_up(bool nextCycle, bool midMult, string loads)
    {
        // C# writes True and False, while JSON needs them in lower case.
        var switches =
            $"\"fail_apply_next_cycle\": {nextCycle}, \"mid_mult_retries\": {midMult}, {Persist}".ToLowerInvariant();
        Start("x=10", Chain("rewarded", Dynamic, switches));

        Game.Wait(90);

        Assert.Equal("x " + loads, string.Join(' ', Source.Video.Loads));
        Assert.Equal(nextCycle ? "1.3" : "1.1", Utils.ReadFromFile("postbid_dynamic_multiplier_rewarded_b"));
        // The first unit filled and stays available, whatever happens above it.
        Assert.True(Manager.isRewardedVideoAvailable());
    }

    /// <summary>
    /// An intact file holds 1.6, and 4 × 1.6 = 6.40. A value above the maximum of 2, or one that is
    /// not a number, is refused, and the configured 1.5 gives 6.00.
    /// </summary>
    [Theory]
    [InlineData(null, "b@6.40")]
    [InlineData("2.5", "b@6.00")]
    [InlineData("1,4x", "b@6.00")]
    public void A_multiplier_outlives_a_restart_unless_its_file_is_damaged(string? tampered, string load)
    {
        // The second unit pays no more than the first, and steps its multiplier up all the same.
        Start("a=4 b=4 c=9", Chain("interstitial", Dynamic, Persist));
        var file = Path.Combine(Game.DataFolder, "postbid_dynamic_multiplier_interstitial_b");

        // The file is changed between the two runs. With null its own content is written back.
        Game.Restart(() => File.WriteAllText(file, tampered ?? File.ReadAllText(file))).Wait(2);

        Assert.Equal(load, Source.Inter.Loads[1]);
        Assert.Equal(tampered is not null, WasLogged("holds no multiplier"));
    }

    [Fact]
    public void Reports_carry_the_multiplier_that_a_load_was_made_with()
    {
        Start("a=4 b=8", Chain("interstitial", Dynamic));
        ShowInterstitial();

        string[] members = ["adUnitName", "floorMultiplier", "previousECPM", "floorECPM", "consecutiveFailCycles"];
        // The fill at 8 steps the multiplier up, but the report must still show the 1.5 that made
        // the floor of 6. Members missing from a report come out empty, hence the space at the
        // end.
        Assert.Equal("postbid_interstitial_adunit_b 1.5 4 6 ", Reports("OnInterstitialLoadedEvent")[1].Pick(members));
        Assert.Equal("postbid_interstitial_adunit_c 1.5 8 12 1", Reports("OnInterstitialFailedEvent")[0].Pick(members));
        Assert.Equal("postbid_interstitial_adunit_b 1.5   ", Reports("OnInterstitialShownEvent")[0].Pick(members));
    }

    [Fact]
    public void A_unit_that_keeps_failing_is_no_longer_requested()
    {
        Start(
            "x=10",
            Chain(
                "rewarded",
                """ "max_consecutive_fail_cycles": 2 """,
                """ "disable_unit_after_consecutive_fail_cycles": true """
            )
        );

        for (var cycle = 0; cycle < 3; cycle++)
        {
            Game.Wait(30);
            WatchVideo();
        }

        // The second unit fails twice in each of the first two cycles, which reaches the limit of
        // 2. The third cycle, and the load after the last video, ask for the first unit alone.
        Assert.Equal("x y@15.00 y@15.00 x y@15.00 y@15.00 x x", string.Join(' ', Source.Video.Loads));
    }

    [Fact]
    public void A_failed_rewarded_show_moves_down_the_chain_then_waits_for_a_load_and_answers_once()
    {
        Start("x=4 y=8 z=20", Chain("rewarded"));
        Source.Video.Broken.UnionWith(["x", "y", "z"]);

        ShowRewarded();
        // A broken unit fails one show. After z, y and x have failed, x is loaded again and its
        // second show succeeds.
        Assert.Equal(["z", "y", "x", "x"], Source.Video.Shows);
        // The player is still owed an answer, and none may be given before the ad is closed.
        Assert.Empty(Results);

        Source.Video.Reward();
        Source.Video.Close();
        Assert.Equal([Finished], Results);
    }

    [Fact]
    public void A_failed_interstitial_is_reported_and_still_shown_when_its_unit_loads()
    {
        Start("a=4", Chain("interstitial"));
        var heard = new List<string>();
        QLAdvertisementManager.OnQuillonAdsInterstitialAdShowFailedEvent += () => heard.Add("failed");
        QLAdvertisementManager.OnQuillonAdsInterstitialShownEvent += () => heard.Add("shown");
        Source.Inter.Broken.Add("a");

        ShowInterstitial();

        // The failure is reported at once, yet the request stays open and is met when the unit has
        // loaded again.
        Assert.Equal(["failed", "shown"], heard);
    }
}
