/*
 * Places hazards on planned roads or through the level editor, and checks whom they kill, how they
 * keep time and what is stored for them. The kill test is fed by Hazards(), which pairs a function
 * that places a hazard with the id under which LevelController must count its victims. Game state
 * is read through static instances and scene searches, so a harness has to be started first.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class HazardTests
{
    static OrderedDictionary<int, int> Counted => LevelController.instance.obstacleKillValues;

    /// <summary>Every hazard, where it strikes a squad that stands in the road's middle.</summary>
    public static TheoryData<string, Func<RoadPlan, RoadPlan>, int> Hazards()
    {
        var data = new TheoryData<string, Func<RoadPlan, RoadPlan>, int>();
        // A kind added to the enum is tested without further work, unless it is excepted here.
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
        // The squad starts with one stickman, so 23 more make the 24 that both assertions count
        // from.
        Squad.CharacterSpawn(23, fromUpgrade: false);

        game.Wait(9);

        Assert.True(Squad.characterCount < 24, $"The {kind} killed nobody.");
        // Losses and tally must agree: if 19 of 24 are left, the count under this id has to be 5.
        // An id with no entry reads as 0, so kills booked under another id fail here.
        Assert.Equal(24 - Squad.characterCount, Counted.GetValueOrDefault(obstacleId));
    }

    [Fact]
    public void Shuttles_and_spikes_keep_their_beat()
    {
        using var game = Harness.StartOn(
            EmptyRoad()
                .Run(20)
                .Hazard(ObstacleTypes.HorizontalFirst, isMovingRight: false)
                .Run(10)
                .Hazard(ObstacleTypes.MovedSpike)
                .Run(60)
                .Finish(),
            Plain
        );
        var shuttle = Scene.FindAll<MovingObstacle>().Single();
        var spikes = Scene.FindAll<MovedSpike>().Single();
        var (start, legs, upFrames, firstStop) = (Time.Now, new List<double>(), 0, 0f);
        var wasRight = shuttle.isGoingRight;
        Assert.False(wasRight);

        // Eleven seconds hold five whole spike cycles of 2.2 seconds, so the share of raised
        // frames is not skewed by a partial cycle.
        for (var frame = 0; frame < 11 * Time.FramesPerSecond; frame++, game.Step())
        {
            if (shuttle.isGoingRight != wasRight)
            {
                // Only the first turn sets the position. The shuttle starts leftwards, so that
                // must be its left end.
                firstStop = legs.Count == 0 ? shuttle.obstacleObject.Position.X : firstStop;
                (legs, wasRight) = ([.. legs, Time.Now - start], shuttle.isGoingRight);
            }
            if (spikes.spikeObject.LocalPosition.Y > 0.1f)
                upFrames++;
        }

        Assert.Equal(shuttle.leftT.Position.X, firstStop, 0.01f);
        // The time between two turns is one full leg, wherever the shuttle stood when the timing
        // began.
        Assert.Equal(4.5, legs[1] - legs[0], 0.05);
        // The spikes are up for 0.4 of every 2.2 seconds, a share of about 0.18; 0.15 to 0.21
        // passes.
        Assert.InRange(upFrames / (float)Time.FramesPerSecond / 11, 0.4f / 2.2f - 0.03f, 0.4f / 2.2f + 0.03f);
    }

    [Theory]
    [InlineData(ObstacleTypes.Axe, 0)]
    [InlineData(ObstacleTypes.HangerAxe, 0)]
    [InlineData(ObstacleTypes.Saw, 3)]
    public void A_hazard_placed_in_the_editor_stands_on_the_road_and_keeps_its_id(ObstacleTypes kind, float clickX)
    {
        using var editor = Harness.StartEditor(Plain);
        editor.Tap("AddFlatPlane");
        var controller = ControllerLevelEditor.Instance!;
        var plane = controller.planeObjects[^1];

        var item = controller.PlaceSelectedObstacle((int)kind, plane.Position + new Vector3(clickX, 0, 4), plane)!;
        var captured = new NewLevelData();
        item.Get<TransformSaver>().SaveItem(captured);

        // X and Z follow the click, while the height must be 0 whatever the plane's own height is.
        Assert.Equal(new Vector3(plane.Position.X + clickX, 0, plane.Position.Z + 4), item.Position);
        Assert.Equal(
            (ItemIds.Of(kind), ItemIds.ObstacleIdOf(kind)),
            (captured.levelItemDatas[0].levelItemID, captured.levelItemDatas[0].obstacleData.obstacleId)
        );
    }
}
