using System.CommandLine;

namespace Brakmoor.Desktop;

public static class CommandLine
{
    /// <summary>Runs a command. A wrong argument or a failed start is one line on standard error.</summary>
    public static int Run(RootCommand command, string[] args)
    {
        var arguments = command.Parse(args);
        if (arguments.Errors is [var first, ..])
            return Fail($"{first.Message} Try --help.");

        try
        {
            return arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            return Fail(problem.Message);
        }
    }

    internal static int Fail(string message)
    {
        Console.Error.WriteLine($"Brakmoor: {message.ReplaceLineEndings(" ")}");
        return 2;
    }
}
