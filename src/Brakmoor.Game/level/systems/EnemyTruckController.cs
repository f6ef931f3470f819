/*
 * Drives a truck of enemies from its first frame to one of two endings. OnFirstFrame starts the
 * drive, the skid timer and the Load coroutine side by side, and the callback of the last turn
 * calls Unload. Meanwhile OnContact takes bullet damage off life and calls Die when it runs out.
 * Unload sets isSuicide and Die sets isDie, and either flag makes later hits count for nothing.
 * Load fills enemyList, which both endings then read.
 */
namespace Brakmoor.Game;

/// <summary>
/// A truck of enemies that races down the road, swerves to a stop and throws its passengers out to run at the squad.
/// Shot down before that, it burns with everyone aboard. It is hidden until its system sends it.
/// </summary>
public sealed class EnemyTruckController : Component
{
    /// <summary>
    /// With linear easing, 55 units in 3 seconds is about 18.3 units a second, so skid marks that
    /// begin at 2.5 seconds cover roughly the last 9 units.
    /// </summary>
    const float DriveDistance = 55,
        DriveSeconds = 3,
        SkidAfter = 2.5f,
        PassengerLife = 2,
        WaitingSpeed = 6,
        RunningSpeed = 9,
        SeatHeight = 1,
        JumpHeight = 3,
        JumpSeconds = 0.7f,
        FlashSeconds = 0.05f,
        WreckSeconds = 5;
    static readonly Color Resting = new(0.843f, 0.843f, 0.843f),
        Burnt = new(0.2f, 0.2f, 0.2f);

    public required Template enemyPrefab,
        newEnemyPrefab;
    public required MeshRenderer truckRenderer;
    public required List<Node> enemySpawnT,
        enemyJumpT;
    public int spawnCount;
    public readonly List<Enemy> enemyList = [];
    public bool isSuicide,
        isDie;
    public required Particles explosionParticle;
    public required Trail leftTrail,
        rightTrail;
    public float gameDifficulty = 1,
        life = 50;

    public void OpenSkidMarks() => leftTrail.IsEmitting = rightTrail.IsEmitting = true;

    public void Die()
    {
        if (isDie || isSuicide)
            return;

        // Stops the drive and the turns, whose last callback would otherwise unload passengers
        // from a wreck.
        Node.KillTweens();
        // The hit that kills has just started a flash on this material, which would go on to paint
        // over the burnt colour.
        Tween.Kill(truckRenderer.Material);
        Node.Get<Body>().Freeze();
        Node.Get<Collider>().Enabled = false;
        VessaGamesManager.Vibrate(VibrateTypes.Medium);
        isDie = true;
        leftTrail.IsEmitting = rightTrail.IsEmitting = false;
        explosionParticle.Play();
        enemyList.ForEach(passenger => passenger.TruckDie());
        truckRenderer.Material.Color = Burnt;
        // Removing the parent takes the whole level item away, with the truck and the passengers
        // still attached to it. A truck without a parent stays.
        Node.Parent?.RemoveAfter(WreckSeconds);
    }

    protected override void OnFirstFrame()
    {
        // The swap has to come before Load spawns anyone from enemyPrefab.
        if (RemoteConfigManager.Instance.optimizedStickmanActive)
            enemyPrefab = newEnemyPrefab;
        gameDifficulty = GameManager.Instance.gameDiffuculty;
        // A private copy keeps this truck's flashes and burnt colour off other objects that share
        // the material.
        truckRenderer.Material = truckRenderer.Material.Copy();
        truckRenderer.Material.Color = Resting;

        After(SkidAfter, OpenSkidMarks);
        // The target is worked out once, from where the truck stands and faces now. After 3
        // seconds of driving come a tilted turn of 0.5 and a settling one of 0.25, so Unload runs
        // about 3.75 seconds after the start.
        Node.MoveTo(Node.Position + Node.Forward * DriveDistance, DriveSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() =>
                Node.RotateTo(new Vector3(0, 120, -25), 0.5f)
                    .OnComplete(() => Node.RotateTo(new Vector3(0, 120, 0), 0.25f).OnComplete(Unload))
            );
        Run(Load());
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Bullet || isDie || isSuicide || other.Node.Find<Bullet>() is not { } bullet)
            return;

        bullet.SpawnExplosion(Node);
        // At difficulty 1 a life of 50 lasts 50 bullets or 13 grenades. At difficulty 2 each hit
        // takes half as much, so it lasts 100 bullets.
        life -= (bullet.bulletType == Guns.Grenade ? 4 : 1) / gameDifficulty;
        if (!DeviceQualityManager.IsLowQuality)
        {
            var material = truckRenderer.Material;
            material.Color = Resting;
            new Sequence(material)
                .Append(material.ColorTo(Color.White, FlashSeconds))
                .Append(material.ColorTo(Resting, FlashSeconds));
        }
        if (life <= 0)
            Die();
    }

    IEnumerator<Wait> Load()
    {
        yield return Wait.Frame;

        // More passengers than seats would leave some with nowhere to sit, or to land.
        var count = Math.Min(spawnCount, Math.Min(enemySpawnT.Count, enemyJumpT.Count));
        for (var i = 0; i < count; i++)
        {
            var seat = Rng.Take(enemySpawnT);
            // As a child of the truck the passenger rides along. Its agent, script and collider
            // stay off until Unload, so it neither walks off nor takes hits meant for the truck.
            var passenger = enemyPrefab.Spawn(Node).Get<Enemy>();
            (passenger.navMeshAgent.Enabled, passenger.Enabled, passenger.collider.Enabled) = (false, false, false);
            // Only the seat's sideways and lengthwise place is used; the height is the same for
            // all.
            passenger.Node.LocalPosition = seat.LocalPosition with { Y = SeatHeight };
            enemyList.Add(passenger);
            passenger.navMeshAgent.Radius = RemoteConfigManager.Instance.truckEnemyNavMeshRadiusOn ? 0.15f : 0.5f;
            passenger.enemyRB.IsKinematic = true;
            passenger.SetDefaults((int)PassengerLife, WaitingSpeed, isAnimated: true, isMoving: false);
            passenger.SetKinematicDefaults();
        }
    }

    void Unload()
    {
        // Set before anyone jumps, so that a late bullet can't burn passengers who are already
        // leaving.
        isSuicide = true;
        foreach (var passenger in enemyList)
        {
            if (enemyJumpT.Count == 0)
                break;

            var landing = Rng.Take(enemyJumpT).Position;
            var node = passenger.Node;
            (passenger.enemyRB.IsKinematic, passenger.collider.Enabled) = (false, true);
            // Landing spots are world positions, so the passenger leaves the truck before its jump
            // begins.
            node.SetParent(null);
            (passenger.navMeshAgent.Enabled, passenger.Enabled) = (true, true);
            // The turn takes 0.5 seconds and the jump 0.7, so it is over before the landing
            // callback aims the passenger at the squad.
            node.RotateTo(new Vector3(0, 180, 0), 0.5f);
            node.JumpTo(landing, JumpHeight, 1, JumpSeconds)
                .OnComplete(() =>
                {
                    // Keeping the passenger's own height makes it turn level instead of tilting up
                    // or down.
                    node.LookAt(CharacterParent.instance.Node.Position with { Y = node.Position.Y });
                    passenger.SetDefaults((int)PassengerLife, RunningSpeed, isAnimated: true, isMoving: true);
                    passenger.SetAnimTrigger("isRun");
                });
        }
    }
}
