namespace Brakmoor.Game;

/// <summary>Gives the newest pool's blood back once it has played.</summary>
public sealed class ParticlePooler : Component
{
    const float Seconds = 2;

    protected override void OnEnable() => After(Seconds, () => NewPoolController.Instance?.AddBlueBloodPool(Node));
}
