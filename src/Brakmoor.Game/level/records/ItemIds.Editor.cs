namespace Brakmoor.Game;

// The editor's own items. The game's loaders skip these ids, so they cost a played level nothing.
public static partial class ItemIds
{
    public const int FirstPath = 0;

    /// <summary>The flat planes, along z and along x.</summary>
    public const int FirstFlatPlane = 1;

    /// <summary>The four turns: from the road along z to either side, and from either side back along z.</summary>
    public const int FirstJunctionPlane = 3;
    public const int CrossPlane = 7;
    public const int Waypoint = 8;

    /// <summary>The three ends: along z, and along x to either side.</summary>
    public const int FirstEndPlane = 49;

    /// <summary>Items that the editor's planes carry: the editor builds them with the plane, not from the record.</summary>
    public static readonly int[] PlanePieces = [Ground, Barrier, Finish];

    public static bool IsPlane(int id) => id is >= FirstPath and <= CrossPlane or >= FirstEndPlane and <= 52;
}
