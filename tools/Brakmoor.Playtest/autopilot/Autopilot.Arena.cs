namespace Brakmoor.Playtest;

// The Halloween arena, steered with the floating joystick as a thumb would.
public sealed partial class Autopilot
{
    const float StickReach = 110,
        BossDistance = 9;
    const int FramesPerGlance = 4;

    /// <summary>Less than this in a glance with the stick pushed, and the squad is up against something.</summary>
    const float Budged = 0.02f;

    /// <summary>How long a thumb keeps to a way round once it has felt the squad held up.</summary>
    const float DetourSeconds = 0.4f;

    /// <summary>A pumpkin that the squad has come no nearer to for this long is given up: it lies out of reach.</summary>
    const float HeadwaySeconds = 4;

    /// <summary>Nearer by this much counts as headway.</summary>
    const float Headway = 0.25f;

    /// <summary>How far along the ground the thumb looks to tell which way on screen the squad must go.</summary>
    const float Glimpse = 2;

    /// <summary>The ways round that a thumb tries, turned from the way to the goal: a slide along either side, then back.</summary>
    static readonly float[] DetourTurns = [75, -75, 150, -150];

    /// <summary>Where the thumb first lands: low on the screen, clear of the banner.</summary>
    static Vector2 ThumbRest => Screen.Size * new Vector2(0.5f, 0.28f);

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

    /// <summary>
    /// One night from the event's level panel to its end and the screen after it, as <see cref="PlayLevel"/> plays a
    /// road: the panel must open on this night, and the night must be played on its record.
    /// </summary>
    /// <param name="loaded">Runs once the night's record is built, before it starts.</param>
    public Attempt PlayNight(int night, int record, Action loaded) =>
        Try(() =>
        {
            if (!EnterNight())
                return null;
            if (CustomEventController.levelIndex != night || GameLevelManager.instance.GetActiveLevelID() != record)
            {
                Console.Error.WriteLine(
                    $"The panel opened night {CustomEventController.levelIndex} on record {GameLevelManager.instance.GetActiveLevelID()}."
                );
                return null;
            }
            loaded();
            game.Tap("Start");
            var start = Time.Now;
            if (!RunArena())
            {
                Console.Error.WriteLine($"Night {night} was not over in {LongestLevelSeconds} s.");
                return null;
            }
            var isWon = LevelController.instance.isSuccess;
            var attempt = new Attempt(
                isWon ? "won" : "lost",
                Math.Round(Time.Now - start, 1),
                CharacterParent.instance.characterCount,
                0
            );
            // The last night won ends the event with its prize; any other night leads back to the panel.
            var isOn =
                isWon && night == HwLevels.Boss
                    ? game.TryUntil(() => game.CanTap("ClaimPrize"), 20)
                    : ReachStartOrLevels();
            return isOn ? attempt : null;
        });

    /// <summary>
    /// Steers a started night to its end: to the pumpkins, among the dead, or round the pumpkin king. Held up, it slides
    /// along or backs off as a thumb does, and a pumpkin that it makes no headway to is passed by for another.
    /// </summary>
    /// <param name="seconds">How long to play at most; the night may go on after it.</param>
    public bool RunArena(float seconds = LongestLevelSeconds)
    {
        var level = LevelController.instance;
        HashSet<Node> passedBy = [];
        var (aim, closest, headwayAt) = ((Node?)null, float.MaxValue, Time.RealNow);
        var (turns, detourUntil, detour) = (0, 0.0, 0f);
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

            var squad = PathFollower.instance.Node.Position;
            var (goal, pumpkin) = Goal(passedBy);
            var way = (goal - squad) with { Y = 0 };
            if (pumpkin != aim || way.Length() < closest - Headway)
                (aim, closest, headwayAt) = (pumpkin, way.Length(), Time.RealNow);
            else if (pumpkin is not null && Time.RealNow - headwayAt > HeadwaySeconds)
            {
                passedBy.Add(pumpkin);
                continue;
            }

            var isPushed = way.Length() >= 0.6f;
            if (isPushed && Time.RealNow < detourUntil)
                way = Space.Yaw(detour).Rotate(way);
            var stick = isPushed ? Toward(squad, way) * StickReach : Vector2.Zero;
            game.MoveTo(ThumbRest + stick).Step(FramesPerGlance - 1);

            var moved = ((PathFollower.instance.Node.Position - squad) with { Y = 0 }).Length();
            if (isPushed && moved < Budged)
                (detour, detourUntil) = (DetourTurns[turns++ % DetourTurns.Length], Time.RealNow + DetourSeconds);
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
            if (!TapWayOn() && IsAtStart && game.CanTap("Start"))
            {
                Claims?.AtStart();
                return true;
            }
        }
        return false;
    }

    bool ReachStartOrLevels()
    {
        for (var deadline = Time.RealNow + LongestMenuSeconds; Time.RealNow < deadline; game.Wait(0.25f))
        {
            if (game.CanTap("PlayLevel") || (IsAtStart && game.CanTap("EventButton")))
            {
                Claims?.AtStart();
                return true;
            }
            TapWayOn();
        }
        return false;
    }

    /// <summary>Where to steer, and the pumpkin that lies there, if it is one.</summary>
    /// <param name="passedBy">Pumpkins not to go for.</param>
    static (Vector3 Place, Node? Pumpkin) Goal(HashSet<Node> passedBy)
    {
        var squad = PathFollower.instance.Node.Position;
        switch (CustomEventController.levelIndex)
        {
            case HwLevels.Pumpkins:
                var nearest = Scene
                    .FindAll<HwPumpkin>()
                    .Select(pumpkin => pumpkin.Node)
                    .Where(pumpkin => !passedBy.Contains(pumpkin))
                    .MinBy(pumpkin => Vector3.DistanceSquared(pumpkin.Position, squad));
                return nearest is null ? (new(0, 0, 30), null) : (nearest.Position, nearest);
            case HwLevels.Boss when HwBoss.BossTransform is { } boss:
                // Round and round it, out of its reach, with the guns on it.
                var away = (squad - boss.Position) with
                {
                    Y = 0,
                };
                var bearing = away.LengthSquared() < 0.01f ? -Vector3.UnitZ : Vector3.Normalize(away);
                var goal = boss.Position + Space.Yaw(40).Rotate(bearing) * BossDistance;
                return (Vector3.Clamp(goal, new(-20, 0, 5), new(20, 0, 56)), null);
            default:
                return (new(0, 0, 22), null);
        }
    }

    /// <summary>
    /// Which way a thumb pushes to send the squad along <paramref name="way"/>: the way that the ground from the squad
    /// toward it runs on screen. A short way only, since a far goal may lie behind the camera.
    /// </summary>
    static Vector2 Toward(Vector3 squad, Vector3 way)
    {
        var camera = Camera.Main!;
        var ahead = squad + Vector3.Normalize(way) * Glimpse;
        var onScreen = camera.WorldToScreen(ahead) - camera.WorldToScreen(squad);
        return onScreen.LengthSquared() < 1e-6f ? Vector2.Zero : Vector2.Normalize(onScreen);
    }
}
