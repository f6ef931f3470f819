namespace Brakmoor.Playtest;

// The special modes: their buttons, their entry panels and the basketball finale's shot.
public sealed partial class Autopilot
{
    /// <summary>How far from upright the needle may be when the finger comes down: a steady hand, not a perfect one.</summary>
    const float ShotAim = 9;

    /// <summary>Enters a single-funnel event from its button, watching its entry ads.</summary>
    public bool EnterEvent()
    {
        if (!ReachStart() || !game.TryTap("EventButton"))
            return false;
        for (var ads = 0; ads < 10 && !game.CanTap("PlayEvent"); ads++)
            game.Tap("WatchEventAd").WatchAd();
        game.Tap("PlayEvent").Step(3);
        return CustomEventController.isPlayingEventLevel;
    }

    /// <summary>Chooses the hard track on its select panel.</summary>
    public bool EnterHardTrack()
    {
        if (!ReachStart())
            return false;
        if (!game.CanTap("SelectHard"))
            game.Tap("HardMode");
        game.Tap("SelectHard").Step(3);
        return DifficultLevelStates.IsDifficultLevel;
    }

    /// <summary>
    /// Waits for the timing bar, watches the needle and taps as it passes the middle. The bar comes once the whole
    /// squad has run into the player, which a big squad takes a while to do; the wait is counted from then.
    /// </summary>
    public bool TakeTheShot(float patience = 30)
    {
        var finale = Scene.FindAll<EventLevelEndController>().FirstOrDefault();
        var merging = finale is null
            ? 0
            : EventLevelEndController.MergeSeconds(
                finale.mergeMoveDuration,
                finale.mergeMoveDelay,
                CharacterParent.instance.charList.Count
            );
        if (!game.TryUntil(() => game.CanTap("Dunk"), patience + merging))
            return false;

        var needle = Scene.FindAll<DunkDynamicBar>()[0].indicator;
        float Off() => needle.Euler.Z > 180 ? 360 - needle.Euler.Z : needle.Euler.Z;
        game.TryUntil(() => Off() < ShotAim, 10);
        game.Tap("Dunk");
        return true;
    }

    /// <summary>Plays a started event level, and its finale if it has one. Null when it got stuck.</summary>
    public bool? PlayEventLevel()
    {
        game.Tap("Start");
        if (!RunToEnd())
            return null;
        if (!LevelController.instance.isSuccess)
            return false;
        if (CustomEventController.Instance?.CheckLevenEndActive() != true)
            return true;

        for (var shots = 0; shots < 2; shots++)
        {
            if (!TakeTheShot())
                return null;
            if (game.TryUntil(() => game.CanTap("Get") || game.CanTap("ClaimPrize"), 12))
                return true;
            if (game.CanTap("SecondChanceAd"))
                game.Tap("SecondChanceAd").WatchAd();
        }
        return false;
    }
}
