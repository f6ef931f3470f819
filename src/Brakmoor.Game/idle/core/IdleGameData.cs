namespace Brakmoor.Game;

/// <summary>How much the avatar carries, and how many kinds of currency its stack keeps apart.</summary>
public sealed class IdleGameData
{
    public int stackUpLimit = 30;
    public int currencyAmount = 1;

    public void Init(IdleRemotes remotes) => stackUpLimit = remotes.stackLimit;

    /// <summary>From now on the values follow the remote block when it is filled.</summary>
    public void Load() => IdleRemotes.OnIdleRemotesInitilized += Init;

    public void Unload() => IdleRemotes.OnIdleRemotesInitilized -= Init;
}
