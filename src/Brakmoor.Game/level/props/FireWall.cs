namespace Brakmoor.Game;

/// <summary>The wall that holds the guns of a fire wall.</summary>
public sealed class FireWall : Component
{
    public void Fire() => Node.FindAll<FirewallGun>().ForEach(gun => gun.Fire());
}
