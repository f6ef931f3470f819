/*
 * Starts the run beyond the finish, from the merged squad to a steerable runner.
 * SpawnNewLevelEndCharacter builds the runner under a holder node and calls RotateCamera, which
 * turns the holder and hangs the camera on it. When that turn completes,
 * OnNewLevelEndCameraRotateComplete sets NewLevelEndPlayerMovement going, and its OnUpdate
 * advances the holder, with camera and runner as its children. The movement therefore has to be on
 * the holder before the turn ends, and it finds the runner by the NewLevelEndPlayerShoot mark.
 */
namespace Brakmoor.Game;

/// <summary>Swings the camera round behind the runner, which then looks down the field.</summary>
public sealed class NewLevelEndCameraController : Component
{
    public required CameraMovement _cameraMovement;
    public required Camera _camera;

    public void RotateCamera(Node holder)
    {
        var remote = RemoteConfigManager.Instance;
        var seconds = remote.newLevelEndTurnDuration;
        _camera.Far = 2000;
        _cameraMovement.isCameraActive = false;
        var camera = _camera.Node;
        camera.KillTweens();
        // Parented first, because the two tweens below aim at local values: the camera ends at the
        // set height and the set distance along the holder's -z, and then travels with it.
        camera.SetParent(holder, keepWorld: true);
        camera.RotateLocalTo(new Vector3(remote.newLevelEndCameraAngle, 0, 0), seconds).Ease(Ease.InSine);
        camera
            .MoveLocalTo(new(0, remote.newLevelEndCameraHeight, -remote.newLevelEndCameraDistance), seconds)
            .Ease(Ease.InSine);
        // The half turn is added to the present angle, so a holder at 30 degrees ends at 210.
        // Movement starts from the completion, as StartMoving reads the holder's forward once and
        // a reading taken mid-turn would send the runner off at a slant.
        holder
            .RotateLocalTo(holder.LocalEuler + new Vector3(0, 180, 0), seconds)
            .Ease(Ease.InSine)
            .OnComplete(() => NewLevelEndEvents.OnNewLevelEndCameraRotateComplete?.Invoke());
    }
}

/// <summary>Makes the one big runner of the squad that has merged at the finish.</summary>
public sealed class NewLevelEndPlayerSpawner : Component
{
    public required NewLevelEndCameraController _newLevelEndCameraController;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>Shots a second: the faster the more stickmen merged.</summary>
    public static float RunnerFireRate(float levelRate, float limit, float ratio, int merged) =>
        MathF.Min(limit, MathF.Min(levelRate, limit) * (ratio - 1) * 0.01f * merged);

    /// <summary>How many armour pieces a runner of so many merged stickmen wears.</summary>
    public static int ArmourPieces(IReadOnlyList<int> funnel, int pieces, int merged)
    {
        var worn = 0;
        // The two bounds are tested before the lookup, so neither an empty funnel nor a model with
        // no armour is indexed; both give 0.
        while (worn < pieces && worn < funnel.Count && merged >= funnel[worn])
            worn++;
        return worn;
    }

    protected override void OnEnable() => NewLevelEndEvents.OnNewLevelEndMergeComplete += SpawnNewLevelEndCharacter;

    protected override void OnDisable() => NewLevelEndEvents.OnNewLevelEndMergeComplete -= SpawnNewLevelEndCharacter;

