namespace Brakmoor.Content;

/// <summary>Places across the road, in units to the right of its middle as the player sees it.</summary>
public static class Lane
{
    public const float FarLeft = -3.5f,
        Left = -2.5f,
        Middle = 0,
        Right = 2.5f,
        FarRight = 3.5f;
}

public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>
/// Writes a level record by walking down its road: run on, put something down, turn, finish. The squad covers five
/// units a second. Keep at least 20 units between two turns, so that their roads do not meet.
/// </summary>
public sealed partial class RoadPlan
{
    /// <summary>From a corner's middle to where the curve begins and ends.</summary>
    const float TurnReach = 7;

    /// <summary>
    /// Where the path ends beyond the finish line, which the ground has to reach. The carrier stops there, so a squad
    /// steered as far behind it as it may go still has to have crossed the line by then, or the level never ends.
    /// </summary>
    const float PathPastFinish = CharacterParent.FarthestZ + 3;

    readonly NewLevelData level = new();
    readonly bool isOldStyle;
    EnemySpawnerData pursuers;
    int spawnerId;
    Vector3 heading = -Vector3.UnitZ;

    /// <param name="isOldStyle">It holds its own spawners and rotaters; see <see cref="GameLevelManager.IsOldStyle"/>.</param>
    public RoadPlan(Theme theme, EnemySpawnerData pursuers, bool isOldStyle = true, int spawnerId = ItemIds.Spawner)
    {
        (this.pursuers, this.isOldStyle, this.spawnerId) = (pursuers, isOldStyle, spawnerId);

        // The loader moves a new-style level forward, which brings this start under the squad.
        Here = isOldStyle ? Vector3.Zero : new(0, 0, -GameLevelManager.NewStyleShift);
        runStart = Here - heading * LeadIn;
        level.pathPointsData.points.Add(Here);
        Put(ItemIds.FirstTheme + (int)theme);
        PutSpawner(Here - heading * 30);
    }

    /// <summary>The turns made so far.</summary>
    public int Turns => (level.pathPointsData.points.Count - 1) / 2;

    /// <summary>The middle of the road at the point reached so far.</summary>
    public Vector3 Here { get; private set; }

    /// <summary>How the squad, and so every item, is turned here: facing back along the road.</summary>
    public Quaternion Facing => Space.Yaw(Space.YawOf(-heading));

    /// <summary>A point by its lane and its distance further down the road.</summary>
    public Vector3 PointAt(float lane, float ahead = 0) => Here + Facing.Rotate(Vector3.UnitX) * lane + heading * ahead;

    public RoadPlan Run(float distance)
    {
        Here += heading * distance;
        return this;
    }

    /// <summary>Puts an item down here. <paramref name="fill"/> writes its sub-records.</summary>
    public RoadPlan Put(int itemId, float lane = Lane.Middle, Action<LevelItemData>? fill = null, float yaw = 0)
    {
        var item = Add(itemId, PointAt(lane), Facing * Space.Yaw(yaw), Vector3.One);
        fill?.Invoke(item);
        return this;
    }

    /// <summary>A gate pair, each half written as it reads: "+8", "-3", "x2", "÷2".</summary>
    public RoadPlan Gates(string left, string right, int itemId = ItemIds.GatePair) =>
        Put(itemId, fill: item => item.doorData.singleDoors = [Half(left), Half(right)]);

    public RoadPlan Weapon(int gun, float lane) => Put(ItemIds.FirstWeapon + gun, lane);

    /// <summary>Both kinds of merge gate: the remote switch leaves one of them standing.</summary>
    public RoadPlan Merge(float lane) => Put(ItemIds.HalfMergeGate, lane).Put(ItemIds.FullMergeGate);

    /// <summary>A line of neutral stickmen down a lane.</summary>
    public RoadPlan Strangers(int count, float lane)
    {
        for (var i = 0; i < count; i++)
            Add(ItemIds.Collectable, PointAt(lane, 1.3f * i), Facing, Vector3.One);
        return this;
    }

    /// <summary>The horde from the next turn on.</summary>
    public RoadPlan Then(EnemySpawnerData next, int? nextSpawnerId = null)
    {
        (pursuers, spawnerId) = (next, nextSpawnerId ?? spawnerId);
        return this;
    }

    /// <summary>A right-angle turn onto a cross road, down whose far arm the next horde comes.</summary>
    public RoadPlan Turn(Side side)
    {
        var (start, startFacing) = (Here, Facing);
        var corner = Here + heading * TurnReach;
        LayRun(corner - heading * Road.Width / 2, isCapped: false);

        (openSide, junction) = (-heading, corner);
        heading = Vector3.Round(Facing.Rotate(Vector3.UnitX) * (int)side);
        Here = corner + heading * TurnReach;
        runStart = Here - heading * (LevelReplay.TurnSpawnerDistance + 8);
        level.pathPointsData.points.AddRange(start, Here);

        if (isOldStyle)
        {
            var toLocal = Quaternion.Conjugate(startFacing);
            Add(ItemIds.Rotater, start, startFacing, Vector3.One).rotaterData = new(
                toLocal.Rotate(Here - start),
                toLocal * Space.Look(heading),
                Vector3.One
            );
        }
        PutSpawner(Here - heading * LevelReplay.TurnSpawnerDistance);
        return this;
    }

    /// <param name="runOut">How far the road goes on past the line; never less than to the path's end.</param>
    public NewLevelData Finish(float runOut = 16)
    {
        Put(ItemIds.Finish);
        level.pathPointsData.points.Add(PointAt(0, PathPastFinish));
        LayRun(PointAt(0, MathF.Max(runOut, PathPastFinish)), isCapped: true);
        PlantScenery();
        return level;
    }

    static SingleDoor Half(string text) =>
        new((DoorType)Array.IndexOf(DoorOperator.operators, text[..1]), int.Parse(text[1..]));

    LevelItemData Add(int itemId, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var item = new LevelItemData { levelItemID = itemId, transformSaveData = new(position, rotation, scale) };
        level.AddLevelItem(item);
        return item;
    }

    void PutSpawner(Vector3 position)
    {
        if (isOldStyle)
            Add(spawnerId, position, Space.Look(heading), Vector3.One).enemySpawnerData = pursuers;
    }
}
