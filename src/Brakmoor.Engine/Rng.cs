namespace Brakmoor.Engine;

/// <summary>The one source of randomness: a seed and the player's input replay the same run.</summary>
public static class Rng
{
    static Random? source;

    static Random Source => source ??= new Random(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Removes one entry at random and returns it.</summary>
    public static T Take<T>(List<T> items)
    {
        var index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    public static Vector3 UnitVector()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var ring = MathF.Sqrt(1 - y * y);
        return new(ring * cos, y, ring * sin);
    }

    /// <summary>A fixed value from 0 up to 1 for a pair of numbers, for looks that must not disturb the sequence.</summary>
    public static float Hash(int seed, int index)
    {
        var bits = (uint)seed * 0x9E3779B1u + (uint)index * 0x85EBCA77u;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}
