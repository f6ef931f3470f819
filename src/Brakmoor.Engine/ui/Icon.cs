namespace Brakmoor.Engine;

/// <summary>The distance from a point to a shape's edge, negative inside.</summary>
public delegate float Outline(Vector2 point);

/// <summary>A picture of flat shapes, painted in order on a square from -1 to 1 with y up. It is sharp at any size.</summary>
public sealed class Icon(params (Outline Shape, Color Color)[] layers) : Picture
{
    /// <summary>The width of the line round the whole drawing.</summary>
    public float Edge { get; init; } = 0.09f;
    public Color EdgeColor { get; init; } = Label.DefaultOutline;

    /// <summary>Red, green, blue and opacity bytes, premultiplied, from the bottom row up.</summary>
    public byte[] Paint(int size)
    {
        var pixels = new byte[size * size * 4];
        Parallel.For(
            0,
            size,
            y =>
            {
                for (var x = 0; x < size; x++)
                {
                    var color = ColorAt(new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One, 2f / size);
                    for (var channel = 0; channel < 4; channel++)
                        pixels[(y * size + x) * 4 + channel] = (byte)(color[channel] * 255 + 0.5f);
                }
            }
        );
        return pixels;
    }

    static Vector4 Premultiplied(Color color, float distance, float pixel) =>
        (color with { A = 1 }).ToVector() * (color.A * Math.Clamp(0.5f - distance / pixel, 0, 1));

    Vector4 ColorAt(Vector2 point, float pixel)
    {
        var (painted, nearest) = (Vector4.Zero, float.MaxValue);
        foreach (var (shape, color) in layers)
        {
            var distance = shape(point);
            var layer = Premultiplied(color, distance, pixel);
            (painted, nearest) = (layer + painted * (1 - layer.W), MathF.Min(nearest, distance));
        }
        return Edge > 0 ? painted + Premultiplied(EdgeColor, nearest - Edge, pixel) * (1 - painted.W) : painted;
    }
}
