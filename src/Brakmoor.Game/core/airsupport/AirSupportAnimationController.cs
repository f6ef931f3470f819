/*
 * Flies the node by tweens in local space, in three stages that the caller starts in turn. The
 * arrival ends at the local origin and calls back, the idle stage circles along the path without
 * end, and the return stops it and calls back once the node is away. MirrorAnimations changes
 * fields that the stages read as they start, so it belongs before the arrival.
 */
namespace Brakmoor.Game;

/// <summary>An aircraft's flight within its container: it swoops in, circles and flies on.</summary>
public sealed class AirSupportAnimationController : Component
{
    const float CircleSeconds = 8;
    const int PathResolution = 10;

    static readonly Vector3 SwoopAngles = new(-5, 10, 25);

    public required Vector3 _startPos,
        _idleRotation,
        _returnRotation;
    public required float arriveAnimDuration,
        returnAnimDuration;
    public required Ease arriveAnimEase,
        idleEaseType;

    /// <summary>It should end at the origin, where each round begins.</summary>
    public required IReadOnlyList<Vector3> path;

    Tween? _idleAnim;

    public Vector3 GetStartPosition() => _startPos;

    public void MirrorAnimations() =>
        (_startPos.X, _idleRotation.Y, _returnRotation.Y) = (-_startPos.X, -_idleRotation.Y, -_returnRotation.Y);

    public void StartRotateAnimations(IEnumerable<RotatePart> parts, float activeTime)
    {
        // Covers the whole flight: 2 seconds in, 10 active and 3 out keep the parts turning for
        // 15.
        foreach (var part in parts)
            part.StartRotatingAnimation(returnAnimDuration + arriveAnimDuration + activeTime);
    }

    public void StartArriveAnimation(Action onArrived)
    {
        Node.RotateLocalTo(SwoopAngles, 0.1f);
        Node.MoveLocalTo(Vector3.Zero, arriveAnimDuration).Ease(arriveAnimEase);
        Node.RotateLocalTo(_idleRotation, arriveAnimDuration).OnComplete(onArrived);
    }

    public void StartIdleAnimation() =>
        _idleAnim = Node.MoveLocalAlong(path, CircleSeconds, PathResolution).Ease(idleEaseType).Loops(Tween.Forever);

    public void StartReturnAnimation(Action onGone)
    {
        // The loop never completes by itself, and would go on moving the node against the return.
        _idleAnim?.Kill();
        Node.RotateLocalTo(_returnRotation, returnAnimDuration / 1.5f);
        // Leaves on the far side, at the same x and height: a start at z = -40 ends at z = 40.
        Node.MoveLocalTo(_startPos with { Z = -_startPos.Z }, returnAnimDuration).Ease(Ease.InQuad).OnComplete(onGone);
    }
}
