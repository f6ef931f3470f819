/*
 * Turns a share of the time into an eased share of the way, which Tween.Show applies. Easing.At
 * holds no state: it pins both ends, computes the base curves directly and derives the mirrored
 * ones by calling itself with an earlier enum member. Back and elastic curves leave the range 0 to
 * 1 midway.
 */
namespace Brakmoor.Engine;

/// <summary>
/// The numeric order matters: At subtracts 1 or 2 to reach a family's In curve, so a member added
/// inside a family breaks the mirroring.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,

    /// <summary>A single flash that gathers pace.</summary>
    InFlash,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad or Ease.InFlash => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),

            // Each family is listed as in, out, in-out; the last two are mirrored from the first.
            Ease.OutSine
            or Ease.OutQuad
            or Ease.OutCubic
            or Ease.OutQuart
            or Ease.OutQuint
            or Ease.OutCirc
            or Ease.OutBack => 1 - (ease - 1).At(1 - t),
            Ease.InOutSine
            or Ease.InOutQuad
            or Ease.InOutCubic
            or Ease.InOutQuart
            or Ease.InOutQuint
            or Ease.InOutCirc
            or Ease.InOutBack => t < 0.5f ? (ease - 2).At(2 * t) / 2 : 1 - (ease - 2).At(2 - 2 * t) / 2,
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
            _ => t,
        };

    static float Bounce(float t)
    {
        // Four parabolas of equal curvature, which meet at height 1 where x is 1, 2 and 2.5. At t
        // = 0.5, x is 1.375, so the second gives 0.015625 + 0.75 = 0.765625.
        var x = t * 2.75f;
        var (middle, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + floor;
    }
}
