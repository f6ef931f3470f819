/*
 * Covers the motion that tweens, forces and routines give an enemy: the vacuum's pipe, the walk at
 * the finish, the return to its lane, and falls into a pit or off a bridge. `OnContact` starts all
 * of these but the vacuum. The falls end in `Die` after a short wait, and a separate watch kills
 * an enemy that is stuck.
 */
namespace Brakmoor.Game;

// Everything that moves an enemy other than plain running.
public sealed partial class Enemy
{
    const float FinishSpeed = 7,
        StuckSeconds = 3.5f,
        StuckDistance = 3;

    Vector3 lastCheckPos;
    Routine? posDebugSystemCor,
        reposSystemCor;
    Tween? reposTween;

    /// <summary>Starts the watch that kills an enemy who gets nowhere, since the level would wait for it for ever.</summary>
    public void EnablePositionDebug()
    {
        // A reused enemy gets here from both `Revive` and `SetDefaults`. Two watches would share
        // `lastCheckPos`, so each would measure over less than the full 3.5 seconds and could kill
        // a healthy runner.
        posDebugSystemCor?.Stop();
        posDebugSystemCor = Run(PositionDebugSystem());
    }

    public void StartDropProcess() => Run(DropPoolDieSystem());

    public void StartBridgeDropSystem() => Run(DropBridgeDieSystem());

    /// <summary>Pulls the enemy up the vacuum's pipe. It counts as dead, but neither as killed nor as pooled.</summary>
    public void SetVacuuming(IReadOnlyList<Node> vacuumPoints)
    {
        if (isVacuumed)
            return;

        isVacuumed = true;
        // Sets `isDie`, so later contacts and calls to `Die` do nothing. It also kills the node's
        // tweens, so it must come before those started below.
        Halt();
        SetAnimTrigger("isFall");
        EnemySpawner.instance?.RemoveEnemy(this);

        var mouth = vacuumPoints[0];
        // The time grows with the distance, so 12 units take 2 seconds. From the mouth on, each
        // finished step starts the next.
        Node.MoveTo(Near(mouth), DistanceTo(mouth.Position) / 6)
            .Ease(Ease.InQuad)
            .OnComplete(() => VacuumMovement(vacuumPoints, 1));
        Node.RotateTo(mouth.Rotation, 1);
        Node.ScaleTo(0.7f, 1).Ease(Ease.InQuad);
    }

    static Vector3 Near(Node point) => point.Position + Rng.UnitVector() * 0.3f;

    float DistanceTo(Vector3 point) => Vector3.Distance(Node.Position, point);

    void VacuumMovement(IReadOnlyList<Node> points, int index)
    {
        if (index >= points.Count)
            return;

        Node.MoveTo(Near(points[index]), 0.2f).Ease(Ease.Linear).OnComplete(() => VacuumMovement(points, index + 1));
        Node.RotateTo(points[index].Rotation, 0.2f);
    }

    IEnumerator<Wait> PositionDebugSystem()
    {
        while (true)
        {
            yield return Wait.Seconds(StuckSeconds);
            // Even at a speed of 3 a free runner covers 10.5 units between checks. One that stands
            // still with `isMoving` false is spared.
            if (isMoving && DistanceTo(lastCheckPos) < StuckDistance)
                break;
            lastCheckPos = Node.Position;
        }
        Die(resetForNewLevel: false);
    }

    void Rotate(Node turnEnd) => Node.RotateTo(turnEnd.Rotation, DistanceTo(turnEnd.Position) / 6).Ease(Ease.Linear);

    void FinishPathMovement()
    {
        if (LevelController.instance.enemyFinishT is { } gathering)
            WalkTo(gathering.Position, turnShare: 1f / 3);
    }

    void MoveFinishTarget()
    {
        // Each finished walk picks the closest stickman anew, since the squad changes meanwhile.
        // The chain ends when there is none.
        if (Squad.GetClosestCharacter(Node.Position) is { } stickman)
            WalkTo(stickman.Node.Position, turnShare: 1).OnComplete(MoveFinishTarget);
    }

    Tween WalkTo(Vector3 point, float turnShare)
    {
        // 14 units take 2 seconds; a turn share of a third ends the turn after about 0.67.
        var seconds = DistanceTo(point) / FinishSpeed;
        Node.RotateTo(Space.Yaw(Space.YawOf(point - Node.Position)), seconds * turnShare).Ease(Ease.Linear);
        return Node.MoveTo(point, seconds).Ease(Ease.Linear);
    }

    /// <summary>Brings the enemy back into its lane after it has slid round an obstacle.</summary>
    IEnumerator<Wait> RePosSytem()
    {
        // Running along Z, the lane is an X position; otherwise it is a Z position. It is read at
        // the contact, before the slide has carried the enemy away.
        var axis = MathF.Abs(Node.Forward.Z) > 0.6f ? 0 : 2;
        var lane = Node.Position[axis];
        yield return Wait.Seconds(0.5f);
        reposTween = Tweens.Value(
            Node,
            () => Node.Position[axis],
            value => Node.Position = Node.Position.WithElement(axis, value),
            lane,
            1
        );
    }

    /// <summary>
    /// `Halt` does not stop the two fall routines. An enemy that dies during a wait is caught by
    /// the checks in `Drop` and `Die`.
    /// </summary>
    IEnumerator<Wait> DropPoolDieSystem()
    {
        yield return Wait.Seconds(Rng.Range(0.01f, 0.1f));
        Drop(-Vector3.UnitY * 5);
        yield return Wait.Seconds(Rng.Range(0.25f, 0.5f));
        Die(resetForNewLevel: false);
    }

    IEnumerator<Wait> DropBridgeDieSystem()
    {
        Drop(Node.Forward * 250 - Vector3.UnitY * 100);
        yield return Wait.Seconds(Rng.Range(0.4f, 0.6f));
        Die(resetForNewLevel: false);
    }

    void Drop(Vector3 force)
    {
        if (isDie)
            return;

        (isMoving, navMeshAgent.Enabled, enemyRB.UseGravity) = (false, false, true);
        enemyRB.Velocity /= 2;
        enemyRB.AddForce(force);
        SetAnimTrigger("isFall");
    }
}
