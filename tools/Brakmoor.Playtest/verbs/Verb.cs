using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brakmoor.Playtest;

/// <summary>One command of the tool. Every class derived from this is on the command line.</summary>
abstract class Verb(string name, string description)
{
    public static readonly Option<int> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "Fixes the random numbers.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };
    public static readonly Option<string[]> Remote = new("--remote")
    {
        HelpName = "FILE",
        Description = "A JSON file or a preset's name. Repeatable.",
        Recursive = true,
    };

    /// <summary>One of each class of a kind in this tool, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Verb)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Lines are read in a terminal, so the game's own texts are left as they are, angle brackets and all.</summary>
    static readonly JsonSerializerOptions Lines = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, Lines));

    public Command Command()
    {
        var command = new Command(name, description);
        AddOptions(command);
        command.SetAction(arguments =>
        {
            try
            {
                return Run(
                    arguments,
                    new Setup { Seed = arguments.GetValue(Seed), Presets = arguments.GetValue(Remote) ?? [] }
                )
                    ? 0
                    : 1;
            }
            catch (PlaytestException problem)
            {
                Console.Error.WriteLine(problem);
                return 1;
            }
        });
        return command;
    }

    protected virtual void AddOptions(Command command) { }

    /// <returns>Whether all went well: no error, and never stuck.</returns>
    protected abstract bool Run(ParseResult arguments, Setup setup);
}
