/*
 * Checks services around the levels: vibration, the quality for weak phones, the pacing of
 * interstitial ads and the frame rate statistic. Vibration is observed through a recording device
 * set as Platform.Haptics, and the quality comes straight from a function of two numbers. The ad
 * and frame rate tests feed static timers first and then ask for the outcome.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class ServiceTests
{
    [Fact]
    public void Pulses_within_a_twentieth_of_a_second_are_dropped_and_the_switch_silences_them_all()
    {
        using var game = Harness.Start(Plain);
        var device = new Pulses();
        Platform.Haptics = device;

        // The pulses come two frames apart. The second is too close to the first and is dropped;
        // the third, four frames after the first, passes.
        foreach (var type in (VibrateTypes[])[VibrateTypes.Rigid, VibrateTypes.Heavy, VibrateTypes.Soft])
        {
            VessaGamesManager.Vibrate(type);
            game.Step(2);
        }
        game.Tap("OpenSettings").Tap("VibrationOn").Wait(1);
        VessaGamesManager.Vibrate(VibrateTypes.Fail);

        Assert.Equal([HapticPattern.Selection, HapticPattern.LightImpact], device);
    }

    [Theory]
    [InlineData(2048, 2000, DeviceQualityManager.MEDIUM_LOW_QUALITY)]
    [InlineData(2048, 2400, DeviceQualityManager.LOW_QUALITY)]
    [InlineData(5120, 2400, DeviceQualityManager.MEDIUM_LOW_QUALITY)]
    [InlineData(6144, 2400, null)]
    public void A_weak_phone_gets_a_lower_quality(int memory, int processor, int? quality) =>
        Assert.Equal(quality, DeviceQualityManager.QualityFor(memory, processor));

    /// <summary>
    /// Brackets and seconds are paired by position: "junk" with 99 is ignored, 1-10 gets 5 and
    /// 10-20 gets 15. Level 10 needs 15 seconds, so a bracket's upper end is exclusive, and level
    /// 20 lies outside them all and waits for nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 5, true)]
    [InlineData(10, 5, false)]
    [InlineData(10, 15, true)]
    [InlineData(20, 0, true)]
    public void The_paced_interstitial_adds_its_level_bracket_s_seconds(int level, float played, bool isShown)
    {
        using var game = Harness
            .Start(
                Plain.With(
                    ("Interstitial_time_interval", 0),
                    ("progress_inter_impacted_levels", "junk*1-10*10-20"),
                    ("progress_inter_time_changes", "99*5*15")
                )
            )
            .GoToLevel(level);
        GameManager.LevelPlayTimer = played;

        ControllerAds.Instance.ShowInterstitialAndBannerAds(AdvertisingTypes.Interstitial);

        Assert.Equal(isShown, game.Wait(2).CanTap("CloseAd"));
    }

    [Fact]
    public void The_frame_rate_counts_drawn_pictures_and_not_simulated_frames()
    {
        using var game = Harness.Start(Plain);
        for (var picture = 0; picture < 70; picture++)
        {
            // One picture per 0.05 seconds is 20 a second; counting the three steps for each
            // picture would give 60.
            Time.ReportDrawnFrame(0.05f);
            game.Step(3);
        }

        Assert.Equal(20, ManagerLocator.Instance.statsManager.GetAverageFps(), 0.01);
    }

    /// <summary>
    /// Being a list, the device can be compared directly with the expected patterns, in their order
    /// of arrival.
    /// </summary>
    sealed class Pulses : List<HapticPattern>, IHaptics
    {
        public void Play(HapticPattern pattern) => Add(pattern);
    }
}
