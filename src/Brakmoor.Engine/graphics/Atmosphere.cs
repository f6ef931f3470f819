namespace Brakmoor.Engine;

/// <summary>The backdrop, from the top of the view to its bottom. Fog takes the colour of the sky behind it.</summary>
public sealed record Sky(Color Top, Color Bottom)
{
    public Sky(Color solid)
        : this(solid, solid) { }
}

/// <summary>The scene's air and light. A scene load resets it.</summary>
public static class Atmosphere
{
    public static readonly Color KeyLight = new(0.50f, 0.45f, 0.36f);
    public static readonly Color SkyFill = new(0.63f, 0.67f, 0.75f);
    public static readonly Color GroundFill = new(0.60f, 0.57f, 0.60f);

    /// <summary>Towards the key light, for a camera that looks along +z. The light turns with the camera.</summary>
    public static readonly Vector3 ToKeyLight = Vector3.Normalize(new(-0.42f, 0.72f, -0.55f));

    /// <summary>The scene's own sky. <see cref="FogColor"/> and a camera's sky both win over it.</summary>
    public static Sky? Sky { get; set; }
    public static Color? FogColor { get; set; }

    /// <summary>The distances from a perspective camera between which things fade into the fog.</summary>
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>The heights between which things sink into the mist, if there is one.</summary>
    public static (float Top, float Bottom)? Mist { get; internal set; }

    internal static void Reset() => (Sky, FogColor, FogStart, FogEnd) = (null, null, 40, 140);
}

/// <summary>Fills the depths with mist while it is enabled.</summary>
public sealed class HeightFog(float top, float bottom) : Component
{
    protected override void OnEnable() => Atmosphere.Mist = (top, bottom);

    protected override void OnDisable() => Atmosphere.Mist = null;
}
