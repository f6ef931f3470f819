namespace Brakmoor.Playtest;

// The bonus levels, the shooting finish, the jackpot streak and the Halloween arena.
sealed partial class ModesVerb
{
    /// <summary>All three nights open on the first level, as the preset opens them on the next ones.</summary>
    internal static Setup Nights(Setup setup) =>
        EventOpenAtOnce(setup.WithPreset("halloween"), "halloween").With(("halloween_unlock_levels", "1*1*1"));

    /// <summary>The offer on level 1, of one record of the cycle.</summary>
    static Setup BonusRecord(Setup setup, int record) =>
        setup.With(("is_bonus_level_active", true), ("bonus_level_availability", 1)) with
        {
            Prepare = () => Prefs.SetInt(BonusLevelDataController.BonusLevelIndexKey, record),
        };

    /// <summary>Night after night through the level panel, and the event's prize after the third.</summary>
    static string PlayNights(Harness game, Autopilot pilot)
    {
        for (int night = 0, attempts = 0; night < 3; )
        {
            if (!pilot.EnterNight() || CustomEventController.levelIndex != night)
                return "stuck";
            game.Tap("Start");
            if (!pilot.RunArena())
                return "stuck";
            if (LevelController.instance.isSuccess)
                (night, attempts) = (night + 1, 0);
            else if (++attempts == MostAttempts)
                return "lost";
        }
        if (!game.TryUntil(() => game.CanTap("ClaimPrize"), 20))
            return "stuck";
        pilot.Claims?.ClaimEventPrize(game);
        if (pilot.Claims is null)
            game.Tap("ClaimPrize").Step(3);
        return !CustomEventController.isPlayingEventLevel && pilot.ReachStart() ? "won" : "stuck";
    }

    /// <summary>From the offer through the ad to the prize, which must reach the gold and leave the counter alone.</summary>
    static string PlayBonus(Harness game, Autopilot pilot)
    {
        if (!game.TryUntil(() => game.CanTap("PlayBonus"), 30))
            return "stuck";
        game.Tap("PlayBonus").WatchAd().Loaded().Step(3);
        if (!BonusLevelController.isPlayingBonusLevel)
            return "stuck";

        var (gold, counter) = (Prefs.GetInt(Keys.GoldCounter), Prefs.GetInt(Keys.LevelCounter));
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            game.Tap("Start");
            if (!pilot.RunToEnd())
                return "stuck";
            if (!LevelController.instance.isSuccess)
            {
                if (!pilot.ReachStart() || !BonusLevelController.isPlayingBonusLevel)
                    return "stuck";
                continue;
            }

            if (pilot.Claims is { } claims)
                claims.ClaimBonusPrize(game);
            else
                game.Tap("Get").Loaded().Step(3);
            var isPaid = Prefs.GetInt(Keys.GoldCounter) >= gold + RemoteConfigManager.Instance.bonusLevelPrize;
            return isPaid && !BonusLevelController.isPlayingBonusLevel && Prefs.GetInt(Keys.LevelCounter) == counter
                ? "won"
                : "stuck";
        }
        return "lost";
    }

    /// <summary>The first level, whose finish is the shooting field.</summary>
    static string PlayNewLevelEnd(Harness game, Autopilot pilot)
    {
        if (!pilot.ReachStart() || !NewLevelEndController.IsNewLevelEndActive)
            return "stuck";
        game.Tap("Start");
        var isTurned = false;
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete += () => isTurned = true;
        if (!pilot.RunToEnd())
            return "stuck";
        var result =
            !LevelController.instance.isSuccess ? "lost"
            : isTurned && NewLevelEndController.GetCurrentHighScore() > 0 ? "won"
            : "stuck";
        return pilot.ReachStart() ? result : "stuck";
    }

    /// <summary>A streak started from the panel that pops up on level 2, won four times over and claimed.</summary>
    static string PlayJackpot(Harness game, Autopilot pilot)
    {
        if (!pilot.ReachStart())
            return "stuck";
        game.Tap("Start");
        if (!pilot.RunToEnd() || !pilot.ReachStartPast("StartJackpot"))
            return "stuck";
        if (!game.TryUntil(() => game.CanTap("StartJackpot"), 5))
            return "stuck";
        game.Tap("StartJackpot");

        for (var levels = 0; levels < 12 && JackpotStates.IsJackpotActive(); levels++)
        {
            if (JackpotStates.GetJackpotProgressIndex() >= JackpotConsts.JackpotProgressCompleteIndex)
                break;
            if (!pilot.ReachStartPast("SecondChance"))
                return "stuck";
            if (game.CanTap("SecondChance"))
            {
                game.Tap("SecondChance").WatchAd().Tap("Close");
                continue;
            }
            if (!JackpotStates.IsJackpotActive())
                return "lost";
            game.Tap("Start");
            if (!pilot.RunToEnd())
                return "stuck";
        }
        if (!JackpotStates.IsJackpotActive())
            return "lost";

        var gold = Prefs.GetInt(Keys.GoldCounter);
        var pot = JackpotStates.GetJackpotEarnAmount();
        if (!pilot.ReachStart())
            return "stuck";
        game.Wait(2.5f);
        return !JackpotStates.IsJackpotActive() && Prefs.GetInt(Keys.GoldCounter) >= gold + pot && pot > 0
            ? "won"
            : "stuck";
    }
}
