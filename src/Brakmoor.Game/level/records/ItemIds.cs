namespace Brakmoor.Game;

/// <summary>Level item ids: indexes into the loaders' template tables. Stored records depend on them.</summary>
public static partial class ItemIds
{
    public const int Spawner = 9;
    public const int GatePair = 10;
    public const int Building = 11;
    public const int ScaleGatePair = 12;
    public const int Rotater = 13;
    public const int GroupSpawner = 14;
    public const int Collectable = 15;

    /// <summary>The pickup of gun n is this plus n.</summary>
    public const int FirstWeapon = 16;
    public const int HalfMergeGate = 33;
    public const int FullMergeGate = 34;
    public const int MetalBall = 37;
    public const int Ground = 54;
    public const int Barrier = 55;
    public const int Finish = 56;
    public const int ColorSpawner = 57;

    /// <summary>The themes follow from here, up to 119.</summary>
    public const int FirstTheme = 100;
}
