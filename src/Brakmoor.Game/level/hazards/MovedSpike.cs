namespace Brakmoor.Game;

/// <summary>Spikes that sink into the road and shoot up again: up for 0.4 s of every 2.2 s.</summary>
public class MovedSpike : Component
{
    const float UpSeconds = 0.2f,
        DownSeconds = 0.6f,
        DownWait = 1,
        UpWait = 0.4f;

    public required Node spikeObject;
    public float startDelay;
    public bool isGoingDown = true;

    protected virtual float DownHeight => -1.2f;
    protected virtual float UpHeight => 0.15f;

    protected override void OnFirstFrame() => Move(DownHeight, DownSeconds, startDelay, Rise);

    void Rise() => Move(UpHeight, UpSeconds, DownWait, Sink);

    void Sink() => Move(DownHeight, DownSeconds, UpWait, Rise);

    void Move(float height, float seconds, float wait, Action next)
    {
        isGoingDown = height == DownHeight;
        spikeObject.MoveLocalTo(new(0, height, 0), seconds).Ease(Ease.Linear).Delay(wait).OnComplete(next);
    }
}

/// <summary>Taller spikes on the same beat.</summary>
public sealed class MovedSpikeNew : MovedSpike
{
    protected override float DownHeight => -0.6f;
    protected override float UpHeight => 0.75f;
}
