using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

/// <summary>
/// A control moves what it steers the way the pointer went, as the player sees it: the squad or avatar is projected
/// to the screen through the camera that is showing, and compared with where it would stand unsteered.
/// </summary>
public class SteeringOnScreenTests
{
    /// <summary>About a second of steering, in frames.</summary>
    const int Frames = 60;

    /// <summary>How far a stick is pulled, in pixels: past its ring, so that it leans all the way.</summary>
    const float Pull = 110;

    /// <summary>How far a drag goes in each frame, in pixels.</summary>
    const float DragStep = 3;

    /// <summary>On screen, what a control steers and where that would be had it not been steered.</summary>
    sealed record Steered(Func<Vector3> Now, Func<Vector3> Unsteered);

    static Vector2 Way(string way) =>
        way switch
        {
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            "left" => -Vector2.UnitX,
            "right" => Vector2.UnitX,
            _ => throw new ArgumentOutOfRangeException(nameof(way)),
        };

    /// <summary>The squad on a straight road: it rides with its carrier, and a drag moves it about the carrier.</summary>
    static (Harness, Steered) Road(Setup setup)
    {
        var game = Running(EmptyRoad().Run(300).Finish(), squad: 5, holdFire: true, setup: setup).Wait(0.5f);
        var (carrier, start) = (Squad.Node.Parent!, Squad.Node.LocalPosition);
        return (game, new(() => Squad.Node.Position, () => carrier.ToWorld(start)));
    }

    /// <summary>The squad in the middle of the first night's yard, clear of its gate and its walls.</summary>
    static (Harness, Steered) Arena()
    {
        var game = Harness.Start(
            Plain.WithPreset("halloween").With(("halloween_unlock_levels", "1*1*1"), ("halloween_active_level", 1))
        );
        Assert.True(new Autopilot(game).EnterNight());
        game.Tap("Start").Wait(2.5f);
        var squad = PathFollower.instance.Node;
        squad.Position = squad.Position with { X = 0, Z = 30 };
        var start = squad.Position;
        return (game, new(() => squad.Position, () => start));
    }

    /// <summary>The avatar where it lands in the town.</summary>
    static (Harness, Steered) Town()
    {
        var game = TownFixture.OpenTown().Wait(0.5f);
        var avatar = IdlePlayerController.Instance.Node;
        var start = avatar.Position;
        return (game, new(() => avatar.Position, () => start));
    }

    /// <summary>Presses, moves the pointer one way for about a second, and tells how far the steered thing went on screen.</summary>
    /// <param name="isStick">A stick is pulled once and held; a drag goes on moving.</param>
    static Vector2 Push(Harness game, Steered steered, Vector2 way, bool isStick)
    {
        var at = Screen.Size * new Vector2(0.5f, 0.4f);
        game.Press(at);
        for (var frame = 1; frame <= Frames; frame++)
            game.MoveTo(at + way * (isStick ? Pull * MathF.Min(frame / 10f, 1) : DragStep * frame));
        var camera = Camera.Main!;
        var moved = camera.WorldToScreen(steered.Now()) - camera.WorldToScreen(steered.Unsteered());
        game.Release();
        return moved;
    }

    static void AssertWent(string way, Vector2 moved, string control)
    {
        var along = Vector2.Dot(moved, Way(way));
        Assert.True(
            along > 20 && along > 0.9f * moved.Length(),
            $"{control}: pushed {way}, the steered thing went {moved} pixels on screen"
        );
    }

    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    [InlineData("up")]
    [InlineData("down")]
    public void The_arena_squad_goes_the_way_the_stick_is_pushed(string way)
    {
        var (game, steered) = Arena();
        using (game)
            AssertWent(way, Push(game, steered, Way(way), isStick: true), "arena stick");
    }

    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    [InlineData("up")]
    [InlineData("down")]
    public void The_town_avatar_walks_the_way_the_stick_is_pushed(string way)
    {
        var (game, steered) = Town();
        using (game)
            AssertWent(way, Push(game, steered, Way(way), isStick: true), "town stick");
    }

    /// <summary>A drag steers the squad sideways; with steer-forward, up and down the road as well.</summary>
    [Theory]
    [InlineData("left", false)]
    [InlineData("right", false)]
    [InlineData("up", false)]
    [InlineData("down", false)]
    [InlineData("left", true)]
    [InlineData("right", true)]
    [InlineData("up", true)]
    [InlineData("down", true)]
    public void The_road_squad_follows_the_drag(string way, bool steersForward)
    {
        var (game, steered) = Road(steersForward ? Plain.WithPreset("steer-forward") : Plain);
        using (game)
        {
            var moved = Push(game, steered, Way(way), isStick: false);
            if (steersForward || Way(way).X != 0)
                AssertWent(way, moved, steersForward ? "road drag, steer-forward" : "road drag");
            else
                Assert.True(moved.Length() < 2, $"road drag: pushed {way}, the squad went {moved} pixels on screen");
        }
    }
}
