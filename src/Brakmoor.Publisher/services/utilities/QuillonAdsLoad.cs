namespace Brakmoor.Publisher;

/// <summary>Tells the core that the ad layer is in the build.</summary>
public sealed class QuillonZembraManager : IZembraAdapter;

public static class QuillonAdsLoad
{
    /// <summary>Runs once, when the first scene has loaded.</summary>
    public static void FirstSceneLoading()
    {
        if (ZembraCore.Instance is { } core)
            core.AddAdapters(new QuillonZembraManager());
        else
            Log.Warning("QuillonAds failed to load due to uninitialized ZembraCore. Check scene loading order.");
    }
}
