namespace Brakmoor.Game;

/// <summary>A giant hand that slaps the road; its animation moves it.</summary>
public sealed class HandObstacleController : Component
{
    const float AnimationSpeed = 0.6f;

    public required Node handObject;
    public required Animator handAnimation;
    public Template? smashParticle;
    public Node? particleSpawnT;

    /// <summary>Kept for animation events; the slap needs nothing from code.</summary>
    public void Hold() { }

    public void Smash() { }

    protected override void OnFirstFrame() => handAnimation.Speed = AnimationSpeed;
}
