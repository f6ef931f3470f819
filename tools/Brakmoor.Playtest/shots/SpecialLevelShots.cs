/*
 * Plays the special modes far enough to picture their offers, their play and their end panels.
 * Halloween and NewLevelEnd play through with the autopilot, and BonusLevels starts a new game for
 * each of its three kinds. Jackpot plays no level at all: it calls for success or failure directly
 * and follows the panels that come of it. The steps within a method build on each other, since
 * each tap needs the panel left by the one before.
 */
namespace Brakmoor.Playtest;

/// <summary>The bonus levels and the golem, the shooting finish and the jackpot streak, in play and on their panels.</summary>
sealed class SpecialLevelShots : IShotSet
{
    public void Take(Setup setup, Action<string> shoot)
    {
        BonusLevels(setup, shoot);
        NewLevelEnd(setup, shoot);
        Jackpot(setup, shoot);
        Halloween(setup, shoot);
    }

    static void Halloween(Setup setup, Action<string> shoot)
    {
        var nights = setup
            .WithPreset("halloween")
            .With(
                ("halloween_active_level", 1),
                ("halloween_force_landing_levels", "0"),
                ("halloween_unlock_levels", "1*1*1")
            );
        using var game = Harness.Start(nights);
        var pilot = new Autopilot(game);
        string[] names = ["pumpkins", "enemies", "boss"];
        for (var night = 0; night < 3; night++)
        {
            // The nights are entered in order within one game. If one cannot be entered, the later
            // ones and the prize are out of reach too, so the method ends here.
            if (!pilot.EnterNight())
                return;
            game.Wait(0.4f);
            shoot($"halloween-{names[night]}-start");
            game.Tap("Start").Wait(0.8f);
            shoot($"halloween-{names[night]}-objective");
            pilot.RunArena(seconds: 12);
            shoot($"halloween-{names[night]}-play");
            // The second chance is pictured on the first night only. The whole squad is made to
            // die, the offer appears, and the revival by ad lets the same night be played on to
            // its end.
            if (night == 0)
            {
                var level = LevelController.instance;
                game.Press(Screen.Size / 2);
                Scene.FindAll<CharacterController>().ForEach(stickman => stickman.Die(scaleDeath: false));
                game.Release().Wait(0.8f);
                shoot("halloween-second-chance");
                game.Tap("HwRevive").WatchAd().Wait(0.5f);
            }
            pilot.RunArena();
            game.Wait(1.5f);
            shoot($"halloween-{names[night]}-end");
        }
        // The prize panel gets 20 seconds to appear, and without it the picture is left out.
        if (game.TryUntil(() => game.CanTap("ClaimPrize"), 20))
            shoot("halloween-prize");
    }

    static void BonusLevels(Setup setup, Action<string> shoot)
    {
        var offered = setup.With(("is_bonus_level_active", true), ("bonus_level_availability", 1));
        string[] names = ["bonus-count", "bonus-one-man", "bonus-boss"];
        for (var record = 0; record < names.Length; record++)
        {
            /// <summary>
            /// A for loop has a single variable that all its lambdas share, so Prepare is given a
            /// copy that belongs to this round alone. The three rounds store 0, 1 and 2.
            /// </summary>
            var index = record;
            using var game = Harness.Start(
                offered with
                {
                    Prepare = () => Prefs.SetInt(BonusLevelDataController.BonusLevelIndexKey, index),
                }
            );
            /// <summary>
            /// The offer is paid for with an ad, so the game first waits until one is ready to be
            /// shown.
            /// </summary>
            game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Wait(3.2f);
            shoot($"{names[record]}-offer");
            game.Tap("PlayBonus").WatchAd().Loaded().Wait(0.6f);
            shoot($"{names[record]}-start");
            game.Tap("Start");
            /// <summary>
            /// The boss round is pictured further down the road, at 110, and the other two at 60.
            /// This lambda may use record itself, as it is polled only within the same round.
            /// </summary>
            new Autopilot(game).RunToEnd(() => PathFollower.instance.distanceTravelled >= (record == 2 ? 110 : 60));
            shoot($"{names[record]}-play");
            if (record != 2)
                continue;

            game.PlayToEnd().Wait(0.8f);
            /// <summary>
            /// The boss level can end either way, so the picture is named after the outcome. One
            /// run gives a prize picture or a smash picture, not both.
            /// </summary>
            shoot(LevelController.instance.isSuccess ? "bonus-prize" : "bonus-boss-smash");
        }
    }

    static void NewLevelEnd(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(setup.WithPreset("new-level-end"));
        var isTurned = false;
        // The handler is added before the level starts, so the end of the camera's turn cannot
        // slip by between two checks. The flag remembers it until the wait below asks.
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete += () => isTurned = true;
        game.Tap("Start");
        new Autopilot(game).RunToEnd(() => CharacterParent.instance.isFinishReached);
        game.Wait(2.2f);
        shoot("new-level-end-merge");
        game.Until(() => isTurned, 20).Wait(1.6f);
        shoot("new-level-end-run");
        game.Until(() => LevelController.instance.IsOver, 60).Wait(0.6f);
        shoot("new-level-end-won");
    }

    static void Jackpot(Setup setup, Action<string> shoot)
    {
        var streak = setup.WithPreset("jackpot") with { Prepare = () => Prefs.SetInt(Keys.LevelCounter, 1) };
        using var game = Harness.Start(streak).Wait(0.6f);
        shoot("jackpot-start-panel");
        game.Tap("StartJackpot").Wait(0.4f);
        shoot("jackpot-button");
        game.Tap("Start");
        // The level is won by a direct call, as only the panels after it matter here.
        LevelController.instance.LevelSuccess();
        game.Until(() => game.CanTap("Get")).Wait(0.6f);
        shoot("jackpot-victory");
        game.Tap("Get").Step(3).Wait(1.2f);
        shoot("jackpot-state");
        game.Tap("Close").Tap("Start");
        // The first failure brings the second chance. Once that is taken by ad, the failure
        // further down brings the fail panel, so the two failures must stay in this order.
        LevelController.instance.LevelFail();
        game.Wait(0.5f).Tap("Get").Step(3).Wait(0.6f);
        shoot("jackpot-second-chance");
        game.Tap("SecondChance").WatchAd().Wait(0.4f);
        shoot("jackpot-last-chance");
        game.Tap("Close").Tap("Start");
        LevelController.instance.LevelFail();
        game.Wait(0.5f).Tap("Get").Step(3).Wait(0.6f);
        shoot("jackpot-fail");
        game.Tap("Close");
        // The finished streak is written straight into the stored values instead of being won
        // level by level. The scene is then loaded again so that it starts from them.
        Prefs.SetInt(JackpotPrefs.JackpotIsActiveKey, 1);
        Prefs.SetInt(JackpotPrefs.JackpotProgressIndexKey, 4);
        Prefs.SetInt(JackpotPrefs.JackpotEarnAmountKey, 2480);
        GameManager.Instance.LoadScene();
        game.Step(3).Wait(0.6f);
        shoot("jackpot-complete");
        game.Tap("Get").Wait(0.9f);
        shoot("jackpot-claim-flight");
    }
}
