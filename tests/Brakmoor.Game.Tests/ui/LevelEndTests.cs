/*
 * Plays a very short level to its victory screen and checks what each claim there pays, when it
 * pays and which ads come with it. Won gives the game at that screen; a test then taps buttons by
 * name, lets frames pass and reads the wallet from the saved values. The wallet starts at 0 here,
 * so Gold is the pay itself. The plain pay of this level is 51, and the multiplied figures below
 * derive from it.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class LevelEndTests
{
    static int Gold => Prefs.GetInt(Keys.GoldCounter);

    static Harness Won(Setup setup) => Running(EmptyRoad().Run(3).Finish(), setup: setup);

    /// <summary>
    /// An angle of 7 still gives 3, while 7.1 has dropped to 2.5. The two sides are not exact
    /// mirrors: 353 is as far from zero as 7 but gives 2.5, and 328 gives 1.5 where 32 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(7, 3)]
    [InlineData(7.1, 2.5)]
    [InlineData(32, 2)]
    [InlineData(180, 1.5)]
    [InlineData(328, 1.5)]
    [InlineData(340.5, 2)]
    [InlineData(353, 2.5)]
    public void The_needle_s_angle_picks_the_multiplier(float angle, float multiplier) =>
        Assert.Equal(multiplier, UIManager.MultiplierAt(angle));

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_a_watched_one_pays_the_frozen_multiple_once()
    {
        // The tap freezes the needle, so the label read next holds the promised figure; skipping
        // the ad must not change it for the second try.
        using var game = Won(Plain).Tap("ClaimMultiplied");
        var promised = int.Parse(UIManager.Instance.claimButtonText.Text);

        game.Tap("SkipAd").Wait(3);
        Assert.Equal(0, Gold);
        game.Tap("ClaimMultiplied").WatchAd();
        Assert.False(game.CanTap("Get"));
        // The extra three seconds on the next screen give a second payment time to show up, if
        // there were one.
        game.Until(() => game.CanTap("Start")).Wait(3);

        // The multiplier depends on where the needle stopped, so only its range is known: 51 x 1.5
        // is 76.5, cut to 76, and 51 x 3 is 153.
        Assert.InRange(promised, 76, 153);
        Assert.Equal(promised, Gold);
        Assert.Equal(1, Prefs.GetInt("TotalRewardedWatched"));
    }

    /// <summary>
    /// No needle is involved here: 102 is 2 x 51 and 153 is 3 x 51.
    /// </summary>
    [Theory]
    [InlineData("ClaimShortAd", 102)]
    [InlineData("ClaimRegularAd", 153)]
    public void The_short_ad_panel_pays_its_fixed_multiples(string button, int gold)
    {
        using var game = Won(Plain.With(("is_short_rewarded_active", true))).Tap(button).WatchAd();

        game.Until(() => game.CanTap("Start"));

        Assert.Equal(gold, Gold);
    }

    /// <summary>
    /// The interstitial that stands in for a rewarded ad, and the short ad, pay a fixed while into the ad, whatever the
    /// player does there; the gold then counts up for two seconds. Game time runs at double speed, so it is game time
    /// that is counted.
    /// </summary>
    [Theory]
    [InlineData("ClaimMultiplied", "is_rewarded_disabled", 1 + 2)]
    [InlineData("ClaimShortAd", "is_short_rewarded_active", 0.5 + 2)]
    public void An_interstitial_claim_is_paid_a_while_into_the_ad_with_the_ad_still_up(
        string button,
        string mode,
        double paidAfter
    )
    {
        // A start level of 99 holds back the level end's own interstitial, so that the ad on
        // screen is the one that the claim opened.
        using var game = Won(Plain.With((mode, true), ("Interstitial_start_level", 99)));
        game.Until(() => game.CanTap(button) && QLAdvertisementManager.Instance.isInterstitialReady());
        var promised = int.Parse(
            (
                button == "ClaimShortAd"
                    ? UIManager.Instance.claimButtonTextShortAdShort
                    : UIManager.Instance.claimButtonText
            ).Text
        );
        Time.Scale = 2;

        game.Tap(button);
        var startedAt = Time.Now;
        game.Until(() => Gold > 0, 5);

        // Within a frame either way: the tap lands as the frame begins.
        Assert.InRange(Time.Now - startedAt, paidAfter - 0.05, paidAfter + 0.05);
        // The wallet gets the sum in one piece: the first frame that has any gold already has all
        // of it.
        Assert.Equal(promised, Gold);
        Assert.Contains("A short break", game.Texts);
        Assert.False(game.CanTap("Start"));
    }

    [Theory]
    [InlineData("Locked", "Unlocked")]
    [InlineData("Obtained", "Obtained")]
    public void A_full_bar_unlocks_its_weapon_but_never_takes_an_owned_one_away(string before, string after)
    {
        // At a rate of 1 a single win fills the bar. The weapon's state is saved before the game
        // starts, and the offer is turned down, so a locked weapon ends as Unlocked and not as
        // Obtained.
        var setup = Plain.With(("Progression_Rate", 1), ("Progression_Weapon_Order2", "2"));
        using var game = Won(setup with { Prepare = () => Prefs.SetString(Keys.WeaponItem(5), before) });

        game.Tap("No thanks").Tap("Get");

        Assert.Equal(after, Prefs.GetString(Keys.WeaponItem(5)));
    }

    /// <summary>
    /// A rate of zero, an order that is no number and an order of 77 each skip the weapon bar, so
    /// Get can be tapped without a "No thanks" first, and pays the plain 51.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1, "x")]
    [InlineData(1, "77")]
    public void A_senseless_progression_goes_straight_to_the_claim(int rate, string order)
    {
        using var game = Won(Plain.With(("Progression_Rate", rate), ("Progression_Weapon_Order2", order)));

        game.Tap("Get", patience: 5);

        Assert.Equal(51, Gold);
    }

    /// <summary>
    /// The level played is the first, so a start level of 2 is too early, and an interval of 500
    /// has not passed by then. An ad that was shown also sets LevelPlayTimer back, which is why it
    /// is below 1 a few frames after closing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 500, false)]
    public void The_level_end_interstitial_waits_for_its_level_and_its_interval(
        int startLevel,
        float interval,
        bool isShown
    )
    {
        using var game = Won(
                Plain.With(("Interstitial_start_level", startLevel), ("Interstitial_time_interval", interval))
            )
            .Wait(7);

        Assert.Equal(isShown, game.TryTap("CloseAd"));
        game.Step(5);
        Assert.Equal(isShown, GameManager.LevelPlayTimer < 1);
    }

    [Fact]
    public void A_refused_request_does_not_take_over_the_running_ad_s_reward()
    {
        using var game = Harness.Start(Plain);
        var (first, second) = (0, 0);

        // The callbacks add up what they are given, so a reward paid twice, or to the wrong
        // request, would show in the sums.
        ControllerAds.Instance.ShowAds(val => first += val, QuillonRewardedAd.RewardedAdCategory.Other, "first");
        Assert.False(
            ControllerAds.Instance.ShowAds(val => second += val, QuillonRewardedAd.RewardedAdCategory.Other, "second")
        );
        game.WatchAd();

        Assert.Equal((1, 0), (first, second));
        Assert.Contains("ad_is_not_ready", game.Journal());
    }
}
