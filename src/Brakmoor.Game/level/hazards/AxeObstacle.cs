namespace Brakmoor.Game;

/// <summary>A blade that hangs over the road and swings from side to side without a pause.</summary>
public sealed class AxeObstacle : Component
{
    const float Reach = 70,
        SwingSeconds = 2;

    public required Node axeObject;
    public bool isGoingRight = true;

    protected override void OnFirstFrame() => SwingTo(Reach);

    void Swing()
    {
        isGoingRight = !isGoingRight;
        SwingTo(isGoingRight ? Reach : -Reach);
    }

    // After the first swing it goes to -70 when it was going right.
    void SwingTo(float roll) =>
        axeObject.RotateLocalTo(new Vector3(0, 0, roll), SwingSeconds).Ease(Ease.InOutCubic).OnComplete(Swing);
}
