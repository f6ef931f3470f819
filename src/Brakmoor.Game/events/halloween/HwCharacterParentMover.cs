namespace Brakmoor.Game;

/// <summary>
/// Moves the squad by the joystick within the arena, out of the boss's pen, and finds what the stickmen aim at:
/// the boss when it is near, or else the enemies within reach.
/// </summary>
public sealed class HwCharacterParentMover : Component
{
    public const float MIN_HORIZONTAL = -25,
        MAX_HORIZONTAL = 25,
        MIN_VERTICAL = 0,
        MAX_VERTICAL = 70,
        MIN_FENCE_X = -1,
        MAX_FENCE_X = 13,
        FENCE_Y = 61;
    const int Slots = 100;

    /// <summary>The enemies in reach, from the start up to the first empty slot; shared by every stickman.</summary>
    public static readonly Collider?[] EnemyColliders = new Collider?[Slots];
    public static bool IsBossInRange;

    static readonly List<Collider> Found = [];

    public float _moveSpeed = 10,
        _enemyDetectionRangeRatio = 1;
    public float _limitOffset,
        _enemyDetectionRange;
    public (float Min, float Max) _horizontalLimits,
        _verticalLimits;
    public bool _isLevelEnd;
    Joystick? _joyStick;
    int _enemyLayerMask;
    Vector3 _direction;

    /// <summary>The squad's bounds grow with its size.</summary>
    public static float LimitOffset(int squad) => squad <= 10 ? 2.5f : 2.5f + (squad - 10) * 0.05f;

    public static float DetectionRange(int squad, float ratio = 1) => MathF.Max(ratio * squad, 5);

    /// <summary>Where the squad goes this frame from <paramref name="from"/>; with a fence, a move into the pen stays put.</summary>
    public static Vector3 Step(Vector3 from, Vector3 move, float limitOffset, bool isFenced)
    {
        var x = Math.Clamp(from.X + move.X, MIN_HORIZONTAL + limitOffset, MAX_HORIZONTAL - limitOffset);
        var z = Math.Clamp(from.Z + move.Z, MIN_VERTICAL + limitOffset, MAX_VERTICAL - limitOffset);
        var half = limitOffset / 2;
        if (isFenced && x + half > MIN_FENCE_X && x - half < MAX_FENCE_X && z + half > FENCE_Y)
            return from;
        return new(x, from.Y, z);
    }

    /// <summary>The nearest enemy in the shared slots, the first of equals; none when the slots are empty.</summary>
    public static Vector3? NearestEnemy(Vector3 from)
    {
        Vector3? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var collider in EnemyColliders)
        {
            if (collider is null)
                break;
            if (collider.IsRemoved || !collider.Node.IsActive)
                continue;
            var distance = Vector3.DistanceSquared(collider.Node.Position, from);
            if (distance < best)
                (nearest, best) = (collider.Node.Position, distance);
        }
        return nearest;
    }

    /// <summary>The rotation, in its parent's space, that a stickman turns towards this frame.</summary>
    public static Quaternion AimFrom(Node stickman)
    {
        var position = stickman.Position;
        var target =
            IsBossInRange && HwBoss.BossTransform.Exists()
                ? HwBoss.BossTransform.Position
                : NearestEnemy(position) ?? position;
        if (target.LengthSquared() < 1e-10f)
            target = position + Vector3.UnitZ * 100;
        var look = (target - position) with { Y = 0 };
        var world = look.LengthSquared() < 1e-8f ? stickman.Rotation : Space.Look(look);
        var local = stickman.Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * world : world;
        return Quaternion.Slerp(stickman.LocalRotation, local, Math.Clamp(Time.Delta * 10, 0, 1));
    }

    protected override void OnCreate()
    {
        _enemyLayerMask = 1 << Layers.Enemy;
        _joyStick = UIManager.Instance.floatingJoystick;
        Array.Clear(EnemyColliders);
        IsBossInRange = false;
    }

    protected override void OnEnable()
    {
        GameManager.OnLevelStarted += OnLevelStarted;
        HwEventBus.OnLevelEnd += OnLevelEnd;
        HwEventBus.OnSecondChance += OnSecondChance;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        HwEventBus.OnLevelEnd -= OnLevelEnd;
        HwEventBus.OnSecondChance -= OnSecondChance;
    }

    protected override void OnUpdate()
    {
        var squad = CharacterParent.instance.charList.Count;
        _limitOffset = LimitOffset(squad);
        _enemyDetectionRange = DetectionRange(squad, _enemyDetectionRangeRatio);
        _horizontalLimits = (_limitOffset + MIN_HORIZONTAL, MAX_HORIZONTAL - _limitOffset);
        _verticalLimits = (_limitOffset + MIN_VERTICAL, MAX_VERTICAL - _limitOffset);
        FindTargets();

        // The stick's y is up the screen, and the camera looks down the arena from behind the squad: up is further in.
        _direction = new(_joyStick?.Horizontal ?? 0, 0, _joyStick?.Vertical ?? 0);
        if (_isLevelEnd)
            return;

        var isFenced = HwLevels.Index != HwLevels.Boss;
        Node.Position = Step(Node.Position, _direction * _moveSpeed * Time.Delta, _limitOffset, isFenced);
    }

    void FindTargets()
    {
        var position = Node.Position;
        if (
            HwLevels.Index == HwLevels.Boss
            && HwBoss.BossTransform.Exists()
            && Vector3.Distance(position, HwBoss.BossTransform.Position) < _enemyDetectionRange
        )
        {
            IsBossInRange = true;
            return;
        }

        IsBossInRange = false;
        Physics.OverlapSphere(position, _enemyDetectionRange, _enemyLayerMask, Found);
        var count = Math.Min(Found.Count, Slots);
        for (var i = 0; i < count; i++)
            EnemyColliders[i] = Found[i];
        // What earlier frames left past the count would be aimed at: dead enemies, or ones gone out of reach.
        Array.Clear(EnemyColliders, count, Slots - count);
    }

    void OnLevelStarted() => CharacterParent.instance.isMoving = true;

    void OnLevelEnd() => (_isLevelEnd, CharacterParent.instance.isMoving) = (true, false);

    void OnSecondChance() => (_isLevelEnd, CharacterParent.instance.isMoving) = (false, true);
}
