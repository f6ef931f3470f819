/*
 * Covers units that load on their own, outside a post-bid chain: the retry schedule, the result of
 * a closed video, bid floor units, the order of the SDK's start and the banner. The tests start
 * through AdTest.Start, change the fills or the clock, and compare the scripted source's loads,
 * shows and calls with exact lists. Waits are chosen to end between two expected loads, so
 * changing a delay can move a load to the other side of an assertion.
 */
using static Brakmoor.Publisher.QLRewardedAdResult;

namespace Brakmoor.Publisher.Tests.Ads;

public sealed class FormatTests : AdTest
{
    const string BidFloor = """
        { "ad_config": { "bidfloor_enabled": true, "bidfloor_int_enabled": true, "bidfloor_rw_enabled": true,
            "bidfloor_test_flow_enabled": true } }
        """;

    /// <summary>
    /// Gives six settings, such as "interstitial_high_ad_unit=i-high"; the first letter of the
    /// format keeps the unit names apart.
    /// </summary>
    static readonly string[] BidFloorUnits =
    [
        .. from format in (string[])["interstitial", "rewarded"]
        from rank in (string[])["high", "mid", "normal"]
        select $"{format}_{rank}_ad_unit={format[0]}-{rank}",
    ];

    /// <summary>
    /// The default waits double from 2 to 16 seconds and then begin again at 2. In the second row
    /// the unreadable "x" counts as a wait of 0, and the list of three also starts over at its end.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { 2, 4, 8, 16, 2 })]
    [InlineData(
        """{ "ad_config": { "parameters": [{ "key": "retry_periods", "value": "3,x,10" }] } }""",
        new[] { 3, 0, 10, 3, 0 }
    )]
    public void Failed_loads_are_retried_on_schedule_in_real_time(string remote, int[] waits)
    {
        Start("", remote);
        Manager.loadBanner(false);
        // With game time stopped, retries can come only if their waits run in real time.
        Time.Scale = 0;

        // The five default waits add up to 32 seconds, so 40 is enough for both rows.
        Game.Wait(40);

        Assert.All(
            [Source.Inter, Source.Video, Source.Banner],
            format => Assert.Equal(waits, format.SecondsBetweenLoads.Take(5))
        );
    }

    [Fact]
    public void A_successful_load_starts_the_retry_schedule_again()
    {
        Start("");
        Game.Wait(3);
        Fill("video=10");
        Game.Until(Manager.isRewardedVideoAvailable);
        Fill("");

        WatchVideo();
        Game.Wait(3);

        // Two loads fail, and the third, 4 seconds on, fills. Closing that video loads again at
        // once, which gives the 0. That load fails and is retried after 2 seconds, where an
        // unreset schedule would have waited 8.
        Assert.Equal([2, 4, 0, 2], Source.Video.SecondsBetweenLoads);
    }

    [Theory]
    [InlineData(true, false, Finished, 1)]
    [InlineData(false, false, Skipped, 0)]
    [InlineData(false, true, Finished, 1)]
    [InlineData(true, true, Finished, 1)]
    public void A_closed_video_gives_one_result(
        bool isWatched,
        bool grantsOnDismiss,
        QLRewardedAdResult result,
        int counted
    )
    {
        Start("video=10", $$"""{ "tessel_rewarded_grant_on_dismiss_enabled": "{{grantsOnDismiss}}" }""");

        ShowRewarded();
        if (isWatched)
            Source.Video.Reward();
        Source.Video.Close();

        Assert.Equal([result], Results);
        Assert.Equal(counted, MetaDataUtils.GetInstance().GetTotalRewardedCount());
        // The skipped event is expected exactly when the video did not count as rewarded.
        Assert.Equal(1 - counted, Events("ad_placement_rewarded_ad_skipped").Count);
        // The mark appears when the setting alone made the video pay, not when a real reward had
        // come first.
        Assert.Equal(
            grantsOnDismiss && !isWatched,
            Reports("OnRewardedVideoClosedEvent")[0]["grantedOnDismiss"] is not null
        );
    }

