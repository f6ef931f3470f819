namespace Brakmoor.Content;

/// <summary>What every host does once the engine has started.</summary>
public static class Startup
{
    /// <summary>By index.</summary>
    static readonly SceneDefinition[] Scenes =
    [
        new("Startup", StartupScene.Build),
        new(GameScene.Name, GameScene.Build),
    ];

    public static string ConfigFolder => Path.Combine(AppContext.BaseDirectory, "config");

    public static void Launch(SdkConfiguration configuration)
    {
        Layers.Install();
        ZembraCore.Start(configuration);
        LocalAds.Install(AdScreens.Views);
        ZembraSettingsView.Template = SmallMenus.Privacy;
        Scene.Open(Scenes);
    }
}
