namespace Brakmoor.Content;

/// <summary>What every host does once the engine has started.</summary>
public static class Startup
{
    /// <summary>By index.</summary>
    static readonly SceneDefinition[] Scenes =
    [
        new("Startup", StartupScene.Build),
        new(GameScene.Name, GameScene.Build),
        new(EditorScene.Name, EditorScene.Build),
    ];

    public static string ConfigFolder => Path.Combine(AppContext.BaseDirectory, "config");

    /// <param name="isEditor">Opens the level editor in place of the game.</param>
    public static void Launch(SdkConfiguration configuration, bool isEditor = false)
    {
        Layers.Install();
        ZembraCore.Start(configuration);
        LocalAds.Install(AdScreens.Views);
        ZembraSettingsView.Template = SmallMenus.Privacy;
        Scene.PersistentRoot.AddChild(SaveNotice.Build());
        Scene.Open(Scenes, isEditor ? Array.FindIndex(Scenes, scene => scene.Name == EditorScene.Name) : 0);
    }
}
