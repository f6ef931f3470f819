namespace Brakmoor.Content;

// Enemies that wait on the road rather than chase down it.
public sealed partial class RoadPlan
{
    /// <summary>A group that stands in the squad's way and runs at it when it comes within 30 units.</summary>
    public RoadPlan Group(int count, int life, float lane = Lane.Middle, float bigPercent = 0, float bossPercent = 0) =>
        Put(
            ItemIds.GroupSpawner,
            lane,
            item => item.groupEnemySpawnerData = new(pursuers.enemySpeed, bigPercent, bossPercent, count, life)
        );
}
