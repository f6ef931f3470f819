namespace Brakmoor.Game;

/// <summary>The tags that only the level editor gives and reads.</summary>
public static class EditorTags
{
    // The three kinds of road plane that R cycles, and the cross.
    public const string FlatPlane = "FlatPlane";
    public const string JunctionPlane = "JunctionPlane";
    public const string EndPathPlane = "EndPathPlane";
    public const string CrossPlane = "CrossPlane";
    public const string FirstPath = "FirstPath";

    /// <summary>A plane's click grid.</summary>
    public const string EditorPanel = "EditorPanel";

    // Parts of an item whose click selects or turns the item itself.
    public const string Waypoint = "Waypoint";
    public const string EnemySpawner = "EnemySpawner";
    public const string EnemyGroupSpawner = "EnemyGroupSpawner";
    public const string RotaterEditor = "RotaterEditor";
    public const string TruckTrigger = "TruckTrigger";
    public const string BarrierObstacle = "BarrierObstacle";

    // A plane's ends, by the side of the plane on which they lie.
    public const string LeftEnd = "LeftEnd";
    public const string RightEnd = "RightEnd";
    public const string DownEnd = "DownEnd";
    public const string UpperEnd = "UpperEnd";
}
