namespace Brakmoor.Engine;

/// <summary>
/// A sun placed in the scene: it shines along its node's forward, fixed in the world, in its own colour. While none
/// is enabled the scene keeps the atmosphere's key light, which turns with the camera.
/// </summary>
public sealed class KeyLight : Component
{
    static List<KeyLight> Running => field ??= [];

    public Color Color { get; set; } = Atmosphere.KeyLight;

    /// <summary>Scales the colour: 1 is as bright as the atmosphere's key light of the same colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The colour at its intensity.</summary>
    public Color Shine => new(Color.R * Intensity, Color.G * Intensity, Color.B * Intensity);

    /// <summary>The newest enabled light, if any.</summary>
    public static KeyLight? Current => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Towards the light, in the world.</summary>
    public Vector3 ToLight => -Node.Forward;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
