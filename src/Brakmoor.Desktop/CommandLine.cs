using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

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

    /// <summary>Says what went wrong in one line, and gives the exit code for it.</summary>
    internal static int Fail(string message, int code = 2)
    {
        Console.Error.WriteLine($"Brakmoor: {message.ReplaceLineEndings(" ")}");
        return code;
    }

    /// <summary>
    /// Makes an option one that is given once at most: a second copy either says the same again or contradicts the
    /// first, and which of them counted would be left to chance.
    /// </summary>
    /// <param name="wants">What its value is, for the message when it is missing ("a folder"); none for a switch.</param>
    internal static Option<T> Once<T>(this Option<T> option, string? wants = null)
    {
        if (wants is not null)
            option.Arity = ArgumentArity.ZeroOrOne;
        option.Validators.Add(result =>
        {
            if (result.IdentifierTokenCount > 1)
                result.AddError($"{option.Name} is given more than once.");
            else if (wants is not null && !result.Implicit && result.Tokens.Count == 0)
                result.AddError($"{option.Name} wants {wants}.");
        });
        return option;
    }

    /// <summary>Makes an option that can be given again, but each time with a value.</summary>
    internal static Option<T[]> EachWithValue<T>(this Option<T[]> option, string wants)
    {
        option.Arity = ArgumentArity.ZeroOrMore;
        option.Validators.Add(result =>
        {
            if (result.Tokens.Count < result.IdentifierTokenCount)
                result.AddError($"{option.Name} wants {wants} each time.");
        });
        return option;
    }

    /// <summary>Reads a whole number, and names the option when the value is not one.</summary>
    internal static int? WholeNumber(ArgumentResult result)
    {
        if (
            result.Tokens is [var token]
            && int.TryParse(token.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        )
            return number;
        if (result.Tokens.Count > 0)
            result.AddError(
                $"{((OptionResult)result.Parent!).Option.Name} wants a whole number, not \"{result.Tokens[0].Value}\"."
            );
        return null;
    }
}
