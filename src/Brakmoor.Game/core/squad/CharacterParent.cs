/*
 * Holds the squad's shared state and leads it from the first frame to the finish. OnFirstFrame
 * spawns the starting squad, StartMovement sets it and its path follower going, and OnContact
 * routes what the road brings: pickups and doors act through ICharacterTrigger, merge gates and
 * corners are handled here, and the finish ends the run. The member list, the count and the active
 * gun index are shared by spawning, steering and firing, so a change to one of them reaches all
 * three.
 */
namespace Brakmoor.Game;

/// <summary>The squad: the root that the path follower carries, and the one door through which the road reaches it.</summary>
public sealed partial class CharacterParent : Component
{
    const float FinishCameraSeconds = 2;

    public required Body parentRB;
    public required Template bossCharacter,
        optBossCharacter;
    public required Node countCanvas,
        leftEdgeT,
        rightEdgeT,
        characterCollector;
    public required WorldLabel countText;

    /// <summary>Every stickman in joining order, bosses included.</summary>
    public readonly List<CharacterController> charList = [];
    /// <summary>
    /// The bosses among charList. A boss must be in both lists, as GetCharacterCount subtracts one
    /// length from the other.
    /// </summary>
    public readonly List<CharacterController> bossCharList = [];
    /// <summary>
    /// Kept apart from the length of charList: joiners are added to it after they are listed, and
    /// reaching zero in RemovePlayer fails the level.
    /// </summary>
    public int characterCount;
    public int activeGunIndex;
    public bool isMoving,
        isFinishReached;

    /// <summary>
    /// The last corner touched, so that further contacts with the same one do not change the
    /// spawner again.
    /// </summary>
    Node? lastTriggeredRotater;
    /// <summary>
    /// Set by the first ChangeWeaponSet, so later calls change the gun without announcing a
    /// starting gun again.
    /// </summary>
    bool _isTriggered;

    public static event Action? OnFinishReached;
    public static event Action<int>? OnWeaponSet;

    public static CharacterParent instance { get; private set; } = null!;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public void StartMovement()
    {
        // The squad and its carrier start together; steering is ignored until isMoving is set.
        isMoving = PathFollower.instance.isMove = true;
        EventManager.SendOutsideEvents(
            "starting_man_number",
            Params.New().Set("Count_ ", Upgrades.Level(Upgrades.Manpower))
        );
        foreach (var character in charList)
            character.StartSystem(activeGunIndex, isScaleAnimation: true);
    }

    /// <summary>A gun was picked up.</summary>
    public void SetFireSystem(int value)
    {
        // Picking up the gun already in use leaves everyone as they are.
        if (value == activeGunIndex)
            return;

        activeGunIndex = value;
        foreach (var character in charList)
            character.SetFireSystem(value, isScaleAnimation: true);
    }

    public void StopFireSystem()
    {
        foreach (var character in charList)
            character.StopFireSystem();
    }

    /// <summary>The gun to start the level with.</summary>
    public void ChangeWeaponSet(int gunIndex)
    {
        // An event with a special gun overrides the requested one, using the first index of its
        // list. An empty list does not match, so the request stands.
        if (
            CustomEventController.PlayedEvent is { eventSpecialGunActive: true, eventSpecialGunIndex: [var forced, ..] }
        )
            gunIndex = forced;
        activeGunIndex = gunIndex;

        if (!_isTriggered)
        {
            _isTriggered = true;
            if (CustomEventController.isPlayingEventLevel)
                OnWeaponSet?.Invoke(gunIndex);
            EventManager.SendOutsideEvents("level_starting_gun", Params.New().Set("Gun_ID", gunIndex));
        }

        foreach (var character in charList)
            character.SetDefaultGun(gunIndex);
    }

    public void MergeCharacters(Node mergeGate, DoorSystem doorSystem)
    {
        // The gate receives the count without bosses: 30 members with 2 bosses give 28.
        mergeGate.Get<ControllerMergingGate>().SetMerge(GetCharacterCount());
        doorSystem.SetDisable();
    }

