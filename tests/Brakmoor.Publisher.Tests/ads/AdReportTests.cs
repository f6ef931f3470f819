/*
 * Plays scripted ads through the manager and reads back from the journal what was reported to the
 * analytics and advertising services. Start and Fill say which formats have an ad and at what
 * eCPM, and the Source formats can be told to fail or to raise a callback by hand. The tests cover
 * the set of reports, the JSON of one revenue record, the shared impression id and the throttling
 * of readiness checks.
 */
using Brakmoor.Publisher.Tests.Services;

namespace Brakmoor.Publisher.Tests.Ads;

public sealed class AdReportTests : AdTest
{
    [Fact]
    public void Every_callback_leaves_its_report_in_the_journal()
    {
        // Begins with no ads on offer, so the failed-load reports come about before Fill lets the
        // loads succeed.
        Start("");
        Manager.loadBanner(true);
        Game.Step(2);
        Fill("inter=5 video=10 banner=1");
        Game.Wait(3);

        Source.Inter.Broken.Add("inter");
        Source.Video.Broken.Add("video");
        // The journal must hold both a failed show and a successful one for each of the two
        // formats, so each is shown twice.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            ShowInterstitial();
            ShowRewarded();
        }
        // Raises the remaining callbacks directly on every format, without regard to whether an ad
        // is open.
        foreach (var format in (ScriptedFormat[])[Source.Inter, Source.Video, Source.Banner])
        {
            format.Click();
            format.Unfold();
            format.Reward();
            format.Close();
        }

        const string Names = """
            OnInterstitialRequested OnInterstitialLoadedEvent OnInterstitialFailedEvent OnInterstitialShownEvent
            OnInterstitialClickedEvent OnInterstitialDismissedEvent OnInterstitialFailedToShowEvent
            OnRewardedRequested OnRewardedVideoLoadedEvent OnRewardedVideoFailedEvent OnRewardedVideoShownEvent
            OnRewardedVideoClickedEvent OnRewardedVideoReceivedRewardEvent OnRewardedVideoClosedEvent
            OnRewardedVideoFailedToPlayEvent OnBannerRequested OnAdLoadedEvent OnAdFailedEvent OnAdClickedEvent
            OnAdCollapsedEvent OnAdExpandedEvent
            """;
        // Split without arguments cuts at any white space, line breaks included, so the list may
        // be wrapped freely. Each name needs at least one report; order and number are not
        // checked.
        Assert.All(Names.Split(), name => Assert.NotEmpty(Reports(name)));
    }

    [Fact]
    public void A_record_writes_its_empty_members_as_null_and_leaves_the_optional_ones_out()
    {
        // With isEcpm set, the 0.004 earned by one impression is written as 4 per thousand, and
        // the revenue member stays null.
        var record = Ilrd.CreateIlrd(
            new AdInfo("unit", 0.004) { NetworkName = "net" },
            QLAdFormat.Banner,
            3,
            isEcpm: true
        );

        Assert.Equal(
            """
            {"revenue":null,"eCPM":4,"adUnitName":null,"floorMultiplier":null,"previousECPM":null,"floorECPM":null,
            "consecutiveFailCycles":null,"maxConsecutiveFailCycles":null,"networkName":"net","adUnitId":"unit",
            "placement":"","networkPlacement":"","creativeId":"","adFormat":"Banner","cycleId":3,"isReadyToShow":false,
            "errorMessage":null,"adLoadFailInfo":null}
            """.ReplaceLineEndings(""),
            Ilrd.ConvertToJson(record)
        );
    }

    [Fact]
    public void Revenue_from_another_thread_reaches_every_sdk_under_the_id_of_its_placement()
    {
        Start("video=10");

        WatchVideo();

        var revenue = Journal.Read("attribution/ad_revenue").Single();
        // The id is taken from the attribution report and then looked for in the others, which
        // ties all of them to one impression.
        var id = $"{revenue["Parameters"]!["ad_uuid"]}";
        // An eCPM of 10 is 10 / 1000 = 0.01 for a single impression.
        Assert.Equal("mediation 0.01 USD", revenue.Pick("Source", "Revenue", "Currency"));
        Assert.Equal(
            $"gotcha iap_store key |{id}",
            Events("ad_placement_rewarded_ad_tapped").Single()["string_params"]!.Pick(
                "ad_placement_category",
                "ad_placement_source",
                "ad_placement_item",
                "mediation_info"
            )
        );
        Assert.Equal(
            $"{id} Rewarded",
            Journal.Read("publishing/ad_impression").Single().Pick("impressionId", "format")
        );
        Assert.Equal(["ad_impression", "custom_ad_impression"], Sdk.Journalled("analytics/event", "name"));
        Assert.Single(Journal.Read("social_network/ad_impression"));
        Assert.Equal(0.01f, LtvManager.GetInstance().LifeTimeRevenue);
    }

    [Fact]
    public void Readiness_checks_with_the_same_answer_are_reported_every_five_seconds()
    {
        Start("inter=5");

        // Eleven checks 0.51 seconds apart. The first is reported, the nine up to 4.59 seconds are
        // held back, and the one at 5.1 seconds is reported with that count.
        for (var check = 0; check <= 10; check++)
        {
            Manager.isInterstitialReady();
            Game.Wait(0.51f);
        }
        ShowInterstitial();
        Manager.isInterstitialReady();

        // A changed answer is reported at once, without waiting out the five seconds. The trailing
        // space is left where a report has no suppressed calls to show.
        Assert.Equal(
            ["true ", "true 9", "false "],
            Reports("OnInterstitialUserShowCall").Select(report => report.Pick("isReadyToShow", "suppressedCalls"))
        );
    }
}
