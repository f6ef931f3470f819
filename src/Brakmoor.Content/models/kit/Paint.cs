namespace Brakmoor.Content;

/// <summary>What a part of a model is covered in. A plain colour converts to it.</summary>
public readonly record struct Paint(Color Color, float Tint = 0, float Glow = 0)
{
    /// <summary>Takes the colour of whichever object shows the model.</summary>
    public static readonly Paint Tinted = new(Color.White, Tint: 1);

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Shade(float brightness) => new(new Color(brightness, brightness, brightness), Tint: 1);

    public static Paint Glowing(Color color) => new(color, Glow: 1);

    /// <summary>The object's colour, untouched by the light.</summary>
    public static Paint TintedGlow(float alpha = 1) => new(Color.White.Faded(alpha), Tint: 1, Glow: 1);
}
