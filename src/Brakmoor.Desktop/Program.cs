using System.CommandLine;
using Brakmoor.Content;
using Brakmoor.Publisher;

namespace Brakmoor.Desktop;

static class Program
{
    static readonly Option<string> Data = new("--data")
    {
        Description = "The folder of saved state.",
        HelpName = "DIR",
        DefaultValueFactory = _ =>
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Brakmoor"
            ),
    };

    static readonly Option<int?> Seed = new("--seed") { Description = "Fixes the random numbers.", HelpName = "N" };

    static readonly Option<string[]> Remote = new("--remote")
    {
        Description = "A JSON file or a preset's name, laid over the shipped remote values. Repeatable.",
        HelpName = "FILE",
    };

    static readonly Option<bool> Editor = new("--editor") { Description = "Opens the level editor." };

    static int Main(string[] args)
    {
        var command = new RootCommand("Brakmoor: lead a squad down the causeway and hold off the horde.")
        {
            Data,
            Seed,
            Remote,
            Editor,
        };
        command.SetAction(Play);
        return CommandLine.Run(command, args);
    }

    static void Play(ParseResult arguments)
    {
        var configuration = SdkConfiguration.Load(Startup.ConfigFolder, arguments.GetValue(Remote) ?? []);
        App.Start(new AppOptions(arguments.GetRequiredValue(Data)) { Seed = arguments.GetValue(Seed) });
        try
        {
            var isEditor = arguments.GetValue(Editor);
            using var window = Window.Open(isEditor ? Window.Landscape : Window.Portrait);
            Platform.UseThisMachine();
            Startup.Launch(configuration, isEditor);
            GameLoop.Run(window);
        }
        finally
        {
            App.Quit();
        }
    }
}