    /// <summary>The stickmen that are not bosses.</summary>
    public int GetCharacterCount() => charList.Count - bossCharList.Count;

    /// <summary>
    /// Compares squared distances, which order the same way as true ones without a square root. An
    /// empty squad gives null, and on a tie the earlier joiner wins.
    /// </summary>
    public CharacterController? GetClosestCharacter(Vector3 originPos)
    {
        CharacterController? closest = null;
        var shortest = float.PositiveInfinity;
        foreach (var character in charList)
            if (Vector3.DistanceSquared(character.Node.Position, originPos) is var distance && distance < shortest)
                (closest, shortest) = (character, distance);
        return closest;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // These events are static, so each subscription needs its match in OnDisable, or a
        // disabled squad would still be called.
        GameManager.OnLevelCompleted += OnLevelCompleted;
        HwEventBus.OnSecondChance += OnHwSecondChance;
        NewLevelEndEvents.OnNewLevelEndStart += OnNewLevelEndStart;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelCompleted -= OnLevelCompleted;
        HwEventBus.OnSecondChance -= OnHwSecondChance;
        NewLevelEndEvents.OnNewLevelEndStart -= OnNewLevelEndStart;
    }

    protected override void OnFirstFrame()
    {
        // Both settings must be in place before anyone spawns. Spawning recalculates the road
        // edges from the squeeze flag: 30 stickmen may use 0.8 of the width with it, but about
        // 0.67 without. Bosses are made from the chosen template.
        isScalingSystemRemoteEnabled = Remote.isScalingSystem;
        if (Remote.newestOptimizedStickmanActive)
            bossCharacter = optBossCharacter;
        SpawnStartingSquad();
        if (isScalingSystemRemoteEnabled)
            checkDistanceCor = Run(Squeeze());
    }

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Gun or Tags.Door or Tags.SystemTrigger or Tags.ColorfulGate:
                other.Node.Get<ICharacterTrigger>().CharacterOnTrigger(this);
                break;
            case Tags.MergeDoor:
                MergeCharacters(other.Node, other.Node.FindInParents<DoorSystem>()!);
                break;
            case Tags.Finish:
                ReachFinish();
                break;
            case Tags.Rotater when other.Node != lastTriggeredRotater:
                lastTriggeredRotater = other.Node;
                LevelController.instance.ChangeSpawner();
                GameManager.Instance.cameraMovement.SetCornerFollow();
                break;
        }
    }

    /// <summary>
    /// Searches the scene instead of charList, so stickmen outside the squad are told too.
    /// </summary>
    static void OnLevelCompleted() =>
        Scene.FindAll<CharacterController>().ForEach(character => character.OnLevelCompleted());

    void ReachFinish()
    {
        var isNewLevelEnd = NewLevelEndController.IsNewLevelEndActive;
        // With the new level end, contacts after the first finish are ignored.
        if (isFinishReached && isNewLevelEnd)
            return;

        OnFinishReached?.Invoke();
        (isMoving, isFinishReached, parentRB.IsKinematic) = (false, true, true);
        // The squad leaves its carrier before the carrier is switched off below, so that it is not
        // switched off along with it.
        Node.SetParent(null);
        countCanvas.SetActive(false);
        if (!isNewLevelEnd)
            PathFollower.instance.Node.SetActive(false);

        GameManager.Instance.cameraMovement.SetFinishMove(FinishCameraSeconds);
        EnemySpawner.instance?.SetFinishSettings();

        if (isScalingSystemRemoteEnabled)
        {
            // The loop is stopped before the reset, since another pass could squeeze the squad
            // again.
            checkDistanceCor?.Stop();
            ResetScales();
        }

        // Finish points are shared in turn: with 4 points, the sixth stickman has index 5 and goes
        // to point 1. Having no points skips the loop, which also avoids a remainder by zero.
        var points = LevelController.instance.finishTs;
        for (var i = 0; i < charList.Count && points.Length > 0; i++)
            charList[i].FinishMovement(points[i % points.Length]);
    }
}
