/*
 * Loops one tween sequence on the material: Gradient runs for the full duration, then a fade back
 * to red takes half as long, so each round starts from the colour the last one ended on.
 */
namespace Brakmoor.Game;

/// <summary>Runs a material through the rainbow, without end.</summary>
public sealed class ColorfulMaterial(Material material, float duration)
{
    static readonly Color Red = new(1, 0, 0);

    static readonly (float Time, Color Color)[] ColorKeys =
    [
        (0, Red),
        (0.3f, new(0, 1, 0)),
        (0.6f, new(1, 235 / 255f, 4 / 255f)),
        (1, new(0, 0, 1)),
    ];

    public void SetMaterialColorful() =>
        new Sequence(material)
            .Append(new Tween(material, duration, () => time => material.Color = Gradient(time)).Ease(Ease.Linear))
            .Append(material.ColorTo(Red, duration / 2))
            .Loops(Tween.Forever);

    public void StopRainbowAnim() => Tween.Kill(material);

    /// <summary>The keys blended in turn, while the opacity falls from 1 to 0.</summary>
    static Color Gradient(float time)
    {
        var next = 1;
        // Stops at the last key, so next stays in range. At 0.45 next is 2, which gives the colour
        // halfway between the keys at 0.3 and 0.6, with opacity 0.55.
        while (next < ColorKeys.Length - 1 && ColorKeys[next].Time < time)
            next++;
        var (from, to) = (ColorKeys[next - 1], ColorKeys[next]);
        return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time)) with { A = 1 - time };
    }
}
