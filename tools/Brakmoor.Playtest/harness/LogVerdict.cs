using System.Text.RegularExpressions;

namespace Brakmoor.Playtest;

/// <summary>
/// The lines of the log that point at a fault: every error line, a warning that carries an exception, and the same
/// warning over and over, which is a loop that goes wrong each time round. A warning that comes so for a reason that
/// is no fault is listed here with its reason.
/// </summary>
public sealed partial class LogVerdict
{
    /// <summary>The same warning this often in a row, its numbers aside, is a fault.</summary>
    public const int MostInARow = 20;

    /// <summary>Warnings that may carry an exception's text or come in a row, by their start, and why that is no fault.</summary>
    static readonly (string Start, string Why)[] Expected =
    [
        (
            "The level's gate ",
            "a record written by hand is held to the ranges at each of its gates, with a line for each, however many"
        ),
        (
            "The level's horde of at most ",
            "a record written by hand is held to the ranges at each of its hordes, with a line for each, however many"
        ),
        (
            "The level's group of at most ",
            "a record written by hand is held to the ranges at each of its groups, with a line for each, however many"
        ),
    ];

    [GeneratedRegex(@"\b\w*Exception\b|^\s+at \S+\(", RegexOptions.Multiline)]
    private static partial Regex Thrown();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    readonly List<string> faults = [];
    string? last;
    int inARow;

    /// <summary>The faults in the order they were logged. The first warning of each kind that became one is also told on standard error.</summary>
    public IReadOnlyList<string> Faults => faults;

    public static bool IsExpected(string message) =>
        Expected.Any(expected => message.StartsWith(expected.Start, StringComparison.Ordinal));

    public void Add(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        if (level == LogLevel.Error)
        {
            faults.Add(message);
            return;
        }

        var kind = Numbers().Replace(message, "#");
        inARow = kind == last ? inARow + 1 : 1;
        last = kind;
        if (IsExpected(message))
            return;
        if (Thrown().IsMatch(message))
            Report($"A warning with an exception: {message}");
        else if (inARow == MostInARow)
            Report($"The same warning {MostInARow} times in a row: {message}");
    }

    /// <summary>The kinds of warning told on standard error already, their numbers aside: each is told once.</summary>
    readonly HashSet<string> told = [];

    void Report(string fault)
    {
        faults.Add(fault);
        var line = fault.Split('\n')[0];
        if (told.Add(Numbers().Replace(line, "#")))
            Console.Error.WriteLine(line);
    }
}
