/*
 * Runs the manager on the local ad source with the configuration files that ship, and works the
 * ads by tapping their buttons. StartLocal starts the core, installs the source with the pages
 * built by Views, and starts the manager; Shipped supplies the configuration, with presets if
 * wanted. What happened is read from the texts on screen, the buttons that can be tapped, the
 * source's events and the journal. AdTest's scripted Source is not set here, so its Fill and
 * WatchVideo must not be called.
 */
using Brakmoor.Publisher.Tests.Services;
using static Brakmoor.Publisher.QLRewardedAdResult;

namespace Brakmoor.Publisher.Tests.Ads;

/// <summary>The shipped configuration and the local ad source, worked with the finger.</summary>
public sealed class LocalAdsTests : AdTest
{
    /// <summary>
    /// Holds functions, so a new page is built at each call and the tests share no nodes. The
    /// banner's button is on row 0 and the full-screen buttons start at row 1, so they do not
    /// overlap by position.
    /// </summary>
    static readonly LocalAdViews Views = new()
    {
        Banner = () =>
            Page(
                LocalAds.BannerOrder,
                root => new BannerAdView
                {
                    background = Slot(root, 4).Add(new Image()),
                    adButton = Button(root, 0),
                    details = Slot(root, 1),
                }
            ),
        Interstitial = () =>
            Page(
                LocalAds.FullScreenOrder,
                root => new InterstitialAdView
                {
                    backdrop = root.AddChild("Backdrop").Add(new Image()),
                    adButton = Button(root, 1),
                    closeButton = Button(root, 2),
                    countdown = Slot(root, 3).Add(new Label()),
                    progress = Slot(root, 3).Add(new Image()),
                }
            ),
        Rewarded = () =>
            Page(
                LocalAds.FullScreenOrder,
                root => new RewardedAdView
                {
                    backdrop = root.AddChild("Backdrop").Add(new Image()),
                    adButton = Button(root, 1),
                    closeButton = Button(root, 2),
                    skipButton = Button(root, 2),
                    countdown = Slot(root, 3).Add(new Label()),
                    progress = Slot(root, 3).Add(new Image()),
                    earnedNotice = Slot(root, 4),
                    message = root.AddChild("Message").Add(new Label { Text = "Watch" }),
                    earnedMessage = "Earned",
                }
            ),
        Debugger = () =>
            Page(
                LocalAds.FullScreenOrder,
                root => new MediationDebuggerView
                {
                    backdrop = root.AddChild("Backdrop").Add(new Image()),
                    report = Slot(root, 1).Add(new Label()),
                    closeButton = Button(root, 2),
                }
            ),
    };

    [Fact]
    public void A_watched_rewarded_ad_pays_once_with_the_game_running_under_it_and_a_skipped_one_pays_nothing()
    {
        StartLocal(Shipped());
        var heard = new List<string>();
        // Listens to the source itself, below the manager, to pin the order of its events: the
        // reward has to arrive before the ad is hidden.
        Platform.Mediation.RewardedVideos.Displayed += (_, _) => heard.Add("displayed");
        Platform.Mediation.RewardedVideos.RevenuePaid += (_, _) => heard.Add("revenue");
        Platform.Mediation.RewardedVideos.RewardReceived += (_, _) => heard.Add("reward");
        Platform.Mediation.RewardedVideos.Hidden += (_, _) => heard.Add("hidden");
        // Read before the show, to prove further down that game time went on under the ad.
        var shownAt = Time.Now;

        ShowRewarded();
        Game.Wait(2.5f);
        Assert.Contains("1", Game.Texts);
        // While the ad is open and its countdown runs it cannot be closed, and no further video is
        // offered.
        Assert.False(Game.CanTap("CloseAd") || Manager.isRewardedVideoAvailable());
        Assert.Contains("Watch", Game.Texts);
        Game.Until(() => Game.CanTap("CloseAd"));
        Assert.Contains("Earned", Game.Texts);
        Assert.DoesNotContain("Watch", Game.Texts);
        Game.Tap("CloseAd");
        // A game paused by the ad would have left this difference below the 2.5 seconds waited.
        Assert.True(Time.Now - shownAt > 2.5);
        // The hidden event follows the tap after a short moment, not in the same frame.
        Game.Wait(0.2f);
        Assert.Equal(["displayed", "revenue", "reward", "hidden"], heard);

        ShowRewarded();
        // Skipping ends the ad before the reward. The 5 seconds are for the next video to load.
        Game.Tap("SkipAd").Wait(5);
        Assert.Equal([Finished, Skipped], Results);
        Assert.True(Manager.isRewardedVideoAvailable());
    }

