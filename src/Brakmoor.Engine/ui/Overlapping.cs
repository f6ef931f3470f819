namespace Brakmoor.Engine;

/// <summary>
/// The graphics under this node lie over one another on purpose, as a badge on a button's corner does. Whoever checks
/// a screen's layout lets them; anything else that covers them is still a fault.
/// </summary>
public sealed class Overlapping : Component
{
    /// <summary>Why they may, in a few words.</summary>
    public required string Reason { get; init; }
}
