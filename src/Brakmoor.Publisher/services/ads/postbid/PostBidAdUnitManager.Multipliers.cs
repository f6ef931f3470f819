using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brakmoor.Publisher;

public sealed partial class PostBidAdUnitManager
{
    const int FloorMultiplierDecimalPlaces = 4;
    const string DynamicFloorMultiplierFilePrefix = "postbid_dynamic_multiplier_";

    public static double NormalizeFloorMultiplier(double value) =>
        value <= 0 ? value : Math.Round(value, FloorMultiplierDecimalPlaces, MidpointRounding.AwayFromZero);

    public static double ClampFloorMultiplier(double value, double min, double max)
    {
        (value, min, max) = (
            NormalizeFloorMultiplier(value),
            NormalizeFloorMultiplier(min),
            NormalizeFloorMultiplier(max)
        );
        return value < min ? min : Math.Min(value, max);
    }

    public static bool IsDynamicMultiplierConfigValid(double min, double max, double stepUp, double stepDown) =>
        min > 0 && min < max && stepUp > 0 && stepDown > 0;

    public static bool IsDynamicMultiplierEnabled([NotNullWhen(true)] PostBidAdUnitState? unit) =>
        unit is { DynamicMultiplierEnabled: true }
        && IsDynamicMultiplierConfigValid(unit.MinMultiplier, unit.MaxMultiplier, unit.StepUp, unit.StepDown);

    public static bool IsAboveMinMultiplier(PostBidAdUnitState unit) =>
        NormalizeFloorMultiplier(unit.FloorMultiplier) > NormalizeFloorMultiplier(unit.MinMultiplier);

    public static double GetFloorMultiplier(PostBidAdUnitState? unit) =>
        unit is { FloorMultiplier: > 0 } ? NormalizeFloorMultiplier(unit.FloorMultiplier) : 0;

    public static void StepFloorMultiplierUp(PostBidAdUnitState? unit) => StepFloorMultiplier(unit, unit?.StepUp ?? 0);

    public static void StepFloorMultiplierDown(PostBidAdUnitState? unit) =>
        StepFloorMultiplier(unit, -unit?.StepDown ?? 0);

    public static string? GetDynamicFloorMultiplierFileName(string? name)
    {
        const string ChainPrefix = "postbid_";
        if (string.IsNullOrEmpty(name))
            return null;

        if (name.StartsWith(ChainPrefix, StringComparison.Ordinal))
            name = name[ChainPrefix.Length..];
        return DynamicFloorMultiplierFilePrefix + name.Replace("_adunit_", "_");
    }

    /// <summary>A stored value that is damaged, or outside today's bounds, is cleared.</summary>
    public static bool TryLoadPersistedFloorMultiplier(string? name, double min, double max, out double multiplier)
    {
        multiplier = 0;
        if (GetDynamicFloorMultiplierFileName(name) is not { } file || !Utils.IsFileExists(file))
            return false;

        var text = Utils.ReadFromFile(file);
        var isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var stored);
        if (isNumber && stored > 0 && stored >= min && stored <= max)
        {
            multiplier = NormalizeFloorMultiplier(stored);
            return true;
        }

        if (!string.IsNullOrWhiteSpace(text))
            ZembraLog.Log(Tag, $"{file} holds no multiplier from {min} to {max}. Using the configured one");
        ClearPersistedFloorMultiplier(name);
        return false;
    }

    public static void PersistFloorMultiplier(PostBidAdUnitState? unit)
    {
        if (
            unit is { PersistDynamicMultiplier: true, FloorMultiplier: > 0 }
            && IsDynamicMultiplierEnabled(unit)
            && GetDynamicFloorMultiplierFileName(unit.PostbidAdUnitName) is { } file
        )
            Utils.SaveToFile(file, GetFloorMultiplier(unit).ToString(CultureInfo.InvariantCulture));
    }

    public static void ClearPersistedFloorMultiplier(string? name)
    {
        if (GetDynamicFloorMultiplierFileName(name) is { } file)
            Utils.SaveToFile(file, "");
    }

    static void StepFloorMultiplier(PostBidAdUnitState? unit, double step)
    {
        if (!IsDynamicMultiplierEnabled(unit))
            return;

        unit.FloorMultiplier = ClampFloorMultiplier(
            unit.FloorMultiplier + step,
            unit.MinMultiplier,
            unit.MaxMultiplier
        );
        PersistFloorMultiplier(unit);
    }
}
