namespace Brakmoor.Game;

/// <summary>
/// One part that swings between two poses without end: a start step, then hold and smash in turn. Each step takes a
/// second, and each hold and smash first waits half a second.
/// </summary>
public abstract class SwingObstacle : Component
{
    const float StepSeconds = 1,
        PauseSeconds = 0.5f;

    protected abstract Node Part { get; }

    protected abstract (Vector3 Angles, Ease Ease) StartStep { get; }
    protected abstract (Vector3 Angles, Ease Ease) HoldStep { get; }
    protected abstract (Vector3 Angles, Ease Ease) SmashStep { get; }

    protected override void OnFirstFrame() => Swing(StartStep, 0, Hold);

    /// <summary>What the part does as it comes to the hold; nothing by default.</summary>
    protected virtual void OnHold() { }

    void Hold()
    {
        OnHold();
        Swing(HoldStep, PauseSeconds, Smash);
    }

    void Smash() => Swing(SmashStep, PauseSeconds, Hold);

    void Swing((Vector3 Angles, Ease Ease) step, float pause, Action next) =>
        Part.RotateLocalTo(step.Angles, StepSeconds).Ease(step.Ease).Delay(pause).OnComplete(next);
}

/// <summary>An axe beside the road that chops across it; it rests a while after its first chop.</summary>
public sealed class AxeHandler : SwingObstacle
{
    public required Node handleObject;

    protected override Node Part => handleObject;
    protected override (Vector3, Ease) StartStep => (new(90, 0, 0), Ease.InQuart);
    protected override (Vector3, Ease) HoldStep => (new(90, 0, 0), Ease.InOutQuad);
    protected override (Vector3, Ease) SmashStep => (Vector3.Zero, Ease.InQuart);
}

/// <summary>A mallet that slams onto the road and throws up dust where it lands.</summary>
public sealed class HammerObstacle : SwingObstacle
{
    const float DustSeconds = 2;

    public required Node hammerObject,
        particleSpawnT;
    public required Template smashParticle;

    protected override Node Part => hammerObject;
    protected override (Vector3, Ease) StartStep => (new(90, 0, 0), Ease.InQuart);
    protected override (Vector3, Ease) HoldStep => (Vector3.Zero, Ease.InOutQuad);
    protected override (Vector3, Ease) SmashStep => (new(90, 0, 0), Ease.InQuart);

    protected override void OnHold() => smashParticle.Spawn(particleSpawnT.Position).RemoveAfter(DustSeconds);
}

/// <summary>A spiked club that beats down across the road.</summary>
public sealed class SpikeHandleObstacle : SwingObstacle
{
    public required Node handleObject;

    protected override Node Part => handleObject;
    protected override (Vector3, Ease) StartStep => (new(-90, 0, 0), Ease.InQuart);
    protected override (Vector3, Ease) HoldStep => (Vector3.Zero, Ease.InOutQuad);
    protected override (Vector3, Ease) SmashStep => (new(-90, 0, 0), Ease.InQuart);
}

/// <summary>An arm on a post that sweeps its load from one side of the road to the other: Left, then Right.</summary>
public sealed class BasketballHangerController : SwingObstacle
{
    public required Node handleObject;

    protected override Node Part => handleObject;
    protected override (Vector3, Ease) StartStep => (new(0, -55, 0), Ease.InQuart);
    protected override (Vector3, Ease) HoldStep => (new(0, 55, 0), Ease.InOutQuad);
    protected override (Vector3, Ease) SmashStep => (new(0, -55, 0), Ease.InQuart);
}
