/*
 * Runs one session of the game or of its level editor from the command line. Main puts the four
 * options on a root command whose action is Play, and the number that Play returns is meant as the
 * exit code. Play loads the configuration, starts the app, opens a window, launches the game and
 * stays in the loop until that returns.
 */
using System.CommandLine;
using Brakmoor.Content;
using Brakmoor.Publisher;

namespace Brakmoor.Desktop;

static class Program
{
    static readonly Option<string> Data = new Option<string>("--data")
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
    }.Once("a folder");

    /// <summary>
    /// Nullable, so that leaving the option out reaches the app as null, which stays distinct from
    /// a seed of 0.
    /// </summary>
    static readonly Option<int?> Seed = new Option<int?>("--seed")
    {
        Description = "Fixes the random numbers.",
        HelpName = "N",
        CustomParser = CommandLine.WholeNumber,
    }.Once("a whole number");

    static readonly Option<string[]> Remote = new Option<string[]>("--remote")
    {
        Description = "A JSON file or a preset's name, laid over the shipped remote values. Repeatable.",
        HelpName = "FILE",
    }.EachWithValue("a JSON file or a preset's name");

    static readonly Option<bool> Editor = new Option<bool>("--editor")
    {
        Description = "Opens the level editor.",
    }.Once();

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

    /// <returns>The exit code: 1 when the game ends with progress that it could not save.</returns>
    static int Play(ParseResult arguments)
    {
        // Stands outside the try, so if the configuration fails to load, the app has not been
        // started and App.Quit is not called.
        var configuration = SdkConfiguration.Load(Startup.ConfigFolder, arguments.GetValue(Remote) ?? []);
        App.Start(new AppOptions(arguments.GetRequiredValue(Data)) { Seed = arguments.GetValue(Seed) });
        try
        {
            var isEditor = arguments.GetValue(Editor);
            // Declared inside the try, so the window is closed before App.Quit runs in the
            // finally, also after an exception.
            using var window = Window.Open(isEditor ? Window.Landscape : Window.Portrait);
            Platform.UseThisMachine();
            Startup.Launch(configuration, isEditor);
            GameLoop.Run(window);
        }
        finally
        {
            App.Quit();
        }

        // Read only after App.Quit, so a problem recorded as late as that still makes the exit
        // code 1.
        return Prefs.WriteProblem is { } problem
            ? CommandLine.Fail($"Your progress since the last save is lost: {problem}.", code: 1)
            : 0;
    }
}
