/*
 * Plays each live event far enough to picture its panels, its run and, for basketball, its finale
 * and prize. Take calls one method per scene, and each starts a harness game with its own settings
 * and disposes of it on return, so no running game passes from one to the next. Within a scene the
 * order is strict: Until waits for a control to become tappable, a short Wait lets the screen move
 * on, and then the picture is taken.
 */
namespace Brakmoor.Playtest;

/// <summary>The live events: the button and entry, each event in play, the basketball finale and the prize.</summary>
sealed class EventShots : IShotSet
{
    public void Take(Setup setup, Action<string> shoot)
    {
        Basketball(setup, shoot);
        BasketballOnAWeakMachine(setup, shoot);
        ColorMatch(setup, shoot);
        HalloweenPanel(setup, shoot);
        Hard(setup, shoot);
        JackpotBesideTheWheel(setup, shoot);
    }

    /// <summary>The jackpot and the colour wheel switched on together, each with its own button.</summary>
    static void JackpotBesideTheWheel(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(
            setup
                .WithPreset("jackpot")
                .With(("stickman_coloring_active", true), ("basketball_event_active", false)) with
            {
                Prepare = () => Prefs.SetInt(Keys.LevelCounter, 1),
            }
        );
        game.Until(() => game.CanTap("StartJackpot")).Tap("StartJackpot").Wait(0.5f);
        shoot("event-jackpot-and-wheel");
        game.GoToLevel(12).Wait(0.5f);
        shoot("event-jackpot-and-wheel-open");
    }

    static void Hard(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(setup.With(("basketball_event_active", false)));
        game.GoToLevel(5).Wait(0.5f);
        shoot("hard-locked");
        game.GoToLevel(9).Until(() => game.CanTap("SelectHard")).Wait(0.5f);
        shoot("hard-select");
        game.Tap("SelectHard").Step(3).Wait(0.5f);
        shoot("hard-start-screen");
        game.Tap("Start").Wait(1.5f);
        shoot("hard-banner");
        game.Wait(5);
        shoot("hard-run");
        // Fails the level by a direct call, so that the fail screen does not hang on how the run
        // went.
        LevelController.instance.LevelFail();
        game.Until(() => game.CanTap("RetryHard")).Wait(0.5f);
        shoot("hard-fail");
    }

    /// <summary>
    /// Builds the setting keys from the event's name: "basketball" gives basketball_active_level =
    /// 1, basketball_force_landing_levels = "0" and basketball_entrance_rw_amount = 1. With that
    /// last amount the scenes reach PlayEvent after a single ad.
    /// </summary>
    static Setup Open(Setup setup, string name) =>
        setup.With(
            ($"{name}_active_level", 1),
            ($"{name}_force_landing_levels", "0"),
            ($"{name}_entrance_rw_amount", 1)
        );

