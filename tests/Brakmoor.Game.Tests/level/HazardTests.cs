using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class HazardTests
{
    static OrderedDictionary<int, int> Counted => LevelController.instance.obstacleKillValues;

    [Theory]
    [InlineData(ObstacleTypes.Axe, Lane.Right)]
    [InlineData(ObstacleTypes.Hammer, Lane.Right)]
    [InlineData(ObstacleTypes.Thorn, Lane.Right)]
    [InlineData(ObstacleTypes.Spike, Lane.Right)]
    [InlineData(ObstacleTypes.HangerAxe, Lane.Middle)]
    [InlineData(ObstacleTypes.ThornPlatform, Lane.Middle)]
    [InlineData(ObstacleTypes.MovedSpike, Lane.Middle)]
    [InlineData(ObstacleTypes.TurningChopper, Lane.Middle)]
    [InlineData(ObstacleTypes.HorizontalFirst, Lane.Middle)]
    [InlineData(ObstacleTypes.HorizontalSecond, Lane.Middle)]
    [InlineData(ObstacleTypes.MovingSaw, Lane.Middle)]
    [InlineData(ObstacleTypes.MovingSpike, Lane.Middle)]
    [InlineData(ObstacleTypes.Saw, Lane.Middle)]
    [InlineData(ObstacleTypes.SpikedRotatePlatform, Lane.Middle)]
    [InlineData(ObstacleTypes.SquashBall, Lane.Middle)]
    [InlineData(ObstacleTypes.Whirligig, Lane.Middle)]
    [InlineData(ObstacleTypes.BallCylinder, Lane.Middle)]
    [InlineData(ObstacleTypes.MetalBall, Lane.Middle)]
    public void A_hazard_kills_the_stickmen_in_its_way_and_counts_them_under_its_id(ObstacleTypes kind, float lane)
    {
        // The squad waits at the start, in the hazard's way, for a few of its strokes.
        using var game = Harness.StartOn(EmptyRoad().Hazard(kind, lane).Run(60).Finish(), Plain);
        Squad.CharacterSpawn(23, fromUpgrade: false);

        game.Wait(9);

        Assert.InRange(Squad.characterCount, 0, 23);
        Assert.Equal(24 - Squad.characterCount, Counted.GetValueOrDefault(ItemIds.ObstacleIdOf(kind)));
    }
}
