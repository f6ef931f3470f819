/*
 * Plays one canyon road from start to finish under an Autopilot, with a pair of +20 gates first
 * and six hazards after it, and checks through the shared LevelController that the level was won
 * at a small cost.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class HazardRunTests
{
    [Fact]
    public void The_autopilot_gets_a_squad_through_a_road_of_hazards()
    {
        var road = new RoadPlan(Theme.Canyon, Pursuers.Light)
            .Run(12)
            .Gates("+20", "+20")
            .Run(20)
            .Hazard(ObstacleTypes.Hammer, Lane.Right)
            .Run(20)
            .Hazard(ObstacleTypes.TurningChopper, Lane.Left)
            .Run(20)
            .Hazard(ObstacleTypes.HorizontalSecond)
            .Run(20)
            .Hazard(ObstacleTypes.Saw, Lane.Right)
            .Run(20)
            .Mines(Lane.FarLeft)
            .Run(20)
            .Hazard(ObstacleTypes.MetalBall, Lane.Left)
            .Run(40)
            .Finish();
        using var game = Harness.StartOn(road, Plain).Tap("Start");

        var pilot = new Autopilot(game);
        pilot.RunToEnd();

        // The kill counts are kept per obstacle id, so their sum covers the whole road. A loss is
        // asserted first because its message shows the separate counts.
        var taken = LevelController.instance.obstacleKillValues.Values.Sum();
        Assert.True(
            LevelController.instance.IsOver && !LevelController.instance.IsFail,
            $"Lost; hazards took {string.Join(", ", LevelController.instance.obstacleKillValues)}."
        );
        Assert.True(taken < 20, $"The hazards took {taken} of the squad.");
    }
}