    static void Basketball(Setup setup, Action<string> shoot)
    {
        // The funnel holds two values, and two rounds are played below: the first ends in a dunk
        // and Get, the second in a miss, a second chance and the prize.
        using var game = Harness.Start(Open(setup, "basketball").With(("basketball_level_funnel", "103*104")));
        game.Until(() => game.CanTap("WatchEventAd")).Wait(2.6f);
        shoot("event-basketball-entry");
        game.Tap("WatchEventAd").WatchAd().Wait(0.3f);
        shoot("event-basketball-entry-open");
        game.Tap("Close").Wait(0.5f);
        shoot("event-basketball-button");

        game.Tap("EventButton").Tap("PlayEvent").Step(3).Wait(0.5f);
        shoot("event-basketball-start");
        game.Tap("Start").Wait(7);
        shoot("event-basketball-run");
        new Autopilot(game).RunToEnd();
        game.Wait(1.6f);
        shoot("event-basketball-merge");
        // The bar is looked up while it may still be hidden, so that the wait can watch its node
        // turn active. The next picture then comes before the wait for Dunk to be tappable.
        var bar = Scene.FindAll<DunkDynamicBar>(includeHidden: true)[0];
        game.Until(() => bar.Node.IsActive, 20).Wait(0.3f);
        shoot("event-basketball-bar-waiting");
        game.Until(() => game.CanTap("Dunk"), 20).Wait(0.6f);
        shoot("event-basketball-bar");
        new Autopilot(game).TakeTheShot();
        game.Wait(0.9f);
        shoot("event-basketball-run-up");
        game.Wait(1.1f);
        shoot("event-basketball-shot");

        // The last step: a miss, the second chance, then the prize.
        var pilot = new Autopilot(game);
        game.Until(() => game.CanTap("Get"), 20).Tap("Get").Step(3).Tap("Start");
        pilot.RunToEnd();
        game.Until(() => game.CanTap("Dunk"), 20);
        var needle = Scene.FindAll<DunkDynamicBar>()[0].indicator;
        // Makes the miss on purpose by tapping only while the needle's angle lies strictly between
        // 30 and 300 degrees. At 45 the tap goes out; at 10 or 350, close to zero on either side,
        // the wait goes on.
        game.Until(() => needle.Euler.Z is > 30 and < 300).Tap("Dunk");
        game.Until(() => game.CanTap("SecondChanceAd"), 20).Wait(1.6f);
        shoot("event-basketball-second-chance");
        game.Tap("SecondChanceAd").WatchAd();
        game.Until(() => game.CanTap("Dunk"), 20).Wait(0.6f);
        shoot("event-basketball-second-chance-bar");
        pilot.TakeTheShot();
        game.Wait(2);
        shoot("event-basketball-second-chance-dunk");
        game.Until(() => game.CanTap("ClaimPrize"), 20).Wait(0.8f);
        shoot("event-basketball-prize");
    }

    /// <summary>A weak machine told to draw the event's enemies plainly: their print, unlit, in their usual colour.</summary>
    static void BasketballOnAWeakMachine(Setup setup, Action<string> shoot)
    {
        var weak = Open(setup, "basketball").With(("is_basketball_shader_changable", true)) with
        {
            Prepare = () => DeviceQualityManager.IsLowQuality = true,
        };
        using var game = Harness.Start(weak);
        new Autopilot(game).EnterEvent();
        // The same 7 seconds after Start as the run picture in Basketball, so the two can be set
        // side by side.
        game.Tap("Start").Wait(7);
        shoot("event-basketball-run-weak-machine");
    }

    static void ColorMatch(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(Open(setup.WithPreset("colormatch"), "colormatch"));
        game.Until(() => game.CanTap("WatchEventAd")).Wait(2.6f);
        shoot("event-colormatch-entry");
        // PlayEvent is tapped straight after the ad here, while Basketball closes the entry panel
        // and comes back through EventButton.
        game.Tap("WatchEventAd").WatchAd().Tap("PlayEvent").Step(3).Tap("Start").Wait(8);
        shoot("event-colormatch-run");
    }

    static void HalloweenPanel(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(
            setup
                .WithPreset("halloween")
                .With(
                    ("halloween_unlock_levels", "1*1*5"),
                    ("is_start_big_active", true),
                    ("start_big_availability_level", 1)
                )
        );
        // At its first unlock level the panel opens by itself.
        game.Until(() => game.CanTap("PlayLevel")).Wait(0.5f);
        shoot("event-halloween-levels");
        // The start-big offer comes once a rewarded ad is ready; the picture wants it beside the event's button.
        game.Tap("Close");
        // The search must include hidden nodes, since the button may not be showing yet. Its
        // parent is switched on as well, because a node under an inactive parent stays unseen.
        var startBig = Scene.FindAll<StartBigButtonController>(includeHidden: true)[0].Node;
        startBig.SetActive(true);
        startBig.Parent!.SetActive(true);
        game.Wait(0.5f);
        shoot("event-halloween-button");
    }
}
