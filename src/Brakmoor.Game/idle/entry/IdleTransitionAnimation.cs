/*
 * Slides two door panels and fades the group that holds them. The closed positions are recorded
 * once from the layout, and each movement runs between them and the two side x values. Two entry
 * methods close the doors, two open them, and CloseAndOpen chains a closing with an opening; they
 * also choose whether the town image shows. Disabling puts the doors back closed and opaque, which
 * the opening methods use as their starting state.
 */
namespace Brakmoor.Game;

/// <summary>The two doors that close over every crossing between the road and the town. Taps pass through it.</summary>
public sealed class IdleTransitionAnimation : Component
{
    const float DoorSeconds = 1,
        FadeDelay = 1,
        FadeSeconds = 1,
        LeavingFadeSeconds = 0.5f,
        ReopenDelay = 2.5f;

    public required Rect leftDoor,
        rightDoor;
    public required Node townImage;
    public required Group canvasGroup;
    public float leftXvalue = -1100,
        rightXvalue = 1100;
    public Ease doorCloseEaseType = Ease.OutBounce,
        fadeOutEaseType = Ease.InQuad;
    public Vector2 startPosLeft,
        startPosRight;
    bool hasClosedPositions;

    public void SetStatus(bool isShown) => Node.SetActive(isShown);

    public void DoorCloseAnimation()
    {
        townImage.SetActive(false);
        canvasGroup.Alpha = 1;
        DoorsToSides();
        SetStatus(true);
        CloseDoors();
    }

    public void DoorOpenAnimation()
    {
        townImage.SetActive(true);
        SetStatus(true);
        OpenDoors();
    }

    public void LeavingIdleAnimation()
    {
        townImage.SetActive(true);
        DoorsToSides();
        // The doors wait at the sides unseen, fade in for half a second and only then close, so
        // the whole takes 1.5 seconds.
        canvasGroup.Alpha = 0;
        SetStatus(true);
        canvasGroup.FadeTo(1, LeavingFadeSeconds).Ease(fadeOutEaseType).OnComplete(CloseDoors);
    }

    public void ComingFromIdleAnimation()
    {
        townImage.SetActive(false);
        SetStatus(true);
        OpenDoors();
    }

    public void CloseAndOpen()
    {
        DoorCloseAnimation();
        // The delay counts from the start of closing: the doors need 1 second, then stay shut for
        // 1.5.
        After(
            ReopenDelay,
            () =>
            {
                canvasGroup.FadeTo(1, FadeSeconds);
                DoorOpenAnimation();
            }
        );
    }

    protected override void OnCreate() => RememberClosed();

    protected override void OnDisable()
    {
        // The tweens must die before the reset, or a running one would overwrite the restored
        // values.
        Tween.Kill(canvasGroup);
        Tween.Kill(leftDoor);
        Tween.Kill(rightDoor);
        canvasGroup.Alpha = 1;
        (leftDoor.Position, rightDoor.Position) = (startPosLeft, startPosRight);
    }

    void RememberClosed()
    {
        // Only the first call may record, because later the doors can be at the sides or in
        // motion.
        if (hasClosedPositions)
            return;
        hasClosedPositions = true;
        (startPosLeft, startPosRight) = (leftDoor.Position, rightDoor.Position);
    }

    void DoorsToSides()
    {
        // Callers activate the node after this step, so it does not count on OnCreate having
        // recorded the closed positions before the doors move.
        RememberClosed();
        leftDoor.Position = startPosLeft with { X = leftXvalue };
        rightDoor.Position = startPosRight with { X = rightXvalue };
    }

    void CloseDoors()
    {
        SlideDoor(leftDoor, startPosLeft.X);
        SlideDoor(rightDoor, startPosRight.X);
    }

    void OpenDoors()
    {
        SlideDoor(leftDoor, leftXvalue);
        SlideDoor(rightDoor, rightXvalue);
        Tween.Kill(canvasGroup);
        // The delay equals the slide time, so the fade starts as the doors reach the sides and
        // ends 2 seconds after opening began.
        canvasGroup.FadeTo(0, FadeSeconds).Delay(FadeDelay).Ease(fadeOutEaseType);
    }

    void SlideDoor(Rect door, float x)
    {
        // Ending the old slide first lets a door turn round from its present x without two tweens
        // writing to it.
        Tween.Kill(door);
        Tweens
            .Value(
                door,
                () => door.Position.X,
                value => door.Position = door.Position with { X = value },
                x,
                DoorSeconds
            )
            .Ease(doorCloseEaseType);
    }
}