    [Fact]
    public void An_interstitial_covers_the_banner_outlives_a_scene_load_and_closes_after_a_moment()
    {
        StartLocal(Shipped());
        Game.Tap("BannerAd").Tap("BannerAd");

        Assert.True(Manager.isInterstitialReady());
        ShowInterstitial();
        // Loading the scene anew destroys what belongs to it, so an ad kept inside the scene would
        // vanish here.
        Scene.Load(0);
        // One frame after the show the banner is covered and the close button has not yet
        // appeared.
        Assert.False(Game.Step().CanTap("BannerAd") || Game.CanTap("CloseAd"));
        Game.Tap("CloseAd").Wait(0.2f);
        Assert.True(Game.CanTap("BannerAd") && Manager.isInterstitialReady());

        Manager.hideBanner();
        Assert.False(Game.CanTap("BannerAd"));
        Manager.showBanner();
        Game.Step(5);
        // Two taps, and hiding and showing the banner again, have added no second banner revenue.
        Assert.Equal(["banner", "interstitial"], Sdk.Journalled("attribution/ad_revenue", "Format"));
        Manager.destroyBanner();
        Assert.False(Game.CanTap("BannerAd"));
    }

    [Fact]
    public void The_debugger_lists_every_configured_unit_from_its_first_frame_each_with_its_state()
    {
        // Only the core and the source are started, not the manager. Nothing has asked for an ad,
        // which is why the units must be listed as empty.
        Game = Harness.StartEngine(() =>
        {
            ZembraCore.Start(Shipped());
            LocalAds.Install(Views);
            Platform.Mediation.ShowMediationDebugger();
        });
        var configured = (string[])
            [
                QuillonMediationIDs.BannerAdUnitAndroid,
                .. QuillonMediationIDs.Interstitials,
                .. QuillonMediationIDs.RewardedVideos,
            ];

        // Single also checks that exactly one text on screen is the report.
        var report = Game.Step().Texts.Single(text => text.StartsWith("Local ad source"));

        // Unit ids left blank are not configured and are not expected in the report. The count
        // guards against a loop that passes because it has nothing to check.
        Assert.Equal(9, configured.Count(id => id != ""));
        foreach (var id in configured.Where(id => id != ""))
            Assert.Contains($"{id}: empty", report);
    }

    [Fact]
    public void The_post_bid_preset_runs_both_chains_and_no_ad_comes_in_under_its_floor()
    {
        StartLocal(Shipped("post-bid").With("mediation_debugger_enabled", true));
        Assert.Contains(Game.Wait(1).Texts, text => text.Contains("ready at") && text.Contains("floor"));
        // The debugger is a full-screen page as well, and is closed before the ads are worked.
        Game.Tap("CloseDebugger");

        // Repeated so that the chains make enough loads for the checks below, which need at least
        // one failed video and one load with a floor in both formats. The 20 seconds let the
        // chains refill.
        for (var round = 0; round < 8; round++)
        {
            ShowRewarded();
            Game.Tap("CloseAd").Wait(1);
            ShowInterstitial();
            Game.Tap("CloseAd").Wait(20);
        }

        Assert.Equal(Enumerable.Repeat(Finished, 8), Results);
        Assert.NotEmpty(Reports("OnRewardedVideoFailedEvent"));
        foreach (var name in (string[])["OnInterstitialLoadedEvent", "OnRewardedVideoLoadedEvent"])
        {
            // A unit requested without a floor reports none and is left out.
            var floored = Reports(name).FindAll(report => report["floorECPM"] is not null);
            Assert.NotEmpty(floored);
            // The margin allows for rounding: 6.00 passes against a reported floor of 6.005.
            Assert.All(floored, report => Assert.True((double)report["eCPM"]! > (double)report["floorECPM"]! - 0.01));
        }
    }

