namespace Brakmoor.Engine;

/// <summary>
/// The graphics under this node lie over one another on purpose, as a badge on a button's corner does, or over those
/// under <see cref="With"/>. Whoever checks a screen's layout lets them; anything else that covers them is still a
/// fault.
/// </summary>
public sealed class Overlapping : Component
{
    /// <summary>Why they may, in a few words.</summary>
    public required string Reason { get; init; }

    /// <summary>Another branch that they may lie over, or under; without one, they may overlap among themselves.</summary>
    public Node? With { get; init; }

    /// <summary>They shut over the whole screen together, as a pair of doors does, hiding everything under them.</summary>
    public bool ShutsOver { get; init; }
}
