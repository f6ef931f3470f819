namespace Brakmoor.Game;

/// <summary>A spiked stretch of road that slides between its two ends without a pause.</summary>
public sealed class SpikeRoad : Component
{
    const float LegSeconds = 2;

    public required Node leftSide,
        rightSide,
        roadPlatform;
    public Vector3 targetPos;
    public bool isGoingRight = true;

    protected override void OnFirstFrame() => SlideTo(rightSide);

    void Slide()
    {
        isGoingRight = !isGoingRight;
        SlideTo(isGoingRight ? leftSide : rightSide);
    }

    void SlideTo(Node end)
    {
        targetPos = end.Position;
        roadPlatform.MoveTo(targetPos, LegSeconds).Ease(Ease.Linear).OnComplete(Slide);
    }
}
