/*
 * Checks what the game's reports turn into: journal entries, stored counters, log lines and
 * requests to the store. Most tests start the SDK through a harness, call the static Zembra
 * methods and read the result from Journal. Some move the clock or restart the game to see what is
 * measured, kept or reset.
 */
namespace Brakmoor.Publisher.Tests.Services;

public sealed class ReportTests
{
    [Fact]
    public void Reports_reach_the_journal_with_their_base_data()
    {
        using var game = Sdk.Start();

        Zembra.LevelStarted(3, "17");
        // Only the wall clock moves, and the completed level then reports these 40 seconds as
        // 40000 milliseconds.
        game.SkipWallClock(TimeSpan.FromSeconds(40));
        Zembra.Event("door", 3, Params.New().Set("kind", null).Set("value", 2).Set("share", 0.5));
        Zembra.LevelCompleted(3, "17");
        Zembra.Transaction("money", 3, -30, 70, "upgrade");

        var events = Journal.Read("/v3/event");
        // The door event names no level id, yet carries 17 from the level in progress. The last
        // number is the running order of events.
        Assert.Equal(
            ["level_started 3 17 0 1", "door 3 17 0 2", "level_completed 3 17 40000 3"],
            events.Select(body => body.Pick("type", "level", "level_id", "level_time", "order"))
        );
        Assert.Equal("2 0.5", $"{events[1]["int_params"]!["value"]} {events[1]["double_params"]!["share"]}");
        Assert.Equal(
            $"money -30 70 upgrade android {Sdk.Core.userId} {Sdk.Core.GetCurrentSession().start_time} 00:00:00 Organic",
            Journal
                .Read("/v3/transaction")
                .Single()
                .Pick(
                    "type",
                    "amount",
                    "final_amount",
                    "source",
                    "platform",
                    "zembra_id",
                    "session_id",
                    "timezone_offset",
                    "network_name"
                )
        );
        // The balance before is worked out from the report: 70 afterwards, less the change of -30,
        // makes 100.
        Assert.Equal(["100"], Sdk.Journalled("currency/transaction", "balanceBefore"));
        Assert.Equal(["level_start", "level_complete"], Sdk.Journalled("analytics/event", "name"));
    }

    [Fact]
    public void Lifetime_counters_survive_a_restart_and_session_counters_do_not()
    {
        using var game = Sdk.Start();
        var user = Sdk.Core.userId;
        // Nine wins here, then two failures, a win and a failure make thirteen results. The
        // history keeps the last ten, hence WWWWWWFFWF below.
        for (var level = 1; level <= 9; level++)
            Zembra.LevelCompleted(level);
        Zembra.LevelStarted(10, "a");
        Zembra.LevelFailed(10);
        Zembra.LevelFailed(10);
        Zembra.LevelCompleted(10);
        Zembra.LevelFailed(11);
        Assert.Equal(2, Prefs.GetInt("zembra_session_level_recurring_fail_count"));
        Assert.True(Sdk.Core.CheckAdFreePeriod());

        // Two seconds of play count as time spent, while the skipped day only moves the date. That
        // is why the next session is the second in total but the first of its day.
        game.Wait(2).SkipWallClock(TimeSpan.FromDays(1)).Restart();
        Zembra.Event("back", 1);

        Assert.Equal(
            "10 WWWWWWFFWF FAILED 0 2 1",
            Journal.Read("/v3/event")[^1]["user_state"]!.Pick(
                "level_complete_count",
                "last_X_levels_fail_count",
                "last_level_state",
                "session_level_fail_count",
                "total_session_count",
                "daily_session_count"
            )
        );
        // TimeSpent is 2000 milliseconds, without the skipped day. The current level is still 10,
        // as failing level 11 did not start it.
        Assert.Equal(
            (user, 2000, 10),
            (Sdk.Core.userId, Sdk.Core.TimeSpent, MonitoringUtils.GetInstance().currentLevel.level)
        );
        Assert.False(Sdk.Core.CheckAdFreePeriod());
    }

    [Fact]
    public void What_the_game_reports_while_quitting_is_kept()
    {
        using var game = Sdk.Start();
        // The component reports from its quit and destroy hooks, so both events arise during the
        // shutdown half of the restart and must still be stored, in that order.
        Scene.Root.AddChild("Game").Add(new ReportsItsEnd());

        game.Restart();

        Assert.Equal(["quit", "destroyed"], Sdk.Journalled("/v3/event", "type"));
    }

