namespace Brakmoor.Content;

// The hazards, the level systems and the colour gates.
public sealed partial class RoadPlan
{
    /// <summary>How far down the road a rolling ball waits for the squad to reach its trigger.</summary>
    public const float BallLead = 26;

    const int DefaultCrowd = 6,
        DefaultPitFill = 12;

    int colorPairs;

    /// <summary>
    /// A hazard. Those that stand beside the road take the side of <paramref name="lane"/>; those that shuttle across it
    /// ignore it. <paramref name="count"/> is a truck's passengers or a bridge's jumpers, <paramref name="delay"/> a
    /// squashing ball's wait before its first jump.
    /// </summary>
    public RoadPlan Hazard(
        ObstacleTypes kind,
        float lane = Lane.Middle,
        int count = DefaultCrowd,
        bool isMovingRight = true,
        float delay = 0
    )
    {
        var id = ItemIds.Of(kind);
        Action<LevelItemData> identify = item => item.obstacleData = new(ItemIds.ObstacleIdOf(kind));
        return kind switch
        {
            ObstacleTypes.Axe or ObstacleTypes.Hammer or ObstacleTypes.Thorn or ObstacleTypes.Spike => Put(
                id,
                fill: identify,
                yaw: SideYaw(lane)
            ),
            ObstacleTypes.HorizontalFirst
            or ObstacleTypes.HorizontalSecond
            or ObstacleTypes.MovingSaw
            or ObstacleTypes.MovingSpike => Put(
                id,
                fill: item =>
                {
                    identify(item);
                    item.movingObstacleData = new(isMovingRight);
                }
            ),
            // A spinner wanders three and a half units either way, so it starts in the middle.
            ObstacleTypes.HangerAxe or ObstacleTypes.Whirligig => Put(id, fill: identify),
            ObstacleTypes.SquashBall => Put(
                id,
                lane,
                item =>
                {
                    identify(item);
                    item.SquashBallData = new(delay);
                }
            ),
            ObstacleTypes.SuicideBridge => Put(
                id,
                fill: item =>
                {
                    identify(item);
                    item.enemyBridgeData = new(count);
                }
            ),
            ObstacleTypes.Truck => Put(
                id,
                fill: item =>
                {
                    identify(item);
                    var (at, facing) = (PointAt(0), Facing);
                    item.enemyTruckData = new(count, at, Vector3.One, facing, at, facing, Vector3.One);
                }
            ),
            ObstacleTypes.MetalBall => Put(
                id,
                fill: item =>
                {
                    identify(item);
                    item.metalBallData = new(
                        ballSpeed: 5,
                        rotateSpeed: 320,
                        PointAt(lane, BallLead) with
                        {
                            Y = 1.2f,
                        },
                        Vector3.One,
                        Facing,
                        PointAt(0),
                        Facing,
                        Vector3.One
                    );
                }
            ),
            _ => Put(id, lane, identify),
        };
    }

    /// <summary>
    /// A level system. A pit swallows <paramref name="count"/> enemies before it closes; machines beside the road take
    /// the side of <paramref name="lane"/>.
    /// </summary>
    public RoadPlan System(GameSystems system, float lane = Lane.Middle, int count = DefaultPitFill)
    {
        var (id, trigger) = (ItemIds.Of(system), new GameSystemData(PointAt(0), Facing, Vector3.One));
        Action<LevelItemData> fill = system switch
        {
            GameSystems.LavaPool or GameSystems.SpikePool => item =>
                item.poolSystemData = new(
                    count,
                    system == GameSystems.LavaPool ? PoolSystem.PoolType.LavaPool : PoolSystem.PoolType.SpikePool,
                    trigger.triggerPos,
                    trigger.triggerRot,
                    trigger.triggerScale
                ),
            GameSystems.FireWall or GameSystems.SpikeBridge => item => item.gameSystemData = trigger,
            _ => _ => { },
        };
        return system switch
        {
            GameSystems.HalfMergeGate or GameSystems.FullMergeGate => Put(id, lane),
            _ => Put(
                id,
                fill: item =>
                {
                    item.obstacleData = new(ItemIds.ObstacleIdOf(system));
                    fill(item);
                },
                yaw: system is GameSystems.FireWall or GameSystems.Boiler or GameSystems.Vacuum ? SideYaw(lane) : 0
            ),
        };
    }

    /// <summary>
    /// The next colour-gate pair of the level, each gate named by its colour in <see cref="ColorGates.Named"/>. At every
    /// pair but the first, one gate is "?": it takes the colour that was left at the pair before.
    /// </summary>
    public RoadPlan ColorGates(string left, string right) =>
        Put(
            ItemIds.ColorGatePair,
            fill: item =>
            {
                string[] names = [left, right];
                var empty = Math.Max(Array.IndexOf(names, "?"), 0);
                item.colorDoorData = new()
                {
                    doorIndex = colorPairs++,
                    emptyDoorIndex = empty,
                    doorColors =
                    [
                        .. names.Select(name =>
                            Content.ColorGates.Named.GetValueOrDefault(name, Content.ColorGates.Blank)
                        ),
                    ],
                    colorNames = [.. names.Select(name => name == "?" ? "" : name)],
                };
            }
        );

    /// <summary>Three blinking mines in a lane.</summary>
    public RoadPlan Mines(float lane) =>
        Put(ItemIds.Mines, lane, item => item.obstacleData = new(ItemIds.MinesObstacleId));

    /// <summary>A giant hand that slaps down on a lane.</summary>
    public RoadPlan Hand(float lane) =>
        Put(ItemIds.Hand, lane, item => item.obstacleData = new(ItemIds.HandObstacleId));

    /// <summary>A gate that turns every bullet into every colour; on a plate, it rises only when the plate is pressed.</summary>
    public RoadPlan RainbowGate(bool onPlate = false) =>
        Put(onPlate ? ItemIds.RainbowGateOnPlate : ItemIds.RainbowGate);

    static float SideYaw(float lane) => lane < 0 ? 180 : 0;
}
