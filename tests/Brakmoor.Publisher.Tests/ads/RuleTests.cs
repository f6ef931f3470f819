/*
 * Tests the rules that decide whether an interstitial, a banner or the rating prompt may be shown
 * now. Levels are reported through Zembra, time is moved by the harness, and the manager is then
 * asked for its verdict. Several rules can hold at once and the first one answers, so a test has
 * to switch off or outwait the earlier rules to reach the one it is about.
 */
using static Brakmoor.Publisher.AdShowResult;

namespace Brakmoor.Publisher.Tests.Ads;

public sealed class RuleTests : AdTest
{
    /// <summary>
    /// By default level 16 is the first with interstitials. The later rows change one rule's
    /// settings to show its answer, and the last one lets level 1 pass.
    /// </summary>
    [Theory]
    [InlineData("", 15, LevelNotReached)]
    [InlineData("", 16, Allowed)]
    [InlineData(""" "tessel_interstitial_enabled": false """, 16, InterstitialDisabled)]
    [InlineData(""" "tessel_ads_interstitial_level_frequency": 17 """, 16, LevelFrequency)]
    [InlineData(""" "tessel_ads_first_interstitial_delay": 30 """, 16, FirstDelayLock)]
    [InlineData(""" "tessel_ads_display_logic": "all" """, 16, TimerCooldown)]
    [InlineData(
        """ "tessel_ads_display_logic": "incremental", "tessel_ads_interstitial_first_int_display_after_start": 2 """,
        1,
        Allowed
    )]
    public void The_first_rule_that_holds_answers_and_is_reported(string remote, int level, AdShowResult result)
    {
        // Without a value of 0 the ad-free period could answer first. When remote is empty a comma
        // is left before the brace, which the reader has to accept.
        Start("", $$"""{ "ad_free_days": 0, {{remote}} }""");
        Zembra.LevelStarted(level);

        Assert.Equal(result, Manager.ShouldShowInterstitial());
        Assert.Equal($"{result}", $"{Events("ads_interstitial_rule_check").Single()["string_params"]!["result"]}");
    }

    [Fact]
    public void A_rewarded_video_holds_interstitials_off_for_an_interval_and_two_levels()
    {
        Start("video=10", """{ "ad_free_days": 0 }""");
        Zembra.LevelStarted(20);
        WatchVideo();

        // The video's cooldown ends between these two waits, at about 60 seconds. The level rule
        // then still holds until two levels after 20.
        Game.Wait(58);
        Assert.Equal(TimerCooldown, Manager.ShouldShowInterstitial());
        Game.Wait(2);
        Assert.Equal(LevelFrequency, Manager.ShouldShowInterstitial());
        Zembra.LevelStarted(22);
        Assert.Equal(Allowed, Manager.ShouldShowInterstitial());
    }

    [Fact]
    public void The_banner_delay_begins_after_the_ad_free_day_and_counts_earlier_runs()
    {
        Start("", """{ "tessel_banner_enabled": true, "tessel_ads_first_banner_delay": 30 }""");
        Game.Wait(8);
        Assert.Equal(AdFreePeriod, Manager.ShouldShowBanner());

        // A day on the wall clock ends the ad-free period but does not use up the banner delay.
        // The banner is allowed after 21.5 seconds of this run, less than the delay of 30, so
        // seconds from the first run must have counted.
        Game.SkipWallClock(TimeSpan.FromDays(1)).Restart().Wait(20.5f);
        Assert.Equal(BannerDelayLock, Manager.ShouldShowBanner());
        Game.Wait(1);
        Assert.Equal(Allowed, Manager.ShouldShowBanner());
    }

    [Fact]
    public void Once_switched_on_the_rating_prompt_follows_its_levels()
    {
        Start(
            "",
            """
            { "tessel_rate_us_first_delay": 0, "tessel_rate_us_display_interval": 0,
              "tessel_rate_us_first_level_to_display": 2, "tessel_rate_us_level_frequency": 3 }
            """
        );
        // The store and the switch are set before InitRateUs.
        Platform.StoreReview = new WillingStore();
        Manager._isRateUsEnabled = true;
        Manager.InitRateUs();

        for (var level = 1; level <= 6; level++)
        {
            Zembra.LevelStarted(level);
            Zembra.LevelCompleted(level);
            Game.Step(5);
        }

        // Levels 3 and 6 are multiples of 3 and not below 2. The other four levels report that the
        // prompt was not shown.
        Assert.Equal([3, 6], Events("RateUsEvent_ShowCalled").Select(body => (int)body["level"]!));
        Assert.Equal(4, Events("RateUsEvent_NotShowCalled").Count);
    }

    /// <summary>
    /// Answers yes within the call itself, so no waiting is needed for the store.
    /// </summary>
    sealed class WillingStore : IStoreReview
    {
        public void RequestReview(Action<bool> onResult) => onResult(true);
    }
}