    [Fact]
    public void The_no_ads_preset_never_starts_the_sdk()
    {
        StartLocal(Shipped("no-ads"));

        // StartLocal asks for the banner when the SDK reports itself initialized, so without that
        // start there is no banner to tap either.
        Assert.False(Manager.isInterstitialReady() || Manager.isRewardedVideoAvailable() || Game.CanTap("BannerAd"));
        Assert.Empty(Journal.Read("mediation/initialize"));
        Assert.Equal(-1, Manager.GetBannerHeight());
    }

    [Fact]
    public void Settings_make_loads_and_shows_fail()
    {
        StartLocal(
            Shipped()
                .WithSetting("local_ads_interstitial_no_fill_rate", "1")
                .WithSetting("local_ads_rewarded_show_failure_rate", "1")
                .WithSetting("local_ads_header_bid_share", "0")
        );

        ShowRewarded();

        Assert.Equal([Failed], Results);
        Assert.False(Manager.isInterstitialReady());
    }

    [Fact]
    public void A_frame_that_asks_for_readiness_allocates_nothing()
    {
        StartLocal(Shipped("post-bid").WithSetting("local_ads_ecpm_spread", "0"));
        // Long enough for both chains to come to rest, so that no load or retry falls into the
        // measured frames.
        Game.Wait(120);
        Assert.True(Manager.isInterstitialReady() && Manager.isRewardedVideoAvailable());
        // Files are written on other threads. One that is still being written would make the next one late.
        for (var settle = 0; settle < 5; settle++)
        {
            Thread.Sleep(20);
            Game.Step();
        }

        // The counter covers this thread alone, so work on other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            Manager.isInterstitialReady();
            Manager.isRewardedVideoAvailable();
            // Steps the engine directly, which keeps the harness's own work out of the
            // measurement.
            App.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Reads the config folder next to the test binaries and clears the publisher host, so a host
    /// named in those files is not used.
    /// </summary>
    static SdkConfiguration Shipped(params string[] presets) =>
        SdkConfiguration
            .Load(Path.Combine(AppContext.BaseDirectory, "config"), presets)
            .WithSetting(SdkSettings.PublisherHost, null);

    static Node Page(int order, Func<Node, Component> view)
    {
        // The canvas goes on first; the view then adds its children to this root and becomes a
        // component of it.
        var root = new Node("Ad").With(new Canvas { Order = order });
        return root.With(view(root));
    }

    /// <summary>
    /// Rows are 200 apart and slots 150 in size, which leaves a gap of 50 between neighbours.
    /// </summary>
    static Node Slot(Node root, int row) =>
        root.AddChild("Slot", new(0, row * 200, 0)).With(new Rect { Size = new(150) });

    /// <summary>
    /// The image blocks input, so a tap on the slot stops here and does not reach what lies behind.
    /// </summary>
    static Button Button(Node root, int row) =>
        Slot(root, row).With(new Image { BlocksInput = true }).Add(new Button());

    void StartLocal(SdkConfiguration configuration)
    {
        Game = Harness.StartEngine(() =>
        {
            ZembraCore.Start(configuration);
            LocalAds.Install(Views);
            // Subscribed before the manager starts, so that the event cannot be missed.
            QLAdvertisementManager.OnQuillonAdsSdkInitializedEvent += () => Manager.loadBanner(true);
            StartManager();
        });
        Game.Wait(2.25f);
    }
}
