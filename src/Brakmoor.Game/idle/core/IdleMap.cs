namespace Brakmoor.Game;

/// <summary>One map of the town: its look, the level cap of its buildings and the rank that passing it brings.</summary>
public sealed class IdleMap
{
    public required int mapIndex;
    public required Material groundMaterial,
        bridgeMaterial;
    public int neededUpgradeLevel = 1;
    public int neededGameLevel = 5;
    public required string promoteString;
    public Picture? promoteIcon;

    /// <summary>A town with more maps than list entries repeats the last entry.</summary>
    public void Init(IdleRemotes remotes)
    {
        neededUpgradeLevel = IdleRemotes.EntryAt(remotes.neededUpgradePerPhase, mapIndex);
        neededGameLevel = IdleRemotes.EntryAt(remotes.neededLevelPerPhase, mapIndex);
    }

    public void Load() => IdleRemotes.OnIdleRemotesInitilized += Init;

    public void Unload() => IdleRemotes.OnIdleRemotesInitilized -= Init;
}
