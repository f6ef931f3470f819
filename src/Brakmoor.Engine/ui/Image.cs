namespace Brakmoor.Engine;

public enum Fill
{
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A rounded rectangle, or a picture tinted by the colour and fitted as a square.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Of the corners; anything from half the shorter side up makes a pill or a disc.</summary>
    public float Radius { get; set; }
    public float Border { get; set; }
    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>How much darker the bottom is than the top, from 0 to 1.</summary>
    public float Shading { get; set; }

    /// <summary>The width over which the edge fades out, for glows and shadows.</summary>
    public float Softness { get; set; }

    public Fill Fill { get; set; }
    public float FillAmount { get; set; } = 1;
}
