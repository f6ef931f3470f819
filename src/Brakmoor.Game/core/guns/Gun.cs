namespace Brakmoor.Game;

/// <summary>One of the guns that a stickman carries.</summary>
public sealed class Gun(Node gunObject, int bulletType, Node bulletSpawnT, int fireRate)
{
    public readonly Node gunObject = gunObject;
    public readonly int bulletType = bulletType;
    public readonly Node bulletSpawnT = bulletSpawnT;

    /// <summary>Shots a minute.</summary>
    public int fireRate = fireRate;
}
