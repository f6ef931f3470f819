namespace Brakmoor.Publisher;

/// <summary>The bridge to the platform's own ad controller.</summary>
public static class QuillonAdsAndroid
{
    static INativeAdController? controller;

    public static void Init()
    {
        try
        {
            controller = Platform.CreateAdController();
        }
        catch (Exception problem)
        {
            controller = null;
            Log.Error($"The native ad controller could not be created: {problem.Message}");
        }
    }

    public static float ConvertDpToPixel(float dp) => controller?.ConvertDpToPixel(dp) ?? dp;
}

/// <summary>The other platform needs no bridge.</summary>
public static class QuillonAdsIos;
