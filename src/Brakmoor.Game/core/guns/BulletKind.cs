namespace Brakmoor.Game;

/// <summary>How a type of bullet flies and what it does.</summary>
/// <param name="Speed">Units a second along its facing; 0 for one that is thrown and left to fall.</param>
/// <param name="Life">Seconds until one that hits nothing is given back.</param>
/// <param name="Hits">The hit that ends its flight.</param>
/// <param name="Toss">The throw's impulse: x along the squad's forward, y up.</param>
public sealed record BulletKind(
    float Speed = 30,
    float Life = 1.5f,
    int Damage = 1,
    int Hits = 1,
    bool HasHitEffect = false,
    bool LeavesLava = false,
    Vector2 Toss = default
)
{
    static readonly BulletKind[] ByType = [.. Enumerable.Range(0, Guns.Count).Select(Describe)];

    public static BulletKind Of(int bulletType) => ByType[bulletType];

    static BulletKind Describe(int bulletType) =>
        bulletType switch
        {
            Guns.Rifle or Guns.Shuriken => new(HasHitEffect: true),
            Guns.LavaLauncher or Guns.FireStaff => new(HasHitEffect: true, LeavesLava: true),
            Guns.Grenade => new(Speed: 0, Life: 2.5f, Damage: 4, HasHitEffect: true, Toss: new(18, 2)),
            Guns.Knife => new(Damage: 2, HasHitEffect: true),
            Guns.Sniper => new(Speed: 85, Damage: 2, Hits: 4),
            Guns.Axe => new(Speed: 20, Life: float.PositiveInfinity, Damage: 2, Hits: 4, HasHitEffect: true),
            Guns.Mine => new(Speed: 0, Life: 4, HasHitEffect: true, Toss: new(5, 3.5f)),
            Guns.Boomerang => new(Speed: 20, Hits: 3, HasHitEffect: true),
            Guns.Basketball => new(Speed: 0, Life: 2.5f, Toss: new(18, 2)),
            _ => new(),
        };
}