    [Fact]
    public void Neither_a_repeated_close_nor_a_failed_show_pays()
    {
        Start("video=10");
        WatchVideo();
        // The reward was used up by the first close, so this one answers Skipped and pays nothing.
        Source.Video.Close();
        Source.Video.Broken.Add("video");

        ShowRewarded();

        Assert.Equal([Finished, Skipped, Failed], Results);
        Assert.True(Manager.isRewardedVideoAvailable());
    }

    [Fact]
    public void Bid_floor_units_load_from_high_to_normal_and_the_best_is_shown()
    {
        // No eCPM is given for r-high, so it fails and r-mid becomes the best rewarded unit, while
        // all three interstitial units fill.
        Start("i-high=9 i-mid=5 i-normal=2 r-mid=5 r-normal=2", BidFloor, BidFloorUnits);
        Game.Wait(2);

        Assert.True(Manager.isInterstitialReady());
        ShowInterstitial();
        WatchVideo();

        Assert.Equal(["i-high", "i-mid", "i-normal"], Source.Inter.Loads);
        // The video was closed, so a new round starts at r-high. The interstitial is still open
        // and has no second round.
        Assert.Equal(["r-high", "r-mid", "r-normal", "r-high"], Source.Video.Loads);
        Assert.Equal(["i-high", "r-mid"], [.. Source.Inter.Shows, .. Source.Video.Shows]);
        Assert.Equal(
            ["no_back_to_back_units i-high,i-mid,i-normal", "no_back_to_back_units r-high,r-mid,r-normal"],
            Source.Calls[..2]
        );
        // All six test units are missing, and they are listed from the high interstitial to the
        // normal rewarded one.
        Assert.Matches(
            "^TestInterstitialHighAdUnitAndroid,(Test\\w+,){4}TestRewardedNormalAdUnitAndroid$",
            $"{Events("bidfloor_test_flow_disabled").Single()["string_params"]!["missing_ids"]}"
        );
    }

    [Fact]
    public void The_sdk_is_given_its_key_segments_and_consent_and_the_key_is_never_written()
    {
        // For a new player, categories 1 and 4 of segment 7 hold. Category 2 fails, category 3 has
        // no condition and is left out, and segment 8 is not sent at all because its condition
        // cannot be read.
        Start(
            "",
            """
            { "segment_config": { "segments": [
                { "segment_id": 7, "categories": [
                    { "category_id": 1, "condition": "level < 5 && !isBuyer" },
                    { "category_id": 2, "condition": "ltv > 1" },
                    { "category_id": 3 },
                    { "category_id": 4, "condition": "timespend == 0" } ] },
                { "segment_id": 8, "categories": [{ "category_id": 1, "condition": "nonsense" }] } ] } }
            """,
            "mediation_app_key=s3cret"
        );
        // The source is told the opposite of this consent: false becomes "do not sell True". The
        // GDPR consent is passed on as it is.
        ZembraComplianceManager.GetInstance(null).SetCcpaConsent(false);
        ZembraComplianceManager.GetInstance(null).SetGdprConsent(true);

        Assert.Equal(
            ["key s3cret", "verbose False", "user", "segment 7: 1 4", "initialize", "do not sell True", "consent True"],
            Source.Calls
        );
        Assert.False(WasLogged("s3cret"));
    }

    [Fact]
    public void A_banner_waits_out_the_start_and_is_shown_unasked_only_after_a_retry()
    {
        Start("banner=1");
        // The load asked for at 1.5 seconds has not been made at 3.4, but has been by 4.4.
        Game.Restart().Wait(1.5f);
        Manager.loadBanner(false);
        Game.Wait(1.9f);
        Assert.Empty(Source.Banner.Loads);

        Game.Wait(1);
        Assert.Equal((1, 0), (Source.Banner.Loads.Count, Source.Banner.Shows.Count));

        // This load fails and is retried after 2 seconds. The unit fills again after the first of
        // them, so the retry succeeds, and the banner appears without a call to showBanner.
        Fill("");
        Manager.loadBanner(false);
        Game.Wait(1);
        Fill("banner=1");
        Game.Wait(2);
        Assert.Equal(["banner"], Source.Banner.Shows);
    }
}
