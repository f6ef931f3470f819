/*
 * Plays the finale's attempt at the hoop. After the merge the player walks to its start spot;
 * StartDunkAnimation then records the ball's and player's state, runs to the jump spot and starts
 * Dunk, which throws the ball and reports the result through OnDunkEnded. A claimed second chance
 * calls ResetToStart, which puts back what was recorded, so a dunk must have been started before
 * it.
 */
namespace Brakmoor.Game;

/// <summary>The player the squad merges into. It walks back to its start spot, then runs at the hoop.</summary>
public sealed class BasketballPlayerController : Component
{
    const float WalkDelaySeconds = 3,
        WalkSeconds = 3,
        GrowSeconds = 0.2f,
        SmallestScale = 0.1f,
        LargestScale = 1;

    public required Animator animator;
    public required Node jumpSpot,
        startSpot;
    public float runDuration = 1.4f;
    public float resetTime = 1.2f;
    public float dunkAnimTime = 1;
    public required Body ballRigidbody;
    public required Particles dunkSucceesfullParticle;
    /// <summary>
    /// The idle and run names are used as lasting booleans, the dunk and fail names as one-time
    /// triggers.
    /// </summary>
    public string idleAnim = "isIdle",
        runAnim = "isRun",
        dunkAnim = "isDunk",
        failAnim = "isFail";
    public float upForce = 300,
        forwardForce = 120,
        rightForce;

    public Vector3 startPos,
        startScale,
        ballStartPos,
        ballStartRot;

    /// <summary>The ball leaves the hand with its size in the world as its own, and takes its own back with it.</summary>
    public Vector3 ballStartScale;
    public bool _isWin;
    public Node? ballParent;

    public static event Action<bool>? OnDunkEnded;

    /// <summary>The player's next size: one step bigger, and never outside its bounds.</summary>
    public static float GrownScale(float current, float amount) =>
        Math.Clamp(current + amount, SmallestScale, LargestScale);

    /// <summary>
    /// Growth stops at the bounds: from 0.95, a step of 0.1 aims at 1.
    /// </summary>
    public void Enlarge(float amount) =>
        Node.ScaleTo(GrownScale(Node.LocalScale.X, amount), GrowSeconds).Ease(Ease.OutBack);

    public void StartDunkAnimation(bool isWin)
    {
        // Recorded while the ball is still in the hand, because DunkBall detaches it and its local
        // values then no longer refer to the hand.
        var ball = ballRigidbody.Node;
        (ballParent, startPos, startScale) = (ball.Parent, Node.Position, Node.LocalScale);
        (ballStartRot, ballStartPos, ballStartScale, _isWin) = (
            ball.LocalEuler,
            ball.LocalPosition,
            ball.LocalScale,
            isWin
        );

        // Ends any walk or growth still under way, which would otherwise compete with the run to
        // the jump spot.
        Node.KillTweens();
        animator.SetBool(runAnim, true);
        animator.SetBool(idleAnim, false);
        Node.MoveTo(jumpSpot.Position, runDuration).Ease(Ease.InSine).OnComplete(() => Run(Dunk(isWin)));
    }

    public void ResetToStart()
    {
        var ball = ballRigidbody.Node;
        // The parent comes first, since the local values below were measured against it.
        ball.SetParent(ballParent, keepWorld: false);
        (ball.LocalPosition, ball.LocalEuler, ball.LocalScale) = (ballStartPos, ballStartRot, ballStartScale);
        // Clears the speed left from the throw and stops the physics body, so the ball stays in
        // the hand.
        ballRigidbody.Velocity = Vector3.Zero;
        ballRigidbody.Freeze();
        Node.LocalScale = startScale;
        Node.Position = startSpot.Position;
        animator.SetBool(idleAnim, true);
        animator.SetBool(runAnim, false);
    }

    protected override void OnEnable()
    {
        EventLevelEndController.OnMergeEnded += RunToStartSpot;
        BasketballEventUIController.SecondChanceClaimed += ResetToStart;
    }

    protected override void OnDisable()
    {
        EventLevelEndController.OnMergeEnded -= RunToStartSpot;
        BasketballEventUIController.SecondChanceClaimed -= ResetToStart;
    }

    /// <summary>
    /// The walk begins 3 seconds after the merge and takes 3 more, so idling resumes after about 6.
    /// </summary>
    void RunToStartSpot(Node player) =>
        Node.MoveTo(startSpot.Position, WalkSeconds)
            .Delay(WalkDelaySeconds)
            .Ease(Ease.InSine)
            .OnStart(() => animator.SetBool(runAnim, true))
            .OnComplete(() =>
            {
                animator.SetBool(runAnim, false);
                animator.SetBool(idleAnim, true);
            });

    IEnumerator<Wait> Dunk(bool isWin)
    {
        animator.SetBool(runAnim, false);
        animator.SetTrigger(isWin ? dunkAnim : failAnim);
        if (isWin)
        {
            // A hit holds the ball until the dunk animation has played; a miss lets go at once.
            yield return Wait.Seconds(dunkAnimTime);
            DunkBall();
            dunkSucceesfullParticle.Play();
            GameManager.Instance.cameraMovement.ShakeCamera(isFollowStatus: false);
            VessaGamesManager.Vibrate(VibrateTypes.Success);
        }
        else
        {
            DunkBall();
            VessaGamesManager.Vibrate(VibrateTypes.Fail);
        }
        // With the default times, the result is reported 2.2 seconds after the jump spot is
        // reached on a hit, and 1.2 on a miss.
        yield return Wait.Seconds(resetTime);
        OnDunkEnded?.Invoke(isWin);
    }

    void DunkBall()
    {
        var ball = ballRigidbody.Node;
        // Freed from the hand before physics takes over, so the ball no longer follows the player.
        ball.SetParent(null);
        ballRigidbody.IsKinematic = false;
        ballRigidbody.UseGravity = true;
        // The push follows the player's own axes, so turning the player turns the throw. By
        // default it is 300 up, 120 forward and nothing sideways.
        ballRigidbody.AddForce(Node.Up * upForce + Node.Forward * forwardForce + Node.Right * rightForce);
    }
}
