/*
 * Keeps one enemy's state and carries it from spawning to reuse. A spawner calls `SetDefaults`,
 * then `OnUpdate` sets the body's velocity in each frame while `isMoving` holds, and `OnContact`
 * turns the tag of whatever it touches into damage, an attack, a chase, a fall or the walk at the
 * finish. An enemy from the pool comes back through `OnEnable`, where `isPooled` leads to
 * `Revive`. Code that sets the velocity for itself, such as the dash and the falls, must clear
 * `isMoving` first or the next frame overwrites it.
 */
namespace Brakmoor.Game;

/// <summary>One enemy on the road. Once a spawner has set it up it runs by itself, on its body's velocity.</summary>
public sealed partial class Enemy : Component
{
    /// <summary>
    /// The numbers double as pool indexes in `PoolController`, so reordering the values would hand
    /// out the wrong enemies.
    /// </summary>
    public enum EnemyType
    {
        Normal,
        Big,
        Boss,
        Bomber,
        Ninja,
        Replacement,
    }

    const float GrowSeconds = 0.3f,
        TinyScale = 0.1f,
        RunningRadius = 0.25f;

    public required EnemyType enemyType;

    /// <summary>Multiplies its life. A boss's armour raises it.</summary>
    public required int enemyLevel;
    public required Color deathColor;
    public required Body enemyRB;
    public required Animator enemyAC;
    public required NavAgent navMeshAgent;
    public required Collider collider;
    public required MeshRenderer skinnedMeshRenderer;

    public float speed = 7,
        slowDownFactor = 0.6f,
        minSpeed = 3;
    public int maxLife = 6;
    public float life = 6;
    public float gameDifficulty = 1;
    public Color lifeColor,
        activePropertyColor;
    public bool isDie,
        isPooled,
        isMoving,
        isFinishArrived,
        isFinished,
        isDashActive,
        isVacuumed,
        isPlayerChasing;
    /// <summary>
    /// Cleared when the squad reaches the finish in levels where bodies are to stay; a reset for a
    /// new level sets it again.
    /// </summary>
    public bool isPoolable = true;
    public Node? chaseTarget;

    Vector3 defaultScale;

    static CharacterParent Squad => CharacterParent.instance;
    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public static void ChangeMaterialColor(MeshRenderer? rendererObj, Color objColor) =>
        rendererObj?.SetColor(Material.MainColor, objColor);

    public void SetDefaults(int life, float speed, bool isAnimated, bool isMoving)
    {
        // Zero marks the first call. Later calls may find the node shrunk to a tenth, and reading
        // the scale again would make that its full size.
        if (defaultScale == Vector3.Zero)
            defaultScale = Node.LocalScale;
        (this.speed, this.isMoving) = (speed, isMoving);
        // A life of 6 at level 2 gives 12. The first hit replaces `maxLife` with a cap that
        // depends on the squad.
        this.life = maxLife = life * enemyLevel;

        // A pooled enemy comes back shrunk, so it needs its size back even without the animation.
        Node.LocalScale = isAnimated ? new(TinyScale) : defaultScale;
        if (isAnimated)
            Node.ScaleTo(defaultScale, GrowSeconds).Ease(Ease.OutBack);
        // An enemy that waits gets no watch yet; whoever wakes it has to start one.
        if (isMoving)
            EnablePositionDebug();
    }

    /// <summary>Sets a waiting enemy running. It only steers at the squad once it has come within the squad's lure.</summary>
    public void SetChaseTarget(Node chaseTarget)
    {
        isMoving = true;
        SetAnimTrigger(isShied && IsShieldShown ? "isShield" : "isRun");
    }

    /// <summary>
    /// Works from the speed passed in, not the current one, so repeated calls do not pile up. A new
    /// speed of 8 gives a bomber 10 and a ninja 10.4.
    /// </summary>
    public void SetSpeed(float newSpeed) =>
        speed =
            newSpeed
            * enemyType switch
            {
                EnemyType.Bomber => 1.25f,
                EnemyType.Ninja => 1.3f,
                _ => 1,
            };

    public void SetAnimTrigger(string trigger) => enemyAC.SetTrigger(trigger);

    public void SetIdleAnim() => SetAnimTrigger("isIdle");

    public void SetKinematicDefaults() => SetIdleAnim();

    /// <summary>The pose after a lost level, in which it can no longer die.</summary>
    public void SetFinish()
    {
        (isFinished, enemyRB.IsKinematic, navMeshAgent.Enabled, navMeshAgent.Radius) = (true, true, true, 0.4f);
        SetIdleAnim();
    }

    public void DisablePooling() => isPoolable = false;

    /// <summary>
    /// The colour is also remembered, because `GetColorBulletDamage` compares it with that of the
    /// paint bullet.
    /// </summary>
    public void ChangeColorOfEnemy(Color color) =>
        ChangeMaterialColor(skinnedMeshRenderer, activePropertyColor = color);

