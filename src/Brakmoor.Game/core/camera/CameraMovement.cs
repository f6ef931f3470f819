/*
 * Keeps the camera behind and above characterT, placing it anew in each OnUpdate from the distance
 * and rotation fields. Smooth changes of view tween those fields, while trips away from the player
 * move the node itself and so switch isFollow off first, or the next frame would put the camera
 * back. Placement runs while isCameraActive is on and either isFollow or _levelEndActionActive is
 * set. Air support's start, the finish and the dunk finale reach it through events or direct
 * calls.
 */
namespace Brakmoor.Game;

/// <summary>The follow camera. It is placed with no smoothing; every smooth move is a tween of its offsets.</summary>
public sealed partial class CameraMovement : Component
{
    const float DefaultUp = 15,
        DefaultBack = 12,
        DefaultPitch = 50;
    const float MoveSeconds = 1.5f,
        ViewSeconds = 0.35f;

    public required Node characterT;
    public required Vector3 shopTargetPos,
        colorWheelTargetPos;

    public float upwardDistance = DefaultUp,
        forwardDistance = DefaultBack,
        rightDistance;
    public float rotationXValue = DefaultPitch,
        rotationYValue;
    public float cameraShakeDuration = 1.2f,
        cameraShakeStrength = 1,
        cameraShakeRandomness = 90;
    public int cameraShakeVibrato = 10;
    public bool isFollow = true,
        isCameraActive = true;
    public bool idleCameraMovementStarted;

    Routine? cornerFollow;
    Tween? cornerFollowZ,
        cornerFollowY;
    bool _airSupSystemActive,
        _levelEndActionActive;

    /// <summary>
    /// A positive forwardDistance is behind the character, a negative one in front; FollowDunk
    /// relies on this.
    /// </summary>
    Vector3 FollowPosition =>
        characterT.Position - characterT.Forward * forwardDistance + Vector3.UnitY * upwardDistance;

    public void SetFinishMove(float duration)
    {
        isFollow = false;
        // Backs off 7 units along its own line of sight, and only when that is done starts the new
        // level end, if one is active.
        Node.MoveTo(Node.Position - Node.Forward * 7, duration)
            .OnComplete(() =>
            {
                if (NewLevelEndController.IsNewLevelEndActive)
                    NewLevelEndEvents.OnNewLevelEndStart?.Invoke();
            });
    }

    public void SetShopPos(bool isGoingShop) => Visit(shopTargetPos, isGoingShop);

    public void SetColorWheelPos(bool isCharacterScreen) => Visit(colorWheelTargetPos, isCharacterScreen);

    /// <summary>Pulls back for a moment, so that the player can see round a corner.</summary>
    public void SetCornerFollow()
    {
        // Air support holds its own wider view, which the corner's return to the default offsets
        // would undo.
        if (!_airSupSystemActive)
            cornerFollow = Run(CornerFollowSystem());
    }

    public void StopCornerFollow()
    {
        cornerFollow?.Stop();
        cornerFollowZ?.Kill();
        cornerFollowY?.Kill();
    }

    public void StartAirSupportSystem(float activeTime)
    {
        // A corner routine still waiting would otherwise start its way back to 12 and 15 and
        // compete with the tweens to 20 that begin here.
        StopCornerFollow();
        _airSupSystemActive = true;
        TweenOffsets(20, 20, MoveSeconds);
    }

    public void OnAirSupportReturn()
    {
        // Keeps the camera placed behind the player even when isFollow is off.
        _levelEndActionActive = true;
        TweenOffsets(16, 18, MoveSeconds);
    }

    public void SetBossLevelCamera() => TweenPitch(42, MoveSeconds);

    public void TakeCameraToBack(float backAmount, float duration, float upAmount)
    {
        _levelEndActionActive = true;
        // Relative to the offsets of this moment: from 12 back and 15 up, amounts of 3 and 2 lead
        // to 15 and 17. A call during another tween starts from its halfway values.
        TweenOffsets(forwardDistance + backAmount, upwardDistance + upAmount, duration);
    }

    public void ShakeCamera(bool isFollowStatus)
    {
        // Both flags are set together because either one alone keeps placement going; with false,
        // OnUpdate leaves the position to the shake.
        isFollow = _levelEndActionActive = isFollowStatus;
        Node.ShakePosition(cameraShakeDuration, cameraShakeStrength, cameraShakeVibrato, cameraShakeRandomness);
    }

