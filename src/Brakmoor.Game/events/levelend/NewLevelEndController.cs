namespace Brakmoor.Game;

/// <summary>The shooting mini-game that takes the place of the finish in some levels.</summary>
public sealed class NewLevelEndController : Component
{
    public static bool IsNewLevelEndActive { get; set; }
    public static Vector3 NewLevelEndCharacterSpawnPoint { get; set; }
}
