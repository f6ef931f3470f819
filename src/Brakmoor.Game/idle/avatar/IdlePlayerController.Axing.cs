/*
 * Plays the timed act of clearing a bush area: ClearBushArea faces the avatar to the bushes and
 * swings the axe while the medals, progress bar and shaking run alongside, then has the area turn
 * into its building. The parts keep their own clocks, so their constants must agree: the fifth
 * medal comes at 1 + 4 * 0.75 = 4 seconds, just before the axe is put away at 4.4.
 */
namespace Brakmoor.Game;

// Clearing a bush area with the axe.
public sealed partial class IdlePlayerController
{
    const float AxingSeconds = 4.4f,
        RecoverSeconds = 0.9f,
        BarDelay = 1,
        BarSeconds = 4.3f,
        RewardDelay = 1,
        RewardInterval = 0.75f,
        LooseMedalDistance = 2.5f;

    public const int AxingRewardCount = 5;

    public bool IsAxing { get; private set; }

    public IEnumerator<Wait> ClearBushArea(BushAreaController area, Node trigger)
    {
        IsAxing = true;
        StartAxing(area, trigger);
        yield return Wait.Seconds(AxingSeconds);
        StopAxing();
        area.TransformToActualBuilding();
        yield return Wait.Seconds(RecoverSeconds);
        IsAxing = false;
        EnableJoystickMovement();
    }

    public void StartAxing(BushAreaController area, Node trigger)
    {
        SetPositionTowardsBushes(trigger);
        ProgressBarAnimation();
        Run(AxingReward());
        BushShakingAnimation(area);
        // A growth tween left from an earlier act would pull against the new one, so it is stopped
        // before the scale is reset.
        axeGun.KillTweens();
        axeGun.LocalScale = new(AxeStartScale);
        axeGun.SetActive(true);
        axeGun.ScaleTo(1, AxeGrowSeconds).Ease(Ease.Linear);
        animationController.Speed = AxingAnimationSpeed;
        animationController.SetBool(PlayerAnimationController.Axing, true);
    }

    public void StopAxing()
    {
        progressBar.Node.SetActive(false);
        animationController.SetBool(PlayerAnimationController.Axing, false);
        animationController.Speed = 1;
        axeGun.SetActive(false);
    }

    public void SetPositionTowardsBushes(Node trigger)
    {
        var target = trigger.Position;
        Node.LookAt(target with { Y = Node.Position.Y });
    }

    public void ProgressBarAnimation()
    {
        progressBar.FillAmount = 1;
        progressBar.Node.SetActive(true);
        progressBar.FillTo(0, BarSeconds).Delay(BarDelay).Ease(Ease.Linear);
    }

    public void BushShakingAnimation(BushAreaController area) => area.Run(area.ShakeAllBushes());

    /// <summary>Five medals for the work. What the stack will not take lands beside the avatar, to be picked up later.</summary>
    public IEnumerator<Wait> AxingReward()
    {
        yield return Wait.Seconds(RewardDelay);
        for (var i = 0; i < AxingRewardCount; i++)
        {
            if (IdlePoolController.Instance is not { } pool)
                yield break;
            var medal = pool.SpawnMedal(Node.Position).Get<SlotCurrency>();
            medal.col.Enabled = true;
            // The count before and after shows whether the stack took the medal: if it has not
            // changed, the medal is laid on the ground.
            var before = stackController.itemAmount;
            medal.Collect(false);
            if (stackController.itemAmount == before)
                DropBeside(medal, i);
            if (i < AxingRewardCount - 1)
                yield return Wait.Seconds(RewardInterval);
        }
    }

    void DropBeside(SlotCurrency medal, int index)
    {
        // Indexes 0 to 4 turn by 0, 72, 144, 216 and 288 degrees, starting behind the avatar, so
        // five refused medals spread in a ring around it if it stands still.
        var aside = Space.Yaw(72 * index).Rotate(-Node.Forward) * LooseMedalDistance;
        medal.Node.Position = (Node.Position + aside) with { Y = 0.6f };
    }
}
