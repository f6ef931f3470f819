/*
 * Runs a squad through pairs of colour gates and checks what a choice does to the bullets, the
 * enemy colours and the pair that follows. A "?" in the road plan marks a half whose colour is
 * unknown until the pair before it is passed; the colour not taken there fills it. Both tests let
 * the squad run until distanceTravelled is past a gate and then read the scene.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class ColorGateTests
{
    static LevelController Level => LevelController.instance;

    /// <summary>
    /// The second pair's left half is open, so it depends on the choice between Red and Blue; the
    /// rainbow gate further on depends on neither.
    /// </summary>
    static NewLevelData Road() =>
        new RoadPlan(Theme.Harbour, Nobody, spawnerId: ItemIds.ColorSpawner)
            .Run(12)
            .ColorGates("Red", "Blue")
            .Run(25)
            .ColorGates("?", "Green")
            .Run(25)
            .RainbowGate(onPlate: true)
            .Run(40)
            .Finish();

    [Fact]
    public void The_gate_taken_paints_the_bullets_and_the_colour_left_goes_to_the_next_pair()
    {
        using var game = Running(Road(), squad: 6, holdFire: true);
        List<string> chosen = [];
        ColorDoorController.OnColorSelected += chosen.Add;
        // Sorted by doorIndex, so that pairs[1] is the second pair on the road whatever order the
        // scene gives.
        var pairs = Scene.FindAll<ColorDoorSystem>().OrderBy(pair => pair.doorIndex).ToArray();
        var spawner = (ColorEnemySpawner)EnemySpawner.instance!;
        Assert.True(Level.isColorLevel);
        Assert.Equal([Palette.Foe, Palette.Friend], spawner.GetActiveColors());
        // Until the first choice is made the "?" half has an empty name.
        Assert.Equal("", pairs[1].colorDoorControllers[0].colorName);

        // Dragging to the left steers the squad through the Red half.
        game.Drag(new(300, 600), new(180, 600), frames: 6);
        game.Until(() => PathFollower.instance.distanceTravelled > 16, seconds: 6);

        Assert.Equal(["Red"], chosen);
        Assert.Contains("Shooting Red", game.Texts);
        Assert.True(Level.activeBulletColor.Matches(Palette.Foe));
        var waiting = pairs[1].colorDoorControllers[0];
        Assert.Equal(("Blue", "BLUE"), (waiting.colorName, waiting.nameText!.Text));
        Assert.True(waiting.doorColor.Matches(Palette.Friend));
        // The enemies' colours move on to the coming pair: the Blue handed on, and its own Green.
        Assert.Equal([Palette.Friend, Palette.Helpful], spawner.GetActiveColors());
        Assert.Equal(6 + RemoteConfigManager.Instance.colorMatchDoorValue, Squad.characterCount);

        // Back to the middle, where the rainbow gate's plate lies.
        game.Drag(new(180, 600), new(300, 600), frames: 6);
        game.Until(() => PathFollower.instance.distanceTravelled > 66, seconds: 15);
        Assert.True(Level.isColorfulBullet);
    }

    /// <summary>
    /// Both halves are Pink, so the squad needs no steering and the colour left over is Pink either
    /// way. The open half is on the right here, hence index 1.
    /// </summary>
    [Fact]
    public void A_pair_of_one_colour_hands_that_colour_on()
    {
        using var game = Running(
            new RoadPlan(Theme.Harbour, Nobody, spawnerId: ItemIds.ColorSpawner)
                .Run(12)
                .ColorGates("Pink", "Pink")
                .Run(25)
                .ColorGates("Cyan", "?")
                .Run(40)
                .Finish(),
            holdFire: true
        );

        game.Until(() => PathFollower.instance.distanceTravelled > 16, seconds: 6);

        var next = Scene.FindAll<ColorDoorSystem>().Single(pair => pair.doorIndex == 1);
        Assert.Equal("Pink", next.colorDoorControllers[1].colorName);
    }
}