    public Enemy CreateReplaceableCharacter()
    {
        var replacement = PoolController.instance.GetZombie((int)EnemyType.Replacement);
        TransformSaveData.Of(Node).SetTransform(replacement);
        // Activated only once it is in place, since `OnEnable` reads the position for the stuck
        // check and for the navigation point.
        replacement.SetActive(true);
        return replacement.Get<Enemy>();
    }

    protected override void OnCreate() => WearChosenColor();

    protected override void OnEnable()
    {
        Horde.Join(this);
        lastCheckPos = Node.Position;
        if (isPooled)
            Revive();
    }

    protected override void OnDisable() => Horde.Leave(this);

    protected override void OnFirstFrame()
    {
        enemyAC.Speed = Rng.Range(1.5f, 1.8f);
        JoinLevel();
        // Rolled on the first frame only, so the added levels do not pile up with each reuse;
        // `Revive` just raises the shield again.
        if (enemyType == EnemyType.Boss)
            RollArmor();
    }

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;

        // A target that has left the level drops the enemy back to running straight ahead.
        if (!isPlayerChasing || !chaseTarget.Exists())
        {
            enemyRB.Velocity = Node.Forward * speed;
            return;
        }

        var way = chaseTarget.Position - Node.Position;
        enemyRB.Velocity = way.Normalized() * speed;
        // The velocity keeps the height difference, but the facing leaves it out, so the enemy
        // stays upright on a slope.
        Node.LookAt(Node.Position + way with { Y = 0 });
    }

    protected override void OnContact(Collider other)
    {
        if (isDie)
            return;

        switch (other.Tag)
        {
            case Tags.Bullet:
                // If no bullet is found on the node, the hit still counts, with a damage of 1.
                BulletHit(other.Node.Find<Bullet>());
                break;
            case Tags.Player:
                Attack(other.Node.Get<CharacterController>());
                break;
            case Tags.Follower:
                (isPlayerChasing, chaseTarget) = (true, other.Node.Parent!.Children[0]);
                break;
            case Tags.FireGround:
                SetDamage(1);
                break;
            case Tags.EnemyKiller or Tags.MetallBall:
                Die(resetForNewLevel: false);
                break;
            case Tags.EnemyObstacle:
                reposSystemCor?.Stop();
                reposSystemCor = Run(RePosSytem());
                break;
            // A closed pit matches no case, so the enemy runs on over it.
            case Tags.PoolSystem when other.Node.FindInParents<PoolSystem>() is { isOpened: true } pit:
                pit.DropEnemy();
                StartDropProcess();
                break;
            case Tags.BridgeTrigger:
                StartBridgeDropSystem();
                break;
            // Ends the chase, and from here on ninjas and bombers attack without dash or blast.
            case Tags.EnemyFinish:
                (isPlayerChasing, isFinishArrived) = (false, true);
                MoveFinishTarget();
                break;
            // Velocity gives way to a tween here, so running stops and the body turns kinematic
            // first.
            case Tags.Finish:
                (isMoving, enemyRB.IsKinematic) = (false, true);
                FinishPathMovement();
                break;
            case Tags.Rotater:
                Rotate(other.Node.Children[0]);
                break;
        }
    }

    /// <summary>Also run at each reuse, since the newest pool's enemies go from one level into the next.</summary>
    void JoinLevel()
    {
        gameDifficulty = GameManager.Instance.gameDiffuculty;
        // On Halloween the chase is on from the start, without touching a follower first.
        if (GameLevelManager.IsHalloween)
            (isPlayerChasing, chaseTarget) = (true, Squad.Node);
    }

    /// <summary>
    /// Undoes what `Halt` and a fall left behind: frozen flags, gravity, the disabled agent and
    /// collider, and a bomber's hidden bomb. It leaves life, speed and scale to the `SetDefaults`
    /// call that follows a spawn.
    /// </summary>
    void Revive()
    {
        (isDie, isPooled, isFinishArrived, isMoving) = (false, false, false, true);
        (enemyRB.IsKinematic, enemyRB.UseGravity) = (false, false);
        CreateNavAgent();
        collider.Enabled = true;
        JoinLevel();
        WearChosenColor();
        if (isShied)
            RaiseShield();
        bombObject?.SetActive(true);
        EnablePositionDebug();
    }

    void CreateNavAgent()
    {
        // Moves the enemy onto the navigation mesh before the agent is enabled. If no point is
        // found the agent stays off, and the enemy still runs by its velocity.
        if (Navigation.Sample(Node.Position, 500) is { } point)
            (Node.Position, navMeshAgent.Enabled, navMeshAgent.Radius) = (point, true, RunningRadius);
    }
}
