namespace Brakmoor.Playtest;

// The Halloween arena, steered with the floating joystick as a thumb would.
public sealed partial class Autopilot
{
    const float StickReach = 110,
        BossDistance = 9;
    const int FramesPerGlance = 4;

    /// <summary>Where the thumb first lands: low on the screen, clear of the banner.</summary>
    static Vector2 ThumbRest => Screen.Size * new Vector2(0.5f, 0.72f);

    /// <summary>Opens the night that the event's level panel turns to: the first one not yet won.</summary>
    public bool EnterNight()
    {
        if (!ReachStartOrLevels())
            return false;
        if (!game.CanTap("PlayLevel"))
            game.Tap("EventButton").Wait(0.6f);
        game.Tap("PlayLevel");
        game.TryUntil(() => game.CanTap("CloseAd") || GameLevelManager.IsHalloween, 3);
        if (game.CanTap("CloseAd"))
            game.WatchAd();
        game.Step(3);
        return GameLevelManager.IsHalloween;
    }

    /// <summary>Steers a started night to its end: to the pumpkins, among the dead, or round the pumpkin king.</summary>
    /// <param name="seconds">How long to play at most; the night may go on after it.</param>
    public bool RunArena(float seconds = LongestLevelSeconds)
    {
        var level = LevelController.instance;
        game.Press(ThumbRest);
        for (var deadline = Time.RealNow + seconds; !level.IsOver && Time.RealNow < deadline; )
        {
            if (HwUIManager.Current?._secondChancePanel.IsActive == true)
            {
                game.Release().Until(() => level.IsOver || !HwUIManager.Current._secondChancePanel.IsActive, 8);
                if (!level.IsOver)
                    game.Press(ThumbRest);
                continue;
            }
            var way = (Goal() - PathFollower.instance.Node.Position) with { Y = 0 };
            var stick = way.Length() < 0.6f ? Vector2.Zero : Vector2.Normalize(new(way.X, -way.Z)) * StickReach;
            game.MoveTo(ThumbRest + stick).Step(FramesPerGlance - 1);
        }
        game.Release();
        return level.IsOver;
    }

    /// <summary>Like <see cref="ReachStart"/>, but stops at a panel with the given button, which asks for a choice.</summary>
    public bool ReachStartPast(string choice)
    {
        for (var deadline = Time.RealNow + LongestMenuSeconds; Time.RealNow < deadline; game.Wait(0.25f))
        {
            if (game.CanTap(choice))
                return true;
            if (!WaysOn.Any(game.TryTap) && IsAtStart && game.CanTap("Start"))
                return true;
        }
        return false;
    }

    bool ReachStartOrLevels()
    {
        for (var deadline = Time.RealNow + LongestMenuSeconds; Time.RealNow < deadline; game.Wait(0.25f))
        {
            if (game.CanTap("PlayLevel") || (IsAtStart && game.CanTap("EventButton")))
                return true;
            WaysOn.Any(game.TryTap);
        }
        return false;
    }

    static Vector3 Goal()
    {
        var squad = PathFollower.instance.Node.Position;
        switch (CustomEventController.levelIndex)
        {
            case HwLevels.Pumpkins:
                return Scene
                        .FindAll<HwPumpkin>()
                        .Select(pumpkin => pumpkin.Node.Position)
                        .OrderBy(place => Vector3.DistanceSquared(place, squad))
                        .Cast<Vector3?>()
                        .FirstOrDefault()
                    ?? new(0, 0, 30);
            case HwLevels.Boss when HwBoss.BossTransform is { } boss:
                // Round and round it, out of its reach, with the guns on it.
                var away = (squad - boss.Position) with
                {
                    Y = 0,
                };
                var bearing = away.LengthSquared() < 0.01f ? -Vector3.UnitZ : Vector3.Normalize(away);
                var goal = boss.Position + Space.Yaw(40).Rotate(bearing) * BossDistance;
                return Vector3.Clamp(goal, new(-20, 0, 5), new(20, 0, 56));
            default:
                return new(0, 0, 22);
        }
    }
}