    [Fact]
    public void A_ninth_parameter_is_dropped_but_a_known_one_is_replaced()
    {
        using var game = Sdk.Start();
        var parameters = Params.New();
        for (var i = 0; i < 9; i++)
            parameters.Set($"k{i}", i);

        // The limit of eight holds back new names only, so k0 can change when the set is full.
        // Texts do not count towards the integers' limit.
        parameters.Set("k0", 100).Set("text", "fits");

        Assert.Equal([100, 1, 2, 3, 4, 5, 6, 7], parameters.intVals.Values);
        Assert.Equal(
            "You cannot set more than 8 int values for event parameters.",
            game.Logged.Single(line => line.Level == LogLevel.Error).Message
        );
    }

    /// <summary>
    /// Either of two switches, one inside ad_config and one at the top level, is enough to have the
    /// report sent.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"ad_config":{"ad_callback_logs":true}}""", 1)]
    [InlineData("""{"tessel_ad_callback_logs_enabled":true}""", 1)]
    public void An_ad_report_is_always_logged_and_sent_only_when_asked_for(string overlay, int sent)
    {
        using var game = Sdk.Start(overlay);

        Zembra.AdEventV2("Shown", "[1]");

        Assert.Contains((LogLevel.Info, "<AD> Event: Shown JSON: [1]"), game.Logged);
        // The level is -1 because no level has been started.
        Assert.Equal(
            Enumerable.Repeat("AdEvent_Shown -1 [1]", sent),
            Journal.Read("/v3/ad_event").Select(body => body.Pick("type", "level", "custom_data"))
        );
    }

    /// <summary>
    /// The level must match exactly, so 6 does not make up for a missed 5. A negative remote level
    /// never asks, even when the completed level equals it.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(5, 6, 0)]
    [InlineData(-1, -1, 0)]
    public void The_store_is_asked_for_a_review_at_the_remote_level(int remoteLevel, int level, int requests)
    {
        using var game = Sdk.Start(SdkConfiguration.Empty.With("tessel_rate_us_show_on_level_completed", remoteLevel));

        Zembra.LevelCompleted(level);

        Assert.Equal(requests, Journal.Read("store_review/request").Count);
    }

    [Fact]
    public void Without_the_core_reports_are_warnings_and_pages_open_in_the_browser()
    {
        // Starts the engine without the SDK core, so the two reports have nowhere to go and log
        // one warning each. The page goes straight to the opener, and its close callback runs
        // without a frame being stepped.
        using var game = Harness.StartEngine();
        var closed = false;

        Zembra.LevelFailed(1);
        Zembra.Transaction("money", 1, 1, 1, "test");
        ZembraWebView.Open("https://example.org", () => closed = true);

        Assert.Equal(2, game.Logged.Count(line => line.Level == LogLevel.Warning));
        Assert.Equal((true, "https://example.org"), (closed, ((LocalUrlOpener)Platform.UrlOpener).LastUrl));
        Assert.Equal(50, QuillonAdsAndroid.ConvertDpToPixel(50));
    }

    [Fact]
    public void Idle_frames_and_haptic_pulses_allocate_nothing_and_pulses_are_journalled_as_totals()
    {
        using var game = Sdk.Start();
        // One pulse before measuring keeps the costs of first use out of the count; it is the
        // single Success in the total.
        Platform.Haptics.Play(HapticPattern.Success);
        // The first write of the store ends on another thread, at a frame of its own choosing.
        game.Wait(2);

        // Counts allocations of this thread only, so work done on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            Platform.Haptics.Play(HapticPattern.LightImpact);
            App.Step();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The restart ends the session, after which the pulses stand in the journal as one entry
        // of totals.
        game.Restart();

        // Fewer than 600 bytes over 600 frames is less than one byte a frame, so any allocation
        // made each frame fails while a small single one passes.
        Assert.InRange(allocated, 0, 599);
        Assert.Equal("600 1", Journal.Read("haptics/pulses").Single().Pick("LightImpact", "Success"));
    }

    sealed class ReportsItsEnd : Component
    {
        protected override void OnAppQuit() => Zembra.Event("quit", 1);

        protected override void OnDestroy() => Zembra.Event("destroyed", 1);
    }
}
