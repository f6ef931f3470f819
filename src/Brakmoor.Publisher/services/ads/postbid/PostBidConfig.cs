namespace Brakmoor.Publisher;

/// <summary>The units of a running chain, lowest floor first, and the switches that they share.</summary>
public sealed class PostBidConfig(List<PostBidAdUnitState>? units = null)
{
    public bool PostBidEnabled { get; init; }
    public bool DisableUnitAfterConsecutiveFailCycles { get; init; }
    public bool FailApplyNextCycle { get; init; }
    public bool MidMultRetries { get; init; }
    public List<PostBidAdUnitState> Units { get; } = units ?? [];

    public bool IsFlowActive => PostBidEnabled && Units.Count > 0;
}
