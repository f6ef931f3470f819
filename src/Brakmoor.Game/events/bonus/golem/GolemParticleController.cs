namespace Brakmoor.Game;

/// <summary>The golem's two effects: its smash, and the crumbling that marks every hundredth hit.</summary>
public sealed class GolemParticleController : Component
{
    const float EffectSeconds = 2;

    public required Template hitParticle,
        takeDamageParticle;

    public void PlayHitParticle() => Play(hitParticle, Node.Position);

    public void PlayTakeDamageParticle() => Play(takeDamageParticle, Node.Position + Vector3.UnitY * 3);

    static void Play(Template effect, Vector3 at) => effect.Spawn(at).RemoveAfter(EffectSeconds);
}
