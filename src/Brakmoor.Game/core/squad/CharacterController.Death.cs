/*
 * Ends a stickman's life, from the contact that causes it to the return to the pool. OnContact
 * sorts hits by tag: some kill at once through Die, while a bridge trigger only starts a fall that
 * FallDie ends later. The isDie and isFall flags make sure that the squad loses the stickman once,
 * however many contacts follow. Both deaths finish in ReturnToPool, and OnEnable clears the flags
 * at the next use.
 */
namespace Brakmoor.Game;

public sealed partial class CharacterController
{
    const float BloodSeconds = 2;

    /// <param name="scaleDeath">In a scale level, only this kind of death kills; any other shrinks.</param>
    public void Die(bool scaleDeath)
    {
        if (isDie || isFall)
            return;
        if (LevelController.instance.isScaleLevel && !scaleDeath)
        {
            Squad.UpdateScale(-Remote.bonusLevelSizeEnemyImpact);
            return;
        }

        // Set before the squad is told, so a further hit on the same body stops at the guard
        // above.
        isDie = true;
        if (Remote.newestPoolActive && NewPoolController.Instance is { } pool)
        {
            var blood = pool.GetBlueBlood();
            blood.Position = Node.Position;
            blood.SetActive(true);
        }
        else
            SpillBlood();

        Squad.CheckReunion();
        Squad.RemovePlayer(this);
        // A boss leaves smaller help behind: at bossLevel 1 the squad is asked for 1 + 2 = 3.
        if (isBoss)
            Squad.CharacterSpawn(bossLevel + 2, fromUpgrade: false);
        ReturnToPool();
    }

    /// <summary>The end of a fall.</summary>
    public void FallDie()
    {
        if (isDie)
            return;

        isDie = true;
        SpillBlood();
        Squad.CheckReunion();
        // Fall has already taken the stickman out of the squad, so only a direct hit still has to.
        if (!isFall)
            Squad.RemovePlayer(this);
        ReturnToPool();
    }

    /// <summary>Drops off the road, and out of the squad.</summary>
    public void Fall()
    {
        if (isFall || isDie)
            return;

        (isFall, isReunion) = (true, false);
        Squad.RemovePlayer(this);
        // Out of the squad's node, so the falling body no longer moves with it.
        Node.SetParent(null);
        LetGo();
        charRB.AddForce(-Vector3.UnitY * 140 - Node.Forward * 225);
    }

    public void FlyAndDie(Vector3 flyerPos)
    {
        StopFireSystem();
        LetGo();
        charRB.AddImpulse((Node.Position - flyerPos + Rng.UnitVector() + Vector3.UnitY) * 5);
        // This is the animator's flag, not the isFall field. Setting the field would make the
        // delayed Die return at its guard.
        charAC.SetBool("isFall", true);
        Run(DelayedDieCoroutine(1));
    }

    public IEnumerator<Wait> DelayedDieCoroutine(float delay)
    {
        // The stickman stays in the squad during the wait, and Die applies its usual guards and
        // scale-level rule afterwards.
        yield return Wait.Seconds(delay);
        Die(scaleDeath: false);
    }

    public void SetDieEvent(ObstacleIdentifier? oID)
    {
        if (oID is not null)
            LevelController.instance.SetDeadCharacters(oID.obstacleID);
    }

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Obstacle or Tags.MetallBall when !isDie:
                Die(scaleDeath: false);
                SetDieEvent(other.Node.FindInParents<ObstacleIdentifier>());
                break;
            case Tags.Jumper:
                (charRB.IsKinematic, charRB.Velocity, playerAgent.Enabled) = (false, Vector3.Zero, false);
                charRB.AddForce(Vector3.UnitY * 400);
                break;
            // A falling stickman must not be frozen by touching the ground. On the finish walk the
            // agent stays off, because tweens move the node there.
            case Tags.Ground when !isFall && !isLevelEndCharacter:
                charRB.Freeze();
                playerAgent.Enabled = !isFinishSystem;
                break;
            case Tags.BridgeTrigger:
                Fall();
                break;
            case Tags.FallObstacle:
                FallDie();
                SetDieEvent(other.Node.FindInParents<ObstacleIdentifier>());
                break;
            case Tags.Ball:
                Die(scaleDeath: false);
                break;
            case Tags.MedalTrigger:
                SpillBlood().LocalScale = new(5);
                // Removed outright, so this body does not go back to a pool.
                Node.Remove();
                break;
        }
    }

    /// <summary>
    /// Hands the body over to physics; the agent must be off or it would keep steering the node.
    /// </summary>
    void LetGo() => (charRB.IsKinematic, charRB.UseGravity, playerAgent.Enabled) = (false, true, false);

    Node SpillBlood()
    {
        var blood = bloodParticle.Spawn(Node.Position);
        blood.RemoveAfter(BloodSeconds);
        return blood;
    }

    void ReturnToPool()
    {
        VessaGamesManager.VibrateForDeath();
        // Cleared before the node is hidden, so the next use finds no old handle and can start a
        // new loop.
        ClearFireLoop();
        (isBoss ? PoolController.instance.bossCharacterPool : PoolController.instance.characterPool).Add(Node);
        Node.SetActive(false);
    }
}
