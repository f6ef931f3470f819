namespace Brakmoor.Game;

/// <summary>A pooled holder with one hidden bullet of each type, so that a change of gun makes nothing new.</summary>
public sealed class BulletBaseController : Component
{
    public readonly List<Node> bullets = [];

    public Node GetBullet(int bulletType) => bullets[bulletType];
}

/// <summary>The same for hit effects.</summary>
public sealed class BulletExplosionBaseController : Component
{
    public readonly List<Node> explosions = [];

    public Node GetBulletExplosion(int bulletType) => explosions[bulletType];
}

/// <summary>The same for the effects of bullets that hit the ground, which are its children.</summary>
public sealed class GroundParticleBaseController : Component
{
    public Node GetGroundParticle(int bulletType)
    {
        var particle = Node.Children[bulletType];
        particle.SetActive(true);
        return particle;
    }
}
