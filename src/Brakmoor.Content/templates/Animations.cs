/*
 * Defines how figures move, as functions of a rig and of t, which runs from 0 to 1 over a clip.
 * Clips either call Pose directly or go through Sprint, Backpedal and Flail, which turn t into
 * limb angles and then call it. Pose writes the hinges, the rig's local placement and the hand
 * afresh on each call, and nothing is remembered between calls, so a clip can be shown at any t. A
 * throw names its following state by string, which must match a state of its set.
 */
using static System.MathF;

namespace Brakmoor.Content;

/// <summary>How figures move. A rig is a node that shows a figure; its first child, if it has one, is the right hand.</summary>
public static class Animations
{
    /// <summary>
    /// Just short of level, which would be -90: the arm points forward, 8 degrees below the
    /// horizontal.
    /// </summary>
    const float Aim = -82;

    /// <summary>
    /// Bounce(t / 2) in isIdle makes one hop per cycle instead of two: it is 0 at t = 0, 1 at 0.5
    /// and 0 again at 1. isNormalRun turns the rig by 180 degrees, while isRun keeps yaw at 0 and
    /// steps with Backpedal.
    /// </summary>
    public static readonly AnimationSet Stickman = new(
        Loop("Ready", 2.4f, (rig, t) => Pose(rig, legs: 0, left: -35, right: -62 + 3 * Wave(t), hop: 0.012f * Wave(t))),
        Loop(
            "isIdle",
            0.7f,
            (rig, t) =>
                Pose(rig, legs: 0, left: -160 + 16 * Wave(t), right: -160 - 16 * Wave(t), hop: 0.4f * Bounce(t / 2))
        ),
        Loop("isIdleFire", 0.4f, (rig, t) => Pose(rig, legs: 16, left: Aim, right: Aim + 3 * Wave(t))),
        Loop("isRun", 0.52f, (rig, t) => Backpedal(rig, t, left: Aim + 8, right: Aim)),
        Loop("isShuriken", 0.52f, (rig, t) => Backpedal(rig, t, left: 30 * Wave(t), right: -100 + 32 * Wave(t))),
        Loop("isAxeRun", 0.52f, (rig, t) => Backpedal(rig, t, left: 30 * Wave(t), right: -115)),
        Loop("isNormalRun", 0.5f, (rig, t) => Sprint(rig, t, lean: 10, yaw: 180)),
        Loop(
            "LevelEndRun",
            0.46f,
            (rig, t) => Pose(rig, legs: 46 * Wave(t), left: Aim + 10, right: Aim, lean: 8, hop: 0.1f * Bounce(t))
        ),
        Loop("isFall", 0.4f, Flail),
        Throw("isThrow", "isRun", node => node.Get<CharacterController>().ThrowGrenade()),
        Throw("isThrowAxe", "isAxeRun", node => node.Get<CharacterController>().ThrowAxe())
    );

    /// <summary>Enemies play at about 1.65 times this speed.</summary>
    public static readonly AnimationSet Enemy = new(
        Loop("isRun", 0.75f, (rig, t) => Sprint(rig, t, lean: 14)),
        Loop(
            "isIdle",
            1.3f,
            (rig, t) => Pose(rig, legs: 0, left: -30 + 25 * Wave(t), right: -30 - 25 * Wave(t), hop: 0.08f * Bounce(t))
        ),
        Loop(
            "isShield",
            0.85f,
            (rig, t) => Pose(rig, legs: 38 * Wave(t), left: -70, right: 40 * Wave(t), lean: 8, hop: 0.06f * Bounce(t))
        ),
        Loop("isFall", 0.6f, Flail),
        Loop(
            "isSuicide",
            0.5f,
            (rig, t) => Pose(rig, legs: 30 * Wave(t), left: -165, right: -165, lean: 35, hop: 0.1f)
        ),
        new(
            "isThrowBall",
            1,
            (rig, t) =>
                Pose(
                    rig,
                    legs: 12,
                    left: -40,
                    right: t < 0.6f ? float.Lerp(-60, -200, t / 0.6f) : float.Lerp(-200, -45, (t - 0.6f) / 0.4f),
                    lean: t < 0.6f ? -10 : 20
                )
        ),
        new(
            "isSwordDash",
            1.8f,
            (rig, t) =>
                Pose(rig, legs: 42, left: 55, right: t < 0.65f ? -170 : -50, lean: t < 0.65f ? -12 : 45, hop: -0.08f)
        ),
        new(
            "isDie",
            0.55f,
            (rig, t) =>
                Pose(
                    rig,
                    legs: 25 * t,
                    left: -150 * t,
                    right: -110 * t,
                    lean: -90 * Ease.OutQuad.At(t),
                    hop: 0.22f * t + 0.7f * Bounce(t / 2)
                )
        )
    );

