/*
 * Keeps a ball bouncing by timed moves. The first frame schedules StartSystem after the stored
 * delay, and that starts one endless routine for the ball and, for a basketball with a shadow
 * template, a second one for the shadow. The two routines share no state and keep step only
 * because the waits in each add up to 2.2 s.
 */
namespace Brakmoor.Game;

/// <summary>
/// A ball that crouches, leaps high and slams back onto the road, every 2.2 s after its first wait. The item stays on
/// the road; its ball, which carries the body, is what leaps.
/// </summary>
public sealed class SquashBall : Component, ILevelItemScript
{
    const float LeapHeight = 5,
        ShadowHeight = 0.2f;
    static readonly Vector3 Crouch = new(1.1f, 0.8f, 1.1f),
        WideShadow = new(1.5f, 1, 1.5f),
        NarrowShadow = new(0.75f, 1, 0.75f);

    public float firstTimeDelay;
    public bool isBasketball;
    public Template? shadowPrefab;
    public required Body ballRB;

    Node Ball => ballRB.Node;

    public void SaveData(LevelItemData data) => data.SquashBallData = new(firstTimeDelay);

    public void LoadData(LevelItemData data) => firstTimeDelay = data.SquashBallData.firstTimeDelay;

    public void StartSystem()
    {
        Run(SquashAndThrow());
        if (isBasketball && shadowPrefab is not null)
        {
            // Spawned under the ball's parent, not under the ball, so that it stays low while the
            // ball leaps.
            var shadow = shadowPrefab.Spawn(Ball.Parent);
            (shadow.LocalRotation, shadow.LocalPosition) = (
                Quaternion.Identity,
                Ball.LocalPosition with
                {
                    Y = ShadowHeight,
                }
            );
            Run(Shadow(shadow));
        }
    }

    protected override void OnFirstFrame() => After(firstTimeDelay, StartSystem);

    IEnumerator<Wait> SquashAndThrow()
    {
        while (true)
        {
            Ball.ScaleTo(Crouch, 0.2f).Ease(Ease.OutCubic);
            yield return Wait.Seconds(0.2f);
            Ball.MoveYTo(LeapHeight, 1).Ease(Ease.OutCubic);
            Ball.ScaleTo(Vector3.One, 0.2f).Ease(Ease.OutCubic);
            yield return Wait.Seconds(1);
            Ball.MoveYTo(0, 1).Ease(Ease.InCubic);
            yield return Wait.Seconds(1);
        }
    }

    static IEnumerator<Wait> Shadow(Node shadow)
    {
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            shadow.ScaleTo(WideShadow, 1).Ease(Ease.OutCubic);
            // Counted from the crouch, the widening runs from 0.2 to 1.2 s and this from 1.3 to
            // 2.3 s, ahead of the next widening at 2.4 s. Both set the scale, so they must not
            // overlap.
            shadow.ScaleTo(NarrowShadow, 1).Ease(Ease.InCubic).Delay(1.1f);
            yield return Wait.Seconds(2);
        }
    }
}
