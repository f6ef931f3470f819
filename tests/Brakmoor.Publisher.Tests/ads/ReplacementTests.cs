/*
 * Tests when an interstitial may be shown in place of a rewarded video: because it pays much more,
 * or because no video has filled. The rules are fragments of the remote object that the tests wrap
 * in braces. A test starts with chosen fills, asks for a rewarded video and checks which format
 * the source really showed and what the player was given. The last tests cover the recent rewarded
 * eCPMs, which guard the no-fill rule and are kept in a file.
 */
using Brakmoor.Publisher.Tests.Services;
using static Brakmoor.Publisher.QLRewardedAdResult;

namespace Brakmoor.Publisher.Tests.Ads;

public sealed class ReplacementTests : AdTest
{
    const string ByEcpm =
        """ "tessel_rewarded_replacement_enabled": true, "tessel_rewarded_replacement_ecpm_multiplier": 2 """;
    const string ByNoFill = """ "tessel_rewarded_replacement_no_fill_enabled": true """;

    /// <summary>
    /// The first row replaces because 21 is more than 2 × 10, the second because no video filled.
    /// </summary>
    [Theory]
    [InlineData(ByEcpm, "inter=21 video=10", "ecpm")]
    [InlineData(ByNoFill, "inter=1", "no_fill")]
    public void An_interstitial_stands_in_for_a_video_and_pays_once(string rule, string fills, string reason)
    {
        Start(fills, $"{{{rule}}}");
        var dismissals = 0;
        QLAdvertisementManager.OnQuillonAdsInterstitialDismissedEvent += () => dismissals++;

        Assert.True(Manager.isRewardedVideoAvailable());
        ShowRewarded();
        // Asking again while the replacement is open must neither show a second ad nor pay twice.
        ShowRewarded();
        Source.Inter.Close();

        Assert.Equal([Finished], Results);
        // To the game this was a rewarded video, so no interstitial dismissal is announced.
        Assert.Equal((1, 0, 0), (Source.Inter.Shows.Count, Source.Video.Shows.Count, dismissals));
        Assert.Equal(
            $"true {reason}",
            Reports("OnInterstitialDismissedEvent")[0].Pick("isRewardedReplacement", "replacementReason")
        );
        Assert.Equal(
            $"true {reason} gotcha",
            Journal.Read("attribution/ad_revenue")[0]["Parameters"]!.Pick(
                "is_rewarded_replacement",
                "replacement_reason",
                "ad_placement_category"
            )
        );

        Game.Step(5);
        // An ordinary interstitial afterwards is announced again and pays nothing, which proves
        // that the replacement state was cleared.
        ShowInterstitial();
        Source.Inter.Close();
        Assert.Equal((1, 1), (Results.Count, dismissals));
    }

    /// <summary>
    /// An eCPM of 20 only equals 2 × 10 and is not enough. The no-fill rule ignores even 99 while a
    /// video is ready, and the eCPM rule does nothing without a video to compare with.
    /// </summary>
    [Theory]
    [InlineData(ByEcpm, "inter=20 video=10", true)]
    [InlineData(ByNoFill, "inter=99 video=10", true)]
    [InlineData(ByEcpm, "inter=99", false)]
    public void Each_rule_keeps_to_its_own_case(string rule, string fills, bool isAvailable)
    {
        Start(fills, $"{{{rule}}}");

        Assert.Equal(isAvailable, Manager.isRewardedVideoAvailable());
        ShowRewarded();

        Assert.Empty(Source.Inter.Shows);
    }

    [Fact]
    public void A_replacement_may_come_before_the_first_video_was_ever_requested()
    {
        Start("inter=5", $"{{{ByNoFill}}}");
        // At this moment the interstitial has loaded, but the first video has not yet been
        // requested.
        Game.Restart().Wait(1.2f);
        Assert.Empty(Source.Video.Loads);

        ShowRewarded();
        Source.Inter.Close();

        Assert.Equal([Finished], Results);
    }

    /// <summary>
    /// When b fails, the 30 of a still beats 2 × 10 and a is shown. With 15 it does not, and the
    /// video takes over. In the last row nothing is left, and the answer is Failed.
    /// </summary>
    [Theory]
    [InlineData("a=30 b=50 video=10", "b", "b a", "")]
    [InlineData("a=15 b=50 video=10", "b", "b", "video")]
    [InlineData("a=15", "a", "a", "")]
    public void A_failed_replacement_falls_back(string fills, string broken, string interstitials, string videos)
    {
        Start(fills, Chain("interstitial", remote: $"{ByEcpm}, {ByNoFill}"));
        Source.Inter.Broken.Add(broken);

        ShowRewarded();

        Assert.Equal(
            (interstitials, videos),
            (string.Join(' ', Source.Inter.Shows), string.Join(' ', Source.Video.Shows))
        );
        // Where a fallback was shown it is still open, so there is no result yet.
        Assert.Equal(fills.Contains("video") ? [] : [Failed], Results);
    }

    /// <summary>
    /// The videos shown last paid 20, 30 and 40, whose mean and middle value are both 30. The limit
    /// is 1.5 × 30 = 45, and the interstitial has to pay more than that.
    /// </summary>
    [Theory]
    [InlineData(45, false)]
    [InlineData(45.01, true)]
    public void The_guard_holds_a_cheap_interstitial_back_until_the_drought_is_long(double ecpm, bool passes)
    {
        Start(
            $"inter={ecpm} video=10",
            $$"""{ {{ByNoFill}}, "tessel_rewarded_replacement_no_fill_ecpm_multiplier": 1.5 }"""
        );
        foreach (var next in (string[])["video=20", "video=30", "video=40", ""])
        {
            // Sets what the following load will pay, since the current video is already loaded.
            // The last, empty fill starts the drought.
            Fill(next);
            WatchVideo();
        }

        Assert.Equal((passes, passes), (Manager.isRewardedVideoAvailable(), Manager.isRewardedVideoAvailable()));
        // Availability was asked for twice above, but a block is reported once.
        Assert.Equal(passes ? 0 : 1, Events("rw_replacement_no_fill_guard_blocked").Count);

        // After another minute without a video the guard lets the cheap interstitial through too.
        Game.Wait(60);
        Assert.True(Manager.isRewardedVideoAvailable());
    }

    /// <summary>
    /// A negative or far too large number is dropped, and the last three of the rest are kept: 2, 4
    /// and 5. A file cut short is deleted with a log line, and no window is reported.
    /// </summary>
    [Theory]
    [InlineData(null, "[10]")]
    [InlineData("""{"rewardedEcpms":[1,2,-3,4,20000,5]}""", "[2,4,5]")]
    [InlineData("""{"rewardedEcpms":[1,""", null)]
    public void Recent_ecpms_outlive_a_restart_unless_their_file_is_damaged(string? tampered, string? window)
    {
        Start("video=10");
        WatchVideo();
        var file = Path.Combine(Game.DataFolder, "recent_shown_ecpms");

        Game.Restart(() => File.WriteAllText(file, tampered ?? File.ReadAllText(file))).Wait(2.5f);

        Assert.Equal(window, Reports("OnRewardedRequested")[^1]["recentRewardedEcpms"]?.ToJsonString());
        Assert.Equal(window is null, !File.Exists(file) && WasLogged("Failed to load persisted recent ecpms"));
    }
}
