/*
 * Walks through menus and offers by tapping named buttons, and takes a picture at each stop.
 * SmallMenus, Chests and Colors each keep one game through a chain of screens, so their taps
 * depend on the screen the last one left open. The three blocks in Take need different settings
 * and so start games of their own. Short waits after a tap let a panel settle before its picture.
 */
namespace Brakmoor.Playtest;

/// <summary>The chests, the colour wheel, the small menus and the makers' tools.</summary>
sealed class MenuShots : IShotSet
{
    public void Take(Setup setup, Action<string> shoot)
    {
        SmallMenus(setup, shoot);
        Chests(setup, shoot);
        Colors(setup, shoot);

        using (var game = Harness.Start(setup.With(("idle_is_active", true), ("idle_main_screen_on", true))))
        {
            game.Wait(4);
            shoot("menu-medal-teaser");
        }

        using (var game = Harness.Start(setup.WithPreset("developer")))
        {
            game.Tap("OpenConsole").Wait(0.5f);
            shoot("menu-developer");
        }

        // The settings are copied into a new list with one more entry, so the setup passed in
        // keeps its own.
        using (var game = Harness.Start(setup with { Settings = [.. setup.Settings, ("creative_build", "true")] }))
        {
            game.Tap("OpenCreative").Tap("GreenScreenOff");
            shoot("menu-creative");
        }
    }

    static void SmallMenus(Setup setup, Action<string> shoot)
    {
        using var game = Harness.StartLoading(setup.With(("is_people_watching_active", true))).Wait(0.5f);
        shoot("menu-splash");
        game.Loaded().Tap("OpenSettings").Wait(0.5f);
        shoot("menu-settings");
        game.Tap("OpenPrivacy").Wait(0.5f);
        shoot("menu-privacy");
        // Privacy was opened from the settings, so it takes two closes to get back to the start
        // screen: the first for privacy, the second for the settings.
        game.Tap("Close").Tap("Close").Tap("Start").PlayToEnd().Until(() => game.CanTap("Get")).Wait(0.6f);
        shoot("menu-viewers");
        CloseEventOffer(game.GoToLevel(RemoteConfigManager.Instance.rateUsLevel), "Star4");
        game.Tap("Star4").Wait(0.5f);
        shoot("menu-rate-us");
    }

    /// <summary>The live event may ask first; the offer being pictured waits behind it.</summary>
    static void CloseEventOffer(Harness game, string offer)
    {
        // Either button ends the wait, as the event does not always come. Waiting for the offer
        // alone would stall behind the event's panel.
        game.Until(() => game.CanTap(offer) || game.CanTap("WatchEventAd"));
        if (game.CanTap("WatchEventAd"))
            game.Tap("Close").Wait(0.5f);
    }

    static void Chests(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(setup);
        // Two keys are stored before the level loads, and the one picked up on the road makes
        // three. That is just enough for the three chests opened before the picture of having run
        // out.
        Prefs.SetInt(KeyController.CollectedAmountKey, 2);
        game.GoToLevel(2);
        var pilot = new Autopilot(game);
        pilot.ReachStart();
        game.Tap("Start");

        // Kept in a variable because the same key is asked for twice: first how near it is, then
        // whether it has gone inactive on being collected.
        var key = FinishSystemController.Instance.chestKey!;
        pilot.RunToEnd(() => Vector3.Distance(key.Position, CharacterParent.instance.Node.Position) < 6.5f);
        shoot("chest-key");
        pilot.RunToEnd(() => !key.IsActive);
        game.Wait(0.4f);
        shoot("chest-key-collected");
        game.PlayToEnd().Wait(0.5f);
        shoot("chest-closed");
        // The best prize in the fifth chest, so that the sixth shows what it holds on its own card.
        ChestSystemController.Instance!.randBestPrizeIndex = 4;
        game.Tap("Chest").Tap("Chest").Tap("Chest").Wait(0.5f);
        shoot("chest-out-of-keys");
        game.Tap("MoreKeys").WatchAd();
        // With three chests open and the best prize in the fifth, two more taps bring up Claim.
        // The loop looks at the button and not at a count, so it stops as soon as the prize is
        // shown.
        while (!game.CanTap("Claim"))
            game.Tap("Chest");
        game.Wait(0.5f);
        shoot("chest-best-prize");
        game.Tap("Claim").Wait(1);
        shoot("chest-prize-claimed");

        // What the sixth chest held, on its card, in the second before the level's outcome.
        var chests = ChestSystemController.Instance!;
        while (chests.totalPrizeCounter < ChestSystemController.ChestCount)
            game.Tap("Chest");
        game.Wait(0.4f);
        shoot("chest-sixth");
    }

    static void Colors(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(setup.With(("rate_us_offer_active", false)));
        Prefs.SetInt(Keys.GoldCounter, 2500);
        Prefs.SetInt(Keys.UpgradeLevel(Upgrades.Manpower), 6);
        game.GoToLevel(RemoteConfigManager.Instance.colorActivationlevel);
        // The colour offer may still be on its way when the event's panel has been closed, which
        // is why the next line waits for its button again.
        CloseEventOffer(game, "UnlockColors");
        game.Until(() => game.CanTap("UnlockColors")).Wait(0.6f);
        shoot("colors-offer");
        game.Tap("UnlockColors").WatchAd().Tap("TroopColor3").Tap("TroopColor1").Tap("EnemyColor3").Wait(0.6f);
        shoot("colors-screen");
        game.Tap("Close").Wait(0.6f);
        shoot("colors-chosen");
    }
}
