/*
 * Places jumpers on the bridge one by one, then sends them down once, when a collider on the
 * character layer first touches it. Place fills enemyList over several frames and Leap works
 * through it, so the two can overlap. LoadData has to set spawnCount before Place reads it, a
 * frame after it starts.
 */
namespace Brakmoor.Game;

/// <summary>A row of enemies on a bridge over the road, who leap down at the squad as it passes beneath.</summary>
public sealed class EnemyBridgeSystem : Component, ILevelItemScript
{
    const float PlaceSeconds = 0.1f,
        Scatter = 0.5f,
        AimBehind = 6,
        LeapForward = 5.6f,
        LeapUp = 4.5f;

    public required Template enemyPrefab,
        newEnemyPrefab;
    public required List<Node> enemySpawnT;
    public int spawnCount;
    public readonly List<BridgeEnemy> enemyList = [];
    public bool isSuicide;

    public void SaveData(LevelItemData data) => data.enemyBridgeData = new(spawnCount);

    public void LoadData(LevelItemData data) => spawnCount = data.enemyBridgeData.spawnCount;

    protected override void OnFirstFrame()
    {
        // Chosen before Place runs, since Place spawns from enemyPrefab.
        if (RemoteConfigManager.Instance.optimizedStickmanActive)
            enemyPrefab = newEnemyPrefab;
        Run(Place());
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Layer != Layers.Character || isSuicide)
            return;

        isSuicide = true;
        // The target is fixed at contact, 6 units behind the character that touched, and does not
        // follow the squad during the leaps.
        Run(Leap(other.Node.Position - other.Node.Forward * AimBehind));
    }

    IEnumerator<Wait> Place()
    {
        yield return Wait.Frame;

        // Each jumper needs a place of its own to stand on.
        var count = Math.Min(spawnCount, enemySpawnT.Count);
        for (var i = 0; i < count; i++)
        {
            var jumper = enemyPrefab.Spawn(Node);
            var u = Rng.UnitVector();
            jumper.LocalPosition = Rng.Take(enemySpawnT).LocalPosition + new Vector3(u.X, 0, u.Z) * Scatter;
            enemyList.Add(jumper.Get<BridgeEnemy>());
            yield return Wait.Seconds(PlaceSeconds);
        }
    }

    IEnumerator<Wait> Leap(Vector3 target)
    {
        // Nobody stands on the bridge yet: there is no one to jump.
        if (enemyList.Count == 0)
            yield break;

        // Levelled with the first jumper, so that LookAt turns jumpers at that height without
        // tilting them and the leap keeps its 5.6 forward and 4.5 up.
        target.Y = enemyList[0].Node.Position.Y;
        // A copy, because Place may still add to the list during the waits below, which would
        // break the enumeration; jumpers added later stay put.
        foreach (var jumper in enemyList.ToArray())
        {
            // A jumper may have died or been removed while earlier ones were leaping.
            if (!jumper.Exists() || jumper.isDie)
                continue;

            // Turned first, since the velocity is taken from Forward.
            jumper.Node.LookAt(target);
            (jumper.enemyRB.UseGravity, jumper.enemyRB.IsKinematic) = (true, false);
            jumper.enemyRB.Velocity = jumper.Node.Forward * LeapForward + Vector3.UnitY * LeapUp;
            jumper.SetAnimTrigger("isSuicide");
            yield return Wait.Seconds(Rng.Range(0.05f, 0.1f));
        }
    }
}
