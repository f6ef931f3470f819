namespace Brakmoor.Game;

/// <summary>The level systems, in the order of the editor's list.</summary>
public enum GameSystems
{
    LavaPool,
    FireWall,
    SpikePool,
    SpikeBridge,
    SpikeRoad,
    Boiler,
    Vacuum,
    HalfMergeGate,
    FullMergeGate,
}
