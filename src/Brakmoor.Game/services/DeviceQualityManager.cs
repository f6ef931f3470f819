/*
 * Judges a device in two ways: OnCreate goes by an Android phone's memory and processor, and
 * StartSampleData, when called, by its measured frame rate. Both end in Apply, which sets the
 * engine's quality level and the static flags that other classes read. The measured average is
 * also kept in Prefs.
 */
namespace Brakmoor.Game;

/// <summary>Lowers the quality on a weak phone. On any other kind of device it leaves everything alone.</summary>
public sealed class DeviceQualityManager : Component
{
    public const int LOW_QUALITY = 0,
        MEDIUM_QUALITY = 1,
        MEDIUM_LOW_QUALITY = 2;

    const string FPS_KEY = "AVG_FPS";
    const int Samples = 40,
        PlayableFps = 25;

    public static bool IsLowQuality,
        IsMediumLowQuality;

    /// <summary>
    /// 4096 MB gives MEDIUM_LOW_QUALITY at any speed, and 2048 MB at 2400 MHz gives LOW_QUALITY.
    /// 8192 MB at 2400 MHz gives null, on which OnCreate changes nothing and sends no event.
    /// </summary>
    public static int? QualityFor(int memoryMb, int processorMhz) =>
        memoryMb is > 2048 and <= 5120 || processorMhz < 2200 ? MEDIUM_LOW_QUALITY
        : memoryMb <= 2048 ? LOW_QUALITY
        : null;

    /// <summary>
    /// Gives -1 until an average has been saved.
    /// </summary>
    public static float ReadFpsPref() => Prefs.GetFloat(FPS_KEY, -1);

    public static void SaveToPrefs(float value) => Prefs.SetFloat(FPS_KEY, value);

    public void StartSampleData() => Run(SampleFrameRate());

    protected override void OnCreate()
    {
        var device = Platform.Device;
        if (!device.IsAndroid || QualityFor(device.MemoryMb, device.ProcessorMhz) is not { } quality)
            return;

        Apply(quality);
        Zembra.Event(
            "device_quality_setting",
            GameManager.Instance.Exists() ? GameManager.Instance.DisplayedLevel : -1,
            Params
                .New()
                .Set("quality_index", quality)
                .Set("memory", device.MemoryMb)
                .Set("processor", device.ProcessorMhz)
        );
    }

    static void Apply(int quality)
    {
        // The flags are only ever raised here. A phone first set to medium-low and then sampled as
        // slow has both, while Quality.Level holds the later choice.
        IsLowQuality |= quality == LOW_QUALITY;
        IsMediumLowQuality |= quality == MEDIUM_LOW_QUALITY;
        Quality.Level = quality == LOW_QUALITY ? QualityLevel.Low : QualityLevel.MediumLow;
    }

    static IEnumerator<Wait> SampleFrameRate()
    {
        yield return Wait.Seconds(0.5f);
        var sum = 0;
        for (var i = 0; i < Samples; i++)
        {
            sum += (int)(1 / Time.DrawDelta);
            yield return Wait.Frame;
        }

        // The cast keeps the fraction: a sum of 990 over 40 frames is 24.75, which falls below 25
        // and lowers an Android phone's quality.
        var average = (float)sum / Samples;
        SaveToPrefs(average);
        Log.Info($"Sampled Average FPS {average}");
        if (Platform.Device.IsAndroid && average < PlayableFps)
            Apply(LOW_QUALITY);
    }
}
