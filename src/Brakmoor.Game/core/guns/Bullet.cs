/*
 * Carries a projectile from launch to its return to the pool. Launch activates it, OnEnable resets
 * the state of the last flight, and OnUpdate drives its speed and watches dueAt. What it hits
 * calls SpawnExplosion, which counts the hit and lets the bullet fly on, turns an axe back, points
 * a boomerang at another enemy or ends the flight. Flights end in SendToPool, and isPooled then
 * blocks further hits until the next OnEnable.
 */
namespace Brakmoor.Game;

/// <summary>One projectile. It lives in a holder with one bullet of each type, and gives the whole holder back.</summary>
public sealed class Bullet : Component
{
    const float AxeOutboundSeconds = 0.75f,
        AxeReturnSpeed = 33,
        BoomerangReach = 6,
        LavaHeight = 0.2f;

    static readonly Quaternion UpToBack = Space.Euler(-90, 0, 0);

    public required BulletBaseController baseController;
    public required int bulletType;
    public required Body bulletRB;
    public required Collider bulletCollider;
    public Template? lavaGroundPrefab;
    public Trail? trailRenderer;

    /// <summary>What it does to a target that has no damage table of its own.</summary>
    public float damagePower = 1;

    public int destroyCounter;
    public bool isPooled,
        isComebackSystem,
        isBoomerangFollow;

    /// <summary>The hand that an axe returns to, or the enemy that a boomerang follows.</summary>
    Node? targetT;
    CharacterController? axeOwnerChar;

    /// <summary>When its life ends, or for an axe when it turns back.</summary>
    double dueAt;

    public BulletKind Kind => BulletKind.Of(bulletType);

    /// <summary>
    /// One list reused by all bullets; its contents matter only within a single FindNextTarget
    /// call.
    /// </summary>
    static List<Collider> Nearby => field ??= [];

    /// <summary>Takes a bullet from the pool and sends it on its way.</summary>
    public static Bullet Launch(int bulletType, Vector3 position, Quaternion rotation)
    {
        var node = PoolController.instance.GetBullet(bulletType);
        node.Place(position, rotation);
        node.SetActive(true);
        return node.Get<Bullet>();
    }

    /// <summary>
    /// Only names the hand and its owner; the flight back starts in TurnBack.
    /// </summary>
    public void ComebackSystem(Node targetT, CharacterController axeOwnerChar) =>
        (this.targetT, this.axeOwnerChar) = (targetT, axeOwnerChar);

    /// <summary>Called by what it has hit.</summary>
    public void SpawnExplosion(Node other)
    {
        // Several targets can report a hit from the same flight; those after its end are ignored.
        if (isPooled)
            return;

        if (Kind.HasHitEffect)
            ExplosionParticleSystem();
        // With Hits at 4, a sniper bullet flies on after hits 1 to 3 and is given back on the 4th.
        var isSpent = ++destroyCounter >= Kind.Hits;
        switch (bulletType)
        {
            // An axe is never pooled from here: it has to fly home first, and FlyHome gives it
            // back.
            case Guns.Axe:
                if (isSpent)
                    TurnBack();
                return;
            case Guns.Sniper when !isSpent:
            case Guns.Boomerang when !isSpent && FindNextTarget(other):
                return;
        }

        if (Kind.LeavesLava)
            LeaveLava();
        SendToPool();
    }

    public void ExplosionParticleSystem()
    {
        var effect = PoolController.instance.GetBulletExplosion(bulletType);
        effect.Place(Node.Position, UpToBack);
        effect.SetActive(true);
    }

    public void SendToPool()
    {
        // A second return would put the same holder in the pool twice, and two shots could then
        // share it.
        if (isPooled)
            return;

        (isPooled, bulletRB.Velocity) = (true, Vector3.Zero);
        // Without this, the next launch could draw a streak from here to the new muzzle.
        trailRenderer?.Clear();
        Node.SetActive(false);
        PoolController.instance.AddBulletPool(baseController);
    }

    protected override void OnEnable()
    {
        (destroyCounter, bulletCollider.Enabled) = (0, true);
        isPooled = isComebackSystem = isBoomerangFollow = false;
        if (Kind.Toss != Vector2.Zero)
            bulletRB.AddImpulse(CharacterParent.instance.Node.Forward * Kind.Toss.X + Vector3.UnitY * Kind.Toss.Y);

        // An axe's Life is infinite, so its time limit is the 0.75 seconds until it turns back.
        dueAt = Time.Now + (bulletType == Guns.Axe ? AxeOutboundSeconds : Kind.Life);
    }

    protected override void OnUpdate()
    {
        if (isComebackSystem)
        {
            FlyHome();
            return;
        }

        if (Time.Now >= dueAt && bulletType == Guns.Axe)
            TurnBack();
        else if (Time.Now >= dueAt)
            SendToPool();
        else if (isBoomerangFollow)
            FaceTarget();

        // Checked again because the branches above may have ended the flight or turned the axe.
        // The vertical speed is left to the physics.
        if (Kind.Speed > 0 && !isPooled && !isComebackSystem)
            bulletRB.Velocity = (Node.Forward * Kind.Speed) with { Y = bulletRB.Velocity.Y };
    }

    protected override void OnContact(Collider other)
    {
        // The bullet passes itself as the thing hit, since the ground is no enemy to exclude from
        // a search.
        if (Kind.LeavesLava && other.Tag == Tags.Ground)
            SpawnExplosion(Node);
    }

    void TurnBack() => (isComebackSystem, bulletRB.Velocity) = (true, Vector3.Zero);

    void FlyHome()
    {
        // If the hand is gone, the axe is pooled on the spot and its owner is not told.
        if (targetT.Exists())
        {
            Node.Position = Node.Position.MoveTowards(targetT.Position, Time.Delta * AxeReturnSpeed);
            // A squared distance: the axe counts as caught within about 0.07 units.
            if (Vector3.DistanceSquared(Node.Position, targetT.Position) > 0.005f)
                return;
            axeOwnerChar?.AxeThrowableSystem();
        }

        isComebackSystem = false;
        SendToPool();
    }

    void FaceTarget()
    {
        // The enemy may die or vanish while the boomerang is on its way; the flight then ends
        // without a new search.
        if (targetT.Exists() && targetT.Find<Enemy>() is { isDie: false })
        {
            Node.LookAt(targetT.Position with { Y = Node.Position.Y });
            return;
        }

        isBoomerangFollow = false;
        SendToPool();
    }

    /// <summary>
    /// Picks the nearest enemy collider within BoomerangReach, leaving out the one just hit, which
    /// would otherwise be the closest. False when none is left, and the caller then ends the
    /// flight.
    /// </summary>
    bool FindNextTarget(Node justHit)
    {
        Physics.OverlapSphere(Node.Position, BoomerangReach, 1 << Layers.Enemy, Nearby);
        (targetT, var shortest) = (null, float.PositiveInfinity);
        foreach (var collider in Nearby)
            if (
                collider.Node != justHit
                && Vector3.Distance(collider.Node.Position, Node.Position) is var distance
                && distance < shortest
            )
                (targetT, shortest) = (collider.Node, distance);
        return isBoomerangFollow = targetT is not null;
    }

    void LeaveLava()
    {
        // The patch is spawned apart from the bullet, so it can outlast the bullet's return to the
        // pool, then shrinks away and removes itself.
        var lava = lavaGroundPrefab?.Spawn(Node.Position with { Y = LavaHeight }, Quaternion.Identity);
        lava?.ScaleTo(0, 0.3f).Delay(1).OnComplete(lava.Remove);
    }
}
