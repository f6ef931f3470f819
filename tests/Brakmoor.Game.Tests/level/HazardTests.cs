using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class HazardTests
{
    static OrderedDictionary<int, int> Counted => LevelController.instance.obstacleKillValues;

    /// <summary>Every hazard, where it strikes a squad that stands in the road's middle.</summary>
    public static TheoryData<string, Func<RoadPlan, RoadPlan>, int> Hazards()
    {
        var data = new TheoryData<string, Func<RoadPlan, RoadPlan>, int>();
        foreach (var kind in Enum.GetValues<ObstacleTypes>().Except([ObstacleTypes.Truck, ObstacleTypes.SuicideBridge]))
        {
            var lane = kind is ObstacleTypes.Axe or ObstacleTypes.Hammer or ObstacleTypes.Thorn or ObstacleTypes.Spike
                ? Lane.Right
                : Lane.Middle;
            data.Add(kind.ToString(), road => road.Hazard(kind, lane), ItemIds.ObstacleIdOf(kind));
        }
        data.Add("Mines", road => road.Mines(Lane.Middle), ItemIds.MinesObstacleId);
        data.Add("Hand", road => road.Hand(Lane.Middle), ItemIds.HandObstacleId);
        return data;
    }

    [Theory]
    [MemberData(nameof(Hazards))]
    public void A_hazard_kills_the_stickmen_in_its_way_and_counts_them_under_its_id(
        string kind,
        Func<RoadPlan, RoadPlan> place,
        int obstacleId
    )
    {
        // The squad waits at the start, in the hazard's way, for a few of its strokes.
        using var game = Harness.StartOn(place(EmptyRoad()).Run(60).Finish(), Plain);
        Squad.CharacterSpawn(23, fromUpgrade: false);

        game.Wait(9);

        Assert.True(Squad.characterCount < 24, $"The {kind} killed nobody.");
        Assert.Equal(24 - Squad.characterCount, Counted.GetValueOrDefault(obstacleId));
    }
}
