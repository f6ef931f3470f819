/*
 * Parses without regard to the device's culture, for both RemoteConfig and SdkSettings.
 */
using System.Globalization;

namespace Brakmoor.Publisher;

/// <summary>Reads configured texts as values. Whatever does not parse gives the fallback.</summary>
static class ValueText
{
    /// <summary>
    /// "12.5" and numbers beyond the int range give the fallback.
    /// </summary>
    public static int ToInt(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Accepts true and false in any case; "1" gives the fallback.
    /// </summary>
    public static bool ToBool(string? text, bool fallback) => bool.TryParse(text, out var value) ? value : fallback;

    /// <summary>
    /// NaN and infinities are refused. Commas count as group separators, so "1,5" reads as 15.
    /// </summary>
    public static T ToReal<T>(string? text, T fallback)
        where T : struct, IFloatingPoint<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : fallback;
}