    /// <summary>
    /// A looping pose should come out the same at t = 0 and t = 1, or the figure jumps at the seam.
    /// Wave and Bounce meet this, and so does Bounce(t / 2).
    /// </summary>
    public static AnimationState Loop(string name, float seconds, Action<Node, float> pose) =>
        new(name, seconds, pose) { Loops = true };

    /// <summary>One swing each way in a cycle.</summary>
    public static float Wave(float t) => Sin(t * Tau);

    /// <summary>Two hops in a cycle.</summary>
    public static float Bounce(float t) => Abs(Wave(t));

    /// <summary>Angles are degrees; a limb swings forward at negative ones, and the body leans forward at positive ones.</summary>
    public static void Pose(Node rig, float legs, float left, float right, float lean = 0, float hop = 0, float yaw = 0)
    {
        // The legs mirror each other: a value of 46 sets one to 46 and the other to -46. The line
        // after it replaces the rig's whole local position and rotation, so a lasting offset
        // belongs on a parent node.
        rig.Get<MeshRenderer>().Hinges = new(legs, -legs, left, right);
        (rig.LocalPosition, rig.LocalRotation) = (new(0, hop, 0), Space.Euler(lean, yaw, 0));
        // Only a first child that bears the hand's name is moved; for a rig without one the pose
        // is complete here.
        if (rig.Children is not [{ Name: Stickmen.HandName } hand, ..])
            return;

        // Keeps the hand at the end of the swung right arm. At 0 degrees it hangs an arm's length
        // below the shoulder; at -90 the sine is -1 and the cosine 0, which puts it at shoulder
        // height, an arm's length ahead on +Z.
        var (sin, cos) = SinCos(right * Space.Radians);
        hand.LocalPosition = new(
            Figures.ShoulderWidth - 0.06f,
            Figures.Shoulder - Figures.ArmLength * cos,
            -Figures.ArmLength * sin
        );
    }

    /// <summary>
    /// The arms swing against each other around -20: at t = 0.25 the left is at -75 and the right
    /// at 35, and at t = 0.75 they have changed places. The hop peaks at those same moments, when
    /// the legs are widest apart.
    /// </summary>
    public static void Sprint(Node rig, float t, float lean, float yaw = 0) =>
        Pose(
            rig,
            legs: 50 * Wave(t),
            left: -20 - 55 * Wave(t),
            right: -20 + 55 * Wave(t),
            lean,
            hop: 0.11f * Bounce(t),
            yaw
        );

    /// <summary>
    /// Has the shape of a pose function, so both sets pass it straight to Loop. At t = 0.25 the
    /// left arm is at -115 and the right at -185, swaying in turn around overhead.
    /// </summary>
    public static void Flail(Node rig, float t) =>
        Pose(rig, legs: 40 * Wave(t), left: -150 + 35 * Wave(t), right: -150 - 35 * Wave(t), lean: -25);

    static void Backpedal(Node rig, float t, float left, float right) =>
        Pose(rig, legs: 42 * Wave(t), left, right, hop: 0.07f * Bounce(t));

    /// <summary>The arm winds back over the head and whips forward, letting go half-way.</summary>
    static AnimationState Throw(string name, string next, Action<Node> release) =>
        new(
            name,
            0.6f,
            (rig, t) =>
                Backpedal(
                    rig,
                    t,
                    left: -30,
                    right: t < 0.4f
                        ? float.Lerp(-90, -205, t / 0.4f)
                        : float.Lerp(-205, -50, Ease.OutCubic.At((t - 0.4f) / 0.6f))
                )
        )
        {
            // The callers pass the run that suits the weapon, isRun or isAxeRun. The release
            // callbacks look up a CharacterController on the node they are given, so that node
            // must carry one.
            Next = next,
            Events = [(0.55f, release)],
        };
}
