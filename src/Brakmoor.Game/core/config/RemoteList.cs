using System.Globalization;

namespace Brakmoor.Game;

/// <summary>Reads the lists that remote values hold as text, with "*" between the items.</summary>
public static class RemoteList
{
    public static int? Int(string? item) =>
        int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? Float(string? item) =>
        float.TryParse(item, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>The items that parse, in order.</summary>
    public static List<int> Ints(string text, char separator = '*') =>
        [.. text.Split(separator).Select(Int).OfType<int>()];

    /// <summary>All the items, or when one does not parse or there are too few of them, the fallback's.</summary>
    public static List<int> IntsOr(string text, string fallback, int atLeast = 1) =>
        AllInts(text) is { } items && items.Count >= atLeast ? items : Ints(fallback);

    public static int? IntAt(string text, int index) => Int(text.Split('*').ElementAtOrDefault(index));

    /// <summary>All the items, or null when any of them does not parse.</summary>
    public static List<int>? AllInts(string text, char separator = '*') => All(text.Split(separator), Int);

    public static List<float>? AllFloats(string text, char separator = '*') => All(text.Split(separator), Float);

    /// <summary>Two integers joined by "-".</summary>
    public static (int From, int To)? Span(string item) => AllInts(item, '-') is [var from, var to] ? (from, to) : null;

    /// <summary>The entry at an index; the first or the last one for an index outside the list.</summary>
    public static T AtClamped<T>(this IReadOnlyList<T> items, int index) =>
        items[Math.Clamp(index, 0, items.Count - 1)];

    /// <summary>The entry at an index; one that the list lacks is the fallback list's entry there, clamped.</summary>
    public static int AtOr(this IReadOnlyList<int> items, int index, string fallback) =>
        index >= 0 && index < items.Count ? items[index] : Ints(fallback).AtClamped(index);

    /// <summary>The entry at an index, clamped into the list; an empty list takes the fallback list's.</summary>
    public static int AtClampedOr(this IReadOnlyList<int> items, int index, string fallback) =>
        items.Count > 0 ? items.AtClamped(index) : Ints(fallback).AtClamped(index);

    static List<T>? All<T>(string[] items, Func<string, T?> parse)
        where T : struct
    {
        List<T> parsed = [.. items.Select(parse).OfType<T>()];
        return parsed.Count == items.Length ? parsed : null;
    }
}