    void SpawnNewLevelEndCharacter()
    {
        var squad = CharacterParent.instance;
        var merged = squad.charList.Count;
        // Without merged stickmen or a holder there is no run, and the method leaves before taking
        // anything from the pool.
        if (merged == 0 || NewLevelEndController.Current?.NewLevelEndCharacterParent is not { } holder)
            return;

        // The first threshold decides both the model and the first armour piece. With 10 as that
        // entry, 9 merged give an ordinary character and no armour, 10 a boss wearing at least one
        // piece if it has any.
        var isBoss = merged >= Remote.newLevelEndCharacterUpgradeFunnel.AtClamped(0);
        var node = isBoss
            ? PoolController.instance.GetBossCharacter()
            : PoolController.instance.GetCharacter(GameManager.Instance.selectedChar);
        var runner = node.Get<CharacterController>();
        node.SetActive(false);
        node.LocalScale = new(Remote.newLevelEndCharacterScale);
        var spawn = NewLevelEndController.NewLevelEndCharacterSpawnPoint;
        node.Place(spawn with { Y = 0.2f }, NewLevelEndController.NewLevelEndCharacterSpawnRotation);
        node.SetParent(holder, keepWorld: true);
        node.SetActive(true);

        holder.Add(new NewLevelEndPlayerMovement());
        node.Add(new NewLevelEndPlayerShoot());
        node.Add(new NewLevelEndPlayerTrigger());
        runner.charAC.SetTrigger("LevelEndRun");

        // The level's rate is capped before the merged count scales it, and the result is capped
        // again: rate 20, limit 10, ratio 2 and 30 merged give 10 * 1 * 0.01 * 30 = 3.
        runner.newLevelEndFireRate = RunnerFireRate(
            NewLevelEndController.NewLevelEndFireRate,
            Remote.newLevelEndFireRateLimit,
            Remote.newLevelEndCharacterFireRateRatio,
            merged
        );
        var worn = ArmourPieces(Remote.newLevelEndCharacterUpgradeFunnel, runner.bossArmors.Count, merged);
        for (var i = 0; i < worn; i++)
            runner.bossArmors[i].SetActive(true);

        runner.isLevelEndCharacter = true;
        runner.playerAgent.RemoveComponent();
        runner.StartSystem(Math.Clamp(Remote.newLevelEndGunIndex, 0, runner.guns.Count - 1), isScaleAnimation: false);
        _newLevelEndCameraController.RotateCamera(holder);
        runner.charAC.SetTrigger("LevelEndRun");
    }
}

/// <summary>Carries the runner down the field; a drag steers it across.</summary>
public sealed class NewLevelEndPlayerMovement : Component
{
    const float Damping = 50;

    /// <summary>The drag is measured in pixels of a screen this wide, whatever the window's size.</summary>
    const float ReferenceWidth = 1080;

    bool _isMoving;
    Vector3 _direction;
    float _verticalSpeed,
        _steer;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    protected override void OnEnable()
    {
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete += StartMoving;
        GameManager.OnLevelCompleted += Stop;
    }

    protected override void OnDisable()
    {
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete -= StartMoving;
        GameManager.OnLevelCompleted -= Stop;
    }

    protected override void OnUpdate()
    {
        if (!_isMoving)
            return;

        Node.Position += _direction * _verticalSpeed * Time.Delta;
        if (Node.FindInChildren<NewLevelEndPlayerShoot>()?.Node is not { } runner)
            return;

        var limit = Remote.newLevelEndHorizontalLimit;
        if (Input.IsHeld(MouseButton.Primary))
        {
            // In a window 540 pixels wide a 10 pixel drag counts as 20, so the same share of the
            // screen steers equally far.
            var drag = Input.PointerDelta.X / Screen.Width * ReferenceWidth;
            // Clamping the target itself keeps a drag past the edge from piling up, so a drag back
            // takes effect at once.
            _steer = Math.Clamp(_steer + drag * Remote.newLevelEndHorizontalSpeed * 0.001f, -limit, limit);
        }
        var x = float.Lerp(runner.LocalPosition.X, _steer, 1 - MathF.Exp(-Damping * Time.Delta));
        runner.LocalPosition = runner.LocalPosition with { X = Math.Clamp(x, -limit, limit) };
    }

    void StartMoving()
    {
        _direction = Node.Forward;
        _verticalSpeed = Remote.newLevelEndVerticalSpeed;
        _isMoving = true;
        _steer = Node.FindInChildren<NewLevelEndPlayerShoot>()?.Node.LocalPosition.X ?? 0;
    }

    void Stop() => _isMoving = false;
}
