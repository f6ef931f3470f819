namespace Brakmoor.Game;

// The hazards, the level systems and the colour gates.
public static partial class ItemIds
{
    public const int ColorGatePair = 35;
    public const int RainbowGate = 36;
    public const int Mines = 38;
    public const int Hand = 39;
    public const int RainbowGateOnPlate = 40;

    /// <summary>The hazard of each <see cref="ObstacleTypes"/> is this plus its number, but for the metal ball's fixed id.</summary>
    public const int FirstObstacle = 58;

    /// <summary>The systems up to the merge gates, which have ids of their own, follow from here.</summary>
    public const int FirstSystem = 78;

    public static int Of(ObstacleTypes kind) => kind == ObstacleTypes.MetalBall ? MetalBall : FirstObstacle + (int)kind;

    public static int Of(GameSystems system) =>
        system switch
        {
            GameSystems.HalfMergeGate => HalfMergeGate,
            GameSystems.FullMergeGate => FullMergeGate,
            _ => FirstSystem + (int)system,
        };

    /// <summary>The number under which the squad's deaths at a kind of hazard are counted.</summary>
    public static int ObstacleIdOf(ObstacleTypes kind) => (int)kind + 1;

    /// <summary>The smaller traps count after the systems.</summary>
    public const int MinesObstacleId = 31,
        HandObstacleId = 32;

    /// <summary>The systems that can kill a stickman count after the hazards.</summary>
    public static int ObstacleIdOf(GameSystems system) => Enum.GetValues<ObstacleTypes>().Length + 1 + (int)system;
}
