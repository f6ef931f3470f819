/*
 * Defines two sets of named states, one that poses the avatar's rig and one that scales a bush.
 * Each state has a length and a function of t, the share of that length gone by. The functions
 * keep nothing between calls: t alone decides the pose.
 */
using static Brakmoor.Content.Animations;

namespace Brakmoor.Content;

/// <summary>How the town's avatar and its bushes move.</summary>
public static class TownAnimations
{
    const float ArmsUp = -165;

    /// <summary>
    /// While axing, the right arm goes from -60 to -200 until t = 0.45, then eases to -40. Both
    /// branches give -200 at 0.45, so the arm does not jump where the lean turns from -6 to 12.
    /// </summary>
    public static readonly AnimationSet Avatar = new(
        Loop(
            PlayerAnimationController.Idle,
            1.6f,
            (rig, t) => Pose(rig, legs: 0, left: -8 + 5 * Wave(t), right: 8 - 5 * Wave(t), hop: 0.02f * Bounce(t))
        ),
        Loop(PlayerAnimationController.Walking, 0.6f, (rig, t) => Sprint(rig, t, lean: 6)),
        Loop(
            PlayerAnimationController.CarryIdle,
            1.6f,
            (rig, t) => Pose(rig, legs: 0, left: ArmsUp, right: ArmsUp, hop: 0.02f * Bounce(t))
        ),
        Loop(
            PlayerAnimationController.CarryWalking,
            0.6f,
            (rig, t) =>
                Pose(
                    rig,
                    legs: 45 * Wave(t),
                    left: ArmsUp + 6 * Wave(t),
                    right: ArmsUp - 6 * Wave(t),
                    hop: 0.08f * Bounce(t)
                )
        ),
        Loop(
            PlayerAnimationController.Axing,
            0.55f,
            (rig, t) =>
                Pose(
                    rig,
                    legs: 14,
                    left: -40,
                    right: t < 0.45f
                        ? float.Lerp(-60, -200, t / 0.45f)
                        : float.Lerp(-200, -40, Ease.OutCubic.At((t - 0.45f) / 0.55f)),
                    lean: t < 0.45f ? -6 : 12
                )
        )
    );

    public static readonly AnimationSet Bush = new(
        new AnimationState("Still", 1, (bush, _) => bush.LocalScale = Vector3.One) { Loops = true },
        new AnimationState(
            "isShaking",
            0.45f,
            (bush, t) =>
            {
                // Three swings that fade out: at t = 1/12 the wobble is 0.11, so the bush is 1.11
                // wide and 0.89 tall. At t = 1 it is 0, which meets the scale of Still.
                var wobble = 0.12f * MathF.Sin(t * MathF.Tau * 3) * (1 - t);
                bush.LocalScale = new(1 + wobble, 1 - wobble, 1 + wobble);
            }
        )
        {
            Next = "Still",
        }
    );
}
