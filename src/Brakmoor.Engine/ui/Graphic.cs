namespace Brakmoor.Engine;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The finger stops here, also when the graphic is fully transparent.</summary>
    public bool BlocksInput { get; set; }
}

/// <summary>Fades, mutes or clips a whole branch of a screen.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the finger passes through the branch.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Nothing of the branch shows, or can be tapped, outside this node's rectangle.</summary>
    public bool Clips { get; init; }
}
