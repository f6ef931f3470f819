namespace Brakmoor.Game;

/// <summary>One stickman of the squad. A boss is the same with armour, a faster gun and more than one life.</summary>
public sealed partial class CharacterController : Component
{
    const float FinishWalkSpeed = 7,
        ReunionSpeed = 4,
        RestingSpeed = 3.5f;

    public required NavAgent playerAgent;
    public required Animator charAC;
    public required Body charRB;
    public required Collider charCollider;
    public required Template bloodParticle;
    public bool isBoss;
    public IReadOnlyList<Node> bossArmors = [];

    public int bossLevel;
    public bool isDie,
        isMoving,
        isReunion,
        isFinishSystem,
        isFall;
    public bool isLevelEndCharacter;

    List<Vector3> finishPath = [];
    Node? finishTarget;
    int finishCornerCounter;

    static CharacterParent Squad => CharacterParent.instance;
    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public void Reunion(bool status)
    {
        if (isFinishSystem)
            return;

        isReunion = status;
        playerAgent.Speed = status ? ReunionSpeed : RestingSpeed;
        if (!status)
            playerAgent.Destination = null;
    }

    public void FinishMovement(Node targetT)
    {
        fireSystemCor?.Stop();
        (finishTarget, isFinishSystem, finishCornerCounter) = (targetT, true, 0);
        finishPath = Navigation.FindPath(Node.Position, targetT.Position);
        playerAgent.Enabled = false;
        WalkToNextCorner();
    }

    /// <summary>Walks out of the level towards the town. The first to set off takes the camera along.</summary>
    public void MoveToIdle() =>
        Node.MoveLocalTo(Node.LocalPosition - Vector3.UnitZ * 15, 2.5f)
            .Ease(Ease.Linear)
            .OnStart(() =>
            {
                charAC.SetTrigger("isNormalRun");
                var camera = GameManager.Instance.cameraMovement;
                if (camera.idleCameraMovementStarted)
                    return;

                camera.idleCameraMovementStarted = true;
                camera.After(0.1f, camera.SetIdleAreaMovement);
                UIManager.Instance.ActivateTransitionImage();
            });

    /// <summary>Level 1 shows two pieces of armour and level 2 all three. None is ever taken off.</summary>
    public void SetBossStatus(int level)
    {
        if (level == bossLevel)
            return;

        bossLevel = level;
        foreach (var piece in bossArmors.Take(level is 1 or 2 ? level + 1 : 0))
            piece.SetActive(true);
    }

    protected override void OnEnable()
    {
        PutGunsAway();
        charRB.Freeze();
        charRB.UseGravity = false;
        charCollider.Enabled = playerAgent.Enabled = true;
        isReunion = isFinishSystem = isFall = isDie = false;
    }

    protected override void OnDisable()
    {
        // A walk to the finish must not carry off the next stickman to use this body.
        if (isFinishSystem)
            Node.KillTweens();
    }

    protected override void OnFirstFrame() => gameDifficulty = GameManager.Instance.gameDiffuculty;

    protected override void OnUpdate()
    {
        if (isFinishSystem || isDie || isFall)
            return;

        if (GameLevelManager.IsHalloween)
            Node.LocalRotation = HwCharacterParentMover.AimFrom(Node);
        if (isReunion)
            playerAgent.Destination = Node.Parent!.Position;
        if (!isLevelEndCharacter && !GameLevelManager.IsHalloween && !Node.LocalRotation.IsIdentity)
            Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The squad passes the news on, so that a stickman need not subscribe at each reuse.</summary>
    internal void OnLevelCompleted()
    {
        if (!IsRunning || !NewLevelEndController.IsNewLevelEndActive)
            return;

        Node.Turn(new(0, 180, 0));
        charAC.SetBool("isFall", true);
    }

    void WalkToNextCorner()
    {
        var corner = finishCornerCounter < finishPath.Count ? finishPath[finishCornerCounter] : finishTarget!.Position;
        Node.MoveTo(corner, Vector3.Distance(Node.Position, corner) / FinishWalkSpeed)
            .Ease(Ease.Linear)
            .OnComplete(ReachCorner);
    }

    void ReachCorner()
    {
        if (++finishCornerCounter < finishPath.Count)
        {
            WalkToNextCorner();
            return;
        }

        // With the level already won there is nothing left to shoot at.
        if (LevelController.instance.isSuccess)
            return;
        if (!Guns.IsThrown(activeGunIndex))
            charAC.SetTrigger("isIdleFire");
        if (Node.IsActive && !NewLevelEndController.IsNewLevelEndActive)
            fireSystemCor = Run(FireSystem());
    }
}
