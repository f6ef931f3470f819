namespace Brakmoor.Game;

public sealed partial class GameManager
{
    /// <summary>Builds the console round the game's options.</summary>
    public Func<DeveloperOptions, Node>? developerConsole;

    /// <summary>A custom level keeps the difficulty of the stored one.</summary>
    void StartDeveloperConsole()
    {
        if (!Remote.developerConsoleActive || developerConsole is null)
            return;

        var options = DeveloperOptions.Register();
        Scene.Root.AddChild(developerConsole(options));
        if (!options.CustomLevelActive)
            return;

        activeLevel = options.CustomLevelValue - 1;
        if (textLevelCounter.Text != "")
            textLevelCounter.Text = LevelCaption;
    }
}
