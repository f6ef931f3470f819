/*
 * Describes the device by properties that have usable defaults. OfThisMachine replaces those it
 * can read from the runtime, the LANG variable and the Linux cpufreq file, and leaves Model and
 * AdvertisingId at their defaults.
 */
using System.Runtime.InteropServices;

namespace Brakmoor.Publisher;

/// <summary>What is known of the device. Whatever is not set describes a capable one.</summary>
public sealed record DeviceInfo
{
    const string TopFrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    public bool IsAndroid { get; init; }
    public int MemoryMb { get; init; } = 8192;
    public int ProcessorMhz { get; init; } = 3000;
    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = "Unknown";
    public string CpuArchitecture { get; init; } = "Unknown";
    public string Locale { get; init; } = "en_US";
    public string AdvertisingId { get; init; } = "";

    /// <summary>As an ISO code.</summary>
    public string Language => Locale.Split('_')[0];

    public static DeviceInfo OfThisMachine()
    {
        var usual = new DeviceInfo();
        // Drops the encoding: en_US.UTF-8 gives en_US. C.UTF-8 gives C, which has no underscore,
        // so the usual locale is taken below.
        var locale = Environment.GetEnvironmentVariable("LANG")?.Split('.')[0];
        // Shifting bytes right by 20 gives mebibytes, and 3200000 kHz becomes 3200 MHz. A null
        // frequency stays null through the division, so the usual one applies.
        return new()
        {
            IsAndroid = System.OperatingSystem.IsAndroid(),
            MemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ProcessorMhz = ReadTopKilohertz() / 1000 ?? usual.ProcessorMhz,
            OperatingSystem = RuntimeInformation.OSDescription,
            CpuArchitecture = RuntimeInformation.ProcessArchitecture.ToString(),
            Locale = locale?.Contains('_') == true ? locale : usual.Locale,
        };
    }

    /// <summary>
    /// Null when the file cannot be read, as on systems without it, or holds no whole number.
    /// </summary>
    static int? ReadTopKilohertz()
    {
        try
        {
            return int.TryParse(File.ReadAllText(TopFrequencyFile), out var kilohertz) ? kilohertz : null;
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            return null;
        }
    }
}