    public void SetIdleAreaMovement()
    {
        isFollow = false;
        // Only X and Z come from the 50 units of backing off; the height is replaced by a fixed
        // one.
        Node.MoveTo((Node.Position - Node.Forward * 50) with { Y = 20.61736f }, 1.8f).Ease(Ease.InFlash);
    }

    /// <summary>The basketball finale: jumps in front of the player, swings round behind, then aside for the dunk.</summary>
    public void StartDunkAction(Node player) => Run(FollowDunk(player));

    protected override void OnCreate() => LoadCreativeOffsets();

    protected override void OnEnable()
    {
        AirSupportController.AirSupportStarted += StartAirSupportSystem;
        EventLevelEndController.OnMergeEnded += StartDunkAction;
    }

    protected override void OnDisable()
    {
        AirSupportController.AirSupportStarted -= StartAirSupportSystem;
        EventLevelEndController.OnMergeEnded -= StartDunkAction;
    }

    /// <summary>
    /// Places the camera before the first update, so that it does not start from where the scene
    /// left it.
    /// </summary>
    protected override void OnFirstFrame() => OnUpdate();

    protected override void OnUpdate()
    {
        if (!(isFollow || _levelEndActionActive) || !isCameraActive)
            return;

        var angles = characterT.LocalEuler;
        // Pitch comes from rotationXValue alone, so the character's own tilt does not move the
        // view, while its local yaw and roll are passed on. The sideways shift follows
        // CharacterParent's right, not that of characterT.
        Node.Place(
            FollowPosition + CharacterParent.instance.Node.Right * rightDistance,
            Space.Euler(rotationXValue, angles.Y + rotationYValue, angles.Z)
        );
    }

    void Visit(Vector3 view, bool isGoing)
    {
        // Leaving stops the follow at once. Coming back leaves it off until the tween ends, since
        // placement would otherwise cut the move short; the way back aims at the follow position
        // as it was when the move began.
        isFollow &= !isGoing;
        Node.MoveTo(isGoing ? view : FollowPosition, ViewSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() => isFollow = !isGoing);
    }

    IEnumerator<Wait> CornerFollowSystem()
    {
        TweenOffsets(15, 18, MoveSeconds);
        // Counted from the start of the 1.5 s pull-back, so the wide view is held for half a
        // second before the return.
        yield return Wait.Seconds(2);
        (cornerFollowZ, cornerFollowY) = TweenOffsets(DefaultBack, DefaultUp, MoveSeconds);
    }

    IEnumerator<Wait> FollowDunk(Node player)
    {
        // Makes the given player the one followed and turns to its parent's yaw plus the offset.
        // OnUpdate adds only the local yaw, so the parent's share has to come from here: with a
        // parent at 90 degrees, the two swings end at 90 and 55. The player must have a parent.
        void Swing(float yawOffset, float seconds)
        {
            (characterT, isFollow) = (player, true);
            TweenOffsets(10.5f, 14, seconds);
            TweenPitch(30, seconds);
            Tweens.Value(
                this,
                () => rotationYValue,
                value => rotationYValue = value,
                player.Parent!.Euler.Y + yawOffset,
                seconds
            );
        }

        // Set without a tween, so the camera jumps 13 units in front; the first swing then brings
        // it to 10.5 behind within a second.
        forwardDistance = -13;
        Node.Get<Camera>().Sky = new Sky(new Color(0.3529412f, 0.4509804f, 0.6901961f));
        Swing(0, 1);
        yield return Wait.Seconds(3);
        // The distances and pitch have already reached their goals, so this swing changes only the
        // yaw, together with the sideways shift below.
        Swing(-35, 3);
        Tweens.Value(this, () => rightDistance, value => rightDistance = value, -13, 3);
    }

    (Tween Back, Tween Up) TweenOffsets(float back, float up, float seconds) =>
        (
            Tweens.Value(this, () => forwardDistance, value => forwardDistance = value, back, seconds),
            Tweens.Value(this, () => upwardDistance, value => upwardDistance = value, up, seconds)
        );

    void TweenPitch(float pitch, float seconds) =>
        Tweens.Value(this, () => rotationXValue, value => rotationXValue = value, pitch, seconds);
}
