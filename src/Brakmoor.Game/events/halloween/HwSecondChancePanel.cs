/*
 * Enabling the panel starts a bar and a routine of equal length; when the routine ends, the level
 * fails and the panel closes. SecondChance asks for an ad, and OnReward either raises
 * OnSecondChance, which sets the arena going again, or starts the countdown anew.
 */
using RewardedAdCategory = Brakmoor.Publisher.QuillonRewardedAd.RewardedAdCategory;

namespace Brakmoor.Game;

/// <summary>Five seconds to watch an ad that refills the squad; then the level is lost.</summary>
public sealed class HwSecondChancePanel : Component
{
    const float CountdownSeconds = 5;

    public required Image _secondChanceBar;

    Routine? _countdown;

    /// <summary>
    /// Counts levels from 1 for the Zembra events, so index 0 is sent as 1; the CustomEventEvents
    /// calls take the raw index.
    /// </summary>
    static int Displayed => CustomEventController.levelIndex + 1;

    /// <summary>The countdown stops only when an ad starts: with none ready, it runs on and the level still ends.</summary>
    public void SecondChance()
    {
        var name = CustomEventController.Instance?.activeEventData?.eventName ?? "";
        CustomEventEvents.SendHwSecondChanceIconTapped(name, true, CustomEventController.levelIndex);
        // Held before the ad is asked for: should OnReward run inside ShowAds and start a new
        // countdown, only the old one is stopped.
        var countdown = _countdown;
        if (ControllerAds.Instance.ShowAds(OnReward, RewardedAdCategory.Other, "second_chance"))
            countdown?.Stop();
        Zembra.Event("hw_second_chance_tapped", Displayed);
    }

    protected override void OnEnable() => StartCountdown();

    void StartCountdown()
    {
        var bar = _secondChanceBar;
        // An earlier fill may still be running, and would pull against the new one.
        Tween.Kill(bar);
        bar.FillAmount = 1;
        bar.FillTo(0, CountdownSeconds).Ease(Ease.Linear);
        _countdown = Run(Countdown());
    }

    IEnumerator<Wait> Countdown()
    {
        yield return Wait.Seconds(CountdownSeconds);
        LevelController.instance.LevelFail();
        Node.SetActive(false);
    }

    void OnReward(int val)
    {
        if (val != 1)
        {
            // Without the reward, a panel still open gets the full five seconds again.
            if (Node.IsActive)
                StartCountdown();
            return;
        }

        var name = CustomEventController.Instance?.activeEventData?.eventName ?? "";
        CustomEventEvents.SendHwSecondChanceWatched(name, true, CustomEventController.levelIndex);
        HwEventBus.OnSecondChance?.Invoke();
        Zembra.Event("hw_second_chance_completed", Displayed);
        Node.SetActive(false);
    }
}
