namespace Brakmoor.Playtest;

// The special modes: their buttons, their entry panels and the basketball finale's shot.
public sealed partial class Autopilot
{
    /// <summary>
    /// How far from upright, either way, the needle may be when it aims: a steady hand that still waits for the needle
    /// to come, since the needle starts upright. The tap lands a frame or two later, inside the zone all the same.
    /// </summary>
    const float NearestAim = 4,
        FarthestAim = 14,
        AimWithin = 1.2f;

    Random? aims;

    /// <summary>Whether its last shot scored, as the bar judged the tap; none before its first.</summary>
    public bool? HasScored { get; private set; }

    /// <summary>Where it means to tap next, in degrees from upright, by dice that follow the seed.</summary>
    float NextAim()
    {
        aims ??= new Random(game.Seed);
        var side = aims.Next(2) == 0 ? -1 : 1;
        return side * (NearestAim + aims.NextSingle() * (FarthestAim - NearestAim));
    }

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

        var bar = Scene.FindAll<DunkDynamicBar>()[0];
        var needle = bar.indicator;
        float Angle() => needle.Euler.Z > 180 ? needle.Euler.Z - 360 : needle.Euler.Z;
        var aim = NextAim();
        // Wherever the needle starts, three swings' time takes it past the aim.
        if (!game.TryUntil(() => MathF.Abs(Angle() - aim) < AimWithin, 3 * bar.duration))
            Console.Error.WriteLine($"The needle never came to {aim:0.0}°; tapped at {Angle():0.0}°.");

        HasScored = null;
        void Judged(bool isWin) => HasScored = isWin;
        DunkDynamicBar.OnDunkDynamicClicked += Judged;
        try
        {
            game.Tap("Dunk");
        }
        finally
        {
            DunkDynamicBar.OnDunkDynamicClicked -= Judged;
        }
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
            if (HasScored == true)
                return game.TryUntil(() => game.CanTap("Get") || game.CanTap("ClaimPrize"), 12) ? true : null;
            // A miss offers a second go for an ad once; after that the level end is the defeat's.
            if (!game.TryUntil(() => game.CanTap("SecondChanceAd") || UIManager.Instance.panelFail.IsActive, 12))
                return null;
            if (!game.CanTap("SecondChanceAd"))
                return false;
            game.Tap("SecondChanceAd").WatchAd();
        }
        return false;
    }
}
