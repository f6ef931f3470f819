/*
 * Holds a colour as four floats that nothing here clamps, so products may pass 1. Reading text
 * goes through Hex, and the shade helpers go through Lerp, which mixes all four channels as one
 * vector.
 */
using System.Globalization;

namespace Brakmoor.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", with or without the hash.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A null text becomes an empty span, which fails to parse.
        var digits = text.AsSpan().Trim().TrimStart('#');
        var isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // "#FF000080" gives bits 0xFF000080: the shift leaves 0xFF0000 for Hex, and the low byte
        // gives an alpha of 128/255, about 0.5. A failed parse leaves bits at 0, so the colour is
        // then black.
        color = digits.Length == 8 ? Hex(bits >> 8, (bits & 255) / 255f) : Hex(bits);
        return isHex && digits.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), t);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color Faded(float alpha) => this with { A = A * alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so only red, green and blue move.
    /// </summary>
    public readonly Color Darker(float share) => Lerp(this, Black with { A = A }, share);

    public readonly Color Lighter(float share) => Lerp(this, White with { A = A }, share);

    /// <summary>Equal but for rounding.</summary>
    public readonly bool Matches(Color other) =>
        Vector4.DistanceSquared(ToVector(), other.ToVector()) < 9.99999944e-11f;
}
